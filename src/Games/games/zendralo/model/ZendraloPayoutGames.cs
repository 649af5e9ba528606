namespace zyq.server.zendralo;

/// <summary>Names Zendralo to <c>slotkiosk payout</c>, played in single book; its free series draw special symbols, so it has no stop walk.</summary>
public sealed class ZendraloPayoutGames() : OnePayoutGame(
    ZendraloConfiguration.GAME_INFO.HumanReadableName, ZendraloQuotaTest.TheoreticalRtp,
    (games, seed) => new ZendraloQuotaTest(games).SetUpOn(seed));
