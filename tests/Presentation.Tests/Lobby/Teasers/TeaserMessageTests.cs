/*
 * Pins down which messages a group sends to a new teaser, in which order, for each kind. A
 * recorder is attached to the template's teaser before any teaser is made, and the later ones are
 * copies of it that bring the recorder along. The tests then compare the recorded texts, in an
 * active and in a deactivated group.
 */
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Teasers;

public sealed class TeaserMessageTests
{
    /// <summary>
    /// Columns are template, group id, kind, external flag, picture and the messages expected for
    /// the second teaser. News has three rows, because its messages depend on the data: an external
    /// post gets no body text, and one without a picture gets displayTextOnly and no setPic.
    /// </summary>
    public static TheoryData<string, int, string, bool, string?, string[]> Rows => new()
    {
        { GUIgroupTemplates.newsGuiPF, 1, "news", true, "p",
            ["setDeactivated(False)", "setID(1)", "setHeadText(H)", "setPic(p)", "displayExternalLink", "setPermaLink(L)"] },
        { GUIgroupTemplates.newsGuiPF, 1, "news", false, "p",
            ["setDeactivated(False)", "setID(1)", "setHeadText(H)", "setBodyText(B)", "setPic(p)", "displayTextAndPic", "setPermaLink(L)"] },
        { GUIgroupTemplates.newsGuiPF, 1, "news", false, null,
            ["setDeactivated(False)", "setID(1)", "setHeadText(H)", "setBodyText(B)", "displayTextOnly", "setPermaLink(L)"] },
        { GUIgroupTemplates.galerieGuiPF, 0, "galerie", false, "p",
            ["setDeactivated(False)", "setID(1)", "setHeadText(H)", "setPic(p)", "setVideoLink(L)"] },
        { GUIgroupTemplates.gamesGuiPF, 2, "games", false, "p",
            ["setID(1)", "setHeadText(H)", "setSceneName(L)", "setPic(p)"] },
        { GUIgroupTemplates.gamesGuiPF, 2, "gameRequires512MB", false, "p",
            ["setID(1)", "setHeadText(H)", "setSceneName(L)", "setPic(p)", "setRequires512MB"] },
        { GUIgroupTemplates.hiscoreGuiPF, 3, "hiscores", false, "p",
            ["setID(1)", "setHeadText(H)", "setBodyText(B)"] },
        { GUIgroupTemplates.gamesInfoGuiPF, 4, "gamesInfo", false, "p",
            ["setID(1)", "setHeadText(H)", "setPic(p)"] },
        { GUIgroupTemplates.praevGuiPF, 5, "info", false, "p",
            ["setID(1)", "setHeadText(H)", "setBodyText(B)", "setPermaLink(L)"] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachKindHandsItsTeaserTheDataInItsOrder(string template, int id, string type, bool external, string? pic, string[] messages)
    {
        TeaserMessageRecorder? first = null;
        using var rig = new TeaserGroupRig(template, id, group =>
        {
            // Attached before the first createTeaserBox, or the copies would have no recorder.
            first = group.box!.GameObject.AddComponent<TeaserMessageRecorder>();
            group.createTeaserBox(type, 0, "H0", "B0", "p0", false, "L0");
            // The second teaser gets other texts than the first, so notes taken over from the
            // first can't pass for its own.
            group.createTeaserBox(type, 1, "H", "B", pic!, external, "L");
        });

        // Single fails on none or several, so the template's teaser got an id exactly once and
        // became teaser 0.
        Assert.Equal("setID(0)", first!.Received.Single(m => m.StartsWith("setID", StringComparison.Ordinal)));
        // The copy's list begins with the first teaser's notes, which are skipped. For games the
        // first has 4 notes and the copy 8, so the last 4 are its own.
        Assert.Equal(messages, rig.Teaser<TeaserMessageRecorder>(1).Received.Skip(first.Received.Count));
    }

    [Theory]
    [InlineData(GUIgroupTemplates.newsGuiPF, 1, "news", true)]
    [InlineData(GUIgroupTemplates.galerieGuiPF, 0, "galerie", true)]
    [InlineData(GUIgroupTemplates.gamesInfoGuiPF, 4, "gamesInfo", true)]
    [InlineData(GUIgroupTemplates.gamesGuiPF, 2, "games", false)]
    public void ADeactivatedGroupTellsItsFirstTeaserInsteadOfMakingFeedTeasers(string template, int id, string type, bool dropped)
    {
        TeaserMessageRecorder? first = null;
        using var rig = new TeaserGroupRig(template, id, group =>
        {
            first = group.box!.GameObject.AddComponent<TeaserMessageRecorder>();
            // The order matters: the group must be deactivated when createTeaserBox decides
            // whether to drop the kind.
            group.deactivateContents(true);
            group.createTeaserBox(type, 0, "H", "B", "p", false, "L");
        });

        // A dropped teaser leaves only the deactivation message, with no id or text; for games
        // just the count is checked.
        if (dropped)
            Assert.Equal(["setDeactivated(True)"], first!.Received);
        Assert.Equal(dropped ? 0 : 1, rig.Group.teaserList.Count);
    }
}
