using SkiaSharp;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// The checks of one tour shot, each by name: "displays" (the panel's Kredit or Gewinn and its Einsatz display
/// stand legible), "collect" (a gamble screen with the round open shows Start, the touch that collects), "card" (the
/// card just drawn lies face up where it was drawn), "texts" (every drawn text inside its box and the screen),
/// "black-block" (no opaque black block over the reel window or the panel where the main screen shows none), "rungs"
/// (a ladder screen draws its rungs' values), "hidden" (no caption shown under an opaque piece drawn after it), "numbers-after-restart" (a restored screen's displays show
/// the numbers they showed before the quit), "crowded" (no word runs into a number beside it), "leftover-banner" (no
/// feature's end texts left on the main game after its collect), "off-cell" (no reel piece off its cells),
/// "caption-over-number" (no caption over a display's number; <see cref="PieceChecks"/>), and a pay table's own
/// (<see cref="PayTableChecks"/>). A game on its own kit (<see cref="OwnKit"/>) draws pictures, not
/// captions: its collect check asks for its Start button drawn legible and not dimmed against the main screen, its
/// rungs check for its ladder's segments drawn over what the main screen shows there. Each failure names the game,
/// the screen, the check and the file.
/// </summary>
public static class ScreenChecks
{
    public const string Displays = "displays", Collect = "collect", Card = "card", Texts = "texts", BlackBlock = "black-block", Rungs = "rungs",
        GoesOn = "goes-on", Overlap = "overlap", Numbers = "numbers", OverGamble = "over-gamble", BlankReels = "blank-reels",
        PanelAfterRestart = "panel-after-restart", Hidden = "hidden", NumbersAfterRestart = "numbers-after-restart", Crowded = "crowded",
        LeftoverBanner = "leftover-banner", OffCell = "off-cell", CaptionOverNumber = "caption-over-number";

    private static readonly SKRect Screen = new(0, 0, 1920, 1080);

    /// <summary>The smallest black block that counts as one, in design pixels.</summary>
    private const int BlockWidth = 120, BlockHeight = 80;

    public sealed record Failure(string Game, string Screen, string Check, string File, string What)
    {
        public override string ToString() => $"{Game} / {Screen} / {Check}: {What} ({File})";
    }

    /// <summary>
    /// The failures of a shot; <paramref name="beforeCard"/> is the black/red screen before the card, for the card's
    /// check; <paramref name="captions"/> holds where each display's caption was first seen, to which later shots
    /// of it are held (a caption drawn in the same place must look the same), and takes this shot's new ones;
    /// <paramref name="featureEnd"/> is a feature's last screen before the main game after it and
    /// <paramref name="featureStart"/> its first.
    /// </summary>
    public static List<Failure> Of(TourShot shot, TourRegions regions, TourShot? beforeCard, Dictionary<string, (TourShot Shot, SKRect Ink)> captions,
        TourShot? main, TourShot? featureEnd = null, TourShot? featureStart = null)
    {
        var failures = new List<Failure>();
        void Fail(string check, string what) => failures.Add(new Failure(shot.Game, shot.Screen, check, shot.File, what));
        using SKBitmap image = SKBitmap.Decode(shot.File);
        IReadOnlyList<DrawnTextLine> texts = DrawnTextLine.Read(shot.TextsFile);

        if (shot.Kind != ScreenKind.PayTable)
        {
            if ((regions.Displays is { } areas ? PictureDisplaysFault(image, areas) : DisplaysFault(image, texts, shot, captions)) is { } displays)
                Fail(Displays, displays);
            using SKBitmap? normal = main is null || shot.Kind == ScreenKind.Main ? null : SKBitmap.Decode(main.File);
            foreach ((string name, SKRectI area) in new[] { ("reel window", regions.ReelWindow), ("panel", regions.Panel) })
            {
                // black the game's own art shows on its main screen covers nothing
                if (normal is not null && BlackBlockIn(image, area, normal) is { } block)
                    Fail(BlackBlock, $"an opaque black block {block.Left},{block.Top} {block.Width}x{block.Height} covers the {name} (not black on {main!.File})");
            }
        }
        bool gamble = shot.Kind is ScreenKind.Choice or ScreenKind.Ladder or ScreenKind.BlackRed or ScreenKind.BlackRedCard;
        using SKBitmap? mainImage = regions.Kit is null || main is null ? null : SKBitmap.Decode(main.File);
        if (gamble && shot.RoundOpen
            && (regions.Kit is null ? CollectFault(image, texts, regions.Collect) : KitCollectFault(image, regions.Collect, mainImage)) is { } collect)
            Fail(Collect, collect);
        // a ladder drawn behind the game or outside the camera's depth shows its captions and buttons, but no rung
        if (shot.Kind == ScreenKind.Ladder && (regions.Kit is { } kit ? KitRungsFault(image, kit.Ladder, mainImage)
            : texts.Any(t => t.Source.Contains("Segment", StringComparison.Ordinal) && t.StandsInside(Screen, 2)) ? null : "no rung of the ladder is drawn") is { } rungs)
            Fail(Rungs, rungs);
        if (shot.Kind == ScreenKind.BlackRedCard && CardFault(image, regions.DrawnCard, beforeCard) is { } card)
            Fail(Card, card);
        IReadOnlyList<DrawnItemLine> items = DrawnItemLine.Read(shot.DrawsFile);
        if (OverlapFault(image, texts, items) is { } overlap)
            Fail(Overlap, overlap);
        // a pay table's page stands over the game's own captions on purpose
        if (shot.Kind != ScreenKind.PayTable && HiddenCaptionFault(texts, items) is { } hidden)
            Fail(Hidden, hidden);
        if (shot.Kind != ScreenKind.PayTable && regions.Kit is null && NumbersFault(texts) is { } numbers)
            Fail(Numbers, numbers);
        // a label a banner covers (a WILD plate under the end banner) runs into nothing a player reads
        if (shot.Kind != ScreenKind.PayTable && CrowdedWords.Of([.. texts.Where(t => !HiddenUnder(t, items))]) is { } crowded)
            Fail(Crowded, crowded);
        if (shot.Kind is ScreenKind.Ladder or ScreenKind.BlackRed or ScreenKind.BlackRedCard)
        {
            if ((GambleChecks.CoveredBy(items) ?? (shot.Kind == ScreenKind.Ladder ? GambleChecks.UndimmedOverVeil(items) : GambleChecks.CutBy(items) ?? GambleChecks.WinShowBesideTable(items))) is { } over)
                Fail(OverGamble, over);
            if (shot.Kind == ScreenKind.Ladder && GambleChecks.BlankBehind(image, items, regions.ReelWindow) is { } blank)
                Fail(BlankReels, blank);
            if (shot.Kind == ScreenKind.Ladder && GambleChecks.StakeCaptionsCramped(texts, items) is { } cramped)
                Fail(Texts, cramped);
        }
        if (shot.Kind == ScreenKind.PayTable)
        {
            foreach ((string check, string what) in PayTableChecks.Of(items))
                Fail(check, what);
        }
        if (shot.Kind != ScreenKind.PayTable && PieceChecks.CaptionOverNumber(texts, items, regions.Displays ?? []) is { } overNumber)
            Fail(CaptionOverNumber, overNumber);
        // a win show's symbols swell and shrink as they play
        if (shot.Kind is ScreenKind.Main or ScreenKind.Feature or ScreenKind.Restart or ScreenKind.Settled
            && PieceChecks.OffCell([.. items.Where(i => !LargerThanItsCell(shot.Game, i))], regions.ReelWindow) is { } offCell)
            Fail(OffCell, offCell);
        if (featureEnd is not null && main is not null
            && PieceChecks.LeftoverBanner(DrawnTextLine.Read(featureEnd.TextsFile), texts,
                [.. DrawnTextLine.Read(main.TextsFile), .. featureStart is null ? [] : DrawnTextLine.Read(featureStart.TextsFile)], items) is { } leftover)
            Fail(LeftoverBanner, leftover + $" (the feature's end: {featureEnd.File})");
        // a quit that settled the feature restores the main game with its win: other numbers (BookedWins checks them);
        // a restored feature that reached its end before its screen stood still shows its end, not what was left
        bool asLeft = shot.Kind == ScreenKind.Restart && !shot.FeatureEndedFirst;
        if (asLeft && shot.BeforeRestart is { } restarted && RestoredNumbers.Differ(DrawnTextLine.Read(restarted.TextsFile), texts) is { } changed)
            Fail(NumbersAfterRestart, changed + $" (before the quit: {restarted.File})");
        if (asLeft && shot.BeforeRestart is { } before && PanelPieces.Differ(DrawnItemLine.Read(before.DrawsFile), items, regions.Panel) is { } panel)
            Fail(PanelAfterRestart, panel + $" (before the quit: {before.File})");
        List<DrawnTextLine> outside = texts.Where(t => t.Text.Trim().Length > 0 && !(t.StandsInside(t.Box, 2) && t.StandsInside(Screen, 2))).ToList();
        if (outside.Count > 0)
            Fail(Texts, "texts stand out of their boxes: " + string.Join("; ", outside.Take(6)) + (outside.Count > 6 ? $"; and {outside.Count - 6} more" : ""));
        return failures;
    }

    /// <summary>
    /// A reel piece its game draws larger than its cell by design, whose paint stays on the cell: Skarneth's volcano,
    /// a picture 48 pixels taller than its cell that stands 24 below its row outside free games, paints its cone and
    /// plate on the cell only; Wimbrelo's morphing horse, a picture 20 pixels taller than its cell, paints its joker
    /// plate on the cell; Zendralo's divider and its clipped copy, a stick laid across a cell shared by both special
    /// symbols, show only the part their clipping leaves inside the cell.
    /// </summary>
    private static bool LargerThanItsCell(string game, DrawnItemLine piece) => game switch
    {
        "Skarneth" => piece.Path.Contains("/VOLCANO", StringComparison.Ordinal),
        "Wimbrelo" => piece.Path.EndsWith("/Horse(Clone)", StringComparison.Ordinal) && piece.Texture is "wimbrelo/morph" or "wimbrelo/replaced",
        "Zendralo" => piece.Path.EndsWith("/Divider", StringComparison.Ordinal) || piece.Path.EndsWith("/ClipCopy", StringComparison.Ordinal),
        _ => false,
    };

    /// <summary>
    /// Texts drawn over one another: two inks that share more than a fifth of the smaller one. The reels' symbol
    /// labels are left out (a strip's symbols above and below the window stand behind its masks), and so is a text
    /// wholly hidden under an opaque piece drawn after it (a cover over a panel button) or one the picture does not
    /// show legibly (a label painted into a part of a texture the item leaves transparent).
    /// </summary>
    private static string? OverlapFault(SKBitmap image, IReadOnlyList<DrawnTextLine> texts, IReadOnlyList<DrawnItemLine> items)
    {
        List<DrawnTextLine> shown = texts.Where(t => t.Text.Trim().Length > 0 && !t.Source.Contains("/Reels/", StringComparison.Ordinal)
            && t.Ink.Width * t.Ink.Height > 0 && !HiddenUnder(t, items) && Legible(image, t.Ink)).ToList();
        var pairs = new List<string>();
        for (int i = 0; i < shown.Count; i++)
        {
            for (int j = i + 1; j < shown.Count; j++)
            {
                SKRect both = SKRect.Intersect(shown[i].Ink, shown[j].Ink);
                float smaller = Math.Min(shown[i].Ink.Width * shown[i].Ink.Height, shown[j].Ink.Width * shown[j].Ink.Height);
                if (!both.IsEmpty && both.Width * both.Height > smaller / 5 && !OnePicture(shown[i], shown[j], items) && !Twin(shown[i], shown[j]))
                    pairs.Add($"{shown[i]} and {shown[j]}");
            }
        }
        return pairs.Count == 0 ? null
            : "texts drawn over one another: " + string.Join("; ", pairs.Take(4)) + (pairs.Count > 4 ? $"; and {pairs.Count - 4} more" : "");
    }

    /// <summary>The same text drawn twice in the same place (a glow under it): it reads as one.</summary>
    private static bool Twin(DrawnTextLine a, DrawnTextLine b) =>
        a.Text == b.Text && Math.Abs(a.Ink.Left - b.Ink.Left) <= 1.5f && Math.Abs(a.Ink.Top - b.Ink.Top) <= 1.5f
        && Math.Abs(a.Ink.Right - b.Ink.Right) <= 1.5f && Math.Abs(a.Ink.Bottom - b.Ink.Bottom) <= 1.5f;

    /// <summary>One label painted twice into one drawn picture (its outline, then its fill), not two texts.</summary>
    private static bool OnePicture(DrawnTextLine a, DrawnTextLine b, IReadOnlyList<DrawnItemLine> items) =>
        a.Painted && b.Painted && a.Source == b.Source && a.Text == b.Text
        && items.Count(i => i.Path == a.Source && i.Rect.Contains(a.Ink.MidX, a.Ink.MidY) && i.Rect.Contains(b.Ink.MidX, b.Ink.MidY)) == 1;

    /// <summary>
    /// A caption the scene shows that a plain opaque quad drawn after it hides whole (a hint under the mask over the
    /// reel window). A page over the whole screen hides the game's captions on purpose.
    /// </summary>
    private static string? HiddenCaptionFault(IReadOnlyList<DrawnTextLine> texts, IReadOnlyList<DrawnItemLine> items)
    {
        List<string> hidden = [];
        foreach (DrawnTextLine caption in texts.Where(t => !t.Painted && t.Text.Trim().Length > 0 && !t.Source.Contains("/Reels/", StringComparison.Ordinal)))
        {
            if (CoverOf(caption, items, plainOnly: true) is { } cover && !cover.Rect.Contains(Screen))
                hidden.Add($"{caption} under {cover}");
        }
        return hidden.Count == 0 ? null
            : "captions hidden under an opaque piece drawn after them: " + string.Join("; ", hidden.Take(4)) + (hidden.Count > 4 ? $"; and {hidden.Count - 4} more" : "");
    }

    internal static bool HiddenUnder(DrawnTextLine text, IReadOnlyList<DrawnItemLine> items) => CoverOf(text, items, plainOnly: false) is not null;

    /// <summary>
    /// The opaque piece drawn after a text that hides its ink whole: any texture but a font's, or only a plain quad
    /// (a texture may leave the text's place transparent).
    /// </summary>
    private static DrawnItemLine? CoverOf(DrawnTextLine text, IReadOnlyList<DrawnItemLine> items, bool plainOnly)
    {
        SKRect ink = text.Ink;
        ink.Inflate(-1, -1);
        int own = items.ToList().FindLastIndex(i => i.Path == text.Source && i.Rect.Contains(ink.MidX, ink.MidY));
        return own < 0 ? null : items.Skip(own + 1).FirstOrDefault(i => i.Shows && i.Alpha >= 0.95f && i.Text.Length == 0 && i.Path != text.Source
            && (plainOnly ? i.Texture.Length == 0 : !i.Texture.Contains(" atlas", StringComparison.Ordinal)) && i.Rect.Contains(ink));
    }

    /// <summary>Every panel display drawn (its caption shown) shows a number, 0 included: its digits are drawn in its box.</summary>
    private static string? NumbersFault(IReadOnlyList<DrawnTextLine> texts)
    {
        var empty = new List<string>();
        // a display's caption is an object of its own; a word painted into a picture with others (a prize's "Gewinn x2") is none
        foreach (DrawnTextLine caption in texts.Where(t => t.Text is "Kredit" or "Gewinn" or "Einsatz" && !t.Source.EndsWith(" button", StringComparison.Ordinal)
            && !texts.Any(other => other.Source == t.Source && other.Text != t.Text)))
        {
            int cut = caption.Source.LastIndexOf('/');
            if (cut <= 0)
                continue;
            string box = caption.Source[..(cut + 1)];
            if (!texts.Any(t => t != caption && t.Source.StartsWith(box, StringComparison.Ordinal) && t.Text.Trim().Length > 0 && t.Text.Trim().All(char.IsAsciiDigit)))
                empty.Add($"the {caption.Text} display ({box}) shows no number");
        }
        return empty.Count == 0 ? null : string.Join("; ", empty);
    }

    private static string? DisplaysFault(SKBitmap image, IReadOnlyList<DrawnTextLine> texts, TourShot shot,
        Dictionary<string, (TourShot Shot, SKRect Ink)> captions)
    {
        DrawnTextLine? Caption(string text) => texts.FirstOrDefault(t => t.Text == text && !t.Source.EndsWith(" button", StringComparison.Ordinal));
        var faults = new List<string>();
        DrawnTextLine? credits = Caption("Kredit"), winnings = Caption("Gewinn"), stake = Caption("Einsatz");
        if (stake is null)
            faults.Add("no Einsatz display is drawn");
        if (credits is null && winnings is null)
            faults.Add("neither a Kredit nor a Gewinn display is drawn");
        foreach (DrawnTextLine caption in new[] { credits, winnings, stake }.OfType<DrawnTextLine>())
        {
            if (!Legible(image, caption.Ink))
                faults.Add($"the {caption.Text} display is covered (its caption at {caption.Ink.Left:0},{caption.Ink.Top:0} cannot be read)");
            else if (captions.TryGetValue(caption.Text, out (TourShot Shot, SKRect Ink) first) && first.Ink == caption.Ink)
            {
                using SKBitmap earlier = SKBitmap.Decode(first.Shot.File);
                (int glyphs, int changed) = ChangedGlyphs(earlier, image, caption.Ink);
                if (changed > glyphs / 5)
                    faults.Add($"the {caption.Text} display is partly covered ({changed} of its caption's {glyphs} letter pixels differ from {first.Shot.File})");
            }
            else
                captions.TryAdd(caption.Text, (shot, caption.Ink));
        }
        return faults.Count == 0 ? null : string.Join("; ", faults);
    }

    /// <summary>
    /// Displays drawn as pictures: each area's digits stand out from what lies around them; a single digit (a win of
    /// 0) fills a twentieth of its area at most, so its brightest and darkest hundredth are compared.
    /// </summary>
    private static string? PictureDisplaysFault(SKBitmap image, IReadOnlyList<(string Name, SKRectI Area)> areas)
    {
        List<string> covered = areas.Where(d => !Legible(image, d.Area, 1)).Select(d => $"the {d.Name} display at {d.Area} cannot be read").ToList();
        return covered.Count == 0 ? null : string.Join("; ", covered);
    }

    private static string? CollectFault(SKBitmap image, IReadOnlyList<DrawnTextLine> texts, SKRectI collect)
    {
        DrawnTextLine? start = texts.FirstOrDefault(t => t.Text == "Start" && collect.Contains((int)t.Ink.MidX, (int)t.Ink.MidY));
        if (start is null)
            return $"no Start button to collect by touch is drawn in {collect}";
        return Legible(image, start.Ink) ? null : $"the Start button at {collect} is covered";
    }

    /// <summary>
    /// A kit's Start button, a picture whose lamp flashes: its caption stands out, and it is not dimmed (as by a veil
    /// in front of it) below half its level on the main screen.
    /// </summary>
    private static string? KitCollectFault(SKBitmap image, SKRectI collect, SKBitmap? main)
    {
        if (!Legible(image, collect))
            return $"the Start button at {collect} is covered";
        if (main is null)
            return null;
        double now = MeanLevel(image, collect), before = MeanLevel(main, collect);
        return now >= before * 0.5 ? null : $"the Start button at {collect} is dimmed (mean level {now:0} against {before:0} on the main screen)";
    }

    private static double MeanLevel(SKBitmap image, SKRectI area)
    {
        var levels = new List<int>();
        for (int y = Math.Max(0, area.Top); y < Math.Min(image.Height, area.Bottom); y += 2)
        {
            for (int x = Math.Max(0, area.Left); x < Math.Min(image.Width, area.Right); x += 2)
            {
                SKColor p = image.GetPixel(x, y);
                levels.Add((p.Red * 3 + p.Green * 6 + p.Blue) / 10);
            }
        }
        return levels.Count == 0 ? 0 : levels.Average();
    }

    /// <summary>A kit's ladder, pictures: its segments' area shows clearly other pixels than the main screen there, and they stand out.</summary>
    private static string? KitRungsFault(SKBitmap image, SKRectI ladder, SKBitmap? main)
    {
        if (!Legible(image, ladder))
            return $"no segment of the ladder stands out in {ladder}";
        if (main is null)
            return null;
        double change = ShotPixels.MeanDifference(main, image, ladder);
        return change >= 12 ? null : $"the ladder's area {ladder} shows what the main screen shows there (mean change {change:0.0})";
    }

    /// <summary>One of the places of the drawn card changed from the screen before the card and shows a card face.</summary>
    private static string? CardFault(SKBitmap image, IReadOnlyList<SKRectI> places, TourShot? before)
    {
        var faults = new List<string>();
        foreach (SKRectI slot in places)
        {
            if (SlotFault(image, slot, before) is not { } fault)
                return null;
            faults.Add(fault);
        }
        return string.Join("; ", faults);
    }

    private static string? SlotFault(SKBitmap image, SKRectI slot, TourShot? before)
    {
        int area = slot.Width * slot.Height;
        int paper = ShotPixels.Count(image, slot, p => Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 190
            && Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) < 50);
        if (paper < area * 0.15)
            return $"no card face in the drawn card's slot {slot} ({paper} paper pixels of {area})";
        if (before is not null)
        {
            // a card turned over the row's last one, or the row slid on by one after a won guess, may differ from what
            // stood there only in its rank and pips: a share of clearly changed pixels, not the slot's mean change
            using SKBitmap opening = SKBitmap.Decode(before.File);
            double changed = ShotPixels.Differing(opening, image, slot) / (double)((slot.Width + 1) / 2 * ((slot.Height + 1) / 2));
            if (changed < 0.01)
                return $"the drawn card's slot {slot} shows what it showed before the card ({before.File}, {changed:P1} of its pixels changed)";
        }
        return null;
    }

    /// <summary>
    /// The letter pixels of a caption in an earlier shot (its brightest, sampled every second pixel) and how many of
    /// them look clearly different now; what lies behind the letters does not count.
    /// </summary>
    private static (int Glyphs, int Changed) ChangedGlyphs(SKBitmap earlier, SKBitmap now, SKRect ink)
    {
        static int Level(SKColor p) => (p.Red * 3 + p.Green * 6 + p.Blue) / 10;
        var points = new List<(int X, int Y)>();
        for (int y = Math.Max(0, (int)ink.Top); y < Math.Min(earlier.Height, (int)ink.Bottom); y += 2)
        {
            for (int x = Math.Max(0, (int)ink.Left); x < Math.Min(earlier.Width, (int)ink.Right); x += 2)
                points.Add((x, y));
        }
        if (points.Count == 0)
            return (0, 0);
        int top = points.Max(p => Level(earlier.GetPixel(p.X, p.Y)));
        List<(int X, int Y)> glyphs = points.Where(p => Level(earlier.GetPixel(p.X, p.Y)) >= top - 20).ToList();
        int changed = glyphs.Count(p =>
        {
            SKColor a = earlier.GetPixel(p.X, p.Y), b = now.GetPixel(p.X, p.Y);
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60;
        });
        return (glyphs.Count, changed);
    }

    /// <summary>
    /// Whether a text's ink stands out from what is around it: its brightest and darkest pixels (taken
    /// <paramref name="percentile"/> in from either end) differ clearly.
    /// </summary>
    private static bool Legible(SKBitmap image, SKRect ink, int percentile = 5)
    {
        var levels = new List<int>();
        for (int y = Math.Max(0, (int)ink.Top); y < Math.Min(image.Height, (int)ink.Bottom); y += 2)
        {
            for (int x = Math.Max(0, (int)ink.Left); x < Math.Min(image.Width, (int)ink.Right); x += 2)
            {
                SKColor p = image.GetPixel(x, y);
                levels.Add((p.Red * 3 + p.Green * 6 + p.Blue) / 10);
            }
        }
        if (levels.Count < 10)
            return false;
        levels.Sort();
        return levels[levels.Count * (100 - percentile) / 100] - levels[levels.Count * percentile / 100] >= 90;
    }

    /// <summary>
    /// A block of black pixels at least <see cref="BlockWidth"/> by <see cref="BlockHeight"/> inside the area, on a
    /// grid of 4 pixels, where the main screen shows no black.
    /// </summary>
    private static SKRectI? BlackBlockIn(SKBitmap image, SKRectI area, SKBitmap main)
    {
        static bool Black(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) <= 12;
        const int step = 4;
        int columns = area.Width / step, rows = area.Height / step;
        var heights = new int[columns];
        for (int row = 0; row < rows; row++)
        {
            int y = area.Top + row * step;
            int run = 0;
            for (int column = 0; column < columns; column++)
            {
                int x = area.Left + column * step;
                heights[column] = Black(image.GetPixel(x, y)) && !Black(main.GetPixel(x, y)) ? heights[column] + 1 : 0;
                run = heights[column] * step >= BlockHeight ? run + 1 : 0;
                if (run * step >= BlockWidth)
                {
                    int top = y - (BlockHeight - step);
                    return new SKRectI(area.Left + (column - run + 1) * step, top, area.Left + (column + 1) * step, y + step);
                }
            }
        }
        return null;
    }
}
