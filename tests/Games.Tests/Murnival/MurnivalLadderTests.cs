/*
 * Plays the ladder gamble from its start to a loss, a collect or the peak, and checks rung,
 * progress and meter after each move. PlayLadderRisk puts the amount at stake on the meter as
 * winning, Step scripts one draw and presses a step button, and the state machine passes the
 * command to the ladder game. The outcome is then read from the returned result and from the
 * meter. Draws are tested from 0 to 9999, with low ones falling and high ones climbing outside the
 * play-off. Engine state is shared through static members, so each test that plays a gamble holds
 * its own scene.
 */
using murnival;
using SlotKiosk.Games.Tests.Murnival.EngineScene;
using static murnival.LadderResult;
using static SlotKiosk.Games.Tests.Murnival.EngineScene.MurnivalEngineScene<SlotKiosk.Games.Tests.Murnival.EngineScene.MeterOnlySlotgame>;

namespace SlotKiosk.Games.Tests.Murnival;

/// <summary>The ladder gamble as its screen plays it: started on a winning, each step drawn from the facade's generator.</summary>
public class MurnivalLadderTests
{
    /// <summary>
    /// The mode is set while the scene is built, before Init makes the game ready. The 1000 credits
    /// matter just for a refused start, since a gamble that begins sets the credits to 0.
    /// </summary>
    private static MurnivalEngineScene<MeterOnlySlotgame> Scene(Slotgame.Mode mode = Slotgame.Mode.NORMAL)
    {
        var scene = new MurnivalEngineScene<MeterOnlySlotgame>(f => f.mode = mode);
        Slotgame.Init(new Matrix("[A]"), 1000);
        return scene;
    }

    /// <summary>One ladder step on the given draw, pressed as one of the panel's two step buttons.</summary>
    private static LadderResult Step(int draw, Command.Button button = Command.Button.RIGHT)
    {
        // A new generator for each step ties its outcome to this one draw, whatever was drawn
        // before.
        Slotgame.rng = new ScriptedRandom(draw);
        return (LadderResult)Press(button)!;
    }

    /// <summary>
    /// Null until a gamble has started, so read it after PlayLadderRisk.
    /// </summary>
    private static LadderResult Current => Slotgame.ladderRiskGame.currentResult!;

    /// <summary>
    /// The divide command sits on the soft key, and the machine returns null for a button without a
    /// command.
    /// </summary>
    private static bool DivideOffered => Machine.GetCommandByButton(Command.Button.SOFTKEY) is not null;

    /// <summary>A running gamble holds the rung's value as winning; an ended one has booked it.</summary>
    private static void AssertMeterAfter(LadderResult result, int credits = 0)
    {
        // Both endings book the rung's value: a loss adds 0 and the peak adds 14000. The credits
        // argument is the amount on the meter before that booking.
        if (result.ladderState is LadderState.LOSS or LadderState.PEAK)
        {
            Assert.Equal(State.Type.PLAYING_SLOTGAME, CurrentState);
            Assert.Equal((credits + result.currentValue, 0), (Meter.Credits, Meter.Winning));
        }
        else
        {
            Assert.Equal(State.Type.PLAYING_LADDERRISK, CurrentState);
            Assert.Equal((credits, result.GetTotalWin()), (Meter.Credits, Meter.Winning));
        }
    }

    [Fact]
    public void AGambleBetweenTwoRungsStartsWithTheWinningAndNoDivide()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();

        Slotgame.PlayLadderRisk(100);

        Assert.Equal(State.Type.PLAYING_LADDERRISK, CurrentState);
        Assert.Equal((0, 100), (Meter.Credits, Meter.Winning));
        Assert.Equal(Slotgame.GameState.GS_LADDERRISK, Slotgame.currentGameState);
        Assert.Equal(7, (int)Slotgame.currentGameState);
        // The 100 lies between rung 3 (60) and rung 4 (120). Level and value are -1 because the
        // gamble stands on no rung yet, and the total comes from the amount itself.
        Assert.Equal((LadderState.INITIAL, 1, -1, -1, 3, 4, 60, 120), (Current.ladderState, Current.ladderRound,
            Current.currentLevel, Current.currentValue, Current.alternatingLowerLevel, Current.alternatingHigherLevel,
            Current.alternatingLowerValue, Current.alternatingHigherValue));
        Assert.Equal(100, Current.GetTotalWin());
        Assert.Equal([Command.Type.RISK_BLACK, Command.Type.RISK_RED, Command.Type.COLLECT], Offered());
    }

    /// <summary>
    /// The chance of falling is the distance to the upper rung divided by the gap, so the expected
    /// value equals the amount at stake. For 20 between 15 and 30 that is 10/15, and draws 0 to
    /// 6665 fall. For 300 the upper rung is 400, past the play-off, giving 100/160 and a limit of
    /// 6250. Fractions are cut off: 13999 gives 1/5600 of 10000, about 1.8, so just draw 0 falls.
    /// </summary>
    [Theory]
    [InlineData(20, 6665, 1, ProgressType.INIT_FALLEN)]
    [InlineData(20, 6666, 2, ProgressType.INIT_RAISED)]
    [InlineData(10, 3332, 0, ProgressType.FALLEN_TO_ZERO)]
    [InlineData(10, 3333, 1, ProgressType.INIT_RAISED)]
    [InlineData(300, 6249, 5, ProgressType.INIT_FALLEN)]
    [InlineData(300, 6250, 7, ProgressType.INIT_RAISED)]
    [InlineData(100, 3332, 3, ProgressType.INIT_FALLEN)]
    [InlineData(100, 3333, 4, ProgressType.INIT_RAISED)]
    [InlineData(13999, 0, 13, ProgressType.INIT_FALLEN)]
    [InlineData(13999, 1, 14, ProgressType.RAISED_TO_PEAK)]
    public void FromBetweenTwoRungsTheOddsAreFair(int stake, int draw, int level, ProgressType progress)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayLadderRisk(stake);

        LadderResult result = Step(draw);

        // The starting result is already round 1, and the first step keeps that number.
        Assert.Equal((level, LadderRiskGame.ValueOf(level), progress, 1), (result.currentLevel, result.currentValue,
            result.progress, result.ladderRound));
        AssertMeterAfter(result);
    }

    /// <summary>
    /// On a rung the limit is 5000 whatever the targets are. These needn't be neighbours or half
    /// and double: 2000 falls two rungs to 800 or climbs to 3200, and 400 falls straight to 0.
    /// </summary>
    [Theory]
    [InlineData(400, 4999, 0, ProgressType.FALLEN_TO_ZERO)]
    [InlineData(400, 5000, 8, ProgressType.RAISED_TO_DOUBLE)]
    [InlineData(800, 5000, 9, ProgressType.RAISED)]
    [InlineData(800, 4999, 7, ProgressType.FALLEN)]
    [InlineData(1200, 4999, 7, ProgressType.FALLEN)]
    [InlineData(2000, 4999, 8, ProgressType.FALLEN)]
    [InlineData(2000, 5000, 11, ProgressType.RAISED)]
    [InlineData(60, 4999, 0, ProgressType.FALLEN_TO_ZERO)]
    [InlineData(60, 5000, 4, ProgressType.RAISED_TO_DOUBLE)]
    [InlineData(15, 9999, 2, ProgressType.RAISED_TO_DOUBLE)]
    [InlineData(8400, 4999, 11, ProgressType.FALLEN)]
    [InlineData(8400, 5000, 14, ProgressType.RAISED_TO_PEAK)]
    public void OnARungEachStepHasEvenOdds(int stake, int draw, int level, ProgressType progress)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayLadderRisk(stake);
        // An amount equal to a rung's value starts as NORMAL, not as INITIAL like an amount
        // between rungs.
        Assert.Equal(LadderState.NORMAL, Current.ladderState);

        LadderResult result = Step(draw, Command.Button.LEFT);

        Assert.Equal((level, progress), (result.currentLevel, result.progress));
        AssertMeterAfter(result);
    }

    [Fact]
    public void ClimbingToThePlayOffHoldsTheWinningAtTheRungBelowAndOffersOnlyTheTwoSteps()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayLadderRisk(240);
        // Rung 6 is the play-off and has no value of its own, hence the -1 for the higher value.
        Assert.Equal((5, ProgressType.NONE, 6, -1), (Current.currentLevel, Current.progress, Current.alternatingHigherLevel,
            Current.alternatingHigherValue));
        Assert.True(DivideOffered);

        LadderResult playoff = Step(5000);

        // The total stays at 240, the value of rung 5, because the play-off's -1 must not reach
        // the meter.
        Assert.Equal((LadderState.PLAYOFF, ProgressType.RAISED_TO_PLAYOFF, 6, 240), (playoff.ladderState, playoff.progress,
            playoff.currentLevel, playoff.GetTotalWin()));
        Assert.Equal((0, 240), (Meter.Credits, Meter.Winning));
        // Neither collecting nor dividing is offered here, so the player has to take the next
        // step.
        Assert.Equal([Command.Type.RISK_BLACK, Command.Type.RISK_RED], playoff.availableCommands.Select(c => c.type));
        // Sending the command directly bypasses the button, yet the state refuses it with null,
        // and the meter and the offered commands stay as they were.
        Assert.Null(Slotgame.DispatchCommand(new Command(Command.Type.DIVIDE_RISK, Command.Button.SOFTKEY)));
        Assert.Equal((0, 240), (Meter.Credits, Meter.Winning));
        Assert.Equal([Command.Type.RISK_BLACK, Command.Type.RISK_RED], Offered());
    }

    /// <summary>
    /// The rows hold the first and last draw of each band. The bands for rungs 7 to 14 are 8500,
    /// 840, 500, 100, 40, 12, 6 and 2 draws wide, 10000 together. The lowest outcome is 400, so the
    /// play-off doesn't lose.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(8499, 7)]
    [InlineData(8500, 8)]
    [InlineData(9339, 8)]
    [InlineData(9340, 9)]
    [InlineData(9839, 9)]
    [InlineData(9840, 10)]
    [InlineData(9939, 10)]
    [InlineData(9940, 11)]
    [InlineData(9979, 11)]
    [InlineData(9980, 12)]
    [InlineData(9991, 12)]
    [InlineData(9992, 13)]
    [InlineData(9997, 13)]
    [InlineData(9998, 14)]
    [InlineData(9999, 14)]
    public void ThePlayOffLiftsToAnUpperRungByItsTable(int draw, int level)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayLadderRisk(240);
        // A draw of 5000 climbs from rung 5 into the play-off, and the tested draw then decides
        // the way out.
        Assert.Equal(LadderState.PLAYOFF, Step(5000).ladderState);

        LadderResult lifted = Step(draw);

        Assert.Equal(level, lifted.currentLevel);
        Assert.Equal(level == 14 ? ProgressType.RAISED_TO_PEAK : ProgressType.RAISED_BY_PLAYOFF, lifted.progress);
        AssertMeterAfter(lifted);
        // Reaching rung 14 ends the gamble, so there is nothing left to divide.
        Assert.Equal(level < 14, DivideOffered);
    }

    /// <summary>
    /// A divide goes to the next lower rung with a value, which can differ from where a lost step
    /// falls: 1200 divides to 800 and pays 400, though a fall would lead to 400. From 400 it skips
    /// the play-off to 240 and pays 160. From 30 it reaches 15, the lowest rung, and no further
    /// divide is offered.
    /// </summary>
    [Theory]
    [InlineData(400, 5, 160, true)]
    [InlineData(1200, 8, 400, true)]
    [InlineData(240, 4, 120, true)]
    [InlineData(60, 2, 30, true)]
    [InlineData(30, 1, 15, false)]
    [InlineData(8400, 12, 3200, true)]
    public void ADividePaysTheDifferenceToTheRungBelow(int stake, int level, int paid, bool divideAfter)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayLadderRisk(stake);

        var divided = (LadderResult)Press(Command.Button.SOFTKEY)!;

        // The total of a divide result is the amount paid out, not the value of the rung it lands
        // on.
        Assert.Equal((LadderState.DIVIDE, ProgressType.FALLEN_BY_DIVIDE, level, paid, 1), (divided.ladderState,
            divided.progress, divided.currentLevel, divided.GetTotalWin(), divided.ladderRound));
        // The payout and the remaining winning add up to the amount that was at stake.
        Assert.Equal((paid, LadderRiskGame.ValueOf(level)), (Meter.Credits, Meter.Winning));
        Assert.Equal(divideAfter, DivideOffered);
        Assert.Equal(State.Type.PLAYING_LADDERRISK, CurrentState);
    }

    [Fact]
    public void AfterADivideTheGambleGoesOnFromTheLowerRung()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayLadderRisk(400);
        Press(Command.Button.SOFTKEY);

        // The divide left 240 on rung 5, so climbing leads into the play-off. The 160 already paid
        // stays in the credits through the later loss.
        LadderResult next = Step(5000);

        Assert.Equal((LadderState.PLAYOFF, 2), (next.ladderState, next.ladderRound));
        Assert.Equal((160, 240), (Meter.Credits, Meter.Winning));
        LadderResult lost = Step(0);
        // Draw 0 in the play-off still lifts to rung 7; from there 4999 falls to zero.
        Assert.Equal((7, 3), (lost.currentLevel, lost.ladderRound));
        Assert.Equal(LadderState.LOSS, Step(4999).ladderState);
        Assert.Equal((160, 0, State.Type.PLAYING_SLOTGAME), (Meter.Credits, Meter.Winning, CurrentState));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(20)]
    [InlineData(7)]
    public void NoDivideOnTheLowestRungOrBetweenRungsAndARefusedOneBooksNothing(int stake)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayLadderRisk(stake);
        Assert.False(Slotgame.ladderRiskGame.IsDividePossible());
        Assert.False(DivideOffered);

        // The command is sent past the missing button, so the refusal itself is tested and not
        // just the offer.
        Assert.Null(Slotgame.DispatchCommand(new Command(Command.Type.DIVIDE_RISK, Command.Button.SOFTKEY)));

        Assert.Equal((0, stake), (Meter.Credits, Meter.Winning));
        Assert.Equal(0, Slotgame.ladderRiskGame.currentResult!.GetTotalWin() - stake);
        Assert.False(DivideOffered);
    }

    [Fact]
    public void CollectBooksTheCurrentRungAndEndsTheGamble()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayLadderRisk(60);
        // The climb from 60 to 120 shows that collecting books the rung reached, not the amount
        // first staked.
        Step(5000);

        Result collected = Press(Command.Button.START)!;

        Assert.Equal("Result", collected.type);
        Assert.Equal((120, 0, State.Type.PLAYING_SLOTGAME), (Meter.Credits, Meter.Winning, CurrentState));
    }

    /// <summary>
    /// The third row shows the mode overruling the draw: 9999 would climb from 1200, yet the gamble
    /// falls to rung 7 and then to 0.
    /// </summary>
    [Theory]
    [InlineData(Slotgame.Mode.WINTEST_WIN, 20, 9999, "2 3 4 5 6")]
    [InlineData(Slotgame.Mode.WINTEST_LOSS, 20, 0, "1 0")]
    [InlineData(Slotgame.Mode.WINTEST_LOSS, 1200, 9999, "7 0")]
    [InlineData(Slotgame.Mode.WINTEST_FEATURE, 800, 5000, "9 10 11 12 13 14")]
    public void TheTestModesDecideEveryStepOutsideThePlayOff(Slotgame.Mode mode, int stake, int draw, string levels)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene(mode);
        Slotgame.PlayLadderRisk(stake);
        var reached = new List<int>();

        // The loop stops at the play-off, which its own table decides, or when the gamble ends and
        // the state changes. The rung reached last is still recorded.
        while (CurrentState == State.Type.PLAYING_LADDERRISK && Current.ladderState != LadderState.PLAYOFF)
        {
            reached.Add(Step(draw).currentLevel);
        }

        Assert.Equal(levels, string.Join(" ", reached));
    }

    [Theory]
    [InlineData(14000)]
    [InlineData(15000)]
    public void AWinningOfThePeakIsRefusedBeforeAnythingChanges(int winning)
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        // A known winning and game state are set first, so that a change made before the refusal
        // would show. The limit is exclusive: 14000 is the peak's own value, and 13999 is still
        // accepted elsewhere in these tests.
        Meter.SetWinning(winning);
        Slotgame.currentGameState = Slotgame.GameState.GS_SLOTGAME;
        string message = $"Max Risk Value must be below 14000 credits, but is {winning}!";

        Assert.Equal(message, Assert.Throws<ArgumentException>(() => Slotgame.PlayLadderRisk(winning)).Message);
        // The ladder game checks the limit itself too, with the same message, when it is called
        // without the facade.
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => Slotgame.ladderRiskGame.Initialize(winning)).Message);

        // The credits remain at 1000, where a gamble that had started would have set them to 0.
        Assert.Equal((1000, winning), (Meter.Credits, Meter.Winning));
        Assert.Equal(State.Type.PLAYING_SLOTGAME, CurrentState);
        Assert.Equal(Slotgame.GameState.GS_SLOTGAME, Slotgame.currentGameState);
        Assert.Null(Slotgame.ladderRiskGame.currentResult);
    }

    [Fact]
    public void ResultsShowTheirRungInTextAndHistory()
    {
        using MurnivalEngineScene<MeterOnlySlotgame> scene = Scene();
        Slotgame.PlayLadderRisk(400);
        LadderResult climbed = Step(5000);

        Assert.Equal("[LadderResult: ladderRound=1, currentWinSum=800, currentLevel=8, state=NORMAL, progress=RAISED_TO_DOUBLE]",
            climbed.ToString());
        // The history form is the rung followed by its value.
        Assert.Equal("[8,800]", climbed.GetHistoryString());
        Assert.Equal("LadderResult", climbed.type);
        // Draw 0 falls in both steps: from rung 8 to 7, then from 7 to 0.
        Assert.Equal("[7,400]", Step(0).GetHistoryString());
        Assert.Equal("[0,0]", Step(0).GetHistoryString());
    }

    [Fact]
    public void AnExplicitWinSumOfZeroStillOverridesTheRungAndUnsetRungsHaveNoValue()
    {
        // Zero is a real amount here and must not be mistaken for an unset one, which would fall
        // back to the rung's value as the peak result below does.
        Assert.Equal(0, LadderResult.CreateInitialResult(0, 1, 0).GetTotalWin());
        Assert.Equal(0, LadderResult.CreateDivideResult(3, 0, 2).GetTotalWin());
        LadderResult peakRung = LadderResult.CreateNormalResult(14, 3, ProgressType.RAISED);
        // The peak has no neighbours in the table, so levels and values are both -1, while the
        // total comes from the rung.
        Assert.Equal((-1, -1, -1, -1, 14000), (peakRung.alternatingLowerLevel, peakRung.alternatingHigherLevel,
            peakRung.alternatingLowerValue, peakRung.alternatingHigherValue, peakRung.GetTotalWin()));
    }

    [Fact]
    public void TheLadderTableLeadsEveryRungToItsNeighbours()
    {
        // The three lists are the table's columns: value, target of a fall, target of a climb. The
        // play-off at index 6 is -1 throughout because it has no value and no fixed targets. The
        // peak has a value but leads nowhere, and rung 0 leads back to itself.
        int[] values = [0, 15, 30, 60, 120, 240, -1, 400, 800, 1200, 2000, 3200, 5200, 8400, 14000];
        int[] fallsTo = [0, 0, 0, 0, 0, 0, -1, 0, 7, 7, 8, 9, 10, 11, -1];
        int[] climbsTo = [0, 2, 3, 4, 5, 6, -1, 8, 9, 10, 11, 12, 13, 14, -1];

        for (int level = 0; level < values.Length; level++)
        {
            Assert.Equal((values[level], fallsTo[level], climbsTo[level]), (LadderRiskGame.LEVELS[level, 0],
                LadderRiskGame.LEVELS[level, 1], LadderRiskGame.LEVELS[level, 2]));
        }

        // Both constants are row indexes into the table, so inserting a rung would mean moving
        // them too.
        Assert.Equal((14, 6), (LadderRiskGame.PEAK_LEVEL, LadderRiskGame.PLAYOFF_LEVEL));
    }
}
