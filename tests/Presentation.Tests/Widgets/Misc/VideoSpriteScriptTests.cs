/*
 * Runs VideoSpriteScript in a headless scene stepped at 0.02 s, with a made-up clip whose callback
 * does nothing. VideoScene builds the object, lets the test configure it and only then activates
 * it. Preparation is still pending when the constructor returns and is complete after the next
 * host step, so tests either act in that gap or step first. They then compare the script's state
 * flags with what the scene really draws.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

[Collection(MiscStaticsCollection.Name)]
public class VideoSpriteScriptTests
{
    // One second of video: 25 frames of 64 x 32 at 25 frames per second.
    private static VideoClip Intro() => new("Intro", 64, 32, 25, 25, (_, _) => { });

    private sealed class VideoScene : IDisposable
    {
        public VideoScene(Action<VideoSpriteScript> configure)
        {
            // The scene callback assigns Video, and tests read it as soon as the constructor
            // returns.
            Scene = new SpriteScene(_ =>
            {
                var obj = new GameObject("Video");
                // Kept inactive until the clip and flags are set, so that they are in place when
                // the component wakes.
                obj.SetActive(false);
                Video = obj.AddComponent<VideoSpriteScript>();
                Video.Clip = Intro();
                configure(Video);
                obj.SetActive(true);
            }, 0.02);
        }

        public SpriteScene Scene { get; }
        public VideoSpriteScript Video { get; private set; } = null!;
        public HeadlessHost Host => Scene.Host;
        public DrawItem? Drawn => Scene.Drawn("Video");

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void APlayAskedForBeforePreparationPlaysTheClipsFramesForItsLength()
    {
        using var video = new VideoScene(v => v.PlayOnAwakeFlag = true);
        Assert.False(video.Video.IsPrepared);
        Assert.Null(video.Drawn);

        video.Host.Step();
        Assert.True(video.Video.IsPrepared);
        Assert.True(video.Video.IsFrameReady);
        Assert.True(video.Video.IsPlaying);
        // The sprite is centred on (400, 300): half of 64 x 32 taken off gives the corner (368,
        // 284).
        Rect shown = video.Drawn!.ScreenRect;
        Assert.Equal((368f, 284f, 64f, 32f), (shown.X, shown.Y, MathF.Round(shown.Width, 2), shown.Height));
        Assert.Same(video.Video.GetVideoPlayer()!.TargetTexture, video.Drawn.Texture);

        var frames = new List<long>();
        // The cap of 200 ends the loop if playback never stops; a normal run needs about 50 steps.
        while (video.Video.IsPlaying && frames.Count < 200)
        {
            frames.Add(video.Video.Frame);
            video.Host.Step();
        }

        // Distinct keeps the order of first appearance, so a skipped frame or one that first shows
        // out of turn fails here. Each video frame lasts two host steps.
        Assert.Equal(Enumerable.Range(0, 25).Select(f => (long)f), frames.Distinct());
        Assert.InRange(frames.Count, 49, 51); // one second at 50 frames per second
    }

    [Fact]
    public void APauseBeforePreparationCancelsThePlayRequest()
    {
        using var video = new VideoScene(v => v.PlayOnAwakeFlag = true);
        // No step has run yet, so only the pending request is there to cancel. Had it survived,
        // five steps (0.1 s) would have moved playback past frame 0.
        video.Video.Pause();
        video.Host.Step(5);

        Assert.True(video.Video.IsPrepared);
        Assert.False(video.Video.IsPlaying);
        Assert.Equal(0, video.Video.Frame);
    }

    [Fact]
    public void StopShowsTheFrameAtTimeZeroOnceItIsReadyAndListenersHearOfIt()
    {
        using var video = new VideoScene(v => v.PlayOnAwakeFlag = true);
        var ready = new List<long>();
        video.Video.OnFrameReadyEvent += ready.Add;
        video.Host.Step(10);
        Assert.True(video.Video.Frame > 0);

        video.Video.Stop();
        // The rewound frame arrives with the next step; until then the script reports no frame
        // ready.
        Assert.False(video.Video.IsFrameReady);
        video.Host.Step();

        Assert.True(video.Video.IsFrameReady);
        Assert.Equal(0, video.Video.Frame);
        Assert.False(video.Video.IsPlaying);
        Assert.Equal([0L, 0L], ready); // once at preparation, once after the rewind
    }

    [Fact]
    public void ASeekWhileHiddenMakesTheFrameReadyAndKeepsTheSpriteHidden()
    {
        using var video = new VideoScene(v => v.VisibleFlag = false);
        video.Host.Step();
        Assert.True(video.Video.IsFrameReady);

        // Frame 12 is reached without playing, and the seek must not make the hidden sprite
        // visible as a side effect.
        video.Video.Frame = 12;
        video.Host.Step();

        Assert.True(video.Video.IsFrameReady);
        Assert.Equal(12, video.Video.Frame);
        Assert.Null(video.Drawn);

        video.Video.Visible = true;
        video.Host.Step();
        Assert.NotNull(video.Drawn);
    }

    [Fact]
    public void TheSpriteGetsAMaterialOfItsOwnAndANewClipPreparesAgainAtItsSize()
    {
        using var video = new VideoScene(_ => { });
        video.Host.Step();
        Material material = video.Video.GetSprite()!.GetRenderer()!.SharedMaterial!;
        Assert.Equal(VideoSpriteScript.MaterialName, material.Name);

        video.Video.VPClip = new VideoClip("Big", 128, 128, 10, 10, (_, _) => { });
        video.Video.Apply();
        // Applying another clip drops the ready frame and hides the sprite at once, so the old
        // picture is not shown at the new size. One step later the clip is prepared and the sprite
        // is back.
        Assert.False(video.Video.IsFrameReady);
        Assert.False(video.Video.Visible);
        video.Host.Step();

        Assert.Equal(128, video.Video.GetSprite()!.TexWidth);
        Assert.Equal(128, video.Drawn!.ScreenRect.Width, 0.01f);
        // The material is created for the sprite, not for the clip, so the same instance must
        // survive the change.
        Assert.Same(material, video.Video.GetSprite()!.GetRenderer()!.SharedMaterial);
    }
}
