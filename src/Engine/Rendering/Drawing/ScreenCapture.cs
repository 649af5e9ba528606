namespace SlotKiosk.Engine;

/// <summary>Screenshots for scripts and tools: the PNG is written once the current frame is drawn.</summary>
public static class ScreenCapture
{
    public static void CaptureScreenshot(string path) =>
        EngineCore.Current.GetSystem<ScreenshotSystem>()!.Request(path);
}
