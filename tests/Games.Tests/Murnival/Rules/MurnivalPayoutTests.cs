using murnival;
using zyq.server.gamingbase.testing;

namespace SlotKiosk.Games.Tests.Murnival.Rules;

/// <summary>
/// The return of the round's rules as the payout driver plays them. The full count (slotkiosk payout Murnival)
/// gives 118.9735 % with a standard deviation of 12.0511 stakes per paid round.
/// </summary>
public class MurnivalPayoutTests
{
    private const double StatedRtp = 118.9735;

    [Fact]
    public void TheSpinBeforeAnyCascadeReturnsItsExactShare()
    {
        Assert.Equal(43.7773, 100 * MurnivalFirstSpinReturn.Exact(MurnivalStrips.Normal), 4);
    }

    /// <summary>A CI-sized run of paid rounds with their free games lies within four standard errors of the count.</summary>
    [Fact]
    public void AShortRunReturnsTheCountedRateWithinItsBound()
    {
        var simulation = new MurnivalPayoutSimulation(MurnivalStrips.Normal, new MurnivalSystemRandom(new Random(11)));
        (double mean, double standardError) = simulation.Play(300_000);
        Assert.InRange(100 * mean, StatedRtp - 400 * standardError, StatedRtp + 400 * standardError);
        Assert.InRange(standardError * Math.Sqrt(300_000), 9, 15);
    }

    /// <summary>
    /// Paid rounds winning 2 with no free games and 4 with one: with a free game's total of mean 3 and second moment
    /// 10, a paid round returns (2 + 4 + 3) / 2 = 4.5 and its square averages (4 + 16 + 2 * 4 * 3 + 10) / 2 = 27,
    /// counted in one piece or merged from two.
    /// </summary>
    [Fact]
    public void ThePaidRoundsMomentsTakeInTheFreeGamesTheyAward()
    {
        var whole = new MurnivalModeMoments();
        whole.Add(2, 0);
        whole.Add(4, 1);
        var first = new MurnivalModeMoments();
        first.Add(2, 0);
        var second = new MurnivalModeMoments();
        second.Add(4, 1);
        first.Merge(second);
        foreach (MurnivalModeMoments moments in new[] { whole, first })
        {
            (double mean, double square) = moments.WithFreeGames(3, 10);
            Assert.Equal((2L, 4.5, 27.0), (moments.Rounds, mean, square));
        }
    }

    /// <summary>
    /// A free game that wins 2, wins 1 and awards one more, or wins nothing, a third each: its total with every
    /// retrigger played T has E[T] = (2 + 1 + E[T]) / 3 = 1.5 and E[T²] = (4 + 1 + 2 E[T] + E[T²]) / 3 = 4.
    /// </summary>
    [Fact]
    public void AFreeGamesTotalTakesInEveryFreeGameItAwardsAgain()
    {
        var moments = new MurnivalModeMoments();
        moments.Add(2, 0);
        moments.Add(1, 1);
        moments.Add(0, 0);
        (double mean, double square) = moments.OneFreeGameTotal();
        Assert.Equal(1.5, mean, 12);
        Assert.Equal(4, square, 12);
    }

    /// <summary>
    /// Rounds as (win, free games awarded, how many such rounds). An award of n free games, each of mean m and second
    /// moment s, adds n m to a round's mean and 2 w n m + n (n - 1) m² + n s to its square; the game awards 10 to 50.
    /// </summary>
    public static TheoryData<(double Win, int Award, int Times)[], double, double, double, double> PaidRoundsWithAwards() => new()
    {
        // (4 + 1 + 2 * 1 * 10 * 0.5 + 10 * 9 * 0.25 + 10 * 1) / 2 = 23.75
        { [(2, 0, 1), (1, 10, 1)], 0.5, 1, 4, 23.75 },
        // (9 + 1 + 2 * 3 * 20 * 2 + 20 * 19 * 4 + 20 * 6) / 3 = 630; mean (3 + 1 + 20 * 2) / 3
        { [(3, 20, 1), (0, 0, 1), (1, 0, 1)], 2, 6, 44.0 / 3, 630 },
    };

    [Theory]
    [MemberData(nameof(PaidRoundsWithAwards))]
    public void APaidRoundsSquareTakesInEveryPairOfTheFreeGamesItAwards((double Win, int Award, int Times)[] rounds,
        double freeMean, double freeSecond, double mean, double second)
    {
        (double Mean, double Second) result = Moments(rounds).WithFreeGames(freeMean, freeSecond);
        Assert.Equal(mean, result.Mean, 9);
        Assert.Equal(second, result.Second, 9);
    }

    /// <summary>Free games as (win, retrigger award, how many such games); T = W + the award's own totals: E[T] = E[W] / (1 - E[N]).</summary>
    public static TheoryData<(double Win, int Award, int Times)[], double, double> FreeGamesWithRetriggers() => new()
    {
        // E[N] = 0.5: E[T] = 0.1, E[T²] = (1 / 20 + 2 * 10 / 20 * 0.1 + 90 / 20 * 0.01) / 0.5 = 0.39
        { [(1, 10, 1), (0, 0, 19)], 0.1, 0.39 },
        // E[N] = 0.25: E[T] = 1 / 15, E[T²] = (4 / 40 + 2 * 20 / 40 / 15 + 90 / 40 / 225) / 0.75 = 53 / 225
        { [(2, 10, 1), (0, 0, 39)], 1.0 / 15, 53.0 / 225 },
    };

    [Theory]
    [MemberData(nameof(FreeGamesWithRetriggers))]
    public void AFreeGamesSquareTakesInEveryPairOfTheRetriggersItAwards((double Win, int Award, int Times)[] games, double mean, double second)
    {
        (double Mean, double Second) result = Moments(games).OneFreeGameTotal();
        Assert.Equal(mean, result.Mean, 9);
        Assert.Equal(second, result.Second, 9);
    }

    private static MurnivalModeMoments Moments((double Win, int Award, int Times)[] rounds)
    {
        var moments = new MurnivalModeMoments();
        foreach ((double win, int award, int times) in rounds)
        {
            for (int i = 0; i < times; i++)
            {
                moments.Add(win, award);
            }
        }
        return moments;
    }

    [Fact]
    public void TheGamesAssemblyNamesMurnivalToThePayoutCommandAsACountOfItsOwnRules()
    {
        PayoutGames.Discover(typeof(MurnivalPayoutGames).Assembly);
        PayoutGame game = PayoutGames.Find("murnival")!;
        Assert.Equal(("Murnival", StatedRtp, true, false), (game.Title, game.TheoreticalRtp, game.CountsOwnRules, game.HasPermutationTest));
    }
}
