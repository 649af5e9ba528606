namespace zyq.server.Saltamor;

/// <summary>Names Saltamor to <c>slotkiosk payout</c>; its frozen Men carry over between free spins, so it has no stop walk.</summary>
public sealed class SaltamorPayoutGames() : OnePayoutGame(
    SaltamorConfigration.GameInformation.HumanReadableName, SaltamorQuotaTest.TheoreticalRtp,
    (games, seed) => new SaltamorQuotaTest(games).SetUpOn(seed));
