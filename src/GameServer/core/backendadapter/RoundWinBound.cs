namespace zyq.server.backendadapter;

/// <summary>
/// A safe bound on what a round of any game on the server may win, free games, chained steps and the gamble
/// included, as a multiple of its total stake. A single win is the line stake times a pay factor; the pay tables'
/// largest factors lie in the thousands, a series of free games or a chain holds some hundred spins in all but
/// vanishingly rare play, and the gamble stops at 14000. 2^31 stakes leave room for all of it many times over, and
/// refuse rounds only within 2^31 stakes (some 10^12 credits at the highest stakes) of the 64-bit accounts' top.
/// </summary>
public static class RoundWinBound
{
    public const long StakesARoundMayWin = 1L << 31;

    public static long For(long totalStake) => Math.Max(totalStake, 1) * StakesARoundMayWin;

    /// <summary>Whether a round at this stake could take the player's and the in-game depot together past the accounts.</summary>
    public static bool CouldPassTheAccounts(long credits, long ingame, long totalStake) =>
        (Int128)credits + ingame - totalStake + For(totalStake) > long.MaxValue;
}
