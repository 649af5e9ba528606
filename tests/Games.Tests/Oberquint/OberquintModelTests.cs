/*
 * Checks Oberquint's rules on the machine itself, without a scene: line wins, the re-win after a
 * full screen, stakes and the exact line return. Most tests script the random generator, so the
 * order of pushed numbers must match the order in which the machine draws: opening picture, reel
 * set, re-win rounds, then fields. Leftover numbers or extra recorded bounds reveal a draw too few
 * or too many. The last test needs no draws, as it walks through all stops and evaluates the lines
 * directly.
 */
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.utils;
using zyq.server.oberquint;
using static zyq.server.gamingbase.slotmachine.ThreeReelFruitConfiguration;
using static zyq.server.oberquint.OberquintConfiguration;

namespace SlotKiosk.Games.Tests.Oberquint;

public class OberquintModelTests
{
    /// <summary>The opening picture's draws: the reel set, then one stop per reel.</summary>
    private static readonly int[] InitDraws = [0, 0, 0, 0];

    /// <summary>The draw that picks the one reel set when a forced window comes without one.</summary>
    private const int ReelSetDraw = 0;

    /// <summary>A table whose generator has served its opening picture and holds the forced window's reel-set draw.</summary>
    private static OberquintTable TableWith(ScriptedServerRandom random)
    {
        // The opening numbers must be queued before the table is built, because its construction
        // already draws them.
        random.Push(InitDraws);
        var table = new OberquintTable(random);
        // Forgets the opening draws, so that a test counting bounds sees only those of its own
        // spin.
        random.Bounds.Clear();
        random.Push(ReelSetDraw);
        return table;
    }

    public static TheoryData<string, string, int, (int, long)[]> Windows() => new()
    {
        { "two lemons and a cherry pay nothing", "OPB/LLC/PBO", 1, [] },
        { "three rhombs on the middle row", "OPB/RRR/PBO", 1, [(1, 5)] },
        { "three sevens on the top row at line wager 4", "777/ORB/PBO", 4, [(2, 800)] },
        { "three bells on the bottom row", "OPC/LRO/BBB", 2, [(3, 120)] },
        { "the falling diagonal", "QPB/LQO/PBQ", 1, [(4, 750)] },
        { "the rising diagonal and the middle row", "PBC/CCC/COO", 1, [(1, 40), (5, 40)] },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void OnlyThreeEqualSymbolsOnALinePay(string _, string window, int wagerPerLine, (int, long)[] expected)
    {
        var random = new ScriptedServerRandom();
        OberquintTable table = TableWith(random);
        ActionResponse response = table.Spin(wagerPerLine, window);
        List<Win> wins = response.RequestGameResult!.getWinnings();
        Assert.Equal(expected, wins.Cast<SlotLineWin>().Select(w => (w.LineId, w.WinSum)));
        Assert.Equal(0, random.Remaining);
        // One bound means that only the reel set was drawn: the forced window needs no stops, and
        // without a full screen there are no re-win rounds.
        Assert.Single(random.Bounds);
    }

    /// <summary>Round draws (below 10000), then the field draws (below 6, then below the pool).</summary>
    public static TheoryData<string, int[], int, int[]> Rewins() => new()
    {
        { "one round, ending on the stop field", [0, 9999, 3, 0], 1, [3, 6] },
        { "one round, ending on the field won", [0, 7143, 3, 1], 1, [3, 3] },
        { "three rounds with a repeated field drawn again", [0, 7142, 0, 7143, 2, 2, 5, 0, 1], 3, [2, 5, 0, 2] },
        { "four rounds: the fifth is lost", [0, 0, 0, 0, 5714, 0, 1, 2, 3, 4], 4, [0, 1, 2, 3, 3] },
        { "a won fifth round brings the sixth, no ending field", [0, 0, 0, 0, 5713, 0, 5, 1, 4, 2, 3, 0], 6, [5, 1, 4, 2, 3, 0] },
    };

    /// <summary>
    /// In the third row, 0, 7142 and 0 win three rounds and 7143 loses the fourth. Fields 2, 2, 5,
    /// 0 give 2, 5, 0, since a repeat is drawn again. The ending draw picks from the stop field 6
    /// followed by the fields won, so 1 gives 2. For the fifth round the limit is lower: 5713 wins
    /// and 5714 loses.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rewins))]
    public void AFullScreenDrawsItsRoundsAndFieldsFromTheMachinesGenerator(string _, int[] draws, int roundsWon, int[] stops)
    {
        var random = new ScriptedServerRandom();
        OberquintTable table = TableWith(random);
        // Queued behind the reel-set number from TableWith, which the spin takes first.
        random.Push(draws);
        List<Win> wins = table.Spin(1, "RRR/RRR/RRR").RequestGameResult!.getWinnings();
        var rewin = Assert.IsType<RewinFeatureWin>(wins[^1]);
        // Five line wins come first and the re-win is appended last.
        Assert.Equal(6, wins.Count);
        Assert.Equal(roundsWon, rewin.getRoundsWon());
        Assert.Equal(stops, rewin.getStopPositions());
        Assert.Equal((RewinFeatureWin.WinName, RewinWagerPosition), (rewin.Name, rewin.WagerPositionId));
        // Nothing may remain, which also proves that the repeated field cost an extra draw.
        Assert.Equal(0, random.Remaining);
    }

    [Fact]
    public void ARhombFullScreenWithThreeRoundsPaysOneHundredAtLineWagerOne()
    {
        var random = new ScriptedServerRandom();
        OberquintTable table = TableWith(random);
        // Three rounds won, the fourth lost, fields 0, 1 and 2, then the ending draw.
        random.Push(0, 0, 0, 9999, 0, 1, 2, 0);
        ActionResponse response = table.Spin(1, "RRR/RRR/RRR");
        List<Win> wins = response.RequestGameResult!.getWinnings();
        Assert.Equal([1, 2, 3, 4, 5], wins.Take(5).Cast<SlotLineWin>().Select(w => w.LineId));
        Assert.All(wins.Take(5), w => Assert.Equal(5, w.WinSum));
        // The five lines pay 25 together, and each round won pays that again: 3 x 25 = 75, so 100
        // in all.
        Assert.Equal((75, 75L), (wins[5].WinFactor, wins[5].WinSum));
        Assert.Equal(100, response.UncommittedWinSum);
        Assert.Contains(response.GameActions, a => a.isOfId(GameAction.Id.RISK_BLACKRED_CHOICE));
    }

    [Fact]
    public void ASunFullScreenWithSixRoundsAtTheLargestStakePaysSevenTimesItsLinesWithoutAGamble()
    {
        var random = new ScriptedServerRandom();
        OberquintTable table = TableWith(random);
        // Six round draws, then six different fields. With all six rounds won there is no ending
        // draw to queue.
        random.Push(0, 0, 0, 0, 0, 0, 0, 1, 2, 3, 4, 5);
        ActionResponse response = table.Spin(40, "QQQ/QQQ/QQQ");
        // Five lines at factor 750 make 3750 per credit of line wager; the lines themselves plus
        // six rounds make seven times that.
        Assert.Equal(7L * 40 * 3750, response.UncommittedWinSum);
        Assert.DoesNotContain(response.GameActions, a => a.isOfId(GameAction.Id.RISK_BLACKRED_CHOICE));
        Assert.Contains(response.GameActions, a => a.isOfId(GameAction.Id.FINISH_GAME));
    }

    [Fact]
    public void EightEqualSymbolsAreNoFullScreenAndTakeNoDraw()
    {
        var random = new ScriptedServerRandom();
        OberquintTable table = TableWith(random);
        // The L spoils only the middle row, so the top row, the bottom row and both diagonals
        // still pay.
        List<Win> wins = table.Spin(1, "BBB/BBL/BBB").RequestGameResult!.getWinnings();
        Assert.Equal(4, wins.Count);
        Assert.All(wins, w => Assert.IsType<SlotLineWin>(w));
        Assert.Single(random.Bounds);
    }

    [Fact]
    public void StakesRunFromFiveToTwoHundredOverOneFixedSetOfFiveLines()
    {
        var table = new OberquintTable(new CongruentialRandom());
        var positions = table.Machine.Configuration.getWagerPositions();
        Assert.Equal([1, 2, 3, 4, 5], positions.Keys);
        // A wager is per line and all five lines are always played, so the smallest stake of 5 is
        // 1 per line and the largest of 200 is 40.
        Assert.Equal(COINS, positions[1].WagerBounds.PossibleWagers.Select(w => w * 5));
        Assert.Equal([5, 10, 20, 50, 100, 200], COINS);
        Assert.Equal((5, 1000), (table.Machine.Configuration.MinTotalWager, table.Machine.Configuration.MaxTotalWager));
        Assert.Equal([1, 2, 3, 4, 5], Assert.Single(table.Machine.Configuration.getWagerPositionSets()).WagerPositionIds);
        Assert.Empty(table.Machine.FreeMode.getReelSetContainer().getReelSets(table.Machine.Quota));
    }

    /// <summary>
    /// Every stop combination of the three strips, evaluated by the main mode's own lines at one credit per line:
    /// the exact line return and the full screens that bring the re-win.
    /// </summary>
    [Fact]
    public void EveryStopCombinationReturnsTheStatedLineWinsAndHoldsOneHundredFortyEightFullScreensOfFruit()
    {
        var table = new OberquintTable(new CongruentialRandom());
        ReelSet reelSet = Assert.Single(table.Machine.MainMode.getReelSetContainer().getReelSets(table.Machine.Quota).Keys);
        Assert.Equal([48, 48, 58], reelSet.Reels.Select(r => r.size()));
        long lineWins = 0, combinations = 0;
        var fullScreens = new Dictionary<string, int>();
        // Covers 48 x 48 x 58 = 133,632 combinations, each stop being equally weighted.
        for (int a = 0; a < 48; a++)
        {
            for (int b = 0; b < 48; b++)
            {
                for (int c = 0; c < 58; c++)
                {
                    var matrix = new Matrix(3);
                    matrix.setExtractAt(0, reelSet.get(0).createExtract(a));
                    matrix.setExtractAt(1, reelSet.get(1).createExtract(b));
                    matrix.setExtractAt(2, reelSet.get(2).createExtract(c));
                    // Evaluates the lines alone, so no re-win is drawn or added to the sum.
                    List<Win> wins = table.Machine.MainMode.evaluateLines(matrix);
                    lineWins += wins.Sum(w => w.WinFactor);
                    combinations++;
                    // The three rows cover all nine cells and the diagonals tie the rows together,
                    // so five winning lines mean one symbol everywhere, and any cell can name it.
                    if (wins.Count == 5)
                    {
                        string name = matrix.getExtractAt(0).Symbols[0]!.Name;
                        fullScreens[name] = fullScreens.GetValueOrDefault(name) + 1;
                    }
                }
            }
        }
        Assert.Equal((OberquintQuotaTest.StopCombinations, OberquintQuotaTest.LineWinTotal), (combinations, lineWins));
        // The rate is a percentage of five credits staked per combination: 573,700 of 668,160.
        Assert.Equal(85.862668, OberquintQuotaTest.LineWinRtp, 6);
        Assert.Equal(148, fullScreens.Values.Sum());
        Assert.Equal(["CHERRY", "LEMON", "ORANGE", "PLUM"], fullScreens.Keys.Order());
        // Each fruit pays factor 40, so every full screen adds 5 x 40 = 200, and 148 of them give
        // 29,600.
        Assert.Equal(OberquintQuotaTest.FullScreenFactorTotal, fullScreens.Values.Sum() * 5L * 40);
    }
}
