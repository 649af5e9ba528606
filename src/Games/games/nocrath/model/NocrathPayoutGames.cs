namespace zyq.server.nocrath;

/// <summary>Names Nocrath to <c>slotkiosk payout</c>; its free series change the strips, so it has no stop walk.</summary>
public sealed class NocrathPayoutGames() : OnePayoutGame(
    NocrathConfiguration.GAME_INFO.HumanReadableName, NocrathQuotaTest.TheoreticalRtp,
    (games, seed) => new NocrathQuotaTest(games).SetUpOn(seed));
