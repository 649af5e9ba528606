using zyq.server.zendralo;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// Developer pictures, rows of symbol names top first: test 1 ("High value") four men on the top row and four masks
/// on the bottom one (a big win), test 2 ("Low Value") three masks on lines 1, 2 and 4 (a win that offers the
/// gamble), test 3 ("FreeGame") three Books (the free games).
/// </summary>
public sealed class ZendraloTestMatrixSet() : TestPictureList(SymbolNamed, [BigWin, ThreeLines, Trigger])
{
    public const string Trigger = "Book K Q J Ten/A Q Book K J/K J A Q Book";
    public const string ThreeLines = "Tut Tut Tut J Ten/Tut Tut Tut K K/Ten Man Tut J Ten";
    public const string BigWin = "Man Man Man Man Ten/K J Q A Ten/Tut Tut Tut Tut Q";

    /// <summary>A grid from rows of symbol names split by "/", top row first.</summary>
    public static ReelSymbol[,] GridOf(string window) => GridOf(window, SymbolNamed);

    private static ReelSymbol SymbolNamed(string name) => Array.Find(ZendraloConfiguration.SYMBOLS, s => s.Name == name)
        ?? throw new ArgumentException($"No symbol named \"{name}\".", nameof(name));
}
