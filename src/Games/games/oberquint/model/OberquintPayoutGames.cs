namespace zyq.server.oberquint;

/// <summary>Names Oberquint to <c>slotkiosk payout</c>.</summary>
public sealed class OberquintPayoutGames : PayoutGameSource
{
    public const string Title = "Oberquint";

    public IEnumerable<PayoutGame> Games =>
    [
        new PayoutGame(Title, OberquintQuotaTest.TheoreticalRtp,
            (games, seed) =>
            {
                var test = new OberquintQuotaTest(games) { Seed = seed };
                test.setUp();
                return test;
            },
            () => SlotMachinePermutationTest.forReelSet(new OberquintConfiguration(), OberquintConfiguration.ReelSetId)),
    ];
}
