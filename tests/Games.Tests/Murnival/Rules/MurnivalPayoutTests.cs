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

    [Fact]
    public void TheGamesAssemblyNamesMurnivalToThePayoutCommandAsACountOfItsOwnRules()
    {
        PayoutGames.Discover(typeof(MurnivalPayoutGames).Assembly);
        PayoutGame game = PayoutGames.Find("murnival")!;
        Assert.Equal(("Murnival", StatedRtp, true, false), (game.Title, game.TheoreticalRtp, game.CountsOwnRules, game.HasPermutationTest));
    }
}
