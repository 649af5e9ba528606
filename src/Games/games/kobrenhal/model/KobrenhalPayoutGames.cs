namespace zyq.server.kobrenhal;

/// <summary>
/// Names Kobrenhal to <c>slotkiosk payout</c> by its lobby name; its free series hold the trigger's outer reels, so
/// a walk over the stops of one reel set is no measure of it.
/// </summary>
public sealed class KobrenhalPayoutGames() : OnePayoutGame(Title, KobrenhalQuotaTest.TheoreticalRtp,
    (games, seed) => new KobrenhalQuotaTest(games).SetUpOn(seed))
{
    public const string Title = "Kobrenhal";
}
