/*
 * Runs the lobby scene in a headless host and checks what it builds from a good feed, a broken one
 * and none, and how it answers taps, drags, pause and scene loads. xUnit makes a new instance per
 * test case, and InitializeAsync gives it a content server with the default feed before the test
 * body starts. A test arranges the server first, then opens the scene into mLobby, which the
 * lookup helpers need set. It then steps the host and reads scene objects, the server's request
 * list and recorded events. Static state such as msPicMemory and the intro flag outlives a scene,
 * and tests of one collection do not run in parallel.
 */
using System.Text;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Tests.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

/// <summary>The real lobby scene offline and against a local content server: boxes, teaser taps, pause and resume.</summary>
[Collection("Lobby scene")]
public sealed class KioskOnlineLobbyTests : IAsyncLifetime, IDisposable
{
    /// <summary>
    /// Serve, Break, Mend and the request counts share this path; a count compares the whole text
    /// "GET /feed/news.json", so picture requests do not enter it.
    /// </summary>
    private const string FeedPath = "/feed/news.json";

    /// <summary>
    /// Null until InitializeAsync has run, so neither a field initialiser nor a constructor may
    /// call Feed, which reads BaseUrl.
    /// </summary>
    private LobbyContentServer mServer = null!;
    private KioskSceneHost? mLobby;

    /// <summary>
    /// The categories decide the box: 21, 22 and 25 become news teasers 0, 1 and 2, while 23 and 24
    /// become video teasers 0 and 1. Many assertions rest on these counts and positions, so a post
    /// added here shifts them. Post 25 has no picture and must still get its teaser. The titles go
    /// into the JSON unescaped, so a quote or backslash in an argument would break the feed.
    /// </summary>
    private string Feed(string firstTitle = "Erste Nachricht", string firstVideoTitle = "Video eins") => $$"""
        [
          {"id": 21, "categories": ["News-App"], "title": "{{firstTitle}}", "date": "2026-12-01 10:00:00",
           "content": "<p>Text</p><img src=\"{{mServer.BaseUrl}}/pics/news21.png\" />", "excerpt": "<p>Kurz</p>",
           "permalink": "https://127.0.0.1/news/21"},
          {"id": 22, "categories": ["App-Formulare"], "title": "Formular", "date": "2026-12-02", "content": "",
           "excerpt": "", "permalink": "https://127.0.0.1/form/22", "thumbnail": "{{mServer.BaseUrl}}/pics/form22.png"},
          {"id": 23, "categories": ["App-Galerie"], "title": "{{firstVideoTitle}}",
           "content": "<!-- {{mServer.BaseUrl}}/pics/thumb23.png -->\n https://127.0.0.1/videos/clip23.mp4"},
          {"id": 24, "categories": ["App-Galerie"], "title": "Video zwei",
           "content": "<!-- {{mServer.BaseUrl}}/pics/thumb24.png -->\n https://127.0.0.1/videos/clip24.mp4"},
          {"id": 25, "categories": ["News-App"], "title": "Ohne Bild", "date": "2026-12-03", "content": "nur Text",
           "excerpt": "nur Text", "permalink": "https://127.0.0.1/news/25"}
        ]
        """;

    public async Task InitializeAsync()
    {
        // The server has to be up before Feed is called, because the picture addresses in the feed
        // carry its base address.
        mServer = await LobbyContentServer.StartAsync();
        Serve(Feed());
    }

    public async Task DisposeAsync() => await mServer.DisposeAsync();

    /// <summary>
    /// A test that fails before opening the scene leaves mLobby null, hence the conditional call.
    /// </summary>
    public void Dispose() => mLobby?.Dispose();

    private void Serve(string text) => mServer.Put(FeedPath, Encoding.UTF8.GetBytes(text), DateTimeOffset.UtcNow);

    /// <summary>
    /// Starts the scene and returns once its boxes stand. The callback runs before the lobby
    /// starts, so it is the place to store settings or add objects the lobby must find at its
    /// start.
    /// </summary>
    private KioskSceneHost Open(string? address, bool intro = false, Action<HeadlessHost>? before = null)
    {
        // Stored in the field before the wait, so that Dispose still gets the host when
        // WaitForBoxes throws.
        mLobby = new KioskSceneHost(address, intro, before);
        mLobby.WaitForBoxes();
        return mLobby;
    }

    private KioskSceneHost OpenOnline() => Open(mServer.BaseUrl);

    private bool HasTeaser(int box, int teaser) => mLobby!.Host.FindAny(KioskSceneHost.TeaserPath(box, teaser)) is not null;

    /// <summary>
    /// The sign counts as shown when the renderer of the box's centre plane is enabled. A wrong box
    /// number fails with a null reference here instead of reading as "no sign".
    /// </summary>
    private bool ShowsNoConnectionSign(int box) =>
        mLobby!.Host.FindAny("boxHolder/box_" + box)!.GetComponent<menuBoxScript>()!.centerPlane!.GetComponent<MeshRenderer>()!.Enabled;

    private GUIgroupScript Group(int box) => mLobby!.Host.Get<GUIgroupScript>("boxHolder/box_" + box + "/GUIgroup");

    private string SignNotice(int box) => mLobby!.Host.FindAny("boxHolder/box_" + box)!.GetComponent<menuBoxScript>()!.notice!.Text;

    /// <summary>
    /// Counts requests that reached the server, answered well or not: a read that ends in a 500
    /// counts too.
    /// </summary>
    private int FeedReads => mServer.Requests.Count(r => r == "GET " + FeedPath);

    /// <summary>
    /// Taps the sign and gives the scene half a second to react. That time also counts towards the
    /// retry interval, which matters when presses follow each other.
    /// </summary>
    private void PressSign(int box)
    {
        mLobby!.Host.TapObject("boxHolder/box_" + box + "/noConnection");
        mLobby.Host.StepSeconds(0.5);
    }

    /// <summary>
    /// A feed whose server failed at the start is asked again, one read at a time and not sooner than the retry
    /// interval after the last: by a press on the sign, and when a feed box comes back to the front. A read that
    /// brings the feed fills both boxes where the circle stands.
    /// </summary>
    [Fact]
    public void AFeedThatFailedAtTheStartIsAskedAgainByAPressOnTheSignAndWhenItsBoxComesBack()
    {
        // Broken before the scene opens, so the very first read is the one that fails.
        mServer.Break(FeedPath, ContentFault.Status500);
        Open(mServer.BaseUrl);
        Assert.Equal(1, FeedReads);
        Assert.Equal(NoConnectionSign.RetryHint, SignNotice(mainControl.VideoBoxId));

        // Too early: less than FeedRetrySeconds has passed since the first read, so the count must
        // stay at 1.
        PressSign(mainControl.VideoBoxId);
        Assert.Equal(1, FeedReads);

        mLobby!.Host.StepSeconds(mainControl.FeedRetrySeconds);
        PressSign(mainControl.VideoBoxId);
        // Waits for the hint as well as the count, because the server lists a request before the
        // lobby has dealt with its answer.
        mLobby.Host.StepUntilSettled(() => FeedReads == 2 && SignNotice(mainControl.VideoBoxId) == NoConnectionSign.RetryHint, 20, "the second read");
        Assert.True(ShowsNoConnectionSign(mainControl.VideoBoxId));

        mServer.Mend(FeedPath);
        // The games box shows nothing from the feed, so coming to it asks nobody, although the
        // server is mended. The interval then runs out here, and the turn to the news box is what
        // sets off read three.
        mLobby.TurnTo(mainControl.GamesBoxId);
        mLobby.Host.StepSeconds(mainControl.FeedRetrySeconds);
        Assert.Equal(2, FeedReads);
        mLobby.TurnTo(mainControl.NewsBoxId);
        mLobby.Host.StepUntilSettled(() => Group(mainControl.NewsBoxId).teaserList.Count == 3, 20, "the news from the third read");

        Assert.Equal(3, FeedReads);
        Assert.Equal(mainControl.NewsBoxId, mLobby.Lobby.idx);
        // The read was set off from the news box, yet it must fill the video box as well, with
        // posts 23 and 24.
        Assert.Equal(2, Group(mainControl.VideoBoxId).teaserList.Count);
        Assert.False(ShowsNoConnectionSign(mainControl.VideoBoxId));
        Assert.False(ShowsNoConnectionSign(mainControl.NewsBoxId));
        // Opening a post shows that teasers added after the start react to taps like those built
        // with the scene.
        mLobby.TapTeaser(mainControl.NewsBoxId, 0);
        Assert.True(mLobby.Host.Get<detailGUIscript>(detailGUIscript.ObjectName).activated);

        // The interval is let pass so that only the loaded feed can be the reason for no fourth
        // read. The detail view is closed before the turn because it holds the page mover disabled
        // while open.
        mLobby.Host.StepSeconds(mainControl.FeedRetrySeconds);
        mLobby.Host.Get<detailGUIscript>(detailGUIscript.ObjectName).hideView();
        mLobby.TurnTo(mainControl.VideoBoxId);
        Assert.Equal(3, FeedReads);
        Assert.Empty(mLobby.Host.Errors);
    }

    /// <summary>
    /// A title with markup is drawn cleaned up on its teaser and its page, as its excerpt and text are, and so is a
    /// video's on its teaser; the post keeps the title as it came.
    /// </summary>
    [Fact]
    public void FeedTitlesAreDrawnWithoutTheirMarkupOnTheirTeasersAndTheNewsPage()
    {
        Serve(Feed("Neu: <b>Torvello</b> &amp; mehr", "Clip: <i>Torvello</i>"));
        OpenOnline();
        mLobby!.TurnTo(mainControl.NewsBoxId);
        GUIteaserNewsScript teaser = mLobby.Host.Get<GUIteaserNewsScript>(KioskSceneHost.TeaserPath(mainControl.NewsBoxId, 0));
        // Both the tags and the entity are dropped, not decoded: removing "&amp;amp;" leaves the
        // space on either side of it, hence the two spaces before "mehr".
        Assert.Equal("Neu: Torvello  mehr", teaser.headline!.Text);

        mLobby.TapTeaser(mainControl.NewsBoxId, 0);
        Assert.Equal("Neu: Torvello  mehr", mLobby.Host.Get<detailGUIscript>(detailGUIscript.ObjectName).contentHead!.Text);
        Assert.Equal("Neu: <b>Torvello</b> &amp; mehr", mLobby.Lobby.jsonReader!.newsList[0].title);
        // Read without turning to the video box: its teasers exist whether or not it is in front.
        Assert.Equal("Clip: Torvello", mLobby.Host.Get<GUIteaserGalerieScript>(KioskSceneHost.TeaserPath(mainControl.VideoBoxId, 0)).headline!.Text);
    }

    /// <summary>An answer that is no JSON leaves the feed boxes offline; the log and the sign say why.</summary>
    [Fact]
    public void AnAnswerThatIsNoJsonIsLoggedAndTheSignSaysItCouldNotBeRead()
    {
        Serve("<html><body>Wartungsarbeiten</body></html>");
        Open(mServer.BaseUrl);

        AssertOfflineBoxes();
        // One box is compared with the notice for this fault, the other with its wording, so a
        // notice that mapped to the wrong text would still be caught.
        Assert.Equal(NoConnectionSign.NoticeOf(FeedFault.Unreadable), SignNotice(mainControl.NewsBoxId));
        Assert.Contains("konnte nicht gelesen werden", SignNotice(mainControl.VideoBoxId));
        Assert.Contains(mLobby!.Host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("no JSON text", StringComparison.Ordinal));
    }

    /// <summary>
    /// The local server runs with a good feed throughout, but the lobby is not given its address,
    /// so an empty request list shows that no read was tried.
    /// </summary>
    [Theory]
    [InlineData(null)]                      // a fresh install has no content address
    [InlineData("http://example.invalid")]  // plain http only for loopback
    public void WithoutAUsableContentAddressTheLobbyShowsTheOfflineBoxes(string? address)
    {
        Open(address);
        AssertOfflineBoxes();
        // nothing to ask again: no hint under the sign, and a press on it asks nobody
        Assert.Equal("", SignNotice(mainControl.NewsBoxId));
        // With the interval over, the press cannot have been ignored just for coming too early.
        mLobby!.Host.StepSeconds(mainControl.FeedRetrySeconds);
        PressSign(mainControl.VideoBoxId);
        Assert.Empty(mServer.Requests);
    }

    /// <summary>
    /// Covers an answer that is an error and one that does not come in time. In the second case the
    /// lobby has to give up waiting by itself, or WaitForBoxes would not see the boxes.
    /// </summary>
    [Theory]
    [InlineData(ContentFault.Status500)]
    [InlineData(ContentFault.Stall)]
    public void AFailingOrSlowFeedGivesTheOfflineBoxes(ContentFault fault)
    {
        mServer.Break(FeedPath, fault);
        Open(mServer.BaseUrl);
        AssertOfflineBoxes();
        // Shows that the boxes are offline because the read failed, not because it was never sent.
        Assert.Contains("GET " + FeedPath, mServer.Requests);
    }

    /// <summary>
    /// The state shared by the offline cases: the lobby is built and running, the two feed boxes
    /// show the sign and hold no teasers, and the other four are filled without the feed.
    /// </summary>
    private void AssertOfflineBoxes()
    {
        mainControl lobby = mLobby!.Lobby;
        Assert.True(lobby.boxesCreated);
        Assert.False(lobby.stopped);
        foreach (int box in new[] { mainControl.VideoBoxId, mainControl.NewsBoxId })
        {
            Assert.True(ShowsNoConnectionSign(box));
            Assert.True(Group(box).deactivated);
            Assert.Empty(Group(box).teaserList);
        }
        foreach (int box in new[] { mainControl.GamesBoxId, mainControl.HighScoreBoxId, mainControl.GamesInfoBoxId, mainControl.InformationBoxId })
        {
            Assert.False(ShowsNoConnectionSign(box));
            Assert.NotEmpty(Group(box).teaserList);
        }
        // The games info box has one teaser per game, so its expected count comes from the games
        // list and not from a fixed number.
        Assert.Equal(lobby.GamesInfoScript!.GetNrOfGames(), Group(mainControl.GamesInfoBoxId).teaserList.Count);
        Assert.Empty(mLobby.Host.Errors);
    }

    /// <summary>
    /// Teaser names carry the position within the box's own list, not the post id: posts 21, 22 and
    /// 25 are "teaser 0" to "teaser 2".
    /// </summary>
    [Fact]
    public void AnOnlineStartFillsTheVideoAndNewsBoxesFromTheFeed()
    {
        OpenOnline();
        Assert.False(ShowsNoConnectionSign(mainControl.VideoBoxId));
        Assert.False(ShowsNoConnectionSign(mainControl.NewsBoxId));
        Assert.Equal(["teaser 0", "teaser 1"], Group(mainControl.VideoBoxId).teaserList.Select(t => t.Name));
        Assert.Equal(["teaser 0", "teaser 1", "teaser 2"], Group(mainControl.NewsBoxId).teaserList.Select(t => t.Name));
        Assert.NotEmpty(Group(mainControl.GamesBoxId).teaserList);
        // Both boxes are filled from a single read; a second request at the start would fail here.
        Assert.Single(mServer.RequestsTo("GET"), r => r == "GET " + FeedPath);
        Assert.Empty(mLobby!.Host.Errors);
    }

    /// <summary>
    /// The number in a teaser's name is the post's index in the whole list. The "video" entry at
    /// index 1 gets no teaser but still uses up its number, so the third post is "teaser 2".
    /// Renumbering without gaps would make a tap lead to the wrong post.
    /// </summary>
    [Fact]
    public void NewsPostsOfAnotherTypeKeepTheirPositionSoTheTeaserIdsHaveAGap()
    {
        // Opened offline so that the news group starts empty and deactivated; FillNews then has to
        // activate it.
        Open(null);
        GUIgroupScript news = Group(mainControl.NewsBoxId);
        mainControl.FillNews(news,
        [
            new News { type = News.NormalType, title = "a", excerpt = "x", imagePath = null },
            new News { type = "video", title = "b" },
            new News { type = News.ExternalType, title = "c", thumbPath = "" },
        ]);
        Assert.False(news.deactivated);
        Assert.Equal(["teaser 0", "teaser 2"], news.teaserList.Select(t => t.Name));
    }

    /// <summary>
    /// Video teaser 1 is post 24. The whole address is opened, while the event carries just its
    /// last segment, "clip24.mp4".
    /// </summary>
    [Fact]
    public void ATapOnAVideoTeaserOpensItsAddressAndLogsTheFileName()
    {
        OpenOnline();
        mLobby!.TapTeaser(mainControl.VideoBoxId, 1);
        Assert.Equal(["https://127.0.0.1/videos/clip24.mp4"], mLobby.Opened);
        AnalyticsEvent opened = Assert.Single(mLobby.Events("videoOpened"));
        Assert.Equal("clip24.mp4", opened.Parameters["Video"]);
        Assert.False(mLobby.Lobby.stopped);
    }

    /// <summary>
    /// The category decides what a tap does: post 21 (News-App) opens inside the lobby, post 22
    /// (App-Formulare) opens its permalink outside.
    /// </summary>
    [Fact]
    public void ATapOnANewsTeaserOpensTheDetailViewAndAnExternalOneItsLink()
    {
        OpenOnline();
        mLobby!.TurnTo(mainControl.NewsBoxId);
        mLobby.TapTeaser(mainControl.NewsBoxId, 0);
        detailGUIscript detail = mLobby.Host.Get<detailGUIscript>(detailGUIscript.ObjectName);
        Assert.True(detail.activated);
        Assert.False(detail.textMode);
        Assert.Equal("Erste Nachricht", Assert.Single(mLobby.Events("newsOpened")).Parameters["News"]);
        // While the detail view is open the boxes are moved out of sight and the page mover is
        // off, so a swipe cannot turn the circle behind it.
        Assert.Equal(menuBoxScript.HiddenY, mLobby.Host.FindAny("boxHolder/box_1")!.Transform.LocalPosition.Y, 3);
        Assert.False(mLobby.Lobby.PmScript!.EnabledFlag);
        Assert.Empty(mLobby.Opened);

        detail.hideView();
        // The boxes need this time to return to height 0, and the next teaser is tapped after
        // that.
        mLobby.Host.StepSeconds(0.5);
        Assert.Equal(0, mLobby.Host.FindAny("boxHolder/box_1")!.Transform.LocalPosition.Y, 3);
        mLobby.TapTeaser(mainControl.NewsBoxId, 1);
        Assert.Equal(["https://127.0.0.1/form/22"], mLobby.Opened);
        Assert.Equal("https://127.0.0.1/form/22", Assert.Single(mLobby.Events("externalLink")).Parameters["Link"]);
    }

    /// <summary>
    /// Information texts do not come from the feed, so this works offline. They use the same detail
    /// view as news but in text mode, which a news post leaves off.
    /// </summary>
    [Fact]
    public void ATapOnAnInformationTeaserOpensItsTextInTheDetailView()
    {
        Open(null);
        mLobby!.TurnTo(mainControl.InformationBoxId);
        mLobby.TapTeaser(mainControl.InformationBoxId, 0);
        detailGUIscript detail = mLobby.Host.Get<detailGUIscript>(detailGUIscript.ObjectName);
        Assert.True(detail.activated);
        Assert.True(detail.textMode);
        Assert.Single(mLobby.Events("infoOpened"));
        Assert.Empty(mLobby.Opened);
    }

    /// <summary>
    /// Each row holds the box, the values that follow the box in the report, and whether the detail
    /// view must open. The values differ by box: an index alone for information, an index with two
    /// more values for news, and an index with the address for a video.
    /// </summary>
    public static TheoryData<int, object[], bool> TapReports => new()
    {
        { mainControl.InformationBoxId, [0], true },
        { mainControl.InformationBoxId, [99], false },          // no such item
        { mainControl.InformationBoxId, ["eins"], false },      // not a number
        { mainControl.NewsBoxId, [0, "", false], false },       // offline: no posts
        { mainControl.NewsBoxId, [-1, "", false], false },
        { mainControl.VideoBoxId, [0, "file:///etc/passwd"], false },
        { 7, [0], false },                                      // no such box
    };

    /// <summary>
    /// Sends reports straight to the lobby, past the teasers, so that values no real teaser would
    /// send can be tried. A bad one must open nothing, log no error and leave the lobby running.
    /// </summary>
    [Theory]
    [MemberData(nameof(TapReports))]
    public void TapReportsOpenOnlyWhatExists(int group, object[] rest, bool opens)
    {
        Open(null);
        var teaser = new GameObject("reporter");
        mLobby!.Host.Tap(new Vector2(100, 320));
        // Builds the flat list teaserClicked takes: the sending object, the box number, then the
        // row's own values, for example [teaser, 7, 0].
        mLobby.Host.Find(mainControl.ObjectName)!.SendMessage(nameof(mainControl.teaserClicked), new List<object> { teaser, group }.Concat(rest).ToList());
        mLobby.Host.StepSeconds(1);

        Assert.Equal(opens, mLobby.Host.Get<detailGUIscript>(detailGUIscript.ObjectName).activated);
        Assert.Empty(mLobby.Opened);
        Assert.False(mLobby.Lobby.stopped);
        Assert.Empty(mLobby.Host.Errors);
    }

    /// <summary>
    /// A drag of 200 to the left in ten moves of 20, with a step after each so that the scene sees
    /// a moving finger and not one jump.
    /// </summary>
    [Fact]
    public void ATouchThatEndsASwipeOverATeaserOpensNothing()
    {
        OpenOnline();
        Vector2 start = mLobby!.Host.ScreenPointOf(KioskSceneHost.TeaserPath(mainControl.VideoBoxId, 0));
        mLobby.Host.TouchDown(start);
        mLobby.Host.Step();
        for (int dx = 20; dx <= 200; dx += 20)
        {
            mLobby.Host.TouchMove(start - new Vector2(dx, 0));
            mLobby.Host.Step();
        }
        mLobby.Host.TouchUp(start - new Vector2(200, 0));
        mLobby.Host.StepSeconds(2);
        Assert.Empty(mLobby.Opened);
        Assert.Empty(mLobby.Events("videoOpened"));
        // A page other than 0 shows that the touches did turn the circle; without this check the
        // test would also pass if they had simply been lost.
        Assert.NotEqual(0, mLobby.Lobby.PmScript!.CurrentPage.X);
    }

    [Fact]
    public void AVerticalDragScrollsTheFrontBoxAndLeavesTheCircleWhereItIs()
    {
        Open(null);
        mLobby!.TurnTo(mainControl.GamesInfoBoxId);
        GUIgroupScript group = Group(mainControl.GamesInfoBoxId);
        // A list that fits its box has nothing to scroll, and the test would then prove nothing.
        Assert.True(group.scrollMax > 0);
        float before = group.ScrollPosition;
        var start = new Vector2(480, 250);
        mLobby.Host.TouchDown(start);
        mLobby.Host.Step();
        for (int dy = 20; dy <= 160; dy += 20)
        {
            mLobby.Host.TouchMove(start + new Vector2(0, dy));
            mLobby.Host.Step();
        }
        mLobby.Host.TouchUp(start + new Vector2(0, 160));
        mLobby.Host.StepSeconds(2);

        // The finger travels 160, but just 50 is asked of the list, which leaves room for the part
        // of a drag spent on recognising it.
        Assert.True(group.ScrollPosition > before + 50, $"the list moved from {before} to {group.ScrollPosition}");
        Assert.Equal(mainControl.GamesInfoBoxId, mLobby.Lobby.PmScript!.CurrentPage.X);
        Assert.Equal(mainControl.GamesInfoBoxId, mLobby.Lobby.idx);
    }

    /// <summary>
    /// On resume the feed is read again and compared. The same feed keeps the running lobby, a
    /// changed one replaces it with a new mainControl, which the reference check tells apart.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ResumeKeepsTheLobbyForAnUnchangedFeedAndReloadsItForAChangedOne(bool changed)
    {
        OpenOnline();
        mainControl before = mLobby!.Lobby;
        mLobby.Host.Pause(true);
        Assert.False(before.GamesInfoScript!.IsSyncRunning);
        if (changed)
            Serve(Feed("Neue Nachricht"));
        // Counted after the pause and before the resume, so the wait below ends on a read made by
        // the resume itself.
        int gets = mServer.RequestsTo("GET").Count(r => r == "GET " + FeedPath);
        mLobby.Host.Pause(false);
        mLobby.Host.StepUntilSettled(() => mServer.RequestsTo("GET").Count(r => r == "GET " + FeedPath) > gets, 10, "the feed read again");
        // The request is seen before its answer is handled; this second lets the lobby compare the
        // feeds and, if they differ, begin the reload that WaitForBoxes then follows.
        mLobby.Host.StepSeconds(1);
        mLobby.WaitForBoxes();

        Assert.Equal(!changed, ReferenceEquals(before, mLobby.Lobby));
        Assert.Equal(3, Group(mainControl.NewsBoxId).teaserList.Count);
        Assert.Equal(changed ? "Neue Nachricht" : "Erste Nachricht", mLobby.Lobby.jsonReader!.newsList[0].title);
        Assert.Empty(mLobby.Host.Errors);
    }

    /// <summary>
    /// Both values are static and would carry over from one load to the next. The high figure
    /// stands for memory used by the first lobby: if the second did not start its own count, the
    /// value could not fall below it.
    /// </summary>
    [Fact]
    public void EachLobbyLoadHasItsOwnPictureBudgetAndPublishesItsPageMover()
    {
        Open(null);
        mainControl first = mLobby!.Lobby;
        Assert.Same(first.PmScript, mainControl.msPmScript);
        mainControl.msPicMemory = 19_000_000;

        mLobby.Host.LoadScene(KioskScenes.SceneName);
        mLobby.WaitForBoxes();

        Assert.NotSame(first, mLobby.Lobby);
        Assert.True(mainControl.msPicMemory < 19_000_000);
        Assert.Same(mLobby.Lobby.PmScript, mainControl.msPmScript);
    }

    /// <summary>
    /// The flag is raised before the start and must be down once the boxes stand, with the film
    /// over and the camera drawing. As the flag is static, the second load finds it down and must
    /// draw within two steps, without a film.
    /// </summary>
    [Fact]
    public void TheIntroPlaysOncePerProcessBehindABlackOverlay()
    {
        Open(null, intro: false, before: _ => introStatusScript.setIntroFlag(true));
        Assert.False(introStatusScript.getIntroFlag());
        Assert.True(mLobby!.Lobby.boxesCreated);
        Assert.False(FullScreenMovie.Current.IsPlaying);
        Assert.NotEqual(0, Camera.Main!.CullingMask);

        mLobby.Host.LoadScene(KioskScenes.SceneName);
        mLobby.Host.Step(2);
        Assert.False(FullScreenMovie.Current.IsPlaying);
        Assert.NotEqual(0, Camera.Main!.CullingMask);
    }

    [Fact]
    public void WhileTheIntroPlaysNothingOfTheLobbyIsDrawnAndATouchCancelsIt()
    {
        // Not opened through Open, which would wait for boxes that are not built while the film
        // plays. It is still kept in mLobby so that Dispose releases it.
        mLobby = new KioskSceneHost(intro: true);
        mLobby.Host.Step(3);
        Assert.True(FullScreenMovie.Current.IsPlaying);
        Assert.Equal(mainControl.IntroMovie, FullScreenMovie.Current.Clip!.Name);
        // A culling mask of 0 selects no layer, so the camera draws no scene object.
        Assert.Equal(0, Camera.Main!.CullingMask);
        Assert.True(mLobby.Host.FindAny("overlayPanel")!.ActiveSelf);
        Assert.False(mLobby.Lobby.boxesCreated);

        mLobby.Host.Tap(new Vector2(480, 320));
        mLobby.Host.Step(2);
        Assert.False(FullScreenMovie.Current.IsPlaying);
        // The film stops within two steps of the tap, but the boxes and the removal of the overlay
        // take longer.
        mLobby.Host.StepSeconds(1.2);
        Assert.True(mLobby.Lobby.boxesCreated);
        Assert.NotEqual(0, Camera.Main!.CullingMask);
        Assert.False(mLobby.Host.FindAny("overlayPanel")!.ActiveSelf);
    }

    /// <summary>
    /// A stored 0 is reported at the start as "Register False"; a stored 1 sends nothing then.
    /// </summary>
    [Theory]
    [InlineData(0, "Register False")]
    [InlineData(1, null)]
    public void ThePushClientHearsTheStoredSwitchAtStartAndTheNewOneWhenTheSettingsClose(int stored, string? atStart)
    {
        MessageRecorder? push = null;
        Open(null, before: _ =>
        {
            // Setting and recorder must both exist before the lobby starts, or its first message
            // would be missed. The recorder is kept across loads so that loading the lobby scene
            // does not remove it.
            StoredSettings.SetInt(mainControl.PushKey, stored);
            push = new GameObject(mainControl.PushClientName).AddComponent<MessageRecorder>();
            push.GameObject.KeepAcrossLoads();
        });
        Assert.Equal(atStart is null ? [] : [atStart], push!.Received);

        mLobby!.Lobby.showSettingsScreen(true);
        mLobby.Host.StepSeconds(1.5);
        mLobby.Lobby.UIbuttonClicked(mLobby.Host.Find("BTN_push_on")!);
        mLobby.Lobby.UIbuttonClicked(mLobby.Host.Find("settings_backBTN")!);
        // Holds for both rows: with 1 already stored the switch does not change, yet the client is
        // told again.
        Assert.Equal("Register True", push.Received.Last());
        Assert.Equal(1, StoredSettings.GetInt(mainControl.PushKey));
    }

    [Fact]
    public void PageChangesAndClicksPlayTheLobbySoundsAtTheLobbyVolume()
    {
        Open(null, before: _ => StoredSettings.SetFloat(mainControl.VolumeKey, 0.3f));
        SoundSystem sounds = mLobby!.Host.Engine.Services.Get<SoundSystem>();
        mLobby.TurnTo(mainControl.GamesBoxId);
        mLobby.Lobby.UIbuttonClicked(mLobby.Host.Find("settingsBTN")!);
        // The stored 0.3 belongs on the lobby's own sound source; the listener stays at 1, so
        // other sounds are not turned down with it.
        Assert.Equal(1f, SoundListener.Volume);
        Assert.Contains(sounds.Starts, s => s.ClipName == LobbyMedia.SwipeSound);
        Assert.Contains(sounds.Starts, s => s.ClipName == LobbyMedia.ClickSound);
        // Assert.All also passes on an empty list, so it relies on the two Contains checks above
        // to prove that both sounds were started.
        Assert.All(sounds.Starts.Where(s => s.ClipName is LobbyMedia.SwipeSound or LobbyMedia.ClickSound), s => Assert.True(s.OneShot));
        Assert.Equal(0.3f, mLobby.Host.Get<SoundSource>(mainControl.ObjectName).Volume, 3);
    }
}
