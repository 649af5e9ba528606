namespace zyq.server.cindravel;

/// <summary>The rocket rules on the cells of the 5x4 window, read column by column and top to bottom within one.</summary>
public static class CindravelCells
{
    public const int Columns = 5;
    public const int AllCells = Columns * CindravelConfiguration.VisibleRows;

    /// <summary>Every cell of the window, one bit per cell: column × rows + row.</summary>
    public const int EveryCell = (1 << AllCells) - 1;

    /// <summary>The cells as bits; a point outside the window has none.</summary>
    public static int BitsOf(List<Point> cells)
    {
        int bits = 0;
        foreach (Point cell in cells)
        {
            if ((uint)cell.X < Columns && (uint)cell.Y < CindravelConfiguration.VisibleRows)
            {
                bits |= 1 << (cell.X * CindravelConfiguration.VisibleRows + cell.Y);
            }
        }
        return bits;
    }

    /// <summary>The cells of reel <paramref name="x"/> as bits; none for a reel outside the window.</summary>
    public static int ReelBits(int x) =>
        (uint)x < Columns ? ((1 << CindravelConfiguration.VisibleRows) - 1) << (x * CindravelConfiguration.VisibleRows) : 0;

    /// <summary>Whether every cell of reel 1 shows ROCKET.</summary>
    public static bool IsRocketOnFirstReel(Matrix matrix)
    {
        for (int y = 0; y < CindravelConfiguration.VisibleRows; y++)
        {
            if (!ReferenceEquals(matrix.getExtractAt(0).getSymbolAt(y), CindravelConfiguration.ROCKET))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether every cell of the window shows ROCKET or WILD.</summary>
    public static bool IsRocketOnFullScreen(Matrix matrix)
    {
        for (int x = 0; x < Columns; x++)
        {
            ReelExtract reel = matrix.getExtractAt(x);
            for (int y = 0; y < CindravelConfiguration.VisibleRows; y++)
            {
                if (!IsRocketOrWild(reel.getSymbolAt(y)))
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// Adds the cells that show the symbol and are not in <paramref name="held"/>, one bit per cell as
    /// <see cref="BitsOf"/> gives them, to <paramref name="cells"/>.
    /// </summary>
    public static void AddCellsOf(Matrix matrix, ReelSymbol symbol, List<Point> cells, int held = 0)
    {
        for (int x = 0; x < Columns; x++)
        {
            ReelExtract reel = matrix.getExtractAt(x);
            for (int y = 0; y < CindravelConfiguration.VisibleRows; y++)
            {
                if (ReferenceEquals(reel.getSymbolAt(y), symbol) && (held & 1 << (x * CindravelConfiguration.VisibleRows + y)) == 0)
                {
                    cells.Add(new Point(x, y));
                }
            }
        }
    }

    public static bool IsRocketOrWild(ReelSymbol? symbol) =>
        ReferenceEquals(symbol, CindravelConfiguration.ROCKET) || ReferenceEquals(symbol, CindravelConfiguration.WILD);
}
