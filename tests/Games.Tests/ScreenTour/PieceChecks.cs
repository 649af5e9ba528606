using System.Globalization;
using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// Checks on where a screen's pieces stand, read off the drawn items and texts a shot carries: a feature's end
/// banner left on the main game after the collect, a reel's piece standing off its cells, a caption over a number.
/// </summary>
public static class PieceChecks
{
    /// <summary>How far an edge may stand from its cell's before a piece counts as off its cell (art drawn a shade larger).</summary>
    private const float CellSlack = 8;

    /// <summary>How far a glow's centre may stand from its cell's: a piece grown to one side is off its cell.</summary>
    private const float Centred = 3;

    /// <summary>
    /// The words of a feature's end screen (<paramref name="end"/>) still drawn, legible and in sight, on the main game
    /// after its collect (<paramref name="after"/>), which neither the main screen nor the feature's start draw
    /// (<paramref name="before"/>: a switch's sign stays on): its end banner left standing.
    /// </summary>
    public static string? LeftoverBanner(IReadOnlyList<DrawnTextLine> end, IReadOnlyList<DrawnTextLine> after, IReadOnlyList<DrawnTextLine> before,
        IReadOnlyList<DrawnItemLine> afterItems)
    {
        static string Key(DrawnTextLine t) => t.Source.Replace("(Clone)", "", StringComparison.Ordinal) + "\t" + t.Text;
        var mainTexts = before.Select(Key).ToHashSet();
        var endTexts = end.Where(Worded).Select(Key).ToHashSet();
        List<DrawnTextLine> left = after.Where(t => Worded(t) && t.Ink.Width * t.Ink.Height > 0 && endTexts.Contains(Key(t)) && !mainTexts.Contains(Key(t))
            && !ScreenChecks.HiddenUnder(t, afterItems)).ToList();
        return left.Count == 0 ? null
            : "the feature's end texts still stand on the main game after the collect: " + string.Join("; ", left.Take(4)) + (left.Count > 4 ? $"; and {left.Count - 4} more" : "");
    }

    /// <summary>A text a player reads as words: one with a letter, not a reel's symbol label nor the panel's.</summary>
    private static bool Worded(DrawnTextLine t) => t.Text.Any(char.IsLetter) && !t.Source.Contains("/Reels/", StringComparison.Ordinal)
        && !t.Source.StartsWith("Displays&Buttons/", StringComparison.Ordinal) && !t.Source.StartsWith("WinLines/", StringComparison.Ordinal);

    /// <summary>
    /// The reels' pieces in sight over <paramref name="window"/> whose box leaves their cells: each reel's cells are
    /// the size most of its pieces take, on the rows most of them stand on, one pitch apart; a piece may lie inside a
    /// cell or span whole cells (a grown symbol over the reel), but no edge of a piece over several cells may stand
    /// inside one; a glow or a mark larger than a cell may stand centred on it. A piece mostly under an opaque piece drawn after it (a strip's symbol behind the window's mask) is
    /// out of sight.
    /// </summary>
    public static string? OffCell(IReadOnlyList<DrawnItemLine> items, SKRectI window)
    {
        var off = new List<string>();
        var area = new SKRect(window.Left, window.Top, window.Right, window.Bottom);
        List<IGrouping<string, DrawnItemLine>> reels = items.Where(i => i.Shows && ReelOf(i.Path) is not null).GroupBy(i => ReelOf(i.Path)!).ToList();
        // the pitch of the rows, the gap between centres most often seen in every reel (a reel under a grown piece may
        // keep only cells two rows apart, one under taller pictures centred on their cells few pieces of a cell's size),
        // and the reels' columns (a piece may span several)
        Dictionary<(float, float), float> pitches = reels.SelectMany(reel =>
            {
                (float Width, float Height) size = CellSize(reel);
                List<float> centres = Centres(reel, size);
                return centres.Zip(centres.Skip(1), (a, b) => (Size: size, Gap: b - a)).Where(g => g.Gap >= size.Height - CellSlack);
            })
            .GroupBy(g => g.Size).ToDictionary(g => g.Key, g => g.GroupBy(p => p.Gap).MaxBy(p => p.Count())!.Key);
        List<(float Left, float Right)> columns = reels.Select(reel =>
            {
                (float Width, float Height) size = CellSize(reel);
                float left = reel.Where(i => MathF.Round(i.Rect.Width) == size.Width).GroupBy(i => MathF.Round(i.Rect.Left)).MaxBy(g => g.Count())!.Key;
                return (left, left + size.Width);
            }).ToList();
        foreach (IGrouping<string, DrawnItemLine> reel in reels)
        {
            (float Width, float Height) size = CellSize(reel);
            List<float> centres = Centres(reel, size);
            if (centres.Count < 2 || !pitches.TryGetValue(size, out float pitch))
                continue;
            float row = centres.GroupBy(c => Phase(c - size.Height / 2, pitch)).MaxBy(g => g.Count())!.Key;
            float left = reel.Where(i => MathF.Round(i.Rect.Width) == size.Width).GroupBy(i => MathF.Round(i.Rect.Left)).MaxBy(g => g.Count())!.Key;
            foreach (DrawnItemLine piece in reel.Where(i => area.Contains(i.Rect.MidX, i.Rect.MidY) && !MostlyCovered(i, items)))
            {
                SKRect box = piece.Rect;
                float cell = row + MathF.Floor((box.MidY - row) / pitch) * pitch;
                bool inOneCell = box.Top >= cell - CellSlack && box.Bottom <= cell + size.Height + CellSlack;
                bool wholeCells = Phase(box.Top - row + CellSlack, pitch) <= 2 * CellSlack && Phase(box.Bottom - size.Height - row + CellSlack, pitch) <= 2 * CellSlack;
                bool inColumn = (box.Left >= left - CellSlack && box.Right <= left + size.Width + CellSlack)
                    || (columns.Any(c => MathF.Abs(c.Left - box.Left) <= CellSlack) && columns.Any(c => MathF.Abs(c.Right - box.Right) <= CellSlack));
                // a glow or a mark larger than its cell, centred on it, is no piece standing off it
                bool halo = (box.Width > size.Width + CellSlack || box.Height > size.Height + CellSlack) && MathF.Abs(box.MidY - (cell + size.Height / 2)) <= Centred
                    && columns.Any(c => MathF.Abs(box.MidX - (c.Left + c.Right) / 2) <= Centred);
                if (!halo && (!inColumn || !(inOneCell || wholeCells)))
                    off.Add(FormattableString.Invariant($"{piece} (its cells {size.Width:0}x{size.Height:0} from {left:0},{row:0}, {pitch:0} apart)"));
            }
        }
        return off.Count == 0 ? null
            : "pieces stand off their reel cells: " + string.Join("; ", off.Take(4)) + (off.Count > 4 ? $"; and {off.Count - 4} more" : "");
    }

    /// <summary>The size most pieces of a reel take: its cells'.</summary>
    private static (float Width, float Height) CellSize(IEnumerable<DrawnItemLine> reel) =>
        reel.GroupBy(i => (MathF.Round(i.Rect.Width), MathF.Round(i.Rect.Height))).MaxBy(g => g.Count())!.Key;

    /// <summary>The middles of a reel's pieces as wide as its cells and at least as high: a taller one stands centred on its cell.</summary>
    private static List<float> Centres(IEnumerable<DrawnItemLine> reel, (float Width, float Height) size) =>
        reel.Where(i => MathF.Round(i.Rect.Width) == size.Width && MathF.Round(i.Rect.Height) >= size.Height).Select(i => MathF.Round(i.Rect.MidY)).Distinct().Order().ToList();

    /// <summary>The reel a piece stands on ("Reels/2"), or null for a piece of no reel.</summary>
    private static string? ReelOf(string path)
    {
        int at = path.IndexOf("/Reels/", StringComparison.Ordinal);
        if (at < 0)
            return null;
        string rest = path[(at + "/Reels/".Length)..];
        int cut = rest.IndexOf('/');
        return cut > 0 && int.TryParse(rest[..cut], NumberStyles.None, CultureInfo.InvariantCulture, out _) ? path[..(at + "/Reels/".Length + cut)] : null;
    }

    private static float Phase(float y, float height) => MathF.Round(((y % height) + height) % height);

    /// <summary>Whether opaque plain pieces drawn after the item cover nine tenths of it.</summary>
    private static bool MostlyCovered(DrawnItemLine item, IReadOnlyList<DrawnItemLine> items)
    {
        float covered = 0;
        foreach (DrawnItemLine cover in items.Where(c => c.Order > item.Order && c.Shows && c.Alpha >= 0.95f && c.Texture.Length == 0 && c.Text.Length == 0))
        {
            SKRect both = SKRect.Intersect(item.Rect, cover.Rect);
            covered += both.IsEmpty ? 0 : both.Width * both.Height;
        }
        return covered >= item.Rect.Width * item.Rect.Height * 0.9f;
    }

    /// <summary>
    /// Captions (texts with a letter) in sight whose ink runs into a number a display shows: the box of a display's
    /// digits (an object whose children "0", "1", ... each draw one digit, as a text or a digit picture), or one of
    /// <paramref name="numberAreas"/> (displays drawn as pictures).
    /// </summary>
    public static string? CaptionOverNumber(IReadOnlyList<DrawnTextLine> texts, IReadOnlyList<DrawnItemLine> items, IReadOnlyList<(string Name, SKRectI Area)> numberAreas)
    {
        var numbers = texts.Where(t => t.Text.Length == 1 && char.IsAsciiDigit(t.Text[0]) && !t.Source.Contains("/Reels/", StringComparison.Ordinal)
                && DisplayOf(t.Source) is not null && t.Ink.Width * t.Ink.Height > 0 && !ScreenChecks.HiddenUnder(t, items))
            .GroupBy(t => (DisplayOf(t.Source)!, MathF.Round(t.Box.Top)))
            .Select(g => (Name: g.Key.Item1, Box: g.Select(t => t.Ink).Aggregate(SKRect.Union)))
            // a digit drawn as a picture with no text of its own: its drawn box is its ink
            .Concat(items.Where(i => i.Shows && i.Texture.Contains("digit", StringComparison.OrdinalIgnoreCase) && DisplayOf(i.Path) is not null
                    && !i.Path.Contains("/Reels/", StringComparison.Ordinal) && !texts.Any(t => t.Source == i.Path))
                .GroupBy(i => (DisplayOf(i.Path)!, MathF.Round(i.Rect.Top)))
                .Select(g => (Name: g.Key.Item1, Box: g.Select(i => i.Rect).Aggregate(SKRect.Union))))
            .Concat(numberAreas.Select(a => (Name: a.Name + " display", Box: new SKRect(a.Area.Left, a.Area.Top, a.Area.Right, a.Area.Bottom))))
            .ToList();
        var over = new List<string>();
        foreach (DrawnTextLine caption in texts.Where(t => t.Text.Any(char.IsLetter) && t.Ink.Width * t.Ink.Height > 0 && !t.Source.Contains("/Reels/", StringComparison.Ordinal)
            && !ScreenChecks.HiddenUnder(t, items)))
        {
            foreach ((string name, SKRect box) in numbers.Where(n => !caption.Source.StartsWith(n.Name + "/", StringComparison.Ordinal)))
            {
                SKRect both = SKRect.Intersect(caption.Ink, box);
                if (!both.IsEmpty && both.Width >= 3 && both.Height >= 3)
                    over.Add(FormattableString.Invariant($"{caption} over {name} at {box.Left:0},{box.Top:0} {box.Width:0}x{box.Height:0}"));
            }
        }
        return over.Count == 0 ? null
            : "captions stand over a number: " + string.Join("; ", over.Take(4)) + (over.Count > 4 ? $"; and {over.Count - 4} more" : "");
    }

    /// <summary>The display a digit belongs to (the object above its place "0", "1", ...), or null for another text.</summary>
    private static string? DisplayOf(string source)
    {
        int cut = source.LastIndexOf('/');
        return cut > 0 && int.TryParse(source[(cut + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out _) ? source[..cut] : null;
    }
}
