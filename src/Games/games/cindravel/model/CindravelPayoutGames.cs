namespace zyq.server.cindravel;

/// <summary>Names Cindravel to <c>slotkiosk payout</c> by its lobby name.</summary>
public sealed class CindravelPayoutGames : PayoutGameSource
{
    public const string Title = "Cindravel";

    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(Title, CindravelQuotaTest.TheoreticalRtp,
            (games, seed) => new CindravelQuotaTest(games).SetUpOn(seed)),
    ];
}
