/*
 * Drives a round from the Start press to the judged window. onSpinButton gives the press to the
 * first thing waiting for it; if nothing is, StartSpin takes the stake or a free game and draws
 * the stops. updateAnimationSpin moves the reels frame by frame, with ScrollOut and Land acting on
 * each reel, and after the last one has settled SpinEnd fixes the positions and calls checkLinies.
 * During the spin positions keeps the start and targetPositions the stops. A Tazmet in the window
 * adds a stage in which it grows before the lines are evaluated.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using static tazmet.SoundPlayer;
using static tazmet.TazmetSymbolTable;

namespace tazmet;

public sealed partial class Tazmet
{
    /// <summary>Credits a player gets when the stake cannot be covered.</summary>
    public const int RefillCredits = 10000;

    /// <summary>The Start press: closes a popup, shows a held-back one, collects, drives the trigger or spins.</summary>
    public void onSpinButton()
    {
        // A press while the last reel runs at speed 1 makes the spin five times faster and ends
        // auto play. Any other press sets the speed to 1, so a second one takes the 5 back.
        if (reelIsSpin[4] && spinSpeed == 1)
        {
            spinSpeed = 5;
            if (cAutoPlay)
            {
                Play(eSounds.AutoStop);
                cAutoPlay = false;
                autoPlayTime = 0;
            }
        }
        else
        {
            spinSpeed = 1;
        }
        spinPressed = false;
        if (miniGameIsVisible)
        {
            stopMiniGame();
        }
        // The free-game popup lets the press go on to the checks below; any other popup uses it
        // up.
        if (popupIsVisible)
        {
            bool freeGamePopup = popupVisible[(int)ePopup.FreeGame];
            hidePopups();
            popupIsVisible = false;
            if (!freeGamePopup)
            {
                return;
            }
        }
        // While a free game's Tazmet has not finished its morph, the press ends in this block and
        // cannot start a spin. It acts in the Evaluate state alone: it calls startTazmet, or, if a
        // popup is held back, collects what is open, moves the line show to its last entry and
        // shows the popup.
        if (gameMode == eGameMode.Feature && nTazmet != 0 && morphStage != eMorphStage.MorphFinished)
        {
            if (animationState == eAnimationState.Evaluate)
            {
                if (popupToShowAfterTazmet == ePopup.NumPopups)
                {
                    startTazmet();
                }
                else
                {
                    if (totalPrice != 0 || counter.creditToWinAddTime != 0 || creditAddTime != 0)
                    {
                        takeCreditAndSave();
                    }
                    linieToShow = LastEntry();
                    nTimesLiniesShown = 1;
                    ShowHeldBackPopup();
                    skipPopupHandle = true;
                }
            }
            return;
        }
        if (popupToShowAfterTazmet != ePopup.NumPopups)
        {
            Stop(eSounds.FeatureStart);
            ShowHeldBackPopup();
            return;
        }
        // An uncollected win takes this press; creditTaken keeps it from being collected again by
        // the next.
        if (canHandleInput(true) && creditToWin != 0 && !creditTaken)
        {
            takeCreditAndSave();
            totalPrice = 0;
            return;
        }
        if (gameMode == eGameMode.Base)
        {
            // With enough pyramids the press drives the start of the free games instead of a spin:
            // stage 1 is raised to 2 before the next stage is called, and at stage 0 the press
            // does nothing.
            if (nPyramid >= TazmetFreeGameAwards.TriggerPyramids)
            {
                if (freeGameStartStage == 1)
                {
                    freeGameStartStage = 2;
                }
                if (freeGameStartStage != 0)
                {
                    goToNextFreeGameStage();
                }
                return;
            }
            updateTotalBet();
            // The refill sets the credits to 10000 rather than adding to them and uses up the
            // press, so the spin needs another one. From 30 credits the log reports 9970 refilled.
            if (Slotgame.Credits < totalBet)
            {
                long before = Slotgame.Credits;
                Slotgame.Credits = RefillCredits;
                Log(FormattableString.Invariant($"Tazmet credits refilled: {RefillCredits - before}, credits {before} -> {RefillCredits}"));
                return;
            }
        }
        if (!canHandleInput(true))
        {
            return;
        }
        if (gameMode == eGameMode.Feature && nFreeGames == 0)
        {
            skipPopupHandle = true;
            featureGameEnd();
            return;
        }
        if (RefusesSpinPastTheLimit())
        {
            return;
        }
        StartSpin();
    }

    /// <summary>
    /// A paid spin whose largest win (its gamble included) could take the credits past what they can hold is
    /// refused before its stake; a lower stake may still play. A free spin takes no stake and is always played:
    /// where its win would pass the top, it is booked up to it.
    /// </summary>
    private bool RefusesSpinPastTheLimit()
    {
        if (gameMode != eGameMode.Base)
        {
            return false;
        }
        long credits = Slotgame.Credits - (long)totalBet;
        long largestWin = TazmetLargestWin.Of(totalBet);
        // what is still queued or waiting to be collected joins the credits too
        long pending = (long)counter.targetCredit + (long)counter.creditToWin + (long)counter.targetCreditToWin;
        // Summed as Int128, because near the top a long sum would wrap to a negative number and
        // pass the test. If credits and pending amounts stand 100 below long.MaxValue, a largest
        // win of 100 still plays and 101 is refused.
        if ((Int128)credits + pending + largestWin <= long.MaxValue)
        {
            return false;
        }
        EngineLog.Warning(FormattableString.Invariant(
            $"Tazmet refused the spin before its stake: credits {Slotgame.Credits}, stake {totalBet} and a win of up to {largestWin} could pass the largest amount the credits can hold"));
        CreditLimitNotice.ShowOverPanel(CreditLimitNotice.Refused(totalBet <= TazmetBetTable.betFive[0]));
        return true;
    }

    /// <summary>
    /// Returns the index of the last filled entry, not the entry itself. A null or empty list, or
    /// one with NoEntry throughout, gives 0.
    /// </summary>
    private int LastEntry()
    {
        int last = 0;
        for (int i = 0; liniesToShow != null && i < liniesToShow.Length; i++)
        {
            if (liniesToShow[i] != TazmetLinie.NoEntry)
            {
                last = i;
            }
        }
        return last;
    }

    /// <summary>
    /// Clears what the last spin left before new stops are drawn. The held symbols in
    /// wheelTmpSymbols stay: they are the old picture, which ScrollOut releases as the reels move.
    /// </summary>
    private void StartSpin()
    {
        nSpin++;
        flashSpinButton = false;
        buttonFlashTime = -1;
        reelStopSoundPlayed = new bool[5];
        reelSteps = new float[5];
        soundPlayer?.stopSounds();
        if (gameMode == eGameMode.Base)
        {
            Play(eSounds.Spin);
        }
        tazmetAnimTime = 0;
        TazmetTMBTime = 0;
        morphStage = eMorphStage.NumMorphStages;
        tableState = new TazmetAnimTable.eTileState[5, 3];
        tableTimes = new float[5, 3];
        rflashTimes = 0;
        hideRahmen();
        reelIsSpin = [true, true, true, true, true];
        reelIsWild = new bool[5];
        liniesChanged = false;
        creditTaken = false;
        nScatter = 0;
        nTazmet = 0;
        nTimesLiniesShown = 0;
        // A free spin takes no stake. checkLinies sets currentFreeGame to 0 after each paid spin,
        // so the first free game counts as 1.
        if (gameMode == eGameMode.Feature)
        {
            currentFreeGame++;
            nFreeGames--;
        }
        else
        {
            updateTotalBet();
            long creditsBefore = Slotgame.Credits;
            // checked throws instead of letting the subtraction wrap, and Max keeps the result
            // from going below 0.
            Slotgame.Credits = Math.Max(0, checked(creditsBefore - (long)totalBet));
            Log(FormattableString.Invariant($"Tazmet round: stake {totalBet}, credits {creditsBefore} -> {Slotgame.Credits}"));
        }
        if (Slotgame.Credits < 1)
        {
            Slotgame.Credits = 0;
        }
        refreshTexts();
        float[] before = (float[])positions.Clone();
        TazmetReelStrips.DrawSpin(draw, positions, targetPositions);
        if (debugOn)
        {
            // The debug columns set the picture by hand: the reels run and stop where they stood.
            for (int reel = 0; reel < 5; reel++)
            {
                positions[reel] = before[reel] - TazmetReelStrips.ExtraTravel[reel];
                targetPositions[reel] = before[reel];
            }
        }
        spinTime = 0;
        animationState = eAnimationState.Spin;
        Log(FormattableString.Invariant($"Tazmet spin {nSpin} starts: {(gameMode == eGameMode.Feature ? "free game " + currentFreeGame : "stake " + totalBet)}, credits {Slotgame.Credits}"));
    }

    /// <summary>
    /// A reel stands at its start plus f times its travel, in three phases over d, the share of its
    /// spin time that has passed. Up to e it runs evenly to its stop, up to g it overshoots by amp,
    /// and after that it swings around the stop, less and less.
    /// </summary>
    private void updateAnimationSpin(float step)
    {
        if (spinTime == 0)
        {
            mSpringtimes = new float[5];
        }
        // SpinEnd leaves the speed at 0, with which a spin started without a press would stand
        // still.
        if (spinSpeed == 0)
        {
            spinSpeed = 1;
        }
        spinTime += spinSpeed * step;
        float s = spinSpeed;
        float[] wp = (float[])positions.Clone();
        bool settled = false;
        for (int r = 0; r < 5; r++)
        {
            float travel = targetPositions[r] - positions[r];
            // Turns a fixed number of tiles into a share of the travel, so the overshoot is
            // cTileToSpring tiles whether a reel travels 20 tiles or 60.
            float amp = cTileToSpring / Math.Max(1, travel);
            float t = spintimes[r];
            // The end phases are measured by the first reel's spin time, so they last equally long
            // on all reels. The factor s makes up for spinTime running s times faster: they take
            // the same real time at speed 5 as at 1.
            float e = (t - (1 - cSpinTime) * spintimes[0] * s) / t;
            float g = (t - (1 - cSpringEndTime) * spintimes[0] * s) / t;
            float d = Math.Clamp(spinTime / t, 0, 1);
            if (d > g - 0.03f && !reelStopSoundPlayed[r] && nScatter <= 1)
            {
                Play(eSounds.SpinStop, spinSpeed != 1);
                reelStopSoundPlayed[r] = true;
            }
            float f;
            if (d < e && mSpringtimes[r] == 0)
            {
                f = d / e;
            }
            else if (d < g && mSpringtimes[r] == 0)
            {
                float u = 1 - (d - e) / (g - e);
                f = 1 + (1 - u * u) * amp;
            }
            else
            {
                // The swing's own clock. Its first value is kept above 0, since 0 means not yet
                // swinging; once set, it closes the two phases above to this reel even if a change
                // of speed moves e and g.
                mSpringtimes[r] = mSpringtimes[r] == 0 ? Math.Max(1e-6f, spinTime - g * t) : mSpringtimes[r] + step;
                float st = mSpringtimes[r];
                float a = 0.08f * MathF.Exp(-st / 0.08f) * (targetPositions[0] - positions[0]) / Math.Max(1, travel);
                // For the first reel, travelling at least one tile, a starts near 0.08 and falls
                // below 0.0001 after about 0.53 seconds. The reel then counts as still, and the
                // last reel's rest ends the spin.
                if (Math.Abs(a) < 0.0001f)
                {
                    f = 1;
                    settled |= r == 4;
                }
                else
                {
                    f = 1 + a * MathF.Sin(6 * MathF.PI * st);
                }
            }
            wp[r] = positions[r] + f * travel;
            ScrollOut(r, wp[r] - positions[r]);
            // True in one frame per reel, the first of its swing, as Land clears the flag.
            if (mSpringtimes[r] > 0 && reelIsSpin[r])
            {
                Land(r, wp);
            }
        }
        updateWheels(wp);
        if (settled)
        {
            SpinEnd();
        }
    }

    /// <summary>
    /// Held symbols A, B, C become B, C, NumSymbols after one tile and C, NumSymbols, NumSymbols
    /// after two; after three all are gone. updateWheels fills the freed places from the strip. The
    /// tests for NumSymbols let each shift happen once, although the method runs every frame.
    /// </summary>
    private void ScrollOut(int reel, float moved)
    {
        eSymbol[] held = wheelTmpSymbols[reel];
        if (moved >= 3)
        {
            held[0] = held[1] = held[2] = eSymbol.NumSymbols;
        }
        else if (moved >= 2 && held[1] != eSymbol.NumSymbols)
        {
            held[0] = held[1];
            held[1] = eSymbol.NumSymbols;
        }
        else if (moved >= 1 && moved < 2 && held[2] != eSymbol.NumSymbols)
        {
            held[0] = held[1];
            held[1] = held[2];
            held[2] = eSymbol.NumSymbols;
        }
    }

    /// <summary>
    /// A reel with pyramids adds 1 to nScatter, however many it shows. The count rises after the
    /// sounds are picked, so they go by the reels that landed before.
    /// </summary>
    private void Land(int reel, float[] wp)
    {
        eSymbol[] shown = [.. Enumerable.Range(0, 3).Select(tile => TazmetReelStrips.getSymbol(wp, reel, tile))];
        if (gameMode == eGameMode.Feature && shown.Contains(eSymbol.Tazmet))
        {
            Play(eSounds.TazmetAppear);
        }
        if (shown.Contains(eSymbol.Pyramid))
        {
            if (nScatter >= 2)
            {
                Play(eSounds.FirstScatter3);
            }
            else if (nScatter == 1)
            {
                SecondPyramid(reel);
            }
            else if (reel <= 2)
            {
                Play(eSounds.FirstScatter1);
            }
            nScatter++;
        }
        if (reel == 4)
        {
            foreach (eSounds sound in new[] { eSounds.Spin, eSounds.Scatter1, eSounds.Scatter2, eSounds.Scatter3,
                eSounds.FirstScatter1, eSounds.FirstScatter2, eSounds.FirstScatter3 })
            {
                Stop(sound);
            }
        }
        reelIsSpin[reel] = false;
    }

    /// <summary>How much the second pyramid slows the spin down, by the reel it lands on (0 and 4: not at all).</summary>
    private static readonly float[] s_teaserDivisors = [0, 1.2f, 1.15f, 1.5f, 0];

    /// <summary>
    /// A second pyramid: its sounds, and the later reels slowed down and sent round their strips once more (twice
    /// after reel 3), which keeps their stops.
    /// </summary>
    private void SecondPyramid(int reel)
    {
        if (reel is >= 1 and <= 3)
        {
            Stop(eSounds.Spin);
            Play(eSounds.Scatter1 + (reel - 1));
        }
        if (reel <= 3)
        {
            Play(eSounds.FirstScatter2);
            Stop(eSounds.Spin);
        }
        // The 0 for reel 4 also keeps next from pointing past the last reel.
        if (s_teaserDivisors[reel] == 0)
        {
            return;
        }
        int next = reel + 1;
        float amp = cTileToSpring / (reelSteps[next] + TazmetReelStrips.ExtraTravel[next]);
        // Makes the next reel's wait about as many seconds as the divisor, starting from speed 1:
        // with 0.6 left and a divisor of 1.5 the speed falls to 0.4, and 0.6 at that speed takes
        // 1.5 seconds.
        float slowDown = (spintimes[next] + 2 * amp - spinTime) / s_teaserDivisors[reel];
        if (slowDown == 0)
        {
            return;
        }
        spinSpeed *= slowDown;
        int turns = reel == 3 ? 2 : 1;
        for (int later = next; later < 5; later++)
        {
            // On a strip of 30, for example, a stop at 12 becomes 42 after one more turn, which is
            // the same symbol.
            float more = turns * TazmetReelStrips.Strips[later].Length;
            reelSteps[later] += more;
            targetPositions[later] += more;
        }
    }

    /// <summary>The last reel has settled: the stops become the positions and the window is judged.</summary>
    private void SpinEnd()
    {
        spinTime = 0;
        spinSpeed = 0;
        for (int reel = 0; reel < 5; reel++)
        {
            // Whole strip lengths dropped: the picture stays and the saved floats stay small.
            positions[reel] = TazmetReelStrips.Reduced(targetPositions[reel], reel);
            targetPositions[reel] = positions[reel];
            for (int tile = 0; tile < 3; tile++)
            {
                // The stopped picture becomes the held symbols, so the next spin can scroll it out
                // although its positions are drawn anew.
                wheelTmpSymbols[reel][tile] = TazmetReelStrips.getSymbol(positions, reel, tile);
            }
        }
        reelIsSpin = new bool[5];
        // table has to hold the final window before checkLinies judges it.
        updateWheels(positions);
        tazmetIndex = [-1, -1, -1, -1, -1];
        checkLinies();
        bool anyTazmet = false;
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (table[reel, row] == eSymbol.Tazmet)
                {
                    tazmetIndex[reel] = row;
                    anyTazmet = true;
                }
            }
        }
        animationState = anyTazmet ? eAnimationState.ReplaceTazmet : eAnimationState.Evaluate;
        if (gameMode == eGameMode.Feature && currentFreeGame == 1)
        {
            FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Middle);
        }
        Log(FormattableString.Invariant($"Tazmet spin {nSpin} stopped: win {prices.Sum()}, pyramids {TazmetReelStrips.Window(positions, morphState).Cast<eSymbol>().Count(c => c == eSymbol.Pyramid)}, credits {Slotgame.Credits}"));
    }

    /// <summary>Judges the window after a spin: line and scatter wins, wild reels, and in free games the awards.</summary>
    public void checkLinies()
    {
        tableState = new TazmetAnimTable.eTileState[5, 3];
        tableTimes = new float[5, 3];
        prices = new float[TazmetLinie.ResultLength];
        totalPrice = 0;
        float spinBet = TazmetBetTable.TotalBet(lines, bet);
        TazmetSpinResult result = TazmetSpinResult.Of(table, lines, spinBet, tableState);
        liniesToShow = result.liniesToShow;
        Array.Copy(result.prices, prices, prices.Length);
        // Set before playBellIfNeeded runs, which may move linieToShow on to the entry it rings
        // for.
        linieToShow = -1;
        linieShowTime = cLinieShowTime;
        float win = prices.Sum();
        if (liniesToShow[0] == TazmetLinie.NoEntry)
        {
            autoPlayTime /= 2;
        }
        reelIsWild = result.reelIsWild;
        // With a wild reel the bell waits until tazmetExpand has grown the Tazmets.
        if (!reelIsWild.Any(w => w))
        {
            playBellIfNeeded();
        }
        if (win != 0)
        {
            totalPrice = win;
            creditTaken = false;
        }
        if (gameMode == eGameMode.Feature)
        {
            AwardFreeGames(result);
        }
        else
        {
            currentFreeGame = 0;
            // onSpinButton compares this count with TriggerPyramids at the next press.
            nPyramid = result.Pyramids;
        }
        refreshTexts();
    }

    private void updateAnimationReplaceTazmet(float step)
    {
        updateWheels(positions);
        tazmetExpand(step);
    }

    /// <summary>The Tazmets grow over their reels in one second; then the lines are shown.</summary>
    private void tazmetExpand(float step)
    {
        bool any = false;
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (table[reel, row] == eSymbol.Tazmet)
                {
                    tableTimes[reel, row] = TazmetTMBTime;
                    any = true;
                }
            }
        }
        float before = TazmetTMBTime;
        TazmetTMBTime += step;
        // Holds in the one step that crosses 1, such as 0.98 to 1.01; later steps find before at 1
        // or more, until StartSpin sets the clock back to 0.
        if (any && before < 1 && TazmetTMBTime >= 1 && animationState == eAnimationState.ReplaceTazmet)
        {
            animationState = eAnimationState.Evaluate;
            playBellIfNeeded();
        }
    }

    /// <summary>The bells of a five-reel run: with an Eye, or by the spin's win against the total bet.</summary>
    private void playBellIfNeeded()
    {
        if (liniesToShow == null)
        {
            return;
        }
        bool rang = false;
        for (int i = 0; i < liniesToShow.Length && !rang; i++)
        {
            int entry = liniesToShow[i];
            if (entry >= 0 && (entry & 0xffff) == 62 && Enumerable.Range(0, 5)
                .Any(reel => table[reel, linie!.RowOf(entry >> 16, reel)] == eSymbol.Eye))
            {
                Play(eSounds.FullRow3);
                linieToShow = i;
                linieShowTime = -0.01f;
                rang = true;
            }
        }
        if (rang)
        {
            return;
        }
        float spinBet = TazmetBetTable.TotalBet(lines, bet);
        float win = prices.Sum();
        for (int i = 0; i < liniesToShow.Length; i++)
        {
            if (liniesToShow[i] < 0 || (liniesToShow[i] & 0xffff) != 62)
            {
                continue;
            }
            // The limits must be exceeded: at a total bet of 50 a win of 1000 is silent, 1001
            // rings FullRow and 5001 FullRow2. The win is the whole spin's, so full runs share one
            // bell, and linieToShow ends on the last of them.
            eSounds? bell = win > 100 * spinBet ? eSounds.FullRow2 : win > 20 * spinBet ? eSounds.FullRow : null;
            if (bell is eSounds sound)
            {
                Play(sound);
                linieToShow = i;
                linieShowTime = -0.01f;
            }
        }
    }

    /// <summary>Fills the window for the reel positions, held symbols first, as the rung shows it.</summary>
    public void updateWheels(float[] wheelOffsets)
    {
        for (int reel = 0; reel < 5; reel++)
        {
            for (int tile = 0; tile < 3; tile++)
            {
                // Held and strip symbols are untranslated; the rung is applied as they enter
                // table, so table depends on morphState as well as on the positions. Tile 0 goes
                // to row 2 and tile 2 to row 0.
                eSymbol symbol = wheelTmpSymbols[reel][tile] != eSymbol.NumSymbols
                    ? wheelTmpSymbols[reel][tile]
                    : TazmetReelStrips.getSymbol(wheelOffsets, reel, tile);
                table[reel, 2 - tile] = TazmetMorphLadder.translatedTable(morphState, symbol);
            }
        }
        view?.PlaceTiles(this, wheelOffsets);
    }
}
