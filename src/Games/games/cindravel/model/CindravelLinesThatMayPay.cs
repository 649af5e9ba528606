using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace zyq.server.cindravel;

/// <summary>
/// Whether a pay line of the window read last may pay from the left: two rockets, or three cells of one symbol, wilds
/// standing in for either. Most lines of a window cannot, and the evaluator need not walk them.
/// </summary>
public sealed class CindravelLinesThatMayPay
{
    private readonly ReelSymbol[] cells = new ReelSymbol[CindravelCells.AllCells];

    /// <summary>Reads the window the next questions are about.</summary>
    public void Read(Matrix matrix)
    {
        for (int x = 0; x < CindravelCells.Columns; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < CindravelConfiguration.VisibleRows; y++)
            {
                cells[x * CindravelConfiguration.VisibleRows + y] = column.getSymbolAt(y);
            }
        }
    }

    /// <summary>False only for a pay line whose run from the left cannot reach a priced length; scatter lines may always pay.</summary>
    public bool MayPay(Line line)
    {
        List<Point> points = line.LineData.Points;
        if (line.Scatter || points.Count < 3)
        {
            return true;
        }
        if (CindravelCells.IsRocketOrWild(At(points[0])) && CindravelCells.IsRocketOrWild(At(points[1])))
        {
            return true;
        }
        ReelSymbol? run = null;
        for (int i = 0; i < 3; i++)
        {
            ReelSymbol symbol = At(points[i]);
            if (ReferenceEquals(symbol, CindravelConfiguration.WILD))
            {
                continue;
            }
            run ??= symbol;
            if (!ReferenceEquals(run, symbol))
            {
                return false;
            }
        }
        return true;
    }

    private ReelSymbol At(Point point) => cells[point.X * CindravelConfiguration.VisibleRows + point.Y];
}
