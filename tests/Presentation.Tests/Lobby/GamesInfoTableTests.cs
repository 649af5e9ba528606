using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby;

public sealed class GamesInfoTableTests
{
    [Fact]
    public void RowsAreCutOrFilledToTheHeaderAndListedByNameAndById()
    {
        var table = GamesInfoTable.Parse("id;name;year\r\n\r\n b ; Zebra ;2001;extra\nc;Adler\r\na;Mond;1999\n");

        Assert.Equal(["Adler", "Mond", "Zebra"], table.ByName.Select(row => row[1]));
        Assert.Equal(["a", "b", "c"], table.ById.Select(row => row[0]));
        Assert.Equal(["c", "Adler", ""], table.ByName[0]);
        Assert.Equal(["b", "Zebra", "2001"], table.ByName[2]);
    }

    [Fact]
    public void ARepeatedNameDropsTheRowAndARepeatedIdKeepsItByNameOnly()
    {
        var table = GamesInfoTable.Parse("id;name\na;Erstes\nb;Erstes\na;Zweites\n");

        Assert.Equal(["Erstes", "Zweites"], table.ByName.Select(row => row[1]));
        Assert.Equal(["a"], table.ById.Select(row => row[0]));
        Assert.Equal("Erstes", table.ById[0][1]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("id;name")]
    [InlineData("id\na\nb")]
    public void ATableWithoutRowsOrWithOneColumnIsEmpty(string text) =>
        Assert.Empty(GamesInfoTable.Parse(text).ByName);

    [Theory]
    [InlineData("torvello", true)]
    [InlineData("Spiel 2 ä", true)]
    [InlineData("", false)]
    [InlineData("..", false)]
    [InlineData("../config", false)]
    [InlineData("a..b", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData("c:evil", false)]
    [InlineData("nul\0", false)]
    public void OnlyPlainFileNamesAreTakenAsIds(string id, bool safe)
    {
        Assert.Equal(safe, GamesInfoTable.IsSafeId(id));
        Assert.Equal(safe ? 1 : 0, GamesInfoTable.Parse("id;name\n" + id + ";Spiel").ById.Count);
    }
}
