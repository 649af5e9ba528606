namespace SlotKiosk.Engine;

/// <summary>How a file-opening player reads its path.</summary>
public enum VideoLocation
{
    /// <summary>An absolute path or a URL, used as given.</summary>
    AbsolutePathOrUrl,

    /// <summary>A path inside the app's persistent data folder.</summary>
    RelativeToDataFolder,
}
