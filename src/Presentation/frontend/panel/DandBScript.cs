/*
 * Routes button presses, lighting and display switches of a game scene through one registered
 * panel instance, reached by static members. OnCreate registers the instance and looks up its
 * components, so it must run before a static call has any effect; OnDestroying clears them again.
 * Presses enter at OnButton, which may change the two autostart flags before handing the press to
 * ButtonMsgRecvObj. Lighting follows GlobalGameState.CurState and remembers the last lit state, so
 * repeated requests do not restart the flashing. Drop-down calls go through mDropDownScript, and
 * its open state in turn blocks the main buttons.
 */
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The control panel of a game scene (on "Displays&amp;Buttons"): credits, winnings and stake displays, the Start,
/// Autostart, Left and Right buttons and the drop-down menu. It filters the autostart and menu presses, passes every
/// other press on to the current receiver, keeps the autostart switches and lights the buttons valid in the shown
/// game state. Static operations do nothing while no panel is registered.
/// </summary>
public sealed class DandBScript : PanelWiring
{
    /// <summary>
    /// GamePanel.Build gives the panel object this name, so code that looks the object up by name
    /// has to use the same constant.
    /// </summary>
    public const string ObjectName = "Displays&Buttons";
    const string VolumeSetting = "volume";
    const float DefaultVolume = 0.5f;

    zyq_dropDownScript? mDropDownScript;
    string mGameName = "";
    /// <summary>
    /// Set together with mActiveButtonsGameState: while true, the lights already match that state
    /// and a further lighting request leaves them alone. UnlightAll clears it, which forces the
    /// next request to light afresh.
    /// </summary>
    bool mActiveButtonsLightedFlag;
    /// <summary>
    /// Autostart that runs until it is switched off by the Autostart button or by a Start press in
    /// the main or free game.
    /// </summary>
    bool mAutostartFlag;
    /// <summary>
    /// Autostart that a held Start turns on. It also decides whether Start stays steadily lit
    /// instead of flashing, and whether UnlightAll leaves it on.
    /// </summary>
    bool mAutostartUntilWinningFlag;
    bool mCreditsDigitsActiveFlag;
    /// <summary>
    /// Last requested hint state, kept so that switching back to the credits display can apply it
    /// again.
    /// </summary>
    bool mHighscoreHintActiveFlag;
    /// <summary>
    /// Guards the Click methods through UsableDropDown and lets EnableDropDownMenu skip calls that
    /// change nothing. It starts true, so a first EnableDropDownMenu(true) does nothing.
    /// </summary>
    bool mDropDownMenuEnabledFlag = true;
    GlobalGameState.Type mActiveButtonsGameState;

    static readonly PerEngineSlot<DandBScript, DandBStatics> msStatics = new(() => new DandBStatics());

    static DandBStatics Statics => msStatics.Value;

    /// <summary>
    /// A destroyed panel still held in the slot reads as null here, so callers need only a null
    /// test, and a new panel can register over the dead one.
    /// </summary>
    static DandBScript? msSingleton => IsAlive(Statics.Singleton) ? Statics.Singleton : null;

    // ---- static components for the game scripts ----

    public static SpriteDigitsScript? CreditsDigits => Statics.CreditsDigits;
    public static SpriteDigitsScript? WinningDigits => Statics.WinningDigits;
    public static SpriteDigitsScript? StakeDigits => Statics.StakeDigits;
    public static ButtonScript? AutostartButton => Statics.AutostartButton;
    public static ButtonScript? StartButton => Statics.StartButton;
    public static ButtonScript? LeftButton => Statics.LeftButton;
    public static ButtonScript? RightButton => Statics.RightButton;
    public static SpriteScript? DandBBackgroundSprite => Statics.DandBBackgroundSprite;

    /// <summary>Receiver of the passed-on presses; a gamble screen sets itself and restores the old one at its end.</summary>
    public static GameObject? ButtonMsgReceivingObject
    {
        get => msSingleton?.ButtonMsgRecvObj;
        // Without a live panel the assignment is dropped, and reading back then gives null.
        set
        {
            if (msSingleton is { } panel)
                panel.ButtonMsgRecvObj = value;
        }
    }

    public static bool IsAutostartActive => msSingleton?.mAutostartFlag ?? false;

    public static bool IsAutostartUntilWinningActive => msSingleton?.mAutostartUntilWinningFlag ?? false;

    public static bool IsCreditsDigitsActive => msSingleton?.mCreditsDigitsActiveFlag ?? false;

    public static bool IsDropDownMenuOpen => msSingleton is { } panel && panel.DropDownIsOpen;

    public static bool IsDropDownMenuEnabled => msSingleton?.mDropDownMenuEnabledFlag ?? false;

    public static Transform? GetTransform() => msSingleton?.Transform;

    /// <summary>
    /// The top edge, in the world, of what the panel's credits, winnings and stake boxes draw (captions included);
    /// none without them. A screen laid over the game keeps its opaque parts above it.
    /// </summary>
    public static float? DisplaysTop
    {
        // Takes the highest upper edge over the three boxes: with tops at 150, 180 and 165 the
        // result is 180. A missing display is skipped, and if no renderer counts the value stays
        // null rather than a made-up height.
        get
        {
            float? top = null;
            foreach (SpriteDigitsScript? digits in new[] { CreditsDigits, WinningDigits, StakeDigits })
            {
                if (!IsAlive(digits))
                    continue;
                // The parent is the box that also holds the caption, so measuring the digits alone
                // would give too low an edge. Digits without a parent are measured by themselves.
                Transform box = digits!.Transform.Parent ?? digits.Transform;
                foreach (Renderer renderer in box.GameObject.GetComponentsInChildren<Renderer>())
                {
                    // float.MinValue stands in for "nothing yet", so the first renderer wins even
                    // with a negative edge. Renderers that are inactive or disabled do not count,
                    // so a display that is switched off cannot raise the edge.
                    if (renderer.IsActiveAndEnabled)
                        top = Math.Max(top ?? float.MinValue, renderer.Bounds.Max.Y);
                }
            }
            return top;
        }
    }

    /// <summary>
    /// The layers the panel's displays, their captions and its buttons are drawn on (the panel's object and every
    /// object below it but the drop-down), as a culling mask; 0 without a panel. A screen that restricts the camera
    /// keeps these, so the player still sees the credits, the win, the stake and the buttons that choose and collect.
    /// </summary>
    public static int PanelLayers
    {
        get
        {
            if (msSingleton is not { } panel)
                return 0;
            int mask = 0;
            // Walks the tree with an explicit stack; the order of visits does not matter because
            // the layers are only ORed together. Objects on layers 5 and 8 give 32 | 256 = 288.
            var open = new Stack<Transform>();
            open.Push(panel.Transform);
            while (open.Count > 0)
            {
                Transform t = open.Pop();
                // Skipping before the children are pushed leaves out the whole drop-down subtree,
                // not just its root.
                if (IsAlive(panel.DropDownObj) && ReferenceEquals(t.GameObject, panel.DropDownObj))
                    continue;
                mask |= 1 << t.GameObject.Layer;
                foreach (Transform child in t)
                    open.Push(child);
            }
            return mask;
        }
    }

    // ---- lifecycle ----

    protected override void OnCreate()
    {
        var statics = Statics;
        // Must stand before the registration: a second panel throws here while the first one, with
        // its components, stays in the slot.
        if (msSingleton is { } other && !ReferenceEquals(other, this))
            throw new InvalidOperationException("DandBScript is a Singleton");
        // The static calls further down, such as ToggleCreditsWinningDisp, reach the panel through
        // this slot and the digits found below, so both have to be set before them.
        statics.Singleton = this;

        statics.CreditsDigits = SpriteDigitsScript.Find(CreditsDigitsObj);
        statics.WinningDigits = SpriteDigitsScript.Find(WinningDigitsObj);
        statics.StakeDigits = SpriteDigitsScript.Find(StakeDigitsObj);
        statics.StartButton = ButtonOf(StartButtonObj);
        statics.AutostartButton = ButtonOf(AutostartButtonObj);
        statics.LeftButton = ButtonOf(LeftButtonObj);
        statics.RightButton = ButtonOf(RightButtonObj);
        statics.DandBBackgroundSprite = IsAlive(DandBBackgroundObj) ? DandBBackgroundObj!.GetComponent<SpriteScript>() : null;
        mDropDownScript = IsAlive(DropDownObj) ? DropDownObj!.GetComponent<zyq_dropDownScript>() : null;

        // Starts with the credits box shown and the winnings box hidden; the two share one place
        // in the player's attention and are switched as a pair.
        ToggleCreditsWinningDisp(true);
        ShowHighscoreHint(false);
        SetShown(TextAutostartBisGewinnObj, false);

        // Scales the volume the digits already have instead of replacing it: 0.8 with a stored
        // setting of 0.5 becomes 0.4. DefaultVolume applies when no setting is stored.
        if (statics.CreditsDigits is { } credits && IsAlive(credits))
            credits.AniSoundVolume *= StoredSettings.GetFloat(VolumeSetting, DefaultVolume);
    }

    protected override void OnStart()
    {
        if (!IsRegistered)
            return;
        // The name stays empty when no game instance exists. OnDestroying builds its event name
        // from this field, so changing it in between would end a different event from the one
        // begun.
        mGameName = Slotgame.Instance is not null ? Slotgame.GetGameName() : "";
        LogVisitEvents();
    }

    protected override void OnPause(bool paused)
    {
        // Acts only on resuming: the session is started first, then the visit events are logged
        // again within it.
        if (paused || !IsRegistered)
            return;
        ZyqTrackerScript.StartSession();
        LogVisitEvents();
    }

    protected override void OnDestroying()
    {
        var statics = Statics;
        // A duplicate that failed its creation must leave the live panel and its components registered.
        if (!ReferenceEquals(statics.Singleton, this))
            return;
        statics.Singleton = null;
        statics.CreditsDigits = null;
        statics.WinningDigits = null;
        statics.StakeDigits = null;
        statics.StartButton = null;
        statics.AutostartButton = null;
        statics.LeftButton = null;
        statics.RightButton = null;
        statics.DandBBackgroundSprite = null;
        ZyqTrackerScript.EndTimedEvent("loadingGame");
        ZyqTrackerScript.EndTimedEvent("loadingGame_" + mGameName);
    }

    protected override void OnFrame()
    {
        if (!IsRegistered)
            return;
        // The back key opens the drop-down and presses its menu entry, whereas the menu key below
        // only toggles the drop-down. Both react on release, so holding a key triggers them once.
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

    // A panel that failed as a duplicate stays inert.
    bool IsRegistered => ReferenceEquals(msSingleton, this);

    /// <summary>
    /// Logs one event with the game as a parameter and one with the game in its name; OnDestroying
    /// ends both by the same two names.
    /// </summary>
    void LogVisitEvents()
    {
        ZyqTrackerScript.LogEvent("loadingGame", "Name", mGameName, true);
        ZyqTrackerScript.LogEvent("loadingGame_" + mGameName, true);
    }

    // ---- messages ----

    public void OnButton(OnButtonScript button)
    {
        // Ignores releases, since only a message with ButtonPressedFlag set counts. The receiver
        // test covers PassOn, which uses the receiver without checking; it also means that
        // Autostart does nothing without a live receiver.
        if (!IsRegistered || button is null || !button.ButtonPressedFlag || !IsAlive(ButtonMsgRecvObj))
            return;
        switch (button.ButtonName)
        {
            case "Start":
                if (DropDownIsOpen)
                    return;
                // Outside the main and free game, Start has no autostart meaning and goes straight
                // to the receiver. Within them the press is still passed on after FilterStart,
                // even when it has just ended autostart.
                if (IsBaseGame)
                    FilterStart(button);
                PassOn(button);
                return;
            case "Left":
            case "Right":
                if (!DropDownIsOpen)
                    PassOn(button);
                return;
            case "Autostart":
                if (!DropDownIsOpen)
                    ToggleAutostart();
                return;
            // Other names reach the receiver even while the drop-down is open, unlike the four
            // buttons above.
            default:
                PassOn(button);
                return;
        }
    }

    /// <summary>
    /// Darkens the buttons while the menu covers the game and lights them again on closing.
    /// Relighting works because UnlightAll cleared the lit flag. The receiver gets the same message
    /// afterwards, so its own lighting calls have the last word.
    /// </summary>
    public void OnDropDownMenuOpen(bool openFlag)
    {
        if (!IsRegistered)
            return;
        if (openFlag)
            UnlightButtons();
        else
            LightActiveButtons(false, false);
        if (IsAlive(ButtonMsgRecvObj))
            ButtonMsgRecvObj!.SendMessage("OnDropDownMenuOpen", openFlag);
    }

    public void OnNewScoreAdded(long score)
    {
        if (IsRegistered && IsAlive(OnNewScoreAddedObj))
            OnNewScoreAddedObj!.SendMessage("OnNewScoreAdded", score);
    }

    void FilterStart(OnButtonScript button)
    {
        // A Start press during autostart only ends it; returning here keeps the same press from
        // also switching on autostart until a win.
        if (mAutostartFlag)
        {
            mAutostartFlag = false;
            Light(Statics.AutostartButton, false);
            SoundsScript.Play("AutostartOff");
            return;
        }
        // A held press gives true and turns the mode on, a short press gives false and turns it
        // off if it was on.
        SetAutostartUntilWinning(button.ButtonHeldFlag);
    }

    /// <summary>A game's own long press switches on what a held Start does: autostart until a win.</summary>
    public static void SwitchOnAutostartUntilWinning() => msSingleton?.SetAutostartUntilWinning(true);

    /// <summary>
    /// Off to off leaves the Start light and sound alone, so an ordinary press does not disturb the
    /// flashing. On to off darkens Start and plays the off sound. A request to turn on lights Start
    /// and plays the on sound, even if the mode was on already.
    /// </summary>
    void SetAutostartUntilWinning(bool now)
    {
        bool old = mAutostartUntilWinningFlag;
        mAutostartUntilWinningFlag = now;
        if (old || now)
            Light(Statics.StartButton, now);
        SetShown(TextAutostartBisGewinnObj, now);
        if (now)
            SoundsScript.Play("AutostartOn");
        else if (old)
            SoundsScript.Play("AutostartOff");
    }

    void ToggleAutostart()
    {
        // Has to come before the flag is cleared below, because it reads that flag to know whether
        // Start is steadily lit.
        if (IsBaseGame && mAutostartUntilWinningFlag)
            Light(Statics.StartButton, false);
        mAutostartFlag = !mAutostartFlag;
        Light(Statics.AutostartButton, mAutostartFlag);
        SetShown(TextAutostartBisGewinnObj, false);
        // Pressing Autostart replaces the until-win mode: with that mode on and autostart off, the
        // result is autostart on, Start dark and the text hidden.
        mAutostartUntilWinningFlag = false;
        SoundsScript.Play(mAutostartFlag ? "AutostartOn" : "AutostartOff");
    }

    void PassOn(OnButtonScript button) => ButtonMsgRecvObj!.SendMessage("OnButton", button);

    // ---- lights ----

    public static void LightActiveButtons(bool unlightLeftButtonFlag, bool unlightRightButtonFlag) =>
        msSingleton?.LightButtonsForState(unlightLeftButtonFlag, unlightRightButtonFlag);

    public static void UnlightButtons() => msSingleton?.UnlightAll();

    /// <summary>
    /// Relights only after UnlightAll or a change of state. The two parameters are applied on each
    /// call that gets past the autostart return, so a caller can darken Left or Right later in the
    /// same state; passing false does not relight them.
    /// </summary>
    void LightButtonsForState(bool unlightLeft, bool unlightRight)
    {
        var state = GlobalGameState.CurState;
        if (!mActiveButtonsLightedFlag || state != mActiveButtonsGameState)
        {
            UnlightAll();
            // During autostart the buttons stay dark and the lit flag stays false, so the first
            // call after autostart ends lights them even if the state has not changed.
            if (IsBaseGame && mAutostartFlag)
                return;
            LightFor(state);
            mActiveButtonsLightedFlag = true;
            mActiveButtonsGameState = state;
            // a developer run tells when the game waits for a press, so a driven run knows what it sees
            DebugScript.Log($"{(Slotgame.Instance is not null ? Slotgame.GetGameName() : "")} panel lit for {state}");
        }
        if (unlightLeft)
            Light(Statics.LeftButton, false);
        if (unlightRight)
            Light(Statics.RightButton, false);
    }

    /// <summary>
    /// Chooses steady light, flashing or dark for each button by state; states not listed leave all
    /// three dark. The Autostart light is not touched here, as it follows mAutostartFlag where that
    /// is toggled.
    /// </summary>
    void LightFor(GlobalGameState.Type state)
    {
        var statics = Statics;
        ButtonScript? start = statics.StartButton, left = statics.LeftButton, right = statics.RightButton;
        switch (state)
        {
            case GlobalGameState.Type.GS_INIT:
                Flash(start, ButtonNormalFlashTime);
                Flash(left, ButtonNormalFlashTime);
                Flash(right, ButtonNormalFlashTime);
                break;
            case GlobalGameState.Type.GS_MAINGAME:
                // With autostart until a win running, Start stays steadily lit as its sign, and
                // Left and Right go dark.
                if (mAutostartUntilWinningFlag)
                {
                    Light(start, true);
                    Light(left, false);
                    Light(right, false);
                }
                else
                {
                    Flash(start, ButtonNormalFlashTime);
                    Flash(left, ButtonNormalFlashTime);
                    Flash(right, ButtonNormalFlashTime);
                }
                break;
            case GlobalGameState.Type.GS_FREEGAME:
                if (mAutostartUntilWinningFlag)
                    Light(start, true);
                else
                    Flash(start, ButtonNormalFlashTime);
                Light(left, false);
                Light(right, false);
                break;
            // Start uses Flash while Left and Right use FlashInv with the same time, which sets
            // the pair apart from Start.
            case GlobalGameState.Type.GS_COLLECTORBET:
                Flash(start, ButtonChooseRiskGameFlashTime);
                FlashInv(left, ButtonChooseRiskGameFlashTime);
                FlashInv(right, ButtonChooseRiskGameFlashTime);
                break;
            case GlobalGameState.Type.GS_LADDERRISK:
            case GlobalGameState.Type.GS_LADDERPLUSRISK:
                Flash(start, ButtonNormalFlashTime);
                Flash(left, ButtonLadderRiskFlashTime);
                Flash(right, ButtonLadderRiskFlashTime);
                break;
            // Left and Right get opposite calls at one shared time, setting the two choices
            // against each other; Start keeps its normal pace.
            case GlobalGameState.Type.GS_BLACKREDRISK:
                Flash(start, ButtonNormalFlashTime);
                Flash(left, ButtonBlackRedRiskFlashTime);
                FlashInv(right, ButtonBlackRedRiskFlashTime);
                break;
            default:
                Light(start, false);
                Light(left, false);
                Light(right, false);
                break;
        }
    }

    void UnlightAll()
    {
        var statics = Statics;
        // Start remains lit in the main and free game while autostart until a win is on, since
        // there the light shows the mode and not a button waiting to be pressed.
        Light(statics.StartButton, IsBaseGame && mAutostartUntilWinningFlag);
        Light(statics.LeftButton, false);
        Light(statics.RightButton, false);
        mActiveButtonsLightedFlag = false;
    }

    static bool IsBaseGame => GlobalGameState.CurState is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME;

    static void Light(ButtonScript? button, bool on)
    {
        if (IsAlive(button))
            button!.OnOff(on);
    }

    static void Flash(ButtonScript? button, float time)
    {
        if (IsAlive(button))
            button!.Flash(time);
    }

    static void FlashInv(ButtonScript? button, float time)
    {
        if (IsAlive(button))
            button!.FlashInv(time);
    }

    // ---- displays and the hint ----

    public static void ToggleCreditsWinningDisp(bool creditsFlag) => msSingleton?.ShowCreditsOrWinnings(creditsFlag);

    /// <summary>
    /// Switches the parent boxes, so each caption disappears with its digits. Returning to the
    /// credits applies the remembered hint again.
    /// </summary>
    void ShowCreditsOrWinnings(bool creditsFlag)
    {
        mCreditsDigitsActiveFlag = creditsFlag;
        SetShown(ParentOf(Statics.CreditsDigits), creditsFlag);
        SetShown(ParentOf(Statics.WinningDigits), !creditsFlag);
        if (creditsFlag)
            SetHint(mHighscoreHintActiveFlag);
    }

    /// <summary>Shows the player depot (not the wins of the running round) on the credits display.</summary>
    public static void ShowCredits(bool animateFlag)
    {
        if (msSingleton is not null && IsAlive(Statics.CreditsDigits) && Slotgame.Instance is not null)
            Statics.CreditsDigits!.SetValue(Slotgame.Credits, animateFlag);
    }

    public static void ShowHighscoreHint(bool showFlag) => msSingleton?.SetHint(showFlag);

    /// <summary>The hint is on when asked for and the credits beat place 10 of the high-score list.</summary>
    public static void ShowHighscoreHint(bool showFlag, long credits) =>
        msSingleton?.SetHint(showFlag && credits > zyq_highScoreMenuScript.msLowestScore);

    void SetHint(bool showFlag)
    {
        mHighscoreHintActiveFlag = showFlag;
        SetShown(HighscoreLightObj, showFlag);
    }

    /// <summary>
    /// Null for missing digits or digits without a parent; SetShown then does nothing, so such a
    /// display is not switched.
    /// </summary>
    static GameObject? ParentOf(SpriteDigitsScript? digits) =>
        IsAlive(digits) && digits!.Transform.Parent is { } parent ? parent.GameObject : null;

    static void SetShown(GameObject? obj, bool shown)
    {
        if (IsAlive(obj))
            obj!.SetActive(shown);
    }

    static ButtonScript? ButtonOf(GameObject? obj) => IsAlive(obj) ? obj!.GetComponent<ButtonScript>() : null;

    // ---- drop-down ----

    bool DropDownIsOpen => IsAlive(mDropDownScript) && mDropDownScript!.isOpen;

    public static void ToggleDropDownMenu() => OpenDropDownMenu(!IsDropDownMenuOpen);

    /// <summary>
    /// Does nothing if the menu is already in the wanted state. Opening first enables a menu that
    /// was disabled, so it is usable once shown; closing leaves it enabled.
    /// </summary>
    public static void OpenDropDownMenu(bool openFlag)
    {
        if (msSingleton is not { } panel || !IsAlive(panel.mDropDownScript) || panel.DropDownIsOpen == openFlag)
            return;
        if (openFlag)
        {
            EnableDropDownMenu(true);
            panel.mDropDownScript!.show();
        }
        else
        {
            panel.mDropDownScript!.hide();
        }
    }

    public static void EnableDropDownMenu(bool enableFlag)
    {
        if (msSingleton is not { } panel || !IsAlive(panel.mDropDownScript) || panel.mDropDownMenuEnabledFlag == enableFlag)
            return;
        panel.mDropDownMenuEnabledFlag = enableFlag;
        if (enableFlag)
            panel.mDropDownScript!.enable();
        else
            panel.mDropDownScript!.disable();
    }

    public static void DisableDropDownMenuImmediately()
    {
        if (msSingleton is { } panel && IsAlive(panel.mDropDownScript))
            panel.mDropDownScript!.disableImmediately();
    }

    public static void HideReelsPaytableButton(bool hideFlag)
    {
        if (msSingleton is not { } panel || !IsAlive(panel.mDropDownScript))
            return;
        if (hideFlag)
            panel.mDropDownScript!.hideReelsPaytableBTN();
        else
            panel.mDropDownScript!.showPaytableBTN();
    }

    /// <summary>Shows the drop-down's info entry in a game that has an info screen.</summary>
    public static void OfferInfoButton(bool offerFlag)
    {
        if (msSingleton is { } panel && IsAlive(panel.mDropDownScript))
            panel.mDropDownScript!.offerInfoBTN(offerFlag);
    }

    /// <summary>
    /// Presses the menu's tab as a player would, unlike OpenDropDownMenu: a disabled menu is not
    /// enabled but refused, with false as the result.
    /// </summary>
    public static bool ClickDdmOpenBtn()
    {
        if (UsableDropDown() is not { } dropDown)
            return false;
        dropDown.PressTab(open: true);
        return true;
    }

    public static bool ClickDdmCloseBtn()
    {
        if (UsableDropDown() is not { } dropDown)
            return false;
        dropDown.PressTab(open: false);
        return true;
    }

    public static bool ClickDdmHighscoreBtn()
    {
        if (msSingleton is not { } panel || !IsAlive(panel.mDropDownScript))
            return false;
        var dropDown = panel.mDropDownScript!;
        // Tested before the menu is opened, so a high-score screen already showing counts as
        // success without another press, even while the drop-down is disabled.
        if (IsAlive(dropDown.hiScoreMenuCon) && dropDown.hiScoreMenuCon!.isOnScreen)
            return true;
        if (!ClickDdmOpenBtn())
            return false;
        DropDownPanelScript.Press(dropDown.hiscoreBTN);
        return true;
    }

    public static bool ClickDdmMenuBtn()
    {
        // The open call stands last in the condition because it has an effect: it runs only once a
        // panel and drop-down are known, and its failure stops the press on the menu entry.
        if (msSingleton is not { } panel || !IsAlive(panel.mDropDownScript) || !ClickDdmOpenBtn())
            return false;
        DropDownPanelScript.Press(panel.mDropDownScript!.menuBTN);
        return true;
    }

    /// <summary>
    /// Gives the drop-down only when a live panel has it enabled, and null otherwise, which the
    /// click methods turn into false.
    /// </summary>
    static zyq_dropDownScript? UsableDropDown() =>
        msSingleton is { mDropDownMenuEnabledFlag: true } panel && IsAlive(panel.mDropDownScript) ? panel.mDropDownScript : null;
}
