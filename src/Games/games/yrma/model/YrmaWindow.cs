namespace zyq.server.yrma;

/// <summary>The visible cells of a Yrma matrix, (reel, row from the top), past a padded column's swing-off cells.</summary>
public static class YrmaWindow
{
    public const int Rows = 3;

    private const int Reels = 5;

    // Points do not change, so every list of cells may hold the same one for a cell.
    private static readonly Point[,] Cells = MakeCells();

    public static ReelSymbol SymbolAt(Matrix matrix, int x, int y)
    {
        ReelExtract column = matrix.getExtractAt(x);
        return column.getSymbolAt(column.SwingOffSize + y);
    }

    public static ReelSymbol SymbolAt(Matrix matrix, Point cell) => SymbolAt(matrix, cell.X, cell.Y);

    public static void SetSymbolAt(Matrix matrix, Point cell, ReelSymbol symbol)
    {
        ReelExtract column = matrix.getExtractAt(cell.X);
        column.setSymbolAt(column.SwingOffSize + cell.Y, symbol);
    }

    /// <summary>The point of a cell, (reel, row from the top).</summary>
    public static Point CellAt(int x, int y) => x is >= 0 and < Reels && y is >= 0 and < Rows ? Cells[x, y] : new Point(x, y);

    public static bool IsPlanks(ReelSymbol symbol) => symbol.Id == YrmaConfiguration.PlanksId;

    public static bool IsShield(ReelSymbol symbol) => symbol.Id == YrmaConfiguration.ShieldId;

    private static Point[,] MakeCells()
    {
        var cells = new Point[Reels, Rows];
        for (int x = 0; x < Reels; x++)
        {
            for (int y = 0; y < Rows; y++)
            {
                cells[x, y] = new Point(x, y);
            }
        }
        return cells;
    }
}
