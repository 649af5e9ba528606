/*
 * Checks NocrathII's payout figures by exact calculation and by simulation. The exact test
 * enumerates the middle line's symbol combinations and the sets of reels showing a Vampire, then
 * compares the summed return with NocrathIIQuotaTest.MainGameRtp. The simulation plays a seeded
 * run and checks its scatter counts. A further test looks the game up by its payout command name.
 */
using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.testing;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

public class NocrathIIPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesNocrathIIToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(NocrathIIConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("nocrathii")!;
        Assert.Equal(("NocrathII", 98.9840), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
    }

    /// <summary>
    /// The main game exactly: every line sees one uniform stop per reel, so the line return is the real mode's pay
    /// of every five-symbol tuple on the middle line weighted by the strips' symbol shares; the scatter return sums
    /// over which reels show a Vampire in their window.
    /// </summary>
    [Fact]
    public void TheMainGameReturnsItsExactRate()
    {
        var table = new NocrathIITable();
        table.Spin(5, "J A T K Q/H R Wf T J/Q K K T J");
        ReelSet reels = NocrathIIConfiguration.ReelSetOf(NocrathIIConfiguration.MainReelSetId, NocrathIIConfiguration.MAIN_STRIPS);
        var mode = (NocrathIIMainMode)table.Machine.MainMode;
        mode.LineSet.setActive([1]);
        ReelSymbol[] symbols = NocrathIIConfiguration.SYMBOLS;
        // shares[x][s] is the fraction of reel x's stops that hold SYMBOLS[s].
        double[][] shares = [.. reels.Reels.Select(reel => symbols.Select(s => (double)reel.getSymbols().Count(t => t == s) / reel.size()).ToArray())];
        double lines = 0;
        var tuple = new int[5];
        for (int code = 0; code < 100_000; code++)
        {
            double chance = 1;
            // The decimal digits of code pick the symbols, lowest digit on the first reel: 43210
            // gives Wo Wf R H A.
            for (int x = 0, rest = code; x < 5; x++, rest /= 10)
            {
                tuple[x] = rest % 10;
                chance *= shares[x][tuple[x]];
            }
            // A zero chance means some reel lacks its symbol, so skipping the evaluation leaves
            // the sum unchanged.
            if (chance == 0)
            {
                continue;
            }
            Matrix window = NocrathIITable.WindowOf("J A T K Q/" + string.Join(' ', tuple.Select(Code)) + "/Q K K T J");
            lines += chance * mode.evaluateLines(window).OfType<SlotLineWin>().Where(w => w.LineId == 1).Sum(w => w.WinFactor);
        }
        // Counts stops, not symbols: a window with two Vampires counts once.
        double[] vampire = [.. reels.Reels.Select(reel => (double)Enumerable.Range(0, reel.size())
            .Count(stop => reel.createExtract(stop).Symbols.Contains(NocrathIIConfiguration.Vampire)) / reel.size())];
        var reelsWithVampire = new double[6];
        for (int subset = 0; subset < 32; subset++)
        {
            double chance = 1;
            for (int x = 0; x < 5; x++)
            {
                // Bit x of subset says whether reel x shows a Vampire: 13 is binary 01101, so
                // reels 0, 2 and 3 do, and the product is added to entry 3.
                chance *= (subset >> x & 1) == 1 ? vampire[x] : 1 - vampire[x];
            }
            reelsWithVampire[System.Numerics.BitOperations.PopCount((uint)subset)] += chance;
        }
        double scatter = Enumerable.Range(3, 3).Sum(n => reelsWithVampire[n] * NocrathIIWildRun.GetWildWinFactor(n)) / 5;
        Assert.Equal(44.977454, lines * 100, 6);
        Assert.Equal(1.632006, scatter * 100, 6);
        Assert.Equal(NocrathIIQuotaTest.MainGameRtp, (lines + scatter) * 100, 6);
        Assert.Equal([0.00543673, 0.00023367, 0.00000387], reelsWithVampire[3..].Select(p => Math.Round(p, 8)));
    }

    /// <summary>A CI-sized run of main games with their free series, within four combined standard errors of the reference.</summary>
    [Fact]
    public void AShortRunReturnsTheReferenceRateWithinItsBound()
    {
        // The level is static, so it outlives this test unless the finally block restores it, even
        // after a failed assertion.
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new NocrathIIQuotaTest(200_000) { Seed = 11, Progress = (_, _) => { }, QuotaTesting = true };
            test.setUp();
            test.test();
            var statistics = Assert.IsType<NocrathIISlotMachineWinTestEvaluator>(test.WinTestEvaluator);
            Assert.Equal(200_000, statistics.TotalGamesPlayed);
            (long triggers, long sum) = statistics.ScatterCount(false, "3x");
            // Allows 900 to 1280 triggers, around the exact three-reel chance of 0.00543673 found
            // above, or about 1087.
            Assert.InRange(triggers / 200_000.0, 0.0045, 0.0064);
            Assert.Equal(10 * triggers, sum);
            Assert.True(statistics.ScatterCount(true, "3x").Occurrences > 0);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>
    /// The order must match NocrathIIConfiguration.SYMBOLS, because the same digit also indexes the
    /// shares taken from that array.
    /// </summary>
    private static string Code(int id) => id switch
    {
        0 => "Wo",
        1 => "Wf",
        2 => "R",
        3 => "H",
        4 => "A",
        5 => "K",
        6 => "Q",
        7 => "J",
        8 => "T",
        _ => "V",
    };
}
