namespace SlotKiosk.Engine;

/// <summary>
/// Records each frame's drawing instead of drawing it. Reading the screen back gives an image of the screen size
/// filled with the clear colour of the first full-screen camera that clears (black when none): enough for code
/// that only needs a picture of the right size.
/// </summary>
public sealed class HeadlessRenderBackend : IRenderBackend
{
    public FrameDrawing Last { get; private set; } = FrameDrawing.Empty;

    /// <summary>
    /// False when nothing will read the frames (a headless run that ends without a screenshot or a text report): the
    /// drawing phase then builds no lists and overlays for it, most of a headless frame's cost.
    /// </summary>
    public bool Watched { get; set; } = true;

    private readonly List<OverlayDrawing> _overlays = new();

    /// <summary>The overlays of the last frame in drawing order (GUI controls, then a full-screen movie).</summary>
    public IReadOnlyList<OverlayDrawing> Overlays => _overlays;

    public void Render(FrameDrawing frame)
    {
        Last = frame;
        _overlays.Clear();
    }

    public void RenderOverlay(OverlayDrawing overlay) => _overlays.Add(overlay);

    public Color32[] ReadScreen(Rect area)
    {
        int w = Math.Max(0, (int)MathF.Round(area.Width)), h = Math.Max(0, (int)MathF.Round(area.Height));
        var pixels = new Color32[w * h];
        Array.Fill(pixels, (Color32)BackgroundColor());
        return pixels;
    }

    public void SaveScreenshot(string path)
    {
        int w = Math.Max(1, Last.ScreenWidth), h = Math.Max(1, Last.ScreenHeight);
        var image = new Texture2D(w, h);
        image.SetPixels32(ReadScreen(new Rect(0, 0, w, h)));
        ScreenshotFile.Write(path, image.EncodeToPng());
    }

    public void ReadBackNextFrame()
    {
    }

    private Color BackgroundColor()
    {
        CameraDrawList? first = Last.Cameras.FirstOrDefault(c => c.Target == null && c.Clears);
        Color c = first?.ClearColor ?? Color.Black;
        return new Color(c.R, c.G, c.B, 1);
    }
}
