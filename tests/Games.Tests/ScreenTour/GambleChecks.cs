using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// What a gamble screen's draw list must show: its pieces (everything under the screen's object, whose name holds
/// "Risk" or "BlackRed") above the win the reels just showed, the game dimmed whole behind a ladder's see-through veil, and the
/// reels still standing behind a ladder, which leaves them visible.
/// </summary>
public static class GambleChecks
{
    /// <summary>
    /// The reels' symbols, win lines and win frames drawn after a piece of the gamble screen they overlap (its veil
    /// over the whole screen aside): a win show that goes on above the screen.
    /// </summary>
    public static string? CoveredBy(IReadOnlyList<DrawnItemLine> items)
    {
        List<DrawnItemLine> pieces = items.Where(i => i.Shows && IsGamble(i) && i.Rect.Width * i.Rect.Height < 1920 * 1080 / 2).ToList();
        if (pieces.Count == 0)
            return null;
        var over = new List<string>();
        foreach (DrawnItemLine item in items.Where(i => i.Shows && !IsGamble(i) && IsWinShow(i)))
        {
            DrawnItemLine? under = pieces.FirstOrDefault(p => p.Order < item.Order && Shares(p.Rect, item.Rect));
            if (under is not null)
                over.Add($"{item} over {under}");
        }
        return over.Count == 0 ? null
            : "the win show stands over the gamble screen: " + string.Join("; ", over.Take(4)) + (over.Count > 4 ? $"; and {over.Count - 4} more" : "");
    }

    /// <summary>
    /// What the game draws after the ladder's dimming veil (its see-through piece over half the screen) where
    /// the veil lies: a win's frames, lines or lifted symbols, a game's buttons or plates, shining at full brightness
    /// over the dimmed reels. The panel stands in front of the veil on purpose.
    /// </summary>
    public static string? UndimmedOverVeil(IReadOnlyList<DrawnItemLine> items)
    {
        if (items.FirstOrDefault(i => i.Shows && IsGamble(i) && i.Rect.Width * i.Rect.Height >= 1920 * 1080 / 2) is not { } veil)
            return null;
        List<string> undimmed = items.Where(i => i.Order > veil.Order && i.Shows && !IsGamble(i) && !i.IsUnder(PanelObject) && Shares(veil.Rect, i.Rect))
            .Select(i => i.ToString()).ToList();
        return undimmed.Count == 0 ? null
            : $"drawn undimmed over the veil {veil}: " + string.Join("; ", undimmed.Take(4)) + (undimmed.Count > 4 ? $"; and {undimmed.Count - 4} more" : "");
    }

    /// <summary>
    /// What the game draws after a piece of the black/red screen and over it, by a few pixels at least (a band over
    /// the card table's rim): the screen's table and buttons stand whole in front of the game. The panel stands in
    /// front of the screen on purpose.
    /// </summary>
    public static string? CutBy(IReadOnlyList<DrawnItemLine> items)
    {
        List<DrawnItemLine> pieces = items.Where(i => i.Shows && IsGamble(i) && i.Rect.Width * i.Rect.Height < 1920 * 1080 / 2).ToList();
        var cuts = new List<string>();
        foreach (DrawnItemLine item in items.Where(i => i.Shows && !IsGamble(i) && !i.IsUnder(PanelObject)))
        {
            if (pieces.FirstOrDefault(p => p.Order < item.Order && SKRect.Intersect(p.Rect, item.Rect) is { Width: > 2, Height: > 2 }) is { } piece)
                cuts.Add($"{item} over {piece}");
        }
        return cuts.Count == 0 ? null
            : "the game cuts the black/red screen: " + string.Join("; ", cuts.Take(4)) + (cuts.Count > 4 ? $"; and {cuts.Count - 4} more" : "");
    }

    /// <summary>
    /// A piece of the win show (the reels' symbols, the win lines with their frames and tags) the black/red screen
    /// draws: the screen leaves the reels' layer out, so such a piece stands on another layer and alone beside the
    /// card table. One the game's own backdrop hides, drawn after it over the whole screen (a reels' camera drawing
    /// before the main camera), stays out of sight.
    /// </summary>
    public static string? WinShowBesideTable(IReadOnlyList<DrawnItemLine> items)
    {
        List<string> left = items.Where(i => i.Shows && !IsGamble(i) && !i.IsUnder(PanelObject)
            && (i.Path.Contains("Reels/", StringComparison.Ordinal) || i.Path.Contains("WinLines", StringComparison.Ordinal))
            && !IsScreenWide(i) && !HiddenByBackdrop(i, items)).Select(i => i.ToString()).ToList();
        return left.Count == 0 ? null : "the black/red screen draws the win show's " + string.Join("; ", left.Take(4)) + (left.Count > 4 ? $"; and {left.Count - 4} more" : "");
    }

    /// <summary>
    /// The ladder's captions of what is at stake (its object's texts) standing clear of its stake panel's rim: a
    /// line running from rim to rim reads as cut off.
    /// </summary>
    public static string? StakeCaptionsCramped(IReadOnlyList<DrawnTextLine> texts, IReadOnlyList<DrawnItemLine> items)
    {
        if (items.FirstOrDefault(i => i.Shows && IsGamble(i) && i.Path.EndsWith("/StakePanel", StringComparison.Ordinal)) is not { } panel)
            return null;
        string holder = panel.Path[..panel.Path.LastIndexOf('/')] + "/";
        List<string> cramped = texts.Where(t => t.Text.Trim().Length > 0 && t.Source.StartsWith(holder, StringComparison.Ordinal)
            && panel.Rect.Contains(t.Ink.MidX, t.Ink.MidY) && (t.Ink.Left < panel.Rect.Left + RimMargin || t.Ink.Right > panel.Rect.Right - RimMargin))
            .Select(t => t.ToString()).ToList();
        return cramped.Count == 0 ? null : $"captions reach the rim of the stake panel {panel}: " + string.Join("; ", cramped);
    }

    /// <summary>The clear band a caption keeps inside the stake panel's left and right rims, in screen pixels.</summary>
    private const float RimMargin = 16;

    /// <summary>The panel's object, whose displays and buttons every game shares.</summary>
    private const string PanelObject = "Displays&Buttons";

    /// <summary>The reel window, where no piece of the ladder stands, shows one flat colour: the reels went blank behind it.</summary>
    public static string? BlankBehind(SKBitmap image, IReadOnlyList<DrawnItemLine> items, SKRectI reels)
    {
        List<SKRect> pieces = items.Where(i => i.Shows && IsGamble(i) && i.Rect.Width * i.Rect.Height < 1920 * 1080 / 2).Select(i => i.Rect).ToList();
        var levels = new List<double>();
        for (int y = reels.Top; y < Math.Min(reels.Bottom, image.Height); y += 6)
        {
            for (int x = reels.Left; x < Math.Min(reels.Right, image.Width); x += 6)
            {
                if (pieces.Exists(p => p.Contains(x, y)))
                    continue;
                SKColor c = image.GetPixel(x, y);
                levels.Add((c.Red * 3 + c.Green * 6 + c.Blue) / 10.0);
            }
        }
        if (levels.Count < 100)
            return null;
        double mean = levels.Average(), spread = Math.Sqrt(levels.Average(l => (l - mean) * (l - mean)));
        return spread >= 6 ? null : $"the reel window {reels} stands blank behind the ladder (its levels spread by {spread:0.0} around {mean:0})";
    }

    /// <summary>Whether a screen-wide picture of the game, drawn after <paramref name="item"/> at full alpha, covers it.</summary>
    private static bool HiddenByBackdrop(DrawnItemLine item, IReadOnlyList<DrawnItemLine> items) =>
        items.Any(b => b.Order > item.Order && b.Shows && b.Alpha >= 0.99f && b.Texture.Length > 0 && !IsGamble(b)
            && IsScreenWide(b) && b.Rect.Contains(item.Rect));

    /// <summary>A picture over (nearly) the whole screen: a backdrop, never a symbol, line or frame of the win show.</summary>
    private static bool IsScreenWide(DrawnItemLine item) => item.Rect.Width * item.Rect.Height >= 1920 * 1080 * 0.99f;

    /// <summary>A piece of a gamble screen: under an object whose name holds "Risk", or "BlackRed" for a game's own black/red screen.</summary>
    private static bool IsGamble(DrawnItemLine item) =>
        item.Path.Split('/')[0] is var root && (root.Contains("Risk", StringComparison.Ordinal) || root.Contains("BlackRed", StringComparison.Ordinal));

    /// <summary>What a win show draws: the reels' symbols, the win lines and the frames around winning symbols.</summary>
    private static bool IsWinShow(DrawnItemLine item) =>
        item.Path.Contains("Reels/", StringComparison.Ordinal) || item.Path.Contains("Win", StringComparison.OrdinalIgnoreCase)
        || item.Path.Contains("Frame", StringComparison.OrdinalIgnoreCase) || item.Path.Contains("Symbol", StringComparison.OrdinalIgnoreCase);

    private static bool Shares(SKRect a, SKRect b)
    {
        SKRect both = SKRect.Intersect(a, b);
        return !both.IsEmpty && both.Width * both.Height > Math.Min(a.Width * a.Height, b.Width * b.Height) / 10;
    }
}
