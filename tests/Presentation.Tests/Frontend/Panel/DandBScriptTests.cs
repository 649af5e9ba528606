/*
 * Checks the button and display panel through its static members, the messages its receiver gets
 * and the sounds it plays. Each test builds a PanelScene, or a bare host where no panel is wanted,
 * sets the shown game state, drives keys or static calls and then reads the result. The receiver's
 * Take and the scene's TakeSounds empty what they return, so each assertion covers only what
 * happened since the last take. Game state and panel access are static, so a test has to set the
 * state it relies on.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Frontend.Panel.PanelScene;
using State = SlotKiosk.Presentation.Frontend.GlobalGameState.Type;

namespace SlotKiosk.Presentation.Tests.Frontend.Panel;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which keeps tests that share static
/// state from disturbing each other.
/// </summary>
[Collection(SpriteStaticsCollection.Name)]
public class DandBScriptTests
{
    /// <summary>
    /// Sets the state once the scene stands and discards the sounds made so far, so a test sees
    /// only the sounds it causes itself.
    /// </summary>
    static PanelScene InState(State state, bool withDropDown = true)
    {
        var scene = new PanelScene(withDropDown);
        GlobalGameState.CurState = state;
        scene.TakeSounds();
        return scene;
    }

    /// <summary>
    /// Covers the whole cycle: a short press is only passed on, a hold switches the mode on, and
    /// the next press switches it off and still reaches the receiver.
    /// </summary>
    [Fact]
    public void AHeldStartInTheMainGameSwitchesAutostartUntilWinOnAndTheNextStartSwitchesItOff()
    {
        using var scene = InState(State.GS_MAINGAME);

        scene.Press(StartKey);
        Assert.Equal(["Start"], scene.Receiver.Take());
        Assert.Empty(scene.TakeSounds());

        scene.Hold(StartKey);
        // A hold arrives as two messages, the press first and then the held one; only the latter
        // switches the mode on.
        Assert.Equal(["Start", "Start held"], scene.Receiver.Take());
        Assert.True(DandBScript.IsAutostartUntilWinningActive);
        Assert.True(DandBScript.StartButton!.IsOnFlag);
        Assert.True(scene.UntilWinText.ActiveSelf);
        Assert.Equal(["AutostartOn"], scene.TakeSounds());

        scene.Press(StartKey);
        Assert.Equal(["Start"], scene.Receiver.Take());
        Assert.False(DandBScript.IsAutostartUntilWinningActive);
        Assert.False(DandBScript.StartButton.IsOnFlag);
        Assert.False(scene.UntilWinText.ActiveSelf);
        Assert.Equal(["AutostartOff"], scene.TakeSounds());
    }

    /// <summary>
    /// The autostart key is used up by the panel, while start both ends autostart and goes on to
    /// the game. Both states that play spins must behave alike.
    /// </summary>
    [Theory]
    [InlineData(State.GS_MAINGAME)]
    [InlineData(State.GS_FREEGAME)]
    public void AutostartTogglesWithoutBeingPassedOnAndStartEndsItAndIsPassedOn(State state)
    {
        using var scene = InState(state);

        scene.Press(AutostartKey);
        Assert.True(DandBScript.IsAutostartActive);
        Assert.True(DandBScript.AutostartButton!.IsOnFlag);
        Assert.Equal(["AutostartOn"], scene.TakeSounds());
        scene.Press(AutostartKey);
        Assert.False(DandBScript.IsAutostartActive);
        Assert.Equal(["AutostartOff"], scene.TakeSounds());
        Assert.Empty(scene.Receiver.Take());

        scene.Press(AutostartKey);
        // Discards the AutostartOn sound, so the check after the start press sees only
        // AutostartOff.
        scene.TakeSounds();
        scene.Press(StartKey);
        Assert.False(DandBScript.IsAutostartActive);
        Assert.False(DandBScript.AutostartButton.IsOnFlag);
        Assert.Equal(["AutostartOff"], scene.TakeSounds());
        Assert.Equal(["Start"], scene.Receiver.Take());
    }

    /// <summary>
    /// The two autostart modes exclude each other: choosing plain autostart replaces the mode that
    /// runs until a win, along with its light and text.
    /// </summary>
    [Fact]
    public void TheAutostartButtonEndsAutostartUntilWinAndPutsTheStartLightOut()
    {
        using var scene = InState(State.GS_MAINGAME);
        scene.Hold(StartKey);

        scene.Press(AutostartKey);

        Assert.False(DandBScript.IsAutostartUntilWinningActive);
        Assert.True(DandBScript.IsAutostartActive);
        Assert.False(DandBScript.StartButton!.IsOnFlag);
        Assert.False(scene.UntilWinText.ActiveSelf);
    }

    /// <summary>
    /// In these states a held start has no meaning for the panel, so both messages pass through and
    /// neither autostart mode nor a sound begins.
    /// </summary>
    [Theory]
    [InlineData(State.GS_COLLECTORBET)]
    [InlineData(State.GS_LADDERRISK)]
    [InlineData(State.GS_BLACKREDRISK)]
    [InlineData(State.GS_INIT)]
    public void StartOutsideTheMainAndFreeGameIsPassedOnUnchanged(State state)
    {
        using var scene = InState(state);

        scene.Hold(StartKey);

        Assert.Equal(["Start", "Start held"], scene.Receiver.Take());
        Assert.Empty(scene.TakeSounds());
        Assert.False(DandBScript.IsAutostartUntilWinningActive);
        Assert.False(DandBScript.IsAutostartActive);
    }

    /// <summary>
    /// Each row presses the same key with the menu open and then closed. MaxBet alone passes while
    /// it is open; start, left, right and autostart are held back.
    /// </summary>
    [Theory]
    [InlineData(StartKey, "Start", false)]
    [InlineData(LeftKey, "Left", false)]
    [InlineData(RightKey, "Right", false)]
    [InlineData(AutostartKey, "Autostart", false)]
    [InlineData(MaxBetKey, "MaxBet", true)]
    public void WhileTheDropDownIsOpenOnlyOtherButtonsArePassedOn(Key key, string name, bool passedOn)
    {
        using var scene = InState(State.GS_MAINGAME);
        DandBScript.OpenDropDownMenu(true);
        scene.Host.Step();
        Assert.Equal(["opened"], scene.Receiver.Take());

        scene.Press(key);

        Assert.Equal(passedOn ? [name] : [], scene.Receiver.Take());
        Assert.False(DandBScript.IsAutostartActive);

        DandBScript.OpenDropDownMenu(false);
        scene.Press(key);
        // Autostart is missing even with the menu closed, because the panel handles that key
        // itself. The other keys follow the closing notice.
        Assert.Equal(key == AutostartKey ? ["closed"] : ["closed", name], scene.Receiver.Take());
    }

    /// <summary>
    /// Covers two ways a message is dropped: the button is not pressed, or there is no receiver.
    /// </summary>
    [Fact]
    public void OnlyPressesPassAndNothingPassesWithoutAReceiver()
    {
        using var scene = InState(State.GS_MAINGAME);
        // Sends the message straight to the panel with the pressed flag off, which stands for a
        // release without going through the key input.
        scene.MaxBet.ButtonPressedFlag = false;
        scene.Panel.GameObject.SendMessage("OnButton", scene.MaxBet);
        Assert.Empty(scene.Receiver.Take());

        DandBScript.ButtonMsgReceivingObject = null;
        scene.Press(StartKey);
        scene.Press(AutostartKey);
        Assert.Empty(scene.Receiver.Take());
        // Without a receiver the panel also leaves its own autostart alone, so the key has no
        // effect at all.
        Assert.False(DandBScript.IsAutostartActive);
    }

    public static TheoryData<State, string, string, string> Lights => new()
    {
        // Per button: F flashing (plain or inverse), O on, - off.
        { State.GS_INIT, "F", "F", "F" },
        { State.GS_MAINGAME, "F", "F", "F" },
        { State.GS_FREEGAME, "F", "-", "-" },
        { State.GS_ADDONGAME, "-", "-", "-" },
        { State.GS_COLLECTORBET, "F", "F", "F" },
        { State.GS_LADDERRISK, "F", "F", "F" },
        { State.GS_LADDERPLUSRISK, "F", "F", "F" },
        { State.GS_BLACKREDRISK, "F", "F", "F" },
        { State.GS_INVALID, "-", "-", "-" },
    };

    /// <summary>
    /// Lights the buttons once in a fresh scene for each state. A free game offers start alone, and
    /// the add-on and invalid states leave all three dark.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lights))]
    public void TheButtonsLightByTheShownGameState(State state, string start, string left, string right)
    {
        using var scene = InState(state);

        DandBScript.LightActiveButtons(false, false);

        Assert.Equal(start, LightOf(DandBScript.StartButton!));
        Assert.Equal(left, LightOf(DandBScript.LeftButton!));
        Assert.Equal(right, LightOf(DandBScript.RightButton!));
    }

    /// <summary>
    /// Flashing is tested first, so a button that is flashing reads F whatever its on flag says at
    /// that moment.
    /// </summary>
    static string LightOf(ButtonScript button) => button.IsFlashingFlag ? "F" : button.IsOnFlag ? "O" : "-";

    [Fact]
    public void ASecondCallInTheSameStateOnlyAppliesTheUnlightFlagsAndAutostartKeepsEverythingDark()
    {
        using var scene = InState(State.GS_MAINGAME);
        DandBScript.LightActiveButtons(false, false);
        // Start is changed from flashing to steady as a marker: a call that relit the buttons
        // would set it flashing again.
        DandBScript.StartButton!.OnOff(true);

        // The state has not changed, so only the flags act. The first one puts out left, while
        // right keeps flashing and start keeps its marker.
        DandBScript.LightActiveButtons(true, false);

        Assert.True(DandBScript.StartButton.IsOnFlag);
        Assert.Equal("-", LightOf(DandBScript.LeftButton!));
        Assert.Equal("F", LightOf(DandBScript.RightButton!));

        // A new state makes the next call light the buttons afresh, which replaces the steady
        // start light with flashing.
        GlobalGameState.CurState = State.GS_FREEGAME;
        DandBScript.LightActiveButtons(false, false);
        Assert.Equal("F", LightOf(DandBScript.StartButton));

        scene.Press(AutostartKey);
        DandBScript.UnlightButtons();
        DandBScript.LightActiveButtons(false, true);
        Assert.Equal("-", LightOf(DandBScript.StartButton));
        Assert.Equal("-", LightOf(DandBScript.RightButton!));
    }

    /// <summary>
    /// In this mode the steady start light is the sign that autostart is on, so neither unlighting
    /// nor relighting the buttons may change it.
    /// </summary>
    [Fact]
    public void AutostartUntilWinLightsStartSteadilyAndLeavesTheSideButtonsDark()
    {
        using var scene = InState(State.GS_MAINGAME);
        scene.Hold(StartKey);

        DandBScript.UnlightButtons();
        Assert.Equal("O", LightOf(DandBScript.StartButton!));
        DandBScript.LightActiveButtons(false, false);

        Assert.Equal("O", LightOf(DandBScript.StartButton!));
        Assert.Equal("-", LightOf(DandBScript.LeftButton!));
        Assert.Equal("-", LightOf(DandBScript.RightButton!));
    }

    [Fact]
    public void TheCreditsAndWinningsDisplaysTakeTurnsAndShowingTheCreditsRestoresTheHint()
    {
        using var scene = InState(State.GS_MAINGAME);
        // The panel shows and hides the box around the digits, so the check looks at the parent
        // and not at the digits object.
        GameObject Box(SpriteDigitsScript digits) => digits.Transform.Parent!.GameObject;
        Assert.True(DandBScript.IsCreditsDigitsActive);
        Assert.True(Box(DandBScript.CreditsDigits!).ActiveSelf);
        Assert.False(Box(DandBScript.WinningDigits!).ActiveSelf);
        Assert.False(scene.HighscoreLight.ActiveSelf);

        DandBScript.ShowHighscoreHint(true);
        DandBScript.ToggleCreditsWinningDisp(false);
        // Puts the light out by hand while the hint is still wanted, so finding it lit later
        // proves that showing the credits restored it.
        scene.HighscoreLight.SetActive(false);
        Assert.False(Box(DandBScript.CreditsDigits!).ActiveSelf);
        Assert.True(Box(DandBScript.WinningDigits!).ActiveSelf);

        DandBScript.ToggleCreditsWinningDisp(true);
        Assert.True(scene.HighscoreLight.ActiveSelf);
        Assert.True(Box(DandBScript.CreditsDigits!).ActiveSelf);
    }

    /// <summary>
    /// The comparison is strict: with a lowest score of 5000, credits of 5000 stay dark and 5001
    /// light the hint. A false show flag wins over any amount, as with 9999.
    /// </summary>
    [Theory]
    [InlineData(true, 5000L, false)]
    [InlineData(true, 5001L, true)]
    [InlineData(false, 9999L, false)]
    public void TheHintLightsOnlyForCreditsAbovePlaceTen(bool showFlag, long credits, bool lit)
    {
        using var scene = InState(State.GS_MAINGAME);
        zyq_highScoreMenuScript.msLowestScore = 5000;
        DandBScript.ShowHighscoreHint(showFlag, credits);
        Assert.Equal(lit, scene.HighscoreLight.ActiveSelf);
    }

    /// <summary>
    /// Opening the menu darkens the buttons and closing it lights them again with no change of
    /// state. Both notices and the new score reach the receiver in the order they happened.
    /// </summary>
    [Fact]
    public void DropDownNoticesRelightTheButtonsAndReachTheReceiverAsDoNewScores()
    {
        using var scene = InState(State.GS_MAINGAME);
        DandBScript.LightActiveButtons(false, false);

        DandBScript.OpenDropDownMenu(true);
        Assert.Equal("-", LightOf(DandBScript.StartButton!));
        DandBScript.OpenDropDownMenu(false);
        Assert.Equal("F", LightOf(DandBScript.StartButton!));

        scene.Panel.GameObject.SendMessage("OnNewScoreAdded", 12345L);
        Assert.Equal(["opened", "closed", "score 12345"], scene.Receiver.Take());
    }

    /// <summary>
    /// The failed second panel must not take over the static references, nor clear them when it is
    /// destroyed.
    /// </summary>
    [Fact]
    public void ASecondPanelFailsAndItsRemovalLeavesTheFirstPanelWorking()
    {
        using var scene = InState(State.GS_MAINGAME);
        var credits = DandBScript.CreditsDigits;
        var second = new GameObject("Second panel").AddComponent<DandBScript>();
        Assert.Contains(scene.Host.Errors, e => e.Message.Contains("DandBScript is a Singleton"));

        EngineObject.Destroy(second.GameObject);
        // Runs a frame so that the removal has taken place before the first panel is checked.
        scene.Host.Step();

        Assert.Same(credits, DandBScript.CreditsDigits);
        Assert.Same(scene.Panel.Transform, DandBScript.GetTransform());
        scene.Press(AutostartKey);
        Assert.True(DandBScript.IsAutostartActive);
    }

    /// <summary>
    /// With no panel in the scene, queries give false or null and commands return without an
    /// effect, so callers need no check of their own.
    /// </summary>
    [Fact]
    public void WithoutAPanelTheStaticOperationsDoNothing()
    {
        using var host = new HeadlessHost();
        Assert.False(DandBScript.IsAutostartActive);
        Assert.False(DandBScript.ClickDdmMenuBtn());
        Assert.False(DandBScript.ClickDdmHighscoreBtn());
        Assert.Null(DandBScript.GetTransform());
        DandBScript.LightActiveButtons(true, true);
        DandBScript.OpenDropDownMenu(true);
        Assert.False(DandBScript.IsDropDownMenuOpen);
    }

    [Fact]
    public void WithoutADropDownTheClicksFailAndTheKeysDoNothing()
    {
        using var scene = InState(State.GS_MAINGAME, withDropDown: false);
        Assert.False(DandBScript.ClickDdmOpenBtn());
        Assert.False(DandBScript.ClickDdmCloseBtn());
        Assert.False(DandBScript.ClickDdmMenuBtn());
        scene.Press(Input.BackKey);
        scene.Press(Input.MenuKey);
        // The panel is still there, which shows that the back key did not leave for the lobby.
        Assert.NotNull(scene.Host.Find(DandBScript.ObjectName));
        Assert.False(DandBScript.IsDropDownMenuOpen);
        scene.Press(StartKey);
        Assert.Equal(["Start"], scene.Receiver.Take());
    }

    [Fact]
    public void TheMenuKeyOpensAndClosesTheDropDown()
    {
        using var scene = InState(State.GS_MAINGAME);
        scene.Press(Input.MenuKey);
        Assert.True(DandBScript.IsDropDownMenuOpen);
        scene.Press(Input.MenuKey);
        Assert.False(DandBScript.IsDropDownMenuOpen);
        Assert.Equal(["opened", "closed"], scene.Receiver.Take());
    }

    /// <summary>
    /// Disabling the menu also blocks the back key. Once it is enabled again, the same key loads
    /// the lobby and the panel goes with the old scene.
    /// </summary>
    [Fact]
    public void TheBackKeyDoesNothingWhileTheMenuIsDisabledAndOtherwiseLeavesForTheLobby()
    {
        using var scene = InState(State.GS_MAINGAME);
        DandBScript.EnableDropDownMenu(false);
        scene.Press(Input.BackKey);
        Assert.Empty(scene.Receiver.Take());
        Assert.False(DandBScript.IsDropDownMenuOpen);

        DandBScript.EnableDropDownMenu(true);
        scene.Host.TapKey(Input.BackKey);
        scene.Host.Step();

        Assert.NotNull(scene.Host.Find("Lobby"));
        Assert.Null(scene.Host.Find(DandBScript.ObjectName));
    }

    /// <summary>
    /// The immediate call moves the menu to its disabled position but leaves it counting as
    /// enabled, so a click on the open button still works.
    /// </summary>
    [Fact]
    public void AfterAnImmediateDisableTheMenuCountsAsEnabledAndItsClicksStillGo()
    {
        using var scene = InState(State.GS_MAINGAME);

        DandBScript.DisableDropDownMenuImmediately();

        Assert.Equal(zyq_dropDownScript.DisabledPosition, scene.DropDown.dropDownPanel!.Transform.LocalPosition.Y);
        Assert.True(DandBScript.IsDropDownMenuEnabled);
        Assert.True(DandBScript.ClickDdmOpenBtn());
        Assert.True(DandBScript.IsDropDownMenuOpen);
    }

    /// <summary>
    /// The stored volume of 0.2 reaches the credits digits only; the winnings digits stay at full
    /// volume. Both are compared to three decimal places.
    /// </summary>
    [Fact]
    public void TheCreditsDisplayCountsAtTheStoredVolume()
    {
        var settings = new MemorySettingsStore();
        settings.SetFloat("volume", 0.2f);
        using var scene = new PanelScene(settings: settings);
        Assert.Equal(0.2f, DandBScript.CreditsDigits!.AniSoundVolume, 3);
        Assert.Equal(1f, DandBScript.WinningDigits!.AniSoundVolume, 3);
    }
}
