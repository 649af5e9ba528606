namespace SlotKiosk.Engine;

/// <summary>Writes a screenshot's PNG, every way the file system can refuse it reported as one exception.</summary>
public static class ScreenshotFile
{
    /// <exception cref="ScreenshotWriteException">The file cannot be written.</exception>
    public static void Write(string path, byte[] png)
    {
        try
        {
            File.WriteAllBytes(path, png);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScreenshotWriteException(path, e);
        }
    }
}
