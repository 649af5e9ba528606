namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Times in the games-info ".meta" files. Written as an invariant round-trip text (the culture's general form loses
/// the zone and differs between devices); older files in the culture's general form are still read.
/// </summary>
public static class GamesInfoMetaTime
{
    public const string MetaSuffix = ".meta";

    static readonly DateTime msEarliest = new(1602, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The time in the file, in UTC; null when the file is missing, unreadable, unparsable or too early.</summary>
    public static DateTime? Read(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            var text = File.ReadAllText(path).Trim();
            if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
                || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out time))
            {
                var utc = time.ToUniversalTime();
                return utc > msEarliest ? utc : null;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
        return null;
    }

    public static void Write(string path, DateTime time) =>
        File.WriteAllText(path, time.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture));
}
