/*
 * Pins down the arithmetic and the messages of TransformAnimationScript for linear moves, springs
 * and the different update types. MotionScene puts the script and a message log on one object,
 * makes that object the receiver of both messages and steps the host until the smoothed frame time
 * is steady. Tests then start a motion through a property or method, which already performs an
 * immediate step, and advance the host frame by frame. Because the frame time is constant,
 * positions can be worked out as speed times frames.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Motion;

public class TransformAnimationScriptTests
{
    /// <summary>
    /// At the speed of 100 used in many tests, one frame moves 5 units.
    /// </summary>
    const double Frame = 0.05;

    sealed class MotionScene : IDisposable
    {
        /// <summary>
        /// The configure callback runs while the object is inactive, so its settings are in place
        /// before the component wakes. Values that depend on a running scene, such as the start
        /// position, are set by the tests afterwards.
        /// </summary>
        public MotionScene(Action<TransformAnimationScript>? configure = null)
        {
            Host = new HeadlessHost(o => o.FrameSeconds = Frame);
            Host.RegisterScene("Motion", 0, _ =>
            {
                var mover = new GameObject("Mover");
                mover.SetActive(false);
                Animation = mover.AddComponent<TransformAnimationScript>();
                Log = mover.AddComponent<MotionMessageLog>();
                // The messages go to a game object; the log receives them because it sits on that
                // same object and has methods with the message names.
                Animation.OnTransformAni = mover;
                Animation.OnTransformAniStopped = mover;
                configure?.Invoke(Animation);
                mover.SetActive(true);
            });
            Host.LoadScene("Motion");
            Host.Step(9); // fills the smoothed frame time with whole frames
        }

        public HeadlessHost Host { get; }

        public TransformAnimationScript Animation { get; private set; } = null!;

        public MotionMessageLog Log { get; private set; } = null!;

        /// <summary>
        /// World position, which differs from the local one as soon as the object has a parent.
        /// </summary>
        public Vector3 Position => Animation.Transform.Position;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void AMoveToTheCurrentPositionEndsInsideTheCallWithBothMessages()
    {
        using var scene = new MotionScene(a => a.LinearVelocity = 100);
        scene.Animation.Transform.Position = new Vector3(5, 5, 0);

        // No host step follows: the setter itself starts the move, finds the target reached and
        // sends both messages before it returns.
        scene.Animation.MoveTo = new Vector3(5, 5, 0);

        Assert.False(scene.Animation.IsMovingFlag);
        Assert.Equal(new Vector3(5, 5, 0), scene.Position);
        Assert.Equal(["OnTransformAni", "OnTransformAniStopped"], scene.Log.Received);
    }

    [Fact]
    public void ALinearMoveAdvancesAtItsSpeedAndLandsExactlyOnTheTargetWithTheLeftoverTime()
    {
        using var scene = new MotionScene(a => a.LinearVelocity = 100);

        // A distance is turned into a target at once, here (0, 0, 0) + (0, 12, 0), which is why
        // the move type reads MT_TO afterwards.
        scene.Animation.MoveDistance = new Vector3(0, 12, 0);
        Assert.Equal(Vector3.Zero, scene.Position); // no leftover: the first movement comes with the next frame
        Assert.Equal(TransformAnimationScript.EnumMoveType.MT_TO, scene.Animation.MoveType);
        Assert.Equal(new Vector3(0, 12, 0), scene.Animation.MoveTo);

        scene.Host.Step();
        Assert.Equal(5f, scene.Position.Y, 3);
        scene.Host.Step();
        Assert.Equal(10f, scene.Position.Y, 3);
        scene.Host.Step();

        // Compared without tolerance, because the last step must put the object on the target
        // itself and not on a computed point near it.
        Assert.Equal(12f, scene.Position.Y);
        Assert.False(scene.Animation.IsMovingFlag);
        Assert.Equal(15f, scene.Animation.NewPosition.Y, 3); // the overshooting point of the last step
        // The last step covers 5 units but needs only 2. The other 3 units at speed 100 are 0.03
        // s, or 0.6 of a frame.
        Assert.Equal(0.6f * (float)Frame, scene.Animation.RemainingDtime, 4);
        // the immediate step at the start and each of the three frames report; the last also reports the stop
        Assert.Equal(["OnTransformAni", "OnTransformAni", "OnTransformAni", "OnTransformAni", "OnTransformAniStopped"], scene.Log.Received);
    }

    [Fact]
    public void AMoveStartedFromTheStopMessageTakesOverTheLeftoverTimeAtOnce()
    {
        using var scene = new MotionScene(a => a.LinearVelocity = 100);
        var chained = false;
        scene.Log.OnStopped = animation =>
        {
            // The chained move sends a stop message too when it ends; without this guard each stop
            // would start yet another move.
            if (chained)
                return;
            chained = true;
            animation.MoveDistance = new Vector3(10, 0, 0);
        };

        scene.Animation.MoveDistance = new Vector3(0, 12, 0);
        scene.Host.Step(3);

        // 3 of the last frame's 5 units were not needed by the first move: the second goes on by them at once.
        Assert.Equal(12f, scene.Position.Y);
        Assert.Equal(3f, scene.Position.X, 3);
        // A full frame adds 5 units to the 3 already gained from the leftover time.
        scene.Host.Step();
        Assert.Equal(8f, scene.Position.X, 3);
    }

    [Fact]
    public void AMoveStartedAFrameLaterBeginsWithoutLeftover()
    {
        using var scene = new MotionScene(a => a.LinearVelocity = 100);
        scene.Animation.MoveDistance = new Vector3(0, 12, 0);
        // Three frames finish the move with 0.03 s left over, and the fourth passes idle. The
        // leftover only counts within the frame in which the move ended, so the next move starts
        // from 0.
        scene.Host.Step(4);

        scene.Animation.MoveDistance = new Vector3(10, 0, 0);

        Assert.Equal(0f, scene.Position.X);
    }

    [Fact]
    public void AccelerationRaisesTheSetSpeedUpToItsUpperClamp()
    {
        using var scene = new MotionScene(a =>
        {
            a.LinearVelocity = 100;
            a.LinearAcc = 400;
            a.MaxLinearVelocity = 150;
        });

        scene.Animation.MoveDistance = new Vector3(1000, 0, 0);
        // The speed is raised before the object moves: 100 + 400 x 0.05 = 120, and 120 x 0.05 = 6
        // units. Moving first would give 5.
        scene.Host.Step();
        Assert.Equal(120f, scene.Animation.LinearVelocity, 3);
        Assert.Equal(6f, scene.Position.X, 3);
        // The next frames give 140, then 160 cut to 150, then 150 again.
        scene.Host.Step(3);

        Assert.Equal(150f, scene.Animation.LinearVelocity, 3);
        Assert.Equal(150f, scene.Animation.CurLinearVelocity, 3);
    }

    [Theory]
    [InlineData(-100f, 20f, 150f, 20f)] // below the lower clamp
    [InlineData(500f, 0f, 150f, 150f)] // above the upper clamp
    [InlineData(100f, 200f, 150f, 150f)] // crossed clamps: the upper one wins
    public void TheSetSpeedIsClampedAtEveryStep(float velocity, float min, float max, float expected)
    {
        using var scene = new MotionScene(a =>
        {
            a.LinearVelocity = velocity;
            a.MinLinearVelocity = min;
            a.MaxLinearVelocity = max;
        });

        // The target is far enough away that the move cannot end within the step, so the distance
        // covered shows the clamped speed alone. For the first row that is 20 x 0.05 = 1 unit
        // forward, although the speed was set to -100.
        scene.Animation.MoveDistance = new Vector3(1000, 0, 0);
        scene.Host.Step();

        Assert.Equal(expected, scene.Animation.LinearVelocity, 3);
        Assert.Equal(expected * (float)Frame, scene.Position.X, 3);
    }

    [Fact]
    public void AFadingSpeedApproachesTheSetSpeedAndAZeroFadeNeverStarts()
    {
        using var fading = new MotionScene(a =>
        {
            a.LinearVelocity = 100;
            a.LinearFadeAcc = 400;
        });
        // With a fade the current speed starts at 0 and climbs by 400 x 0.05 = 20 a frame towards
        // the set speed. It reaches 100 in the fifth frame and stays there in the sixth.
        fading.Animation.MoveDistance = new Vector3(1000, 0, 0);
        fading.Host.Step();
        Assert.Equal(20f, fading.Animation.CurLinearVelocity, 3);
        fading.Host.Step(5);
        Assert.Equal(100f, fading.Animation.CurLinearVelocity, 3);

        using var stuck = new MotionScene(a =>
        {
            a.LinearVelocity = 100;
            a.LinearFadeAcc = 0;
        });
        // A fade of 0 adds nothing to a current speed of 0, so the move neither advances nor ends,
        // and the script still counts as moving.
        stuck.Animation.MoveDistance = new Vector3(1000, 0, 0);
        stuck.Host.Step(5);
        Assert.Equal(0f, stuck.Position.X);
        Assert.True(stuck.Animation.IsMovingFlag);
    }

    [Fact]
    public void ASpringSwingsAroundItsRestAndSettlesThereWithTheStopMessage()
    {
        using var scene = new MotionScene(a =>
        {
            a.SpringMaxAmp = 20;
            a.SpringDuration = 0.5f;
            a.SpringFreq = 4;
        });
        // A rest position other than 0 shows that the swing is added to where the object stood
        // when the spring began.
        scene.Animation.Transform.Position = new Vector3(0, 50, 0);

        scene.Animation.Spring();
        var heights = new List<float>();
        // The condition also records the height each time it is checked, so the list holds the
        // whole swing. StepUntil gives back the number of frames it took.
        var frames = scene.Host.StepUntil(() =>
        {
            heights.Add(scene.Position.Y);
            return !scene.Animation.IsMovingFlag;
        }, 60, "the spring to settle");

        Assert.InRange(frames * Frame, 0.4, 0.6);
        // Heights on both sides of 50 prove a real oscillation and not a one-sided return to rest.
        Assert.True(heights.Max() > 55f);
        Assert.True(heights.Min() < 48f);
        Assert.Equal(50f, scene.Position.Y, 3);
        Assert.Equal("OnTransformAniStopped", scene.Log.Received[^1]);
        Assert.Single(scene.Log.Received, m => m == "OnTransformAniStopped");
        Assert.Equal(0f, scene.Animation.CurLinearVelocity);
    }

    [Fact]
    public void ASpringWithoutVelocityEndsInItsFirstStepWithoutMoving()
    {
        using var scene = new MotionScene();
        scene.Animation.Transform.Position = new Vector3(3, 4, 0);

        // Zero velocity gives no amplitude, so the spring is over in the immediate step inside the
        // call. The two messages arrive without a host step.
        scene.Animation.Spring(Vector3.Zero, 10f);

        Assert.False(scene.Animation.IsMovingFlag);
        Assert.Equal(new Vector3(3, 4, 0), scene.Position);
        Assert.Equal(["OnTransformAni", "OnTransformAniStopped"], scene.Log.Received);
    }

    [Fact]
    public void ASpringBeyondItsLimitGoesOnFromTheLimitAndStillEndsInItsDuration()
    {
        using var scene = new MotionScene(a =>
        {
            a.SpringMaxAmp = 100;
            a.SpringLimitAmp = -10; // made non-negative at the start
            a.SpringDuration = 0.5f;
            a.SpringFreq = 4;
        });

        // An amplitude of 100 meets a limit of 10, the sign of the set -10 having been dropped at
        // the start.
        scene.Animation.Spring();
        var peak = 0f;
        var frames = scene.Host.StepUntil(() =>
        {
            peak = Math.Max(peak, Math.Abs(scene.Position.Y));
            return !scene.Animation.IsMovingFlag;
        }, 60, "the capped spring to settle");

        Assert.Equal(10f, scene.Animation.SpringLimitAmp);
        // The lower bound proves that the swing does reach the limit; the small excess at the top
        // allows for rounding.
        Assert.InRange(peak, 9f, 10.001f);
        Assert.InRange(frames * Frame, 0.3, 0.6);
        Assert.Equal(0f, scene.Position.Y, 3);
    }

    [Fact]
    public void StopDuringASpringKeepsTheOffsetAndTheNextSpringSwingsAroundIt()
    {
        using var scene = new MotionScene(a =>
        {
            a.SpringMaxAmp = 20;
            a.SpringDuration = 0.5f;
            a.SpringFreq = 4;
        });
        scene.Animation.Spring();
        // One step moves the object off its rest position, so that Stop has an offset to leave
        // behind.
        scene.Host.Step();
        var displaced = scene.Position.Y;
        Assert.NotEqual(0f, displaced);

        scene.Animation.Stop();
        scene.Host.Step(3);
        Assert.Equal(displaced, scene.Position.Y);
        Assert.Equal("OnTransformAniStopped", scene.Log.Received[^1]);

        // The new spring takes the present position as its rest, so it settles at the displaced
        // height and does not go back to 0.
        scene.Animation.Spring();
        scene.Host.StepUntil(() => !scene.Animation.IsMovingFlag, 60, "the second spring");
        Assert.Equal(displaced, scene.Position.Y, 3);
    }

    [Fact]
    public void StopTellsTheStopReceiverEvenWhenIdle()
    {
        using var scene = new MotionScene();

        scene.Animation.Stop();

        // Only the stop message is expected, since no motion began.
        Assert.Equal(["OnTransformAniStopped"], scene.Log.Received);
    }

    [Theory]
    [InlineData(TransformAnimationScript.EnumUpdateType.UT_NORMAL)]
    [InlineData(TransformAnimationScript.EnumUpdateType.UT_LATE)]
    public void FrameAndAfterFrameStepsAdvanceOncePerFrame(TransformAnimationScript.EnumUpdateType updateType)
    {
        using var scene = new MotionScene(a =>
        {
            a.UpdateType = updateType;
            a.LinearVelocity = 100;
        });
        // Both update types must give 3 frames x 5 units = 15. A motion stepped twice in a frame
        // would show as more.
        scene.Animation.MoveDistance = new Vector3(1000, 0, 0);

        scene.Host.Step(3);

        Assert.Equal(15f, scene.Position.X, 3);
    }

    [Fact]
    public void FixedStepsEachAdvanceByTheSmoothedFrameTimeButNotInTheStartFrame()
    {
        using var scene = new MotionScene(a =>
        {
            a.UpdateType = TransformAnimationScript.EnumUpdateType.UT_FIXED;
            a.LinearVelocity = 10;
        });
        scene.Animation.MoveDistance = new Vector3(1000, 0, 0);
        scene.Host.Step();
        // The start frame is kept out of the measurement by taking the position after it as the
        // base.
        var afterFirst = scene.Position.X;
        scene.Host.Step();

        // 0.05 s frames hold two or three 0.02 s fixed steps, each moving 10 x 0.05 units.
        var moved = scene.Position.X - afterFirst;
        // Two fixed steps move 1.0 and three move 1.5, so the bounds hold just these two outcomes
        // with a little slack.
        Assert.True(moved is >= 0.99f and <= 1.51f, $"moved {moved}");
        Assert.Equal(0f, moved % 0.5f, 3);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 5f)]
    public void TimeScaleZeroHaltsAMoveUnlessItIgnoresTheTimeScale(bool ignoreTimeScale, float expectedMove)
    {
        using var scene = new MotionScene(a =>
        {
            a.LinearVelocity = 100;
            a.IgnoreTimeScaleFlag = ignoreTimeScale;
        });
        scene.Host.TimeScale = 0;
        // Nine frames at scale 0 flush the smoothed frame time, as the nine in the constructor
        // filled it. Without them, earlier frame times would still move the object.
        scene.Host.Step(9);

        scene.Animation.MoveDistance = new Vector3(100, 0, 0);
        scene.Host.Step();

        // Ignoring the time scale gives a normal frame of 100 x 0.05 = 5 units.
        Assert.Equal(expectedMove, scene.Position.X, 3);
    }

    [Fact]
    public void LocalMovesWorkOnThePositionInsideTheParent()
    {
        using var scene = new MotionScene(a =>
        {
            a.UseLocalPositionFlag = true;
            a.LinearVelocity = 1000;
        });
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(100, 0, 0);
        // The local position stays (0, 0, 0) because the world pose is not kept, so the object
        // jumps to x = 100 in the world.
        scene.Animation.Transform.SetParent(parent.Transform, keepWorldPose: false);

        scene.Animation.MoveToY = 30;
        // At speed 1000 a frame covers 50 units, more than the 30 needed, so one step lands on the
        // target. Only Y changes; the parent still supplies the 100 in X.
        scene.Host.Step();

        Assert.Equal(new Vector3(0, 30, 0), scene.Animation.Transform.LocalPosition);
        Assert.Equal(new Vector3(100, 30, 0), scene.Position);
    }
}
