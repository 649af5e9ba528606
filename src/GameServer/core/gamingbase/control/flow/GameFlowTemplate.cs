using System.Runtime.InteropServices;

namespace zyq.server.gamingbase.control.flow;

/// <summary>
/// Base of every game flow: one request runs through a fixed order of steps, and a round ends at a
/// fixed point after the response was built.
/// </summary>
public abstract class GameFlowTemplate
{
    protected static readonly Logger LOG = Logger.createLogger(typeof(GameFlowTemplate));

    // The flow names a response carries, looked up once instead of formatted on every request.
    private static readonly string?[] FlowNames = namesByValue();

    protected readonly GameMediator mediator;
    protected ActionRequest relatedActionRequest = null!;
    protected GameAction currentGameAction = null!;
    protected GameResult? gameResult;
    protected GameResult? addOnGameInitResult;
    private readonly List<int> spinPositionIds = new();
    // The request's wager objects the ids were read from, while they were the round's only ones: the same objects
    // stand on the same positions.
    private long spinPositionIdsTaken;
    // What this flow refills for every request while the mediator reuses its responses.
    private ActionResponse? reusedResponse;
    private Accounting? reusedAccounting;
    // The collect offer after a win, which carries no betting data: the same one for every round of a payout run.
    private GameAction[]? reusedFinishOffer;
    // The request's wager sum once its accounting entry debited it: the round's too while it filed just those wagers.
    private int? requestWagerSum;

    protected GameFlowTemplate(GameMediator mediator)
    {
        this.mediator = mediator;
    }

    public virtual GameMediator Mediator => mediator;

    public virtual GameResult? GameResult => gameResult;

    public virtual GameAction CurrentGameAction => currentGameAction;

    public ActionResponse processRequest(ActionRequest request)
    {
        relatedActionRequest = request;
        requestWagerSum = null;
        var state = mediator.BasicGameState;
        var actionId = request.GameActionId!;
        currentGameAction = state.getCurrentGameActionById(actionId)
            ?? throw new InvalidOperationException(cannotProceedMessage(actionId));
        gameResult = generateGameResult();
        generateOutcome();
        mediator.clearWagerPositionsFromAllGameActions();
        var fromFlow = state.CurrentGameFlowType;
        LOG.info("State {0} proceeding state. (gameAction was {1})", fromFlow, actionId.getName());
        proceedState();
        LOG.info("Finished at roundId: {0}. State moves: {1} -> {2}. There are {3} game actions available now.",
            state.RoundId, fromFlow, state.CurrentGameFlowType, state.CurrentGameActions.Count);
        var response = generateActionResponse();
        LOG.info("The uncommitted win sum is {0}", state.UncommittedWinSum);
        if (state.CurrentGameFlowType == GameFlow.Type.MAIN_GAME && mediator.MainGame.Finished)
        {
            state.resetRoundId();
            mediator.MainGame.finish();
        }
        if (addOnGameInitResult != null)
        {
            response.AddOnGameInitResult = addOnGameInitResult;
            addOnGameInitResult = null;
        }
        return response;
    }

    public virtual ActionResponse generateActionResponse()
    {
        var state = mediator.BasicGameState;
        var accounting = generateAccountingEntry();
        GameResult? mainGameResult;
        GameResult? addOnGameResult;
        if (gameResult is MainGameResult)
        {
            mainGameResult = gameResult;
            addOnGameResult = null;
        }
        else
        {
            mainGameResult = mediator.LastMainGameResult;
            addOnGameResult = gameResult;
        }
        string flowName = nameOf(state.CurrentGameFlowType);
        long uncommittedWinSum = state.UncommittedWinSum;
        int wagerSum = mediator.FilesJustTheRequestWagers && requestWagerSum is { } debited
            ? debited
            : state.Wagers.GetWagerSum();
        ActionResponse response;
        if (mediator.ReuseResponses && reusedResponse != null)
        {
            response = reusedResponse;
            response.refill(gameResult, mainGameResult, addOnGameResult, flowName, state.CurrentGameActions, accounting,
                uncommittedWinSum, wagerSum);
        }
        else
        {
            response = new ActionResponse(gameResult, mainGameResult, addOnGameResult, flowName,
                state.CurrentGameActions, accounting, uncommittedWinSum, wagerSum);
            reusedResponse = mediator.ReuseResponses ? response : null;
        }
        response.RoundId = state.RoundId;
        return response;
    }

    public abstract GameResult? generateGameResult();

    public virtual void generateOutcome() => LOG.info("Generating no outcome");

    public virtual Accounting generateAccountingEntry()
    {
        withdrawSavedWinning();
        int debit = mediator.totalWagerOf(relatedActionRequest);
        requestWagerSum = debit;
        long credit = gameResult?.WinSumTotal ?? 0;
        Accounting accounting;
        if (mediator.ReuseResponses && reusedAccounting != null)
        {
            accounting = reusedAccounting;
            accounting.refill(debit, credit);
        }
        else
        {
            accounting = new Accounting(debit, credit);
            reusedAccounting = mediator.ReuseResponses ? accounting : null;
        }
        LOG.info("Generating AccountingEntry: {0}", accounting);
        return accounting;
    }

    public virtual void switchToMainGame()
    {
        var state = mediator.BasicGameState;
        state.CurrentGameFlowType = GameFlow.Type.MAIN_GAME;
        state.CurrentGameActions = mediator.MainGame.getNextGameActions();
    }

    public virtual void switchToFreeGame()
    {
        var state = mediator.BasicGameState;
        state.CurrentGameFlowType = GameFlow.Type.FREE_GAME;
        state.CurrentGameActions = mediator.MainGame.getNextGameActions();
    }

    public virtual void switchToRiskChoice()
    {
        var state = mediator.BasicGameState;
        state.CurrentGameFlowType = GameFlow.Type.RISK_CHOICE;
        state.SetCurrentGameActions(new[]
        {
            GameAction.build(GameAction.Id.RISK_BLACKRED_CHOICE),
            GameAction.build(GameAction.Id.RISK_LADDER_CHOICE),
            GameAction.build(GameAction.Id.FINISH_GAME),
            GameAction.build(GameAction.Id.RISK_LADDERPLUS_CHOICE),
        });
    }

    public virtual void switchToAddOnGame()
    {
        var state = mediator.BasicGameState;
        state.CurrentGameFlowType = GameFlow.Type.ADD_ON_GAME;
        var actions = new List<GameAction> { GameAction.build(GameAction.Id.PLAY) };
        if (mediator.AddOnGame == null)
        {
            initializeNextAddOnGame();
        }
        if (mediator.AddOnGame!.canFinish())
        {
            actions.Add(GameAction.build(GameAction.Id.FINISH_GAME));
        }
        state.SetCurrentGameActions(actions.ToArray());
    }

    public virtual void waitOnFinishCommand() =>
        mediator.BasicGameState.SetCurrentGameActions(mediator.ReuseResponses
            ? reusedFinishOffer ??= [GameAction.build(GameAction.Id.FINISH_GAME)]
            : new[] { GameAction.build(GameAction.Id.FINISH_GAME) });

    /// <summary>
    /// Gives up the win not yet booked while the game stands in its main-game flow, before the entry of a request
    /// is made; the flows that book otherwise replace it.
    /// </summary>
    public virtual void withdrawSavedWinning()
    {
        var state = mediator.BasicGameState;
        if (state.CurrentGameFlowType == GameFlow.Type.MAIN_GAME)
        {
            state.UncommittedWinSum = 0;
        }
    }

    public abstract void proceedState();

    public virtual bool hasAddOnGameInQueue() => mediator.BasicGameState.AddOnGameQueue.Count > 0;

    public abstract statemachine.GameState? GameState { get; }

    /// <summary>The failure of every flow for an action it does not handle.</summary>
    protected static string cannotProceedMessage(GameAction.Id actionId) =>
        "Can not proceed state with game action: " + actionId.getName();

    protected InvalidOperationException cannotProceed() =>
        new(cannotProceedMessage(relatedActionRequest.GameActionId!));

    /// <summary>For the main-game and free-game flows: a PLAY increments the round id, activates the round's wager positions and spins.</summary>
    protected GameResult? playMainGameSpin()
    {
        if (!relatedActionRequest.GameActionId!.isOfId(GameAction.Id.PLAY))
        {
            return null;
        }
        var state = mediator.BasicGameState;
        state.incrementRoundId();
        // The machine reads the ids while it activates its lines: one list serves every spin of the flow.
        var positionIds = spinPositionIds;
        long taken = mediator.FilesJustTheRequestWagers ? mediator.RequestWagersTaken : 0;
        if (taken == 0 || taken != spinPositionIdsTaken)
        {
            var wagers = CollectionsMarshal.AsSpan(state.Wagers.Values);
            CollectionsMarshal.SetCount(positionIds, wagers.Length);
            var ids = CollectionsMarshal.AsSpan(positionIds);
            for (var i = 0; i < wagers.Length; i++)
            {
                ids[i] = wagers[i].WagerPositionId;
            }
            spinPositionIdsTaken = taken;
        }
        mediator.MainGame.activateWagerPositions(positionIds);
        return mediator.MainGame.play(relatedActionRequest.GameParams);
    }

    /// <summary>For the main-game and free-game flows: the spin's win joins the uncommitted win.</summary>
    protected void addMainGameWin(bool isFreeMode)
    {
        if (gameResult == null)
        {
            return;
        }
        var state = mediator.BasicGameState;
        state.UncommittedWinSum = checked(state.UncommittedWinSum + mediator.MainGameWinningsCalculator.calculate(mediator.MainGame, state.Wagers,
            gameResult, isFreeMode));
    }

    private void initializeNextAddOnGame()
    {
        if (!mediator.MainGame.AddOnGameEnabled)
        {
            throw new InvalidOperationException("Add-On games has been deactivated");
        }
        if (mediator.AddOnGame != null)
        {
            throw new InvalidOperationException("Just active add-on game must be finished before starting next");
        }
        var queue = mediator.BasicGameState.AddOnGameQueue;
        var next = queue[0];
        addOnGameInitResult = next.initAddOnGame((statemachine.MainGameState)mediator.MainGame.GameState);
        mediator.AddOnGame = next.AddOnGame;
        queue.RemoveAt(0);
    }

    private static string nameOf(GameFlow.Type type) =>
        (uint)type < (uint)FlowNames.Length && FlowNames[(int)type] is { } name ? name : type.ToString();

    private static string?[] namesByValue()
    {
        GameFlow.Type[] types = Enum.GetValues<GameFlow.Type>();
        var names = new string?[(int)types.Max() + 1];
        foreach (GameFlow.Type type in types)
        {
            names[(int)type] = type.ToString();
        }
        return names;
    }
}
