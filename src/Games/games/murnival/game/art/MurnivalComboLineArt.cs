/*
 * Paints the pictures for each win pattern and registers them in one atlas under names built from
 * the pattern's number. Register walks the patterns and their segments, giving the builder a name,
 * a size and a painting callback for each picture; two columns with the numbers of the patterns
 * follow at the end. The positions and point lists come from MurnivalComboLineLayout, so a change
 * there moves both the boxes and the strokes. Patterns count from 1, segment parts from 0.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>
/// The win patterns' drawings, each in its pattern's colour: the frames around matched symbols, the line's eight
/// segments (each painted in its own box, so the sprite stands at the box's centre), the end markers with the
/// pattern's number, and the two columns of line numbers beside the reels.
/// </summary>
public static class MurnivalComboLineArt
{
    public const string AtlasPath = "murnival/mrnv_lines";
    public const string NumbersLeft = "demoLineNumL", NumbersRight = "demoLineNumR";

    /// <summary>Room around a segment's points for its stroke and dark edge.</summary>
    private const float SegmentPad = 7;
    /// <summary>
    /// With the dark edge the widest stroke is 10, so it reaches 5 beyond a point; SegmentPad must
    /// stay above that or the picture cuts the line off.
    /// </summary>
    private const int Stroke = 6;

    /// <summary>
    /// Indexed by pattern number less one: ten entries serve patterns 1 to 10, and any other number
    /// throws, so a further pattern needs its own colour here.
    /// </summary>
    private static readonly Color[] Colours =
    [
        new(1, 0.3f, 0.3f), new(0.3f, 0.8f, 1), new(0.4f, 1, 0.4f), new(1, 0.85f, 0.2f), new(1, 0.4f, 1),
        new(1, 0.6f, 0.2f), new(0.6f, 0.6f, 1), new(0.3f, 1, 0.8f), new(1, 1, 1), new(0.9f, 0.5f, 0.6f),
    ];

    public static Color Colour(int pattern) => Colours[pattern - 1];

    public static string FrameName(int pattern) => "frame" + pattern.ToString("00");

    public static string MarkerName(int pattern) => "multi" + pattern.ToString("00");

    /// <summary>
    /// The part becomes a letter: pattern 3, part 0 gives "line03a" and part 7 "line03h". Without
    /// the cast the letter's character code would be appended as a number.
    /// </summary>
    public static string SegmentName(int pattern, int part) => "line" + pattern.ToString("00") + (char)('a' + part);

    /// <summary>The box a segment's picture fills, in the window's virtual pixels (y up).</summary>
    public static SKRect SegmentBox(int pattern, int part)
    {
        Vector2[] points = MurnivalComboLineLayout.Segment(pattern, part);
        // As y points up here, Top holds the smallest y and Bottom the largest, the reverse of
        // their meaning on a canvas.
        var box = new SKRect(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
        box.Inflate(SegmentPad, SegmentPad);
        return box;
    }

    /// <summary>The height of a column of line numbers: the window's height, centred on it.</summary>
    public const int NumbersHeight = MurnivalSceneArt.WindowHeight;

    public static void Register(ResourceRegistry registry) => PaintedUIAtlas.Register(registry, AtlasPath, builder =>
    {
        for (int pattern = 1; pattern <= MurnivalComboLineLayout.Patterns; pattern++)
        {
            // The callbacks capture variables, not values: a copy per turn keeps a callback that
            // runs after the loop from seeing the counter's final value.
            int drawn = pattern;
            builder.Add(FrameName(pattern), MurnivalComboLineLayout.FrameWidth, MurnivalComboLineLayout.FrameHeight, p => Frame(p, drawn));
            builder.Add(MarkerName(pattern), MurnivalComboLineLayout.MarkerSize, MurnivalComboLineLayout.MarkerSize, p => Marker(p, drawn));
            for (int part = 0; part < MurnivalComboLineLayout.Segments; part++)
            {
                int segment = part;
                SKRect box = SegmentBox(pattern, part);
                // Rounded up so that a fractional box loses nothing; the spare part of a pixel
                // falls at the right and lower edges.
                builder.Add(SegmentName(pattern, part), (int)Math.Ceiling(box.Width), (int)Math.Ceiling(box.Height), p => Segment(p, drawn, segment));
            }
        }
        builder.Add(NumbersLeft, MurnivalComboLineLayout.NumberSize + 4, NumbersHeight, p => Numbers(p, right: false));
        builder.Add(NumbersRight, MurnivalComboLineLayout.NumberSize + 4, NumbersHeight, p => Numbers(p, right: true));
    }, maxWidth: 1024);

    private static void Frame(Painter p, int pattern)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
            Color = ArtColors.ToSkia(ArtColors.WithAlpha(Colour(pattern), 0.7f)),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3),
        };
        // Drawn before the cell frame, so the blurred glow lies beneath it.
        p.Canvas.DrawRoundRect(new SKRect(5, 5, p.Width - 5, p.Height - 5), 14, 14, glow);
        p.Canvas.Save();
        p.Canvas.Translate(3, 3);
        WinLineArt.PaintCellFrame(new Painter(p.Canvas, p.Width - 6, p.Height - 6), Colour(pattern), 5);
        p.Canvas.Restore();
    }

    private static void Marker(Painter p, int pattern)
    {
        p.FillCircle(new SKPoint(p.Width / 2f, p.Height / 2f), p.Width / 2f, new Color(0, 0, 0, 0.6f));
        p.Canvas.Save();
        // The tag's box is 2 pixels smaller on each side than the dark disc behind it.
        p.Canvas.Translate(2, 2);
        WinLineArt.PaintTag(new Painter(p.Canvas, p.Width - 4, p.Height - 4), pattern, Colour(pattern));
        p.Canvas.Restore();
    }

    private static void Segment(Painter p, int pattern, int part)
    {
        SKRect box = SegmentBox(pattern, part);
        using var path = new SKPath();
        Vector2[] points = MurnivalComboLineLayout.Segment(pattern, part);
        // Moves the points into the picture and turns y downwards: the leftmost x lands at 7, the
        // highest y at 7 from the top. The path stays open, so no stroke joins its end to its
        // start.
        path.AddPoly(points.Select(point => new SKPoint(point.X - box.Left, box.Bottom - point.Y)).ToArray(), false);
        // The dark stroke of 10 must come first; the coloured 6 over it leaves an edge of 2 on
        // either side.
        foreach ((Color colour, float width) in new[] { (new Color(0, 0, 0, 0.55f), Stroke + 4f), (Colour(pattern), (float)Stroke) })
        {
            using var brush = new SKPaint
            {
                IsAntialias = true,
                Color = ArtColors.ToSkia(colour),
                Style = SKPaintStyle.Stroke,
                StrokeWidth = width,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeCap = SKStrokeCap.Round,
            };
            p.Canvas.DrawPath(path, brush);
        }
    }

    /// <summary>Every pattern's number at its place on one rim, dimmer than a drawn pattern's marker.</summary>
    private static void Numbers(Painter p, bool right)
    {
        float size = MurnivalComboLineLayout.NumberSize;
        for (int pattern = 1; pattern <= MurnivalComboLineLayout.Patterns; pattern++)
        {
            Vector2 at = MurnivalComboLineLayout.Number(pattern, right);
            // A y of 0 is the column's middle, and 100 lies 100 pixels above it.
            float y = NumbersHeight / 2f - at.Y;
            p.Canvas.Save();
            p.Canvas.Translate((p.Width - size) / 2f, y - size / 2f);
            WinLineArt.PaintTag(new Painter(p.Canvas, (int)size, (int)size), pattern, ArtColors.Shade(Colour(pattern), -0.25f));
            p.Canvas.Restore();
        }
    }
}
