using System.Runtime.InteropServices;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.evaluator;

/// <summary>Counts every matching cell of the line, wherever it stands.</summary>
[Serializable]
public class ScatterEvaluator : Evaluator
{
    // The cells of the line walked last that joined the scatter, in line order: where each stands on the line and
    // the symbol it joined with. The win's items take them from here rather than walking the line again.
    [NonSerialized]
    private int[]? joinedAt;
    [NonSerialized]
    private ReelSymbol[]? joinedSymbols;

    public ScatterEvaluator(Range range) : base(Type.SCATTER, range)
    {
    }

    public ScatterEvaluator(Type evaluatorType, Range range) : base(evaluatorType, range)
    {
    }

    public ScatterEvaluator(Range range, bool usePayTable) : base(Type.SCATTER, range, usePayTable)
    {
    }

    public override List<SlotLineWin> evaluate(Matrix matrix, Line line)
    {
        var wins = new List<SlotLineWin>(1);
        collectWins(matrix, line, wins);
        return wins;
    }

    /// <summary>
    /// Counts the cells that join the scatter first and builds the win, with items of its own, only when the range
    /// accepts that count: a window without enough scatters leaves nothing behind.
    /// </summary>
    public override void collectWins(Matrix matrix, Line line, List<SlotLineWin> wins) => collectSpinWins(matrix, line, wins, null, null);

    public override void collectSpinWins(Matrix matrix, Line line, List<SlotLineWin> wins, UnpricedRuns? pricedBy,
        SlotLineWinPool? pool)
    {
        List<Point> points = line.LineData.Points;
        // Buffers of this evaluator's rather than ones on the stack: a method that allocates on the stack is compiled
        // once without the profile that lets the calls per cell below be inlined.
        if (joinedAt is not { } at || at.Length < points.Count || joinedSymbols is not { } joined)
        {
            at = joinedAt = new int[points.Count];
            joined = joinedSymbols = new ReelSymbol[points.Count];
        }
        setCurrentSymbol(null!);
        int count = 0;
        // A scatter line walks the window column by column: a plain matrix hands out a column's cells once for all
        // of its points rather than looking the column up again at every cell.
        bool plain = matrix.GetType() == typeof(Matrix);
        int columnX = -1;
        Span<ReelSymbol?> column = default;
        for (int i = 0; i < points.Count; i++)
        {
            Point point = points[i];
            ReelSymbol symbol;
            if (plain && point.Y >= 0 && (point.X == columnX || TryColumn(matrix, point.X, ref columnX, ref column))
                && point.Y < column.Length)
            {
                symbol = column[point.Y]!;
            }
            else
            {
                symbol = matrix.getSymbolAt(point);
            }
            if (!isSymbolValid(symbol))
            {
                continue;
            }
            if (!hasCurrentSymbol())
            {
                setCurrentSymbol(symbol);
            }
            else if (!isNextSymbolValid(symbol))
            {
                continue;
            }
            at[count] = i;
            joined[count] = symbol;
            count++;
        }
        if (count == 0 || !Range.isInRange(count))
        {
            return;
        }
        SlotLineWin win = pool?.take(line, this) ?? new SlotLineWin(line, this);
        for (int k = 0; k < count; k++)
        {
            win.addItem(LeftEvaluator.NewItem(points[at[k]], joined[k], pool));
        }
        keepIfPossible(win, wins, pool);
    }

    /// <summary>The cells of column <paramref name="x"/> of a plain matrix whose extract is a plain one, else none.</summary>
    private static bool TryColumn(Matrix matrix, int x, ref int columnX, ref Span<ReelSymbol?> column)
    {
        if (x < 0 || x >= matrix.ColumnDimension || matrix.getExtractAt(x) is not { } extract
            || extract.GetType() != typeof(ReelExtract))
        {
            columnX = -1;
            return false;
        }
        column = CollectionsMarshal.AsSpan(extract.Symbols);
        columnX = x;
        return true;
    }
}
