/*
 * Gives the rung slot of LadderRiskGameStateBase a public name typed as LadderItem; the rung
 * itself and the staked win stay in the base.
 */
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game.risk.ladder;

/// <summary>The ladder gamble's layer of the state chain.</summary>
[Serializable]
public class LadderRiskGameState : LadderRiskGameStateBase<LadderItem>
{
    public LadderRiskGameState()
    {
    }

    public LadderRiskGameState(GameState gameState)
        : base(gameState)
    {
    }

    public virtual LadderItem? LadderItem
    {
        get => CurrentRung;
        set => CurrentRung = value;
    }
}
