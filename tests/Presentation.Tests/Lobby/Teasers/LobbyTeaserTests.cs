/*
 * Checks the memory rule of the game teasers and the default texts of the lobby lists. The list
 * tests register the texts in a fresh registry, load them back and split them into lines, the form
 * in which their record layout can be counted.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Teasers;

public sealed class LobbyTeaserTests
{
    /// <summary>
    /// A negative report has 4096 added before the comparison with 350: -3000 becomes 1096 and
    /// hides the sign, -3900 becomes 196 and shows it.
    /// </summary>
    [Theory]
    [InlineData(349, true)]
    [InlineData(350, false)]
    [InlineData(0, true)]
    [InlineData(-3000, false)]
    [InlineData(-3900, true)]
    [InlineData(8192, false)]
    public void TheMemorySignShowsBelow350MBAndANegativeReportCounts4096More(int reportedMb, bool shown) =>
        Assert.Equal(shown, GUIteaserGamesScript.ShowsMemorySign(reportedMb));

    [Fact]
    public void TheGameListHasSixLinesPerGameWithItsSceneName()
    {
        var registry = new ResourceRegistry(_ => { });
        LobbyDataResources.Register(registry);
        string text = registry.Load<string>(LobbyDataResources.GamesResource)!;
        string[] lines = text.Split('\n');
        // The exact count also rules out a trailing line break, which Split would turn into one
        // more empty line.
        Assert.Equal(LobbyDataResources.GameNames.Count * dataReader.GameRecordLines, lines.Length);
        for (int k = 0; k < LobbyDataResources.GameNames.Count; k++)
        {
            string name = LobbyDataResources.GameNames[k];
            Assert.Equal((name, name + LobbyDataResources.ButtonPictureSuffix, name),
                (lines[k * 6], lines[k * 6 + 1], lines[k * 6 + 4]));
        }
        Assert.Equal(LobbyDataResources.GameNames.Count, LobbyDataResources.GameNames.Distinct().Count());
        string info = registry.Load<string>(LobbyDataResources.InformationResource)!;
        Assert.Equal(0, info.Split('\n').Length % dataReader.InformationRecordLines);
    }

    [Fact]
    public void AListAlreadyRegisteredIsKept()
    {
        var registry = new ResourceRegistry(_ => { });
        // Must come before Register, since the test is about an entry that already exists.
        registry.Register(LobbyDataResources.GamesResource, () => "Own");
        LobbyDataResources.Register(registry);
        Assert.Equal("Own", registry.Load<string>(LobbyDataResources.GamesResource));
        Assert.NotNull(registry.Load<string>(LobbyDataResources.InformationResource));
    }
}
