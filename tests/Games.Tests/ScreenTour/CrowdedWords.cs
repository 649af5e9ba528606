namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// A word drawn so close beside a number of another object, on the same line, that the two read as one ("VON10"):
/// less than <see cref="LeastGap"/> pixels between their inks.
/// </summary>
public static class CrowdedWords
{
    public const float LeastGap = 6;

    public static string? Of(IReadOnlyList<DrawnTextLine> texts)
    {
        List<DrawnTextLine> shown = [.. texts.Where(t => !t.Source.Contains("/Reels/", StringComparison.Ordinal))];
        var crowded = new List<string>();
        foreach (DrawnTextLine word in shown.Where(t => t.Text.Length >= 2 && t.Text.All(char.IsLetter)))
        {
            foreach (DrawnTextLine digit in shown.Where(t => t.Text.Length == 1 && char.IsAsciiDigit(t.Text[0])
                && !t.Source.StartsWith(word.Source + "/", StringComparison.Ordinal) && OneLine(word, t)))
            {
                float gap = Math.Max(digit.Ink.Left - word.Ink.Right, word.Ink.Left - digit.Ink.Right);
                if (gap is >= -2 and < LeastGap)
                    crowded.Add($"{word} and {digit}");
            }
        }
        return crowded.Count == 0 ? null : "words run into numbers: " + string.Join("; ", crowded.Take(3));
    }

    private static bool OneLine(DrawnTextLine a, DrawnTextLine b) =>
        Math.Min(a.Ink.Bottom, b.Ink.Bottom) - Math.Max(a.Ink.Top, b.Ink.Top) >= Math.Min(a.Ink.Height, b.Ink.Height) / 2;
}
