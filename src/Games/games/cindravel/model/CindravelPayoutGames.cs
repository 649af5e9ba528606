namespace zyq.server.cindravel;

/// <summary>Names Cindravel to <c>slotkiosk payout</c> by its lobby name.</summary>
public sealed class CindravelPayoutGames() : OnePayoutGame(Title, CindravelQuotaTest.TheoreticalRtp,
    (games, seed) => new CindravelQuotaTest(games).SetUpOn(seed))
{
    public const string Title = "Cindravel";
}
