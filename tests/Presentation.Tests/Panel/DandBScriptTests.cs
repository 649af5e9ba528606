/*
 * Checks the button panel, whose state and operations are mostly reached through static members of
 * DandBScript. A test builds a PanelScene, usually through InState, sends key presses or static
 * calls, and then reads the lights, the sounds and the messages passed on to the receiver.
 * Receiver.Take and TakeSounds hand over what has collected since the last call and empty it, so
 * each assertion sees just the latest step. Because game state and panel are static, the class
 * belongs to a shared test collection, and each scene is disposed at the end of its test.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Sprites;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Panel.PanelScene;
using State = SlotKiosk.Presentation.Frontend.GlobalGameState.Type;

namespace SlotKiosk.Presentation.Tests.Panel;

[Collection(SpriteStaticsCollection.Name)]
public class DandBScriptTests
{
    /// <summary>
    /// Builds the scene first, then sets the game state, and last throws away the sounds collected
    /// so far, so that a test hears only what it causes itself.
    /// </summary>
    static PanelScene InState(State state, bool withDropDown = true)
    {
        var scene = new PanelScene(withDropDown);
        GlobalGameState.CurState = state;
        scene.TakeSounds();
        return scene;
    }

    /// <summary>
    /// Follows one full cycle. A short press is just passed on; holding the key adds a second
    /// message and turns the mode on with light, text and sound.
    /// </summary>
    [Fact]
    public void A_held_start_in_the_main_game_switches_autostart_until_win_on_and_the_next_start_switches_it_off()
    {
        using var scene = InState(State.GS_MAINGAME);

        scene.Press(StartKey);
        Assert.Equal(["Start"], scene.Receiver.Take());
        Assert.Empty(scene.TakeSounds());

        scene.Hold(StartKey);
        // A hold starts with an ordinary press, so the receiver gets "Start" before "Start held".
        Assert.Equal(["Start", "Start held"], scene.Receiver.Take());
        Assert.True(DandBScript.IsAutostartUntilWinningActive);
        Assert.True(DandBScript.StartButton!.IsOnFlag);
        Assert.True(scene.UntilWinText.ActiveSelf);
        Assert.Equal(["AutostartOn"], scene.TakeSounds());

        // This press does two things: it ends the mode and still reaches the receiver as a normal
        // start.
        scene.Press(StartKey);
        Assert.Equal(["Start"], scene.Receiver.Take());
        Assert.False(DandBScript.IsAutostartUntilWinningActive);
        Assert.False(DandBScript.StartButton.IsOnFlag);
        Assert.False(scene.UntilWinText.ActiveSelf);
        Assert.Equal(["AutostartOff"], scene.TakeSounds());
    }

    /// <summary>
    /// The autostart key is used up by the panel, so the receiver stays empty over both presses.
    /// Start is different: it ends autostart and is passed on as well.
    /// </summary>
    [Theory]
    [InlineData(State.GS_MAINGAME)]
    [InlineData(State.GS_FREEGAME)]
    public void Autostart_toggles_without_being_passed_on_and_start_ends_it_and_is_passed_on(State state)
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

        // Turns autostart on a third time and drops its sound, so that the next check holds the
        // sound of Start alone.
        scene.Press(AutostartKey);
        scene.TakeSounds();
        scene.Press(StartKey);
        Assert.False(DandBScript.IsAutostartActive);
        Assert.False(DandBScript.AutostartButton.IsOnFlag);
        Assert.Equal(["AutostartOff"], scene.TakeSounds());
        Assert.Equal(["Start"], scene.Receiver.Take());
    }

    /// <summary>
    /// The two autostart modes exclude each other: choosing the plain one while the other runs
    /// replaces it and clears its light and text.
    /// </summary>
    [Fact]
    public void The_autostart_button_ends_autostart_until_win_and_puts_the_start_light_out()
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
    /// In these states the panel does not interpret the key. Even a hold, which would switch
    /// autostart until win on in the main game, only yields its two messages.
    /// </summary>
    [Theory]
    [InlineData(State.GS_COLLECTORBET)]
    [InlineData(State.GS_LADDERRISK)]
    [InlineData(State.GS_BLACKREDRISK)]
    [InlineData(State.GS_INIT)]
    public void Start_outside_the_main_and_free_game_is_passed_on_unchanged(State state)
    {
        using var scene = InState(state);

        scene.Hold(StartKey);

        Assert.Equal(["Start", "Start held"], scene.Receiver.Take());
        Assert.Empty(scene.TakeSounds());
        Assert.False(DandBScript.IsAutostartUntilWinningActive);
        Assert.False(DandBScript.IsAutostartActive);
    }

    /// <summary>
    /// Start, Left, Right and Autostart are swallowed while the menu is open, whereas MaxBet still
    /// gets through.
    /// </summary>
    [Theory]
    [InlineData(StartKey, "Start", false)]
    [InlineData(LeftKey, "Left", false)]
    [InlineData(RightKey, "Right", false)]
    [InlineData(AutostartKey, "Autostart", false)]
    [InlineData(MaxBetKey, "MaxBet", true)]
    public void While_the_drop_down_is_open_only_other_buttons_are_passed_on(Key key, string name, bool passedOn)
    {
        using var scene = InState(State.GS_MAINGAME);
        DandBScript.OpenDropDownMenu(true);
        scene.Host.Step();
        // Takes the notice of the opening out of the receiver, so that the next check sees nothing
        // but the key.
        Assert.Equal(["opened"], scene.Receiver.Take());

        scene.Press(key);

        Assert.Equal(passedOn ? [name] : [], scene.Receiver.Take());
        Assert.False(DandBScript.IsAutostartActive);

        DandBScript.OpenDropDownMenu(false);
        scene.Press(key);
        // Closing sends its own notice first. After it the key works again, but Autostart is still
        // missing from the list because the panel handles it itself in the main game.
        Assert.Equal(key == AutostartKey ? ["closed"] : ["closed", name], scene.Receiver.Take());
    }

    /// <summary>
    /// A button message with the pressed flag cleared, as sent here by hand, must not reach the
    /// receiver.
    /// </summary>
    [Fact]
    public void Only_presses_pass_and_nothing_passes_without_a_receiver()
    {
        using var scene = InState(State.GS_MAINGAME);
        scene.MaxBet.ButtonPressedFlag = false;
        scene.Panel.GameObject.SendMessage("OnButton", scene.MaxBet);
        Assert.Empty(scene.Receiver.Take());

        // Without a receiver the panel ignores the keys altogether: Autostart doesn't even switch
        // its own mode on.
        DandBScript.ButtonMsgReceivingObject = null;
        scene.Press(StartKey);
        scene.Press(AutostartKey);
        Assert.Empty(scene.Receiver.Take());
        Assert.False(DandBScript.IsAutostartActive);
    }

    /// <summary>
    /// Expected lights for Start, Left and Right, in that order. In a free game only Start flashes;
    /// in the add-on game and the invalid state all three stay dark.
    /// </summary>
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

    [Theory]
    [MemberData(nameof(Lights))]
    public void The_buttons_light_by_the_shown_game_state(State state, string start, string left, string right)
    {
        using var scene = InState(state);

        // With both unlight flags false, the result depends on the game state alone.
        DandBScript.LightActiveButtons(false, false);

        Assert.Equal(start, LightOf(DandBScript.StartButton!));
        Assert.Equal(left, LightOf(DandBScript.LeftButton!));
        Assert.Equal(right, LightOf(DandBScript.RightButton!));
    }

    /// <summary>
    /// Flashing is tested first, because a flashing button may happen to be lit at the moment of
    /// reading and would otherwise count as steadily on.
    /// </summary>
    static string LightOf(ButtonScript button) => button.IsFlashingFlag ? "F" : button.IsOnFlag ? "O" : "-";

    /// <summary>
    /// Walks through three rules in one scene: lights are set anew only when the state has changed,
    /// the flags work on every call, and autostart suppresses the lights.
    /// </summary>
    [Fact]
    public void A_second_call_in_the_same_state_only_applies_the_unlight_flags_and_autostart_keeps_everything_dark()
    {
        using var scene = InState(State.GS_MAINGAME);
        DandBScript.LightActiveButtons(false, false);
        // Serves as a marker: a steady light is not what this state would set, so its survival
        // shows that the second call did not light the buttons again.
        DandBScript.StartButton!.OnOff(true);

        DandBScript.LightActiveButtons(true, false);

        Assert.True(DandBScript.StartButton.IsOnFlag);
        // The first flag puts out Left; Right goes on flashing from the first call.
        Assert.Equal("-", LightOf(DandBScript.LeftButton!));
        Assert.Equal("F", LightOf(DandBScript.RightButton!));

        // A new state makes the same call set the lights again, and Start goes from steady back to
        // flashing.
        GlobalGameState.CurState = State.GS_FREEGAME;
        DandBScript.LightActiveButtons(false, false);
        Assert.Equal("F", LightOf(DandBScript.StartButton));

        scene.Press(AutostartKey);
        // Clears the lights first, so that the darkness afterwards shows that the call added none
        // while autostart runs.
        DandBScript.UnlightButtons();
        DandBScript.LightActiveButtons(false, true);
        Assert.Equal("-", LightOf(DandBScript.StartButton));
        Assert.Equal("-", LightOf(DandBScript.RightButton!));
    }

    /// <summary>
    /// While autostart until win is active, Start stays steadily on even through UnlightButtons,
    /// and the next lighting call leaves it steady instead of making it flash as the main game
    /// normally would.
    /// </summary>
    [Fact]
    public void Autostart_until_win_lights_start_steadily_and_leaves_the_side_buttons_dark()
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

    /// <summary>
    /// Exactly one of the two displays is visible at a time, beginning with the credits.
    /// </summary>
    [Fact]
    public void The_credits_and_winnings_displays_take_turns_and_showing_the_credits_restores_the_hint()
    {
        using var scene = InState(State.GS_MAINGAME);
        // The parent object of the digits is what gets switched on and off, so the check looks
        // there and not at the digits themselves.
        GameObject Box(SpriteDigitsScript digits) => digits.Transform.Parent!.GameObject;
        Assert.True(DandBScript.IsCreditsDigitsActive);
        Assert.True(Box(DandBScript.CreditsDigits!).ActiveSelf);
        Assert.False(Box(DandBScript.WinningDigits!).ActiveSelf);
        Assert.False(scene.HighscoreLight.ActiveSelf);

        DandBScript.ShowHighscoreHint(true);
        DandBScript.ToggleCreditsWinningDisp(false);
        // The light is put out by hand, so that finding it on again below proves that switching
        // back to the credits restores the requested hint.
        scene.HighscoreLight.SetActive(false);
        Assert.False(Box(DandBScript.CreditsDigits!).ActiveSelf);
        Assert.True(Box(DandBScript.WinningDigits!).ActiveSelf);

        DandBScript.ToggleCreditsWinningDisp(true);
        Assert.True(scene.HighscoreLight.ActiveSelf);
        Assert.True(Box(DandBScript.CreditsDigits!).ActiveSelf);
    }

    /// <summary>
    /// The comparison is strict: with a lowest score of 5000, equal credits give no light and 5001
    /// do. A false flag wins over any credits, as 9999 shows.
    /// </summary>
    [Theory]
    [InlineData(true, 5000L, false)]
    [InlineData(true, 5001L, true)]
    [InlineData(false, 9999L, false)]
    public void The_hint_lights_only_for_credits_above_place_ten(bool showFlag, long credits, bool lit)
    {
        using var scene = InState(State.GS_MAINGAME);
        zyq_highScoreMenuScript.msLowestScore = 5000;
        DandBScript.ShowHighscoreHint(showFlag, credits);
        Assert.Equal(lit, scene.HighscoreLight.ActiveSelf);
    }

    /// <summary>
    /// Opening the menu puts the lights out and closing it brings them back, without the test
    /// asking for the lights again.
    /// </summary>
    [Fact]
    public void Drop_down_notices_relight_the_buttons_and_reach_the_receiver_as_do_new_scores()
    {
        using var scene = InState(State.GS_MAINGAME);
        DandBScript.LightActiveButtons(false, false);

        DandBScript.OpenDropDownMenu(true);
        Assert.Equal("-", LightOf(DandBScript.StartButton!));
        DandBScript.OpenDropDownMenu(false);
        Assert.Equal("F", LightOf(DandBScript.StartButton!));

        // The score arrives as an engine message carrying a long and is handed on behind the two
        // menu notices.
        scene.Panel.GameObject.SendMessage("OnNewScoreAdded", 12345L);
        Assert.Equal(["opened", "closed", "score 12345"], scene.Receiver.Take());
    }

    /// <summary>
    /// Only one panel may exist. Adding another records an error, and destroying it must not clear
    /// the static references, which still belong to the first.
    /// </summary>
    [Fact]
    public void A_second_panel_fails_and_its_removal_leaves_the_first_panel_working()
    {
        using var scene = InState(State.GS_MAINGAME);
        var credits = DandBScript.CreditsDigits;
        var second = new GameObject("Second panel").AddComponent<DandBScript>();
        Assert.Contains(scene.Host.Errors, e => e.Message.Contains("DandBScript is a Singleton"));

        EngineObject.Destroy(second.GameObject);
        // Lets a frame pass after the destruction, so that any clean-up of the second panel has
        // run before the references are compared.
        scene.Host.Step();

        Assert.Same(credits, DandBScript.CreditsDigits);
        Assert.Same(scene.Panel.Transform, DandBScript.GetTransform());
        scene.Press(AutostartKey);
        Assert.True(DandBScript.IsAutostartActive);
    }

    /// <summary>
    /// The static members must be callable with no panel in the scene: queries answer false or
    /// null, and a request to open the menu changes nothing.
    /// </summary>
    [Fact]
    public void Without_a_panel_the_static_operations_do_nothing()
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

    /// <summary>
    /// The panel must work without its drop-down: clicks report failure by returning false, and the
    /// keys have no effect.
    /// </summary>
    [Fact]
    public void Without_a_drop_down_the_clicks_fail_and_the_keys_do_nothing()
    {
        using var scene = InState(State.GS_MAINGAME, withDropDown: false);
        Assert.False(DandBScript.ClickDdmOpenBtn());
        Assert.False(DandBScript.ClickDdmCloseBtn());
        Assert.False(DandBScript.ClickDdmMenuBtn());
        scene.Press(Input.BackKey);
        scene.Press(Input.MenuKey);
        // The panel is still there after the back key, so the scene was not left for the lobby.
        Assert.NotNull(scene.Host.Find(DandBScript.ObjectName));
        Assert.False(DandBScript.IsDropDownMenuOpen);
        scene.Press(StartKey);
        Assert.Equal(["Start"], scene.Receiver.Take());
    }

    /// <summary>
    /// The same key toggles: it acts on whether the menu is open at that moment, and each change is
    /// announced once.
    /// </summary>
    [Fact]
    public void The_menu_key_opens_and_closes_the_drop_down()
    {
        using var scene = InState(State.GS_MAINGAME);
        scene.Press(Input.MenuKey);
        Assert.True(DandBScript.IsDropDownMenuOpen);
        scene.Press(Input.MenuKey);
        Assert.False(DandBScript.IsDropDownMenuOpen);
        Assert.Equal(["opened", "closed"], scene.Receiver.Take());
    }

    /// <summary>
    /// Disabling the menu also blocks the back key, so the way to the lobby depends on the menu
    /// being enabled.
    /// </summary>
    [Fact]
    public void The_back_key_does_nothing_while_the_menu_is_disabled_and_otherwise_leaves_for_the_lobby()
    {
        using var scene = InState(State.GS_MAINGAME);
        DandBScript.EnableDropDownMenu(false);
        scene.Press(Input.BackKey);
        Assert.Empty(scene.Receiver.Take());
        Assert.False(DandBScript.IsDropDownMenuOpen);

        DandBScript.EnableDropDownMenu(true);
        scene.Host.TapKey(Input.BackKey);
        scene.Host.Step();

        // The scene change is seen from both sides: the lobby object exists and the panel is gone.
        Assert.NotNull(scene.Host.Find("Lobby"));
        Assert.Null(scene.Host.Find(DandBScript.ObjectName));
    }

    /// <summary>
    /// The immediate variant moves the menu to its disabled position but leaves the enabled state
    /// true. It therefore differs from EnableDropDownMenu(false), and an opening click right after
    /// it succeeds.
    /// </summary>
    [Fact]
    public void After_an_immediate_disable_the_menu_counts_as_enabled_and_its_clicks_still_go()
    {
        using var scene = InState(State.GS_MAINGAME);

        DandBScript.DisableDropDownMenuImmediately();

        Assert.Equal(zyq_dropDownScript.DisabledPosition, scene.DropDown.dropDownPanel!.Transform.LocalPosition.Y);
        Assert.True(DandBScript.IsDropDownMenuEnabled);
        Assert.True(DandBScript.ClickDdmOpenBtn());
        Assert.True(DandBScript.IsDropDownMenuOpen);
    }

    /// <summary>
    /// The stored volume of 0.2 applies to the credits display, while the winnings display keeps 1.
    /// The settings are filled before the scene is built, because they are handed to its
    /// constructor.
    /// </summary>
    [Fact]
    public void The_credits_display_counts_at_the_stored_volume()
    {
        var settings = new MemorySettingsStore();
        settings.SetFloat("volume", 0.2f);
        using var scene = new PanelScene(settings: settings);
        Assert.Equal(0.2f, DandBScript.CreditsDigits!.AniSoundVolume, 3);
        Assert.Equal(1f, DandBScript.WinningDigits!.AniSoundVolume, 3);
    }
}
