/*
 * Runs the base round in two kinds of request. A PLAY spins, adds its win to the uncommitted sum
 * and selects the next flow; a FINISH_GAME plays nothing and returns to a fresh main-game offer.
 * The base class calls these steps in a fixed order, with withdrawSavedWinning last, while the
 * accounting entry is made.
 */
namespace zyq.server.gamingbase.control.flow;

/// <summary>Plays main-game spins, offers the gamble or waits for the collect, and collects.</summary>
public class GameFlowAtMainGame : GameFlowTemplate
{
    public GameFlowAtMainGame(GameMediator mediator) : base(mediator)
    {
    }

    public override GameResult? generateGameResult() => playMainGameSpin();

    public override void generateOutcome() => addMainGameWin(false);

    public override void proceedState()
    {
        var mainGame = mediator.MainGame;
        var state = mediator.BasicGameState;
        var actionId = relatedActionRequest.GameActionId!;
        if (actionId.isOfId(GameAction.Id.PLAY))
        {
            if (mainGame.FreeModeActive)
            {
                switchToFreeGame();
            }
            else if (hasAddOnGameInQueue())
            {
                switchToAddOnGame();
            }
            else if (mainGame.Finished && mainGame.canPlayRiskGame(MainGameModeType.MAIN, state.UncommittedWinSum))
            {
                switchToRiskChoice();
            }
            else if (mainGame.Finished && mainGame.GameState.UncommittedWinSum >= 1)
            {
                // The flow type stays MAIN_GAME, so the collect arrives in the FINISH_GAME branch
                // below.
                waitOnFinishCommand();
            }
            else
            {
                switchToMainGame();
            }
            return;
        }
        if (actionId.isOfId(GameAction.Id.FINISH_GAME))
        {
            // A game that is already finished passes even when canFinish says no; its finish() is
            // skipped here and called by processRequest once the response is built.
            if (!mainGame.canFinish() && !mainGame.Finished)
            {
                throw cannotProceed();
            }
            if (!mainGame.Finished)
            {
                mainGame.finish();
            }
            switchToMainGame();
            return;
        }
        throw cannotProceed();
    }

    public override void withdrawSavedWinning()
    {
        var state = mediator.BasicGameState;
        // Runs after proceedState and so sees the new flow type. Unlike the base version it spares
        // a PLAY: with 50 uncommitted, the PLAY response still reports 50, and the response to the
        // collect reports 0.
        if (state.CurrentGameFlowType == GameFlow.Type.MAIN_GAME
            && relatedActionRequest.GameActionId!.isOfId(GameAction.Id.FINISH_GAME))
        {
            state.UncommittedWinSum = 0;
        }
    }

    public override statemachine.GameState? GameState => mediator.MainGame.GameState;
}
