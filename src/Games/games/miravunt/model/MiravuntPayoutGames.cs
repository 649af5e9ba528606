namespace zyq.server.Miravunt;

/// <summary>Names Miravunt to <c>slotkiosk payout</c>; its free games spin the set of a drawn clone symbol, so it has no stop walk.</summary>
public sealed class MiravuntPayoutGames() : OnePayoutGame(
    MiravuntConfiguration.GAME_INFO.HumanReadableName, MiravuntQuotaTest.TheoreticalRtp,
    (games, seed) => new MiravuntQuotaTest(games).SetUpOn(seed));
