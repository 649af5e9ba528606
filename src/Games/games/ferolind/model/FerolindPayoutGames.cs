namespace zyq.server.Ferolind;

/// <summary>Names Ferolind to <c>slotkiosk payout</c>.</summary>
public sealed class FerolindPayoutGames : PayoutGameSource
{
    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(FerolindConfiguration.GAME_INFO.HumanReadableName, FerolindQuotaTest.TheoreticalRtp,
            (games, seed) => new FerolindQuotaTest(games).SetUpOn(seed)),
    ];
}
