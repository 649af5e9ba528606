using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// Runs the Quasmir scene: shows the opening picture, keeps the main loop over the facade's state, turns panel and
/// scene buttons into actions, spins, climbs the towers, collects the jackpot, opens the gambles and keeps the
/// Tarnex arrows and the jackpot row. It computes nothing of the game: everything comes from the model's result
/// parameters, and a refused request leaves the game waiting for a button.
/// </summary>
public sealed partial class QuasmirReelGameScript : Behaviour
{
    public enum EnumPressedButtons
    {
        NONE = 0,
        START = 1,
        LEFT = 2,
        RIGHT = 3,
        AUTOSTART = 4,
        PAYTABLE = 5,
        INFO = 6,
        SCREEN = 7,
        DROPDOWNMENU = 8,
        TARNEXDOWN = 9,
        TARNEXUP = 10,
        FULLCOLLECT = 11,
        PARTIALCOLLECT = 12,
        PARTIALTAKEWIN = 13,
    }

    public const int CollectPolls = 200;
    public const float PollSeconds = 0.1f;
    public const int NeverSleep = -1;
    public const float SleepRefreshSeconds = 5;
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

    public static QuasmirReelGameScript? msSingleton;

    private static readonly Dictionary<string, EnumPressedButtons> ButtonNames = new(StringComparer.Ordinal)
    {
        ["Start"] = EnumPressedButtons.START,
        ["Left"] = EnumPressedButtons.LEFT,
        ["Right"] = EnumPressedButtons.RIGHT,
        ["Paytable"] = EnumPressedButtons.PAYTABLE,
        ["Info"] = EnumPressedButtons.INFO,
        ["Screen"] = EnumPressedButtons.SCREEN,
        ["DropDownMenu"] = EnumPressedButtons.DROPDOWNMENU,
        ["TarnexDown"] = EnumPressedButtons.TARNEXDOWN,
        ["TarnexUp"] = EnumPressedButtons.TARNEXUP,
        ["PartialCollect"] = EnumPressedButtons.PARTIALCOLLECT,
        ["FullCollect"] = EnumPressedButtons.FULLCOLLECT,
        ["PartialTakeWin"] = EnumPressedButtons.PARTIALTAKEWIN,
    };

    public int symbolHeight = 140;
    public GameObject? ladderRiskGame, blackRedRiskGame;
    public int mQuasmirInMatrix, mQuasmirPassBy;
    public EnumPressedButtons mPressedButton;
    public List<SlotLineWin> lastWinnings = [];
    public List<(int LineId, int Index)> LineIdNumber = [];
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
    public int[] mTarnexValue10Cent = [60, 120, 240, 500, 750];
    public int mAutoBisPressedCount;
    public bool mIsJackpotButtonActive;
    public bool mIsAutoBisActive;
    public long mTotalJackpotValue;
    public GameObject? FullJackpotButton, PartialJackpotButton, PartialTakeWinButton;
    public GameObject? melonIndicatorGO, bellIndicatorGO, sevenIndicatorGO, plumIndicatorGO, lemonIndicatorGO;
    public GameObject? background, flashBackground;
    public int mMelonTowerCurTowerFrame, mBellTowerCurTowerFrame, mSevenTowerCurTowerFrame, mPlumTowerCurTowerFrame, mLemonTowerCurTowerFrame;
    public int mMelonTowerDirectWinCount, mBellTowerDirectWinCount, mSevenTowerDirectWinCount, mPlumTowerDirectWinCount, mLemonTowerDirectWinCount;
    public GameObject? vorkanLogo;
    public bool mIsQuasmirLogoAnimate;
    public bool IsQuasmirAnimComplete;
    public bool mIsPartialTakeWinBtnActive;

    /// <summary>Button passes that handled a recorded button or an autostart step, to the end of what they started.</summary>
    public int HandledPasses { get; private set; }

    static QuasmirReelGameScript() => StaticResets.Register(() =>
    {
        msSingleton = null;
        ReelSoundName = "QSMR_Walzenlauf_1";
    });

    public static int GetSymbolHeight() => msSingleton?.symbolHeight ?? 0;

    public static string GetReelSoundName() => ReelSoundName;

    public static List<(int LineId, int Index)> getLineIdNumber() => msSingleton?.LineIdNumber ?? [];

    public bool IsFirstSpin { get => mIsFirstSpin; set => mIsFirstSpin = value; }

    public int QuasmirInMatrix => mQuasmirInMatrix;

    public int QuasmirPassBy => mQuasmirPassBy;

    public bool IsReelQuickStop => mIsReelQuickStop;

    public long TotalJackpotValue { get => mTotalJackpotValue; set => mTotalJackpotValue = value; }

    /// <summary>Tower 0 (melon) to 4 (lemon).</summary>
    public GameObject? TowerObject(int tower) => Towers[tower];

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

    private GameObject?[] Towers => [melonTowerGO, bellTowerGO, sevenTowerGO, plumTowerGO, lemonTowerGO];

    private GameObject?[] Indicators => [melonIndicatorGO, bellIndicatorGO, sevenIndicatorGO, plumIndicatorGO, lemonIndicatorGO];

    private int[] Heights
    {
        get => [mMelonTowerCurTowerFrame, mBellTowerCurTowerFrame, mSevenTowerCurTowerFrame, mPlumTowerCurTowerFrame, mLemonTowerCurTowerFrame];
    }

    protected override void OnCreate()
    {
        if (msSingleton is not null && IsAlive(msSingleton) && msSingleton != this)
        {
            throw new InvalidOperationException("ReelsScript is a Singleton");
        }
        msSingleton = this;
        StartRoutine(RefreshSleepTimeoutCoR());
    }

    protected override void OnStart()
    {
        if (GetReelMatrix() is { } opening)
        {
            QuasmirReelsScript.InitReels(opening);
        }
        QuasmirWinLinesScript.InitWinLines();
        SoundsScript.MasterVolume = CustomSettingsStore.GetFloat("volume", 0.5f);
        Transform? autobis = Transform.Find("Autobis");
        tarnexTextGO = autobis?.Find("TarnexText")?.GameObject;
        autobisDigitsGO = autobis?.Find("AutobisDigits")?.GameObject;
        autobisDigitsGO?.SetActive(false);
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
        StartRoutine(MainCoR());
    }

    protected override void OnDestroying()
    {
        if (msSingleton == this)
        {
            msSingleton = null;
        }
    }

    public void OnButton(OnButtonScript button)
    {
        if (!button.ButtonPressedFlag || button.ButtonHeldFlag || string.IsNullOrEmpty(button.ButtonName))
        {
            return;
        }
        if (!ButtonNames.TryGetValue(button.ButtonName, out EnumPressedButtons pressed))
        {
            return;
        }
        if (pressed == EnumPressedButtons.START && !button.IsActiveAndEnabled)
        {
            return;
        }
        mPressedButton = pressed;
    }

    public void OnNewScoreAdded(long score) => ResetCredits();

    /// <summary>The menu opened by its own triangle counts as a press of the menu button.</summary>
    public void OnDropDownMenuOpen(bool openFlag)
    {
        if (openFlag && mPressedButton == EnumPressedButtons.NONE)
        {
            mPressedButton = EnumPressedButtons.DROPDOWNMENU;
        }
    }

    public static void ShowCredits(bool animateIfNecessaryFlag)
    {
        DandBScript.ToggleCreditsWinningDisp(true);
        if (DandBScript.CreditsDigits is not { } digits)
        {
            return;
        }
        long credits = Credits;
        if (animateIfNecessaryFlag && !IsCreditsAccountReplenished && digits.Value < credits)
        {
            digits.SetValue(credits, true);
        }
        else if (digits.Value != credits)
        {
            digits.Value = credits;
        }
        DandBScript.ShowHighscoreHint(true, credits);
    }

    /// <summary>The jackpot value at which autostart stops for a Tarnex count; 0 for none.</summary>
    public int getTarnexValue(int counter) => counter < 1 ? 0 : GetWager() / 10 * mTarnexValue10Cent[Math.Min(counter, mTarnexValue10Cent.Length) - 1];

    public void AutobisButtonPressed(int counter)
    {
        if (mIsAutoBisActive)
        {
            SetAutoBisTextValue(counter);
        }
    }

    public void SetTarnexWager() => SetAutoBisTextValue(mAutoBisPressedCount);

    /// <summary>The caption for no Tarnex, else the stop value in digits.</summary>
    public void SetAutoBisTextValue(int counter)
    {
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
        SetArrow(tarnexDown, isActive ? "QSMR_Pfeil_DOWN_off" : "QSMR_Pfeil_DOWN");
        SetArrow(tarnexUp, isActive ? "QSMR_Pfeil_UP_off" : "QSMR_Pfeil_UP");
    }

    public void SetJackpotButtonState(bool isActive)
    {
        SetFrame(FullJackpotButton, isActive ? 0 : 2);
        SetFrame(PartialJackpotButton, isActive ? 0 : 2);
    }

    public void SetPartialTakeWinBtnState(bool isActive) => SetFrame(PartialTakeWinButton, isActive ? 0 : 2);

    /// <summary>The jackpot buttons may collect only without autostart and with a jackpot of at least 1 (the field only).</summary>
    public void CheckJackpotButtonState()
    {
        if (DandBScript.IsAutostartActive)
        {
            mIsJackpotButtonActive = false;
            return;
        }
        GetTotalJackpotValue();
        mIsJackpotButtonActive = mTotalJackpotValue >= 1;
    }

    private void TarnexArrows(bool active)
    {
        mIsAutoBisActive = active;
        SetAutoBisButtonState(active);
    }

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

    private static Dictionary<string, object>? ResultParameters() => GetSlotGameResult()?.getParameters();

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
        if (ResultParameters() is { } p && p.TryGetValue("SYM_WIN_COUNT", out object? value) && value is Dictionary<string, int> counts)
        {
            SymbolWinCounts = counts;
        }
    }

    public void GetTarnexCount()
    {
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

    public void GetTowersDirectWinCount()
    {
        ReadInt("MELON_TOWER_DIRECTWIN", ref mMelonTowerDirectWinCount);
        ReadInt("BELL_TOWER_DIRECTWIN", ref mBellTowerDirectWinCount);
        ReadInt("SEVEN_TOWER_DIRECTWIN", ref mSevenTowerDirectWinCount);
        ReadInt("PLUM_TOWER_DIRECTWIN", ref mPlumTowerDirectWinCount);
        ReadInt("LEMON_TOWER_DIRECTWIN", ref mLemonTowerDirectWinCount);
    }

    public static long GetTotalPartialCollect() =>
        ResultParameters() is { } p && p.TryGetValue("TOT_PARTIAL_COLL", out object? value) && value is not null
            ? Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture)
            : 0;

    public static bool isDirectWin() =>
        ResultParameters() is { } p && p.TryGetValue("IsDirectWin", out object? value)
        && bool.TryParse(Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture), out bool direct) && direct;

    private static void ReadInt(string key, ref int field)
    {
        if (ResultParameters() is { } p && p.TryGetValue(key, out object? value) && value is not null)
        {
            field = Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The kiosk screen must never dim or sleep while a game runs.</summary>
    private static IEnumerator RefreshSleepTimeoutCoR()
    {
        while (true)
        {
            Screen.SleepTimeout = NeverSleep;
            yield return new WaitSeconds(SleepRefreshSeconds);
        }
    }

    private IEnumerator MainCoR()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        ShowCredits(false);
        ShowStake();
        DandBScript.HideReelsPaytableButton(true);
        SetAutoBisTextValue(mAutoBisPressedCount);
        GetTowersCurFrame();
        GetTotalJackpotValue();
        GetTarnexCount();
        IsQuasmirAnimComplete = true;
        QuasmirPaytableScript.msSingleton?.JackpotDigits?.SetValue(mTotalJackpotValue, false);
        LineIdNumber.Clear();
        if (GetLineSet() is { } lineSet)
        {
            List<zyq.server.gamingbase.slotmachine.line.Line> lines = lineSet.GetLineSet().Lines;
            for (int i = 0; i < lines.Count; i++)
            {
                LineIdNumber.Add((lines[i].Id, i));
            }
        }
        mIsPartialTakeWinBtnActive = false;
        SetPartialTakeWinBtnState(false);
        QuasmirPaytableScript.ActivateDigitsGameobject();
        SetTowerStepsFrame(null, false, true);
        if (IsGameRestored)
        {
            TarnexArrows(true);
            mIsFirstSpin = false;
            DandBScript.LightActiveButtons(false, false);
            bool jackpot = mTotalJackpotValue > 0;
            JackpotButtons(jackpot, false);
            if (jackpot)
            {
                DandBScript.LeftButton?.OnOff(false);
                DandBScript.RightButton?.OnOff(false);
            }
            SetJackpotButtonState(mIsJackpotButtonActive);
            QuasmirWinLinesScript.ShowWinLines(false);
            SetInitTowersStepFrame();
            SetDirectWinCount();
            SoundsScript.Stop(QuasmirSounds.Intro, 0.3f);
        }
        else
        {
            QuasmirWinLinesScript.ShowWinLines(true);
            SoundsScript.Play(QuasmirSounds.Intro);
            TarnexArrows(false);
            mIsFirstSpin = true;
            JackpotButtons(false, true);
            while (mPressedButton == EnumPressedButtons.NONE && !DandBScript.IsAutostartActive)
            {
                DandBScript.LightActiveButtons(false, false);
                yield return null;
            }
            SoundsScript.Stop(QuasmirSounds.Intro, 0.3f);
        }
        while (true)
        {
            switch (GameState)
            {
                case GlobalGameState.Type.GS_BLACKREDRISK:
                    GlobalGameState.CurState = GlobalGameState.Type.GS_BLACKREDRISK;
                    yield return RunGambleScreen(blackRedRiskGame, true);
                    break;
                case GlobalGameState.Type.GS_LADDERRISK:
                    GlobalGameState.CurState = GlobalGameState.Type.GS_LADDERRISK;
                    yield return RunGambleScreen(ladderRiskGame, false);
                    break;
                default:
                    if (!mIsPartialTakeWinBtnActive)
                    {
                        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
                        ShowCredits(true);
                        CheckJackpotButtonState();
                        SetJackpotButtonState(mIsJackpotButtonActive);
                        if (!mIsAutoBisActive)
                        {
                            TarnexArrows(true);
                        }
                        DandBScript.LightActiveButtons(false, false);
                        // the stake cannot change while a jackpot stands: Left and Right stay dark
                        if (mTotalJackpotValue > 0)
                        {
                            DandBScript.LeftButton?.OnOff(false);
                            DandBScript.RightButton?.OnOff(false);
                        }
                    }
                    if (!DandBScript.IsAutostartActive && !DandBScript.IsAutostartUntilWinningActive)
                    {
                        DandBScript.EnableDropDownMenu(true);
                    }
                    yield return CheckButtonsCoR();
                    yield return null;
                    break;
            }
        }
    }

    /// <summary>Runs a gamble screen until it deactivates itself; a scene without that screen collects instead.</summary>
    private IEnumerator RunGambleScreen(GameObject? template, bool crossFade)
    {
        TarnexArrows(false);
        if (template is null)
        {
            EngineLog.Warning("Quasmir: no gamble screen for " + GameState + ", collecting");
            GetNextResponse(GameActionId.FINISH_GAME);
        }
        else
        {
            if (crossFade)
            {
                yield return Fade(false);
            }
            GameObject screen = GameObject.Instantiate(template);
            if (!crossFade)
            {
                Vector3 at = screen.Transform.Position;
                screen.Transform.Position = new Vector3(at.X, at.Y, -90);
            }
            DandBScript.EnableDropDownMenu(false);
            while (IsAlive(screen) && screen.ActiveSelf)
            {
                yield return null;
            }
            Destroy(screen);
        }
        TarnexArrows(true);
        CheckJackpotButtonState();
        SetJackpotButtonState(mIsJackpotButtonActive);
        if (crossFade && template is not null)
        {
            yield return Fade(true);
        }
        mPressedButton = EnumPressedButtons.NONE;
        yield return null;
    }

    private static IEnumerator Fade(bool fadeIn)
    {
        if (fadeIn)
        {
            CrossFadeScript.FadeIn();
        }
        else
        {
            CrossFadeScript.FadeOut();
        }
        while (CrossFadeScript.IsFadingFlag)
        {
            yield return null;
        }
    }

    private IEnumerator CheckButtonsCoR()
    {
        GameActionId cmd = GameActionId.UNDEFINED;
        if (DandBScript.IsAutostartActive || DandBScript.IsAutostartUntilWinningActive)
        {
            mPressedButton = EnumPressedButtons.NONE;
            if (DandBScript.IsAutostartActive)
            {
                TarnexArrows(false);
                JackpotButtons(false, true);
            }
        }
        if (mPressedButton != EnumPressedButtons.NONE)
        {
            // destroyed at the end of the frame: a refused press in this pass still sees its hint and only removes it
            Destroy(AlertMenuGO);
            Destroy(AlertChangeWagerGO);
        }
        switch (mPressedButton)
        {
            case EnumPressedButtons.START:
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
                if (mTotalJackpotValue != 0)
                {
                    yield return RefuseWithHint(AlertChangeWager, isMenu: false);
                    break;
                }
                cmd = GetGameActionIdByButton(mPressedButton == EnumPressedButtons.LEFT ? Button.LEFT : Button.RIGHT);
                if (cmd != GameActionId.UNDEFINED && !GetNextResponse(cmd))
                {
                    cmd = GameActionId.UNDEFINED;
                }
                yield return resetWinningsDisplay();
                break;
            case EnumPressedButtons.DROPDOWNMENU:
                if (mTotalJackpotValue != 0)
                {
                    yield return RefuseWithHint(AlertMenu, isMenu: true);
                    break;
                }
                yield return DropDownMenuCoR();
                break;
            case EnumPressedButtons.TARNEXDOWN:
            case EnumPressedButtons.TARNEXUP:
                mAutoBisPressedCount += mPressedButton == EnumPressedButtons.TARNEXUP ? 1 : -1;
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
            case EnumPressedButtons.FULLCOLLECT:
                DeactiveAllIndicators();
                QuasmirPaytableScript.RemoveTableGlowObj();
                yield return SetJackpotPressedState();
                yield return PlayFullJackpotGameCoR();
                break;
            case EnumPressedButtons.PARTIALCOLLECT:
                DeactiveAllIndicators();
                QuasmirPaytableScript.RemoveTableGlowObj();
                yield return SetJackpotPressedState();
                yield return PlayPartialJackpotGameCoR();
                break;
            case EnumPressedButtons.PARTIALTAKEWIN:
                if (mIsPartialTakeWinBtnActive)
                {
                    DeactiveAllIndicators();
                    QuasmirPaytableScript.RemoveTableGlowObj();
                    yield return SetPartialTakeWinPressedState();
                    yield return PartialTakeWinGameCoR();
                }
                break;
            default:
                if ((DandBScript.IsAutostartActive || DandBScript.IsAutostartUntilWinningActive)
                    && GameState == GlobalGameState.Type.GS_MAINGAME)
                {
                    if (mIsPartialTakeWinBtnActive)
                    {
                        SwitchAutostartOff();
                        break;
                    }
                    if (mAutoBisPressedCount > 0)
                    {
                        GetTotalJackpotValue();
                        if (mTotalJackpotValue >= getTarnexValue(mAutoBisPressedCount))
                        {
                            GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
                            SwitchAutostartOff();
                            TarnexArrows(true);
                            yield break;
                        }
                    }
                    JackpotButtons(false, true);
                    yield return resetWinningsDisplay();
                    cmd = GetGameActionIdByButton(Button.START);
                    DandBScript.CreditsDigits?.SetValue(Credits, false);
                    if (cmd != GameActionId.UNDEFINED)
                    {
                        yield return new WaitSeconds(AutostartDelay);
                        yield return PlayCoR(cmd);
                    }
                }
                break;
        }
        ShowStake();
        if (cmd != GameActionId.UNDEFINED || mPressedButton != EnumPressedButtons.NONE)
        {
            HandledPasses++;
        }
        if (cmd == GameActionId.CHANGE_WAGER)
        {
            SoundsScript.Play("Bet");
            QuasmirWinLinesScript.ShowWinLines(true);
            QuasmirPaytableScript.Multiplier();
            SetTarnexWager();
            if (GetWager() == GetMaxWager())
            {
                SoundsScript.Play("MaxBet", true, false, 0);
            }
        }
        else if (cmd == GameActionId.MAX_WAGER)
        {
            SoundsScript.Play("MaxBet");
            QuasmirWinLinesScript.ShowWinLines(true);
            QuasmirPaytableScript.Multiplier();
            SetTarnexWager();
        }
        mPressedButton = EnumPressedButtons.NONE;
    }

    /// <summary>A refused stake change or menu: a shown hint is only removed, else a new one stands for 2 s.</summary>
    private IEnumerator RefuseWithHint(GameObject? template, bool isMenu)
    {
        GameObject? shown = isMenu ? AlertMenuGO : AlertChangeWagerGO;
        if (IsAlive(shown))
        {
            DestroyHint(ref shown);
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
        yield return null;
    }

    private static void DestroyHint(ref GameObject? hint)
    {
        if (IsAlive(hint))
        {
            Destroy(hint!);
        }
        hint = null;
    }

    /// <summary>Autostart off as the player would switch it: its light off and a press of its button.</summary>
    private static void SwitchAutostartOff()
    {
        if (DandBScript.AutostartButton is { } autostart)
        {
            autostart.OnOff(false);
            autostart.PressButton();
        }
    }

    /// <summary>Keeps the menu open until it closes, is pressed again or its pay-table entry fades the screen.</summary>
    private IEnumerator DropDownMenuCoR()
    {
        DandBScript.OpenDropDownMenu(true);
        mPressedButton = EnumPressedButtons.NONE;
        QuasmirWinLinesScript.ShowWinLines(false);
        while (true)
        {
            if (mPressedButton == EnumPressedButtons.PAYTABLE)
            {
                DandBScript.EnableDropDownMenu(false);
                yield return new WaitSeconds(0.25f);
                yield return Fade(false);
                yield return Fade(true);
                break;
            }
            if (mPressedButton == EnumPressedButtons.DROPDOWNMENU || !DandBScript.IsDropDownMenuOpen)
            {
                break;
            }
            yield return null;
        }
        DandBScript.OpenDropDownMenu(false);
    }

    /// <summary>The collect-or-gamble choice after a direct win or a collected jackpot.</summary>
    private IEnumerator CollectOrBet()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_COLLECTORBET;
        DandBScript.LightActiveButtons(false, false);
        TarnexArrows(false);
        if (!IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) && !IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE))
        {
            if (GameState == GlobalGameState.Type.GS_MAINGAME)
            {
                GetNextResponse(GameActionId.FINISH_GAME);
            }
            yield break;
        }
        SoundsScript.Play("Vorauswahl", true);
        mPressedButton = EnumPressedButtons.NONE;
        for (int poll = 0; poll < CollectPolls && !DandBScript.IsAutostartActive && !Decided(); poll++)
        {
            yield return new WaitSeconds(PollSeconds);
        }
        GameActionId cmd;
        switch (mPressedButton)
        {
            case EnumPressedButtons.LEFT:
                cmd = GetGameActionIdByButton(Button.LEFT);
                break;
            case EnumPressedButtons.RIGHT:
                cmd = GetGameActionIdByButton(Button.RIGHT);
                break;
            case EnumPressedButtons.START:
                JackpotButtons(mTotalJackpotValue > 0, true);
                TarnexArrows(true);
                cmd = GetGameActionIdByButton(Button.START);
                break;
            default:
                cmd = GameActionId.FINISH_GAME;
                break;
        }
        if (cmd == GameActionId.UNDEFINED || !GetNextResponse(cmd))
        {
            GetNextResponse(GameActionId.FINISH_GAME);
        }
        mPressedButton = EnumPressedButtons.NONE;
        DandBScript.UnlightButtons();
        SoundsScript.Stop("Vorauswahl");
    }

    private bool Decided() => mPressedButton is EnumPressedButtons.START or EnumPressedButtons.LEFT or EnumPressedButtons.RIGHT;

    private static void ShowStake() => DandBScript.StakeDigits?.SetValue(GetWager(), false);
}
