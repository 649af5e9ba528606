namespace zyq.server.nuvorim;

/// <summary>Names Nuvorim to <c>slotkiosk payout</c> by its lobby name.</summary>
public sealed class NvrmPayoutGames : PayoutGameSource
{
    public const string Title = "Nuvorim";

    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(Title, NvrmQuotaTest.TheoreticalRtp,
            (games, seed) => new NvrmQuotaTest(games).SetUpOn(seed)),
    ];
}
