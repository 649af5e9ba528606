namespace zyq.server.wimbrelo;

/// <summary>Names Wimbrelo to <c>slotkiosk payout</c>; its pair draw takes the generator past the stops, so it has no stop walk.</summary>
public sealed class WimbreloPayoutGames : PayoutGameSource
{
    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame("Wimbrelo", WimbreloQuotaTest.TheoreticalRtp,
            (games, seed) => new WimbreloQuotaTest(games).SetUpOn(seed)),
    ];
}
