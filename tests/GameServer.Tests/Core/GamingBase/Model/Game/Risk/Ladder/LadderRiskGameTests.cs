/*
 * These tests pin the rules of the ladder gamble: its rung table, where a win enters, how a climb,
 * a divide and the play-off are decided, and how a game is finished or restored. Start builds a
 * game on scripted draws, attaches it to a main game state and calls init with the wager; Step and
 * Divide then play single rounds. A wager equal to a rung's value puts the game on that rung at
 * once, so the first Step is already a climb. A wager between two rungs leaves no current rung,
 * and the first Step spends a draw on choosing one. Some tests skip the game and ask the model,
 * the rung table or the play-off table directly.
 */
using zyq.server.gamingbase.model.game.risk;
using zyq.server.gamingbase.model.game.risk.ladder;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.utils;

namespace SlotKiosk.GameServer.Tests.Risk;

public class LadderRiskGameTests
{
    /// <summary>
    /// Without draws the generator is scripted with a single 0, which wins whenever the chance or
    /// distance it is compared with is above zero.
    /// </summary>
    private static LadderRiskGame Start(long wager, params int[] draws)
    {
        var game = new LadderRiskGame(new MockRandomGenerator(draws.Length == 0 ? new[] { 0 } : draws), null);
        // The constructor received null as its state, so the layer is attached to a main game
        // state before init stores the wager.
        game.relocateGameState(new MainGameState(new BasicGameState()));
        game.init(new Dictionary<string, object> { ["WAGER"] = wager });
        return game;
    }

    private static LadderItem Step(LadderRiskGame game) => (LadderItem)game.play(new Dictionary<string, object>());

    /// <summary>
    /// The flag makes play take the divide branch instead of drawing. It is cleared afterwards so
    /// that a following Step climbs again.
    /// </summary>
    private static LadderItem Divide(LadderRiskGame game)
    {
        game.ThisRoundDivide = true;
        var item = Step(game);
        game.ThisRoundDivide = false;
        return item;
    }

    /// <summary>Climbs from the entrance rung by won steps (draw 0) until the wanted level is current.</summary>
    private static LadderRiskGame OnLevel(int level)
    {
        int value = LadderData.Items[level].Value;
        // Wagering the rung's own value lands on it without a step. The play-off rung 6 is worth 0
        // and cannot be entered that way, so it is reached from 240 (rung 5) by one won step. Rung
        // 0 is worth 0 too and would end up on rung 5, so this helper does not serve level 0.
        var game = Start(value == 0 ? 240 : value, 0);
        if (level == 6)
        {
            Step(game);
        }
        Assert.Equal(level, game.CurrentLadderItem!.Level);
        return game;
    }

    /// <summary>The presentation draws the ladder, its play-off rung and its top from this table.</summary>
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
    [InlineData(14, 14000, -1, -1, 0, false)]
    public void EveryRungHasItsValueTargetsChanceAndPlayOffFlag(int level, int value, int winLevel, int lossLevel, int winChance, bool playOff)
    {
        // The length check catches an added rung, which the rows for levels 0 to 14 would not
        // notice.
        Assert.Equal(15, LadderData.Items.Length);
        // A target of -1 means there is no rung to go to. Chances are read against 10000, and rung
        // 13 shows how one relates to the values: (8400 - 3200) / (14000 - 3200) = 0.4814...,
        // hence 4814.
        var rung = LadderData.Items[level];
        Assert.Equal((value, winLevel, lossLevel, winChance, playOff),
            (rung.Value, rung.WinLevelIdx, rung.LossLevelIdx, rung.WinChance, rung.IsPlayOff));
    }

    /// <summary>
    /// Wager and the expected entrance levels, the upper rung first. An exact value gives one rung,
    /// a value in between gives two, and a win above 14000 gives none. Between 240 and 400 the pair
    /// is 7 and 5, because the play-off rung 6 is no entrance; for the same reason a wager of 0
    /// yields only rung 0.
    /// </summary>
    public static TheoryData<int, int[]> InitialRungs => new()
    {
        { 0, new[] { 0 } },
        { 5, new[] { 1, 0 } },
        { 15, new[] { 1 } },
        { 16, new[] { 2, 1 } },
        { 240, new[] { 5 } },
        { 241, new[] { 7, 5 } },
        { 300, new[] { 7, 5 } },
        { 401, new[] { 8, 7 } },
        { 13999, new[] { 14, 13 } },
        { 14000, new[] { 14 } },
        { 14001, Array.Empty<int>() },
    };

    [Theory]
    [MemberData(nameof(InitialRungs))]
    public void WinStartsOnTheRungItEqualsOrBetweenTheTwoAroundIt(int wager, int[] levels)
    {
        // Here the state goes in through the constructor, so init works without a relocation. The
        // wager is a boxed int, while Start passes a long.
        var data = (InitialLadderData)new LadderRiskGame(new MockRandomGenerator(new[] { 0 }), new BasicGameState())
            .init(new Dictionary<string, object> { ["WAGER"] = wager });

        Assert.Equal(levels, data.getInitialLadderItems().Select(item => item.Level));
        Assert.Equal(wager, data.InitialWager);
        Assert.Equal("LADDER", data.CreatorName);
    }

    /// <summary>
    /// The upper rung wins when the draw is below the wager's distance from the lower rung. For 300
    /// between 240 and 400 that distance is 60 of a gap of 160, so 59 gives level 7 and 60 gives
    /// level 5. The average entrance value stays at the wager: 400 * 60/160 + 240 * 100/160 = 300.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 1)]
    [InlineData(5, 5, 0)]
    [InlineData(5, 14, 0)]
    [InlineData(300, 59, 7)]
    [InlineData(300, 60, 5)]
    [InlineData(13999, 5598, 14)]
    [InlineData(13999, 5599, 13)]
    public void EntranceIsWeightedByTheDistanceToTheRungs(int wager, int draw, int expectedLevel)
    {
        var game = Start(wager, draw);

        var item = Step(game);

        Assert.Equal(expectedLevel, item.Level);
        // No rung was left behind on entering, so the wager stands as the last value and 0 as the
        // last level.
        Assert.Equal(wager, item.LastRoundValue);
        Assert.Equal(0, item.LastRoundLevel);
        // Single also proves that exactly one other rung was on offer; that rung must be recorded
        // as the alternative.
        var other = game.LadderModel.getInitialLadderItems(wager).Single(rung => rung.Level != expectedLevel);
        Assert.Equal(other.Level, item.AlternativeRoundLevel);
        Assert.Equal(other.Value, item.AlternativeRoundValue);
    }

    [Fact]
    public void EntranceDrawIsBoundedByTheGapBetweenTheRungs()
    {
        // 160 + 59: a generator honouring the bound 160 gives 59, so the upper rung is reached.
        var game = Start(300, 160 + 59);

        // Taken without the bound, 219 would not be below 60 and the result would be level 5.
        Assert.Equal(7, Step(game).Level);
    }

    /// <summary>
    /// A climb is won only when the draw is strictly below the rung's chance. On rung 13 (chance
    /// 4814) the draw 4813 reaches 14, while 4814 falls to the loss level 11.
    /// </summary>
    [Theory]
    [InlineData(13, 4813, 14)]
    [InlineData(13, 4814, 11)]
    [InlineData(1, 4999, 2)]
    [InlineData(1, 5000, 0)]
    [InlineData(8, 5000, 7)]
    [InlineData(12, 5000, 10)]
    public void ClimbWinsBelowTheRungsChance(int level, int draw, int expectedLevel)
    {
        var model = new RiskLadderModel(new MockRandomGenerator(new[] { draw }));

        var item = model.getNextRandomLadderItem(model.getLadderItem(level));

        Assert.Equal(expectedLevel, item.Level);
    }

    /// <summary>
    /// The rows sit on the edges of the ranges: 9998 is the first draw for level 14, 9997 and 9993
    /// both give 13, and 9992 already gives 12. Level 8 starts at 8590, so everything from 0 up to
    /// 8589 ends on level 7.
    /// </summary>
    [Theory]
    [InlineData(9999, 14)]
    [InlineData(9998, 14)]
    [InlineData(9997, 13)]
    [InlineData(9993, 13)]
    [InlineData(9992, 12)]
    [InlineData(9940, 11)]
    [InlineData(9840, 10)]
    [InlineData(9340, 9)]
    [InlineData(9339, 8)]
    [InlineData(8590, 8)]
    [InlineData(8589, 7)]
    [InlineData(0, 7)]
    public void PlayOffLeadsToOneOfTheUpperLevels(int draw, int expectedLevel)
    {
        Assert.Equal(expectedLevel, PlayOffDataEnum.getPlayOffLevelResult(draw));
    }

    /// <summary>
    /// Draw 0 still belongs to level 7, so a negative number is what falls outside the table. It
    /// raises an error instead of a default level.
    /// </summary>
    [Fact]
    public void UnmatchedPlayOffDrawFails()
    {
        var failure = Assert.Throws<Exception>(() => PlayOffDataEnum.getPlayOffLevelResult(-1));

        Assert.Equal("Error in PlayOffDataEnum: Check PlayOffDataEnum.getPlayOffLevelResult(int rndNumber)",
            failure.Message);
    }

    [Fact]
    public void WonStepFromLevelFiveEntersThePlayOff()
    {
        // The first draw wins the climb from rung 5 to 6; the second is looked up in the play-off
        // table, where 8590 is the lowest draw for level 8.
        var game = Start(240, 0, 8590);

        var playOff = Step(game);

        Assert.Equal(6, playOff.Level);
        Assert.Equal(240, playOff.LastRoundValue);
        Assert.Equal(0, playOff.Value);
        // The play-off rung is worth 0 and must be played on: the player can neither take a win
        // nor divide there, and the next wager is 0.
        Assert.True(game.PlayOff);
        Assert.False(game.canFinish());
        Assert.False(game.DividePossible);
        Assert.Equal(0, game.NextWagerStep);

        var afterPlayOff = Step(game);

        Assert.Equal(8, afterPlayOff.Level);
        // The last value is that of the play-off rung, not the 240 held before it.
        Assert.Equal(0, afterPlayOff.LastRoundValue);
        Assert.Equal(6, afterPlayOff.LastRoundLevel);
        // the play-off has no other outcome, so the fresh rung keeps having none
        Assert.Equal((-1, 0), (afterPlayOff.AlternativeRoundLevel, afterPlayOff.AlternativeRoundValue));
    }

    [Theory]
    [InlineData(60, 0, 4, 0, 0)] // won: the other outcome was the loss level
    [InlineData(60, 5000, 0, 4, 120)] // lost: the other outcome was the win level
    [InlineData(800, 4999, 9, 7, 400)]
    [InlineData(800, 5000, 7, 9, 1200)]
    [InlineData(240, 0, 6, 0, 0)]
    public void AClimbStepRecordsTheRungTheOtherOutcomeWouldHaveReached(int wager, int draw, int level, int otherLevel, int otherValue)
    {
        // Each wager equals a rung's value, so this single step is a climb and not an entrance
        // draw. With 800 and draw 5000, rung 8 falls to 7, and the missed win level 9 is recorded
        // with its value 1200.
        var game = Start(wager, draw);

        var item = Step(game);

        Assert.Equal((level, otherLevel, otherValue), (item.Level, item.AlternativeRoundLevel, item.AlternativeRoundValue));
    }

    /// <summary>
    /// A divide moves to the next lower rung, not to the loss level: rung 9 goes to 8 although a
    /// lost climb would lead to 7. The difference in value is collected, for example 1200 - 800 =
    /// 400. From rung 7 the play-off is skipped, so 400 - 240 = 160 is collected and rung 5 is
    /// next.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 15)]
    [InlineData(3, 2, 30)]
    [InlineData(4, 3, 60)]
    [InlineData(5, 4, 120)]
    [InlineData(7, 5, 160)]
    [InlineData(8, 7, 400)]
    [InlineData(9, 8, 400)]
    [InlineData(10, 9, 800)]
    [InlineData(11, 10, 1200)]
    [InlineData(12, 11, 2000)]
    [InlineData(13, 12, 3200)]
    public void DivideTakesTheDifferenceToTheRungBelow(int level, int expectedLevel, int collected)
    {
        var game = OnLevel(level);
        Assert.True(game.DividePossible);

        var item = Divide(game);

        Assert.Equal(expectedLevel, item.Level);
        Assert.Equal(collected, game.CollectedSumAfterLastDivide);
        Assert.Equal(LadderData.Items[level].Value, item.LastRoundValue);
        Assert.Equal(level, item.LastRoundLevel);
        // A divide involves no chance, so there is no other outcome to record.
        Assert.Equal(-1, item.AlternativeRoundLevel);
        Assert.Equal(0, item.AlternativeRoundValue);
        Assert.Same(item, game.CurrentLadderItem);
    }

    /// <summary>
    /// The model itself throws on these levels, independently of the game's DividePossible flag.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    public void DivideIsImpossibleOnTheLowestRungsAndThePlayOff(int level)
    {
        var model = new RiskLadderModel(new MockRandomGenerator(new[] { 0 }));

        var failure = Assert.Throws<Exception>(() => model.getDivideLadderResult(model.getLadderItem(level)));

        Assert.Equal("Error in RiskLadder: divide impossible at level " + level + "!", failure.Message);
    }

    /// <summary>
    /// Rung 0 is refused even though the table gives it a win level and a chance of 5000, so the
    /// check has to come before the draw.
    /// </summary>
    [Theory]
    [InlineData(0, "RISKLADDER: ZERO ITEM!")]
    [InlineData(14, "RISKLADDER: PEAK REACHED!")]
    public void NoClimbFromTheEnds(int level, string message)
    {
        var model = new RiskLadderModel(new MockRandomGenerator(new[] { 0 }));

        Assert.Equal(message, Assert.Throws<Exception>(() => model.getNextRandomLadderItem(model.getLadderItem(level))).Message);
    }

    [Fact]
    public void WinAboveTheTopHasNoEntrance()
    {
        // init accepts a wager above the top rung without complaint; the error appears only when
        // the first step looks for an entrance.
        var game = Start(14001);

        var failure = Assert.Throws<Exception>(() => Step(game));

        Assert.Equal("There must be one ore two elements in getInitialLadderItems(int)!", failure.Message);
        Assert.Null(game.CurrentLadderItem);
    }

    /// <summary>
    /// 100 lies between rungs 60 and 120, so there is no rung to divide yet, but the win can still
    /// be taken. The top rung is finished and cannot be collected through canFinish, yet it can
    /// still be divided. A wager of 0 is finished without being a peak.
    /// </summary>
    public static TheoryData<long, bool, bool, bool, bool, int> StatusOnStart => new()
    {
        // wager, finished, peak, can finish, divide possible, next wager step
        { 15, false, false, true, false, 15 },
        { 30, false, false, true, true, 30 },
        { 100, false, false, true, false, 100 },
        { 14000, true, true, false, true, 14000 },
        { 0, true, false, false, false, 0 },
    };

    [Theory]
    [MemberData(nameof(StatusOnStart))]
    public void StatusRightAfterTheStart(long wager, bool finished, bool peak, bool canFinish, bool dividePossible,
        int nextWagerStep)
    {
        var game = Start(wager);

        Assert.Equal(finished, game.Finished);
        Assert.Equal(peak, game.Peak);
        Assert.Equal(canFinish, game.canFinish());
        Assert.Equal(dividePossible, game.DividePossible);
        Assert.Equal(nextWagerStep, game.NextWagerStep);
    }

    [Fact]
    public void StartNeedsTheWagerAndReadsItFromItsText()
    {
        var game = new LadderRiskGame(new MockRandomGenerator(new[] { 0 }), new BasicGameState());

        var failure = Assert.Throws<ArgumentException>(() => game.init(new Dictionary<string, object>()));
        Assert.Equal("Missing parameter WAGER", failure.Message);

        // The same instance is used again, so the refused init must not have spoiled it.
        var data = (InitialLadderData)game.init(new Dictionary<string, object> { ["WAGER"] = 60L });
        Assert.Equal(60, data.InitialWager);
        Assert.Equal(3, game.CurrentLadderItem!.Level);
    }

    [Fact]
    public void FinishReturnsTheGameToIdle()
    {
        var game = Start(800);
        Divide(game);
        Assert.Equal(400, game.CollectedSumAfterLastDivide);
        // The flag is raised again because Divide has cleared it; otherwise the check that finish
        // resets it would prove nothing.
        game.ThisRoundDivide = true;

        game.finish();

        Assert.Null(game.CurrentLadderItem);
        Assert.False(game.ThisRoundDivide);
        Assert.Equal(0, ((LadderRiskGameState)game.GameState).InitialWager);
        Assert.Equal(0, game.CollectedSumAfterLastDivide);
        // An idle game does not count as finished, unlike one that was started with a wager of 0.
        Assert.False(game.Finished);
    }

    [Fact]
    public void NewLadderIsAGambleWithoutFreeWagersOrFurtherGamble()
    {
        var game = new LadderRiskGame(new MockRandomGenerator(new[] { 0 }), null);

        Assert.Equal("LADDER", game.Name);
        Assert.Equal(RiskGame.Type.LADDER, game.GameType);
        Assert.False(game.canRisk());
        Assert.Empty(game.FreeWagerList.Values);
        // Two reads of the property give two different lists, so changing one does not affect the
        // next read.
        Assert.NotSame(game.FreeWagerList, game.FreeWagerList);
    }

    [Fact]
    public void RelocatedLayerReadsTheMainGamesState()
    {
        var basic = new BasicGameState { UncommittedWinSum = 77 };
        basic.incrementRoundId();
        var game = new LadderRiskGame(new MockRandomGenerator(new[] { 0 }), null);

        // After the relocation the win sum and the round id come from the basic state wrapped by
        // the main game state.
        game.relocateGameState(new MainGameState(basic));

        Assert.Equal(77, game.GameState.UncommittedWinSum);
        Assert.Equal(1, game.GameState.RoundId);
    }

    [Fact]
    public void RestoredRungClimbsWithTheTablesChance()
    {
        var game = Start(1200, 4999);
        var saved = SavedForm.RoundTrip((LadderRiskGameState)game.GameState);
        // The saved form loses the chance, so reconstruct has to take it from the table by level.
        // Left at 0, the draw 4999 would lose and lead from rung 9 to 7 instead of 10.
        Assert.Equal(0, saved.LadderItem!.WinChance);
        var restored = new LadderRiskGame(new MockRandomGenerator(new[] { 4999 }), null);

        var data = (InitialLadderData)restored.reconstruct(saved);

        Assert.Equal(new[] { 9 }, data.getInitialLadderItems().Select(item => item.Level));
        Assert.Equal(1200, data.InitialWager);
        Assert.Equal(5000, restored.CurrentLadderItem!.WinChance);
        Assert.Equal(10, Step(restored).Level);
    }

    [Fact]
    public void RestoredLayerBetweenTwoRungsStartsAgainFromTheWager()
    {
        var game = Start(300);
        var saved = SavedForm.RoundTrip((LadderRiskGameState)game.GameState);
        // No rung had been chosen when the state was saved, so the restored game repeats the
        // entrance: it offers both rungs again, and the draw 59 is below 60 and picks the upper
        // one.
        var restored = new LadderRiskGame(new MockRandomGenerator(new[] { 59 }), null);

        var data = (InitialLadderData)restored.reconstruct(saved);

        Assert.Equal(new[] { 7, 5 }, data.getInitialLadderItems().Select(item => item.Level));
        Assert.Null(restored.CurrentLadderItem);
        Assert.Equal(7, Step(restored).Level);
    }

    /// <summary>
    /// The type of the saved state is checked, and the message carries the full class name of the
    /// refused one.
    /// </summary>
    [Fact]
    public void ReconstructRefusesAnotherLayer()
    {
        var game = new LadderRiskGame(new MockRandomGenerator(new[] { 0 }), null);

        var failure = Assert.Throws<ArgumentException>(() => game.reconstruct(new MainGameState(new BasicGameState())));

        Assert.Equal("Invalid game state. Class: zyq.server.gamingbase.statemachine.MainGameState", failure.Message);
    }

    [Fact]
    public void RungTextShowsItsHistory()
    {
        // Draw 0 is below the distance 60, so the upper rung 7 is entered and rung 5 with 240
        // becomes the alternative.
        var item = Step(Start(300, 0));

        Assert.Equal("LadderResult level 7, value: 400, lastRoundLevel: 0, lastRoundValue: 300, altRoundLevel: 5, "
            + "altRoundValue: 240, winSum: 400", item.ToString());
        // Only the first line of the model's text is checked, including its \r\n ending, which
        // must not depend on the platform.
        Assert.StartsWith("Ladder Level: 0, Value: 0, Lower Item: 0, Higher Item: 1, WinningChance: 5000\r\n",
            new RiskLadderModel(new MockRandomGenerator(new[] { 0 })).ToString());
    }
}
