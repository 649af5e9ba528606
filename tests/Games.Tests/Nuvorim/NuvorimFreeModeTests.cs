using zyq.server.nuvorim;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>Free games on the real machine: the expanding special symbol, Lamps that add games and move it on, the series' end.</summary>
public class NuvorimFreeModeTests
{
    /// <summary>Lamps on reels 1 to 3 in the main game: nine free games.</summary>
    private const string Trigger = "L J T J T/Q L Q K Q/A P L P A";

    /// <summary>No Lamp, no line win, no Ten, J, Q, K or A on three reels.</summary>
    private const string Blank = "P G P G P/W C W C W/G P G P G";

    private static NuvorimTable InFreeGames(int lines = 10, int stakePerLine = 2)
    {
        var table = new NuvorimTable();
        table.Spin(Trigger, stakePerLine, lines);
        return table;
    }

    [Fact]
    public void TwoLampReelsAddSixGamesAndMoveTheSpecialSymbolTwoSteps()
    {
        NuvorimTable table = InFreeGames();
        table.Spin("L G P G P/W L W C W/G P G P G");
        Assert.EndsWith("FreeMode_FreeGames_6_Scatter_2=0", table.Wins);
        Assert.Same(NvrmConfiguration.Q, table.Parameters["SPECIAL_SYMBOL"]);
        Assert.Equal((2, 6, 15), ((int)table.Parameters["WILD_COUNT_ON_RE_TRIGGERED"], (int)table.Parameters["RE_TRIGGERED_FREEGAMES_ROUND"], (int)table.Parameters["TOTAL_FREEGAMES_ROUND"]));
        Assert.True((bool)table.Parameters["FREEGAMES_RE_TRIGGERED"]);
        table.Spin(Blank);
        // The next draw comes from the Q's reel set; a spin without a Lamp repeats the last retrigger's count.
        table.Spin();
        Assert.Equal(4, table.Played.Matrix.ReelSet!.Id);
        table.Spin(Blank);
        Assert.Equal((false, 0, 6), ((bool)table.Parameters["FREEGAMES_RE_TRIGGERED"], (int)table.Parameters["WILD_COUNT_ON_RE_TRIGGERED"], (int)table.Parameters["RE_TRIGGERED_FREEGAMES_ROUND"]));
    }

    /// <summary>A reel that shows two Lamps counts once.</summary>
    [Fact]
    public void AReelWithTwoLampsCountsOnce()
    {
        NuvorimTable table = InFreeGames();
        table.Spin("L G P G P/L C W C W/G P G P G");
        Assert.Equal(1, (int)table.Parameters["WILD_COUNT_ON_RE_TRIGGERED"]);
        Assert.Same(NvrmConfiguration.J, table.Parameters["SPECIAL_SYMBOL"]);
    }

    /// <summary>
    /// The Ten on three reels fills them and pays on every played line after the ordinary wins, at the line stake
    /// times the Ten's factor for three; on two reels it pays nothing.
    /// </summary>
    [Theory]
    [InlineData(10, "T G P G T/W C T C W/G P G P G", 10)]
    [InlineData(5, "T G P G T/W C T C W/G P G P G", 5)]
    [InlineData(10, "T G P G P/W C T C W/G P G P G", 0)]
    public void TheSpecialSymbolOnThreeReelsPaysOnEveryPlayedLine(int lines, string window, int specialWins)
    {
        NuvorimTable table = InFreeGames(lines);
        table.Spin(window);
        string expected = string.Join(",", Enumerable.Range(1, specialWins).Select(line => $"{line}:Tenx3=10"));
        Assert.Equal(expected, table.Wins);
        Assert.True((bool)table.Parameters["ACTIVE_FREEGAMES"]);
        Assert.Equal(lines, (int)table.Parameters["ACTIVE_LINE_COUNT"]);
        Assert.Equal((specialWins > 0, specialWins), ((bool)table.Parameters["TRIGGERED_SPECIAL_SYM_WIN"], (int)table.Parameters["SPECIAL_SYM_WIN_COUNT"]));
        Assert.Equal(window, NuvorimTable.LettersOf(table.Played.Matrix));
    }

    /// <summary>A second series on one machine pays the special symbol on its own played lines, not the first series'.</summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(10, 5)]
    public void EachSeriesPaysTheSpecialSymbolOnItsOwnLines(int firstLines, int secondLines)
    {
        const string tenOnThreeReels = "T G P G T/W C T C W/G P G P G";
        NuvorimTable table = InFreeGames(firstLines);
        table.Spin(tenOnThreeReels);
        Assert.Equal(firstLines, (int)table.Parameters["SPECIAL_SYM_WIN_COUNT"]);
        while (table.Machine.FreeModeActive)
        {
            table.Spin(Blank);
        }
        table.Spin(Trigger, 2, secondLines);
        table.Spin(tenOnThreeReels);
        Assert.Equal(secondLines, (int)table.Parameters["SPECIAL_SYM_WIN_COUNT"]);
    }

    /// <summary>The special symbol pays with the one in force; a Lamp in the same spin moves it on for the next spin.</summary>
    [Fact]
    public void ASpinPaysWithTheOldSpecialSymbolWhileALampMovesItOn()
    {
        NuvorimTable table = InFreeGames(lines: 5);
        table.Spin("T G P G T/W C T C L/G P G P G");
        Assert.StartsWith("1:Tenx3=10", table.Wins);
        Assert.EndsWith("FreeMode_FreeGames_3_Scatter_1=0", table.Wins);
        Assert.Same(NvrmConfiguration.J, table.Parameters["SPECIAL_SYMBOL"]);
        table.Spin("J G P G J/W C J C W/G P G P G");
        Assert.Equal(5, (int)table.Parameters["SPECIAL_SYM_WIN_COUNT"]);
    }

    /// <summary>Past the A every special symbol closes: no special wins, the closed reel set, Lamps still add games.</summary>
    [Fact]
    public void MovingPastTheAClosesEverySpecialSymbol()
    {
        NuvorimTable table = InFreeGames();
        table.Spin("L G P G P/W L W C W/G P L P G");
        Assert.Same(NvrmConfiguration.K, table.Parameters["SPECIAL_SYMBOL"]);
        table.Spin("L G P G P/W L W C W/G P G P G");
        Assert.Null(table.Parameters["SPECIAL_SYMBOL"]);
        Assert.True((bool)table.Parameters["IS_ALL_SPECIAL_SYMBOL_CLOSED"]);
        table.Spin("T L P G T/W C T C W/G P G P G");
        // Three Tens are ordinary symbols now: only their line wins pay, and the Lamp still adds three games.
        Assert.Equal("6:Tenx3=10,8:Womanx2=20,FreeMode_FreeGames_3_Scatter_1=0", table.Wins);
        Assert.Equal((false, 0, 9 + 9 + 6 + 3), ((bool)table.Parameters["TRIGGERED_SPECIAL_SYM_WIN"], (int)table.Parameters["SPECIAL_SYM_WIN_COUNT"], (int)table.Parameters["TOTAL_FREEGAMES_ROUND"]));
        table.Spin();
        Assert.Equal(7, table.Played.Matrix.ReelSet!.Id);
        Assert.False((bool)table.Parameters["TRIGGERED_SPECIAL_SYM_WIN"]);
    }

    /// <summary>Only the series' last spin names the last round; the next main spin clears the Durvan flags.</summary>
    [Fact]
    public void TheLastFreeSpinNamesTheLastRound()
    {
        NuvorimTable table = InFreeGames();
        for (int round = 1; round <= 9; round++)
        {
            table.Spin(Blank);
            Assert.Equal(round == 9, table.Parameters.TryGetValue("LAST_ROUND", out object? last) && (bool)last);
            Assert.Equal(round, table.Played.FreeGameRound);
        }
        Assert.False(table.FreeState.IsActiveFreegames);
        Assert.True(table.FreeState.IsDurvanModeUsed);
        table.Spin(Blank, stakePerLine: 2);
        Assert.False(table.FreeState.IsDurvanModeUsed);
        Assert.Equal(1, table.Played.Matrix.ReelSet!.Id);
        Assert.False(table.Parameters.ContainsKey("ACTIVE_FREEGAMES"));
        // a second series starts at its first round again
        table.Spin(Trigger, stakePerLine: 2);
        table.Spin(Blank);
        Assert.Equal((1, 9), (table.Played.FreeGameRound, (int)table.Parameters["TOTAL_FREEGAMES_ROUND"]));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(5, 15)]
    [InlineData(6, 0)]
    public void ThreeFreeGamesPerLampReelForOneToFiveReels(int reels, int games) =>
        Assert.Equal(games, NvrmFreeMode.GetTriggeredNoOfFreegames(reels));
}
