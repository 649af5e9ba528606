/*
 * Checks the demo slot machine from two sides: some tests build a SlotMachine on
 * DummyConfiguration and read its strips and stakes, the others start a ZyqFrontendCore by class
 * name and play through it. Strip counts and winning windows are theory data, so each entry runs
 * as a test case of its own. Each test builds its own machine or core.
 */
using zyq.server.dummygamblingmachine;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.slotmachine;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;
using static zyq.server.dummygamblingmachine.DummyConfiguration;
using static zyq.server.gamingbase.slotmachine.ThreeReelFruitConfiguration;

namespace SlotKiosk.GameServer.Tests.Payout;

public class DemoMachineTests
{
    private const string MachineName = "zyq.server.dummygamblingmachine.DummyGamblingMachine";

    /// <summary>
    /// Init has already run on the returned core, so a test can go straight to reading symbols or
    /// sending PLAY.
    /// </summary>
    private static ZyqFrontendCore started()
    {
        var core = new ZyqFrontendCore(MachineName, 10000, false);
        core.Init();
        return core;
    }

    private static List<Wager> fiveLines(int credits) =>
        Enumerable.Range(1, 5).Select(line => new Wager(0, line, credits)).ToList();

    public static TheoryData<int, string, int> StripCounts()
    {
        var data = new TheoryData<int, string, int>();
        // One row per symbol in the order of SYMBOLS, one column per reel. The columns add up to
        // 48, 48 and 58, the strip sizes asserted in the test, so a count cannot change without
        // another in its column or the size changing too.
        int[][] counts =
        [
            [8, 8, 9], [8, 8, 10], [8, 8, 9], [8, 8, 9], [8, 8, 10], [4, 3, 4], [3, 3, 4], [1, 2, 3],
        ];
        for (int s = 0; s < SYMBOLS.Length; s++)
        {
            for (int reel = 0; reel < 3; reel++)
            {
                data.Add(reel, SYMBOLS[s].Name, counts[s][reel]);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(StripCounts))]
    public void StripsHoldEachSymbolAsOftenAsTheTableSays(int reel, string symbol, int count)
    {
        var machine = new SlotMachine(new CongruentialRandom(), new DummyConfiguration());
        machine.build(new BasicGameState());
        // Single also demands exactly one main reel set at this quota; a second one would throw
        // before any count is compared.
        ReelSet reelSet = machine.MainMode.getReelSetContainer().getReelSets(machine.Quota).Keys.Single();
        Assert.Equal(ReelSetId, reelSet.Id);
        Assert.Equal(new[] { 48, 48, 58 }, reelSet.Reels.Select(r => r.size()));
        Assert.Equal(count, reelSet.get(reel).getSymbols().Count(s => s.Name == symbol));
    }

    [Fact]
    public void SceneWithoutAMachineOfItsOwnGetsTheDemoByClassName()
    {
        var core = started();
        Assert.Equal(SYMBOLS, core.GetSymbols());
        Assert.Equal(new List<int> { 5, 10, 20, 50, 100, 200 }, COINS);
        Assert.Equal(5, core.GetMainMode().LineSet.ActiveLinesCount);
    }

    /// <summary>
    /// Pairs a window, given row by row, with the win expected at a line wager of 2, which is the
    /// last factor of each product: two diagonals at factor 5 give 2 * 5 * 2 = 20 credits.
    /// </summary>
    public static TheoryData<ReelSymbol[][], long> Windows() => new()
    {
        // one symbol everywhere wins on all five lines
        { [[QUENORSUN, QUENORSUN, QUENORSUN], [QUENORSUN, QUENORSUN, QUENORSUN], [QUENORSUN, QUENORSUN, QUENORSUN]], 5 * 750 * 2 },
        // three sevens on the middle row only
        { [[LEMON, PLUM, CHERRY], [SEVEN, SEVEN, SEVEN], [CHERRY, LEMON, BELL]], 200 * 2 },
        // the four fruits pay alike, but only three of the same fruit win
        { [[RHOMB, BELL, LEMON], [CHERRY, CHERRY, ORANGE], [PLUM, LEMON, CHERRY]], 0 },
        // two equal symbols before a different one pay nothing, on any line
        { [[BELL, BELL, SEVEN], [RHOMB, RHOMB, PLUM], [SEVEN, SEVEN, BELL]], 0 },
        // both diagonals
        { [[RHOMB, LEMON, RHOMB], [PLUM, RHOMB, CHERRY], [RHOMB, ORANGE, RHOMB]], 2 * 5 * 2 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void LinesPayThreeOfAKindTimesTheLineWagerAndNothingElse(ReelSymbol[][] rows, long win)
    {
        var core = started();
        core.SetTestMatrix(WindowOf.Rows(rows));
        ActionResponse response = core.ForwardRequest("PLAY", fiveLines(2));
        Assert.Equal(win, response.RequestGameResult!.WinSumTotal);
        Assert.False(core.GetFreeMode().hasFreeGames());
    }

    [Fact]
    public void StakesAreTheCoinsWithAllFiveLines()
    {
        var machine = new SlotMachine(new CongruentialRandom(), new DummyConfiguration());
        machine.build(new BasicGameState());
        Assert.Equal(5, machine.WagerPositions.Count);
        // COINS holds stakes for all five lines together, so each line's wagers times 5 must give
        // that list: 5 to 200 credits mean 1 to 40 per line.
        Assert.All(machine.WagerPositions.Values,
            position => Assert.Equal(COINS, position.WagerBounds.PossibleWagers.Select(w => w * 5)));
        Assert.Equal((5, 1000), (machine.MinTotalWager, machine.MaxTotalWager));
    }
}
