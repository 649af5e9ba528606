using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>
/// The zone draws seen on the real scene: one zone choice for all five reels, then each stop drawn inside its
/// reel's zone; exactly seven numbers make a matrix.
/// </summary>
public sealed class LunescaIIZoneDrawTests : IDisposable
{
    /// <summary>The lowest stop of either main zone shows this window, reels 1 to 5 top to bottom.</summary>
    public const string LowestStops = "WOMAN ALTAR _J RING _10/_K _A UNICORN _K RING/_10 _K RING _A _J";

    private readonly LunescaIISceneHost mGame;

    public LunescaIIZoneDrawTests()
    {
        LunescaIIZoneMachine.Draws.Clear();
        mGame = new LunescaIISceneHost(scene: LunescaIITestScenes.Zones,
            beforeOpen: host => host.RegisterScene(LunescaIITestScenes.Zones, 940, LunescaIITestScenes.BuildZones));
    }

    public void Dispose()
    {
        mGame.Dispose();
        (LunescaIIZoneMachine.MainZone, LunescaIIZoneMachine.FreeZone) = (654, 1153);
    }

    [Theory]
    [InlineData(654, "1-36 1-34 1-40 1-42 1-44")]
    [InlineData(655, "37-62 35-70 41-82 43-91 45-84")]
    public void AMainSpinDrawsOneZoneForAllReelsAndEachStopInsideItsZone(int zone, string stops)
    {
        LunescaIIZoneMachine.MainZone = zone;
        LunescaIIZoneMachine.Draws.Clear();
        mGame.Press(Presentation.Frontend.GamePanel.StartKey);
        mGame.StepUntilIdle();

        Assert.Equal(["<10000", "<1000", .. stops.Split(' ')], LunescaIIZoneMachine.Draws);
        Assert.Equal(LowestStops, LunescaIISceneHost.Shown());
    }

    [Theory]
    [InlineData(1153, "1-14 1-20 1-12 1-19 1-17")]
    [InlineData(1154, "15-48 21-58 13-45 20-57 18-50")]
    public void AFreeGameDrawsItsZoneOutOf10000(int zone, string stops)
    {
        LunescaIIZoneMachine.FreeZone = zone;
        mGame.Trigger();
        Slotgame.SetTestMatrix(TestMode.NONE);
        LunescaIIZoneMachine.Draws.Clear();
        mGame.Press(Presentation.Frontend.GamePanel.StartKey);
        mGame.Host.StepUntil(() => !LunescaIISceneHost.ReelsRunning && Slotgame.GetSlotGameResult()!.FreeGameRound == 1, 600, "the free game");

        Assert.Equal(["<10000", "<10000", .. stops.Split(' ')], LunescaIIZoneMachine.Draws);
        Assert.Empty(mGame.Host.Errors);
    }
}
