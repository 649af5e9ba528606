/*
 * Tests video playback from files in a data folder: opening, events, timing, seeking and painting.
 * xUnit creates a new instance for each test, so every test gets its own host and temporary
 * folder, both removed in Dispose. The constructor registers a generated clip and writes its file
 * form into the folder, and Player() supplies a component whose events are recorded. Opening and
 * playing then advance only as the host is stepped.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Media;

public sealed class FileVideoPlayerTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly string _folder = Directory.CreateTempSubdirectory("slotkiosk-data-").FullName;

    public FileVideoPlayerTests()
    {
        // The folder is set as the engine's data folder while the host is being configured, so
        // relative paths in the tests resolve against it.
        _host = new HeadlessHost(o => o.Engine.Services.Set(new DataFolderLocation(_folder)));
        var registry = _host.Engine.Services.Get<ResourceRegistry>();
        // 50 frames at 25 per second last 2 s; the 2000 ms and the frame counts expected below
        // come from this.
        registry.Register("book.mp4", () => VideoClipTests.Counting(frames: 50, rate: 25, name: "book.mp4", width: 8, height: 4));
        Directory.CreateDirectory(Path.Combine(_folder, "SpriteVideos", "build-1"));
        File.WriteAllBytes(Path.Combine(_folder, "SpriteVideos", "build-1", "book.mp4"),
            registry.Load<VideoClip>("book.mp4")!.ToBytes());
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Subscribes before anything is opened, so the list holds the events from the very first one.
    /// </summary>
    private (FileVideoPlayer Player, List<VideoEventKind> Events) Player()
    {
        var player = new GameObject("book video").AddComponent<FileVideoPlayer>();
        var events = new List<VideoEventKind>();
        player.Events += (_, kind) => events.Add(kind);
        return (player, events);
    }

    [Fact]
    public void OpeningAFileInTheDataFolderFindsItsClipWithoutStartingIt()
    {
        var (player, events) = Player();

        bool opened = player.Open(VideoLocation.RelativeToDataFolder, "SpriteVideos/build-1/book.mp4");
        _host.Step();

        Assert.True(opened);
        Assert.True(player.IsOpen);
        Assert.False(player.IsPlaying);
        // The list is compared whole, so an unexpected Started event would fail the test as well.
        Assert.Equal([VideoEventKind.MetaDataReady, VideoEventKind.ReadyToPlay, VideoEventKind.FirstFrameReady], events);
        Assert.Equal(2000, player.DurationMs);
        Assert.Equal((8, 4), (player.VideoWidth, player.VideoHeight));
        Assert.Equal("book.mp4", player.FrameTexture!.Name);
    }

    /// <summary>
    /// The clip lasts 2 s, which is 120 frames of 1/60 s. At rate 0.75 it takes 2 / 0.75 = 2.667 s,
    /// or 160 frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 120)]
    [InlineData(0.75f, 160)]
    public void PlayingRunsForTheDurationOverThePlaybackRateAndThenReportsTheFinish(float rate, int frames)
    {
        var (player, events) = Player();
        player.PlaybackRate = rate;
        player.Open(VideoLocation.AbsolutePathOrUrl, Path.Combine(_folder, "SpriteVideos/build-1/book.mp4"), autoPlay: true);
        // This first step opens and starts the video; the count begins after it, which is why no
        // extra frame appears in the expected numbers.
        _host.Step();

        int played = _host.StepUntil(() => player.IsFinished, 400, "the video finishing");

        Assert.Equal(frames, played);
        Assert.False(player.IsPlaying);
        Assert.Equal(
            [VideoEventKind.MetaDataReady, VideoEventKind.ReadyToPlay, VideoEventKind.FirstFrameReady,
             VideoEventKind.Started, VideoEventKind.FinishedPlaying],
            events);
    }

    [Fact]
    public void SeekRewindAndStopMoveTheTimeInMilliseconds()
    {
        var (player, _) = Player();
        player.Open(VideoLocation.RelativeToDataFolder, "SpriteVideos/build-1/book.mp4");
        player.Play();
        // The first of these frames shows the video at time zero and the other 30 advance it by 30
        // / 60 s, giving 500 ms.
        _host.Step(31);

        // Times are stored as they occur because each later call on the player changes them; the
        // assertions come at the end.
        double afterHalfASecond = player.TimeMs;
        player.Seek(1500);
        double afterSeek = player.TimeMs;
        player.Rewind(pause: true);
        bool pausedAfterRewind = player.IsPaused;
        player.Play();
        // Playing on for six frames after the rewind means the zero read at the end has to come
        // from Stop and not from the rewind.
        _host.Step(6);
        player.Stop();

        Assert.Equal(500, afterHalfASecond, 3);
        Assert.Equal(1500, afterSeek, 3);
        Assert.True(pausedAfterRewind);
        Assert.Equal(0, player.TimeMs);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void APathWithoutAClipReportsAnErrorAndNeverAFirstFrame()
    {
        var (player, events) = Player();

        player.Open(VideoLocation.RelativeToDataFolder, "SpriteVideos/build-0/missing.mp4");
        player.Play();
        _host.Step(3);

        Assert.False(player.IsOpen);
        // One error and nothing else is expected, even though Play is called and three frames
        // pass.
        Assert.Equal([VideoEventKind.Error], events);
        Assert.Null(player.FrameTexture);
        Assert.Empty(player.PaintCurrentFrame());
        Assert.False(player.Open(VideoLocation.AbsolutePathOrUrl, " "));
    }

    [Fact]
    public void TheMeshApplierPutsTheFramesOnTheMaterialAndTheDesktopPaintsThem()
    {
        var (player, _) = Player();
        var material = new Material(Shader.Transparent);
        player.GameObject.AddComponent<MeshRenderer>().SharedMaterial = material;
        player.GameObject.AddComponent<VideoMeshApplier>().Player = player;
        // Painting is off under the headless backend, so it has to be switched on before pixels
        // can be checked.
        _host.Engine.Services.Get<VideoSystem>().PaintFrames = true;
        player.Open(VideoLocation.RelativeToDataFolder, "SpriteVideos/build-1/book.mp4", autoPlay: true);

        _host.Step(21);

        Assert.Same(player.FrameTexture, material.MainTexture);
        // After the opening frame, 20 frames of 1/60 s pass: 20 / 60 × 25 = 8.33, so frame 8 is
        // showing. The generated clip carries the frame number in its red channel.
        Assert.Equal(new Color32(8, 0, 0, 255), player.FrameTexture!.GetPixel32(0, 0));
    }

    [Fact]
    public void TheFileFormOfARegisteredVideoCopiedIntoTheDataFolderOpensTheSameGenerator()
    {
        var registry = _host.Engine.Services.Get<ResourceRegistry>();
        VideoResources.Register(registry, "transition.mp4", name => VideoClipTests.Counting(frames: 12, name: name));
        string file = Path.Combine(_folder, "SpriteVideos", "build-1", "transition.mp4");
        File.WriteAllBytes(file, registry.Load<byte[]>("transition.mp4")!);
        var (player, _) = Player();

        player.Open(VideoLocation.RelativeToDataFolder, "SpriteVideos/build-1/transition.mp4");
        _host.Step();

        Assert.True(player.IsOpen);
        // 12 frames in 480 ms is 40 ms a frame. The match shows that the copied bytes lead back to
        // the registered generator.
        Assert.Equal(480, player.DurationMs);
    }

    [Fact]
    public void FramesPaintedTopRowFirstLandInTheTextureTheRightWayUp()
    {
        // A row is 3 pixels × 4 bytes = 12 bytes, so just the first row is filled with 255.
        var topRowMarked = new VideoClip("marked", 3, 2, 1, 1, (_, rgba) => rgba[..12].Fill(255));
        var texture = new Texture2D(3, 2);

        VideoTexturePainter.Paint(texture, topRowMarked, 0);

        // The texture counts rows from the bottom, so the clip's first row must land at y = 1, the
        // upper of the two, and leave y = 0 untouched.
        Assert.Equal(new Color32(255, 255, 255, 255), texture.GetPixel32(2, 1));
        Assert.Equal(new Color32(0, 0, 0, 0), texture.GetPixel32(2, 0));
    }
}
