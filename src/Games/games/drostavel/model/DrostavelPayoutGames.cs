namespace zyq.server.drostavel;

/// <summary>Names Drostavel to <c>slotkiosk payout</c>; its knights turn wild by the round of a series, so it has no stop walk.</summary>
public sealed class DrostavelPayoutGames() : OnePayoutGame(Title, DrostavelQuotaTest.TheoreticalRtp,
    (games, seed) => new DrostavelQuotaTest(games).SetUpOn(seed))
{
    /// <summary>The name the lobby lists; the game info's own title is "Drosta Vel".</summary>
    public const string Title = "Drostavel";
}
