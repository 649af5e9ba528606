namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The stored ten-place list of a game: entries of name, date and points joined by "@", places joined by ",",
/// place 1 first. Points are 64-bit so credits beyond the 32-bit range survive a round trip.
/// </summary>
public static class HighScoreList
{
    public const int Size = 10;
    public const int NameLength = 12;
    public const string DateFormat = "dd.MM.yyyy";
    public const string KeySuffix = "_HIGHSCORE";
    public const string DefaultName = "Quenor Vilta";

    static readonly long[] msDefaultPoints = [12000, 11700, 11600, 10800, 10750, 10600, 10580, 10560, 10400, 10200];

    public static string KeyOf(string gameName) => gameName + KeySuffix;

    public static string DateText(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static string Entry(string name, DateTime date, long points) =>
        name + "@" + DateText(date) + "@" + points.ToString(CultureInfo.InvariantCulture);

    public static string Join(IEnumerable<string> entries) => string.Join(",", entries);

    public static string DefaultList(DateTime today) => Join(msDefaultPoints.Select(points => Entry(DefaultName, today, points)));

    /// <summary>The ten entries of a stored value; null when it is not a complete list with decimal points.</summary>
    public static string[]? Parse(string? stored)
    {
        if (string.IsNullOrEmpty(stored))
            return null;
        var entries = stored.Split(',');
        if (entries.Length != Size || entries.Any(entry => TryPointsOf(entry) is null))
            return null;
        return entries;
    }

    public static long PointsOf(string entry) => TryPointsOf(entry) ?? 0;

    /// <summary>The place index the credits take (equal credits push the stored entry down), or <see cref="Size"/>.</summary>
    public static int RankOf(IReadOnlyList<string> entries, long credits)
    {
        for (int i = 0; i < Size && i < entries.Count; i++)
        {
            if (credits >= PointsOf(entries[i]))
                return i;
        }
        return Size;
    }

    /// <summary>Moves the entries from <paramref name="rank"/> one place down (place 10 drops out) and puts the entry there.</summary>
    public static void Insert(string[] entries, int rank, string entry)
    {
        if (rank < 0 || rank >= entries.Length)
            return;
        for (int i = entries.Length - 1; i > rank; i--)
            entries[i] = entries[i - 1];
        entries[rank] = entry;
    }

    /// <summary>A typed name cut to its first twelve characters, then without the list's separators.</summary>
    public static string CleanName(string? typed)
    {
        var name = typed ?? "";
        if (name.Length > NameLength)
            name = name[..NameLength];
        return name.Replace("@", "").Replace(",", "");
    }

    static long? TryPointsOf(string entry)
    {
        var fields = entry.Split('@');
        return fields.Length >= 3
            && long.TryParse(fields[2], NumberStyles.None, CultureInfo.InvariantCulture, out var points) ? points : null;
    }
}
