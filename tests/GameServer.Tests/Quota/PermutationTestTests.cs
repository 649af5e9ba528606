/*
 * Walks the demo's single reel set through its complete cycle of stops and compares the
 * evaluator's totals and the printed report with exact figures, so no result here depends on
 * chance.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.dummygamblingmachine;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.statemachine;

namespace SlotKiosk.GameServer.Tests.Payout;

[Collection(ConsoleCollection.Name)]
public class PermutationTestTests
{
    [Fact]
    public void DemoReelSetWalkedCompletelyGivesItsExactFigures()
    {
        var rng = new PermutationTestRNG();
        var machine = new SlotMachine(rng, new DummyConfiguration());
        machine.build(new BasicGameState());
        ReelSet reelSet = machine.MainMode.getReelSetContainer().getReelSets(machine.Quota).Keys.Single();
        var test = new SlotMachinePermutationTest();
        test.setUp(machine, reelSet);
        // Has to be opened before testQuota: Lines[0] must be the starting message, and figures
        // such as 133,632 need the en-US culture it sets.
        using var run = new QuotaRun();

        double rtp = test.testQuota();

        var evaluator = test.WinTestEvaluator;
        Assert.Equal(133_632, evaluator.TotalGamesPlayed);
        Assert.Equal(668_160, evaluator.TotalWagerSum);
        Assert.Equal(573_700, evaluator.TotalWinSum);
        Assert.Equal(10_400, evaluator.WinningGamesPlayed);
        // A winning game takes one round more than a losing one: 133,632 + 10,400 = 144,032.
        Assert.Equal(144_032, evaluator.TotalRoundsPlayed);
        Assert.Equal(28_685.0 / 33_408.0 * 100, rtp, 12);
        Assert.Equal("Starting test with 133632 permutations...", run.Lines[0]);
        Assert.Equal("133,632", run.ValueOf("* Total games played: "));
        Assert.Equal("85.8626676245211%", run.ValueOf("* Total RTP quota: "));
    }
}
