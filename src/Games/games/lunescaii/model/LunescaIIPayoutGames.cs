namespace zyq.server.lnsd;

/// <summary>Names LunescaII to <c>slotkiosk payout</c>; its zone-drawn stops are no uniform walk, so it has no stop walk.</summary>
public sealed class LunescaIIPayoutGames() : OnePayoutGame(
    LunescaIIConfiguration.GAME_INFO.HumanReadableName, LunescaIIQuotaTest.TheoreticalRtp,
    (games, seed) => new LunescaIIQuotaTest(games).SetUpOn(seed));
