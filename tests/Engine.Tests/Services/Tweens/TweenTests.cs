/*
 * Steps a headless host frame by frame and checks what tweens do to transforms, materials and
 * callbacks. Setup supplies the host, a target object and a TweenReceiver on it, which records the
 * callbacks that tweens call by name. A test makes its tweens, advances the host, and then looks
 * at the target or at what the receiver heard. The expected numbers rest on 60 frames per second,
 * so 0.5 seconds are 30 frames.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Services.Tweens;

// Alone, Tweens would name a test namespace here, not the engine's class.
using Tweens = SlotKiosk.Engine.Tweens;

public class TweenTests
{
    sealed class MovesOnFirstFrame : Behaviour
    {
        public Tween? Made;

        /// <summary>
        /// Made once, although OnFrame runs again in later frames. Sixty units in one second are
        /// one unit per frame, so X shows how many steps the tween has taken.
        /// </summary>
        protected override void OnFrame() => Made ??= Tweens.MoveBy(GameObject, new Vector3(60, 0, 0),
            new TweenOptions { Duration = 1f, Ease = "linear" });
    }

    [Fact]
    public void ATweenMadeDuringAFrameTakesItsFirstStepInTheNextFrame()
    {
        var (host, target, _) = Setup();
        using (host)
        {
            var mover = target.AddComponent<MovesOnFirstFrame>();
            host.StepUntil(() => mover.Made is not null, 5, "the tween to start");

            // The tween exists by now but must not have moved yet, or objects would jump ahead in
            // the very frame that starts them.
            Assert.Equal(0f, target.Transform.Position.X);
            host.Step();
            Assert.Equal(1f, target.Transform.Position.X, 3);
        }
    }

    /// <summary>
    /// The caller owns the returned host and has to dispose it, which the tests do with a using
    /// block around their steps.
    /// </summary>
    static (HeadlessHost Host, GameObject Target, TweenReceiver Receiver) Setup()
    {
        var host = HostFactory.Empty();
        var target = new GameObject("Banner");
        return (host, target, target.AddComponent<TweenReceiver>());
    }

    [Fact]
    public void TheCompletionCallbackArrivesByNameOnceWithTheExactEndValue()
    {
        var (host, target, receiver) = Setup();
        using (host)
        {
            target.Transform.Position = new Vector3(-185.6f, 420f, -0.5f);
            var to = new Vector3(-185.6f, -175f, -0.5f);
            var tween = Tweens.MoveTo(target, to, new TweenOptions
            {
                Duration = 0.5f, Ease = "linear", OnComplete = "Arrived", OnCompleteArgument = "bat",
            });
            var started = Time.FrameCount;

            // Stops one frame before the end, where neither the callback nor the end of the tween
            // may have come. The next two steps go one frame past it, and the recorded frame
            // number shows that the callback came in frame 30 exactly.
            host.Step(29);
            Assert.Empty(receiver.Heard);
            Assert.True(tween.IsActive);
            host.Step(2);

            Assert.Equal([$"Arrived bat @{started + 30}"], receiver.Heard);
            // The components are compared as plain floats, so a last step that lands merely close
            // to the target fails.
            Assert.Equal((to.X, to.Y, to.Z), (target.Transform.Position.X, target.Transform.Position.Y, target.Transform.Position.Z));
            Assert.False(tween.IsActive);
            // More frames must not make the callback arrive a second time.
            host.Step(10);
            Assert.Single(receiver.Heard);
        }
    }

    [Fact]
    public void AValueTweenPingPongsBetweenItsEndsCallingUpdateWithTheValue()
    {
        var (host, target, receiver) = Setup();
        using (host)
        {
            Tweens.ValueTo(target, 0.3f, 1f, new TweenOptions
            {
                Name = "pulse", Duration = 1f, Ease = "linear", Loop = TweenLoop.PingPong, OnUpdate = "updateTriangle",
                OnComplete = "Done",
            });

            // Covers 210 frames: up, down, up, and half of the way down again. The indexes below
            // rely on one update per frame, so 59 is near the first peak, 70 and 89 lie on the way
            // down, and the last two values are falling.
            host.StepSeconds(3.5);

            Assert.All(receiver.Values, value => Assert.InRange(value, 0.3f, 1f));
            Assert.True(receiver.Values[59] > receiver.Values[30]);
            Assert.True(receiver.Values[89] < receiver.Values[70]);
            Assert.True(receiver.Values[^1] < receiver.Values[^2]);
            // A looping tween does not complete at its turning points, so Done is never called.
            Assert.Empty(receiver.Heard);
            Assert.True(Tweens.IsTweening(target));
        }
    }

    [Fact]
    public void OnlyTweensThatIgnoreTheTimeScaleRunAtScaleZero()
    {
        var (host, target, receiver) = Setup();
        using (host)
        {
            var other = new GameObject("Other");
            host.TimeScale = 0f;
            var real = Tweens.MoveBy(target, new Vector3(0, 78, 0), new TweenOptions { Duration = 0.25f, IgnoreTimeScale = true, Ease = "easeInOutCubic" });
            var scaled = Tweens.MoveBy(other, new Vector3(0, 78, 0), new TweenOptions { Duration = 0.25f });

            // Sixty frames are four times the 15 that the unscaled tween needs. The scaled one
            // must neither move nor finish in that time.
            host.Step(60);

            Assert.False(real.IsActive);
            Assert.Equal(78f, target.Transform.Position.Y);
            Assert.True(scaled.IsActive);
            Assert.Equal(0f, other.Transform.Position.Y);
        }
    }

    [Fact]
    public void ANewTweenOfAKindReplacesTheOldOneWithoutItsCompletion()
    {
        var (host, target, receiver) = Setup();
        using (host)
        {
            // Still in its delay when the second move replaces it, so a tween that is only waiting
            // can be replaced too.
            var first = Tweens.MoveTo(target, new Vector3(100, 0, 0), new TweenOptions { Duration = 1f, Delay = 0.4f, OnComplete = "Done" });
            var scale = Tweens.ScaleTo(target, new Vector3(2, 2, 2), new TweenOptions { Duration = 0.1f });
            var pulse = Tweens.ValueTo(target, 0f, 1f, new TweenOptions { Name = "pulse", Loop = TweenLoop.Loop });
            // Value tweens are told apart by name, so this one does not displace pulse. The scale
            // tween is of another kind than the moves and also runs on.
            var glow = Tweens.ValueTo(target, 0f, 1f, new TweenOptions { Name = "glow", Loop = TweenLoop.Loop });
            host.Step();
            var second = Tweens.MoveTo(target, new Vector3(0, 50, 0), new TweenOptions { Duration = 0.2f, Ease = "linear", OnComplete = "Arrived", OnCompleteArgument = "second" });

            // Longer than the 1.4 seconds of delay and duration that the first tween would need,
            // so its Done would have been heard had it survived.
            host.StepSeconds(1.5);

            Assert.False(first.IsActive);
            Assert.False(second.IsActive);
            Assert.Equal(new Vector3(0, 50, 0), target.Transform.Position);
            Assert.Equal(new Vector3(2, 2, 2), target.Transform.LocalScale);
            Assert.Single(receiver.Heard, line => line.StartsWith("Arrived second"));
            Assert.DoesNotContain(receiver.Heard, line => line.StartsWith("Done"));
            Assert.True(pulse.IsActive && glow.IsActive);

            Tweens.Stop("pulse");
            Assert.False(pulse.IsActive);
            // Stops what is left on the target, whatever its name, after the call above has
            // stopped only pulse.
            Tweens.Stop(target);
            Assert.False(glow.IsActive);
            Assert.False(Tweens.IsTweening(target));
        }
    }

    [Fact]
    public void StoppingWithDescendantsReachesChildTweensOnly()
    {
        var (host, target, _) = Setup();
        using (host)
        {
            // The second argument makes the target the parent of this object, unlike the one
            // below, which must stay unaffected.
            var child = new GameObject("Half", target);
            var outside = new GameObject("Outside");
            var childTween = Tweens.MoveBy(child, new Vector3(1, 0, 0), new TweenOptions());
            var outsideTween = Tweens.MoveBy(outside, new Vector3(1, 0, 0), new TweenOptions());

            // Without includeChildren the call leaves the child's tween running.
            Tweens.Stop(target);
            Assert.True(childTween.IsActive);
            Tweens.Stop(target, includeChildren: true);

            Assert.False(childTween.IsActive);
            Assert.True(outsideTween.IsActive);
        }
    }

    [Fact]
    public void AStartCallbackComesAfterTheDelayAndAMoveOverNoDistanceTakesItsDuration()
    {
        var (host, target, receiver) = Setup();
        using (host)
        {
            var first = Time.FrameCount;
            // 0.4 seconds are 24 frames, so the start is due at frame 24 and the end at 48. A move
            // over no distance may not finish early, since callers can use it as a timer. The
            // overshooting curve has nothing to multiply, so the position stays at zero.
            Tweens.MoveBy(target, Vector3.Zero, new TweenOptions
            {
                Delay = 0.4f, Duration = 0.4f, Ease = "easeOutElastic", OnStart = "Began", OnComplete = "Done",
            });

            host.StepSeconds(1);

            Assert.Equal([$"Began @{first + 24}", $"Done @{first + 48}"], receiver.Heard);
            Assert.Equal(Vector3.Zero, target.Transform.Position);
        }
    }

    [Fact]
    public void AShakeStaysWithinItsAmountAndPutsThePositionBackExactly()
    {
        var (host, target, _) = Setup();
        using (host)
        {
            // The shake must come back to a position other than the origin, so that resetting to
            // zero would be noticed.
            var home = new Vector3(10.25f, -3.5f, -26f);
            target.Transform.LocalPosition = home;
            var shake = Tweens.Shake(target, new Vector3(3.5f, 3.5f, 0), new TweenOptions { Duration = 1.5f, Ease = "linear" });
            var offsets = new List<Vector3>();

            while (shake.IsActive)
            {
                host.Step();
                // Recorded after the step, so the last entry belongs to the frame in which the
                // shake ended and put the position back.
                offsets.Add(target.Transform.LocalPosition - home);
            }

            Assert.All(offsets, offset =>
            {
                Assert.InRange(offset.X, -3.5f, 3.5f);
                Assert.InRange(offset.Y, -3.5f, 3.5f);
                Assert.Equal(0f, offset.Z);
            });
            // Rules out a shake that passes the range checks above by hardly moving.
            Assert.Contains(offsets, offset => MathF.Abs(offset.X) > 1f);
            // The last offset but one is from just before the end. It must be small already, so
            // the shake fades out and does not snap back.
            Assert.True(MathF.Abs(offsets[^2].X) < 0.1f);
            Assert.Equal((home.X, home.Y, home.Z), (target.Transform.LocalPosition.X, target.Transform.LocalPosition.Y, target.Transform.LocalPosition.Z));
        }
    }

    [Fact]
    public void ATurnToAnglesTakesTheShortWayRound()
    {
        var (host, target, _) = Setup();
        using (host)
        {
            // From 350 to 15 the short way is 25 degrees forward through 360, and the long way 335
            // degrees back.
            target.Transform.LocalEulerAngles = new Vector3(0, 0, 350);
            var tween = Tweens.RotateTo(target, new Vector3(0, 0, 15), new TweenOptions { Duration = 0.5f, Ease = "linear", Local = true });
            var angles = new List<float>();

            while (tween.IsActive)
            {
                host.Step();
                // Expresses the angle relative to 0, so 350 reads as -10 and the short way runs
                // from -10 to 15 without a jump. The extra 0.01 in the range below allows for
                // rounding.
                angles.Add(Maths.DeltaAngle(0, target.Transform.LocalEulerAngles.Z));
            }

            Assert.All(angles, angle => Assert.InRange(angle, -10.01f, 15.01f));
            Assert.Equal(15f, angles[^1], 3);
        }
    }

    [Fact]
    public void TweensWaitWhileTheirObjectIsInactiveAndDropWithIt()
    {
        var (host, target, receiver) = Setup();
        using (host)
        {
            var tween = Tweens.MoveBy(target, new Vector3(10, 0, 0), new TweenOptions { Duration = 0.1f, Ease = "linear", OnComplete = "Done" });
            target.SetActive(false);
            // Thirty frames are five times the tween's six, so a tween that ran on while its
            // object was inactive would have finished.
            host.Step(30);
            Assert.Equal(0f, target.Transform.Position.X);
            target.SetActive(true);
            host.Step(30);
            Assert.Equal(10f, target.Transform.Position.X);
            Assert.Single(receiver.Heard);

            var doomed = new GameObject("Doomed");
            var lost = Tweens.MoveBy(doomed, new Vector3(1, 0, 0), new TweenOptions());
            // The tween must end along with its object, without an error from trying to move
            // something destroyed.
            EngineObject.Destroy(doomed);
            host.Step(3);
            Assert.False(lost.IsActive);
            Assert.Empty(host.Errors);
        }
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndOtherTweensGoOn()
    {
        var (host, target, receiver) = Setup();
        using (host)
        {
            // Its callback throws after 0.1 seconds, while the move below still has 0.2 seconds to
            // go, so reaching 5 shows that the failure did not stop the other tween.
            Tweens.ValueTo(target, 0f, 1f, new TweenOptions { Name = "bad", Duration = 0.1f, OnComplete = "Explode" });
            var good = Tweens.MoveBy(target, new Vector3(5, 0, 0), new TweenOptions { Duration = 0.3f });

            host.StepSeconds(0.5);

            Assert.Contains(host.Errors, entry => entry.Message.Contains("callback failed"));
            Assert.False(good.IsActive);
            Assert.Equal(5f, target.Transform.Position.X);
        }
    }

    [Fact]
    public void AColourFadeReachesEveryRendererOfTheTree()
    {
        var (host, target, _) = Setup();
        using (host)
        {
            var child = new GameObject("Symbol", target);
            var renderers = new[] { target.AddComponent<MeshRenderer>(), child.AddComponent<MeshRenderer>() };
            // Both renderers begin with this one material. The fade must change alpha alone, and
            // on the renderers' own materials, because other objects could be drawn with the
            // shared one; its alpha therefore has to stay 1.
            var shared = new Material(Shader.Transparent) { Color = new Color(1, 0.5f, 0.25f, 1) };
            foreach (var renderer in renderers)
                renderer.SharedMaterial = shared;

            Tweens.FadeTo(target, 0f, new TweenOptions { Duration = 0.2f });
            host.StepSeconds(0.5);

            Assert.All(renderers, renderer => Assert.Equal(new Color(1, 0.5f, 0.25f, 0), renderer.Material!.Color));
            Assert.Equal(1f, shared.Color.A);
        }
    }
}
