namespace zyq.server.Ferolind;

/// <summary>Names Ferolind to <c>slotkiosk payout</c>.</summary>
public sealed class FerolindPayoutGames() : OnePayoutGame(
    FerolindConfiguration.GAME_INFO.HumanReadableName, FerolindQuotaTest.TheoreticalRtp,
    (games, seed) => new FerolindQuotaTest(games).SetUpOn(seed));
