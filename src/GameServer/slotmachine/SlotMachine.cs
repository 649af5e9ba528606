using zyq.server.gamingbase.model.betting.rule;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine.control;
using zyq.server.gamingbase.slotmachine.evaluator.behavior;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.padding;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.win;
using State = zyq.server.gamingbase.statemachine.GameState;

namespace zyq.server.gamingbase.slotmachine;

/// <summary>The reel-slot main game: owns a main and a free mode, spins the active one and switches between them.</summary>
[Serializable]
public class SlotMachine : MainGame, SlotResultGenerator
{
    public static readonly SlotResultGeneratorKey RESULT_GENERATOR_KEY = SlotResultGeneratorKey.build("SLOT_MACHINE");

    private MainMode mainMode = null!;
    private FreeMode freeMode = null!;
    private SlotMachineMode activeMode = null!;
    private SlotGameResult? gameResult;
    private readonly SlotMachineConfiguration configuration;
    private Matrix? testMatrix;
    private bool isPaddingEnabled;
    private SlotSubResultGenerator? slotSubResultGenerator;
    private MatrixGenerator matrixGenerator;
    // The free mode's offer of no positions, while a payout run refills the offers (which only read it).
    [NonSerialized]
    private SortedDictionary<int, WagerPosition>? reusedNoPositions;
    [NonSerialized]
    private SlotGameResult[]? reusedResults;
    [NonSerialized]
    private int nextReused;
    // The line wins of each reused result, released when that result is refilled.
    [NonSerialized]
    private SlotLineWinPool[]? reusedLineWins;
    // The child results below each reused result, and how many of them its spin has taken so far.
    [NonSerialized]
    private List<SlotGameResult>[]? reusedChildren;
    [NonSerialized]
    private int[]? childrenTaken;

    public SlotMachine(ZyqRandom randomGenerator, SlotMachineConfiguration configuration)
        : base(configuration.GameInfo, configuration.getCoins(), randomGenerator)
    {
        isPaddingEnabled = true;
        matrixGenerator = new RandomMatrixGenerator();
        PayTable = new PayTable();
        this.configuration = configuration;
    }

    public override bool Finished => activeMode.isFinished();

    public override bool FreeModeActive => activeMode.Type == MainGameModeType.FREE;

    public override SortedDictionary<int, WagerPosition> WagerPositions =>
        MainModeActive ? configuration.getWagerPositions() : NoPositions();

    private SortedDictionary<int, WagerPosition> NoPositions()
    {
        if (!ReuseNextGameActions)
        {
            return new SortedDictionary<int, WagerPosition>();
        }
        if (reusedNoPositions is not { Count: 0 })
        {
            reusedNoPositions = new SortedDictionary<int, WagerPosition>();
        }
        return reusedNoPositions;
    }

    /// <summary>
    /// Activates the lines of the round's wager positions. A round without any (an action played like PLAY that
    /// stakes nothing, before the first spin of a new game) leaves the lines as they stand.
    /// </summary>
    public override void activateWagerPositions(List<int> wagerPositionIds)
    {
        if (wagerPositionIds.Count > 0)
        {
            activeMode.LineSet.setActive(wagerPositionIds);
        }
    }

    public override List<GameAction> getNextGameActions() => activeMode.getNextGameActions();

    public override int MinTotalWager => configuration.MinTotalWager;

    public override int MaxTotalWager => configuration.MaxTotalWager;

    public override int getCreditsToReserve(int totalWager) => totalWager;

    public override State GameState => activeMode.getGameState();

    public override GameResult play(Dictionary<string, object> parameters)
    {
        activeMode.play(parameters);
        PaddingFacade? facade = canUsePadding() ? configuration.PaddingFacade : null;
        if (facade != null)
        {
            gameResult!.Matrix = facade.applyPadding(this);
        }
        modeControl();
        SlotGameState state = activeMode.getGameState();
        state.GameResult = gameResult;
        if (facade != null)
        {
            state.LastSlotMachineType = facade.LastSlotMachineType;
        }
        return gameResult!;
    }

    public override GameResult init(Dictionary<string, object> parameters)
    {
        Matrix matrix = matrixGenerator.generateMatrix(this, true);
        gameResult = createSlotGameResult();
        gameResult.Matrix = matrix;
        if (canUsePadding())
        {
            gameResult.Matrix = configuration.PaddingFacade!.applyPadding(this);
        }
        return gameResult;
    }

    public override void finish()
    {
        activeMode.finish();
        activeMode = mainMode;
        gameResult = null;
        mainMode.init();
    }

    public override bool canFinish() => false;

    public override GameResult reconstruct(State gameState)
    {
        if (gameState is not SlotGameState restored)
        {
            throw new ArgumentException("Invalid game state. Class: " + gameState.GetType().FullName);
        }
        SlotGameState partner;
        if (restored is MainModeState mainState)
        {
            mainMode.setGameState(mainState);
            partner = freeMode.getGameState();
        }
        else
        {
            freeMode.setGameState((FreeModeState)restored);
            partner = mainMode.getGameState();
        }
        partner.OriginalGameState = restored.OriginalGameState;

        var positionIds = new List<int>();
        foreach (Wager wager in restored.Wagers.Values)
        {
            positionIds.Add(wager.WagerPositionId);
        }
        mainMode.LineSet.setActive(positionIds);
        freeMode.LineSet.setActive(positionIds);

        // Behaviours that write into the current result when a mode starts need one to write into.
        gameResult = new SlotGameResult();
        modeControl();
        gameResult = activeMode.getGameState().GameResult
            ?? throw new NullReferenceException("The restored game state holds no result");
        activeMode.reconstruct();

        ReelSet reelSet = activeMode.ReelSetContainer.chooseReelSet(RandomGenerator, Quota);
        for (GameResult? result = gameResult; result != null; result = result.ChildGameResult)
        {
            if (result is SlotGameResult slotResult)
            {
                slotResult.Matrix.reconstruct(configuration.Symbols, reelSet);
            }
        }
        configuration.PaddingFacade?.reconstruct(restored.GameResult!, restored.LastSlotMachineType);
        gameResult.Matrix.appendMatrix(matrixGenerator.generateMatrix(this, true));
        RestoreItemSymbols(gameResult);
        return gameResult;
    }

    public virtual SlotSubResultGenerator? SubResultGenerator => slotSubResultGenerator;

    public virtual MainGameModeType ModeType => activeMode.Type;

    public virtual SlotMachineConfiguration Configuration => configuration;

    public virtual bool MainModeActive => activeMode.Type == MainGameModeType.MAIN;

    public virtual SlotMachineMode ActiveMode => activeMode;

    public virtual FreeMode FreeMode
    {
        get => freeMode;
        set => freeMode = value;
    }

    public virtual MainMode MainMode
    {
        get => mainMode;
        set => mainMode = value;
    }

    public virtual SlotGameResult? GameResult => gameResult;

    /// <summary>Replaces the next draw once; its reels are prepared so that a cascade can refill from them.</summary>
    public virtual Matrix TestMatrix
    {
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.ReelSet == null)
            {
                value.ReelSet = activeMode.ReelSetContainer.chooseReelSet(RandomGenerator, Quota);
            }
            foreach (Reel reel in value.ReelSet.Reels)
            {
                if (reel.TopExtractPosition < 0)
                {
                    reel.TopExtractPosition = 0;
                }
            }
            testMatrix = value;
        }
    }

    public virtual MatrixGenerator MatrixGenerator
    {
        get => matrixGenerator;
        set => matrixGenerator = value;
    }

    public virtual SlotResultGeneratorKey ResultGeneratorKey => RESULT_GENERATOR_KEY;

    public virtual void build(State gameState)
    {
        configuration.build(this, gameState);
        setPayGroups(configuration.getPayGroups());
        mainMode ??= new MainMode(this, gameState);
        freeMode ??= new FreeMode(this, gameState);
        addRequestRule(new SameWagersRule());
        foreach (RequestRule rule in configuration.getRequestRules())
        {
            addRequestRule(rule);
        }
        addWagerPositionSet(configuration.getWagerPositionSets().ToArray());
        buildMainMode();
        buildFreeMode();
        activeMode = mainMode;
        mainMode.init();
    }

    /// <summary>One spin of the active mode: draws until no rejector objects, chains sub-results, books extensions.</summary>
    public virtual SlotGameResult spin(Dictionary<string, object> parameters)
    {
        List<EvaluatorBehavior> behaviors = activeMode.getEvaluatorBehaviors();
        for (int i = 0; i < behaviors.Count; i++)
        {
            behaviors[i].beforeSpin(this, parameters);
        }
        PayTable.Multiplier = activeMode.getMultiplier();
        SlotGameResult result;
        do
        {
            result = createSpinResult();
            gameResult = result;
            Matrix matrix = generateMatrix();
            result.Matrix = matrix;
            activeMode.addLineWins(matrix, result.getWinnings());
        }
        while (activeMode.discardResult());
        slotSubResultGenerator?.generateSubResult(this);
        bookWinExtensions(result);
        for (int i = 0; i < behaviors.Count; i++)
        {
            behaviors[i].afterSpin(this);
        }
        return result;
    }

    /// <summary>A new result of this machine, as a spin's own or a child result below it, always a new object.</summary>
    public SlotGameResult createSlotGameResult() => filled(newSlotGameResult());

    /// <summary>
    /// A new result of this machine below the spin's result. While the spin refills one of the two results a payout
    /// run takes by turns, its children are refilled with it: the other result keeps its own meanwhile.
    /// </summary>
    public SlotGameResult createChildResult()
    {
        int turn = reusedTurnOf(gameResult);
        if (turn < 0)
        {
            return createSlotGameResult();
        }
        List<SlotGameResult> children = reusedChildren![turn];
        int taken = childrenTaken![turn]++;
        if (taken == children.Count)
        {
            children.Add(newSlotGameResult());
        }
        SlotGameResult child = children[taken];
        child.resetForReuse();
        return filled(child);
    }

    /// <summary>The result a spin fills; a child result made while it spins comes from <see cref="createChildResult"/>.</summary>
    private SlotGameResult createSpinResult() => filled(reusesResults() ? nextReusedResult() : newSlotGameResult());

    /// <summary>An empty result of the type this machine's results have.</summary>
    protected virtual SlotGameResult newSlotGameResult() => new();

    private SlotGameResult filled(SlotGameResult result)
    {
        result.setSlotResultGeneratorKey(ResultGeneratorKey);
        result.Multiplier = PayTable.Multiplier;
        if (FreeModeActive)
        {
            FreeModeState state = freeMode.getGameState();
            result.FreeGameRound = state.CurrentRound;
            result.FreeGamesTotal = state.TotalRounds;
        }
        return result;
    }

    /// <summary>
    /// A payout run reads each result before the next spin and keeps none, so its spins take two results by turns
    /// and refill them: the previous spin's result, which the state holds and a game may read while it spins, stays as
    /// it was. A game keeps its results and gets new ones; so does a mode with rejectors or behaviours that are not
    /// stateless, or a machine with a sub-result generator that is not stateless, which may hold on to a result.
    /// </summary>
    private bool reusesResults() =>
        RefillsSpinObjects && slotSubResultGenerator is null or StatelessSubResultGenerator;

    /// <summary>
    /// True while a payout run spins a mode that no rejector and no behaviour but a stateless one watches: the run
    /// reads each spin's matrix and result before the next spin and keeps none, so a spin may refill the objects of
    /// earlier ones.
    /// </summary>
    public bool RefillsSpinObjects => ReuseNextGameActions && activeModeKeepsNoSpin();

    /// <summary>True when no rejector and no behaviour but a stateless one watches the active mode's spins.</summary>
    internal bool activeModeKeepsNoSpin()
    {
        if (activeMode.getResultRejectors().Count > 0)
        {
            return false;
        }
        List<EvaluatorBehavior> behaviors = activeMode.getEvaluatorBehaviors();
        for (int i = 0; i < behaviors.Count; i++)
        {
            if (behaviors[i] is not StatelessEvaluatorBehavior)
            {
                return false;
            }
        }
        return true;
    }

    private SlotGameResult nextReusedResult()
    {
        reusedResults ??= [newSlotGameResult(), newSlotGameResult()];
        reusedLineWins ??= [new SlotLineWinPool(), new SlotLineWinPool()];
        reusedChildren ??= [[], []];
        childrenTaken ??= new int[2];
        nextReused ^= 1;
        SlotGameResult result = reusedResults[nextReused];
        result.resetForReuse();
        reusedLineWins[nextReused].releaseAll();
        childrenTaken[nextReused] = 0;
        return result;
    }

    /// <summary>
    /// Where the line wins of the result being filled come from: the pool of that result while it is one of the
    /// two a payout run refills by turns, else none (a game's results keep new wins of their own).
    /// </summary>
    public SlotLineWinPool? LineWinPool
    {
        get
        {
            int turn = reusedTurnOf(gameResult);
            return turn < 0 ? null : reusedLineWins![turn];
        }
    }

    /// <summary>Which of the two results a payout run refills <paramref name="result"/> is, or -1 for any other.</summary>
    private int reusedTurnOf(SlotGameResult? result)
    {
        if (reusedResults == null || result == null)
        {
            return -1;
        }
        if (ReferenceEquals(result, reusedResults[0]))
        {
            return 0;
        }
        return ReferenceEquals(result, reusedResults[1]) ? 1 : -1;
    }

    public virtual void enablePadding(bool enable) => isPaddingEnabled = enable;

    public virtual void enableSlotSubResultGenerator(SlotSubResultGenerator generator) => slotSubResultGenerator = generator;

    public void setPayGroups(List<PayGroup> payGroups)
    {
        foreach (PayGroup group in payGroups)
        {
            PayTable.addGroup(group);
        }
    }

    public void buildMainMode() => configuration.getMainBuilder(this).build(mainMode, this);

    public void buildFreeMode() => configuration.getFreeBuilder(this).build(freeMode, this);

    public bool canUsePadding() => isPaddingEnabled && configuration.PaddingFacade != null;

    /// <summary>The main game's default actions, for modes that do not offer their own.</summary>
    public List<GameAction> getNextGameActionsSuperMainGame() => base.getNextGameActions();

    public void modeControl()
    {
        SlotMachineMode target;
        if (activeMode == mainMode && freeMode.hasFreeGames())
        {
            target = freeMode;
        }
        else if (activeMode == freeMode && freeMode.isFinished())
        {
            target = mainMode;
        }
        else
        {
            return;
        }
        activeMode.finish();
        activeMode = target;
        target.init();
    }

    /// <summary>A held test matrix serves exactly one draw.</summary>
    public Matrix generateMatrix()
    {
        if (testMatrix != null)
        {
            Matrix matrix = testMatrix;
            testMatrix = null;
            return matrix;
        }
        return matrixGenerator.generateMatrix(this, false);
    }

    /// <summary>Deepest child first, then the result's own wins in order, each extension once.</summary>
    public virtual void bookWinExtensions(GameResult result)
    {
        if (result.ChildGameResult != null)
        {
            bookWinExtensions(result.ChildGameResult);
        }
        List<Win> wins = result.getWinnings();
        for (int w = 0; w < wins.Count; w++)
        {
            List<WinExtension> extensions = wins[w].getWinExtensions();
            for (int e = 0; e < extensions.Count; e++)
            {
                extensions[e].book(this);
            }
        }
    }

    private void RestoreItemSymbols(GameResult result)
    {
        ReelSymbol[] symbols = configuration.Symbols;
        foreach (Win win in result.getWinningsInclusiveChildren())
        {
            if (win is not SlotLineWin lineWin)
            {
                continue;
            }
            foreach (Item item in lineWin.getItems())
            {
                ReelSymbol? symbol = Array.Find(symbols, s => s.Id == item.SymbolAsInt);
                if (symbol != null)
                {
                    item.setSymbol(symbol);
                }
            }
        }
    }
}
