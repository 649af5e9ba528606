using zyq.server.gamingbase.statemachine;
using zyq.server.Tessivar;

/// <summary>The free games: streaks as in the main game, with the Octopus wild on the centre cell of every draw.</summary>
public class TessivarFreeMode : FreeMode
{
    private static readonly Point Centre = new(TessivarConfigration.CentreCell, 0);

    private readonly TessivarHeldWins heldWins = new(PlaceOctopus);

    public TessivarFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new TessivarFreeModeState(gameState));
    }

    public TessivarFreeModeState State => (TessivarFreeModeState)gameState;

    public TessivarFrozenCells FrozenCells => heldWins.FrozenCells;

    public TessivarHeldWins HeldWins => heldWins;

    /// <summary>One round counted, the spin, then the series' total rounds.</summary>
    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        SlotGameResult result = base.play(parameters);
        ((TessivarMainMode)slotMachine.MainMode).SpinParameters.AddFreeGamesTotal(slotMachine, result, gameState.TotalRounds);
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    protected override void addOwnLineWins(Matrix matrix, List<Win> wins) => heldWins.AddWins(this, matrix, wins);

    /// <summary>A saved state of another game is refused here rather than failing on the first free spin.</summary>
    public override void setGameState(zyq.server.gamingbase.slotmachine.statemachine.FreeModeState gameState) =>
        base.setGameState((TessivarFreeModeState)gameState);

    public void clearFreezedReels() => heldWins.Clear();

    private static void PlaceOctopus(Matrix matrix) => matrix.setSymbolAt(Centre, TessivarConfigration.Octopus);
}
