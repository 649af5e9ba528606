using zyq.server.gamingbase.model;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>What a payout run does differently from the app: reused offers, refilled pictures, the bought re-spins.</summary>
public class PexilonPayoutRunTests
{
    private static readonly int[] AllZero = [0, 0, 0, 0, 0];

    /// <summary>Rounds whose prices rise past the small-price lookup, fall to zero and repeat a round's factors.</summary>
    [Fact]
    public void ReusedOffersNameAndPriceEveryActionAsTheAppsOwnOffersRoundAfterRound()
    {
        var app = new PexilonTable(AllZero);
        var run = new PexilonTable(AllZero);
        run.Machine.ReuseNextGameActions = true;
        foreach (int[] stops in new[] { AllZero, [10, 20, 30, 40, 5], [10, 20, 30, 40, 5], AllZero })
        {
            app.Play(5, stops);
            run.Play(5, stops);
            Assert.Equal(Offers(app), Offers(run));
        }
        Assert.Contains(Offers(run), offer => offer.Price > 8192);
    }

    /// <summary>Prices either side of the small-price lookup's end (8192), one exactly on it at the coin of 5 or 10.</summary>
    /// <summary>
    /// Random factors, among them ones whose price at some coin comes out whole or a hair either side of it, and
    /// rounds that keep or clear a reel's factor: every price the same as the app's own offer computes one by one.
    /// </summary>
    [Fact]
    public void ReusedOffersPriceRandomFactorsAtEveryCoinAsTheAppDoes()
    {
        var app = new PexilonTable(AllZero);
        var run = new PexilonTable(AllZero);
        run.Machine.ReuseNextGameActions = true;
        var random = new Random(61);
        for (int round = 0; round < 300; round++)
        {
            float[] factors = [.. Enumerable.Range(0, 5).Select(reel => random.Next(4) switch
            {
                0 => 0f,
                1 => run.Factors[reel],
                2 => (float)(random.NextDouble() * 3000),
                _ => BitIncrement(random.Next(1, 4000) * 5f / PexilonConfiguration.coins[random.Next(PexilonConfiguration.coins.Count)], random.Next(-1, 2)),
            })];
            foreach (PexilonTable table in new[] { app, run })
            {
                factors.CopyTo(table.Factors, 0);
                table.Switch(true);
            }
            Assert.Equal(Offers(app), Offers(run));
        }
    }

    /// <summary>
    /// A reel that shows more factors than a run remembers per reel (4096): factors past those, new ones and ones met
    /// again, and remembered ones met again are all priced as the app prices them.
    /// </summary>
    [Fact]
    public void ReusedOffersPriceAReelPastTheFactorsTheyRememberAsTheAppDoes()
    {
        var app = new PexilonTable(AllZero);
        var run = new PexilonTable(AllZero);
        run.Machine.ReuseNextGameActions = true;
        for (int i = 0; i < 5000; i++)
        {
            run.Factors[0] = 1 + i * 0.25f;
            run.Switch(true);
        }
        foreach (float factor in new[] { 1f, 1250.5f, 1249.75f, 7000f, 7000.25f, 1f, 3.5f, 0f, 7000f, 7000.25f })
        {
            foreach (PexilonTable table in new[] { app, run })
            {
                table.Factors[0] = factor;
                table.Factors[3] = factor / 2;
                table.Switch(true);
            }
            Assert.Equal(Offers(app), Offers(run));
        }
    }

    private static float BitIncrement(float value, int steps) =>
        steps < 0 ? MathF.BitDecrement(value) : steps > 0 ? MathF.BitIncrement(value) : value;

    [Theory]
    [InlineData(8191f)]
    [InlineData(8192f)]
    [InlineData(4096f)]
    [InlineData(8193f)]
    public void ReusedOffersPriceAFactorAtTheLookupsEndAsTheAppDoes(float factor)
    {
        var app = new PexilonTable(AllZero);
        var run = new PexilonTable(AllZero);
        run.Machine.ReuseNextGameActions = true;
        foreach (PexilonTable table in new[] { app, run })
        {
            // the switch keeps the factors on show and offers the re-spins again
            table.Factors[1] = factor;
            table.Switch(true);
        }
        Assert.Equal(Offers(app), Offers(run));
        Assert.Contains(Offers(run), offer => offer.Price == (int)factor);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AReSpinInAPayoutRunRedrawsOnlyItsReel(int reel)
    {
        var table = new PexilonTable([10, 20, 30, 40, 5]);
        table.Machine.ReuseNextGameActions = true;
        string before = PexilonTable.Window(table.LastResult.Matrix);
        string after = PexilonTable.Window(table.Respin(reel, 10, stop: 7).Matrix);
        int[] others = [.. Enumerable.Range(0, 5).Where(r => r != reel)];
        Assert.Equal(Columns(before, others), Columns(after, others));
        Assert.Equal(PexilonTable.Stop(reel, 7), Columns(after, reel));
    }

    /// <summary>Factors on show, whether the run buys this round, and the reel the round then re-spins (-1: all).</summary>
    [Theory]
    [InlineData(new[] { 3f, 0, 0, 0, 0 }, true, 0)]
    [InlineData(new[] { 3f, 0, 7, 0, 0 }, true, 2)]
    [InlineData(new[] { 3f, 0, 7, 0, 0 }, false, -1)]
    [InlineData(new[] { 0f, 0, 0, 0, 0 }, true, -1)]
    [InlineData(new[] { 0f, 0, 0, 0, 0 }, false, -1)]
    public void TheRestartStrategyReSpinsTheHighestPricedReelOnlyInARoundItBuys(float[] factors, bool bought, int reel)
    {
        PexilonQuotaTest.QuotaStrategyType = PexilonQuotaTest.Quota_Strategy.RestartFeature;
        try
        {
            var table = new PexilonTable(AllZero);
            Assert.True(table.MainMode.StateInstance.RestartFeatureActive);
            factors.CopyTo(table.Factors, 0);
            table.MainMode.IsRestartFeatureRun = bought;
            SlotGameResult result = table.Play(5, [10, 20, 30, 40, 5]);
            Assert.Equal(reel, table.MainMode.ReelPressedNum);
            Assert.Equal(reel >= 0, result.getParameters().ContainsKey("RESTART_GAME_BET"));
        }
        finally
        {
            PexilonQuotaTest.QuotaStrategyType = PexilonQuotaTest.Quota_Strategy.None;
        }
    }

    [Fact]
    public void AReSpinsLineWinKeepsTheNameTheLineGivesItInASpin()
    {
        var table = new PexilonTable(AllZero);
        string? spinName = table.Play(5, AllZero).getWinnings().OfType<SlotLineWin>().Single(w => w.LineId == 2).Name;
        SlotGameResult result = table.Respin(4, 50, stop: 0);
        SlotLineWin top = result.getWinnings().OfType<SlotLineWin>().Single(w => w.LineId == 2);
        Assert.False(string.IsNullOrEmpty(spinName));
        Assert.Equal(spinName, top.Name);
    }

    private static List<(string Name, int Price, string Positions)> Offers(PexilonTable table) =>
        [.. table.Last.GameActions.Select(a => (a.getId().getName(), a.MaxTotalWager,
            string.Join(";", a.WagerPositions.Select(p => p.Key + ":" + p.Value))))];

    private static string Columns(string window, params int[] reels) =>
        string.Concat(reels.Select(reel => new string(window.Split('/').Select(row => row[reel]).ToArray())));
}
