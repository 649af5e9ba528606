/*
 * Checks the slot model's strips, zone draws, pay rules and special symbols in free games against
 * numbers written out here. Tests that spin build their own LunescaIITable, so no machine state
 * passes between them. Pushed numbers answer the coming random draws in order, and Bounds records
 * the range each draw asked for. Spin with a window string plays that window without drawing
 * stops, while Spin without one draws zone and stops. Free game tests first spin FreeGame3X to
 * open a series, so the order of spins matters.
 */
using zyq.server.gamingbase.model.result;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.lnsd;
using static zyq.server.lnsd.LunescaIIConfiguration;

namespace SlotKiosk.Games.Tests.LunescaII;

public class LunescaIIModelTests
{
    private static List<SlotLineWin> LineWins(GameResult result) => result.getWinnings().Cast<SlotLineWin>().ToList();

    private static string Describe(SlotLineWin win) => $"{win.LineId}:{win.Symbol.Name}x{win.size()}={win.WinSum}";

    private static Dictionary<string, object> Parameters(GameResult result) => result.getParameters();

    [Fact]
    public void EveryStripHoldsTheSymbolCountsOfItsTable()
    {
        // One row per reel, one column per symbol id from 0 to 9, MIRROR last. A row adds up to
        // the strip's length: reel 1 has 62 symbols, which its zones of 36 and 26 stops cover.
        int[][] main =
        [
            [5, 10, 10, 13, 11, 2, 5, 3, 2, 1], [13, 12, 11, 14, 7, 3, 2, 3, 3, 2], [14, 10, 12, 6, 11, 4, 7, 13, 4, 1],
            [11, 11, 15, 11, 10, 6, 7, 13, 4, 3], [11, 12, 11, 10, 10, 11, 6, 8, 3, 2],
        ];
        // Free game strips are shorter: reel 1 has 48 symbols, in zones of 14 and 34 stops.
        int[][] free =
        [
            [5, 7, 9, 3, 8, 3, 4, 5, 1, 3], [9, 11, 6, 8, 11, 5, 3, 1, 2, 2], [7, 6, 7, 8, 5, 1, 3, 2, 5, 1],
            [9, 9, 8, 6, 5, 6, 5, 2, 4, 3], [10, 5, 6, 6, 4, 3, 4, 6, 4, 2],
        ];
        var table = new LunescaIITable();
        Assert.Equal(main, CountsOf(table.Machine.MainMode.ReelSetContainer.chooseReelSet(table.Machine.RandomGenerator, table.Machine.Quota)));
        Assert.Equal(free, CountsOf(table.Machine.FreeMode.ReelSetContainer.chooseReelSet(table.Machine.RandomGenerator, table.Machine.Quota)));
    }

    /// <summary>The zones of each strip cover it exactly, and the stops that show a MIRROR are as many as tabled.</summary>
    [Fact]
    public void EachZoneShowsAMirrorOnAsManyStopsAsItsTableSays()
    {
        // A MIRROR is seen from three stops, once in each row, so the tabled numbers are multiples
        // of three. Main reel 4 holds three MIRRORs, hence 6 stops in zone 1 and 3 in zone 2.
        var generator = new LunescaIIMatrixGenerator();
        (bool Free, int Zone, int[] Mirrors, int[] Stops)[] expected =
        [
            (false, 1, [3, 3, 3, 6, 3], [36, 34, 40, 42, 44]),
            (false, 2, [0, 3, 0, 3, 3], [26, 36, 42, 49, 40]),
            (true, 1, [3, 0, 0, 3, 0], [14, 20, 12, 19, 17]),
            (true, 2, [6, 6, 3, 6, 6], [34, 38, 33, 38, 33]),
        ];
        foreach ((bool isFree, int zone, int[] mirrors, int[] stops) in expected)
        {
            int[][] strips = isFree ? FREE_STRIPS : MAIN_STRIPS;
            IReadOnlyList<int[]> zones = generator.ZonesOf(isFree, zone);
            for (int x = 0; x < 5; x++)
            {
                int[] strip = strips[x];
                (int from, int to) = (zones[x][0], zones[x][1]);
                Assert.Equal(stops[x], to - from + 1);
                // Stops count from 1, and zone 2 begins right after the last stop of zone 1. With
                // the check on the strip's end below, this rules out gaps and overlaps.
                Assert.Equal(zone == 1 ? 1 : generator.ZonesOf(isFree, 1)[x][1] + 1, from);
                if (zone == 2)
                {
                    Assert.Equal(strip.Length, to);
                }
                // Stop n shows strip index n - 1 in the top row and the indices before it in the
                // rows below. Stop 1 on a strip of 62 shows 0, 61 and 60; the length is added
                // before the second remainder because C# keeps the minus sign of -1 % 62.
                int showing = Enumerable.Range(from, to - from + 1).Count(n =>
                    Enumerable.Range(0, 3).Any(row => strip[((n - 1 - row) % strip.Length + strip.Length) % strip.Length] == MIRROR.Id));
                Assert.True(mirrors[x] == showing, $"{(isFree ? "free" : "main")} zone {zone} reel {x + 1}: {showing} MIRROR stops");
            }
        }
    }

    /// <summary>Each stop draw answered with its lowest number: the same window in either main zone.</summary>
    [Theory]
    [InlineData(654, new[] { 36, 34, 40, 42, 44 })]
    [InlineData(655, new[] { 26, 36, 42, 49, 40 })]
    public void OneMainZoneDrawGovernsAllFiveReelsAndEachStopIsDrawnInsideItsZone(int zoneDraw, int[] zoneSizes)
    {
        var table = new LunescaIITable();
        table.Random.Bounds.Clear();
        // The second number picks the zone out of 1000: 0 to 654 give zone 1, 655 and up zone 2.
        // The five zeros then stop each reel on the first stop of that zone.
        table.Random.Push(4321, zoneDraw, 0, 0, 0, 0, 0);
        SlotGameResult result = table.Spin();
        // The whole list is compared, so a second zone draw for a later reel would fail here.
        Assert.Equal([10000, 1000, .. zoneSizes], table.Random.Bounds);
        Assert.Equal("WOMAN ALTAR _J RING _10/_K _A UNICORN _K RING/_10 _K RING _A _J", LunescaIITable.NamesOf(result.Matrix));
    }

    [Theory]
    [InlineData(1153, new[] { 14, 20, 12, 19, 17 })]
    [InlineData(1154, new[] { 34, 38, 33, 38, 33 })]
    public void OneFreeZoneDrawGovernsAllFiveReels(int zoneDraw, int[] zoneSizes)
    {
        var table = new LunescaIITable();
        // Answers the special symbol draw of the trigger, which has to come before the spin under
        // test so that it uses the free strips.
        table.Random.Push(8);
        table.Spin(LunescaIITable.FreeGame3X);
        table.Random.Bounds.Clear();
        table.Random.Push(0, zoneDraw, 0, 0, 0, 0, 0);
        SlotGameResult result = table.Spin();
        // Here the zone is drawn out of 10000, with 1154 as the first number of zone 2. Only the
        // first seven draws are compared.
        Assert.Equal([10000, 10000, .. zoneSizes], table.Random.Bounds.Take(7));
        // Strip indices of the top row, counted from 0. Zone 2 starts at the size of zone 1: on
        // reel 1, stop 15 is index 14.
        int[] firstStops = zoneDraw < 1154 ? [0, 0, 0, 0, 0] : [14, 20, 12, 19, 17];
        string expected = string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ", Enumerable.Range(0, 5).Select(x =>
        {
            int[] strip = FREE_STRIPS[x];
            return SYMBOLS[strip[((firstStops[x] - row) % strip.Length + strip.Length) % strip.Length]].Name;
        }))));
        Assert.Equal(expected, LunescaIITable.NamesOf(result.Matrix));
    }

    /// <summary>Line 1 (middle row) carries the case; the rows around it make no win of their own.</summary>
    [Theory]
    [InlineData("W W K Q J", "1:WOMANx2=10")]
    [InlineData("A A K Q J", "")]
    [InlineData("M M M U 10", "1:UNICORNx4=400,10:_Jx3=5,0:MIRRORx3=20")]
    [InlineData("M M M M M", "1:WOMANx5=5000,10:_Jx4=25,0:MIRRORx5=2000")]
    [InlineData("Al R Al R Al", "")]
    [InlineData("R R R K J", "1:RINGx3=30")]
    [InlineData("Q M Q J K", "1:_Qx3=5")]
    public void TheMiddleLinePaysFromTheLeftWithTheMirrorAsWild(string middle, string expected)
    {
        SlotGameResult result = new LunescaIITable().Spin("J 10 A Q K/" + middle + "/10 J K A Q");
        Assert.Equal(expected, string.Join(",", LineWins(result).Select(Describe)));
    }

    [Theory]
    [InlineData("M 10 M 10 M", 1, 20)]
    [InlineData("M M 10 M M", 1, 200)]
    [InlineData("M 10 M 10 M", 20, 400)]
    public void ThreeOrMoreMirrorsAnywherePayTimesTheTotalStakeAndStartTenFreeGames(string top, int wagerPerLine, int paid)
    {
        var table = new LunescaIITable();
        SlotGameResult result = table.Spin(top + "/Q J K A 10/K A J 10 Q", wagerPerLine);
        // The stake is ten lines times the wager per line. Three MIRRORs pay it twice, so 20 per
        // line gives 20 x 10 x 2 = 400; four pay it twenty times.
        SlotLineWin scatter = LineWins(result).Single(w => w.LineId == 0);
        Assert.Equal(("MIRROR", (long)paid), (scatter.Symbol.Name, scatter.WinSum));
        Assert.True(table.Machine.FreeModeActive);
        Assert.Equal(10, table.State.TotalRounds);
    }

    [Fact]
    public void TheDeveloperTriggerPaysItsFourLinesAndTheScatterAndDrawsTheFirstSpecialSymbol()
    {
        var table = new LunescaIITable();
        SlotGameResult result = table.Spin(LunescaIITable.FreeGame3X);
        Assert.Equal(["2:WOMANx2=10", "4:ALTARx2=5", "6:WOMANx2=10", "10:ALTARx2=5", "0:MIRRORx3=20"],
            LineWins(result).Select(Describe));
        // 10 + 5 + 10 + 5 from the lines and 20 from the scatter.
        Assert.Equal(50, table.Last.RequestGameResult!.WinSumTotal);
        int special = (int)Parameters(result)["SPECIAL_SYMBOL"];
        // No number was pushed, so only the range of the drawn symbol can be checked.
        Assert.InRange(special, 0, 8);
        // The drawn symbol is reported at once but is not yet in force; it enters the list with
        // the next spin.
        Assert.Empty((List<int>)Parameters(result)["SPECIAL_SYMBOL_ORDINAL_LIST"]);
        Assert.Equal(10, table.State.TotalRounds);
        Assert.Equal([special], (List<int>)Parameters(table.Spin(LunescaIITable.Blank))["SPECIAL_SYMBOL_ORDINAL_LIST"]);
    }

    /// <summary>Free games with WOMAN as the one special symbol; each window pays no ordinary line.</summary>
    [Theory]
    [InlineData("W J Q 10 K/Q 10 J A W/K A K Q 10", 8, 10, 2)]
    [InlineData("10 A Q K K/Q J 10 A J/K A K Q 10", 0, 5, 3)]
    [InlineData("J A Q 10 K/Q 10 J A J/K A K Q Q", 0, 0, 0)]
    [InlineData("J A W 10 K/Q 10 J A J/K A K Q 10", 8, 0, 0)]
    [InlineData("R M Q 10 K/Q 10 J A J/K A K Q 10", 5, 0, 0)]
    public void ASpecialSymbolOnTwoOrMoreReelsFillsThemAndPaysOnEveryLine(string window, int special, int factor, int reels)
    {
        var table = new LunescaIITable();
        table.Random.Push(special);
        table.Spin(LunescaIITable.FreeGame3X);
        SlotGameResult result = table.Spin(window);
        // The result keeps the window as it was spun, because reels are filled in the child's
        // matrix only. CodeOf turns the names back into the codes of the input.
        Assert.Equal(window, string.Join("/", LunescaIITable.NamesOf(result.Matrix).Split('/')
            .Select(row => string.Join(" ", row.Split(' ').Select(CodeOf)))));
        var child = (SlotGameResult?)result.ChildGameResult;
        // Without a win there is no child, even if two reels show the symbol: _10 on reels 2 and 4
        // pays nothing, as it needs three. A MIRROR does not stand in for the special symbol
        // either, as the RING case shows.
        if (factor == 0)
        {
            Assert.Null(child);
            Assert.Empty((List<int>)Parameters(result)["WINNING_SYMBOL_LIST"]);
            return;
        }
        Assert.Equal([special], (List<int>)Parameters(result)["WINNING_SYMBOL_LIST"]);
        Assert.Equal(special, (int)Parameters(child!)["WINNING_SYMBOL"]);
        Assert.Null(child!.ChildGameResult);
        // The reels need not adjoin or start at the left: WOMAN on reels 1 and 5 pays as two of a
        // kind on all ten lines.
        Assert.Equal(Enumerable.Range(1, 10).Select(line => $"{line}:{SYMBOLS[special].Name}x{reels}={factor}"),
            LineWins(child).Select(Describe));
        Assert.All(LineWins(child).SelectMany(w => w.getItems()), item => Assert.Same(SYMBOLS[special], item.Symbol));
        // Skips the symbols the matrix holds ahead of the visible rows, then requires all three
        // visible cells to be the special symbol.
        int filled = Enumerable.Range(0, 5).Count(x => child.Matrix.getSymbolsAt(x).Skip(child.Matrix.getExtractAt(x).SwingOffSize).Take(3)
            .All(s => s == SYMBOLS[special]));
        Assert.Equal(reels, filled);
        Assert.Equal(10L * factor + result.WinSum, table.Last.RequestGameResult!.WinSumTotal);
    }

    [Fact]
    public void TwoWinningSpecialSymbolsChainTheirChildrenInTheOrderOfDrawing()
    {
        var table = new LunescaIITable();
        table.Random.Push(_10.Id);
        table.Spin(LunescaIITable.FreeGame3X);
        // The second trigger falls in the first free game, so both symbols are in force only from
        // the spin after it.
        table.Random.Push(WOMAN.Id);
        table.Spin(LunescaIITable.FreeGame3X);
        // _10 shows on reels 1, 3 and 5 and pays 5 on ten lines, 50 in all; WOMAN on reels 2 and 4
        // pays 10 on ten lines, 100 in all.
        SlotGameResult result = table.Spin("10 W Q W K/Q J 10 A J/K A K Q 10");
        Assert.Equal([_10.Id, WOMAN.Id], (List<int>)Parameters(result)["SPECIAL_SYMBOL_ORDINAL_LIST"]);
        Assert.Equal([_10.Id, WOMAN.Id], (List<int>)Parameters(result)["WINNING_SYMBOL_LIST"]);
        GameResult first = result.ChildGameResult!;
        GameResult second = first.ChildGameResult!;
        Assert.Equal((_10.Id, 50L, WOMAN.Id, 100L), ((int)Parameters(first)["WINNING_SYMBOL"], first.WinSum,
            (int)Parameters(second)["WINNING_SYMBOL"], second.WinSum));
        Assert.Null(second.ChildGameResult);
    }

    /// <summary>
    /// The reels of one special symbol are never filled with the next, nor in the next free game: WOMAN on reels 1
    /// and 2 wins, RING on reel 3 alone and WOMAN on reel 3 alone in the following game win nothing.
    /// </summary>
    [Fact]
    public void TheReelsOfEarlierSymbolsAndGamesAreNeverFilledWithALaterSymbol()
    {
        var table = new LunescaIITable();
        table.Random.Push(WOMAN.Id);
        table.Spin(LunescaIITable.FreeGame3X);
        table.Random.Push(RING.Id);
        table.Spin(LunescaIITable.FreeGame3X);
        // Had reels 1 and 2 stayed filled for WOMAN, RING would count three reels and win.
        SlotGameResult both = table.Spin("W W R 10 K/Q J J A J/K A K Q 10");
        Assert.Equal([WOMAN.Id], (List<int>)Parameters(both)["WINNING_SYMBOL_LIST"]);
        Assert.Equal(1, both.ChildGameResultsCount);
        SlotGameResult next = table.Spin("J A W 10 K/Q 10 J A J/K A K Q 10");
        Assert.Empty((List<int>)Parameters(next)["WINNING_SYMBOL_LIST"]);
        Assert.Null(next.ChildGameResult);
    }

    [Fact]
    public void ARetriggerDrawsANewSymbolThatJoinsFromTheNextFreeGameAndTheEndOfTheSeriesClearsThem()
    {
        var table = new LunescaIITable();
        table.Random.Push(WOMAN.Id);
        table.Spin(LunescaIITable.FreeGame3X);
        for (int game = 1; game <= 3; game++)
        {
            Assert.Equal([WOMAN.Id], (List<int>)Parameters(table.Spin(LunescaIITable.Blank))["SPECIAL_SYMBOL_ORDINAL_LIST"]);
        }
        table.Random.Bounds.Clear();
        // WOMAN is already in force, so that draw is passed over and a second one gives RING. This
        // is why two draws out of 9 are expected.
        table.Random.Push(WOMAN.Id, RING.Id);
        SlotGameResult retrigger = table.Spin(LunescaIITable.FreeGame3X);
        Assert.Equal([9, 9], table.Random.Bounds);
        Assert.Equal([WOMAN.Id], (List<int>)Parameters(retrigger)["SPECIAL_SYMBOL_ORDINAL_LIST"]);
        Assert.Equal(RING.Id, (int)Parameters(retrigger)["SPECIAL_SYMBOL"]);
        Assert.Equal(20, table.State.TotalRounds);
        SlotGameResult fifth = table.Spin(LunescaIITable.Blank);
        Assert.Equal((5, 20), (fifth.FreeGameRound, fifth.FreeGamesTotal));
        Assert.Equal([WOMAN.Id, RING.Id], (List<int>)Parameters(fifth)["SPECIAL_SYMBOL_ORDINAL_LIST"]);
        // The retrigger was game 4 and the blank spin game 5, so these fifteen games end the
        // series of 20.
        for (int game = 6; game <= 20; game++)
        {
            table.Spin(LunescaIITable.Blank);
        }
        Assert.False(table.Machine.FreeModeActive);
        Assert.Empty(table.State.getSpecialSymbolOrdinalList());
        Assert.Null(table.State.getSpecialSymbol());

        // A fresh series must begin with an empty list and then hold _K alone, with nothing left
        // of WOMAN or RING.
        table.Random.Push(_K.Id);
        SlotGameResult trigger = table.Spin(LunescaIITable.FreeGame3X);
        Assert.Empty((List<int>)Parameters(trigger)["SPECIAL_SYMBOL_ORDINAL_LIST"]);
        SlotGameResult first = table.Spin(LunescaIITable.Blank);
        Assert.Equal((1, 10), (first.FreeGameRound, first.FreeGamesTotal));
        Assert.Equal([_K.Id], (List<int>)Parameters(first)["SPECIAL_SYMBOL_ORDINAL_LIST"]);
    }

    [Fact]
    public void WithAllNineSymbolsSpecialARetriggerDrawsOnceGivesNoneAndStillAddsTenGames()
    {
        var table = new LunescaIITable();
        table.Random.Push(0);
        table.Spin(LunescaIITable.FreeGame3X);
        // Eight retriggers bring in ids 1 to 8 one at a time and raise the series from 10 to 90
        // games.
        for (int id = 1; id <= 8; id++)
        {
            table.Random.Push(id);
            Assert.Equal(id, (int)Parameters(table.Spin(LunescaIITable.FreeGame3X))["SPECIAL_SYMBOL"]);
        }
        table.Random.Bounds.Clear();
        table.Random.Push(4);
        SlotGameResult ninth = table.Spin(LunescaIITable.FreeGame3X);
        // With no symbol left there is no redraw, though 4 is already taken; -1 and null then
        // stand for no new symbol.
        Assert.Equal([9], table.Random.Bounds);
        Assert.Equal(Enumerable.Range(0, 9), (List<int>)Parameters(ninth)["SPECIAL_SYMBOL_ORDINAL_LIST"]);
        Assert.Equal(-1, (int)Parameters(ninth)["SPECIAL_SYMBOL"]);
        Assert.Null(table.State.getSpecialSymbol());
        Assert.Equal(100, table.State.TotalRounds);
        Assert.Equal(Enumerable.Range(0, 9), (List<int>)Parameters(table.Spin(LunescaIITable.Blank))["SPECIAL_SYMBOL_ORDINAL_LIST"]);
    }

    private static int[][] CountsOf(ReelSet reelSet) =>
        reelSet.Reels.Select(reel => Enumerable.Range(0, 10).Select(id => reel.getSymbols().Count(s => s.Id == id)).ToArray()).ToArray();

    /// <summary>
    /// Only the names of the plain symbols start with an underscore, which the last case cuts off:
    /// _10 becomes 10.
    /// </summary>
    private static string CodeOf(string name) => name switch
    {
        "RING" => "R",
        "ALTAR" => "Al",
        "UNICORN" => "U",
        "WOMAN" => "W",
        "MIRROR" => "M",
        _ => name[1..],
    };
}
