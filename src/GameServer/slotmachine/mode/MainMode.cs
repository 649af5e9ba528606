/*
 * Plays single paid spins by handing them to the slot machine, with a multiplier fixed at 1 and a
 * MainModeState as its only state of its own.
 */
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.slotmachine.mode;

/// <summary>The main game: every spin is a round of its own.</summary>
public class MainMode : SlotMachineMode
{
    private static readonly Logger LOG = Logger.createLogger(typeof(MainMode));

    private MainModeState gameState;

    public MainMode(SlotMachine slotMachine, GameState gameState) : base(slotMachine, MainGameModeType.MAIN)
    {
        this.gameState = new MainModeState(gameState);
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        LOG.debug("Playing main game. Round: {0}", gameState.RoundId);
        return slotMachine.spin(parameters);
    }

    /// <summary>
    /// No round is ever left over here, unlike in FreeMode, where the answer depends on the
    /// counters.
    /// </summary>
    public override bool isFinished() => true;

    public override int getMultiplier() => 1;

    public override MainModeState getGameState() => gameState;

    public void setGameState(MainModeState gameState) => this.gameState = gameState;
}
