using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// Runs the Brunzel scene on the framework's round: the line selector switches 5 and 10 lines, a bell rings by the
/// size of a win before its line show, the wins are shown one by one and summed up, the gamble is offered where the
/// model offers it, and the free series is presented by the game itself (the hats, the wand, the balls).
/// </summary>
public sealed partial class BrunzelReelGameScript : BaseReelGameScript<BrunzelReelGameScript, BrunzelReelsScript>
{
    public const string LineSelectorButton = "LineSelector";
    public const int LogoFirstFrame = 1, LogoLastFrame = 140;
    public const float LogoSecondsPerFrame = 0.07f;
    public const float LogoPause = 240;

    public SpriteScript? LineSelector;
    public GameObject? Logo;

    public bool lineToggle = true;
    public List<SlotLineWin> winningList = [];
    public List<SlotLineWin> winnings = [];
    public List<List<BrunzelSymbolScript>> resultSymbols = [];
    public int curBellSndNr = -1;
    public float curBellSoundLength;

    private bool mLineSelectorPressed;

    /// <summary>A game restored into the main game shows its lines once the base has hidden them after the opening.</summary>
    private bool mShowLinesOnFirstPass;

    protected override string IntroSound => BrunzelSounds.Intro;

    /// <summary>The ladder's stake panel, in the ladder's units, between the line selector and the rungs.</summary>
    public const float LadderStakePanelX = -495;

    protected override void OnGambleScreenMade(GameObject screen, GlobalGameState.Type state)
    {
        if (state == GlobalGameState.Type.GS_LADDERRISK)
        {
            LadderRiskScript.MoveStakePanel(screen, LadderStakePanelX);
        }
    }

    protected override string BetSound => BrunzelSounds.Bet;

    protected override string MaxBetSound => BrunzelSounds.MaxBet;

    protected override string PreselectSound => BrunzelSounds.Preselect;

    /// <summary>The number of rings of the bell for a win against the total stake: none below 10 stakes, four from 100 on.</summary>
    public static int RingsFor(long winSum, int wager) => wager <= 0 || winSum < 10L * wager ? 0
        : winSum < 25L * wager ? 1
        : winSum < 50L * wager ? 2
        : winSum < 100L * wager ? 3
        : 4;

    protected override void InitWinLines()
    {
        BrunzelWinLinesScript.InitWinLines();
        lineToggle = true;
    }

    protected override void ShowWinLines(bool showFlag) => BrunzelWinLinesScript.ShowWinLines(showFlag, lineToggle);

    protected override bool IsButtonRecorded => base.IsButtonRecorded || mLineSelectorPressed;

    /// <summary>The line selector counts only while it stands on the screen (it is hidden in free games).</summary>
    protected override void OnOwnButton(OnButtonScript button)
    {
        if (button.ButtonName == LineSelectorButton && LineSelector is { } selector && selector.GameObject.ActiveInHierarchy)
        {
            mLineSelectorPressed = true;
        }
    }

    protected override IEnumerator? OwnButtonCoR()
    {
        if (!mLineSelectorPressed)
        {
            return null;
        }
        mLineSelectorPressed = false;
        return IsAutostart || LineSelector is not { } selector || !selector.GameObject.ActiveInHierarchy ? null : LineSelectorCoR();
    }

    protected override bool FinishesWithoutChoiceIn(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME or GlobalGameState.Type.GS_COLLECTORBET;

    protected override void HideWinnings(List<SlotLineWin> shown)
    {
        BrunzelWinLinesScript.ShowAllWinnings(shown, false);
        BrunzelWinLinesScript.breakLoopWinnings = true;
        BrunzelWinLinesScript.StopLoopWinnings();
        BrunzelWinLinesScript.animateAll(shown, false);
    }

    protected override void OnStakeButton() => EndWinShow(winningList);

    /// <summary>The collect is a press that ends the win show: the won cells rest, a ball that stood in as a wild shows itself.</summary>
    protected override void OnCollectChosen() => EndWinShow(winnings);

    protected override void OnOpening(bool restored)
    {
        if (fg_StartBanner is { } banner)
        {
            banner.SetAlpha(0);
            banner.Hide();
        }
        if (!restored)
        {
            ShowWinLines(true);
            BrunzelWinLinesScript.showAllLineTags(true, lineToggle);
            ShowMainGameLook();
            return;
        }
        ShowWinLines(false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        lineToggle = GetWagerPositionSetNr() == 0;
        ShowLineSelectorFrame();
        bool fiveLines = GetWagerPositionSetNr() == 0;
        if (GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            FGEnd_Object?.SetActive(false);
            LockButtons(true);
            RestoreFreeGame();
            LineSelector?.GameObject.SetActive(false);
            ShowStake();
            DandBScript.ToggleCreditsWinningDisp(false);
            BrunzelWinLinesScript.Instance?.line5Tags?.SetActive(fiveLines);
            return;
        }
        DandBScript.ToggleCreditsWinningDisp(true);
        LineSelector?.GameObject.SetActive(true);
        BrunzelWinLinesScript.Instance?.line5Tags?.SetActive(fiveLines);
        mShowLinesOnFirstPass = true;
        ShowMainGameLook();
    }

    protected override void OnMainGamePass()
    {
        base.OnMainGamePass();
        if (mShowLinesOnFirstPass)
        {
            mShowLinesOnFirstPass = false;
            ShowWinLines(true);
        }
    }

    protected override void OnSpinStarting()
    {
        if (winnings.Count > 0)
        {
            EndWinShow(winnings);
            winnings = [];
        }
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            ShowCredits(true);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
    }

    protected override void OnReelsStarted()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && GetSlotGameResult() is { } result)
        {
            currentRound?.SetValue(result.FreeGameRound, false);
            CenterFGRound(result.FreeGameRound);
        }
        winningList = [.. GetSlotLineWin()];
    }

    /// <summary>After the stopped reels: the bell and the line show, the series' switches, the collect or gamble.</summary>
    protected override IEnumerator PresentSpinCoR()
    {
        winnings = [.. GetSlotLineWin()];
        lastWinnings = winnings;
        resultSymbols = BrunzelReelsScript.GetResultSymbols();
        if (winnings.Count > 0)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
            if (winnings.Count > 1 || winnings[0].LineId != 0)
            {
                BrunzelWinLinesScript.breakLoopWinnings = false;
                mPressedButton = EnumPressedButtons.NONE;
                if (SoundsScript.IsPlaying(BrunzelSounds.Loop))
                {
                    SoundsScript.Stop(BrunzelSounds.Loop);
                }
                yield return StartRoutine(nameof(InvokeBellSound), (GetWager(), GetSlotGameResult()?.WinSum ?? 0));
                yield return StartRoutine(nameof(DisplayWin), winnings);
            }
        }
        if (GameState == GlobalGameState.Type.GS_FREEGAME && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            if (winnings.Count > 0)
            {
                EndWinShow(winnings);
            }
            yield return SwitchToFreeGame(false);
        }
        if (GameState == GlobalGameState.Type.GS_FREEGAME && GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            if (!SoundsScript.IsPlaying(BrunzelSounds.Loop))
            {
                SoundsScript.Play(BrunzelSounds.Loop, true);
                SoundsScript.SetVolume(BrunzelSounds.Loop, 0.5f);
            }
            if (GetWinExtension(winnings) is not null && GetSlotGameResult() is { FreeGameRound: > 0 })
            {
                if (winnings.Count >= 2)
                {
                    EndWinShow(winnings);
                }
                yield return SwitchToFreeGame(true);
            }
            if (GetSlotGameResult()?.FreeGameRound == 1)
            {
                FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Middle);
            }
        }
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
            {
                yield return StartRoutine(nameof(SwitchToMainGame));
            }
            yield return CollectOrBet();
        }
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && GameState == GlobalGameState.Type.GS_MAINGAME)
        {
            yield return StartRoutine(nameof(SwitchToMainGame));
        }
        if (DandBScript.IsAutostartActive)
        {
            BrunzelWinLinesScript.ShowAllWinnings(winnings, false);
            BrunzelWinLinesScript.StopLoopWinnings();
            BrunzelWinLinesScript.animateAll(winnings, false);
            BrunzelWinLinesScript.showAllLineTags(true, lineToggle);
        }
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && GameState == GlobalGameState.Type.GS_FREEGAME && !IsAutostart)
        {
            DandBScript.StartButton?.FlashInv(0.5f);
            DandBScript.EnableDropDownMenu(true);
        }
        ShowWinLines(false);
    }

    /// <summary>The bell before the line show, rung once to four times by the win's size against the stake.</summary>
    public IEnumerator InvokeBellSound((int Wager, long WinSum) win)
    {
        curBellSndNr = -1;
        int rings = RingsFor(win.WinSum, win.Wager);
        if (rings == 0)
        {
            curBellSoundLength = 0;
            yield return null;
            yield break;
        }
        curBellSndNr = SoundsScript.GetSndNr(BrunzelSounds.Bell);
        if (curBellSndNr < 0)
        {
            curBellSoundLength = 0;
            yield break;
        }
        curBellSoundLength = SoundsScript.GetClipLength(curBellSndNr);
        for (int ring = 0; ring < rings; ring++)
        {
            SoundsScript.Play(curBellSndNr);
            yield return new WaitSeconds(curBellSoundLength);
        }
        curBellSoundLength = 0;
    }

    /// <summary>Each win added to the winnings and shown for its sound; then the summary sound and the cycle of wins.</summary>
    public IEnumerator DisplayWin(List<SlotLineWin> thisWinnings)
    {
        bool skipped = false;
        foreach (SlotLineWin win in thisWinnings)
        {
            if (DandBScript.WinningDigits is { } digits)
            {
                digits.SetValue(digits.Value + win.WinSum, false);
            }
            if (win.LineId == 0 || skipped)
            {
                continue;
            }
            float t = BrunzelWinLinesScript.ShowWinning(win, thisWinnings, true);
            yield return WaitUnlessScreenCoR(t);
            skipped = mPressedButton == EnumPressedButtons.SCREEN;
            if (thisWinnings.Count >= 2)
            {
                BrunzelWinLinesScript.ShowWinning(win, thisWinnings, false);
            }
        }
        TakeScreenPress();
        float w = BrunzelWinLinesScript.PlaySummarySound();
        BrunzelWinLinesScript.ShowLoopWinning(thisWinnings);
        yield return WaitUnlessScreenCoR(w, SoundsScript.StopAll);
        TakeScreenPress();
    }

    /// <summary>The main-game logo: frames 1 to 140, then a pause of 240 s, for ever.</summary>
    public IEnumerator PlayLogoAnim()
    {
        while (Logo?.GetComponent<SpriteFrameAniScript>() is { } animation)
        {
            animation.BeginFrameNr = LogoFirstFrame;
            animation.EndFrameNr = LogoLastFrame;
            animation.NrOfFramesToPlay = LogoLastFrame - LogoFirstFrame;
            animation.TimePerFrame = LogoSecondsPerFrame;
            animation.DecFrameNrFlag = false;
            animation.Stop();
            animation.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
            while (animation.IsPlaying)
            {
                yield return null;
            }
            yield return new WaitSeconds(LogoPause);
        }
    }

    /// <summary>The autostart, start, left and right buttons locked or free.</summary>
    public static void LockButtons(bool isLocked)
    {
        foreach (ButtonScript? button in new[] { DandBScript.AutostartButton, DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.Lock(isLocked, false);
        }
    }

    /// <summary>Ends the show of a list of wins, as a button or a switch between main and free games does.</summary>
    private static void EndWinShow(List<SlotLineWin> shown) => BrunzelWinLinesScript.EndWinShow(shown);

    /// <summary>5 lines to 10 and back: the sound, the picture, the model's wager-position set at its smallest stake, the lines.</summary>
    private IEnumerator LineSelectorCoR()
    {
        EndWinShow(winningList);
        lineToggle = !lineToggle;
        SoundsScript.Play(lineToggle ? BrunzelSounds.FiveLines : BrunzelSounds.TenLines);
        SetWagerPositionSet(lineToggle ? 0 : 1);
        ShowLineSelectorFrame();
        BrunzelWinLinesScript.showAllLineTags(true, lineToggle);
        ShowWinLines(true);
        ShowStake();
        DebugScript.Log(GetGameName() + " lines " + (lineToggle ? 5 : 10));
        yield return null;
    }

    private void ShowLineSelectorFrame()
    {
        if (LineSelector is { } selector)
        {
            selector.FrameNr = lineToggle ? 0 : 1;
            selector.Apply();
        }
    }
}
