/*
 * Hands the payout base the theoretical return, a factory for the seeded quota test and one for
 * the permutation test.
 */
namespace zyq.server.oberquint;

/// <summary>Names Oberquint to <c>slotkiosk payout</c>.</summary>
public sealed class OberquintPayoutGames() : OnePayoutGame(Title, OberquintQuotaTest.TheoreticalRtp,
    (games, seed) => new OberquintQuotaTest(games).SetUpOn(seed),
    () => SlotMachinePermutationTest.forReelSet(new OberquintConfiguration(), OberquintConfiguration.ReelSetId))
{
    public const string Title = "Oberquint";
}
