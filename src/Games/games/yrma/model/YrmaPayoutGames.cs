using zyq.server.gamingbase.testing;

namespace zyq.server.yrma;

/// <summary>Names Yrma to <c>slotkiosk payout</c>; its re-spins hold cells across draws, so it has no stop walk.</summary>
public sealed class YrmaPayoutGames : PayoutGameSource
{
    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(YrmaConfiguration.GAME_INFO.HumanReadableName, YrmaQuotaTest.TheoreticalRtp,
            (games, seed) =>
            {
                var test = new YrmaQuotaTest(games) { Seed = seed };
                test.setUp();
                return test;
            }),
    ];
}
