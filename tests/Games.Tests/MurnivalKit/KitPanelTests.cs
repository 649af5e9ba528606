/*
 * Exercises the control panel through its static interface, with a MessageLog as the receiver of
 * forwarded presses. Tests set the static currentGameState, send a press through Press or
 * PressButton, and compare lamps, autostart flags and the log. Lit condenses the three game
 * buttons into one string such as "flash inv inv". The state has to be set before a press or a
 * relight, since the panel's answer depends on it.
 */
using murnival;
using SlotKiosk.Engine;
using static murnival.Slotgame;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>The control panel: its press filter, the two autostart switches and the buttons lit by game state.</summary>
public class KitPanelTests
{
    /// <summary>
    /// The receiver already exists when this callback runs, because KitScene builds its base
    /// objects first.
    /// </summary>
    private static KitScene PanelScene() =>
        new(s => MrnvPanelFactory.Create(null, s.Receiver, new Vector3(0, -300, 0)));

    /// <summary>A lamp's look: "off", "on", or "flash" / "inv" for flashing from its begin or its end frame.</summary>
    private static string Look(MrnvButtonScript? button)
    {
        // Tested first, so a lamp that is not on reads "off" whatever its flashing flag says.
        if (!button!.IsOnFlag)
            return "off";
        if (!button.IsFlashingFlag)
            return "on";
        // The phase comes from the frame showing now, so it depends on when it is read. The
        // lighting test looks after a single step.
        return button.GetComponent<MrnvSpriteScript>()!.FrameNr == 0 ? "flash" : "inv";
    }

    /// <summary>The looks of Start, Left and Right.</summary>
    internal static string Lit() =>
        string.Join(" ", Look(MrnvDandBScript.StartButton), Look(MrnvDandBScript.LeftButton), Look(MrnvDandBScript.RightButton));

    /// <summary>
    /// Skips the pointer and hands the button straight to the panel. The flags are raised only
    /// around the call, so a held press does not leak into the next one.
    /// </summary>
    private static void Press(string name, bool held = false)
    {
        var button = GameObject.Find(name + "Button")!.GetComponent<MrnvButtonScript>()!;
        button.ButtonPressedFlag = true;
        button.ButtonHeldFlag = held;
        MrnvDandBScript.msSingleton!.OnButton(button);
        button.ButtonPressedFlag = false;
        button.ButtonHeldFlag = false;
    }

    [Theory]
    [InlineData(GameState.GS_NONE, "off off off")]
    [InlineData(GameState.GS_BONUSGAME, "off off off")]
    [InlineData(GameState.GS_INITIAL, "flash flash flash")]
    [InlineData(GameState.GS_SLOTGAME, "flash flash flash")]
    [InlineData(GameState.GS_FREEGAME, "flash off off")]
    [InlineData(GameState.GS_COLLECTORBET, "flash inv inv")]
    [InlineData(GameState.GS_BLACKREDRISK, "flash flash inv")]
    [InlineData(GameState.GS_LADDERRISK, "flash flash flash")]
    public void TheButtonsLightByTheGameState(GameState state, string lit)
    {
        using KitScene scene = PanelScene();
        // Has to precede LightActiveButtons, which picks the lamps by this static state.
        currentGameState = state;

        MrnvDandBScript.LightActiveButtons();
        scene.Host.Step();

        Assert.Equal(lit, Lit());
    }

    [Fact]
    public void AHeldStartSwitchesAutostartUntilWinOnAndAPlainOneOff()
    {
        using KitScene scene = PanelScene();
        currentGameState = GameState.GS_SLOTGAME;
        // FindAny also returns inactive objects, so the caption can be fetched whether or not it
        // is showing.
        GameObject caption = scene.Host.FindAny("TextAutostartBisGewinn")!;

        Press("Start", held: true);
        Assert.Equal((true, "on", true), (MrnvDandBScript.IsAutostartUntilWinningActive, Look(MrnvDandBScript.StartButton), caption.ActiveSelf));
        Assert.True(KitScene.Playing("AutostartOn"));
        // Relighting must respect the running autostart: Start stays steady and the other two go
        // dark, where this state otherwise makes all three flash.
        MrnvDandBScript.LightActiveButtons();
        Assert.Equal("on off off", Lit());

        Press("Start");
        Assert.Equal((false, "off", false), (MrnvDandBScript.IsAutostartUntilWinningActive, Look(MrnvDandBScript.StartButton), caption.ActiveSelf));
        Assert.True(KitScene.Playing("AutostartOff"));
        // Both presses are forwarded although they also switched autostart. The log writes a plain
        // press as "Start+" and a held one as "Start+held".
        Assert.Equal(["Start+held", "Start+"], scene.Messages.Buttons);
    }

    [Fact]
    public void AutostartIsNeverForwardedAndClearsUntilWin()
    {
        using KitScene scene = PanelScene();
        currentGameState = GameState.GS_SLOTGAME;
        // Turns until-win on first, so that the Autostart press has something to clear.
        Press("Start", held: true);

        Press("Autostart");

        Assert.Equal((true, false), (MrnvDandBScript.IsAutostartActive, MrnvDandBScript.IsAutostartUntilWinningActive));
        Assert.Equal("on", Look(MrnvDandBScript.AutostartButton));
        Assert.Equal("off", Look(MrnvDandBScript.StartButton));
        // Only the earlier Start is logged, which shows that the Autostart press stayed inside the
        // panel.
        Assert.Equal(["Start+held"], scene.Messages.Buttons);
        MrnvDandBScript.LightActiveButtons();
        // Full autostart darkens Start as well, unlike until-win, which leaves it steadily on.
        Assert.Equal("off off off", Lit());
    }

    [Fact]
    public void OutsideTheMainGameStartIsForwardedWithoutSwitching()
    {
        using KitScene scene = PanelScene();
        // The same held press that switches autostart in GS_SLOTGAME is only passed on here.
        currentGameState = GameState.GS_LADDERRISK;

        Press("Start", held: true);
        Press("Left");

        Assert.False(MrnvDandBScript.IsAutostartUntilWinningActive);
        Assert.Equal(["Start+held", "Left+"], scene.Messages.Buttons);
    }

    [Fact]
    public void ReleasesAndPressesWithoutAReceiverAreDropped()
    {
        using KitScene scene = PanelScene();
        var start = GameObject.Find("StartButton")!.GetComponent<MrnvButtonScript>()!;

        start.PressButton();
        // With the receiver gone the second press adds nothing, so the log keeps its single entry.
        MrnvDandBScript.ButtonMsgReceivingObject = null;
        start.PressButton();

        Assert.Equal(["Start+"], scene.Messages.Buttons);
    }

    /// <summary>
    /// The limit is strict: 10200 equals the lowest score and stays dark, while 10201 beats it.
    /// </summary>
    [Theory]
    [InlineData(10200, false)]
    [InlineData(10201, true)]
    public void TheHintLightsOnlyAboveTheLowestScore(int credits, bool lit)
    {
        using KitScene scene = PanelScene();
        zyq_highScoreMenuScript.msLowestScore = 10200;

        MrnvDandBScript.ShowHighscoreHint(true, credits);

        // The pattern is false both for a missing object and for an inactive one, so either counts
        // as dark.
        Assert.Equal(lit, GameObject.Find("HighscoreLight") is { ActiveSelf: true });
    }

    [Fact]
    public void ASecondPanelFailsAndTheFirstStaysInCharge()
    {
        using KitScene scene = PanelScene();
        MrnvDandBScript first = MrnvDandBScript.msSingleton!;

        new GameObject("Second").AddComponent<MrnvDandBScript>();
        // The failure turns up in the host's error list rather than as an exception in the test,
        // so it is read from there after the step.
        scene.Host.Step();

        Assert.Contains(scene.Host.Errors, e => e.Message.Contains("DandBScript is a Singleton"));
        Assert.Same(first, MrnvDandBScript.msSingleton);
    }

    [Fact]
    public void TheCreditsDisplayShowsAndTheWinningsDisplayHides()
    {
        using KitScene scene = PanelScene();

        Assert.True(MrnvDandBScript.IsCreditsDigitsActive);
        Assert.True(scene.Host.FindAny("Credits")!.ActiveSelf);
        Assert.False(scene.Host.FindAny("Winning")!.ActiveSelf);

        // Passing false swaps the two displays: credits hide and winnings show.
        MrnvDandBScript.ToggleCreditsWinningDisp(false);
        Assert.False(scene.Host.FindAny("Credits")!.ActiveSelf);
        Assert.True(scene.Host.FindAny("Winning")!.ActiveSelf);
    }
}
