using zyq.server.gamingbase.slotmachine.testing;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// A game that payout runs can be made of: its title as the lobby lists it, the return its reels pay in theory,
/// and how to set up its payout test and, where it has one, its permutation test.
/// </summary>
public sealed class PayoutGame
{
    private readonly Func<int, long?, MainGameQuotaTest>? createQuotaTest;
    private readonly Func<long?, OwnRulesRound>? createOwnRules;
    private readonly Func<SlotMachinePermutationTest>? createPermutationTest;

    /// <param name="title">The name to ask for it by (compared without regard to case).</param>
    /// <param name="theoreticalRtp">Return to player in percent that the configuration pays over all its outcomes.</param>
    /// <param name="createQuotaTest">A set-up payout test for that many games, its generator seeded when a seed is given.</param>
    /// <param name="createPermutationTest">A set-up walk over one reel set, or none.</param>
    public PayoutGame(string title, double theoreticalRtp, Func<int, long?, MainGameQuotaTest> createQuotaTest,
        Func<SlotMachinePermutationTest>? createPermutationTest = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(title);
        Title = title;
        TheoreticalRtp = theoreticalRtp;
        this.createQuotaTest = createQuotaTest;
        this.createPermutationTest = createPermutationTest;
    }

    /// <param name="title">The name to ask for it by (compared without regard to case).</param>
    /// <param name="theoreticalRtp">Return to player in percent that its rules pay over all their outcomes.</param>
    /// <param name="createOwnRules">The game's own rules, their random draw seeded when a seed is given.</param>
    public PayoutGame(string title, double theoreticalRtp, Func<long?, OwnRulesRound> createOwnRules)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(title);
        Title = title;
        TheoreticalRtp = theoreticalRtp;
        this.createOwnRules = createOwnRules;
    }

    public string Title { get; }

    public double TheoreticalRtp { get; }

    public bool HasPermutationTest => createPermutationTest != null;

    /// <summary>Its rules run outside the game server: a run plays <see cref="CreateOwnRules"/>, not a quota test.</summary>
    public bool HasOwnRules => createOwnRules != null;

    public MainGameQuotaTest CreateQuotaTest(int numOfGames, long? seed) =>
        (createQuotaTest ?? throw new NotSupportedException(Title + " plays its own rules"))(numOfGames, seed);

    public OwnRulesRound CreateOwnRules(long? seed) =>
        (createOwnRules ?? throw new NotSupportedException(Title + " plays on the game server"))(seed);

    public SlotMachinePermutationTest CreatePermutationTest() =>
        (createPermutationTest ?? throw new NotSupportedException(Title + " has no permutation test"))();
}
