using SlotKiosk.Games.Tests.Oberquint;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.zendralo;

namespace SlotKiosk.Games.Tests.Zendralo;

public class ZendraloModelTests
{
    /// <summary>Rows around a middle row that keep the other four lines from winning.</summary>
    private static string AroundMiddle(string middle) => "J A Ten K Q/" + middle + "/Q K K Ten J";

    [Fact]
    public void TheStripsKeepTheirLengthsAndNoneHoldsTwoBooksWithinThreePositions()
    {
        int[][] lengths = [[47, 44, 46, 48, 49], [44, 38, 45, 48, 49], [36, 38, 34, 37, 41]];
        int[] ids = [ZendraloConfiguration.SingleBookReelSetId, ZendraloConfiguration.DoubleBookReelSetId, ZendraloConfiguration.FreeReelSetId];
        for (int set = 0; set < 3; set++)
        {
            var reels = ZendraloConfiguration.ReelSetOf(ids[set]).Reels;
            Assert.Equal(lengths[set], reels.Select(reel => reel.size()));
            Assert.All(reels, reel => Assert.All(Enumerable.Range(0, reel.size()),
                stop => Assert.True(reel.createExtract(stop).Symbols.Count(s => s == ZendraloConfiguration.Book) <= 1,
                    "two Books in one window of reel set " + ids[set])));
        }
    }

    [Fact]
    public void TheStakesAreTheTwelveCoinsSplitOverFiveLines()
    {
        var table = new ZendraloTable();
        GameAction play = table.Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        Assert.Equal([1, 2, 3, 4, 5], play.WagerPositions.Keys);
        Assert.All(play.WagerPositions.Values,
            position => Assert.Equal(ZendraloConfiguration.WAGERS_PER_LINE, position.WagerBounds.PossibleWagers));
        Assert.Equal(ZendraloConfiguration.WAGERS_PER_LINE.Select(w => 5 * w), ZendraloConfiguration.COINS);
    }

    /// <summary>Leading Books stand in and pay at least as many Men would; a Book's own factors never win on a line.</summary>
    [Theory]
    [InlineData("Book Book Q J A", "Man", 10, 2)]
    [InlineData("Book Book Book Q J", "Man", 100, 3)]
    [InlineData("Book Book A A A", "A", 150, 5)]
    [InlineData("Tut Book Tut J Ten", "Tut", 50, 3)]
    public void LeadingBooksStandInForTheBestPayingSymbol(string middle, string symbol, int sum, int items)
    {
        var table = new ZendraloTable();
        SlotGameResult result = table.Spin(5, AroundMiddle(middle));
        SlotLineWin win = Assert.Single(result.getWinnings().OfType<SlotLineWin>(), w => w.LineId != 0);
        Assert.Equal((1, symbol, (long)sum, items), (win.LineId, win.Symbol.Name, win.WinSum, win.size()));
    }

    /// <summary>
    /// The trigger window: no line pays, the three Books pay twice the total stake as scatter (halved in
    /// double book) and award 10 free games, 15 in double book; one special symbol is drawn, two different in
    /// double book.
    /// </summary>
    [Theory]
    [InlineData(ZendraloBookMode.Single, 10, 10)]
    [InlineData(ZendraloBookMode.Double, 5, 15)]
    public void ThreeBooksPayTheScatterAwardFreeGamesAndDrawTheSpecialSymbols(int bookMode, long scatter, int games)
    {
        ScriptedServerRandom random = ZendraloDraws.Random(seed: 3);
        var table = new ZendraloTable(random);
        SlotGameResult result = table.Spin(5, ZendraloTable.TriggerWindow, bookMode);
        SlotLineWin win = Assert.Single(result.getWinnings().OfType<SlotLineWin>());
        Assert.Equal((0, "Book", 3, scatter), (win.LineId, win.Symbol.Name, win.size(), win.WinSum));
        Assert.Equal(games, Assert.Single(win.getWinExtensions()).getParameters()["FREEGAMES"]);
        Assert.Equal(games, table.Machine.FreeMode.getGameState().TotalRounds);
        Assert.True(table.Machine.FreeModeActive);
        Assert.Equal(bookMode, table.Parameters[ZendraloBookMode.KEY]);
        Assert.Equal(3, table.Parameters["SCATTER_COUNT"]);
        int first = (int)table.Parameters["SPECIAL_SYMBOL_1"];
        int second = (int)table.Parameters["SPECIAL_SYMBOL_2"];
        Assert.InRange(first, 0, 8);
        if (bookMode == ZendraloBookMode.Single)
        {
            Assert.Equal(-1, second);
            Assert.Equal(1, random.SpecialDraws());
        }
        else
        {
            Assert.InRange(second, 0, 8);
            Assert.NotEqual(first, second);
            Assert.True(random.SpecialDraws() >= 2);
        }
        Assert.Equal((bookMode, first, second), (table.FreeState.BookMode, table.FreeState.SpecialSymbol1, table.FreeState.SpecialSymbol2));
    }

    /// <summary>The Books are counted reel by reel, top row first; the third, fourth and fifth each draw anew and the last draw stands.</summary>
    [Theory]
    [InlineData("Book K Q J Ten/A Q Book K J/K J A Q Book", new[] { 7 }, 7)]
    [InlineData("Book K Q Book Ten/A Q Book K J/K J A Q Book", new[] { 0, 1 }, 1)]
    [InlineData("Book K Q Book Ten/A Book Q K J/K J Book Q Book", new[] { 0, 1, 8 }, 8)]
    public void EveryBookFromTheThirdOnDrawsTheSpecialSymbolAnew(string window, int[] drawn, int standing)
    {
        ZendraloTable table = ZendraloDraws.TableDrawing(ZendraloBookMode.Single, drawn);
        var random = (ScriptedServerRandom)table.Machine.RandomGenerator;
        table.Spin(5, window);
        Assert.Equal(drawn.Length, random.SpecialDraws());
        Assert.Equal((standing, -1, drawn.Length + 2), ((int)table.Parameters["SPECIAL_SYMBOL_1"], (int)table.Parameters["SPECIAL_SYMBOL_2"], (int)table.Parameters["SCATTER_COUNT"]));
    }

    [Fact]
    public void TheSecondDoubleBookSymbolIsDrawnAgainUntilItDiffersFromTheFirst()
    {
        ZendraloTable table = ZendraloDraws.TableDrawing(ZendraloBookMode.Double, 4, 4, 4, 2);
        var random = (ScriptedServerRandom)table.Machine.RandomGenerator;
        table.Spin(5, ZendraloTable.TriggerWindow, ZendraloBookMode.Double);
        Assert.Equal(4, random.SpecialDraws());
        Assert.Equal((4, 2), ((int)table.Parameters["SPECIAL_SYMBOL_1"], (int)table.Parameters["SPECIAL_SYMBOL_2"]));
    }

    [Theory]
    [InlineData("J K Q J Ten/A Q K K J/K J A Q Ten", 0)]
    [InlineData("J K Q J Ten/A Q Book K J/K J A Q Ten", 1)]
    [InlineData("Book K Q J Ten/A Q Book K J/K J A Q Ten", 2)]
    public void FewerThanThreeBooksDrawNoSpecialSymbol(string window, int books)
    {
        ScriptedServerRandom random = ZendraloDraws.Random();
        var table = new ZendraloTable(random);
        table.Spin(5, window, ZendraloBookMode.Double);
        Assert.Equal(0, random.SpecialDraws());
        Assert.Equal((-1, -1, books), ((int)table.Parameters["SPECIAL_SYMBOL_1"], (int)table.Parameters["SPECIAL_SYMBOL_2"], (int)table.Parameters["SCATTER_COUNT"]));
        Assert.False(table.Machine.FreeModeActive);
    }

    /// <summary>
    /// Double book halves every win on its own, cut toward zero (factor 5 at one credit a line pays 2, 25 pays 12,
    /// the three-Book scatter's 10 pays 5; at an even stake per line nothing is cut), and stakes what was sent.
    /// </summary>
    [Theory]
    [InlineData("Q Q Q J A", 5, 5, 2)]
    [InlineData("Q Q Q Q A", 5, 25, 12)]
    [InlineData("Man Man Man Man Ten", 5, 1000, 500)]
    [InlineData("Q Q Q J A", 10, 10, 5)]
    public void DoubleBookPaysEachLineWinAtHalfCutTowardZero(string middle, int stake, long single, long halved)
    {
        foreach ((int bookMode, long sum) in new[] { (ZendraloBookMode.Single, single), (ZendraloBookMode.Double, halved) })
        {
            var table = new ZendraloTable();
            SlotGameResult result = table.Spin(stake, AroundMiddle(middle), bookMode);
            Assert.Equal(sum, Assert.Single(result.getWinnings()).WinSum);
            Assert.Equal(stake, table.Machine.GameState.Wagers.Values.Sum(w => w.WagerValue));
        }
    }

    [Fact]
    public void TwoWinsOfADoubleBookSpinAreEachCutOnTheirOwn()
    {
        var table = new ZendraloTable();
        // line 1 three Queens (5), line 2 three Jacks (5): 2 + 2, not (5 + 5) / 2
        SlotGameResult result = table.Spin(5, "J J J A K/Q Q Q K A/A K Ten Q J", ZendraloBookMode.Double);
        Assert.Equal([2L, 2L], result.getWinnings().Select(w => w.WinSum));
        Assert.Equal(4, result.WinSum);
    }

    /// <summary>
    /// A book mode other than 0 or 1 is refused as a request-rule failure before anything changes: no spin, the
    /// mode and its saved state as they were. A request without one keeps the previous mode and its reel set.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(1.5)]
    [InlineData("double")]
    [InlineData(true)]
    [InlineData(4294967297L)]
    public void AnUnknownBookModeIsRefusedBeforeAnythingChanges(object named)
    {
        var table = new ZendraloTable();
        table.Spin(5, AroundMiddle("Q Q Q J A"), ZendraloBookMode.Double);
        SlotGameResult before = table.Machine.GameResult!;
        GameAction play = table.Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, 1)).ToList();
        var request = new ActionRequest(GameAction.Id.PLAY, wagers, new Dictionary<string, object> { [ZendraloBookMode.KEY] = named });
        RequestRuleException refusal = Assert.Throws<RequestRuleException>(() => table.Mediator.dispatchRequest(request));
        Assert.Contains("BOOK_BUTTON_FR_NR must be 0 or 1", refusal.Message);
        Assert.Same(before, table.Machine.GameResult);
        Assert.Equal((1, 1), (table.MainMode.BookMode, table.MainMode.State.BookMode));
        SlotGameResult next = table.Spin(5);
        Assert.Equal(ZendraloBookMode.Double, next.getParameters()[ZendraloBookMode.KEY]);
        Assert.Equal(ZendraloConfiguration.DoubleBookReelSetId, next.Matrix.ReelSet!.Id);
    }

    /// <summary>A request read back from a file holds its numbers as long or double: a whole one names its mode as an int does.</summary>
    [Theory]
    [InlineData(1L)]
    [InlineData(1.0)]
    public void AWholeBookModeOfAnotherNumberTypeIsTaken(object named)
    {
        var table = new ZendraloTable();
        table.Spin(5, AroundMiddle("Q Q Q J A"));
        GameAction play = table.Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        var wagers = play.WagerPositions.Keys.Select(line => new Wager(0, line, 1)).ToList();
        table.Mediator.dispatchRequest(new ActionRequest(GameAction.Id.PLAY, wagers, new Dictionary<string, object> { [ZendraloBookMode.KEY] = named }));
        Assert.Equal((1, 1), (table.MainMode.BookMode, table.MainMode.State.BookMode));
        Assert.Equal(ZendraloConfiguration.DoubleBookReelSetId, table.Spin(5).Matrix.ReelSet!.Id);
    }

    [Fact]
    public void AGameStartsInSingleBookOnItsReelSet()
    {
        var table = new ZendraloTable();
        SlotGameResult result = table.Spin(5);
        Assert.Equal(ZendraloBookMode.Single, result.getParameters()[ZendraloBookMode.KEY]);
        Assert.Equal(ZendraloConfiguration.SingleBookReelSetId, result.Matrix.ReelSet!.Id);
        Assert.Equal(ZendraloConfiguration.DoubleBookReelSetId, table.Spin(5, bookMode: ZendraloBookMode.Double).Matrix.ReelSet!.Id);
    }

    /// <summary>The scene draws and numbers the model's own five pay lines, without the scatter line.</summary>
    [Fact]
    public void TheSceneLineSetHoldsTheFivePayLinesOfTheModel()
    {
        var table = new ZendraloTable();
        List<Line> model = [.. table.Machine.MainMode.LineSet.Lines.Where(line => !line.isScatter())];
        List<Line> scene = new SlotKiosk.Games.Zendralo.ZendraloLineSet().GetLineSet().Lines;
        Assert.Equal(model.Select(line => (line.Id, string.Join(' ', line.LineData.Points.Select(p => p.Y)))),
            scene.Select(line => (line.Id, string.Join(' ', line.LineData.Points.Select(p => p.Y)))));
        Assert.Equal(["1 1 1 1 1", "0 0 0 0 0", "2 2 2 2 2", "0 1 2 1 0", "2 1 0 1 2"],
            scene.Select(line => string.Join(' ', line.LineData.Points.Select(p => p.Y))));
    }
}
