namespace zyq.server.Quasmir;

/// <summary>Names Quasmir to <c>slotkiosk payout</c>; the towers carry over between spins, so it has no permutation walk.</summary>
public sealed class QuasmirPayoutGames : PayoutGameSource
{
    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(QuasmirConfiguration.GAME_INFO.HumanReadableName, QuasmirQuotaTest.TheoreticalRtp,
            (games, seed) =>
            {
                var test = new QuasmirQuotaTest(games) { Seed = seed };
                test.setUp();
                return test;
            }),
    ];
}
