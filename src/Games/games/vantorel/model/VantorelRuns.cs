using System.Runtime.InteropServices;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;

namespace zyq.server.Vantorel;

/// <summary>
/// A spin's window read once, when it shows no Spiral: a run then pays exactly where three or more cells in a row
/// show one symbol, so the lines without such a run need no evaluation and the evaluators of the others tell their
/// runs from the cells' symbol ids instead of walking them. Holds one window, from <see cref="Read"/> to
/// <see cref="Forget"/>.
/// </summary>
public sealed class VantorelRuns
{
    private const int Columns = 5;
    private const int Rows = VantorelConfiguration.VisibleRows;

    // The symbols below the Spiral's id are the fruits and the Seven, none of them wild.
    private static readonly int SpiralId = VantorelConfiguration.Spiral.Id;

    // The cells (column x rows + row) of each pay line, by line number less one.
    private static readonly int[][] CellsOfLine =
        [.. VantorelLineData5QVR.PAY_LINES.Select(line => line.Points.Select(point => point.X * Rows + point.Y).ToArray())];

    private readonly int[] ids = new int[Columns * Rows];
    private readonly List<Line> mayPay = new(21);
    private Matrix? read;

    /// <summary>Reads the window of <paramref name="matrix"/>; false, with nothing read, when a cell shows no fruit.</summary>
    public bool Read(Matrix matrix)
    {
        if (matrix.ColumnDimension != Columns)
        {
            return false;
        }
        int[] window = ids;
        bool fruitsOnly = true;
        for (int x = 0; x < Columns; x++)
        {
            Span<int> column = CollectionsMarshal.AsSpan(matrix.getExtractAt(x).getSymbolOrdinals());
            if (column.Length < Rows)
            {
                return false;
            }
            for (int y = 0; y < Rows; y++)
            {
                int id = column[y];
                window[x * Rows + y] = id;
                fruitsOnly &= (uint)id < (uint)SpiralId;
            }
        }
        read = fruitsOnly ? matrix : null;
        return fruitsOnly;
    }

    /// <summary>Lets go of the window read: evaluations after it walk their runs.</summary>
    public void Forget() => read = null;

    /// <summary>
    /// The lines of <paramref name="lines"/>, in their order, that may pay on the window read: pay lines with three
    /// cells in a row from the left, in the middle or from the right showing one fruit, and lines that are no pay
    /// line but the scatter line, which counts Spirals. The list is this object's own, refilled at the next call.
    /// </summary>
    public List<Line> LinesThatMayPay(List<Line> lines)
    {
        mayPay.Clear();
        foreach (Line line in CollectionsMarshal.AsSpan(lines))
        {
            LineData data = line.LineData;
            int[]? cells = CellsOf(data);
            if (cells == null ? !ReferenceEquals(data, VantorelLineData5QVR.SCATTER) : HasRunOfThree(cells))
            {
                mayPay.Add(line);
            }
        }
        return mayPay;
    }

    /// <summary>The cells of <paramref name="line"/> when <paramref name="matrix"/> is the window read and the line one of its pay lines; else null.</summary>
    public int[]? CellsOf(Matrix matrix, Line line) => ReferenceEquals(matrix, read) ? CellsOf(line.LineData) : null;

    /// <summary>How many cells of the line, from cell <paramref name="from"/> on in steps of <paramref name="step"/>, show the symbol of the first.</summary>
    public int RunLength(int[] cells, int from, int step)
    {
        int[] window = ids;
        int first = window[cells[from]];
        int length = 1;
        for (int i = from + step; (uint)i < (uint)cells.Length && window[cells[i]] == first; i += step)
        {
            length++;
        }
        return length;
    }

    private bool HasRunOfThree(int[] cells)
    {
        int[] window = ids;
        int second = window[cells[1]];
        int third = window[cells[2]];
        int fourth = window[cells[3]];
        return (second == third && (window[cells[0]] == second || fourth == third)) || (third == fourth && fourth == window[cells[4]]);
    }

    private static int[]? CellsOf(LineData line)
    {
        int index = line.LineNumber - 1;
        return (uint)index < (uint)CellsOfLine.Length && ReferenceEquals(VantorelLineData5QVR.PAY_LINES[index], line)
            ? CellsOfLine[index]
            : null;
    }
}
