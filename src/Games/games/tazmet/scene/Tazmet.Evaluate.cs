/*
 * Runs the evaluate frames, in which wins are shown line by line, counted and collected.
 * updateAnimationEvaluate is the frame step: it moves a free-game trigger on, lets stepLineShow
 * advance the show, then deals with the end of the free games, automatic collecting, held-back
 * popups and autoplay. linieShowTime times the current entry, linieToShow is its place in
 * liniesToShow, and nTimesLiniesShown tells the later steps whether the first pass is over. During
 * that pass showNextLine moves each win from totalPrice to creditToWin.
 */
using static tazmet.SoundPlayer;
using static tazmet.TazmetSymbolTable;

namespace tazmet;

public sealed partial class Tazmet
{
    private static readonly eSounds[] s_winPrices =
        [eSounds.WinPrice1, eSounds.WinPrice2, eSounds.WinPrice3, eSounds.WinPrice4, eSounds.WinPrice5,
            eSounds.WinPrice6, eSounds.WinPrice7, eSounds.WinPrice8, eSounds.WinPrice9, eSounds.WinPrice10];

    /// <summary>
    /// Upper limits as multiples of the total bet, ascending, one per sound in s_winPrices except
    /// the last, which takes wins of 250 bets and more.
    /// </summary>
    private static readonly float[] s_winPriceBelow = [1, 2, 4, 6, 10, 25, 50, 100, 250];

    private bool WinPricePlays => s_winPrices.Any(Plays);

    private void updateAnimationEvaluate(float step)
    {
        // A trigger waits for silence and collects a pending win at stage 1; the next stage is
        // held until the win and its counting are both at zero.
        if (gameMode == eGameMode.Base && freeGameStartStage != 0 && !AnySoundPlaying)
        {
            if (freeGameStartStage == 1 && creditToWin != 0 && creditAddTime == 0 && nTimesLiniesShown != 0)
            {
                takeCreditAndSave();
                freeGameStartStage = 2;
            }
            if (creditToWin == 0 && creditAddTime == 0)
            {
                goToNextFreeGameStage();
            }
        }
        // With no lines to step through, the show is marked as done, because the checks below ask
        // for a finished pass. stepLineShow assigns exactly -1 when a base round has nothing to
        // show, so the float comparison holds.
        if (freeGameStartStage >= 2 || popupVisible[(int)ePopup.FreeGame] || linieShowTime == -1)
        {
            nTimesLiniesShown = 2;
        }
        else if (stepLineShow(step))
        {
            return;
        }
        if (gameMode == eGameMode.Feature && nFreeGames == 0 && creditToWin == 0
            && (nTimesLiniesShown > 1 || nTimesLiniesShown == -1) && !AnySoundPlaying)
        {
            featureGameEnd();
        }
        // The gamble buttons refuse a win at or above GambleLimit, so it is collected without a
        // press once the first pass is over.
        if (gameMode == eGameMode.Base && creditToWin >= GambleLimit && !creditTaken && nTimesLiniesShown != 0
            && !AnySoundPlaying)
        {
            takeCreditAndSave();
        }
        updateWheels(positions);
        tazmetExpand(step);
        if (nTimesLiniesShown > 0 && animationState != eAnimationState.Morph && !AnySoundPlaying
            && popupToShowAfterTazmet != ePopup.NumPopups)
        {
            ShowHeldBackPopup();
        }
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                tableTimes[reel, row] += step;
            }
        }
        AutoPress(step);
        updateEvaluateButtonFlash(step);
    }

    /// <summary>Autoplay, and in free games the press that collects a shown win and plays on.</summary>
    private void AutoPress(float step)
    {
        // In free games a shown win is enough to press without autoplay; in the base game autoplay
        // until a win stops at one, which leaves it on offer.
        bool wanted = cAutoPlay || (gameMode == eGameMode.Feature && creditToWin > 0);
        if (!wanted || !canHandleInput(false) || !(nTimesLiniesShown > 0 || nTimesLiniesShown == -1)
            || WinPricePlays || Plays(eSounds.TakeCredit) || freeGameStartStage != 0
            || (cAutoPlayUntilWin && creditToWin != 0 && gameMode != eGameMode.Feature))
        {
            return;
        }
        autoPlayTime -= step;
        if (autoPlayTime <= 0)
        {
            autoPlayTime = 1;
            onSpinButton();
            cAutoPlay = true;
        }
    }

    /// <summary>One frame of the line show; true ends the evaluate frame (a morph sequence began).</summary>
    private bool stepLineShow(float step)
    {
        if (liniesToShow == null || liniesToShow[0] == TazmetLinie.NoEntry)
        {
            // Three pyramids with no entry to show lengthen the wait: the timer must climb from
            // -0.9 past cLinieShowTime. Otherwise a timer standing at cLinieShowTime passes it in
            // this same step and the show ends at once.
            if (linieShowTime == cLinieShowTime && gameMode == eGameMode.Base && nPyramid >= 3)
            {
                linieShowTime = -0.9f;
            }
            linieShowTime += step;
            if (linieShowTime > cLinieShowTime && nTimesLiniesShown == 0 && gameMode == eGameMode.Base)
            {
                nTimesLiniesShown = 2;
                linieShowTime = -1;
            }
            if (gameMode == eGameMode.Base)
            {
                return false;
            }
            nTimesLiniesShown = 2;
            if (nItemToMorph != 0 && morphState != eMorphState.DogToEye)
            {
                startTazmet();
                return true;
            }
            return false;
        }
        bool newEntry = false;
        if (!Plays(eSounds.FullRow) && !Plays(eSounds.FullRow2) && !Plays(eSounds.FullRow3) && !Plays(eSounds.FeatureStart))
        {
            // The value -0.01 is a mark to start over: index -1 and a full timer make showNextLine
            // pick entry 0 in this frame.
            if (linieShowTime == -0.01f)
            {
                linieToShow = -1;
                linieShowTime = cLinieShowTime;
            }
            linieShowTime += nTimesLiniesShown < 2 ? 2 * step : step;
            if (linieShowTime > cLinieShowTime)
            {
                showNextLine();
                newEntry = true;
            }
        }
        int shown = Math.Max(0, linieToShow);
        int current = liniesToShow[shown];
        // linieShowTime is exactly 0 in the frame where showNextLine chose an entry. A lone entry
        // gets no line sound, and the limit of 10 keeps Win1 + shown from running past Win10.
        if (linieShowTime == 0 && liniesToShow.Count(e => e != TazmetLinie.NoEntry) >= 2 && nTimesLiniesShown == 0
            && (!creditTaken || gameMode == eGameMode.Feature) && !Plays(eSounds.FeatureStart) && shown < 10)
        {
            Play(eSounds.Win1 + shown);
        }
        FlashRuns(shown);
        ShowRahmenOf(current);
        // This comes after FlashRuns so that the pyramid picture replaces the line flashes of this
        // frame; FeatureStart then holds the line timer until it ends.
        if (newEntry && current == TazmetLinie.ScatterEntry && nTimesLiniesShown == 0 && gameMode == eGameMode.Feature)
        {
            Play(eSounds.FeatureStart);
            FlashPyramidsOnly();
        }
        return false;
    }

    /// <summary>Cells of the winning runs flash: the shown line during the first pass, every one after it.</summary>
    private void FlashRuns(int shown)
    {
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (gameMode == eGameMode.Base && table[reel, row] == eSymbol.Tazmet)
                {
                    tableState[reel, row] = TazmetAnimTable.eTileState.Flash;
                }
            }
        }
        for (int i = 0; i < 10 && liniesToShow != null; i++)
        {
            int entry = liniesToShow[i];
            if (entry < 0)
            {
                continue;
            }
            bool on = i == shown || nTimesLiniesShown > 0;
            bool off = nTimesLiniesShown < 2 && i != shown;
            for (int reel = 0; reel < 5; reel++)
            {
                if (!TazmetLinie.MaskHoldsReel(entry, reel) || reelIsWild[reel])
                {
                    continue;
                }
                int row = linie!.RowOf(entry >> 16, reel);
                if (on)
                {
                    tableState[reel, row] = TazmetAnimTable.eTileState.Flash;
                }
                else if (off)
                {
                    tableState[reel, row] = TazmetAnimTable.eTileState.Idle;
                }
            }
        }
    }

    private void FlashPyramidsOnly()
    {
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                tableState[reel, row] = table[reel, row] == eSymbol.Pyramid
                    ? TazmetAnimTable.eTileState.Flash
                    : TazmetAnimTable.eTileState.Idle;
                tableTimes[reel, row] = 0;
            }
        }
    }

    /// <summary>The next entry of the show: during the first pass its win moves into the winnings display.</summary>
    private void showNextLine()
    {
        int p = linieToShow;
        linieToShow = (p + 1) % TazmetLinie.ResultLength;
        int entry = liniesToShow![linieToShow];
        bool triggerEnds = false;
        // A scatter behind line wins ends the pass here; one that is the first entry is shown and
        // counted like a line.
        if (entry == TazmetLinie.ScatterEntry && gameMode == eGameMode.Base && freeGameStartStage != 1)
        {
            mFeatureGameIntroFlag = true;
            freeGameStartStage = 1;
            triggerEnds = linieToShow != 0;
        }
        // Moving the win on the first pass alone keeps repeats from paying twice: wins of 10 and 5
        // take totalPrice from 15 to 5 to 0 while creditToWin goes from 0 to 10 to 15.
        if (!triggerEnds && nTimesLiniesShown == 0 && entry != TazmetLinie.NoEntry && totalPrice != 0)
        {
            float w = entry == TazmetLinie.ScatterEntry ? prices[10] : prices[entry >> 16];
            creditToWin += w;
            totalPrice -= w;
        }
        if (triggerEnds && nTimesLiniesShown == 0 && totalPrice != 0)
        {
            // The scatter win is counted with the pass it ends.
            creditToWin += prices[10];
            totalPrice -= prices[10];
        }
        if (triggerEnds || entry == TazmetLinie.NoEntry || p == 10)
        {
            if ((triggerEnds || nTimesLiniesShown == 0)
                && (triggerEnds || !creditTaken || (gameMode == eGameMode.Feature && nPyramid <= 2))
                && liniesToShow[0] != TazmetLinie.ScatterEntry)
            {
                Play(WinPriceSound(prices.Sum()));
            }
            nTimesLiniesShown++;
            if (gameMode == eGameMode.Feature && nItemToMorph != 0 && morphState != eMorphState.DogToEye)
            {
                startTazmet();
            }
            linieToShow = 0;
        }
        linieShowTime = 0;
    }

    /// <summary>
    /// Walks the limits upward and takes the first one the win is below: at a total bet of 2 a win
    /// of 9 passes 2, 4 and 8, stays under 12 and gives WinPrice4.
    /// </summary>
    private eSounds WinPriceSound(float win)
    {
        for (int i = 0; i < s_winPriceBelow.Length; i++)
        {
            if (win < s_winPriceBelow[i] * totalBet)
            {
                return s_winPrices[i];
            }
        }
        return eSounds.WinPrice10;
    }
}
