/*
 * Verifies the rules and the payout rate of the test game's configuration on a real machine.
 * Spin-level tests go through Table, which builds machine and mediator, sends INIT and then plays
 * windows fixed in advance, each spin betting on what the previous response offered. Two tests
 * bypass the spin and let a mode evaluate windows directly: random ones to check which lines may
 * be skipped, and the full cycle of stops to derive the exact rate.
 */
using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using static zyq.server.gamingbase.slotmachine.testing.TestGameConfiguration;

namespace SlotKiosk.GameServer.Tests.Payout;

public class TestGameConfigurationTests
{
    private static readonly ReelSymbol S = SYMBOL_SCATTER;

    /// <summary>
    /// Holds one machine with its own state and mediator. Each test creates a new one, so free
    /// games started in one test cannot carry over into another.
    /// </summary>
    private sealed class Table
    {
        public Table()
        {
            var state = new BasicGameState();
            Machine = new SlotMachine(new CongruentialRandom(), new TestGameConfiguration());
            Machine.build(state);
            Mediator = new GameMediator(Machine, Machine.Configuration.WinningsCalculator, state, "",
                CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
            Machine.enableRiskGame(false);
            // INIT must come first, because its response supplies the PLAY action that the first
            // Spin looks up.
            last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
        }

        /// <summary>
        /// The latest response. Spin replaces it, so the spins on one table form a sequence and
        /// their order matters.
        /// </summary>
        private ActionResponse last;

        public SlotMachine Machine { get; }

        public GameMediator Mediator { get; }

        /// <summary>
        /// Fixes the window through TestMatrix instead of leaving it to the generator, then bets 1
        /// on each offered position. Single throws unless the previous response offers exactly one
        /// PLAY.
        /// </summary>
        public ActionResponse Spin(params ReelSymbol[][] rows)
        {
            Machine.TestMatrix = WindowOf.Rows(rows);
            // free games take no wagers: the offered PLAY lists the positions to bet on
            GameAction play = last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
            var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, 1)).ToList();
            last = Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers));
            return last;
        }
    }

    [Theory]
    [InlineData(2, 10)]
    [InlineData(3, 20)]
    [InlineData(4, 100)]
    [InlineData(5, 1000)]
    public void EveryScatterCountThatTheEvaluatorCountsHasItsOwnFactor(int scatters, int factor)
    {
        var table = new Table();
        Assert.Equal(factor, table.Machine.PayTable.getWinFactor(S, scatters));
    }

    [Fact]
    public void ThreeScattersInTheMainGameStartTenFreeGamesAtDoublePayButNoneInsideThem()
    {
        var table = new Table();
        // The scatters lie on reels 0, 2 and 4, so the trigger must not depend on neighbouring
        // reels.
        ReelSymbol[][] threeScatters =
        [
            [S, SYMBOL_10, S, SYMBOL_J, S],
            [SYMBOL_K, SYMBOL_Q, SYMBOL_A, SYMBOL_10, SYMBOL_J],
            [SYMBOL_J, SYMBOL_K, SYMBOL_Q, SYMBOL_A, SYMBOL_10],
        ];
        table.Spin(threeScatters);
        var free = table.Machine.FreeMode.getGameState();
        Assert.Equal((10, 2), (free.TotalRounds, free.Multiplier));

        // The same window is now played inside the free games; a second trigger would raise the
        // total above 10.
        table.Spin(threeScatters);
        Assert.Equal(10, table.Machine.FreeMode.getGameState().TotalRounds);
    }

    [Fact]
    public void SunStandsInForCardSymbolsButScattersNeverJoinALine()
    {
        var table = new Table();
        ActionResponse response = table.Spin(
            [SYMBOL_J, SYMBOL_K, SYMBOL_Q, SYMBOL_10, SYMBOL_A],
            [SYMBOL_A, SYMBOL_SUN, SYMBOL_A, S, SYMBOL_A],
            [SYMBOL_K, SYMBOL_Q, SYMBOL_10, SYMBOL_J, SYMBOL_K]);
        var lineWins = response.RequestGameResult!.getWinnings().OfType<SlotLineWin>().Where(w => !w.Line.Scatter).ToList();
        var middle = Assert.Single(lineWins);
        // The middle row reads A, SUN, A, S, A. The sun stands in for the second ace and the
        // scatter ends the line after three symbols, so the ace on the last reel no longer counts.
        Assert.Equal((1, 3), (middle.LineId, middle.size()));
        Assert.Same(SYMBOL_SUN, middle.WildSymbol);
        Assert.Equal(5, middle.WinSum);
    }

    [Fact]
    public void ModesHoldTheirOwnReelSetObjectsBothNumberedOne()
    {
        var table = new Table();
        ReelSet main = table.Machine.MainMode.getReelSetContainer().getReelSets(ReelSetRate).Keys.Single();
        ReelSet free = table.Machine.FreeMode.getReelSetContainer().getReelSets(ReelSetRate).Keys.Single();
        Assert.NotSame(main, free);
        // Both sets carry the id 1, so the id cannot tell which mode a set belongs to; only the
        // object reference can.
        Assert.Equal((1, 1), (main.Id, free.Id));
        Assert.Equal(["10", "A", "SUN"], main.get(0).createExtract(0).Symbols.Select(s => s!.Name));
    }

    /// <summary>
    /// On random windows of every symbol, each mode's look keeps its lines in their order, keeps every line that
    /// wins on its own and leaves some out; the mode's evaluation through it finds exactly the wins of all lines.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLookLeavesOutOnlyLinesThatCannotWin(bool freeMode)
    {
        var table = new Table();
        SlotMachineMode mode = freeMode ? table.Machine.FreeMode : table.Machine.MainMode;
        var look = new TestGameLinesThatMayPay();
        List<Line> every = [.. mode.LineSet.ActiveLines];
        // The fixed seed produces the same windows on each run, so a failure can be repeated.
        var random = new System.Random(35);
        int won = 0;
        int leftOut = 0;
        for (int round = 0; round < 3_000; round++)
        {
            Matrix window = WindowOf.Rows([.. Enumerable.Range(0, 3).Select(_ => Enumerable.Range(0, 5)
                .Select(_ => SYMBOLS[random.Next(SYMBOLS.Length)]).ToArray())]);
            List<Line> kept = [.. look.Of(window, every)];
            // Filtering the full list by the kept lines returns the same sequence only if the look
            // has not reordered, doubled or added a line.
            Assert.Equal(every.Where(kept.Contains), kept);
            foreach (Line line in every.Where(line => mode.evaluateLines(window, [line]).Count > 0))
            {
                Assert.Contains(line, kept);
                won++;
            }
            leftOut += every.Count - kept.Count;
            // The call without a line list is the one that goes through the look; it must match
            // the evaluation given the full list, win for win and in the same order.
            Assert.Equal(WinsOf(mode.evaluateLines(window, every)), WinsOf(mode.evaluateLines(window)));
        }
        // Keeps the loop from passing without testing anything. More than 3,000 lines left out
        // over 3,000 windows means more than one per window on average.
        Assert.True(won > 0 && leftOut > 3_000, $"{won} lines won, {leftOut} left out");
    }

    /// <summary>
    /// Reduces wins to plain values, so two evaluations are compared by content and order, not by
    /// object identity.
    /// </summary>
    private static IEnumerable<(int Line, string Symbol, int Size, int Factor)> WinsOf(List<Win> wins) =>
        wins.Cast<SlotLineWin>().Select(w => (w.LineId, w.Symbol.Name, w.size(), w.WinFactor));

    /// <summary>
    /// Every stop combination of the main reel set: line pays and free-game triggers give the game's exact return,
    /// as free games play the same strips at double pay.
    /// </summary>
    [Fact]
    public void FullCycleOfTheReelsPaysTheTheoreticalRate()
    {
        var table = new Table();
        ReelSet reelSet = table.Machine.MainMode.getReelSetContainer().getReelSets(ReelSetRate).Keys.Single();
        long lineFactors = 0;
        long triggers = 0;
        long combinations = 0;
        var stops = new int[5];
        while (true)
        {
            var matrix = new Matrix(5);
            for (int x = 0; x < 5; x++)
            {
                matrix.setExtractAt(x, reelSet.get(x).createExtract(stops[x]));
            }
            matrix.ReelSet = reelSet;
            bool trigger = false;
            foreach (SlotLineWin win in table.Machine.MainMode.evaluateLines(matrix).Cast<SlotLineWin>())
            {
                if (win.Line.Scatter)
                {
                    // Two scatters already count as a win but start no free games, hence the size
                    // check. Scatter wins add nothing to lineFactors.
                    trigger |= win.size() >= 3;
                }
                else
                {
                    lineFactors += win.WinFactor;
                }
            }
            triggers += trigger ? 1 : 0;
            combinations++;
            int reel = 4;
            // Counts like an odometer with the last reel fastest: after 0,0,0,0,12 comes
            // 0,0,0,1,0. When reel 0 rolls over as well, reel drops to -1 and the cycle is
            // complete.
            while (reel >= 0 && ++stops[reel] == 13)
            {
                stops[reel--] = 0;
            }
            if (reel < 0)
            {
                break;
            }
        }
        // Five reels of 13 stops give 13^5 = 371,293 combinations. The trigger count equals
        // 10*27*100 + 5*81*10 + 243, which is three or more scatters when each reel shows one at 3
        // of its 13 stops.
        Assert.Equal((371_293L, 6_161_320L, 31_293L), (combinations, lineFactors, triggers));
        // A trigger adds ten games at double pay, and as those cannot trigger again the extra is a
        // single term, not a series. About 16.594 per game times 2.6856 gives 44.566, which over a
        // stake of 5 is roughly 891.3 percent.
        double perGame = (double)lineFactors / combinations * (1 + 10 * 2 * (double)triggers / combinations);
        Assert.Equal(TestGameQuotaTest.TheoreticalRtp, perGame / 5 * 100, 9);
    }
}
