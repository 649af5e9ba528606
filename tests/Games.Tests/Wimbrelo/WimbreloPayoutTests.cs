using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;
using zyq.server.wimbrelo;
using static zyq.server.wimbrelo.WimbreloConfiguration;

namespace SlotKiosk.Games.Tests.Wimbrelo;

public class WimbreloPayoutTests
{
    private static readonly (ReelSymbol First, ReelSymbol Second, int Weight)[] Pairs =
    [
        (Emperor, _K, 2), (Emperor, _T, 3), (Princess, _J, 5), (Horse, Falcon, 4), (Horse, _A, 6), (Horse, _Q, 3),
        (Horse, _J, 4), (Falcon, _K, 3), (Falcon, _Q, 5), (Falcon, _T, 4), (_A, _K, 2), (_A, _J, 4), (_Q, _T, 2),
        (_J, _T, 3),
    ];

    [Fact]
    public void TheGamesAssemblyNamesWimbreloToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(WimbreloConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("wimbrelo")!;
        Assert.Equal(("Wimbrelo", 99.060732), (game.Title, game.TheoreticalRtp));
    }

    /// <summary>
    /// Every line sees one cell per reel and the stops are independent, so a line's return follows from the symbol
    /// counts of reels 1, 2, 4 and 5 once reel 3 is walked stop by stop: the stop tells the line's cell there and
    /// whether the window holds the Cap, which turns itself and the drawn pair into jokers on every reel.
    /// Summed over the ten lines, all 691,200,000 stop combinations and the 50 pair draws at one credit a line.
    /// </summary>
    [Fact]
    public void TheLinesReturnExactly342353889900CreditsOver345600000000Staked()
    {
        var table = new WimbreloTable();
        PayTable payTable = table.Machine.PayTable;
        ReelSymbol[][] strips = STRIPS.Select(SymbolsOfCodes).ToArray();
        Assert.Equal([60, 60, 120, 40, 40], strips.Select(s => s.Length));
        int capStop = Array.IndexOf(strips[2], Cap);
        Assert.Equal((17, 1), (capStop, strips.Sum(s => s.Count(c => c == Cap))));

        long won = 0;
        foreach (LineData line in new[]
                 {
                     LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
                     LineData5QVR.LINE6, LineData5QVR.LINE7, LineData5QVR.LINE8, LineData5QVR.LINE9, LineData5QVR.LINE10,
                 })
        {
            int row = line.Points[2].Y;
            for (int stop = 0; stop < strips[2].Length; stop++)
            {
                ReelSymbol middle = strips[2][(stop + row) % strips[2].Length];
                bool capShown = Enumerable.Range(0, 3).Any(r => (stop + r) % strips[2].Length == capStop);
                if (!capShown)
                {
                    won += 50 * LineCredits(payTable, strips, middle, _ => false);
                    continue;
                }
                foreach ((ReelSymbol first, ReelSymbol second, int weight) in Pairs)
                {
                    won += weight * LineCredits(payTable, strips, middle, s => s == Cap || s == first || s == second);
                }
            }
        }
        Assert.Equal(50, Pairs.Sum(p => p.Weight));
        Assert.Equal(342_353_889_900L, won);
        Assert.Equal(WimbreloQuotaTest.TheoreticalRtp, won * 100.0 / (691_200_000L * 50 * 10), 6);
    }

    /// <summary>A CI-sized run: the measured rate must lie within four standard errors of the exact return.</summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBoundAndDrawsThePairsByWeight()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new WimbreloQuotaTest(300_000) { Seed = 7, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            var evaluator = Assert.IsType<WimbreloSlotMachineWinTestEvaluator>(test.WinTestEvaluator);
            Assert.Equal(300_000, evaluator.TotalGamesPlayed);
            var counts = evaluator.PairCounts.ToDictionary(p => p.Key, p => p.Value);
            double drawn = counts.Values.Sum();
            Assert.InRange(drawn, 300_000 * 3 / 120.0 * 0.9, 300_000 * 3 / 120.0 * 1.1);
            foreach ((ReelSymbol first, ReelSymbol second, int weight) in Pairs)
            {
                double share = weight / 50.0;
                double bound = 4 * Math.Sqrt(share * (1 - share) / drawn);
                Assert.InRange(counts[first.Name + " " + second.Name] / drawn, share - bound, share + bound);
            }
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// Credits one line pays summed over the stops of reels 1, 2, 4 and 5, with reel 3's cell fixed; cells for which
    /// <paramref name="turns"/> holds are jokers. Leading jokers pay on their own when that pays at least as much.
    /// </summary>
    private static long LineCredits(PayTable payTable, ReelSymbol[][] strips, ReelSymbol middle, Func<ReelSymbol, bool> turns)
    {
        ReelSymbol Seen(ReelSymbol s) => turns(s) ? Joker : s;
        var reels = new Dictionary<ReelSymbol, long>[5];
        for (int reel = 0; reel < 5; reel++)
        {
            reels[reel] = reel == 2
                ? new Dictionary<ReelSymbol, long> { [Seen(middle)] = 1 }
                : strips[reel].GroupBy(Seen).ToDictionary(g => g.Key, g => (long)g.Count());
        }
        long[] rest = new long[6];
        rest[5] = 1;
        for (int reel = 4; reel >= 0; reel--)
        {
            rest[reel] = rest[reel + 1] * reels[reel].Values.Sum();
        }
        return Walk(payTable, reels, rest, 0, null, 0, 1);
    }

    /// <summary>Extends the run cell by cell; a run ends where a cell neither is its symbol nor a joker.</summary>
    private static long Walk(PayTable payTable, Dictionary<ReelSymbol, long>[] reels, long[] rest, int reel,
        ReelSymbol? symbol, int leadingJokers, long ways)
    {
        if (reel == 5)
        {
            return ways * Pay(payTable, symbol, leadingJokers, 5);
        }
        long credits = 0;
        foreach ((ReelSymbol cell, long count) in reels[reel])
        {
            bool joker = cell == Joker;
            if (symbol == null && joker && leadingJokers == reel)
            {
                credits += Walk(payTable, reels, rest, reel + 1, null, leadingJokers + 1, ways * count);
            }
            else if (symbol == null && !joker)
            {
                credits += Walk(payTable, reels, rest, reel + 1, cell, leadingJokers, ways * count);
            }
            else if (joker || cell == symbol)
            {
                credits += Walk(payTable, reels, rest, reel + 1, symbol, leadingJokers, ways * count);
            }
            else
            {
                credits += ways * count * rest[reel + 1] * Pay(payTable, symbol, leadingJokers, reel);
            }
        }
        return credits;
    }

    private static long Pay(PayTable payTable, ReelSymbol? symbol, int leadingJokers, int run)
    {
        int jokers = leadingJokers >= 2 ? payTable.getWinFactor(Joker, leadingJokers) : 0;
        int symbols = symbol == null ? 0 : payTable.getWinFactor(symbol, run);
        return Math.Max(jokers, symbols);
    }
}
