/*
 * Checks how a line win containing wilds is paid: as the wilds themselves, as the symbol they
 * complete, or as a better symbol they could stand for. Evaluated builds the starting win from the
 * middle row and gives it the pay table factor; winBehaviour of WildSymbolWinStrategy then changes
 * that win in place, and Describe turns the outcome into one string for comparison. The tests
 * depend on that order, since the strategy weighs the factor already set on the win.
 */
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.SlotEngine;

public class WildSymbolWinStrategyTests
{
    private readonly Symbols symbols = new();

    /// <summary>W 3 → 50, 4 → 200; A 3 → 10, 4 → 20, 5 → 100; H 3 → 100 unless left out; W replaces everything.</summary>
    private PayTable PayTable(bool withH)
    {
        var table = new PayTable();
        table.addGroup(new PayGroup(new PayTableElement[] { symbols['W'] }).addWinFactor(Occurrence.THREE, 50).addWinFactor(Occurrence.FOUR, 200));
        table.addGroup(new PayGroup(new PayTableElement[] { symbols['A'] }).addWinFactor(Occurrence.THREE, 10).addWinFactor(Occurrence.FOUR, 20).addWinFactor(Occurrence.FIVE, 100));
        if (withH)
        {
            // H pays 100 for three, more than W's 50, so adding it gives three leading wilds a
            // better symbol to stand for.
            table.addGroup(new PayGroup(new PayTableElement[] { symbols['H'] }).addWinFactor(Occurrence.THREE, 100));
        }
        return table;
    }

    /// <summary>Evaluates the middle row and sets the pay-table factor, as the mode does before the strategy.</summary>
    private SlotLineWin Evaluated(PayTable table, string middle)
    {
        var evaluator = new LeftEvaluator(Range.from(3));
        evaluator.addWild(new Wild(symbols['W']));
        SlotLineWin win = Assert.Single(evaluator.evaluate(symbols.Grid("CCCCC", middle, "CCCCC"), new Line(LineData5.LINE1, evaluator)));
        // For WWWAB the win is A x4, because the wilds extend the A, and it starts with factor 20.
        win.WinFactor = table.getWinFactor(win.Symbol, win.size());
        return win;
    }

    /// <summary>
    /// The highlight is written as symbol id and count, so 6/3 means H three times. The wild part
    /// is missing when the win is paid as the wild itself.
    /// </summary>
    private static string Describe(SlotLineWin win) =>
        win.Symbol.Name + " x" + win.size() + " = " + win.WinFactor + (win.WildSymbol == null ? "" : " wild " + win.WildSymbol.Name)
        + " highlight " + win.PayTableHighlight!.PayGroupMemberId + "/" + win.PayTableHighlight.Occurrence;

    /// <summary>
    /// WWWAB offers A x4 = 20, W x3 = 50 and, with H in the table, H x3 = 100. In AAWAB the wild is
    /// not at the start of the line, so H is out of reach and A x4 = 20 stays.
    /// </summary>
    [Theory]
    [InlineData("WWWAB", true, WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "H x3 = 100 wild W highlight 6/3")]
    [InlineData("WWWAB", false, WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "W x3 = 50 highlight 4/3")]
    [InlineData("WWWAA", false, WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "A x5 = 100 wild W highlight 0/5")]
    [InlineData("WWWWA", false, WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "W x4 = 200 highlight 4/4")]
    [InlineData("WWAAA", false, WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "A x5 = 100 wild W highlight 0/5")]
    [InlineData("AAWAB", true, WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "A x4 = 20 wild W highlight 0/4")]
    public void TheBetterOfTheWildPayAndTheSymbolPayIsTaken(string middle, bool withH, WildSymbolWinStrategy.WildFactorCondition condition, string expected)
    {
        PayTable table = PayTable(withH);
        SlotLineWin win = Evaluated(table, middle);

        new WildSymbolWinStrategy(condition).winBehaviour(table, win);

        Assert.Equal(expected, Describe(win));
    }

    [Theory]
    [InlineData(WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "W x3 = 50 highlight 4/3")]
    [InlineData(WildSymbolWinStrategy.WildFactorCondition.GREATER, "A x4 = 50 wild W highlight 0/4")]
    public void ATieGoesToTheWildsOnlyWithGreaterEven(WildSymbolWinStrategy.WildFactorCondition condition, string expected)
    {
        PayTable table = PayTable(withH: false);
        SlotLineWin win = Evaluated(table, "WWWAB");
        // Raises A x4 from 20 to 50, the same as W x3, because the table has no natural tie for
        // this row.
        win.WinFactor = 50;

        new WildSymbolWinStrategy(condition).winBehaviour(table, win);

        Assert.Equal(expected, Describe(win));
    }

    [Fact]
    public void AllWildsArePaidAsTheBestSymbolInScopeWhenItPaysMore()
    {
        PayTable table = PayTable(withH: false);
        SlotLineWin win = Evaluated(table, "WWWWW");
        Assert.Equal(0, win.WinFactor); // W has no factor for 5

        new WildSymbolWinStrategy().winBehaviour(table, win);

        // The run is five long, so W's 200 for four does not count and A x5 = 100 wins.
        Assert.Equal("A x5 = 100 wild W highlight 0/5", Describe(win));
    }
}
