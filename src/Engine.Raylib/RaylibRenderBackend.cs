using Raylib_cs;
using SlotKiosk.Engine;
using RL = Raylib_cs.Raylib;
using EngineColor = SlotKiosk.Engine.Color;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Draws each frame's camera lists with the GPU into an off-screen image (so read-back never reads a swapped
/// buffer), which the window then shows letterboxed. The image is as large as the window shows the screen, so a
/// small window draws few pixels. Read-back and screenshots get the screen at its own size: a frame announced
/// before it is drawn (<see cref="ReadBackNextFrame"/>) is drawn at that size at once, any other is drawn again
/// at that size from its lists when first read. No depth buffer: the lists are in painter's order; both faces of
/// every triangle are drawn.
/// </summary>
public sealed unsafe class RaylibRenderBackend : IRenderBackend, IDisposable
{
    private readonly RaylibTextures _textures = new();
    private readonly RaylibShaders _shaders;
    private readonly List<OverlayDrawing> _overlays = new();
    private FrameDrawing _frame = FrameDrawing.Empty;
    private RenderTexture2D _shown;
    private RenderTexture2D? _fullSize;
    private bool _readBackNext;
    private bool _blending = true;

    /// <summary>This frame is drawn into the screen-size image instead of the shown one.</summary>
    private bool _drawingFullSize;

    /// <summary>The screen-size image holds this frame with all its overlays.</summary>
    private bool _fullSizeCurrent;

    public RaylibRenderBackend(int width, int height)
    {
        Width = width;
        Height = height;
        _shown = NewImage(width, height);
        _shaders = new RaylibShaders();
    }

    /// <summary>The screen's size: the pixels scenes and read-back count in.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>The image of the last frame drawn, for the window to show.</summary>
    public RenderTexture2D ScreenImage => Current;

    private RenderTexture2D Current => _drawingFullSize ? FullSize() : _shown;

    /// <summary>Draws the next frames at this size (the window's picture without its bars).</summary>
    public void DrawAt(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (_shown.Texture.Width == width && _shown.Texture.Height == height)
            return;
        RL.UnloadRenderTexture(_shown);
        _shown = NewImage(width, height);
    }

    public void ReadBackNextFrame() => _readBackNext = true;

    public void Render(FrameDrawing frame)
    {
        _textures.Sweep();
        _frame = frame;
        _overlays.Clear();
        _drawingFullSize = _readBackNext;
        _fullSizeCurrent = _drawingFullSize;
        _readBackNext = false;
        DrawCameras(frame, Current);
    }

    public void RenderOverlay(OverlayDrawing overlay)
    {
        _overlays.Add(overlay);
        DrawOverlay(overlay, Current);
        _fullSizeCurrent = _drawingFullSize;
    }

    public Color32[] ReadScreen(Rect area)
    {
        if (!_fullSizeCurrent)
            DrawAgainFullSize();
        int x0 = (int)MathF.Round(area.X), y0 = (int)MathF.Round(area.Y);
        int w = Math.Max(0, (int)MathF.Round(area.Width)), h = Math.Max(0, (int)MathF.Round(area.Height));
        var result = new Color32[w * h];
        Image image = RL.LoadImageFromTexture(FullSize().Texture);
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
        RL.UnloadRenderTexture(_shown);
        if (_fullSize is RenderTexture2D full)
            RL.UnloadRenderTexture(full);
    }

    private static RenderTexture2D NewImage(int width, int height)
    {
        RenderTexture2D image = RaylibTextures.NewTarget(width, height);
        RL.SetTextureFilter(image.Texture, TextureFilter.Bilinear);
        return image;
    }

    private RenderTexture2D FullSize() => _fullSize ??= NewImage(Width, Height);

    private void DrawAgainFullSize()
    {
        RenderTexture2D target = FullSize();
        DrawCameras(_frame, target);
        foreach (OverlayDrawing overlay in _overlays)
            DrawOverlay(overlay, target);
        _fullSizeCurrent = true;
    }

    private void DrawCameras(FrameDrawing frame, RenderTexture2D screen)
    {
        bool screenCleared = false;
        // Cameras in a row into one target share its binding: each change of target makes the software renderer
        // finish all it has queued.
        uint? bound = null;
        try
        {
            foreach (CameraDrawList list in frame.Cameras)
            {
                RenderTexture2D target = list.Target is RenderTexture rt ? _textures.Target(rt) : screen;
                // Viewports are in the target's own pixels; the screen's are in screen pixels, drawn at the image's size.
                float scale = list.Target == null ? screen.Texture.Width / (float)Width : 1;
                if (bound != target.Id)
                {
                    if (bound != null)
                        RL.EndTextureMode();
                    RL.BeginTextureMode(target);
                    bound = target.Id;
                }
                if (list.Target == null && !screenCleared)
                {
                    // Whatever no camera covers stays black, as on a fresh window.
                    RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
                    screenCleared = true;
                }
                DrawCamera(list, scale, target.Texture.Width, target.Texture.Height);
            }
        }
        finally
        {
            // A failing camera must not leave the next one, or the window, drawing into its target.
            if (bound != null)
                RL.EndTextureMode();
        }
        if (!screenCleared)
        {
            RL.BeginTextureMode(screen);
            RL.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            RL.EndTextureMode();
        }
    }

    private void DrawOverlay(OverlayDrawing overlay, RenderTexture2D screen)
    {
        RL.BeginTextureMode(screen);
        try
        {
            var whole = new Rect(0, 0, 1, 1);
            DrawMeshes(overlay.ToClip, new Rect(0, 0, screen.Texture.Width, screen.Texture.Height),
                overlay.Items.Select(i => (i.Mesh, i.Material, i.LocalToWorld, whole)));
        }
        finally
        {
            RL.EndTextureMode();
        }
    }

    private void DrawCamera(CameraDrawList list, float scale, int targetWidth, int targetHeight)
    {
        Rect r = list.PixelRect;
        int x = (int)MathF.Round(r.X * scale), y = (int)MathF.Round(r.Y * scale);
        int w = (int)MathF.Round(r.Width * scale), h = (int)MathF.Round(r.Height * scale);
        if (w <= 0 || h <= 0)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);
        // Only a part of the target needs the scissor; the software renderer draws faster without it.
        bool part = x > 0 || y > 0 || w < targetWidth || h < targetHeight;
        if (part)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, w, h);
        }
        if (list.Clears)
        {
            Color32 c = list.ClearColor;
            RL.ClearBackground(new Raylib_cs.Color(c.R, c.G, c.B, (byte)255));
        }
        var viewport = new Rect(x, y, w, h);
        DrawMeshes(list.WorldToClip, viewport, list.Items.Select(i => (i.Mesh, i.Material, i.LocalToWorld, i.UvRect)));
        if (part)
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
            SetBlend(ShaderKind.Transparent);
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

        bool tinted = kind is not (ShaderKind.UnlitTransparent or ShaderKind.PackedAlphaLeftRight or ShaderKind.PackedAlphaTopBottom);
        EngineColor tint = tinted ? material.Color : EngineColor.White;
        ReadOnlySpan<Vector3> vertices = mesh.VertexSpan;
        ReadOnlySpan<int> triangles = mesh.TriangleSpan;
        ReadOnlySpan<Vector2> uvs = mesh.UvSpan;
        ReadOnlySpan<EngineColor> colors = mesh.ColorSpan;
        bool hasUv = uvs.Length == vertices.Length, hasColors = colors.Length == vertices.Length;

        uint texture = _textures.Bind(material.MainTexture);
        EngineColor? even = EvenColour(colors, hasColors, tint);
        // An opaque picture in an opaque colour blends into nothing: copied, it looks the same and costs less.
        bool covers = kind is ShaderKind.Transparent or ShaderKind.VertexColor && even is { A: >= 1f } && _textures.IsOpaque(material.MainTexture);
        SetBlend(covers ? ShaderKind.Opaque : kind);
        bool colourByProgram = _shaders.Begin(kind, material, _textures, worldToClip, viewport, even);

        // Everything goes in quad mode: the batch splits draws by texture correctly only there. Two triangles that
        // share an edge go as the one quad they make, so the software renderer sees a rectangle it fills the fast
        // way; a triangle alone goes as a quad whose last corner repeats its third, which adds nothing. A full
        // batch is drawn and continued by the batch itself, with the same texture and mode.
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Span<int> corners = stackalloc int[4];
        for (int t = 0; t + 2 < triangles.Length;)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            int next = t + 5 < triangles.Length ? t + 3 : -1;
            if (next >= 0 && triangles[next] == c && triangles[next + 2] == a)
            {
                corners[0] = a; corners[1] = b; corners[2] = c; corners[3] = triangles[next + 1];
                t += 6;
            }
            else if (next >= 0 && triangles[next] == a && triangles[next + 1] == c)
            {
                corners[0] = a; corners[1] = b; corners[2] = c; corners[3] = triangles[next + 2];
                t += 6;
            }
            else
            {
                corners[0] = a; corners[1] = b; corners[2] = c; corners[3] = c;
                t += 3;
            }
            foreach (int index in corners)
            {
                Vector3 world = localToWorld.MultiplyPoint3x4(vertices[index]);
                Color32 b32 = colourByProgram ? s_white : hasColors ? colors[index] * tint : tint;
                Rlgl.Color4ub(b32.R, b32.G, b32.B, b32.A);
                Vector2 uv = hasUv ? uvs[index] : Vector2.Zero;
                Rlgl.TexCoord2f(uv.X * uvWindow.Width + uvWindow.X, uv.Y * uvWindow.Height + uvWindow.Y);
                Rlgl.Vertex3f(world.X, world.Y, world.Z);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static readonly Color32 s_white = new(255, 255, 255, 255);

    /// <summary>The one colour of all vertices (times the tint), or null when they differ.</summary>
    private static EngineColor? EvenColour(ReadOnlySpan<EngineColor> colors, bool hasColors, EngineColor tint)
    {
        if (!hasColors)
            return tint;
        for (int i = 1; i < colors.Length; i++)
        {
            if (colors[i] != colors[0])
                return null;
        }
        return colors.Length > 0 ? colors[0] * tint : tint;
    }

    /// <summary>
    /// Opaque drawing turns blending off rather than blending by one and zero: the software renderer copies
    /// unblended pictures its fastest way.
    /// </summary>
    private void SetBlend(ShaderKind kind)
    {
        bool blending = kind != ShaderKind.Opaque;
        if (blending != _blending)
        {
            Rlgl.DrawRenderBatchActive();
            if (blending)
                Rlgl.EnableColorBlend();
            else
                Rlgl.DisableColorBlend();
            _blending = blending;
        }
        if (kind == ShaderKind.Additive)
            RL.BeginBlendMode(BlendMode.Additive);
        else if (blending)
            RL.BeginBlendMode(BlendMode.Alpha);
    }
}
