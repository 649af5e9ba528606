/*
 * Measures a reel set's return by driving a slot machine through the game mediator while its
 * generator deals the reel stops in order. forReelSet builds a machine and hands it to setUp,
 * which sizes the generator's odometer and wires up mediator and evaluator. testQuota then plays
 * rounds until the evaluator has counted as many games as there are combinations, passing every
 * response to the evaluator and to onResponse. setUp must come before testQuota, and the evaluator
 * must be read before tearDown drops it.
 */
using System.Globalization;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.testing;
using Range = zyq.server.gamingbase.utils.Range;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>
/// Plays every stop combination of one reel set once, one credit per line, and so measures that reel set's exact
/// return to player. The machine must draw with a <see cref="PermutationTestRNG"/> and be built already.
/// </summary>
public class SlotMachinePermutationTest
{
    private static readonly Logger LOG = Logger.createLogger(typeof(SlotMachinePermutationTest));

    /// <summary>
    /// Used for the requests and for the evaluator alike: the rate is divided by this stake, so the
    /// two must not differ.
    /// </summary>
    private const int WAGER_PER_LINE = 1;

    /// <summary>
    /// A completed setUp fills these three together and tearDown clears them together, so testQuota
    /// takes the mediator as present once the generator is.
    /// </summary>
    private PermutationTestRNG? permTestRng;
    private WinTestEvaluator? simpleWinTest;
    private GameMediator? gameMediator;

    /// <summary>The statistics of the walk; there after set-up.</summary>
    public WinTestEvaluator WinTestEvaluator =>
        simpleWinTest ?? throw new InvalidOperationException("The permutation test is not set up");

    /// <summary>A set-up walk over the main mode's reel set of that id, on a new machine of the configuration.</summary>
    public static SlotMachinePermutationTest forReelSet(SlotMachineConfiguration configuration, int reelSetId)
    {
        var machine = new SlotMachine(new PermutationTestRNG(), configuration);
        machine.build(new BasicGameState());
        ReelSet reelSet = machine.MainMode.getReelSetContainer().getReelSets(machine.Quota).Keys
            .FirstOrDefault(set => set.Id == reelSetId)
            ?? throw new ArgumentException("The main mode has no reel set " + reelSetId + " for its payout rate");
        var test = new SlotMachinePermutationTest();
        test.setUp(machine, reelSet);
        return test;
    }

    public virtual void setUp(SlotMachine slotMachine, ReelSet reelSet)
    {
        permTestRng = (PermutationTestRNG)slotMachine.RandomGenerator;
        // Reels of 2, 3 and 4 stops give 2 * 3 * 4 = 24 combinations.
        permTestRng.init(reelSet);
        // The initial round yields the matrix that is read next and that the evaluator's
        // constructor needs. A new generator has no consuming range yet, so these draws are
        // random.
        slotMachine.init(new Dictionary<string, object>());
        int columns = slotMachine.GameResult!.Matrix.ColumnDimension;
        // With 5 columns, draws 1 to 5 of a round are stops and later ones are random. The set
        // must have as many reels as there are columns, or a round would not use up exactly one
        // combination.
        permTestRng.RangeOfConsumingRounds = Range.from(1).to(columns);
        slotMachine.enablePadding(false);
        slotMachine.enableRiskGame(false);
        slotMachine.enableAddOnGames(false);
        foreach (SlotMachineMode mode in new SlotMachineMode[] { slotMachine.MainMode, slotMachine.FreeMode })
        {
            mode.getReelSetContainer().StaticReelSet = reelSet;
            mode.getResultRejectors().Clear();
        }
        var basicState = (BasicGameState)((GameStateDecorator)slotMachine.GameState).OriginalGameState;
        gameMediator = new GameMediator(slotMachine, slotMachine.Configuration.WinningsCalculator, basicState, "",
            CultureInfo.GetCultureInfo("en"), CultureInfo.GetCultureInfo("en"));
        gameMediator.activateRequestValidation(false);
        simpleWinTest = buildWinTestEvaluator(slotMachine);
        simpleWinTest.GameMediator = gameMediator;
    }

    /// <summary>Walks all combinations, prints the report and returns the total return to player in percent.</summary>
    public virtual double testQuota()
    {
        PermutationTestRNG rng = permTestRng ?? throw new InvalidOperationException("The permutation test is not set up");
        GameMediator mediator = gameMediator!;
        WinTestEvaluator evaluator = WinTestEvaluator;
        LOG.quota("Starting test with {0} permutations...", rng.NumOfPermutations);
        try
        {
            ActionResponse response = mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>()));
            // INIT may have drawn stops and moved the odometer, so it goes back to all zeros
            // before the first counted round.
            rng.reset();
            while (evaluator.TotalGamesPlayed < rng.NumOfPermutations)
            {
                // Restarts the count of draws, not the odometer; without it the count would run
                // past the consuming range and later rounds would get random stops.
                rng.init();
                response = mediator.dispatchRequest(TestUtil.buildRequest(response, WAGER_PER_LINE));
                evaluator.updateStatistic(response);
                onResponse(response);
                TestUtil.printProgess(evaluator.TotalGamesPlayed, rng.NumOfPermutations);
            }
        }
        catch (RequestRuleException e)
        {
            throw new Exception("RequestRuleException occurred in SlotMachinePermutationTest: " + e.Message, e);
        }
        catch (NoSuchGameActionException e)
        {
            throw new Exception("NoSuchGameActionException occurred in SlotMachinePermutationTest: " + e.Message, e);
        }
        evaluator.printStatistic();
        return evaluator.TotalRtpQuota;
    }

    /// <summary>Called after every response; for tests that look at each round.</summary>
    public virtual void onResponse(ActionResponse actionResponse)
    {
    }

    public virtual void tearDown()
    {
        simpleWinTest = null;
        gameMediator = null;
        permTestRng = null;
    }

    protected virtual WinTestEvaluator buildWinTestEvaluator(SlotMachine slotMachine) =>
        new SlotMachineWinTestEvaluator(slotMachine, WAGER_PER_LINE);

    public virtual GameAction getGameAction(ActionResponse actionResponse) =>
        TestUtil.chooseAction(actionResponse.GameActions, gameMediator!.MainGame.RandomGenerator);
}
