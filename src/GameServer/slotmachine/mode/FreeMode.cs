/*
 * Runs a series of free spins on the shared slot machine, with the round counters and multiplier
 * kept in a FreeModeState. Rounds and multiplier are set first, play is then called while
 * hasFreeGames holds, and finish clears the series for the next one.
 */
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.slotmachine.mode;

/// <summary>The free games: counts the rounds of a series and holds its multiplier.</summary>
public class FreeMode : SlotMachineMode
{
    private static readonly Logger LOG = Logger.createLogger(typeof(FreeMode));

    protected FreeModeState gameState;
    private bool hasWin_Renamed_Field;

    public FreeMode(SlotMachine slotMachine, GameState gameState) : base(slotMachine, MainGameModeType.FREE)
    {
        this.gameState = new FreeModeState(gameState);
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        // The round is counted before the spin, so whatever asks isFinished during the last spin
        // already gets true.
        gameState.incrementRound();
        LOG.debug("Playing free game: {0} of {1}. Multiplier: {2}", gameState.CurrentRound, gameState.TotalRounds, getMultiplier());
        SlotGameResult result = slotMachine.spin(parameters);
        // Once set, the flag stays set until finish, so one winning round marks the whole series.
        if (!hasWin_Renamed_Field && result.WinFactorSum > 0)
        {
            hasWin_Renamed_Field = true;
        }
        return result;
    }

    public override bool isFinished() => gameState.CurrentRound >= gameState.TotalRounds;

    public override int getMultiplier() => gameState.Multiplier;

    public override void finish()
    {
        // Runs before the reset, so the behaviours told of the finish still find the series'
        // counters and multiplier.
        base.finish();
        hasWin_Renamed_Field = false;
        gameState.CurrentRound = 0;
        gameState.TotalRounds = 0;
        gameState.Multiplier = 0;
    }

    public override FreeModeState getGameState() => gameState;

    public virtual bool hasFreeGames() => gameState.TotalRounds >= 1 && !isFinished();

    public virtual void setMultiplier(int multiplier) => gameState.Multiplier = multiplier;

    public virtual void addRounds(int rounds) => gameState.addRounds(rounds);

    public virtual void setGameState(FreeModeState gameState) => this.gameState = gameState;

    public virtual bool hasWin() => hasWin_Renamed_Field;
}
