namespace SlotKiosk.Engine;

/// <summary>Everything drawn in one frame: the cameras' lists by camera depth, and questions about them.</summary>
public sealed class FrameDrawing
{
    public static FrameDrawing Empty { get; } = new([], 0, 0, 0);

    public FrameDrawing(IReadOnlyList<CameraDrawList> cameras, int frame, int screenWidth, int screenHeight)
    {
        Cameras = cameras;
        Frame = frame;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
    }

    public IReadOnlyList<CameraDrawList> Cameras { get; }
    public int Frame { get; }
    public int ScreenWidth { get; }
    public int ScreenHeight { get; }

    /// <summary>Every item drawn to the screen, in the order drawn.</summary>
    public IEnumerable<DrawItem> ScreenItems => Cameras.Where(c => c.Target == null).SelectMany(c => c.Items);

    /// <summary>The texts drawn to the screen that have something to show, in draw order.</summary>
    public IEnumerable<string> VisibleTexts =>
        ScreenItems.Where(i => !string.IsNullOrEmpty(i.Text)).Select(i => i.Text!);

    /// <summary>The last item drawn over a screen point (origin bottom left), or null.</summary>
    public DrawItem? TopmostAt(Vector2 screenPoint) =>
        ScreenItems.LastOrDefault(i => i.ScreenRect.Contains(screenPoint));

    /// <summary>Items of the object at that path, in draw order.</summary>
    public IEnumerable<DrawItem> ItemsOf(string path) => ScreenItems.Where(i => i.Path == path);
}
