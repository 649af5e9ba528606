namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>A test that opens a real window: skipped where there is no X display (the test command runs it under Xvfb).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!AppProcess.HasDisplay)
        {
            Skip = AppProcess.NoDisplay;
        }
    }
}
