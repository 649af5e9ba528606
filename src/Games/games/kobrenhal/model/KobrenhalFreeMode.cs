using zyq.server.gamingbase.statemachine;

namespace zyq.server.kobrenhal;

/// <summary>
/// The free games: reels 1 and 5 of the trigger spin are shown again in every game; a WARRIOR on reels 2 to 4 fills
/// its reel and turns reels 1 and 5 into full EMPEROR reels for the rest of the series. The result shows the window
/// before any filling.
/// </summary>
public class KobrenhalFreeMode : FreeMode
{
    public static readonly GameParameter WILD_EXPANDED_ON_LAST_SPIN_FLAG = new GameParameter.Builder("WILD_EXPANDED_ON_LAST_SPIN_FLAG").build();

    private Matrix? originalMatrix;
    private readonly KobrenhalWindowCopies windowCopies = new();
    private readonly KobrenhalLinesThatMayPay linesThatMayPay = new();
    private List<int> wildReelList = [];

    public KobrenhalFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new KobrenhalFreeModeState(gameState));
    }

    /// <summary>The series state; after a restore the restored one.</summary>
    public KobrenhalFreeModeState State => (KobrenhalFreeModeState)gameState;

    /// <summary>
    /// Installs a state, also a restored one, whose held reels then hold the configuration's own symbols. A state of
    /// another game fails with an invalid cast, and a series with games left but without both held reels of three
    /// rows fails too: it could not be played on.
    /// </summary>
    public override void setGameState(FreeModeState gameState)
    {
        var state = (KobrenhalFreeModeState)gameState;
        ReelExtract? reel1 = state.getReelExtract0();
        ReelExtract? reel5 = state.getReelExtract4();
        if (state.TotalRounds > state.CurrentRound && (!IsHeldReel(reel1) || !IsHeldReel(reel5)))
        {
            throw new InvalidOperationException("The saved free games hold no outer reels of three rows to show again");
        }
        reel1?.reconstruct(KobrenhalConfiguration.SYMBOLS);
        reel5?.reconstruct(KobrenhalConfiguration.SYMBOLS);
        base.setGameState(state);
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        bool expandedBefore = State.isWildExpanded();
        SlotGameResult result = base.play(parameters);
        if (originalMatrix != null)
        {
            result.Matrix = originalMatrix;
        }
        result.addParameter(KobrenhalMainMode.WILD_REEL_ID, wildReelList);
        result.addParameter(KobrenhalMainMode.WILD_EXPANDED_FLAG, BoxedValues.Of(State.isWildExpanded()));
        result.addParameter(WILD_EXPANDED_ON_LAST_SPIN_FLAG, BoxedValues.Of(expandedBefore));
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        matrix.setExtractAt(KobrenhalWildReels.FirstReel, new ReelExtract(State.getReelExtract0()!));
        matrix.setExtractAt(KobrenhalWildReels.LastReel, new ReelExtract(State.getReelExtract4()!));
        originalMatrix = windowCopies.CopyOf(matrix, slotMachine.RefillsSpinObjects);
        for (int x = KobrenhalWildReels.FirstReel + 1; x < matrix.ColumnDimension - 1; x++)
        {
            ReelExtract reel = matrix.getExtractAt(x);
            for (int row = 0; row < reel.ReelSize; row++)
            {
                if (ReferenceEquals(reel.getSymbolAt(row), KobrenhalConfiguration.WARRIOR))
                {
                    State.setWildExpanded(true);
                    modifyReel(matrix, x, KobrenhalConfiguration.WARRIOR);
                }
            }
        }
        // Set by a WARRIOR of this game or of an earlier one of the series.
        if (State.isWildExpanded())
        {
            modifyReel(matrix, KobrenhalWildReels.FirstReel, KobrenhalConfiguration.EMPEROR);
            modifyReel(matrix, KobrenhalWildReels.LastReel, KobrenhalConfiguration.EMPEROR);
        }
        List<Win> wins = evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));
        wildReelList = KobrenhalWildReels.ReelsOfWildItems(wins);
        return wins;
    }

    public void modifyReel(Matrix matrix, int reelId, ReelSymbol symbol) => KobrenhalWildReels.Fill(matrix, reelId, symbol);

    /// <summary>Ends the series: no held reels, no full EMPEROR reels for the next one.</summary>
    public override void finish()
    {
        base.finish();
        State.setReelExtract0(null);
        State.setReelExtract4(null);
        State.setWildExpanded(false);
    }

    private static bool IsHeldReel(ReelExtract? reel) =>
        reel is { ReelSize: KobrenhalConfiguration.VisibleRows, VisibleSymbolCount: KobrenhalConfiguration.VisibleRows };
}
