/*
 * Turns the player's choice into a new gamble or a return to the main game. generateGameResult
 * sets the gamble up through the mediator, and proceedState, which runs after it, offers that
 * gamble's first actions. Both use chosenGamble, so they agree on which actions start a gamble.
 */
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.control.flow;

/// <summary>The choice after a won round: one of the three gambles, or the collect.</summary>
public class GameFlowAtRiskChoice : GameFlowTemplate
{
    public GameFlowAtRiskChoice(GameMediator mediator) : base(mediator)
    {
    }

    public override GameResult? generateGameResult()
    {
        RiskGame.Type? type = chosenGamble(relatedActionRequest.GameActionId!);
        return type == null ? null : mediator.initRiskGame(type.Value);
    }

    public override void proceedState()
    {
        if (mediator.MainGame.GameState is MainGameState mainGameState)
        {
            // Cleared before the action is examined, so a collect drops the last add-on result
            // just as a gamble does.
            mainGameState.LastAddOnGameResult = null;
        }
        GameAction.Id actionId = relatedActionRequest.GameActionId!;
        if (chosenGamble(actionId) != null)
        {
            // Relies on generateGameResult having set up mediator.RiskGame in this same request;
            // the call also moves the flow to RISK_GAME.
            RiskGameActions.offerNextActions(mediator.BasicGameState, mediator.RiskGame!);
            return;
        }
        if (actionId.isOfId(GameAction.Id.FINISH_GAME))
        {
            mediator.RiskGame?.finish();
            switchToMainGame();
            return;
        }
        throw cannotProceed();
    }

    public override GameState? GameState => mediator.MainGame.GameState;

    /// <summary>
    /// Null means the action starts no gamble; a new gamble type needs its mapping here and its
    /// offer in switchToRiskChoice.
    /// </summary>
    private static RiskGame.Type? chosenGamble(GameAction.Id actionId)
    {
        if (actionId.isOfId(GameAction.Id.RISK_LADDER_CHOICE))
        {
            return RiskGame.Type.LADDER;
        }
        if (actionId.isOfId(GameAction.Id.RISK_BLACKRED_CHOICE))
        {
            return RiskGame.Type.BLACKRED;
        }
        if (actionId.isOfId(GameAction.Id.RISK_LADDERPLUS_CHOICE))
        {
            return RiskGame.Type.LADDERPLUS;
        }
        return null;
    }
}
