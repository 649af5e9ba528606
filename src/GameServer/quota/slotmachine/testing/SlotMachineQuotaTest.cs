using zyq.server.gamingbase.testing;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>Payout test of a slot game whose machine draws with the congruential generator, or the one a subclass names.</summary>
public abstract class SlotMachineQuotaTest : MainGameQuotaTest
{
    protected int wagerPerLine;
    private ReusedRequestParts? requestParts;
    protected ZyqRandom? zyqRandom;

    protected SlotMachineQuotaTest()
    {
    }

    protected SlotMachineQuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    /// <summary>Builds the machine on a new generator (seeded when <see cref="MainGameQuotaTest.Seed"/> is set).</summary>
    public virtual void setUp(SlotMachineConfiguration configuration)
    {
        zyqRandom = newRandom();
        SlotQuotaMachine machine = SlotQuotaMachine.build(configuration, zyqRandom);
        wagerPerLine = machine.WagerPerLine;
        setUp(machine.SlotMachine, configuration.WinningsCalculator, machine.GameState,
            buildWinTestEvaluator(machine.SlotMachine));
    }

    public override void tearDown()
    {
        base.tearDown();
        zyqRandom = null;
    }

    public override List<Wager> buildWagers(SortedDictionary<int, WagerPosition> wagerPositions) =>
        TestUtil.buildWagers(wagerPositions, wagerPerLine);

    public override Dictionary<string, object> buildGameParams(ActionResponse actionResponse) =>
        TestUtil.buildGameParams(actionResponse.RequestGameResult, MainGameOf().RandomGenerator);

    /// <summary>Refills the same wagers and parameters for every request, unless a game's test builds its own.</summary>
    protected override void prepareRequest(ActionRequest request, GameAction action, ActionResponse response)
    {
        requestParts ??= ReusedRequestParts.For(this, typeof(SlotMachineQuotaTest));
        if (!requestParts.Reusable)
        {
            base.prepareRequest(request, action, response);
            return;
        }
        request.Wagers = requestParts.wagersFor(action.WagerPositions, wagerPerLine);
        request.GameParams = requestParts.gameParamsFor(response.RequestGameResult, MainGameOf().RandomGenerator);
    }

    /// <summary>The congruential generator, seeded when <see cref="MainGameQuotaTest.Seed"/> is set.</summary>
    protected virtual ZyqRandom newRandom()
    {
        var random = new CongruentialRandom();
        if (Seed is long seed)
        {
            random.init(seed);
        }
        return random;
    }

    protected virtual WinTestEvaluator buildWinTestEvaluator(SlotMachine slotMachine) =>
        new SlotMachineWinTestEvaluator(slotMachine, wagerPerLine);
}
