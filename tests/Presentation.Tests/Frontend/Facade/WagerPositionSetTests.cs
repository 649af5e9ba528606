/*
 * Checks a game that offers two wager-position sets, where the active set decides how many lines
 * share the stake and so which stakes exist. Each test opens a game on the machine with the
 * additional three-line set, switches to set 1 and reads the outcome from the static Slotgame
 * facade.
 */
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

/// <summary>Set 0 plays five lines, set 1 lines 1 to 3; possible wagers per line 1, 2, 5, 10.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class WagerPositionSetTests : IDisposable
{
    readonly GameSceneHost mGame = new GameSceneHost(facade =>
        facade.GamblingMachineTypeName = typeof(ThreeLineChoiceGamblingMachine).FullName!).OpenGame();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void SwitchingSetsStartsTheNewSetAtItsSmallestStakeAndLeavesTheLastStake()
    {
        GetNextResponse(GameActionId.MAX_WAGER);

        SetWagerPositionSet(1);

        Assert.Equal(1, GetWagerPositionSetNr());
        Assert.Equal([1, 2, 3], GetWagerPositionSet()!.WagerPositionIds);
        Assert.Equal(3, ActiveLinesCount);
        // Three lines at 1 to 10 per line give stakes from 3 to 30; the 50 chosen in set 0 does
        // not carry over.
        Assert.Equal((3, 3, 30), (GetWager(), GetMinWager(), GetMaxWager()));
        Assert.Equal(50, GetLastWager());

        var stakes = new List<int>();
        for (var press = 0; press < 4; press++)
        {
            GetNextResponse(GameActionId.CHANGE_WAGER);
            stakes.Add(GetWager());
        }
        // The wagers 2, 5 and 10 times three lines give 6, 15 and 30, then the choice wraps to 1 ×
        // 3.
        Assert.Equal([6, 15, 30, 3], stakes);
    }

    [Fact]
    public void ASpinSplitsTheStakeOverTheLinesOfTheActiveSetOnly()
    {
        SetWagerPositionSet(1);
        SetWager(15, false);

        Assert.True(mGame.Spin(PictureTestMatrixSet.LineWin));

        Assert.Equal(10000 - 15, Credits);
        // 15 over three lines is 5 per line, and 5 × 100 is 500. Split over five lines it would be
        // 3 per line and pay 300.
        Assert.Equal(500, GetWinSum());
    }

    [Fact]
    public void TheActiveSetAndItsStakeComeBackWithASavedGame()
    {
        SetWagerPositionSet(1);
        SetWager(30, false);
        mGame.Spin(PictureTestMatrixSet.NoWin);

        // Leaving and reopening on the same host makes the second opening restore the saved game.
        mGame.LeaveGame();
        mGame.OpenGame();

        Assert.True(IsGameRestored);
        Assert.Equal((1, 30, 3), (GetWagerPositionSetNr(), GetWager(), ActiveLinesCount));
    }
}
