/*
 * Draws each symbol from vector shapes, chosen by the symbol's name, on a square canvas with fixed
 * coordinates. Paint is the full path: card first, then the symbol turned by the sway, then the
 * frost if there is any. Card and PaintSymbol can also be called alone, which lets the reel atlas
 * swell a symbol over a card that stays put and lets the banner emblem show a Bull without a card.
 * Nothing is kept between calls; what carries over is the canvas transform, so each Save needs its
 * Restore.
 */
namespace SaltamorFrontend.Art;

/// <summary>
/// The painted Saltamor symbols in a <see cref="Size"/> square: the cards Ten to Ace, a hat, a red rose, a guitar, a
/// folding fan, the Man (wild, marked so) and the Bull (scatter). <see cref="Paint"/> draws the card and the
/// symbol; <paramref name="ice"/> from 0 to 1 lays the frost of a frozen Man over it.
/// </summary>
public static class SaltamorSymbolArt
{
    /// <summary>
    /// The card, the frost film and the sway pivot follow this value, but the symbols use literal
    /// coordinates laid out around (80, 80). Changing it alone would leave the drawings off centre;
    /// for another output size, callers scale the whole square instead.
    /// </summary>
    public const int Size = 160;

    private static readonly Color Ink = new(0.14f, 0.05f, 0.03f);
    /// <summary>
    /// Equal to SaltamorArt.Gold but declared separately, so a change to one does not reach the
    /// other.
    /// </summary>
    private static readonly Color Gold = new(1, 0.8f, 0.25f);
    private static readonly Color Crimson = new(0.78f, 0.06f, 0.1f);

    /// <summary>
    /// The still picture: sway and ice keep their default of 0, so the symbol stands upright and
    /// Frost is not called.
    /// </summary>
    public static Texture2D For(string symbolName) => SymbolTexture.Of("saltamor/symbol/" + symbolName, Size, p => Paint(p, symbolName));

    /// <summary>The card behind every symbol, then the symbol itself.</summary>
    public static void Paint(Painter p, string symbolName, float sway = 0, float ice = 0)
    {
        Card(p, symbolName);
        p.Canvas.Save();
        // The pivot is (80, 144), near the bottom edge, so the head swings while the feet hardly
        // move. Card is drawn before the rotation and Frost after Restore, which keeps both square
        // to the cell; without the Restore the tilt would also reach the frost and whatever is
        // painted next.
        p.Canvas.RotateDegrees(sway, Size / 2f, Size * 0.9f);
        PaintSymbol(p, symbolName);
        p.Canvas.Restore();
        if (ice > 0)
        {
            Frost(p, ice);
        }
    }

    /// <summary>
    /// Only "Man" and "Bull" get their own colours and a gold border; other names share the cream
    /// card with a red-brown border. The match is exact, including upper and lower case.
    /// </summary>
    public static void Card(Painter p, string symbolName)
    {
        (Color top, Color bottom) = symbolName switch
        {
            "Man" => (new Color(1, 0.92f, 0.6f), new Color(0.9f, 0.62f, 0.2f)),
            "Bull" => (new Color(0.95f, 0.35f, 0.3f), new Color(0.55f, 0.04f, 0.06f)),
            _ => (new Color(1, 0.97f, 0.9f), new Color(0.88f, 0.8f, 0.66f)),
        };
        // Frost lays its film over this same rectangle with the same corner radius, so change both
        // together or the ice will not match the card's edge.
        p.GradientRoundRect(new SKRect(4, 4, Size - 4, Size - 4), 16, top, bottom);
        p.OutlineRoundRect(new SKRect(5, 5, Size - 5, Size - 5), 15, symbolName is "Man" or "Bull" ? Gold : new Color(0.6f, 0.2f, 0.12f), 3);
    }

    public static void PaintSymbol(Painter p, string symbolName)
    {
        switch (symbolName)
        {
            case "Ten": CardLetter(p, "10", new Color(0.2f, 0.45f, 0.9f)); break;
            case "Jack": CardLetter(p, "J", new Color(0.15f, 0.6f, 0.25f)); break;
            case "Queen": CardLetter(p, "Q", new Color(0.75f, 0.2f, 0.7f)); break;
            case "King": CardLetter(p, "K", new Color(0.9f, 0.45f, 0.05f)); break;
            case "Ace": CardLetter(p, "A", Crimson); break;
            case "Hat": Hat(p); break;
            case "Rose": Rose(p); break;
            case "Guitar": Guitar(p); break;
            case "Fan": Fan(p); break;
            case "Man": Man(p); break;
            case "Bull": Bull(p); break;
            // A name without a drawing appears as its own text, so a newly added symbol is visible
            // before it has art here.
            default: p.Label(symbolName, new SKPoint(80, 80), 36, Ink, bold: true, maxWidth: 140); break;
        }
    }

    /// <summary>
    /// The small four-pointed gold star in the upper right corner is drawn after the letter, so it
    /// stays on top where a wide text such as "10" comes near it.
    /// </summary>
    private static void CardLetter(Painter p, string letter, Color color)
    {
        p.Label(letter, new SKPoint(80, 84), 104, color, bold: true, maxWidth: 130, outline: Ink, outlineWidth: 5);
        p.FillPolygon(Painter.Star(new SKPoint(132, 30), 12, 5, 4), Gold);
    }

    private static void Hat(Painter p)
    {
        using var brim = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.1f, 0.08f, 0.1f)) };
        p.Canvas.DrawOval(new SKRect(14, 92, 146, 124), brim);
        p.FillRoundRect(new SKRect(46, 46, 114, 108), 10, new Color(0.14f, 0.1f, 0.14f));
        p.FillRect(new SKRect(46, 86, 114, 100), Crimson);
        // The gold outline repeats the brim's oval and comes last, so its upper arc runs across
        // the crown and its crimson band.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ArtColors.ToSkia(Gold) };
        p.Canvas.DrawOval(new SKRect(14, 92, 146, 124), rim);
    }

    private static void Rose(Painter p)
    {
        // The stem goes first because it starts at 86, inside the blossom, and the petals have to
        // cover its upper end.
        p.FillRoundRect(new SKRect(76, 86, 84, 150), 3, new Color(0.15f, 0.5f, 0.15f));
        using var leaf = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.2f, 0.62f, 0.2f)) };
        p.Canvas.DrawOval(new SKRect(44, 110, 80, 126), leaf);
        p.Canvas.DrawOval(new SKRect(80, 100, 116, 116), leaf);
        var centre = new SKPoint(80, 64);
        for (int i = 0; i < 6; i++)
        {
            // Six petals stand 60 degrees apart, 22 from the centre; the first is at (102, 64). As
            // their radius is also 22 they all meet in the centre, and the darker circle of radius
            // 24 drawn next hides that seam.
            double a = i * Math.PI / 3;
            p.FillCircle(new SKPoint(centre.X + 22 * (float)Math.Cos(a), centre.Y + 22 * (float)Math.Sin(a)), 22, new Color(0.85f, 0.08f, 0.12f));
        }
        p.FillCircle(centre, 24, new Color(0.62f, 0.02f, 0.06f));
        p.OutlineCircle(centre, 14, new Color(0.95f, 0.3f, 0.32f), 4);
        p.OutlineCircle(centre, 6, new Color(0.95f, 0.3f, 0.32f), 3);
    }

    private static void Guitar(Painter p)
    {
        p.Canvas.Save();
        // The guitar is laid out upright and tilted as a whole, 35 degrees counter-clockwise. This
        // adds to any sway already set by Paint, and the Restore at the end returns to that state.
        p.Canvas.RotateDegrees(-35, 80, 80);
        var wood = new Color(0.8f, 0.45f, 0.15f);
        p.FillRoundRect(new SKRect(72, 8, 88, 82), 3, new Color(0.35f, 0.18f, 0.06f));
        p.FillRoundRect(new SKRect(68, 2, 92, 18), 4, new Color(0.25f, 0.12f, 0.04f));
        p.FillCircle(new SKPoint(80, 92), 28, wood);
        p.FillCircle(new SKPoint(80, 126), 34, wood);
        p.OutlineCircle(new SKPoint(80, 92), 28, Ink, 2);
        p.OutlineCircle(new SKPoint(80, 126), 34, Ink, 2);
        p.FillCircle(new SKPoint(80, 104), 11, Ink);
        p.FillRect(new SKRect(66, 136, 94, 142), Ink);
        for (int s = 0; s < 4; s++)
        {
            // The strings start at 75, 78.5, 82 and 85.5, all within the neck from 72 to 88, and
            // end at 139 on the bridge. They are drawn last to run over the sound hole.
            float x = 75 + s * 3.5f;
            p.FillRect(new SKRect(x, 10, x + 1, 139), new Color(0.95f, 0.9f, 0.75f));
        }
        p.Canvas.Restore();
    }

    private static void Fan(Painter p)
    {
        var pivot = new SKPoint(80, 124);
        const float Radius = 72;
        const int Ribs = 9;
        for (int i = 0; i < Ribs; i++)
        {
            // Skia measures angles clockwise from the right, so 270 points up and the span from
            // 200 to 340 opens evenly around it. Each of the 9 ribs takes 140 / 9, about 15.6
            // degrees: the first runs from 200 to 215.6, the last from 324.4 to 340.
            float from = 200 + i * 140f / Ribs, to = from + 140f / Ribs;
            using var path = new SKPath();
            path.MoveTo(pivot);
            // With forceMoveTo false the path draws a line from the pivot to the start of the arc,
            // and Close leads back, which makes a closed wedge.
            path.ArcTo(new SKRect(pivot.X - Radius, pivot.Y - Radius, pivot.X + Radius, pivot.Y + Radius), from, to - from, false);
            path.Close();
            using var fill = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(i % 2 == 0 ? Crimson : new Color(0.95f, 0.25f, 0.2f)) };
            p.Canvas.DrawPath(path, fill);
            using var rib = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = ArtColors.ToSkia(Ink) };
            p.Canvas.DrawPath(path, rib);
        }
        using var lace = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = ArtColors.ToSkia(Gold) };
        // The radius of 66 with a stroke of 6 covers 63 to 69, just inside the fan's edge at 72.
        p.Canvas.DrawArc(new SKRect(pivot.X - Radius + 6, pivot.Y - Radius + 6, pivot.X + Radius - 6, pivot.Y + Radius - 6), 200, 140, false, lace);
        p.FillCircle(pivot, 9, Gold);
    }

    /// <summary>A dancer in a flat hat and short jacket, his arms raised, with the "WILD" sash.</summary>
    private static void Man(Painter p)
    {
        var suit = new Color(0.12f, 0.1f, 0.18f);
        var skin = new Color(0.95f, 0.76f, 0.58f);
        p.FillRoundRect(new SKRect(64, 70, 96, 122), 8, suit);
        p.FillRoundRect(new SKRect(64, 118, 78, 150), 4, suit);
        p.FillRoundRect(new SKRect(82, 118, 96, 150), 4, suit);
        p.FillRect(new SKRect(64, 96, 96, 104), Crimson);
        using var arm = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(suit) };
        p.Canvas.DrawLine(66, 76, 40, 44, arm);
        p.Canvas.DrawLine(94, 76, 120, 44, arm);
        p.FillCircle(new SKPoint(38, 40), 6, skin);
        p.FillCircle(new SKPoint(122, 40), 6, skin);
        p.FillCircle(new SKPoint(80, 52), 15, skin);
        using var brim = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(Ink) };
        // The hat follows the head so that its brim covers the top of the face.
        p.Canvas.DrawOval(new SKRect(58, 34, 102, 42), brim);
        p.FillRect(new SKRect(68, 22, 92, 38), Ink);
        // Painted last, the sash covers the legs from 124 down and keeps "WILD" readable over the
        // figure.
        var sash = new SKRect(14, 124, 146, 152);
        p.FillRoundRect(sash, 8, Crimson);
        p.OutlineRoundRect(sash, 8, Gold, 2);
        p.Label("WILD", new SKPoint(80, 138), 24, Color.White, bold: true, maxWidth: 120, outline: Ink, outlineWidth: 2);
    }

    /// <summary>A black bull's head with white horns and a gold ring.</summary>
    private static void Bull(Painter p)
    {
        var hide = new Color(0.1f, 0.06f, 0.06f);
        // Horns come before the head, whose oval hides their lower ends at (58, 56) and (102, 56).
        // The right side mirrors the left around x = 80, so a changed x needs 160 - x on the other
        // side.
        using var horn = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(new Color(0.98f, 0.95f, 0.85f)) };
        using var left = new SKPath();
        left.MoveTo(58, 56);
        left.QuadTo(22, 52, 24, 20);
        p.Canvas.DrawPath(left, horn);
        using var right = new SKPath();
        right.MoveTo(102, 56);
        right.QuadTo(138, 52, 136, 20);
        p.Canvas.DrawPath(right, horn);
        using var head = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(hide) };
        p.Canvas.DrawOval(new SKRect(46, 44, 114, 132), head);
        p.Canvas.DrawOval(new SKRect(28, 58, 56, 74), head);
        p.Canvas.DrawOval(new SKRect(104, 58, 132, 74), head);
        p.FillCircle(new SKPoint(66, 76), 6, new Color(1, 0.2f, 0.1f));
        p.FillCircle(new SKPoint(94, 76), 6, new Color(1, 0.2f, 0.1f));
        using var muzzle = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.35f, 0.22f, 0.2f)) };
        p.Canvas.DrawOval(new SKRect(58, 104, 102, 134), muzzle);
        p.FillCircle(new SKPoint(70, 118), 4, hide);
        p.FillCircle(new SKPoint(90, 118), 4, hide);
        p.OutlineCircle(new SKPoint(80, 136), 10, Gold, 4);
    }

    /// <summary>Ice over the symbol: a pale blue film and frost stars, thicker as <paramref name="ice"/> nears 1.</summary>
    private static void Frost(Painter p, float ice)
    {
        p.FillRoundRect(new SKRect(4, 4, Size - 4, Size - 4), 16, new Color(0.6f, 0.85f, 1, 0.45f * ice));
        // The cast rounds down: ice 0.5 gives 4 stars, anything below 0.125 gives none, and 1
        // gives all 8. Film and border already show at those low values, so the freezing begins
        // without stars.
        int stars = (int)(ice * 8);
        for (int i = 0; i < stars; i++)
        {
            // The step of 0.785 is about an eighth of a turn, so 8 stars close the ring. Each
            // keeps its place as the ice grows, and new ones only join at the end.
            double a = i * 0.785 + 0.3;
            var at = new SKPoint(80 + 58 * (float)Math.Cos(a), 80 + 58 * (float)Math.Sin(a));
            p.FillPolygon(Painter.Star(at, 10, 3, 6), new Color(0.92f, 0.98f, 1, 0.9f));
        }
        p.OutlineRoundRect(new SKRect(6, 6, Size - 6, Size - 6), 14, new Color(0.7f, 0.95f, 1, ice), 3 + 4 * ice);
    }
}
