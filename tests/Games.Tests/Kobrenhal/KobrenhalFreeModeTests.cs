using zyq.server.gamingbase.slotmachine.result;
using zyq.server.kobrenhal;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>The free series: the trigger's outer reels held, the WARRIOR rule and the end of the series.</summary>
public class KobrenhalFreeModeTests
{
    private static string WinsOf(KobrenhalTable table) => string.Join(",", table.Wins.Select(KobrenhalTable.Describe));

    private static bool ExpandedOnLastSpin(KobrenhalTable table) => (bool)table.Parameters["WILD_EXPANDED_ON_LAST_SPIN_FLAG"];

    /// <summary>
    /// Whatever reels 1 and 5 draw, every game of the series shows them as the trigger left them; the EMPERORs there
    /// add no games, as the free games have no scatter line.
    /// </summary>
    [Fact]
    public void EveryFreeGameShowsTheTriggersOuterReelsAndAddsNoGames()
    {
        var table = new KobrenhalTable(7);
        table.Spin(KobrenhalTable.Trigger);
        Assert.DoesNotContain(table.Machine.FreeMode.LineSet.Lines, line => line.Scatter);
        for (int round = 1; round <= 10; round++)
        {
            SlotGameResult result = table.Spin();
            Assert.Equal((round, 10), (result.FreeGameRound, result.FreeGamesTotal));
            Assert.Equal((KobrenhalTable.HeldReel1, KobrenhalTable.HeldReel5), (KobrenhalTable.ReelOf(result.Matrix, 0), KobrenhalTable.ReelOf(result.Matrix, 4)));
            Assert.DoesNotContain(table.Wins, win => win.LineId == 0 || win.getWinExtensions().Count > 0);
        }
        Assert.False(table.Machine.FreeModeActive);
    }

    /// <summary>Without a WARRIOR the held reels pay as they stand, their EMPERORs in the rows where they landed.</summary>
    [Fact]
    public void AFreeGameWithoutAWarriorPaysTheHeldReelsAsTheyStand()
    {
        var table = new KobrenhalTable();
        table.Spin(KobrenhalTable.Trigger);
        SlotGameResult result = table.Spin("10 K A K 10/10 J Q J 10/10 A J A 10");
        Assert.Equal("E K A K Q/T J Q J E/A A J A Q", KobrenhalTable.CodesOf(result.Matrix));
        Assert.Equal("4:_Jx4=25", WinsOf(table));
        Assert.Equal([0], table.WildReels);
        Assert.False(table.WildExpanded);
        Assert.False(ExpandedOnLastSpin(table));
        Assert.Equal("", WinsOf(Spun(table, KobrenhalTable.OuterPay)));
    }

    /// <summary>
    /// A WARRIOR on reel 2 fills it and turns reels 1 and 5 into full EMPEROR reels in that game and every later one
    /// of the series; the result still shows the held reels and the WARRIOR as drawn.
    /// </summary>
    [Fact]
    public void AWarriorFillsItsReelAndTurnsTheOuterReelsIntoEmperorsForTheRestOfTheSeries()
    {
        var table = new KobrenhalTable();
        table.Spin(KobrenhalTable.Trigger);
        table.Spin(KobrenhalTable.Blank);
        SlotGameResult warrior = table.Spin("K W Q J 10/A Q K A 10/J K A Q 10");
        Assert.Equal("E W Q J Q/T Q K A E/A K A Q Q", KobrenhalTable.CodesOf(warrior.Matrix));
        Assert.Equal("1:_Kx3=5,2:_Qx3=5,3:_Ax3=5,4:_Ax5=150,5:_Qx3=5", WinsOf(table));
        Assert.Equal([0, 1, 4], table.WildReels);
        Assert.Equal((true, false), (table.WildExpanded, ExpandedOnLastSpin(table)));
        for (int round = 3; round <= 10; round++)
        {
            SlotGameResult later = table.Spin(KobrenhalTable.OuterPay);
            Assert.Equal("1:_Ax5=150", WinsOf(table));
            Assert.Equal((true, true), (table.WildExpanded, ExpandedOnLastSpin(table)));
            Assert.Equal(KobrenhalTable.HeldReel1, KobrenhalTable.ReelOf(later.Matrix, 0));
        }
        Assert.False(table.Machine.FreeModeActive);
        Assert.Equal((false, 0, 0), (table.FreeState.isWildExpanded(), table.FreeState.CurrentRound, table.FreeState.TotalRounds));
        Assert.Null(table.FreeState.getReelExtract0());
        Assert.Null(table.FreeState.getReelExtract4());
    }

    /// <summary>The next series holds the outer reels of its own trigger and starts without full EMPEROR reels.</summary>
    [Fact]
    public void TheNextSeriesStartsAfreshOnItsOwnTrigger()
    {
        var table = new KobrenhalTable();
        table.Spin("E A A A Q/T Q J Q E/A T W J Q");
        for (int round = 1; round <= 10; round++)
        {
            table.Spin(KobrenhalTable.Blank);
        }
        table.Spin("A K Q J E/E J K A Q/Q K A 10 J");
        Assert.Equal(10, table.FreeState.TotalRounds);
        SlotGameResult first = table.Spin(KobrenhalTable.OuterPay);
        Assert.Equal(("_A EMPEROR _Q", "EMPEROR _Q _J"), (KobrenhalTable.ReelOf(first.Matrix, 0), KobrenhalTable.ReelOf(first.Matrix, 4)));
        Assert.Equal((false, false), (table.WildExpanded, ExpandedOnLastSpin(table)));
        Assert.Equal("1:_Ax4=40", WinsOf(table));
    }

    [Fact]
    public void TheFreeGamesPadFourPlusFourAReelWithoutTeasers()
    {
        var table = new KobrenhalTable();
        table.Spin(KobrenhalTable.Trigger);
        SlotGameResult result = table.Spin(KobrenhalTable.Blank);
        Assert.Equal([4, 8, 12, 16, 20], Enumerable.Range(0, 5).Select(x => result.Matrix.getExtractAt(x).ReelSize));
        Assert.All(Enumerable.Range(0, 5), x => Assert.Null(result.Matrix.getExtractAt(x).Teaser));
    }

    private static KobrenhalTable Spun(KobrenhalTable table, string window)
    {
        table.Spin(window);
        return table;
    }
}
