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

    [Fact]
    public void TheGamesAssemblyNamesMurnivalToThePayoutCommandAsACountOfItsOwnRules()
    {
        PayoutGames.Discover(typeof(MurnivalPayoutGames).Assembly);
        PayoutGame game = PayoutGames.Find("murnival")!;
        Assert.Equal(("Murnival", StatedRtp, true, false), (game.Title, game.TheoreticalRtp, game.CountsOwnRules, game.HasPermutationTest));
    }
}
