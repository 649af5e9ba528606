using zyq.server.gamingbase.model.paytable;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;

namespace zyq.server.Pexilon;

/// <summary>
/// The sums of line-win factors behind the re-spin prices of one reel set. As a reel runs through all its stops,
/// each of its rows shows every strip position once, so the sum over the stops of a line's factor is the sum over
/// the strip's symbols of their count times the factor the line pays with that symbol on the reel; and a line whose
/// run from reel 1 ends before the re-spun reel pays the same on every stop. The counts per reel and the factors per
/// symbol and run length are made once; a price computation reads the picture and looks them up, with no matrix,
/// win or list made on the way. It equals evaluating every stop with the mode's lines: runs from reel 1 of one
/// symbol, no wilds, priced by the pay table (the game's only kind of line).
/// </summary>
public sealed class PexilonRespinPricer
{
    private const int MaxLinePoints = 16;

    private readonly ReelSet reelSet;
    private readonly int[] stripLengths;
    // Per reel the symbols its strip holds and how often, in the order they first appear on it.
    private readonly int[][] stripSymbols;
    private readonly int[][] stripCounts;
    // The pay table's factor of a run of a symbol and length, 0 for a run the lines' range or the table does not pay.
    private readonly int[,] runFactors;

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
        stripLengths = reelSet.Reels.Select(reel => reel.size()).ToArray();
        stripSymbols = new int[reelSet.size()][];
        stripCounts = new int[reelSet.size()][];
        for (int r = 0; r < reelSet.size(); r++)
        {
            var counts = reelSet.get(r).getSymbols().GroupBy(symbol => symbol.Id).ToArray();
            stripSymbols[r] = counts.Select(group => group.Key).ToArray();
            stripCounts[r] = counts.Select(group => group.Count()).ToArray();
        }
    }

    /// <summary>The reel set whose strips the sums were made of.</summary>
    public ReelSet ReelSet => reelSet;

    /// <summary>
    /// The sum over every stop of reel <paramref name="reel"/> of the factors the active lines win, the other reels
    /// showing what <paramref name="matrix"/> shows; the matrix is only read.
    /// </summary>
    public long StopSum(Matrix matrix, List<Line> activeLines, int reel)
    {
        Span<int> shown = stackalloc int[MaxLinePoints];
        long sum = 0;
        for (int l = 0; l < activeLines.Count; l++)
        {
            List<Point> points = activeLines[l].LineData.Points;
            int onReel = -1;
            for (int i = 0; i < points.Count; i++)
            {
                if (points[i].X == reel)
                {
                    onReel = i;
                }
                else
                {
                    shown[i] = matrix.getSymbolOrdinalAt(points[i]);
                }
            }
            sum += LineSum(shown[..points.Count], onReel, reel);
        }
        return sum;
    }

    /// <summary>A line's factors summed over the stops of the reel that shows at point <paramref name="onReel"/> (-1: none).</summary>
    private long LineSum(Span<int> shown, int onReel, int reel)
    {
        if (onReel != 0)
        {
            int length = RunBefore(shown, onReel);
            // A run that ends before the re-spun reel is the same on every stop.
            if (onReel < 0 || length < onReel)
            {
                return (long)stripLengths[reel] * runFactors[shown[0], length];
            }
        }
        int[] symbols = stripSymbols[reel];
        int[] counts = stripCounts[reel];
        long sum = 0;
        for (int s = 0; s < symbols.Length; s++)
        {
            shown[onReel] = symbols[s];
            sum += (long)counts[s] * runFactors[shown[0], RunBefore(shown, shown.Length)];
        }
        return sum;
    }

    /// <summary>The length of the run of the first point's symbol among the points before <paramref name="end"/> (-1: all).</summary>
    private static int RunBefore(Span<int> shown, int end)
    {
        int limit = end < 0 ? shown.Length : end;
        int length = 1;
        while (length < limit && shown[length] == shown[0])
        {
            length++;
        }
        return length;
    }

    private static Evaluator SoleLeftEvaluator(IReadOnlyList<Line> lines)
    {
        Evaluator? shared = null;
        foreach (Line line in lines)
        {
            List<Evaluator> evaluators = line.getEvaluators();
            if (line.Scatter || evaluators.Count != 1 || evaluators[0] is not LeftEvaluator left || left.Wilds.Count > 0
                || left.SymbolScope != null || !left.usePayTable() || line.LineData.Points.Count > MaxLinePoints
                || (shared != null && (left.Range.LowerBound != shared.Range.LowerBound || left.Range.UpperBound != shared.Range.UpperBound)))
            {
                throw new ArgumentException("Re-spin prices are looked up for lines of one left run without wilds");
            }
            shared = left;
        }
        return shared ?? throw new ArgumentException("Re-spin prices need lines");
    }
}
