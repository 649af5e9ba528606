using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>
/// Presses as a hand makes them on a loaded machine: slow frames, the finger down for three frames between the
/// frame it lands and the frame it lifts. At 0.05 s frames that is 0.2 s by the frame clock, right at the tap
/// limit; at 0.06 s the lift is seen past it although no frame saw the finger held that long.
/// </summary>
public sealed class SlowFramePressTests : IDisposable
{
    private const int FramesHeld = 3;
    private const string StartButtonPath = DandBScript.ObjectName + "/Start button";

    private LobbyRoadHost mRoad = null!;

    public void Dispose() => mRoad.Dispose();

    private void Press(Vector2 point)
    {
        mRoad.Host.TouchDown(point);
        mRoad.Host.Step();
        mRoad.Host.Step(FramesHeld);
        mRoad.Host.TouchUp(point);
        mRoad.Host.Step();
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.06)]
    public void ASlowPressOnTheTeaserOpensItsGameAndOneOnTheStartButtonPlaysARound(double frameSeconds)
    {
        mRoad = new LobbyRoadHost(frameSeconds);
        mRoad.TurnToGamesBox();

        Press(mRoad.Host.ScreenPointOf(LobbyRoadHost.TeaserPath + "0"));
        mRoad.Host.StepUntil(() => mRoad.InGame, 200, "the Torvello scene");
        mRoad.Host.StepSeconds(1);
        long credits = Slotgame.Credits;
        int stake = Slotgame.GetWager();

        Press(mRoad.Host.ScreenPointOf(StartButtonPath));

        Assert.Equal(credits - stake, Slotgame.Credits);
        Assert.True(TorvelloReelsScript.IsRunning, "the reels spin");
        Assert.False(DandBScript.IsAutostartActive, "a press is no hold: autostart stays off");
        Assert.Empty(mRoad.Host.Errors);
    }
}
