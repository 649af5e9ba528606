namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Lays the UI out on a virtual screen of a fixed width whatever the aspect ratio: the UI root's manual height
/// follows the screen's proportions, never below a least height.
/// </summary>
public sealed class UIHeightScript : Behaviour
{
    public UIRoot? UIRootObj;
    public float ScreenWidth;
    public float MinScreenHeight;
    public float RelativeOffset;

    /// <summary>The manual height for a screen of the given pixels.</summary>
    public static int HeightFor(float screenWidth, float minScreenHeight, float relativeOffset, int pixelsWide, int pixelsHigh)
    {
        // A screen of no width (a window being made) has no proportions: the least height stands in.
        if (pixelsWide < 1)
            return (int)minScreenHeight;
        float height = screenWidth * (pixelsHigh / (float)pixelsWide) * (1 + relativeOffset);
        return (int)MathF.Max(height, minScreenHeight);
    }

    protected override void OnStart() => ApplyHeight();

    protected override void OnFrame() => ApplyHeight();

    private void ApplyHeight()
    {
        if (!IsAlive(UIRootObj))
            return;
        UIRootObj!.AutomaticSizing = false;
        UIRootObj.ManualHeight = HeightFor(ScreenWidth, MinScreenHeight, RelativeOffset, Screen.Width, Screen.Height);
    }
}
