namespace zyq.server.Vantorel;

/// <summary>Names Vantorel to <c>slotkiosk payout</c> by its lobby name.</summary>
public sealed class VantorelPayoutGames : PayoutGameSource
{
    public const string Title = "Vantorel";

    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(Title, VantorelQuotaTest.TheoreticalRtp,
            (games, seed) => new VantorelQuotaTest(games).SetUpOn(seed)),
    ];
}
