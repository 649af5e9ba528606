namespace zyq.server.wimbrelo;

/// <summary>Names Wimbrelo to <c>slotkiosk payout</c>; its pair draw takes the generator past the stops, so it has no stop walk.</summary>
public sealed class WimbreloPayoutGames() : OnePayoutGame("Wimbrelo", WimbreloQuotaTest.TheoreticalRtp,
    (games, seed) => new WimbreloQuotaTest(games).SetUpOn(seed));
