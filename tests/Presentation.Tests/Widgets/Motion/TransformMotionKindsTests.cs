using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Motion;

/// <summary>
/// The lobby's and the games' transform animations share their motion and differ in the spring's arithmetic: the
/// same spring set up on both shows each one's own first swing.
/// </summary>
[Collection("Lobby scene")]
public sealed class TransformMotionKindsTests
{
    public enum Kind { Lobby, Games }

    private sealed class Rig : IDisposable
    {
        public HeadlessHost Host { get; } = new(o => o.FrameSeconds = 1 / 50.0);
        public TransformMotionScript Animation { get; private set; } = null!;

        public Rig(Kind kind)
        {
            Host.RegisterScene("Motion", 0, _ =>
            {
                var obj = new GameObject("mover");
                Animation = kind == Kind.Lobby
                    ? obj.AddComponent<KioskTransformAnimationScript>()
                    : obj.AddComponent<TransformAnimationScript>();
                Animation.UseLocalPositionFlag = true;
                Animation.SpringPhase = 90;
                Animation.SpringFreq = 1;
                Animation.SpringDirection = new Vector3(0, 1, 0);
            });
            Host.LoadScene("Motion");
            Host.Step(2);
        }

        public float Y => Animation.Transform.LocalPosition.Y;

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(Kind.Lobby, true, -2f)]   // swings to the amplitude's side first
    [InlineData(Kind.Games, false, 0f)]   // an amplitude below the end envelope: settled at once
    public void ASpringWithANegativeAmplitude(Kind kind, bool swings, float firstExcursion)
    {
        using var rig = new Rig(kind);
        rig.Animation.SpringMaxAmp = -2;

        rig.Animation.Spring();

        Assert.Equal(swings, rig.Animation.IsMovingFlag);
        Assert.Equal(firstExcursion, rig.Y, 3);
    }

    [Theory]
    [InlineData(Kind.Lobby, 2.828f)]   // the square root of speed squared over the constant
    [InlineData(Kind.Games, 2f)]       // half the speed squared over the constant
    public void ASpringFromASpeedStartsAtTheAmplitudeItsKindGives(Kind kind, float firstExcursion)
    {
        using var rig = new Rig(kind);

        rig.Animation.Spring(new Vector3(0, 4, 0), 2);

        Assert.True(rig.Animation.IsMovingFlag);
        Assert.Equal(firstExcursion, rig.Y, 3);
        rig.Host.StepSeconds(3);
        Assert.False(rig.Animation.IsMovingFlag);
        Assert.Equal(0, rig.Y, 3);
    }

    [Theory]
    [InlineData(Kind.Lobby)]
    [InlineData(Kind.Games)]
    public void ASwingBeyondTheLimitIsCutBackToIt(Kind kind)
    {
        using var rig = new Rig(kind);
        rig.Animation.SpringMaxAmp = 10;
        rig.Animation.SpringLimitAmp = 3;

        rig.Animation.Spring();

        Assert.Equal(3, rig.Y, 3);
    }
}
