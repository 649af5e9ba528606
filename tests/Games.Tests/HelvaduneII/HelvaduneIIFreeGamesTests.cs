using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.hvd2;
using static SlotKiosk.Games.Tests.HelvaduneII.HelvaduneIITable;
using static zyq.server.hvd2.HVIIConfiguration;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>The drawn pair and the free games, through the real machine at 2 credits a line.</summary>
public class HelvaduneIIFreeGamesTests
{
    /// <summary>A draw below 120 picks the first pair whose running weight (27, 49, 71, 98, 120) exceeds it.</summary>
    [Theory]
    [InlineData(0, "SIEGFRIED+_J")]
    [InlineData(26, "SIEGFRIED+_J")]
    [InlineData(27, "SIEGFRIED+_A")]
    [InlineData(48, "SIEGFRIED+_A")]
    [InlineData(49, "HAGEN+_10")]
    [InlineData(70, "HAGEN+_10")]
    [InlineData(71, "CHEST+_Q")]
    [InlineData(97, "CHEST+_Q")]
    [InlineData(98, "SWORD+_K")]
    [InlineData(119, "SWORD+_K")]
    public void TheTriggerDrawsThePairByWeightAndTheFirstFreeGamePlaysIt(int draw, string pair)
    {
        var table = new HelvaduneIITable();
        SlotGameResult trigger = table.Trigger(draw);
        Assert.Equal(pair, PairOf(trigger, "SELECTED_GROUP_FOR_QUOTA"));
        SlotGameResult first = table.Spin(Blank);
        Assert.Equal((1, 10), (first.FreeGameRound, first.FreeGamesTotal));
        Assert.Equal(pair, PairOf(first, "SELECTED_SYMBOL"));
        Assert.All((ReelSymbol[])first.getParameters()["SELECTED_SYMBOL"], symbol => Assert.Same(SYMBOLS[symbol.Id], symbol));
    }

    /// <summary>Over the 120 equally likely draws each pair comes up its weight times, one series after another.</summary>
    [Fact]
    public void Over120DrawsEachPairComesUpItsWeightTimes()
    {
        var table = new HelvaduneIITable();
        var drawn = new Dictionary<string, int>();
        for (int draw = 0; draw < 120; draw++)
        {
            string pair = PairOf(table.Trigger(draw), "SELECTED_GROUP_FOR_QUOTA");
            drawn[pair] = drawn.GetValueOrDefault(pair) + 1;
            while (table.Machine.FreeModeActive)
            {
                Assert.Equal(pair, PairOf(table.Spin(Blank), "SELECTED_SYMBOL"));
            }
        }
        Assert.Equal(HVIIPairs.ALL.Select(pair => pair[0].Name + "+" + pair[1].Name), drawn.Keys);
        Assert.Equal(HVIIPairs.WEIGHTS, drawn.Values);
        Assert.Equal(120, HVIIPairs.WEIGHTS.Sum());
    }

    /// <summary>
    /// A pair symbol fills every reel that shows it and pays its count on every pay line, wherever the reels stand;
    /// the child result holds the wins line by line and, as its matrix, the second symbol's expansion.
    /// </summary>
    [Theory]
    // SIEGFRIED on reels 1 and 4 pays its two-count, _J shows nowhere: the child matrix is the drawn window.
    [InlineData(0, "SI Q K A 10/A 10 Q SI K/K A 10 Q A", "SIEGFRIEDx2=20", "SI Q K A 10/A 10 Q SI K/K A 10 Q A")]
    // _10 on reels 1, 3 and 5, apart: the three-count of the second symbol.
    [InlineData(49, "10 Q K A J/A J 10 Q K/K A Q J 10", "_10x3=10", "10 Q 10 A 10/10 J 10 Q 10/10 A 10 J 10")]
    // A dragon on a reel that shows _K is overwritten; the cards need three reels.
    [InlineData(98, "K Q A J 10/D J K A Q/A 10 Q 10 K", "_Kx3=10", "K Q K J K/K J K A K/K 10 K 10 K")]
    // Both symbols win: line by line, the first symbol's win before the second's.
    [InlineData(27, "A SI A Q 10/Q A 10 J SI/J 10 J K Q", "SIEGFRIEDx2=20,_Ax3=10", "A A A Q 10/A A A J SI/A A A K Q")]
    // _Q on one reel, no CHEST: nothing.
    [InlineData(71, "J A Q 10 K/A 10 J A J/K J K SW 10", "", "")]
    public void APairSymbolFillsTheReelsThatShowItAndPaysOnEveryLine(int draw, string window, string perLine, string childWindow)
    {
        var table = new HelvaduneIITable();
        table.Trigger(draw);
        SlotGameResult result = table.Spin(window);
        Assert.Empty(result.getWinnings());
        Assert.Equal(window, CodesOf(result.Matrix));
        var child = (SlotGameResult?)result.ChildGameResult;
        var unsorted = (List<Win>)result.getParameters()["UNSORTED_WIN"];
        if (perLine.Length == 0)
        {
            Assert.Null(child);
            Assert.Empty(unsorted);
            return;
        }
        string[] symbolWins = perLine.Split(',');
        Assert.Equal(Enumerable.Range(1, 5).SelectMany(line => symbolWins.Select(win => $"{line}:{win}")), LineWins(child!).Select(Describe));
        Assert.Equal(symbolWins.SelectMany(win => Enumerable.Range(1, 5).Select(line => $"{line}:{win}")),
            unsorted.Cast<SlotLineWin>().Select(Describe));
        Assert.Equal(childWindow, CodesOf(child!.Matrix));
        Assert.Null(child.ChildGameResult);
        Assert.Equal(child.WinSum, table.Last.RequestGameResult!.WinSumTotal);
        Assert.Equal(result.getSlotResultGeneratorKey(), child.getSlotResultGeneratorKey());
    }

    /// <summary>
    /// The pictures the pair symbols are evaluated on are refilled free game after free game: a child result keeps
    /// its own picture and wins while the next free game plays, in the app and in a payout run's refilled results.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChildResultKeepsItsPictureAndWinsWhileTheNextFreeGamePlays(bool payoutRun)
    {
        var table = new HelvaduneIITable();
        table.Machine.ReuseNextGameActions = payoutRun;
        table.Trigger(27);
        SlotGameResult first = table.Spin("A SI A Q 10/Q A 10 J SI/J 10 J K Q");
        var child = (SlotGameResult)first.ChildGameResult!;
        string[] wins = [.. LineWins(child).Select(Describe)];
        SlotGameResult next = table.Spin("SI Q K A 10/A 10 Q SI K/K A 10 Q A");
        Assert.NotNull(next.ChildGameResult);
        Assert.Equal("A A A Q 10/A A A J SI/A A A K Q", CodesOf(child.Matrix));
        Assert.Equal(Enumerable.Range(1, 5).SelectMany(line => new[] { $"{line}:SIEGFRIEDx2=20", $"{line}:_Ax3=10" }), wins);
        Assert.Equal(wins, LineWins(child).Select(Describe));
        Assert.NotSame(child.Matrix, ((SlotGameResult)next.ChildGameResult!).Matrix);
    }

    /// <summary>The counted cells are those of the symbol alone; a dragon on a reel without it neither counts nor stands in.</summary>
    [Fact]
    public void ADragonOnAReelWithoutThePairSymbolIsNeitherCountedNorAWild()
    {
        var table = new HelvaduneIITable();
        table.Trigger(71);
        SlotGameResult result = table.Spin("J CH A D K/A 10 CH K J/K A 10 J A");
        List<SlotLineWin> wins = LineWins(result.ChildGameResult!);
        Assert.Equal(Enumerable.Range(1, 5).Select(line => $"{line}:CHESTx2=10"), wins.Select(Describe));
        Assert.All(wins, win => Assert.Equal([1, 2], win.getItems().Select(item => item.Point.X)));
        Assert.All(wins.SelectMany(win => win.getItems()), item => Assert.Same(CHEST, item.Symbol));
        Assert.Equal("J CH A D K/A 10 CH K J/K A 10 J A", CodesOf(((SlotGameResult)result.ChildGameResult!).Matrix));
    }

    /// <summary>Ordinary wins are paid as in the main game, the pair's child wins after them, and the total holds both.</summary>
    [Fact]
    public void AFreeGamePaysItsOrdinaryWinsAndThePairWinsOfItsChild()
    {
        var table = new HelvaduneIITable();
        table.Trigger(98);
        SlotGameResult result = table.Spin(WinTest2);
        Assert.Equal(["2:_Kx5=300", "3:_Ax3=10"], LineWins(result).Select(Describe));
        // _K stands on every reel: all fill with it and it pays five on each line.
        Assert.Equal(Enumerable.Range(1, 5).Select(line => $"{line}:_Kx5=300"), LineWins(result.ChildGameResult!).Select(Describe));
        Assert.Equal(310 + 1500, table.Last.RequestGameResult!.WinSumTotal);
        Assert.Equal(310, result.WinSum);
    }

    /// <summary>
    /// Three dragons on reels 1 to 3 in a free game pay the scatter and add ten free games from the next result on,
    /// with the same pair and no new draw; the series then plays to its end, and the next trigger draws anew.
    /// </summary>
    [Fact]
    public void ARetriggerAddsTenFreeGamesWithTheSamePair()
    {
        var table = new HelvaduneIITable();
        table.Trigger(98);
        table.Spin(Blank);
        table.Spin(Blank);
        table.Random.Bounds.Clear();
        SlotGameResult retrigger = table.Spin(Retrigger);
        Assert.Empty(table.Random.Bounds);
        Assert.Equal(["0:DRAGONx3=20"], LineWins(retrigger).Select(Describe));
        Assert.Equal((3, 10), (retrigger.FreeGameRound, retrigger.FreeGamesTotal));
        Assert.False(retrigger.getParameters().ContainsKey("SELECTED_GROUP_FOR_QUOTA"));
        SlotGameResult fourth = table.Spin(Blank);
        Assert.Equal((4, 20, "SWORD+_K"), (fourth.FreeGameRound, fourth.FreeGamesTotal, PairOf(fourth, "SELECTED_SYMBOL")));
        int played = 4;
        while (table.Machine.FreeModeActive)
        {
            Assert.Equal("SWORD+_K", PairOf(table.Spin(Blank), "SELECTED_SYMBOL"));
            played++;
        }
        Assert.Equal(20, played);
        Assert.Equal("CHEST+_Q", PairOf(table.Trigger(71), "SELECTED_GROUP_FOR_QUOTA"));
        Assert.Equal("CHEST+_Q", PairOf(table.Spin(Blank), "SELECTED_SYMBOL"));
    }

    /// <summary>
    /// A pair in the request cannot switch the series: another pair, an unknown symbol id or a value of another type
    /// is ignored; the pair in play is taken and, the first time, marks the trigger as shown.
    /// </summary>
    [Theory]
    [InlineData("HAGEN+_10", false)]
    [InlineData("X12+_J", false)]
    [InlineData("text", false)]
    [InlineData("SIEGFRIED+_J", true)]
    public void ARequestedPairCountsOnlyWhenItIsThePairInPlay(string requested, bool marksTheTrigger)
    {
        var table = new HelvaduneIITable();
        SlotGameResult trigger = table.Trigger(0);
        object value = requested switch
        {
            "HAGEN+_10" => new[] { HAGEN, _10 },
            "X12+_J" => new[] { new ReelSymbol("X12", 12), _J },
            "SIEGFRIED+_J" => new[] { new ReelSymbol("SIEGFRIED", 8), new ReelSymbol("_J", 1) },
            _ => requested,
        };
        SlotGameResult first = table.Spin(Blank, new Dictionary<string, object> { ["SELECTED_SYMBOL"] = value });
        Assert.Equal("SIEGFRIED+_J", PairOf(first, "SELECTED_SYMBOL"));
        Assert.Equal(marksTheTrigger, trigger.getParameters().ContainsKey("SELECTED_SYMBOL"));
        if (marksTheTrigger)
        {
            Assert.Equal("SIEGFRIED+_J", PairOf(trigger, "SELECTED_SYMBOL"));
        }
    }

    /// <summary>
    /// When one spin qualifies twice (with the wild rule left out, five dragons on a line pay as DRAGON besides the
    /// scatter), the pair is drawn once and kept; each win still books its ten free games.
    /// </summary>
    [Fact]
    public void ASpinThatQualifiesTwiceDrawsOnePairAndBooksBothAwards()
    {
        var table = new HelvaduneIITable();
        table.Machine.MainMode.setReelSymbolWinStrategy(null);
        table.Random.Bounds.Clear();
        table.Random.Push(0, 98);
        SlotGameResult result = table.Spin("J A Q 10 K/D D D D D/K J K Q 10");
        Assert.Equal(["1:DRAGONx5=2000", "0:DRAGONx5=2000"], LineWins(result).Select(Describe));
        Assert.Equal([120], table.Random.Bounds);
        Assert.Equal("SIEGFRIED+_J", PairOf(result, "SELECTED_GROUP_FOR_QUOTA"));
        Assert.Equal(20, table.FreeMode.getGameState().TotalRounds);
    }
}
