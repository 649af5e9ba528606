/*
 * Runs the games-info sync against a local content server and a temporary data folder. Sync starts
 * a worker that asks for the table's date with HEAD, fetches the table if it is newer, then goes
 * through the pictures in the same way, and writes synchronized.meta after a pass without errors.
 * The tests step the lobby's frames while that worker runs, then compare the server's request log,
 * the files in GamesInfo and the list the component reports. Calling Start again on the same
 * folder plays an app restart.
 */
using System.Text;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby;

public sealed class GamesInfoSyncTests : IAsyncLifetime, IDisposable
{
    private const string Folder = "/plaxorium/gameData/";
    private const string TablePath = Folder + "plaxorium-metadata.csv";
    /// <summary>
    /// The list shipped with the app, which holds until a table from the server replaces it; its
    /// one game shows which of the two is in force.
    /// </summary>
    private const string BuiltIn = "id;name\nalt;Altes Spiel\n";

    /// <summary>
    /// Lies after 2014, the default resources year, so the server's files count as newer; a start
    /// with 2021 turns that around.
    /// </summary>
    private static readonly DateTimeOffset msServerTime = new(2020, 5, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A new GUID for each test instance keeps the downloads of one test out of the next.
    /// </summary>
    private readonly string mData = Path.Combine(Path.GetTempPath(), "lobby-gamesinfo-" + Guid.NewGuid().ToString("N"));
    private LobbyContentServer mServer = null!;
    private LobbyHost? mLobby;

    private string LocalFolder => Path.Combine(mData, "GamesInfo");

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(mData);
        mServer = await LobbyContentServer.StartAsync();
        // The third row has fewer fields than the header and is still a game. The last two have
        // ids that would lead out of the folder or into a subfolder, and they must not become
        // games.
        ServeTable("id;name;jahr\ntorvello;Torvello;2014\nrad;Glücksrad;2015\nzwei ä;Spiel Zwei\n../config;Böse\na/b;Auch böse\n", msServerTime);
        foreach (var id in new[] { "torvello", "rad", "zwei ä" })
            mServer.Put(Folder + id + ".png", Encoding.UTF8.GetBytes("picture of " + id), msServerTime);
    }

    public async Task DisposeAsync() => await mServer.DisposeAsync();

    public void Dispose()
    {
        // The app is shut down before its folder is deleted, so that it is no longer working on
        // the files in it.
        mLobby?.Dispose();
        Directory.Delete(mData, true);
    }

    /// <summary>
    /// Latin-1 stores each umlaut as one byte, so names such as Glücksrad come out right if the
    /// component reads the table in that encoding.
    /// </summary>
    private void ServeTable(string text, DateTimeOffset modified) => mServer.Put(TablePath, Encoding.Latin1.GetBytes(text), modified);

    /// <summary>Starts (or restarts) the app on the same data folder and makes the games-info component.</summary>
    private KioskGamesInfoScript Start(int year = 2014, string? address = null)
    {
        mLobby?.Dispose();
        mLobby = new LobbyHost(mData, developmentBuild: true);
        var main = mLobby.Main;
        // The object is inactive until the settings are in place, because the component must not
        // wake up with defaults. A null address means the test server, while an empty one is
        // passed on as it is.
        main.SetActive(false);
        var script = main.AddComponent<KioskGamesInfoScript>();
        script.Csv = BuiltIn;
        script.ResourcesDateYear = year;
        script.ContentAddress = address ?? mServer.BaseUrl;
        script.RetryPauseMilliseconds = 200;
        script.HeadTimeoutMilliseconds = 500;
        main.SetActive(true);
        return script;
    }

    /// <summary>
    /// Sync returns while the worker is still running, so frames are stepped until it ends. Use
    /// this where the sync can end by itself: a picture that keeps failing is retried, and the wait
    /// would run into its limit.
    /// </summary>
    private void SyncToEnd(KioskGamesInfoScript script)
    {
        script.Sync();
        mLobby!.Host.StepUntilSettled(() => !script.IsSyncRunning, 20, "the games-info sync ended");
    }

    private static string[] Names(KioskGamesInfoScript script) =>
        Enumerable.Range(0, script.GetNrOfGames()).Select(script.GetGameName).ToArray();

    [Fact]
    public void AFirstSyncFetchesEveryPictureOnceAndARestartWithAnUnchangedServerMakesOneHeadRequest()
    {
        var script = Start();
        Assert.Equal(["Altes Spiel"], Names(script));

        SyncToEnd(script);

        // The list is sorted by name, not in table order, and ids and names share the same index.
        Assert.Equal(["Glücksrad", "Spiel Zwei", "Torvello"], Names(script));
        Assert.Equal(["rad", "zwei ä", "torvello"], Enumerable.Range(0, 3).Select(script.GetGameId));
        // One GET for the table and three for the pictures; the comparison with Distinct shows
        // that none was repeated.
        Assert.Equal(4, mServer.RequestsTo("GET").Count);
        Assert.Equal(mServer.RequestsTo("GET").Distinct(), mServer.RequestsTo("GET"));
        // The blanks around the id are ignored, while the one inside belongs to it.
        Assert.Equal("picture of zwei ä", Encoding.UTF8.GetString(script.GetGamePicture(" zwei ä ")!));
        Assert.True(File.Exists(Path.Combine(LocalFolder, "synchronized.meta")));
        Assert.DoesNotContain(mServer.Requests, r => r.Contains("config", StringComparison.Ordinal) || r.Contains("/a/b", StringComparison.Ordinal));

        var before = mServer.Requests.Count;
        script = Start();
        SyncToEnd(script);

        // With synchronized.meta present and the table unchanged, the pictures aren't even asked
        // about, which leaves a single HEAD.
        Assert.Equal(["HEAD " + TablePath], mServer.Requests.Skip(before));
        Assert.Equal(["Glücksrad", "Spiel Zwei", "Torvello"], Names(script));
    }

    [Theory]
    [InlineData(ContentFault.ShortBody)]
    [InlineData(ContentFault.ShortUnannounced)]
    public void ACutPictureIsNeverStoredAndTheNextPassBringsItWhole(ContentFault fault)
    {
        mServer.Break(Folder + "rad.png", fault);
        var script = Start();
        // A pause of a minute holds back the second pass, so the checks below see the state after
        // exactly one.
        script.RetryPauseMilliseconds = 60000;

        script.Sync();
        // The pictures are fetched in table order, so a request for the last one shows that the
        // worker has gone past the broken one.
        mLobby!.Host.StepUntilSettled(() => mServer.RequestsTo("GET").Count(r => r.EndsWith("rad.png", StringComparison.Ordinal)) == 1
                                            && mServer.RequestsTo("HEAD").Count(r => r.EndsWith("zwei ä.png", StringComparison.Ordinal)) == 1,
            20, "the first pass reached every picture");
        mLobby.Host.StepUntilSettled(() => File.Exists(Path.Combine(LocalFolder, "zwei ä.png")), 20, "the last picture of the pass");
        Assert.False(File.Exists(Path.Combine(LocalFolder, "rad.png")));
        Assert.False(File.Exists(Path.Combine(LocalFolder, "rad.png.meta")));
        Assert.False(File.Exists(Path.Combine(LocalFolder, "synchronized.meta")));
        // The pass had an error, so the worker is still alive and waits for its next try.
        Assert.True(script.IsSyncRunning);
        script.StopSync();

        mServer.Mend(Folder + "rad.png");
        script.RetryPauseMilliseconds = 200;
        SyncToEnd(script);

        Assert.Equal("picture of rad", Encoding.UTF8.GetString(File.ReadAllBytes(Path.Combine(LocalFolder, "rad.png"))));
        Assert.True(File.Exists(Path.Combine(LocalFolder, "synchronized.meta")));
    }

    [Fact]
    public void APictureAnnouncedAboveItsCapIsNeverFetchedNorStored()
    {
        // One byte above the cap. The HEAD answer already tells the size, so no GET follows, and
        // the picture counts as an error that keeps synchronized.meta from being written.
        mServer.Put(Folder + "rad.png", new byte[DownloadLimits.Picture + 1], msServerTime);
        var script = Start();
        script.RetryPauseMilliseconds = 60000;

        script.Sync();
        mLobby!.Host.StepUntilSettled(() => File.Exists(Path.Combine(LocalFolder, "zwei ä.png")), 20, "the last picture of the pass");

        Assert.DoesNotContain(mServer.RequestsTo("GET"), r => r.EndsWith("rad.png", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(LocalFolder, "rad.png")));
        Assert.False(File.Exists(Path.Combine(LocalFolder, "synchronized.meta")));
        script.StopSync();
    }

    [Fact]
    public void AFailingPictureIsRetriedAfterThePauseUntilAPassHasNoError()
    {
        mServer.Break(Folder + "torvello.png", ContentFault.Status500);
        var script = Start();
        script.Sync();
        // The second HEAD for the broken picture proves that a new pass began after the pause.
        mLobby!.Host.StepUntilSettled(() => mServer.RequestsTo("HEAD").Count(r => r.EndsWith("torvello.png", StringComparison.Ordinal)) >= 2,
            20, "a second pass");

        mServer.Mend(Folder + "torvello.png");
        mLobby.Host.StepUntilSettled(() => !script.IsSyncRunning, 20, "the sync ended");

        Assert.True(File.Exists(Path.Combine(LocalFolder, "torvello.png")));
        Assert.True(File.Exists(Path.Combine(LocalFolder, "synchronized.meta")));
        // Later passes skip what is already stored: the intact picture was fetched once in spite
        // of the repeated passes.
        Assert.Single(mServer.RequestsTo("GET"), r => r.EndsWith("rad.png", StringComparison.Ordinal));
    }

    /// <summary>
    /// Without the table's date the worker gives up instead of retrying, so the sync ends by
    /// itself. In the stalled case the HEAD timeout of 500 ms ends the wait.
    /// </summary>
    [Theory]
    [InlineData(ContentFault.Status500)]
    [InlineData(ContentFault.Stall)]
    public void AnUnreachableTableStartsNoPictureWorkAndKeepsTheBuiltInList(ContentFault fault)
    {
        mServer.Break(TablePath, fault);
        var script = Start();

        SyncToEnd(script);

        Assert.Equal(["Altes Spiel"], Names(script));
        Assert.Equal(["HEAD " + TablePath], mServer.Requests);
    }

    [Fact]
    public void TheLobbyKeepsSteppingFramesWhileTheTableRequestStalls()
    {
        mServer.Break(TablePath, ContentFault.Stall);
        var script = Start();
        // If the frames waited for the request, they would take about the 7000 ms of this timeout
        // and miss the 3000 ms limit below.
        script.HeadTimeoutMilliseconds = 7000;
        var clock = System.Diagnostics.Stopwatch.StartNew();

        script.Sync();
        mLobby!.Host.StepUntilSettled(() => !mServer.Requests.IsEmpty, 10, "the table request arrived");
        mLobby.Host.Step(30);

        Assert.True(clock.ElapsedMilliseconds < 3000, $"the frames waited {clock.ElapsedMilliseconds} ms for the server");
        Assert.True(script.IsSyncRunning);
        script.StopSync();
    }

    /// <summary>
    /// Answers that must not pass as a table: each lacks usable rows or contains characters that
    /// don't belong in text.
    /// </summary>
    public static TheoryData<string, byte[]> NoTables => new()
    {
        { "random bytes", RandomBytes(2048) },
        { "an error page", Encoding.Latin1.GetBytes("<html><body>Fehler 500</body></html>\n") },
        { "a header alone", Encoding.Latin1.GetBytes("id;name;jahr\n") },
        { "text with binary in it", Encoding.Latin1.GetBytes("id;name\nrad;Gl\u0001cksrad\n") },
        { "nothing", [] },
    };

    private static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(11).NextBytes(bytes);
        return bytes;
    }

    [Theory]
    [MemberData(nameof(NoTables))]
    public void ANewerAnswerThatIsNoTableIsRefusedAndTheTableBeforeStaysAcrossRestarts(string why, byte[] answer)
    {
        SyncToEnd(Start());
        string csv = Path.Combine(LocalFolder, "plaxorium-metadata.csv");
        byte[] table = File.ReadAllBytes(csv);
        string time = File.ReadAllText(csv + ".meta");
        // The later date makes the component fetch the answer; with the old date it would stop at
        // the HEAD and never judge the content.
        mServer.Put(TablePath, answer, msServerTime.AddDays(1));

        var script = Start();
        SyncToEnd(script);

        // One table GET for each sync: the bad answer was downloaded and refused afterwards. The
        // old table and its date must both survive, and no .part file may stay behind.
        Assert.Equal(2, mServer.RequestsTo("GET").Count(r => r.EndsWith(".csv", StringComparison.Ordinal)));
        Assert.Equal(["Glücksrad", "Spiel Zwei", "Torvello"], Names(script));
        Assert.Equal(table, File.ReadAllBytes(csv));
        Assert.Equal(time, File.ReadAllText(csv + ".meta"));
        Assert.False(File.Exists(csv + ".part"), why);
        // A start without a sync reads the table from the folder, which shows that the stored copy
        // is still usable.
        Assert.Equal(["Glücksrad", "Spiel Zwei", "Torvello"], Names(Start()));
    }

    [Fact]
    public void IsNewUpdateAsksTheServerWhetherItsTableIsNewerAndDownloadsNothing()
    {
        var script = Start();

        // Reading the property sends the HEAD itself and waits for the answer, without a call to
        // Sync and without touching the list.
        Assert.True(script.IsNewUpdate);
        Assert.Equal(["HEAD " + TablePath], mServer.Requests);
        Assert.Equal(["Altes Spiel"], Names(script));

        SyncToEnd(script);
        Assert.False(script.IsNewUpdate);

        ServeTable("id;name\ntorvello;Torvello\n", msServerTime.AddDays(1));
        Assert.True(script.IsNewUpdate);
        // Still the four GETs of the sync above, so asking about the newer table fetched nothing.
        Assert.Equal(4, mServer.RequestsTo("GET").Count);
    }

    [Fact]
    public void IsNewUpdateIsFalseWithoutARequestWhileTheWorkerRuns()
    {
        // The stalled picture keeps the worker busy while the property is read.
        mServer.Break(Folder + "rad.png", ContentFault.Stall);
        var script = Start();
        script.Sync();
        mLobby!.Host.StepUntilSettled(() => mServer.RequestsTo("HEAD").Any(r => r.EndsWith("rad.png", StringComparison.Ordinal)), 20,
            "the worker reached the stalled picture");
        var before = mServer.Requests.Count;

        Assert.False(script.IsNewUpdate);

        Assert.Equal(before, mServer.Requests.Count);
        script.StopSync();
    }

    [Fact]
    public void StoppingDuringAStalledRequestReturnsAtOnce()
    {
        mServer.Break(TablePath, ContentFault.Stall);
        var script = Start();
        // A timeout of a minute keeps the request from ending by itself before StopSync is called.
        script.HeadTimeoutMilliseconds = 60000;
        script.Sync();
        mLobby!.Host.StepUntilSettled(() => !mServer.Requests.IsEmpty, 10, "the table request arrived");

        script.StopSync();

        Assert.False(script.IsSyncRunning);
    }

    [Fact]
    public void APictureWhoseIdLeftTheTableIsDeletedWithItsMetaFile()
    {
        SyncToEnd(Start());
        // The newer table no longer lists two of the ids, so their pictures have lost their owner.
        ServeTable("id;name\ntorvello;Torvello\n", msServerTime.AddDays(1));

        var script = Start();
        SyncToEnd(script);

        Assert.Equal(["Torvello"], Names(script));
        // The complete listing proves that the .meta files went along with the pictures. It is
        // sorted because the order of a directory listing isn't fixed.
        Assert.Equal(["latest_resources.meta", "plaxorium-metadata.csv", "plaxorium-metadata.csv.meta", "synchronized.meta", "torvello.png", "torvello.png.meta"],
            Directory.GetFiles(LocalFolder).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ServerFilesNotNewerThanTheBuiltInDateStayAndAnAppUpdateDropsOldDownloads()
    {
        mServer.Put(Folder + "alt.png", Encoding.UTF8.GetBytes("picture of alt"), msServerTime);
        var script = Start(year: 2021);
        SyncToEnd(script);
        Assert.Empty(mServer.RequestsTo("GET"));
        Assert.Equal(["Altes Spiel"], Names(script));

        // A stored date older than the resources year tells the next start that the app was
        // updated. The start itself then empties the folder and writes the date anew, with no sync
        // needed.
        File.WriteAllText(Path.Combine(LocalFolder, "latest_resources.meta"), new DateTime(2010, 1, 1).ToString("o"));
        File.WriteAllText(Path.Combine(LocalFolder, "rad.png"), "old");
        script = Start(year: 2021);

        Assert.Equal(["latest_resources.meta"], Directory.GetFiles(LocalFolder).Select(file => Path.GetFileName(file)));
        Assert.Null(script.GetGamePicture("rad"));
    }

    [Fact]
    public void TheCredentialsComeFromTheSettingsAndStayOutOfTheLog()
    {
        // In this raw string single braces belong to the JSON, and double ones insert a value.
        File.WriteAllText(Path.Combine(mData, "config.json"),
            $$"""{"CONTENT_ADDRESS": "{{mServer.BaseUrl}}", "CONTENT_USER": "kiosk", "CONTENT_PASSWORD": "s3cret-Pa55"}""");
        // The cut picture forces an exception into the log, so the search for the password has a
        // real error entry to go through.
        mServer.Break(Folder + "rad.png", ContentFault.ShortBody);
        var workerLog = new CaptureLogSink();
        var fallback = EngineLog.Fallback;
        // The worker's messages go to the fallback log, which is shared by the whole process; it
        // is replaced for this test and put back in the finally block.
        EngineLog.Fallback = new LogHub();
        EngineLog.Fallback.AddSink(workerLog);
        try
        {
            var script = Start(address: "");
            script.RetryPauseMilliseconds = 60000;
            script.Sync();
            // One HEAD for the table and three for the pictures.
            mLobby!.Host.StepUntilSettled(() => mServer.RequestsTo("HEAD").Count == 4, 20, "every file was asked for");
            script.StopSync();
        }
        finally
        {
            EngineLog.Fallback = fallback;
        }

        var expected = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes("kiosk:s3cret-Pa55"));
        Assert.All(mServer.Authorizations, header => Assert.Equal(expected, header));
        Assert.Contains(workerLog.Entries, e => e.Message.StartsWith("GamesInfoFtpSyncWrite Exception!!! ", StringComparison.Ordinal));
        // Index 6 skips "Basic " and leaves the encoded credentials, which must stay out of the
        // logs just like the password itself.
        Assert.DoesNotContain(mLobby!.Host.Log.Entries.Concat(workerLog.Entries), e => e.Message.Contains("s3cret", StringComparison.Ordinal)
                                                            || e.Message.Contains(expected[6..], StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("http://content.example.invalid")]
    [InlineData("")]
    public void WithoutAnHttpsAddressNothingIsAsked(string address)
    {
        var script = Start(address: address);
        // Set again after the start, so the value under test is the one in force when Sync is
        // called.
        script.ContentAddress = address;

        script.Sync();

        Assert.False(script.IsSyncRunning);
        Assert.Empty(mServer.Requests);
    }

    [Fact]
    public void NamesOutsideTheListAreEmptyAndPicturesFallBackToTheBuiltInOnes()
    {
        var script = Start();
        script.ResourcesFolder = "gamesinfo";
        // Built-in pictures are found under the resources folder and the id. The uneven size of 3
        // by 2 shows that this picture was really decoded, with its sides not swapped.
        mLobby!.Host.Engine.Services.Get<ResourceRegistry>().Add("gamesinfo/alt", new Texture2D(3, 2).EncodeToPng());

        Assert.Equal("", script.GetGameName(-1));
        // The number of games is the first index past the end, so it gives an empty name just as
        // -1 does.
        Assert.Equal("", script.GetGameName(script.GetNrOfGames()));
        Assert.Equal("", script.GetGameId(script.GetNrOfGames()));
        var texture = script.GetGameTexture("alt");
        Assert.Equal((3, 2, TextureWrapMode.Clamp), (texture!.Width, texture.Height, texture.WrapMode));
        Assert.Null(script.GetGameTexture("fehlt"));
        // An id that climbs out of the folder yields no picture, although a built-in one exists
        // for the plain id.
        Assert.Null(script.GetGamePicture("../alt"));
    }
}
