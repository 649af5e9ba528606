/*
 * Covers the kit's drawing parts and loaders, building each piece inside a KitScene and stepping
 * the host. Grid makes frame-grid sprites whose mesh corners and texture coordinates are compared
 * with worked values. AtlasSprite makes an animated sprite over a small atlas, and a StopLog on
 * the same object notes how a run ended. The remaining tests cover layer lookup, scene loading and
 * the memory size calculation.
 */
using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>Frame-grid sprites, atlas animations, the layer list and the loaders.</summary>
public class KitSpriteTests
{
    private static MrnvSpriteScript Grid(Action<MrnvSpriteScript> setUp) =>
        MrnvKitParts.Sprite("Grid", null, MrnvKitArt.Plain("grid"), 1, 100, 50, Vector3.Zero, setUp);

    /// <summary>
    /// Frame 5 in a grid of 4 by 2. By rows, 5 = 1 × 4 + 1 is column 1, row 1, so u = 1/4 and v =
    /// 1/2 from the bottom. Counted from the top, row 1 is the lower one and v = 0. By columns, 5 =
    /// 2 × 2 + 1 is column 2, row 1, so u = 1/2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.25f, 0.5f)]
    [InlineData(true, false, 0.25f, 0f)]
    [InlineData(false, true, 0.5f, 0.5f)]
    public void ACellsCoordinatesFollowTheGridsCounting(bool topToBottom, bool columnsFirst, float u, float v)
    {
        MrnvSpriteScript sprite = null!;
        using var scene = new KitScene(_ => sprite = Grid(s =>
        {
            (s.Xframes, s.Yframes, s.NrOfFrames, s.FrameNr) = (4, 2, 8, 5);
            (s.YframesTopToBottomFlag, s.FramesCountDirectionYxFlag) = (topToBottom, columnsFirst);
        }));
        scene.Host.Step();

        Vector2 first = sprite.GetComponent<MeshFilter>()!.SharedMesh!.Uv[0];

        Assert.Equal((u, v), (first.X, first.Y));
    }

    /// <summary>
    /// The quad always hangs from 0 down to -50. The negative axis lays it to the left, from -100
    /// to 0, while mirroring keeps 0 to 100 and only changes where the corners start.
    /// </summary>
    [Theory]
    [InlineData(SpriteScript.Axes.Z_AXIS, false, 0f, 100f)]
    [InlineData(SpriteScript.Axes.NEG_Z_AXIS, false, -100f, 0f)]
    [InlineData(SpriteScript.Axes.Z_AXIS, true, 0f, 100f)]
    public void ATopLeftOriginHangsTheQuadBelowAndBesideIt(SpriteScript.Axes axis, bool mirror, float left, float right)
    {
        MrnvSpriteScript sprite = null!;
        using var scene = new KitScene(_ => sprite = Grid(s =>
        {
            (s.Origin, s.Axis, s.MirrorFlag, s.TexWidth) = (SpriteScript.Origins.ORIGIN_TOPLEFT, axis, mirror, 100);
        }));

        Vector3[] corners = sprite.GetComponent<MeshFilter>()!.SharedMesh!.Vertices;

        Assert.Equal((left, right, -50f, 0f), (corners.Min(c => c.X), corners.Max(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.Y)));
        // The first corner is on the right for the negative axis (x = 0) and for the mirrored quad
        // (x = 100), and on the left for the plain one.
        Assert.Equal(axis == SpriteScript.Axes.NEG_Z_AXIS || mirror ? right : left, corners[0].X);
    }

    /// <summary>A mirrored quad lies where the quad of the opposite axis lies, so it shows its face from behind.</summary>
    [Theory]
    [InlineData(SpriteScript.Axes.Z_AXIS, SpriteScript.Axes.NEG_Z_AXIS)]
    [InlineData(SpriteScript.Axes.X_AXIS, SpriteScript.Axes.NEG_X_AXIS)]
    [InlineData(SpriteScript.Axes.Y_AXIS, SpriteScript.Axes.NEG_Y_AXIS)]
    [InlineData(SpriteScript.Axes.NEG_Z_AXIS, SpriteScript.Axes.Z_AXIS)]
    [InlineData(SpriteScript.Axes.NEG_X_AXIS, SpriteScript.Axes.X_AXIS)]
    [InlineData(SpriteScript.Axes.NEG_Y_AXIS, SpriteScript.Axes.Y_AXIS)]
    public void AMirroredQuadTakesTheCornersOfTheOppositeAxis(SpriteScript.Axes axis, SpriteScript.Axes opposite)
    {
        MrnvSpriteScript mirrored = null!, plain = null!;
        using var scene = new KitScene(_ =>
        {
            mirrored = Grid(s => (s.Axis, s.MirrorFlag, s.TexWidth) = (axis, true, 100));
            plain = Grid(s => (s.Axis, s.TexWidth) = (opposite, 100));
        });

        Mesh mirroredMesh = mirrored.GetComponent<MeshFilter>()!.SharedMesh!, plainMesh = plain.GetComponent<MeshFilter>()!.SharedMesh!;

        Assert.Equal(plainMesh.Vertices, mirroredMesh.Vertices);
        // Equal corners say nothing about the winding, which decides the visible side, so the
        // triangle order is checked separately.
        Assert.Equal([2, 1, 0, 0, 3, 2], mirroredMesh.Triangles);
    }

    [Fact]
    public void FramesBeyondTheGridAreCutAndClamped()
    {
        MrnvSpriteScript sprite = null!;
        // Nine frames do not fit into 2 × 2 cells, so the count is cut to 4 and the later frame
        // number 7 to 3, the last index.
        using var scene = new KitScene(_ => sprite = Grid(s => (s.Xframes, s.Yframes, s.NrOfFrames) = (2, 2, 9)));

        sprite.FrameNr = 7;
        scene.Host.Step();

        Assert.Equal((4, 3), (sprite.NrOfFrames, sprite.FrameNr));
        // From the last frame IncFrame(false) has nowhere to go and reports false. Below, the
        // second DecFrame runs only if the first returned true.
        Assert.False(sprite.IncFrame(false));
        Assert.True(sprite.DecFrame(true) && sprite.DecFrame(true));
    }

    /// <summary>An atlas of the sprites "a0" to "a7" and "b0", registered for the test's engine.</summary>
    private static UISprite AtlasSprite<T>(Action<T> setUp) where T : MrnvAtlasAnimation
    {
        var atlas = new UIAtlas("kit-test-atlas", MrnvKitArt.Plain("atlas"));
        // Added out of order, so a run showing a0, a1, a2 proves that the names are sorted rather
        // than taken as they come. "b0" is there for the prefix tests.
        foreach (string name in new[] { "a3", "a1", "a0", "a2", "a4", "a5", "a6", "a7", "b0" })
            atlas.Add(new UIAtlasSprite(name, new Rect(0, 0, 8, 8), 0, 0, 0, 0));
        var obj = new GameObject("Animated");
        // Kept inactive while it is put together, so that the animation starts with its atlas,
        // prefix and log in place.
        obj.SetActive(false);
        UISprite sprite = obj.AddComponent<UISprite>();
        sprite.Atlas = atlas;
        T animation = obj.AddComponent<T>();
        animation.mPrefix = "a";
        // Runs after the default prefix is set, so a test can replace "a" with its own.
        setUp(animation);
        obj.AddComponent<StopLog>();
        obj.SetActive(true);
        return sprite;
    }

    private sealed class StopLog : Behaviour
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// Called by name with the kind of run, so the lower-case spelling has to stay.
        /// </summary>
        public void stop(string kind) => Seen.Add(kind);
    }

    /// <summary>
    /// A normal run counts mFrameNum, 3, and a sliding one mSlideFrameNum, 5. The end is reported
    /// as "norm" or "blast".
    /// </summary>
    [Theory]
    [InlineData(false, 3, "norm")]
    [InlineData(true, 5, "blast")]
    public void ACountedRunEndsOnFrameZeroAndSaysHowItRan(bool sliding, int frames, string kind)
    {
        UISprite sprite = null!;
        using var scene = new KitScene(_ => sprite = AtlasSprite<UISpriteAnimationMRNV>(_ => { }));
        UISpriteAnimationMRNV run = sprite.GetComponent<UISpriteAnimationMRNV>()!;
        (run.mFrameNum, run.mSlideFrameNum, run.mSliding, run.mFPS, run.mPlay) = (3, 5, sliding, 0, true);
        var shown = new List<string>();

        // With mFPS at 0 each step advances one frame. Two extra steps follow the end, so a run
        // that went on or reported twice would be caught.
        for (int i = 0; i < frames + 2; i++)
        {
            scene.Host.Step();
            shown.Add(sprite.SpriteName);
        }

        // For 3 frames this expects a1, a2, a0; for 5 it expects a1 to a4, then a0.
        Assert.Equal(Enumerable.Range(1, frames - 1).Select(i => "a" + i).Append("a0"), shown.Take(frames));
        Assert.Equal([kind], sprite.GetComponent<StopLog>()!.Seen);
        Assert.Equal((0, false), (run.mIndex, run.mPlay));
    }

    [Fact]
    public void AStoneRunStaysOnItsLastFrameUntilReset()
    {
        UISprite sprite = null!;
        using var scene = new KitScene(_ => sprite = AtlasSprite<UISpriteAnimationMRNVstone>(_ => { }));
        UISpriteAnimationMRNVstone run = sprite.GetComponent<UISpriteAnimationMRNVstone>()!;
        (run.mFrameNum, run.mFPS, run.mPlay) = (5, 0, true);

        scene.Host.Step(10);

        // Unlike the counted run, this one does show the frame numbered mFrameNum: 5 ends on "a5",
        // and the surplus steps do not move it.
        Assert.Equal(("a5", false), (sprite.SpriteName, run.mPlay));
        Assert.Equal(["norm"], sprite.GetComponent<StopLog>()!.Seen);
        run.resetAnim();
        // No step in between, so resetAnim itself has to put the first frame back.
        Assert.Equal("a0", sprite.SpriteName);
    }

    [Fact]
    public void OneFrameNeverAdvancesAndAnEqualPrefixKeepsTheList()
    {
        UISprite sprite = null!;
        using var scene = new KitScene(_ => sprite = AtlasSprite<UISpriteAnimationMRNV>(a => a.mPrefix = "b"));
        UISpriteAnimationMRNV run = sprite.GetComponent<UISpriteAnimationMRNV>()!;
        (run.mFrameNum, run.mFPS, run.mPlay) = (0, 0, true);
        // A foreign entry that a rebuild of the list would lose, so its survival shows that the
        // equal prefix changed nothing.
        run.mSpriteNames.Add("marker");
        run.namePrefix = "b";

        scene.Host.Step(3);

        Assert.Equal(["b0", "marker"], run.mSpriteNames);
        run.namePrefix = "";
        // An empty prefix matches all nine atlas names, eight with "a" and "b0", and the rebuild
        // drops the marker.
        Assert.Equal(9, run.mSpriteNames.Count);
    }

    [Fact]
    public void TheLayerListGivesTheFirstPlaceOfANameAndItsBit()
    {
        using var scene = new KitScene(_ =>
        {
            var names = Enumerable.Range(0, 32).Select(i => "L" + i).ToList();
            names[3] = "Twice";
            names[7] = "Twice";
            new GameObject("Layers").AddComponent<MrnvLayerManagerScript>().Layers = names;
        });

        // The first of the two places counts: index 3, whose bit is 1 << 3 = 8.
        Assert.Equal((3, 8), (MrnvLayerManagerScript.GetLayerNr("Twice"), MrnvLayerManagerScript.GetLayerValue("Twice")));
        // Bit 31 is the sign bit of an int, so the value is negative; a test for "greater than
        // zero" would miss this layer.
        Assert.Equal(int.MinValue, MrnvLayerManagerScript.GetLayerValue("L31"));
        // An unknown name needs its own answer of 0: in C#, 1 << -1 shifts by 31 and would look
        // like layer 31.
        Assert.Equal((-1, 0), (MrnvLayerManagerScript.GetLayerNr(""), MrnvLayerManagerScript.GetLayerValue("none")));
    }

    /// <summary>
    /// Nothing stored leads to Level2. A stored 1 is the build index under which KitScene registers
    /// the scene holding "Lobby".
    /// </summary>
    [Theory]
    [InlineData(null, "Level2")]
    [InlineData(1, "Lobby")]
    public void TheLoaderSceneLoadsTheStoredLevelOrLevelTwo(int? stored, string reached)
    {
        using var scene = new KitScene();
        scene.Host.RegisterScene("Level2", 2, _ => new GameObject("Level2"));
        scene.Host.RegisterScene("Loader", 3, _ => new GameObject("Loader").AddComponent<zyq_mrnv_loaderSceneMain>());
        // Null leaves the key unwritten, which is the case for the default level.
        if (stored is { } level)
            StoredSettings.SetInt(zyq_mrnv_loaderSceneMain.LevelKey, level);

        scene.Host.LoadScene("Loader");
        scene.Host.Step(3);

        Assert.NotNull(GameObject.Find(reached));
    }

    [Fact]
    public void ANamedSceneIsLoadedInTheFirstFrameItCanBe()
    {
        using var scene = new KitScene(_ =>
        {
            MrnvLoadGameScript loader = new GameObject("Loader").AddComponent<MrnvLoadGameScript>();
            (loader.LoadSceneName, loader.WaitTime) = ("Later", 0.5f);
        });
        // The wait of 0.5 s is over, but "Later" is not registered yet, so the loader must stay
        // and keep trying.
        scene.Host.StepSeconds(1);
        Assert.NotNull(GameObject.Find("Loader"));

        scene.Host.RegisterScene("Later", 5, _ => new GameObject("Later"));
        scene.Host.Step(2);

        Assert.NotNull(GameObject.Find("Later"));
    }

    /// <summary>
    /// The size is in megabytes: -1024 + 4096 = 3072, while a positive size passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(-1024, 3072)]
    [InlineData(2048, 2048)]
    public void ANegativeMemorySizeHasWrappedPastTwoGigabytes(int reported, int counted) =>
        Assert.Equal(counted, MrnvTextureResourceLoaderScript.TexProperties.DeviceMemory(reported));
}
