/*
 * Checks the linear move and the damped spring of a transform animation at 50 frames a second. The
 * Rig puts the animation and a message recorder on one object and names that object as the
 * receiver of both the progress and the stop message. Tests set speeds or spring values first,
 * then start the motion by assigning a target or distance or by calling Spring, and step the host
 * to follow it. Starting a motion already performs its first step, so some results are checked
 * without stepping.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

[Collection("Lobby scene")]
public sealed class KioskTransformAnimationTests
{
    private sealed class Rig : IDisposable
    {
        public HeadlessHost Host { get; } = new(o => o.FrameSeconds = 1 / 50.0);
        public KioskTransformAnimationScript Animation { get; private set; } = null!;
        public MessageRecorder Recorder { get; private set; } = null!;
        public Transform Moved => Animation.Transform;

        public Rig()
        {
            Host.RegisterScene("Anim", 0, _ =>
            {
                var obj = new GameObject("mover");
                Recorder = obj.AddComponent<MessageRecorder>();
                Animation = obj.AddComponent<KioskTransformAnimationScript>();
                Animation.UseLocalPositionFlag = true;
                Animation.OnTransformAni = obj;
                Animation.OnTransformAniStopped = obj;
            });
            Host.LoadScene("Anim");
            Host.Step(2);
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void AMoveToTheCurrentPositionArrivesAtOnceAndReportsTheStopAfterTheStep()
    {
        using var rig = new Rig();
        // The assignment itself runs the move to its end: the progress message comes first and the
        // stop message second, before any frame is stepped.
        rig.Animation.MoveTo = rig.Moved.LocalPosition;
        Assert.False(rig.Animation.IsMovingFlag);
        Assert.Equal(["OnTransformAni", "OnTransformAniStopped"], rig.Recorder.Received);
    }

    [Fact]
    public void ALinearMoveReachesItsTargetAtItsSpeedAndStopsThere()
    {
        using var rig = new Rig();
        rig.Animation.LinearVelocity = 10;
        // At 10 units a second the 5 units take half a second. After 0.3 seconds the object is
        // near 3, and 0.4 seconds later it rests on the target, with the stop reported a single
        // time.
        rig.Animation.MoveDistance = new Vector3(5, 0, 0);
        rig.Host.StepSeconds(0.3);
        Assert.True(rig.Animation.IsMovingFlag);
        Assert.InRange(rig.Moved.LocalPosition.X, 2.5f, 3.5f);
        rig.Host.StepSeconds(0.4);
        Assert.False(rig.Animation.IsMovingFlag);
        Assert.Equal(5, rig.Moved.LocalPosition.X, 4);
        Assert.Equal("OnTransformAniStopped", rig.Recorder.Received[^1]);
        Assert.Single(rig.Recorder.Received, m => m == "OnTransformAniStopped");
    }

    [Fact]
    public void AMoveThatDeceleratesToAMinimumOfZeroStaysMovingOnTheSpot()
    {
        using var rig = new Rig();
        rig.Animation.LinearVelocity = 2;
        rig.Animation.LinearAcc = -10;
        // A speed of 2 that loses 10 per second is used up after 0.2 seconds, roughly 0.2 units
        // into the 100. The move does not count as finished then: it keeps sending one message per
        // frame, so code that waits for its stop would go on waiting.
        rig.Animation.MoveDistance = new Vector3(100, 0, 0);
        rig.Host.StepSeconds(1);
        float x = rig.Moved.LocalPosition.X;
        int messages = rig.Recorder.Received.Count;
        rig.Host.Step(5);
        Assert.True(rig.Animation.IsMovingFlag);
        Assert.Equal(x, rig.Moved.LocalPosition.X);
        Assert.Equal(messages + 5, rig.Recorder.Received.Count);
    }

    /// <summary>
    /// The first excursion is the amplitude times the sine of the phase in degrees: 2 times 1 for
    /// 90, and 2 times 0 for 0. The direction has length 3, yet the excursion is 2 and not 6, so
    /// only its orientation counts.
    /// </summary>
    [Theory]
    [InlineData(90f, 2f, 2f)]   // starts at its full amplitude
    [InlineData(0f, 2f, 0f)]    // starts at rest and swings out along its direction first
    public void ASpringStartsAtTheExcursionItsPhaseGives(float phase, float amplitude, float firstExcursion)
    {
        using var rig = new Rig();
        rig.Animation.SpringPhase = phase;
        rig.Animation.SpringMaxAmp = amplitude;
        rig.Animation.SpringFreq = 1;
        rig.Animation.SpringDirection = new Vector3(0, 3, 0);
        rig.Animation.Spring();
        Assert.Equal(firstExcursion, rig.Moved.LocalPosition.Y, 3);
        rig.Host.Step();
        if (phase == 0)
            Assert.True(rig.Moved.LocalPosition.Y > 0);
        rig.Host.StepSeconds(1.2);
        Assert.False(rig.Animation.IsMovingFlag);
        Assert.Equal(0, rig.Moved.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(0.2f, 1f)]  // amplitude under the end envelope
    [InlineData(5f, 0f)]    // no duration
    public void ASpringThatCannotSwingEndsInItsFirstStepWithoutExcursion(float amplitude, float duration)
    {
        using var rig = new Rig();
        rig.Animation.SpringMaxAmp = amplitude;
        rig.Animation.SpringDuration = duration;
        // A phase of 90 would show an excursion at once if the spring started, so an object still
        // at zero proves that it ended inside the call to Spring.
        rig.Animation.SpringPhase = 90;
        rig.Animation.Spring();
        Assert.False(rig.Animation.IsMovingFlag);
        Assert.Equal(Vector3.Zero, rig.Moved.LocalPosition);
    }

    /// <summary>
    /// The limit of -3 acts as 3, and the cut keeps the sign: 10 becomes 3 and -10 becomes -3.
    /// </summary>
    [Theory]
    [InlineData(10f, 3f)]
    [InlineData(-10f, -3f)]
    public void AnExcursionBeyondTheLimitIsCutBackWithTheSignOfTheAmplitude(float amplitude, float expected)
    {
        using var rig = new Rig();
        rig.Animation.SpringMaxAmp = amplitude;
        rig.Animation.SpringLimitAmp = -3;   // made non-negative when the spring starts
        rig.Animation.SpringPhase = 90;
        rig.Animation.SpringDirection = new Vector3(1, 0, 0);
        rig.Animation.Spring();
        Assert.Equal(expected, rig.Moved.LocalPosition.X, 3);
        // The limit has to hold in each of the 60 frames, 1.2 seconds, and not just at the start;
        // the extra 0.001 allows for rounding.
        for (int frame = 0; frame < 60; frame++)
        {
            rig.Host.Step();
            Assert.InRange(MathF.Abs(rig.Moved.LocalPosition.X), 0, 3.001f);
        }
        Assert.False(rig.Animation.IsMovingFlag);
        Assert.False(rig.Animation.IsMovingFlag);
    }
}
