/*
 * Plays free series on the model alone, without a scene. Triggered gives a table whose main spin
 * has just won the series, and each further Spin with a written window is one free game. The
 * frozen Men live in one map from cell to symbol, which the table exposes as Frozen and each free
 * result carries under KEY_FREEZ_SYMBOLS. Lines are evaluated with those Men in place, while the
 * display matrix keeps the symbols that were drawn, so the tests check winnings and picture
 * separately.
 */
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Saltamor;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>The ten free games of the real machine: every Man that lands stays frozen, and nothing retriggers.</summary>
public class SaltamorFreeGamesTests
{
    /// <summary>A free window without a Man whose middle row pays nothing of its own.</summary>
    private const string NoMan = "A K G Q T/T J K A Q/K Q R J A";

    /// <summary>
    /// The trigger spin is a main game and uses up none of the ten rounds, so the caller's next
    /// spin is round 1.
    /// </summary>
    private static SaltamorTable Triggered()
    {
        var table = new SaltamorTable();
        table.Spin(10, SaltamorTable.TriggerWindow);
        return table;
    }

    private static SlotLineWin LineOne(SlotGameResult result) =>
        Assert.Single(result.getWinnings().OfType<SlotLineWin>(), w => w.LineId == 1);

    /// <summary>The drawn symbol of a window cell in the padded display matrix, below its swing-off symbols.</summary>
    private static ReelSymbol Drawn(SlotGameResult result, int x, int y) =>
        result.Matrix.getSymbolAt(new Point(x, y + result.Matrix.getExtractAt(x).SwingOffSize));

    [Fact]
    public void AManFreezesWhereItLandsAndPaysThereOnEveryLaterFreeSpinWhileTheWindowKeepsTheDrawnSymbol()
    {
        SaltamorTable table = Triggered();
        // Windows are written row by row from the top, and a Point is (reel, row) from zero; Men
        // on the first two reels of the middle row therefore freeze at (0,1) and (1,1).
        SlotGameResult first = table.Spin(10, SaltamorTable.AroundMiddle("M M Q J K"));
        Assert.Equal(("Man", 10L), (LineOne(first).Symbol.Name, LineOne(first).WinSum));
        Assert.Equal([new Point(0, 1), new Point(1, 1)], table.Frozen.Keys.OrderBy(p => p.X).ThenBy(p => p.Y));
        Assert.All(table.Frozen.Values, symbol => Assert.Same(SaltamorConfigration.Man, symbol));

        SlotGameResult second = table.Spin(10, SaltamorTable.AroundMiddle("T J F F K"));
        // The middle row draws T J F F K, but the frozen Men turn it into M M F F K: four Fans
        // with two wild Men, paying 100.
        SlotLineWin fans = LineOne(second);
        Assert.Equal(("Fan", 100L, 4), (fans.Symbol.Name, fans.WinSum, fans.size()));
        Assert.Equal(["Man", "Man", "Fan", "Fan"], fans.getItems().Select(item => item.Symbol.Name));
        // The picture still shows Ten and Jack under the frozen Men, since freezing changes the
        // evaluation and not the drawn matrix.
        Assert.Equal(["Ten", "Jack"], new[] { Drawn(second, 0, 1), Drawn(second, 1, 1) }.Select(s => s.Name));

        // a Man on a cell already frozen adds nothing; one on a new cell joins
        table.Spin(10, "A K G Q T/M J K A Q/K Q M J A");
        Assert.Equal([new Point(0, 1), new Point(1, 1), new Point(2, 2)], table.Frozen.Keys.OrderBy(p => p.X).ThenBy(p => p.Y));
        Assert.Same(table.Frozen, second.getParameters()[SaltamorConstants.KEY_FREEZ_SYMBOLS]);
    }

    [Fact]
    public void WithBothFirstReelsFrozenEveryLineStartsWithTwoMen()
    {
        SaltamorTable table = Triggered();
        const string ThirdToFifthReels = "T K Q/Q A J/J T K";
        string[] rest = ThirdToFifthReels.Split('/');
        // All six cells of reels one and two freeze here. The next window draws no Man there and
        // repeats the other three reels, so the ten pairs of Men can only come from the frozen
        // cells.
        table.Spin(10, $"M M {rest[0]}/M M {rest[1]}/M M {rest[2]}");
        SlotGameResult later = table.Spin(10, $"H G {rest[0]}/R H {rest[1]}/G R {rest[2]}");
        Assert.Equal(Enumerable.Range(1, 10), later.getWinnings().OfType<SlotLineWin>().Select(w => w.LineId).Order());
        Assert.All(later.getWinnings().OfType<SlotLineWin>(), win => Assert.Equal(("Man", 10L, 2), (win.Symbol.Name, win.WinSum, win.size())));
    }

    [Fact]
    public void TheSeriesCountsItsTenRoundsThenReturnsToTheMainGameAndTheNextSeriesStartsWithoutFrozenMen()
    {
        SaltamorTable table = Triggered();
        for (int round = 1; round <= 10; round++)
        {
            Assert.True(table.Machine.FreeModeActive);
            table.Spin(10, round == 1 ? SaltamorTable.AroundMiddle("M Q J K A") : NoMan);
            // Free results carry mode 1001 and marker 2001, where the trigger result had 1000 and
            // 2000; the round key counts 1 to 10 and includes the game just played.
            Assert.Equal((1001, 2001, round), ((int)table.Parameters[SaltamorConstants.KEY_GAME_MODE],
                (int)table.Parameters[SaltamorConstants.KEY_FREE_MODE_ROUND_ZERO], (int)table.Parameters[SaltamorConstants.KEY_CURNT_FREE_ROUND]));
            // Only round 1 lands a Man, so the single cell (0,1) must survive all ten results, the
            // last one included.
            Assert.Equal([new Point(0, 1)], table.Frozen.Keys);
        }
        Assert.True(table.Machine.MainModeActive);
        // The tenth spin has already closed the series, so both counters are back at zero before
        // the next main game.
        Assert.Equal((0, 0), (table.Machine.FreeMode.getGameState().CurrentRound, table.Machine.FreeMode.getGameState().TotalRounds));

        table.Spin(10, NoMan);
        // The first main result drops the round and frozen keys and keeps only its mode.
        Assert.Equal(SaltamorConstants.KEY_GAME_MODE, Assert.Single(table.Parameters).Key);
        table.Spin(10, SaltamorTable.TriggerWindow);
        Assert.Empty(table.Frozen);
    }

    [Fact]
    public void BullsInAFreeGameAwardNoMoreGames()
    {
        SaltamorTable table = Triggered();
        SlotGameResult result = table.Spin(10, SaltamorTable.TriggerWindow);
        Assert.All(result.getWinnings(), win => Assert.Empty(win.getWinExtensions()));
        // The Bulls use up round 1 like any other window, and the total stays at ten.
        Assert.Equal((1, 10), (table.Machine.FreeMode.getGameState().CurrentRound, table.Machine.FreeMode.getGameState().TotalRounds));
    }

    /// <summary>A restore may start the free mode on a result that already holds its keys: they are set again, not refused.</summary>
    [Fact]
    public void StartingTheFreeModeOnAResultThatHoldsItsKeysSetsThemAfresh()
    {
        SaltamorTable table = Triggered();
        table.Spin(10, SaltamorTable.AroundMiddle("M Q J K A"));
        var mode = (SaltamorFreeMode)table.Machine.FreeMode;
        // The spin before left a Man at (0,1) and the marker at 2001, so an empty map and 2000
        // show that the start values replaced them.
        mode.onModeStart();
        Assert.Empty(table.Frozen);
        Assert.Equal((2000, 1), ((int)table.Parameters[SaltamorConstants.KEY_FREE_MODE_ROUND_ZERO],
            (int)table.Parameters[SaltamorConstants.KEY_CURNT_FREE_ROUND]));
    }

    /// <summary>Free games pay every line at the stake the series was won with.</summary>
    [Fact]
    public void FreeGamesPayAtTheStakeOfTheTrigger()
    {
        var table = new SaltamorTable();
        table.Spin(200, SaltamorTable.TriggerWindow);
        // A stake of 200 is 20 on each of ten lines, and two leading Men pay ten times the line
        // stake: 200.
        Assert.Equal(200L, LineOne(table.Spin(200, SaltamorTable.AroundMiddle("M M Q J K"))).WinSum);
    }
}
