/*
 * Lists two payout games, each with its title, its return in theory and two factories. One factory
 * builds a payout test for a number of games and a seed, the other a walk over one reel set.
 */
using zyq.server.dummygamblingmachine;
using zyq.server.gamingbase.slotmachine.testing;

namespace zyq.server.gamingbase.testing;

/// <summary>The payout games of the game server itself: the demo machine and the test game.</summary>
public sealed class BuiltInPayoutGames : PayoutGameSource
{
    public const string DemoTitle = "demo";

    /// <summary>
    /// Nothing is set up until a factory is called, and each call builds a new test, so threads of
    /// a parallel run don't share one.
    /// </summary>
    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(DemoTitle, DummyQuotaTest.TheoreticalRtp,
            (games, seed) =>
            {
                var test = new DummyQuotaTest(games) { Seed = seed };
                test.setUp();
                return test;
            },
            () => SlotMachinePermutationTest.forReelSet(new DummyConfiguration(), DummyConfiguration.ReelSetId)),
        new PayoutGame(TestGameConfiguration.GAMEINFO.HumanReadableName, TestGameQuotaTest.TheoreticalRtp,
            (games, seed) =>
            {
                var test = new TestGameQuotaTest(games) { Seed = seed };
                test.setUp();
                return test;
            },
            () => SlotMachinePermutationTest.forReelSet(new TestGameConfiguration(), 1)),
    ];
}
