using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Tests.Zendralo;

public class ZendraloFreeModeTests
{
    /// <summary>"Man" on reels 2 and 5 (twice on reel 2 in the second), "A" on reels 2 and 4 (and 5 in the third); no ordinary line pays.</summary>
    private const string ManOnTwoReels = "K Man Q A J/Q A J K Man/J Ten K Ten Q";
    private const string ManTwiceOnOneReel = "K Man Q A J/Q Man J K Man/J Ten K Ten Q";
    private const string AOnThreeReels = "K Man Q A J/Q A J K Man/J Ten K Ten A";

    private const int Man = 0;
    private const int Tut = 1;
    private const int A = 4;

    /// <summary>A table inside a free series at stake 5 (one credit a line) whose trigger drew these special symbols.</summary>
    private static ZendraloTable InSeries(int bookMode, params int[] specials)
    {
        ZendraloTable table = ZendraloDraws.TableDrawing(bookMode, specials);
        table.Spin(5, ZendraloTable.TriggerWindow, bookMode);
        Assert.True(table.Machine.FreeModeActive);
        return table;
    }

    private static List<Win> Expansions(ZendraloTable table, int which) =>
        (List<Win>)table.Parameters["SPECIAL_SYMBOL_WINNING_" + which];

    /// <summary>A special symbol on enough reels fills them and pays on each of the five lines, counted once a reel.</summary>
    [Theory]
    [InlineData(ZendraloBookMode.Single, Man, ManOnTwoReels, 2, 10, 50)]
    [InlineData(ZendraloBookMode.Double, Man, ManOnTwoReels, 2, 10, 25)]
    [InlineData(ZendraloBookMode.Single, Man, ManTwiceOnOneReel, 2, 10, 50)]
    [InlineData(ZendraloBookMode.Single, A, AOnThreeReels, 3, 5, 25)]
    public void ASpecialSymbolOnEnoughReelsPaysOnEveryLine(int bookMode, int special, string window, int reels, int factor, long paid)
    {
        ZendraloTable table = InSeries(bookMode, special, special == Man ? Tut : Man);
        SlotGameResult result = table.Spin(5, window);
        List<Win> expansions = Expansions(table, 1);
        Assert.Equal([1, 2, 3, 4, 5], expansions.Cast<SlotLineWin>().Select(w => w.LineId));
        Assert.All(expansions.Cast<SlotLineWin>(), win =>
        {
            Assert.Equal((ZendraloDraws.Name(special), reels, factor), (win.Symbol.Name, win.size(), win.WinFactor));
            Assert.Equal(reels, win.getItems().Select(item => item.Point.X).Distinct().Count());
        });
        Assert.Equal(expansions, result.getWinnings().Where(w => w.WinFactor > 0));
        Assert.Equal(paid, result.WinSum);
        if (bookMode == ZendraloBookMode.Single)
        {
            Assert.Equal(-1, table.Parameters["SPECIAL_SYMBOL_2"]);
            Assert.Empty(Expansions(table, 2));
        }
    }

    [Fact]
    public void ACardSymbolOnTwoReelsDoesNotExpand()
    {
        ZendraloTable table = InSeries(ZendraloBookMode.Single, A);
        SlotGameResult result = table.Spin(5, ManOnTwoReels);
        Assert.Empty(Expansions(table, 1));
        Assert.Equal(0, result.WinSum);
    }

    /// <summary>
    /// With "Tut" special, Book Book "Tut" from the left pays nothing while "Tut" shows on that reel only, and when it
    /// shows on a second reel only its expansion pays (five lines of two: 25).
    /// </summary>
    [Theory]
    [InlineData("K J J A J/Book Book Tut J K/Q Ten A Ten A", 0)]
    [InlineData("K J J A J/Book Book Tut J K/Q Ten A Ten Tut", 25)]
    public void AnOrdinaryLineWinOfASpecialSymbolPaysNothing(string window, long paid)
    {
        ZendraloTable table = InSeries(ZendraloBookMode.Single, Tut);
        SlotGameResult result = table.Spin(5, window);
        SlotLineWin line = Assert.Single(result.getWinnings().OfType<SlotLineWin>(), w => w.Symbol.Name == "Tut" && w.LineId == 1 && w.size() == 3
            && !Expansions(table, 1).Contains(w));
        Assert.Equal((0, 0L), (line.WinFactor, line.WinSum));
        Assert.Equal(paid, result.WinSum);
        Assert.Equal(paid, table.Parameters["TOTAL_FREE_GAME_WINS"]);
    }

    [Fact]
    public void BothDoubleBookSymbolsExpandTheFirstBeforeTheSecond()
    {
        ZendraloTable table = InSeries(ZendraloBookMode.Double, Man, A);
        SlotGameResult result = table.Spin(5, AOnThreeReels);
        List<Win> first = Expansions(table, 1);
        List<Win> second = Expansions(table, 2);
        Assert.All(first.Cast<SlotLineWin>(), win => Assert.Equal(("Man", 2), (win.Symbol.Name, win.size())));
        Assert.All(second.Cast<SlotLineWin>(), win => Assert.Equal(("A", 3), (win.Symbol.Name, win.size())));
        Assert.Equal([.. first, .. second], result.getWinnings().Where(w => w.WinFactor > 0));
        // five lines of 10 and five of 5 at one credit a line, each halved on its own: 5 x 5 + 5 x 2
        Assert.Equal(35, result.WinSum);
    }

    [Theory]
    [InlineData(ZendraloBookMode.Single, 10, 10)]
    [InlineData(ZendraloBookMode.Double, 15, 5)]
    public void ThreeBooksInAFreeGameAddTheSeriesGamesAgain(int bookMode, int games, long scatter)
    {
        ZendraloTable table = InSeries(bookMode, Man, Tut);
        SlotGameResult result = table.Spin(5, ZendraloTable.TriggerWindow);
        Assert.Equal(scatter, result.getWinnings().OfType<SlotLineWin>().Single(w => w.LineId == 0).WinSum);
        Assert.Equal((1, 2 * games), (table.Machine.FreeMode.getGameState().CurrentRound, table.Machine.FreeMode.getGameState().TotalRounds));
        Assert.Equal((bookMode, Man), ((int)table.Parameters[ZendraloBookMode.KEY], (int)table.Parameters["SPECIAL_SYMBOL_1"]));
        Assert.Equal(3, table.Parameters["SCATTER_COUNT"]);
    }

    /// <summary>A whole double-book series on drawn reels: each spin's running total is the sum of the series' win sums so far.</summary>
    [Fact]
    public void TheRunningTotalIsTheSumOfTheSeriesWinSums()
    {
        ZendraloTable table = InSeries(ZendraloBookMode.Double, Man, Tut);
        long sum = 0;
        int spins = 0;
        while (table.Machine.FreeModeActive)
        {
            Assert.True(++spins < 1000, "the series never ends");
            sum += table.Spin(5).WinSum;
            Assert.Equal(sum, table.Parameters["TOTAL_FREE_GAME_WINS"]);
            Assert.Equal((1, 0, 1), ((int)table.Parameters[ZendraloBookMode.KEY], (int)table.Parameters["SPECIAL_SYMBOL_1"], (int)table.Parameters["SPECIAL_SYMBOL_2"]));
        }
        Assert.True(spins >= 15);
        Assert.True(sum > 0);
    }

    /// <summary>
    /// A double-book series saved after one free game comes back, through the saved game's JSON, with its book mode,
    /// special symbols, total and round, and plays on in double book.
    /// </summary>
    [Fact]
    public void ARestoredSeriesGoesOnWithItsSavedSymbolsAndTotal()
    {
        ZendraloTable first = InSeries(ZendraloBookMode.Double, Man, A);
        first.Spin(5, AOnThreeReels);
        ZendraloTable restored = ZendraloTable.Restored(first.SavedDocument(), ZendraloDraws.Random(seed: 9));
        Assert.True(restored.Machine.FreeModeActive);
        ZendraloFreeModeState state = restored.FreeState;
        Assert.Equal((1, Man, A, 35L), (state.BookMode, state.SpecialSymbol1, state.SpecialSymbol2, state.TotalFreeGameWins));
        Assert.Equal((1, 15), (state.CurrentRound, state.TotalRounds));
        SlotGameResult result = restored.Spin(5, AOnThreeReels);
        Assert.Equal(35, result.WinSum);
        Assert.Equal(70L, restored.Parameters["TOTAL_FREE_GAME_WINS"]);
        Assert.Equal(2, restored.FreeState.CurrentRound);
    }

    /// <summary>
    /// A retrigger in a restored double-book series adds fifteen games: the count follows the series' own book mode,
    /// not the main state's, which the restore makes fresh in single book.
    /// </summary>
    [Fact]
    public void ARetriggerInARestoredDoubleBookSeriesAddsFifteenGames()
    {
        ZendraloTable first = InSeries(ZendraloBookMode.Double, Man, A);
        first.Spin(5, "J K Q J Ten/A Q K K J/K J A Q Ten");
        ZendraloTable restored = ZendraloTable.Restored(first.SavedDocument(), ZendraloDraws.Random(seed: 3));
        Assert.Equal(ZendraloBookMode.Single, restored.MainMode.State.BookMode);
        restored.Spin(5, ZendraloTable.TriggerWindow);
        Assert.Equal((2, 30), (restored.FreeState.CurrentRound, restored.FreeState.TotalRounds));
    }

    /// <summary>
    /// The last free game of a restored double-book series is paid at half: the machine is back in the main game when
    /// it pays, on a main state the restore made fresh, and the spin's own book mode decides all the same.
    /// </summary>
    [Fact]
    public void TheLastFreeGameOfARestoredDoubleBookSeriesIsPaidAtHalf()
    {
        ZendraloTable first = InSeries(ZendraloBookMode.Double, Man, A);
        for (int round = 1; round < 15; round++)
        {
            first.Spin(5, "J K Q J Ten/A Q K K J/K J A Q Ten");
        }
        ZendraloTable restored = ZendraloTable.Restored(first.SavedDocument(), ZendraloDraws.Random(seed: 5));
        Assert.Equal((14, 15), (restored.FreeState.CurrentRound, restored.FreeState.TotalRounds));
        Assert.Equal(ZendraloBookMode.Single, restored.MainMode.State.BookMode);
        SlotGameResult last = restored.Spin(5, AOnThreeReels);
        Assert.False(restored.Machine.FreeModeActive);
        Assert.Equal(35, last.WinSum);
        Assert.Equal(35L, last.getParameters()["TOTAL_FREE_GAME_WINS"]);
    }

    /// <summary>The saved game names the game's own state types; a restored main game keeps its saved book mode.</summary>
    [Fact]
    public void TheSavedGameCarriesTheModeStatesByTheirFullNames()
    {
        var table = new ZendraloTable();
        table.Spin(5, "J K Q J Ten/A Q K K J/K J A Q Ten", ZendraloBookMode.Double);
        string main = table.SavedDocument();
        Assert.Contains("zyq.server.zendralo.ZendraloMainModeState", main);
        ZendraloTable restored = ZendraloTable.Restored(main, ZendraloDraws.Random());
        Assert.Equal(ZendraloBookMode.Double, restored.MainMode.State.BookMode);
        ZendraloTable series = InSeries(ZendraloBookMode.Single, Tut);
        Assert.Contains("zyq.server.zendralo.ZendraloFreeModeState", series.SavedDocument());
    }
}
