/*
 * Presents each finished spin of Nocrath and moves the scene between main game and free games.
 * PresentSpinCoR is the main path: bell and shake, line wins one by one, all wins together, then
 * either the win loop of the main game or the wild conversion of a free game. It then hands over
 * to the free-game stage when a series starts or ends, and finally offers collect or gamble. The
 * win loop runs beside the round, so resetWinningsDisplay must stop it and wait for it, using
 * bStopLoopWins and mLoopRunning, before the winnings are cleared.
 */
using zyq.server.nocrath;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// Runs the Nocrath scene on the framework's round: after a spin it rings a bell and shakes the symbols on a big
/// win, shows the line wins at the pace of their sounds, loops them in the main game, turns the cells of winning
/// wild lines into wilds in the free games, stages the start and end of a series and offers collect or gamble.
/// </summary>
public sealed class NocrathReelGameScript : BaseReelGameScript<NocrathReelGameScript, NocrathReelsScript>
{
    /// <summary>
    /// Set when a series ends and cleared by the next reset that has winnings to clear. It tells
    /// that reset that the last winnings came from a free game, for which no win loop was started.
    /// </summary>
    public bool bFreeToMainSwitch;
    /// <summary>
    /// Keeps a second reset from entering while the first still waits over several frames for the
    /// loop to stop.
    /// </summary>
    public bool bResettingWinDisplay;

    protected override string IntroSound => NocrathSounds.Intro;

    /// <summary>The bell last chosen for a spin, "NULL" for none: what the win show rang.</summary>
    public string LastBell { get; private set; } = NocrathSounds.NoBell;

    /// <summary>True from a spin's request to the end of its show.</summary>
    public bool IsShowing => IsSpinning;

    private static bool InFreeGames => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;

    private static NocrathFreeGameScript? Stage => NocrathFreeGameScript.NocrFGSInstance;

    /// <summary>The bell of a win <paramref name="win"/> at total stake <paramref name="stake"/>, or "NULL".</summary>
    public static string getBellSound(int stake, long win)
    {
        // Whole multiples only: a win of 3,999 at stake 100 counts as 39. A stake of zero or less
        // gives 0, which matches no band and so rings no bell.
        long odds = stake > 0 ? win / stake : 0;
        (int k, int cap, string capped)? band = stake switch
        {
            <= 20 when odds >= 50 => (50, 2000, "NQX_DickeGlocken12x"),
            <= 40 when odds >= 40 => (40, 2000, "NQX_DickeGlocken12x"),
            <= 100 when odds >= 35 => (35, 3000, "NQX_DickeGlocken18x"),
            >= 101 when odds >= 30 => (30, 3000, "NQX_DickeGlocken18x"),
            _ => null,
        };
        if (band is not { } b)
        {
            return NocrathSounds.NoBell;
        }
        // Factor 1000 means a win of exactly k times the stake. Stake 100 with a win of 7,000 uses
        // k 35 and gives 2000, the 12x bell.
        long factor = getBellFactor(win, stake, b.k);
        // The cap limits the bell at small stakes: stake 20 with a win of 3,000 gives factor 3000,
        // above the cap of 2000, so the 12x bell rings instead of the 18x one.
        if (factor > b.cap)
        {
            return b.capped;
        }
        return factor switch
        {
            0 => NocrathSounds.NoBell,
            <= 500 => "NQX_DickeGlocken3x",
            <= 1000 => "NQX_DickeGlocken6x",
            <= 1500 => "NQX_DickeGlocken9x",
            <= 2000 => "NQX_DickeGlocken12x",
            <= 2500 => "NQX_DickeGlocken15x",
            _ => "NQX_DickeGlocken18x",
        };
    }

    /// <summary>
    /// Multiplies by 1000 before the integer division so that fractions of the multiple survive as
    /// thousandths. A zero bet or constant returns 0 instead of dividing by zero.
    /// </summary>
    public static long getBellFactor(long win, long bet, long constant) => bet * constant == 0 ? 0 : win * 1000 / (bet * constant);

    /// <summary>Shakes all symbols together, hard at first and then softer, for <paramref name="timeToShake"/> seconds.</summary>
    public IEnumerator symbolShaker(float timeToShake, List<NocrathSymbolScript> symbolsToShake) =>
        SymbolShake.Run(() => symbolsToShake, timeToShake, (symbol, raised) => symbol.MoveSymbol(raised), world: false, sleepRestOfStep: false);

    protected override void InitWinLines() => NocrathWinLinesScript.InitWinLines();

    protected override void ShowWinLines(bool showFlag) => NocrathWinLinesScript.ShowWinLines(showFlag);

    protected override void OnDropDownMenuOpened() => ShowWinLines(false);

    /// <summary>A restored game skips the intro; a restored series shows its free-game screen at its round.</summary>
    protected override void OnOpening(bool restored)
    {
        if (!restored)
        {
            return;
        }
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
        if (!NocrathReelsScript.IsRestoredSeries)
        {
            return;
        }
        // Has to happen here because the stage's restore sets logo, background, music and round
        // display but no symbols.
        NocrathReelsScript.restoreFreeGameSymbols();
        int round = GetSlotGameResult()!.FreeGameRound;
        // Round 0 means the series was won but none of its games has been played, so the display
        // begins at 1, as it does after the start sequence.
        Stage?.restoreFreeGames(round == 0 ? 1 : round);
        LockStakeButtons(true);
        DandBScript.StartButton?.Flash(0.3f);
        DandBScript.ToggleCreditsWinningDisp(false);
        DandBScript.WinningDigits?.SetValue(GetWinSum(), false);
        ShowStake();
    }

    protected override void OnSpinStarting()
    {
        // Round 1 needs no update because the start sequence already builds the display with 1.
        if (InFreeGames && GetSlotGameResult() is { FreeGameRound: >= 2 } result)
        {
            Stage?.UpdateRounds(result.FreeGameRound);
        }
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME)
        {
            ShowCredits(true);
            // Cleared only in the main game; during a series the digits keep their value, so the
            // wins of its rounds add up.
            DandBScript.WinningDigits?.SetValue(0, false);
        }
    }

    protected override IEnumerator resetWinningsDisplay()
    {
        if (lastWinnings.Count == 0 || bResettingWinDisplay)
        {
            yield break;
        }
        bResettingWinDisplay = true;
        // A stop is requested only where a loop can exist: in the main game, with several wins,
        // and not straight after a series.
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && lastWinnings.Count > 1 && !bFreeToMainSwitch)
        {
            NocrathWinLinesScript.bStopLoopWins = true;
        }
        bFreeToMainSwitch = false;
        NocrathWinLinesScript.StopAnimationOnSymbols(true);
        if (!NocrathWinLinesScript.bStopLoopWins)
        {
            NocrathWinLinesScript.ShowAllWinnings(lastWinnings, false);
        }
        NocrathWinLinesScript.RestoreLineTags(true);
        // Waits until the loop has seen the stop flag and ended. Without mLoopRunning this would
        // hang whenever several wins were shown but no loop was started, as happens with a scatter
        // win among them.
        while (NocrathWinLinesScript.bStopLoopWins && NocrathWinLinesScript.Instance is not null && mLoopRunning)
        {
            yield return null;
        }
        // Lowered only after the loop has ended; left up, it would also stop the loop of a later
        // spin.
        NocrathWinLinesScript.bStopLoopWins = false;
        lastWinnings = [];
        bResettingWinDisplay = false;
    }

    /// <summary>
    /// True only while LoopWinsCoR is inside the win loop; resetWinningsDisplay reads it to know
    /// whether there is anything to wait for.
    /// </summary>
    private bool mLoopRunning;

    protected override IEnumerator PresentSpinCoR()
    {
        List<NocrathSymbolScript> visible = [.. NocrathReelsScript.GetVisibleSymbols().SelectMany(reel => reel)];
        LastBell = getBellSound(GetWager(), GetSlotGameResult()?.WinSum ?? 0);
        if (LastBell != NocrathSounds.NoBell)
        {
            SoundsScript.Play(LastBell);
            // The shake lasts as long as the bell's clip, and the line wins wait for it.
            yield return symbolShaker(SoundsScript.GetClipLength(LastBell), visible);
        }
        List<SlotLineWin> wins = [.. GetSlotLineWin()];
        lastWinnings = wins;
        // Line id 0 marks the scatter win; the index is -1 when there is none.
        int scatterIndex = wins.FindIndex(w => w.LineId == 0);
        // Captured before the show, so the later steps treat this spin as the kind it was, even if
        // the game state reads differently by then.
        bool free = InFreeGames;
        if (wins.Count > 0)
        {
            if (free)
            {
                SoundsScript.Pause(NocrathSounds.FreeGameLoop);
            }
            NocrathWinLinesScript.AnimateWinningSymbols(wins, true);
            DandBScript.ToggleCreditsWinningDisp(false);
            // Forgets an earlier button press, which would otherwise make LineByLineCoR skip the
            // display of these wins.
            mPressedButton = EnumPressedButtons.NONE;
            yield return LineByLineCoR(wins, scatterIndex);
            TakeScreenPress();
            float all = NocrathWinLinesScript.ShowAllWinnings(wins, true);
            yield return WaitUnlessScreenCoR(all, StopCurrentSound);
            TakeScreenPress();
            if (DandBScript.IsAutostartActive)
            {
                yield return new WaitSeconds(1);
            }
            if (!free && scatterIndex < 0 && wins.Count > 1)
            {
                NocrathWinLinesScript.ShowAllWinnings(wins, false);
                NocrathWinLinesScript.RestoreLineTags(true);
                // Started without waiting, so the round can go on to collect or gamble while the
                // wins keep cycling.
                StartRoutine(LoopWinsCoR(wins, scatterIndex));
            }
            if (free && GetSlotGameResult() is { FreeGameRound: >= 1 })
            {
                // Returns the seconds the conversion takes. Zero skips both the wait and the
                // restoring of the line tags.
                float conversion = NocrathWinLinesScript.MakeSymbolsWild(wins);
                for (float t = 0; t < conversion; t += Time.DeltaTime)
                {
                    yield return null;
                }
                if (conversion > 0)
                {
                    NocrathWinLinesScript.RestoreLineTags(true);
                }
            }
        }
        if (free && !SoundsScript.IsPlaying(NocrathSounds.FreeGameLoop))
        {
            SoundsScript.Play(NocrathSounds.FreeGameLoop, true);
        }
        // Free-game state with round 0 identifies the spin that won the series, before any of its
        // games.
        if (Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME && GetSlotGameResult() is { FreeGameRound: 0 })
        {
            yield return StartSeriesCoR(wins);
        }
        if (free && GetSlotGameResult() is { FreeGameRound: NocrathConfiguration.FreeGamesPerSeries })
        {
            yield return EndSeriesCoR(wins);
        }
        if (InFreeGames)
        {
            DandBScript.LightActiveButtons(false, false);
        }
        if (IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE) || IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE)
            || IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            yield return CollectOrBet();
        }
    }

    private IEnumerator LoopWinsCoR(List<SlotLineWin> wins, int scatterIndex)
    {
        mLoopRunning = true;
        // The finally block lowers the flag even when this enumerator is disposed early, so a
        // reset does not wait for a loop that is gone.
        try
        {
            yield return NocrathWinLinesScript.showLoopWins(wins, scatterIndex);
        }
        finally
        {
            mLoopRunning = false;
        }
    }

    private IEnumerator StartSeriesCoR(List<SlotLineWin> wins)
    {
        // The buttons stay locked for the whole series; EndSeriesCoR releases them.
        LockStakeButtons(true);
        if (wins.Count > 0)
        {
            NocrathWinLinesScript.StopAnimationOnSymbols(true);
            NocrathWinLinesScript.ShowAllWinnings(wins, false);
        }
        NocrathWinLinesScript.RestoreLineTags(false);
        if (Stage is { } stage)
        {
            yield return stage.PlayStartEffects();
        }
        DandBScript.UnlightButtons();
        NocrathWinLinesScript.RestoreLineTags(true);
        DandBScript.StartButton?.Flash(0.3f);
    }

    private IEnumerator EndSeriesCoR(List<SlotLineWin> wins)
    {
        LockStakeButtons(false);
        if (wins.Count > 0)
        {
            NocrathWinLinesScript.StopAnimationOnSymbols(true);
            NocrathWinLinesScript.ShowAllWinnings(wins, false);
        }
        NocrathWinLinesScript.RestoreLineTags(false);
        if (Stage is { } stage)
        {
            yield return stage.EndFreeGames();
        }
        // Runs after the outro, when the stage has already given the symbols their main looks, and
        // resets those moved by the last free spin.
        foreach (NocrathSymbolScript moved in NocrathWinLinesScript.getLastFreeSpinMovedSymbols())
        {
            moved.resetFlippedSymbol();
        }
        bFreeToMainSwitch = true;
        NocrathWinLinesScript.RestoreLineTags(true);
    }

    /// <summary>Each win joins the winnings display and shows for its sound; once "Screen" is pressed the rest are only added.</summary>
    private IEnumerator LineByLineCoR(List<SlotLineWin> wins, int scatterIndex)
    {
        foreach (SlotLineWin win in wins)
        {
            if (DandBScript.WinningDigits is { } shown)
            {
                // Added before the press is checked, so skipping never loses an amount: from 0,
                // wins of 50 and 200 show 50 and then 250 whether or not they are displayed.
                shown.SetValue(shown.Value + win.WinSum, false);
            }
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float t = NocrathWinLinesScript.ShowWinning(wins, win, true, scatterIndex, true);
            yield return WaitUnlessScreenCoR(t, StopCurrentSound);
            // A single win stays on display; with several, each is taken down before the next one
            // appears.
            if (wins.Count > 1)
            {
                NocrathWinLinesScript.ShowWinning(wins, win, false, scatterIndex, true);
            }
        }
    }

    private static void StopCurrentSound() => SoundsScript.Stop(NocrathWinLinesScript.GetmCurrentSoundName());

    private static void LockStakeButtons(bool lockFlag)
    {
        foreach (ButtonScript? button in new[] { DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.GameObject.GetComponent<OnButtonScript>()?.Lock(lockFlag, false);
        }
    }
}
