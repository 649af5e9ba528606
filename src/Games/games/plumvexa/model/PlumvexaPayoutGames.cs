namespace zyq.server.Plumvexa;

/// <summary>Names Plumvexa to <c>slotkiosk payout</c>.</summary>
public sealed class PlumvexaPayoutGames() : OnePayoutGame(
    PlumvexaConfigration.GAME_INFO.HumanReadableName, PlumvexaQuotaTest.TheoreticalRtp,
    (games, seed) => new PlumvexaQuotaTest(games).SetUpOn(seed),
    () => SlotMachinePermutationTest.forReelSet(new PlumvexaConfigration(), 1));
