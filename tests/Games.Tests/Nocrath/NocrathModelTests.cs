/*
 * Tests the Nocrath rules on the server model without a scene. A table helper spins either a
 * window written as text, with rows parted by slashes, or the stops queued in the shared static
 * queue. Main game tests check line wins, the Vampire as wild and scatter, and the start of
 * fifteen free games. Free game tests follow the strip positions that winning symbols turn wild:
 * recorded in one game, in force from the next, dropped when a new series starts, and never left
 * behind in the strips themselves.
 */
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.nocrath;

namespace SlotKiosk.Games.Tests.Nocrath;

public class NocrathModelTests
{
    private static readonly Dictionary<string, object> NoParameters = new();

    /// <summary>
    /// The cast holds for the scatter too, which is a line win with line id 0.
    /// </summary>
    private static List<SlotLineWin> LineWins(SlotGameResult result) => result.getWinnings().Cast<SlotLineWin>().ToList();

    private static string Describe(SlotLineWin win) =>
        $"{win.LineId}:{win.Symbol.Name}x{win.size()}={win.WinSum}";

    /// <summary>Line 1 (middle row) carries the case; the rows around it make no win of their own.</summary>
    [Theory]
    [InlineData("V V V Q K", "1:Femalex3=100,0:Vampirex3=10")]
    [InlineData("V V Ke Ke Ke", "1:Kelchx5=750")]
    [InlineData("K V V Q J", "1:_Kx3=5")]
    [InlineData("V V Q K A", "1:Femalex2=10")]
    [InlineData("Fm Fm Ko A Q", "1:Femalex2=10")]
    [InlineData("Q Q V K A", "1:_Qx3=5")]
    [InlineData("Q Q T K A", "")]
    [InlineData("V Ko Ko Ko Ko", "1:Kompx5=2000")]
    public void TheMiddleLinePaysFromTheLeftWithTheVampireAsWild(string middle, string expected)
    {
        var table = new NocrathTable();
        // Where a line can be read in two ways, the dearer one is expected: V V Q is three _Q for
        // 5 or two Females for 10, and the case wants the 10.
        SlotGameResult result = table.Spin(1, "J T A Q K/" + middle + "/T J K A Q");
        Assert.Equal(expected, string.Join(",", LineWins(result).Select(Describe)));
    }

    [Fact]
    public void ThreeVampiresLeadingALinePayOnTheirOwnCellsAsFemales()
    {
        // The three Vampires also win as scatter on line id 0, so the line win is picked by its
        // id. Points are reel first, then row, which makes row 1 the middle.
        SlotLineWin win = LineWins(new NocrathTable().Spin(1, "J T A Q K/V V V Q K/T J K A Q")).Single(w => w.LineId == 1);
        Assert.Equal([new Point(0, 1), new Point(1, 1), new Point(2, 1)], win.getItems().Select(i => i.Point));
        Assert.Same(NocrathConfiguration.Vampire, win.WildSymbol);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(4, 40)]
    [InlineData(8, 80)]
    public void ThreeScatteredVampiresPayTenTimesTheLineWagerAndStartFifteenFreeGames(int wagerPerLine, int paid)
    {
        // The wager is per line, so 4 a line pays 40 for the scatter.
        var table = new NocrathTable();
        SlotGameResult result = table.Spin(wagerPerLine, NocrathTable.Trigger);
        SlotLineWin scatter = LineWins(result).Single();
        Assert.Equal((0, "Vampire", 3, (long)paid), (scatter.LineId, scatter.Symbol.Name, scatter.size(), scatter.WinSum));
        Assert.True(table.Machine.FreeModeActive);
        // Right after the trigger the round is still 0 of 15, because the triggering spin is not a
        // free game, and the multiplier is 1.
        Assert.Equal((0, 15, 1), (table.Machine.FreeMode.getGameState().CurrentRound, table.Machine.FreeMode.getGameState().TotalRounds,
            table.Machine.FreeMode.getMultiplier()));
    }

    [Fact]
    public void FiveVampiresOnTheTopLinePayAsFiveFemalesAndTheScatterStartsTheSeries()
    {
        var table = new NocrathTable();
        SlotGameResult result = table.Spin(1, "V V V V V/A A A A A/A A A A A");
        Assert.Equal(["1:_Ax5=150", "2:Femalex5=5000", "3:_Ax5=150", "4:_Ax5=150", "5:_Ax5=150", "0:Vampirex5=1000"],
            LineWins(result).Select(Describe));
        // Just one of the six wins carries an extension, so the series is started once.
        Assert.Single(result.getWinnings(), w => w.getWinExtensions().Count > 0);
        Assert.Equal(15, table.Machine.FreeMode.getGameState().TotalRounds);
    }

    [Fact]
    public void TwoVampiresApartPayAndStartNothing()
    {
        // The Vampires lie on the second and fifth reels: two are too few for the scatter, and the
        // one beside the top row's Q makes only two _Q, which pay nothing.
        var table = new NocrathTable();
        Assert.Empty(table.Spin(1, "Q V J T K/K A J Q T/A J T K V").getWinnings());
        Assert.False(table.Machine.FreeModeActive);
    }

    /// <summary>
    /// Free game 1 wins three _Q with the real Vampire of reel 2: the two _Q strip positions are recorded. Free game
    /// 2 stops with them in view around a Female: the window shows _Q there, yet they pay as wilds.
    /// </summary>
    [Fact]
    public void WinningQueensBesideAWildTurnTheirStripPositionsWildForTheNextFreeGames()
    {
        // The stops are queued only after the trigger spin, so that the two free games take them.
        var table = new NocrathTable();
        table.Spin(1, NocrathTable.Trigger);
        QueuedStops.Enqueue(NocrathTable.QueensWithAWild, NocrathTable.FemaleBetweenConvertedQueens);

        SlotGameResult first = table.Spin(1);
        Assert.Equal(["1:_Qx3=5"], LineWins(first).Select(Describe));
        // Inside the outer key, the maps go from reel to strip position. Reel 0 stopped at 9 and
        // reel 2 at 3, and the middle row shows positions 8 and 2, one before each stop. The
        // Vampire on reel 1 is wild already and is not recorded.
        Assert.Equal("{2:{0:{8:0},2:{2:0}}}", MapText(first, NocrathFreeMode.CURRENT_WILD_POINTS));
        // Positions won in this game are not in force yet; they move to this map with the next
        // game.
        Assert.Equal("{}", MapText(first, NocrathFreeMode.WILD_POINTS));
        Assert.Equal("Q V Q J Q", NocrathTable.NamesOf(first.Matrix).Split('/')[1].Replace("_", "").Replace("Vampire", "V"));

        SlotGameResult second = table.Spin(1);
        Assert.Equal("_Q Female _Q _T _Q", NocrathTable.NamesOf(second.Matrix).Split('/')[1]);
        // The two converted _Q count as wilds beside the Female, giving three. The _T on the
        // fourth reel ends the run, so the last _Q does not matter.
        Assert.Equal(["1:Femalex3=100"], LineWins(second).Select(Describe));
        Assert.Equal("{2:{0:{8:0},2:{2:0}}}", MapText(second, NocrathFreeMode.WILD_POINTS));
        // The Female won with wilds, so her own position, 24 for stop 25, is now recorded in turn.
        Assert.Equal("{2:{1:{24:5}}}", MapText(second, NocrathFreeMode.CURRENT_WILD_POINTS));
        Assert.Equal([new Point(0, 1), new Point(2, 1)], Points(second, NocrathFreeMode.VISIBLE_UNCONVERTED_WILD_POINTS));
        // The newly won cell follows the two converted earlier; the comparison includes this
        // order.
        Assert.Equal([new Point(0, 1), new Point(2, 1), new Point(1, 1)], Points(second, NocrathFreeMode.VISIBLE_WILD_POINTS));
        // The converted positions must be gone from the strips once the spin returns, or later
        // spins would start from altered reels.
        Assert.Equal(NocrathConfiguration.FREE_STRIPS, NocrathTable.StripsOf(second.Matrix.ReelSet!));
    }

    [Fact]
    public void AWholeSeriesPaysNoScatterAddsNoGamesAndLeavesEveryStripItsOwn()
    {
        // No stops are queued here, so the series runs on the generator's own draws.
        var table = new NocrathTable();
        table.Spin(1, NocrathTable.Trigger);
        var freeGames = new List<SlotGameResult>();
        while (table.Machine.FreeModeActive)
        {
            freeGames.Add(table.Spin(1));
            Assert.Equal(NocrathConfiguration.FREE_STRIPS, NocrathTable.StripsOf(freeGames[^1].Matrix.ReelSet!));
        }
        Assert.Equal(Enumerable.Range(1, 15), freeGames.Select(r => r.FreeGameRound));
        Assert.All(freeGames, r => Assert.Equal(15, r.FreeGamesTotal));
        Assert.DoesNotContain(freeGames.SelectMany(LineWins), w => w.LineId == 0 || w.getWinExtensions().Count > 0);
        // Keeps the strip checks above from passing emptily: at least one game must really have
        // shown wild cells.
        Assert.Contains(freeGames, r => Points(r, NocrathFreeMode.VISIBLE_WILD_POINTS).Count > 0);
        Assert.Equal(NocrathConfiguration.MAIN_STRIPS, NocrathTable.StripsOf(table.Machine.MainMode.getReelSetContainer()
            .getReelSets(table.Machine.Quota).Keys.Single()));
    }

    /// <summary>Stops of the free strips whose window pays nothing and shows no Vampire.</summary>
    private static readonly int[] NothingInView = [0, 5, 5, 0, 0];

    /// <summary>
    /// The queens beside a wild win in the first free game (recorded for the series) or in the last (recorded but
    /// never merged): either way the next series starts with no converted position.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void TheNextSeriesStartsWithoutTheConversionsOfTheLastOne(int queensGame)
    {
        // One table plays both series, so anything the free mode kept from the first would show in
        // the second. With game 1 the conversion is in force for fourteen more games; with game 15
        // no further game takes it over.
        var table = new NocrathTable();
        table.Spin(1, NocrathTable.Trigger);
        for (int game = 1; game <= 15; game++)
        {
            QueuedStops.Enqueue(game == queensGame ? NocrathTable.QueensWithAWild : NothingInView);
            // Also proves the chosen stops: only the queens' game may win, converted positions or
            // not.
            Assert.Equal(game == queensGame, LineWins(table.Spin(1)).Any());
        }
        Assert.False(table.Machine.FreeModeActive);

        table.Spin(1, NocrathTable.Trigger);
        QueuedStops.Enqueue(NothingInView);
        SlotGameResult first = table.Spin(1);

        Assert.Equal("{}", MapText(first, NocrathFreeMode.WILD_POINTS));
        Assert.Equal("{}", MapText(first, NocrathFreeMode.CURRENT_WILD_POINTS));
        Assert.Empty(Points(first, NocrathFreeMode.VISIBLE_UNCONVERTED_WILD_POINTS));
    }

    /// <summary>
    /// The second free game runs with converted positions and throws during evaluation. It returns
    /// no result, so the strips are read through the reel set of the first game's window.
    /// </summary>
    [Fact]
    public void AFreeGameWhoseEvaluationFailsStillPutsTheStripsBack()
    {
        var table = new NocrathTable(new FailingSecondFreeGame());
        table.Spin(1, NocrathTable.Trigger);
        QueuedStops.Enqueue(NocrathTable.QueensWithAWild, NocrathTable.FemaleBetweenConvertedQueens);
        SlotGameResult first = table.Spin(1);
        Assert.Throws<InvalidOperationException>(() => table.Spin(1));
        Assert.Equal(NocrathConfiguration.FREE_STRIPS, NocrathTable.StripsOf(first.Matrix.ReelSet!));
    }

    [Fact]
    public void TheConversionsComeBackFromTheTypeNamedDocumentWithTheirExactTypes()
    {
        var table = new NocrathTable();
        table.Spin(1, NocrathTable.Trigger);
        QueuedStops.Enqueue(NocrathTable.QueensWithAWild, NocrathTable.FemaleBetweenConvertedQueens);
        table.Spin(1);
        SlotGameResult second = table.Spin(1);
        var json = new SlotKiosk.Engine.TypeNamedJson(typeof(NocrathGamblingMachine).Assembly, typeof(Point).Assembly);
        var pointKeys = new Dictionary<Point, int> { [new Point(3, 2)] = 7 };
        // Works on a copy of the parameters and adds a map keyed by points, so that keys which are
        // not plain numbers or text are covered; such a key is written as "3,2".
        var saved = new Dictionary<string, object>(second.getParameters()) { ["points"] = pointKeys };
        string text = json.Write(saved);
        Assert.Contains("\"3,2\"", text);
        Dictionary<string, object> back = json.Read<Dictionary<string, object>>(text);
        foreach (string key in new[] { NocrathFreeMode.WILD_POINTS, NocrathFreeMode.CURRENT_WILD_POINTS,
                     NocrathFreeMode.VISIBLE_WILD_POINTS, NocrathFreeMode.VISIBLE_UNCONVERTED_WILD_POINTS, "points" })
        {
            // The types must match exactly, as readers cast the values straight to their list and
            // map types.
            Assert.Equal(saved[key].GetType(), back[key].GetType());
        }
        Assert.Equal("{2:{0:{8:0},2:{2:0}}}", Text(back[NocrathFreeMode.WILD_POINTS]));
        Assert.Equal(Points(second, NocrathFreeMode.VISIBLE_WILD_POINTS), (List<Point>)back[NocrathFreeMode.VISIBLE_WILD_POINTS]);
        Assert.Equal(7, ((Dictionary<Point, int>)back["points"])[new Point(3, 2)]);
    }

    internal static string MapText(SlotGameResult result, string key) => Text(result.getParameters()[key]);

    internal static List<Point> Points(SlotGameResult result, string key) => (List<Point>)result.getParameters()[key];

    /// <summary>
    /// Writes nested maps recursively in their own key order, so a comparison by text also fixes
    /// the order in which entries were added.
    /// </summary>
    internal static string Text(object value) =>
        value is System.Collections.IDictionary map
            ? "{" + string.Join(",", map.Keys.Cast<object>().Select(k => k + ":" + Text(map[k]!))) + "}"
            : value.ToString()!;

    /// <summary>The configuration whose free mode fails after the evaluation of its second game.</summary>
    private sealed class FailingSecondFreeGame : NocrathConfiguration
    {
        public override void build(zyq.server.gamingbase.slotmachine.SlotMachine slotMachine, zyq.server.gamingbase.statemachine.GameState gameState)
        {
            // The failing mode is set after the base build, so that it replaces whatever free mode
            // that build installed.
            base.build(slotMachine, gameState);
            slotMachine.FreeMode = new FailingMode(slotMachine, gameState);
        }

        private sealed class FailingMode(zyq.server.gamingbase.slotmachine.SlotMachine machine, zyq.server.gamingbase.statemachine.GameState state)
            : NocrathFreeMode(machine, state)
        {
            public override List<Win> evaluateLines(zyq.server.gamingbase.slotmachine.reel.Matrix matrix)
            {
                // The normal evaluation runs first, so the failure strikes after its work is done.
                // The round already reads 2 while the second game is evaluated, which lets the
                // first one pass.
                List<Win> wins = base.evaluateLines(matrix);
                return gameState.CurrentRound == 2 ? throw new InvalidOperationException("evaluation failed") : wins;
            }
        }
    }
}
