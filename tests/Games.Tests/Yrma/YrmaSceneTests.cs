/*
 * Plays five drawn rounds on the real scene, collecting any win offered for gambling, and expects
 * the credits to have moved.
 */
using SlotKiosk.Games.Yrma;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>The Yrma scene plays rounds on the real machine.</summary>
public sealed class YrmaSceneTests : IDisposable
{
    private readonly YrmaSceneHost mScene = new();

    public void Dispose() => mScene.Dispose();

    [Fact]
    public void TheSceneOpensOnFiveReelsAndPlaysDrawnRounds()
    {
        Assert.Equal(5, YrmaReelsScript.GetResultSymbols().Count);
        long credits = Slotgame.Credits;
        for (int i = 0; i < 5; i++)
        {
            mScene.Press(YrmaScene.StartKey);
            mScene.StepUntilShown();
            // Only a winning round stops at this offer; a second press of the start key takes the
            // win so that the scene can go idle.
            if (GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET)
            {
                mScene.Press(YrmaScene.StartKey);
            }
            mScene.StepUntilIdle();
        }
        Assert.NotEqual(credits, Slotgame.Credits);
    }
}
