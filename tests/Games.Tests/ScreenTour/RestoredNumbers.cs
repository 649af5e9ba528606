using System.Globalization;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// The numbers a screen's digit displays show, read off the texts drawn in it: a display is an object whose children
/// "0", "1", ... each draw one digit, "0" the units. A restored screen shows every display the screen before the quit
/// showed with the number it had: a restart counts nothing up again, nor shows a prize before its pick.
/// </summary>
public static class RestoredNumbers
{
    public static string? Differ(IReadOnlyList<DrawnTextLine> before, IReadOnlyList<DrawnTextLine> after)
    {
        Dictionary<string, long> was = Of(before), now = Of(after);
        List<string> changed = [.. was.Where(d => now.TryGetValue(d.Key, out long n) && n != d.Value).Select(d => $"{d.Key} showed {d.Value}, now {now[d.Key]}")];
        return changed.Count == 0 ? null : "displays show other numbers after the restart: " + string.Join("; ", changed.Take(5));
    }

    /// <summary>Each display's number by the display's object; the reels' symbols are no display.</summary>
    public static Dictionary<string, long> Of(IReadOnlyList<DrawnTextLine> texts)
    {
        var digits = new Dictionary<string, SortedDictionary<int, char>>(StringComparer.Ordinal);
        foreach (DrawnTextLine text in texts.Where(t => t.Text.Length == 1 && char.IsAsciiDigit(t.Text[0]) && !t.Source.Contains("/Reels/", StringComparison.Ordinal)))
        {
            int cut = text.Source.LastIndexOf('/');
            if (cut <= 0 || !int.TryParse(text.Source[(cut + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out int place))
                continue;
            string display = text.Source[..cut].Replace("(Clone)", "", StringComparison.Ordinal);
            if (!digits.TryGetValue(display, out SortedDictionary<int, char>? places))
                digits[display] = places = [];
            places[place] = text.Text[0];
        }
        return digits.ToDictionary(d => d.Key, d => long.Parse(new string([.. d.Value.Reverse().Select(p => p.Value)]), CultureInfo.InvariantCulture));
    }
}
