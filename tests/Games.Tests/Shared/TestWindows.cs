using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Games.Tests;

/// <summary>Forced windows of the game server written as text: rows of symbol codes split by "/", top row first.</summary>
public static class TestWindows
{
    /// <summary>The window as a matrix of one 3-row extract per reel, each code read by <paramref name="symbolOfCode"/>.</summary>
    public static Matrix WindowOf(string window, Func<string, ReelSymbol> symbolOfCode)
    {
        ReelSymbol[,] grid = TestMatrixSetForTarvik.GridOf(window, symbolOfCode);
        var matrix = new Matrix(grid.GetLength(1));
        for (int x = 0; x < grid.GetLength(1); x++)
        {
            var column = new ReelExtract(grid.GetLength(0));
            for (int y = 0; y < grid.GetLength(0); y++)
            {
                column.setSymbolAt(y, grid[y, x]);
            }
            matrix.setExtractAt(x, column);
        }
        return matrix;
    }

    /// <summary>The names of a matrix's visible window, rows top first, past each extract's swing-off symbol.</summary>
    public static string NamesOf(Matrix matrix) =>
        string.Join("/", Enumerable.Range(0, 3).Select(y => string.Join(" ", Enumerable.Range(0, matrix.ColumnDimension)
            .Select(x => matrix.getExtractAt(x).getSymbolAt(y + matrix.getExtractAt(x).SwingOffSize).Name))));
}
