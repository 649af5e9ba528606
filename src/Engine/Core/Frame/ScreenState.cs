namespace SlotKiosk.Engine;

/// <summary>
/// Screen size in pixels; a change from the backend is seen from the next frame on. Sleep time-out, orientation and
/// the autorotate permissions are stored only.
/// </summary>
public sealed class ScreenState
{
    internal ScreenState(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Stored only; no effect on the desktop.</summary>
    public int SleepTimeout { get; set; }

    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    public bool AutorotateToPortrait { get; set; }

    public bool AutorotateToPortraitUpsideDown { get; set; }

    public bool AutorotateToLandscapeLeft { get; set; } = true;

    public bool AutorotateToLandscapeRight { get; set; } = true;

    internal void Apply(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
