/*
 * Checks the packaged video sprite from the first copy of its clip to playback. Each test gets its
 * own temporary data folder, which Scene hands to the engine before the sprites are built; waking
 * a sprite then writes its clip bytes below BuildFolder and opens that file. The tests step the
 * host until the sprite is prepared and read its state, its drawn sprite or the frame numbers it
 * reports.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

[Collection(MiscStaticsCollection.Name)]
public sealed class PackageVideoSpriteScriptTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test finds the video files of another.
    /// Dispose removes the folder with all it holds.
    /// </summary>
    private readonly string mDataFolder = Directory.CreateTempSubdirectory("p5-videos-").FullName;

    public void Dispose() => Directory.Delete(mDataFolder, true);

    private string BuildFolder => Path.Combine(mDataFolder, PackageVideoSpriteScript.SpriteVideos, SystemFacts.BuildId);

    /// <summary>A scene whose data folder is this test's; <paramref name="build"/> adds the video sprites.</summary>
    private SpriteScene Scene(Action<ResourceRegistry> build, double frameSeconds = 1 / 60.0) => new(s =>
    {
        // The location has to be set before build runs, because sprites use the data folder as
        // soon as they are activated.
        EngineCore.Current.Services.Set(new DataFolderLocation(mDataFolder));
        ResourceRegistry registry = s.Resources;
        VideoResources.Register(registry, "Feature", n => new VideoClip(n, 64, 32, 50, 25, (_, _) => { }));
        VideoResources.Register(registry, "Book", n => new VideoClip(n, 1024, 512, 50, 25, (_, _) => { }));
        build(registry);
    }, frameSeconds);

    private static PackageVideoSpriteScript Sprite(string name, string clip, Action<PackageVideoSpriteScript>? configure = null)
    {
        // The object is inactive while its fields are filled, so waking sees the finished
        // settings. The configure action runs after the defaults and can override them, for
        // example with a null Clip.
        var obj = new GameObject(name);
        obj.SetActive(false);
        PackageVideoSpriteScript video = obj.AddComponent<PackageVideoSpriteScript>();
        video.ClipFileName = clip + ".mp4";
        video.Clip = VideoClip.BytesFor(clip);
        configure?.Invoke(video);
        obj.SetActive(true);
        return video;
    }

    [Fact]
    public void TheFirstStartOfABuildReplacesOlderBuildFoldersAndASecondStartCopiesNothing()
    {
        string older = Path.Combine(mDataFolder, PackageVideoSpriteScript.SpriteVideos, "0.0.1-old");
        Directory.CreateDirectory(older);
        File.WriteAllText(Path.Combine(older, "Feature.mp4"), "old");

        PackageVideoSpriteScript video = null!;
        using (var scene = Scene(_ => video = Sprite("Video", "Feature")))
        {
            Assert.False(Directory.Exists(older));
            Assert.Equal(VideoClip.BytesFor("Feature"), File.ReadAllBytes(Path.Combine(BuildFolder, "Feature.mp4")));
            Assert.Equal(Path.Combine(BuildFolder, "Feature.mp4"), video.Url);
            // The bytes are let go once they are in the file; from then on the sprite works from
            // its Url.
            Assert.Null(video.Clip);
        }

        // The clip now carries different bytes. If the second start copied again, the file would
        // hold 1, 2, 3 instead of the bytes from the first start.
        using (var scene = Scene(_ => Sprite("Video", "Feature", v => v.Clip = [1, 2, 3])))
            Assert.Equal(VideoClip.BytesFor("Feature"), File.ReadAllBytes(Path.Combine(BuildFolder, "Feature.mp4")));
    }

    [Fact]
    public void SpritesOpenedInStepWaitForEachFirstFrameThenAppearAndStartTogether()
    {
        PackageVideoSpriteScript first = null!, second = null!;
        using var scene = Scene(_ =>
        {
            first = Sprite("First", "Feature");
            // With neither bytes nor a file to open, this sprite cannot prepare, and it holds back
            // the first one, whose file is in place.
            second = Sprite("Second", "Missing", v => v.Clip = null);
        });
        first.Play();
        second.Play();
        scene.Host.Step(5);
        Assert.True(first.IsSyncing);
        Assert.False(first.IsPrepared);
        Assert.False(first.Visible);
        Assert.False(first.IsPlaying);

        // ClipPath leads to the Feature file already copied for the first sprite, so Apply can
        // open it and end the wait for both.
        second.Url = PackageVideoSpriteScript.ClipPath("Feature.mp4");
        second.Apply();
        scene.Host.StepUntil(() => second.IsPrepared, 10, "the second sprite prepared");

        Assert.True(first.IsPrepared);
        Assert.True(first.Visible && second.Visible);
        Assert.True(first.IsPlaying && second.IsPlaying);
        scene.Host.Step(3);
        Assert.Equal(second.Time, first.Time, 1f);
    }

    [Fact]
    public void ListenersHearEveryFrameNumberPassedOnceAndOnlyTheNewOneAfterASeekBack()
    {
        PackageVideoSpriteScript video = null!;
        using var scene = Scene(_ => video = Sprite("Video", "Feature", v =>
        {
            // Without syncing the sprite starts by itself and does not wait for others. Its frame
            // rate of 25 is read from the mFrameRate entry of ClipInfo, and the other entry does
            // no harm.
            v.SyncVideosFlag = false;
            v.PlayOnAwakeFlag = true;
            v.ClipInfo = "{\"mFrameRate\": 25, \"other\": 1}";
        }), frameSeconds: 0.1);
        var heard = new List<long>();
        video.OnNextFrameEvent += (_, frame, _) => heard.Add(frame);
        // A second listener must not make the first one hear a number twice.
        video.OnNextFrameEvent += (_, _, _) => { };
        scene.Host.StepUntil(() => video.IsPrepared, 10, "the video prepared");
        scene.Host.Step(10);

        Assert.Equal(25, video.FrameRate);
        // A host frame of 0.1 s covers 2.5 video frames, so several numbers can fall due in one
        // step, and none may be missing from the run. Ten steps make about 25.
        Assert.Equal(Enumerable.Range((int)heard[0], heard.Count).Select(f => (long)f), heard);
        Assert.InRange(heard.Count, 20, 30);

        heard.Clear();
        // 200 ms at 25 frames per second is frame 5, and the step adds up to 2.5 more, hence 5 to
        // 8. The jump back reports one number, not the frames in between.
        video.Time = 200;
        scene.Host.Step();
        Assert.Single(heard);
        Assert.InRange(heard[0], 5, 8);
    }

    [Fact]
    public void AClipPackedLeftRightGivesASquareSpriteAndStopRewindsPaused()
    {
        PackageVideoSpriteScript video = null!;
        using var scene = Scene(_ => video = Sprite("Video", "Book", v =>
        {
            v.AlphaPackType = VideoAlphaPacking.LeftRight;
            v.PlayOnAwakeFlag = true;
        }));
        scene.Host.StepUntil(() => video.IsPrepared, 10, "the video prepared");
        scene.Host.Step(10);
        // The packed clip is 1024 x 512 with colour and alpha side by side, so the visible sprite
        // gets half the width: 512 x 512.
        Assert.Equal((512, 512), (video.GetSprite()!.TexWidth, video.GetSprite()!.TexHeight));
        Assert.Equal("SlotKiosk/PackedAlphaLeftRight", video.GetSprite()!.GetRenderer()!.SharedMaterial!.Shader.Name);
        Assert.True(video.IsPlaying);

        video.Stop();
        // The extra frame shows that the video stays at 0 and does not run on after the rewind.
        scene.Host.Step();

        Assert.False(video.IsPlaying);
        Assert.Equal(0, video.Time);
    }

    [Fact]
    public void AClipThatCannotBeOpenedLeavesTheSpriteHiddenAndUnprepared()
    {
        PackageVideoSpriteScript video = null!;
        // There are no bytes to copy and no file of that name, so no first frame arrives and
        // nothing is drawn.
        using var scene = Scene(_ => video = Sprite("Video", "Missing", v => v.Clip = null));
        scene.Host.Step(5);

        Assert.False(video.IsPrepared);
        Assert.False(video.Visible);
        Assert.Null(scene.Drawn("Video"));
    }
}
