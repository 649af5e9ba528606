using System.Globalization;
using System.Runtime.InteropServices;
using zyq.server.gamingbase.control.flow;
using zyq.server.gamingbase.model.betting.rule;
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.model.game.risk.blackred;
using zyq.server.gamingbase.model.game.risk.ladder;
using zyq.server.gamingbase.model.game.risk.ladderplus;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.control;

/// <summary>
/// The hub of one running game: numbers, validates and files each request's wagers, hands the request
/// to the flow of the current flow type, and rebuilds a game from a saved state chain.
/// </summary>
public sealed class GameMediator
{
    private static readonly Logger LOG = Logger.createLogger(typeof(GameMediator));

    private readonly MainGame mainGame;
    private AddOnGame? addOnGame;
    private RiskGame? riskGame;
    private readonly SortedDictionary<RiskGame.Type, RiskGame> riskGames = new();
    private readonly WinningsCalculator winningsCalculator;
    private BasicGameState gameState;
    private readonly GameRequestValidator requestValidator;
    private readonly Dictionary<GameAction.Id, GameAction> gameActionPool = new();
    private readonly Dictionary<GameFlow.Type, GameFlowTemplate> gameFlowTemplatePool = new();
    private bool validateRequest;
    private readonly string operatorKey;
    private readonly CultureInfo locale;
    private readonly CultureInfo defaultLocale;
    private readonly RepeatedRequestWagers requestWagers = new();
    // The request in hand and its wagers (none if it brought none), the highest free position its wagers were
    // numbered above, and the stamps at which they were numbered and summed.
    private ActionRequest? dispatched;
    private List<Wager>? dispatchedWagers;
    private int numberedAbove = -1;
    private WagersStamp numberedAt;
    private WagersStamp summedAt;
    private int requestTotal;

    public GameMediator(MainGame mainGame, WinningsCalculator winningsCalculator, BasicGameState gameState,
        string operatorKey, CultureInfo locale, CultureInfo defaultLocale)
    {
        this.mainGame = mainGame;
        this.winningsCalculator = winningsCalculator;
        this.operatorKey = operatorKey;
        this.locale = locale;
        this.defaultLocale = defaultLocale;
        validateRequest = true;
        gameFlowTemplatePool[GameFlow.Type.STARTED] = new GameFlowAtStart(this);
        gameFlowTemplatePool[GameFlow.Type.RECONSTRUCT] = new GameFlowAtReconstruct(this);
        gameFlowTemplatePool[GameFlow.Type.MAIN_GAME] = new GameFlowAtMainGame(this);
        gameFlowTemplatePool[GameFlow.Type.FREE_GAME] = new GameFlowAtFreeGame(this);
        gameFlowTemplatePool[GameFlow.Type.ADD_ON_GAME] = new GameFlowAtAddOnGame(this);
        gameFlowTemplatePool[GameFlow.Type.RISK_CHOICE] = new GameFlowAtRiskChoice(this);
        gameFlowTemplatePool[GameFlow.Type.RISK_GAME] = new GameFlowAtRiskGame(this);
        this.gameState = gameState;
        gameState.SetCurrentGameActions(new[] { getGameAction(GameAction.Id.INIT) });
        requestValidator = new GameRequestValidator(mainGame.RequestRules);
        requestValidator.addRequestRule(new WagerPositionSetRule(mainGame.WagerPositionSets));
    }

    public MainGameResult? LastMainGameResult { get; set; }

    /// <summary>
    /// Each flow refills one response and one accounting entry instead of making new ones: for a payout run, which
    /// reads every response before its next request and keeps none. A game keeps its responses, so it gets new ones.
    /// </summary>
    internal bool ReuseResponses { get; set; }

    /// <summary>
    /// True while the request in hand filed its wagers as the round's only ones, the same objects: the round's wager
    /// sum is then the request's.
    /// </summary>
    internal bool FilesJustTheRequestWagers { get; private set; }

    /// <summary>Grows whenever a request brings other wager objects than the last request that brought any.</summary>
    internal long RequestWagersTaken => requestWagers.Stamp.Taken;

    public ActionResponse dispatchRequest(ActionRequest request)
    {
        FilesJustTheRequestWagers = false;
        var wagers = request.Wagers;
        dispatched = request;
        dispatchedWagers = wagers.Count > 0 ? wagers : null;
        if (wagers.Count > 0)
        {
            requestWagers.see(wagers);
            numberWagers(wagers);
        }
        if (validateRequest)
        {
            requestValidator.validateGameRequest(gameState, request);
        }
        else
        {
            LOG.warn("Request validation has been deactivated");
        }
        AdoptOfferedActionId(request);
        if (wagers.Count > 0)
        {
            fileWagers(wagers);
        }
        var flowType = gameState.CurrentGameFlowType;
        if (!gameFlowTemplatePool.TryGetValue(flowType, out var flow))
        {
            throw new InvalidOperationException("No game flow for game flow type " + flowType);
        }
        LOG.info("Dispatching incoming ActionRequest. Current state: {0}. Request: {1}", flowType, request);
        var response = flow.processRequest(request);
        LOG.info("Dispatching finished. Returning {0} \n-----------------------------", response);
        return response;
    }

    /// <summary>
    /// A round's first request sets the wagers, a later one adds to them. A payout run sends the same wager objects
    /// with every request: a state that holds just those already keeps them as they are.
    /// </summary>
    private void fileWagers(List<Wager> wagers)
    {
        List<Wager> filed = gameState.Wagers.Values;
        if (gameState.RoundId != 0)
        {
            gameState.addWagers(wagers);
            return;
        }
        if (!WagerLists.holdSameObjects(filed, wagers))
        {
            filed.Clear();
            gameState.addWagers(wagers);
        }
        FilesJustTheRequestWagers = true;
    }

    /// <summary>
    /// A request names its action, the presentation's by name alone; it plays the offered action of that name, so a
    /// game's own action played like PLAY (its parent) is played as such.
    /// </summary>
    private void AdoptOfferedActionId(ActionRequest request)
    {
        if (request.GameActionId is { } named && gameState.getCurrentGameActionById(named)?.getId() is { } offered
            && offered.getName() == named.getName())
        {
            request.GameActionId = offered;
        }
    }

    /// <summary>Rebuilds the game from a saved chain, outermost layer first; only a fresh game may be restored.</summary>
    public void reconstruct(GameState savedState)
    {
        if (gameState.CurrentGameFlowType != GameFlow.Type.STARTED)
        {
            throw new InvalidOperationException("Reconstruction is only in game flow " + GameFlow.Type.STARTED
                + " valid");
        }
        checkSavedFlowType(savedState);
        MainGameResult? mainGameResult = null;
        GameResult? addOnGameResult = null;
        GameState? layer = savedState;
        while (layer is GameStateDecorator decorator)
        {
            LOG.info("Reconstructing game, GameState: {0}", decorator.GetType());
            switch (decorator)
            {
                case MainGameState mainGameState:
                    var rebuilt = mainGame.reconstruct(mainGameState);
                    if (rebuilt != null && rebuilt is not MainGameResult)
                    {
                        throw new InvalidOperationException("Reconstructed main game result is no "
                            + typeof(MainGameResult).FullName + ": " + rebuilt.GetType().FullName);
                    }
                    mainGameResult = (MainGameResult?)rebuilt;
                    addOnGameResult ??= mainGameState.LastAddOnGameResult;
                    break;
                case GameStateDecorator when riskTypeOf(decorator) is RiskGame.Type riskType:
                    initRiskGame(riskType);
                    addOnGameResult = riskGame!.reconstruct(decorator);
                    break;
                case AddOnGameState:
                    break;
                default:
                    throw new ArgumentException("Not handled game state: " + decorator.GetType().FullName);
            }
            layer = decorator.OriginalGameState
                ?? throw new ArgumentException("Game state layer without an original game state: "
                    + decorator.GetType().FullName);
        }
        if (layer is not BasicGameState basic)
        {
            throw new ArgumentException("Not handled game state: " + layer?.GetType().FullName);
        }
        LOG.info("Reconstructing basic game state");
        gameState = basic;
        if (mainGameResult != null)
        {
            addStateParametersMissingFrom(mainGameResult, basic.GameParameters);
        }
        var reconstructFlow = (GameFlowAtReconstruct)gameFlowTemplatePool[GameFlow.Type.RECONSTRUCT];
        reconstructFlow.MainGameResult = mainGameResult;
        reconstructFlow.AddOnGameResult = addOnGameResult;
        reconstructFlow.GameFlowType = basic.CurrentGameFlowType;
        reconstructFlow.setGameActions(basic.CurrentGameActions ?? new List<GameAction>());
        basic.CurrentGameFlowType = GameFlow.Type.RECONSTRUCT;
        basic.CurrentGameActions = new List<GameAction> { getGameAction(GameAction.Id.INIT) };
    }

    /// <summary>The gamble whose saved layer <paramref name="layer"/> is, or null for a layer of no gamble.</summary>
    private static RiskGame.Type? riskTypeOf(GameStateDecorator layer) => layer switch
    {
        BlackRedRiskGameState => RiskGame.Type.BLACKRED,
        LadderRiskGameState => RiskGame.Type.LADDER,
        LadderPlusRiskGameState => RiskGame.Type.LADDERPLUS,
        _ => null,
    };

    public bool isGameFinished() =>
        gameState.CurrentGameFlowType == GameFlow.Type.MAIN_GAME && mainGame.Finished
        && gameState.UncommittedWinSum == 0;

    /// <summary>The state chain of the flow the game is in now; none while starting or reconstructing.</summary>
    public GameState? GameState =>
        gameFlowTemplatePool.TryGetValue(gameState.CurrentGameFlowType, out var flow) ? flow.GameState : null;

    public GameResult initRiskGame(RiskGame.Type type)
    {
        if (!riskGames.TryGetValue(type, out var game))
        {
            game = type switch
            {
                RiskGame.Type.LADDER => new LadderRiskGame(mainGame.RandomGenerator, null),
                RiskGame.Type.BLACKRED => new BlackRedRiskGame(mainGame.RandomGenerator, null),
                RiskGame.Type.LADDERPLUS => new LadderPlusRiskGame(mainGame.RandomGenerator, null),
                _ => throw new ArgumentException("Can not initialize risk game. Invalid type: " + type),
            };
            riskGames[type] = game;
        }
        riskGame = game;
        game.relocateGameState(mainGame.GameState);
        return game.init(new Dictionary<string, object> { [RiskGame.Parameter.WAGER.ToString()] = gameState.UncommittedWinSum });
    }

    public void clearWagerPositionsFromAllGameActions()
    {
        foreach (var action in gameActionPool.Values)
        {
            action.clearBettingInfo();
        }
    }

    public void activateRequestValidation(bool enable)
    {
        if (!enable)
        {
            LOG.warn("Validation of action request has been disabled");
        }
        validateRequest = enable;
    }

    public MainGame MainGame => mainGame;

    public BasicGameState BasicGameState => gameState;

    public WinningsCalculator MainGameWinningsCalculator => winningsCalculator;

    public RiskGame? RiskGame => riskGame;

    public int MinTotalWager => mainGame.MinTotalWager;

    public int MaxTotalWager => mainGame.MaxTotalWager;

    public SortedDictionary<int, WagerPosition> WagerPositionsOfMainGame
    {
        get
        {
            var positions = mainGame.WagerPositions;
            LOG.info("MainGame returned following wager positions: {0}", positions);
            return positions;
        }
    }

    public string OperatorKey => operatorKey;

    public CultureInfo Locale => locale;

    public CultureInfo DefaultLocale => defaultLocale;

    public AddOnGame? AddOnGame
    {
        get => addOnGame;
        set => addOnGame = value;
    }

    public GameAction getGameAction(GameAction.Id gameActionId) => new(gameActionId);

    /// <summary>
    /// A saved flow the game cannot continue in would leave a restored game stuck after its INIT, so
    /// such a save fails the restore instead (the presentation then starts a new game). Checked before any
    /// layer is rebuilt, so a refused save leaves this game fresh.
    /// </summary>
    private void checkSavedFlowType(GameState savedState)
    {
        var riskLayerFound = false;
        var visited = new HashSet<GameState>(ReferenceEqualityComparer.Instance);
        GameState? layer = savedState;
        while (layer is GameStateDecorator decorator)
        {
            if (!visited.Add(decorator))
            {
                throw new ArgumentException("Game state chain loops at " + decorator.GetType().FullName);
            }
            riskLayerFound |= decorator is BlackRedRiskGameState or LadderRiskGameState or LadderPlusRiskGameState;
            layer = decorator.OriginalGameState;
        }
        if (layer is not BasicGameState basic)
        {
            return;
        }
        var savedFlowType = basic.CurrentGameFlowType;
        // the add-on game object itself is never saved, so its flow cannot be resumed either
        var playable = savedFlowType != GameFlow.Type.STARTED && savedFlowType != GameFlow.Type.RECONSTRUCT
            && savedFlowType != GameFlow.Type.ADD_ON_GAME && gameFlowTemplatePool.ContainsKey(savedFlowType);
        if (!playable || (savedFlowType == GameFlow.Type.RISK_GAME && !riskLayerFound))
        {
            throw new ArgumentException("Not handled game flow type: " + savedFlowType);
        }
    }

    /// <summary>
    /// A feature's value such as the selected symbol is kept both in the last result and in the state;
    /// copying a name the result already holds would fail every such restore, so the result keeps its own.
    /// </summary>
    private static void addStateParametersMissingFrom(MainGameResult result, Dictionary<string, object> stateParameters)
    {
        var resultParameters = result.getParameters();
        foreach (var entry in stateParameters)
        {
            if (!resultParameters.ContainsKey(entry.Key))
            {
                resultParameters.Add(entry.Key, entry.Value);
            }
        }
    }

    /// <summary>
    /// The credits the request stakes: for the request in hand, summed once while its wagers stand as they did.
    /// </summary>
    internal int totalWagerOf(ActionRequest request)
    {
        if (!ReferenceEquals(request, dispatched) || !ReferenceEquals(request.Wagers, dispatchedWagers))
        {
            return request.TotalWager;
        }
        if (requestWagers.Stamp != summedAt)
        {
            requestTotal = request.TotalWager;
            summedAt = requestWagers.Stamp;
        }
        return requestTotal;
    }

    /// <summary>Numbers the wagers above the free ones, unless they stand numbered so since the last request.</summary>
    private void numberWagers(List<Wager> wagers)
    {
        var highest = 0;
        foreach (var freeWager in CollectionsMarshal.AsSpan(mainGame.FreeWagerList.Values))
        {
            if (freeWager.WagerPositionId > highest)
            {
                highest = freeWager.WagerPositionId;
            }
        }
        if (highest == numberedAbove && requestWagers.Stamp == numberedAt)
        {
            return;
        }
        var numbered = CollectionsMarshal.AsSpan(wagers);
        for (var i = 0; i < numbered.Length; i++)
        {
            numbered[i].Id = highest + 1 + i;
        }
        numberedAbove = highest;
        numberedAt = requestWagers.Stamp;
    }
}
