namespace zyq.server.NocrathII;

/// <summary>Names NocrathII to <c>slotkiosk payout</c>; its sticky wilds carry over between free spins, so it has no stop walk.</summary>
public sealed class NocrathIIPayoutGames : PayoutGameSource
{
    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame("NocrathII", NocrathIIQuotaTest.TheoreticalRtp,
            (games, seed) =>
            {
                var test = new NocrathIIQuotaTest(games) { Seed = seed, QuotaTesting = true };
                test.setUp();
                return test;
            }),
    ];
}
