using System.Globalization;
using System.Text.RegularExpressions;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// What a screen tells of a win held against what the app booked, read off its log ("credits 9995 -> 10670" on
/// every booking) between the lines of the walk's shots ("shot FILE"): a restored screen after a quit that settled a
/// feature shows its win in the Gewinn display and the credits with it, and a series' end total is what the series
/// booked.
/// </summary>
public static partial class BookedWins
{
    public const string Settled = "settled", EndTotal = "end-total";

    /// <summary>A shot's file (as its log line names it) and the texts drawn in it.</summary>
    public sealed record Screen(string File, IReadOnlyList<DrawnTextLine> Texts)
    {
        public static Screen Of(TourShot shot) => new(shot.File, DrawnTextLine.Read(shot.TextsFile));
    }

    [GeneratedRegex(@"credits (\d+) -> (\d+)")]
    private static partial Regex Booking();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    /// <summary>
    /// The restored screen after a quit that settled a feature: where the quit booked a win, the Gewinn display shows
    /// it and the Kredit display, where drawn, the credits with it; where it booked nothing (a feature the game keeps
    /// and brings back, a win booked before the quit), the Kredit display shows the credits of the last booking (a
    /// display still counting at the quit stands at its end after the restart).
    /// </summary>
    public static string? SettledFault(Screen before, Screen restored, string[] log)
    {
        int quit = ShotLine(log, before.File, 0);
        List<(long From, long To)> booked = Bookings(log, quit, ShotLine(log, restored.File, 0));
        Dictionary<string, long> shown = RestoredNumbers.Of(restored.Texts);
        long? winning = Display(shown, "/Winning"), credits = Display(shown, "/Credits");
        if (booked.Count == 0)
        {
            return credits is long shownCredits && LastCredits(log, quit) is long held && shownCredits != held
                ? $"the quit booked nothing, yet the Kredit display shows {shownCredits} where the credits are {held}" : null;
        }
        long win = booked[^1].To - booked[0].From;
        var faults = new List<string>();
        if (win > 0 && winning != win)
            faults.Add(winning is long w ? $"the Gewinn display shows {w}" : "no Gewinn display shows it");
        if (credits is long c && c != booked[^1].To)
            faults.Add($"the Kredit display shows {c}");
        return faults.Count == 0 ? null
            : $"the quit booked a win of {win} (credits {booked[0].From} -> {booked[^1].To}) and the restored screen does not tell it: " + string.Join("; ", faults);
    }

    /// <summary>
    /// A series' end screen: where it shows numbers beside the panel's displays (its end total), one of them is what
    /// the series booked, the credits after its collect (<paramref name="after"/>) less those at its start
    /// (<paramref name="start"/>), with or without the win of the spin that started it (the Gewinn display at its start).
    /// </summary>
    public static string? EndTotalFault(Screen start, Screen end, string afterFile, string[] log)
    {
        int startLine = ShotLine(log, start.File, 0), afterLine = ShotLine(log, afterFile, startLine);
        long? atStart = LastCredits(log, startLine), atEnd = LastCredits(log, afterLine);
        if (atStart is not long from || atEnd is not long to)
            return null;
        List<long> totals = Totals(end.Texts);
        if (totals.Count == 0)
            return null;
        long series = to - from, trigger = Display(RestoredNumbers.Of(start.Texts), "/Winning") ?? 0;
        if (totals.Contains(series) || (trigger > 0 && totals.Contains(series - trigger)))
            return null;
        return $"the end screen shows {string.Join(", ", totals.Distinct())} where the series booked {series} (credits {from} at its start, {to} after its collect"
            + (trigger > 0 ? $"; {trigger} of them the win that started it)" : ")");
    }

    /// <summary>
    /// The numbers a screen shows as a win beside the panel's displays, the reels' symbols and the line badges: a
    /// display or text whose object is named for a win ("WinSum"), or one of an object that says a win or an end in
    /// words ("GEWONNEN", "FREISPIELE BEENDET"); a free-game counter on its own is no total.
    /// </summary>
    public static List<long> Totals(IReadOnlyList<DrawnTextLine> texts)
    {
        static bool Own(string source) => !source.StartsWith("Displays&Buttons/", StringComparison.Ordinal) && !source.StartsWith("WinLines/", StringComparison.Ordinal)
            && !source.Contains("/Reels/", StringComparison.Ordinal);
        var telling = texts.Where(t => Own(t.Source) && WinOrEnd().IsMatch(t.Text)).Select(t => Top(t.Source)).ToHashSet();
        bool Total(string source) => source.Contains("win", StringComparison.OrdinalIgnoreCase) || telling.Contains(Top(source));
        var numbers = RestoredNumbers.Of(texts).Where(d => Own(d.Key) && Total(d.Key)).Select(d => d.Value).ToList();
        foreach (DrawnTextLine text in texts.Where(t => Own(t.Source) && !IsDigitPlace(t.Source) && Total(t.Source)))
            numbers.AddRange(Number().Matches(text.Text.Replace(".", "", StringComparison.Ordinal)).Select(m => long.Parse(m.Value, CultureInfo.InvariantCulture)));
        return numbers;
    }

    [GeneratedRegex(@"gewinn|gewonnen|vorbei|beendet|\bende\b", RegexOptions.IgnoreCase)]
    private static partial Regex WinOrEnd();

    /// <summary>The object a text's object stands in at the top ("Banner" of "Banner(Clone)/Number/0").</summary>
    private static string Top(string source) => source.Split('/')[0].Replace("(Clone)", "", StringComparison.Ordinal);

    private static bool IsDigitPlace(string source) => source[(source.LastIndexOf('/') + 1)..] is { Length: > 0 } last && last.All(char.IsAsciiDigit);

    private static long? Display(Dictionary<string, long> shown, string name) =>
        shown.Where(d => d.Key.EndsWith(name, StringComparison.Ordinal)).Select(d => (long?)d.Value).FirstOrDefault();

    /// <summary>The index of the line the app logged for the shot into <paramref name="file"/>, from <paramref name="from"/> on (the log's end if none).</summary>
    private static int ShotLine(string[] log, string file, int from)
    {
        int at = Array.FindIndex(log, Math.Min(from, log.Length), l => l.EndsWith("shot " + file, StringComparison.Ordinal));
        return at < 0 ? log.Length : at;
    }

    private static List<(long From, long To)> Bookings(string[] log, int from, int to) =>
        log.Take(to).Skip(from).Select(l => Booking().Match(l)).Where(m => m.Success)
            .Select(m => (long.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), long.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture)))
            .Where(b => b.Item1 != b.Item2).ToList();

    /// <summary>The credits after the last booking logged before line <paramref name="line"/>.</summary>
    private static long? LastCredits(string[] log, int line) =>
        log.Take(line).Select(l => Booking().Match(l)).LastOrDefault(m => m.Success) is { } m ? long.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture) : null;
}
