/*
 * Checks the generator that replaces random draws by a complete walk over the reel stops, and the
 * payout test that drives a slot machine with it. One test takes the demo machine through setUp
 * and testQuota, then reads totals from the evaluator and text from the captured output. Two tests
 * drive the generator alone: they load a small reel set, set the consuming range and call init()
 * before the draws of a round. The last one shows setUp refusing a machine built on a different
 * generator.
 */
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.dummygamblingmachine;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.testing;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using Range = zyq.server.gamingbase.utils.Range;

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
        using var run = new QuotaRun();

        double rtp = test.testQuota();

        var evaluator = test.WinTestEvaluator;
        Assert.Equal(133_632, evaluator.TotalGamesPlayed);
        Assert.Equal(668_160, evaluator.TotalWagerSum);
        Assert.Equal(573_700, evaluator.TotalWinSum);
        Assert.Equal(10_400, evaluator.WinningGamesPlayed);
        Assert.Equal(144_032, evaluator.TotalRoundsPlayed);
        // The win sum over the wager sum, 573,700 / 668,160, reduces by 20 to this fraction.
        Assert.Equal(28_685.0 / 33_408.0 * 100, rtp, 12);
        Assert.Equal("Starting test with 133632 permutations...", run.Lines[0]);
        Assert.Equal("133,632", run.ValueOf("* Total games played: "));
        Assert.Equal("85.8626676245211%", run.ValueOf("* Total RTP quota: "));
        // a line after every response whose count of games is a multiple of 1,336: 100 steps, again after winning spins
        string[] progress = run.Lines.Where(l => l.EndsWith("% of 133,632...", StringComparison.Ordinal)).ToArray();
        Assert.Equal("0.9997605% of 133,632...", progress[0]);
        // 133,632 / 100 is 1,336 in whole numbers, and 100 such steps reach only 133,600, so the
        // last line stays just below 100%.
        Assert.Equal("99.97605% of 133,632...", progress[^1]);
        Assert.Equal(100, progress.Distinct().Count());
    }

    [Fact]
    public void CombinationsRunLikeAnOdometerWithTheLastReelFastest()
    {
        var rng = new PermutationTestRNG();
        rng.init(reelSetOf(2, 3, 2));
        // Draws 1 to 3 of each round, one per reel, take their value from the walk.
        rng.RangeOfConsumingRounds = Range.from(1).to(3);
        var walked = new List<string>();
        for (int round = 0; round < 13; round++)
        {
            rng.init();
            // The bound of 100 is above each reel length, yet the values stay below 2, 3 and 2:
            // they come from the current combination, not from the bound.
            walked.Add(string.Concat(rng.nextInt(100), rng.nextInt(100), rng.nextInt(100)));
        }
        // 2 * 3 * 2 = 12 combinations, so the thirteenth round starts again at 000 while the count
        // runs on to 13.
        Assert.Equal(12, rng.NumOfPermutations);
        Assert.Equal([0, 0, 0], rng.LastPermutation);
        Assert.Equal(13, rng.CurrentPermutationCount);
        Assert.Equal(["000", "001", "010", "011", "020", "021", "100", "101", "110", "111", "120", "121", "000"], walked);
    }

    [Fact]
    public void DrawsOutsideTheConsumingRangeLeaveTheWalkAlone()
    {
        var rng = new PermutationTestRNG();
        rng.init(reelSetOf(4, 4));
        rng.RangeOfConsumingRounds = Range.from(1).to(2);
        rng.init();
        Assert.Equal((0, 0), (rng.nextInt(4), rng.nextInt(4)));
        for (int extra = 0; extra < 20; extra++)
        {
            Assert.InRange(rng.nextInt(3, 5), 3, 5);
        }
        // The two consuming draws used up 0,0 and the walk already stands at the next combination;
        // the twenty draws after them did not move it.
        Assert.Equal([0, 1], rng.CurrentPermutation);
        rng.reset();
        Assert.Equal([0, 0], rng.CurrentPermutation);
        Assert.Equal(0, rng.CurrentPermutationCount);
    }

    [Fact]
    public void MachineDrawingWithAnotherGeneratorCannotBeWalked()
    {
        var machine = new SlotMachine(new CongruentialRandom(), new DummyConfiguration());
        machine.build(new BasicGameState());
        ReelSet reelSet = machine.MainMode.getReelSetContainer().getReelSets(machine.Quota).Keys.Single();
        Assert.Throws<InvalidCastException>(() => new SlotMachinePermutationTest().setUp(machine, reelSet));
    }

    private static ReelSet reelSetOf(params int[] lengths)
    {
        var reelSet = new ReelSet(9);
        foreach (int length in lengths)
        {
            // The walk depends on the reel lengths only, so one repeated symbol is enough.
            reelSet.add(new Reel.Builder(Enumerable.Repeat(DummyConfiguration.RHOMB, length).ToArray()).build());
        }
        return reelSet;
    }
}
