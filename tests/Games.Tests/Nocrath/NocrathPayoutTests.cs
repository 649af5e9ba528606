using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;
using zyq.server.nocrath;
using static zyq.server.nocrath.NocrathConfiguration;

namespace SlotKiosk.Games.Tests.Nocrath;

public class NocrathPayoutTests
{
    private const long MainStopCombinations = 228_739_600;

    [Fact]
    public void TheGamesAssemblyNamesNocrathToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(NocrathConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("nocrath")!;
        Assert.Equal(("Nocrath", 99.3915), (game.Title, game.TheoreticalRtp));
    }

    /// <summary>
    /// A line sees one cell per reel and the stops are independent, so each line's return is the sum over the
    /// symbol tuples of its cells, weighted by how often each strip holds them, each tuple priced by the real main
    /// mode. The scatter depends only on how many reels show their Vampire (never two on one main reel).
    /// </summary>
    [Fact]
    public void TheMainGameReturnsExactly54Point535795PercentAndStartsASeriesOn1319436StopCombinations()
    {
        var table = new NocrathTable();
        table.Spin(1, "Q K A J T/K A J T Q/A J T Q K");
        SlotMachineMode main = table.Machine.MainMode;
        ReelSymbol[][] strips = MAIN_STRIPS.Select(SymbolsOfCodes).ToArray();
        Assert.Equal(MainStopCombinations, strips.Aggregate(1L, (product, strip) => product * strip.Length));
        var counts = strips.Select(strip => strip.GroupBy(s => s).Select(g => (Symbol: g.Key, Count: (long)g.Count())).ToArray()).ToArray();

        long lineCredits = 0;
        Matrix window = NocrathTable.WindowOf("Q K A J T/K A J T Q/A J T Q K");
        foreach (Line line in main.LineSet.ActiveLines.Where(l => l.Id > 0))
        {
            List<Point> cells = line.LineData.Points;
            foreach (int[] tuple in Tuples(counts.Select(c => c.Length).ToArray()))
            {
                long ways = 1;
                for (int x = 0; x < 5; x++)
                {
                    window.setSymbolAt(cells[x], counts[x][tuple[x]].Symbol);
                    ways *= counts[x][tuple[x]].Count;
                }
                lineCredits += ways * main.evaluateLines(window, [line]).Sum(w => (long)w.WinFactor);
            }
        }

        long[] showing = strips.Select(strip => 3L * strip.Count(s => s == Vampire)).ToArray();
        var byVampires = new long[6];
        for (int mask = 0; mask < 32; mask++)
        {
            long ways = 1;
            for (int x = 0; x < 5; x++)
            {
                ways *= (mask >> x & 1) == 1 ? showing[x] : strips[x].Length - showing[x];
            }
            byVampires[System.Numerics.BitOperations.PopCount((uint)mask)] += ways;
        }
        Line scatter = main.LineSet.Lines.Single(l => l.Id == 0);
        long scatterCredits = 0;
        for (int vampires = 3; vampires <= 5; vampires++)
        {
            Matrix shown = NocrathTable.WindowOf("Q K A J T/K A J T Q/A J T Q K");
            for (int x = 0; x < vampires; x++)
            {
                shown.setSymbolAt(new Point(x, 0), Vampire);
            }
            scatterCredits += byVampires[vampires] * main.evaluateLines(shown, [scatter]).Single().WinFactor;
        }

        Assert.Equal(1_319_436, byVampires[3] + byVampires[4] + byVampires[5]);
        double staked = MainStopCombinations * 5.0;
        Assert.Equal(52.855640, lineCredits * 100 / staked, 6);
        Assert.Equal(1.680155, scatterCredits * 100 / staked, 6);
        Assert.Equal(NocrathQuotaTest.MainGameRtp, (lineCredits + scatterCredits) * 100 / staked, 6);
    }

    /// <summary>A CI-sized run: main games and their series within four combined standard errors of the reference.</summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new NocrathQuotaTest(200_000) { Seed = 11, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(200_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.True(test.WinTestEvaluator.TotalRoundsPlayed > 200_000, "the run played free games");
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// A payout run refills its windows in place, the free games' converted ones too, where the app makes new ones:
    /// one seed must play the same rounds and wins either way.
    /// </summary>
    [Fact]
    public void APayoutRunThatRefillsItsWindowsPlaysAsTheAppDoes()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            Assert.Equal(Played(refills: false), Played(refills: true));
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>The free games refill the converted window instead of making new columns twice a spin.</summary>
    [Fact]
    public void APayoutRunAllocatesLittleAGame()
    {
        // about 120 bytes a game; new columns for every converted and restored free-game window add about 180
        Assert.InRange(PayoutAllocation.BytesPerGame("nocrath", 20_000), 0, 200);
    }

    private static (long Rounds, long Won) Played(bool refills)
    {
        var test = new NocrathQuotaTest(20_000) { Seed = 11, Progress = (_, _) => { } };
        test.setUp();
        if (!refills)
        {
            test.WinTestEvaluator.GameMediator.ReuseResponses = false;
            test.WinTestEvaluator.GameMediator.MainGame.ReuseNextGameActions = false;
        }
        Logger.MIN_LEVEL = Logger.Level.QUOTA;
        test.playGames();
        (long TotalRoundsPlayed, long TotalWinSum) played = (test.WinTestEvaluator.TotalRoundsPlayed, test.WinTestEvaluator.TotalWinSum);
        Assert.True(played.TotalRoundsPlayed > 20_000, "the run played free games");
        test.tearDown();
        return played;
    }

    private static IEnumerable<int[]> Tuples(int[] sizes)
    {
        var tuple = new int[sizes.Length];
        while (true)
        {
            yield return tuple;
            int x = sizes.Length - 1;
            while (x >= 0 && ++tuple[x] == sizes[x])
            {
                tuple[x] = 0;
                x--;
            }
            if (x < 0)
            {
                yield break;
            }
        }
    }
}
