using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.cindravel;

/// <summary>The rocket rules on the cells of the 5x4 window, read column by column and top to bottom within one.</summary>
public static class CindravelCells
{
    public const int Columns = 5;
    public const int AllCells = Columns * CindravelConfiguration.VisibleRows;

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

    /// <summary>Adds the cells that show the symbol and are not in <paramref name="held"/> to <paramref name="cells"/>.</summary>
    public static void AddCellsOf(Matrix matrix, ReelSymbol symbol, List<Point> cells, List<Point>? held = null)
    {
        for (int x = 0; x < Columns; x++)
        {
            ReelExtract reel = matrix.getExtractAt(x);
            for (int y = 0; y < CindravelConfiguration.VisibleRows; y++)
            {
                if (ReferenceEquals(reel.getSymbolAt(y), symbol))
                {
                    var cell = new Point(x, y);
                    if (held == null || !held.Contains(cell))
                    {
                        cells.Add(cell);
                    }
                }
            }
        }
    }

    public static bool IsRocketOrWild(ReelSymbol? symbol) =>
        ReferenceEquals(symbol, CindravelConfiguration.ROCKET) || ReferenceEquals(symbol, CindravelConfiguration.WILD);
}
