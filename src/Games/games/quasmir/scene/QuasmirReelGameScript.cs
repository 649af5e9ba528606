/*
 * Turns recorded button presses, autostart and the result parameters into spins, collects and
 * scene changes, mostly through overrides of the base script's hooks. OnOpening sets up the scene
 * for a new or restored game, OnMainGamePass refreshes it, and CheckButtonsCoR handles one pass of
 * input, passing on to SceneButtonCoR or AutostartStepCoR. The Get methods copy result parameters
 * into fields, so they must run before the code that draws from those fields. Much of the control
 * flow hangs on three shared values: the pressed buttons, mTotalJackpotValue, which blocks stake
 * changes and the menu, and mIsPartialTakeWinBtnActive, which holds back spins while a set-aside
 * sum waits.
 */
using SlotKiosk.Presentation.Services;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// Runs the Quasmir scene: shows the opening picture, keeps the main loop over the facade's state, turns panel and
/// scene buttons into actions, spins, climbs the towers, collects the jackpot, opens the gambles and keeps the
/// Tarnex arrows and the jackpot row. It computes nothing of the game: everything comes from the model's result
/// parameters, and a refused request leaves the game waiting for a button.
/// </summary>
public sealed partial class QuasmirReelGameScript : BaseReelGameScript<QuasmirReelGameScript, QuasmirReelsScript>
{
    /// <summary>The scene's own buttons beside the panel's: the Tarnex arrows and the jackpot row.</summary>
    public enum EnumSceneButtons
    {
        NONE = 0,
        TARNEXDOWN = 9,
        TARNEXUP = 10,
        FULLCOLLECT = 11,
        PARTIALCOLLECT = 12,
        PARTIALTAKEWIN = 13,
    }

    public const float HintSeconds = 2;
    public const float AutostartDelay = 0.2f;
    public const float BigWinPause = 1.5f;
    public const long BigWin = 14000;
    public const string TarnexCountKey = "TARNEX_COUNT_VALUE";

    public static readonly GameActionId FULL_COLLECT_WIN = new("FULL_COLLECT", GameActionId.PLAY);
    public static readonly GameActionId PARTIAL_COLLECT = new("PARTIAL_COLLECT", GameActionId.PLAY);
    public static readonly GameActionId PARTIAL_TAKE_WIN = new("PARTIAL_TAKE_WIN", GameActionId.PLAY);

    /// <summary>Highest Tarnex count.</summary>
    public static int totalAutoBisCount = 5;

    /// <summary>Name of the current spin's reel-run sound.</summary>
    public static string ReelSoundName = "QSMR_Walzenlauf_1";

    /// <summary>
    /// Names are matched exactly, case included. A button whose name is not listed here is ignored
    /// by OnOwnButton and leaves an earlier recorded press in place.
    /// </summary>
    private static readonly Dictionary<string, EnumSceneButtons> SceneButtonNames = new(StringComparer.Ordinal)
    {
        ["TarnexDown"] = EnumSceneButtons.TARNEXDOWN,
        ["TarnexUp"] = EnumSceneButtons.TARNEXUP,
        ["PartialCollect"] = EnumSceneButtons.PARTIALCOLLECT,
        ["FullCollect"] = EnumSceneButtons.FULLCOLLECT,
        ["PartialTakeWin"] = EnumSceneButtons.PARTIALTAKEWIN,
    };

    public int mQuasmirInMatrix, mQuasmirPassBy;

    /// <summary>The scene button pressed last; a panel press clears it, as a scene press clears a panel press.</summary>
    public EnumSceneButtons mSceneButton;
    public Dictionary<string, int> SymbolWinCounts = new(StringComparer.Ordinal);
    public GameObject? logo;
    public GameObject? quasmirSymbol;
    public GameObject? QuasmirSymbolGO;
    public bool flagSkq;
    public bool mIsReelQuickStop;
    public bool mIsFirstSpin;
    public GameObject? melonTowerDirectWinYellowDigit, bellTowerDirectWinYellowDigit, sevenTowerDirectWinYellowDigit,
        plumTowerDirectWinYellowDigit, lemonTowerDirectWinYellowDigit;
    public GameObject? melonTowerDirectWinDigit, bellTowerDirectWinDigit, sevenTowerDirectWinDigit, plumTowerDirectWinDigit,
        lemonTowerDirectWinDigit;
    public GameObject? AlertMenu, AlertChangeWager;
    public GameObject? AlertMenuGO, AlertChangeWagerGO;
    public GameObject? tarnexDown, tarnexUp;
    public GameObject? tarnexTextGO, autobisDigitsGO;
    public GameObject? melonTowerGO, bellTowerGO, sevenTowerGO, plumTowerGO, lemonTowerGO;
    /// <summary>
    /// Stop values for Tarnex counts 1 to 5 at a wager of 10; getTarnexValue scales them by the
    /// wager. Count n reads entry n - 1, and a count beyond the table reads the last entry, so
    /// raising totalAutoBisCount calls for more entries here.
    /// </summary>
    public int[] mTarnexValue10Cent = [60, 120, 240, 500, 750];
    /// <summary>
    /// Runs from 0, meaning no Tarnex stop, to totalAutoBisCount; SceneButtonCoR wraps it at both
    /// ends.
    /// </summary>
    public int mAutoBisPressedCount;
    public bool mIsJackpotButtonActive;
    /// <summary>
    /// Whether the arrows are live. It is changed through TarnexArrows so that it agrees with the
    /// arrows' look, and AutobisButtonPressed redraws the stop value only while it is true.
    /// </summary>
    public bool mIsAutoBisActive;
    /// <summary>
    /// The jackpot as last read from the result, not a live value: call GetTotalJackpotValue first
    /// where a spin or collect may have changed it.
    /// </summary>
    public long mTotalJackpotValue;
    public GameObject? FullJackpotButton, PartialJackpotButton, PartialTakeWinButton;
    public GameObject? melonIndicatorGO, bellIndicatorGO, sevenIndicatorGO, plumIndicatorGO, lemonIndicatorGO;
    public GameObject? background, flashBackground;
    /// <summary>
    /// Tower heights, read from the result by GetTowersCurFrame; a key missing from the result
    /// leaves the previous height.
    /// </summary>
    public int mMelonTowerCurTowerFrame, mBellTowerCurTowerFrame, mSevenTowerCurTowerFrame, mPlumTowerCurTowerFrame, mLemonTowerCurTowerFrame;
    public int mMelonTowerDirectWinCount, mBellTowerDirectWinCount, mSevenTowerDirectWinCount, mPlumTowerDirectWinCount, mLemonTowerDirectWinCount;
    public GameObject? vorkanLogo;
    public bool mIsQuasmirLogoAnimate;
    public bool IsQuasmirAnimComplete;
    /// <summary>
    /// True while a set-aside sum waits to be taken. Start, Left and Right then do nothing, the
    /// main pass returns early and an autostart step switches autostart off.
    /// </summary>
    public bool mIsPartialTakeWinBtnActive;

    /// <summary>Button passes that handled a recorded button or an autostart step, to the end of what they started.</summary>
    public int HandledPasses { get; private set; }

    /// <summary>
    /// The sound name is static and so outlives a single scene object. The callback restores the
    /// same text as the field's initialiser, so the two have to be changed together.
    /// </summary>
    static QuasmirReelGameScript() => StaticResets.Register(() => ReelSoundName = "QSMR_Walzenlauf_1");

    public static string GetReelSoundName() => ReelSoundName;

    public bool IsFirstSpin { get => mIsFirstSpin; set => mIsFirstSpin = value; }

    public int QuasmirInMatrix => mQuasmirInMatrix;

    public int QuasmirPassBy => mQuasmirPassBy;

    public bool IsReelQuickStop => mIsReelQuickStop;

    public long TotalJackpotValue { get => mTotalJackpotValue; set => mTotalJackpotValue = value; }

    /// <summary>Tower 0 (melon) to 4 (lemon).</summary>
    public GameObject? TowerObject(int tower) => Towers[tower];

    /// <summary>
    /// Any number outside 0 to 3 yields the lemon digit, whereas TowerObject throws for an index
    /// outside 0 to 4.
    /// </summary>
    public GameObject? DirectWinYellowDigit(int tower) => tower switch
    {
        0 => melonTowerDirectWinYellowDigit,
        1 => bellTowerDirectWinYellowDigit,
        2 => sevenTowerDirectWinYellowDigit,
        3 => plumTowerDirectWinYellowDigit,
        _ => lemonTowerDirectWinYellowDigit,
    };

    public GameObject? DirectWinDigit(int tower) => tower switch
    {
        0 => melonTowerDirectWinDigit,
        1 => bellTowerDirectWinDigit,
        2 => sevenTowerDirectWinDigit,
        3 => plumTowerDirectWinDigit,
        _ => lemonTowerDirectWinDigit,
    };

    /// <summary>
    /// Built anew on each read, so it reflects the current fields; writing to an element does not
    /// change the field behind it. The order is the tower numbering used by TowerObject.
    /// </summary>
    private GameObject?[] Towers => [melonTowerGO, bellTowerGO, sevenTowerGO, plumTowerGO, lemonTowerGO];

    private GameObject?[] Indicators => [melonIndicatorGO, bellIndicatorGO, sevenIndicatorGO, plumIndicatorGO, lemonIndicatorGO];

    private int[] Heights
    {
        // A snapshot in tower order, melon first and lemon last; later changes to the height
        // fields do not show in an array already fetched.
        get => [mMelonTowerCurTowerFrame, mBellTowerCurTowerFrame, mSevenTowerCurTowerFrame, mPlumTowerCurTowerFrame, mLemonTowerCurTowerFrame];
    }

    protected override string IntroSound => QuasmirSounds.Intro;

    protected override void InitWinLines() => QuasmirWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => QuasmirWinLinesScript.ShowWinLines(showFlag);

    /// <summary>
    /// The base knows nothing of mSceneButton, so without this a press on an arrow or the jackpot
    /// row would not count as recorded.
    /// </summary>
    protected override bool IsButtonRecorded => base.IsButtonRecorded || mSceneButton != EnumSceneButtons.NONE;

    protected override void OnStart()
    {
        // The lookups are done before base.OnStart, so whatever it starts finds the fields filled.
        // A child that is not found leaves its field null, and the later uses skip it.
        Transform? autobis = Transform.Find("Autobis");
        tarnexTextGO = autobis?.Find("TarnexText")?.GameObject;
        autobisDigitsGO = autobis?.Find("AutobisDigits")?.GameObject;
        autobisDigitsGO?.SetActive(false);
        // The indicators hang beneath the towers, so the tower fields must already be set here; a
        // null tower gives a null indicator.
        melonIndicatorGO = melonTowerGO?.Transform.Find("Indicator")?.GameObject;
        bellIndicatorGO = bellTowerGO?.Transform.Find("Indicator")?.GameObject;
        sevenIndicatorGO = sevenTowerGO?.Transform.Find("Indicator")?.GameObject;
        plumIndicatorGO = plumTowerGO?.Transform.Find("Indicator")?.GameObject;
        lemonIndicatorGO = lemonTowerGO?.Transform.Find("Indicator")?.GameObject;
        foreach (GameObject? indicator in Indicators)
        {
            indicator?.SetActive(false);
        }
        background = Transform.Find("Background")?.GameObject;
        flashBackground = Transform.Find("FlashBG")?.GameObject;
        StartRoutine(VorkanLogoTimeCoR());
        base.OnStart();
    }

    /// <summary>The Tarnex arrows and the jackpot row are recorded beside the panel's buttons.</summary>
    protected override void OnOwnButton(OnButtonScript button)
    {
        // The fallback is needed because a dictionary lookup throws on a null key.
        if (SceneButtonNames.TryGetValue(button.ButtonName ?? "", out EnumSceneButtons scene))
        {
            mSceneButton = scene;
            mPressedButton = EnumPressedButtons.NONE;
        }
    }

    /// <summary>A restored game goes on with its towers, jackpot and Tarnex count, which the model keeps.</summary>
    protected override void OnOpening(bool restored)
    {
        DandBScript.HideReelsPaytableButton(true);
        SetAutoBisTextValue(mAutoBisPressedCount);
        // The towers, jackpot and Tarnex count are read first because the digits and tower steps
        // drawn further down use these fields.
        GetTowersCurFrame();
        GetTotalJackpotValue();
        GetTarnexCount();
        IsQuasmirAnimComplete = true;
        QuasmirPaytableScript.msSingleton?.JackpotDigits?.SetValue(mTotalJackpotValue, false);
        mIsPartialTakeWinBtnActive = false;
        SetPartialTakeWinBtnState(false);
        QuasmirPaytableScript.ActivateDigitsGameobject();
        SetTowerStepsFrame(null, false, true);
        if (restored)
        {
            OpenRestored();
        }
        else
        {
            // A new game starts with the arrows and jackpot row dark and the first-spin flag set;
            // OpenRestored does the reverse, lighting the jackpot row only if a jackpot stands.
            TarnexArrows(false);
            mIsFirstSpin = true;
            JackpotButtons(false, true);
        }
    }

    private void OpenRestored()
    {
        TarnexArrows(true);
        mIsFirstSpin = false;
        DandBScript.LightActiveButtons(false, false);
        JackpotButtons(mTotalJackpotValue > 0, true);
        LeftAndRightDarkWithJackpot();
        // a sum set aside before the game was left is still the player's to take
        mIsPartialTakeWinBtnActive = GetTotalPartialCollect() > 0;
        SetPartialTakeWinBtnState(mIsPartialTakeWinBtnActive);
        // Depends on the heights that OnOpening has already read through GetTowersCurFrame.
        SetInitTowersStepFrame();
        SetDirectWinCount();
    }

    /// <summary>While a set-aside sum waits, the panel stays as the collect left it.</summary>
    protected override void OnMainGamePass()
    {
        // Leaving here also keeps CurState, the shown credits and the jackpot row's look
        // untouched.
        if (mIsPartialTakeWinBtnActive)
        {
            return;
        }
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        ShowCredits(true);
        // This call only rereads the jackpot and works out the flag; the next one draws it, so
        // both are needed and in this order.
        CheckJackpotButtonState();
        SetJackpotButtonState(mIsJackpotButtonActive);
        // Arrows that are already live are left alone, which spares setting their textures again
        // on each pass.
        if (!mIsAutoBisActive)
        {
            TarnexArrows(true);
        }
        DandBScript.LightActiveButtons(false, false);
        // Must follow LightActiveButtons, which could otherwise light Left and Right again while a
        // jackpot stands.
        LeftAndRightDarkWithJackpot();
    }

    protected override void OnGambleScreenOpening() => TarnexArrows(false);

    public const float LadderDepth = -90;

    /// <summary>The ladder's dimming backdrop between the game's rows and its panel (which stands nearer than they do).</summary>
    public static readonly float LadderBackdropDepth = QuasmirScene.Layout.FrontZ - 5;

    /// <summary>
    /// The ladder stands at depth -90, in front of the towers, its x and y kept; its dimming backdrop between the
    /// towers and the panel, so it dims the game and leaves the panel's displays clear; "Teilen" under the stake panel,
    /// clear of the towers' figures.
    /// </summary>
    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
        // Other gamble screens keep their own layout.
        if (state != GlobalGameState.Type.GS_LADDERRISK)
        {
            return;
        }
        LadderRiskScript.PlaceBackdropAt(screen, LadderBackdropDepth);
        LadderRiskScript.MoveDivideButton(screen, LadderRiskScript.UnderStakePanel);
        // If the ladder is not found, only its depth stays as it was; the backdrop and the divide
        // button have been placed by then.
        if (screen.Transform.Find(LadderRiskTemplates.ScriptObject + "/" + LadderRiskScript.LadderName) is { } ladder)
        {
            Vector3 p = ladder.Position;
            ladder.Position = new Vector3(p.X, p.Y, LadderDepth);
        }
    }

    protected override void OnGambleScreenClosed()
    {
        // The jackpot flag is worked out afresh from the result here, so the row shows the state
        // after the gamble and not the one before it.
        TarnexArrows(true);
        CheckJackpotButtonState();
        SetJackpotButtonState(mIsJackpotButtonActive);
    }

    protected override void OnChoiceOffered() => TarnexArrows(false);

    protected override void OnCollectChosen()
    {
        // Goes by the jackpot value already held; nothing is reread from the result at this point.
        JackpotButtons(mTotalJackpotValue > 0, true);
        TarnexArrows(true);
    }

    protected override void OnDropDownMenuOpened() => ShowWinLines(false);

    /// <summary>The stake cannot change while a jackpot stands: Left and Right stay dark.</summary>
    private void LeftAndRightDarkWithJackpot()
    {
        if (mTotalJackpotValue > 0)
        {
            DandBScript.LeftButton?.OnOff(false);
            DandBScript.RightButton?.OnOff(false);
        }
    }

    protected override IEnumerator CheckButtonsCoR()
    {
        // Ends up as the action that was really carried out, or UNDEFINED; the code after the
        // switch uses it to tell a stake change from everything else.
        GameActionId cmd = GameActionId.UNDEFINED;
        // Taken before autostart wipes the presses below, so a press made during autostart still
        // counts as handled.
        bool handled = mPressedButton != EnumPressedButtons.NONE || mSceneButton != EnumSceneButtons.NONE;
        if (IsAutostart)
        {
            // Presses are dropped during autostart, which sends the switch below to its default
            // case and so to the next autostart step.
            mPressedButton = EnumPressedButtons.NONE;
            mSceneButton = EnumSceneButtons.NONE;
            if (DandBScript.IsAutostartActive)
            {
                TarnexArrows(false);
                JackpotButtons(false, true);
            }
        }
        if (mPressedButton != EnumPressedButtons.NONE || mSceneButton != EnumSceneButtons.NONE)
        {
            // destroyed at the end of the frame: a refused press in this pass still sees its hint and only removes it
            Destroy(AlertMenuGO);
            Destroy(AlertChangeWagerGO);
        }
        // A scene press goes first, and the panel switch is then skipped for this pass.
        if (mSceneButton != EnumSceneButtons.NONE)
        {
            yield return SceneButtonCoR();
        }
        else
        {
            switch (mPressedButton)
            {
                case EnumPressedButtons.START:
                    // Leaving the switch still runs the common end of the pass, so the ignored
                    // press is cleared and counted.
                    if (mIsPartialTakeWinBtnActive)
                    {
                        break;
                    }
                    yield return resetWinningsDisplay();
                    cmd = GetGameActionIdByButton(Button.START);
                    DandBScript.CreditsDigits?.SetValue(Credits, false);
                    if (cmd != GameActionId.UNDEFINED)
                    {
                        yield return PlayCoR(cmd);
                    }
                    break;
                case EnumPressedButtons.LEFT:
                case EnumPressedButtons.RIGHT:
                    if (mIsPartialTakeWinBtnActive)
                    {
                        break;
                    }
                    // With a jackpot standing, cmd stays UNDEFINED, so the stake-change steps
                    // after the switch are skipped as well.
                    if (mTotalJackpotValue != 0)
                    {
                        RefuseWithHint(AlertChangeWager, isMenu: false);
                        break;
                    }
                    cmd = GetGameActionIdByButton(mPressedButton == EnumPressedButtons.LEFT ? Button.LEFT : Button.RIGHT);
                    // A request that was refused is turned back to UNDEFINED; otherwise the code
                    // below would play the stake sound and redraw the paytable for a stake that
                    // did not change.
                    if (cmd != GameActionId.UNDEFINED && !GetNextResponse(cmd))
                    {
                        cmd = GameActionId.UNDEFINED;
                    }
                    yield return resetWinningsDisplay();
                    break;
                case EnumPressedButtons.DROPDOWNMENU:
                    // The same jackpot rule as for the stake, with its own hint: the menu stays
                    // closed until the jackpot is gone.
                    if (mTotalJackpotValue != 0)
                    {
                        RefuseWithHint(AlertMenu, isMenu: true);
                        break;
                    }
                    yield return DropDownMenuCoR();
                    break;
                default:
                    // Reached when no panel button is recorded. Autostart goes on only from the
                    // main game state, so no new spin starts during a gamble or another state.
                    if (IsAutostart && GameState == GlobalGameState.Type.GS_MAINGAME)
                    {
                        handled = true;
                        cmd = GameActionId.UNDEFINED;
                        // An iterator cannot have ref or out parameters, so the step hands its
                        // action back through this callback. If the step stops before sending one,
                        // cmd stays UNDEFINED.
                        yield return AutostartStepCoR(c => cmd = c);
                    }
                    break;
            }
        }
        ShowStake();
        if (cmd == GameActionId.CHANGE_WAGER || cmd == GameActionId.MAX_WAGER)
        {
            PlayStakeSound(cmd);
            ShowWinLines(true);
            QuasmirPaytableScript.Multiplier();
            // The Tarnex stop value scales with the wager, so its digits are redrawn: count 2
            // shows 120 at a wager of 10 and 240 at 20.
            SetTarnexWager();
        }
        if (handled)
        {
            HandledPasses++;
        }
        // Cleared only now because SceneButtonCoR and the switch read these fields during the
        // pass. A press recorded while the pass was still waiting is cleared with them.
        mPressedButton = EnumPressedButtons.NONE;
        mSceneButton = EnumSceneButtons.NONE;
    }

    /// <summary>The Tarnex arrows and the jackpot row.</summary>
    private IEnumerator SceneButtonCoR()
    {
        switch (mSceneButton)
        {
            case EnumSceneButtons.TARNEXDOWN:
            case EnumSceneButtons.TARNEXUP:
                // The count wraps round: down from 0 gives -1 and becomes 5, up from 5 gives 6 and
                // becomes 0, with totalAutoBisCount at 5.
                mAutoBisPressedCount += mSceneButton == EnumSceneButtons.TARNEXUP ? 1 : -1;
                if (mAutoBisPressedCount < 0)
                {
                    mAutoBisPressedCount = totalAutoBisCount;
                }
                else if (mAutoBisPressedCount > totalAutoBisCount)
                {
                    mAutoBisPressedCount = 0;
                }
                AutobisButtonPressed(mAutoBisPressedCount);
                yield return SetAutoBisPressedState();
                break;
            case EnumSceneButtons.FULLCOLLECT:
                // Indicators and table glow are removed before the pressed look and the collect,
                // which run one after the other; each is waited for. The partial collect follows
                // the same order.
                DeactiveAllIndicators();
                QuasmirPaytableScript.RemoveTableGlowObj();
                yield return SetJackpotPressedState();
                yield return PlayFullJackpotGameCoR();
                break;
            case EnumSceneButtons.PARTIALCOLLECT:
                DeactiveAllIndicators();
                QuasmirPaytableScript.RemoveTableGlowObj();
                yield return SetJackpotPressedState();
                yield return PlayPartialJackpotGameCoR();
                break;
            case EnumSceneButtons.PARTIALTAKEWIN:
                // Without a waiting sum the press does nothing here, and CheckButtonsCoR clears it
                // at the end of the pass.
                if (mIsPartialTakeWinBtnActive)
                {
                    DeactiveAllIndicators();
                    QuasmirPaytableScript.RemoveTableGlowObj();
                    yield return SetPartialTakeWinPressedState();
                    yield return PartialTakeWinGameCoR();
                }
                break;
        }
    }

    /// <summary>
    /// One autostart step: a waiting set-aside sum switches autostart off; a jackpot that reached the Tarnex value
    /// stops it without a spin; otherwise the next spin.
    /// </summary>
    private IEnumerator AutostartStepCoR(Action<GameActionId> sent)
    {
        if (mIsPartialTakeWinBtnActive)
        {
            SwitchAutostartOff();
            yield break;
        }
        // The check for a count above 0 is essential: the stop value for 0 is 0, which any jackpot
        // would reach, so autostart would end at once.
        if (mAutoBisPressedCount > 0)
        {
            // Reread so that the comparison uses the jackpot left by the last spin.
            GetTotalJackpotValue();
            // For count 1 and a wager of 20 the stop value is 20 / 10 * 60 = 120, so a jackpot of
            // 119 spins on and 120 stops. The division comes first and drops the remainder: a
            // wager of 25 counts as 20.
            if (mTotalJackpotValue >= getTarnexValue(mAutoBisPressedCount))
            {
                GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
                SwitchAutostartOff();
                TarnexArrows(true);
                yield break;
            }
        }
        // Keeps the jackpot row dark during the coming spin.
        JackpotButtons(false, true);
        yield return resetWinningsDisplay();
        GameActionId cmd = GetGameActionIdByButton(Button.START);
        DandBScript.CreditsDigits?.SetValue(Credits, false);
        sent(cmd);
        if (cmd != GameActionId.UNDEFINED)
        {
            // A short gap before the autostart spin, made only when there is an action to play.
            yield return new WaitSeconds(AutostartDelay);
            yield return PlayCoR(cmd);
        }
    }

    /// <summary>A refused stake change or menu: a shown hint is only removed, else a new one stands for 2 s.</summary>
    private void RefuseWithHint(GameObject? template, bool isMenu)
    {
        // The hint also vanishes by its own timer, which does not clear the field. IsAlive is
        // therefore asked instead of a null check, as the field may still hold a destroyed object.
        GameObject? shown = isMenu ? AlertMenuGO : AlertChangeWagerGO;
        if (IsAlive(shown))
        {
            // Repeated refused presses alternate: the first shows the hint, a second within its
            // time removes it, a third shows a new one.
            Destroy(shown!);
            shown = null;
        }
        else if (template is not null)
        {
            shown = GameObject.Instantiate(template);
            Destroy(shown, HintSeconds);
        }
        if (isMenu)
        {
            AlertMenuGO = shown;
        }
        else
        {
            AlertChangeWagerGO = shown;
        }
    }

    /// <summary>Autostart off as the player would switch it: its light off and a press of its button.</summary>
    private static void SwitchAutostartOff()
    {
        // Without an autostart button nothing happens.
        if (DandBScript.AutostartButton is { } autostart)
        {
            autostart.OnOff(false);
            autostart.PressButton();
        }
    }

    /// <summary>The jackpot value at which autostart stops for a Tarnex count; 0 for none.</summary>
    public int getTarnexValue(int counter) => counter < 1 ? 0 : GetWager() / 10 * mTarnexValue10Cent[Math.Min(counter, mTarnexValue10Cent.Length) - 1];

    public void AutobisButtonPressed(int counter)
    {
        // While the arrows are dark the count may have changed, but the shown text stays until
        // SetAutoBisTextValue is called directly.
        if (mIsAutoBisActive)
        {
            SetAutoBisTextValue(counter);
        }
    }

    public void SetTarnexWager() => SetAutoBisTextValue(mAutoBisPressedCount);

    /// <summary>The caption for no Tarnex, else the stop value in digits.</summary>
    public void SetAutoBisTextValue(int counter)
    {
        // Caption and digits share the place, so exactly one of them is switched on.
        bool none = counter == 0;
        tarnexTextGO?.SetActive(none);
        autobisDigitsGO?.SetActive(!none);
        if (!none && SpriteDigitsScript.Find(autobisDigitsGO) is { } digits)
        {
            digits.SetValue(getTarnexValue(counter), false);
            digits.Apply();
        }
    }

    public void SetAutoBisButtonState(bool isActive)
    {
        // The names read the other way round from what one may expect: a live arrow gets the
        // texture ending in "_off", a dark one the texture without it.
        SetArrow(tarnexDown, isActive ? "QSMR_Pfeil_DOWN_off" : "QSMR_Pfeil_DOWN");
        SetArrow(tarnexUp, isActive ? "QSMR_Pfeil_UP_off" : "QSMR_Pfeil_UP");
    }

    public void SetJackpotButtonState(bool isActive)
    {
        // Frame 0 is the look of a usable button, frame 2 that of a dark one;
        // SetPartialTakeWinBtnState follows the same rule.
        SetFrame(FullJackpotButton, isActive ? 0 : 2);
        SetFrame(PartialJackpotButton, isActive ? 0 : 2);
    }

    public void SetPartialTakeWinBtnState(bool isActive) => SetFrame(PartialTakeWinButton, isActive ? 0 : 2);

    /// <summary>The jackpot buttons may collect only without autostart and with a jackpot of at least 1 (the field only).</summary>
    public void CheckJackpotButtonState()
    {
        // Autostart forces the flag off without rereading the jackpot, so mTotalJackpotValue keeps
        // its last value on this path.
        if (DandBScript.IsAutostartActive)
        {
            mIsJackpotButtonActive = false;
            return;
        }
        GetTotalJackpotValue();
        mIsJackpotButtonActive = mTotalJackpotValue >= 1;
    }

    /// <summary>
    /// Sets the flag and the look together; calling SetAutoBisButtonState alone would let them
    /// drift apart.
    /// </summary>
    private void TarnexArrows(bool active)
    {
        mIsAutoBisActive = active;
        SetAutoBisButtonState(active);
    }

    /// <summary>
    /// With withLook false only the flag changes and the row keeps its present look.
    /// </summary>
    private void JackpotButtons(bool active, bool withLook)
    {
        mIsJackpotButtonActive = active;
        if (withLook)
        {
            SetJackpotButtonState(active);
        }
    }

    private static void SetArrow(GameObject? arrow, string texture)
    {
        // An arrow that is null or has no sprite is passed over.
        if (arrow?.GetComponent<SpriteScript>() is { } sprite)
        {
            sprite.TextureName = texture;
            sprite.Apply();
        }
    }

    private static void SetFrame(GameObject? button, int frame)
    {
        if (button?.GetComponent<SpriteScript>() is { } sprite)
        {
            sprite.FrameNr = frame;
        }
    }

    /// <summary>
    /// Fetches the current result on each call and gives null when there is none; the readers below
    /// then keep their old value or return a default.
    /// </summary>
    private static Dictionary<string, object>? ResultParameters() => GetSlotGameResult()?.getParameters();

    /// <summary>
    /// Goes through text, so the value may come as any integer type or as a string. A missing key
    /// or text that is not a whole number leaves the old jackpot in place.
    /// </summary>
    public void GetTotalJackpotValue()
    {
        if (ResultParameters() is { } p && p.TryGetValue("TOTAL_JACKPOT", out object? value)
            && long.TryParse(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture), out long jackpot))
        {
            mTotalJackpotValue = jackpot;
        }
    }

    public void GetIsQuasmirInMatrix() => ReadInt("QUASMIR_IN_MATRIX", ref mQuasmirInMatrix);

    public void GetIsQuasmirPassBy() => ReadInt("QUASMIR_PASSBY", ref mQuasmirPassBy);

    public void GetSymbolWinCount()
    {
        // Only a dictionary of exactly this type is taken. The field then refers to the result's
        // own dictionary, so changing its entries would change the result too.
        if (ResultParameters() is { } p && p.TryGetValue("SYM_WIN_COUNT", out object? value) && value is Dictionary<string, int> counts)
        {
            SymbolWinCounts = counts;
        }
    }

    public void GetTarnexCount()
    {
        // ReadInt leaves its field alone when the key is missing, so the count is set to 0 first;
        // the other readers keep their last value instead.
        mAutoBisPressedCount = 0;
        ReadInt("AUTOBIS_COUNT", ref mAutoBisPressedCount);
        SetAutoBisTextValue(mAutoBisPressedCount);
    }

    public void GetTowersCurFrame()
    {
        ReadInt("MELON_TOWER_CURFRAME", ref mMelonTowerCurTowerFrame);
        ReadInt("BELL_TOWER_CURFRAME", ref mBellTowerCurTowerFrame);
        ReadInt("SEVEN_TOWER_CURFRAME", ref mSevenTowerCurTowerFrame);
        ReadInt("PLUM_TOWER_CURFRAME", ref mPlumTowerCurTowerFrame);
        ReadInt("LEMON_TOWER_CURFRAME", ref mLemonTowerCurTowerFrame);
    }

    /// <summary>
    /// Fills the fields only; drawing the counts is left to the caller.
    /// </summary>
    public void GetTowersDirectWinCount()
    {
        ReadInt("MELON_TOWER_DIRECTWIN", ref mMelonTowerDirectWinCount);
        ReadInt("BELL_TOWER_DIRECTWIN", ref mBellTowerDirectWinCount);
        ReadInt("SEVEN_TOWER_DIRECTWIN", ref mSevenTowerDirectWinCount);
        ReadInt("PLUM_TOWER_DIRECTWIN", ref mPlumTowerDirectWinCount);
        ReadInt("LEMON_TOWER_DIRECTWIN", ref mLemonTowerDirectWinCount);
    }

    /// <summary>
    /// Reads straight from the result without keeping a copy. A missing or null value counts as 0,
    /// which OpenRestored takes to mean that no sum is waiting.
    /// </summary>
    public static long GetTotalPartialCollect() =>
        ResultParameters() is { } p && p.TryGetValue("TOT_PARTIAL_COLL", out object? value) && value is not null
            ? Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)
            : 0;

    /// <summary>
    /// Accepts a bool or its text form; a missing key or anything else that does not parse gives
    /// false.
    /// </summary>
    public static bool isDirectWin() =>
        ResultParameters() is { } p && p.TryGetValue("IsDirectWin", out object? value)
        && bool.TryParse(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture), out bool direct) && direct;

    /// <summary>
    /// Writes to the caller's field only if the key is present and not null. A value that cannot be
    /// converted, or lies outside the int range, throws, unlike the tolerant parsing in
    /// GetTotalJackpotValue.
    /// </summary>
    private static void ReadInt(string key, ref int field)
    {
        if (ResultParameters() is { } p && p.TryGetValue(key, out object? value) && value is not null)
        {
            field = Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
