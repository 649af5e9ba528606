/*
 * Runs the show once the reels have stopped and keeps the shown picture in step with it.
 * PresentSpinCoR splits the wins into line wins and special-symbol wins, plays them through
 * ShowLineWinCor, then takes the free-game steps and ends with the collect or risk choice.
 * ChangeReelSymIntoSpecialSym alters the cells themselves, so the steps that read the picture
 * afterwards depend on its place in the order. GetReelSymInStr and ChangeReelSymOnRestoreSym are a
 * pair: the text one writes is read back by the other, cell by cell in the same order.
 */
using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>The show after the reels: bell, line wins, the special symbol's expansion and wins, the free-game steps, the offer.</summary>
public sealed partial class NvrmReelGameScript
{
    protected override IEnumerator PresentSpinCoR()
    {
        // Comes before the feature fields tested below are read.
        GetValuesFromParameters();
        bool free = GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;
        List<SlotLineWin> lineWins = [.. GetSlotLineWin()];
        List<SlotLineWin> specialWins = [];
        if (mIsTriggeredSpecialSymWin && mSpecialSymbolWinCount > 0)
        {
            // The special symbol's wins are the last entries of the list: with 5 wins and a count
            // of 2 the split is 3, leaving three line wins and two special ones. A count above the
            // list's length gives split 0, so all of them are special. The list is a copy, so the
            // removal does not touch the result's own wins.
            int split = Math.Max(0, lineWins.Count - mSpecialSymbolWinCount);
            specialWins = lineWins.GetRange(split, lineWins.Count - split);
            lineWins.RemoveRange(split, lineWins.Count - split);
        }
        NvrmFreegamesControllerScript? freeGames = NvrmFreegamesControllerScript.Instance;
        List<SlotLineWin> shown = lineWins;
        if (lineWins.Count > 0 || specialWins.Count > 0)
        {
            if (free)
            {
                SoundsScript.Pause(NvrmSounds.FreeGameLoop);
            }
            else
            {
                DandBScript.ToggleCreditsWinningDisp(false);
                pauseReelTheme();
            }
            yield return playBellSoundCor(GetSlotGameResult()?.WinSum ?? 0);
            if (lineWins.Count > 0)
            {
                NvrmWinLinesScript.AnimateWinningSymbols(lineWins, true);
                yield return ShowLineWinCor(lineWins);
            }
            if (specialWins.Count > 0)
            {
                if (lineWins.Count > 0)
                {
                    // The line wins are ended before the expansion gives cells another look.
                    NvrmWinLinesScript.ShowAllWinnings(lineWins, false);
                    NvrmWinLinesScript.StopAnimationOnSymbols();
                }
                // Expands the symbol this spin was played with: after a retrigger mSpecialSymbol
                // may already be the next one, and mLastSpecialSymbol only follows it further
                // down, once the show is over.
                yield return ChangeReelSymIntoSpecialSym(mLastSpecialSymbol, true);
                freeGames?.ShowBoxHighlighter(specialWins[0].getItems().Count);
                NvrmWinLinesScript.AnimateWinningSymbols(specialWins, true);
                yield return ShowLineWinCor(specialWins);
                shown = specialWins;
            }
            // The special wins replace the line wins here when there are both; the Durvan offer
            // later clears what this field holds.
            lastWinnings = shown;
            TakeScreenPress();
            // A free-game step is about to take over the screen, so the wins are cleared instead
            // of looped.
            if (mIsFreegamesTriggered || mIsReTriggeredFreegames || mIsFreegamesLastRound)
            {
                NvrmWinLinesScript.ShowAllWinnings(shown, false);
                NvrmWinLinesScript.StopAnimationOnSymbols();
            }
            else if (shown.Count >= 2)
            {
                NvrmWinLinesScript.ShowAllWinnings(shown, false);
                // Started without waiting, so the loop runs on beside the steps below; a single
                // win needs no loop.
                StartRoutine(NvrmWinLinesScript.ShowLoopWins(shown));
            }
        }
        if (mIsFreegamesTriggered)
        {
            pauseReelTheme();
            NvrmWinLinesScript.AnimateScatterWinningSymbols(true);
            DebugScript.Log(GetGameName() + " lamps win free games");
            SoundsScript.Play(NvrmSounds.FreeGameBanner);
            yield return new WaitSeconds(TriggerPause);
            if (freeGames is not null)
            {
                yield return freeGames.SwitchToFreegamesCor(mTotalFreegamesRound);
            }
            NvrmWinLinesScript.AnimateScatterWinningSymbols(false);
        }
        else if (mIsReTriggeredFreegames)
        {
            freeGames?.ShowBoxHighlighter(false);
            SoundsScript.Pause(NvrmSounds.FreeGameLoop);
            NvrmWinLinesScript.AnimateScatterWinningSymbols(true, true);
            DebugScript.Log(GetGameName() + " lamps win more free games");
            if (freeGames is not null)
            {
                yield return freeGames.ShowFGReTriggerBannerCor(mRetriggeredFreegamesRound, mWildCountOnReTriggered, mIsAllSpecialSymbolClosed,
                    mLastSpecialSymbol);
            }
            NvrmWinLinesScript.AnimateScatterWinningSymbols(false);
            // Silent, and without effect on cells that already show the symbol. It must precede
            // ChangeSymAnimCor, which picks the closed cells out of the shown picture.
            if (mIsTriggeredSpecialSymWin && mSpecialSymbol is not null)
            {
                yield return ChangeReelSymIntoSpecialSym(mLastSpecialSymbol, false);
            }
            yield return ChangeSymAnimCor();
            // Keeps the previous symbol when none is left to follow it.
            mLastSpecialSymbol = mSpecialSymbol ?? mLastSpecialSymbol;
        }
        // Tested apart from the trigger steps above, so a spin that has just won free games still
        // reaches the branch that locks the stake and starts the loop sound.
        if (mIsFreegamesLastRound)
        {
            freeGames?.ShowBoxHighlighter(false);
            long total = GetWinSum();
            if (total < 1)
            {
                SoundsScript.Stop(NvrmSounds.FreeGameLoop, 0.75f);
            }
            else
            {
                SoundsScript.Stop(NvrmSounds.FreeGameLoop);
                SoundsScript.Play(NvrmSounds.FreeGameEnd);
            }
            if (freeGames is not null)
            {
                yield return freeGames.SwitchToBasegameCor(total);
            }
            lockStakeButtons(false);
            // Set back so that the next series does not start with this one's symbol.
            mLastSpecialSymbol = NvrmConfiguration.T;
        }
        else if (mIsActiveFreegames)
        {
            lockStakeButtons(true);
            // Wins and retriggers pause the loop; the test keeps a spin without either from
            // starting it over.
            if (!SoundsScript.IsPlaying(NvrmSounds.FreeGameLoop))
            {
                SoundsScript.Play(NvrmSounds.FreeGameLoop, true);
            }
            DandBScript.UnlightButtons();
            DandBScript.StartButton?.Flash(FlashPeriod);
        }
        // Comes last, after the free-game steps, and only when the game offers at least one of
        // these actions.
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            yield return CollectOrBet();
        }
    }

    /// <summary>
    /// Each win added to the winnings display and, of two or more, shown for its line sound's length; the last stays
    /// until all are shown together with the summary sound. "Screen" skips the rest, their sums still added.
    /// </summary>
    public IEnumerator ShowLineWinCor(List<SlotLineWin> winnings)
    {
        // A press made before this show must not skip it.
        mPressedButton = EnumPressedButtons.NONE;
        SlotLineWin? skipped = null;
        foreach (SlotLineWin win in winnings)
        {
            // Added ahead of the skip test, so a press cuts the show short but not the sum.
            DandBScript.WinningDigits?.SetValue((DandBScript.WinningDigits?.Value ?? 0) + win.WinSum, true);
            if (mPressedButton == EnumPressedButtons.SCREEN || winnings.Count < 2)
            {
                continue;
            }
            float length = NvrmWinLinesScript.ShowWinning(winnings, win, true, true);
            yield return WaitUnlessScreenCoR(length, () => SoundsScript.Stop(NvrmWinLinesScript.GetmCurrentSoundName()));
            // Remembers the one win left standing. With three wins and a press during the second,
            // the first was shown and cleared, the second is kept here and the third is only added
            // to the display.
            if (mPressedButton == EnumPressedButtons.SCREEN || win == winnings[^1])
            {
                skipped = win;
            }
            else
            {
                NvrmWinLinesScript.ShowWinning(winnings, win, false, true);
            }
        }
        TakeScreenPress();
        if (skipped is not null)
        {
            // The win left standing is cleared before all are shown together. After a single win
            // there is nothing to clear, as it goes straight to the summary.
            NvrmWinLinesScript.ShowWinning(winnings, skipped, false, true);
        }
        float summary = NvrmWinLinesScript.ShowAllWinnings(winnings, true);
        // The sound's name is looked up when the callback runs, not when the wait begins.
        yield return WaitUnlessScreenCoR(summary, () => SoundsScript.Stop(NvrmWinLinesScript.GetmCurrentSoundName()));
    }

    /// <summary>
    /// The special symbol expands over every reel that shows it: each other cell of such a reel takes its look, with
    /// "QELM_TransSymbol" per cell, one after the other, when <paramref name="withSound"/>.
    /// </summary>
    public IEnumerator ChangeReelSymIntoSpecialSym(ReelSymbol specialSym, bool withSound)
    {
        foreach (List<NvrmSymbolScript> reel in NvrmReelsScript.GetResultSymbols())
        {
            if (!reel.Any(s => s.SymbolName == specialSym.Name))
            {
                continue;
            }
            // The filter is evaluated as the loop advances. Renaming a cell does not disturb it,
            // because that cell has already been passed and the list itself is unchanged.
            foreach (NvrmSymbolScript cell in reel.Where(s => s.SymbolName != specialSym.Name))
            {
                cell.CopySymInfo(specialSym.Name);
                if (withSound)
                {
                    SoundsScript.Play(NvrmSounds.TransSymbol);
                    float length = SoundsScript.GetClipLength(NvrmSounds.TransSymbol);
                    // With a length of 0 the cells change without a pause between them.
                    if (length > 0)
                    {
                        yield return new WaitSeconds(length);
                    }
                }
            }
        }
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Middle);
    }

    /// <summary>The symbol names of the shown picture, reel by reel from the top, each followed by ",".</summary>
    public static string GetReelSymInStr(List<List<NvrmSymbolScript>> symbols) =>
        string.Concat(symbols.SelectMany(reel => reel).Select(s => s.SymbolName + ","));

    /// <summary>Redraws the shown picture from the saved "allConvertedSym" text, when the result has one.</summary>
    public static void ChangeReelSymOnRestoreSym()
    {
        // Without a result, the key or a text value the picture stays as it is.
        if (GetSlotGameResult()?.getParameters() is not { } parameters
            || !parameters.TryGetValue(AllConvertedSym, out object? text) || text is not string picture)
        {
            return;
        }
        // The comma after the last name yields one empty entry at the end: "X,Y," splits into
        // three, and the two cells use the first two.
        string[] names = picture.Split(',');
        int i = 0;
        foreach (NvrmSymbolScript cell in NvrmReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            // A missing or unknown name leaves its cell unchanged.
            if (i < names.Length && NvrmConfiguration.SYMBOLS.Any(s => s.Name == names[i]))
            {
                cell.CopySymInfo(names[i]);
            }
            // Counts skipped cells too, so the names after an unknown one still meet their own
            // cells.
            i++;
        }
    }
}
