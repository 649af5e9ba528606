using System.Runtime.InteropServices;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;

namespace zyq.server.Vantorel;

/// <summary>
/// A spin's window read once, when it shows no Spiral: a run then pays exactly where three or more cells in a row
/// show one symbol, so the lines without such a run need no evaluation, and the runs of the others are told from
/// which neighbouring cells agree while the lines are looked at, for their evaluators to ask instead of walking them.
/// Holds one window, from <see cref="Read"/> to <see cref="Forget"/>.
/// </summary>
public sealed class VantorelRuns
{
    /// <summary>What <see cref="RunsOf"/> answers for a run to be walked on the matrix itself.</summary>
    public const int Walked = -1;

    private const int Columns = 5;
    private const int Rows = VantorelConfiguration.VisibleRows;
    private const int PayLines = 20;
    // A line's runs in one number: the length from the left, the length from the right, whether the middle pays.
    private const int RightShift = 4;
    private const int MiddleShift = 8;
    private const int LengthMask = 15;
    private const int PairBits = Rows * Rows;
    // What a line of the active lines is to this look besides a pay line, whose index it is then.
    private const int OtherLine = -1;
    private const int ScatterLine = -2;

    // The symbols below the Spiral's id are the fruits and the Seven, none of them wild.
    private static readonly int SpiralId = VantorelConfiguration.Spiral.Id;

    // Per pay line, by line number less one, the bits of its four pairs of neighbouring cells in the pairs of a window
    // (see below), one byte each from the first pair: the look at every line of every spin reads just these.
    private static readonly int[] PairsOfLines = [.. VantorelLineData5QVR.PAY_LINES.Select(PairsOf)];

    private readonly int[] ids = new int[Columns * Rows];
    // Bit 9 x + 3 r + s: row r of column x shows what row s of column x + 1 shows.
    private ulong pairs;
    private readonly List<Line> mayPay = new(PayLines + 1);
    private int[] runsOfMayPay = new int[PayLines + 1];
    // The active lines by their place in the list, and what each is here: spin after spin the same lines come.
    private Line?[] knownLines = new Line?[PayLines + 1];
    private int[] kindsOfKnown = new int[PayLines + 1];
    private int asked;
    private Matrix? read;

    /// <summary>Reads the window of <paramref name="matrix"/>; false, with nothing read, when a cell shows no fruit.</summary>
    public bool Read(Matrix matrix)
    {
        read = null;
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
        if (!fruitsOnly)
        {
            return false;
        }
        ulong same = 0;
        for (int x = 0; x < Columns - 1; x++)
        {
            for (int r = 0; r < Rows; r++)
            {
                int id = window[x * Rows + r];
                for (int s = 0; s < Rows; s++)
                {
                    same |= (id == window[(x + 1) * Rows + s] ? 1UL : 0UL) << (PairBits * x + Rows * r + s);
                }
            }
        }
        pairs = same;
        read = matrix;
        return true;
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
        asked = 0;
        Span<Line> active = CollectionsMarshal.AsSpan(lines);
        if (runsOfMayPay.Length < active.Length)
        {
            Array.Resize(ref runsOfMayPay, active.Length);
        }
        ulong same = pairs;
        int[] pairsOfLines = PairsOfLines;
        for (int i = 0; i < active.Length; i++)
        {
            Line line = active[i];
            int kind = KindOf(line, i);
            int runs = (uint)kind < (uint)pairsOfLines.Length ? RunsOfPayLine(same, pairsOfLines[kind])
                : kind == OtherLine ? Walked : 0;
            if (runs != 0)
            {
                runsOfMayPay[mayPay.Count] = runs;
                mayPay.Add(line);
            }
        }
        return mayPay;
    }

    /// <summary>
    /// The runs of <paramref name="line"/> on the window read, for its evaluators: the length from the left, that
    /// from the right shifted by 4 and whether the middle pays shifted by 8; <see cref="Walked"/> when
    /// <paramref name="matrix"/> is not the window read or the line none of the pay lines given out.
    /// </summary>
    public int RunsOf(Matrix matrix, Line line)
    {
        if (!ReferenceEquals(matrix, read))
        {
            return Walked;
        }
        // The evaluation asks line after line of those given out, each line's evaluators in a row.
        Span<Line> given = CollectionsMarshal.AsSpan(mayPay);
        for (int at = asked; at < given.Length && at <= asked + 1; at++)
        {
            if (ReferenceEquals(given[at], line))
            {
                asked = at;
                return runsOfMayPay[at];
            }
        }
        return Walked;
    }

    /// <summary>The length of the run from the left in <paramref name="runs"/> as <see cref="RunsOf"/> gives them.</summary>
    public static int LeftLength(int runs) => runs & LengthMask;

    /// <summary>The length of the run from the right.</summary>
    public static int RightLength(int runs) => (runs >> RightShift) & LengthMask;

    /// <summary>Whether the three inner cells pay: one fruit that neither end shows.</summary>
    public static bool MiddlePays(int runs) => ((runs >> MiddleShift) & 1) != 0;

    /// <summary>The runs of the pay line whose pairs are <paramref name="of"/> on a window with <paramref name="same"/>; 0 when no three cells in a row show one fruit.</summary>
    private static int RunsOfPayLine(ulong same, int of)
    {
        int e1 = (int)(same >> (of & 0xFF)) & 1;
        int e2 = (int)(same >> ((of >> 8) & 0xFF)) & 1;
        int e3 = (int)(same >> ((of >> 16) & 0xFF)) & 1;
        int e4 = (int)(same >> ((of >> 24) & 0xFF)) & 1;
        // Which neighbours agree is chance: one branch for the few lines that pass, none per comparison.
        if (((e2 & (e1 | e3)) | (e3 & e4)) == 0)
        {
            return 0;
        }
        int left = 1 + e1 + (e1 & e2) + (e1 & e2 & e3) + (e1 & e2 & e3 & e4);
        int right = 1 + e4 + (e4 & e3) + (e4 & e3 & e2) + (e4 & e3 & e2 & e1);
        int middle = e2 & e3 & (e1 ^ 1) & (e4 ^ 1);
        return left | (right << RightShift) | (middle << MiddleShift);
    }

    private static int PairsOf(LineData line)
    {
        List<Point> points = line.Points;
        int of = 0;
        for (int x = 0; x < Columns - 1; x++)
        {
            of |= (PairBits * x + Rows * points[x].Y + points[x + 1].Y) << (8 * x);
        }
        return of;
    }

    private int KindOf(Line line, int at)
    {
        if (at < knownLines.Length && ReferenceEquals(knownLines[at], line))
        {
            return kindsOfKnown[at];
        }
        int kind = NewKindOf(line.LineData);
        if (at >= knownLines.Length)
        {
            Array.Resize(ref knownLines, at + 1);
            Array.Resize(ref kindsOfKnown, at + 1);
        }
        knownLines[at] = line;
        kindsOfKnown[at] = kind;
        return kind;
    }

    private static int NewKindOf(LineData line)
    {
        if (ReferenceEquals(line, VantorelLineData5QVR.SCATTER))
        {
            return ScatterLine;
        }
        int index = line.LineNumber - 1;
        return (uint)index < PayLines && ReferenceEquals(VantorelLineData5QVR.PAY_LINES[index], line) ? index : OtherLine;
    }
}
