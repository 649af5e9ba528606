using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The facade of the Murnival engine, one scene component per game scene. At creation it builds the engine (random
/// source, slot model, credit meter, state machine, both gambles, command handler) into shared fields, which the
/// next facade's creation overwrites; <see cref="currentGameState"/> alone is kept, because the presentation
/// reads it across scenes. A game supplies a subclass with its model, meter and bonus game.
/// </summary>
public abstract class Slotgame : Behaviour
{
    public enum GameState
    {
        GS_NONE = 0,
        GS_INITIAL = 1,
        GS_SLOTGAME = 2,
        GS_FREEGAME = 3,
        GS_BONUSGAME = 4,
        GS_COLLECTORBET = 5,
        GS_BLACKREDRISK = 6,
        GS_LADDERRISK = 7,
    }

    public enum Mode
    {
        NORMAL = 0,
        WINTEST_WIN = 1,
        WINTEST_FEATURE = 2,
        WINTEST_FREEGAMES = 3,
        WINTEST_LOSS = 4,
    }

    public string GameName = "";
    public Mode mode = Mode.NORMAL;
    public int reelStripeLengthBase = 6;
    public int reelStripeLengthFactor = 3;
    public bool resultLoggingEnabled;
    public bool unlimitedMoney;
    public int initialCredits = 10000;

    public static GameState currentGameState = GameState.GS_NONE;
    public static string gameName = "";
    public static Random rng = new();
    public static SlotModel? model;
    public static StateMachine stateMachine = null!;
    public static CreditMeter creditMeter = null!;
    public static LadderRiskGame ladderRiskGame = null!;
    public static BlackRedRiskGame blackRedRiskGame = null!;
    private static Slotgame? instance;
    private static CommandHandler commandHandler = null!;

    static Slotgame() => StaticResets.Register(ForgetProcessState);

    protected override void OnCreate()
    {
        if (IsAlive(instance) && !ReferenceEquals(instance, this))
        {
            throw new InvalidOperationException("An instance of the Singleton class 'Slotgame' already exists!");
        }

        instance = this;
        gameName = GameName;
        rng = new Random();
        model = BuildModel();
        creditMeter = InstanciateCreditMeter();
        stateMachine = StateMachineBuilder.build();
        ladderRiskGame = new LadderRiskGame(this);
        blackRedRiskGame = new BlackRedRiskGame(this);
        commandHandler = new CommandHandler(this);
    }

    /// <summary>Only the live facade releases the engine; a refused second one leaves it alone.</summary>
    protected override void OnDestroying()
    {
        if (!ReferenceEquals(instance, this))
        {
            return;
        }

        instance = null;
        CreditMeter.ReleaseInstance();
    }

    public static int defaultCredits => Live.initialCredits;

    public static int Credits
    {
        get => creditMeter.Credits;
        set => creditMeter.Credits = value;
    }

    public static void ResetCredits() => CreditMeter.Reset();

    public static void PrintDebug(string s) => EngineLog.Info(s);

    /// <summary>
    /// Runs one command. Commands of the current state are offered again first, so a handler's deactivations
    /// last until the next command; a refused command leaves the offer as it was.
    /// </summary>
    public static Result? DispatchCommand(Command? command)
    {
        if (command is null)
        {
            return null;
        }

        State state = stateMachine.currentState;
        List<Command> offered = state.GetActiveCommands();
        state.ActivateAllCommands();
        Result? result = command.type switch
        {
            Command.Type.PLAY => commandHandler.HandlePlayCommand(),
            Command.Type.CHOOSE_BLACKRED => commandHandler.HandleChooseBlackRedCommand(),
            Command.Type.CHOOSE_LADDER => commandHandler.HandleChooseLadderCommand(),
            Command.Type.COLLECT => commandHandler.HandleCollectCommand(),
            Command.Type.RISK_BLACK => commandHandler.HandleRiskBlackCommand(),
            Command.Type.RISK_RED => commandHandler.HandleRiskRedCommand(),
            Command.Type.DIVIDE_RISK => commandHandler.HandleDivideRiskCommand(),
            Command.Type.CHANGE_STAKE => commandHandler.HandleChangeStakeCommand(),
            Command.Type.MAX_STAKE => commandHandler.HandleMaxStakeCommand(),
            _ => null,
        };
        if (result is null)
        {
            foreach (Command c in state.commands)
            {
                c.active = offered.Contains(c);
            }

            return null;
        }

        result.availableCommands = stateMachine.GetActiveCommands();
        return result;
    }

    /// <summary>Starts the slot game on a random opening matrix.</summary>
    public static InitResult Init()
    {
        CheckInitialState();
        Slotgame live = Live;
        SlotModel slotModel = model!;
        var matrix = new Matrix(slotModel.matrixWidth, slotModel.matrixHeight);
        for (int i = 0; i < slotModel.reels.Count; i++)
        {
            matrix.SetReelSymbolsAt(i, live.GenerateReelStripe(slotModel.matrixHeight, slotModel.reels[i]));
        }

        creditMeter.CheckStakeValue();
        return Started(new InitResult(matrix));
    }

    /// <summary>Starts the slot game on a restored matrix and credits.</summary>
    public static InitResult Init(Matrix reconstructedInitMatrix, int initCredits)
    {
        CheckInitialState();
        creditMeter.CheckStakeValue();
        creditMeter.Credits = initCredits;
        return Started(new InitResult(reconstructedInitMatrix));
    }

    public static void PlayLadderRisk(int winning) =>
        StartRisk(winning, GameState.GS_LADDERRISK, Command.Type.CHOOSE_LADDER);

    public static void PlayBlackRedRisk(int winning) =>
        StartRisk(winning, GameState.GS_BLACKREDRISK, Command.Type.CHOOSE_BLACKRED);

    /// <summary>One spin of the live facade's model.</summary>
    public SlotResult Play()
    {
        if (!IsAlive(instance))
        {
            throw new InvalidOperationException("Instance of Slotgame doesn't exist!");
        }

        return instance!.EvaluateMatrix(instance.GenerateMatrix());
    }

    public abstract bool HasTriggeredBonusgame(SlotResult result);

    public abstract BonusGame? GetBonusGame();

    protected virtual Matrix GenerateWintestMatrix()
    {
        EngineLog.Warning("GenerateWintestMatrix() not overridden, setting mode to NORMAL ");
        mode = Mode.NORMAL;
        return GenerateMatrix();
    }

    protected abstract SlotModel? BuildModel();

    protected abstract CreditMeter InstanciateCreditMeter();

    protected abstract int CalculatePayTableDependantStakeValue();

    /// <summary>Each column runs longer than the window, so the presentation can spin the reel before it stops.</summary>
    private Matrix GenerateMatrix()
    {
        if (mode != Mode.NORMAL)
        {
            return GenerateWintestMatrix();
        }

        SlotModel slotModel = model!;
        var matrix = new Matrix(slotModel.matrixWidth, slotModel.matrixHeight);
        for (int i = 0; i < slotModel.reels.Count; i++)
        {
            matrix.SetReelSymbolsAt(i, GenerateReelStripe(GetReelStripLength(i), slotModel.reels[i]));
        }

        return matrix;
    }

    private Symbol[] GenerateReelStripe(int length, Reel reel) => reel.GetSymbolsAt(rng.Next(0, reel.Length()), length);

    private SlotResult EvaluateMatrix(Matrix matrix) =>
        new(matrix) { winnings = model!.evaluator.generateWinnings(matrix, CalculatePayTableDependantStakeValue()) };

    private int GetReelStripLength(int reelId) => reelStripeLengthBase + reelId * reelStripeLengthFactor;

    private static Slotgame Live =>
        IsAlive(instance) ? instance! : throw new InvalidOperationException("Instance of Slotgame doesn't exist!");

    private static void CheckInitialState()
    {
        if (stateMachine.currentState.type != State.Type.INITIAL_STATE)
        {
            throw new InvalidOperationException("Cannot call init ");
        }
    }

    private static InitResult Started(InitResult result)
    {
        stateMachine.SetNewState(State.Type.PLAYING_SLOTGAME);
        result.availableCommands = stateMachine.GetActiveCommands();
        return result;
    }

    /// <summary>The stake limit is checked first, so a refused winning changes nothing.</summary>
    private static void StartRisk(int winning, GameState gameState, Command.Type choice)
    {
        RiskGame.CheckStakeLimit(winning);
        creditMeter.Credits = 0;
        creditMeter.SetWinning(winning);
        currentGameState = gameState;
        stateMachine.SetNewState(State.Type.CHOOSING_RISKGAME);
        DispatchCommand(new Command(choice, Command.Button.LEFT));
    }

    private static void ForgetProcessState()
    {
        instance = null;
        currentGameState = GameState.GS_NONE;
        CreditMeter.ReleaseInstance();
    }
}
