using SlotKiosk.Games.LunescaII;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>The real LunescaII scene driven frame by frame: reels, win show, bells.</summary>
public sealed class LunescaIISceneTests : IDisposable
{
    private readonly LunescaIISceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void TheOpeningWindowStandsOnTheReelsAndASpinShowsTheForcedOne()
    {
        mGame.Host.Step(10);
        Assert.Empty(mGame.Host.Errors);
        string window = "_10 _J _Q _K _A/RING ALTAR UNICORN WOMAN _10/_J _Q _K _A RING";
        mGame.Spin(window);
        mGame.StepUntilIdle();
        Assert.Equal(window, LunescaIISceneHost.Shown());
        Assert.Empty(mGame.Host.Errors);
    }
}
