using zyq.server.gamingbase.statemachine;
using zyq.server.Vantorel;

/// <summary>
/// The one mode of the game: the lines are evaluated on a copy of the drawn matrix on which the Spiral found first
/// (from the bottom of the rightmost column up, column by column to the left) has grown into a wild block, cut at
/// the window's edges. The result keeps the drawn matrix.
/// </summary>
public class VantorelMode : MainMode
{
    // Evaluation only reads the copy, and the wins keep their own cells: one copy serves every spin.
    private readonly MatrixCopy copy = new();
    private readonly VantorelRuns runs;

    public VantorelMode(SlotMachine slotMachine, GameState gameState, VantorelRuns runs)
        : base(slotMachine, gameState)
    {
        this.runs = runs;
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    protected override void addOwnLineWins(Matrix matrix, List<Win> wins)
    {
        // Without a Spiral nothing grows, and the evaluators tell the runs from the window read.
        if (runs.Read(matrix))
        {
            try
            {
                // Most windows have no line to pay, and an evaluation of none adds nothing.
                List<Line> mayPay = runs.LinesThatMayPay(LineSet.ActiveLines);
                if (mayPay.Count > 0)
                {
                    evaluateLines(matrix, mayPay, wins);
                }
            }
            finally
            {
                runs.Forget();
            }
            return;
        }
        // Few spins show a Spiral: they walk every line.
        Matrix evaluated = matrix;
        Point? centre = BlockCentre(matrix);
        if (centre != null)
        {
            evaluated = modifyMatrix(copy.Of(matrix), centre);
        }
        evaluateLines(evaluated, LineSet.ActiveLines, wins);
    }

    /// <summary>Sets the cells around <paramref name="point"/>, itself included, to the Spiral; returns the same matrix.</summary>
    public Matrix modifyMatrix(Matrix matrix, Point point)
    {
        int columns = matrix.ColumnDimension;
        int rows = matrix.getExtractAt(0).ReelSize;
        for (int x = Math.Max(point.X - 1, 0); x <= Math.Min(point.X + 1, columns - 1); x++)
        {
            for (int y = Math.Max(point.Y - 1, 0); y <= Math.Min(point.Y + 1, rows - 1); y++)
            {
                matrix.getExtractAt(x).setSymbolAt(y, VantorelConfiguration.Spiral);
            }
        }
        return matrix;
    }

    /// <summary>The cell of the Spiral that grows: the first met from the bottom of the rightmost column upward.</summary>
    public static Point? BlockCentre(Matrix matrix)
    {
        int rows = matrix.getExtractAt(0).ReelSize;
        for (int x = matrix.ColumnDimension - 1; x >= 0; x--)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = rows - 1; y >= 0; y--)
            {
                if (ReferenceEquals(column.getSymbolAt(y), VantorelConfiguration.Spiral))
                {
                    return new Point(x, y);
                }
            }
        }
        return null;
    }
}
