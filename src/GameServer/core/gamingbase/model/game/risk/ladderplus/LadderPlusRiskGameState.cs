/*
 * Gives the rung slot of LadderRiskGameStateBase a public name typed as LadderPlusItem, so reading
 * or setting it here changes the same rung the base exposes as CurrentRung.
 */
using zyq.server.gamingbase.model.game.risk.ladder;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.model.game.risk.ladderplus;

/// <summary>The ladder-plus gamble's layer of the state chain.</summary>
[Serializable]
public class LadderPlusRiskGameState : LadderRiskGameStateBase<LadderPlusItem>
{
    public LadderPlusRiskGameState()
    {
    }

    public LadderPlusRiskGameState(GameState gameState)
        : base(gameState)
    {
    }

    public virtual LadderPlusItem? LadderPlusItem
    {
        get => CurrentRung;
        set => CurrentRung = value;
    }
}
