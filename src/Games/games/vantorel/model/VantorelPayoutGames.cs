namespace zyq.server.Vantorel;

/// <summary>Names Vantorel to <c>slotkiosk payout</c> by its lobby name.</summary>
public sealed class VantorelPayoutGames() : OnePayoutGame(Title, VantorelQuotaTest.TheoreticalRtp,
    (games, seed) => new VantorelQuotaTest(games).SetUpOn(seed))
{
    public const string Title = "Vantorel";
}
