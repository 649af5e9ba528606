namespace zyq.server.nocrath;

/// <summary>Names Nocrath to <c>slotkiosk payout</c>; its free series change the strips, so it has no stop walk.</summary>
public sealed class NocrathPayoutGames : PayoutGameSource
{
    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(NocrathConfiguration.GAME_INFO.HumanReadableName, NocrathQuotaTest.TheoreticalRtp,
            (games, seed) =>
            {
                var test = new NocrathQuotaTest(games) { Seed = seed };
                test.setUp();
                return test;
            }),
    ];
}
