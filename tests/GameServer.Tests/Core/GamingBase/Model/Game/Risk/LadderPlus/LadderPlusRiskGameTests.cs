/*
 * These tests cover the longer ladder, which continues above 14000 up to 30000 and has a floor of
 * 10000 below its upper part. As with the basic ladder, Start prepares a game on scripted draws,
 * and Step and Divide play one round each. The tests concentrate on what differs: level 14 is no
 * longer the end, level 15 ends the gamble with a value left, and wagers above 14000 enter on the
 * upper rungs. The remaining ones check the play-off, the restoring of a saved game and the names
 * and texts.
 */
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.model.game.risk.ladderplus;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Risk;

public class LadderPlusRiskGameTests
{
    private static LadderPlusRiskGame Start(long wager, params int[] draws)
    {
        // An empty draw list becomes a single 0, which wins a climb or picks the upper entrance
        // rung.
        var game = new LadderPlusRiskGame(new MockRandomGenerator(draws.Length == 0 ? new[] { 0 } : draws), null);
        game.relocateGameState(new MainGameState(new BasicGameState()));
        game.init(new Dictionary<string, object> { ["WAGER"] = wager });
        return game;
    }

    private static LadderPlusItem Step(LadderPlusRiskGame game) =>
        (LadderPlusItem)game.play(new Dictionary<string, object>());

    /// <summary>
    /// play reads the flag to divide rather than climb; clearing it keeps the next Step an ordinary
    /// climb.
    /// </summary>
    private static LadderPlusItem Divide(LadderPlusRiskGame game)
    {
        game.ThisRoundDivide = true;
        var item = Step(game);
        game.ThisRoundDivide = false;
        return item;
    }

    /// <summary>The presentation draws both ladders, the play-off rung, the plus floor and the top from this table.</summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 5000, false)]
    [InlineData(1, 15, 2, 0, 5000, false)]
    [InlineData(2, 30, 3, 0, 5000, false)]
    [InlineData(3, 60, 4, 0, 5000, false)]
    [InlineData(4, 120, 5, 0, 5000, false)]
    [InlineData(5, 240, 6, 0, 5000, false)]
    [InlineData(6, 0, 6, 6, 9999, true)]
    [InlineData(7, 400, 8, 0, 5000, false)]
    [InlineData(8, 800, 9, 7, 5000, false)]
    [InlineData(9, 1200, 10, 7, 5000, false)]
    [InlineData(10, 2000, 11, 8, 5000, false)]
    [InlineData(11, 3200, 12, 9, 5000, false)]
    [InlineData(12, 5200, 13, 10, 5000, false)]
    [InlineData(13, 8400, 14, 11, 4814, false)]
    [InlineData(14, 14000, 17, 15, 9999, false)]
    [InlineData(15, 10000, -1, -1, 5000, false)]
    [InlineData(16, 14000, 17, 15, 5000, false)]
    [InlineData(17, 18000, 18, 16, 5000, false)]
    [InlineData(18, 22000, 19, 17, 5000, false)]
    [InlineData(19, 26000, 20, 18, 5000, false)]
    [InlineData(20, 30000, -1, -1, 0, false)]
    public void EveryRungHasItsValueTargetsChanceAndPlayOffFlag(int level, int value, int winLevel, int lossLevel, int winChance, bool playOff)
    {
        Assert.Equal(21, LadderPlusData.Items.Length);
        // Rungs 0 to 13 equal those of the basic ladder. Rungs 14 and 16 are both worth 14000 and
        // share the targets 17 and 15, but their chances are 9999 and 5000. Rung 15 carries a
        // chance of 5000 but has no targets, so it is an end like rung 20.
        var rung = LadderPlusData.Items[level];
        Assert.Equal((value, winLevel, lossLevel, winChance, playOff),
            (rung.Value, rung.WinLevelIdx, rung.LossLevelIdx, rung.WinChance, rung.IsPlayOff));
    }

    /// <summary>
    /// A wager of 10000 lies between 13 and 14 and does not enter on the floor 15, although the
    /// values match. Exactly 14000 gives rung 14 alone; rung 16 appears only as the lower neighbour
    /// of a wager between 14000 and 18000.
    /// </summary>
    public static TheoryData<int, int[]> InitialRungs => new()
    {
        { 5, new[] { 1, 0 } },
        { 300, new[] { 7, 5 } },
        { 10000, new[] { 14, 13 } },
        { 13999, new[] { 14, 13 } },
        { 14000, new[] { 14 } },
        { 14001, new[] { 17, 16 } },
        { 18000, new[] { 17 } },
        { 22000, new[] { 18 } },
        { 29999, new[] { 20, 19 } },
        { 30000, new[] { 20 } },
        { 30001, Array.Empty<int>() },
    };

    [Theory]
    [MemberData(nameof(InitialRungs))]
    public void WinStartsOnTheRungsOfTheLongerLadder(int wager, int[] levels)
    {
        var data = (InitialLadderPlusData)new LadderPlusRiskGame(new MockRandomGenerator(new[] { 0 }), new BasicGameState())
            .init(new Dictionary<string, object> { ["WAGER"] = wager });

        Assert.Equal(levels, data.getInitialLadderPlusItems().Select(item => item.Level));
        Assert.Equal("LADDERPLUS", data.CreatorName);
        Assert.All(data.getInitialLadderPlusItems(), item => Assert.Equal("LADDERPLUS", item.CreatorName));
    }

    /// <summary>
    /// With a chance of 9999 only the draw 9999 loses. The loss leads to the floor, which keeps
    /// 10000 and finishes the game.
    /// </summary>
    [Theory]
    [InlineData(0, 17, 18000, false)]
    [InlineData(9998, 17, 18000, false)]
    [InlineData(9999, 15, 10000, true)]
    public void LevelFourteenIsAnOrdinaryRungOfThePlusLadder(int draw, int expectedLevel, int value, bool finished)
    {
        var game = Start(14000, draw);
        // The same wager is finished at once on the basic ladder, where 14 is the peak.
        Assert.False(game.Finished);
        Assert.True(game.canFinish());
        Assert.True(game.DividePossible);

        var item = Step(game);

        Assert.Equal(expectedLevel, item.Level);
        Assert.Equal(value, item.Value);
        Assert.Equal(14000, item.LastRoundValue);
        Assert.Equal(finished, game.Finished);
    }

    [Fact]
    public void LostStepFromSixteenEndsOnTheFloorWithItsValue()
    {
        // 14001 is 1 above rung 16, so only draw 0 would enter on 17 and the draw 1 picks 16. The
        // second draw, 5000, is not below the chance of 5000 and loses.
        var game = Start(14001, 1, 5000);
        Assert.Equal(16, Step(game).Level);

        var item = Step(game);

        Assert.Equal(15, item.Level);
        Assert.Equal(10000, item.Value);
        // The floor finishes the game without being the peak, so both ends have to be told apart
        // by Peak and not by Finished.
        Assert.True(game.Finished);
        Assert.False(game.Peak);
        Assert.False(game.canFinish());
    }

    [Theory]
    [InlineData(16, 15, 4000, true)]
    [InlineData(17, 16, 4000, false)]
    [InlineData(19, 18, 4000, false)]
    public void DivideOnThePlusLadder(int startLevel, int expectedLevel, int collected, bool finished)
    {
        int value = LadderPlusData.Items[startLevel].Value;
        // A wager of 14000 would land on rung 14, so rung 16 is reached from 14001 with a draw
        // that picks the lower rung. The other levels are entered directly by their value.
        var game = startLevel == 16 ? Start(14001, 1) : Start(value);
        if (startLevel == 16)
        {
            Step(game);
        }
        Assert.Equal(startLevel, game.CurrentLadderItem!.Level);

        // From 16 the divide collects 14000 - 10000 = 4000 and ends on the floor, which finishes
        // the game; from 17 or 19 it can go on.
        var item = Divide(game);

        Assert.Equal(expectedLevel, item.Level);
        Assert.Equal(collected, game.CollectedSumAfterLastDivide);
        Assert.Equal(finished, game.Finished);
    }

    [Fact]
    public void DivideOnFourteenCollectsTheStepToThirteen()
    {
        var game = Start(14000);

        var item = Divide(game);

        Assert.Equal(13, item.Level);
        // The divide goes to rung 13 and not to the loss level 15, so 14000 - 8400 = 5600 is
        // collected.
        Assert.Equal(5600, game.CollectedSumAfterLastDivide);
        Assert.False(game.Finished);
    }

    [Fact]
    public void TopOfThePlusLadderFinishesTheGamble()
    {
        // 26000 is rung 19, so one won step reaches the top.
        var game = Start(26000, 0);

        var item = Step(game);

        Assert.Equal(20, item.Level);
        Assert.Equal(30000, item.Value);
        Assert.True(game.Peak);
        Assert.True(game.Finished);
        var model = new RiskLadderPlusModel(new MockRandomGenerator(new[] { 0 }));
        // The model refuses a climb from the top by itself, without relying on the game's Finished
        // flag.
        var failure = Assert.Throws<Exception>(() => model.getNextRandomLadderItem(model.getLadderItem(20)));
        Assert.Equal("RISKLADDER: PEAK REACHED!", failure.Message);
    }

    [Fact]
    public void PlayOffNeverLeavesTheBasicLadder()
    {
        // The highest and the lowest draw give 14 and 7, so the play-off does not lead onto rungs
        // 15 to 20.
        Assert.Equal(14, LadderPlusPlayOffDataEnum.getPlayOffLevelResult(9999));
        Assert.Equal(7, LadderPlusPlayOffDataEnum.getPlayOffLevelResult(0));
        var failure = Assert.Throws<Exception>(() => LadderPlusPlayOffDataEnum.getPlayOffLevelResult(-5));
        Assert.Equal("Error in LadderPlusPlayOffDataEnum: Check LadderPlusPlayOffDataEnum.getPlayOffLevelResult(int rndNumber)",
            failure.Message);
    }

    [Fact]
    public void RestoredPlusRungClimbsWithTheTablesChance()
    {
        var game = Start(18000);
        var saved = SavedForm.RoundTrip((LadderPlusRiskGameState)game.GameState);
        // The draw 4999 wins only with the table's chance of 5000, leading from rung 17 to 18.
        // With a chance of 0 after restoring, it would fall to 16.
        var restored = new LadderPlusRiskGame(new MockRandomGenerator(new[] { 4999 }), null);

        restored.reconstruct(saved);

        Assert.Equal(18, Step(restored).Level);
    }

    [Fact]
    public void KindAndTexts()
    {
        var game = new LadderPlusRiskGame(new MockRandomGenerator(new[] { 0 }), null);

        Assert.Equal("LADDERPLUS", game.Name);
        Assert.Equal(RiskGame.Type.LADDERPLUS, game.GameType);
        Assert.StartsWith("LadderPlusResult level 14, value: 14000", game.LadderPlusModel.getLadderItem(14).ToString());
        Assert.StartsWith("LadderPlus Level: 0, Value: 0", game.LadderPlusModel.ToString());
        // The state of the basic ladder is refused too; the two gambles cannot restore each
        // other's saved games in this direction.
        var failure = Assert.Throws<ArgumentException>(() => game.reconstruct(new zyq.server.gamingbase.model.game.risk.ladder.LadderRiskGameState()));
        Assert.Equal("Invalid game state. Class: zyq.server.gamingbase.model.game.risk.ladder.LadderRiskGameState", failure.Message);
    }
}
