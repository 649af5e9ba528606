/*
 * Presents a finished spin, from the stopped reels to the point where the player collects or bets.
 * PresentSpinCoR goes through either the line wins, followed in free games by the wild conversion,
 * or the bell and scatter look when no line won. AfterPresentationCoR then plays the trigger, the
 * retrigger or the end of the series. Each step is yielded on, so the next starts only when it is
 * done. The flags mTrigger and mRetrigger steer the branches, and a Screen press seen through
 * mPressedButton shortens the line wins.
 */
using static SlotKiosk.Presentation.Frontend.Slotgame;
using Lines = zyq.server.NocrathII.NocrathIIWinLinesScript;

namespace zyq.server.NocrathII;

public sealed partial class NocrathIIReelGameScript
{
    /// <summary>What follows the stopped reels: the line wins, the bell, the wild conversion and the free series' steps.</summary>
    protected override IEnumerator PresentSpinCoR()
    {
        List<SlotLineWin> lineWins = GetSlotLineWin();
        lastWinnings = lineWins;
        if (IsAutostart && lineWins.Count == 0)
        {
            yield return new WaitSeconds(0.06f);
        }
        // Remembered so that the loop over the wins is not started on symbols that have just been
        // changed.
        bool converted = false;
        if (lineWins.Count > 0)
        {
            yield return LineWinsCoR(lineWins);
            // Only reached after line wins, because the conversion follows from a line that paid.
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && GetNewWildPointsInMatrix() is { Count: > 0 } points)
            {
                yield return new WaitSeconds(0.3f);
                // Animations and win lines are cleared first, so the bats work on a still picture.
                Lines.StopAnimationOnSymbols(false);
                Lines.ShowAllWinnings(lastWinnings, false, false, false);
                Lines.ShowWinLines(false);
                Lines.RestoreLineTags(true);
                yield return ConversionCoR(points);
                converted = true;
            }
            SlotGameResult? result = GetSlotGameResult();
            // LineWinsCoR paused the loop, so it resumes here in mid-series. Round 10 of 10 stays
            // silent for the outro, and a retrigger restarts the loop after its banner.
            if (!mRetrigger && result is { FreeGameRound: >= 1 } && result.FreeGameRound < result.FreeGamesTotal
                && !SoundsScript.IsPlaying(NocrathIISounds.FreegameLoop))
            {
                SoundsScript.Play(NocrathIISounds.FreegameLoop, true);
            }
            if (IsAutostart)
            {
                Lines.StopAnimationOnSymbols(true);
            }
            else if (lineWins.Count >= 2 && !mTrigger && !mRetrigger && !converted)
            {
                // The wins are cycled only for a player at the machine, with two or more wins and
                // no feature or conversion in the way.
                Lines.StartLoopWins(lineWins);
            }
        }
        else
        {
            if (mRetrigger && SoundsScript.IsPlaying(NocrathIISounds.FreegameLoop))
            {
                SoundsScript.Pause(NocrathIISounds.FreegameLoop);
            }
            yield return BellCoR();
            if (mTrigger || mRetrigger)
            {
                DandBScript.ToggleCreditsWinningDisp(false);
                DandBScript.WinningDigits?.SetValue(0, false);
                // The cast avoids integer division: a win of 500 at a stake of 200 gives 2.5,
                // halved to 1.25 in free games. A stake of 0 gives 0 and no division.
                float odds = GetWager() > 0 ? (GetSlotGameResult()?.WinSum ?? 0) / (float)GetWager() : 0;
                if (GameState == GlobalGameState.Type.GS_FREEGAME)
                {
                    odds /= 2;
                }
                Lines.StartSummarySound(odds);
                yield return ActiveScatterFrame(Lines.Instance?.CurrentSoundLength ?? 0);
                Lines.RestoreLineTags(true);
            }
        }
        // Runs for both branches and before the check for collecting, so banners and transitions
        // finish before the player is asked to act.
        yield return AfterPresentationCoR(lineWins);
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            // Read again here, since the steps above can take a while and the loop should pause
            // only in free games.
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
            {
                SoundsScript.Pause(NocrathIISounds.FreegameLoop);
            }
            yield return CollectOrBet();
        }
    }

    /// <summary>
    /// The bats turn the cells into sticky wilds and the indicators count them; from then on a restored game shows
    /// them converted, before it the cells as the spin left them.
    /// </summary>
    private IEnumerator ConversionCoR(Dictionary<Point, Point> points)
    {
        yield return Lines.ChangeSymbolToWildAnim(points);
        // Recorded only after the animation has run. TryAdd leaves an existing entry alone and
        // does not throw on a second conversion.
        Parameters()?.TryAdd(ConversionShownKey, true);
        SetWildIndicatorValue(true);
        // The count sound plays only if an indicator's number changed, so there may be nothing to
        // wait for.
        if (SoundsScript.IsPlaying(NocrathIISounds.WildCount))
        {
            yield return WaitFrames(SoundsScript.GetClipLength(NocrathIISounds.WildCount) + 0.1f);
        }
    }

    /// <summary>The bell, then each line win at its sound's pace (Screen adds the rest at once), then all wins together.</summary>
    private IEnumerator LineWinsCoR(List<SlotLineWin> lineWins)
    {
        // In the base game the display starts from 0 and the wins add up on it. In free games it
        // keeps its amount, so the wins go on top of the series' sum.
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            DandBScript.ToggleCreditsWinningDisp(false);
            DandBScript.WinningDigits?.SetValue(0, false);
        }
        else
        {
            SoundsScript.Pause(NocrathIISounds.FreegameLoop);
        }
        yield return BellCoR();
        // Forgets a press made during the bell, which would otherwise skip the line wins at once.
        mPressedButton = EnumPressedButtons.NONE;
        Lines.AnimateWinningSymbols(lineWins, true);
        bool skipped = false;
        // Counts from 1 because k also ends the name of the line's sound.
        for (int k = 1; k <= lineWins.Count; k++)
        {
            SlotLineWin win = lineWins[k - 1];
            if (DandBScript.WinningDigits is { } shown)
            {
                // Stands before the skip check so that skipped wins are added too: wins of 50 and
                // 20 from 0 show 50, then 70.
                shown.SetValue(shown.Value + win.WinSum, false);
            }
            // Once skipped, the remaining passes contain no yield, so their amounts appear within
            // the same frame.
            if (skipped || mPressedButton == EnumPressedButtons.SCREEN)
            {
                skipped = true;
                continue;
            }
            Lines.ShowWinning(lineWins, win, true, true);
            string sound = "";
            if (lineWins.Count >= 2 || mTrigger || mRetrigger)
            {
                sound = NocrathIISounds.WinlinePrefix + k;
                SoundsScript.Play(sound);
            }
            float length = SoundsScript.GetClipLength(sound);
            for (float t = 0; t < length; t += Time.DeltaTime)
            {
                if (mPressedButton == EnumPressedButtons.SCREEN)
                {
                    // Silences the reel-stop sounds too and lets the line's sound run 0.5 s longer
                    // before it is cut.
                    NocrathIIReelScript.StopAllScatterReelStopSounds();
                    yield return new WaitSeconds(0.5f);
                    SoundsScript.Stop(sound);
                    skipped = true;
                    break;
                }
                yield return null;
            }
            // The last win, or the one showing at a skip, stays on until the steps below take
            // over.
            if (k < lineWins.Count && !skipped)
            {
                Lines.ShowWinning(lineWins, win, false, true);
            }
        }
        float time;
        if (mTrigger || mRetrigger)
        {
            // Clears the single wins so that the scatter look appears without them.
            foreach (SlotLineWin win in lineWins)
            {
                Lines.ShowWinning(lineWins, win, false, true);
            }
            // The sound continues the line series: after 2 wins it is number 3, while 4 or more
            // wins stay at 5.
            string sound = NocrathIISounds.WinlinePrefix + Math.Min(lineWins.Count + 1, 5);
            SoundsScript.Play(sound);
            yield return ActiveScatterFrame(SoundsScript.GetClipLength(sound));
            time = Lines.ShowAllWinnings(lineWins, true, true, true);
        }
        else
        {
            time = Lines.ShowAllWinnings(lineWins, true, true, false);
        }
        for (float t = 0; t < time; t += Time.DeltaTime)
        {
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                SoundsScript.Stop(Lines.GetCurrentSoundName());
                yield return new WaitSeconds(0.1f);
                break;
            }
            yield return null;
        }
        TakeScreenPress();
        // A single win stays on display; several are switched off together, which leaves the
        // picture free for the loop over the wins.
        if (lineWins.Count >= 2)
        {
            Lines.ShowAllWinnings(lineWins, false, true, false);
        }
    }

    /// <summary>The short bell from the stake's least factor, then the big bell by the win's size with the window shaking.</summary>
    private IEnumerator BellCoR()
    {
        // A missing result counts as a win of 0.
        if (RingsShortBell(GetWager(), GetSlotGameResult()?.WinSum ?? 0))
        {
            SoundsScript.Play(NocrathIISounds.ShortBell);
            yield return WaitFrames(SoundsScript.GetClipLength(NocrathIISounds.ShortBell));
        }
        // An empty name means the win earns no big bell, and the shaking is left out with it.
        string bell = GetBellSoundName();
        if (bell.Length > 0)
        {
            SoundsScript.Play(bell);
            float length = SoundsScript.GetClipLength(bell);
            // The shake is given the bell's own length, so both end together, just before the wait
            // does.
            Lines.StartShake(length);
            yield return WaitFrames(length + 0.1f);
        }
    }

    /// <summary>The trigger's banner and transition, a retrigger's banner, or the end of the series.</summary>
    private IEnumerator AfterPresentationCoR(List<SlotLineWin> lineWins)
    {
        // The first match wins, so a trigger or retrigger is never also treated as an ordinary
        // free spin.
        if (mTrigger)
        {
            yield return TriggerCoR(lineWins);
        }
        else if (mRetrigger)
        {
            SoundsScript.Pause(NocrathIISounds.FreegameLoop);
            int added = GetNumOfFreeGameReTrigger();
            if (added >= 1)
            {
                yield return ShowFreeGameReTriggerBanner(added);
            }
            // Replaces the amount added up on the display with the result's win sum.
            DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
            HideBanner();
            // Without line wins it is the scatter look that is still on the symbols, so animation
            // and colours are reset here.
            if (lineWins.Count == 0)
            {
                Lines.StopAnimationOnSymbols(false);
                Lines.ChangeSymbolsColor(false, false);
            }
            SoundsScript.Play(NocrathIISounds.FreegameLoop, true);
            DandBScript.StartButton?.Flash(0.3f);
        }
        else if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            SlotGameResult? result = GetSlotGameResult();
            // Round 10 of 10 ends the series; round 9 of 10 goes to the other branch, which clears
            // the padding points for the next spin.
            if (result is { FreeGameRound: >= 1 } && result.FreeGameRound == result.FreeGamesTotal)
            {
                yield return SeriesEndCoR();
            }
            else
            {
                mWildPaddingPoints.Clear();
                DandBScript.StartButton?.Flash(0.3f);
            }
        }
    }

    private IEnumerator TriggerCoR(List<SlotLineWin> lineWins)
    {
        Lines.RestoreLineTags(false);
        Lines.ShowAllWinnings(lineWins, true, false, true);
        // The stake stays locked for the whole series; SeriesEndCoR releases it.
        LockStakeButtons(true);
        // Read once, so the banner and the counter's total show the same number.
        int games = GetFreeGameNumber();
        yield return new WaitSeconds(0.2f);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        yield return ShowFreeGameTriggerBanner(games);
        Lines.ShowAllWinnings(lineWins, false, true, false);
        Lines.StopAnimationOnSymbols(false);
        if (lineWins.Count == 0)
        {
            Lines.StopAnimationOnSymbols(false);
            Lines.ChangeSymbolsColor(false, false);
        }
        // Hidden before the transition, or it would cover the video and the fade.
        HideBanner();
        yield return new WaitSeconds(0.1f);
        yield return BaseToFreeGameAnim(4, 0);
        // Needed after the animation as well, because this is what turns the round counter on
        // before it is filled.
        SetBackgrounds(true);
        UpdateFreeGameRoundDigits(1, games);
        DandBScript.UnlightButtons();
        DandBScript.StartButton?.Flash(0.3f);
        DandBScript.ToggleCreditsWinningDisp(false);
        yield return new WaitSeconds(0.3f);
        if (!SoundsScript.IsPlaying(NocrathIISounds.FreegameLoop))
        {
            SoundsScript.Play(NocrathIISounds.FreegameLoop, true);
        }
    }

    private IEnumerator SeriesEndCoR()
    {
        yield return new WaitSeconds(0.2f);
        yield return resetWinningsDisplay();
        SoundsScript.Stop(NocrathIISounds.FreegameLoop);
        yield return new WaitSeconds(0.5f);
        // Read once, so the banner's amount and the choice of outro rest on the same win.
        long seriesWin = GetWinSum();
        ShowFreeGameEndBanner(seriesWin);
        string outro = OutroOf(seriesWin, GetWager());
        SoundsScript.Play(outro);
        // Leaves the banner over the free scenery for 2.5 s before the fade back begins; the outro
        // plays on through both.
        yield return new WaitSeconds(2.5f);
        yield return FreeToBaseGameAnim(2.5f, 0);
        // The banner stays until the outro has ended, even when the fade is done earlier.
        while (SoundsScript.IsPlaying(outro))
        {
            yield return null;
        }
        HideBanner();
        SetBackgrounds(false);
        // Releases the lock set at the trigger, and comes before the buttons are lit again.
        LockStakeButtons(false);
        DandBScript.LightActiveButtons(false, false);
        mWildPaddingPoints.Clear();
        DandBScript.StartButton?.Flash(0.3f);
    }

    /// <summary>Waits the summed frame times, as the show's sound-paced waits do.</summary>
    private static IEnumerator WaitFrames(float seconds)
    {
        // Ends on the first frame at or past the time, so it can run up to a frame long. With 0 or
        // less it finishes without waiting for a frame.
        for (float t = 0; t < seconds; t += Time.DeltaTime)
        {
            yield return null;
        }
    }
}
