/*
 * Checks how a SpriteScript turns its settings and its atlas entry into a quad: size, place, UVs,
 * frame choice and the atlas's user count. The tests build sprites through SpriteScene, whose
 * builder runs inside the constructor, so the captured locals are set once the scene exists.
 * MakeSprite configures a sprite while it is inactive, and activating it builds the mesh, which is
 * why some tests read results without a step. Where a drawn frame or a later change matters, the
 * test steps the host first, then reads the sprite's mesh or the draw item.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.SpriteScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class SpriteScriptTests
{
    /// <summary>
    /// UVs are quotients such as 1/3 or 0.7 that a float can't hold exactly, so they are compared
    /// within this margin; whole sizes are compared exactly.
    /// </summary>
    private const float Tolerance = 1e-5f;

    [Fact]
    public void ASpriteDrawsItsAtlasRegionWithTheAtlasTextureAndTheRegionUvs()
    {
        // The entry starts at texel (128, 64) and is 128 x 64 on a 512 x 256 texture, so start and
        // extent are both 128/512 = 64/256 = 0.25. One texel is one world unit, which gives the
        // quad size checked below.
        using var scene = new SpriteScene(s =>
        {
            Texture2D texture = RegisterTexture(s.Resources, "reel_symbols", 512, 256);
            TexAtlasScript atlas = MakeAtlas("Atlas", texture, Entry("Bell", 128, 64, 128, 64));
            MakeSprite("Bell", sprite =>
            {
                sprite.TextureAtlas = atlas;
                sprite.TextureName = "Bell";
            });
        });
        scene.Host.Step();

        DrawItem item = scene.Drawn("Bell")!;

        Assert.Equal("reel_symbols", item.TextureName);
        AssertUv(item.Mesh.Uv, 0.25f, 0.25f, 0.25f, 0.25f);
        Assert.Equal(new Vector3(128, 64, 0), item.Mesh.Bounds.Size);
        Assert.True(scene.Host.Get<SpriteScript>("Bell").IsValidTextureName);
    }

    /// <summary>
    /// Frame 5 counted along rows of four is 5 = 1 * 4 + 1: column 1 of the second row. Rows count
    /// from the bottom, so that is v row 1; counted from the top it is v row 0. Counted along
    /// columns of two it is 5 = 2 * 2 + 1: column 2, row 1.
    /// </summary>
    public static TheoryData<bool, bool, int, int> GridCells => new()
    {
        { false, false, 1, 1 },
        { true, false, 1, 0 },
        { false, true, 2, 1 },
    };

    [Theory]
    [MemberData(nameof(GridCells))]
    public void FrameFiveOfAFourByTwoGridPicksItsCellByTheCountingOrder(bool topToBottom, bool downColumns,
        int column, int row)
    {
        SpriteScript sprite = null!;
        using var scene = new SpriteScene(s =>
        {
            Texture2D texture = RegisterTexture(s.Resources, "grid", 256, 128);
            // The grid belongs to the atlas entry; the sprite only names the entry and a frame, so
            // a wrong cell points to how the entry's flags are carried over.
            TexAtlasScript atlas = MakeAtlas("Atlas", texture, new TexAtlasScript.TexProperties
            {
                Name = "Grid", Width = 256, Height = 128, FramesEnabledFlag = true, Xframes = 4, Yframes = 2,
                YframesTopToBottomFlag = topToBottom, FramesCountDirectionYxFlag = downColumns,
                NrOfFramesEnabledFlag = true, NrOfFrames = 8,
            });
            sprite = MakeSprite("Cell", sp =>
            {
                sp.TextureAtlas = atlas;
                sp.TextureName = "Grid";
                sp.FrameNr = 5;
            });
        });
        scene.Host.Step();

        // One cell is 256 / 4 by 128 / 2 texels, and the quad takes the size of a cell, not of the
        // whole grid.
        Assert.Equal((64f, 64f), (sprite.Width, sprite.Height));
        AssertUv(scene.Drawn("Cell")!.Mesh.Uv, column * 0.25f, row * 0.5f, 0.25f, 0.5f);
    }

    [Fact]
    public void AFramePastTheFramesInUseShowsTheLastOneAndAnOffsetPastTheGridTheLastCell()
    {
        SpriteScript sprite = null!;
        // Without an atlas the sprite works from its own region and grid: ten cells of 10 texels,
        // of which the first five are in use.
        using var scene = new SpriteScene(_ => sprite = MakeSprite("Strip", sp =>
        {
            sp.TexWidth = 100;
            sp.TexHeight = 10;
            sp.Xframes = 10;
            sp.NrOfFrames = 5;
            sp.FrameNr = 7;
        }));
        scene.Host.Step();

        // Frame 7 is cut to the last one in use, 5 - 1 = 4, and the property itself reports the
        // cut value. The left edge of that cell is 4 / 10 = 0.4.
        Assert.Equal(4, sprite.FrameNr);
        Assert.Equal(0.4f, sprite.GetComponent<MeshFilter>()!.SharedMesh!.Uv[0].X, Tolerance);

        // The offset may take the shown cell beyond the five frames in use, but not beyond the
        // grid: it ends at cell 9, whose left edge is 0.9. The change shows after a step, with no
        // call to Apply.
        sprite.FrameOffset = 30;
        scene.Host.Step();

        Assert.Equal(0.9f, sprite.GetComponent<MeshFilter>()!.SharedMesh!.Uv[0].X, Tolerance);
    }

    [Fact]
    public void AWidthNotDivisibleByTheColumnsGivesAWholeQuadWidthButTheExactCell()
    {
        SpriteScript sprite = null!;
        using var scene = new SpriteScene(s =>
        {
            Texture2D texture = RegisterTexture(s.Resources, "odd", 100, 10);
            TexAtlasScript atlas = MakeAtlas("Atlas", texture, new TexAtlasScript.TexProperties
            {
                Name = "Odd", Width = 100, Height = 10, FramesEnabledFlag = true, Xframes = 3, Yframes = 1,
            });
            sprite = MakeSprite("Odd", sp =>
            {
                sp.TextureAtlas = atlas;
                sp.TextureName = "Odd";
            });
        });
        scene.Host.Step();

        // 100 / 3 is 33.33, and the quad is cut to 33 whole units. The UV cell stays at exactly
        // 1/3; taking 33 / 100 instead would miss by 0.0033, far outside the tolerance, and would
        // shift later columns further each time.
        Assert.Equal(33f, sprite.Width);
        // Corners 1 and 2 are the two upper ones, left and right, so their difference in u is the
        // width of the cell.
        Vector2[] uv = sprite.GetComponent<MeshFilter>()!.SharedMesh!.Uv;
        Assert.Equal(1 / 3f, uv[2].X - uv[1].X, Tolerance);
    }

    /// <summary>
    /// Expected left, right, bottom and top of a 40 x 20 quad around the object's origin. A top
    /// left anchor puts the quad to the right and below: x 0 to 40, y -20 to 0. Facing the other
    /// way along z turns x around and leaves y alone, so the same anchor gives x -40 to 0, and a
    /// right anchor gives 0 to 40.
    /// </summary>
    public static TheoryData<SpriteScript.Origins, SpriteScript.Axes, float, float, float, float> Extents => new()
    {
        { SpriteScript.Origins.ORIGIN_CENTER, SpriteScript.Axes.Z_AXIS, -20, 20, -10, 10 },
        { SpriteScript.Origins.ORIGIN_TOPLEFT, SpriteScript.Axes.Z_AXIS, 0, 40, -20, 0 },
        { SpriteScript.Origins.ORIGIN_TOPLEFT, SpriteScript.Axes.NEG_Z_AXIS, -40, 0, -20, 0 },
        { SpriteScript.Origins.ORIGIN_BOTTOMRIGHT, SpriteScript.Axes.Z_AXIS, -40, 0, 0, 20 },
        { SpriteScript.Origins.ORIGIN_RIGHTCENTER, SpriteScript.Axes.NEG_Z_AXIS, 0, 40, -10, 10 },
    };

    [Theory]
    [MemberData(nameof(Extents))]
    public void TheAnchorPlacesTheQuadAroundTheOrigin(SpriteScript.Origins origin, SpriteScript.Axes axis,
        float x1, float x2, float y1, float y2)
    {
        SpriteScript sprite = null!;
        using var scene = new SpriteScene(_ => sprite = MakeSprite("Quad", sp =>
        {
            sp.TexWidth = 40;
            sp.TexHeight = 20;
            sp.Origin = origin;
            sp.Axis = axis;
        }));

        // No step is needed: activating the sprite has already built the mesh.
        Bounds b = sprite.GetComponent<MeshFilter>()!.SharedMesh!.Bounds;
        Assert.Equal((x1, x2, y1, y2), (b.Min.X, b.Max.X, b.Min.Y, b.Max.Y));
    }

    /// <summary>
    /// Mirroring swaps u between the left and right edges, and so does the reversed axis, because
    /// there the quad itself is turned around in x.
    /// </summary>
    [Theory]
    [InlineData(SpriteScript.Axes.Z_AXIS, false, 0f, 1f)]
    [InlineData(SpriteScript.Axes.Z_AXIS, true, 1f, 0f)]
    [InlineData(SpriteScript.Axes.NEG_Z_AXIS, false, 1f, 0f)]
    public void TheLeftEdgeOfThePictureLiesLeftUnlessMirroredOrSeenFromBehind(SpriteScript.Axes axis,
        bool mirror, float uAtLeft, float uAtRight)
    {
        SpriteScript sprite = null!;
        using var scene = new SpriteScene(_ => sprite = MakeSprite("Quad", sp =>
        {
            sp.TexWidth = 40;
            sp.TexHeight = 20;
            sp.Axis = axis;
            sp.MirrorFlag = mirror;
        }));
        scene.Host.Step();

        Mesh mesh = sprite.GetComponent<MeshFilter>()!.SharedMesh!;
        Vector3[] corners = mesh.Vertices;
        Vector2[] uv = mesh.Uv;
        // The edges are found by position rather than by vertex index, since the axis decides
        // which corners end up on the left. Two corners share each edge and carry the same u, so
        // it doesn't matter which one is picked.
        int left = Enumerable.Range(0, 4).MinBy(i => corners[i].X);
        int right = Enumerable.Range(0, 4).MaxBy(i => corners[i].X);
        Assert.Equal((uAtLeft, uAtRight), (uv[left].X, uv[right].X));
    }

    [Fact]
    public void ApplyingAgainHoldsOneUseAndSwitchingAtlasMovesIt()
    {
        TexAtlasScript first = null!, second = null!;
        SpriteScript sprite = null!;
        using var scene = new SpriteScene(_ =>
        {
            // Both atlases hold an entry of the same name and size, so the only thing that changes
            // on the switch is which atlas is in use. Counting users needs no texture.
            first = MakeAtlas("First", null, Entry("A", 0, 0, 8, 8));
            second = MakeAtlas("Second", null, Entry("A", 0, 0, 8, 8));
            sprite = MakeSprite("Sprite", sp =>
            {
                sp.TextureAtlas = first;
                sp.TextureName = "A";
            });
        });

        // The sprite already took its use on activation; two more calls must not raise the count,
        // or the atlas would keep its texture after the last sprite is gone.
        sprite.Apply();
        sprite.Apply();
        Assert.Equal(1, first.UserCount);

        // Apply gives the use back to the old atlas as it takes one on the new.
        sprite.TextureAtlas = second;
        sprite.Apply();
        Assert.Equal((0, 1), (first.UserCount, second.UserCount));

        EngineObject.Destroy(sprite.GameObject);
        // The step comes before the read so that the destroyed sprite has given back its use by
        // then.
        scene.Host.Step();
        Assert.Equal(0, second.UserCount);
    }

    [Fact]
    public void ACopiedSpriteDrawsItsOwnFrameAndHoldsItsOwnUse()
    {
        TexAtlasScript atlas = null!;
        SpriteScript original = null!;
        using var scene = new SpriteScene(s =>
        {
            Texture2D texture = RegisterTexture(s.Resources, "strip", 100, 10);
            atlas = MakeAtlas("Atlas", texture, new TexAtlasScript.TexProperties
            {
                Name = "Strip", Width = 100, Height = 10, FramesEnabledFlag = true, Xframes = 10, Yframes = 1,
                NrOfFramesEnabledFlag = true, NrOfFrames = 10,
            });
            original = MakeSprite("Original", sp =>
            {
                sp.TextureAtlas = atlas;
                sp.TextureName = "Strip";
            });
        });
        scene.Host.Step();

        GameObject copy = GameObject.Instantiate(original.GameObject);
        // Drawn looks objects up by path, so the copy needs a name of its own.
        copy.Name = "Copy";
        // Only the copy moves to frame 7 (7 / 10 = 0.7). If the two shared a mesh, the original
        // would leave u 0 as well.
        copy.GetComponent<SpriteScript>()!.FrameNr = 7;
        scene.Host.Step();

        Assert.Equal(0f, scene.Drawn("Original")!.Mesh.Uv[0].X, Tolerance);
        Assert.Equal(0.7f, scene.Drawn("Copy")!.Mesh.Uv[0].X, Tolerance);
        // The copy counts as a second user, and destroying it returns its own use and not the
        // original's.
        Assert.Equal(2, atlas.UserCount);
        EngineObject.Destroy(copy);
        scene.Host.Step();
        Assert.Equal(1, atlas.UserCount);
    }

    /// <summary>
    /// Margins of 2 and 1 come off both sides of the 64 x 40 entry: the cell starts at (2, 1) and
    /// keeps 64 - 4 = 60 by 40 - 2 = 38. The quad keeps its full size unless it is told to shrink
    /// along. Clipping sets cell and quad alike to the rectangle.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, float, float, float, float, float, float> CutCases => new()
    {
        // name, margins, shrink quad, clip: expected u, v, cell width and height in texels, quad width and height
        { "margins cut the texture cell only", true, false, false, 2, 1, 60, 38, 64, 40 },
        { "margins also shrink the quad", true, true, false, 2, 1, 60, 38, 60, 38 },
        { "clipping shows a part of the cell", false, false, true, 10, 5, 20, 10, 20, 10 },
    };

    [Theory]
    [MemberData(nameof(CutCases))]
    public void MarginsAndClippingCutTheCell(string _, bool margins, bool shrink, bool clip,
        float u, float v, float cellWidth, float cellHeight, float quadWidth, float quadHeight)
    {
        SpriteScript sprite = null!;
        using var scene = new SpriteScene(s =>
        {
            Texture2D texture = RegisterTexture(s.Resources, "cut", 128, 80);
            TexAtlasScript atlas = MakeAtlas("Atlas", texture, Entry("Cut", 0, 0, 64, 40));
            sprite = MakeSprite("Cut", sp =>
            {
                sp.TextureAtlas = atlas;
                sp.TextureName = "Cut";
                // Margin sizes and clipping rectangle are set in every case and only the flags
                // differ, so each row also shows that a value whose flag is off has no effect.
                sp.MarginFlag = margins;
                sp.AdjustFrameSizeFlag = shrink;
                sp.MarginWidth = 2;
                sp.MarginHeight = 1;
                sp.ClippingFlag = clip;
                sp.ClippingRect = new Rect(10, 5, 20, 10);
            });
        });
        scene.Host.Step();

        Assert.Equal((quadWidth, quadHeight), (sprite.Width, sprite.Height));
        // Texels are divided by the texture's size, 128 x 80, not by the entry's.
        AssertUv(scene.Drawn("Cut")!.Mesh.Uv, u / 128, v / 80, cellWidth / 128, cellHeight / 80);
    }

    [Fact]
    public void ASpriteHeldAtScreenCoordinatesFollowsThemAndItsColliderMatchesTheQuad()
    {
        SpriteScript sprite = null!;
        using var scene = new SpriteScene(_ =>
        {
            // The first two coordinates are fractions of the screen: 0.75 * 800 = 600 and 0.5 *
            // 600 = 300, which is world (200, 0) as the screen's centre is world (0, 0).
            sprite = MakeSprite("Badge", sp =>
            {
                sp.TexWidth = 40;
                sp.TexHeight = 30;
                sp.Origin = SpriteScript.Origins.ORIGIN_BOTTOMLEFT;
                sp.EnableScreenCoordFlag = true;
                sp.ScreenCoord = new Vector3(0.75f, 0.5f, 100);
            });
            sprite.GameObject.AddComponent<BoxCollider>();
        });
        scene.Host.Step();

        Assert.Equal(200f, sprite.Transform.Position.X, 1e-3f);
        Assert.Equal(0f, sprite.Transform.Position.Y, 1e-3f);

        // With a bottom left anchor the quad spans 0 to 40 and 0 to 30, so the box must be centred
        // at (20, 15) rather than on the object.
        sprite.SetBoxColliderBounds();
        var box = sprite.GetComponent<BoxCollider>()!;
        Assert.Equal(new Vector3(40, 30, 0), box.Size);
        Assert.Equal(new Vector3(20, 15, 0), box.Center);

        // While the flag is on, the position follows the screen coordinates, so it goes off before
        // the object is placed by hand. The way back gives (400 - 100) / 800 = 0.375 and (300 +
        // 150) / 600 = 0.75.
        sprite.EnableScreenCoordFlag = false;
        sprite.Transform.Position = new Vector3(-100, 150, 0);
        sprite.WorldToNormalizedScreenCoord();
        Assert.Equal(0.375f, sprite.ScreenCoord.X, 1e-4f);
        Assert.Equal(0.75f, sprite.ScreenCoord.Y, 1e-4f);
    }

    [Fact]
    public void AnUnknownEntryNameKeepsTheSpritesOwnRegion()
    {
        SpriteScript sprite = null!;
        using var scene = new SpriteScene(_ =>
        {
            TexAtlasScript atlas = MakeAtlas("Atlas", null, Entry("A", 0, 0, 8, 8));
            sprite = MakeSprite("Sprite", sp =>
            {
                sp.TextureAtlas = atlas;
                sp.TextureName = "Missing";
                sp.TexWidth = 30;
                sp.TexHeight = 12;
            });
        });

        // A failed lookup is reported through the property, and the sprite keeps its own 30 x 12
        // instead of taking the 8 x 8 of the entry that does exist.
        Assert.False(sprite.IsValidTextureName);
        Assert.Equal((30f, 12f), (sprite.Width, sprite.Height));
    }

    /// <summary>
    /// The result tells whether the frame moved: at the last frame, 4, it stays and returns false
    /// without wrapping, or goes to 0 and returns true with it.
    /// </summary>
    [Theory]
    [InlineData(4, false, 4, false)]
    [InlineData(4, true, 0, true)]
    [InlineData(2, false, 3, true)]
    public void SteppingUpAtTheEndWrapsOnlyWhenAsked(int from, bool loop, int to, bool result)
    {
        SpriteScript sprite = null!;
        using var scene = new SpriteScene(_ => sprite = MakeSprite("Strip", sp =>
        {
            sp.TexWidth = 50;
            sp.TexHeight = 10;
            sp.Xframes = 5;
            sp.NrOfFrames = 5;
        }));
        sprite.FrameNr = from;

        Assert.Equal(result, sprite.IncFrame(loop));
        Assert.Equal(to, sprite.FrameNr);
    }

    [Fact]
    public void SteppingDownFromTheFirstFrameWithWrappingGoesToTheLast()
    {
        SpriteScript sprite = null!;
        using var scene = new SpriteScene(_ => sprite = MakeSprite("Strip", sp =>
        {
            sp.TexWidth = 50;
            sp.TexHeight = 10;
            sp.Xframes = 5;
            sp.NrOfFrames = 5;
        }));

        // A new sprite stands at frame 0, so wrapping leads to 5 - 1 = 4; the frame is then set
        // back to 0 to try the same step without wrapping.
        Assert.True(sprite.DecFrame(true));
        Assert.Equal(4, sprite.FrameNr);
        sprite.FrameNr = 0;
        Assert.False(sprite.DecFrame(false));
    }

    /// <summary>
    /// Compares the four corners in mesh order: bottom left, top left, top right, bottom right.
    /// This fits an unmirrored sprite facing along z; mirrored ones have u swapped.
    /// </summary>
    private static void AssertUv(Vector2[] uv, float u, float v, float width, float height)
    {
        Vector2[] expected = [new(u, v), new(u, v + height), new(u + width, v + height), new(u + width, v)];
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(expected[i].X, uv[i].X, Tolerance);
            Assert.Equal(expected[i].Y, uv[i].Y, Tolerance);
        }
    }
}
