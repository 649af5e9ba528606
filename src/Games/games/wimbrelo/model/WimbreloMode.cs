using zyq.server.gamingbase.statemachine;
using zyq.server.wimbrelo;

/// <summary>
/// The Wimbrelo main game: a Cap in the window turns into a Joker together with every cell of a symbol pair drawn
/// by weight. The lines pay on the converted window; the result keeps the window as drawn, so the scene can show
/// the conversion and the padding sees the cap.
/// </summary>
public class WimbreloMode : MainMode
{
    public static readonly GameParameter FIRST_REPLACED_SYMBOL = new GameParameter.Builder("FIRST_REPLACED_SYMBOL").build();
    public static readonly GameParameter SECOND_REPLACED_SYMBOL = new GameParameter.Builder("SECOND_REPLACED_SYMBOL").build();

    private Matrix? unmodifiedMatrix;
    private readonly WimbreloLinesThatMayPay linesThatMayPay = new();

    public WimbreloMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        SlotGameResult result = base.play(parameters);
        if (unmodifiedMatrix != null)
        {
            result.Matrix = unmodifiedMatrix;
        }
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        Point capSymbolPoint = getCapSymbolPosition(matrix);
        if (ReferenceEquals(capSymbolPoint, Point.NULL_VALUE))
        {
            unmodifiedMatrix = null;
        }
        else
        {
            unmodifiedMatrix = (Matrix)matrix.Clone();
            modifyMatrix(matrix, capSymbolPoint);
        }
        return evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));
    }

    /// <summary>The first Cap reel by reel from the left and row by row from the top, or <see cref="Point.NULL_VALUE"/>.</summary>
    public Point getCapSymbolPosition(Matrix matrix)
    {
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < column.ReelSize; y++)
            {
                if (ReferenceEquals(column.getSymbolAt(y), WimbreloConfiguration.Cap))
                {
                    return new Point(x, y);
                }
            }
        }
        return Point.NULL_VALUE;
    }

    public void modifyMatrix(Matrix matrix, Point capSymbolPoint)
    {
        matrix.setSymbolAt(capSymbolPoint, WimbreloConfiguration.Joker);
        replaceRandomSymbolsByWild(matrix);
    }

    /// <summary>Draws the pair, names it in the round's result and turns its cells into jokers.</summary>
    public void replaceRandomSymbolsByWild(Matrix matrix)
    {
        ReelSymbol[] pair = WimbreloReelSymbolPairsForCapReplacement.getRandomSymbolPair(slotMachine.RandomGenerator);
        SlotGameResult result = slotMachine.GameResult!;
        result.addParameter(FIRST_REPLACED_SYMBOL, pair[0].Name);
        result.addParameter(SECOND_REPLACED_SYMBOL, pair[1].Name);
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            ReelExtract column = matrix.getExtractAt(x);
            for (int y = 0; y < column.ReelSize; y++)
            {
                ReelSymbol symbol = column.getSymbolAt(y);
                if (ReferenceEquals(symbol, pair[0]) || ReferenceEquals(symbol, pair[1]))
                {
                    column.setSymbolAt(y, WimbreloConfiguration.Joker);
                }
            }
        }
    }
}
