namespace zyq.server.brunzel;

/// <summary>Names Brunzel to <c>slotkiosk payout</c>; its free strips grow from spin to spin, so it has no stop walk.</summary>
public sealed class BrunzelPayoutGames() : OnePayoutGame(
    BrunzelConfiguration.GAME_INFO.HumanReadableName, BrunzelQuotaTest.TheoreticalRtp,
    (games, seed) => new BrunzelQuotaTest(games).SetUpOn(seed));
