/*
 * Checks how a panel's clipping and alpha affect the widgets below it. Clipped builds one panel
 * with one sprite and draws a frame, and the tests compare the draw item's rectangle, texture
 * coordinates, material or vertex colours with values worked out by hand. Hard clipping cuts the
 * mesh itself, whereas soft clipping passes the range to a shader through material properties.
 * Panel or sprite changes made later show after the next Step.
 */
namespace SlotKiosk.Engine.Tests.UI;

public class UIPanelClippingTests
{
    /// <summary>
    /// A panel at virtual (50, 0) clipping to 200×100 around its centre, holding a 100×40 sprite; screen 1280×720
    /// with 640 virtual pixels, so 1.125 screen pixels per virtual pixel.
    /// </summary>
    private static HeadlessHost Clipped(float spriteX, float spriteY, out UIPanel panel, UIClipping clipping = UIClipping.HardClip)
    {
        UIPanel? made = null;
        HeadlessHost host = ToolkitScene.Create(root =>
        {
            GameObject panelObject = ToolkitScene.Child(root, "panel", 50, 0);
            made = panelObject.AddComponent<UIPanel>();
            made.Clipping = clipping;
            // Centre x, centre y, width and height in the panel's own space: -100 to 100 by -50 to
            // 50, which is -50 to 150 across in root space. The softness is read back only in the
            // soft clipping test.
            made.ClipRange = new Vector4(0, 0, 200, 100);
            made.ClipSoftness = new Vector2(10, 5);
            ToolkitScene.Sprite(made, "content", spriteX, spriteY);
        });
        host.Step();
        panel = made!;
        return host;
    }

    private const float PerVirtual = 720f / 640f;

    /// <summary>
    /// Virtual coordinates count from the screen's centre at (640, 360).
    /// </summary>
    private static float ScreenX(float virtualX) => 640 + virtualX * PerVirtual;

    private static float ScreenY(float virtualY) => 360 + virtualY * PerVirtual;

    public static TheoryData<float, float, float, float, float, float> Cuts => new()
    {
        // sprite centre in the panel; expected visible virtual rect in root space: x min, x max, y min, y max
        { 0, 0, 0, 100, -20, 20 },
        { 80, 0, 80, 150, -20, 20 },
        { -90, 40, -50, 10, 20, 50 },
        { 0, -45, 0, 100, -50, -25 },
    };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void AClippingPanelCutsItsWidgetsToTheClipRange(float x, float y, float xMin, float xMax, float yMin, float yMax)
    {
        using HeadlessHost host = Clipped(x, y, out _);

        Rect drawn = ToolkitScene.DrawnItem(host, "content").ScreenRect;

        Assert.Equal(ScreenX(xMin), drawn.XMin, 2);
        Assert.Equal(ScreenX(xMax), drawn.XMax, 2);
        Assert.Equal(ScreenY(yMin), drawn.YMin, 2);
        Assert.Equal(ScreenY(yMax), drawn.YMax, 2);
    }

    [Theory]
    [InlineData(160, 0)]
    [InlineData(-160, 0)]
    [InlineData(0, 71)]
    public void AWidgetWhollyOutsideTheClipRangeIsNotDrawn(float x, float y)
    {
        using HeadlessHost host = Clipped(x, y, out _);

        Assert.DoesNotContain(ToolkitScene.Drawn(host), i => i.Object.Name == "content");
    }

    [Fact]
    public void TheTextureWindowIsCutWithTheQuad()
    {
        using HeadlessHost host = Clipped(80, 0, out _);

        // The right 30 of 100 virtual pixels are cut away: u runs 0 .. 0.7 of the sprite.
        Mesh mesh = ToolkitScene.DrawnItem(host, "content").Mesh;
        Assert.Equal(0f, mesh.Uv.Min(uv => uv.X), 4);
        Assert.Equal(0.7f, mesh.Uv.Max(uv => uv.X), 4);
    }

    [Fact]
    public void ScrollingTheContentOrMovingTheRangeRecutsInTheNextFrame()
    {
        using HeadlessHost host = Clipped(0, 0, out UIPanel panel);
        GameObject content = host.Find("content")!;

        content.Transform.LocalPosition = new Vector3(80, 0, 0);
        host.Step();
        Assert.Equal(ScreenX(150), ToolkitScene.DrawnItem(host, "content").ScreenRect.XMax, 2);

        // The range now reaches 200 to each side of the panel's centre, or 250 in root space, so
        // the sprite's right edge at 50 + 80 + 50 = 180 is whole again.
        panel.ClipRange = new Vector4(0, 0, 400, 100);
        host.Step();
        Assert.Equal(ScreenX(180), ToolkitScene.DrawnItem(host, "content").ScreenRect.XMax, 2);

        panel.Clipping = UIClipping.None;
        // Far outside the former range, this shows that None stops the cutting: the right edge is
        // at 50 + 500 + 50 = 600.
        content.Transform.LocalPosition = new Vector3(500, 0, 0);
        host.Step();
        Assert.Equal(ScreenX(600), ToolkitScene.DrawnItem(host, "content").ScreenRect.XMax, 2);
    }

    [Fact]
    public void SoftClippingHandsTheRangeAndEdgesToTheClippingProgram()
    {
        using HeadlessHost host = Clipped(0, 0, out UIPanel panel, UIClipping.SoftClip);

        Material material = ToolkitScene.DrawnItem(host, "content").Material;

        Assert.Equal("SlotKiosk/SoftClip", material.Shader.Name);
        // The shader gets the lower left corner and the size, not the centre and size held by
        // ClipRange: 0 - 200 / 2 = -100 and 0 - 100 / 2 = -50.
        Assert.Equal(new Vector4(-100, -50, 200, 100), material.GetVector("_XyWidthHeight"));
        Assert.Equal(new Vector4(10, 5, 10, 5), material.GetVector("_RangeLeftBottomRightTop"));
        Vector3 panelCentre = panel.Transform.Position;
        // The matrix must take world points into the panel's space, with its centre as origin. A
        // point 0.1 world units to the right therefore lands at 0.1 divided by the panel's world
        // scale.
        Vector3 inPanel = material.GetMatrix("_WorldToLocal").MultiplyPoint3x4(panelCentre + new Vector3(0.1f, 0, 0));
        Assert.Equal(0.1f / panel.Transform.LossyScale.X, inPanel.X, 2);
        Assert.Equal(0f, inPanel.Y, 3);
    }

    [Fact]
    public void PanelAlphaFadesItsWidgetsTimesTheOuterPanels()
    {
        using HeadlessHost host = Clipped(0, 0, out UIPanel panel, UIClipping.None);
        panel.Alpha = 0.5f;
        // The outer panel is added to the parent only after the first frame. The three alphas
        // multiply: 0.5 * 0.5 * 0.8 = 0.2.
        panel.Transform.Parent!.GameObject.AddComponent<UIPanel>().Alpha = 0.5f;
        host.Find("content")!.GetComponent<UISprite>()!.Alpha = 0.8f;
        host.Step();

        Assert.All(ToolkitScene.DrawnItem(host, "content").Mesh.Colors, c => Assert.Equal(0.2f, c.A, 4));
    }
}
