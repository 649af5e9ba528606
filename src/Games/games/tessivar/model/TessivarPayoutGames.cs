namespace zyq.server.Tessivar;

/// <summary>Names Tessivar to <c>slotkiosk payout</c>; its streaks draw again per spin, so it has no stop walk.</summary>
public sealed class TessivarPayoutGames() : OnePayoutGame(
    TessivarConfigration.GAME_INFO.HumanReadableName, TessivarQuotaTest.TheoreticalRtp,
    (games, seed) => new TessivarQuotaTest(games).SetUpOn(seed));
