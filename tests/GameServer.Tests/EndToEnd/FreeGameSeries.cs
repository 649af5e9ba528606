namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>
/// A free-game series at 1 a line after <see cref="Pictures.ThreeScatters"/> (10): ten free games, the tenth
/// triggers ten more, and the twenty bring the round's win to 13999.
/// </summary>
internal static class FreeGameSeries
{
    public static readonly string[][] To13999 =
    {
        Pictures.AllWild, Pictures.AllWild,
        Pictures.MiddleW5, Pictures.MiddleW5, Pictures.MiddleW5,
        Pictures.MiddleW4, Pictures.MiddleW4, Pictures.MiddleW4, Pictures.MiddleW4,
        Pictures.ThreeScatters,
        Pictures.MiddleA5, Pictures.MiddleB5, Pictures.MiddleC5, Pictures.MiddleC4, Pictures.MiddleC3, Pictures.MiddleC3,
        Pictures.Lose, Pictures.Lose, Pictures.Lose, Pictures.Lose,
    };

    /// <summary>The round's uncommitted win after each free game of <see cref="To13999"/>.</summary>
    public static readonly long[] RunningWin =
    {
        5010, 10010, 11010, 12010, 13010, 13210, 13410, 13610, 13810, 13820, 13920, 13970, 13990, 13995, 13997, 13999,
        13999, 13999, 13999, 13999,
    };
}
