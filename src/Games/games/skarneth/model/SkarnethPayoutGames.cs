namespace zyq.server.skarneth;

/// <summary>Names Skarneth to <c>slotkiosk payout</c>; its free games draw the cells of their volcanoes, so it has no stop walk.</summary>
public sealed class SkarnethPayoutGames() : OnePayoutGame(
    SkarnethConfiguration.GAME_INFO.HumanReadableName, SkarnethQuotaTest.TheoreticalRtp,
    (games, seed) => new SkarnethQuotaTest(games).SetUpOn(seed));
