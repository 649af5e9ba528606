namespace zyq.server.hvd2;

/// <summary>Names HelvaduneII to <c>slotkiosk payout</c>; its free series change the window, so it has no stop walk.</summary>
public sealed class HelvaduneIIPayoutGames() : OnePayoutGame(
    HVIIConfiguration.GAME_INFO.HumanReadableName, HVIIQuotaTest.TheoreticalRtp,
    (games, seed) => new HVIIQuotaTest(games).SetUpOn(seed));
