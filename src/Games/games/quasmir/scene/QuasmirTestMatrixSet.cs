using zyq.server.Quasmir;

namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// Developer pictures as rows of letters, top first (B Bell, C Cherry, G Grape, L Lemon, M Melon, O Orange,
/// P Plum, 7 Seven, S Star, W Strawberry, U Sun): test 1 three Melons on line 1, test 2 five Sevens on line 1,
/// test 3 a picture without a win.
/// </summary>
public sealed class QuasmirTestMatrixSet() : TestPictureList(SymbolOfLetter, ["GLPSB/MMMGS/PSBLG", "GLPSB/77777/PSBLG", "GLPSB/MLPGS/PSBLG"])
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

    /// <summary>A grid from rows of letters, top row first.</summary>
    public static ReelSymbol[,] GridOf(params string[] rows) => GridOfLetters(rows, SymbolOfLetter);

    private static ReelSymbol SymbolOfLetter(char letter) => Letters.TryGetValue(letter, out ReelSymbol? symbol)
        ? symbol
        : throw new ArgumentException("No Quasmir symbol has the letter " + letter, nameof(letter));
}
