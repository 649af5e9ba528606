/*
 * Evaluates the resting picture, shows and pays its wins, and either sets off the next cascade
 * step or closes the round. checkWinPatterns runs once per step: with a win it ends after starting
 * the slides, and the last symbol to land starts it again; without one it hands over to
 * EndOfRound. From there AwardFreeGames runs if the chain was long enough, then Continuation
 * schedules what follows or ends the series. slideCounter, comboFound and earnings carry the
 * round's result through all of this, so FinishRound may clear the first two only at the end.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The evaluation passes: the ten patterns checked with the round's rules, each winning one shown and paid, the
/// marked symbols burst and the cascade started; the first pass without a win ends the round.
/// </summary>
public sealed partial class mrnv_mainControl
{
    public SoundClip? snd_blast, snd_ghost;

    public int twistingSymbols;
    public int reelDoneCountSymbol;
    public int reelDoneEnd;

    private bool blastFXlock;
    private bool ghostFXlock;

    public IEnumerator<object?> checkWinPatterns()
    {
        // Evaluation needs symbols at rest. After more than 3 seconds the counter is forced to
        // zero, so a landing that was never reported cannot hang the round.
        float waitedSince = Time.CurrentTime;
        while (twistingSymbols > 0)
        {
            EngineLog.Info(">>>>>>>>>>>>>>>>>>>>>CheckWinPattern and symbols still twisting");
            yield return null;
            if (Time.CurrentTime - waitedSince > 3)
            {
                twistingSymbols = 0;
                EngineLog.Info(">>>>>>>>>>>>>>>>>>>>>Wait 3 Secs and symbols still twisting -> reset counter");
            }
        }
        int[][] picture = Picture();
        pass.Evaluate(picture, bet);
        PassEvaluated?.Invoke(pass, picture);
        if (!pass.HasWin)
        {
            resetGhostsAndBlasts();
            yield return StartRoutine(EndOfRound());
            yield break;
        }
        // Set before any slide starts, because twistSymbolEnded compares its landings with this
        // number to find the last one.
        reelDoneEnd = pass.reelDoneEnd;
        MarkWinningSymbols();
        // Raised before animateSkeleton, which reads slideCounter itself rather than its argument.
        slideCounter++;
        MrnvDebugScript.Log("slides: " + slideCounter);
        animateSkeleton(slideCounter);
        if (lineDisplay != null)
        {
            lineDisplay.soundCounter = 0;
        }
        if (gameMode == "freegame" && !BGMstopped)
        {
            fadeBGM(0);
            BGMstopped = true;
        }
        if (slideCounter >= 3)
        {
            playBuildUpFX();
        }
        for (int i = 0; i < MurnivalPass.Patterns; i++)
        {
            int matched = pass.patternChecker[i];
            // The number of matching reels from the left; only 3 to 5 pay.
            if (matched is < 3 or > 5)
            {
                continue;
            }
            lineDisplay?.displayCombo(i + 1, matched);
            displayEarnings(pass.PatternWins[i]);
            EngineLog.Info(FormattableString.Invariant($"{MurnivalScene.Name} slide {slideCounter}: pattern {i + 1} wins {pass.PatternWins[i]}"));
            for (int reel = 0; reel < matched; reel++)
            {
                foreach (mrnv_spriteScript symbol in SymbolsOfReel(reel))
                {
                    if (symbol.willAnimate && symbol.patternNum.Contains(i + 1))
                    {
                        symbol.animate();
                    }
                }
            }
            // Waiting inside the loop shows the patterns one after another; clearing
            // ivyAnimRunning afterwards lets the ivy grow again for the next one.
            yield return StartRoutine(WaitForSymbolAnims());
            lineDisplay?.hideAll();
            ivyAnimRunning = false;
        }
        for (int row = 0; row < 3; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                if (pass.Marks[reel][row])
                {
                    // Winning patterns start at reel 0, so listening there is enough to catch a
                    // wave, and the lock keeps several bursts to one sound.
                    if (reel == 0 && !blastFXlock)
                    {
                        FXaudio?.PlayOneShot(snd_blast, mainVolume);
                        blastFXlock = true;
                    }
                    SymbolAt(reel, row).blast();
                }
            }
        }
        blastFXlock = false;
        ghostFXlock = false;
        // The bursts get 1.5 seconds in all before the symbols slide.
        yield return new WaitSeconds(1.2f);
        yield return new WaitSeconds(0.3f);
        for (int reel = 0; reel < 5; reel++)
        {
            twistAndSlideAllSymbolinAllWheels(reel, MurnivalSlideStep.For(pass.Marks[reel]));
        }
        // Numbers left on a symbol would make it animate for a pattern of the next pass that it is
        // no longer part of.
        foreach (mrnv_spriteScript symbol in Enumerable.Range(0, 5).SelectMany(SymbolsOfReel))
        {
            symbol.patternNum.Clear();
        }
        comboFound = true;
        comboFoundFreegame = true;
    }

    /// <summary>Each winning pattern leaves its number on the symbols it passes on its winning reels.</summary>
    private void MarkWinningSymbols()
    {
        for (int i = 0; i < MurnivalPass.Patterns; i++)
        {
            // A count of 3 marks reels 0, 1 and 2 along the pattern's rows.
            for (int reel = 0; reel < pass.patternChecker[i]; reel++)
            {
                mrnv_spriteScript symbol = SymbolAt(reel, MurnivalTables.allPatterns[i][reel]);
                symbol.patternNum.Add(i + 1);
                symbol.willAnimate = true;
            }
        }
    }

    /// <summary>Wilds cleared in one wave sound their ghost once.</summary>
    public void playGhostSound()
    {
        if (!ghostFXlock)
        {
            FXaudio?.PlayOneShot(snd_ghost, mainVolume);
            ghostFXlock = true;
        }
    }

    private IEnumerator<object?> EndOfRound()
    {
        SaveGameState();
        RoundEnded();
        FXaudioBuildUp?.Stop();
        startRoundPossible = true;
        // True if any pass of this round won, although the pass that led here did not.
        if (comboFound)
        {
            MrnvDebugScript.Log("COMBOFOUND BEGIN FREEGAMES");
            lastAutostardModeOn = autoStart;
            lastGameMode = gameMode;
            if (gameMode == "normal")
            {
                gameMode = "win";
            }
            playWinSound();
        }
        else
        {
            MrnvDebugScript.Log("NO COMBOFOUND BEGIN FREEGAMES");
            nextRoundWaitTime = 0.4f;
            if (autoTillWin)
            {
                if (SeriesOver)
                {
                    MrnvDebugScript.Log("nicht am ende von freegames invoken");
                }
                else
                {
                    CallLater("startRound", 0.2f);
                }
            }
        }
        // Four winning passes or more bring free games. This runs before Continuation, so an award
        // in the last free game raises the total and the series goes on.
        if (slideCounter >= 4)
        {
            yield return StartRoutine(AwardFreeGames());
        }
        yield return StartRoutine(Continuation());
    }

    /// <summary>
    /// With 10 games awarded, 9 played is not over and 10 is; with none awarded it is false.
    /// </summary>
    private bool SeriesOver => freegames != 0 && freegamesPlayed != 0 && freegamesPlayed >= freegames;

    private IEnumerator<object?> AwardFreeGames()
    {
        buttonLock = true;
        // Taken before earnings is cleared below, since it times the banner to follow the
        // count-in.
        float dispWaitTimeSlide = getDisplayPointsTime(earnings);
        freeGameDisplayAmount = slideCounter;
        if (freegames < 1)
        {
            // The start level includes the win that awarded the games, so the series total leaves
            // it out: 1000 credits and a win of 150 start at 1150, and an end at 1400 gives 250.
            // The cast to long keeps the sum from overflowing.
            mFreegameBeginCredits = (long)Slotgame.creditMeter.Credits + earnings;
            CallLater("showBannerStart", dispWaitTimeSlide + nextRoundWaitTime);
        }
        else
        {
            CallLater("showBannerAdd", dispWaitTimeSlide + nextRoundWaitTime);
            fadeBGM(0);
            CallLater("stopBGM", 0.2f);
        }
        // Added only after the test above, which tells a new series from an extension by the old
        // total.
        freegames += MurnivalAward.FreeGamesFor(slideCounter);
        comboFoundFreegame = false;
        CancelCall("endWinMode");
        gameMode = "banner";
        attract("winFreegames");
        displayFreeGames();
        yield return new WaitSeconds(nextRoundWaitTime);
        // Started without waiting, so the count runs alongside. The amount is passed before
        // earnings is cleared, and the clearing keeps Continuation from counting it again.
        StartRoutine(displayPoints(earnings));
        tmpEarningsBeforeBannerEnd = earnings;
        earnings = 0;
    }

    private IEnumerator<object?> Continuation()
    {
        if (SeriesOver)
        {
            yield return StartRoutine(EndOfSeries());
            yield break;
        }
        if (autoStart)
        {
            switch (gameMode)
            {
                case "win":
                    break;
                case "banner":
                    CancelCall("autoStartRound");
                    break;
                case "freegame":
                    float dispWaitTime = getDisplayPointsTime(earnings);
                    // After a win the next free game waits for the count-in: earnings of 30 add
                    // 0.3 seconds to nextRoundWaitTime. Without a win it follows after 0.2
                    // seconds.
                    CallLater("autoStartRound", comboFound ? dispWaitTime + nextRoundWaitTime : 0.2f);
                    if (earnings > 0)
                    {
                        yield return new WaitSeconds(nextRoundWaitTime);
                        StartRoutine(displayPoints(earnings));
                    }
                    break;
                default:
                    CallLater("autoStartRound", 0.2f);
                    break;
            }
        }
        else if (comboFound)
        {
            if (gameMode == "freegame")
            {
                attract("freegame");
                winModeCanceled = true;
                buttonLock = true;
                yield return StartRoutine(earningsToPoints());
            }
            else if (gameMode != "banner" && slideCounter <= 3)
            {
                MrnvDebugScript.Log("sld " + slideCounter);
                // The gamble choice comes first and the win mode ends by itself after 25 seconds;
                // a Start press cancels both calls.
                CallLater("chooseRisk", nextRoundWaitTime);
                CallLater("endWinMode", 25);
            }
            FXaudioBuildUp?.Stop();
        }
        else
        {
            displayPointsDone = true;
            attract(gameMode == "freegame" ? "freegame" : "normal");
            // While rounds repeat until a win the buttons stay locked, except for the Start that
            // stops them.
            buttonLock = autoTillWin;
        }
        FinishRound();
    }

    /// <summary>
    /// The series' last free game is counted into the credits before the end banner in every case, so every
    /// free-game win is paid, in a resumed series too.
    /// </summary>
    private IEnumerator<object?> EndOfSeries()
    {
        gameMode = "banner";
        comboFoundFreegame = false;
        buttonLock = true;
        fadeBGM(0);
        MrnvDebugScript.Log("tmpEarningsBeforeBannerEnd: " + tmpEarningsBeforeBannerEnd);
        float dispWaitTimeFGend = getDisplayPointsTime(earnings);
        yield return new WaitSeconds(nextRoundWaitTime);
        StartRoutine(displayPoints(earnings));
        // The count-in was only started, so this pause gives its digits time to finish before the
        // banner.
        yield return new WaitSeconds(dispWaitTimeFGend);
        // Taken from the meter's rise since the series began rather than from the running sum.
        freeGamePoints = (int)(Slotgame.creditMeter.Credits - mFreegameBeginCredits);
        EngineLog.Info("Murnival free games end");
        banner?.Show("end", 0);
        startBtmSkeleton();
        freegames = freegamesPlayed = freeGamePoints = tmpEarningsBeforeBannerEnd = 0;
        FinishRound();
    }

    /// <summary>
    /// Must come after the last reader of both values: a leftover slideCounter would lengthen the
    /// next round's chain, and a leftover comboFound would make it count as won.
    /// </summary>
    private void FinishRound()
    {
        slideCounter = 0;
        comboFound = false;
    }
}
