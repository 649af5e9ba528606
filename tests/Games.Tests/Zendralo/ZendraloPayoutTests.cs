using zyq.server.gamingbase.logging;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.testing;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Tests.Zendralo;

public class ZendraloPayoutTests
{
    [Fact]
    public void TheGamesAssemblyNamesZendraloToThePayoutCommand()
    {
        PayoutGames.Discover(typeof(ZendraloConfiguration).Assembly);
        PayoutGame game = PayoutGames.Find("zendralo")!;
        Assert.Equal(("Zendralo", 98.740780), (game.Title, game.TheoreticalRtp));
        Assert.False(game.HasPermutationTest);
    }

    /// <summary>The command's runs are seeded as asked: a seed repeats its run, another seed plays other games.</summary>
    [Fact]
    public void TheCommandsRunsFollowTheirSeed()
    {
        PayoutGame game = new ZendraloPayoutGames().Games.Single();
        (long Wagers, long Wins) Run(long seed)
        {
            MainGameQuotaTest test = game.CreateQuotaTest(5_000, seed);
            test.Progress = (_, _) => { };
            test.playGames();
            return (test.WinTestEvaluator.TotalWagerSum, test.WinTestEvaluator.TotalWinSum);
        }
        (long, long) first = Run(3);
        Assert.Equal(first, Run(3));
        Assert.NotEqual(first.Item2, Run(11).Item2);
    }

    /// <summary>
    /// The main game exactly, in either book: every row of a uniform stop shows the strip's symbol mix, so a line
    /// pays what the real mode gives each five-symbol tuple on the middle line, weighted by the strips' symbol shares
    /// (in double book each win halved and cut on its own); the Books come from each reel's windows, at most one a
    /// reel, and the scatter pays what a real spin in that book pays for three, four and five.
    /// </summary>
    [Theory]
    [InlineData(ZendraloBookMode.Single, ZendraloConfiguration.SingleBookReelSetId, ZendraloQuotaTest.MainGameRtp, 173.744)]
    [InlineData(ZendraloBookMode.Double, ZendraloConfiguration.DoubleBookReelSetId, ZendraloQuotaTest.DoubleBookMainGameRtp, 151.986)]
    public void TheMainGameReturnsItsExactRate(int bookMode, int reelSetId, double mainGameRtp, double spinsPerTrigger)
    {
        var table = new ZendraloTable();
        ReelSet reels = ZendraloConfiguration.ReelSetOf(reelSetId);
        Line middle = table.Machine.MainMode.LineSet.Lines.Single(line => line.Id == 1);
        ReelSymbol[] symbols = ZendraloConfiguration.SYMBOLS;
        double[][] shares = [.. reels.Reels.Select(reel => symbols.Select(s => (double)reel.getSymbols().Count(t => t == s) / reel.size()).ToArray())];
        double perLine = 0;
        var tuple = new int[5];
        for (int code = 0; code < 100_000; code++)
        {
            double chance = 1;
            for (int x = 0, rest = code; x < 5; x++, rest /= 10)
            {
                tuple[x] = rest % 10;
                chance *= shares[x][tuple[x]];
            }
            if (chance == 0)
            {
                continue;
            }
            var window = ZendraloTable.WindowOf("J A Ten K Q/" + string.Join(' ', tuple.Select(id => symbols[id].Name)) + "/Q K K Ten J");
            foreach (Win win in table.Machine.MainMode.evaluateLines(window, [middle]))
            {
                perLine += chance * (bookMode == ZendraloBookMode.Double ? win.WinFactor / 2 : win.WinFactor);
            }
        }
        double[] book = [.. reels.Reels.Select(reel => (double)Enumerable.Range(0, reel.size())
            .Count(stop => reel.createExtract(stop).Symbols.Contains(ZendraloConfiguration.Book)) / reel.size())];
        var books = new double[6];
        for (int subset = 0; subset < 32; subset++)
        {
            double chance = 1;
            for (int x = 0; x < 5; x++)
            {
                chance *= (subset >> x & 1) == 1 ? book[x] : 1 - book[x];
            }
            books[System.Numerics.BitOperations.PopCount((uint)subset)] += chance;
        }
        double scatter = Enumerable.Range(3, 3).Sum(n => books[n] * ScatterPay(n, bookMode));
        double trigger = books[3] + books[4] + books[5];
        Assert.Equal(mainGameRtp, (5 * perLine + scatter) / 5 * 100, 6);
        Assert.Equal(spinsPerTrigger, 1 / trigger, 3);
        if (bookMode == ZendraloBookMode.Single)
        {
            Assert.Equal(334006625.0 / 111870528.0, 5 * perLine, 9);
            Assert.Equal(0.0841432, scatter, 7);
            Assert.Equal(429255.0 / 74580352.0, trigger, 12);
        }
    }

    /// <summary>
    /// A payout run refills its spins' matrices and results instead of making new ones, boxes no result value anew
    /// and counts the main game's Books without a list of wins of its own: about 65 bytes a game (that list made it
    /// about 105, new boxes of the result values add about 100).
    /// </summary>
    [Fact]
    public void APayoutRunAllocatesNextToNothingAGame() =>
        Assert.InRange(PayoutAllocation.BytesPerGame("zendralo", 20_000), 0, 100);

    /// <summary>
    /// CI-sized runs of main games with their free series, within four standard errors of the book's rate. The two
    /// rates lie closer than that bound (6.3 points, the bound about 9): so the run is also held to having played
    /// its book on the machine, and to the reference of that book.
    /// </summary>
    [Theory]
    [InlineData(null, ZendraloBookMode.Single, ZendraloQuotaTest.TheoreticalRtp)]
    [InlineData(ZendraloBookMode.Double, ZendraloBookMode.Double, ZendraloQuotaTest.DoubleBookRtp)]
    public void AShortRunReturnsTheReferenceRateWithinItsBound(int? bookMode, int played, double rtp)
    {
        Logger.Level before = Logger.MIN_LEVEL;
        try
        {
            var test = new ZendraloQuotaTest(200_000) { Seed = 7, Progress = (_, _) => { }, BookMode = bookMode };
            test.setUp();
            Assert.Equal(rtp, test.ReferenceRtp);
            test.test();
            Assert.Equal(200_000, test.WinTestEvaluator.TotalGamesPlayed);
            Assert.Equal(played, ((ZendraloMainMode)((SlotMachine)test.WinTestEvaluator.GameMediator.MainGame).MainMode).BookMode);
            Assert.InRange(test.WinTestEvaluator.TotalRtpQuota, rtp - 4 * test.WinTestEvaluator.MeasuredStandardError,
                rtp + 4 * test.WinTestEvaluator.MeasuredStandardError);
            test.tearDown();
        }
        finally
        {
            Logger.MIN_LEVEL = before;
        }
    }

    /// <summary>What a real spin at one credit a line pays for <paramref name="books"/> Books in the window.</summary>
    private static int ScatterPay(int books, int bookMode)
    {
        var table = new ZendraloTable();
        string top = string.Join(' ', Enumerable.Range(0, 5).Select(x => x < books ? "Book" : "J"));
        table.Spin(5, top + "/Q K J A Q/K Ten Q J A", bookMode);
        return (int)table.Played.getWinnings().OfType<SlotLineWin>().Single(w => w.LineId == 0).WinSum;
    }
}
