/*
 * Follows a composed picture from TestCaseMatrix to the spin that uses it. The host puts the
 * facade in NoWin mode and gives it a composer on a separate object; a test then loads the
 * picture, raises the static isInjected flag and sends requests through Slotgame. A play lowers
 * the flag, a change of stake leaves it raised.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.Frontend.DevTools;

/// <summary>A picture composed in the developer overlay is used for exactly one spin, ahead of the test mode.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class TestCaseInjectionTests : IDisposable
{
    /// <summary>
    /// Fifteen symbol names row by row, five to a row: WWWBC, ABCAB, CABCA.
    /// </summary>
    const string Composed = "W,W,W,B,C,A,B,C,A,B,C,A,B,C,A";

    readonly GameSceneHost mGame = new GameSceneHost(facade =>
    {
        facade.TestMode = PictureTestMatrixSet.NoWin;
        facade.TestCaseObject = new GameObject("Test case").AddComponent<TestCaseMatrix>();
    }).OpenGame();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void AnInjectedTestCaseIsUsedOnceAndThenTheTestModeAgain()
    {
        mGame.Host.Step();
        var composer = mGame.Host.Get<TestCaseMatrix>("Test case");
        composer.testMatrix = Composed;
        composer.ApplyFeatureMatrix();
        // Raised by hand here; in the overlay the Set Matrix button does it.
        TestCaseMatrix.isInjected = true;

        Assert.True(GetNextResponse(GameActionId.PLAY));

        Assert.False(TestCaseMatrix.isInjected);
        Assert.Equal(["WWWBC", "ABCAB", "CABCA"], PictureTestMatrixSet.RowsOf(GetReelMatrix()!));
        // Ends the round of the composed picture before the next play is asked for.
        GetNextResponse(GameActionId.FINISH_GAME);
        Assert.True(GetNextResponse(GameActionId.PLAY));
        Assert.Equal(PictureTestMatrixSet.Pictures[PictureTestMatrixSet.NoWin], PictureTestMatrixSet.RowsOf(GetReelMatrix()!));
    }

    [Fact]
    public void StakeActionsLeaveAPendingTestCaseForTheNextSpin()
    {
        mGame.Host.Step();
        var composer = mGame.Host.Get<TestCaseMatrix>("Test case");
        composer.testMatrix = Composed;
        composer.ApplyFeatureMatrix();
        TestCaseMatrix.isInjected = true;

        GetNextResponse(GameActionId.CHANGE_WAGER);

        Assert.True(TestCaseMatrix.isInjected);
    }
}
