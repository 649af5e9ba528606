using System.Numerics;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.cindravel;

/// <summary>
/// The four re-spins: every rocket and wild is held from the trigger on, and the held cells travel in the result
/// parameters from round to round. Only the last round, round 4 or a full screen, turns the held cells into rockets
/// and pays its lines; the rounds before it show the plain draw.
/// </summary>
public class CindravelFreeMode : FreeMode
{
    private List<Point> pointListNewWild = [];
    private List<Point> pointListOldWild = [];
    private List<Point> pointListNewRocket = [];
    private List<Point> pointListOldRocket = [];
    private readonly CindravelLineEvaluation evaluation;

    public CindravelFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        evaluation = new CindravelLineEvaluation(slotMachine, this);
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        // Copies: the previous result, which a saved game keeps, must not grow with this round's cells.
        SlotGameResult shown = slotMachine.GameResult!;
        Dictionary<string, object> previous = shown.getParameters();
        Matrix previousMatrix = (Matrix)shown.Matrix.Clone();
        pointListNewWild = HeldCells(previous, CindravelParameters.NEW_WILD_SYMBOL.Name);
        pointListOldWild = HeldCells(previous, CindravelParameters.OLD_WILD_SYMBOL.Name);
        pointListNewRocket = HeldCells(previous, CindravelParameters.NEW_ROCKET_SYMBOL.Name);
        pointListOldRocket = HeldCells(previous, CindravelParameters.OLD_ROCKET_SYMBOL.Name);
        SlotGameResult result = base.play(parameters);
        result.addParameter(CindravelParameters.OLD_WILD_SYMBOL, pointListOldWild);
        result.addParameter(CindravelParameters.NEW_WILD_SYMBOL, pointListNewWild);
        result.addParameter(CindravelParameters.OLD_ROCKET_SYMBOL, pointListOldRocket);
        result.addParameter(CindravelParameters.NEW_ROCKET_SYMBOL, pointListNewRocket);
        result.addParameter(CindravelParameters.PREVIOUS_MATRIX, previousMatrix);
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        pointListOldWild.AddRange(pointListNewWild);
        pointListOldRocket.AddRange(pointListNewRocket);
        int heldBefore = CindravelCells.BitsOf(pointListOldWild) | CindravelCells.BitsOf(pointListOldRocket);
        List<Point> newWild = getWildSymbol(matrix);
        List<Point> newRocket = getRocketSymbol(matrix);
        int heldAfter = heldBefore | CindravelCells.BitsOf(newWild) | CindravelCells.BitsOf(newRocket);
        pointListNewWild = newWild;
        pointListNewRocket = newRocket;
        SlotGameResult result = slotMachine.GameResult!;
        result.addParameter(CindravelParameters.REEL_ID_ROCKET, getRocketReels(matrix, heldBefore));
        result.addParameter(CindravelParameters.FREE_GAME_ROUND, BoxedValues.Of(result.FreeGameRound));
        bool fullScreen = heldAfter == CindravelCells.EveryCell;
        if (!fullScreen && gameState.CurrentRound != CindravelConfiguration.FeatureRounds)
        {
            return [];
        }
        if (fullScreen)
        {
            result.addParameter(CindravelParameters.ROCKET_FULL_SCREEN, BoxedValues.Of(true));
            result.FreeGameRound = CindravelConfiguration.FeatureRounds;
            gameState.CurrentRound = CindravelConfiguration.FeatureRounds;
        }
        modifyMatrix(matrix, heldAfter);
        return evaluation.Evaluate(matrix);
    }

    /// <summary>The WILD cells of the window not held as wild before.</summary>
    public List<Point> getWildSymbol(Matrix matrix)
    {
        var cells = new List<Point>();
        CindravelCells.AddCellsOf(matrix, CindravelConfiguration.WILD, cells, CindravelCells.BitsOf(pointListOldWild));
        return cells;
    }

    /// <summary>The ROCKET cells of the window not held as rocket before.</summary>
    public List<Point> getRocketSymbol(Matrix matrix)
    {
        var cells = new List<Point>();
        CindravelCells.AddCellsOf(matrix, CindravelConfiguration.ROCKET, cells, CindravelCells.BitsOf(pointListOldRocket));
        return cells;
    }

    /// <summary>
    /// The reels, ascending, whose four cells were all held at the start of the round (<paramref name="held"/>, one
    /// bit per cell). A held cell counts as a rocket whatever the draw shows there, so this is the same as asking
    /// that all four be held.
    /// </summary>
    public List<int> getRocketReels(Matrix matrix, int held)
    {
        var reels = new List<int>();
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            int reel = CindravelCells.ReelBits(x);
            if (reel != 0 && (held & reel) == reel)
            {
                reels.Add(x);
            }
        }
        return reels;
    }

    /// <summary>Writes ROCKET into every cell of <paramref name="cells"/>, one bit per cell.</summary>
    public void modifyMatrix(Matrix matrix, int cells)
    {
        for (; cells != 0; cells &= cells - 1)
        {
            int cell = BitOperations.TrailingZeroCount(cells);
            matrix.getExtractAt(cell / CindravelConfiguration.VisibleRows)
                .setSymbolAt(cell % CindravelConfiguration.VisibleRows, CindravelConfiguration.ROCKET);
        }
    }

    /// <summary>A copy of the cells saved under the key; none when the key is missing.</summary>
    private static List<Point> HeldCells(Dictionary<string, object> parameters, string key) =>
        parameters.TryGetValue(key, out object? value) ? [.. (List<Point>)value] : [];
}
