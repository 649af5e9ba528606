/*
 * Plays out a spin once its reels have stopped, as a chain of coroutines that PresentSpinCoR runs
 * one after another: frozen Men, wins, trigger, end of a free game, then the choice. The helpers
 * share mPressedButton, through which a screen press cuts a wait short, and mLoopWin, the looping
 * win display that must be stopped before the trigger shows. freezCountPreviousSpin tells whether
 * a result brings new frozen Men and which free-game loop plays. The sound helpers turn the spin's
 * odds, symbols and line lengths into clip names.
 */
using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SaltamorFrontend;

public sealed partial class SaltamorReelGameScript
{
    /// <summary>
    /// Seconds waited only when autostart is active and the spin won nothing; a win has its own
    /// show to fill the time.
    /// </summary>
    public const float AutostartLossPause = 0.3f;
    public const float NewMenPause = 0.5f;
    /// <summary>
    /// Hold time handed to the start banner and to both end banners.
    /// </summary>
    public const float SofHoldSeconds = 3;
    /// <summary>
    /// Seconds the end banner of a series without a win stays; the banner of a won series goes in
    /// CheckCreditAnimSound instead.
    /// </summary>
    public const float EofzLingerSeconds = 2;

    /// <summary>The bell of a win of <paramref name="odds"/> stakes; a line of five Men rings the biggest at any odds.</summary>
    public static string BellOf(List<SlotLineWin> winnings, long odds)
    {
        // Tested before the odds, so five Men ring Bell3 even where the odds alone would give a
        // smaller bell.
        if (winnings.Any(isTopSymbol5xWinning))
        {
            return SaltamorSounds.Bell3;
        }
        // Odds of 100 give Bell2, 99 and 20 give Bell1, and 19 gives no bell name.
        return odds >= 100 ? SaltamorSounds.Bell2 : odds >= 20 ? SaltamorSounds.Bell1 : "";
    }

    /// <summary>The sound of one line win by its symbol and length (and the spin's odds for the Fans).</summary>
    public string GetSoundNameForSlotline(SlotLineWin win, long odds)
    {
        int length = win.getItems().Count;
        // A win without a symbol becomes -1, which the ">= 0" ranges below keep out.
        int id = win.Symbol?.Id ?? -1;
        switch (id)
        {
            case SaltamorConfigration.MAN when length == 5:
                // Asking for the sound also counts it: the first five-Men line of a series gets
                // "SLQMan5", later ones "SLQMan". OnReelsStarted resets the counter when a
                // main-game spin starts, so an extra call would use up the big sound early.
                if (mIsFreeGame || IsFreeGameResult)
                {
                    mFreeGameMan5xSndPlayedCounter++;
                    return mFreeGameMan5xSndPlayedCounter > 1 ? "SLQMan" : "SLQMan5";
                }
                return "SLQMan5";
            case SaltamorConfigration.MAN when length == 4:
                return "SLQMan";
            case SaltamorConfigration.FAN when length >= 3:
                // Only the Fans go by odds: 20 is still "SLQSwin", 21 to 99 "SLQMwin", 100 to 499
                // "SLQLwin", and 500 or more "SLQHwin".
                return odds <= 20 ? "SLQSwin" : odds <= 99 ? "SLQMwin" : odds <= 499 ? "SLQLwin" : "SLQHwin";
            // The length guard covers all three symbols, not just the last one named.
            case SaltamorConfigration.HAT or SaltamorConfigration.ROSE or SaltamorConfigration.GUITAR when length == 5:
                return "SLQpic5";
            case SaltamorConfigration.HAT or SaltamorConfigration.ROSE or SaltamorConfigration.GUITAR when length == 4:
                return "SLQpic4";
            case SaltamorConfigration.MAN when length == 3:
            case <= SaltamorConfigration.ACE and >= 0 when length == 5:
                return "SLQLarge";
            case SaltamorConfigration.HAT or SaltamorConfigration.ROSE or SaltamorConfigration.GUITAR when length == 3:
            case <= SaltamorConfigration.ACE and >= 0 when length == 4:
                return "SLQMedium";
            case SaltamorConfigration.FAN or SaltamorConfigration.MAN when length == 2:
            case <= SaltamorConfigration.ACE and >= 0 when length == 3:
                return "SLQSmall";
            default:
                return "";
        }
    }

    /// <summary>The summary sound of a spin: that of its highest-weighted win.</summary>
    public string GetSoundNameForWinning(List<SlotLineWin> winnings, long odds)
    {
        // Sorted on a copy, because the caller's list sets the order in which the lines are shown.
        List<SlotLineWin> sorted = [.. winnings];
        sorted.Sort(mComparator ?? new CompareSlotLine());
        // The sort is ascending, so the weightiest win stands last; the count is tested first
        // because an empty list has no last item.
        return sorted.Count == 0 ? "" : GetSoundNameForSlotline(sorted[^1], odds);
    }

    /// <summary>The spin's odds: its win over the total stake, rounded up.</summary>
    public static long OddsOf(long winSum, int wager) => wager > 0 ? (long)Math.Ceiling(winSum / (double)wager) : 0;

    /// <summary>After the reels stopped: the frozen Men pinned, the win show, the trigger, the series' end and the choice.</summary>
    protected override IEnumerator PresentSpinCoR()
    {
        // The Men are pinned only now, since each is parented to the visible symbol of his cell
        // and those are settled only after the stop.
        if (mIsFreeGame)
        {
            InstantiateFreezSymbols(FrozenOfResult());
            SaltamorReelsScript.SetFreezedSymbols(mFreezSymbols);
        }
        List<SlotLineWin> winnings = [.. GetSlotLineWin()];
        // Kept for resetWinningsDisplay, which later hides exactly these wins.
        lastWinnings = winnings;
        if (DandBScript.IsAutostartActive && winnings.Count == 0)
        {
            yield return new WaitSeconds(AutostartLossPause);
        }
        if (winnings.Count > 0)
        {
            yield return showWinsCoR(winnings);
        }
        else if (mIsFreeGame && FrozenOfResult().Count > freezCountPreviousSpin)
        {
            PauseAllFreeGameBgSound();
            yield return freezeNewMenCoR();
        }
        if (ResultNumber(SaltamorConstants.KEY_FREE_MODE_ROUND_ZERO) == SaltamorConstants.FREE_MODE_ROUND_ZERO_START)
        {
            lockForFreeGames();
        }
        if (mIsFreeGame)
        {
            yield return endOfFreeGameCoR();
        }
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            yield return CollectOrBet();
        }
        // Only the no-win end banner is taken down here, after the choice; it may already be gone
        // if a gamble screen opened.
        if (mBanner is { IsBannerVisible: true, BannerId: SaltamorConstants.BANNER_EOFZ })
        {
            yield return new WaitSeconds(EofzLingerSeconds);
            mBanner.HideBanner();
        }
    }

    private IEnumerator showWinsCoR(List<SlotLineWin> winnings)
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
        }
        else
        {
            PauseAllFreeGameBgSound();
        }
        // Rounded up: a win of 250 on a wager of 100 gives odds of 3. A missing result counts as a
        // win of 0.
        long odds = OddsOf(GetSlotGameResult()?.WinSum ?? 0, GetWager());
        string bell = BellOf(winnings, odds);
        SoundsScript.Play(bell);
        yield return waitFrames(SoundsScript.GetClipLength(bell));
        // Drops a press made during the bell, so it can't skip what follows.
        mPressedButton = EnumPressedButtons.NONE;
        if (mIsFreeGame && FrozenOfResult().Count > freezCountPreviousSpin)
        {
            yield return freezeNewMenCoR();
        }
        SaltamorWinLinesScript.AnimateWinningSymbols(winnings, true);
        mPressedButton = EnumPressedButtons.NONE;
        yield return showLineByLineCoR(winnings);
        if (winnings.Count > 1)
        {
            // showLineByLineCoR leaves its last line standing, so it is taken down before the loop
            // starts. Wins with LineId 0 belong to the trigger and stay out of the loop.
            SaltamorWinLinesScript.ShowWinning(winnings, winnings[^1], false, false);
            mLoopWin = StartRoutine(SaltamorWinLinesScript.ShowLoopWins([.. winnings.Where(w => w.LineId != 0)]));
        }
        string summary = GetSoundNameForWinning(winnings, odds);
        SoundsScript.Play(summary);
        yield return waitUnlessScreenStops(summary);
        SaltamorWinLinesScript.ShowAllLineTags(true);
        if (winnings.Any(w => w.LineId == 0))
        {
            yield return presentTriggerCoR(winnings);
        }
        TakeScreenPress();
    }

    /// <summary>Each line's win added to the winnings display and shown; a screen press adds the rest at once.</summary>
    private IEnumerator showLineByLineCoR(List<SlotLineWin> winnings)
    {
        // Starts from the amount already on display, so free-game wins add up: 500 shown plus
        // lines of 20 and 30 gives 520, then 550.
        long shown = DandBScript.WinningDigits?.Value ?? 0;
        foreach (SlotLineWin win in winnings)
        {
            shown += win.WinSum;
            DandBScript.WinningDigits?.SetValue(shown, true);
            float showTime = SaltamorWinLinesScript.ShowWinning(winnings, win, true, true);
            for (float t = 0; t < showTime && mPressedButton != EnumPressedButtons.SCREEN; t += Time.DeltaTime)
            {
                yield return null;
            }
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                // A press jumps to the result's whole win and is then cleared, so it doesn't also
                // stop the summary sound.
                DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
                mPressedButton = EnumPressedButtons.NONE;
                yield return new WaitSeconds(SkipPauseSeconds);
                yield break;
            }
            if (winnings.Count > 1 && win != winnings[^1])
            {
                SaltamorWinLinesScript.ShowWinning(winnings, win, false, true);
            }
        }
    }

    /// <summary>The trigger: the line wins taken down, the Bulls in front of the grey symbols, then the start banner.</summary>
    private IEnumerator presentTriggerCoR(List<SlotLineWin> winnings)
    {
        // The loop goes first, or it would keep showing lines during the trigger.
        stopLoopWin();
        SaltamorWinLinesScript.ChangeBullSymbolColor(true);
        SaltamorWinLinesScript.AnimateWinningSymbols(winnings, false);
        SaltamorWinLinesScript.ShowAllWinnings(winnings, false);
        SaltamorWinLinesScript.AnimateScattertSymbols(winnings, true);
        SoundsScript.Play(SaltamorSounds.Trigger);
        yield return waitUnlessScreenStops(SaltamorSounds.Trigger);
        mBanner?.ShowBannerScreen(new BannerInfo(SaltamorConstants.BANNER_SOF, true, 0, new BannerSoundsInfo { bannerHoldTime = SofHoldSeconds }));
        // Holds the spin until the start banner is hidden; without a banner it passes at once.
        while (mBanner is { IsBannerVisible: true })
        {
            yield return null;
        }
    }

    /// <summary>After each free game: the buttons held, the loop for the frozen Men's count; after the tenth the end banner.</summary>
    private IEnumerator endOfFreeGameCoR()
    {
        lockForFreeGames();
        PlayFreeGameBgSound(freezCountPreviousSpin);
        if (CurrentFreeRound() is not { } round)
        {
            yield break;
        }
        SetManSymbolsToFreez();
        DebugScript.Log(FormattableString.Invariant($"{GetGameName()} free game {round}: {mFreezSymbols.Count} frozen Men over their cells"));
        // Rounds before the last end here with the side buttons still locked; only the last goes
        // on to the banner and the unlocking.
        if (round != SaltamorConstants.MAX_FREE_ROUNDS)
        {
            yield break;
        }
        StopAllFreeGameBgSound();
        long total = GetWinSum();
        string sound = getFreeGameEndBannerSnd(freezCountPreviousSpin);
        var sounds = new BannerSoundsInfo { sndToPlayOnBannerShow = sound, bannerHoldTime = SofHoldSeconds };
        // A total of 1 or more shows the amount, while 0 takes the banner without one.
        mBanner?.ShowBannerScreen(total >= 1
            ? new BannerInfo(SaltamorConstants.BANNER_EOF, true, total, sounds)
            : new BannerInfo(SaltamorConstants.BANNER_EOFZ, true, 0, sounds));
        yield return waitFrames(SoundsScript.GetClipLength(sound));
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
        DandBScript.LeftButton?.Lock(false, false);
        DandBScript.RightButton?.Lock(false, false);
        // Empties the dictionary only; the Men's objects are not destroyed by it.
        mFreezSymbols.Clear();
    }

    private static void lockForFreeGames()
    {
        DandBScript.LeftButton?.Lock(true, false);
        DandBScript.RightButton?.Lock(true, false);
        DandBScript.StartButton?.Flash(0.3f);
    }

    /// <summary>Waits the sound's length; a screen press stops it and ends the wait.</summary>
    private IEnumerator waitUnlessScreenStops(string sound)
    {
        for (float t = 0, length = SoundsScript.GetClipLength(sound); t < length; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                mPressedButton = EnumPressedButtons.NONE;
                SoundsScript.Stop(sound);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// Unlike waitUnlessScreenStops, no press shortens this wait, and a length of 0 passes without
    /// costing a frame.
    /// </summary>
    private static IEnumerator waitFrames(float seconds)
    {
        for (float t = 0; t < seconds; t += Time.DeltaTime)
        {
            yield return null;
        }
    }

    private static bool isTopSymbol5xWinning(SlotLineWin win) =>
        win.getItems().Count == 5 && win.Symbol is { } symbol && symbol.Name.Contains(SaltamorConfigration.Man.Name, StringComparison.Ordinal);
}
