namespace SlotKiosk.Engine;

/// <summary>
/// Which orientations the device may turn to on its own. Stored only: the desktop window never turns, but scenes
/// that allow free rotation set and restore these, so they are kept for them to read back.
/// </summary>
public static class ScreenRotation
{
    static ScreenRotation() => StaticResets.Register(Reset);

    public static bool AutorotateToPortrait { get; set; } = true;
    public static bool AutorotateToPortraitUpsideDown { get; set; } = true;
    public static bool AutorotateToLandscapeLeft { get; set; } = true;
    public static bool AutorotateToLandscapeRight { get; set; } = true;

    private static void Reset()
    {
        AutorotateToPortrait = true;
        AutorotateToPortraitUpsideDown = true;
        AutorotateToLandscapeLeft = true;
        AutorotateToLandscapeRight = true;
    }
}
