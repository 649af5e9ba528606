/*
 * Keeps the restored results, flow type and actions until an INIT request arrives, then moves them
 * into the game state and the response. The setters must have been called before that request.
 * proceedState writes flow type and actions into BasicGameState first, because
 * generateActionResponse reads them from there. Each held value is dropped once used.
 */
namespace zyq.server.gamingbase.control.flow;

/// <summary>Answers the first INIT after a restore and hands the game back to the flow it was saved in.</summary>
public class GameFlowAtReconstruct : GameFlowTemplate
{
    private MainGameResult? mainGameResult;
    private GameResult? addOnGameResult;
    private GameFlow.Type gameFlowType = GameFlow.Type.UNDEFINED;
    private List<GameAction>? gameActions;

    public GameFlowAtReconstruct(GameMediator mediator) : base(mediator)
    {
    }

    /// <summary>
    /// Nothing is played, so the accounting entry derived from this null result credits 0.
    /// </summary>
    public override GameResult? generateGameResult() => null;

    public override void proceedState()
    {
        if (!relatedActionRequest.GameActionId!.isOfId(GameAction.Id.INIT))
        {
            throw cannotProceed();
        }
        var state = mediator.BasicGameState;
        state.CurrentGameFlowType = gameFlowType;
        // Without a preceding setGameActions the player is offered an empty list, and the flow
        // type stays UNDEFINED if it was not set.
        state.CurrentGameActions = gameActions ?? new List<GameAction>();
        gameFlowType = GameFlow.Type.UNDEFINED;
        gameActions = null;
    }

    /// <summary>
    /// The flow type is already the restored one when this is called; for MAIN_GAME the base
    /// version would zero the restored win before the response reports it.
    /// </summary>
    public override void withdrawSavedWinning()
    {
    }

    public override ActionResponse generateActionResponse()
    {
        var state = mediator.BasicGameState;
        var mainGame = mediator.MainGame;
        var accounting = generateAccountingEntry();
        var response = new ReconstructionResponse(mainGameResult, addOnGameResult, state.Wagers,
            state.CurrentGameFlowType.ToString(), mainGame.PayTable, state.CurrentGameActions, accounting,
            state.UncommittedWinSum, state.Wagers.GetWagerSum(), mainGame.WagerPositionSets, mainGame.Coins,
            mainGame.getTranslations(mediator.Locale, mediator.DefaultLocale, mediator.OperatorKey),
            mediator.Locale.TwoLetterISOLanguageName);
        mainGameResult = null;
        addOnGameResult = null;
        return response;
    }

    public override statemachine.GameState? GameState => null;

    public virtual GameResult? AddOnGameResult
    {
        set => addOnGameResult = value;
    }

    public virtual MainGameResult? MainGameResult
    {
        set => mainGameResult = value;
    }

    public virtual GameFlow.Type GameFlowType
    {
        set => gameFlowType = value;
    }

    /// <summary>
    /// Copies the list, so later additions to or removals from the caller's list leave the held
    /// actions unchanged.
    /// </summary>
    public void setGameActions(List<GameAction> actions) => gameActions = new List<GameAction>(actions);
}
