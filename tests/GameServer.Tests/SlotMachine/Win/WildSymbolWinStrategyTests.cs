/*
 * Checks what WildSymbolWinStrategy pays for a run with wilds in it. A left evaluator finds the
 * run on the middle row, the test writes the pay-table factor into the win, and the strategy then
 * changes that win in place. The expected results follow two steps: the leading wilds alone are
 * weighed against the whole run, then those wilds are tried as a better-paying symbol of the same
 * length. The spin tests put UnpricedRuns in front, which drops runs worth nothing before the
 * strategy sees them.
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
        // W has no factor for five, which the all-wilds test relies on. The order of the groups
        // counts too: A comes second, and another test reaches it as getGroups()[1].
        table.addGroup(new PayGroup(new PayTableElement[] { symbols['W'] }).addWinFactor(Occurrence.THREE, 50).addWinFactor(Occurrence.FOUR, 200));
        table.addGroup(new PayGroup(new PayTableElement[] { symbols['A'] }).addWinFactor(Occurrence.THREE, 10).addWinFactor(Occurrence.FOUR, 20).addWinFactor(Occurrence.FIVE, 100));
        if (withH)
        {
            table.addGroup(new PayGroup(new PayTableElement[] { symbols['H'] }).addWinFactor(Occurrence.THREE, 100));
        }
        return table;
    }

    /// <summary>Evaluates the middle row and sets the pay-table factor, as the mode does before the strategy.</summary>
    private SlotLineWin Evaluated(PayTable table, string middle)
    {
        var evaluator = new LeftEvaluator(Range.from(3));
        evaluator.addWild(new Wild(symbols['W']));
        // LINE1 runs through the middle row. Assert.Single fails unless that line gives exactly
        // one win, so a middle row without a run of three can't be used here.
        SlotLineWin win = Assert.Single(evaluator.evaluate(symbols.Grid("CCCCC", middle, "CCCCC"), new Line(LineData5.LINE1, evaluator)));
        // The strategy weighs the wilds against this factor, so it has to be set first; a symbol
        // or length without an entry gives 0.
        win.WinFactor = table.getWinFactor(win.Symbol, win.size());
        return win;
    }

    /// <summary>
    /// The wild part appears only while WildSymbol is set, so an expected string without it also
    /// asserts null there. PayTableHighlight is read unchecked: a win with no highlight throws
    /// instead of comparing unequal.
    /// </summary>
    private static string Describe(SlotLineWin win) =>
        win.Symbol.Name + " x" + win.size() + " = " + win.WinFactor + (win.WildSymbol == null ? "" : " wild " + win.WildSymbol.Name)
        + " highlight " + win.PayTableHighlight!.PayGroupMemberId + "/" + win.PayTableHighlight.Occurrence;

    /// <summary>
    /// With WWWAB the run is A x4 = 20. The three wilds alone pay 50 and take it, then H x3 = 100
    /// beats them; without H the other candidate is A x3 = 10, so W x3 = 50 stands. WWWAA stays A
    /// x5 because 100 beats 50, while WWWWA becomes W x4 because 200 beats 100. In AAWAB the wild
    /// doesn't lead, so the run stays.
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

    /// <summary>
    /// A spin leaves out the runs the pay table prices at nothing, but not one that starts with wilds: the strategy
    /// may still pay the wilds on their own.
    /// </summary>
    [Theory]
    [InlineData("WWWCB", "W x3 = 50 highlight 4/3")]
    [InlineData("WWACB", "A x3 = 10 wild W highlight 0/3")]
    [InlineData("CCCAB", "")]
    [InlineData("CWCAB", "")]
    [InlineData("AAACB", "A x3 = 10 highlight 0/3")]
    public void ASpinLeavesOutUnpricedRunsUnlessWildsLeadThem(string middle, string expected)
    {
        PayTable table = PayTable(withH: false);
        var evaluator = new LeftEvaluator(Range.from(3));
        evaluator.addWild(new Wild(symbols['W']));
        var wins = new List<SlotLineWin>();

        // WWWCB is a C x4 run worth 0, kept because wilds lead it, and the strategy turns it into
        // W x3 = 50. CWCAB is worth 0 as well, but its wild comes second, so no win is collected.
        evaluator.collectSpinWins(symbols.Grid("CCCCC", middle, "CCCCC"), new Line(LineData5.LINE1, evaluator), wins, new UnpricedRuns(table, []), null);
        foreach (SlotLineWin win in wins)
        {
            win.WinFactor = table.getWinFactor(win.Symbol, win.size());
            new WildSymbolWinStrategy().winBehaviour(table, win);
        }

        Assert.Equal(expected, string.Join(" | ", wins.Select(Describe)));
    }

    /// <summary>
    /// The runs of a spin price a run and then its win with one lookup; a later multiplier, or a factor added to the
    /// table before the next spin, is priced anew.
    /// </summary>
    [Fact]
    public void ARunsFactorFollowsTheMultiplierAndATableChangedBetweenSpins()
    {
        PayTable table = PayTable(withH: false);
        var runs = new UnpricedRuns(table, []);

        Assert.True(runs.leaveOut(new LeftEvaluator(Range.from(2)), symbols['A'], symbols['A'], 2));
        Assert.Equal(10, runs.factorOf(symbols['A'], 3));
        // No forget() follows this change: factorOf must notice the new multiplier by itself, 10 x
        // 2 = 20.
        table.Multiplier = 2;
        Assert.Equal(20, runs.factorOf(symbols['A'], 3));
        table.getGroups()[1].addWinFactor(Occurrence.TWO, 4);
        // Marks the step to the next spin: the pair of A, left out before, is now priced with the
        // added factor, 4 x 2 = 8, and kept.
        runs.forget();
        Assert.False(runs.leaveOut(new LeftEvaluator(Range.from(2)), symbols['A'], symbols['A'], 2));
        Assert.Equal(8, runs.factorOf(symbols['A'], 2));
    }

    [Theory]
    [InlineData(WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "W x3 = 50 highlight 4/3")]
    [InlineData(WildSymbolWinStrategy.WildFactorCondition.GREATER, "A x4 = 50 wild W highlight 0/4")]
    public void ATieGoesToTheWildsOnlyWithGreaterEven(WildSymbolWinStrategy.WildFactorCondition condition, string expected)
    {
        PayTable table = PayTable(withH: false);
        SlotLineWin win = Evaluated(table, "WWWAB");
        // Replaces the real factor 20 of A x4 to force a tie with W x3 = 50. GREATER_EVEN then
        // gives the win to the wilds, GREATER keeps the run.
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

        Assert.Equal("A x5 = 100 wild W highlight 0/5", Describe(win));
    }

    /// <summary>
    /// Boundaries of both steps, each with its own pay table ("W3=50" pays W 50 for three) and a left evaluator
    /// with range from 3 whose wilds stand in for everything but the scatter S; a scope "-H" leaves H out.
    /// </summary>
    [Theory]
    [InlineData("one leading wild is paid alone when it pays more (1 <= wilds)", "W1=30 A4=20", "W", "", "WAAAB", WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "W x1 = 30 highlight 4/1")]
    [InlineData("a wild factor of 1 is paid alone (factor >= 1)", "W3=1", "W", "", "WWWAB", WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "W x3 = 1 highlight 4/3")]
    [InlineData("a wild factor of 0 is never paid alone, not even against a run of factor 0", "A3=10", "W", "", "WWAAB", WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "A x4 = 0 wild W highlight 0/4")]
    [InlineData("a run of wilds only is left to step 2 (wilds < size)", "W3=8 V3=5", "WV", "", "WWVSB", WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "W x3 = 8 wild W highlight 4/3")]
    [InlineData("with GREATER wilds that pay more take the win", "W3=50 A4=20", "W", "", "WWWAB", WildSymbolWinStrategy.WildFactorCondition.GREATER, "W x3 = 50 highlight 4/3")]
    [InlineData("with GREATER wilds that pay less leave the run", "W3=50 A4=60", "W", "", "WWWAB", WildSymbolWinStrategy.WildFactorCondition.GREATER, "A x4 = 60 wild W highlight 0/4")]
    [InlineData("step 2 cuts the run to its wilds when step 1 left it whole", "W3=5 A4=20 H3=100", "W", "", "WWWAB", WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "H x3 = 100 wild W highlight 6/3")]
    [InlineData("a tie in step 2 keeps the win as it was (factor > win factor)", "W5=100 A5=100", "W", "", "WWWWW", WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "W x5 = 100 highlight 4/5")]
    [InlineData("a tie in step 2 keeps the earlier member", "W3=50 H3=100 A3=100", "W", "", "WWWBC", WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "H x3 = 100 wild W highlight 6/3")]
    [InlineData("a symbol outside the scope is not paid for the wilds (isSymbolValid)", "W3=50 A4=20 H3=100", "W", "-H", "WWWAB", WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "W x3 = 50 highlight 4/3")]
    [InlineData("wilds outside the range are not paid as another symbol", "W2=5 A2=50 A3=10", "W", "", "WWABC", WildSymbolWinStrategy.WildFactorCondition.GREATER_EVEN, "A x3 = 10 wild W highlight 0/3")]
    public void BothStepsStopAtTheirBounds(string fault, string payTable, string wilds, string scope, string middle,
        WildSymbolWinStrategy.WildFactorCondition condition, string expected)
    {
        var table = new PayTable();
        // A cell such as W3=50 is symbol letter, run length and factor. GroupBy keeps the order of
        // first appearance, so groups enter the table as written; the tie between H and A at 100
        // goes to H because H stands first.
        foreach (IGrouping<char, string> cells in payTable.Split(' ').GroupBy(cell => cell[0]))
        {
            var group = new PayGroup(new PayTableElement[] { symbols[cells.Key] });
            foreach (string cell in cells)
            {
                string[] countAndFactor = cell[1..].Split('=');
                // The cast relies on each Occurrence value being equal to its run length; C#
                // doesn't check that the number has a named value.
                group.addWinFactor((Occurrence)int.Parse(countAndFactor[0]), int.Parse(countAndFactor[1]));
            }
            table.addGroup(group);
        }
        var evaluator = new LeftEvaluator(Range.from(3));
        foreach (char wild in wilds)
        {
            // In WWVSB no wild can stand in for S, so the run ends as three wilds, W and V mixed,
            // and step 1 has no shorter wild part to cut out.
            evaluator.addWild(new Wild(symbols[wild]).excluding(symbols['S']));
        }
        if (scope.Length > 0)
        {
            // The leading minus is only notation and is cut off; each letter after it is excluded.
            evaluator.SymbolScope = new SymbolScope().excluding(scope[1..].Select(l => symbols[l]).ToArray());
        }
        SlotLineWin win = Assert.Single(evaluator.evaluate(symbols.Grid("CCCCC", middle, "CCCCC"), new Line(LineData5.LINE1, evaluator)));
        win.WinFactor = table.getWinFactor(win.Symbol, win.size());

        new WildSymbolWinStrategy(condition).winBehaviour(table, win);

        // Assert.True is used because it takes a message, so a failure names the boundary that
        // broke.
        Assert.True(expected == Describe(win), fault + ": expected " + expected + ", got " + Describe(win));
    }
}
