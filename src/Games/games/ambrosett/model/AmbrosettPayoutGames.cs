namespace zyq.server.Ambrosett;

/// <summary>Names Ambrosett to <c>slotkiosk payout</c>.</summary>
public sealed class AmbrosettPayoutGames() : OnePayoutGame(
    AmbrosettConfiguration.GAME_INFO.HumanReadableName, AmbrosettQuotaTest.TheoreticalRtp,
    (games, seed) => new AmbrosettQuotaTest(games).SetUpOn(seed),
    () => SlotMachinePermutationTest.forReelSet(new AmbrosettConfiguration(), 1));
