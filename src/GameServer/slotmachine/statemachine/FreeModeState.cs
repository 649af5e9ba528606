/*
 * Holds the counters of a free game series, which start at round 0 of 0 with a multiplier of 1 and
 * are moved on by the caller.
 */
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.slotmachine.statemachine;

/// <summary>The free mode's layer: round counters and multiplier of the running series.</summary>
[Serializable]
public class FreeModeState : SlotGameState
{
    private int currentRound;
    private int totalRounds;
    private int multiplier = 1;

    public FreeModeState()
    {
    }

    public FreeModeState(GameState gameState) : base(gameState)
    {
    }

    public virtual int CurrentRound
    {
        get => currentRound;
        set => currentRound = value;
    }

    public virtual int TotalRounds
    {
        get => totalRounds;
        set => totalRounds = value;
    }

    public virtual int Multiplier
    {
        get => multiplier;
        set => multiplier = value;
    }

    /// <summary>
    /// Moves the end of a running series: 5 rounds added at 10 of 10 give 10 of 15, which
    /// LostFreeGamesRejector no longer takes for the last round.
    /// </summary>
    public virtual void addRounds(int rounds) => totalRounds += rounds;

    public virtual void incrementRound() => currentRound++;
}
