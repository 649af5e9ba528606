/*
 * Runs the free games from their trigger to their closing popup, and the morph sequence within a
 * free spin. The trigger ends in the FreeGame popup, and closing that popup is what starts the
 * games. AwardFreeGames turns a spin's result into added games, a held-back popup and a count of
 * morph steps. startTazmet sets up the first step, updateAnimationMorph advances it by elapsed
 * time, and NextMorphStep sets up another or returns the state to Evaluate. These methods share
 * morphStage, symbolToMorph, morphState and tazmetAnimTime, and the step count must be set before
 * the first step ends.
 */
using SlotKiosk.Presentation.Frontend;
using static tazmet.SoundPlayer;
using static tazmet.TazmetSymbolTable;

namespace tazmet;

public sealed partial class Tazmet
{
    /// <summary>The strip of the active Tazmet's lower morph piece, whose frame lets the cells morph.</summary>
    public const int MorphPieceStrip = 797;

    /// <summary>Games the last free spin added, as its popup shows them.</summary>
    public int gamesAdded;

    /// <summary>The trigger walks from its collected win to the flashing pyramids and the popup.</summary>
    private void goToNextFreeGameStage()
    {
        // Each call moves one stage on, 2 to 3 and 3 to 0; in any other stage the call does
        // nothing.
        switch (freeGameStartStage)
        {
            case 2:
                Play(eSounds.FeatureStart);
                FlashPyramidsOnly();
                freeGameStartStage = 3;
                break;
            case 3:
                Stop(eSounds.FeatureStart);
                showPopup(ePopup.FreeGame);
                freeGameStartStage = 0;
                break;
        }
    }

    /// <summary>
    /// Called by hidePopups when the FreeGame popup closes. The games left and the total start
    /// equal, and freeCredit starts at zero because featureGameEnd chooses its popup by it.
    /// </summary>
    private void startFreeGame()
    {
        freeCredit = 0;
        nFreeGames = TazmetFreeGameAwards.StartGames;
        nTotalFreeGames = TazmetFreeGameAwards.StartGames;
        mFeatureGameIntroFlag = false;
        GameMode = eGameMode.Feature;
        refreshTexts();
        Play(eSounds.FeatureBackground);
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Start);
    }

    /// <summary>A free spin's awards: games for its Tazmets and pyramids, the popup held back, the morph steps.</summary>
    private void AwardFreeGames(TazmetSpinResult result)
    {
        nPyramid = result.Pyramids;
        nTazmet = result.Tazmets;
        // Only chosen here; ShowHeldBackPopup plays it. With no Tazmet the earlier choice stays.
        soundToPlayAfterTazmet = nTazmet switch
        {
            1 => (int)eSounds.OneFreeGame,
            2 => (int)eSounds.ThreeFreeGame,
            >= 3 => (int)eSounds.FiveFreeGame,
            _ => soundToPlayAfterTazmet,
        };
        if (nPyramid >= TazmetFreeGameAwards.TriggerPyramids)
        {
            Play(eSounds.FiveFreeGame);
        }
        gamesAdded = TazmetFreeGameAwards.Award(nTazmet, nPyramid, ref nFreeGames, ref nTotalFreeGames);
        // The popup is only noted here, so that the morph can run first; NumPopups in this field
        // means that none is held back.
        if (gamesAdded != 0)
        {
            popupToShowAfterTazmet = ePopup.FreeGameWon;
            Log($"Tazmet free games added {gamesAdded}: {nFreeGames} left of {nTotalFreeGames}");
        }
        // NextMorphStep counts this down, one per finished step: two Tazmets give two steps unless
        // the ladder's top comes first.
        nItemToMorph = nTazmet;
    }

    /// <summary>A Start given while a free spin's morph leads to its held-back popup: it spins once the popup has gone.</summary>
    private bool startKeptForPopup;

    /// <summary>
    /// The kept Start waits through a held-back popup and a visible one, and stays set until the
    /// game can take input.
    /// </summary>
    private void TakeStartKeptForPopup()
    {
        if (!startKeptForPopup || popupIsVisible || popupToShowAfterTazmet != ePopup.NumPopups || !canHandleInput(true))
        {
            return;
        }
        // Cleared before the spin, so one kept Start gives one spin.
        startKeptForPopup = false;
        Log("Tazmet takes the Start given before the popup");
        onSpinButton();
    }

    /// <summary>
    /// Clearing the held-back popup last satisfies one of TakeStartKeptForPopup's conditions; the
    /// popup now visible still blocks the spin until it closes.
    /// </summary>
    private void ShowHeldBackPopup()
    {
        Play((eSounds)soundToPlayAfterTazmet);
        showPopup(popupToShowAfterTazmet);
        popupToShowAfterTazmet = ePopup.NumPopups;
    }

    /// <summary>The morph sequence of a free spin's Tazmets: one rung per Tazmet, up to the top.</summary>
    private void startTazmet()
    {
        morphStage = eMorphStage.ReplaceTazmet;
        symbolToMorph = eSymbol.NumSymbols;
        animationState = eAnimationState.Morph;
        // At the top no symbol is left to morph. symbolToMorph stays NumSymbols, which shows no
        // beam and lets updateAnimationMorph end the step as soon as no cell is morphing.
        if (morphState >= eMorphState.DogToEye)
        {
            return;
        }
        // updateInterfaceSymbols shows the next rung early only while this equals morphState. Once
        // the rung has climbed the two differ, so the legend doesn't run one rung too far.
        tazmetStartMorphState = morphState;
        symbolToMorph = TazmetMorphLadder.symbolToMorph(morphState);
        linieShowTime = -1;
        tazmetAnimTime = 0;
        morphFrame.Rearm();
        Log($"Tazmet morph middle: {symbolToMorph} climbs from {morphState}");
    }

    private void updateAnimationMorph(float step)
    {
        hideRahmen();
        // While the win sound plays, the evaluation is updated instead and the morph's clocks
        // stand still.
        if (WinPricePlays)
        {
            updateAnimationEvaluate(step);
            return;
        }
        bool morphEnded = false;
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (tableState[reel, row] != TazmetAnimTable.eTileState.Morph)
                {
                    continue;
                }
                // A Dog cell morphs for 4 seconds, any other for 2. The first cell to run past its
                // length ends the whole step.
                float length = table[reel, row] == eSymbol.Dog ? 4 : 2;
                if (tableTimes[reel, row] > length)
                {
                    tableState[reel, row] = TazmetAnimTable.eTileState.Idle;
                    morphEnded = true;
                }
                tableTimes[reel, row] += step;
            }
        }
        if (morphStage == eMorphStage.ReplaceTazmet && symbolToMorph != eSymbol.NumSymbols
            && morphFrame.Fires(PieceFrame(), morphState))
        {
            MorphCells();
        }
        // Read after MorphCells, so cells started in this call count. If no cell holds the symbol,
        // the step ends at once and the rung still climbs.
        bool anyMorphing = tableState.Cast<TazmetAnimTable.eTileState>().Any(s => s == TazmetAnimTable.eTileState.Morph);
        bool stepEnds = morphStage switch
        {
            eMorphStage.MorphTiles => !anyMorphing || morphEnded,
            eMorphStage.ReplaceTazmet when symbolToMorph == eSymbol.NumSymbols => !anyMorphing || morphEnded,
            eMorphStage.ReplaceTazmet or eMorphStage.NumMorphStages => morphEnded,
            _ => false,
        };
        if (stepEnds)
        {
            morphStage = eMorphStage.MorphFinished;
            morphState = TazmetMorphLadder.Climb(morphState);
            // Any value but zero starts the fade-out below. This one is so small that a step of
            // 0.016 clamps it to 0, and NextMorphStep runs within the same call.
            corverFadout = 0.0001f;
            Log($"Tazmet morph rung {morphState}");
        }
        updateWheels(positions);
        // Zero marks a step's first update, so the sound starts once per step; NextMorphStep sets
        // the time back to 0 for the next one.
        if (tazmetAnimTime == 0)
        {
            Play(eSounds.FTazmet);
        }
        // Compared before and after the time advances, so the legend's change starts only on the
        // update in which the beam appears, not on each one while it stands.
        bool beamBefore = LightBeamShown;
        tazmetAnimTime += step;
        if (!beamBefore && LightBeamShown)
        {
            // the legend's own change starts as the beam reaches it
            morphAnimTime = 0;
        }
        if (corverFadout != 0)
        {
            corverFadout = Math.Clamp(corverFadout - step, 0, 1);
            coverFade = 2 * corverFadout;
            if (corverFadout == 0)
            {
                NextMorphStep();
            }
        }
    }

    /// <summary>The seconds of the active Tazmet's animation in which its light beam reaches for the legend.</summary>
    public const float BeamFrom = 2.2f, BeamUntil = 4f;

    /// <summary>A morph step's light beam stands from the Tazmet to the legend's rung.</summary>
    public bool LightBeamShown => animationState == eAnimationState.Morph && symbolToMorph != eSymbol.NumSymbols
        && tazmetAnimTime >= BeamFrom && tazmetAnimTime < BeamUntil;

    /// <summary>The beam fades out over its last half second.</summary>
    public float LightBeamAlpha => 1 - Math.Clamp((tazmetAnimTime - 3.5f) * 2, 0, 1);

    /// <summary>How far the beam has swept from the legend's first slot up to the rung's, 0 to 1.</summary>
    public float LightBeamSweep => Math.Clamp((tazmetAnimTime - BeamFrom) / 1.3f, 0, 1);

    /// <summary>The frame of the active Tazmet's piece animation: the cells morph when it reaches the morph frame.</summary>
    private int PieceFrame()
    {
        // Without an animation table the frame stays 0.
        int frame = 0;
        if (animTable != null)
        {
            SlotKiosk.Engine.Vector2 offset = default, scale = default, size = default, spriteSize = default;
            SlotKiosk.Engine.Texture? image = null;
            bool rotate = false;
            animTable.getAnimData(MorphPieceStrip, "idle", tazmetAnimTime, out frame, ref offset, ref scale, ref size,
                ref spriteSize, ref image, ref rotate, false);
        }
        return frame;
    }

    /// <summary>
    /// Starts the morph in the cells that show symbolToMorph and sets their clocks to 0, from which
    /// updateAnimationMorph measures their length. The stage change keeps this from running again
    /// within the step.
    /// </summary>
    private void MorphCells()
    {
        morphStage = eMorphStage.MorphTiles;
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (table[reel, row] == symbolToMorph)
                {
                    tableState[reel, row] = TazmetAnimTable.eTileState.Morph;
                    tableTimes[reel, row] = 0;
                }
            }
        }
        Play(symbolToMorph == eSymbol.Dog ? eSounds.Morph2 : eSounds.Morph1, false);
    }

    /// <summary>
    /// Runs when a step's fade-out reaches 0. With two Tazmets the first call leaves one and sets
    /// up another step; the second leaves none and goes back to Evaluate.
    /// </summary>
    private void NextMorphStep()
    {
        nItemToMorph--;
        if (nItemToMorph <= 0 || morphState == eMorphState.DogToEye)
        {
            nItemToMorph = Math.Max(0, nItemToMorph);
            // −1 means no cover; onHelpButton refuses to open the help at any other value.
            coverFade = -1;
            animationState = eAnimationState.Evaluate;
            linieShowTime = cLinieShowTime;
            autoPlayTime = -1;
            if (liniesToShow != null)
            {
                // RahmenFlashes stops at the first NoEntry, so clearing the first slot is enough
                // to keep its frames off.
                liniesToShow[0] = TazmetLinie.NoEntry;
            }
            Stop(eSounds.FTazmet);
            return;
        }
        // Ends a legend flash still running from the last step; the beam of the new step starts it
        // afresh.
        morphAnimTime = -1;
        tazmetAnimTime = 0;
        symbolToMorph = TazmetMorphLadder.symbolToMorph(morphState);
        morphStage = eMorphStage.ReplaceTazmet;
        tazmetStartMorphState = morphState;
        morphFrame.Rearm();
    }

    /// <summary>
    /// Closes the free games: queued credits are booked first, the reels' symbols are translated by
    /// the rung reached, and the base game returns with a popup that depends on whether freeCredit
    /// is zero.
    /// </summary>
    private void featureGameEnd()
    {
        BookQueuedCredits();
        for (int reel = 0; reel < 5; reel++)
        {
            for (int tile = 0; tile < 3; tile++)
            {
                wheelTmpSymbols[reel][tile] = TazmetMorphLadder.translatedTable(morphState, TazmetReelStrips.getSymbol(positions, reel, tile));
            }
        }
        GameMode = eGameMode.Base;
        hideRahmen();
        Stop(eSounds.FeatureBackground);
        Play(eSounds.FeatureWin1);
        if (freeCredit == 0)
        {
            showPopup(ePopup.FreeGameEnd);
        }
        else
        {
            showPopup(ePopup.FreeGamePriceWon);
            // startCardRiskGame refuses to start while this is set.
            creditTaken = true;
            autoPlayTime = 0;
        }
        linieShowTime = -1;
        liniesToShow = Enumerable.Repeat(TazmetLinie.NoEntry, TazmetLinie.ResultLength).ToArray();
        tableTimes = new float[5, 3];
        tableState = new TazmetAnimTable.eTileState[5, 3];
        refreshTexts();
        Log(FormattableString.Invariant($"Tazmet free games over: {currentFreeGame} played, {freeCredit} won, credits {Slotgame.Credits}"));
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
    }

    /// <summary>
    /// Marks the popup visible and restarts its clock. NumPopups stands for no popup and is
    /// ignored.
    /// </summary>
    public void showPopup(ePopup popup)
    {
        if (popup == ePopup.NumPopups)
        {
            return;
        }
        popupVisibleTime = 0;
        popupIsVisible = true;
        popupVisible[(int)popup] = true;
        view?.ShowPopup(this, popup);
        Log("Tazmet popup " + popup);
    }

    /// <summary>
    /// Closes all popups together, whichever are marked visible.
    /// </summary>
    public void hidePopups()
    {
        if (popupIsVisible)
        {
            Log("Tazmet popups closed");
        }
        // Has to be read before the flags are replaced below, or closing the trigger's popup would
        // not start the free games.
        if (popupVisible[(int)ePopup.FreeGame])
        {
            startFreeGame();
            linieToShow = 0;
            if (liniesToShow != null)
            {
                liniesToShow[0] = TazmetLinie.NoEntry;
            }
            tableState = new TazmetAnimTable.eTileState[5, 3];
            hideRahmen(cellsOnly: true);
        }
        popupIsVisible = false;
        popupVisible = new bool[(int)ePopup.NumPopups];
        view?.HidePopups();
    }

    /// <summary>The popup button and the popup's time-out close it.</summary>
    public bool onPopup()
    {
        // False tells the caller that no popup was closed by this call.
        if (skipPopupHandle || !popupIsVisible)
        {
            return false;
        }
        hidePopups();
        return true;
    }
}
