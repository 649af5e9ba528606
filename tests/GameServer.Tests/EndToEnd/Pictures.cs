namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>
/// Reel pictures of the test slot game (top row first) with what they pay per line wager. Every line starts on
/// the first two columns, so columns of A over B win nowhere; a picture with one middle run wins on line 1 alone.
/// </summary>
internal static class Pictures
{
    public static readonly string[] Lose = { "ABCAB", "ABCAB", "ABCAB" };

    /// <summary>C three times on the middle line: 2.</summary>
    public static readonly string[] MiddleC3 = { "ABCAB", "CCCAB", "ABCAB" };

    /// <summary>C four times on the middle line: 5.</summary>
    public static readonly string[] MiddleC4 = { "ABCAB", "CCCCB", "ABCAB" };

    /// <summary>C five times on the middle line: 20.</summary>
    public static readonly string[] MiddleC5 = { "ABCAB", "CCCCC", "ABCAB" };

    /// <summary>B five times on the middle line: 50.</summary>
    public static readonly string[] MiddleB5 = { "ABCAB", "BBBBB", "ABCAB" };

    /// <summary>A five times on the middle line: 100.</summary>
    public static readonly string[] MiddleA5 = { "ABCAB", "AAAAA", "ABCAB" };

    /// <summary>The wild four times on the middle line: 200.</summary>
    public static readonly string[] MiddleW4 = { "ABCAB", "WWWWA", "ABCAB" };

    /// <summary>The wild five times on the middle line: 1000.</summary>
    public static readonly string[] MiddleW5 = { "ABCAB", "WWWWW", "ABCAB" };

    /// <summary>Wilds on the middle row and A above and below: 1000 on line 1 and A five times on lines 2 to 5, 1400.</summary>
    public static readonly string[] WildsBetweenAs = { "AAAAA", "WWWWW", "AAAAA" };

    /// <summary>Wilds everywhere: 1000 on each of the five lines, 5000.</summary>
    public static readonly string[] AllWild = { "WWWWW", "WWWWW", "WWWWW" };

    /// <summary>Three scatters off every line run: 10 free games and the scatter pay 2 times the 5 lines, 10.</summary>
    public static readonly string[] ThreeScatters = { "ABSAB", "ABCSB", "ABCAS" };
}
