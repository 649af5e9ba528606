using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.Vantorel;

/// <summary>
/// The lines of a window on which one of the three runs could pay: three cells in a row from the left, from the right
/// or in the middle showing one fruit or the Spiral. The evaluators then walk only these lines, a few of the twenty.
/// </summary>
public sealed class VantorelLinesThatMayPay
{
    private const int Columns = 5;
    private readonly ReelSymbol[] cells = new ReelSymbol[Columns * VantorelConfiguration.VisibleRows];
    private readonly List<Line> found = new(21);

    /// <summary>The lines of <paramref name="lines"/>, in their order, that may pay on the window; scatter lines always.</summary>
    public List<Line> Of(Matrix matrix, List<Line> lines)
    {
        for (int x = 0; x < Columns; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < VantorelConfiguration.VisibleRows; y++)
            {
                cells[x * VantorelConfiguration.VisibleRows + y] = column.getSymbolAt(y);
            }
        }
        found.Clear();
        for (int i = 0; i < lines.Count; i++)
        {
            Line line = lines[i];
            if (line.Scatter || MayPay(line.LineData.Points))
            {
                found.Add(line);
            }
        }
        return found;
    }

    private bool MayPay(List<Point> points) =>
        points.Count != Columns || OneFruitOrSpiral(points, 0) || OneFruitOrSpiral(points, 1) || OneFruitOrSpiral(points, 2);

    /// <summary>Whether the three cells from <paramref name="first"/> on show one fruit, Spirals standing in for it.</summary>
    private bool OneFruitOrSpiral(List<Point> points, int first)
    {
        ReelSymbol? fruit = null;
        for (int i = first; i < first + 3; i++)
        {
            Point point = points[i];
            ReelSymbol symbol = cells[point.X * VantorelConfiguration.VisibleRows + point.Y];
            if (ReferenceEquals(symbol, VantorelConfiguration.Spiral))
            {
                continue;
            }
            fruit ??= symbol;
            if (!ReferenceEquals(fruit, symbol))
            {
                return false;
            }
        }
        return true;
    }
}
