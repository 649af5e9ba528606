using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace zyq.server.Pexilon;

/// <summary>
/// Runs the Pexilon scene on the framework's round: after a spin it shows each line win for the length of its own
/// sound, rings a bell for a big win and plays its tier sound; between spins it offers the re-spin of one reel at
/// the prices the model sent (the restart controls). Every result comes from the facade's last response.
/// </summary>
public sealed partial class PexilonReelGameScript : BaseReelGameScript<PexilonReelGameScript, PexilonReelsScript>
{
    /// <summary>Upper stake of a bell band, the bell, and the multiple of the stake from which it rings.</summary>
    private static readonly (int UpToStake, string Bell, int Times)[] Bells =
    [
        (20, "Glocke05sec", 50), (40, "Glocke05sec", 40), (200, "Glocke20sec", 35), (int.MaxValue, "Glocke40sec", 30),
    ];

    /// <summary>Highest multiple of the stake of each win-tier sound; 200 and more is the top tier.</summary>
    private static readonly (long UpTo, int Tier)[] Tiers = [(3, 1), (7, 2), (19, 3), (49, 4), (99, 5), (199, 6)];

    protected override string IntroSound => PexilonSounds.Intro;

    protected override string PreselectSound => PexilonSounds.Choice;

    protected override string BetSound => "Bet1";

    protected override string MaxBetSound => "Maxbet_Button";

    protected override bool ShowsWinLinesAtOpening => false;

    /// <summary>The bell a total win rings at a stake, or none.</summary>
    public static string? BellOf(float winSum, int stake)
    {
        (int _, string bell, int times) = Bells.First(b => stake <= b.UpToStake);
        return winSum >= times * stake ? bell : null;
    }

    /// <summary>The win-tier sound of a total win at a stake; none between 199 and 200 times the stake, as designed.</summary>
    public static string? TierSoundOf(float winSum, int stake)
    {
        foreach ((long upTo, int tier) in Tiers)
        {
            if (winSum <= upTo * stake)
            {
                return PexilonSounds.TierPrefix + tier;
            }
        }
        return winSum >= 200f * stake ? PexilonSounds.TierPrefix + 7 : null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FindRestartDisplay();
    }

    protected override EnumPressedButtons? PressedButtonOf(string buttonName) =>
        buttonName == "Spin" ? EnumPressedButtons.SPIN : base.PressedButtonOf(buttonName);

    /// <summary>A stake step starts from the credits as they stand, not from a count still running.</summary>
    protected override void OnStakeButton()
    {
        if (DandBScript.CreditsDigits is { } credits)
        {
            credits.Value = Credits;
        }
    }

    /// <summary>"Active" and "Reel0" to "Reel4" are the restart controls' own.</summary>
    protected override void OnOwnButton(OnButtonScript button) => OnScreenTouch(button);

    protected override void InitWinLines() => PexilonWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => PexilonWinLinesScript.ShowWinLines(showFlag);

    protected override void OnOpening(bool restored)
    {
        if (restored)
        {
            RestoreRestartControls();
            mResumedReSpinReel = ReSpinLeftRunning();
        }
        else
        {
            SetUpRestartForNewGame();
        }
        // a re-spin resumed keeps its mark until its reel stands, in case the player quits again
        if (mResumedReSpinReel is null)
        {
            ReSpinReelMark.Clear();
        }
    }

    protected override IEnumerator? ResumedShowCoR() => mResumedReSpinReel is int reel ? resumeReSpinCoR(reel) : null;

    protected override GameActionId StartAction() => mFeatureBetGameAction ?? base.StartAction();

    protected override bool IsSpin(GameActionId cmd) => cmd.isOfId(GameActionId.PLAY);

    /// <summary>The offer goes off as the request leaves; a refused one brings it back.</summary>
    protected override bool SendRequest(GameActionId cmd)
    {
        if (!IsSpin(cmd))
        {
            return base.SendRequest(cmd);
        }
        DeactiveFeatureBetAndTouch();
        if (SendSpinRequest(cmd))
        {
            if (mReelPressedNo >= 0)
            {
                ReSpinReelMark.Set(mReelPressedNo);
            }
            return true;
        }
        mReelPressedNo = -1;
        mFeatureBetGameAction = null;
        ActiveFeatureBetAndTouch();
        return false;
    }

    protected override void OnSpinStarting()
    {
        ShowCredits(true);
        DandBScript.WinningDigits?.SetValue(0, false);
        if (ButtonScreen is not null && !ButtonScreen.ActiveSelf)
        {
            DeactiveFeatureBetAndTouch();
        }
    }

    protected override void OnReelsStarted()
    {
        if (mReelPressedNo >= 0)
        {
            PexilonWinLinesScript.SetFrameIdleAnimation(null);
        }
    }

    /// <summary>A one-reel re-spin cannot be stopped early.</summary>
    protected override bool QuickStopsOn(EnumPressedButtons pressed) =>
        pressed is EnumPressedButtons.START or EnumPressedButtons.SCREEN && mReelPressedNo < 0;

    protected override void OnStakeChanged() => SetRestartFeatureBetValuesDigits();

    protected override void OnCreditsCountingUp() => ActiveFeatureBetAndTouch();

    protected override void OnGambleScreenClosed() => ActiveFeatureBetAndTouch();

    /// <summary>The ladder's top rung stays below the re-spin heading above the price bar.</summary>
    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
        if (state == GlobalGameState.Type.GS_LADDERRISK && mRestartStatusMsgSprite?.GetRenderer() is { } heading)
        {
            LadderRiskScript.FitUnder(screen, heading.Bounds.Min.Y);
        }
    }

    protected override void HideWinnings(List<SlotLineWin> winnings)
    {
        PexilonWinLinesScript.StopAnimationOnSymbols(true);
        foreach (PexilonSymbolScript symbol in PexilonReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            symbol.ChangeSymbolColor(false);
        }
        PexilonWinLinesScript.ShowAllWinnings(winnings, false, false);
        PexilonWinLinesScript.ShowWinLines(false);
    }

    protected override IEnumerator PresentSpinCoR()
    {
        if (mReelPressedNo >= 0)
        {
            ReSpinReelMark.Clear();
            FeaturePhaseLog.Reached(RespinFeature, FeaturePhase.End);
        }
        mIsFirstSpinEnd = true;
        // a copy of our own: emptying it on the next action also ends the win loop that shows it
        List<SlotLineWin> winnings = [.. GetSlotLineWin()];
        lastWinnings = winnings;
        if (DandBScript.IsAutostartActive && winnings.Count == 0)
        {
            yield return new WaitSeconds(0.3f);
        }
        if (winnings.Count == 0)
        {
            if (mReelPressedNo >= 0)
            {
                PexilonWinLinesScript.SetFrameIdleAnimation(null);
            }
        }
        else
        {
            yield return ShowWinsCoR(winnings);
        }
        mFeatureBetGameAction = null;
        GetRestartFeatureBetValues();
        mReelPressedNo = -1;
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            yield return CollectOrBet();
        }
        else
        {
            ActiveFeatureBetAndTouch();
        }
    }

    /// <summary>The bell, each line win for the length of its sound, then all wins with the tier sound, then the loop.</summary>
    private IEnumerator ShowWinsCoR(List<SlotLineWin> winnings)
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
        }
        float winSum = GetSlotGameResult()?.WinSumTotal ?? 0;
        int stake = GetWager();
        if (BellOf(winSum, stake) is { } bell)
        {
            SoundsScript.Play(bell);
            float length = SoundsScript.GetClipLength(bell);
            for (float t = 0; t < length; t += Time.DeltaTime)
            {
                yield return null;
            }
        }
        mPressedButton = EnumPressedButtons.NONE;
        PexilonWinLinesScript.AnimateWinningSymbols(winnings, true);
        bool skipped = false;
        for (int n = 1; n <= winnings.Count; n++)
        {
            SlotLineWin win = winnings[n - 1];
            if (DandBScript.WinningDigits is { } digits)
            {
                digits.Value += win.WinSum;
            }
            if (skipped || mPressedButton == EnumPressedButtons.SCREEN)
            {
                skipped = true;
                continue;
            }
            PexilonWinLinesScript.ShowWinning(winnings, win, true, true);
            string sound = PexilonSounds.LineWinPrefix + n;
            SoundsScript.Play(sound);
            yield return WaitUnlessScreenCoR(SoundsScript.GetClipLength(sound));
            skipped = mPressedButton == EnumPressedButtons.SCREEN;
            if (!skipped && n < winnings.Count)
            {
                PexilonWinLinesScript.ShowWinning(winnings, win, false, true);
            }
        }
        PexilonWinLinesScript.ShowAllWinnings(winnings, true, false);
        if (TierSoundOf(winSum, stake) is { } tier)
        {
            SoundsScript.Play(tier);
            float length = SoundsScript.GetClipLength(tier);
            for (float t = 0; t < length; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    SoundsScript.Stop(tier);
                    mPressedButton = EnumPressedButtons.NONE;
                    break;
                }
                yield return null;
            }
        }
        TakeScreenPress();
        PexilonWinLinesScript.ShowAllWinnings(winnings, false, false);
        StartRoutine(PexilonWinLinesScript.ShowLoopWins(winnings));
    }
}
