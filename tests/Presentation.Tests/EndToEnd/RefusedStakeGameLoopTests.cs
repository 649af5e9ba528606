/*
 * Sends button messages to a scripted game loop in a hosted scene and checks that a refused stake
 * neither stops the loop nor costs credits.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.EndToEnd;

/// <summary>A game loop driven by button messages frame by frame, on a limited account of 20 credits.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class RefusedStakeGameLoopTests : IDisposable
{
    readonly GameSceneHost mGame = new GameSceneHost(facade =>
    {
        facade.InitialCredits = 20;
        facade.TestMode = PictureTestMatrixSet.LineWin;
        facade.GameObject.AddComponent<PressDrivenGameLoop>();
    }).OpenGame();

    public void Dispose() => mGame.Dispose();

    PressDrivenGameLoop Loop => mGame.Host.Get<PressDrivenGameLoop>("Slotgame");

    void Press(Button button)
    {
        mGame.Host.Find("Slotgame")!.SendMessage("OnButton", button);
        // The loop waits SpinSeconds after a spin and only then collects a win; the extra 0.1
        // brings it back to waiting for a button before the next press.
        mGame.Host.StepSeconds(PressDrivenGameLoop.SpinSeconds + 0.1);
    }

    [Fact]
    public void ARefusedStakeKeepsTheLoopRunningAndALowerStakePlays()
    {
        Press(Button.RIGHT);
        Assert.Equal(50, GetWager());

        Press(Button.START);
        // The stake of 50 exceeds the 20 credits, so the press counts as a refusal and not as a
        // spin.
        Assert.Equal((0, 1), (Loop.Spins, Loop.Refusals));
        Assert.Equal(20, Credits);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);

        Press(Button.LEFT);
        Assert.Equal(5, GetWager());
        Press(Button.START);

        Assert.Equal((1, 1), (Loop.Spins, Loop.Refusals));
        // The loop itself sends FINISH_GAME after the winning spin, so the 100 are already paid
        // out here.
        Assert.Equal(20 - 5 + 100, Credits);
        Assert.Empty(mGame.Host.Errors);
    }
}
