/*
 * Opens a new game: the main game's init supplies the result, proceedState moves on to the
 * main-game flow, and the response carries the opening data. The base class calls these in that
 * order, so the response already names MAIN_GAME and its actions. No win is added, since
 * generateOutcome is not overridden.
 */
namespace zyq.server.gamingbase.control.flow;

/// <summary>Answers the first INIT of a new game with the opening result.</summary>
public class GameFlowAtStart : GameFlowTemplate
{
    public GameFlowAtStart(GameMediator mediator) : base(mediator)
    {
    }

    public override GameResult? generateGameResult() => mediator.MainGame.init(relatedActionRequest.GameParams);

    public override void proceedState()
    {
        if (!relatedActionRequest.GameActionId!.isOfId(GameAction.Id.INIT))
        {
            throw cannotProceed();
        }
        switchToMainGame();
    }

    public override void withdrawSavedWinning()
    {
        // Called while the accounting entry is made. The flow is MAIN_GAME by then, so the base
        // version would silently zero a leftover win; here it stops the request before a response
        // exists.
        if (mediator.BasicGameState.UncommittedWinSum != 0)
        {
            throw new InvalidOperationException("Uncommitted win sum must be 0 at game flow START");
        }
    }

    public override ActionResponse generateActionResponse()
    {
        var state = mediator.BasicGameState;
        var mainGame = mediator.MainGame;
        var accounting = generateAccountingEntry();
        // A result of another type becomes null in the response instead of raising a cast error.
        return new InitResponse(gameResult as MainGameResult, state.CurrentGameFlowType.ToString(),
            state.CurrentGameActions, accounting, state.UncommittedWinSum, state.Wagers.GetWagerSum(),
            mainGame.PayTable, mainGame.WagerPositionSets, mainGame.Coins,
            mainGame.getTranslations(mediator.Locale, mediator.DefaultLocale, mediator.OperatorKey),
            mediator.Locale.TwoLetterISOLanguageName);
    }

    public override statemachine.GameState? GameState => null;
}
