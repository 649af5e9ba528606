using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// Runs the Nuvorim scene on the framework's round and carries what is its own: the line toggle between 5 and 10
/// lines at the same line stake, the reading of the result parameters, the win show with its bells, the free games
/// with the expanding special symbol and the Durvan offer, purchase and genie pick (<c>.Durvan</c> part).
/// </summary>
public sealed partial class NvrmReelGameScript : BaseReelGameScript<NvrmReelGameScript, NvrmReelsScript>
{
    public const string LineToggleName = "LineToggleBtn", BuyName = "StartDurvanFeatureBtn";
    public const int DurvanFreeGames = 9;
    public const float FlashPeriod = 0.3f, TriggerPause = 1.5f;

    /// <summary>Stake bands of the bells (up to 20, 40, 200, above) and the odds each rings from.</summary>
    public static readonly (int UpToStake, float Odds)[] BellBands = [(20, 50), (40, 40), (200, 35), (int.MaxValue, 30)];

    public SpriteScript? LineToggleBtnSS;
    public GameObject? PleaseSelectText;
    public GameObject? Logo;

    /// <summary>A press of one of the scene's own buttons (line toggle, buy), taken by the next pass.</summary>
    public string mOwnButton = "";

    public bool mIsFreegamesTriggered;
    public bool mIsFreegamesReTriggered;
    public bool mIsActiveFreegames;
    public bool mIsFreegamesLastRound;
    public int mTotalFreegamesRound;
    public bool mIsTriggeredDurvanFeature;
    public int mSpecialSymbolWinCount;
    public int mRetriggeredFreegamesRound;
    public bool mIsTriggeredSpecialSymWin;
    public bool mIsReTriggeredFreegames;
    public int mWildCountOnReTriggered;
    public bool mIsAllSpecialSymbolClosed;
    public ReelSymbol? mSpecialSymbol;
    public ReelSymbol mLastSpecialSymbol = NvrmConfiguration.T;
    public string? mDurvanFeatureWinType;
    public bool mIsDurvanMode;
    public bool mIsGameRestoredInFreegames;
    public int mActiveLineCount;

    public bool IsGameRestoredInFreegames { get => mIsGameRestoredInFreegames; set => mIsGameRestoredInFreegames = value; }

    public int ActiveLineCount => mActiveLineCount;

    public bool IsAllSpecialSymbolClosed => mIsAllSpecialSymbolClosed;

    public ReelSymbol? SpecialSymbol => mSpecialSymbol;

    public int TotalFreegamesRound => mTotalFreegamesRound;

    public bool IsActiveFreegames => mIsActiveFreegames;

    public bool IsDurvanMode => mIsDurvanMode;

    /// <summary>The script waits for a button: no spin or show runs and none is recorded.</summary>
    public bool IsWaiting => !IsSpinning && !IsButtonRecorded && !mIsInOwnRoutine;

    private bool mIsInOwnRoutine;

    protected override string IntroSound => NvrmSounds.Intro;

    protected override void InitWinLines() => NvrmWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => NvrmWinLinesScript.ShowPlayedLines(showFlag);

    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Paytable" && !DandBScript.IsDropDownMenuOpen ? null : base.PressedButtonOf(buttonName);

    protected override bool IsButtonRecorded => base.IsButtonRecorded || mOwnButton.Length > 0;

    protected override void OnOwnButton(OnButtonScript button)
    {
        if (button.ButtonName is LineToggleName or BuyName)
        {
            mOwnButton = button.ButtonName;
        }
    }

    /// <summary>How far the line toggle steps back, behind the gamble screens, while one is up.</summary>
    public const float ToggleGambleDepth = 100;

    /// <summary>
    /// The line toggle goes behind the gamble screen. The ladder's rungs do not reach the toggle's place beside the
    /// reels, so behind the screen it is also not drawn, as behind an opaque screen.
    /// </summary>
    protected override void OnGambleScreenOpening() => moveToggle(ToggleGambleDepth, false);

    /// <summary>The toggle comes back; a toggle press made during the gamble is dropped as the panel's are.</summary>
    protected override void OnGambleOver()
    {
        moveToggle(-ToggleGambleDepth, true);
        mOwnButton = "";
    }

    private void moveToggle(float depth, bool drawn)
    {
        if (LineToggleBtnSS is not null)
        {
            Transform toggle = LineToggleBtnSS.Transform;
            toggle.LocalPosition += toggle.LocalRotation * new Vector3(0, 0, depth);
            if (LineToggleBtnSS.GetRenderer() is { } renderer)
            {
                renderer.Enabled = drawn;
            }
        }
    }

    /// <summary>The last free game offers FINISH_GAME while the model still names the free game.</summary>
    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_COLLECTORBET;

    protected override void OnSpinStarting()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            if (GetSlotGameResult() is { } result)
            {
                NvrmFreegamesControllerScript.Instance?.UpdateRounds(result.FreeGameRound, result.FreeGamesTotal);
            }
            return;
        }
        ShowCredits(true);
        DandBScript.WinningDigits?.SetValue(0, false);
    }

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        if (mIsTriggeredSpecialSymWin)
        {
            NvrmFreegamesControllerScript.Instance?.ShowBoxHighlighter(false);
        }
        NvrmWinLinesScript.StopAnimationOnSymbols();
        NvrmWinLinesScript.ShowAllWinnings(winnings, false);
        NvrmWinLinesScript.ChangeAllSymbolsColor(false);
    }

    /// <summary>
    /// The opening: ten lines for a new game; a saved series comes back with its box, icons, counter and music; a
    /// purchase quit while its pick stood comes back to the pick.
    /// </summary>
    protected override void OnOpening(bool restored)
    {
        if (!restored)
        {
            SetWagerPositionSet(1);
        }
        ShowStake();
        int set = GetWagerPositionSetNr();
        NvrmWinLinesScript.SetWinLines(set != 0 ? 10 : 5);
        setToggleFrame(set);
        NvrmFreegamesControllerScript? freeGames = NvrmFreegamesControllerScript.Instance;
        if (!restored)
        {
            freeGames?.SetFreegamesUI(false);
            return;
        }
        GetValuesFromParameters();
        mResumesDurvanPick = DurvanPickOpen(GetSlotGameResult());
        mResumesDurvanOutcome = DurvanOutcomeOpen(GetSlotGameResult());
        if (GameState == GlobalGameState.Type.GS_FREEGAME && (mResumesDurvanPick || mResumesDurvanOutcome))
        {
            // the bought free games start as the restored outcome switches into them
            mIsGameRestoredInFreegames = true;
            mLastSpecialSymbol = mSpecialSymbol ?? NvrmConfiguration.T;
            freeGames?.SetFreegamesUI(false);
        }
        else if (GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            mIsGameRestoredInFreegames = true;
            mLastSpecialSymbol = mSpecialSymbol ?? NvrmConfiguration.T;
            freeGames?.SetFreegamesUI(true);
            lockStakeButtons(true);
            DandBScript.StartButton?.Flash(FlashPeriod);
            DandBScript.ToggleCreditsWinningDisp(false);
            DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
            SoundsScript.Play(NvrmSounds.FreeGameLoop, true);
        }
        else
        {
            freeGames?.SetFreegamesUI(false);
        }
        if (mIsTriggeredSpecialSymWin && mSpecialSymbol is not null)
        {
            StartRoutine(ChangeReelSymIntoSpecialSym(mSpecialSymbol, false));
        }
        if (mIsFreegamesReTriggered || mIsFreegamesTriggered)
        {
            ChangeReelSymOnRestoreSym();
        }
        // the lamps of a retrigger keep their glow until the next spin; the restored picture shows them so
        if (mIsReTriggeredFreegames && GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            NvrmWinLinesScript.ShowRetriggerLampsAtRest();
        }
        // a restored game never shows the offer
        mIsTriggeredDurvanFeature = false;
    }

    /// <summary>Every parameter field back to false, 0 or null.</summary>
    public void ResetParameterValues()
    {
        mIsFreegamesTriggered = mIsFreegamesReTriggered = mIsActiveFreegames = mIsFreegamesLastRound = false;
        mIsTriggeredDurvanFeature = mIsTriggeredSpecialSymWin = mIsReTriggeredFreegames = mIsAllSpecialSymbolClosed = false;
        mIsDurvanMode = mIsDurvanFeatureAccepted = false;
        mTotalFreegamesRound = mSpecialSymbolWinCount = mRetriggeredFreegamesRound = mWildCountOnReTriggered = mActiveLineCount = 0;
        mSpecialSymbol = null;
        mDurvanFeatureWinType = null;
    }

    /// <summary>Reads the result's parameters; a missing key keeps its reset value. An offer the credits cannot pay is dropped.</summary>
    public void GetValuesFromParameters()
    {
        ResetParameterValues();
        if (GetSlotGameResult()?.getParameters() is not { } parameters)
        {
            return;
        }
        mIsFreegamesTriggered = flag(parameters, NvrmConfiguration.KEYS.FREEGAMES_TRIGGERED);
        mIsFreegamesReTriggered = mIsReTriggeredFreegames = flag(parameters, NvrmConfiguration.KEYS.FREEGAMES_RE_TRIGGERED);
        mIsActiveFreegames = flag(parameters, NvrmConfiguration.KEYS.ACTIVE_FREEGAMES);
        mIsFreegamesLastRound = flag(parameters, NvrmConfiguration.KEYS.LAST_ROUND);
        mTotalFreegamesRound = number(parameters, NvrmConfiguration.KEYS.TOTAL_FREEGAMES_ROUND);
        mIsTriggeredDurvanFeature = flag(parameters, NvrmConfiguration.KEYS.TRIGGERED_DURVAN_FEATURE);
        mRetriggeredFreegamesRound = number(parameters, NvrmConfiguration.KEYS.RE_TRIGGERED_FREEGAMES_ROUND);
        mIsTriggeredSpecialSymWin = flag(parameters, NvrmConfiguration.KEYS.TRIGGERED_SPECIAL_SYM_WIN);
        mSpecialSymbolWinCount = number(parameters, NvrmConfiguration.KEYS.SPECIAL_SYM_WIN_COUNT);
        mWildCountOnReTriggered = number(parameters, NvrmConfiguration.KEYS.WILD_COUNT_ON_RE_TRIGGERED);
        if (parameters.TryGetValue(nameof(NvrmConfiguration.KEYS.SPECIAL_SYMBOL), out object? special) && special is ReelSymbol symbol)
        {
            // a restored symbol is a fresh object: the game's own one by id
            mSpecialSymbol = NvrmConfiguration.SYMBOLS.FirstOrDefault(s => s.Id == symbol.Id) ?? symbol;
        }
        mIsAllSpecialSymbolClosed = flag(parameters, NvrmConfiguration.KEYS.IS_ALL_SPECIAL_SYMBOL_CLOSED);
        mDurvanFeatureWinType = parameters.TryGetValue(nameof(NvrmConfiguration.KEYS.DURVAN_FEATURE_WIN_TYPE), out object? type) ? type?.ToString() : null;
        mIsDurvanMode = flag(parameters, NvrmConfiguration.KEYS.DURVAN_MODE);
        mActiveLineCount = number(parameters, NvrmConfiguration.KEYS.ACTIVE_LINE_COUNT);
        if (mIsTriggeredDurvanFeature && Credits < (long)GetWager() * NvrmDurvanFeatureControllerScript.PriceFactor)
        {
            mIsTriggeredDurvanFeature = false;
        }
    }

    private static bool flag(Dictionary<string, object> parameters, NvrmConfiguration.KEYS key) =>
        parameters.TryGetValue(key.ToString(), out object? value) && value is bool set && set;

    private static int number(Dictionary<string, object> parameters, NvrmConfiguration.KEYS key) =>
        parameters.TryGetValue(key.ToString(), out object? value) && value is not null ? Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture) : 0;

    /// <summary>The line toggle and the buy button run in place of the panel's buttons; an offer changes what Start, Left and Right do.</summary>
    protected override IEnumerator CheckButtonsCoR()
    {
        if (mIsTriggeredDurvanFeature)
        {
            yield return DurvanPassCoR();
            yield break;
        }
        if (mOwnButton == LineToggleName)
        {
            mOwnButton = "";
            yield return LineToggleCoR();
            mPressedButton = EnumPressedButtons.NONE;
            yield break;
        }
        mOwnButton = "";
        bool idle = mPressedButton == EnumPressedButtons.NONE && !IsAutostart;
        yield return base.CheckButtonsCoR();
        if (!idle)
        {
            mIdleSince = Time.CurrentTime;
        }
        // a fade under way is left to end: started again each pass, it would never end
        if (Time.CurrentTime - mIdleSince > AfterFadeTime && SoundsScript.IsPlaying(NvrmSounds.ReelTheme) && !SoundsScript.IsFading(NvrmSounds.ReelTheme))
        {
            SoundsScript.Pause(NvrmSounds.ReelTheme, 1);
        }
    }

    /// <summary>Idle seconds after which the reel music fades out.</summary>
    public const float AfterFadeTime = 2;

    /// <summary>When the last button pass that handled a press (a spin, a toggle) ended.</summary>
    private float mIdleSince;

    private static void pauseReelTheme()
    {
        if (SoundsScript.IsPlaying(NvrmSounds.ReelTheme))
        {
            SoundsScript.Pause(NvrmSounds.ReelTheme);
        }
    }

    /// <summary>
    /// 5 lines at a line stake become 10 lines at the same line stake, and back. The stake steps by the facade's
    /// stake change, at most once per selectable stake and only while Left changes the stake, so it never loops.
    /// </summary>
    public IEnumerator LineToggleCoR()
    {
        mIsInOwnRoutine = true;
        StartRoutine(resetWinningsDisplay());
        int target;
        if (GetWagerPositionSetNr() != 0)
        {
            target = GetWager() / 2;
            NvrmWinLinesScript.SetWinLines(5);
            setToggleFrame(0);
            SetWagerPositionSet(0);
            SoundsScript.Play(NvrmSounds.HoldOff);
        }
        else
        {
            target = GetWager() * 2;
            NvrmWinLinesScript.SetWinLines(10);
            setToggleFrame(1);
            SetWagerPositionSet(1);
            SoundsScript.Play(NvrmSounds.HoldOn);
        }
        for (int step = 0; step < NvrmConfiguration.LINE_STAKES.Length && GetWager() != target
            && GetGameActionIdByButton(Button.LEFT) == GameActionId.CHANGE_WAGER; step++)
        {
            GetNextResponse(GameActionId.CHANGE_WAGER);
        }
        yield return resetWinningsDisplay();
        DebugScript.Log(GetGameName() + " lines " + NvrmWinLinesScript.ActiveLines);
        DandBScript.CreditsDigits?.SetValue(Credits, false);
        ShowStake();
        ShowWinLines(true);
        mIsInOwnRoutine = false;
    }

    private void setToggleFrame(int frame)
    {
        if (LineToggleBtnSS is not null)
        {
            LineToggleBtnSS.FrameNr = frame;
            LineToggleBtnSS.Apply();
        }
    }

    /// <summary>Whether the toggle shows 10 lines.</summary>
    public bool IsTenLines => LineToggleBtnSS?.FrameNr == 1;

    private static void lockStakeButtons(bool lockFlag)
    {
        DandBScript.LeftButton?.Lock(lockFlag, false);
        DandBScript.RightButton?.Lock(lockFlag, false);
    }

    /// <summary>The bell of the stake's band when the win reaches its odds, waited for in full; none below them.</summary>
    public static string BellOf(long winSum, int wager)
    {
        if (wager <= 0)
        {
            return "";
        }
        float odds = winSum / (float)wager;
        int band = Array.FindIndex(BellBands, b => wager <= b.UpToStake);
        return odds >= BellBands[band].Odds ? NvrmSounds.Bells[band] : "";
    }

    private static IEnumerator playBellSoundCor(long winSum)
    {
        string bell = BellOf(winSum, GetWager());
        if (bell.Length > 0)
        {
            SoundsScript.Play(bell);
            float length = SoundsScript.GetClipLength(bell);
            if (length > 0)
            {
                yield return new WaitSeconds(length);
            }
        }
        yield return null;
    }
}
