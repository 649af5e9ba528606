namespace zyq.server.nuvorim;

/// <summary>Names Nuvorim to <c>slotkiosk payout</c> by its lobby name.</summary>
public sealed class NvrmPayoutGames() : OnePayoutGame(Title, NvrmQuotaTest.TheoreticalRtp,
    (games, seed) => new NvrmQuotaTest(games).SetUpOn(seed))
{
    public const string Title = "Nuvorim";
}
