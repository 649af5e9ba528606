namespace SlotKiosk.Engine;

/// <summary>
/// The most bytes a download may bring, by what it is; a longer body is an error, so an endless or oversized answer
/// cannot fill the memory or the disk. A request that names no limit gets <see cref="Picture"/>, the largest.
/// </summary>
public static class DownloadLimits
{
    /// <summary>The news feed's JSON text: 4 MiB.</summary>
    public const long Feed = 4L << 20;

    /// <summary>A list such as the games-info table: 4 MiB.</summary>
    public const long List = 4L << 20;

    /// <summary>A PNG or JPEG picture (news, videos, games info): 16 MiB.</summary>
    public const long Picture = 16L << 20;

    public static string TooLarge(long limit) => $"The answer is larger than {limit} bytes";
}
