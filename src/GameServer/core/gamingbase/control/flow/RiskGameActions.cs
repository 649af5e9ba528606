/*
 * Builds the action list of a running gamble from its current state, for GameFlowAtRiskChoice once
 * the gamble is set up and for GameFlowAtRiskGame after a step or divide that leaves it running.
 */
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.control.flow;

/// <summary>What a running gamble offers next: collect when allowed, divide when possible, then its step actions.</summary>
internal static class RiskGameActions
{
    public static void offerNextActions(GameState state, RiskGame riskGame)
    {
        // Four is the largest offer: collect, divide, red and black.
        var actions = new List<GameAction>(4);
        if (riskGame.canFinish())
        {
            actions.Add(GameAction.build(GameAction.Id.FINISH_GAME));
        }
        if (riskGame.DividePossible)
        {
            actions.Add(GameAction.build(GameAction.Id.RISK_DIVIDE));
        }
        // This gamble needs a colour with each step, so it offers two actions in place of PLAY.
        if (riskGame.GameType == RiskGame.Type.BLACKRED)
        {
            actions.Add(GameAction.build(GameAction.Id.RISK_BLACKRED_RED));
            actions.Add(GameAction.build(GameAction.Id.RISK_BLACKRED_BLACK));
        }
        else
        {
            actions.Add(GameAction.build(GameAction.Id.PLAY));
        }
        state.CurrentGameFlowType = GameFlow.Type.RISK_GAME;
        state.SetCurrentGameActions(actions.ToArray());
    }
}
