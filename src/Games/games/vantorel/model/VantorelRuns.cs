using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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
    // Where a line of the active lines finds whether it may pay among the bits of the pay lines that may: a pay
    // line at its index, any other line at a bit always set, the scatter line at one never set.
    private const int OtherLine = 32;
    private const int ScatterLine = 33;
    // The pairs of a window are looked up by the low six and the high three of each column's nine.
    private const int LowPairs = 6;

    // The symbols below the Spiral's id are the fruits and the Seven, none of them wild.
    private static readonly int SpiralId = VantorelConfiguration.Spiral.Id;

    // Per column x but the last, by some of its pairs (see below), the pay lines (bit i for line number i + 1) whose
    // cells on columns x and x + 1 are one of them: four look-ups tell every line's four pairs at once.
    private static readonly uint[] LinesOnLowPairs = LinesOnPairs(0, LowPairs);
    private static readonly uint[] LinesOnHighPairs = LinesOnPairs(LowPairs, PairBits - LowPairs);

    // Lane j of each pair of these: the two cells that pair 16 k + j of a window (see below) compares, k from 0, so
    // that one comparison of the window's ids shuffled by each pair tells sixteen pairs.
    private const int PairLanes = 16;
    private static readonly Vector128<byte> LeftCells0 = CellsOfPairs(0, true);
    private static readonly Vector128<byte> RightCells0 = CellsOfPairs(0, false);
    private static readonly Vector128<byte> LeftCells1 = CellsOfPairs(PairLanes, true);
    private static readonly Vector128<byte> RightCells1 = CellsOfPairs(PairLanes, false);
    private static readonly Vector128<byte> LeftCells2 = CellsOfPairs(2 * PairLanes, true);
    private static readonly Vector128<byte> RightCells2 = CellsOfPairs(2 * PairLanes, false);

    // Bit 9 x + 3 r + s: row r of column x shows what row s of column x + 1 shows.
    private ulong pairs;
    private readonly List<Line> mayPay = new(PayLines + 1);
    private int[] runsOfMayPay = new int[PayLines + 1];
    // The active lines by their place in the list, and what each is here: spin after spin the same lines come.
    private Line?[] knownLines = new Line?[PayLines + 1];
    private int[] bitsOfKnown = new int[PayLines + 1];
    private int knownCount;
    // The places whose line reads the bit of its place, as the pay lines in their order do, and the places of the
    // other lines that may pass, in order: the scatter line never does.
    private ulong inPlace;
    private int[] elsewhere = new int[PayLines + 1];
    private int elsewhereCount;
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
        Span<int> c0 = IdsOf(matrix, 0);
        Span<int> c1 = IdsOf(matrix, 1);
        Span<int> c2 = IdsOf(matrix, 2);
        Span<int> c3 = IdsOf(matrix, 3);
        Span<int> c4 = IdsOf(matrix, 4);
        if (c0.Length < Rows || c1.Length < Rows || c2.Length < Rows || c3.Length < Rows || c4.Length < Rows)
        {
            return false;
        }
        // The window's fifteen ids, cell 3 x + y at place 3 x + y.
        Vector128<uint> w0 = Vector128.Create(c0[0], c0[1], c0[2], c1[0]).AsUInt32();
        Vector128<uint> w1 = Vector128.Create(c1[1], c1[2], c2[0], c2[1]).AsUInt32();
        Vector128<uint> w2 = Vector128.Create(c2[2], c3[0], c3[1], c3[2]).AsUInt32();
        Vector128<uint> w3 = Vector128.Create(c4[0], c4[1], c4[2], 0).AsUInt32();
        Vector128<uint> highest = Vector128.Max(Vector128.Max(w0, w1), Vector128.Max(w2, w3));
        if (!Vector128.LessThanAll(highest, Vector128.Create((uint)SpiralId)))
        {
            return false;
        }
        Vector128<byte> window = Vector128.Narrow(Vector128.Narrow(w0, w1), Vector128.Narrow(w2, w3));
        ulong same = PairsAgreeing(window, LeftCells0, RightCells0)
            | (PairsAgreeing(window, LeftCells1, RightCells1) << PairLanes)
            | (PairsAgreeing(window, LeftCells2, RightCells2) << (2 * PairLanes));
        pairs = same & ((1UL << (PairBits * (Columns - 1))) - 1);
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
        asked = 0;
        Span<Line> active = CollectionsMarshal.AsSpan(lines);
        Know(active);
        ulong same = pairs;
        uint e1 = LinesAgreeingOn(same, 0);
        uint e2 = LinesAgreeingOn(same, 1);
        uint e3 = LinesAgreeingOn(same, 2);
        uint e4 = LinesAgreeingOn(same, 3);
        // Three cells in a row show one fruit where two neighbouring pairs agree.
        ulong mayPayBits = (e2 & (e1 | e3)) | (e3 & e4) | (1UL << OtherLine);
        // Most windows have no run of three: with only the pay lines in place to ask, none passes.
        if (elsewhereCount == 0 && (mayPayBits & inPlace) == 0)
        {
            mayPay.Clear();
            return mayPay;
        }
        ReadOnlySpan<int> bits = bitsOfKnown.AsSpan(0, active.Length);
        int given = 0;
        int next = 0;
        for (int start = 0; start < bits.Length; start += 64)
        {
            // The lines in place pass by one mask; which of the others pass is chance, so each sets its bit
            // without a branch.
            ulong passing = start == 0 ? mayPayBits & inPlace : 0;
            for (; next < elsewhereCount && elsewhere[next] < start + 64; next++)
            {
                int place = elsewhere[next];
                passing |= ((mayPayBits >> bits[place]) & 1) << (place - start);
            }
            // Sized first and filled in place: the lines go in without a check of their type each.
            CollectionsMarshal.SetCount(mayPay, given + BitOperations.PopCount(passing));
            Span<Line> found = CollectionsMarshal.AsSpan(mayPay);
            for (; passing != 0; passing &= passing - 1, given++)
            {
                int at = start + BitOperations.TrailingZeroCount(passing);
                int bit = bits[at];
                runsOfMayPay[given] = bit == OtherLine ? Walked
                    : RunsOfPayLine((int)(e1 >> bit) & 1, (int)(e2 >> bit) & 1, (int)(e3 >> bit) & 1, (int)(e4 >> bit) & 1);
                found[given] = active[at];
            }
        }
        CollectionsMarshal.SetCount(mayPay, given);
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
        // The evaluation asks line after line of those given out.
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

    /// <summary>The runs of a pay line with three cells in a row of one fruit, by which of its four pairs agree.</summary>
    private static int RunsOfPayLine(int e1, int e2, int e3, int e4)
    {
        int left = 1 + e1 + (e1 & e2) + (e1 & e2 & e3) + (e1 & e2 & e3 & e4);
        int right = 1 + e4 + (e4 & e3) + (e4 & e3 & e2) + (e4 & e3 & e2 & e1);
        int middle = e2 & e3 & (e1 ^ 1) & (e4 ^ 1);
        return left | (right << RightShift) | (middle << MiddleShift);
    }

    private static Span<int> IdsOf(Matrix matrix, int x) => CollectionsMarshal.AsSpan(matrix.getExtractAt(x).getSymbolOrdinals());

    /// <summary>Bit j set where the two cells of lane j of <paramref name="left"/> and <paramref name="right"/> show one symbol.</summary>
    private static ulong PairsAgreeing(Vector128<byte> window, Vector128<byte> left, Vector128<byte> right) =>
        Vector128.Equals(Vector128.Shuffle(window, left), Vector128.Shuffle(window, right)).ExtractMostSignificantBits();

    /// <summary>
    /// Per lane, a cell of the pair <paramref name="first"/> + lane: the one on the left or the one on the right. A
    /// lane past the last pair compares a cell with itself, and its bit is cut off.
    /// </summary>
    private static Vector128<byte> CellsOfPairs(int first, bool left)
    {
        Span<byte> cells = stackalloc byte[PairLanes];
        for (int lane = 0; lane < PairLanes; lane++)
        {
            int pair = first + lane;
            int x = pair / PairBits;
            int r = pair % PairBits / Rows;
            int s = pair % Rows;
            cells[lane] = (byte)(pair >= PairBits * (Columns - 1) ? 0 : left ? Rows * x + r : Rows * (x + 1) + s);
        }
        return Vector128.Create((ReadOnlySpan<byte>)cells);
    }

    /// <summary>The pay lines whose cells on columns <paramref name="x"/> and x + 1 agree on a window with <paramref name="same"/>.</summary>
    private static uint LinesAgreeingOn(ulong same, int x)
    {
        int bits = (int)(same >> (PairBits * x));
        return LinesOnLowPairs[(x << LowPairs) | (bits & ((1 << LowPairs) - 1))]
            | LinesOnHighPairs[(x << (PairBits - LowPairs)) | ((bits >> LowPairs) & ((1 << (PairBits - LowPairs)) - 1))];
    }

    /// <summary>Per column but the last and value of <paramref name="count"/> of its pairs from <paramref name="from"/> on, the pay lines on one of them.</summary>
    private static uint[] LinesOnPairs(int from, int count)
    {
        var lines = new uint[(Columns - 1) << count];
        for (int x = 0; x < Columns - 1; x++)
        {
            for (int bits = 0; bits < 1 << count; bits++)
            {
                for (int i = 0; i < PayLines; i++)
                {
                    List<Point> points = VantorelLineData5QVR.PAY_LINES[i].Points;
                    int pair = Rows * points[x].Y + points[x + 1].Y - from;
                    if ((uint)pair < (uint)count && ((bits >> pair) & 1) != 0)
                    {
                        lines[(x << count) | bits] |= 1u << i;
                    }
                }
            }
        }
        return lines;
    }

    /// <summary>
    /// Makes the known lines <paramref name="active"/>, place by place, with the bits they read, and finds again
    /// which read the bit of their own place when one has changed.
    /// </summary>
    private void Know(Span<Line> active)
    {
        if (knownLines.Length < active.Length)
        {
            Array.Resize(ref knownLines, active.Length);
            Array.Resize(ref bitsOfKnown, active.Length);
            Array.Resize(ref runsOfMayPay, active.Length);
            Array.Resize(ref elsewhere, active.Length);
        }
        Line?[] known = knownLines;
        bool changed = active.Length != knownCount;
        for (int i = 0; i < active.Length; i++)
        {
            if (!ReferenceEquals(known[i], active[i]))
            {
                known[i] = active[i];
                bitsOfKnown[i] = NewBitOf(active[i].LineData);
                changed = true;
            }
        }
        if (!changed)
        {
            return;
        }
        knownCount = active.Length;
        inPlace = 0;
        elsewhereCount = 0;
        for (int i = 0; i < active.Length; i++)
        {
            int bit = bitsOfKnown[i];
            if (bit == i)
            {
                inPlace |= 1UL << i;
            }
            else if (bit != ScatterLine)
            {
                elsewhere[elsewhereCount++] = i;
            }
        }
    }

    private static int NewBitOf(LineData line)
    {
        if (ReferenceEquals(line, VantorelLineData5QVR.SCATTER))
        {
            return ScatterLine;
        }
        int index = line.LineNumber - 1;
        return (uint)index < PayLines && ReferenceEquals(VantorelLineData5QVR.PAY_LINES[index], line) ? index : OtherLine;
    }
}
