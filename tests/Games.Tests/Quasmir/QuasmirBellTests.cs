using SlotKiosk.Games.Quasmir;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Quasmir;

/// <summary>
/// The bell of a big direct win: five Sevens at the stake of 10 ring "Glocke30sec". The show waits the bell's length
/// whether the sound is heard or not; a tap on the screen cuts it short, and no press made during it starts a spin.
/// </summary>
public sealed class QuasmirBellTests : IDisposable
{
    private const string FiveSevens = "GLPSB/77777/PSBLG";
    private const string FirstClimb = "QSMR_Leiter5_1";

    private readonly QuasmirSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private float SecondsUntilTheTowersClimb(Action? duringTheBell = null)
    {
        mGame.Host.StepSeconds(1);
        mGame.NextWindow(FiveSevens);
        mGame.Press(GamePanel.StartKey);
        Slotgame.SetTestMatrix(TestMatrixSetForTarvik.TestMode.NONE);
        mGame.Host.StepUntil(() => mGame.TakeSounds().Contains("Glocke30sec"), 600, "the bell");
        float rang = Engine.Time.RealTimeSinceStartup;
        mGame.Host.StepSeconds(2);
        duringTheBell?.Invoke();
        mGame.Host.StepUntil(() => mGame.TakeSounds().Contains(FirstClimb), 3000, "the towers to climb");
        return Engine.Time.RealTimeSinceStartup - rang;
    }

    [Fact]
    public void WithTheSoundOffTheShowStillWaitsTheBellsLength()
    {
        SoundsScript.MasterVolume = 0;

        float waited = SecondsUntilTheTowersClimb();

        Assert.InRange(waited, 29.5f, 31f);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ATapCutsTheBellShortAndASpacePressDuringItStartsNoSpin()
    {
        float waited = SecondsUntilTheTowersClimb(() =>
        {
            mGame.Press(GamePanel.StartKey);
            mGame.PressScene("Screen");
        });

        Assert.InRange(waited, 2f, 4f);
        Assert.False(SoundsScript.IsPlaying("Glocke30sec"), "the cut bell falls silent");
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the collect-or-gamble offer");
        Assert.False(QuasmirReelsScript.IsRunning);
        Assert.Empty(mGame.Host.Errors);
    }
}
