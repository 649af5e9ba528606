using System.Runtime.InteropServices;

namespace zyq.server.Pexilon;

/// <summary>
/// The sums of line-win factors behind the re-spin prices of one reel set. As a reel runs through all its stops,
/// each of its rows shows every strip position once, so the sum over the stops of a line's factor is the sum over
/// the strip's symbols of their count times the factor the line pays with that symbol on the reel; and a line whose
/// run from reel 1 ends before the re-spun reel pays the same on every stop. The counts per reel and the factors per
/// symbol and run length are made once, and from them, for every picture a line can show, its sums per reel; a
/// price computation reads the picture and looks them up, with no matrix, win or list made on the way. It equals
/// evaluating every stop with the mode's lines: runs from reel 1 of one symbol, no wilds, priced by the pay table
/// (the game's only kind of line). One game's own: it reads the picture into a buffer of its own.
/// </summary>
public sealed class PexilonRespinPricer
{
    private const int MaxLinePoints = 16;
    private const int MaxCells = 64;
    // Bounds the pictures a line can show, each of which gets its sums per reel.
    private const int MaxLinePictures = 1 << 20;

    private readonly ReelSet reelSet;
    private readonly int[] stripLengths;
    // Per reel how often its strip holds each symbol id.
    private readonly int[][] countOnStrip;
    // Per reel the sum over its stops of the factor of a run of one of the symbol it shows (nothing, unless the
    // lines' range pays single symbols).
    private readonly long[] singleRunSums;
    // The pay table's factor of a run of a symbol and length, 0 for a run the lines' range or the table does not pay.
    private readonly int[,] runFactors;
    // Symbol ids run from 0 to one below this.
    private readonly int symbolCount;
    // Per line id the window cells of its points and its sums per reel by the picture it shows.
    private readonly LineCells?[] cellsById;
    // The cells any line reads, reel by reel: each is read from the picture once per price computation.
    private readonly int[] cellColumns;
    private readonly int[] cellRows;
    // The symbol ids of those cells in the picture being priced, refilled by each computation: a stack buffer
    // there would keep the method from the runtime's profile-guided recompiling.
    private readonly int[] window;

    /// <summary>
    /// A line's cells and, for each picture it can show (its symbols read as the digits of a number, the first point
    /// the lowest), the line's sum over the stops of every reel, reel by reel.
    /// </summary>
    private sealed record LineCells(Line Line, int[] Cells, int[] SumsByPicture);

    public PexilonRespinPricer(ReelSet reelSet, IReadOnlyList<Line> lines, PayTable payTable)
    {
        this.reelSet = reelSet;
        Evaluator evaluator = SoleLeftEvaluator(lines);
        var symbols = reelSet.Reels.SelectMany(reel => reel.getSymbols()).DistinctBy(symbol => symbol.Id).ToList();
        int maxLength = lines.Max(line => line.LineData.Points.Count);
        runFactors = new int[symbols.Max(symbol => symbol.Id) + 1, maxLength + 1];
        foreach (var symbol in symbols)
        {
            for (int length = 1; length <= maxLength; length++)
            {
                int factor = payTable.getWinFactor(symbol, length);
                runFactors[symbol.Id, length] = evaluator.Range.isInRange(length) && factor >= 1 ? factor : 0;
            }
        }
        var cells = lines.SelectMany(line => line.LineData.Points).Select(point => (point.X, point.Y)).Distinct().Order().ToList();
        if (cells.Count > MaxCells)
        {
            throw new ArgumentException("Re-spin prices are looked up for lines on at most " + MaxCells + " cells");
        }
        cellColumns = cells.Select(cell => cell.X).ToArray();
        cellRows = cells.Select(cell => cell.Y).ToArray();
        window = new int[cells.Count];
        stripLengths = reelSet.Reels.Select(reel => reel.size()).ToArray();
        symbolCount = runFactors.GetLength(0);
        countOnStrip = new int[reelSet.size()][];
        singleRunSums = new long[reelSet.size()];
        for (int r = 0; r < reelSet.size(); r++)
        {
            countOnStrip[r] = new int[symbolCount];
            foreach (var symbol in reelSet.get(r).getSymbols())
            {
                countOnStrip[r][symbol.Id]++;
                singleRunSums[r] += runFactors[symbol.Id, 1];
            }
        }
        cellsById = new LineCells?[lines.Max(line => line.Id) + 1];
        // Lines with their points on the same reels share their sums.
        var sumsByReels = new Dictionary<string, int[]>();
        foreach (Line line in lines)
        {
            List<Point> points = line.LineData.Points;
            int[] pointOnReel = Enumerable.Repeat(-1, reelSet.size()).ToArray();
            for (int i = 0; i < points.Count; i++)
            {
                if (points[i].X < pointOnReel.Length)
                {
                    pointOnReel[points[i].X] = i;
                }
            }
            string reels = points.Count + ":" + string.Join(",", pointOnReel);
            if (!sumsByReels.TryGetValue(reels, out int[]? sums))
            {
                sums = SumsByPicture(points.Count, pointOnReel);
                sumsByReels[reels] = sums;
            }
            cellsById[line.Id] = new LineCells(line, points.Select(point => cells.IndexOf((point.X, point.Y))).ToArray(), sums);
        }
    }

    /// <summary>The reel set whose strips the sums were made of.</summary>
    public ReelSet ReelSet => reelSet;

    /// <summary>
    /// Per reel of the set, the sum over every stop of that reel of the factors the active lines win, the other
    /// reels showing what <paramref name="matrix"/> shows; the matrix is only read, each cell once.
    /// </summary>
    public void StopSums(Matrix matrix, List<Line> activeLines, Span<long> sums)
    {
        int[] window = this.window;
        // An extract keeps each cell's symbol id in a list: read there, it spares a call per cell.
        ReadOnlySpan<int> ids = default;
        for (int c = 0; c < cellColumns.Length; c++)
        {
            if (c == 0 || cellColumns[c] != cellColumns[c - 1])
            {
                ids = CollectionsMarshal.AsSpan(matrix.getExtractAt(cellColumns[c]).getSymbolOrdinals());
            }
            int symbol = ids[cellRows[c]];
            window[c] = (uint)symbol < (uint)symbolCount
                ? symbol
                : throw new ArgumentException("Re-spin prices are looked up for pictures of the strips' symbols");
        }
        sums.Clear();
        int reels = sums.Length;
        for (int l = 0; l < activeLines.Count; l++)
        {
            LineCells cells = CellsOf(activeLines[l]);
            int[] lineCells = cells.Cells;
            int picture = 0;
            for (int i = lineCells.Length - 1; i >= 0; i--)
            {
                picture = picture * symbolCount + window[lineCells[i]];
            }
            ReadOnlySpan<int> lineSums = cells.SumsByPicture.AsSpan(picture * reels, reels);
            for (int reel = 0; reel < reels; reel++)
            {
                sums[reel] += lineSums[reel];
            }
        }
    }

    /// <summary>The sums per reel of a line of <paramref name="points"/> points for every picture it can show.</summary>
    private int[] SumsByPicture(int points, int[] pointOnReel)
    {
        long pictures = 1;
        for (int i = 0; i < points; i++)
        {
            pictures *= symbolCount;
            if (pictures > MaxLinePictures)
            {
                throw new ArgumentException("Re-spin prices are looked up for lines showing at most " + MaxLinePictures + " pictures");
            }
        }
        int reels = pointOnReel.Length;
        var sums = new int[pictures * reels];
        Span<int> shown = stackalloc int[points];
        for (int picture = 0; picture < pictures; picture++)
        {
            for (int i = 0, rest = picture; i < points; i++, rest /= symbolCount)
            {
                shown[i] = rest % symbolCount;
            }
            for (int reel = 0; reel < reels; reel++)
            {
                sums[picture * reels + reel] = checked((int)LineSum(shown, pointOnReel[reel], reel));
            }
        }
        return sums;
    }

    private LineCells CellsOf(Line line) =>
        line.Id >= 0 && line.Id < cellsById.Length && cellsById[line.Id] is { } cells && ReferenceEquals(cells.Line, line)
            ? cells
            : throw new ArgumentException("Re-spin prices are looked up for the lines they were made for");

    /// <summary>
    /// A line's factors summed over the stops of the reel that shows at point <paramref name="onReel"/> (-1: none).
    /// The run from the first point is all that pays: with the reel's symbol x there, it is the run of x when the
    /// reel stands first, else the shown run, which goes on past the reel only where x continues it.
    /// </summary>
    private long LineSum(Span<int> shown, int onReel, int reel)
    {
        int stops = stripLengths[reel];
        if (onReel < 0)
        {
            return (long)stops * runFactors[shown[0], RunFrom(shown, 0, shown[0])];
        }
        if (onReel == 0)
        {
            // Every symbol of the strip starts a run of one, but the one that the next point shows runs on.
            int next = shown.Length > 1 ? shown[1] : -1;
            long sum = singleRunSums[reel];
            int count = next >= 0 && next < countOnStrip[reel].Length ? countOnStrip[reel][next] : 0;
            if (count > 0)
            {
                sum += (long)count * (runFactors[next, RunFrom(shown, 1, next) + 1] - runFactors[next, 1]);
            }
            return sum;
        }
        int first = shown[0];
        int before = RunFrom(shown[..onReel], 0, first);
        if (before < onReel)
        {
            // The run ends before the reel: the same on every stop.
            return (long)stops * runFactors[first, before];
        }
        int continuing = first < countOnStrip[reel].Length ? countOnStrip[reel][first] : 0;
        int through = onReel + 1 + RunFrom(shown, onReel + 1, first);
        return (long)(stops - continuing) * runFactors[first, onReel] + (long)continuing * runFactors[first, through];
    }

    /// <summary>How many points from <paramref name="start"/> on show <paramref name="symbol"/> one after another.</summary>
    private static int RunFrom(Span<int> shown, int start, int symbol)
    {
        int end = start;
        while (end < shown.Length && shown[end] == symbol)
        {
            end++;
        }
        return end - start;
    }

    private static Evaluator SoleLeftEvaluator(IReadOnlyList<Line> lines)
    {
        Evaluator? shared = null;
        foreach (Line line in lines)
        {
            List<Evaluator> evaluators = line.getEvaluators();
            if (line.Scatter || evaluators.Count != 1 || evaluators[0] is not LeftEvaluator left || left.Wilds.Count > 0
                || left.SymbolScope != null || !left.usePayTable() || line.LineData.Points.Count > MaxLinePoints
                || line.LineData.Points.DistinctBy(point => point.X).Count() != line.LineData.Points.Count
                || (shared != null && (left.Range.LowerBound != shared.Range.LowerBound || left.Range.UpperBound != shared.Range.UpperBound)))
            {
                throw new ArgumentException("Re-spin prices are looked up for lines of one left run without wilds, one point per reel");
            }
            shared = left;
        }
        return shared ?? throw new ArgumentException("Re-spin prices need lines");
    }
}
