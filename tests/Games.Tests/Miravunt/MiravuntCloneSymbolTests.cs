using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Miravunt;
using static zyq.server.Miravunt.MiravuntConfiguration;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>The clone symbol: drawn by weight at the trigger, it names the free games' reel set and fills the window.</summary>
public class MiravuntCloneSymbolTests
{
    private static ReelSymbol? Selected(MiravuntTable table) => (ReelSymbol?)table.Parameters["SELECTED_SYMBOL"];

    /// <summary>The clone draw is one number below 100 walked through the weights 8 9 20 20 8 15 15 2 3.</summary>
    [Theory]
    [InlineData(0, "Bar")]
    [InlineData(7, "Bar")]
    [InlineData(8, "Bell")]
    [InlineData(16, "Bell")]
    [InlineData(17, "Cherry")]
    [InlineData(37, "Lemon")]
    [InlineData(56, "Lemon")]
    [InlineData(57, "Melon")]
    [InlineData(65, "Orange")]
    [InlineData(80, "Plum")]
    [InlineData(94, "Plum")]
    [InlineData(95, "Seven")]
    [InlineData(96, "Seven")]
    [InlineData(97, "Star")]
    [InlineData(99, "Star")]
    public void TheTriggerDrawsTheCloneSymbolByWeight(int draw, string clone)
    {
        var table = new MiravuntTable(draw);
        table.Spin(MiravuntTable.Trigger);
        Assert.Equal(clone, Selected(table)!.Name);
        Assert.Same(Selected(table), table.Parameters["SELECTED_MVQSYMBOL"]);
        Assert.Same(SYMBOLS.Single(s => s.Name == clone), table.FreeState.SelectedSymbol);
        Assert.True((bool)table.Parameters["FREEGAMES_TRIGGERED"]);
        Assert.True(table.FreeState.IsActiveFreegames);
    }

    /// <summary>
    /// A fresh machine names no clone symbol; after a series the main game still names its clone symbol, but no
    /// longer reports a trigger; main-game results never carry the free games' keys, and the other way round.
    /// </summary>
    [Fact]
    public void TheParametersOfEachModeNameTheLastCloneSymbol()
    {
        var table = new MiravuntTable(97);
        table.Spin(MiravuntTable.Blank);
        Assert.Equal(["FREEGAMES_TRIGGERED", "SELECTED_SYMBOL"], table.Parameters.Keys);
        Assert.Equal((false, null), ((bool)table.Parameters["FREEGAMES_TRIGGERED"], Selected(table)));

        table.Spin(MiravuntTable.Trigger);
        Assert.Equal(["SELECTED_MVQSYMBOL", "FREEGAMES_TRIGGERED", "SELECTED_SYMBOL", "TEASER", "TEASER_POINT"], table.Parameters.Keys);
        for (int round = 1; round <= 10; round++)
        {
            table.Spin(MiravuntTable.Blank);
            Assert.Equal(["MIRA_VUNT_TRIGGERED", "FREEGAMES_RETRIGGERED", "SELECTED_SYMBOL"], table.Parameters.Keys);
            Assert.Same(STAR, Selected(table));
        }
        Assert.False(table.Machine.FreeModeActive);
        Assert.False(table.FreeState.IsActiveFreegames);
        Assert.Same(STAR, table.FreeState.SelectedSymbol);
        table.Spin(MiravuntTable.Blank);
        Assert.Equal((false, STAR), ((bool)table.Parameters["FREEGAMES_TRIGGERED"], Selected(table)));
        Assert.False(table.Parameters.ContainsKey("SELECTED_MVQSYMBOL"));
    }

    /// <summary>
    /// Drawn spins: the trigger spin on set 1, every free game on the clone's set (its id + 2), then set 1 again; the
    /// next series counts its rounds from 1 again.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(40, 5)]
    [InlineData(99, 10)]
    public void TheFreeGamesSpinTheCloneSymbolsOwnSet(int draw, int setId)
    {
        var table = new MiravuntTable(draw, seed: 3);
        Assert.Equal(1, table.Spin(MiravuntTable.Trigger).Matrix.ReelSet!.Id);
        var drawnSets = new List<int>();
        while (table.Machine.FreeModeActive)
        {
            drawnSets.Add(table.Spin().Matrix.ReelSet!.Id);
        }
        Assert.True(drawnSets.Count >= 10);
        Assert.All(drawnSets, id => Assert.Equal(setId, id));
        Assert.Equal(1, table.Spin().Matrix.ReelSet!.Id);
        table.Spin(MiravuntTable.Trigger);
        SlotGameResult next = table.Spin();
        Assert.Equal((1, 10, setId), (next.FreeGameRound, next.FreeGamesTotal, next.Matrix.ReelSet!.Id));
    }

    /// <summary>A series state that names a clone set outside the active mode leaves the draw nothing to spin.</summary>
    [Fact]
    public void ADrawWithoutTheWantedSetFailsWithItsId()
    {
        var table = new MiravuntTable();
        table.FreeState.IsActiveFreegames = true;
        table.FreeState.SelectedSymbol = BELL;
        var generator = (MiravuntMatrixGenerator)table.Machine.MatrixGenerator;
        var error = Assert.Throws<InvalidOperationException>(() => generator.selectReelSet(table.Machine));
        Assert.Equal("No Miravunt reel set 3 in the MAIN mode at the payout rate " + table.Machine.Quota, error.Message);
    }

    /// <summary>
    /// The clone symbol anywhere on every reel counts as a full window: all five lines pay it, once each, at the
    /// trigger's wager per line; the other line wins of the real window come on top.
    /// </summary>
    [Theory]
    [InlineData(17, "CH BE BA/LE ME CH/PL CH ST", 1, "1:Cherryx3=20,2:Cherryx3=20,3:Cherryx3=20,4:Cherryx3=20,5:Cherryx3=20")]
    [InlineData(95, "SE BE BA/LE ME SE/PL SE ST", 2, "1:Sevenx3=1000,2:Sevenx3=1000,3:Sevenx3=1000,4:Sevenx3=1000,5:Sevenx3=1000")]
    [InlineData(40, "LE LE LE/BE BE BE/OR ME ST", 1, "1:Lemonx3=20,2:Lemonx3=20,3:Lemonx3=20,4:Lemonx3=20,5:Lemonx3=20,1:Bellx3=100")]
    public void TheCloneSymbolOnEveryReelFillsTheWindow(int draw, string window, int wagerPerLine, string wins)
    {
        var table = new MiravuntTable(draw);
        table.Spin(MiravuntTable.Trigger, wagerPerLine);
        SlotGameResult result = table.Spin(window);
        Assert.Equal(wins, table.WinsText);
        Assert.True((bool)table.Parameters["MIRA_VUNT_TRIGGERED"]);
        Assert.False((bool)table.Parameters["FREEGAMES_RETRIGGERED"]);
        Assert.Equal(window, string.Join("/", TestWindows.NamesOf(result.Matrix).Split('/').Select(row =>
            string.Join(" ", row.Split(' ').Select(name => name[..2].ToUpperInvariant())))));
    }

    /// <summary>The clone symbol on two reels only, or a line of it with the third reel lacking it: ordinary pay; a window without reels never fills.</summary>
    [Theory]
    [InlineData("CH BE BA/CH ME OR/PL SE ST", "")]
    [InlineData("CH BE BA/LE CH OR/PL SE ST", "")]
    [InlineData("BE BE BE/CH CH OR/PL SE ST", "2:Bellx3=100")]
    public void TheCloneSymbolOnTwoReelsPaysAsTheWindowStands(string window, string wins)
    {
        var table = new MiravuntTable(17);
        table.Spin(MiravuntTable.Trigger);
        table.Spin(window);
        Assert.Equal(wins, table.WinsText);
        Assert.False((bool)table.Parameters["MIRA_VUNT_TRIGGERED"]);
        Assert.False(table.FreeMode.CheckMiravuntTriggered(new Matrix(0)));
    }

    /// <summary>A full window with three scatters on a line: the scatter win stays, with its ten more games.</summary>
    [Fact]
    public void AFullWindowWithAScatterLineAddsTenGames()
    {
        var table = new MiravuntTable(17);
        table.Spin(MiravuntTable.Trigger);
        table.Spin("CH BE BA/SC SC SC/PL CH CH");
        Assert.Equal("1:Cherryx3=20,2:Cherryx3=20,3:Cherryx3=20,4:Cherryx3=20,5:Cherryx3=20,1:BonusScatterx3=0", table.WinsText);
        Assert.Equal((true, true), ((bool)table.Parameters["MIRA_VUNT_TRIGGERED"], (bool)table.Parameters["FREEGAMES_RETRIGGERED"]));
        Assert.Equal((1, 20), (table.FreeState.CurrentRound, table.FreeState.TotalRounds));
        Assert.Equal(100, table.Played.WinSumTotal);
    }

    /// <summary>Three scatters on the last free game keep the series going for ten more with the same clone symbol.</summary>
    [Fact]
    public void ARetriggerOnTheLastFreeGameKeepsTheSeriesAndItsCloneSymbol()
    {
        var table = new MiravuntTable(57);
        table.Spin(MiravuntTable.Trigger);
        table.PlayBlankUpTo(9);
        SlotGameResult last = table.Spin(MiravuntTable.Trigger);
        Assert.Equal((10, 10), (last.FreeGameRound, last.FreeGamesTotal));
        Assert.True((bool)table.Parameters["FREEGAMES_RETRIGGERED"]);
        Assert.False(table.Parameters.ContainsKey("FREEGAMES_TRIGGERED"));
        Assert.True(table.Machine.FreeModeActive);
        SlotGameResult next = table.Spin();
        Assert.Equal((11, 20), (next.FreeGameRound, next.FreeGamesTotal));
        Assert.Same(MELON, table.FreeState.SelectedSymbol);
        Assert.Equal(MELON.Id + REEL_ID_OFFSET, next.Matrix.ReelSet!.Id);
    }
}
