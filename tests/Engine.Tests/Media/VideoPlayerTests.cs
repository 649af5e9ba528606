/*
 * Checks VideoPlayer components inside a headless engine: their events, painting into a target
 * texture, lookup of clips by address and behaviour under pause and destruction. The tests step
 * the host and read the player, while VideoSystem decides whether frames are painted and
 * ResourceRegistry supplies clips by name. The first host step after Play only prepares the clip,
 * so step counts include one extra frame.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Media;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("slotkiosk-video-").FullName;

    /// <summary>
    /// Removes the temporary folder with whatever a test wrote into it; the host is shut down
    /// before that.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private ResourceRegistry Registry => _host.Engine.Services.Get<ResourceRegistry>();

    private VideoSystem Videos => _host.Engine.Services.Get<VideoSystem>();

    private static VideoPlayer Player(VideoClip? clip = null)
    {
        var player = new GameObject("video").AddComponent<VideoPlayer>();
        player.Clip = clip;
        return player;
    }

    /// <summary>
    /// The single Step prepares the clip and is not counted, so the 2-second clip then takes 120
    /// frames, even at time scale 0.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void AClipPlaysForItsLengthOnTheUnscaledClockAfterPreparingInTheNextFrame(float timeScale)
    {
        _host.TimeScale = timeScale;
        var player = Player(VideoClipTests.Counting(frames: 50, rate: 25));
        var events = new List<string>();
        player.Prepared += _ => events.Add($"prepared at {player.Time}");
        player.LoopPointReached += _ => events.Add("end");
        player.Play();

        _host.Step();
        int frames = _host.StepUntil(() => !player.IsPlaying, 300, "the video ending");

        Assert.Equal(120, frames);
        Assert.Equal(["prepared at 0", "end"], events);
        Assert.Equal((4, 2), (player.Width, player.Height));
        Assert.Equal(49, player.Frame);
    }

    /// <summary>
    /// At 30 frames per second a clip frame lasts two host frames. Ten playing steps reach frame 5,
    /// and the next four reach 5, 6, 6 and 7. Frame 5 was already up when the switch went on, so
    /// only 6 and 7 are reported.
    /// </summary>
    [Fact]
    public void FrameReadyEventsCarryEachShownFrameOnlyWhileSwitchedOn()
    {
        var player = Player(VideoClipTests.Counting(frames: 50, rate: 30));
        var frames = new List<long>();
        player.FrameReady += (_, frame) => frames.Add(frame);
        player.Play();
        _host.Step();
        _host.Step(10);

        player.SendFrameReadyEvents = true;
        _host.Step(4);
        player.SendFrameReadyEvents = false;
        _host.Step(10);

        Assert.Equal([6L, 7L], frames);
    }

    /// <summary>
    /// One step prepares and 25 play, which leaves the target without pixels because painting is
    /// off in the headless host. After 25 more, the time is 50/60 second, which is frame 20, and
    /// the first red byte must say the same.
    /// </summary>
    [Fact]
    public void HeadlessFramesArePaintedOnlyWhenAskedAndTheDesktopPaintsTheTarget()
    {
        var player = Player(VideoClipTests.Counting());
        var target = new RenderTexture(4, 2);
        player.TargetTexture = target;
        player.Play();
        _host.Step(26);
        bool paintedHeadless = target.HasPixels;

        Videos.PaintFrames = true;
        _host.Step(25);

        Assert.False(paintedHeadless);
        Assert.Equal(player.Frame, target.GetPixels32()[0].R);
        Assert.Equal(player.Frame, player.PaintCurrentFrame()[0]);
    }

    /// <summary>
    /// The clip is 4 x 2 and the target 16 x 16. Painting is skipped without an error, and playback
    /// goes on.
    /// </summary>
    [Fact]
    public void ATargetOfAnotherSizeIsLeftAlone()
    {
        Videos.PaintFrames = true;
        var player = Player(VideoClipTests.Counting());
        var target = new RenderTexture(16, 16);
        player.TargetTexture = target;
        player.Play();

        _host.Step(5);

        Assert.True(player.IsPlaying);
        Assert.False(target.HasPixels);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void AUrlFindsTheClipByResourceNameByItsFileFormOrByTheFileNameOfAUrl()
    {
        Registry.Register("intro", () => VideoClipTests.Counting(name: "intro"));
        Registry.Register("feature.mp4", () => VideoClipTests.Counting(frames: 10, name: "feature.mp4"));
        // The file name has nothing to do with the clip, so finding it shows that the name is read
        // from the file's content.
        string file = Path.Combine(_folder, "copied.bin");
        File.WriteAllBytes(file, Registry.Load<VideoClip>("intro")!.ToBytes());

        // Reads the count without stepping the host, so the lookup is seen before any preparation.
        // A player that finds no clip counts 0 frames.
        ulong Frames(string url)
        {
            var player = Player();
            player.Source = VideoSourceKind.Url;
            player.Url = url;
            return player.FrameCount;
        }

        Assert.Equal(50ul, Frames("intro"));
        Assert.Equal(50ul, Frames(file));
        Assert.Equal(50ul, Frames(new Uri(file).AbsoluteUri));
        // Only the last part of the path, without the query, is matched against the registered
        // names.
        Assert.Equal(10ul, Frames("https://example.invalid/videos/feature.mp4?v=2"));
        Assert.Equal(0ul, Frames("https://example.invalid/missing.mp4"));
        Assert.Equal(0ul, Frames(Path.Combine(_folder, "nothing-here.mp4")));
    }

    [Fact]
    public void APlayerWithoutAClipNeverPreparesAndNeverFails()
    {
        var player = Player();
        player.Play();

        _host.Step(5);

        Assert.False(player.IsPrepared);
        Assert.False(player.IsPlaying);
        Assert.Empty(player.PaintCurrentFrame());
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// One step prepares and 30 play, so time stands at 0.5 seconds and the 60 paused frames add
    /// nothing. The remaining 1.5 seconds need 90 frames, so 200 would have raised the end event
    /// had the player survived.
    /// </summary>
    [Fact]
    public void TheAppPauseHoldsVideoTimeAndADestroyedPlayerStops()
    {
        var player = Player(VideoClipTests.Counting());
        int ends = 0;
        player.LoopPointReached += _ => ends++;
        player.Play();
        _host.Step(31);

        _host.Pause(true);
        _host.Step(60);
        double whilePaused = player.Time;
        _host.Pause(false);
        EngineObject.Destroy(player.GameObject);
        _host.Step(200);

        Assert.Equal(0.5, whilePaused, 6);
        Assert.Equal(0, ends);
    }
}
