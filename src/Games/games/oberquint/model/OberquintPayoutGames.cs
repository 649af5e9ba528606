namespace zyq.server.oberquint;

/// <summary>Names Oberquint to <c>slotkiosk payout</c>.</summary>
public sealed class OberquintPayoutGames : PayoutGameSource
{
    public const string Title = "Oberquint";

    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(Title, OberquintQuotaTest.TheoreticalRtp,
            (games, seed) => new OberquintQuotaTest(games).SetUpOn(seed),
            () => SlotMachinePermutationTest.forReelSet(new OberquintConfiguration(), OberquintConfiguration.ReelSetId)),
    ];
}
