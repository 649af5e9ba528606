/*
 * Plays one step of an add-on game, adds its win to the uncommitted sum and picks the next flow.
 * The result must exist before the outcome is summed, and the sum must be complete before
 * proceedState tests it for the gamble. Once the add-on game ends, a queued one goes first, then
 * free games, then the gamble choice, then the main game.
 */
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.control.flow;

/// <summary>Plays a queued add-on game and decides what follows it.</summary>
public class GameFlowAtAddOnGame : GameFlowTemplate
{
    public GameFlowAtAddOnGame(GameMediator mediator) : base(mediator)
    {
    }

    public override GameResult? generateGameResult()
    {
        GameAction.Id actionId = relatedActionRequest.GameActionId!;
        string key;
        if (actionId.isOfId(GameAction.Id.PLAY))
        {
            key = nameof(AddOnGame.Action.PLAY);
        }
        else if (actionId.isOfId(GameAction.Id.FINISH_GAME))
        {
            key = nameof(AddOnGame.Action.FINISH);
        }
        else
        {
            // Any other action plays nothing and keeps the round id; generateOutcome then adds no
            // win.
            return null;
        }
        mediator.BasicGameState.incrementRoundId();
        var parameters = relatedActionRequest.GameParams == null
            ? new Dictionary<string, object>()
            : new Dictionary<string, object>(relatedActionRequest.GameParams);
        // The key's presence names the action, its value stays null; writing to a copy keeps the
        // request's own parameters unchanged.
        parameters[key] = null!;
        return mediator.AddOnGame!.play(parameters);
    }

    public override void generateOutcome()
    {
        if (gameResult == null)
        {
            return;
        }
        GameState state = mediator.BasicGameState;
        // A sum past the range of long throws here, and ZyqGamblingMachine refuses the request
        // before booking.
        state.UncommittedWinSum = checked(state.UncommittedWinSum + mediator.MainGameWinningsCalculator.calculate(mediator.AddOnGame!, state.Wagers,
            gameResult, mediator.MainGame.FreeModeActive));
    }

    public override void proceedState()
    {
        AddOnGame addOnGame = mediator.AddOnGame!;
        MainGame mainGame = mediator.MainGame;
        GameAction.Id actionId = relatedActionRequest.GameActionId!;
        if (!addOnGame.Finished)
        {
            if (actionId.isOfId(GameAction.Id.PLAY))
            {
                switchToAddOnGame();
                return;
            }
            if (!actionId.isOfId(GameAction.Id.FINISH_GAME) || !addOnGame.canFinish())
            {
                throw cannotProceed();
            }
        }
        addOnGame.finish();
        // The local variable still serves canRisk below after the mediator lets go of the game.
        mediator.AddOnGame = null;
        if (hasAddOnGameInQueue())
        {
            switchToAddOnGame();
        }
        else if (mainGame.FreeModeActive)
        {
            switchToFreeGame();
        }
        else if (addOnGame.canRisk() && mainGame.canPlayRiskGame(mediator.BasicGameState.UncommittedWinSum))
        {
            if (mainGame.GameState is MainGameState mainGameState)
            {
                // The add-on game itself is not saved, so its result is kept here for
                // GameMediator.reconstruct to read back.
                mainGameState.LastAddOnGameResult = gameResult;
            }
            switchToRiskChoice();
        }
        else
        {
            switchToMainGame();
        }
    }

    public override GameState? GameState => mediator.AddOnGame?.GameState;
}
