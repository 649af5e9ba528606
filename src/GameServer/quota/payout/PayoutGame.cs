using zyq.server.gamingbase.slotmachine.testing;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// A game that payout runs can be made of: its title as the lobby lists it, the return its reels pay in theory,
/// and how to set up its payout test and, where it has one, its permutation test and its exact count. A game whose
/// rules run outside the game server has only the exact count of its return over all its outcomes.
/// </summary>
public sealed class PayoutGame
{
    private readonly Func<int, long?, MainGameQuotaTest>? createQuotaTest;
    private readonly Func<SlotMachinePermutationTest>? createPermutationTest;
    private readonly Func<int, PayoutCount>? count;

    /// <param name="title">The name to ask for it by (compared without regard to case).</param>
    /// <param name="theoreticalRtp">Return to player in percent that the configuration pays over all its outcomes.</param>
    /// <param name="createQuotaTest">A set-up payout test for that many games, its generator seeded when a seed is given.</param>
    /// <param name="createPermutationTest">A set-up walk over one reel set, or none.</param>
    /// <param name="count">The exact count of the rules the payout test plays, on that many threads, or none.</param>
    public PayoutGame(string title, double theoreticalRtp, Func<int, long?, MainGameQuotaTest> createQuotaTest,
        Func<SlotMachinePermutationTest>? createPermutationTest = null, Func<int, PayoutCount>? count = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(title);
        Title = title;
        TheoreticalRtp = theoreticalRtp;
        this.createQuotaTest = createQuotaTest;
        this.createPermutationTest = createPermutationTest;
        this.count = count;
    }

    /// <param name="title">The name to ask for it by (compared without regard to case).</param>
    /// <param name="theoreticalRtp">Return to player in percent that the game's rules pay over all their outcomes.</param>
    /// <param name="count">The exact count of the game's own rules on that many threads.</param>
    public PayoutGame(string title, double theoreticalRtp, Func<int, PayoutCount> count)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(title);
        Title = title;
        TheoreticalRtp = theoreticalRtp;
        this.count = count;
    }

    public string Title { get; }

    public double TheoreticalRtp { get; }

    public bool HasPermutationTest => createPermutationTest != null;

    /// <summary>The game's rules run outside the game server: it has an exact count and no payout test.</summary>
    public bool CountsOwnRules => createQuotaTest == null;

    public bool HasExactCount => count != null;

    public MainGameQuotaTest CreateQuotaTest(int numOfGames, long? seed) =>
        (createQuotaTest ?? throw new NotSupportedException(Title + " counts its own rules"))(numOfGames, seed);

    public PayoutCount Count(int threads) =>
        (count ?? throw new NotSupportedException(Title + " has no exact count"))(threads);

    public SlotMachinePermutationTest CreatePermutationTest() =>
        (createPermutationTest ?? throw new NotSupportedException(Title + " has no permutation test"))();
}
