/*
 * Checks how the lobby's data reader turns a text resource into trimmed lines and addresses them
 * as fixed-length records. The constructor loads a scene whose "main" object carries the reader.
 * Read then registers a text as a resource and has the reader load it, so a test can look at the
 * lines, the record count and single fields.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby;

public sealed class DataReaderTests : IDisposable
{
    private readonly HeadlessHost mHost = new();
    private readonly dataReader mReader;

    public DataReaderTests()
    {
        mHost.RegisterScene("KIOSK", 1, _ => new GameObject("main").AddComponent<dataReader>());
        mHost.LoadScene("KIOSK");
        mReader = GameObject.Find("main")!.GetComponent<dataReader>()!;
    }

    public void Dispose() => mHost.Dispose();

    private void Read(string text)
    {
        // The resource is registered with its kiosk/ folder, but the reader is asked for the bare
        // name.
        mHost.Engine.Services.Get<ResourceRegistry>().Add("kiosk/data_games", text);
        mReader.read("data_games");
    }

    [Theory]
    [InlineData("Torvello\npic\n\nx\nTorvelloScene\n-")]
    [InlineData("Torvello\r\npic\r\n\r\nx\r\nTorvelloScene\r\n-")]
    [InlineData("  Torvello \t\n\tpic\n   \nx\n TorvelloScene\r\n- ")]
    public void CarriageReturnsAndBlanksGiveTheSameFieldsAsCleanLines(string text)
    {
        Read(text);

        Assert.Equal(["Torvello", "pic", "", "x", "TorvelloScene", "-"], mReader.dataArray);
        Assert.Equal(1, mReader.RecordCount(dataReader.GameRecordLines));
    }

    [Fact]
    public void AShortLastRecordReadsAsEmptyFieldsInsteadOfFailing()
    {
        Read("A\npa\nrequires512MB\nx\nAScene\n-\nB\npb\n");

        // Six lines make a game record, so the two lines of B already count as a second one.
        Assert.Equal(2, mReader.RecordCount(dataReader.GameRecordLines));
        Assert.Equal(["B", "pb", "", "", "", ""],
            Enumerable.Range(0, 6).Select(line => mReader.Field(1, line, dataReader.GameRecordLines)));
        Assert.Equal("", mReader.Field(2, 0, dataReader.GameRecordLines));
        Assert.Equal("", mReader.Field(-1, 0, dataReader.GameRecordLines));
        Assert.Equal("", mReader.Field(0, 6, dataReader.GameRecordLines));
    }

    [Fact]
    public void EveryReadReplacesTheListAndAMissingResourceGivesNoLines()
    {
        Read("A\nB");
        var first = mReader.dataArray;

        mReader.read("data_information");

        Assert.Equal(["A", "B"], first);
        Assert.Empty(mReader.dataArray);
        Assert.Equal(0, mReader.RecordCount(dataReader.InformationRecordLines));
    }
}
