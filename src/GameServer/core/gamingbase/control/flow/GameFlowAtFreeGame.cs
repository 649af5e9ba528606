/*
 * Spins on PLAY, adds the win to the uncommitted sum and then picks the next flow, as the steps
 * that processRequest in GameFlowTemplate calls in that order.
 */
namespace zyq.server.gamingbase.control.flow;

/// <summary>Plays free-game spins until the free games end, then gambles, waits or returns to the main game.</summary>
public class GameFlowAtFreeGame : GameFlowTemplate
{
    public GameFlowAtFreeGame(GameMediator mediator) : base(mediator)
    {
    }

    public override GameResult? generateGameResult() => playMainGameSpin();

    public override void generateOutcome() => addMainGameWin(true);

    public override void proceedState()
    {
        var mainGame = mediator.MainGame;
        var state = mediator.BasicGameState;
        var isPlay = relatedActionRequest.GameActionId!.isOfId(GameAction.Id.PLAY);
        // A queued add-on game goes ahead of the remaining free spins, the reverse of the order in
        // GameFlowAtMainGame, and this branch takes any action, not just PLAY.
        if (hasAddOnGameInQueue())
        {
            switchToAddOnGame();
        }
        else if (mainGame.FreeModeActive)
        {
            if (!isPlay)
            {
                throw cannotProceed();
            }
            switchToFreeGame();
        }
        else if (mainGame.canPlayRiskGame(MainGameModeType.FREE, state.UncommittedWinSum))
        {
            switchToRiskChoice();
        }
        else if (isPlay && state.UncommittedWinSum >= 1)
        {
            // Changes the offered actions but not the flow type, so the FINISH_GAME that follows
            // comes back to this flow, spins nothing and, when no gamble is possible, reaches
            // switchToMainGame below.
            waitOnFinishCommand();
        }
        else
        {
            switchToMainGame();
        }
    }

    public override statemachine.GameState? GameState => mediator.MainGame.GameState;
}
