/*
 * Runs one drawn spin and one forced trigger on the headless scene, then starts free games until
 * the state leaves GS_FREEGAME, expecting ten.
 */
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.HelvaduneII;

public sealed class HelvaduneIISmokeTests
{
    [Fact]
    public void TriggerPlaysThrough()
    {
        using var game = new HelvaduneIISceneHost();
        game.StartSpin();
        game.StepUntilIdle();
        // StartSpin clears this picture once the reels run, so the free games draw their own
        // windows.
        HelvaduneIISceneHost.Picture(TestMatrixSetForTarvik.TestMode.WINTEST_3);
        game.StartSpin();
        game.StepUntilFreeGameIdle();
        int spins = 0;
        // The cap of 40 turns a series that never ends into a failed count.
        for (; spins < 40 && GameState == GlobalGameState.Type.GS_FREEGAME; spins++)
        {
            game.StartSpin();
            game.Host.StepUntil(() => HelvaduneIISceneHost.Game.IsWaiting, 30000, "wait " + spins + " " + GlobalGameState.CurState + " " + GameState);
        }
        game.StepUntilIdle();
        Assert.Equal(10, spins);
    }
}
