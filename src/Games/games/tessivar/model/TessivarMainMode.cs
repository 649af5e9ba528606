using zyq.server.gamingbase.statemachine;
using zyq.server.Tessivar;

/// <summary>The main game: its spins hold their winning cells through a streak, and its state holds the jackpots.</summary>
public class TessivarMainMode : MainMode
{
    public static readonly GameParameter FREE_GAMES_TOTAL = new GameParameter.Builder("FreeGamesTotal").build();

    private readonly TessivarHeldWins heldWins = new();
    private readonly TessivarSpinParameters spinParameters = new();

    public TessivarMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        setGameState(new TessivarMainModeState(gameState));
    }

    /// <summary>The running jackpots: the state this machine plays on, after a restore the restored one.</summary>
    public TessivarMainModeState Jackpots => (TessivarMainModeState)getGameState();

    public TessivarFrozenCells FrozenCells => heldWins.FrozenCells;

    public TessivarHeldWins HeldWins => heldWins;

    /// <summary>The writer of the jackpots and free games' total of this machine's spins, in either mode.</summary>
    public TessivarSpinParameters SpinParameters => spinParameters;

    /// <summary>The spin, then the count of the latest Pearl award this machine made (0 before the first).</summary>
    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        SlotGameResult result = base.play(parameters);
        int latest = ((TessivarConfigration)slotMachine.Configuration).FreeGameExtender.LatestAward;
        spinParameters.AddFreeGamesTotal(slotMachine, result, latest);
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix) => ownLineWins(matrix);

    protected override void addOwnLineWins(Matrix matrix, List<Win> wins) => heldWins.AddWins(this, matrix, wins);

    /// <summary>Empties the held cells at the end of a streak.</summary>
    public void clearFreezedReels() => heldWins.Clear();
}
