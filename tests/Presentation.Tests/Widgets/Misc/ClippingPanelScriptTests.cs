/*
 * Checks that a ClippingPanelScript makes the renderers below it draw with a clipping material
 * that carries the panel's rectangle, soft edges and transform. The panel does not write to the
 * shared source material; it hands out its own copy, which its children have in common. The tests
 * therefore compare material instances as well as values, and InsideClip redoes the clipping
 * decision from what the drawn item's material holds. Nested panels, moved panels and renderers
 * added late are covered too.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

[Collection(MiscStaticsCollection.Name)]
public class ClippingPanelScriptTests
{
    /// <summary>
    /// Shared by all tests of the class, so a panel that wrote its values into this instance would
    /// carry them over into other tests.
    /// </summary>
    private static readonly Material SoftClip = new(Shader.Find("SlotKiosk/SoftClip")!) { Name = "ListClip" };
    private static readonly Material Plain = new(Shader.Find("Transparent/Diffuse")!) { Name = "Plain" };

    private static MeshRenderer Quad(string name, GameObject parent, Vector3 at, Material material)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = at;
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(20, 20);
        MeshRenderer renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    /// <summary>
    /// The rectangle reaches from -50 to 50 on both axes around the panel's origin. The four soft
    /// ranges all differ, so a mixed-up order shows in the vector.
    /// </summary>
    private static ClippingPanelScript Panel(string name, GameObject? parent, Vector3 at)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = at;
        ClippingPanelScript panel = obj.AddComponent<ClippingPanelScript>();
        (panel.X, panel.Y, panel.Width, panel.Height) = (-50, -50, 100, 100);
        panel.LeftSoftRange = 1;
        panel.BottomSoftRange = 2;
        panel.RightSoftRange = 3;
        panel.TopSoftRange = 4;
        return panel;
    }

    /// <summary>True when the drawn item's centre lies inside the rectangle its clipping material names.</summary>
    private static bool InsideClip(DrawItem item)
    {
        // The vector holds the lower left corner in X and Y, the width in Z and the height in W.
        Vector4 rect = item.Material.GetVector(ClippingPanelScript.RectProperty);
        Matrix4x4 toPanel = item.Material.GetMatrix(ClippingPanelScript.WorldToLocalProperty);
        // The item's origin goes to world space and from there into the panel's space, where the
        // rectangle is defined.
        Vector3 centre = toPanel.MultiplyPoint3x4(item.LocalToWorld.MultiplyPoint3x4(Vector3.Zero));
        return centre.X >= rect.X && centre.X <= rect.X + rect.Z && centre.Y >= rect.Y && centre.Y <= rect.Y + rect.W;
    }

    [Fact]
    public void ThePanelClipsItsChildrenInTheDrawListByItsOwnRectangleAndTransform()
    {
        using var scene = new SpriteScene(_ =>
        {
            // At x 200 the rows lie outside the rectangle in world space, so Inside passes only if
            // the panel's transform is applied.
            ClippingPanelScript panel = Panel("List", null, new Vector3(200, 0, 0));
            var rows = new GameObject("Rows", panel.GameObject);
            Quad("Inside", rows, new Vector3(0, 30, 0), SoftClip);
            Quad("Outside", rows, new Vector3(0, 120, 0), SoftClip);
            Quad("Unclipped", rows, new Vector3(0, 200, 0), Plain);
        });
        scene.Host.Step();

        DrawItem inside = scene.Drawn("List/Rows/Inside")!;
        DrawItem outside = scene.Drawn("List/Rows/Outside")!;
        Assert.True(InsideClip(inside));
        Assert.False(InsideClip(outside));
        // Rows with the same source material share one copy.
        Assert.Same(inside.Material, outside.Material);
        Assert.NotSame(SoftClip, inside.Material);
        // The order is left, bottom, right, top.
        Assert.Equal(new Vector4(1, 2, 3, 4), inside.Material.GetVector(ClippingPanelScript.RangeProperty));
        Assert.Same(Plain, scene.Drawn("List/Rows/Unclipped")!.Material);
        // The source material must still hold the default vector, which shows that only the copy
        // was written.
        Assert.False(SoftClip.GetVector(ClippingPanelScript.RectProperty) != default);
    }

    [Fact]
    public void AMovedPanelFeedsItsNewTransformAfterTheFrame()
    {
        ClippingPanelScript panel = null!;
        using var scene = new SpriteScene(_ =>
        {
            panel = Panel("List", null, Vector3.Zero);
            Quad("Row", panel.GameObject, new Vector3(0, 30, 0), SoftClip);
        });
        scene.Host.Step();
        Assert.True(InsideClip(scene.Drawn("List/Row")!));

        GameObject row = scene.Host.Find("List/Row")!;
        // Detaching with the world position kept leaves the row at y 30, so that it does not
        // travel along with the panel.
        row.Transform.SetParent(null, true);
        panel.Transform.Position = new Vector3(0, 200, 0);
        scene.Host.Step();

        // Seen from the panel at y 200, the row now lies at -170, below the lower edge of -50.
        Assert.False(InsideClip(scene.Drawn("Row")!));
    }

    [Fact]
    public void ANestedPanelGivesItsSubtreeItsOwnCopyAndItsOwnRendererTheOuterCopy()
    {
        MeshRenderer outerRow = null!, innerRow = null!, innerFrame = null!;
        ClippingPanelScript outer = null!;
        using var scene = new SpriteScene(_ =>
        {
            outer = Panel("Outer", null, Vector3.Zero);
            outerRow = Quad("Row", outer.GameObject, Vector3.Zero, SoftClip);
            ClippingPanelScript inner = Panel("Inner", outer.GameObject, Vector3.Zero);
            innerFrame = inner.GameObject.AddComponent<MeshRenderer>();
            innerFrame.SharedMaterial = SoftClip;
            inner.GameObject.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(5, 5);
            innerRow = Quad("Row", inner.GameObject, Vector3.Zero, SoftClip);
        });
        scene.Host.Step();

        // A panel clips what is below it and not its own object, so the inner frame belongs to the
        // outer panel and shares the outer row's copy.
        Assert.Same(outerRow.SharedMaterial, innerFrame.SharedMaterial);
        Assert.NotSame(outerRow.SharedMaterial, innerRow.SharedMaterial);
        Assert.NotSame(SoftClip, innerRow.SharedMaterial);

        Material copy = outerRow.SharedMaterial!;
        // Applying again to a renderer that already has the copy must not make a copy of the copy.
        outer.ApplyMaterials(outerRow);
        Assert.Same(copy, outerRow.SharedMaterial);

        MeshRenderer late = Quad("Late", outer.GameObject, Vector3.Zero, SoftClip);
        // A renderer added after the panel was set up gets its clipping through this call and
        // reuses the existing copy.
        outer.ApplyMaterials(late);
        Assert.Same(copy, late.SharedMaterial);

        outer.Refresh();
        // Refresh replaces the old copy with a new one and gives it to every renderer concerned,
        // the late one included, so a reference kept from before is out of date.
        Assert.NotSame(copy, outerRow.SharedMaterial);
        Assert.Same(outerRow.SharedMaterial, late.SharedMaterial);
    }
}
