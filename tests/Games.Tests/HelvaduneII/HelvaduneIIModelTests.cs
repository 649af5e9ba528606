using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.mode;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.hvd2;
using static SlotKiosk.Games.Tests.HelvaduneII.HelvaduneIITable;
using static zyq.server.hvd2.HVIIConfiguration;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>The configuration and the main game, through the real machine at 2 credits a line unless said otherwise.</summary>
public class HelvaduneIIModelTests
{
    [Fact]
    public void EveryStripHoldsTheSymbolCountsOfItsTableAndNoWindowShowsTwoDragons()
    {
        // One row for each reel, with the counts in the order of the symbol ids from _10 to
        // DRAGON. The first row adds up to 49, the length expected for that strip below.
        int[][] main =
        [
            [2, 8, 12, 2, 13, 3, 4, 2, 2, 1], [12, 9, 2, 12, 2, 4, 2, 2, 1, 1], [13, 2, 2, 4, 13, 2, 6, 4, 2, 1],
            [9, 6, 10, 8, 3, 4, 3, 2, 2, 2], [4, 9, 10, 5, 5, 5, 3, 4, 2, 2],
        ];
        // The zeros at the end of the last two rows mean that reels 4 and 5 hold no DRAGON in the
        // free games, so a retrigger needs one on each of the first three reels.
        int[][] free =
        [
            [5, 5, 5, 4, 8, 2, 2, 3, 1, 1], [5, 5, 4, 7, 6, 3, 3, 1, 1, 1], [6, 4, 9, 8, 3, 3, 1, 2, 3, 1],
            [2, 6, 3, 5, 4, 1, 3, 1, 1, 0], [7, 3, 4, 3, 3, 1, 2, 2, 1, 0],
        ];
        var table = new HelvaduneIITable();
        (SlotMachineMode Mode, int Id, int[][] Counts, int[] Lengths)[] sets =
        [
            (table.Machine.MainMode, HVIIConfiguration.MainReelSetId, main, [49, 47, 49, 49, 49]),
            (table.Machine.FreeMode, HVIIConfiguration.FreeReelSetId, free, [36, 36, 40, 26, 26]),
        ];
        foreach ((SlotMachineMode mode, int id, int[][] counts, int[] lengths) in sets)
        {
            // Single also proves that the machine's rate selects exactly one reel set in this
            // mode.
            var reelSet = mode.ReelSetContainer.reelSetsOf(table.Machine.Quota).Single();
            Assert.Equal(id, reelSet.Id);
            List<ReelSymbol>[] strips = [.. reelSet.Reels.Select(reel => reel.getSymbols())];
            Assert.Equal(lengths, strips.Select(strip => strip.Count));
            // Symbols are compared by reference: a strip must hold the shared instances of
            // SYMBOLS, and an equal copy would be missing from the counts.
            Assert.Equal(counts, strips.Select(strip => SYMBOLS.Select(symbol => strip.Count(s => ReferenceEquals(s, symbol))).ToArray()));
            foreach (List<ReelSymbol> strip in strips)
            {
                int[] dragons = [.. Enumerable.Range(0, strip.Count).Where(n => strip[n] == DRAGON)];
                // The distance is taken around the strip, since it is a ring. On 49 symbols,
                // dragons at 0 and 47 are only 2 apart across the seam and would share a window of
                // three rows.
                Assert.All(dragons, n => Assert.All(dragons.Where(m => m != n), m =>
                    Assert.True(Math.Min(Math.Abs(n - m), strip.Count - Math.Abs(n - m)) >= 3)));
            }
        }
    }

    [Fact]
    public void TheGameIsDescribedAtTheStatedRateWhichSelectsTheOnlyReelSets()
    {
        var info = GAME_INFO;
        Assert.Equal(("HelvaduneII", "helvaduneii", "zyq", "0.1", 756327, 0.0),
            (info.HumanReadableName, info.GameKey, info.Vendor, info.Version, info.DefaultQuota.QuotaAsInt, info.DefaultSigma0));
        Assert.Equal(["_10", "_J", "_Q", "_K", "_A", "SWORD", "CHEST", "HAGEN", "SIEGFRIED", "DRAGON"], SYMBOLS.Select(s => s.Name));
        // An id equals the symbol's place in SYMBOLS, so changing the order changes the ids as
        // well.
        Assert.Equal(Enumerable.Range(0, 10), SYMBOLS.Select(s => s.Id));
        var table = new HelvaduneIITable();
        Assert.Equal(756327, table.Machine.Quota.QuotaAsInt);
        Assert.Equal(10000, table.Machine.MainMode.ReelSetContainer.getReelSets(table.Machine.Quota).Values.Single());
    }

    [Fact]
    public void FiveFixedLinesEachWithOneCellPerReelAndEveryCoinSplitsIntoFiveLineWagers()
    {
        var table = new HelvaduneIITable();
        int[][] rows = [[1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2]];
        foreach (SlotMachineMode mode in new SlotMachineMode[] { table.Machine.MainMode, table.Machine.FreeMode })
        {
            List<Line> lines = mode.LineSet.Lines;
            // The scatter line has id 0 but stands last, at index 5, so its win comes after the
            // line wins in the results.
            Assert.Equal([1, 2, 3, 4, 5, 0], lines.Select(line => line.Id));
            Assert.Equal(LineData5QVR.SCATTER, lines[5].LineData);
            Assert.Equal(rows, lines.Take(5).Select(line => line.LineData.Points.Select(p => p.Y).ToArray()));
        }
        // Both modes share one scatter evaluator instance, so state or settings changed on it
        // reach the two of them.
        Assert.Same(table.Machine.MainMode.LineSet.Lines[5].getEvaluators().Single(), table.Machine.FreeMode.LineSet.Lines[5].getEvaluators().Single());
        Assert.IsType<HVIIScatterEvaluator>(table.Machine.FreeMode.LineSet.Lines[0].getEvaluators().Single());
        var configuration = table.Machine.Configuration;
        Assert.Equal(Enumerable.Range(1, 5), configuration.getWagerPositions().Keys);
        int[] perLine = [2, 4, 6, 8, 10, 12, 16, 20, 30, 40];
        Assert.All(configuration.getWagerPositions().Values, position => Assert.Equal(perLine, position.WagerBounds.PossibleWagers));
        // A coin is the wager on all five lines together: 2 a line makes 10 and 40 a line makes
        // 200, the two total limits.
        Assert.Equal(perLine.Select(wager => 5 * wager), configuration.getCoins());
        Assert.Equal((10, 200), (configuration.MinTotalWager, configuration.MaxTotalWager));
        Assert.Equal([1, 2, 3, 4, 5], configuration.getWagerPositionSets().Single().WagerPositionIds);
    }

    /// <summary>
    /// The middle line between rows that start no run of their own. Leading dragons are read as the symbol that pays
    /// most for them, so a run of dragons pays as SIEGFRIED and never as DRAGON.
    /// </summary>
    [Theory]
    [InlineData("SI SI K Q J", "1:SIEGFRIEDx2=20")]
    [InlineData("A A K Q J", "")]
    [InlineData("D A A K Q", "1:_Ax3=10")]
    [InlineData("HA HA Q J K", "1:HAGENx2=10")]
    [InlineData("CH CH SW J K", "1:CHESTx2=10")]
    [InlineData("SW D SW J K", "1:SWORDx3=60")]
    [InlineData("D D K Q J", "1:SIEGFRIEDx2=20")]
    [InlineData("D D HA HA K", "1:HAGENx4=800")]
    [InlineData("D D SI SI K", "1:SIEGFRIEDx4=2000")]
    [InlineData("Q Q Q Q Q", "1:_Qx5=200")]
    public void TheMiddleLinePaysFromTheLeftWithTheDragonAsWild(string middle, string expected)
    {
        var table = new HelvaduneIITable();
        // The slanting lines start with J or K and meet K or Q on reel 3, so a dragon on reel 2
        // gives them only two of a card, which pays nothing. In the middle, "D D K Q J" counts as
        // two SIEGFRIED for 20 and not as three _K for 10.
        SlotGameResult result = table.Spin("J A Q 10 K/" + middle + "/K J K Q 10");
        Assert.Equal(expected, string.Join(",", LineWins(result).Select(Describe)));
        Assert.False(table.Machine.FreeModeActive);
    }

    /// <summary>Dragons on no line run: top, bottom and middle cells of reels 1 to 5.</summary>
    [Theory]
    [InlineData("D J Q 10 K/Q 10 D A J/K D J Q 10", 2, 20)]
    [InlineData("D J Q D K/Q 10 D A J/K D J Q 10", 2, 200)]
    [InlineData("D J Q D K/Q 10 D A J/K D J Q D", 2, 2000)]
    [InlineData("D J Q 10 K/Q 10 D A J/K D J Q 10", 40, 400)]
    public void ThreeOrMoreDragonsAnywherePayOnTheFirstLineWagerDrawAPairAndStartTenFreeGames(string window, int wagerPerLine, long paid)
    {
        var table = new HelvaduneIITable();
        table.Random.Bounds.Clear();
        // Sets the pair draw: 0 falls to the first pair, SIEGFRIED with _J.
        table.Random.Push(0);
        SlotGameResult result = table.Spin(window, wagerPerLine);
        // The letter D occurs only in the dragon's code, so counting it gives the number of
        // dragons. Three, four and five pay 10, 100 and 1000 times the wager of one line: 20 at 2
        // credits and 400 at 40.
        Assert.Equal([$"0:DRAGONx{window.Count(c => c == 'D')}={paid}"], LineWins(result).Select(Describe));
        Assert.Equal([120], table.Random.Bounds);
        Assert.Equal("SIEGFRIED+_J", PairOf(result, "SELECTED_GROUP_FOR_QUOTA"));
        // The trigger names only the drawn pair; the key for the pair in play is not in its result
        // yet.
        Assert.False(result.getParameters().ContainsKey("SELECTED_SYMBOL"));
        Assert.True(table.Machine.FreeModeActive);
        Assert.Equal((0, 10), (table.FreeMode.getGameState().CurrentRound, table.FreeMode.getGameState().TotalRounds));
    }

    [Fact]
    public void TwoDragonsNeitherPayNorDraw()
    {
        var table = new HelvaduneIITable();
        table.Random.Bounds.Clear();
        // The two dragons still act as wilds, but the runs they start or join reach only two of a
        // card and pay nothing.
        SlotGameResult result = table.Spin("D J Q 10 K/Q 10 A A J/K D J Q 10");
        Assert.Empty(result.getWinnings());
        Assert.Empty(table.Random.Bounds);
        Assert.Empty(result.getParameters());
        Assert.False(table.Machine.FreeModeActive);
    }

    /// <summary>Five dragons on the middle line pay as SIEGFRIED there and as the scatter; only the scatter triggers.</summary>
    [Fact]
    public void FiveDragonsOnALinePayAsSiegfriedAndTheScatterAndStartTenFreeGamesOnce()
    {
        var table = new HelvaduneIITable();
        SlotGameResult result = table.Spin("J A Q 10 K/D D D D D/K J K Q 10");
        Assert.Equal(["1:SIEGFRIEDx5=10000", "0:DRAGONx5=2000"], LineWins(result).Select(Describe));
        // The line win counts as SIEGFRIED and awards nothing, so the total stays at 10 and not
        // 20.
        Assert.Equal(10, table.FreeMode.getGameState().TotalRounds);
    }

    [Fact]
    public void TheDeveloperWindowsPayTheirStatedSums()
    {
        var table = new HelvaduneIITable();
        table.Random.Push(0);
        SlotGameResult trigger = table.Spin(FreeGame3X);
        Assert.Equal(["2:_10x4=50", "4:CHESTx2=10", "0:DRAGONx3=20"], LineWins(trigger).Select(Describe));
        // The sum of the three wins: 50 + 10 + 20.
        Assert.Equal(80, table.Last.RequestGameResult!.WinSumTotal);
        Assert.Equal(10, table.FreeMode.getGameState().TotalRounds);

        // A new table is needed, as the first one now stands before its free games and would not
        // play this window as a main game.
        SlotGameResult multiple = new HelvaduneIITable().Spin(WinTest2);
        Assert.Equal(["2:_Kx5=300", "3:_Ax3=10"], LineWins(multiple).Select(Describe));
        Assert.Equal(310, multiple.WinSumTotal);
    }

    /// <summary>Reel r rolls 6 + 2 r symbols; after the second dragon each later reel rolls 5 more than the one before.</summary>
    [Fact]
    public void TwoDragonsStretchTheLaterReelsOfTheDisplay()
    {
        var table = new HelvaduneIITable();
        table.Random.Push(0);
        SlotGameResult trigger = table.Spin(FreeGame3X);
        // The extra begins on the third reel: 10 + 5, 12 + 10 and 14 + 15 against the plain
        // lengths below.
        Assert.Equal([6, 8, 15, 22, 29], Enumerable.Range(0, 5).Select(x => trigger.Matrix.getRowDimension(x)));
        SlotGameResult plain = new HelvaduneIITable().Spin(Blank);
        Assert.Equal([6, 8, 10, 12, 14], Enumerable.Range(0, 5).Select(x => plain.Matrix.getRowDimension(x)));
    }
}
