using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// The panel's drawn pieces (its band, display boxes, buttons and whatever else stands mostly inside the panel's area)
/// as a draw list holds them, by object, layer and texture in the order drawn: a restored game must draw the same
/// pieces in the same order as before the quit. A display's digits (their values may differ) and the reels' strips
/// (their symbols stand behind the window's masks there) are left out, and so are a button's light (a lamp that flashes
/// while its button waits for a press is drawn or not by the moment of the shot) and the win lines' pieces (a win loop
/// shows one line and its tags after another, whichever the moment of the shot finds); an object's "(Clone)" is the
/// same object.
/// </summary>
public static class PanelPieces
{
    public static string? Differ(IReadOnlyList<DrawnItemLine> before, IReadOnlyList<DrawnItemLine> after, SKRectI panel)
    {
        List<string> was = Pieces(before, panel), now = Pieces(after, panel);
        var faults = new List<string>();
        List<string> lost = Except(was, now), added = Except(now, was);
        if (lost.Count > 0)
            faults.Add("gone after the restart: " + string.Join("; ", lost.Take(5)));
        if (added.Count > 0)
            faults.Add("new after the restart: " + string.Join("; ", added.Take(5)));
        List<string> wasShared = was.Where(p => !lost.Contains(p)).Distinct().ToList(), nowShared = now.Where(p => !added.Contains(p)).Distinct().ToList();
        int moved = wasShared.Zip(nowShared).TakeWhile(pair => pair.First == pair.Second).Count();
        if (faults.Count == 0 && moved < Math.Min(wasShared.Count, nowShared.Count))
            faults.Add($"drawn in another order after the restart: {nowShared[moved]} now comes where {wasShared[moved]} came");
        return faults.Count == 0 ? null : "the panel differs from before the quit: " + string.Join("; ", faults);
    }

    private static List<string> Pieces(IReadOnlyList<DrawnItemLine> items, SKRectI panel) =>
        items.Where(i => i.Shows && Inside(i.Rect, panel) && !i.Path.Contains("/Reels/", StringComparison.Ordinal) && !IsDigit(i.Path) && !IsButtonLight(i.Path)
            && !i.Path.StartsWith("WinLines/", StringComparison.Ordinal))
            .Select(i => $"{i.Path.Replace("(Clone)", "", StringComparison.Ordinal)} [{i.Layer}, {i.Texture}]").ToList();

    /// <summary>Every piece of <paramref name="a"/> with no counterpart in <paramref name="b"/> (counted, so a piece drawn twice where it was once shows).</summary>
    private static List<string> Except(List<string> a, List<string> b)
    {
        var left = b.GroupBy(p => p).ToDictionary(g => g.Key, g => g.Count());
        var extra = new List<string>();
        foreach (string piece in a)
        {
            if (left.TryGetValue(piece, out int n) && n > 0)
                left[piece] = n - 1;
            else
                extra.Add(piece);
        }
        return extra;
    }

    private static bool IsDigit(string path) => path[(path.LastIndexOf('/') + 1)..] is { Length: > 0 } last && last.All(char.IsAsciiDigit);

    private static bool IsButtonLight(string path) => path.EndsWith(" light", StringComparison.Ordinal);

    private static bool Inside(SKRect item, SKRectI panel)
    {
        SKRect both = SKRect.Intersect(item, new SKRect(panel.Left, panel.Top, panel.Right, panel.Bottom));
        return !both.IsEmpty && both.Width * both.Height >= item.Width * item.Height * 0.3f;
    }
}
