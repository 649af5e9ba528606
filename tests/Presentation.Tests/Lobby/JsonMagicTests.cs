using System.Text;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby;

public sealed class JsonMagicTests : IAsyncLifetime, IDisposable
{
    private const string FeedPath = "/feed/news.json";

    private const string Feed = """
        [
          {"id": 11, "categories": ["News-App"], "title": "Neu: <b>Torvello</b> &amp; mehr",
           "content": "<p>Text &#8211; mit Bild</p><img class=\"x\" src=\"https://127.0.0.1/pic.png\" />",
           "excerpt": "<p>Zwei &nbsp; Worte [more]</p>", "date": "2014-04-18 10:30:00", "permalink": " https://example.invalid/a "},
          {"id": 12, "categories": ["App-Formulare", "News-App"], "title": "Formular", "content": "kein Bild",
           "excerpt": "", "date": "2014-04-19", "permalink": "https://example.invalid/form", "thumbnail": "<i>https://127.0.0.1/t.png</i>"},
          {"id": 13, "categories": ["App-Galerie"], "title": "Video",
           "content": "<!-- https://127.0.0.1/thumb.jpg -->\n https://127.0.0.1/clip.mp4 "},
          {"id": 14, "categories": ["Sonstiges", "News-App"], "title": "skipped", "date": "2014-04-18"},
          {"id": 15, "title": "no categories", "date": "2014-04-18"}
        ]
        """;

    private readonly string mFolder = Path.Combine(Path.GetTempPath(), "lobby-feed-" + Guid.NewGuid().ToString("N"));
    private LobbyContentServer mServer = null!;
    private LobbyHost mLobby = null!;

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(mFolder);
        mServer = await LobbyContentServer.StartAsync();
        mLobby = new LobbyHost(mFolder, developmentBuild: true);
    }

    public async Task DisposeAsync() => await mServer.DisposeAsync();

    public void Dispose()
    {
        mLobby.Dispose();
        Directory.Delete(mFolder, true);
    }

    private JsonMagic NewReader(string? address = null)
    {
        var reader = mLobby.Main.AddComponent<JsonMagic>();
        reader.ContentAddress = address ?? mServer.BaseUrl;
        return reader;
    }

    private void Serve(string text) => mServer.Put(FeedPath, Encoding.UTF8.GetBytes(text), DateTimeOffset.UtcNow);

    private void ReadToEnd(JsonMagic reader)
    {
        reader.StartRoutine(reader.read());
        mLobby.Host.StepUntilSettled(() => reader.finished, 20, "the feed read ended");
    }

    [Fact]
    public void TheThreeCategoriesLandInNewsExternalLinksAndVideos()
    {
        Serve(Feed);
        var reader = NewReader();

        ReadToEnd(reader);

        Assert.False(reader.ErrorFlag);
        Assert.False(reader.NoChangesFlag);
        Assert.Equal([11, 12], reader.newsList.Select(n => n.id));
        var news = reader.newsList[0];
        Assert.Equal(News.NormalType, news.type);
        Assert.Equal("Neu: <b>Torvello</b> &amp; mehr", news.title);
        Assert.Equal("Text \u2013 mit Bild", news.content);
        Assert.Equal("Zwei  Worte", news.excerpt);
        Assert.Equal("https://127.0.0.1/pic.png", news.imagePath);
        Assert.Equal("", news.thumbPath);
        Assert.Equal("https://example.invalid/a", news.permaLink);
        Assert.Equal(new DateTime(2014, 4, 18, 10, 30, 0), news.date);
        var external = reader.newsList[1];
        Assert.Equal(News.ExternalType, external.type);
        Assert.Equal("https://127.0.0.1/t.png", external.thumbPath);
        Assert.Null(external.imagePath);
        var video = Assert.Single(reader.videoList);
        Assert.Equal((13, "Video", "https://127.0.0.1/thumb.jpg", "https://127.0.0.1/clip.mp4"),
            (video.id, video.title, video.thumbPath, video.videoPath));
    }

    [Fact]
    public void ASecondReadOfTheSameTextParsesNothingAndAChangedOneAppends()
    {
        Serve(Feed);
        var reader = NewReader();
        ReadToEnd(reader);

        ReadToEnd(reader);
        Assert.True(reader.NoChangesFlag);
        Assert.False(reader.ErrorFlag);
        Assert.Equal(2, reader.newsList.Count);

        Serve(Feed.Replace("\"id\": 11", "\"id\": 21", StringComparison.Ordinal));
        ReadToEnd(reader);
        Assert.False(reader.NoChangesFlag);
        Assert.Equal([11, 12, 21, 12], reader.newsList.Select(n => n.id));
        Assert.Equal(2, reader.videoList.Count);
    }

    [Theory]
    [InlineData(ContentFault.Status500)]
    [InlineData(ContentFault.Stall)]
    [InlineData(ContentFault.ShortBody)]
    public void AFailingSlowOrCutAnswerSetsTheErrorFlagAndKeepsTheLastText(ContentFault fault)
    {
        Serve(Feed);
        var reader = NewReader();
        ReadToEnd(reader);
        var lastText = reader.mLastText;
        Assert.Equal(2, reader.newsList.Count);
        // short only for the broken read: on a busy machine the good one may take longer
        reader.TimeoutSeconds = 0.5f;

        mServer.Break(FeedPath, fault);
        ReadToEnd(reader);

        Assert.True(reader.ErrorFlag);
        Assert.True(reader.NoChangesFlag);
        Assert.Equal(FeedFault.NoAnswer, reader.Fault);
        Assert.Equal(lastText, reader.mLastText);
        Assert.Equal(2, reader.newsList.Count);
        string error = mLobby.Host.Log.Entries.Last(e => e.Message.StartsWith("JSON ERROR: ", StringComparison.Ordinal)).Message;
        // the line says what happened, a dropped slow read too
        Assert.True(error.Trim().Length > "JSON ERROR:".Length, error);
        if (fault == ContentFault.Stall)
            Assert.Contains("no answer within 0.5 s", error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://content.example.invalid")]
    [InlineData("ftp://127.0.0.1")]
    [InlineData("https://user:secret@127.0.0.1")]
    public void WithoutAUsableContentAddressTheReadEndsWithAnError(string address)
    {
        var reader = NewReader(address);
        reader.ContentAddress = address;

        ReadToEnd(reader);

        Assert.True(reader.ErrorFlag);
        Assert.Empty(mServer.Requests);
    }

    [Fact]
    public void TheContentAddressComesFromTheSettingsFileOfTheDataFolder()
    {
        Serve(Feed);
        File.WriteAllText(Path.Combine(mFolder, "config.json"), $$"""{"CONTENT_ADDRESS": "{{mServer.BaseUrl}}"}""");
        var reader = NewReader("");

        ReadToEnd(reader);

        Assert.False(reader.ErrorFlag);
        Assert.Equal([FeedPath], mServer.Requests.Select(r => r.Split(' ')[1]));
    }

    /// <summary>A text that is no JSON is told apart from JSON without posts: logged, and named so for the sign, also when it comes again.</summary>
    [Theory]
    [InlineData("", FeedFault.None)]
    [InlineData("[]", FeedFault.None)]
    [InlineData("[{\"id\": 1, \"categories\": [\"Sonstiges\"]}]", FeedFault.None)]
    [InlineData("[{\"id\": \"eins\", \"categories\": [\"News-App\"], \"date\": \"2014-04-18\"}]", FeedFault.None)]
    [InlineData("[{\"id\": 1, \"categories\": [\"News-App\"], \"date\": \"kein Datum\"}]", FeedFault.None)]
    [InlineData("[{\"id\": 1, \"categories\": [\"News-App\"], \"date\": \"2014-04-18\"", FeedFault.Unreadable)]
    [InlineData("{{{{ not json", FeedFault.Unreadable)]
    [InlineData("<html><body>Wartungsarbeiten</body></html>", FeedFault.Unreadable)]
    [InlineData("[{\"id\": 1, \"categories\": [\"News-App\"], \"title\": \"\\ud800 unterminated", FeedFault.Unreadable)]
    [InlineData("deep", FeedFault.Unreadable)]
    public void ATextWithoutAUsablePostFinishesWithEmptyLists(string text, FeedFault fault)
    {
        if (text == "deep")
            text = new string('[', 100_000) + "{\"id\": 1, \"categories\": [\"News-App\"], \"date\": \"2014-04-18\"}";
        Serve(text);
        var reader = NewReader();

        ReadToEnd(reader);

        Assert.True(reader.finished);
        Assert.Equal(text.Length > 0, reader.ErrorFlag);
        Assert.Equal(text.Length == 0, reader.NoChangesFlag);
        Assert.Empty(reader.newsList);
        Assert.Empty(reader.videoList);
        Assert.Equal(fault, reader.Fault);
        Assert.Equal(fault == FeedFault.Unreadable, mLobby.Host.Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.StartsWith("JSON ERROR: ", StringComparison.Ordinal)));

        ReadToEnd(reader);
        Assert.Equal(fault, reader.Fault);
    }

    [Fact]
    public void AQuoteWrittenAsAReferenceInsideAValueDoesNotBreakTheText()
    {
        Serve("""[{"id": 5, "categories": ["News-App"], "title": "Das &#34;Spiel&#34;", "date": "2014-04-18"}, {"id": 6, "categories": ["News-App"], "title": "b", "date": "2014-04-18"}]""");
        var reader = NewReader();

        ReadToEnd(reader);

        Assert.Equal(["Das \"Spiel\"", "b"], reader.newsList.Select(n => n.title));
    }

    [Theory]
    [InlineData("<img src=\"file:///etc/passwd\">", null)]
    [InlineData("<img src=\"javascript:alert(1)\">", null)]
    [InlineData("<IMG SRC=\"https://127.0.0.1/a.png\">", "")]
    [InlineData("<img alt=\"\" src=\"http://127.0.0.1/a.png\">", "http://127.0.0.1/a.png")]
    public void OnlyWebAddressesAreKeptAsPictures(string content, string? expected)
    {
        var text = "[{\"id\": 5, \"categories\": [\"News-App\"], \"date\": \"2014-04-18\", \"content\": " +
                   System.Text.Json.JsonSerializer.Serialize(content) + "}," +
                   "{\"id\": 6, \"categories\": [\"App-Formulare\"], \"date\": \"2014-04-18\", \"thumbnail\": \"file:///etc/passwd\"}]";
        Serve(text);
        var reader = NewReader();

        ReadToEnd(reader);

        Assert.Equal(expected, reader.newsList[0].imagePath);
        Assert.Equal("", reader.newsList[1].thumbPath);
    }
}
