using System.Text.RegularExpressions;
using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// The checks of a pay-table page, on what the app drew: "run-labels" (a run's "3x" label stands beside a number),
/// "cut" (no piece of the page covers part of a text of the game's, such as its title, leaving the rest standing),
/// "see-through" (the game behind the page does not show through it, nor stands bare under it, where its numbers stand), "covered" (no picture of
/// the page stands over a part of one of its texts).
/// </summary>
public static partial class PayTableChecks
{
    public const string RunLabels = "run-labels", Cut = "cut", SeeThrough = "see-through", Covered = "covered";

    public static IEnumerable<(string Check, string What)> Of(IReadOnlyList<DrawnItemLine> items)
    {
        List<DrawnItemLine> labels = items.Where(i => i.Shows && RunLabel().IsMatch(i.Text)).ToList();
        if (EmptyLabels(items, labels) is { } empty)
            yield return (RunLabels, empty);
        if (CutTexts(items) is { } cut)
            yield return (Cut, cut);
        if (ShowingThrough(items, labels) is { } through)
            yield return (SeeThrough, through);
        if (CoveredTexts(items) is { } covered)
            yield return (Covered, covered);
    }

    /// <summary>
    /// Labels whose cell draws nothing beside them: a pay the game does not make. A page whose cells hold their labels
    /// alone (its numbers stand elsewhere) has none.
    /// </summary>
    private static string? EmptyLabels(IReadOnlyList<DrawnItemLine> items, List<DrawnItemLine> labels)
    {
        bool Drawn(DrawnItemLine label) => Parent(label.Path) is not { } cell || items.Any(i => i != label && i.Shows && i.IsUnder(cell));
        if (!labels.Any(Drawn))
            return null;
        List<string> empty = labels.Where(label => !Drawn(label)).Select(l => l.ToString()).ToList();
        return empty.Count == 0 ? null
            : "run labels over no number: " + string.Join("; ", empty.Take(4)) + (empty.Count > 4 ? $"; and {empty.Count - 4} more" : "");
    }

    /// <summary>
    /// A text of one object tree of which an opaque piece of another tree, drawn after it, covers a part but not the
    /// whole: a board cutting the game's title.
    /// </summary>
    private static string? CutTexts(IReadOnlyList<DrawnItemLine> items)
    {
        var cut = new List<string>();
        foreach (DrawnItemLine text in items.Where(i => i.Shows && i.Text.Trim().Length > 0))
        {
            float area = text.Rect.Width * text.Rect.Height;
            // a board of nine tenths or more hides what it cuts as good as whole
            List<(DrawnItemLine Piece, float Share)> over = items.Skip(text.Order + 1).Where(i => Solid(i, 0.9f) && Root(i.Path) != Root(text.Path))
                .Select(i => (i, Share(SKRect.Intersect(i.Rect, text.Rect), area))).ToList();
            DrawnItemLine? cover = over.FirstOrDefault(o => o.Share is > 0.05f and < 0.95f).Piece;
            // a text a piece of the page hides whole (its backdrop) shows nothing for another piece to cut
            if (cover is not null && !over.Any(o => o.Share >= 0.95f))
                cut.Add($"{text} cut by {cover}");
        }
        return cut.Count == 0 ? null : "texts cut by the page: " + string.Join("; ", cut.Take(3));
    }

    /// <summary>
    /// A text of the page of which a picture of the same page, drawn after it, hides a part: a symbol over a rule's
    /// words. A piece over the whole text is no picture beside it (a page-wide touch area).
    /// </summary>
    private static string? CoveredTexts(IReadOnlyList<DrawnItemLine> items)
    {
        var covered = new List<string>();
        foreach (DrawnItemLine text in items.Where(i => i.Shows && i.Text.Trim().Length > 0))
        {
            float area = text.Rect.Width * text.Rect.Height;
            DrawnItemLine? picture = items.Skip(text.Order + 1).FirstOrDefault(i => i.Shows && i.Text.Length == 0 && i.Texture.Length > 0
                && !i.Texture.Contains(" atlas", StringComparison.Ordinal) && Root(i.Path) == Root(text.Path)
                && Share(SKRect.Intersect(i.Rect, text.Rect), area) is > 0.02f and < 0.95f);
            if (picture is not null)
                covered.Add($"{text} under {picture}");
        }
        return covered.Count == 0 ? null : "texts under a picture of the page: " + string.Join("; ", covered.Take(3));
    }

    /// <summary>
    /// A label with something of the game, not of the page, drawn under it before any opaque piece of the page: seen
    /// through a translucent piece of the page, or with no board of the page under it at all.
    /// </summary>
    private static string? ShowingThrough(IReadOnlyList<DrawnItemLine> items, List<DrawnItemLine> labels)
    {
        foreach (DrawnItemLine label in labels)
        {
            string page = Root(label.Path);
            var at = new SKPoint(label.Rect.MidX, label.Rect.MidY);
            DrawnItemLine? veil = null;
            foreach (DrawnItemLine under in items.Take(label.Order).Reverse().Where(i => i.Shows && i.Rect.Contains(at)))
            {
                if (Root(under.Path) == page)
                {
                    if (Opaque(under))
                        break;
                    veil ??= under.Text.Length == 0 ? under : null;
                }
                else
                    return veil is not null ? $"{under} shows through {veil} under {label}" : $"{under} stands under {label} with no board of the page between";
            }
        }
        return null;
    }

    private static bool Opaque(DrawnItemLine item) => Solid(item, 0.99f);

    private static bool Solid(DrawnItemLine item, float alpha) =>
        item.Shows && item.Alpha >= alpha && item.Text.Length == 0 && !item.Texture.Contains(" atlas", StringComparison.Ordinal)
        && !item.Texture.Contains("digits", StringComparison.Ordinal);

    private static float Share(SKRect part, float area) => part.IsEmpty || area <= 0 ? 0 : part.Width * part.Height / area;

    private static string Root(string path) => path.Split('/')[0];

    private static string? Parent(string path) => path.LastIndexOf('/') is > 0 and int cut ? path[..cut] : null;

    [GeneratedRegex(@"^[1-9]x$")]
    private static partial Regex RunLabel();
}
