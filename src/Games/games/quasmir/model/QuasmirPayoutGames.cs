namespace zyq.server.Quasmir;

/// <summary>Names Quasmir to <c>slotkiosk payout</c>; the towers carry over between spins, so it has no permutation walk.</summary>
public sealed class QuasmirPayoutGames() : OnePayoutGame(
    QuasmirConfiguration.GAME_INFO.HumanReadableName, QuasmirQuotaTest.TheoreticalRtp,
    (games, seed) => new QuasmirQuotaTest(games).SetUpOn(seed));
