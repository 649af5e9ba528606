namespace SlotKiosk.Engine;

/// <summary>The current engine's screen, for scripts.</summary>
public static class Screen
{
    private static ScreenState State => EngineCore.Current.Screen;

    public static int Width => State.Width;

    public static int Height => State.Height;

    public static int SleepTimeout
    {
        get => State.SleepTimeout;
        set => State.SleepTimeout = value;
    }

    public static ScreenOrientation Orientation
    {
        get => State.Orientation;
        set => State.Orientation = value;
    }
}
