using zyq.server.gamingbase.statemachine;

namespace zyq.server.Saltamor;

/// <summary>
/// The free games: every Man that lands stays frozen on its cell for the rest of the series, so each later spin is
/// evaluated with a Man there. The frozen map travels in the results as "freez symbols", which is how a saved
/// series keeps it.
/// </summary>
public class SaltamorFreeMode : FreeMode
{
    // Points do not change, so the frozen map of every series may hold the same one for a cell.
    private static readonly Point[,] Cells = MakeCells();

    private Dictionary<Point, ReelSymbol> mFreezSymbols = new();
    // Only the evaluation reads the copy, and the wins keep their own cells: one copy serves every spin.
    private readonly MatrixCopy evaluatedCopy = new();
    private readonly SaltamorLinesThatMayPay linesThatMayPay = new();
    private readonly SaltamorFreeGameValues[] refilledValues = [new(), new()];
    private int refilledValuesTurn;

    public SaltamorFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
    }

    /// <summary>
    /// A series starts with no frozen Men. The entries are set, not added: a restore starts the mode on a result
    /// that may hold them already. Without a current result there is nothing to write to.
    /// </summary>
    public void onModeStart()
    {
        mFreezSymbols = new Dictionary<Point, ReelSymbol>();
        Dictionary<string, object>? parameters = slotMachine.GameResult?.getParameters();
        if (parameters == null)
        {
            return;
        }
        parameters[SaltamorConstants.KEY_FREE_MODE_ROUND_ZERO] = SaltamorConstants.FREE_MODE_ROUND_ZERO_START;
        parameters[SaltamorConstants.KEY_FREEZ_SYMBOLS] = mFreezSymbols;
        parameters[SaltamorConstants.KEY_CURNT_FREE_ROUND] = 1;
    }

    public void afterSpin()
    {
        SaltamorFreeGameValues values = ResultValues();
        values.Frozen = mFreezSymbols;
        values.Round = gameState.CurrentRound;
        slotMachine.GameResult!.addParametersWhenRead(values);
    }

    /// <summary>The values of this spin's result: new ones for a game, which keeps its results, else two by turns as the results are.</summary>
    private SaltamorFreeGameValues ResultValues()
    {
        if (!slotMachine.RefillsSpinObjects)
        {
            return new SaltamorFreeGameValues();
        }
        refilledValuesTurn ^= 1;
        return refilledValues[refilledValuesTurn];
    }

    /// <summary>A saved series goes on freezing into the map its last result carried; without one it cannot go on.</summary>
    public void onReconstruct()
    {
        Dictionary<string, object> parameters = slotMachine.GameResult!.getParameters();
        if (!parameters.TryGetValue(SaltamorConstants.KEY_FREEZ_SYMBOLS, out object? saved)
            || saved is not Dictionary<Point, ReelSymbol> frozen)
        {
            throw new InvalidOperationException("The saved free game holds no frozen Men under \""
                + SaltamorConstants.KEY_FREEZ_SYMBOLS + "\"");
        }
        mFreezSymbols = frozen;
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    /// <summary>Evaluates a copy with every frozen cell as a Man, on the lines that may pay there; the result keeps the drawn window.</summary>
    protected override void addOwnLineWins(Matrix matrix, List<Win> wins)
    {
        Matrix evaluated = evaluatedCopy.Of(matrix);
        for (int x = 0; x < SaltamorConstants.COLOUMNS; x++)
        {
            for (int y = 0; y < SaltamorConstants.ROWS; y++)
            {
                Point cell = Cells[x, y];
                if (matrix.getSymbolAt(cell).Id == SaltamorConfigration.MAN)
                {
                    mFreezSymbols.TryAdd(cell, SaltamorConfigration.Man);
                }
            }
        }
        foreach ((Point cell, ReelSymbol symbol) in mFreezSymbols)
        {
            if (symbol.Id == SaltamorConfigration.MAN)
            {
                evaluated.setSymbolAt(cell, SaltamorConfigration.Man);
            }
        }
        evaluateLines(evaluated, linesThatMayPay.Of(evaluated, LineSet.ActiveLines), wins);
    }

    private static Point[,] MakeCells()
    {
        var cells = new Point[SaltamorConstants.COLOUMNS, SaltamorConstants.ROWS];
        for (int x = 0; x < SaltamorConstants.COLOUMNS; x++)
        {
            for (int y = 0; y < SaltamorConstants.ROWS; y++)
            {
                cells[x, y] = new Point(x, y);
            }
        }
        return cells;
    }
}
