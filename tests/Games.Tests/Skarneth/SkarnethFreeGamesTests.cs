using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.skarneth;
using Range = zyq.server.gamingbase.utils.Range;

namespace SlotKiosk.Games.Tests.Skarneth;

public class SkarnethFreeGamesTests
{
    /// <summary>A free-game window that pays nothing and shows no volcano of its own.</summary>
    private const string Quiet = "_J _A _10 _K _Q/_Q _10 _K _J _A/_K _Q _J _A _10";

    /// <summary>Nine drawn volcanoes on reels 3 to 5 behind reels 1 and 2 that start no run: nothing pays.</summary>
    private const string NineVolcanoes = "_10 _K VOLCANO VOLCANO VOLCANO/_J _A VOLCANO VOLCANO VOLCANO/_Q STATUE VOLCANO VOLCANO VOLCANO";

    private static readonly string[] Triggers =
    [
        "VOLCANO _K _Q VOLCANO _A/_A TEMPLE _J AMULET _Q/_K _10 _Q _J _A",
        SkarnethTable.ThreeVolcanoes,
        "VOLCANO _K _Q VOLCANO _A/_A TEMPLE VOLCANO AMULET VOLCANO/_K _10 _Q _J _A",
        "VOLCANO _K _Q VOLCANO _A/_A VOLCANO VOLCANO AMULET VOLCANO/_K _10 _Q _J _A",
    ];

    private static Point[] Cells(params int[] indices) => [.. indices.Select(SkarnethTable.Cell)];

    private static bool Awards(SlotLineWin win) => win.getWinExtensions().Any(extension => extension is FreeGameWinExtension);

    private static SkarnethTable Triggered(int volcanoes = 3)
    {
        var table = new SkarnethTable();
        table.Spin(Triggers[volcanoes - 2]);
        return table;
    }

    /// <summary>
    /// Two volcanoes pay and award nothing; three, four or five pay 20, 100 or 1000 times the wager per line as
    /// the scatter and award one free game. Main-game results never carry the volcano keys.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0L)]
    [InlineData(3, 1, 20L)]
    [InlineData(3, 2, 40L)]
    [InlineData(4, 1, 100L)]
    [InlineData(5, 4, 4000L)]
    public void ThreeOrMoreVolcanoesPayAsScatterAndAwardOneFreeGame(int volcanoes, int wagerPerLine, long paid)
    {
        var table = new SkarnethTable();
        table.SpinAt(Triggers[volcanoes - 2], wagerPerLine);
        Assert.Empty(table.Played.getParameters());
        Assert.Equal(paid > 0, table.Machine.FreeModeActive);
        if (paid == 0)
        {
            Assert.Null(table.Scatter);
            Assert.DoesNotContain(table.Wins, Awards);
            return;
        }
        SlotLineWin scatter = table.Scatter!;
        Assert.Equal((volcanoes, "VOLCANO", paid), (scatter.size(), scatter.Symbol.Name, scatter.WinSum));
        Assert.Same(scatter, Assert.Single(table.Wins, Awards));
        Assert.Equal(scatter, table.Wins[^1]);
        Assert.Equal((1, 1), (scatter.getWinExtensions().Single().getParameters()["FREEGAMES"], scatter.getWinExtensions().Single().getParameters()["MULTIPLIER"]));
        Assert.Equal((0, 1), table.Rounds);
    }

    /// <summary>Volcanoes on a pay line are its wilds there and never award through it: only the scatter does.</summary>
    [Fact]
    public void VolcanoesAlongALineAwardOnlyThroughTheScatter()
    {
        var table = new SkarnethTable();
        table.Spin("VOLCANO VOLCANO VOLCANO _K _Q/_A TEMPLE _J AMULET _Q/_K _10 _Q _J _A");
        SlotLineWin line = Assert.Single(table.Wins, win => win.LineId == 2);
        Assert.Equal(("EXPLORER", 50L), (line.Symbol.Name, line.WinSum));
        Assert.False(Awards(line));
        Assert.True(Awards(table.Scatter!));
        Assert.Equal((0, 1), table.Rounds);
    }

    /// <summary>
    /// The award rule on its own: only a VOLCANO win of the scatter line awards, from three volcanoes in the main
    /// game and from one in a free game. (The wild rule pays volcano runs on a line as EXPLORERs, so no spin shows
    /// a VOLCANO line win.)
    /// </summary>
    [Theory]
    [InlineData(0, "VOLCANO", 3, false, true)]
    [InlineData(0, "VOLCANO", 2, false, false)]
    [InlineData(0, "VOLCANO", 1, true, true)]
    [InlineData(1, "VOLCANO", 3, false, false)]
    [InlineData(1, "VOLCANO", 3, true, false)]
    [InlineData(0, "TEMPLE", 3, false, false)]
    [InlineData(0, "TEMPLE", 1, true, false)]
    public void OnlyAVolcanoScatterWinAwards(int lineId, string symbol, int items, bool inFreeGames, bool awards)
    {
        SkarnethTable table = inFreeGames ? Triggered() : new SkarnethTable();
        Line line = table.Machine.ActiveMode.LineSet.Lines.Single(candidate => candidate.Id == lineId);
        var win = new SlotLineWin(line, line.getEvaluators()[0]) { Symbol = SkarnethConfiguration.SymbolNamed(symbol) };
        foreach (Point point in line.LineData.Points.Take(items))
        {
            win.addItem(new Item(point));
        }
        var extender = new SkarnethFreeGameExtender(SkarnethConfiguration.VOLCANO, 1, Range.from(1), 1);
        Assert.Equal(awards, extender.hasAffect(table.Machine, win));
    }

    /// <summary>
    /// The first free game places as many volcanoes as the trigger showed, on distinct cells in drawing order (a
    /// cell drawn again is drawn anew), before the lines pay; the result keeps the drawn window.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 9, 13, 9, 0 }, new[] { 9, 13, 0 })]
    [InlineData(4, new[] { 14, 14, 14, 2, 6, 2, 11 }, new[] { 14, 2, 6, 11 })]
    [InlineData(5, new[] { 0, 1, 0, 1, 9, 10, 12 }, new[] { 0, 1, 9, 10, 12 })]
    public void TheFirstFreeGamePlacesTheTriggersCountOnDistinctCells(int volcanoes, int[] draws, int[] placed)
    {
        SkarnethTable table = Triggered(volcanoes);
        int before = table.Random.Bounds.Count;
        SlotGameResult result = table.Spin(Quiet, draws);
        Assert.Equal(Cells(placed), table.Placed);
        Assert.Equal(Enumerable.Repeat(15, draws.Length), table.Random.Bounds.Skip(before));
        Assert.Equal(Quiet, SkarnethTable.NamesOf(result.Matrix));
        Assert.Equal((1, 1), (result.FreeGameRound, result.FreeGamesTotal));
    }

    /// <summary>
    /// A whole chain: free game 1 places the trigger's three volcanoes where no line pays, so all are left and its
    /// scatter win, paying nothing, awards game 2, which places six. Volcanoes in paying runs solidify (each once,
    /// in order of first appearance); the one left lets game 3 place two, both left; game 4 places four that all
    /// solidify, leaves none, has no scatter win and ends the chain.
    /// </summary>
    [Fact]
    public void AChainPlacesTwiceTheLeftVolcanoesUntilAFreeGameLeavesNone()
    {
        SkarnethTable table = Triggered();
        Assert.Equal(20, table.Played.WinSum);

        table.Spin(Quiet, 9, 13, 9, 0);
        Assert.Equal(Cells(9, 13, 0), table.Placed);
        Assert.Empty(table.Solidified);
        Assert.Equal(Cells(0, 9, 13), table.Left);
        Assert.Equal(3, table.LeftCount);
        SlotLineWin scatter = Assert.Single(table.Wins);
        Assert.Equal((0, 3, 0, 0L), (scatter.LineId, scatter.size(), scatter.WinFactor, scatter.WinSum));
        Assert.True(Awards(scatter));
        Assert.Equal((1, 2), table.Rounds);
        Assert.Equal(0, table.Played.WinSum);

        table.Spin(Quiet, 3, 4, 5, 12, 0, 14);
        Assert.Equal(Cells(3, 4, 5, 12, 0, 14), table.Placed);
        Assert.Equal([(2, "_10", 5L), (4, "_J", 100L), (6, "_K", 5L), (7, "_K", 150L), (10, "_K", 5L)],
            table.Wins.Where(win => win.LineId != 0).Select(win => (win.LineId, win.Symbol.Name, win.WinSum)));
        Assert.Equal(265, table.Played.WinSum);
        Assert.Equal(Cells(0, 3, 4, 12, 5), table.Solidified);
        Assert.Equal(Cells(14), table.Left);
        Assert.Equal((6, 0L), (table.Scatter!.size(), table.Scatter.WinSum));
        Assert.Equal((2, 3), table.Rounds);

        table.Spin(Quiet, 0, 14);
        Assert.Equal(Cells(0, 14), table.Placed);
        Assert.Equal((2, 0L), (table.LeftCount, table.Played.WinSum));
        Assert.Equal((3, 4), table.Rounds);

        SlotGameResult last = table.Spin(Quiet, 1, 4, 7, 10);
        Assert.Equal([(1, "EXPLORER", 500L), (4, "_J", 30L), (10, "_J", 30L)], table.Wins.Select(win => (win.LineId, win.Symbol.Name, win.WinSum)));
        Assert.Equal(Cells(1, 4, 7, 10), table.Solidified);
        Assert.Empty(table.Left);
        Assert.Equal(0, table.LeftCount);
        Assert.Null(table.Scatter);
        Assert.Equal((4, 4), (last.FreeGameRound, last.FreeGamesTotal));
        Assert.False(table.Machine.FreeModeActive);
        Assert.Equal((0, 0), table.Rounds);

        table.Spin(SkarnethTable.NoVolcano);
        Assert.Empty(table.Played.getParameters());
        Assert.Equal(0, table.Played.FreeGameRound);
    }

    /// <summary>
    /// Placed on drawn volcanoes, a new volcano stays one: nine left of nine. Eight or more left make the next free
    /// game place one on every cell, where five volcanoes on every line pay as five EXPLORERs and all solidify.
    /// </summary>
    [Fact]
    public void EightOrMoreLeftFillTheWholeWindowNext()
    {
        SkarnethTable table = Triggered();
        table.Spin(NineVolcanoes, 6, 10, 14);
        Assert.Equal(Cells(6, 10, 14), table.Placed);
        Assert.Equal(9, table.Scatter!.size());
        Assert.Equal(Cells(6, 7, 8, 9, 10, 11, 12, 13, 14), table.Left);
        Assert.DoesNotContain(table.Wins, win => win.LineId != 0);

        table.Spin(Quiet, [.. Enumerable.Range(0, 15)]);
        Assert.Equal(Cells([.. Enumerable.Range(0, 15)]), table.Placed);
        Assert.All(table.Wins, win => Assert.Equal(("EXPLORER", 5, 2000L), (win.Symbol.Name, win.size(), win.WinSum)));
        Assert.Equal(Enumerable.Range(1, 10), table.Wins.Select(win => win.LineId));
        Assert.Equal(15, table.Solidified.Count);
        Assert.Equal(Cells([.. Enumerable.Range(0, 15)]), table.Solidified.OrderBy(p => p.X * 3 + p.Y));
        Assert.False(table.Machine.FreeModeActive);
    }

    /// <summary>
    /// Five volcanoes in a free game pay nothing as scatter; drawn and placed ones are left alike, one placed on a
    /// drawn volcano counting once.
    /// </summary>
    [Fact]
    public void FreeGameVolcanoesNeverPayAsScatter()
    {
        SkarnethTable table = Triggered();
        table.Spin(SkarnethTable.ThreeVolcanoes, 1, 10, 0);
        Assert.Equal(Cells(1, 10, 0), table.Placed);
        SlotLineWin scatter = Assert.Single(table.Wins);
        Assert.Equal((5, 0, 0L), (scatter.size(), scatter.WinFactor, scatter.WinSum));
        Assert.Equal(Cells(0, 1, 9, 10, 13), table.Left);
        Assert.Equal((1, 2), table.Rounds);
    }
}
