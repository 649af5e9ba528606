/*
 * Checks text meshes through what they expose: renderer bounds, the item drawn on screen and the
 * glyph texture coordinates. NewText builds a labelled object with a mesh and a renderer, and the
 * tests call it while a headless host is open. The drawing test builds its text inside a scene and
 * steps the host once before it reads the frame; the others read the mesh or renderer directly,
 * without a step.
 */
using SlotKiosk.Engine;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Rendering.Text;

public class TextMeshTests
{
    private static TextMesh NewText(string text)
    {
        var obj = new GameObject("label");
        TextMesh mesh = obj.AddComponent<TextMesh>();
        obj.AddComponent<MeshRenderer>();
        mesh.FontSize = 10;
        mesh.Anchor = TextAnchor.MiddleCenter;
        mesh.Text = text;
        return mesh;
    }

    [Fact]
    public void RendererBoundsMatchTheTextWithinTheSameCall()
    {
        using HeadlessHost host = HostFactory.Empty();
        TextMesh text = NewText("ab");
        var renderer = text.GetComponent<MeshRenderer>()!;
        float two = renderer.Bounds.Size.X;

        // No host step comes between the changes and the reads, so stale bounds from an earlier
        // string or size would show here.
        text.Text = "abab";
        float four = renderer.Bounds.Size.X;
        text.CharacterSize = 2;

        // Twice the characters give twice the width, and a CharacterSize of 2 doubles that again,
        // hence 4 * two.
        Assert.Equal(2 * two, four, 4);
        Assert.Equal(4 * two, renderer.Bounds.Size.X, 4);
    }

    [Fact]
    public void EmptyTextHasNoSize()
    {
        using HeadlessHost host = HostFactory.Empty();
        TextMesh text = NewText("");

        Assert.Equal(Vector3.Zero, text.GetComponent<MeshRenderer>()!.Bounds.Size);
    }

    [Fact]
    public void TextDrawsWithTheFontsMaterialAndReportsItsString()
    {
        using HeadlessHost host = HostFactory.WithScene(_ =>
        {
            Scenery.Camera();
            NewText("Gelöscht – Straße");
        }, Scenery.Screen);
        host.Step();

        DrawItem item = Scenery.Drawn(host).ScreenItems.Single();
        Assert.Equal("Gelöscht – Straße", item.Text);
        Assert.Same(Font.Default.AtlasTexture, item.Texture);
        Assert.Equal(["Gelöscht – Straße"], Scenery.Drawn(host).VisibleTexts);
    }

    [Fact]
    public void GlyphUvsLieInTheCellsOfTheirCharacters()
    {
        using HeadlessHost host = HostFactory.Empty();
        TextMesh text = NewText("ß");
        GlyphAtlasLayout atlas = text.Font.Atlas;
        GlyphCell cell = atlas[FontFace.Regular, 'ß'];

        Vector2[] uv = text.Mesh.Uv;

        // Texture coordinates run from 0 to 1, so multiplying by the atlas size turns them into
        // atlas pixels.
        float u0 = uv.Min(p => p.X) * atlas.Width, u1 = uv.Max(p => p.X) * atlas.Width;
        // V grows upwards while cell.Y counts down from the top of the atlas, so the glyph's top
        // edge is one minus the largest V.
        float top = (1 - uv.Max(p => p.Y)) * atlas.Height;
        Assert.Equal(cell.X, u0, 3);
        Assert.Equal(cell.X + cell.Width, u1, 3);
        Assert.Equal(cell.Y, top, 3);
    }
}
