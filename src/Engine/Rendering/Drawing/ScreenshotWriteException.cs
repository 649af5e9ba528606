namespace SlotKiosk.Engine;

/// <summary>A screenshot could not be written (a read-only folder, a folder in its place, a full disk).</summary>
public sealed class ScreenshotWriteException(string path, Exception reason)
    : IOException($"The screenshot \"{path}\" could not be written: {reason.Message}", reason);
