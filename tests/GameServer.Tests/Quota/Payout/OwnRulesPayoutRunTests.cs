/*
 * Tests payout runs of games that bring their own rules instead of a server quota test. EvenRound
 * is a game whose return and deviation are known in advance, so the run's sums, rate and error can
 * be compared with exact or calculated values.
 */
using zyq.server.gamingbase.testing;

namespace SlotKiosk.GameServer.Tests.Payout;

public class OwnRulesPayoutRunTests
{
    /// <summary>Stakes 2 and wins 0 to 4 credits, each alike: 100 % with a standard deviation of √2 / 2 stakes.</summary>
    private sealed class EvenRound(long? seed) : OwnRulesRound
    {
        private readonly System.Random random = seed is long s ? new System.Random((int)s) : new System.Random();

        public (double Stake, double Win) PlayPaidGame() => (2, random.Next(0, 5));
    }

    private static readonly PayoutGame s_game = new("Even", 100, seed => new EvenRound(seed));

    [Fact]
    public void ThreadsPlayTheirSeededSharesAndTheirSumsAddUp()
    {
        OwnRulesRunResult parallel = new OwnRulesPayoutRun(s_game, 30_001, 3, 5).Run();

        // Replays each thread's share alone: the run's seed 5 plus the thread number gives 5, 6
        // and 7, and the first thread takes the odd game. Wins are whole numbers, so the sums
        // compare exactly.
        double win = new[] { (10_001, 5L), (10_000, 6L), (10_000, 7L) }.Sum(part => PlayedWins(part.Item1, part.Item2));
        Assert.Equal((30_001L, 60_002.0, win), (parallel.Games, parallel.StakeSum, parallel.WinSum));
    }

    [Fact]
    public void TheRateAndItsErrorComeFromThePerGameReturns()
    {
        var run = new OwnRulesPayoutRun(s_game, 200_000, 4, 11);
        OwnRulesRunResult result = run.Run();

        Assert.Equal(100 * result.WinSum / result.StakeSum, result.Rtp, 9);
        Assert.Equal(Math.Sqrt(2) / 2, result.StandardDeviation, 2);
        // The error is in percentage points: about 100 * 0.707 / 447.2 = 0.158 for 200,000 games.
        Assert.Equal(100 * result.StandardDeviation / Math.Sqrt(200_000), result.StandardError, 9);
        Assert.True(result.WithinBound, $"{result.Rtp} is more than {result.Bound} from 100");
        Assert.Equal(200_000, run.GamesPlayed);
    }

    [Fact]
    public void AGameOfItsOwnRulesHasNoQuotaTestAndAServerGameNoOwnRules()
    {
        // The factory throws a different exception type, so the assertions below would also fail
        // if it were called.
        var server = new PayoutGame("Server", 90, (_, _) => throw new InvalidOperationException());
        Assert.True(s_game.HasOwnRules);
        Assert.False(server.HasOwnRules);
        Assert.Throws<NotSupportedException>(() => s_game.CreateQuotaTest(1, 1));
        Assert.Throws<NotSupportedException>(() => server.CreateOwnRules(1));
    }

    /// <summary>
    /// One round object plays the whole share, because its generator must carry on from game to
    /// game.
    /// </summary>
    private static double PlayedWins(int games, long seed)
    {
        var round = new EvenRound(seed);
        return Enumerable.Range(0, games).Sum(_ => round.PlayPaidGame().Win);
    }
}
