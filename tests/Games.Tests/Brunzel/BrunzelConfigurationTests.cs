/*
 * Pins down the fixed data of the Brunzel game: strips, symbols, lines, stakes and pay table. Each
 * test that needs the machine builds its own BrunzelTable, then either reads the configuration
 * through it or spins it and looks at the window and the wins. A spin is given as five strip stops
 * or as a window in text, with rows from top to bottom parted by "/" and five symbols in a row.
 */
using zyq.server.brunzel;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>
/// The expected values are written out here instead of being taken from the configuration, so a
/// deliberate change to strips, lines or pays has to be made in both places.
/// </summary>
public class BrunzelConfigurationTests
{
    /// <summary>Counts per strip in the order _9, _10, _J, _Q, _K, _A, BOOK, BALL, MAGICIAN, HAT, and the lengths.</summary>
    [Theory]
    [InlineData(0, 31, new[] { 4, 6, 5, 4, 4, 3, 2, 1, 1, 1 })]
    [InlineData(1, 32, new[] { 5, 6, 6, 4, 3, 2, 2, 1, 2, 1 })]
    [InlineData(2, 31, new[] { 4, 6, 5, 5, 4, 2, 2, 1, 1, 1 })]
    [InlineData(3, 32, new[] { 5, 6, 6, 4, 3, 2, 2, 1, 2, 1 })]
    [InlineData(4, 32, new[] { 4, 6, 6, 4, 4, 3, 2, 1, 1, 1 })]
    public void BothReelSetsPlayTheStripsWithTheirSymbolCounts(int reel, int length, int[] counts)
    {
        var table = new BrunzelTable();
        foreach (var mode in new SlotMachineMode[] { table.Machine.MainMode, table.Machine.FreeMode })
        {
            List<ReelSymbol> strip = mode.ReelSetContainer.reelSetsOf(table.Machine.Quota).Single().get(reel).getSymbols();
            Assert.Equal(length, strip.Count);
            // Symbols are matched by reference, so a strip must hold the very instances of
            // SYMBOLS. The counts add up to the length (4+6+5+4+4+3+2+1+1+1 = 31 on the first
            // reel), which leaves no room for any other symbol.
            Assert.Equal(counts, BrunzelConfiguration.SYMBOLS.Select(symbol => strip.Count(s => ReferenceEquals(s, symbol))));
        }
        // The two modes play equal strips but must own separate reel sets, because the free games
        // insert BALLs into theirs and the main game's strips have to stay as they are.
        Assert.NotSame(table.Machine.MainMode.ReelSetContainer.reelSetsOf(table.Machine.Quota).Single(),
            table.Machine.FreeMode.ReelSetContainer.reelSetsOf(table.Machine.Quota).Single());
        Assert.Equal([1, 2], new SlotMachineMode[] { table.Machine.MainMode, table.Machine.FreeMode }
            .Select(mode => mode.ReelSetContainer.reelSetsOf(table.Machine.Quota).Single().Id));
    }

    [Fact]
    public void TheGameIsDescribedAsBrunzelAtTheStatedRate()
    {
        var info = BrunzelConfiguration.GAME_INFO;
        Assert.Equal(("Brunzel", "brunzel", "zyq", "0.1", 9900, 0.0),
            (info.HumanReadableName, info.GameKey, info.Vendor, info.Version, info.DefaultQuota.QuotaAsInt, info.DefaultSigma0));
    }

    /// <summary>
    /// Each id is the symbol's index in SYMBOLS, and the strip counts above are listed in that same
    /// order.
    /// </summary>
    [Fact]
    public void TheSymbolsAreTheirIdsInOrder()
    {
        Assert.Equal(["_9", "_10", "_J", "_Q", "_K", "_A", "BOOK", "BALL", "MAGICIAN", "HAT"], BrunzelConfiguration.SYMBOLS.Select(s => s.Name));
        Assert.Equal(Enumerable.Range(0, 10), BrunzelConfiguration.SYMBOLS.Select(s => s.Id));
    }

    /// <summary>A stop at 0 of reel 1 shows BALL on top and, wrapping round, entries 30 and 29 below it.</summary>
    [Fact]
    public void AStopAtZeroWrapsRoundTheStrip()
    {
        var table = new BrunzelTable();
        SlotGameResult result = table.Spin([0, 5, 5, 5, 5]);
        // Rows count from 1 at the top here, and each row down goes one entry back on the strip:
        // on 31 entries, stop 0 gives 0, then -1 = 30, then -2 = 29.
        Assert.Equal(["BALL", "_J", "_A"], Enumerable.Range(1, 3).Select(row => result.Matrix.getExtractAt(0).getSymbolAt(row).Name));
    }

    [Fact]
    public void TheTenLinesAreTheEnginesFirstTenAndTheSetsPlayFiveOrTen()
    {
        var table = new BrunzelTable();
        // The row each line crosses on reels 1 to 5, with 0 as the top row; entry l - 1 belongs to
        // line l.
        int[][] rows =
        [
            [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
            [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 1, 1, 1, 0],
        ];
        List<Line> lines = table.Machine.MainMode.LineSet.Lines;
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 0], lines.Select(line => line.Id));
        Assert.Equal(LineData5QVR.SCATTER, lines.Single(line => line.Id == 0).LineData);
        for (int l = 1; l <= 10; l++)
        {
            Line line = lines.Single(candidate => candidate.Id == l);
            Assert.Equal(rows[l - 1], line.LineData.Points.Select(p => p.Y));
            Assert.Equal(Enumerable.Range(0, 5), line.LineData.Points.Select(p => p.X));
        }
        Assert.Equal(Enumerable.Range(1, 10), table.Machine.Configuration.getWagerPositions().Keys);
        Assert.All(table.Machine.Configuration.getWagerPositions().Values,
            position => Assert.Equal([1, 2, 4, 6, 8, 10, 15, 20], position.WagerBounds.PossibleWagers));
        Assert.Equal([[1, 2, 3, 4, 5], [1, 2, 3, 4, 5, 6, 7, 8, 9, 10]],
            table.Machine.Configuration.getWagerPositionSets().Select(set => set.WagerPositionIds.ToArray()));
        Assert.Equal((5, 400), (table.Machine.MinTotalWager, table.Machine.MaxTotalWager));
        Assert.Equal([10, 20, 40, 60, 80, 100, 120, 160, 200, 300, 400], BrunzelConfiguration.COINS);
    }

    /// <summary>The same window pays its line 6 win only while ten lines are played.</summary>
    [Theory]
    [InlineData(10, 1, 75)]
    [InlineData(10, 2, 150)]
    [InlineData(5, 1, 0)]
    public void ALineSixWinPaysOnlyWithTenLines(int lines, int wagerPerLine, long paid)
    {
        var table = new BrunzelTable();
        SlotGameResult result = table.Spin("MAGICIAN MAGICIAN _J _Q _K/_10 _A MAGICIAN _9 _J/_K _Q _10 _A _9", lines, wagerPerLine);
        Assert.Equal(paid, result.WinSum);
        if (paid > 0)
        {
            SlotLineWin win = Assert.Single(result.getWinnings().Cast<SlotLineWin>());
            Assert.Equal((6, "MAGICIAN", 3), (win.LineId, win.Symbol.Name, win.size()));
        }
        else
        {
            // A line that is not played must leave no win at all, not one with a sum of zero.
            Assert.Empty(result.getWinnings());
        }
    }

    /// <summary>
    /// Line 1 (the middle row) at one credit: each group's factors, the BALL on its own and standing in. The HATs
    /// above and below start every other line, and two of them pay nothing and award nothing.
    /// </summary>
    [Theory]
    [InlineData("MAGICIAN MAGICIAN MAGICIAN _9 _J", "MAGICIAN", 3, 75)]
    [InlineData("MAGICIAN MAGICIAN MAGICIAN MAGICIAN _J", "MAGICIAN", 4, 150)]
    [InlineData("MAGICIAN MAGICIAN MAGICIAN MAGICIAN MAGICIAN", "MAGICIAN", 5, 400)]
    [InlineData("BALL BALL BALL _9 _J", "BALL", 3, 100)]
    [InlineData("BALL BALL BALL BALL _J", "BALL", 4, 200)]
    [InlineData("BALL BALL BALL BALL BALL", "BALL", 5, 500)]
    [InlineData("BOOK BOOK BOOK BOOK BOOK", "BOOK", 5, 300)]
    [InlineData("_A _A _A _A _9", "_A", 4, 50)]
    [InlineData("_K _K _K _K _K", "_K", 5, 100)]
    [InlineData("_Q _Q _Q _A _9", "_Q", 3, 15)]
    [InlineData("_J _J _J _J _9", "_J", 4, 20)]
    [InlineData("_9 _9 _9 _9 _9", "_9", 5, 30)]
    [InlineData("_10 _10 _10 _A _A", "_10", 3, 5)]
    [InlineData("_K BALL _K BALL _9", "_K", 4, 40)]
    [InlineData("BALL BALL MAGICIAN MAGICIAN _9", "MAGICIAN", 4, 150)]
    [InlineData("BALL BALL BALL MAGICIAN _9", "MAGICIAN", 4, 150)]
    [InlineData("BALL BALL BALL _9 _A", "BALL", 3, 100)]
    public void TheMiddleLinePaysThePayTable(string middle, string symbol, int count, long paid)
    {
        var table = new BrunzelTable();
        SlotGameResult result = table.Spin("HAT _A _10 _K _Q/" + middle + "/HAT _K _J _A _10");
        SlotLineWin win = Assert.Single(result.getWinnings().Cast<SlotLineWin>());
        Assert.Equal((1, symbol, count, paid), (win.LineId, win.Symbol.Name, win.size(), win.WinSum));
    }
}
