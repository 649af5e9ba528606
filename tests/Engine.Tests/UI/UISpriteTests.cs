/*
 * Checks the meshes and texture coordinates that UISprite makes from a UIAtlas. WithSprite gives
 * every test a sprite with a fresh atlas, so changing the atlas in one test can't affect another.
 * Expected coordinates follow from the pixel rectangles in Atlas divided by the texture size of
 * 64. The last test loads an atlas through the resource registry without any sprite.
 */
namespace SlotKiosk.Engine.Tests.UI;

public class UISpriteTests
{
    /// <summary>A 64×64 atlas with "bgBox" (32×32 at the top left corner, 8-pixel borders) and "icon" (16×8).</summary>
    private static UIAtlas Atlas()
    {
        var atlas = new UIAtlas("test/boxes", new Texture2D(64, 64) { Name = "boxes" });
        atlas.Add(new UIAtlasSprite("bgBox", new Rect(0, 0, 32, 32), 8, 8, 8, 8));
        atlas.Add(new UIAtlasSprite("icon", new Rect(32, 48, 16, 8)));
        return atlas;
    }

    private static HeadlessHost WithSprite(out UISprite sprite, Action<UISprite> setUp)
    {
        UISprite? made = null;
        HeadlessHost host = ToolkitScene.Create(root =>
        {
            made = ToolkitScene.Child(root, "sprite").AddComponent<UISprite>();
            // The atlas is assigned before setUp runs, so setUp only has to choose the sprite and
            // its shape.
            made.Atlas = Atlas();
            setUp(made);
        });
        host.Step();
        sprite = made!;
        return host;
    }

    /// <summary>
    /// Reduces the vertices to their sorted grid lines, so the tests don't depend on the order of
    /// the quads.
    /// </summary>
    private static float[] Distinct(IEnumerable<float> values) => values.Distinct().Order().ToArray();

    public static TheoryData<float, float, bool, int, float[], float[]> Slices => new()
    {
        // width, height, centre filled, quads, vertex xs, vertex ys
        { 200, 100, true, 9, [-100, -92, 92, 100], [-50, -42, 42, 50] },
        { 200, 100, false, 8, [-100, -92, 92, 100], [-50, -42, 42, 50] },
        // too narrow for both borders: they share the width and the empty middle column is left out
        { 10, 100, true, 6, [-5, 0, 5], [-50, -42, 42, 50] },
    };

    [Theory]
    [MemberData(nameof(Slices))]
    public void ASlicedSpriteKeepsItsCornersAndStretchesTheRest(float width, float height, bool fill, int quads, float[] xs, float[] ys)
    {
        using HeadlessHost host = WithSprite(out _, s =>
        {
            s.SpriteName = "bgBox";
            s.Type = UISpriteType.Sliced;
            s.FillCenter = fill;
            s.Width = width;
            s.Height = height;
        });

        Mesh mesh = ToolkitScene.DrawnItem(host, "sprite").Mesh;

        Assert.Equal(quads * 4, mesh.VertexCount);
        Assert.Equal(xs, Distinct(mesh.Vertices.Select(v => v.X)));
        Assert.Equal(ys, Distinct(mesh.Vertices.Select(v => v.Y)));
        // The corner parts sample the sprite's 8-pixel borders: u 0 .. 0.125 of the 64-pixel texture.
        if (width >= 16)
            Assert.Equal([0f, 0.125f, 0.375f, 0.5f], Distinct(mesh.Uv.Select(uv => uv.X)));
    }

    [Fact]
    public void ASimpleSpriteShowsItsAtlasRectangleAndPixelPerfectTakesItsSize()
    {
        using HeadlessHost host = WithSprite(out UISprite sprite, s => s.SpriteName = "icon");
        sprite.MakePixelPerfect();
        host.Step();

        DrawItem drawn = ToolkitScene.DrawnItem(host, "sprite");
        Assert.Equal((16f, 8f), (sprite.Width, sprite.Height));
        Assert.Equal(4, drawn.Mesh.VertexCount);
        // Painted rows run top down: pixel rows 48..56 of 64 are v 0.125 .. 0.25 counted from the bottom.
        Assert.Equal([0.125f, 0.25f], Distinct(drawn.Mesh.Uv.Select(uv => uv.Y)));
        // Pixel columns 32 to 48 of 64.
        Assert.Equal([0.5f, 0.75f], Distinct(drawn.Mesh.Uv.Select(uv => uv.X)));
        Assert.Equal("boxes", drawn.TextureName);
    }

    [Fact]
    public void AMissingSpriteDrawsNothingUntilItsNameIsRight()
    {
        using HeadlessHost host = WithSprite(out UISprite sprite, s => s.SpriteName = "nope");
        Assert.DoesNotContain(ToolkitScene.Drawn(host), i => i.Object.Name == "sprite");

        sprite.SpriteName = "icon";
        host.Step();

        Assert.Contains(ToolkitScene.Drawn(host), i => i.Object.Name == "sprite");
        // An unknown sprite name is an allowed state: it leaves the widget undrawn and logs no
        // error.
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void AnAtlasChangedUnderneathShowsAfterMarkingAsChanged()
    {
        using HeadlessHost host = WithSprite(out UISprite sprite, s => s.SpriteName = "icon");
        // Adding under an existing name replaces the entry. The sprite isn't told, so the next
        // frame still starts at u 32 / 64 = 0.5; only marking the widgets as changed makes it read
        // the new rectangle, which starts at 0.
        sprite.Atlas!.Add(new UIAtlasSprite("icon", new Rect(0, 0, 64, 64)));
        host.Step();
        Assert.Equal(0.5f, ToolkitScene.DrawnItem(host, "sprite").Mesh.Uv.Min(uv => uv.X));

        UIWidget.MarkAllAsChanged();
        host.Step();

        Assert.Equal(0f, ToolkitScene.DrawnItem(host, "sprite").Mesh.Uv.Min(uv => uv.X));
    }

    [Fact]
    public void AnAtlasIsLoadedByItsResourcePath()
    {
        using HeadlessHost host = ToolkitScene.Create(_ => { });
        // The registry is reached through a static Current, so this host's engine has to be the
        // current one before anything is registered.
        host.Engine.MakeCurrent();
        // Registers the method itself, not an atlas; the loaded atlas lists the two sprites that
        // method adds. A path nobody registered gives null instead of an exception.
        ResourceRegistry.Current.Register("murnival/symbols/mrnv_symbols", Atlas);

        UIAtlas? atlas = UIAtlas.Load("murnival/symbols/mrnv_symbols");

        Assert.Equal(["bgBox", "icon"], atlas!.SpriteNames);
        Assert.Null(UIAtlas.Load("murnival/symbols/none"));
    }
}
