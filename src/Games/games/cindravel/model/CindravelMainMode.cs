using zyq.server.gamingbase.statemachine;

namespace zyq.server.cindravel;

/// <summary>
/// The main game: four ROCKETs on reel 1 drop the spin's line wins and start the feature with every rocket and wild
/// of the window held; a window of nothing but rockets and wilds pays its lines instead and starts nothing.
/// </summary>
public class CindravelMainMode : MainMode
{
    /// <summary>The pay-table row the trigger win points at in place of its four cells.</summary>
    public const int TriggerHighlightOccurrence = 9;

    private List<Point> pointListNewWild = [];
    private List<Point> pointListNewRocket = [];
    private readonly List<Point>[] refilledCells = [[], [], [], []];
    private int turn;
    private readonly CindravelLineEvaluation evaluation;
    // Made once: a method group passed on makes a new delegate every spin.
    private readonly Func<Matrix, SlotLineWin, bool> onFirstReelRockets;

    public CindravelMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        evaluation = new CindravelLineEvaluation(slotMachine, this);
        onFirstReelRockets = OnFirstReelRockets;
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        // The previous result keeps its own lists. A payout run keeps no result before that one, so two pairs of
        // lists taken by turns serve it; a game's results get new ones.
        if (slotMachine.RefillsSpinObjects)
        {
            turn ^= 1;
            pointListNewWild = RefilledCells(turn * 2);
            pointListNewRocket = RefilledCells(turn * 2 + 1);
        }
        else
        {
            pointListNewWild = [];
            pointListNewRocket = [];
        }
        SlotGameResult result = base.play(parameters);
        result.addParameter(CindravelParameters.NEW_WILD_SYMBOL, pointListNewWild);
        result.addParameter(CindravelParameters.NEW_ROCKET_SYMBOL, pointListNewRocket);
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    /// <summary>A spin's wins go straight into its result: no extender reads them while the lines are evaluated.</summary>
    protected override void addOwnLineWins(Matrix matrix, List<Win> wins)
    {
        bool firstReel = isRocketOnFirstReel(matrix);
        ((CindravelPaddingFacade)slotMachine.Configuration.PaddingFacade!).ChangePadding(firstReel);
        evaluation.Evaluate(matrix, wins, onFirstReelRockets);
    }

    public bool isRocketOnFirstReel(Matrix matrix) => CindravelCells.IsRocketOnFirstReel(matrix);

    public bool isRocketOnFullScreen(Matrix matrix) => CindravelCells.IsRocketOnFullScreen(matrix);

    public void getWildSymbol(Matrix matrix) => CindravelCells.AddCellsOf(matrix, CindravelConfiguration.WILD, pointListNewWild);

    public void getRocketSymbol(Matrix matrix) => CindravelCells.AddCellsOf(matrix, CindravelConfiguration.ROCKET, pointListNewRocket);

    private List<Point> RefilledCells(int index)
    {
        List<Point> cells = refilledCells[index];
        cells.Clear();
        return cells;
    }

    /// <summary>The scatter win of reel 1: a trigger keeps only itself, a full screen keeps the line wins.</summary>
    private bool OnFirstReelRockets(Matrix matrix, SlotLineWin win)
    {
        getWildSymbol(matrix);
        getRocketSymbol(matrix);
        SlotGameResult result = slotMachine.GameResult!;
        result.addParameter(CindravelParameters.REEL_ID_ROCKET, new List<int> { 0 });
        if (isRocketOnFullScreen(matrix))
        {
            result.addParameter(CindravelParameters.ROCKET_FULL_SCREEN, BoxedValues.Of(true));
            return true;
        }
        win.PayTableHighlight!.Occurrence = TriggerHighlightOccurrence;
        return false;
    }
}
