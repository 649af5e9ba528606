namespace zyq.server.Pexilon;

/// <summary>
/// Names Pexilon to <c>slotkiosk payout</c>. No walk over the stop combinations: every spin draws once more for the
/// re-spin prices, which a walk's generator cannot serve.
/// </summary>
public sealed class PexilonPayoutGames : PayoutGameSource
{
    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(PexilonConfiguration.GAME_INFO.HumanReadableName, PexilonQuotaTest.TheoreticalRtp,
            (games, seed) =>
            {
                var test = new PexilonQuotaTest(games) { Seed = seed };
                test.setUp();
                return test;
            }),
    ];
}
