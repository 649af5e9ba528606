using System.Globalization;
using SlotKiosk.Presentation.Services;

namespace murnival;

/// <summary>
/// Reading and placing in the game's stored ten-place list. A stored list with fewer than ten readable entries is
/// filled up from the default list and kept ordered from the highest points down, so a damaged value never fails.
/// </summary>
public static class MrnvHighScores
{
    public static string[] Read(string? stored, DateTime today)
    {
        IEnumerable<string> readable = (stored ?? "").Split(',').Where(entry => IsReadable(entry)).Take(HighScoreList.Size);
        List<string> entries = readable.ToList();
        if (entries.Count < HighScoreList.Size)
        {
            entries.AddRange(HighScoreList.DefaultList(today).Split(',').Take(HighScoreList.Size - entries.Count));
            entries = entries.OrderByDescending(HighScoreList.PointsOf).ToList();
        }
        return entries.ToArray();
    }

    /// <summary>The entries with <paramref name="entry"/> placed at the rank its points earn; unchanged when none.</summary>
    public static string[] Placed(string[] entries, string entry)
    {
        string[] placed = (string[])entries.Clone();
        HighScoreList.Insert(placed, HighScoreList.RankOf(placed, HighScoreList.PointsOf(entry)), entry);
        return placed;
    }

    private static bool IsReadable(string entry)
    {
        string[] fields = entry.Split('@');
        return fields.Length == 3 && long.TryParse(fields[2], NumberStyles.None, CultureInfo.InvariantCulture, out _);
    }
}
