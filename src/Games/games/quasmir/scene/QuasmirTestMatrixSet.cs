using zyq.server.Quasmir;

namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// Developer pictures as rows of letters, top first (B Bell, C Cherry, G Grape, L Lemon, M Melon, O Orange,
/// P Plum, 7 Seven, S Star, W Strawberry, U Sun): test 1 three Melons on line 1, test 2 five Sevens on line 1,
/// test 3 a picture without a win.
/// </summary>
public sealed class QuasmirTestMatrixSet : TestMatrixSetForTarvik
{
    private static readonly Dictionary<char, ReelSymbol> Letters = new()
    {
        ['B'] = QuasmirConfiguration.Bell,
        ['C'] = QuasmirConfiguration.Cherry,
        ['G'] = QuasmirConfiguration.Grape,
        ['L'] = QuasmirConfiguration.Lemon,
        ['M'] = QuasmirConfiguration.Melon,
        ['O'] = QuasmirConfiguration.Orange,
        ['P'] = QuasmirConfiguration.Plum,
        ['7'] = QuasmirConfiguration.Seven,
        ['S'] = QuasmirConfiguration.Star,
        ['W'] = QuasmirConfiguration.Strawberry,
        ['U'] = QuasmirConfiguration.Sun_Wild,
    };

    public ReelSymbol[,] mWinTest1 = GridOf("GLPSB", "MMMGS", "PSBLG");
    public ReelSymbol[,] mWinTest2 = GridOf("GLPSB", "77777", "PSBLG");
    public ReelSymbol[,] mWinTest3 = GridOf("GLPSB", "MLPGS", "PSBLG");

    public override Matrix? GetMatrix(TestMode testMode) =>
        PictureOf(testMode, [mWinTest1, mWinTest2, mWinTest3]);

    /// <summary>A grid from rows of letters, top row first.</summary>
    public static ReelSymbol[,] GridOf(params string[] rows) => GridOfLetters(rows, letter => Letters.TryGetValue(letter, out ReelSymbol? symbol)
        ? symbol
        : throw new ArgumentException("No Quasmir symbol has the letter " + letter, nameof(rows)));
}
