using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.evaluator.behavior;

namespace zyq.server.yrma;

/// <summary>
/// The plank re-spins: after a trigger picture up to two re-spins on the feature set, each holding the Planks and
/// Shield cells of the picture before it, chained as "FEATURE" child results that keep their raw draws. A re-spin
/// that fills the window pays at once; otherwise the second one pays with its Planks as the bonus symbol. Every
/// credit is booked on the spin's result.
/// </summary>
public class YrmaFeatureTrigger : StatelessSubResultGenerator
{
    public static readonly SlotResultGeneratorKey RESULT_GENERATOR_KEY = SlotResultGeneratorKey.build("FEATURE");

    // A re-spin's held picture, and a read of the cells of a window the mode has not just read, which only this call
    // uses: one of each serves every re-spin.
    private readonly MatrixCopy held = new();
    private readonly YrmaPlankCells heldCells = new();

    public SlotResultGeneratorKey ResultGeneratorKey => RESULT_GENERATOR_KEY;

    public void generateSubResult(SlotMachine slotMachine)
    {
        YrmaPlankCells cells = CellsOf(slotMachine, slotMachine.GameResult!.Matrix);
        if (cells.FirstReelPlanks && !cells.FillTheWindow)
        {
            triggerFeature(slotMachine);
        }
    }

    /// <summary>
    /// The cells of <paramref name="matrix"/>: the active mode's evaluation has just read the spin's window and each
    /// held picture, and its read serves; another window is read here.
    /// </summary>
    private YrmaPlankCells CellsOf(SlotMachine slotMachine, Matrix matrix)
    {
        List<EvaluatorBehavior> behaviors = slotMachine.ActiveMode.getEvaluatorBehaviors();
        for (int i = 0; i < behaviors.Count; i++)
        {
            if (behaviors[i] is YrmaPlankLines lines && lines.ReadOf(matrix) is { } read)
            {
                return read;
            }
        }
        heldCells.Read(matrix);
        return heldCells;
    }

    private static bool FirstReelPlanks(Matrix matrix)
    {
        for (int row = 0; row < YrmaWindow.Rows; row++)
        {
            if (!YrmaWindow.IsPlanks(YrmaWindow.SymbolAt(matrix, 0, row)))
            {
                return false;
            }
        }
        return true;
    }

    private static bool LaterReelsPlanks(Matrix matrix)
    {
        for (int x = 1; x < matrix.ColumnDimension; x++)
        {
            for (int row = 0; row < YrmaWindow.Rows; row++)
            {
                if (!YrmaWindow.IsPlanks(YrmaWindow.SymbolAt(matrix, x, row)))
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>First: reel 1 shows Planks on all rows. Second: every cell of reels 2 to 5 shows Planks.</summary>
    public static YrmaTuple<bool, bool> getFeatureStatus(Matrix mat) => YrmaTuple.New(FirstReelPlanks(mat), LaterReelsPlanks(mat));

    /// <summary>The cells holding Planks and those holding Shield, reel by reel from the left, rows from the top.</summary>
    public static YrmaTuple<HashSet<Point>, HashSet<Point>> getPlankAndShieldSymbols(Matrix matrix)
    {
        var planks = new HashSet<Point>();
        var shields = new HashSet<Point>();
        AddPlankAndShieldCells(matrix, planks, shields);
        return YrmaTuple.New(planks, shields);
    }

    /// <summary>Adds the cells holding Planks and those holding Shield, in the order <see cref="getPlankAndShieldSymbols"/> lists them.</summary>
    public static void AddPlankAndShieldCells(Matrix matrix, HashSet<Point> planks, HashSet<Point> shields)
    {
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            for (int y = 0; y < YrmaWindow.Rows; y++)
            {
                ReelSymbol symbol = YrmaWindow.SymbolAt(matrix, x, y);
                if (YrmaWindow.IsShield(symbol))
                {
                    shields.Add(YrmaWindow.CellAt(x, y));
                }
                else if (YrmaWindow.IsPlanks(symbol))
                {
                    planks.Add(YrmaWindow.CellAt(x, y));
                }
            }
        }
    }

    /// <summary>The number of cells holding Planks or Shield.</summary>
    public static int PlankAndShieldCount(Matrix matrix)
    {
        int count = 0;
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            for (int y = 0; y < YrmaWindow.Rows; y++)
            {
                ReelSymbol symbol = YrmaWindow.SymbolAt(matrix, x, y);
                if (YrmaWindow.IsShield(symbol) || YrmaWindow.IsPlanks(symbol))
                {
                    count++;
                }
            }
        }
        return count;
    }

    /// <summary>Marks the spin's result, then re-spins once or twice; a second re-spin that leaves gaps pays its Planks as the bonus symbol.</summary>
    public void triggerFeature(SlotMachine slotMachine)
    {
        SlotGameResult spin = slotMachine.GameResult!;
        spin.addParameter(YrmaParameters.IN_FEATURE_TRIGGER, BoxedValues.Of(true));
        if (CellsOf(slotMachine, childResultBuilder(slotMachine, "CHILD_MATRIX_ONE")).FillTheWindow)
        {
            return;
        }
        Matrix held = childResultBuilder(slotMachine, "CHILD_MATRIX_TWO");
        YrmaPlankCells heldRead = CellsOf(slotMachine, held);
        if (heldRead.FillTheWindow)
        {
            return;
        }
        var bonus = (ReelSymbol)spin.getParameter(YrmaParameters.BONUS_SYMBOL);
        heldRead.WritePlanksAs(held, bonus);
        slotMachine.ActiveMode.addLineWins(held, spin.getWinnings());
    }

    /// <summary>
    /// One re-spin: a "FEATURE" child under the last result of the chain showing the raw draw (new in a game, refilled
    /// with the spin's result in a payout run), and the held picture (the draw with the last result's Planks and
    /// Shield cells written in), which is evaluated and returned.
    /// </summary>
    public Matrix childResultBuilder(SlotMachine slotMachine, string paramStr)
    {
        SlotGameResult spin = slotMachine.GameResult!;
        SlotGameResult child = slotMachine.createChildResult();
        child.setSlotResultGeneratorKey(RESULT_GENERATOR_KEY);
        Matrix drawn = slotMachine.MatrixGenerator.generateMatrix(slotMachine, false);
        Matrix held = this.held.Of(drawn);
        child.Matrix = drawn;
        GameResult last = spin.LastLevelGameResult;
        modifyPlankAndShield(held, YrmaTuple.New(PointsOf(last, YrmaParameters.PLANK_POINTS), PointsOf(last, YrmaParameters.SHIELD_POINTS)));
        last.ChildGameResult = child;
        slotMachine.ActiveMode.addLineWins(held, spin.getWinnings());
        return held;
    }

    /// <summary>Writes Planks on the first set's cells, then Shield on the second's; a missing set is skipped.</summary>
    public static void modifyPlankAndShield(Matrix matrix, YrmaTuple<HashSet<Point>?, HashSet<Point>?> cells)
    {
        SubstitueBonusSymbol(matrix, cells.First, YrmaConfiguration.Planks);
        SubstitueBonusSymbol(matrix, cells.Second, YrmaConfiguration.Shield);
    }

    /// <summary>Writes the symbol on each cell; nothing for a missing set.</summary>
    public static void SubstitueBonusSymbol(Matrix matrix, HashSet<Point>? cells, ReelSymbol symbol)
    {
        if (cells == null)
        {
            return;
        }
        foreach (Point cell in cells)
        {
            YrmaWindow.SetSymbolAt(matrix, cell, symbol);
        }
    }

    private static HashSet<Point>? PointsOf(GameResult result, GameParameter key) =>
        result.getParameters().TryGetValue(key.Name, out object? points) ? (HashSet<Point>)points : null;
}
