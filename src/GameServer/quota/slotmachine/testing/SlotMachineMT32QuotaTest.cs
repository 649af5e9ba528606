using zyq.server.gamingbase.testing;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.testing;

/// <summary>Payout test of a slot game whose machine draws with the Mersenne twister.</summary>
public abstract class SlotMachineMT32QuotaTest : MainGameQuotaTest
{
    protected int wagerPerLine;
    private ReusedRequestParts? requestParts;
    private ZyqRandomMT32? zyqRandomMT;

    protected SlotMachineMT32QuotaTest()
    {
    }

    protected SlotMachineMT32QuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    /// <summary>Builds the machine on a new generator (started from <see cref="MainGameQuotaTest.Seed"/> when set).</summary>
    public virtual void setUp(SlotMachineConfiguration configuration)
    {
        zyqRandomMT = Seed is long seed ? new ZyqRandomMT32(unchecked((int)seed)) : new ZyqRandomMT32();
        SlotQuotaMachine machine = SlotQuotaMachine.build(configuration, zyqRandomMT);
        wagerPerLine = machine.WagerPerLine;
        setUp(machine.SlotMachine, configuration.WinningsCalculator, machine.GameState,
            buildWinTestEvaluator(machine.SlotMachine));
    }

    public override void tearDown()
    {
        base.tearDown();
        zyqRandomMT = null;
    }

    public override List<Wager> buildWagers(SortedDictionary<int, WagerPosition> wagerPositions) =>
        TestUtil.buildWagers(wagerPositions, wagerPerLine);

    public override Dictionary<string, object> buildGameParams(ActionResponse actionResponse) =>
        TestUtil.buildGameParams(actionResponse.RequestGameResult, MainGameOf().RandomGenerator);

    /// <summary>Refills the same wagers and parameters for every request, unless a game's test builds its own.</summary>
    protected override void prepareRequest(ActionRequest request, GameAction action, ActionResponse response)
    {
        requestParts ??= ReusedRequestParts.For(this, typeof(SlotMachineMT32QuotaTest));
        if (!requestParts.Reusable)
        {
            base.prepareRequest(request, action, response);
            return;
        }
        request.Wagers = requestParts.wagersFor(action.WagerPositions, wagerPerLine);
        request.GameParams = requestParts.gameParamsFor(response.RequestGameResult, MainGameOf().RandomGenerator);
    }

    protected virtual WinTestEvaluator buildWinTestEvaluator(SlotMachine slotMachine) =>
        new SlotMachineWinTestEvaluator(slotMachine, wagerPerLine);
}
