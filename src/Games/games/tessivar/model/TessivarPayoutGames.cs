namespace zyq.server.Tessivar;

/// <summary>Names Tessivar to <c>slotkiosk payout</c>; its streaks draw again per spin, so it has no stop walk.</summary>
public sealed class TessivarPayoutGames : PayoutGameSource
{
    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(TessivarConfigration.GAME_INFO.HumanReadableName, TessivarQuotaTest.TheoreticalRtp,
            (games, seed) =>
            {
                var test = new TessivarQuotaTest(games) { Seed = seed };
                test.setUp();
                return test;
            }),
    ];
}
