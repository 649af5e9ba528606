/*
 * Tests the registry of payout games and the statistics of a seeded parallel run.
 * PayoutGamesOfTheTests is a source that Discover must pick up from this assembly, which puts its
 * game beside those already registered. The run test plays each thread's share again one after
 * another, merges the results and expects the same printed report.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.dummygamblingmachine;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.GameServer.Tests.Payout;

/// <summary>A game assembly's own payout games, as the registry finds them.</summary>
public sealed class PayoutGamesOfTheTests : PayoutGameSource
{
    public const string Title = "Found in the tests";

    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(Title, DummyQuotaTest.TheoreticalRtp, (games, seed) =>
        {
            var test = new DummyQuotaTest(games) { Seed = seed };
            test.setUp();
            return test;
        }),
    ];
}

[Collection(ConsoleCollection.Name)]
public class PayoutGamesTests
{
    [Theory]
    [InlineData("demo", "demo")]
    [InlineData("DEMO", "demo")]
    [InlineData("testgame", "TestGame")]
    [InlineData("Torte", null)]
    public void GamesAreFoundByTitleWhateverTheCase(string asked, string? found) =>
        Assert.Equal(found, PayoutGames.Find(asked)?.Title);

    [Fact]
    public void GameAssembliesAddTheirGamesOnceAndTitlesStayUnique()
    {
        PayoutGames.Discover(typeof(PayoutGamesTests).Assembly);
        // The second call must add nothing, or the Single assertion below would find the title
        // twice.
        PayoutGames.Discover(typeof(PayoutGamesTests).Assembly);
        Assert.Single(PayoutGames.All, g => g.Title == PayoutGamesOfTheTests.Title);
        Assert.False(PayoutGames.Find(PayoutGamesOfTheTests.Title)!.HasPermutationTest);
        // Differs from the registered "demo" only in case, so Register has to compare titles the
        // way Find does.
        var duplicate = new PayoutGame("Demo", 0, (_, _) => throw new InvalidOperationException());
        Assert.Throws<ArgumentException>(() => PayoutGames.Register(duplicate));
    }

    [Fact]
    public void ThreadsEachPlayTheirShareAndTheirStatisticsAddUp()
    {
        PayoutGame game = PayoutGames.Find("TestGame")!;
        QuotaRunResult parallel = new ParallelQuotaRun(game, 3_001, 3, 41).Run();

        // Shares of 1,001, 1,000 and 1,000 games with the seeds the run derives from 41; a change
        // to either rule in the run must be repeated here.
        var parts = new[] { (1_001, ThreadSeeds.Of(41, 3, 0)), (1_000, ThreadSeeds.Of(41, 3, 1)), (1_000, ThreadSeeds.Of(41, 3, 2)) }.Select(part =>
        {
            MainGameQuotaTest test = game.CreateQuotaTest(part.Item1, part.Item2);
            test.Progress = (_, _) => { };
            test.playGames();
            // ToArray plays all the parts once, here and now, so the merges below work on finished
            // statistics.
            return test.WinTestEvaluator;
        }).ToArray();
        // Merging adds into parts[0], which holds the total only after both calls.
        parts[0].merge(parts[1]);
        parts[0].merge(parts[2]);

        Assert.Equal(3_001, parallel.Statistics.TotalGamesPlayed);
        Assert.Equal(report(parts[0]), report(parallel.Statistics));
        Assert.Equal(parts[0].MeasuredStandardError, parallel.StandardError, 12);
        Assert.Equal(game.TheoreticalRtp, parallel.TheoreticalRtp);
        Assert.Equal(QuotaRunResult.StandardErrors * parallel.StandardError, parallel.Bound);
        Assert.True(parallel.WithinBound);
    }

    private static string report(WinTestEvaluator statistics)
    {
        // Has to be open before printStatistic, since the report is read back from the lines it
        // collected.
        using var run = new QuotaRun();
        statistics.printStatistic();
        return string.Join("\n", run.Lines);
    }
}
