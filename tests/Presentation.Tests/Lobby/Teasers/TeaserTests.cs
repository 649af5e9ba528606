/*
 * Checks the lobby's teaser boxes by building a teaser group in a TeaserGroupRig and reading its
 * widgets afterwards. The rig takes a template name, a group id and a callback that fills the
 * group through createTeaserBox; the News helper wraps this for news posts. Input reaches a teaser
 * as a message, as a direct callHome or as a tap on the screen, and the reports collect in
 * rig.Main.Taps as lists whose values and order are compared exactly. Where a result depends on
 * time or on a frame having run, the test steps the rig's host before it asserts.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Teasers;

public sealed class TeaserTests
{
    /// <summary>
    /// 20 times 9 letters gives 180 characters without a blank. The title tests need a text that is
    /// wider than the label's limit.
    /// </summary>
    private static readonly string LongWord = string.Concat(Enumerable.Repeat("Glücksrad", 20));

    /// <summary>
    /// The name ends in a blank and the teaser's index within its group, so index 1 gives "teaser
    /// 1".
    /// </summary>
    private static string TeaserPath(int idx) =>
        "box/GUIgroup/clippingPanel/scrollGroup/teaser " + idx;

    /// <summary>
    /// Builds news group 1 with one teaser per post. The post's index becomes the teaser id and
    /// also ends the title and the link, so a tap on the first post must report id 0 and the link
    /// ending in p0. A null picture is handed on as null, because null and the empty string lead to
    /// different layouts.
    /// </summary>
    private static TeaserGroupRig News(params (string Body, string? Pic, bool External)[] posts) =>
        new(GUIgroupTemplates.newsGuiPF, 1, group =>
        {
            for (int i = 0; i < posts.Length; i++)
                group.createTeaserBox("news", i, "Post " + i, posts[i].Body, posts[i].Pic!, posts[i].External, "https://x.invalid/p" + i);
        });

    /// <summary>The longest start of <paramref name="text"/> that the label prints within the title limit.</summary>
    private static string LongestFitting(UILabel label, string text)
    {
        // Measures by writing ever longer starts into the label itself, so the label is left
        // holding the last text tried and the caller must set its title again. A width equal to
        // the limit still fits; the first start above it ends the search, and the one a character
        // shorter is returned.
        for (int n = 1; n <= text.Length; n++)
        {
            label.Text = text[..n];
            if (label.RelativeSize.X > TeaserLook.MaxRelativeTitleWidth)
                return text[..(n - 1)];
        }
        return text;
    }

    [Theory]
    [InlineData(GUIgroupTemplates.newsGuiPF, 1, "news")]
    [InlineData(GUIgroupTemplates.galerieGuiPF, 0, "galerie")]
    [InlineData(GUIgroupTemplates.gamesInfoGuiPF, 4, "gamesInfo")]
    public void ATitleOneCharacterTooWideIsCutThereAndEndsInDots(string template, int id, string kind)
    {
        // The title starts out empty, since the real texts arrive later through setHeadText, once
        // the limit has been measured on this very label.
        using var rig = new TeaserGroupRig(template, id, group => group.createTeaserBox(kind, 0, "", "", "", false, ""));
        GameObject teaser = rig.Teaser(0);
        UILabel label = teaser.Transform.GetComponentsInChildren<UILabel>().Single(l => l.Name == "headline");
        string fitting = LongestFitting(label, LongWord);

        // One character more than fits is the smallest title that must be cut. The slice needs
        // LongWord to be too wide as a whole; if all 180 characters fitted, it would run past the
        // end and throw.
        teaser.SendMessage("setHeadText", LongWord[..(fitting.Length + 1)]);
        // The dots are added behind the whole fitting start, so no letter is given up to make room
        // for them.
        Assert.Equal(fitting + "...", label.Text);

        // The other side of the boundary: a title that just fits stays as it is and gets no dots.
        teaser.SendMessage("setHeadText", fitting);
        Assert.Equal(fitting, label.Text);
    }

    /// <summary>
    /// These two kinds have no cut: the same 180 characters that are too wide elsewhere must come
    /// back unchanged. The title goes in through createTeaserBox here, not through setHeadText.
    /// </summary>
    [Theory]
    [InlineData(GUIgroupTemplates.hiscoreGuiPF, 3, "hiscores")]
    [InlineData(GUIgroupTemplates.praevGuiPF, 5, "info")]
    public void HighScoreAndInformationTitlesAreShownInFull(string template, int id, string kind)
    {
        using var rig = new TeaserGroupRig(template, id, group => group.createTeaserBox(kind, 0, LongWord, "", "", false, ""));

        Assert.Equal(LongWord, rig.Host.FindAny(TeaserPath(0) + "/headline")!.GetComponent<UILabel>()!.Text);
    }

    /// <summary>
    /// Each occurrence of the word is replaced by a blank and nothing is trimmed. In the first case
    /// the blank before the word stays and the replacement adds another, hence two at the end; in
    /// the second, two words leave two blanks.
    /// </summary>
    [Theory]
    [InlineData("Neue Spiele im Kiosk Weiterlesen", "Neue Spiele im Kiosk  ")]
    [InlineData("WeiterlesenWeiterlesen", "  ")]
    [InlineData("Kein Hinweis", "Kein Hinweis")]
    public void TheReadOnWordOfAnExcerptBecomesOneBlank(string excerpt, string shown)
    {
        using TeaserGroupRig rig = News((excerpt, null, false));

        Assert.Equal(shown, rig.Teaser<GUIteaserNewsScript>(0).body!.Text);
    }

    /// <summary>
    /// The external flag decides first, then whether the picture is null. An empty picture string
    /// still counts as a picture and gives the picture layout; only null gives text only.
    /// </summary>
    [Theory]
    [InlineData(false, null, "text only")]
    [InlineData(false, "", "text and picture")]
    [InlineData(false, "https://127.0.0.1:1/pic.png", "text and picture")]
    [InlineData(true, "https://127.0.0.1:1/thumb.png", "external link")]
    public void TheGroupPicksTheLayoutAndATapReportsWhetherThePostIsExternal(bool external, string? pic, string layout)
    {
        using TeaserGroupRig rig = News(("Auszug", pic, external));
        GUIteaserNewsScript teaser = rig.Teaser<GUIteaserNewsScript>(0);

        // One tuple per layout, in the order in which the assertion below reads the widgets. With
        // a picture beside it the text line shrinks from 560 to 360. An external link shows
        // neither text nor read-on label, yet its line width is still expected to be 560.
        var expected = layout switch
        {
            "text only" => (Pic: false, Body: true, Line: 560f, ReadOn: true, Bg: true, Fill: true, Link: false),
            "text and picture" => (Pic: true, Body: true, Line: 360f, ReadOn: true, Bg: true, Fill: false, Link: false),
            _ => (Pic: true, Body: false, Line: 560f, ReadOn: false, Bg: false, Fill: true, Link: true),
        };
        Assert.Equal(expected, (teaser.pic!.GameObject.ActiveSelf, teaser.body!.Enabled, teaser.body.LineWidth,
            teaser.weiterLesenLabel!.Enabled, teaser.bgBox!.Enabled, teaser.bgBox.FillCenter, teaser.linkBox!.Enabled));
        Assert.Equal(expected.Link, teaser.bgBoxLink!.Enabled);
        // Position and size of the picture are checked only for the layouts that show it; in the
        // text-only layout its object is inactive.
        if (layout == "text and picture")
            Assert.Equal((new Vector3(183, -28, 0), new Vector3(192, 140, 1)), (teaser.pic.Transform.LocalPosition, teaser.pic.Transform.LocalScale));
        if (layout == "external link")
            Assert.Equal((new Vector3(-89, -47, 0), new Vector3(320, 128, 1)), (teaser.pic.Transform.LocalPosition, teaser.pic.Transform.LocalScale));

        teaser.GameObject.SendMessage("OnPmMouseUp");

        // The report holds the teaser object, the group id 1, the teaser id 0, the link and the
        // external flag, in this order.
        List<object> tap = Assert.Single(rig.Main.Taps);
        Assert.Equal([teaser.GameObject, 1, 0, "https://x.invalid/p0", external], tap);
    }

    /// <summary>
    /// Deactivation has to stop callHome itself, so the test calls it directly and sends no mouse
    /// message. For videos it also follows the background box, which goes off and comes back with
    /// the state.
    /// </summary>
    [Fact]
    public void ADeactivatedNewsOrVideoTeaserIgnoresATap()
    {
        using TeaserGroupRig news = News(("Auszug", null, false));
        var newsTeaser = news.Teaser<GUIteaserNewsScript>(0);
        newsTeaser.setDeactivated(true);
        newsTeaser.callHome();
        Assert.Empty(news.Main.Taps);

        using var videos = new TeaserGroupRig(GUIgroupTemplates.galerieGuiPF, 0,
            group => group.createTeaserBox("galerie", 0, "Clip", "", "", false, "https://x.invalid/clip.mp4"));
        var video = videos.Teaser<GUIteaserGalerieScript>(0);
        video.callHome();
        // A video reports four values: unlike a news post it has no external flag at the end.
        Assert.Equal([video.GameObject, 0, 0, "https://x.invalid/clip.mp4"], Assert.Single(videos.Main.Taps));
        video.setDeactivated(true);
        Assert.False(video.bgBox!.Enabled);
        video.callHome();
        // The tap from before the deactivation is still in the list, so exactly one entry means
        // that the second call added nothing.
        Assert.Single(videos.Main.Taps);
        video.setDeactivated(false);
        Assert.True(video.bgBox.Enabled);
    }

    /// <summary>
    /// Sends a real screen tap through the host. Two teasers are built and the second is tapped, so
    /// the reported id 1 can't be confused with a default of 0.
    /// </summary>
    [Theory]
    [InlineData(GUIgroupTemplates.hiscoreGuiPF, 3, "hiscores", false)]
    [InlineData(GUIgroupTemplates.gamesInfoGuiPF, 4, "gamesInfo", false)]
    [InlineData(GUIgroupTemplates.praevGuiPF, 5, "info", true)]
    public void ATapThroughThePageMoverReportsGroupAndTeaserIds(string template, int id, string kind, bool withLink)
    {
        using var rig = new TeaserGroupRig(template, id, group =>
        {
            for (int i = 0; i < 2; i++)
                group.createTeaserBox(kind, i, "Titel " + i, "", "", false, "https://x.invalid/info" + i);
        });
        rig.Host.Step(2);

        rig.Host.Tap(rig.Host.ScreenPointOf(TeaserPath(1)));
        rig.Host.Step(2);

        List<object> expected = [rig.Teaser(1), id, 1];
        // Information teasers add their link and a true. That true does not come from the external
        // argument, which is false for every teaser built here.
        if (withLink)
            expected.AddRange(["https://x.invalid/info1", true]);
        Assert.Equal(expected, Assert.Single(rig.Main.Taps));
    }

    /// <summary>
    /// Renaming the controller object takes it away from a lookup by name. The tap must then be
    /// dropped without raising an error, which is why the host's error list is checked along with
    /// the taps.
    /// </summary>
    [Fact]
    public void ATapWithoutAControllerObjectReachesNobody()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.praevGuiPF, 5,
            group => group.createTeaserBox("info", 0, "Titel", "Text", "", false, "https://x.invalid"),
            addToScene: main => main.Name = "elsewhere");

        rig.Teaser<GUIteaserPraevScript>(0).callHome();
        rig.Host.Step();

        Assert.Empty(rig.Main.Taps);
        Assert.Empty(rig.Host.Errors);
    }

    /// <summary>
    /// Lists, per teaser kind, the widgets that change colour, as paths below the teaser object.
    /// News widgets sit one level deeper, under "content".
    /// </summary>
    public static TheoryData<string, int, string, string[]> Highlights => new()
    {
        { GUIgroupTemplates.newsGuiPF, 1, "news", ["content/bgBox", "content/pic", "content/linkBox", "content/bgBoxLink"] },
        { GUIgroupTemplates.galerieGuiPF, 0, "galerie", ["bgBox", "pic"] },
        { GUIgroupTemplates.praevGuiPF, 5, "info", ["bgBox"] },
        { GUIgroupTemplates.gamesInfoGuiPF, 4, "gamesInfo", ["bgBox", "DynPic"] },
    };

    [Theory]
    [MemberData(nameof(Highlights))]
    public void AHighlightLastsHalfASecond(string template, int id, string kind, string[] widgets)
    {
        using var rig = new TeaserGroupRig(template, id, group => group.createTeaserBox(kind, 0, "Titel", "", "", false, ""));
        GameObject teaser = rig.Teaser(0);
        // A local function, not a stored array, because the colours must be read afresh at each of
        // the three moments.
        Color[] Colors() => widgets.Select(path => Tint(teaser.Transform.Find(path)!.GetComponent<UIWidget>()!)).ToArray();

        teaser.SendMessage("hilite");
        Assert.All(Colors(), c => Assert.Equal(TeaserLook.HiliteColor, c));
        // The two steps bracket the end of the highlight: at 0.45 seconds it must still be on, and
        // at 0.55 it must be gone.
        rig.Host.StepSeconds(0.45);
        Assert.All(Colors(), c => Assert.Equal(TeaserLook.HiliteColor, c));
        rig.Host.StepSeconds(0.1);
        Assert.All(Colors(), c => Assert.Equal(Color.White, c));
    }

    /// <summary>The games-info picture is tinted through its material, the other widgets by their colour.</summary>
    private static Color Tint(UIWidget widget) =>
        widget.GameObject.GetComponentInParent<GUIteaserGamesInfoScript>() is { } info && widget == info.DynPic
            ? info.DynPicRenderer!.SharedMaterial!.Color : widget.Color;

    /// <summary>
    /// The text is split before its last two characters: "950" gives "9" and "50". With "100" the
    /// small part keeps both zeros.
    /// </summary>
    [Theory]
    [InlineData("12000", "120", "00")]
    [InlineData("950", "9", "50")]
    [InlineData("100", "1", "00")]
    public void PointsShowTheirLastTwoDigitsSmallBesideTheRest(string points, string large, string small)
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.hiscoreGuiPF, 3, group => group.createTeaserBox("hiscores", 0, "Torvello Highscores", "", "", false, ""));
        hiscoreItemScript row = rig.Teaser<GUIteaserHiscoreScript>(0).rank1!.GetComponent<hiscoreItemScript>()!;

        row.setPoints(points);

        Assert.Equal((large, small), (row.pointsSpL!.Text, row.pointsSpS!.Text));
        // The large label stands 20 units to the left of the small one, whatever the number of
        // digits.
        Assert.Equal(row.pointsSpS.Transform.LocalPosition.X - 20, row.pointsSpL.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Texts of fewer than three characters, the empty one included, go whole into the small label.
    /// </summary>
    [Theory]
    [InlineData("95")]
    [InlineData("7")]
    [InlineData("")]
    public void PointsBelow100GoIntoTheSmallLabelOnly(string points)
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.hiscoreGuiPF, 3, group => group.createTeaserBox("hiscores", 0, "Torvello Highscores", "", "", false, ""));
        hiscoreItemScript row = rig.Teaser<GUIteaserHiscoreScript>(0).rank1!.GetComponent<hiscoreItemScript>()!;
        // A large value comes first so that the large label holds "120". The later call must leave
        // that text alone, which a fresh row could not show.
        row.setPoints("12000");

        row.setPoints(points);

        Assert.Equal(("120", points), (row.pointsSpL!.Text, row.pointsSpS!.Text));
    }

    /// <summary>
    /// Entries are separated by commas and their name, date and points by @. Eleven are passed, one
    /// more than there are ranks.
    /// </summary>
    [Fact]
    public void TheStoredListFillsTenRowsAndAnIncompleteEntryLeavesItsRowAlone()
    {
        // The modulo keeps the day at one digit behind the fixed 0: entry 9 gives 9 % 9 + 1 = 1,
        // so day 01. Its points are 12000 - 900 = 11100, shown as "111" and "00".
        string[] entries = Enumerable.Range(0, 11).Select(i => $"Spieler {i}@0{i % 9 + 1}.01.2026@{12000 - 100 * i}").ToArray();
        // Two fields instead of three: the points are missing.
        entries[3] = "Halb@02.02.2026";
        using var rig = new TeaserGroupRig(GUIgroupTemplates.hiscoreGuiPF, 3,
            group => group.createTeaserBox("hiscores", 0, "Torvello Highscores", string.Join(",", entries), "", false, ""));
        var teaser = rig.Teaser<GUIteaserHiscoreScript>(0);
        hiscoreItemScript[] rows = teaser.RankRows.Select(r => r!.GetComponent<hiscoreItemScript>()!).ToArray();

        Assert.Equal("Torvello Highscores", teaser.headline!.GetComponent<UILabel>()!.Text);
        Assert.Equal(("Spieler 0", "01.01.2026", "120", "00"), (rows[0].nameSp!.Text, rows[0].dateSp!.Text, rows[0].pointsSpL!.Text, rows[0].pointsSpS!.Text));
        Assert.Equal(("Spieler 9", "01.01.2026", "111", "00"), (rows[9].nameSp!.Text, rows[9].dateSp!.Text, rows[9].pointsSpL!.Text, rows[9].pointsSpS!.Text));
        // Not even the name that was present is taken over from the incomplete entry. The rank
        // "4." remains, as it doesn't come from the list.
        Assert.Equal(("", "", ""), (rows[3].nameSp!.Text, rows[3].dateSp!.Text, rows[3].pointsSpS!.Text));
        Assert.Equal("4.", rows[3].rankSP!.Text);
    }

    /// <summary>
    /// The six labels include the fixed part of the points, so none may keep the old colour and
    /// become unreadable against the changed row.
    /// </summary>
    [Fact]
    public void RowHighlightTurnsEveryLabelWhiteAndBackToBlack()
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.hiscoreGuiPF, 3, group => group.createTeaserBox("hiscores", 0, "T", "", "", false, ""));
        hiscoreItemScript row = rig.Teaser<GUIteaserHiscoreScript>(0).rank2!.GetComponent<hiscoreItemScript>()!;
        UILabel[] labels = [row.rankSP!, row.nameSp!, row.dateSp!, row.pointsSpS!, row.pointsSpL!, row.pointsSpFix!];

        row.hilite(true);
        Assert.All(labels, l => Assert.Equal(Color.White, l.Color));
        row.hilite(false);
        Assert.All(labels, l => Assert.Equal(Color.Black, l.Color));
    }

    /// <summary>
    /// Both ends of the band are exclusive: at -500 and at 900 the rows are already off, half a
    /// unit further in they are on.
    /// </summary>
    [Theory]
    [InlineData(-499.5f, true)]
    [InlineData(-500f, false)]
    [InlineData(899.5f, true)]
    [InlineData(900f, false)]
    [InlineData(0f, true)]
    public void HighScoreRowsAreSwitchedOffOutsideTheirBand(float y, bool shown)
    {
        using var rig = new TeaserGroupRig(GUIgroupTemplates.hiscoreGuiPF, 3, group => group.createTeaserBox("hiscores", 0, "T", "", "", false, ""));
        var teaser = rig.Teaser<GUIteaserHiscoreScript>(0);
        // Taking the group's scroll offset away first makes the teaser end up at y itself, so the
        // inline values can be read as limits.
        rig.ScrollTo(y - rig.Group.scrollOffset);

        // The container is switched during a frame, not by the scrolling call, so one must pass
        // before the check.
        rig.Host.Step();

        Assert.Equal(shown, teaser.Container!.ActiveSelf);
    }
}
