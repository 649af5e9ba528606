/*
 * Tests the drop-down menu and the high-score list through the panel's static shortcuts, real taps
 * and direct click messages. MenuScene builds a panel with the menu, and both menu scripts are
 * found on the same object. Scores are ranked by the engine's current credits and kept in
 * StoredSettings as one string, with commas between entries and "@" between name, date and points.
 * Tests on scores therefore start the engine with chosen credits first and afterwards split that
 * string to check places.
 */
using System.Globalization;
using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>The drop-down menu and its high-score menu, with the panel that opens them.</summary>
public class KitMenuTests
{
    private static KitScene MenuScene() => new(s => MrnvPanelFactory.Create(null, s.Receiver, new Vector3(0, -300, 0), withDropDown: true));

    private static zyq_dropDownScript DropDown => GameObject.Find("UI DropDown")!.GetComponent<zyq_dropDownScript>()!;

    private static zyq_highScoreMenuScript Scores => GameObject.Find("UI DropDown")!.GetComponent<zyq_highScoreMenuScript>()!;

    private const string PanelPath = "UI DropDown/top/dropDownPanel/";
    private const string HiscorePath = PanelPath + "hiscoreBTN";

    /// <summary>
    /// The date comes from the engine's clock in a fixed culture, so it can be compared with the
    /// text in labels and stored entries.
    /// </summary>
    private static string Today => Time.Now.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture);

    /// <summary>
    /// Sends the click straight to the widget and so bypasses its touch area; tests that depend on
    /// the touch area use taps.
    /// </summary>
    private static void Click(UIWidget? target) => target!.GameObject.SendMessage("OnClick");

    private static void Press(string buttonName)
    {
        var button = GameObject.Find(buttonName + "Button")!.GetComponent<MrnvOnButtonScript>()!;
        button.PressButton();
    }

    [Fact]
    public void WhileTheMenuIsOpenStartLeftAndRightAreDroppedAndOthersForwarded()
    {
        using KitScene scene = MenuScene();
        Slotgame.currentGameState = Slotgame.GameState.GS_SLOTGAME;
        Assert.True(MrnvDandBScript.ClickDdmOpenBtn());
        scene.Host.Step();
        Assert.True(MrnvDandBScript.IsDropDownMenuOpen);

        foreach (string name in new[] { "Start", "Left", "Right" })
            Press(name);
        // This press comes from the menu itself and must pass, while the three panel presses
        // before it are swallowed.
        Click(DropDown.paytabelBTN);
        scene.Host.Step();

        Assert.Equal(["Paytable+"], scene.Messages.Buttons);
        // Exactly one message reports the opening, and no further one follows from the dropped
        // presses.
        Assert.Equal([true], scene.Messages.MenuOpen);
    }

    [Fact]
    public void AfterThePayTableTheHighScoreButtonIsGreyedUntilTheReels()
    {
        using KitScene scene = MenuScene();
        MrnvDandBScript.ClickDdmOpenBtn();
        // Screen points are read half a second after the opening, when the menu has had time to
        // reach its place.
        scene.Host.StepSeconds(0.5);
        // The point is kept so that both later taps hit the same spot, once with the button greyed
        // and once with it active.
        Vector2 hiscore = scene.Host.ScreenPointOf(HiscorePath);

        scene.Host.Tap(scene.Host.ScreenPointOf(PanelPath + "paytableBTN"));
        scene.Host.Step(2);
        // The normal button loses both its picture and its touch area while the greyed twin
        // appears; hiding the picture alone would leave the spot open to taps.
        Assert.Equal((false, false, true), (DropDown.hiscoreBTN!.Enabled, DropDown.hiscoreBTN.TouchAreaEnabled, DropDown.hiscoreBTNOFF!.Enabled));
        scene.Host.Tap(hiscore);
        scene.Host.Step(2);
        Assert.False(Scores.isOnScreen);

        scene.Host.Tap(scene.Host.ScreenPointOf(PanelPath + "reelsBTN"));
        scene.Host.Step(2);
        Assert.Equal((true, true, false), (DropDown.hiscoreBTN.Enabled, DropDown.hiscoreBTN.TouchAreaEnabled, DropDown.hiscoreBTNOFF.Enabled));
        scene.Host.Tap(hiscore);
        scene.Host.Step(2);
        Assert.True(Scores.isOnScreen);
    }

    [Theory]
    [InlineData(Slotgame.GameState.GS_SLOTGAME)]
    [InlineData(Slotgame.GameState.GS_LADDERRISK)]
    [InlineData(Slotgame.GameState.GS_FREEGAME)]
    public void TheMenuButtonLoadsTheLobbyAtFullSpeedWithoutAnExitMessage(Slotgame.GameState state)
    {
        using KitScene scene = MenuScene();
        var exits = new List<string>();
        scene.Receiver.AddComponent<ExitWatch>().Seen = exits;
        Slotgame.currentGameState = state;
        // Time is frozen first, so the scale of 1 found afterwards must have been set by the menu
        // button; otherwise the lobby would load standing still.
        scene.Host.TimeScale = 0;

        Assert.True(MrnvDandBScript.ClickDdmMenuBtn());
        scene.Host.Step(2);

        Assert.Equal(1f, Time.TimeScale);
        Assert.NotNull(GameObject.Find("Lobby"));
        Assert.Empty(exits);
    }

    [Fact]
    public void AConfirmedNameTakesThePlaceItsCreditsEarn()
    {
        using KitScene scene = MenuScene();
        KitGamble.StartEngine(10200);

        Assert.True(MrnvDandBScript.ClickDdmHighscoreBtn());
        scene.Host.Step();
        // The rank counts from zero, so 9 is the tenth and last place, shown as "Rang 10". The
        // default there also has 10200 points, so an equal score takes the place.
        Assert.Equal(9, Scores.foundRank);
        Assert.Equal("Rang 10 - " + Today + " - 10200 Punkte", Scores.rankPointsLabel!.Text);
        Click(Scores.eintragenBTN);
        Click(Scores.nameField);
        // "@" and the comma separate fields and entries in the stored string, so typing them must
        // not get them into the name.
        scene.Host.KeyboardType("Ann@,Bo");
        scene.Host.Step();
        scene.Host.KeyboardDone();
        scene.Host.Step();

        string[] stored = StoredSettings.GetString(KitScene.GameName + "_HIGHSCORE").Split(',');
        // The new entry replaces the last one; the list stays at ten.
        Assert.Equal(10, stored.Length);
        Assert.Equal("AnnBo@" + Today + "@10200", stored[9]);
        Assert.Equal("Quenor Vilta@" + Today + "@10400", stored[8]);
        Assert.Equal([10200], scene.Messages.NewScores);
    }

    [Fact]
    public void CreditsChangedBeforeTheConfirmationGoToTheirOwnPlace()
    {
        using KitScene scene = MenuScene();
        KitGamble.StartEngine(10200);
        MrnvDandBScript.ClickDdmHighscoreBtn();
        Click(Scores.eintragenBTN);
        Click(Scores.nameField);

        // The credits rise after the form was opened at rank 9, so the place has to be worked out
        // again on confirmation.
        Slotgame.creditMeter.Credits = 11650;
        scene.Host.KeyboardType("Bo");
        scene.Host.KeyboardDone();
        scene.Host.Step();

        string[] points = StoredSettings.GetString(KitScene.GameName + "_HIGHSCORE").Split(',').Select(e => e.Split('@')[2]).ToArray();
        // 11650 goes to index 2, between 11700 and 11600; the entries below move down and the
        // former last, 10200, falls out.
        Assert.Equal(["12000", "11700", "11650", "11600", "10800", "10750", "10600", "10580", "10560", "10400"], points);
        Assert.Equal([11650], scene.Messages.NewScores);
    }

    [Fact]
    public void CloseLowersTheNameFormFirstAndThenClosesBothMenus()
    {
        using KitScene scene = MenuScene();
        KitGamble.StartEngine(10200);
        MrnvDandBScript.ClickDdmHighscoreBtn();
        Click(Scores.eintragenBTN);
        Assert.True(Scores.showingEnlist);

        // One button closes in two stages: with the name form up it lowers the form and leaves
        // both menus open, and the next click closes both.
        Click(Scores.closeBTN);
        Assert.Equal((false, true, true), (Scores.showingEnlist, Scores.isOnScreen, DropDown.isDown));

        Click(Scores.closeBTN);
        Assert.Equal((false, false), (Scores.isOnScreen, DropDown.isDown));
        // Closing without a confirmed name leaves the default entry in the last place, although
        // the credits would have earned it.
        Assert.Equal("Quenor Vilta@" + Today + "@10200", StoredSettings.GetString(KitScene.GameName + "_HIGHSCORE").Split(',')[9]);
    }

    [Fact]
    public void ADisabledMenuRefusesItsShortcutsButOpensWhenThePanelAsks()
    {
        using KitScene scene = MenuScene();
        MrnvDandBScript.EnableDropDownMenu(false);

        Assert.False(MrnvDandBScript.ClickDdmOpenBtn());
        Assert.False(MrnvDandBScript.ClickDdmMenuBtn());
        Assert.False(MrnvDandBScript.IsDropDownMenuOpen);

        // An explicit open overrides the disabled state: it leaves the menu both enabled and open
        // and reports the opening once.
        MrnvDandBScript.OpenDropDownMenu(true);
        Assert.True(MrnvDandBScript.IsDropDownMenuEnabled && MrnvDandBScript.IsDropDownMenuOpen);
        Assert.Equal([true], scene.Messages.MenuOpen);
    }

    /// <summary>
    /// The cases are a list that is too short, one with unreadable points in the middle, an empty
    /// string and text without separators.
    /// </summary>
    [Theory]
    [InlineData("A@01.01.2026@20000,B@01.01.2026@5000")]
    [InlineData("A@01.01.2026@20000,B@01.01.2026@lots,C@01.01.2026@5000")]
    [InlineData("")]
    [InlineData("garbage")]
    public void AShortOrDamagedListReadsFilledUpFromTheDefaults(string stored)
    {
        string[] entries = MrnvHighScores.Read(stored, new DateTime(2026, 12, 28));

        Assert.Equal(10, entries.Length);
        long[] points = entries.Select(e => long.Parse(e.Split('@')[2], CultureInfo.InvariantCulture)).ToArray();
        // Comparing points with their sorted copy proves the order without fixing which defaults
        // were filled in.
        Assert.Equal(points.OrderByDescending(p => p), points);
        // Entries with three fields and numeric points must survive, even 5000, which is below the
        // lowest default of 10200. The one with "lots" is filtered out, and for the last two cases
        // nothing remains to check.
        Assert.All(stored.Split(',').Where(e => e.Split('@') is [_, _, var p] && long.TryParse(p, out _)), e => Assert.Contains(e, entries));
    }

    /// <summary>Notes an "OnGameExit" message, which the menu button must not send.</summary>
    private sealed class ExitWatch : Behaviour
    {
        public List<string> Seen { get; set; } = [];

        /// <summary>
        /// The method is found by its name, which has to match the message text exactly for the
        /// watch to notice it.
        /// </summary>
        public void OnGameExit() => Seen.Add("OnGameExit");
    }
}
