using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>The layer a ladder gamble keeps in the state chain: the current rung and the staked win.</summary>
[Serializable]
public abstract class LadderRiskGameStateBase<TItem> : GameStateDecorator
    where TItem : LadderRungItem
{
    private TItem? ladderItem;
    private int initialWager;

    protected LadderRiskGameStateBase()
    {
    }

    protected LadderRiskGameStateBase(GameState gameState)
        : base(gameState)
    {
    }

    /// <summary>The current rung; none while the win lies between two rungs.</summary>
    internal TItem? CurrentRung
    {
        get => ladderItem;
        set => ladderItem = value;
    }

    public virtual int InitialWager
    {
        get => initialWager;
        set => initialWager = value;
    }
}
