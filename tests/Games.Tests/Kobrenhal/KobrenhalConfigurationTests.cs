using zyq.server.gamingbase.model;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.kobrenhal;
using static zyq.server.kobrenhal.KobrenhalConfiguration;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>The Kobrenhal configuration in the real machine: symbols, strips, stakes, the lines and their pay.</summary>
public class KobrenhalConfigurationTests
{
    [Fact]
    public void TheSymbolsStandInIdOrder()
    {
        Assert.Equal(["_10", "_J", "_Q", "_K", "_A", "VASE", "HORSE", "QUADRIGA", "THRONE", "WARRIOR", "EMPEROR"], SYMBOLS.Select(s => s.Name));
        Assert.All(Enumerable.Range(0, SYMBOLS.Length), id => Assert.Equal(id, SYMBOLS[id].Id));
    }

    /// <summary>
    /// Both reel sets play the same five strips of 62, which differ only at positions 2 and 29; EMPEROR stands only on
    /// the outer reels, and no window shows two wilds on one reel.
    /// </summary>
    [Fact]
    public void BothReelSetsPlayFiveStripsThatDifferOnlyWhereTheWildsStand()
    {
        var table = new KobrenhalTable();
        ReelSet main = table.Machine.MainMode.ReelSetContainer.chooseReelSet(table.Machine.RandomGenerator, table.Machine.Quota);
        ReelSet free = table.Machine.FreeMode.ReelSetContainer.chooseReelSet(table.Machine.RandomGenerator, table.Machine.Quota);
        Assert.Equal((KobrenhalConfiguration.MainReelSetId, KobrenhalConfiguration.FreeReelSetId), (main.Id, free.Id));
        List<ReelSymbol>[] strips = [.. main.Reels.Select(reel => reel.getSymbols())];
        Assert.Equal(strips, free.Reels.Select(reel => reel.getSymbols()));
        Assert.All(strips, strip => Assert.Equal(62, strip.Count));
        Assert.Equal(["EMPEROR", "WARRIOR", "WARRIOR", "WARRIOR", "EMPEROR"], strips.Select(s => s[2].Name));
        Assert.Equal(["WARRIOR", "_K", "_K", "WARRIOR", "WARRIOR"], strips.Select(s => s[29].Name));
        for (int position = 0; position < 62; position++)
        {
            if (position is not (2 or 29))
            {
                Assert.Single(strips.Select(s => s[position]).Distinct());
            }
        }
        string[] names = ["_10", "_J", "_Q", "_A", "VASE", "HORSE", "QUADRIGA", "THRONE"];
        int[] counts = [9, 9, 9, 10, 6, 6, 2, 1];
        Assert.All(strips, strip => Assert.Equal(counts, names.Select(name => strip.Count(s => s.Name == name))));
        Assert.Equal([8, 9, 9, 8, 8], strips.Select(s => s.Count(symbol => symbol == _K)));
        Assert.Equal([1, 0, 0, 0, 1], strips.Select(s => s.Count(symbol => symbol == EMPEROR)));
        Assert.All(main.Reels, reel => Assert.All(Enumerable.Range(0, 62), stop =>
            Assert.True(reel.createExtract(stop).Symbols.Count(KobrenhalWildReels.IsWild) <= 1)));
    }

    [Fact]
    public void TheFiveLinesArePlayedTogetherAndEveryCoinIsFiveTimesAStakePerLine()
    {
        var table = new KobrenhalTable();
        GameAction play = table.Last.GameActions.Single(a => a.isOfId(GameAction.Id.PLAY));
        Assert.Equal([1, 2, 3, 4, 5], play.WagerPositions.Keys);
        Assert.All(play.WagerPositions.Values, position => Assert.Equal(WAGERS_PER_LINE, position.WagerBounds.PossibleWagers));
        Assert.Equal((5, 200), (table.Machine.MinTotalWager, table.Machine.MaxTotalWager));
        Assert.Equal(COINS, WAGERS_PER_LINE.Select(wager => wager * 5));
        Assert.Equal(("Kobren Hal", "kobrenhal", "zyq", "0.1", 9900),
            (GAME_INFO.HumanReadableName, GAME_INFO.GameKey, GAME_INFO.Vendor, GAME_INFO.Version, GAME_INFO.DefaultQuota.QuotaAsInt));
    }

    /// <summary>
    /// The middle line (line 1) between rows that start no run; EMPEROR and WARRIOR stand for every symbol, and three
    /// or more leading wilds pay as THRONE when that pays more.
    /// </summary>
    [Theory]
    [InlineData("T T T Q J", 5, "1:THRONEx3=40")]
    [InlineData("T T T Q J", 200, "1:THRONEx3=1600")]
    [InlineData("T T T T J", 5, "1:THRONEx4=400")]
    [InlineData("D D D D D", 5, "1:QUADRIGAx5=1000")]
    [InlineData("H V H V H", 5, "")]
    [InlineData("T D T T T", 5, "")]
    [InlineData("V V V 10 10", 10, "1:VASEx3=60")]
    [InlineData("K W K J A", 5, "1:_Kx3=5")]
    [InlineData("K W Q J A", 5, "")]
    [InlineData("A W A A Q", 5, "1:_Ax4=40")]
    [InlineData("E Q Q Q Q", 5, "1:_Qx5=100")]
    [InlineData("10 10 10 10 10", 5, "1:_10x5=100")]
    public void TheMiddleLinePaysRunsFromTheLeft(string middle, int stake, string expected)
    {
        var table = new KobrenhalTable();
        table.Spin("K A J Q 10/" + middle + "/Q K A 10 J", stake);
        Assert.Equal(expected, string.Join(",", table.Wins.Select(KobrenhalTable.Describe)));
        Assert.False(table.WildExpanded);
    }

    /// <summary>Three wild cells fill their reels, so three leading wilds stand on every line: they pay as THRONE unless the run pays more.</summary>
    [Theory]
    [InlineData("K A Q J 10/W W W Q J/Q K A 10 J", "1:THRONEx3=40,2:THRONEx3=40,3:THRONEx3=40,4:THRONEx3=40,5:THRONEx3=40")]
    [InlineData("K A Q A A/W W W A A/Q K A A A", "1:_Ax5=150,2:_Ax5=150,3:_Ax5=150,4:_Ax5=150,5:_Ax5=150")]
    public void LeadingWildsAlonePayAsTheBestSymbolForTheirCount(string window, string expected)
    {
        var table = new KobrenhalTable();
        table.Spin(window);
        Assert.Equal(expected, string.Join(",", table.Wins.Select(KobrenhalTable.Describe)));
    }
}
