/*
 * Takes the game from one round to the next. `startRound` has the outcome drawn first, then takes
 * the stake or counts the free game, and sets the reels going. After the round, `AllowNextRound`
 * either unlocks the buttons or lets autostart go on, while a win passes through `UnlockAuto`,
 * which collects it or offers the choice, and `EndWinMode`, which counts it. Delayed steps are
 * called by method name, so renaming such a method breaks its timer. `gameMode`, `lastGameMode`,
 * `buttonLock` and the autostart flags steer all of this.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>The round from its start to the next round: stake, free games, autostart, the choice's time-out.</summary>
public sealed partial class mrnv_mainControl
{
    /// <summary>Credits that cannot pay the stake become this many before it is taken.</summary>
    public const int RefillCredits = 10000;

    public void startRound()
    {
        if (!startRoundPossible)
        {
            return;
        }
        // During a win or another passing mode `gameMode` names no kind of round, so
        // `lastGameMode` decides whether this one is paid or free.
        string mode = lastGameMode is "normal" or "freegame" ? lastGameMode : gameMode;
        // Works out the refill without applying it, since the round may still be refused. The
        // refill also comes when the stake would leave exactly zero: 100 credits at a stake of 100
        // count as 10000, and 9900 go to `DrawRound`.
        int credits = mode == "normal" && points - bet <= 0 ? RefillCredits : points;
        // Must come before the state changes below: a refused round returns here with credits,
        // mode and counters untouched.
        if (!DrawRound(mode == "freegame", mode == "normal" ? credits - bet : credits))
        {
            return;
        }
        buttonLock = true;
        MrnvDandBScript.UnlightButtons();
        startRoundPossible = false;
        gameMode = mode;
        comboDemo(false);
        resetStones();
        BGMstopped = false;
        comboFoundFreegame = false;
        roundStarted = true;
        attract("off");
        lineDisplay?.hideAll();
        displayPointsDone = false;
        if (gameMode == "normal")
        {
            // The same test as above, now applied to `points`. The two must stay alike, or the
            // limit checked in `DrawRound` would be for other credits than those played with.
            if (points - bet <= 0)
            {
                EngineLog.Info(FormattableString.Invariant($"{MurnivalScene.Name} credits refilled: {points} -> {RefillCredits}"));
                points = RefillCredits;
            }
            int before = points;
            displayPointsBet(-bet);
            EngineLog.Info(FormattableString.Invariant($"{MurnivalScene.Name} round: stake {bet}, credits {before} -> {points}"));
        }
        else if (gameMode == "freegame")
        {
            if (freegamesPlayed <= freegames)
            {
                freegamesPlayed++;
            }
            displayFreeGames();
            EngineLog.Info(FormattableString.Invariant($"{MurnivalScene.Name} free game {freegamesPlayed} of {freegames}"));
        }
        earnings = 0;
        MurnivalSavedGame.saveEarnings = 0;
        nextRoundWaitTime = 0.4f;
        startReelRotation();
    }

    public void autoStartRound()
    {
        lineDisplay?.hideAll();
        startRound();
    }

    public void allowNextRound() => AllowNextRound(schedule: true);

    public void allowNextRoundRiskGames() => AllowNextRound(schedule: false);

    /// <summary>
    /// Ends a round for both public forms; `schedule` says whether this call may set the timer for
    /// the next start itself.
    /// </summary>
    private void AllowNextRound(bool schedule)
    {
        // Playing on until a win leaves early, so the buttons stay locked. The next start is timed
        // here for up to three slides and not while the banner is up.
        if (autoTillWin)
        {
            if (schedule && slideCounter <= 3 && gameMode != "banner")
            {
                CallLater("startRound", 0.2f);
            }
            displayPointsDone = true;
            return;
        }
        if (comboFoundFreegame && autoStart && gameMode == "freegame")
        {
            startPressedInAutostartMode = false;
            autoStart = true;
            if (schedule)
            {
                CallLater("autoStartRound", 1);
            }
        }
        comboFoundFreegame = false;
        displayPointsDone = true;
        // Stands before the autostart flag is restored below, so a pause asked for by the Start
        // press still unlocks the buttons.
        if (!autoStart)
        {
            buttonLock = false;
            attract(gameMode == "freegame" ? "freegame" : "normal");
        }
        if (lastAutostardModeOn && startPressedInAutostartMode)
        {
            startPressedInAutostartMode = false;
            autoStart = true;
        }
    }

    public void chooseRisk()
    {
        playBGM("chooseRisk");
        if (BGMaudio != null)
        {
            // `playBGM` starts every loop silent; without this line the choice music would not be
            // heard.
            BGMaudio.Volume = mainVolume;
        }
        buttonLock = false;
        attract("win");
        EngineLog.Info(MurnivalScene.Name + " choice offered");
    }

    public void endWinMode() => StartRoutine(EndWinMode());

    private IEnumerator<object?> EndWinMode()
    {
        fadeBGM(0);
        attract("normal");
        gameMode = "normal";
        // Waits until the win is counted, so the autostart below cannot begin a round while
        // credits are still running up.
        yield return StartRoutine(displayPoints(earnings));
        CallLater("stopBGM", 1);
        CheckAutostartSwitches();
        RestartAutostart();
    }

    /// <summary>Autostart goes on half a second after a win has been collected, gambled or timed out.</summary>
    private void RestartAutostart()
    {
        if (autoStart)
        {
            // Removing a waiting call first keeps one start pending instead of two.
            CancelCall("autoStartRound");
            CallLater("autoStartRound", 0.5f);
        }
        else if (autoTillWin)
        {
            CancelCall("startRound");
            CallLater("startRound", 0.5f);
        }
    }

    public void unlockAuto() => StartRoutine(UnlockAuto());

    /// <summary>
    /// With autostart on, the win is counted at once and the next round follows. If autostart was
    /// paused, the choice is offered instead, and `endWinMode` collects the win after 25 seconds
    /// without an answer.
    /// </summary>
    private IEnumerator<object?> UnlockAuto()
    {
        if (autoStart)
        {
            if (!lastAutostardModeOn)
            {
                CancelCall("chooseRisk");
                CancelCall("endWinMode");
            }
            buttonLock = false;
            winSoundPlaying = false;
            yield return StartRoutine(displayPoints(earnings));
            CallLater("autoStartRound", 0.5f);
        }
        else if (gameMode != "banner" && lastAutostardModeOn)
        {
            chooseRisk();
            CallLater("endWinMode", 25);
            lastAutostardModeOn = false;
        }
    }

    public void unlockButtons()
    {
        winSoundPlaying = false;
        buttonLock = false;
    }

    public void displayFreeGames()
    {
        if (FGlabel1 != null)
        {
            // Shows 1 before the first free game and never more than the total: 11 played of 10
            // reads 10.
            FGlabel1.Text = (freegamesPlayed == 0 ? 1 : Math.Min(freegamesPlayed, freegames)).ToString();
        }
        if (FGlabel2 != null)
        {
            FGlabel2.Text = freegames.ToString();
        }
    }

    /// <summary>
    /// `para` sets the look, but the new mode is the opposite of `lastGameMode`. Both agree only if
    /// `lastGameMode` still holds the mode being left when this is called.
    /// </summary>
    public void switchGameMode(string para)
    {
        bool freeGame = para == "freegame";
        if (freeGame)
        {
            // A start or a collection still waiting would otherwise run into the free games.
            CancelCall("autoStartRound");
            CancelCall("endWinMode");
        }
        logo?.SetActive(!freeGame);
        foreach (GameObject? text in new GameObject?[] { FGtext1, FGtext2, FGlabel1?.GameObject, FGlabel2?.GameObject })
        {
            text?.SetActive(freeGame);
        }
        SwapLook?.Invoke(freeGame);
        displayPointsDone = true;
        string mode = lastGameMode == "normal" ? "freegame" : "normal";
        swapAllSymbols(mode);
        lastGameMode = mode;
        gameMode = mode;
        attract(mode);
        if (!disableSave && para is "normal" or "freegame")
        {
            // The snapshot comes first: it marks the save valid, which `StoreSave` requires, and
            // `StoreSave` then replaces the counters with those of a game at rest.
            SaveGameState();
            StoreSave();
        }
    }

    /// <summary>The scene's frame and background take the look of the new mode (true: free games).</summary>
    public Action<bool>? SwapLook;

    public void swapAllSymbols(string mod)
    {
        for (int reel = 0; reel < 5; reel++)
        {
            foreach (mrnv_spriteScript symbol in SymbolsOfReel(reel))
            {
                // The symbol keeps its number and changes only its picture, so the result on the
                // reels stays the same.
                symbol.setSymbol(symbol.getNR(), mod);
            }
        }
    }

    /// <summary>Called by name when the start banner is due.</summary>
    public void showBannerStart() => banner?.Show("start", freeGameDisplayAmount);

    public void showBannerAdd() => banner?.Show("add", freeGameDisplayAmount);
}
