using zyq.server.gamingbase.statemachine;

namespace zyq.server.hvd2;

/// <summary>
/// The free games: the ordinary wins on the main lines, then each symbol of the series' pair fills every reel it
/// stands on and pays anywhere on each pay line; those pair wins form a child result chained to the free game's.
/// The pair lives only in the results' parameters, so it is saved with the last one.
/// </summary>
public class HVIIFreeMode : FreeMode
{
    public static readonly GameParameter SELECTED_GROUP_FOR_QUOTA = new GameParameter.Builder("SELECTED_GROUP_FOR_QUOTA").build();
    public static readonly GameParameter SELECTED_SYMBOL = new GameParameter.Builder("SELECTED_SYMBOL").build();
    public static readonly GameParameter UNSORTED_WIN = new GameParameter.Builder("UNSORTED_WIN").build();

    private static readonly SymbolScope AllButDragon = new SymbolScope().excluding(HVIIConfiguration.DRAGON);

    private ReelSymbol[] randomGroup = null!;
    private readonly List<int> reelListForSym = [];
    private readonly List<Line> pairLines = [];
    // The main lines pay in the free games too: they are walked only where they may.
    private readonly HVIILinesThatMayPay mainLinesThatMayPay = new();
    // The child picture of each pair symbol is only read while its lines are evaluated: refilled. The child result
    // of a free game with pair wins gets a copy of the last one.
    private readonly Matrix?[] passingChildren = new Matrix?[2];
    private List<Win> unsortedWinning = [];
    private readonly List<Win>[] refilledUnsortedWinning = [[], []];
    private int refilledTurn;
    // The pair wins of each symbol of a free game, only read while its child result is made.
    private readonly List<Win>[] winsBySymbol = [[], []];

    public HVIIFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
    }

    /// <summary>
    /// One free game on the pair in play. A pair in the request is taken only when it is that pair (it then also
    /// marks the previous result as shown); any other value cannot switch the series to another pair.
    /// </summary>
    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        Dictionary<string, object> previous = slotMachine.GameResult!.getParameters();
        randomGroup = PairInPlay(previous);
        if (!previous.ContainsKey(SELECTED_SYMBOL.Name)
            && parameters.TryGetValue(SELECTED_SYMBOL.Name, out object? requested)
            && SamePair(requested, randomGroup))
        {
            previous.Add(SELECTED_SYMBOL.Name, randomGroup);
        }
        SlotGameResult result = base.play(parameters);
        result.addParameter(SELECTED_SYMBOL, randomGroup);
        result.addParameter(UNSORTED_WIN, unsortedWinning);
        return result;
    }

    /// <summary>
    /// The pair of a series from the result before a free game: the shown pair, else the one the trigger drew, as the
    /// configuration's own symbols. A result naming no pair of the five cannot be played on.
    /// </summary>
    public static ReelSymbol[] PairInPlay(Dictionary<string, object> previous)
    {
        object? stored = previous.TryGetValue(SELECTED_SYMBOL.Name, out object? shown)
            ? shown
            : previous.GetValueOrDefault(SELECTED_GROUP_FOR_QUOTA.Name);
        return HVIIPairs.OwnPairOf(stored)
            ?? throw new InvalidOperationException("The free games hold no pair of the five, but " + HVIIPairs.Describe(stored));
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    protected override void addOwnLineWins(Matrix matrix, List<Win> wins)
    {
        evaluateLines(matrix, mainLinesThatMayPay.Of(matrix, slotMachine.MainMode.LineSet.ActiveLines), wins);
        pairLines.Clear();
        foreach (Line line in LineSet.ActiveLines)
        {
            if (!line.Scatter)
            {
                pairLines.Add(line);
            }
        }
        unsortedWinning = NextUnsortedWinning();
        Matrix childMatrix = matrix;
        for (int i = 0; i < randomGroup.Length; i++)
        {
            childMatrix = passingChildOf(i, matrix, randomGroup[i]);
            setSpecialSymbol(pairLines, randomGroup[i]);
            List<Win> symbolWins = winsBySymbol[i];
            symbolWins.Clear();
            // Each pay line has one cell on every reel, so it shows the symbol once per filled reel: with fewer
            // than a pair's two reels filled no line can pay it.
            if (reelListForSym.Count >= HVIIConfiguration.PairCells)
            {
                evaluateLines(childMatrix, pairLines, symbolWins);
            }
            unsortedWinning.AddRange(symbolWins);
        }
        if (unsortedWinning.Count == 0)
        {
            return;
        }
        // A result of its own, not one of the two a payout run refills by turns: that would be the previous spin's.
        var childResult = new SlotGameResult { Matrix = (Matrix)childMatrix.Clone() };
        childResult.setSlotResultGeneratorKey(slotMachine.ResultGeneratorKey);
        childResult.addWinnings(LineByLine(winsBySymbol[0], winsBySymbol[1]));
        slotMachine.GameResult!.ChildGameResult = childResult;
    }

    /// <summary>The pair wins' list of this spin's result: a new one for a game, which keeps its results, else two by turns as the results are.</summary>
    private List<Win> NextUnsortedWinning()
    {
        if (!slotMachine.RefillsSpinObjects)
        {
            return [];
        }
        refilledTurn ^= 1;
        List<Win> refilled = refilledUnsortedWinning[refilledTurn];
        refilled.Clear();
        return refilled;
    }

    /// <summary>A copy of the matrix in which every reel that shows <paramref name="chosenSymbol"/> is filled with it.</summary>
    public Matrix getChildMatrix(Matrix matrix, ReelSymbol chosenSymbol) => fillChild((Matrix)matrix.Clone(), chosenSymbol);

    /// <summary>As <see cref="getChildMatrix"/>, in a matrix of this mode's own for the pair's symbol <paramref name="index"/>, filled again next time.</summary>
    private Matrix passingChildOf(int index, Matrix matrix, ReelSymbol chosenSymbol)
    {
        Matrix? child = passingChildren[index];
        if (child == null || child.ColumnDimension != matrix.ColumnDimension)
        {
            child = (Matrix)matrix.Clone();
            passingChildren[index] = child;
        }
        else
        {
            matrix.copyInto(child);
        }
        return fillChild(child, chosenSymbol);
    }

    private Matrix fillChild(Matrix copy, ReelSymbol chosenSymbol)
    {
        reelListForSym.Clear();
        for (int x = 0; x < copy.ColumnDimension; x++)
        {
            ReelExtract column = copy.getExtractAt(x);
            for (int y = 0; y < copy.getRowDimension(x); y++)
            {
                if (column.getSymbolAt(y).Name == chosenSymbol.Name)
                {
                    reelListForSym.Add(x);
                    break;
                }
            }
        }
        modifyReel(copy, chosenSymbol, reelListForSym);
        return copy;
    }

    /// <summary>Lets the pair evaluator of the lines count <paramref name="symbol"/> alone, never the DRAGON.</summary>
    public void setSpecialSymbol(List<Line> activeLines, ReelSymbol symbol)
    {
        foreach (Line line in activeLines)
        {
            foreach (Evaluator evaluator in line.getEvaluators())
            {
                if (evaluator.isWild(HVIIConfiguration.DRAGON))
                {
                    evaluator.SymbolScope = AllButDragon;
                }
                if (evaluator.GetType() == typeof(HVIIScatterEvaluator))
                {
                    ((HVIIScatterEvaluator)evaluator).setSpecialSymbol(symbol);
                }
            }
        }
    }

    /// <summary>Writes <paramref name="symbol"/> into every row of each listed reel.</summary>
    public void modifyReel(Matrix matrix, ReelSymbol symbol, List<int> reelListForSpecialSymbol)
    {
        foreach (int x in reelListForSpecialSymbol)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < matrix.getRowDimension(x); y++)
            {
                column.setSymbolAt(y, symbol);
            }
        }
    }

    /// <summary>
    /// Both symbols win on every pay line or on none, so with both winning the wins go line by line, first symbol
    /// before second; with one winning they keep their order.
    /// </summary>
    private static List<Win> LineByLine(List<Win> first, List<Win> second)
    {
        var ordered = new List<Win>(first.Count + second.Count);
        for (int i = 0; i < Math.Max(first.Count, second.Count); i++)
        {
            if (i < first.Count)
            {
                ordered.Add(first[i]);
            }
            if (i < second.Count)
            {
                ordered.Add(second[i]);
            }
        }
        return ordered;
    }

    private static bool SamePair(object? requested, ReelSymbol[] pair) =>
        requested is ReelSymbol[] { Length: 2 } symbols && symbols[0]?.Id == pair[0].Id && symbols[1]?.Id == pair[1].Id;
}
