using zyq.server.gamingbase.statemachine;

namespace zyq.server.drostavel;

/// <summary>
/// The free games: round by round one more reel's knight turns wild (KNIGHT_1 from round 1, KNIGHT_2 from 6,
/// KNIGHT_3 from 11) and the multiplier rises from 1 to 2 to 3. Turned knights are evaluated as SUN_QUENOR; the
/// result shows them as drawn.
/// </summary>
public class DrostavelFreeMode : FreeMode
{
    /// <summary>Reels of the window: each round turns one reel's knight, so a knight group takes five rounds.</summary>
    private const int Reels = 5;

    /// <summary>
    /// The knights in the order they turn wild. Set once: payout threads build their machines while others play,
    /// so a list that every construction emptied and refilled could be read empty.
    /// </summary>
    public static readonly IReadOnlyList<ReelSymbol> KNIGHTS =
        [DrostavelConfiguration.KNIGHT_1, DrostavelConfiguration.KNIGHT_2, DrostavelConfiguration.KNIGHT_3];

    private Matrix unmodifiedMatrix = null!;
    private readonly LinesThatMayPay linesThatMayPay = DrostavelConfiguration.NewLinesThatMayPay();

    public DrostavelFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        SlotGameResult result = base.play(parameters);
        List<Win> wins = result.getWinnings();
        for (int i = 0; i < wins.Count; i++)
        {
            setKnightsInWinnings(unmodifiedMatrix, (SlotLineWin)wins[i]);
        }
        result.Matrix = unmodifiedMatrix;
        return result;
    }

    /// <summary>1 for rounds up to 5, 2 for rounds 6 to 10, 3 from round 11 on (and 1 between series).</summary>
    public override int getMultiplier()
    {
        int round = gameState.CurrentRound;
        if (round <= 5)
        {
            return 1;
        }
        return round <= 10 ? 2 : 3;
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        unmodifiedMatrix = (Matrix)matrix.Clone();
        modifyMatrix(matrix);
        return evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));
    }

    /// <summary>
    /// Turns the knights that are wild in the current round into SUN_QUENOR: the n-th round turns the knight of
    /// group (n - 1) / 5 on reel (n - 1) mod 5, and every earlier round's knight stays turned.
    /// </summary>
    public void modifyMatrix(Matrix matrix)
    {
        int turned = Math.Min(gameState.CurrentRound, KNIGHTS.Count * Reels);
        for (int n = 1; n <= turned; n++)
        {
            replaceSymbolOnReelExtract(matrix.getExtractAt((n - 1) % Reels), KNIGHTS[(n - 1) / Reels]);
        }
    }

    /// <summary>Every <paramref name="symbol"/> of the extract becomes a SUN_QUENOR.</summary>
    public void replaceSymbolOnReelExtract(ReelExtract reelExtract, ReelSymbol symbol)
    {
        for (int y = 0; y < reelExtract.ReelSize; y++)
        {
            if (ReferenceEquals(reelExtract.getSymbolAt(y), symbol))
            {
                reelExtract.setSymbolAt(y, DrostavelConfiguration.SUN_QUENOR);
            }
        }
    }

    /// <summary>
    /// Gives each SUN_QUENOR item of the win the symbol drawn at its point: a turned knight shows as that knight, a
    /// real SUN_QUENOR stays. Every other item already shows what was drawn.
    /// </summary>
    public void setKnightsInWinnings(Matrix unmodifiedMatrix, SlotLineWin slotLineWin)
    {
        List<Item> items = slotLineWin.getItems();
        for (int i = 0; i < items.Count; i++)
        {
            if (ReferenceEquals(items[i].Symbol, DrostavelConfiguration.SUN_QUENOR))
            {
                items[i].setSymbol(unmodifiedMatrix.getSymbolAt(items[i].Point));
            }
        }
    }
}
