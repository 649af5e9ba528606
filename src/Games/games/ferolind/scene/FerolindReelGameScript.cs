using SlotKiosk.Presentation.Services;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// Plays Ferolind on the screen: one reel, the three ladders with their sounds and frames, the direct-win and
/// big-win shows, the jackpot button that collects (ACCEPT_WIN), the autostart limit that ends autostart once the
/// jackpot reaches it, and a stake that stays while a jackpot stands. Every value comes from the facade's last
/// response; a refused request leaves the game waiting for a button.
/// </summary>
public sealed partial class FerolindReelGameScript : BaseReelGameScript<FerolindReelGameScript, FerolindReelsScript>
{
    public const string JackpotButtonName = "Jackpot";
    public const string LimitUpButtonName = "AutoRunLimitUp";
    public const string LimitDownButtonName = "AutoRunLimitDown";
    public const float NoWinPause = 0.1f;
    public const float StillSymbolPause = 0.3f;
    public const float PlainWinShow = 0.75f;

    public static readonly GameActionId SPLIT = new("SPLIT", GameActionId.PLAY);
    public static readonly GameActionId ACCEPT_WIN = new("ACCEPT_WIN", GameActionId.PLAY);

    public GameObject? DirectWinprefab;
    public SpriteFrameAniScript? BigWinBanner;

    private bool mJackpotCollectPending;
    private bool fs = true;
    private bool isAutoStartActive;

    /// <summary>True while a spin's routine runs, from the request to its end.</summary>
    public bool IsPlaying => IsSpinning;

    protected override string IntroSound => FerolindSounds.Intro;

    protected override string PreselectSound => FerolindSounds.GambleChoice;

    protected override string BetSound => FerolindSounds.Bet;

    protected override string MaxBetSound => FerolindSounds.MaxBet;

    protected override bool ShowsWinLinesAtOpening => false;

    /// <summary>The stake stays while a jackpot stands, so its two buttons stay dark.</summary>
    protected override bool StakeButtonsDark => _jackpotVal > 0;

    protected override bool MayChangeStake => _jackpotVal < 1;

    /// <summary>Every spin tells the model the autostart limit, which it keeps with the saved game.</summary>
    protected override bool SendRequest(GameActionId cmd) =>
        GetNextResponse(cmd, new Dictionary<string, object> { ["AutoRunValue"] = AutoRunLimitValue });

    /// <summary>
    /// Besides the panel's presses: the limit buttons change the limit on their press, the jackpot button collects on
    /// its release; neither while autostart, a spin, a gamble or its choice runs, nor while held.
    /// </summary>
    public override void OnButton(OnButtonScript button)
    {
        isAutoStartActive = DandBScript.IsAutostartActive;
        GlobalGameState.Type state = GlobalGameState.CurState;
        bool busy = DandBScript.IsAutostartActive || IsSpinning || button.ButtonHeldFlag
            || state is GlobalGameState.Type.GS_COLLECTORBET or GlobalGameState.Type.GS_LADDERRISK or GlobalGameState.Type.GS_BLACKREDRISK;
        string name = button.ButtonName ?? "";
        if (!busy)
        {
            if (button.ButtonPressedFlag && name is LimitDownButtonName or LimitUpButtonName)
            {
                ChangeLimit(button, name == LimitUpButtonName ? 1 : -1);
            }
            else if (name == JackpotButtonName && isJcackButtonActive && JackpotButton is not null)
            {
                JackpotButton.FrameNr = button.ButtonPressedFlag ? JackpotPressedFrame : JackpotActiveFrame;
                mJackpotCollectPending |= !button.ButtonPressedFlag;
            }
            else if (!button.ButtonPressedFlag && name is LimitDownButtonName or LimitUpButtonName && SpriteScript.Find(button.GameObject) is { } face)
            {
                face.FrameNr = LimitRestingFrame;
            }
        }
        base.OnButton(button);
    }

    protected override void InitWinLines() => FerolindWinLinesScript.InitWinLines();

    /// <summary>The game has one line and draws none.</summary>
    protected override void ShowWinLines(bool showFlag)
    {
    }

    /// <summary>Draws ladders, jackpot, top frames, limit and pay table from the last result, a restored one too.</summary>
    protected override void OnOpening(bool restored)
    {
        DandBScript.HideReelsPaytableButton(true);
        GetBackendValues();
        GetLadderValues();
        GetTarnexValueBackend();
        RedFramesForTopLadders();
        FerolindSymbolScript? shown = ResultSymbol();
        (bool DirectWin, string Ladder)[] directWins = [(_gluckDW, FerolindWinLinesScript.LuckLadder), (_coinDW, FerolindWinLinesScript.CoinLadder), (_ladybugDW, FerolindWinLinesScript.LadyLadder)];
        foreach ((bool _, string ladder) in directWins.Where(d => d.DirectWin))
        {
            SetLadderYellowFrames(ladder);
            FerolindWinLinesScript.AnimateWinningSymbols(shown, true, true);
        }
        RefreshAutoRunLimit();
        BigWinBanner?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        ActivateJackpotButton(_jackpotVal > 0);
        FerolindPayTableScript.Instance?.ChangePaytableRates(GetWager());
    }

    protected override void OnGambleScreenOpening() => ActivateJackpotButton(false);

    /// <summary>
    /// The ladder's dimming backdrop just in front of the game's rows (the ladders, the pay table, the jackpot stand as
    /// near as the panel), so it dims all of the game as it does over other games' reels; it ends above the panel's
    /// displays; "Teilen" lower, between the ladder and the pay table's big win, clear of the table's figures.
    /// </summary>
    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
        if (state == GlobalGameState.Type.GS_LADDERRISK)
        {
            LadderRiskScript.PlaceBackdropAt(screen, LadderBackdropDepth);
            LadderRiskScript.MoveDivideButton(screen, DivideButtonAt);
        }
    }

    public const float LadderBackdropDepth = FerolindScene.FrontZ - 2;

    public static readonly Vector2 DivideButtonAt = new(360, -122);

    protected override void OnGambleScreenClosed()
    {
        if (_jackpotVal > 0)
        {
            ActivateJackpotButton(true);
        }
    }

    protected override IEnumerator? OwnButtonCoR()
    {
        if (!mJackpotCollectPending)
        {
            return null;
        }
        mJackpotCollectPending = false;
        return PlayJackPotGameCoR();
    }

    protected override void OnStakeButton() => GetLadderValues();

    protected override void OnStakeRefused() => WarningB()?.ShowBanner();

    /// <summary>A new stake shows its pay table and keeps the limit only where the new stake's list has one there.</summary>
    protected override void PlayStakeSound(GameActionId cmd)
    {
        FerolindPayTableScript.Instance?.ChangePaytableRates(GetWager());
        if (AutoRunLimitOfStake == 0)
        {
            AutoRunLimitValue = 0;
        }
        RefreshAutoRunLimit();
        base.PlayStakeSound(cmd);
    }

    /// <summary>Autostart ends once the jackpot reaches the limit; the jackpot button then lights.</summary>
    protected override bool AutostartGoesOn()
    {
        if (isJcackButtonActive)
        {
            ActivateJackpotButton(false);
        }
        if (AutoRunLimitValue < 1 || _jackpotVal < AutoRunLimitOfStake)
        {
            return true;
        }
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        EndAutostart();
        return false;
    }

    protected override void OnIdleStep()
    {
        if ((DandBScript.CreditsDigits?.IsAnimatingFlag ?? false) && !isJcackButtonActive && _jackpotVal >= 1)
        {
            ActivateJackpotButton(true);
        }
    }

    protected override void OnSpinRequesting()
    {
        WarningB()?.HideBanner();
        RedFramesForTopLadders();
    }

    protected override void OnSpinStarting()
    {
        BigWinBanner?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        ShowCredits(true);
    }

    /// <summary>A blank rolling into the cell shows one of nine pairs of half pictures.</summary>
    protected override void OnReelsStarted()
    {
        List<List<FerolindSymbolScript>> coming = fs ? FerolindReelsScript.GetResultSymbolsBSpinStopFS() : FerolindReelsScript.GetResultSymbolsBSpinStop();
        fs = false;
        foreach (FerolindSymbolScript symbol in coming.SelectMany(reel => reel))
        {
            if (symbol.GameObject.Name.Contains("BLANK", StringComparison.Ordinal) && symbol.GetComponent<FerolindBlankSymbol>() is { } blank)
            {
                blank.SelectSymbols(RandomNumbers.Range(1, 10));
            }
        }
        ActivateJackpotButton(false);
        GetBackendValues();
    }

    /// <summary>The ladders' sounds and frames after the stop, then the win show and collect or gamble.</summary>
    protected override IEnumerator PresentSpinCoR()
    {
        IEnumerator show = PresentStopCoR();
        while (show.MoveNext())
        {
            yield return show.Current;
        }
        if (!DandBScript.IsAutostartActive && _jackpotVal > 0)
        {
            ActivateJackpotButton(true);
            FeaturePhaseLog.Reached(JackpotFeature, FeaturePhase.Start);
        }
    }

    /// <summary>The jackpot's name in a development run's log: its start is the jackpot standing to collect, its middle the collection counting, its end the jackpot counted.</summary>
    public const string JackpotFeature = "jackpot";

    /// <summary>
    /// Steps the limit index; past either end it wraps to no limit (up) or to one past the top (down), so the next
    /// press down shows the top value.
    /// </summary>
    private void ChangeLimit(OnButtonScript button, int step)
    {
        WarningB()?.HideBanner();
        if (SpriteScript.Find(button.GameObject) is { } face)
        {
            face.FrameNr = LimitPressedFrame;
        }
        AutoRunLimitValue += step;
        DandBScript.CreditsDigits?.SetValue(Credits, false);
        SoundsScript.Play(FerolindSounds.LimitPress);
        RefreshAutoRunLimit();
        List<int> limit = FerolindAutoStartTable.GetASLimit(GetWager(), AutoRunLimitValue);
        if (limit[0] == 0)
        {
            AutoRunLimitValue = step > 0 ? 0 : limit[1];
        }
    }

    private void EndAutostart()
    {
        DandBScript.AutostartButton?.OnOff(false);
        DandBScript.AutostartButton?.PressButton();
        isAutoStartActive = false;
        ActivateJackpotButton(true);
    }

    private IEnumerator PresentStopCoR()
    {
        GetLadderValues();
        RedFramesForTopLadders();
        RefreshAutoRunLimit();
        FerolindSymbolScript? sym = ResultSymbol();
        string name = sym?.SymbolName ?? "";
        bool still = name is "DEVIL" or "BLANK";
        string ladderSound = LadderSoundOf(name);
        SoundsScript.Play(ladderSound);
        if (!still)
        {
            AnimateReelFire(true, false);
        }
        float delay = SoundsScript.GetClipLength(ladderSound);
        string topSound = BigWin ? "" : TopSoundOf(name);
        if (topSound.Length > 0)
        {
            yield return new WaitSeconds(delay);
            SoundsScript.Play(topSound);
        }
        yield return new WaitSeconds(still ? StillSymbolPause : delay);
        List<SlotLineWin> wins = GetSlotLineWin();
        bool anyDirectWin = _gluckDW || _coinDW || _ladybugDW;
        if (!anyDirectWin && wins.Count == 0)
        {
            sym?.SymbolAnimation(false, false);
            AnimateReelFire(false, false);
        }
        mPressedButton = EnumPressedButtons.NONE;
        if (wins.Count == 0 && !BigWin)
        {
            yield return new WaitSeconds(NoWinPause);
            yield break;
        }
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(0, false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), true);
        mPressedButton = EnumPressedButtons.NONE;
        if (BigWin)
        {
            yield return BigWinShowCoR(sym, anyDirectWin);
        }
        else if (!still && anyDirectWin)
        {
            FerolindWinLinesScript.AnimateWinningSymbols(sym, true, true);
            GameObject? burst = DirectWinBurst();
            AnimateReelFire(true, true);
            yield return WaitUnlessScreenCoR(SoundsScript.GetClipLength(topSound) - SkipPauseSeconds, () => SoundsScript.Stop(topSound));
            TakeScreenPress();
            Destroy(burst);
        }
        else if (!still)
        {
            FerolindWinLinesScript.AnimateWinningSymbols(sym, true, false);
            AnimateReelFire(true, false);
            yield return WaitUnlessScreenCoR(PlainWinShow);
            TakeScreenPress();
        }
        AnimateReelFire(false, false);
        if (AutoRunLimitValue >= 1 && DandBScript.IsAutostartActive && _jackpotVal >= AutoRunLimitOfStake)
        {
            EndAutostart();
        }
        if (DandBScript.IsAutostartActive)
        {
            yield return new WaitSeconds(1);
        }
        yield return CollectOrBet();
    }

    private IEnumerator BigWinShowCoR(FerolindSymbolScript? sym, bool anyDirectWin)
    {
        List<int> codes = [];
        if (_gluckDW)
        {
            codes.Add(3);
        }
        if (_coinDW)
        {
            codes.Add(2);
        }
        if (_ladybugDW)
        {
            codes.Add(1);
        }
        FerolindWinLinesScript.AnimateBigWin(BigWinBanner, Ladders, true, codes);
        AnimateReelFire(true, true);
        GameObject? burst = null;
        if (anyDirectWin)
        {
            FerolindWinLinesScript.AnimateWinningSymbols(sym, true, true);
            burst = DirectWinBurst();
        }
        SoundsScript.Play(FerolindSounds.BigWin);
        yield return WaitUnlessScreenCoR(SoundsScript.GetClipLength(FerolindSounds.BigWin));
        if (mPressedButton == EnumPressedButtons.SCREEN)
        {
            // cut short, the fanfare stops after the pause
            SoundsScript.Stop(FerolindSounds.BigWin);
            TakeScreenPress();
        }
        if (burst is not null)
        {
            Destroy(burst);
        }
        FerolindWinLinesScript.AnimateBigWin(BigWinBanner, Ladders, false, codes);
    }

    private GameObject? DirectWinBurst()
    {
        if (!IsAlive(DirectWinprefab))
        {
            return null;
        }
        GameObject burst = GameObject.Instantiate(DirectWinprefab!);
        burst.GetComponent<SpriteFrameAniScript>()?.RunFromBegin();
        return burst;
    }

    private string LadderSoundOf(string symbol)
    {
        if (BigWin)
        {
            return "";
        }
        string Level(string prefix, int level) => prefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        switch (symbol)
        {
            case "GLUCK":
                ResultSymbol()?.SymbolAnimation(true, false);
                if (_gluckLevel == 6 && _gluckDW)
                {
                    SetLadderYellowFrames(FerolindWinLinesScript.LuckLadder);
                }
                return Level(FerolindSounds.LowLadder, _gluckLevel);
            case "COIN":
                ResultSymbol()?.SymbolAnimation(true, false);
                if (_coinLevel == 6 && _coinDW)
                {
                    SetLadderYellowFrames(FerolindWinLinesScript.CoinLadder);
                }
                return Level(FerolindSounds.MidLadder, _coinLevel);
            case "LADYBUG":
                ResultSymbol()?.SymbolAnimation(true, false);
                if (_ladybugLevel == 6 && _ladybugDW)
                {
                    SetLadderYellowFrames(FerolindWinLinesScript.LadyLadder);
                }
                return Level(FerolindSounds.HighLadder, _ladybugLevel);
            case "JOKER":
                ResultSymbol()?.SymbolAnimation(true, false);
                foreach ((bool directWin, string ladder) in new[] { (_gluckDW, FerolindWinLinesScript.LuckLadder), (_coinDW, FerolindWinLinesScript.CoinLadder), (_ladybugDW, FerolindWinLinesScript.LadyLadder) })
                {
                    if (directWin)
                    {
                        SetLadderYellowFrames(ladder);
                    }
                }
                return Level(FerolindSounds.HighLadder, _ladybugLevel);
            case "DEVIL" when devilforfirst && (_gluckLevel == 0 || _coinLevel == 0 || _ladybugLevel == 0):
                return FerolindSounds.Negative;
            default:
                return "";
        }
    }

    /// <summary>The top sound of the last ladder above 5 that the symbol (or the joker) hit, or none.</summary>
    private string TopSoundOf(string symbol)
    {
        string sound = "";
        (int Level, string Symbol)[] ladders = [(_gluckLevel, "GLUCK"), (_coinLevel, "COIN"), (_ladybugLevel, "LADYBUG")];
        for (int i = 0; i < ladders.Length; i++)
        {
            if (ladders[i].Level > 5 && (symbol == ladders[i].Symbol || symbol == "JOKER"))
            {
                sound = FerolindSounds.TopPrefix + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        return sound;
    }

    /// <summary>Collects the standing jackpot: the model pays it as one win and resets the ladders; the reel stands still.</summary>
    private IEnumerator PlayJackPotGameCoR()
    {
        if (!isJcackButtonActive)
        {
            yield break;
        }
        WarningB()?.HideBanner();
        ActivateJackpotButton(false);
        DandBScript.CreditsDigits?.SetValue(Credits, false);
        yield return new WaitSeconds(SkipPauseSeconds);
        var parameters = new Dictionary<string, object> { ["CollectJackPot"] = _jackpotVal, ["AutoRunValue"] = AutoRunLimitValue };
        if (!GetNextResponse(ACCEPT_WIN, parameters))
        {
            ActivateJackpotButton(_jackpotVal > 0);
            yield break;
        }
        GetBackendValues();
        GetLadderValues();
        ActivateJackpotButton(false);
        DandBScript.EnableDropDownMenu(false);
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(0, false);
        SettledOutcome.Begin(GetSlotGameResult());
        DandBScript.WinningDigits?.SetValue(GetWinSum(), true);
        FeaturePhaseLog.Reached(JackpotFeature, FeaturePhase.Middle);
        StartRoutine(jackpotCountedCoR());
        yield return CollectOrBet();
    }

    /// <summary>The jackpot counted on the winnings display: the player has seen what it paid.</summary>
    private IEnumerator jackpotCountedCoR()
    {
        yield return FeaturePhaseLog.ReachedOnceCounted(JackpotFeature, FeaturePhase.End, DandBScript.WinningDigits);
        SettledOutcome.End(GetSlotGameResult());
    }

    private static FerolindSymbolScript? ResultSymbol() => FerolindReelsScript.ShownSymbol();

    private FerolindWarningB? WarningB() => IsAlive(WarningBanner) ? WarningBanner!.GetComponent<FerolindWarningB>() : null;

}
