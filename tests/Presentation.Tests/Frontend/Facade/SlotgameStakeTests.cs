/*
 * Checks how the static Slotgame facade picks, changes and spends a stake. The tests act through
 * button actions or direct setters and then read the result back from the same static members.
 * Because that state is static, the class joins a shared xUnit collection, whose tests do not run
 * in parallel. xUnit builds a new instance for each test case, so each one opens its own game and
 * disposes it afterwards.
 */
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

/// <summary>The test slot plays 5 lines with possible wagers 1, 2, 5, 10: selectable stakes 5, 10, 25, 50.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class SlotgameStakeTests : IDisposable
{
    readonly GameSceneHost mGame = new GameSceneHost().OpenGame();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void ANewGameStartsAtTheInitialCreditsAndTheSmallestStakeOfSet0()
    {
        Assert.Equal(10000, Credits);
        Assert.Equal(5, GetWager());
        Assert.Equal(5, GetLastWager());
        Assert.Equal((5, 50), (GetMinWager(), GetMaxWager()));
        Assert.Equal(5, ActiveLinesCount);
        Assert.Equal(0, GetWagerPositionSetNr());
        Assert.False(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
    }

    [Fact]
    public void TheLeftButtonStepsThroughTheStakesAndWrapsAndTheRightButtonSetsTheMaximum()
    {
        var seen = new List<int>();
        for (var press = 0; press < 4; press++)
        {
            var id = GetGameActionIdByButton(Button.LEFT);
            Assert.Same(GameActionId.CHANGE_WAGER, id);
            Assert.True(GetNextResponse(id));
            seen.Add(GetWager());
        }
        // The first press already moves on from the opening stake 5, so 10 is seen first and the
        // fourth press wraps from 50 to 5.
        Assert.Equal([10, 25, 50, 5], seen);
        Assert.Equal(5, GetLastWager());

        var max = GetGameActionIdByButton(Button.RIGHT);
        Assert.Same(GameActionId.MAX_WAGER, max);
        Assert.True(GetNextResponse(max));
        Assert.Equal(50, GetWager());
        // A second press at the maximum is still accepted, but unlike CHANGE_WAGER it does not
        // wrap.
        Assert.True(GetNextResponse(max));
        Assert.Equal(50, GetWager());
    }

    [Fact]
    public void StakeActionsSendNothingToTheGameServer()
    {
        var pictures = mGame.Host.Get<PictureTestMatrixSet>("Slotgame");
        SetTestMatrix(PictureTestMatrixSet.NoWin);
        var matrixBefore = GetReelMatrix();

        Assert.True(GetNextResponse(GameActionId.CHANGE_WAGER));
        Assert.True(GetNextResponse("MAX_WAGER"));

        Assert.Equal(0, pictures.Requests);
        Assert.Equal(10000, Credits);
        // Compares by reference, so even a new matrix with equal symbols would fail here.
        Assert.Same(matrixBefore, GetReelMatrix());
    }

    /// <summary>
    /// With stakes 5, 10, 25 and 50, a wager of 30 falls to 25 when the nearest lower is asked for
    /// and to 5 when it is not. 3 has no lower stake and gives 5, while 51 lies above the range and
    /// gives 50.
    /// </summary>
    [Theory]
    [InlineData(30, true, 25)]
    [InlineData(30, false, 5)]
    [InlineData(3, true, 5)]
    [InlineData(0, true, 5)]
    [InlineData(-10, false, 5)]
    [InlineData(25, false, 25)]
    [InlineData(51, true, 50)]
    public void SetWagerKeepsASelectableStakeAndOtherwiseTakesTheNearestLowerOrTheSmallest(
        int wager, bool nearestLower, int expected)
    {
        // Starts from 50 so that an expected 5 must come from SetWager and cannot be the untouched
        // opening stake.
        GetNextResponse(GameActionId.MAX_WAGER);

        SetWager(wager, nearestLower);

        Assert.Equal(expected, GetWager());
        Assert.Equal(50, GetLastWager());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AWagerPositionSetNumberOutsideTheSetsChangesNothing(int nr)
    {
        // Leaves the smallest stake first, because a rejected number that still reset the stake
        // would otherwise go unnoticed.
        GetNextResponse(GameActionId.MAX_WAGER);

        SetWagerPositionSet(nr);

        Assert.Equal((0, 50), (GetWagerPositionSetNr(), GetWager()));
    }

    [Fact]
    public void ChoosingTheActiveSetAgainStartsItAtItsSmallestStake()
    {
        GetNextResponse(GameActionId.MAX_WAGER);

        SetWagerPositionSet(0);

        Assert.Equal(5, GetWager());
        Assert.Equal(50, GetLastWager());
    }

    /// <summary>
    /// A stake of 25 puts 25 / 5 = 5 on each line, and 5 × 100 gives the expected 500.
    /// </summary>
    [Theory]
    [InlineData(5, 100)]
    [InlineData(10, 200)]
    [InlineData(25, 500)]
    [InlineData(50, 1000)]
    public void ASpinSplitsTheStakeEvenlyOverTheFiveLines(int stake, int lineWinOfFiveA)
    {
        SetWager(stake, false);

        Assert.True(mGame.Spin(PictureTestMatrixSet.LineWin));

        // Five A on the middle line pay 100 times the wager of that one line.
        Assert.Equal(lineWinOfFiveA, GetWinSum());
        var lineWin = Assert.Single(GetSlotLineWin());
        Assert.Equal(1, lineWin.LineId);
        // Only the stake has left the credits; the win is reported by GetWinSum and is not yet
        // added here.
        Assert.Equal(10000 - stake, Credits);
        Assert.Equal(stake, GetWager());
    }
}
