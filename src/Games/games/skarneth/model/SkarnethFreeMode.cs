using zyq.server.gamingbase.model.random;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.skarneth;

/// <summary>
/// One free game of the volcano chain: new volcanoes are placed on random cells before the lines pay; volcanoes
/// inside a paying run solidify, the others are left, and while any is left the scatter win awards the next free
/// game, which places twice as many. The drawn window stays the result's window; four result parameters tell where
/// volcanoes were placed, solidified and left, and a restored chain goes on from the saved count.
/// </summary>
public class SkarnethFreeMode : FreeMode
{
    public static readonly GameParameter VOLCANO_POINTS = new GameParameter.Builder("VOLCANO_POINTS").build();
    public static readonly GameParameter VOLCANO_COUNT = new GameParameter.Builder("VOLCANO_COUNT").build();
    public static readonly GameParameter LEFT_VOLCANO_POINT = new GameParameter.Builder("LEFT_VOLCANO_POINT").build();
    public static readonly GameParameter SOLIDIFIED = new GameParameter.Builder("SOLIDIFIED").build();

    private static readonly List<Point> Cells = LineData5QVR.SCATTER.Points;

    private List<Point> LeftVolcanosPoints;
    private HashSet<Point> hashVolcano;
    private readonly ZyqRandom randomGenerator;
    private readonly SkarnethLinesThatMayPay linesThatMayPay = new(SkarnethFreeGameExtender.FreeGameTrigger);
    private Matrix? originalMatrix;
    private List<Point> newVolcanoPoints;
    private List<Point> solidifiedWinnings;

    public SkarnethFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        LeftVolcanosPoints = [];
        hashVolcano = [];
        newVolcanoPoints = [];
        solidifiedWinnings = [];
        randomGenerator = slotMachine.RandomGenerator;
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        SlotGameResult previous = slotMachine.GameResult!;
        int count = gameState.CurrentRound == 0 ? ScatterCount(previous) : 0;
        if (previous.getParameters().TryGetValue(VOLCANO_COUNT.Name, out object? left))
        {
            // A saved game reads the count back as another whole-number type.
            count = 2 * Convert.ToInt32(left);
        }
        newVolcanoPoints = Probability(count);
        SlotGameResult result = base.play(parameters);
        // The spin evaluated the window with the placed volcanoes; the display shows it as drawn.
        result.Matrix = originalMatrix!;
        result.addParameter(VOLCANO_POINTS, newVolcanoPoints);
        result.addParameter(VOLCANO_COUNT, LeftVolcanosPoints.Count);
        result.addParameter(LEFT_VOLCANO_POINT, LeftVolcanosPoints);
        result.addParameter(SOLIDIFIED, solidifiedWinnings);
        return result;
    }

    /// <summary>
    /// <paramref name="volcanosLeft"/> distinct cells in drawing order, a cell drawn again being drawn anew; cut to the
    /// window's 15, so that the drawing always ends.
    /// </summary>
    public List<Point> Probability(int volcanosLeft)
    {
        int wanted = Math.Clamp(volcanosLeft, 0, Cells.Count);
        var points = new List<Point>(wanted);
        Span<bool> drawn = stackalloc bool[Cells.Count];
        while (points.Count < wanted)
        {
            int index = randomGenerator.nextInt(Cells.Count);
            if (drawn[index])
            {
                continue;
            }
            drawn[index] = true;
            points.Add(Cells[index]);
        }
        return points;
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        LeftVolcanosPoints = [];
        solidifiedWinnings = [];
        hashVolcano = [];
        originalMatrix = (Matrix)matrix.Clone();
        foreach (Point point in newVolcanoPoints)
        {
            matrix.setSymbolAt(point, SkarnethConfiguration.VOLCANO);
        }
        List<Win> wins = evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));
        SlotLineWin? emptyScatter = null;
        for (int w = 0; w < wins.Count; w++)
        {
            var win = (SlotLineWin)wins[w];
            if (win.LineId != 0)
            {
                Solidify(win);
                continue;
            }
            // Volcanoes never pay as scatter in a free game; the win stays for its award.
            win.WinFactor = 0;
            win.WinSum = 0;
            foreach (Item item in win.getItems())
            {
                if (!hashVolcano.Contains(item.Point))
                {
                    LeftVolcanosPoints.Add(item.Point);
                }
            }
            if (LeftVolcanosPoints.Count == 0)
            {
                emptyScatter = win;
            }
        }
        if (emptyScatter != null)
        {
            // With it goes the award: a free game that leaves no volcano ends the chain.
            wins.Remove(emptyScatter);
        }
        return wins;
    }

    private void Solidify(SlotLineWin win)
    {
        foreach (Item item in win.getItems())
        {
            if (ReferenceEquals(item.Symbol, SkarnethConfiguration.VOLCANO) && hashVolcano.Add(item.Point))
            {
                solidifiedWinnings.Add(item.Point);
            }
        }
    }

    /// <summary>The volcanoes of the spin's scatter win; none without one.</summary>
    private static int ScatterCount(SlotGameResult result)
    {
        List<Win> wins = result.getWinnings();
        for (int w = 0; w < wins.Count; w++)
        {
            if (wins[w] is SlotLineWin { LineId: 0 } scatter)
            {
                return scatter.size();
            }
        }
        return 0;
    }
}
