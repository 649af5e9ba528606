using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// Base of every payout test: plays finished games on the real game server (no depots, no gamble) and hands every
/// response to its evaluator, which prints the report and gives the measured return to player.
/// </summary>
public abstract class MainGameQuotaTest
{
    /// <summary>Games of a full run unless the <see cref="NumOfGamesOption"/> option says otherwise.</summary>
    public const int DefaultNumOfGames = 100_000_000;

    /// <summary>The option (an environment variable) that sets the games of a full run.</summary>
    public const string NumOfGamesOption = "numOfGames";

    private readonly int numOfGames;
    private WinTestEvaluator? winTestEvaluator;
    protected GameMediator? gameMediator;

    protected MainGameQuotaTest()
        : this(configuredNumOfGames())
    {
    }

    protected MainGameQuotaTest(int numOfGames)
    {
        if (numOfGames < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(numOfGames), numOfGames, "A payout test needs at least one game");
        }
        this.numOfGames = numOfGames;
    }

    /// <summary>Seed of the machine's generator, taken by the next set-up; none: a different run every time.</summary>
    public long? Seed { get; set; }

    /// <summary>Told the games finished so far and the games of the run, after every finished game.</summary>
    public Action<long, long> Progress { get; set; } = TestUtil.printProgess;

    public virtual WinTestEvaluator WinTestEvaluator =>
        winTestEvaluator ?? throw new InvalidOperationException("The payout test is not set up");

    public virtual void setUp(MainGame mainGame, WinningsCalculator winningsCalculator, BasicGameState basicGameState,
        WinTestEvaluator winTestEvaluator)
    {
        gameMediator = new GameMediator(mainGame, winningsCalculator, basicGameState, "",
            CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
        mainGame.enableRiskGame(false);
        // The run reads every response before its next request and keeps none.
        gameMediator.ReuseResponses = true;
        mainGame.ReuseNextGameActions = true;
        this.winTestEvaluator = winTestEvaluator;
        winTestEvaluator.GameMediator = gameMediator;
    }

    public virtual void tearDown()
    {
        winTestEvaluator = null;
        gameMediator = null;
    }

    /// <summary>Plays the games, prints the report and returns the total return to player in percent.</summary>
    public virtual double testQuota()
    {
        playGames();
        WinTestEvaluator.printStatistic();
        return WinTestEvaluator.TotalRtpQuota;
    }

    /// <summary>
    /// Plays the games at the quota log level and fails unless the measured rate lies within
    /// <see cref="QuotaRunResult.StandardErrors"/> standard errors of <paramref name="theoreticalRtp"/>: two doubles of
    /// a random run are never equal. A reference that comes from a run of its own brings its error, added to the
    /// run's in quadrature.
    /// </summary>
    public void testWithinBound(string game, double theoreticalRtp, double referenceError = 0)
    {
        Logger.MIN_LEVEL = Logger.Level.QUOTA;
        double rtp = testQuota();
        double runError = WinTestEvaluator.MeasuredStandardError;
        double bound = QuotaRunResult.StandardErrors * Math.Sqrt(runError * runError + referenceError * referenceError);
        if (Math.Abs(rtp - theoreticalRtp) > bound)
        {
            throw new InvalidOperationException(
                $"{game} returned {rtp:F3} %, more than {bound:F3} away from {theoreticalRtp:F3} %");
        }
    }

    /// <summary>Plays from INIT until the evaluator counts the run's games; prints nothing but progress.</summary>
    public void playGames() => playGames(static _ => 0);

    /// <summary>
    /// As <see cref="playGames()"/>, and then as many games more as <paramref name="moreGames"/> grants, told the
    /// games played so far, until it grants none: for a run whose threads take the games in portions.
    /// </summary>
    internal void playGames(Func<long, long> moreGames)
    {
        GameMediator mediator = gameMediator ?? throw new InvalidOperationException("The payout test is not set up");
        WinTestEvaluator evaluator = WinTestEvaluator;
        try
        {
            ActionResponse response = mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
            // One request serves the whole run: the server is done with it when it answers.
            var request = new ActionRequest();
            for (long target = numOfGames; evaluator.TotalGamesPlayed < target; target += moreGames(target))
            {
                while (evaluator.TotalGamesPlayed < target)
                {
                    GameAction action = getGameAction(response);
                    request.GameActionId = action.getId();
                    prepareRequest(request, action, response);
                    response = mediator.dispatchRequest(request);
                    long gamesBefore = evaluator.TotalGamesPlayed;
                    evaluator.updateStatistic(response);
                    if (evaluator.TotalGamesPlayed != gamesBefore)
                    {
                        Progress(evaluator.TotalGamesPlayed, numOfGames);
                    }
                }
            }
        }
        catch (NoSuchGameActionException e)
        {
            throw new Exception("NoSuchGameActionException was thrown in QuotaTest: " + e.Message, e);
        }
        catch (RequestRuleException e)
        {
            throw new Exception("RequestRuleException was thrown in QuotaTest: " + e.Message, e);
        }
    }

    public abstract List<Wager> buildWagers(SortedDictionary<int, WagerPosition> wagerPositions);

    /// <summary>Gives the run's request the wagers and parameters of the chosen action, from the builders.</summary>
    protected virtual void prepareRequest(ActionRequest request, GameAction action, ActionResponse response)
    {
        request.Wagers = buildWagers(action.WagerPositions);
        request.GameParams = buildGameParams(response);
    }

    public abstract Dictionary<string, object> buildGameParams(ActionResponse actionResponse);

    public virtual int getNumOfGames() => numOfGames;

    /// <summary>PLAY (or an action derived from it) when offered, else an offered action drawn by the game's generator.</summary>
    public virtual GameAction getGameAction(ActionResponse actionResponse) =>
        TestUtil.chooseAction(actionResponse.GameActions, MainGameOf().RandomGenerator);

    /// <summary>The number of games is fixed per run; a full run takes it from the option instead.</summary>
    public void setNumOfGames(int numOfGames) =>
        throw new NotSupportedException("The number of games cannot be set here (asked for " + numOfGames
            + "): give it as the option " + NumOfGamesOption + " (the environment variable " + NumOfGamesOption
            + " or slotkiosk payout --games N)");

    /// <summary>
    /// Plays on as a game played for real does: every response, list of next actions and drawn window made anew, so
    /// that a run can be held against what the reuse of a payout run gives.
    /// </summary>
    protected void makeEverythingNew()
    {
        MainGame mainGame = MainGameOf();
        gameMediator!.ReuseResponses = false;
        mainGame.ReuseNextGameActions = false;
        if (mainGame is SlotMachine { MatrixGenerator: RandomMatrixGenerator generator })
        {
            generator.ReuseMatrix = false;
        }
    }

    protected MainGame MainGameOf() =>
        (gameMediator ?? throw new InvalidOperationException("The payout test is not set up")).MainGame;

    /// <summary>The games of a full run: the option's value, else the default; an unusable value fails.</summary>
    public static int configuredNumOfGames()
    {
        string? text = Environment.GetEnvironmentVariable(NumOfGamesOption);
        if (string.IsNullOrWhiteSpace(text))
        {
            return DefaultNumOfGames;
        }
        if (!int.TryParse(text.Replace("_", "").Replace(",", ""), NumberStyles.Integer, CultureInfo.InvariantCulture,
                out int games) || games < 1)
        {
            throw new ArgumentException("The option " + NumOfGamesOption + " must be a whole number from 1 to "
                + int.MaxValue + ", not \"" + text + "\"");
        }
        return games;
    }
}
