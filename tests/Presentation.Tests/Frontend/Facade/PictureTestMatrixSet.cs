/*
 * Supplies fixed reel pictures so that tests can choose a spin's outcome. The facade asks
 * GetMatrix for the picture of the current mode; SymbolsOf turns its letters into the running
 * game's symbols, and RowsOf goes the other way so that a shown matrix can be compared with the
 * letters. Both conversions identify a symbol by the first letter of its name.
 */
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

/// <summary>Test pictures by mode, rows of symbol letters top first, drawn with the running game's own symbols.</summary>
public sealed class PictureTestMatrixSet : TestMatrixSetForTarvik
{
    public const TestMode NoWin = TestMode.WINTEST_1;
    public const TestMode LineWin = TestMode.WINTEST_2;
    public const TestMode FreeGames = TestMode.WINTEST_3;

    /// <summary>
    /// A string is a row and a letter a reel. LineWin has A on all five reels of the middle row;
    /// FreeGames has one S on each of the first three reels.
    /// </summary>
    public static readonly Dictionary<TestMode, string[]> Pictures = new()
    {
        [NoWin] = ["ABAAB", "BCBBC", "CACCA"],
        [LineWin] = ["ABAAB", "AAAAA", "CACCA"],
        [FreeGames] = ["SBAAB", "BCSBC", "CSCCA"],
    };

    public int Requests { get; private set; }

    public override Matrix? GetMatrix(TestMode testMode)
    {
        // Counted before the lookup, so a request for a mode without a picture counts too.
        Requests++;
        return Pictures.TryGetValue(testMode, out var rows) ? GetMatrix(SymbolsOf(rows)) : null;
    }

    public static ReelSymbol[,] SymbolsOf(string[] rows)
    {
        var symbols = Slotgame.GetSymbols();
        // The first row sets the number of reels, so all rows must have its length; no rows give a
        // 0 by 0 array.
        var cells = new ReelSymbol[rows.Length, rows.Length == 0 ? 0 : rows[0].Length];
        for (var row = 0; row < rows.Length; row++)
        {
            // Single throws when a letter fits no symbol or more than one.
            for (var reel = 0; reel < rows[row].Length; reel++)
                cells[row, reel] = symbols.Single(symbol => symbol.Name[0] == rows[row][reel]);
        }
        return cells;
    }

    /// <summary>The visible rows of a matrix as letters, top first.</summary>
    public static string[] RowsOf(Matrix matrix)
    {
        var extracts = matrix.getReelExtracts();
        var rows = extracts[0].VisibleSymbolCount;
        // The visible cells follow the swing-off cells: with a swing-off of 1, the top row is
        // Symbols[1]. Extract 0 sets the sizes used for all reels.
        var swingOff = extracts[0].SwingOffSize;
        return Enumerable.Range(0, rows)
            .Select(row => string.Concat(extracts.Values.Select(extract => extract.Symbols[swingOff + row]!.Name[0])))
            .ToArray();
    }
}
