using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.result;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>The rocket feature of the real machine: held cells from round to round, the early end and the paid last round.</summary>
public class CindravelFeatureTests
{
    [Fact]
    public void RoundOneAfterAPlainTriggerHoldsReelOneAndPaysNothing()
    {
        var table = new CindravelTable();
        Matrix trigger = table.Spin(CindravelTable.Trigger).Matrix;
        SlotGameResult round = table.Spin(CindravelTable.Trigger);
        Assert.Equal((1, 4), (round.FreeGameRound, round.FreeGamesTotal));
        Matrix previous = Assert.IsType<Matrix>(table.Parameters["PREVIOUS_MATRIX"]);
        Assert.NotSame(trigger, previous);
        Assert.All(Enumerable.Range(0, trigger.ColumnDimension), x => Assert.Equal(trigger.getSymbolOrdinalsAt(x), previous.getSymbolOrdinalsAt(x)));
        Assert.Equal([0], Assert.IsType<List<int>>(table.Parameters["REEL_ID_ROCKET"]));
        Assert.Equal(1, (int)table.Parameters["FREE_GAME_ROUND"]);
        Assert.Equal("0,0 0,1 0,2 0,3", table.Cells("OLD_ROCKET_SYMBOL"));
        Assert.Equal(("", "", ""), (table.Cells("OLD_WILD_SYMBOL"), table.Cells("NEW_WILD_SYMBOL"), table.Cells("NEW_ROCKET_SYMBOL")));
        Assert.Empty(round.getWinnings());
        Assert.Equal(["REEL_ID_ROCKET", "FREE_GAME_ROUND", "OLD_WILD_SYMBOL", "NEW_WILD_SYMBOL", "OLD_ROCKET_SYMBOL", "NEW_ROCKET_SYMBOL", "PREVIOUS_MATRIX"],
            table.Parameters.Keys);
    }

    /// <summary>
    /// Rockets and a wild land one by one; the rounds before the last show the plain draw. Round 4 pays the runs of
    /// held cells from reel 1: line 1 and line 7 four rockets, the four lines that leave row 0 after reel 2 two.
    /// </summary>
    [Fact]
    public void HeldCellsGrowFromRoundToRoundAndTheFourthRoundPaysTheirRocketRuns()
    {
        var table = new CindravelTable();
        table.Spin(CindravelTable.Trigger);
        table.Spin("R R C G C/R S L S L/R M O M O/R B P B P");
        Assert.Equal(("0,0 0,1 0,2 0,3", "1,0"), (table.Cells("OLD_ROCKET_SYMBOL"), table.Cells("NEW_ROCKET_SYMBOL")));
        table.Spin("R G R G C/R S L S L/R M O M O/R B P B P");
        Assert.Equal(("0,0 0,1 0,2 0,3 1,0", "2,0"), (table.Cells("OLD_ROCKET_SYMBOL"), table.Cells("NEW_ROCKET_SYMBOL")));
        Assert.Equal("R G R G C/R S L S L/R M O M O/R B P B P", CindravelTable.CodesOf(table.Played.Matrix));
        Assert.Empty(table.Wins);
        table.Spin(CindravelTable.Trigger);
        Assert.Equal(("0,0 0,1 0,2 0,3 1,0 2,0", ""), (table.Cells("OLD_ROCKET_SYMBOL"), table.Cells("NEW_ROCKET_SYMBOL")));
        SlotGameResult last = table.Spin("R G C W C/R S L S L/R M O M O/R B P B P");
        Assert.Equal((4, 4), (last.FreeGameRound, (int)table.Parameters["FREE_GAME_ROUND"]));
        Assert.Equal(("", "3,0"), (table.Cells("OLD_WILD_SYMBOL"), table.Cells("NEW_WILD_SYMBOL")));
        Assert.Equal("R R R R C/R S L S L/R M O M O/R B P B P", CindravelTable.CodesOf(last.Matrix));
        Assert.Equal("1:ROCKETx4=200,7:ROCKETx4=200,11:ROCKETx2=10,21:ROCKETx2=10,22:ROCKETx2=10,27:ROCKETx2=10",
            string.Join(",", table.Wins.Select(CindravelTable.Describe)));
        Assert.False(table.Parameters.ContainsKey("ROCKET_FULL_SCREEN"));
        Assert.False(table.Machine.FreeModeActive);
        Assert.Equal(0, table.Spin(CindravelTable.Blank).FreeGameRound);
    }

    /// <summary>
    /// A trigger lists only its own rockets and wilds, and the feature holds only those: the cells an earlier main
    /// spin listed (a full screen, or the trigger of a feature played to its end) are not carried over.
    /// </summary>
    [Theory]
    [InlineData(CindravelTable.FullScreen)]
    [InlineData(CindravelTable.Trigger + "|" + CindravelTable.Trigger + "|" + CindravelTable.Trigger + "|" + CindravelTable.Trigger + "|" + CindravelTable.Trigger)]
    [InlineData("R R C G C/R R L W L/R R O M O/R R P B P|" + CindravelTable.Trigger + "|" + CindravelTable.Trigger + "|" + CindravelTable.Trigger + "|" + CindravelTable.Trigger)]
    public void ATriggerAfterEarlierRocketsListsAndHoldsOnlyItsOwnCells(string before)
    {
        var table = new CindravelTable();
        foreach (string window in before.Split('|'))
        {
            table.Spin(window);
        }
        Assert.False(table.Machine.FreeModeActive);
        table.Spin("R G C W C/R S L S L/R M O M O/R B P B P");
        Assert.True(table.Machine.FreeModeActive);
        Assert.Equal(("3,0", "0,0 0,1 0,2 0,3"), (table.Cells("NEW_WILD_SYMBOL"), table.Cells("NEW_ROCKET_SYMBOL")));
        table.Spin(CindravelTable.Trigger);
        Assert.Equal(("3,0", "0,0 0,1 0,2 0,3"), (table.Cells("OLD_WILD_SYMBOL"), table.Cells("OLD_ROCKET_SYMBOL")));
        Assert.Equal(("", ""), (table.Cells("NEW_WILD_SYMBOL"), table.Cells("NEW_ROCKET_SYMBOL")));
    }

    /// <summary>A wild on a cell held as rocket is a new wild; the covered cells stay the same.</summary>
    [Fact]
    public void AWildOnAHeldRocketIsANewWildAndAddsNoCell()
    {
        var table = new CindravelTable();
        table.Spin(CindravelTable.Trigger);
        table.Spin("W G C G C/R S L S L/R M O M O/R B P B P");
        Assert.Equal(("0,0", "0,0 0,1 0,2 0,3", ""), (table.Cells("NEW_WILD_SYMBOL"), table.Cells("OLD_ROCKET_SYMBOL"), table.Cells("NEW_ROCKET_SYMBOL")));
        table.Spin(CindravelTable.Trigger);
        Assert.Equal(("0,0", ""), (table.Cells("OLD_WILD_SYMBOL"), table.Cells("NEW_WILD_SYMBOL")));
        Assert.Equal([0], Assert.IsType<List<int>>(table.Parameters["REEL_ID_ROCKET"]));
    }

    /// <summary>A full screen in round 2 ends the feature at once and pays 40 five-rocket lines.</summary>
    [Fact]
    public void AFullScreenInRoundTwoEndsTheFeatureWithFortyFiveRocketLines()
    {
        var table = new CindravelTable();
        table.Spin(CindravelTable.Trigger);
        table.Spin("R R C G C/R R L S L/R R O M O/R R P B P");
        SlotGameResult round = table.Spin("R G R R R/R S R R R/R M R R W/R B R W R");
        Assert.True((bool)table.Parameters["ROCKET_FULL_SCREEN"]);
        Assert.Equal((2, 4), ((int)table.Parameters["FREE_GAME_ROUND"], round.FreeGameRound));
        Assert.Equal([0, 1], Assert.IsType<List<int>>(table.Parameters["REEL_ID_ROCKET"]));
        Assert.Equal(40, table.Wins.Count);
        Assert.All(table.Wins, win => Assert.Equal(("ROCKET", 5, 1000L), (win.Symbol.Name, win.size(), win.WinSum)));
        Assert.Equal(["REEL_ID_ROCKET", "FREE_GAME_ROUND", "ROCKET_FULL_SCREEN", "OLD_WILD_SYMBOL", "NEW_WILD_SYMBOL", "OLD_ROCKET_SYMBOL", "NEW_ROCKET_SYMBOL", "PREVIOUS_MATRIX"],
            table.Parameters.Keys);
        Assert.False(table.Machine.FreeModeActive);
        Assert.Equal(0, table.Spin(CindravelTable.Blank).FreeGameRound);
    }

    /// <summary>Round 4 without new cells pays only reel 1's rockets, which no line can pay alone.</summary>
    [Fact]
    public void ALastRoundBrokenAtReelTwoPaysNothing()
    {
        var table = new CindravelTable();
        for (int spin = 0; spin <= 4; spin++)
        {
            table.Spin(CindravelTable.Trigger);
        }
        Assert.Equal(4, table.Played.FreeGameRound);
        Assert.Empty(table.Wins);
        Assert.False(table.Machine.FreeModeActive);
    }
}
