using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine.win.extension;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Miravunt;
using static zyq.server.Miravunt.MiravuntConfiguration;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>The Miravunt configuration in the real machine: symbols, strips, stakes, the five lines and their pay.</summary>
public class MiravuntConfigurationTests
{
    [Fact]
    public void TheSymbolsStandInIdOrder()
    {
        Assert.Equal(["Bar", "Bell", "Cherry", "Lemon", "Melon", "Orange", "Plum", "Seven", "Star", "BonusScatter"], SYMBOLS.Select(s => s.Name));
        Assert.All(Enumerable.Range(0, SYMBOLS.Length), id => Assert.Equal(id, SYMBOLS[id].Id));
    }

    /// <summary>
    /// Set by set and reel by reel: the length and the count of each symbol id 0 to 9, as the game's table gives them.
    /// The main mode holds set 1 alone, the free mode the nine clone sets 2 to 10 in symbol-id order.
    /// </summary>
    [Fact]
    public void TheReelSetsHoldTheStripsOfTheTable()
    {
        string[] table =
        [
            "1 31 3 2 3 4 4 4 4 1 2 4", "1 35 4 3 5 4 3 4 4 2 2 4", "1 36 3 4 5 4 3 5 5 1 2 4",
            "2 15 2 2 1 1 1 2 2 1 1 2", "2 17 2 2 2 2 1 1 2 1 2 2", "2 17 2 2 1 2 2 2 2 1 1 2",
            "3 21 2 3 2 2 2 2 2 1 2 3", "3 16 1 2 2 2 2 2 1 1 1 2", "3 19 2 2 2 2 1 2 2 1 2 3",
            "4 16 1 1 3 2 1 2 2 1 1 2", "4 16 1 1 3 2 1 2 2 1 1 2", "4 16 1 1 3 2 1 2 1 1 1 3",
            "5 16 1 1 2 3 1 2 2 1 1 2", "5 16 1 1 2 3 1 2 2 1 1 2", "5 16 1 1 2 3 1 2 1 1 1 3",
            "6 20 2 2 2 2 3 2 2 1 1 3", "6 15 1 1 2 2 2 2 1 1 1 2", "6 16 1 1 2 2 2 1 2 1 1 3",
            "7 16 1 1 2 2 1 3 2 1 1 2", "7 15 1 1 2 2 1 2 2 1 1 2", "7 15 1 1 2 2 1 2 1 1 1 3",
            "8 16 1 1 2 2 1 2 3 1 1 2", "8 15 1 1 2 2 1 2 2 1 1 2", "8 15 1 1 2 2 1 1 2 1 1 3",
            "9 15 1 1 2 1 2 2 1 2 1 2", "9 17 2 2 1 2 1 1 2 2 1 3", "9 21 2 2 2 2 2 2 2 2 2 3",
            "10 15 1 1 2 1 2 2 1 1 2 2", "10 17 2 2 1 2 1 1 2 1 2 3", "10 20 2 2 2 2 2 2 2 1 2 3",
        ];
        var machine = new MiravuntTable().Machine;
        ReelSet[] main = machine.MainMode.ReelSetContainer.reelSetsOf(machine.Quota);
        ReelSet[] free = machine.FreeMode.ReelSetContainer.reelSetsOf(machine.Quota);
        Assert.Equal([1], main.Select(set => set.Id));
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10], free.Select(set => set.Id));
        Assert.All(free, set => Assert.Equal(10000, machine.FreeMode.ReelSetContainer.getReelSets(machine.Quota)[set]));
        string Row(ReelSet set, Reel reel) =>
            string.Join(" ", new[] { set.Id, reel.size() }.Concat(SYMBOLS.Select(s => reel.getSymbols().Count(r => r == s))));
        Assert.Equal(table, main.Concat(free).SelectMany(set => set.Reels.Select(reel => Row(set, reel))));
        Assert.Equal([7, 4, 6, 5, 3, 9, 0, 4], main[0].get(0).getSymbols().Take(8).Select(s => s.Id));
        Assert.Equal([7, 9, 8, 1, 0, 6, 3, 9, 8], free[^1].get(1).getSymbols().Take(9).Select(s => s.Id));
    }

    /// <summary>
    /// No window of reel 1 shows two scatters, and no window anywhere shows two in adjacent rows: so at most one line
    /// of three scatters can stand, and every trigger awards exactly ten games.
    /// </summary>
    [Fact]
    public void NoWindowShowsTwoScattersOnReelOneOrInAdjacentRows()
    {
        var machine = new MiravuntTable().Machine;
        ReelSet[] sets = [.. machine.MainMode.ReelSetContainer.reelSetsOf(machine.Quota), .. machine.FreeMode.ReelSetContainer.reelSetsOf(machine.Quota)];
        foreach (ReelSet set in sets)
        {
            for (int x = 0; x < 3; x++)
            {
                Reel reel = set.get(x);
                for (int stop = 0; stop < reel.size(); stop++)
                {
                    bool[] scatter = [.. reel.createExtract(stop).Symbols.Select(s => s == BONUS_SCATTER)];
                    Assert.False(x == 0 && scatter.Count(s => s) > 1, $"set {set.Id} reel 1 stop {stop}");
                    Assert.False((scatter[0] && scatter[1]) || (scatter[1] && scatter[2]), $"set {set.Id} reel {x + 1} stop {stop}");
                }
            }
        }
    }

    [Fact]
    public void TheFiveLinesArePlayedTogetherAndEveryCoinIsFiveTimesAStakePerLine()
    {
        var table = new MiravuntTable();
        GameAction play = table.Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        Assert.Equal([1, 2, 3, 4, 5], play.WagerPositions.Keys);
        Assert.All(play.WagerPositions.Values, position => Assert.Equal([1, 2, 4, 6, 8, 10, 12, 16, 20, 30, 40], position.WagerBounds.PossibleWagers));
        Assert.Equal((5, 200), (table.Machine.MinTotalWager, table.Machine.MaxTotalWager));
        Assert.Equal([5, 10, 20, 30, 40, 50, 60, 80, 100, 150, 200], COINS);
        Assert.Equal(("Miravunt", "Miravunt", "zyq", "0.1", 9900),
            (GAME_INFO.HumanReadableName, GAME_INFO.GameKey, GAME_INFO.Vendor, GAME_INFO.Version, GAME_INFO.DefaultQuota.QuotaAsInt));
        Assert.DoesNotContain(table.Machine.MainMode.LineSet.Lines, line => line.Scatter);
    }

    /// <summary>The lines of the machine and of the scene's line set: middle, top, bottom and the two diagonals.</summary>
    [Fact]
    public void BothLineSetsHoldTheFiveLinesOfTheThreeByThreeTable()
    {
        string[] expected = ["1:1 1 1", "2:0 0 0", "3:2 2 2", "4:0 1 2", "5:2 1 0"];
        string Rows(Line line) => line.Id + ":" + string.Join(" ", line.LineData.Points.Select(p => p.Y));
        Assert.Equal(expected, new MiravuntTable().Machine.MainMode.LineSet.Lines.Select(Rows));
        Assert.Equal(expected, new MiravuntTable().Machine.FreeMode.LineSet.Lines.Select(Rows));
        Assert.Equal(expected, new MiravuntLineSet().GetLineSet().Lines.Select(Rows));
        Assert.All(new MiravuntLineSet().GetLineSet().Lines, line => Assert.Equal(3, Assert.Single(line.Evaluators).Range.LowerBound));
    }

    /// <summary>
    /// Line 2 (the top row) over rows that start no run: three of a kind pay the table's factor times the wager per
    /// line, pay groups share a factor but not a run, and two of a kind pay nothing.
    /// </summary>
    [Theory]
    [InlineData("SE SE SE", 1, "2:Seven x3=500")]
    [InlineData("ST ST ST", 2, "2:Star x3=500")]
    [InlineData("BE BE BE", 1, "2:Bell x3=100")]
    [InlineData("BA BA BA", 1, "2:Bar x3=80")]
    [InlineData("ME ME ME", 40, "2:Melon x3=3200")]
    [InlineData("OR OR OR", 1, "2:Orange x3=40")]
    [InlineData("PL PL PL", 1, "2:Plum x3=40")]
    [InlineData("LE LE LE", 1, "2:Lemon x3=20")]
    [InlineData("CH CH CH", 1, "2:Cherry x3=20")]
    [InlineData("BA ME BA", 1, "")]
    [InlineData("LE CH LE", 1, "")]
    [InlineData("SE SE ST", 1, "")]
    [InlineData("PL SE SE", 1, "")]
    public void ThreeOfAKindOnALinePayTheirFactorTimesTheWagerPerLine(string top, int wagerPerLine, string expected)
    {
        var table = new MiravuntTable();
        table.Spin(top + "/LE ME OR/BE CH PL", wagerPerLine);
        Assert.Equal(expected.Replace(" x", "x"), table.WinsText);
    }

    /// <summary>Each line pays its own three cells.</summary>
    [Theory]
    [InlineData("PL BA CH/BE BE BE/OR ME ST", "1:Bellx3=100")]
    [InlineData("PL BA CH/BE ME OR/ST ST ST", "3:Starx3=250")]
    [InlineData("SE BA CH/BE SE OR/ST PL SE", "4:Sevenx3=500")]
    [InlineData("PL BA OR/BE OR BA/OR ME ST", "5:Orangex3=40")]
    [InlineData("CH CH CH/CH CH CH/CH CH CH", "1:Cherryx3=20,2:Cherryx3=20,3:Cherryx3=20,4:Cherryx3=20,5:Cherryx3=20")]
    public void EveryLinePaysItsOwnCells(string window, string expected)
    {
        var table = new MiravuntTable();
        table.Spin(window);
        Assert.Equal(expected, table.WinsText);
    }

    /// <summary>Three scatters on a line: a win of factor 0 and no credits that carries ten free games; off a line they give nothing.</summary>
    [Fact]
    public void ThreeScattersOnALineWinTenFreeGamesAndNoCredits()
    {
        var table = new MiravuntTable();
        table.Spin("SC BE CH/LE SC OR/PL SE SC");
        SlotLineWin scatter = Assert.Single(table.Wins);
        Assert.Equal("4:BonusScatterx3=0", MiravuntTable.Describe(scatter));
        Assert.Equal(0, scatter.WinFactor);
        FreeGameWinExtension extension = Assert.IsType<FreeGameWinExtension>(Assert.Single(scatter.getWinExtensions()));
        Assert.Equal((10, 1), ((int)extension.getParameters()["FREEGAMES"], (int)extension.getParameters()["MULTIPLIER"]));
        Assert.True(table.Machine.FreeModeActive);
        Assert.Equal((0, 10), (table.FreeState.CurrentRound, table.FreeState.TotalRounds));

        var apart = new MiravuntTable();
        apart.Spin("SC BE CH/LE ME SC/PL SC ST");
        Assert.Empty(apart.Wins);
        Assert.False(apart.Machine.FreeModeActive);
    }
}
