using static tazmet.TazmetSymbolTable;

namespace tazmet;

/// <summary>The ten line patterns and the evaluation of a window against the active lines and the scatter.</summary>
public sealed class TazmetLinie
{
    public enum eLines
    {
        Five,
        Ten,
    }

    /// <summary>Entry of the result list that marks the scatter win.</summary>
    public const int ScatterEntry = -2;

    /// <summary>Entry of the result list that marks the end of the used entries.</summary>
    public const int NoEntry = -1;

    /// <summary>The reel mask of a run over all five reels.</summary>
    public const int FullRunMask = 62;

    /// <summary>Result entries: ten lines and the scatter.</summary>
    public const int ResultLength = 11;

    private static readonly int[][] s_rows =
    [
        [1, 1, 1, 1, 1],
        [0, 0, 0, 0, 0],
        [2, 2, 2, 2, 2],
        [0, 1, 2, 1, 0],
        [2, 1, 0, 1, 2],
        [0, 0, 1, 2, 2],
        [2, 2, 1, 0, 0],
        [1, 0, 0, 0, 1],
        [1, 2, 2, 2, 1],
        [0, 1, 1, 1, 0],
    ];

    /// <summary>Line, point, then reel and row: point k of every line lies on reel k.</summary>
    public readonly int[,,] coordinates = new int[10, 5, 2];

    public readonly TazmetSymbolTable symbolTable;

    public TazmetLinie(TazmetSymbolTable symbolTable)
    {
        this.symbolTable = symbolTable;
        for (int line = 0; line < 10; line++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                coordinates[line, reel, 0] = reel;
                coordinates[line, reel, 1] = s_rows[line][reel];
            }
        }
    }

    public static int LineCount(eLines lines) => lines == eLines.Ten ? 10 : 5;

    /// <summary>The row of <paramref name="line"/> on <paramref name="reel"/>.</summary>
    public int RowOf(int line, int reel) => coordinates[line, reel, 1];

    /// <summary>
    /// Evaluates the active lines and the scatter of a window [reel, row]; writes each line's win and the scatter
    /// win (entry 10) into <paramref name="prices"/> and sets every Tazmet cell flashing. <paramref name="bet"/> is
    /// the total bet. The list holds line index × 65536 + reel mask per winning line, then the scatter entry.
    /// </summary>
    public int[] checkLinies(eLines lines, float bet, eSymbol[,] table, TazmetAnimTable.eTileState[,] tableState,
        float[] prices)
    {
        int[] result = Enumerable.Repeat(NoEntry, ResultLength).ToArray();
        int d = 0;
        for (int i = 0; i < LineCount(lines); i++)
        {
            int mask = check(lines, bet, out float price, table, i);
            prices[i] = price;
            if (mask != 0)
            {
                result[d++] = i * 65536 + mask;
            }
        }
        int pyramids = 0;
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                if (table[reel, row] == eSymbol.Tazmet)
                {
                    tableState[reel, row] = TazmetAnimTable.eTileState.Flash;
                }
                if (table[reel, row] == eSymbol.Pyramid)
                {
                    pyramids++;
                }
            }
        }
        if (pyramids >= 3)
        {
            result[d] = ScatterEntry;
            prices[10] = bet * symbolTable.Factor(eSymbol.Pyramid, Math.Min(pyramids, 5));
        }
        return result;
    }

    /// <summary>Reel mask of one line's run (0 = no win) and its win; a reel holding a Tazmet is wild on every line.</summary>
    public int check(eLines lines, float bet, out float price, eSymbol[,] table, int line)
    {
        price = 0;
        var row = new eSymbol[5];
        for (int k = 0; k < 5; k++)
        {
            row[k] = table[coordinates[line, k, 0], coordinates[line, k, 1]];
        }
        if (row[0] == eSymbol.Pyramid)
        {
            return 0;
        }
        for (int reel = 0; reel < 5; reel++)
        {
            if (HoldsTazmet(table, reel))
            {
                row[reel] = eSymbol.Tazmet;
            }
        }
        price = symbolTable.getPrice(row, true, lines, bet);
        return symbolTable.checkRow(row, true);
    }

    public static bool HoldsTazmet(eSymbol[,] table, int reel) =>
        table[reel, 0] == eSymbol.Tazmet || table[reel, 1] == eSymbol.Tazmet || table[reel, 2] == eSymbol.Tazmet;

    /// <summary>The reel of a result entry's mask: bit r+1 for reel r.</summary>
    public static bool MaskHoldsReel(int entry, int reel) => (entry & 0xffff & (1 << (reel + 1))) != 0;
}
