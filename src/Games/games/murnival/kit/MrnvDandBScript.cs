/*
 * Keeps the panel's state in one live instance and exposes it through static members that return
 * false or null, or do nothing, when no panel is alive. Presses enter at OnButton, which changes
 * the two autostart flags or sends the press on to ButtonMsgRecvObj. The Start, Left and Right
 * lamps follow Slotgame.currentGameState: LightActiveButtons picks the pattern through LightFor,
 * UnlightButtons drops it, and KeepButtonsDark suspends lighting but remembers requests made
 * meanwhile. OnCreate fills the static references first, since OnStart and the lamp code work on
 * them.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;

namespace murnival;

/// <summary>
/// The Murnival control panel: credits, winnings and stake displays, the four lit buttons, the two autostart
/// switches, the press filter that forwards presses to the current receiver, the buttons lit by the facade's game
/// state, the drop-down menu's shortcuts and the session's analytics events.
/// </summary>
public sealed class MrnvDandBScript : PanelWiring
{
    public static MrnvSpriteDigitsScript? CreditsDigits;
    public static MrnvSpriteDigitsScript? WinningDigits;
    public static MrnvSpriteDigitsScript? StakeDigits;
    public static MrnvButtonScript? AutostartButton;
    public static MrnvButtonScript? StartButton;
    public static MrnvButtonScript? LeftButton;
    public static MrnvButtonScript? RightButton;
    public static MrnvSpriteScript? DandBBackgroundSprite;
    public static MrnvDandBScript? msSingleton;

    private zyq_dropDownScript? mDropDownScript;
    private string mGameName = "";
    /// <summary>
    /// Together with mActiveButtonsGameState this records the state the lamps were last lit for, so
    /// that a repeated request can return without touching them.
    /// </summary>
    private bool mActiveButtonsLightedFlag;
    /// <summary>
    /// Never true together with mAutostartUntilWinningFlag: OnButton sets that one only while this
    /// is false, and ToggleAutostart clears it.
    /// </summary>
    private bool mAutostartFlag;
    private bool mAutostartUntilWinningFlag;
    private bool mCreditsDigitsActiveFlag;
    private bool mHighscoreHintActiveFlag;
    private bool mDropDownMenuEnabledFlag = true;
    private bool mLadderOfferedFlag = true;
    private bool mBlackRedOfferedFlag = true;
    private bool mButtonsDarkFlag;
    /// <summary>
    /// Whether the lamps come back when the dark period ends. KeepButtonsDark seeds it with their
    /// state on entry, LightActiveButtons sets it and UnlightButtons clears it.
    /// </summary>
    private bool mLightAfterDarkFlag;
    private Slotgame.GameState mActiveButtonsGameState = Slotgame.GameState.GS_NONE;

    static MrnvDandBScript() => StaticResets.Register(ClearStatics);

    public static bool IsCreditsDigitsActive => Live?.mCreditsDigitsActiveFlag ?? false;

    public static bool IsAutostartActive => Live?.mAutostartFlag ?? false;

    public static bool IsAutostartUntilWinningActive => Live?.mAutostartUntilWinningFlag ?? false;

    public static bool IsDropDownMenuEnabled => Live?.mDropDownMenuEnabledFlag ?? false;

    public static bool IsDropDownMenuOpen => Live?.DropDown is { } d && d.isDown;

    public static bool IsHighscoreHintActive => Live?.mHighscoreHintActiveFlag ?? false;

    public static GameObject? ButtonMsgReceivingObject
    {
        get => Live?.ButtonMsgRecvObj;
        set
        {
            if (Live is { } panel)
                panel.ButtonMsgRecvObj = value;
        }
    }

    private static MrnvDandBScript? Live => IsAlive(msSingleton) ? msSingleton : null;

    /// <summary>
    /// Tests both the menu object and the script found on it in OnCreate, so callers get null
    /// instead of a destroyed menu.
    /// </summary>
    private zyq_dropDownScript? DropDown => IsAlive(DropDownObj) && IsAlive(mDropDownScript) ? mDropDownScript : null;

    public static void ShowHighscoreHint(bool showFlag)
    {
        if (Live is not { } panel)
            return;
        // Stored even when there is no light to switch, because ToggleCreditsWinningDisp applies
        // it again when the credits come back.
        panel.mHighscoreHintActiveFlag = showFlag;
        if (IsAlive(panel.HighscoreLightObj))
            panel.HighscoreLightObj!.SetActive(showFlag);
    }

    /// <summary>The hint lights only for credits strictly above the lowest stored score.</summary>
    public static void ShowHighscoreHint(bool showFlag, int credits) =>
        ShowHighscoreHint(showFlag && credits > zyq_highScoreMenuScript.msLowestScore);

    public static void ToggleCreditsWinningDisp(bool creditsFlag)
    {
        if (Live is not { } panel)
            return;
        panel.mCreditsDigitsActiveFlag = creditsFlag;
        // The parents are switched rather than the digits, so whatever else hangs under a parent
        // appears and goes with them. Digits without a parent are left alone.
        ParentOf(panel.CreditsDigitsObj)?.SetActive(creditsFlag);
        ParentOf(panel.WinningDigitsObj)?.SetActive(!creditsFlag);
        if (creditsFlag)
            ShowHighscoreHint(panel.mHighscoreHintActiveFlag);
    }

    public static void ToggleDropDownMenu()
    {
        if (Live?.DropDown is { } d)
            OpenDropDownMenu(!d.isDown);
    }

    public static void OpenDropDownMenu(bool openFlag)
    {
        // Returns too when the menu is already in the wanted position, so show and hide run only
        // on a change.
        if (Live?.DropDown is not { } d || d.isDown == openFlag)
            return;
        if (openFlag)
        {
            // Opening first enables a disabled menu, and it stays enabled afterwards; closing
            // leaves the enabled flag as it is.
            EnableDropDownMenu(true);
            d.show();
        }
        else
        {
            d.hide();
        }
    }

    /// <summary>The drop-down offers the pay table again, as its reels entry does when it closes the table.</summary>
    public static void ShowPaytableButton() => Live?.DropDown?.showPaytableBTN();

    public static void EnableDropDownMenu(bool enableFlag)
    {
        // Without a drop-down the flag is not changed either, which keeps it in step with the
        // enable and disable calls the menu has received.
        if (Live is not { } panel || panel.DropDown is not { } d || enableFlag == panel.mDropDownMenuEnabledFlag)
            return;
        panel.mDropDownMenuEnabledFlag = enableFlag;
        if (enableFlag)
            d.enable();
        else
            d.disable();
    }

    /// <summary>
    /// True means the tab press was passed on; whether the menu then stands open is not checked. A
    /// disabled menu refuses the press, whereas OpenDropDownMenu would enable it.
    /// </summary>
    public static bool ClickDdmOpenBtn()
    {
        if (Live is not { } panel || panel.DropDown is not { } d || !panel.mDropDownMenuEnabledFlag)
            return false;
        d.PressTab(open: true);
        return true;
    }

    public static bool ClickDdmCloseBtn()
    {
        if (Live is not { } panel || panel.DropDown is not { } d || !panel.mDropDownMenuEnabledFlag)
            return false;
        d.PressTab(open: false);
        return true;
    }

    public static bool ClickDdmHighscoreBtn()
    {
        if (Live is not { } panel || panel.DropDown is not { } d)
            return false;
        // A high-score window already on screen counts as success, and its entry is not pressed
        // again.
        if (panel.DropDownObj!.GetComponent<zyq_highScoreMenuScript>() is { isOnScreen: true })
            return true;
        return OpenAndPress(d.hiscoreBTN);
    }

    public static bool ClickDdmMenuBtn() => Live?.DropDown is { } d && OpenAndPress(d.menuBTN);

    /// <summary>Opens the menu as a hand would, then presses one of its entries.</summary>
    private static bool OpenAndPress(UIWidget? entry)
    {
        // A missing or disabled menu refuses the opening press; the entry is then not pressed and
        // the caller gets false.
        if (!ClickDdmOpenBtn())
            return false;
        DropDownPanelScript.Press(entry);
        return true;
    }

    public static void LightActiveButtons()
    {
        if (Live is not { } panel)
            return;
        // During a dark period the request is only noted. KeepButtonsDark(false) carries it out
        // later, with the game state current at that moment.
        if (panel.mButtonsDarkFlag)
        {
            panel.mLightAfterDarkFlag = true;
            return;
        }
        Slotgame.GameState state = Slotgame.currentGameState;
        // Lamps already lit for this state are left alone. A changed offer or autostart flag
        // therefore shows only after UnlightButtons or a change of state, so OfferGambles belongs
        // before the lighting call.
        if (panel.mActiveButtonsLightedFlag && panel.mActiveButtonsGameState == state)
            return;
        UnlightButtons();
        // The pattern covers both states before && applies, so autostart keeps the lamps dark in
        // the slot game and in free games. The lit flag stays false here, and the next call checks
        // afresh.
        if (state is Slotgame.GameState.GS_SLOTGAME or Slotgame.GameState.GS_FREEGAME && panel.mAutostartFlag)
            return;
        panel.LightFor(state);
        panel.mActiveButtonsLightedFlag = true;
        panel.mActiveButtonsGameState = state;
    }

    /// <summary>
    /// Which gambles the collect-or-gamble choice offers: a Left or Right that cannot be pressed there stays dark.
    /// </summary>
    public static void OfferGambles(bool ladder, bool blackRed)
    {
        if (Live is not { } panel)
            return;
        panel.mLadderOfferedFlag = ladder;
        panel.mBlackRedOfferedFlag = blackRed;
    }

    /// <summary>
    /// While a view stands where Start, Left and Right do nothing (the game's pay table), their lamps stay dark;
    /// afterwards they are lit again when they were lit or asked to be meanwhile.
    /// </summary>
    public static void KeepButtonsDark(bool dark)
    {
        if (Live is not { } panel || panel.mButtonsDarkFlag == dark)
            return;
        if (dark)
        {
            // Read before UnlightButtons, which clears both this flag and mLightAfterDarkFlag; for
            // the same reason the result is stored only after that call.
            bool lit = panel.mActiveButtonsLightedFlag;
            UnlightButtons();
            panel.mButtonsDarkFlag = true;
            panel.mLightAfterDarkFlag = lit;
            return;
        }
        // Has to be cleared before LightActiveButtons, which would otherwise just note the request
        // again and light nothing.
        panel.mButtonsDarkFlag = false;
        if (panel.mLightAfterDarkFlag)
            LightActiveButtons();
    }

    public static void UnlightButtons()
    {
        if (Live is not { } panel)
            return;
        // In the main game Start stays on while autostart until winning is active, so the lamp
        // goes on showing that mode when the others go out.
        bool startOn = InMainGame && panel.mAutostartUntilWinningFlag;
        if (IsAlive(StartButton))
            StartButton!.OnOff(startOn);
        if (IsAlive(LeftButton))
            LeftButton!.OnOff(false);
        if (IsAlive(RightButton))
            RightButton!.OnOff(false);
        panel.mActiveButtonsLightedFlag = false;
        panel.mLightAfterDarkFlag = false;
    }

    private static bool InMainGame =>
        Slotgame.currentGameState is Slotgame.GameState.GS_SLOTGAME or Slotgame.GameState.GS_FREEGAME;

    /// <summary>
    /// Lamps are given in the order Start, Left, Right. A state without a case leaves them as
    /// UnlightButtons set them.
    /// </summary>
    private void LightFor(Slotgame.GameState state)
    {
        float normal = ButtonNormalFlashTime;
        switch (state)
        {
            case Slotgame.GameState.GS_INITIAL:
                Light(Lamp.Flash(normal), Lamp.Flash(normal), Lamp.Flash(normal));
                break;
            case Slotgame.GameState.GS_SLOTGAME:
                if (mAutostartUntilWinningFlag)
                    Light(Lamp.On, Lamp.Off, Lamp.Off);
                else
                    Light(Lamp.Flash(normal), Lamp.Flash(normal), Lamp.Flash(normal));
                break;
            case Slotgame.GameState.GS_FREEGAME:
                Light(mAutostartUntilWinningFlag ? Lamp.On : Lamp.Flash(normal), Lamp.Off, Lamp.Off);
                break;
            case Slotgame.GameState.GS_COLLECTORBET:
                float choose = ButtonChooseRiskGameFlashTime;
                // Start and the offered gambles flash from opposite ends. With the ladder offered
                // and black-red not, Left flashes inversely and Right stays off.
                Light(Lamp.Flash(choose), mLadderOfferedFlag ? Lamp.FlashInv(choose) : Lamp.Off,
                    mBlackRedOfferedFlag ? Lamp.FlashInv(choose) : Lamp.Off);
                break;
            case Slotgame.GameState.GS_BLACKREDRISK:
                float blackRed = ButtonBlackRedRiskFlashTime;
                // Left and Right share one flash time but start from opposite ends, so they
                // alternate; in the ladder game below they flash in step.
                Light(Lamp.Flash(normal), Lamp.Flash(blackRed), Lamp.FlashInv(blackRed));
                break;
            case Slotgame.GameState.GS_LADDERRISK:
                float ladder = ButtonLadderRiskFlashTime;
                Light(Lamp.Flash(normal), Lamp.Flash(ladder), Lamp.Flash(ladder));
                break;
        }
    }

    /// <summary>How one button is lit: steadily on or off, or flashing from either end of its animation.</summary>
    private readonly record struct Lamp(bool On_, float FlashTime, bool Inverse)
    {
        public static Lamp On => new(true, 0, false);

        public static Lamp Off => new(false, 0, false);

        public static Lamp Flash(float time) => new(true, time, false);

        public static Lamp FlashInv(float time) => new(true, time, true);

        public void ApplyTo(MrnvButtonScript? button)
        {
            if (!IsAlive(button))
                return;
            // A flash time of zero or less means steady light, so Flash(0) switches the button on
            // without flashing.
            if (FlashTime <= 0)
                button!.OnOff(On_);
            else if (Inverse)
                button!.FlashInv(FlashTime);
            else
                button!.Flash(FlashTime);
        }
    }

    private static void Light(Lamp start, Lamp left, Lamp right)
    {
        start.ApplyTo(StartButton);
        left.ApplyTo(LeftButton);
        right.ApplyTo(RightButton);
    }

    /// <summary>Filters a press: autostart switches act here, the rest goes to the receiver unless the menu holds it.</summary>
    public void OnButton(MrnvOnButtonScript button)
    {
        // Without a live receiver nothing happens at all, not even for the autostart switches
        // handled here.
        if (!button.ButtonPressedFlag || !IsAlive(ButtonMsgRecvObj))
            return;
        switch (button.ButtonName)
        {
            case "":
                Forward(button);
                return;
            case "Start":
                // In the main game a held Start turns autostart until winning on and a short press
                // turns it off. This comes before the menu check, so it takes effect even when an
                // open menu keeps the press from the receiver.
                if (InMainGame && !mAutostartFlag)
                    SwitchAutostartUntilWinning(button.ButtonHeldFlag);
                ForwardUnlessMenuOpen(button);
                return;
            case "Left" or "Right":
                ForwardUnlessMenuOpen(button);
                return;
            case "Autostart":
                ToggleAutostart();
                return;
            default:
                Forward(button);
                return;
        }
    }

    /// <summary>
    /// The lamps go out while the menu is open, in line with OnButton, which holds back Start, Left
    /// and Right during that time.
    /// </summary>
    public void OnDropDownMenuOpen(bool openFlag)
    {
        if (openFlag)
            UnlightButtons();
        else
            LightActiveButtons();
        if (IsAlive(ButtonMsgRecvObj))
            ButtonMsgRecvObj!.SendMessage("OnDropDownMenuOpen", openFlag);
    }

    public void OnNewScoreAdded(int score)
    {
        if (IsAlive(OnNewScoreAddedObj))
            OnNewScoreAddedObj!.SendMessage("OnNewScoreAdded", score);
    }

    private void SwitchAutostartUntilWinning(bool on)
    {
        bool was = mAutostartUntilWinningFlag;
        mAutostartUntilWinningFlag = on;
        // Start is touched only if the mode was on or is now on, so a short press with the mode
        // off leaves its flashing alone. The sounds below follow the same rule.
        if ((was || on) && IsAlive(StartButton))
            StartButton!.OnOff(on);
        if (IsAlive(TextAutostartBisGewinnObj))
            TextAutostartBisGewinnObj!.SetActive(on);
        if (on)
            MrnvSoundsScript.Play("AutostartOn");
        else if (was)
            MrnvSoundsScript.Play("AutostartOff");
    }

    private void ToggleAutostart()
    {
        // Needs the old value of the until-winning flag, so it has to run before that flag is
        // cleared below.
        if (InMainGame && mAutostartUntilWinningFlag && IsAlive(StartButton))
            StartButton!.OnOff(false);
        mAutostartFlag = !mAutostartFlag;
        if (IsAlive(AutostartButton))
            AutostartButton!.OnOff(mAutostartFlag);
        if (IsAlive(TextAutostartBisGewinnObj))
            TextAutostartBisGewinnObj!.SetActive(false);
        // Cleared whichever way autostart is switched, which keeps the two modes from being on
        // together.
        mAutostartUntilWinningFlag = false;
        MrnvSoundsScript.Play(mAutostartFlag ? "AutostartOn" : "AutostartOff");
    }

    private void ForwardUnlessMenuOpen(MrnvOnButtonScript button)
    {
        if (!IsDropDownMenuOpen)
            Forward(button);
    }

    private void Forward(MrnvOnButtonScript button) => ButtonMsgRecvObj!.SendMessage("OnButton", button);

    private static GameObject? ParentOf(GameObject? obj) =>
        IsAlive(obj) && obj!.Transform.Parent is { } parent ? parent.GameObject : null;

    protected override void OnCreate()
    {
        // Checked before anything is assigned, so a second panel cannot overwrite the static
        // references of the live one.
        if (IsAlive(msSingleton) && !ReferenceEquals(msSingleton, this))
            throw new InvalidOperationException("DandBScript is a Singleton");
        msSingleton = this;
        CreditsDigits = MrnvSpriteDigitsScript.Find(CreditsDigitsObj);
        WinningDigits = MrnvSpriteDigitsScript.Find(WinningDigitsObj);
        StakeDigits = MrnvSpriteDigitsScript.Find(StakeDigitsObj);
        AutostartButton = AutostartButtonObj?.GetComponent<MrnvButtonScript>();
        StartButton = StartButtonObj?.GetComponent<MrnvButtonScript>();
        LeftButton = LeftButtonObj?.GetComponent<MrnvButtonScript>();
        RightButton = RightButtonObj?.GetComponent<MrnvButtonScript>();
        DandBBackgroundSprite = MrnvSpriteScript.Find(DandBBackgroundObj);
        if (IsAlive(DropDownObj))
            mDropDownScript = DropDownObj!.GetComponent<zyq_dropDownScript>();
    }

    protected override void OnStart()
    {
        // Kept for OnDestroying, which must end the timed event under the name it was started
        // with, whatever Slotgame.gameName holds by then.
        mGameName = Slotgame.gameName;
        LogSessionEvents();
        ToggleCreditsWinningDisp(true);
        ShowHighscoreHint(false);
        if (IsAlive(TextAutostartBisGewinnObj))
            TextAutostartBisGewinnObj!.SetActive(false);
        // Scales the volume the digits already have: a stored 0.5, also the default, halves it.
        // Running this twice would scale it twice.
        if (IsAlive(CreditsDigits))
            CreditsDigits!.AniSoundVolume *= StoredSettings.GetFloat("volume", 0.5f);
    }

    protected override void OnFrame()
    {
        // Both keys act on release. Back opens the drop-down and presses its menu entry, and does
        // nothing while the menu is disabled.
        if (Input.GetKeyUp(Input.BackKey))
            ClickDdmMenuBtn();
        if (Input.GetKeyUp(Input.MenuKey))
        {
            if (IsDropDownMenuOpen)
                ClickDdmCloseBtn();
            else
                ClickDdmOpenBtn();
        }
    }

    protected override void OnPause(bool paused)
    {
        // Only the return from a pause starts a new session, and the loading events are then
        // logged again for it.
        if (paused)
            return;
        ZyqTrackerScript.StartSession();
        LogSessionEvents();
    }

    protected override void OnDestroying()
    {
        // A panel that is not the registered one leaves the shared references and the timed events
        // to the one that is.
        if (!ReferenceEquals(msSingleton, this))
            return;
        ClearStatics();
        ZyqTrackerScript.EndTimedEvent("loadingGame");
        ZyqTrackerScript.EndTimedEvent("loadingGame_" + mGameName);
    }

    private void LogSessionEvents()
    {
        // OnDestroying ends both events by name, so a change to either name has to be made there
        // as well.
        ZyqTrackerScript.LogEvent("loadingGame", "Name", mGameName, true);
        ZyqTrackerScript.LogEvent("loadingGame_" + mGameName, true);
    }

    /// <summary>
    /// Runs on destruction and as the StaticResets callback. A new static reference must be added
    /// here, or it would outlive its scene.
    /// </summary>
    private static void ClearStatics()
    {
        CreditsDigits = WinningDigits = StakeDigits = null;
        AutostartButton = StartButton = LeftButton = RightButton = null;
        DandBBackgroundSprite = null;
        msSingleton = null;
    }
}
