namespace SlotKiosk.Engine;

/// <summary>Plain and textured rectangles for overlays, in overlay pixels (origin top left, y down).</summary>
public static class OverlayQuads
{
    /// <summary>Meshes are built with y up; the overlay's y runs down.</summary>
    public static readonly Vector3 FlipY = new(1, -1, 1);

    /// <summary>A white texture to draw plain colours with.</summary>
    public static Texture2D White { get; } = MakeWhite();

    public static OverlayItem Panel(Rect rect, Texture texture, Color color)
    {
        Mesh quad = QuadMesh.Create(rect.Width, rect.Height);
        var material = new Material(Shader.Transparent) { MainTexture = texture, Color = color };
        return new OverlayItem(quad, material, Matrix4x4.TRS(new Vector3(rect.Center.X, rect.Center.Y, 0), Quaternion.Identity, FlipY));
    }

    private static Texture2D MakeWhite()
    {
        var t = new Texture2D(2, 2) { Name = "overlay white", WrapMode = TextureWrapMode.Clamp };
        t.SetPixels32([new(255, 255, 255, 255), new(255, 255, 255, 255), new(255, 255, 255, 255), new(255, 255, 255, 255)]);
        return t;
    }
}
