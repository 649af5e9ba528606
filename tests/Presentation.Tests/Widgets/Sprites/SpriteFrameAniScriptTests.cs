/*
 * Tests SpriteFrameAniScript, which moves a sprite through its frames over time, together with the
 * container it takes named animations from and the simpler PlayAniSeq. Most tests build an
 * AnimatedSprite, start it with Run and step the host, then compare the sprite's frame, the status
 * and the messages received. The expected numbers rest on a default period of 0.05 s per animation
 * frame, which is three host frames at 60 a second. Each test disposes its scene, and the shared
 * xUnit collection keeps the tests of that collection from running in parallel.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.SpriteScene;
using Status = SlotKiosk.Presentation.Widgets.SpriteFrameAniScript.EnumFrameAniStatus;
using StartFrame = SlotKiosk.Presentation.Widgets.SpriteFrameAniScript.EnumStartFrame;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class SpriteFrameAniScriptTests
{
    private sealed class AnimatedSprite : IDisposable
    {
        public AnimatedSprite(Action<SpriteFrameAniScript> configure, double frameSeconds = 1 / 60.0,
            Action<GameObject, SpriteFrameAniScript>? extra = null)
        {
            Scene = new SpriteScene(_ =>
            {
                Sprite = MakeSprite("Lamp", sp =>
                {
                    // 100 units over ten cells, so frames 0 to 9 are valid and frame 10 is already
                    // outside.
                    sp.TexWidth = 100;
                    sp.TexHeight = 10;
                    sp.Xframes = 10;
                    sp.NrOfFrames = 10;
                });
                Log = Sprite.GameObject.AddComponent<MessageLog>();
                Ani = Sprite.GameObject.AddComponent<SpriteFrameAniScript>();
                // The sprite's own object receives the animation's messages, and the MessageLog
                // added to it records them.
                Ani.OnFrameAni = Sprite.GameObject;
                configure(Ani);
                // Runs after configure but still inside the build, so containers and atlases are
                // in place before the first frame.
                extra?.Invoke(Sprite.GameObject, Ani);
            }, frameSeconds);
            Scene.Host.Step();
        }

        public SpriteScene Scene { get; }
        public SpriteScript Sprite { get; private set; } = null!;
        public SpriteFrameAniScript Ani { get; private set; } = null!;
        public MessageLog Log { get; private set; } = null!;

        /// <summary>The frames shown, each change once, over <paramref name="seconds"/>.</summary>
        public List<int> FramesOver(double seconds)
        {
            // The list starts with the frame shown now, before any step. Turning seconds into
            // steps assumes 60 host frames a second, so this only fits sprites made with the
            // default frame time.
            var frames = new List<int> { Sprite.FrameNr };
            for (int i = 0; i < (int)Math.Ceiling(seconds * 60); i++)
            {
                Scene.Host.Step();
                if (Sprite.FrameNr != frames[^1])
                    frames.Add(Sprite.FrameNr);
            }
            return frames;
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void WithItsDefaultsARunShowsTheFirstFrameThenTheSecondAndStops()
    {
        using var lamp = new AnimatedSprite(_ => { });

        lamp.Ani.Run(StartFrame.SF_BEGIN);
        Assert.Equal(0, lamp.Sprite.FrameNr);
        Assert.True(lamp.Ani.IsPlaying);

        // Slightly more than one period of 0.05 s: enough for the one frame change that the
        // defaults allow, and for the stop that comes with it.
        lamp.Scene.Host.StepSeconds(0.06);

        Assert.Equal(1, lamp.Sprite.FrameNr);
        Assert.Equal(Status.FRAMEANI_STOPPED, lamp.Ani.Status);
        Assert.Equal(["OnFrameAni FRAMEANI_STOPPED"], lamp.Log.Received);
    }

    [Theory]
    [InlineData(false, new[] { 2, 3, 4, 5, 2, 3, 4, 5, 2 })]
    [InlineData(true, new[] { 2, 3, 4, 5, 4, 3, 2, 3, 4 })]
    public void AnEndlessRunWrapsOrTurnsAtTheEndsOfItsRange(bool pingPong, int[] expected)
    {
        using var lamp = new AnimatedSprite(ani =>
        {
            // Zero frames to play means no limit; the run goes on until it is paused or stopped.
            ani.NrOfFramesToPlay = 0;
            ani.BeginFrameNr = 2;
            ani.EndFrameNr = 5;
            ani.PingPongFrameAniModeFlag = pingPong;
        });
        lamp.Ani.Run(StartFrame.SF_BEGIN);

        // Nine expected entries need eight changes, so 8 x 0.05 = 0.4 s; the extra 0.02 s absorbs
        // rounding but is too short for a ninth change. At a turn the end frame is shown for one
        // period only: 4, 5, 4.
        List<int> frames = lamp.FramesOver(0.05 * (expected.Length - 1) + 0.02);

        Assert.Equal(expected, frames);
        Assert.True(lamp.Ani.IsPlaying);
    }

    /// <summary>
    /// A host frame of 0.12 s holds two whole periods, so the animation moves two frames at a time:
    /// 0, 2, 4. The second move would skip the pause frame 3 and has to halt there instead.
    /// </summary>
    [Fact]
    public void DroppedFramesThatJumpOverThePauseFrameStopOnIt()
    {
        using var lamp = new AnimatedSprite(ani =>
        {
            ani.NrOfFramesToPlay = 0;
            ani.EndFrameNr = 5;
            ani.PauseFrameNr = 3;
            ani.DropFrameFlag = true;
        }, frameSeconds: 0.12);
        lamp.Ani.Run(StartFrame.SF_BEGIN);

        lamp.Scene.Host.Step();
        Assert.Equal(2, lamp.Sprite.FrameNr);
        lamp.Scene.Host.Step();

        Assert.Equal(3, lamp.Sprite.FrameNr);
        Assert.Equal(Status.FRAMEANI_PAUSED, lamp.Ani.Status);
    }

    /// <summary>
    /// Both cases move two frames per 0.12 s and have 0.02 s left over. Without exact timing that
    /// rest is lost, so 4 + 2 wraps from 6 to 0. With it the rests add up to 0.06 s after three
    /// steps, one more period: seven moves in a range of six frames end on 1.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 2, 4, 0 })]
    [InlineData(true, new[] { 0, 2, 4, 1 })]
    public void SlowFramesDropAnimationFramesAndExactTimingCarriesTheOvershoot(bool exact, int[] expected)
    {
        using var lamp = new AnimatedSprite(ani =>
        {
            ani.NrOfFramesToPlay = 0;
            ani.EndFrameNr = 5;
            ani.DropFrameFlag = true;
            ani.ExactTimingFlag = exact;
        }, frameSeconds: 0.12);
        lamp.Ani.Run(StartFrame.SF_BEGIN);
        var frames = new List<int> { lamp.Sprite.FrameNr };

        for (int i = 0; i < expected.Length - 1; i++)
        {
            lamp.Scene.Host.Step();
            frames.Add(lamp.Sprite.FrameNr);
        }

        Assert.Equal(expected, frames);
    }

    [Fact]
    public void WaitingForTheLastFrameKeepsItAFullPeriodAndReportsTheStopOnceMore()
    {
        using var lamp = new AnimatedSprite(ani =>
        {
            ani.NrOfFramesToPlay = 3;
            ani.EndFrameNr = 9;
            ani.LastFrameWaitFlag = true;
        });
        lamp.Ani.Run(StartFrame.SF_BEGIN);

        lamp.Scene.Host.StepUntil(() => lamp.Sprite.FrameNr == 3, 60, "the third frame step");
        // All three frames have been played, yet the status must still be running, because the
        // last one is owed its full period.
        Assert.Equal(Status.FRAMEANI_RUNNING, lamp.Ani.Status);
        int framesToStop = lamp.Scene.Host.StepUntil(() => lamp.Ani.Status == Status.FRAMEANI_STOPPED, 10, "the stop");

        // A period of 0.05 s is three host frames; the fourth allows for rounding.
        Assert.InRange(framesToStop, 3, 4);
        Assert.Equal(3, lamp.Sprite.FrameNr);
        // Three frame changes and the delayed stop, one message each.
        Assert.Equal(4, lamp.Log.Received.Count);
        Assert.Equal("OnFrameAni FRAMEANI_STOPPED", lamp.Log.Received[^1]);
    }

    [Fact]
    public void ARunAfterAPauseGoesOnWithTheRemainingFramesAndAStopStartsThemAfresh()
    {
        using var lamp = new AnimatedSprite(ani =>
        {
            ani.NrOfFramesToPlay = 6;
            ani.EndFrameNr = 9;
        });
        lamp.Ani.Run(StartFrame.SF_BEGIN);
        lamp.Scene.Host.StepUntil(() => lamp.Sprite.FrameNr == 2, 60, "two frame steps");

        lamp.Ani.Pause();
        // Four periods pass during the pause, and none of them may move the sprite or use up
        // frames.
        lamp.Scene.Host.StepSeconds(0.2);
        Assert.Equal(2, lamp.Sprite.FrameNr);
        // Run without a start frame goes on from the current one: two of six frames are played,
        // four remain, and the run ends on frame 6.
        lamp.Ani.Run();
        Assert.Equal((4, 2), (lamp.Ani.RemainingFramesCount, lamp.Ani.ElapsedFramesCount));
        lamp.Scene.Host.StepUntil(() => !lamp.Ani.IsPlaying, 120, "the run's end");
        Assert.Equal(6, lamp.Sprite.FrameNr);

        // Stop discards the progress, so the next Run has all six frames ahead of it again, unlike
        // the Run after Pause.
        lamp.Ani.Stop();
        lamp.Ani.Run();
        Assert.Equal(6, lamp.Ani.RemainingFramesCount);
    }

    [Fact]
    public void ARunStartedInAFrameMakesItsFirstChangeOneFullPeriodLater()
    {
        // Stays -1 if no change comes within ten frames, which then fails the comparison with 3.
        int changedAfter = -1;
        using var lamp = new AnimatedSprite(ani =>
        {
            ani.NrOfFramesToPlay = 0;
            ani.EndFrameNr = 9;
        });
        lamp.Ani.Run(StartFrame.SF_BEGIN);

        for (int frame = 1; frame <= 10 && changedAfter < 0; frame++)
        {
            lamp.Scene.Host.Step();
            if (lamp.Sprite.FrameNr != 0)
                changedAfter = frame;
        }

        // Three frames of 1/60 s make one period of 0.05 s. A 2 would mean that the frame in which
        // Run was called had been counted as elapsed time.
        Assert.Equal(3, changedAfter);
    }

    /// <summary>
    /// "Intro" plays the list 1, 2, and its second entry names "Loop" as the next animation, which
    /// then alternates between 5 and 6. The switch changes FrameAniName itself, so a rewind only
    /// works if the script remembers the name it began with.
    /// </summary>
    [Fact]
    public void ASequenceStepChainsIntoAnotherAnimationAndARewindReturnsToTheFirst()
    {
        using var lamp = new AnimatedSprite(ani =>
        {
            ani.FrameAniName = "Intro";
        }, extra: (obj, ani) =>
        {
            var container = obj.AddComponent<FrameAniContainerScript>();
            container.Animations.Add(new FrameAniContainerScript.AniProperties
            {
                Name = "Intro", NrOfFramesToPlay = 0, EnableAniSequenceFlag = true,
                AniSequence =
                [
                    new SpriteFrameAniScript.FrameProperties { FrameNr = 1 },
                    new SpriteFrameAniScript.FrameProperties { FrameNr = 2, NextFrameAniName = "Loop" },
                ],
            });
            container.Animations.Add(new FrameAniContainerScript.AniProperties
            {
                Name = "Loop", NrOfFramesToPlay = 0, BeginFrameNr = 5, EndFrameNr = 6,
            });
            ani.FrameAniContainer = container;
        });
        // Frame 1 is the first entry of the sequence, shown before any Run.
        Assert.Equal(1, lamp.Sprite.FrameNr);

        lamp.Ani.Run();
        lamp.Scene.Host.StepUntil(() => lamp.Ani.FrameAniName == "Loop", 60, "the switch to the loop");
        lamp.Scene.Host.StepSeconds(0.4);
        // Both frames are right here, as the loop changes between them every 0.05 s.
        Assert.InRange(lamp.Sprite.FrameNr, 5, 6);

        lamp.Ani.StopAndRewind();

        Assert.Equal("Intro", lamp.Ani.FrameAniName);
        Assert.Equal(1, lamp.Sprite.FrameNr);
        Assert.Equal(Status.FRAMEANI_STOPPED, lamp.Ani.Status);
    }

    /// <summary>
    /// The range 8 to 10 reaches one past the last cell, 9. Frame 10 hides the sprite, and the wrap
    /// back to 8 has to make it visible again.
    /// </summary>
    [Fact]
    public void AFrameOutsideTheSpritesFramesHidesItUntilAValidOneComes()
    {
        using var lamp = new AnimatedSprite(ani =>
        {
            ani.NrOfFramesToPlay = 0;
            ani.BeginFrameNr = 8;
            ani.EndFrameNr = 10;
        });
        lamp.Ani.Run(StartFrame.SF_BEGIN);

        lamp.Scene.Host.StepUntil(() => !lamp.Sprite.Visible, 60, "the hidden frame");
        lamp.Scene.Host.StepUntil(() => lamp.Sprite.Visible, 60, "a shown frame again");

        Assert.Equal(8, lamp.Sprite.FrameNr);
    }

    [Fact]
    public void AnAnimationOnRealTimeRunsWhileTheGameClockStandsStillAndOneOnGameTimeWaits()
    {
        using var lamp = new AnimatedSprite(ani =>
        {
            ani.NrOfFramesToPlay = 0;
            ani.EndFrameNr = 9;
        });
        lamp.Scene.Host.TimeScale = 0;
        lamp.Ani.Run(StartFrame.SF_BEGIN);
        lamp.Scene.Host.StepSeconds(0.5);
        Assert.Equal(0, lamp.Sprite.FrameNr);

        // Switched on during the run, without a new Run call. The next 0.3 s hold up to six
        // periods, so 4 to 6 leaves room for the change of clock and for rounding.
        lamp.Ani.IgnoreTimeScaleFlag = true;
        lamp.Scene.Host.StepSeconds(0.3);

        Assert.InRange(lamp.Sprite.FrameNr, 4, 6);
    }

    [Fact]
    public void NextFrameMakesOneStepAndPauses()
    {
        using var lamp = new AnimatedSprite(ani =>
        {
            ani.NrOfFramesToPlay = 0;
            ani.EndFrameNr = 9;
        });

        lamp.Ani.NextFrame();
        // Ten host frames cover three periods, so an animation that went on after its single step
        // would be past frame 1.
        lamp.Scene.Host.Step(10);

        Assert.Equal(1, lamp.Sprite.FrameNr);
        Assert.Equal(Status.FRAMEANI_PAUSED, lamp.Ani.Status);
    }

    [Fact]
    public void TheAnimationGivesItsSpriteTheNamedAtlasEntryAndStartsAtItsBeginFrame()
    {
        TexAtlasScript atlas = null!;
        using var lamp = new AnimatedSprite(ani => ani.BeginFrameNr = 2, extra: (_, ani) =>
        {
            Texture2D texture = RegisterTexture(ResourceRegistry.Current, "lights", 200, 20);
            atlas = MakeAtlas("LightAtlas", texture, new TexAtlasScript.TexProperties
            {
                Name = "Blink", OffsetY = 10, Width = 200, Height = 10, FramesEnabledFlag = true, Xframes = 10,
                Yframes = 1, NrOfFramesEnabledFlag = true, NrOfFrames = 10,
            });
            ani.AtlasTex = new SpriteFrameAniScript.AtlasTexture { TextureAtlas = atlas, TextureName = "Blink" };
        });
        lamp.Scene.Host.Step();

        Assert.Same(atlas, lamp.Sprite.GetCurrentTextureAtlas());
        Assert.Equal(2, lamp.Sprite.FrameNr);
        DrawItem item = lamp.Scene.Drawn("Lamp")!;
        Assert.Equal("lights", item.TextureName);
        // The entry's 200 units hold ten cells of 20, so frame 2 starts at 40 / 200 = 0.2. Its row
        // of height 10 meets the middle of the texture's 20, which gives 0.5.
        Assert.Equal((0.2f, 0.5f), (item.Mesh.Uv[0].X, item.Mesh.Uv[0].Y));
    }

    [Fact]
    public void TheFixedListPlayerStepsThroughItsFramesAndLoops()
    {
        using var scene = new SpriteScene(_ =>
        {
            SpriteScript sprite = MakeSprite("Spinner", sp =>
            {
                sp.TexWidth = 200;
                sp.TexHeight = 10;
                sp.Xframes = 20;
                sp.NrOfFrames = 20;
            });
            sprite.GameObject.AddComponent<PlayAniSeq>();
        });
        var sprite = scene.Host.Get<SpriteScript>("Spinner");
        var frames = new List<int>();
        // Nine frames of 0.087 s take about 47 host frames; ten more leave time for the return to
        // the first one.
        for (int i = 0; i < 60 * 9 * 0.087 + 10; i++)
        {
            scene.Host.Step();
            if (frames.Count == 0 || frames[^1] != sprite.FrameNr)
                frames.Add(sprite.FrameNr);
        }

        // The repeated 5 at the end proves the loop. The sprite has 20 cells so that each listed
        // frame exists.
        Assert.Equal([5, 8, 10, 11, 12, 13, 14, 15, 16, 5], frames.Take(10));
    }

    [Fact]
    public void ARepeatedAnimationNameInAContainerKeepsTheFirstAndIsLogged()
    {
        using var scene = new SpriteScene(_ =>
        {
            var obj = new GameObject("Anims");
            // Kept inactive until both records are in, so that the container sees the repeated
            // name when it is activated.
            obj.SetActive(false);
            var container = obj.AddComponent<FrameAniContainerScript>();
            container.Animations.Add(new FrameAniContainerScript.AniProperties { Name = "Win", EndFrameNr = 3 });
            container.Animations.Add(new FrameAniContainerScript.AniProperties { Name = "Win", EndFrameNr = 7 });
            obj.SetActive(true);
        });

        var built = scene.Host.Get<FrameAniContainerScript>("Anims");
        // The two records differ only in EndFrameNr, so 3 shows that the first was kept and not
        // replaced by the second.
        Assert.Equal(3, built.GetPropertiesByName("Win")!.EndFrameNr);
        Assert.Single(scene.Host.Log.Entries, e => e.Message == "AnimationName: Win   already exists!");
    }
}
