using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace zyq.server.cindravel;

/// <summary>
/// Whether a line of the window read last may pay: a pay line from the left with two rockets or three cells of one
/// symbol, wilds standing in for either; the scatter line with four rockets on reel 1. Most lines of a window
/// cannot, and the evaluator need not walk them. Both rules look at reels 1 to 3 only, so only those are read.
/// </summary>
public sealed class CindravelLinesThatMayPay()
    : LinesThatMayPay(CindravelLineData5x4QVR.PAY_LINES, ReadReels, CindravelConfiguration.VisibleRows)
{
    private const int ReadReels = 3;
    private static readonly uint Rocket = 1u << CindravelConfiguration.ROCKET.Id;

    /// <summary>The game's lines by line number: the scatter line is number 0.</summary>
    private static readonly LineData[] ByNumber = [CindravelLineData5x4QVR.SCATTER, .. CindravelLineData5x4QVR.PAY_LINES];

    // The pay lines by the cells they start on: a window's first two cells share a symbol on few of these pairs,
    // and the lines of the others are left out without a look at each of them.
    private static readonly StartOfLines[] Starts = StartsOf(CindravelLineData5x4QVR.PAY_LINES);

    private bool firstReelRockets;
    // One bit per line number of the lines that may pay on the window read last.
    private ulong mayPay;

    /// <summary>
    /// Whether <paramref name="lines"/> are this game's lines in the order its configuration adds them: the pay lines by
    /// number, then the scatter line.
    /// </summary>
    public static bool InGameOrder(List<Line> lines) =>
        lines.Select(line => line.LineData).SequenceEqual([.. CindravelLineData5x4QVR.PAY_LINES, CindravelLineData5x4QVR.SCATTER]);

    /// <summary>As <see cref="MayPayFrom"/> from the first line, for lines <see cref="InGameOrder"/>, without a look at each.</summary>
    public ulong MayPayInGameOrder => mayPay >> 1 | (mayPay & 1) << CindravelLineData5x4QVR.PAY_LINES.Length;

    /// <summary>
    /// The lines of <paramref name="lines"/> from <paramref name="from"/> on, at most 64, that may pay on the window read
    /// last, one bit per line by its distance from <paramref name="from"/>: as <see cref="LinesThatMayPay.MayPay(Line)"/>
    /// would answer each, asked by the line's number. Only a line of this game that cannot pay has no bit.
    /// </summary>
    // Not inlined: in the large frame of a spin its loop kept the bits and the count on the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public ulong MayPayFrom(List<Line> lines, int from)
    {
        ReadOnlySpan<Line> span = CollectionsMarshal.AsSpan(lines)[from..];
        int count = Math.Min(span.Length, 64);
        ulong may = 0;
        for (int i = 0; i < count; i++)
        {
            LineData data = span[i].LineData;
            int number = data.LineNumber;
            ulong walked = (uint)number >= (uint)ByNumber.Length || !ReferenceEquals(ByNumber[number], data)
                ? 1UL
                : mayPay >> number & 1;
            may |= walked << i;
        }
        return may;
    }

    protected override bool MayPay(int[] cells) =>
        MayPay(StandsForCell(cells[0]) & StandsForCell(cells[1]), StandsForCell(cells[2]));

    /// <summary>
    /// Whether a line whose first two cells share the symbols <paramref name="two"/> may pay, its third standing for
    /// <paramref name="third"/>: both rules in one test, without a branch between them.
    /// </summary>
    private static bool MayPay(uint two, uint third) => (two & (third | Rocket)) != 0;

    /// <summary>The wild stands for every symbol.</summary>
    protected override uint StandsFor(ReelSymbol symbol) =>
        ReferenceEquals(symbol, CindravelConfiguration.WILD) ? uint.MaxValue : BitOf(symbol);

    protected override bool IsScatterLine(LineData line) => ReferenceEquals(line, CindravelLineData5x4QVR.SCATTER);

    protected override bool ScatterMayPay(int scatterSymbols) => firstReelRockets;

    /// <summary>Four rockets on reel 1, told by the cells read: only a ROCKET stands for the rocket alone.</summary>
    protected override void ReadAlso(Matrix matrix)
    {
        bool rockets = true;
        for (int row = 0; row < CindravelConfiguration.VisibleRows; row++)
        {
            rockets &= StandsForCell(row) == Rocket;
        }
        firstReelRockets = rockets;
        ulong lines = rockets ? 1UL << CindravelLineData5x4QVR.SCATTER.LineNumber : 0;
        foreach (StartOfLines start in Starts)
        {
            uint two = StandsForCell(start.First) & StandsForCell(start.Second);
            if (two == 0)
            {
                continue;
            }
            // The lines of one start share their first two cells: each needs a look at its third alone. Whether it
            // may pay is about as likely as not, so its bit is set without a branch.
            foreach ((int number, int third) in start.Lines)
            {
                lines |= (MayPay(two, StandsForCell(third)) ? 1UL : 0UL) << number;
            }
        }
        mayPay = lines;
    }

    private static StartOfLines[] StartsOf(LineData[] payLines) =>
        [.. payLines.GroupBy(line => (First: CellOf(line.Points[0]), Second: CellOf(line.Points[1])))
            .Select(group => new StartOfLines(group.Key.First, group.Key.Second,
                [.. group.Select(line => (line.LineNumber, CellOf(line.Points[2])))]))];

    private static int CellOf(Point point) => point.X * CindravelConfiguration.VisibleRows + point.Y;

    /// <summary>The pay lines, by number and third cell, that start on the cells <paramref name="First"/> and <paramref name="Second"/>.</summary>
    private readonly record struct StartOfLines(int First, int Second, (int Number, int Third)[] Lines);
}
