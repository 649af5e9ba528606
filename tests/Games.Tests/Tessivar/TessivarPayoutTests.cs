using System.Text;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.testing;
using zyq.server.Tessivar;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>The payout registration and a CI-sized run of the game's own machine at the first stake.</summary>
[Collection(TessivarHooks.Name)]
public class TessivarPayoutTests
{
    /// <summary>What the engine's machine returns on this configuration: it credits the sum of the whole streak.</summary>
    private const double EngineMachineRtp = 153.316;

    [Fact]
    public void TheGamesAssemblyNamesTessivarToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(TessivarConfigration).Assembly);
        PayoutGame game = PayoutGames.Find("tessivar")!;
        Assert.Equal(("Tessivar", 105.755), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
    }

    /// <summary>
    /// In a payout run each re-spin of a streak refills a matrix of its own instead of copying the draw, and the spin
    /// refills its result and line wins: about 260 bytes a game (a new result and line wins every spin, 1,600; with a
    /// copy per re-spin too, 3,100).
    /// </summary>
    [Fact]
    public void APayoutRunCopiesNoMatrixForAReSpinAndRefillsTheSpinsResult() =>
        Assert.InRange(PayoutAllocation.BytesPerGame("tessivar", 20_000), 0, 600);

    [Fact]
    public void SeededRunsRepeat()
    {
        PayoutGame game = new TessivarPayoutGames().Games.Single();
        long Run(long seed)
        {
            MainGameQuotaTest test = game.CreateQuotaTest(20_000, seed);
            test.Progress = (_, _) => { };
            test.playGames();
            return test.WinTestEvaluator.TotalWinSum;
        }
        long first = Run(3);
        Assert.Equal(first, Run(3));
        Assert.NotEqual(first, Run(11));
    }

    /// <summary>The payout command's threads each count a table; merged, every win counts the rounds of both.</summary>
    [Fact]
    public void MergedRunsCountTheRoundsOfBothInTheirWinTable()
    {
        PayoutGame game = new TessivarPayoutGames().Games.Single();
        TessivarSlotMachineWinTestEvaluator Run(long seed)
        {
            MainGameQuotaTest test = game.CreateQuotaTest(5_000, seed);
            test.Progress = (_, _) => { };
            test.playGames();
            return (TessivarSlotMachineWinTestEvaluator)test.WinTestEvaluator;
        }
        TessivarSlotMachineWinTestEvaluator first = Run(3), second = Run(11);
        var both = first.WinSum.Concat(second.WinSum).GroupBy(entry => entry.Key).Select(group => (group.Key, group.Sum(entry => entry.Value))).Order().ToList();
        first.merge(second);
        Assert.Equal(both, first.WinSum.Select(entry => (entry.Key, entry.Value)));
    }

    /// <summary>
    /// A CI-sized run at stake 10 on the game's own machine lies within four standard errors of the reference rate,
    /// the reference's own error added in quadrature. The engine's machine, which credits the sum of the whole chain,
    /// returns about 153 % and lies far outside; the stated 99 % is a label no machine pays.
    /// </summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new TessivarQuotaTest(250_000) { Seed = 7, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            var statistics = (TessivarSlotMachineWinTestEvaluator)test.WinTestEvaluator;
            Assert.Equal((250_000L, 2_500_000L), (statistics.TotalGamesPlayed, statistics.TotalWagerSum));
            double bound = 4 * Math.Sqrt(Math.Pow(statistics.MeasuredStandardError, 2) + Math.Pow(TessivarQuotaTest.TheoreticalRtpStandardError, 2));
            Assert.InRange(statistics.TotalRtpQuota, TessivarQuotaTest.TheoreticalRtp - bound, TessivarQuotaTest.TheoreticalRtp + bound);
            Assert.True(Math.Abs(EngineMachineRtp - statistics.TotalRtpQuota) > bound);

            // The table counts every spin once by its credited win, in increasing order of the win.
            Assert.Equal(statistics.TotalWinSum, statistics.WinSum.Sum(entry => (long)entry.Key * entry.Value));
            Assert.Equal(statistics.WinSum.Keys.Order(), statistics.WinSum.Keys);
            Assert.Equal(0, statistics.WinSum.Keys.First());
            string[] table = statistics.WinSumReport().Split('\n');
            Assert.Equal([new string(' ', 20), "WinSum:", "", "Winsum,Occurance"], table.Take(4));
            Assert.Equal($"0,{statistics.WinSum[0]}", table[4]);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// A payout run's re-spins take over the earlier wins whose runs cannot grow instead of finding them again: every
    /// streak, main and free, still shows level by level the windows and wins (lines, cells, factors, sums) of the
    /// same seeded run played as a game, which refills nothing and finds every win again.
    /// </summary>
    [Fact]
    public void APayoutRunsStreaksShowTheWinsOfTheSameRunPlayedAsAGame()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            Logger.MIN_LEVEL = Logger.Level.QUOTA;
            RecordingRun payout = RecordingRun.Played(refills: true);
            RecordingRun game = RecordingRun.Played(refills: false);
            Assert.True(payout.SharedWins > 0, "the payout run took wins over");
            Assert.Equal(0, game.SharedWins);
            Assert.Contains(payout.Spins, spin => spin.StartsWith("free", StringComparison.Ordinal) && spin.Contains(" | re-spin 2 "));
            Assert.Equal(game.Spins, payout.Spins);
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>Writes down every spin's chain, main or free, as the run reads it before its next request.</summary>
    private sealed class RecordingRun : TessivarQuotaTest
    {
        private SlotGameResult? last;

        private RecordingRun(bool refills)
            : base(6_000)
        {
            Seed = 5;
            Progress = (_, _) => { };
            setUp();
            if (!refills)
            {
                makeEverythingNew();
            }
        }

        public List<string> Spins { get; } = [];

        /// <summary>How often a result showed a win object of the result above it.</summary>
        public int SharedWins { get; private set; }

        public static RecordingRun Played(bool refills)
        {
            var run = new RecordingRun(refills);
            run.playGames();
            run.tearDown();
            return run;
        }

        public override GameAction getGameAction(ActionResponse actionResponse)
        {
            // The start of the game shows a window no spin drew.
            bool spun = WinTestEvaluator.TotalRoundsPlayed > 0;
            if (spun && actionResponse.RequestGameResult is SlotGameResult result && !ReferenceEquals(result, last))
            {
                Spins.Add(Described(result, ((SlotMachine)MainGameOf()).FreeModeActive));
                last = result;
            }
            return base.getGameAction(actionResponse);
        }

        private string Described(SlotGameResult top, bool free)
        {
            var text = new StringBuilder(free ? "free" : "main");
            List<SlotGameResult> chain = TessivarTable.Chain(top);
            for (int level = 0; level < chain.Count; level++)
            {
                text.Append(level == 0 ? " spin " : $" | re-spin {level} ").Append(TessivarTable.NamesOf(chain[level].Matrix)).Append(" wins ")
                    .AppendJoin(", ", chain[level].getWinnings().Select(WinOf));
                if (level > 0)
                {
                    SharedWins += chain[level].getWinnings().Count(win => chain[level - 1].getWinnings().Any(above => ReferenceEquals(above, win)));
                }
            }
            return text.ToString();
        }

        private static string WinOf(Win win) => win is SlotLineWin line
            ? $"line {line.LineId} {line.Symbol.Name} [{string.Join(" ", line.getItems().Select(item => $"{item.Point.X}:{item.Symbol.Name}"))}] x{line.WinFactor} = {line.WinSum}"
            : $"{win.Name} = {win.WinSum}";
    }
}
