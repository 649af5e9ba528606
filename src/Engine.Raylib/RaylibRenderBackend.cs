using Raylib_cs;
using SlotKiosk.Engine;
using RL = Raylib_cs.Raylib;
using EngineColor = SlotKiosk.Engine.Color;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Draws each frame's camera lists with the GPU into an off-screen image of the design size (so read-back never
/// reads a swapped buffer), which the window then shows letterboxed. Vertices go to the GPU already in clip space;
/// no depth buffer, the lists are in painter's order; both faces of every triangle are drawn.
/// </summary>
public sealed unsafe class RaylibRenderBackend : IRenderBackend, IDisposable
{
    private readonly RaylibTextures mTextures = new();
    private readonly RaylibShaders mShaders;
    private RenderTexture2D mScreen;

    public RaylibRenderBackend(int width, int height)
    {
        Width = width;
        Height = height;
        mScreen = RL.LoadRenderTexture(width, height);
        RL.SetTextureFilter(mScreen.Texture, TextureFilter.Bilinear);
        mShaders = new RaylibShaders();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The drawn screen image, for the window to show.</summary>
    public Raylib_cs.Texture2D ScreenTexture => mScreen.Texture;

    public void Render(FrameDrawing frame)
    {
        mTextures.Sweep();
        bool screenCleared = false;
        foreach (CameraDrawList list in frame.Cameras)
        {
            RenderTexture2D target = list.Target is RenderTexture rt ? mTextures.Target(rt) : mScreen;
            RL.BeginTextureMode(target);
            try
            {
                if (list.Target == null && !screenCleared)
                {
                    // Whatever no camera covers stays black, as on a fresh window.
                    RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
                    screenCleared = true;
                }
                DrawCamera(list, target.Texture.Width, target.Texture.Height);
            }
            finally
            {
                // A failing camera must not leave the next one, or the window, drawing into its target.
                RL.EndTextureMode();
            }
        }
        if (!screenCleared)
        {
            RL.BeginTextureMode(mScreen);
            RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            RL.EndTextureMode();
        }
    }

    public void RenderOverlay(OverlayDrawing overlay)
    {
        RL.BeginTextureMode(mScreen);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        var whole = new Rect(0, 0, 1, 1);
        var viewport = new Rect(0, 0, Width, Height);
        foreach (OverlayItem item in overlay.Items)
            DrawMesh(overlay.ToClip, viewport, item.Mesh, item.Material, item.LocalToWorld, whole);
        Rlgl.DrawRenderBatchActive();
        mShaders.End();
        RL.EndBlendMode();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PopMatrix();
        RL.EndTextureMode();
    }

    public Color32[] ReadScreen(Rect area)
    {
        int x0 = (int)MathF.Round(area.X), y0 = (int)MathF.Round(area.Y);
        int w = Math.Max(0, (int)MathF.Round(area.Width)), h = Math.Max(0, (int)MathF.Round(area.Height));
        var result = new Color32[w * h];
        Image image = RL.LoadImageFromTexture(mScreen.Texture);
        try
        {
            // Image rows come in GPU order, which is bottom row first, like ours.
            var source = new ReadOnlySpan<Color32>(image.Data, Width * Height);
            for (int y = 0; y < h; y++)
            {
                for (int x = 0; x < w; x++)
                {
                    int sx = x0 + x, sy = y0 + y;
                    Color32 c = sx >= 0 && sy >= 0 && sx < Width && sy < Height ? source[sy * Width + sx] : default;
                    result[y * w + x] = new Color32(c.R, c.G, c.B, 255);
                }
            }
        }
        finally
        {
            RL.UnloadImage(image);
        }
        return result;
    }

    public void SaveScreenshot(string path)
    {
        var image = new Texture2D(Width, Height);
        image.SetPixels32(ReadScreen(new Rect(0, 0, Width, Height)));
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null)
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, image.EncodeToPng());
    }

    public void Dispose()
    {
        mTextures.Dispose();
        mShaders.Dispose();
        RL.UnloadRenderTexture(mScreen);
    }

    private void DrawCamera(CameraDrawList list, int targetWidth, int targetHeight)
    {
        Rect r = list.PixelRect;
        int x = (int)MathF.Round(r.X), y = (int)MathF.Round(r.Y);
        int w = (int)MathF.Round(r.Width), h = (int)MathF.Round(r.Height);
        if (w <= 0 || h <= 0)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        if (list.Clears)
        {
            Color32 c = list.ClearColor;
            RL.ClearBackground(new Raylib_cs.Color(c.R, c.G, c.B, (byte)255));
        }
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();

        var viewport = new Rect(x, y, w, h);
        foreach (DrawItem item in list.Items)
            DrawMesh(list.WorldToClip, viewport, item.Mesh, item.Material, item.LocalToWorld, item.UvRect);

        Rlgl.DrawRenderBatchActive();
        mShaders.End();
        RL.EndBlendMode();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PopMatrix();
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
    }

    private void DrawMesh(Matrix4x4 worldToClip, Rect viewport, Mesh mesh, Material material, Matrix4x4 localToWorld, Rect uvWindow)
    {
        ShaderKind kind = material.Shader.Kind;
        Matrix4x4 toClip = worldToClip * localToWorld;

        SetBlend(kind);
        mShaders.Begin(kind, material, mTextures, worldToClip, viewport);
        uint texture = mTextures.Bind(material.MainTexture);
        bool tinted = kind is not (ShaderKind.UnlitTransparent or ShaderKind.PackedAlphaLeftRight or ShaderKind.PackedAlphaTopBottom);
        EngineColor tint = tinted ? material.Color : EngineColor.White;

        ReadOnlySpan<Vector3> vertices = mesh.VertexSpan;
        ReadOnlySpan<int> triangles = mesh.TriangleSpan;
        ReadOnlySpan<Vector2> uvs = mesh.UvSpan;
        ReadOnlySpan<EngineColor> colors = mesh.ColorSpan;
        bool hasUv = uvs.Length == vertices.Length, hasColors = colors.Length == vertices.Length;

        // Each triangle goes as a quad whose last corner repeats its third: the batch splits draws by texture
        // correctly only in quad mode, and the repeated corner adds nothing. A full batch is drawn and continued
        // by the batch itself, with the same texture and mode.
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            for (int corner = 0; corner < 4; corner++)
            {
                int index = triangles[t + Math.Min(corner, 2)];
                Vector4 clip = toClip * new Vector4(vertices[index].X, vertices[index].Y, vertices[index].Z, 1f);
                float invW = MathF.Abs(clip.W) > 1e-6f ? 1f / clip.W : 1f;
                EngineColor c = hasColors ? colors[index] * tint : tint;
                Color32 b = c;
                Rlgl.Color4ub(b.R, b.G, b.B, b.A);
                Vector2 uv = hasUv ? uvs[index] : Vector2.Zero;
                Rlgl.TexCoord2f(uv.X * uvWindow.Width + uvWindow.X, uv.Y * uvWindow.Height + uvWindow.Y);
                Rlgl.Vertex3f(clip.X * invW, clip.Y * invW, 0f);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void SetBlend(ShaderKind kind)
    {
        switch (kind)
        {
            case ShaderKind.Opaque:
                // Source replaces destination: one × source + zero × destination.
                Rlgl.SetBlendFactors(1, 0, 0x8006);
                RL.BeginBlendMode(BlendMode.Custom);
                break;
            case ShaderKind.Additive:
                RL.BeginBlendMode(BlendMode.Additive);
                break;
            default:
                RL.BeginBlendMode(BlendMode.Alpha);
                break;
        }
    }
}
