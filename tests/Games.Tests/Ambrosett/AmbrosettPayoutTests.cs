using zyq.server.Ambrosett;
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.testing;
using static zyq.server.Ambrosett.AmbrosettConfiguration;

namespace SlotKiosk.Games.Tests.Ambrosett;

public class AmbrosettPayoutTests
{
    private const long StopCombinations = 36L * 74 * 47 * 72 * 58;

    [Fact]
    public void TheGamesAssemblyNamesAmbrosettToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(AmbrosettConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("ambrosett")!;
        Assert.Equal(("Ambrosett", 100.069023), (game.Title, game.TheoreticalRtp));
        Assert.True(game.HasPermutationTest);
    }

    /// <summary>At most one CableCar shows per window, so three show when each of reels 1, 3 and 5 shows one.</summary>
    [Fact]
    public void ThreeCableCarsShowIn575424OfAllStopCombinations()
    {
        long[] windowsWithCableCar = STRIPS.Select(strip => (long)Enumerable.Range(0, strip.Length)
            .Count(stop => Enumerable.Range(0, 3).Any(row => strip[(stop + row) % strip.Length] == 'S'))).ToArray();
        long[] lengths = STRIPS.Select(strip => (long)strip.Length).ToArray();
        Assert.Equal(StopCombinations, lengths.Aggregate(1L, (a, b) => a * b));
        Assert.Equal([0L, 0L], new[] { windowsWithCableCar[1], windowsWithCableCar[3] });
        long three = windowsWithCableCar[0] * lengths[1] * windowsWithCableCar[2] * lengths[3] * windowsWithCableCar[4];
        Assert.Equal(575_424, three);
    }

    [Fact]
    public void TheStakeTenLotteryPaysAMeanOf1798Point86Credits()
    {
        var table = new AmbrosettTable();
        table.Spin(1, "SQJQS/KAKAK/JKSKJ");
        var lottery = table.MainMode.Probability;
        double mean = lottery.Objects.Zip(lottery.Frequencies, (prize, weight) => (double)prize * weight).Sum()
            / lottery.Frequencies.Sum();
        Assert.Equal(1798.86, mean, 2);
    }

    /// <summary>
    /// Each line sees one cell per reel and the stops are independent, so the line return follows from the strips'
    /// symbol counts: a run of s (or Bridge after the first reel) of length n pays its factor doubled per Bridge.
    /// With the lottery's mean prize on the three-CableCar share this is the game's exact return at stake 10.
    /// </summary>
    [Fact]
    public void TheLinesAndTheLotteryReturn100Point069023PerCentAtStakeTen()
    {
        var table = new AmbrosettTable();
        double lineCredits = 0;
        foreach (ReelSymbol symbol in SYMBOLS.Where(s => s != Bridge))
        {
            double[] same = STRIPS.Select(strip => strip.Count(c => SymbolOfLetter(c) == symbol) / (double)strip.Length).ToArray();
            double[] wild = STRIPS.Select(strip => strip.Count(c => c == 'B') / (double)strip.Length).ToArray();
            if (symbol == CableCar)
            {
                wild = new double[5];
            }
            lineCredits += RunValue(table, symbol, same, wild, 1, same[0], 1);
        }
        double linePercent = lineCredits * AmbrosettLineData5QVR.LINES.Length / 10 * 100;
        double lotteryPercent = 575_424.0 / StopCombinations * 17_985_000.0 / 9998 / 10 * 100;
        Assert.Equal(80.272327, linePercent, 5);
        Assert.Equal(19.796696, lotteryPercent, 5);
        Assert.Equal(AmbrosettQuotaTest.TheoreticalRtp, linePercent + lotteryPercent, 5);
    }

    /// <summary>A CI-sized run: the measured rate must lie within four standard errors of the exact return.</summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new AmbrosettQuotaTest(300_000) { Seed = 11, Progress = (_, _) => { } };
            test.setUp();
            test.test();
            Assert.Equal(300_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.IsType<AmbrosettSlotMachineWinTestEvaluator>(test.WinTestEvaluator);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>Expected credits per line credit of the runs that start with <paramref name="symbol"/> and reach reel n.</summary>
    private static double RunValue(AmbrosettTable table, ReelSymbol symbol, double[] same, double[] wild, int reel,
        double chance, int multiplier)
    {
        double value = 0;
        if (reel == 5)
        {
            return chance * Paid(table, symbol, 5, multiplier);
        }
        double other = 1 - same[reel] - wild[reel];
        value += chance * other * Paid(table, symbol, reel, multiplier);
        value += RunValue(table, symbol, same, wild, reel + 1, chance * same[reel], multiplier);
        if (wild[reel] > 0)
        {
            value += RunValue(table, symbol, same, wild, reel + 1, chance * wild[reel], multiplier * 2);
        }
        return value;
    }

    private static double Paid(AmbrosettTable table, ReelSymbol symbol, int run, int multiplier) =>
        run < 3 ? 0 : table.Machine.PayTable.getWinFactor(symbol, run) * (multiplier == 1 ? 1 : multiplier);
}
