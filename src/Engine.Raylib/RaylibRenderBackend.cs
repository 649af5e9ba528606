using Raylib_cs;
using SlotKiosk.Engine;
using RL = Raylib_cs.Raylib;
using EngineColor = SlotKiosk.Engine.Color;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Draws each frame's camera lists with the GPU into an off-screen image of the design size (so read-back never
/// reads a swapped buffer), which the window then shows letterboxed. No depth buffer: the lists are in painter's
/// order; both faces of every triangle are drawn.
/// </summary>
public sealed unsafe class RaylibRenderBackend : IRenderBackend, IDisposable
{
    private readonly RaylibTextures _textures = new();
    private readonly RaylibShaders _shaders;
    private RenderTexture2D _screen;

    public RaylibRenderBackend(int width, int height)
    {
        Width = width;
        Height = height;
        _screen = RL.LoadRenderTexture(width, height);
        RL.SetTextureFilter(_screen.Texture, TextureFilter.Bilinear);
        _shaders = new RaylibShaders();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The drawn screen image, for the window to show.</summary>
    public Raylib_cs.Texture2D ScreenTexture => _screen.Texture;

    public void Render(FrameDrawing frame)
    {
        _textures.Sweep();
        bool screenCleared = false;
        foreach (CameraDrawList list in frame.Cameras)
        {
            RenderTexture2D target = list.Target is RenderTexture rt ? _textures.Target(rt) : _screen;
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
            RL.BeginTextureMode(_screen);
            RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            RL.EndTextureMode();
        }
    }

    public void RenderOverlay(OverlayDrawing overlay)
    {
        RL.BeginTextureMode(_screen);
        try
        {
            var whole = new Rect(0, 0, 1, 1);
            DrawMeshes(overlay.ToClip, new Rect(0, 0, Width, Height),
                overlay.Items.Select(i => (i.Mesh, i.Material, i.LocalToWorld, whole)));
        }
        finally
        {
            RL.EndTextureMode();
        }
    }

    public Color32[] ReadScreen(Rect area)
    {
        int x0 = (int)MathF.Round(area.X), y0 = (int)MathF.Round(area.Y);
        int w = Math.Max(0, (int)MathF.Round(area.Width)), h = Math.Max(0, (int)MathF.Round(area.Height));
        var result = new Color32[w * h];
        Image image = RL.LoadImageFromTexture(_screen.Texture);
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
        ScreenshotFile.Write(path, image.EncodeToPng());
    }

    public void Dispose()
    {
        _textures.Dispose();
        _shaders.Dispose();
        RL.UnloadRenderTexture(_screen);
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
        var viewport = new Rect(x, y, w, h);
        DrawMeshes(list.WorldToClip, viewport, list.Items.Select(i => (i.Mesh, i.Material, i.LocalToWorld, i.UvRect)));
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
    }

    /// <summary>
    /// Draws meshes through one world-to-clip matrix. Vertices go to the GPU in world space with that matrix as the
    /// projection, so the GPU clips at the near and far planes and interpolates perspective correctly.
    /// </summary>
    private void DrawMeshes(Matrix4x4 worldToClip, Rect viewport, IEnumerable<(Mesh Mesh, Material Material, Matrix4x4 LocalToWorld, Rect UvWindow)> meshes)
    {
        Rlgl.DrawRenderBatchActive();
        System.Numerics.Matrix4x4 projection = Rlgl.GetMatrixProjection(), modelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(ToGpu(worldToClip));
        Rlgl.SetMatrixModelView(System.Numerics.Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        try
        {
            foreach ((Mesh mesh, Material material, Matrix4x4 localToWorld, Rect uvWindow) in meshes)
                DrawMesh(worldToClip, viewport, mesh, material, localToWorld, uvWindow);
            Rlgl.DrawRenderBatchActive();
        }
        finally
        {
            _shaders.End();
            RL.EndBlendMode();
            Rlgl.SetMatrixProjection(projection);
            Rlgl.SetMatrixModelView(modelView);
        }
    }

    /// <summary>Our matrix (column vectors, [row, column]) in the GPU library's form, row by row.</summary>
    private static System.Numerics.Matrix4x4 ToGpu(Matrix4x4 m) => new(
        m.M00, m.M01, m.M02, m.M03,
        m.M10, m.M11, m.M12, m.M13,
        m.M20, m.M21, m.M22, m.M23,
        m.M30, m.M31, m.M32, m.M33);

    private void DrawMesh(Matrix4x4 worldToClip, Rect viewport, Mesh mesh, Material material, Matrix4x4 localToWorld, Rect uvWindow)
    {
        ShaderKind kind = material.Shader.Kind;

        SetBlend(kind);
        _shaders.Begin(kind, material, _textures, worldToClip, viewport);
        uint texture = _textures.Bind(material.MainTexture);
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
                Vector3 world = localToWorld.MultiplyPoint3x4(vertices[index]);
                EngineColor c = hasColors ? colors[index] * tint : tint;
                Color32 b = c;
                Rlgl.Color4ub(b.R, b.G, b.B, b.A);
                Vector2 uv = hasUv ? uvs[index] : Vector2.Zero;
                Rlgl.TexCoord2f(uv.X * uvWindow.Width + uvWindow.X, uv.Y * uvWindow.Height + uvWindow.Y);
                Rlgl.Vertex3f(world.X, world.Y, world.Z);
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
