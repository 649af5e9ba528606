/*
 * Checks the rules of NocrathII on the model alone, by spinning chosen windows on a
 * NocrathIITable. The table spins the main mode until a trigger switches the machine to the free
 * mode; from then on, tops sets the strip index at which each free reel stands. Results are read
 * from three places: the winnings of the returned result, the Parameters of the last spin, and
 * FreeState, which lasts from spin to spin. Sticky wilds are stored by strip position, so the
 * tests that place or expect them depend on tops.
 */
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.NocrathII;

namespace SlotKiosk.Games.Tests.NocrathII;

public class NocrathIIModelTests
{
    /// <summary>Rows around a middle row that keep the other four lines from winning.</summary>
    private static string AroundMiddle(string middle) => "J A T K Q/" + middle + "/Q K K T J";

    /// <summary>
    /// The wager positions are the five lines, each taking 1 to 40, so the total runs from 5 to
    /// 200. A stake of 50 puts 10 on each line, and three Wolves at 40 times that pay 400.
    /// </summary>
    [Fact]
    public void TheStakesAreFiveToTwoHundredAndFiftyPutsTenOnEachLine()
    {
        var table = new NocrathIITable();
        GameAction play = table.Last.GameActions.First(a => a.isOfId(GameAction.Id.PLAY));
        Assert.Equal([1, 2, 3, 4, 5], play.WagerPositions.Keys);
        Assert.All(play.WagerPositions.Values,
            position => Assert.Equal([1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40], position.WagerBounds.PossibleWagers));
        SlotGameResult result = table.Spin(50, AroundMiddle("Wf Wf Wf J A"));
        Assert.Equal(400, Assert.Single(result.getWinnings()).WinSum);
    }

    [Fact]
    public void AWindowFromIndexOneOfTheFirstMainStripShowsRoseAceJack()
    {
        // Index 0 is the leftmost reel, and the extract begins at strip index 1, so this pins both
        // the order of the strip and where counting starts.
        var reel = NocrathIIConfiguration.ReelSetOf(NocrathIIConfiguration.MainReelSetId, NocrathIIConfiguration.MAIN_STRIPS).get(0);
        Assert.Equal(["Rose", "Ace", "Jack"], reel.createExtract(1).Symbols.Select(s => s!.Name));
        // The strip lengths are pinned because a lost or doubled symbol shifts each later index
        // and changes the odds. The free strips all have 33 stops, on which the wrap-around
        // numbers in other tests rest.
        Assert.Equal([51, 51, 50, 50, 58], NocrathIIConfiguration.MAIN_STRIPS.Select(s => NocrathIIConfiguration.SymbolsOfCodes(s).Length));
        Assert.All(NocrathIIConfiguration.FREE_STRIPS, s => Assert.Equal(33, NocrathIIConfiguration.SymbolsOfCodes(s).Length));
    }

    /// <summary>
    /// Leading Vampires pay as Women only when that pays more (a run of Vampires alone: at least as much); at equal pay
    /// the longer run stands, in the free games too, where it turns more cells into sticky wilds.
    /// </summary>
    [Theory]
    [InlineData("V V A A A", "Ace", 150, 5)]
    [InlineData("V V V Q K", "Woman", 100, 3)]
    [InlineData("V V K Q J", "Woman", 10, 2)]
    [InlineData("V V V V V", "Woman", 3000, 5)]
    [InlineData("V Wo Wo H T", "Woman", 100, 3)]
    [InlineData("V V V Q K", "Woman", 100, 3, true)]
    [InlineData("V V A A A", "Ace", 150, 5, true)]
    [InlineData("V V V H T", "Heart", 100, 4)]
    [InlineData("V V V H T", "Heart", 100, 4, true)]
    public void LeadingVampiresPayAsWomenWhenThatPaysMore(string middle, string symbol, int sum, int items, bool inFreeGames = false)
    {
        var table = new NocrathIITable();
        if (inFreeGames)
        {
            // The free mode must be active before the spin, otherwise the window would be judged
            // by the main mode.
            table.Trigger();
        }
        SlotGameResult result = inFreeGames ? table.Spin(5, AroundMiddle(middle), tops: [3, 3, 3, 3, 3]) : table.Spin(5, AroundMiddle(middle));
        // Three Vampires also bring a scatter win, so only line wins are counted. At stake 5 each
        // line carries 1, so the sum equals the pay factor. V V V Q K could be four Queens for 20
        // or three Women for 100 and pays as Women; V V V H T gives 100 either way, so the longer
        // Heart run stands.
        SlotLineWin win = Assert.Single(result.getWinnings().OfType<SlotLineWin>());
        Assert.Equal((1, symbol, symbol, sum, items), (win.LineId, win.Symbol.Name, win.HighlightSymbol!.Name, (int)win.WinSum, win.size()));
        Assert.Equal(items, win.PayTableHighlight!.Occurrence);
        Assert.All(win.getItems(), item => Assert.Equal(1, item.Point.Y));
        // the show draws each item's symbol: Vampires paid as Women stay Vampires
        Assert.All(win.getItems(), item => Assert.Contains(item.Symbol?.Name, new[] { "Vampire", symbol }));
    }

    /// <summary>
    /// Reels with a Vampire count, in whatever row it stands: the first window has them on reels 1,
    /// 3 and 5. The pay goes by the total stake of 10: 2, 20 and 200 times it.
    /// </summary>
    [Theory]
    [InlineData("V Wf Wf H V/H T K R Wf/H H V R T", 3, 20, 12)]
    [InlineData("V Wf Wf V V/H T K R Wf/H H V R T", 4, 200, 15)]
    [InlineData("V V Wf V V/H T K R Wf/H H V R T", 5, 2000, 20)]
    public void VampiresOnThreeOrMoreReelsPayTheScatterAndAwardFreeGames(string window, int reels, int scatter, int games)
    {
        var table = new NocrathIITable(quotaTesting: true);
        SlotGameResult result = table.Spin(10, window);
        // The scatter win comes after the line wins, so it is the last in the list.
        Win last = result.getWinnings()[^1];
        Assert.Equal(("BaseGame ScatterWin", (long)scatter), (last.Name, last.WinSum));
        Assert.True((bool)table.Parameters["FREEGAME_TRIGGER"]);
        Assert.Equal(games, (int)table.Parameters["FREEGAME_COUNT"]);
        Assert.Equal(games, table.Machine.FreeMode.getGameState().TotalRounds);
        Assert.True(table.Machine.FreeModeActive);
        // The opening trigger already counts as 1, so later retriggers start from there.
        Assert.Equal(1, table.FreeState.FreeGameReTriggerCount);
        // the payout statistics count the scatter under its number of Vampire reels
        var main = (NocrathIIMainMode)table.Machine.MainMode;
        // The keys are the reel count followed by x, such as 3x. Each entry is exact because the
        // table is new and has spun once.
        Assert.Equal((1, scatter), (main.scatterOccurence[reels + "x"], main.scatterWinSum[reels + "x"]));
    }

    /// <summary>
    /// Vampires stand on reels 1 and 3 only, one reel short of a trigger.
    /// </summary>
    [Fact]
    public void TwoVampireReelsTriggerNothing()
    {
        var table = new NocrathIITable();
        SlotGameResult result = table.Spin(10, "V Wf Wf H T/H T K R Wf/H H V R T");
        Assert.DoesNotContain(result.getWinnings(), w => w.Name == "BaseGame ScatterWin");
        Assert.False((bool)table.Parameters["FREEGAME_TRIGGER"]);
        // The count is absent rather than 0, so a reader has to look at FREEGAME_TRIGGER first.
        Assert.False(table.Parameters.ContainsKey("FREEGAME_COUNT"));
        Assert.False(table.Machine.FreeModeActive);
    }

    [Fact]
    public void ATriggerClearsTheCountersOfTheSeriesBefore()
    {
        var table = new NocrathIITable();
        // Plants a counter on the third reel as if an earlier series had left it there.
        table.FreeState.WildCounterDict[2] = 4;
        table.Trigger();
        Assert.Empty(table.FreeState.WildCounterDict);
    }

    /// <summary>
    /// Q V Q Q T on the middle row: Queen x4; the three Queens' strip positions turn sticky, each mapped to the
    /// Vampire's cell; the Vampire's own cell does not.
    /// </summary>
    [Fact]
    public void AWinningRunWithAVampireTurnsItsOtherSymbolsIntoStickyWilds()
    {
        var table = new NocrathIITable();
        table.Trigger();
        // The strip runs upwards in the window: a cell's index is the reel's top index minus its
        // row, wrapped at 33 stops. On the middle row, tops 10, 0 and 5 therefore give 9, 32 and
        // 4.
        SlotGameResult result = table.Spin(5, AroundMiddle("Q V Q Q T"), tops: [10, 20, 0, 5, 7]);
        SlotLineWin win = Assert.Single(result.getWinnings().OfType<SlotLineWin>());
        Assert.Equal(("Queen", 20), (win.HighlightSymbol!.Name, win.WinFactor));
        var state = table.FreeState;
        // The entry (2, 32) is the wrapped one, from 0 - 1. The second reel is missing because its
        // cell is the Vampire itself.
        Assert.Equal([(0, 9), (2, 32), (3, 4)], state.WildSymbolsList.Select(w => (w.Col, w.Row)));
        Assert.All(state.WildSymbolsList, w => Assert.Equal("Queen", w.ReelSymbol.Name));
        // One new wild for each converted reel; the Vampire's reel and the Ten that ends the run
        // stay at 0.
        Assert.Equal([1, 0, 1, 1, 0], Enumerable.Range(0, 5).Select(reel => state.WildCounterDict.GetValueOrDefault(reel)));
        var converted = (Dictionary<Point, Point>)table.Parameters["NEW_WILD_SYM_DICT"];
        // Keys are the converted cells in window coordinates, values the Vampire that turned them.
        Assert.Equal([new Point(0, 1), new Point(2, 1), new Point(3, 1)], converted.Keys);
        Assert.All(converted.Values, cell => Assert.Equal(new Point(1, 1), cell));
        // The parameter is the state's own dictionary, not a copy, so a later change to the
        // counters shows in both.
        Assert.Same(state.WildCounterDict, table.Parameters["WILD_COUNTERS_DICT"]);
    }

    /// <summary>Every converted cell of a run led by one Vampire maps to that Vampire, however far it stands.</summary>
    [Theory]
    [InlineData("V Q Q Q T", 4)]
    [InlineData("V Q Q Q Q", 5)]
    public void EveryConvertedCellOfARunMapsToItsOnlyVampire(string middle, int run)
    {
        var table = new NocrathIITable();
        table.Trigger();
        table.Spin(5, AroundMiddle(middle), tops: [3, 3, 3, 3, 3]);
        var converted = (Dictionary<Point, Point>)table.Parameters["NEW_WILD_SYM_DICT"];
        // The Vampire stands at x = 0, so a run of 4 converts x = 1 to 3, which is run - 1 cells.
        Assert.Equal(Enumerable.Range(1, run - 1).Select(x => new Point(x, 1)), converted.Keys);
        Assert.All(converted.Values, cell => Assert.Equal(new Point(0, 1), cell));
    }

    /// <summary>A converted cell on the top row of a reel standing at stop 0 keeps strip index 0.</summary>
    [Fact]
    public void ACellConvertedAtStripIndexZeroKeepsIt()
    {
        var table = new NocrathIITable();
        table.Trigger();
        // Top 0 minus row 0 is 0, the one case where a wrap could wrongly give the strip's length,
        // 33, instead.
        table.Spin(5, "Q V Q Q T/H R Wf T J/Q K K T J", tops: [0, 3, 3, 3, 3]);
        Assert.Contains((0, 0), table.FreeState.WildSymbolsList.Select(w => (w.Col, w.Row)));
        // Valid indexes end at size - 1; a wild stored at size would never match a stop.
        Assert.DoesNotContain(table.FreeState.WildSymbolsList, w => w.Row >= table.FreeReels.get(w.Col).size());
    }

    /// <summary>Each free game reports only its own new and visible sticky wilds.</summary>
    [Fact]
    public void TheStickyWildsOfAFreeGameAreReportedOnlyByIt()
    {
        var table = new NocrathIITable();
        table.Trigger();
        table.Spin(5, AroundMiddle("Q V Q Q T"), tops: [10, 20, 0, 5, 7]);
        Assert.Equal(3, ((Dictionary<Point, Point>)table.Parameters["NEW_WILD_SYM_DICT"]).Count);

        // The same window at the same stops wins on the same strip positions. They are sticky
        // already, so none is new, and all three are listed as standing in view.
        table.Spin(5, AroundMiddle("Q V Q Q T"), tops: [10, 20, 0, 5, 7]);
        Assert.Empty((Dictionary<Point, Point>)table.Parameters["NEW_WILD_SYM_DICT"]);
        Assert.Equal([new Point(0, 1), new Point(2, 1), new Point(3, 1)], (List<Point>)table.Parameters["EXISTED_WILD_SYM_LIST"]);

        // With tops at 3 the window covers strip indexes 3, 2 and 1. The wilds at 9, 32 and 4 are
        // outside it, so both lists must come back empty rather than keep the last game's cells.
        table.Spin(5, "J A T K Q/H R Wf T J/Q K K T J", tops: [3, 3, 3, 3, 3]);
        Assert.Empty((Dictionary<Point, Point>)table.Parameters["NEW_WILD_SYM_DICT"]);
        Assert.Empty((List<Point>)table.Parameters["EXISTED_WILD_SYM_LIST"]);
    }

    [Fact]
    public void AWinWithoutAVampireConvertsNothingAndTwoLinesThroughOneCellRecordItOnce()
    {
        var table = new NocrathIITable();
        table.Trigger();
        table.Spin(5, AroundMiddle("Wf Wf Wf J A"), tops: [3, 3, 3, 3, 3]);
        // Three Wolves pay, but the run holds no Vampire, and a Vampire is what converts a win.
        Assert.Empty(table.FreeState.WildSymbolsList);
        // lines 1 and 5 both pay Queen x4 through the Queen on reel 4's middle row
        table.Spin(5, "J A Q K Q/Q V Q Q T/Q K K T J", tops: [3, 3, 3, 3, 3]);
        Assert.Equal([(0, 1), (0, 2), (2, 2), (2, 3), (3, 2)], table.FreeState.WildSymbolsList.Select(w => (w.Col, w.Row)).Order());
        // The counter follows the recorded wilds, so the shared cell raises it once.
        Assert.Equal(1, table.FreeState.WildCounterDict[3]);
    }

    /// <summary>A sticky wild at strip index 5 of reel 3 shows where that index stands in the window.</summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(8, -1)]
    [InlineData(4, -1)]
    public void AStickyWildShowsWhereItsStripPositionStands(int top, int row)
    {
        var table = new NocrathIITable();
        table.Trigger();
        // The wild is put straight into the state, so the test does not depend on a win to create
        // it. Column 2 is the third reel.
        table.FreeState.WildSymbolsList.Add(new NocrathIIWildSymbols(2, 5, NocrathIIConfiguration.King));
        table.Spin(5, "J A T K Q/H R Wf T J/Q K K T J", tops: [3, 3, top, 3, 3]);
        var visible = (List<Point>)table.Parameters["EXISTED_WILD_SYM_LIST"];
        // The row is top minus strip index: 7 - 5 = 2 is the bottom row, 8 - 5 = 3 is past it and
        // 4 - 5 = -1 is above the window.
        Assert.Equal(row < 0 ? [] : [new Point(2, row)], visible);
    }

    [Fact]
    public void AStickyWildSubstitutesOnTheLinesButNeverCountsAsAScatter()
    {
        var table = new NocrathIITable();
        table.Trigger();
        table.FreeState.WildSymbolsList.Add(new NocrathIIWildSymbols(1, 10, NocrathIIConfiguration.King));
        table.FreeState.WildSymbolsList.Add(new NocrathIIWildSymbols(3, 10, NocrathIIConfiguration.King));
        // the wilds stand on row 0 of reels 2 and 4; with a Vampire on reel 1 that is three "wild" reels
        SlotGameResult result = table.Spin(5, "V A T K Q/H R Wf T J/Q K K T J", tops: [3, 10, 3, 10, 3]);
        // Only the Vampire on reel 1 is a scatter; the two sticky wilds must not lift the count to
        // three.
        Assert.DoesNotContain(result.getWinnings(), w => w.Name == "FreeGame ScatterWin");
        // the top row reads V W T W Q: Ten x4
        Assert.Contains((2, "Ten", 20), result.getWinnings().OfType<SlotLineWin>().Select(w => (w.LineId, w.HighlightSymbol!.Name, w.WinFactor)));
        Assert.False((bool)table.Parameters["FREEGAME_RETRIGGER"]);
    }

    /// <summary>
    /// Vampires stand on reels 1, 3, 4 and 5, the fourth reel's in the middle row. Four reels pay
    /// 20 times the stake of 20, and the four games join the 12 of the trigger to make 16.
    /// </summary>
    [Fact]
    public void FourVampireReelsInAFreeGameAddFourGamesAndPayTheScatter()
    {
        var table = new NocrathIITable();
        table.Trigger(20);
        SlotGameResult result = table.Spin(20, "V Wf V H V/H T K V Wf/H H Wf R T", tops: [3, 3, 3, 3, 3]);
        Win scatter = result.getWinnings()[^1];
        Assert.Equal(("FreeGame ScatterWin", 400L), (scatter.Name, scatter.WinSum));
        // The retrigger count is 2 because the opening trigger was number 1.
        Assert.Equal((true, 4, 16, 2), ((bool)table.Parameters["FREEGAME_RETRIGGER"], (int)table.Parameters["NUM_FREEGAME_RETRIGGER"],
            (int)table.Parameters["FREEGAME_COUNT"], (int)table.Parameters["FREEGAME_RETRIGGER_COUNT"]));
        Assert.Equal(16, table.Machine.FreeMode.getGameState().TotalRounds);
    }

    /// <summary>
    /// Each window has Vampires on three reels and adds three games, so five retriggers lift 12 to
    /// 27. The sixth spin still has games left to play, so it is a real free game and not the start
    /// of a new series.
    /// </summary>
    [Fact]
    public void AfterFiveRetriggersTheScatterPaysButAddsNoGames()
    {
        var table = new NocrathIITable();
        table.Trigger();
        for (int retrigger = 1; retrigger <= 5; retrigger++)
        {
            table.Spin(5, "V Wf V H V/H T K R Wf/H H Wf R T", tops: [3, 3, 3, 3, 3]);
            Assert.Equal(retrigger + 1, table.FreeState.FreeGameReTriggerCount);
        }
        Assert.Equal(12 + 15, table.FreeState.NumOfFreeGames);
        SlotGameResult result = table.Spin(5, "V Wf V H V/H T K R Wf/H H Wf R T", tops: [3, 3, 3, 3, 3]);
        Assert.Equal("FreeGame ScatterWin", result.getWinnings()[^1].Name);
        // A win extension would stand for awarded games; at the limit the scatter win carries
        // none.
        Assert.Empty(result.getWinnings()[^1].getWinExtensions());
        // The retrigger flag is still true at the limit, so only the number of added games tells
        // that nothing was gained.
        Assert.Equal((true, 0, 27), ((bool)table.Parameters["FREEGAME_RETRIGGER"], (int)table.Parameters["NUM_FREEGAME_RETRIGGER"],
            table.Machine.FreeMode.getGameState().TotalRounds));
    }

    /// <summary>
    /// The first free game leaves three sticky wilds, and eleven games without a win play out the
    /// rest of the twelve.
    /// </summary>
    [Fact]
    public void TheLastFreeGameEndsTheSeriesAndKeepsOnlyTheCounters()
    {
        var table = new NocrathIITable();
        table.Trigger();
        table.Spin(5, AroundMiddle("Q V Q Q T"), tops: [10, 20, 0, 5, 7]);
        for (int game = 2; game <= 12; game++)
        {
            // Asserted before each spin, so a series that ends too early fails at the game where
            // it stopped.
            Assert.True(table.Machine.FreeModeActive);
            table.Spin(5, "J A T K Q/H R Wf T J/Q K K T J", tops: [3, 3, 3, 3, 3]);
        }
        Assert.False(table.Machine.FreeModeActive);
        NocrathIIFreeModeState state = table.FreeState;
        // The wilds, the number of games and both flags are reset by the last game itself, not by
        // the next trigger.
        Assert.Equal((0, 0, false, false), (state.WildSymbolsList.Count, state.NumOfFreeGames, state.IsFreeGameTrigger, state.IsFreeGameReTrigger));
        // The counters outlive the series, one each for reels 1, 3 and 4; it is the next trigger
        // that clears them.
        Assert.Equal(3, state.WildCounterDict.Values.Sum());

        table.Trigger();
        SlotGameResult next = table.Spin(5, "J A T K Q/H R Wf T J/Q K K T J", tops: [3, 3, 3, 3, 3]);
        // The new series counts its rounds from 1 again and has the plain 12 games.
        Assert.Equal((1, 12), (next.FreeGameRound, next.FreeGamesTotal));
    }

    /// <summary>The later reels roll longer once the second reel from the left shows a Vampire.</summary>
    [Theory]
    [InlineData("V V A K Q", new[] { 8, 11, 21, 31, 41 })]
    [InlineData("V A K V Q", new[] { 8, 11, 14, 17, 35 })]
    [InlineData("A K V Q V", new[] { 8, 11, 14, 17, 20 })]
    [InlineData("V V A K V", new[] { 8, 11, 21, 31, 41 })]
    [InlineData("V A K Q T", new[] { 8, 11, 14, 17, 20 })]
    public void TheTeaserLengthensTheReelsAfterTheSecondVampireReel(string top, int[] lengths)
    {
        // The two lower rows hold no Vampire, so the top row alone decides. Without a teaser the
        // lengths grow by 3 from 8 to 20. With Vampires on reels 1 and 2 the later reels take 21,
        // 31 and 41; with reels 1 and 4 only the last changes, to 35. A second Vampire on the last
        // reel has nothing left to lengthen.
        var table = new NocrathIITable();
        SlotGameResult result = table.Spin(5, top + "/H R Wf T J/Q K K T J");
        Assert.Equal(lengths, Enumerable.Range(0, 5).Select(x => result.Matrix.getExtractAt(x).ReelSize));
    }

    /// <summary>
    /// Reel 3 (33 stops, 14 rolling cells) stopping with top index 10: strip index 11 is the swing-off cell, 7 the
    /// first below the window, 31 the last rolling cell and 30 beyond it; at the strip's ends the indexes wrap.
    /// </summary>
    [Theory]
    [InlineData(11, 10, 0)]
    [InlineData(7, 10, 4)]
    [InlineData(31, 10, 13)]
    [InlineData(30, 10, -1)]
    [InlineData(0, 32, 0)]
    [InlineData(31, 1, 4)]
    public void TheFreePaddingListsTheStickyWildsItRollsThrough(int stripIndex, int top, int padded)
    {
        var table = new NocrathIITable();
        table.Trigger();
        table.FreeState.WildSymbolsList.Add(new NocrathIIWildSymbols(2, stripIndex, NocrathIIConfiguration.King));
        table.Spin(5, "J A T K Q/H R Wf T J/Q K K T J", tops: [3, 3, top, 3, 3]);
        // The padding cell is top + 1 minus the strip index, wrapped at 33, and counts only below
        // 14. For top 10 and index 31 that is 11 - 31 = -20, or 13, the last cell; index 30 gives
        // 14 and drops out.
        Assert.Equal(padded < 0 ? [] : [new Point(2, padded)], (List<Point>)table.Parameters["WILD_PADDING_POINTS"]);
        // Padding cells 1 to 3 are the visible window. None of the rows lands there, so no wild
        // may be reported as in view as well.
        Assert.Empty((List<Point>)table.Parameters["EXISTED_WILD_SYM_LIST"]);
    }
}
