namespace zyq.server.Torvello;

/// <summary>Names Torvello to <c>slotkiosk payout</c>.</summary>
public sealed class TorvelloPayoutGames() : OnePayoutGame(
    TorvelloConfiguration.GAME_INFO.HumanReadableName, TorvelloQuotaTest.TheoreticalRtp,
    (games, seed) => new TorvelloQuotaTest(games).SetUpOn(seed),
    () => SlotMachinePermutationTest.forReelSet(new TorvelloConfiguration(), 1));
