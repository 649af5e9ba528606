/*
 * Paints the game's symbols in code, at whatever size the painter has. A full picture is built
 * from back to front: tablet, optional glow, figure, then the wild band. Card letters are sized
 * from the painter directly, while all other figures are drawn in a fixed space of 140 by 136
 * units that PaintFigure stretches over the painter. The figure methods therefore rely on
 * PaintFigure's scaling, whereas the tablet, glow and band work in the painter's own pixels and
 * belong outside it.
 */
namespace SlotKiosk.Games.Kobrenhal.Art;

/// <summary>
/// The painted Kobrenhal symbols on a marble tablet: carved card letters, an amphora, a horse's head, a four-horse
/// chariot, a golden throne, an armoured soldier and a laurel-crowned emperor. The two wilds carry a "WILD" band
/// unless painted without it. Every picture fits the painter it is given, so a cell and a teaser share it.
/// </summary>
public static class KobrenhalSymbolArt
{
    public static readonly Color Gold = new(1f, 0.83f, 0.3f), DarkGold = new(0.62f, 0.4f, 0.05f);
    private static readonly Color MarbleTop = new(0.95f, 0.92f, 0.85f), MarbleBottom = new(0.76f, 0.7f, 0.6f);
    private static readonly Color Carve = new(0.32f, 0.12f, 0.08f), Bronze = new(0.72f, 0.45f, 0.18f);
    private static readonly Color Steel = new(0.7f, 0.74f, 0.8f), Crimson = new(0.7f, 0.08f, 0.1f);

    /// <summary>The card letters and their carving colours.</summary>
    private static readonly Dictionary<string, (string Letter, Color Ink)> Letters = new()
    {
        ["_10"] = ("10", new Color(0.2f, 0.35f, 0.7f)),
        ["_J"] = ("J", new Color(0.15f, 0.5f, 0.25f)),
        ["_Q"] = ("Q", new Color(0.55f, 0.15f, 0.55f)),
        ["_K"] = ("K", new Color(0.7f, 0.15f, 0.1f)),
        ["_A"] = ("A", new Color(0.65f, 0.4f, 0.05f)),
    };

    /// <summary>Paints <paramref name="symbol"/> (a model name) on its tablet; <paramref name="glow"/> 0 to 1 lights it up.</summary>
    public static void Paint(Painter p, string symbol, float glow = 0, bool wildMark = true)
    {
        // The golden rim goes to three symbols, but the band below only to two: THRONE is noble
        // without being marked as wild.
        Tablet(p, symbol is "EMPEROR" or "WARRIOR" or "THRONE");
        if (glow > 0)
        {
            // The light fades from the centre to nothing at 55 percent of the shorter side. Its
            // strength follows glow, so 0.5 gives a centre alpha of 0.225. It lies over the tablet
            // but under the figure, which keeps its own colours.
            p.RadialGradient(new SKPoint(p.Width / 2f, p.Height / 2f), Math.Min(p.Width, p.Height) * 0.55f,
                new Color(1, 0.9f, 0.45f, 0.45f * glow), new Color(1, 0.9f, 0.45f, 0));
        }
        PaintFigure(p, symbol);
        // The pattern joins both names before the && applies, so wildMark false drops the band for
        // WARRIOR as well as for EMPEROR.
        if (wildMark && symbol is "EMPEROR" or "WARRIOR")
        {
            WildBand(p);
        }
    }

    /// <summary>The figure alone, without tablet: the reel-long wilds paint it larger over their own ground.</summary>
    public static void PaintFigure(Painter p, string symbol)
    {
        // Letters leave before the canvas is scaled, because CarvedLetter already measures by the
        // painter's size and would otherwise be scaled twice.
        if (Letters.TryGetValue(symbol, out (string Letter, Color Ink) card))
        {
            CarvedLetter(p, card.Letter, card.Ink);
            return;
        }
        p.Canvas.Save();
        // Maps the 140 by 136 drawing space onto the painter: one of 280 by 272 doubles
        // everything, stroke widths included. The axes scale separately, so a painter of other
        // proportions stretches the figure.
        p.Canvas.Scale(p.Width / 140f, p.Height / 136f);
        switch (symbol)
        {
            case "VASE": Amphora(p); break;
            case "HORSE": HorseHead(p, 0, 0, 1, Bronze); break;
            case "QUADRIGA": Quadriga(p); break;
            case "THRONE": Throne(p); break;
            case "WARRIOR": Warrior(p); break;
            case "EMPEROR": Emperor(p); break;
            // A name without a picture is written out as text, so a new symbol still shows
            // something until it gets a case here.
            default: p.Label(symbol, new SKPoint(70, 68), 28, Carve, true, 130); break;
        }
        // Undoes the scaling, which Paint depends on: WildBand comes next and measures in unscaled
        // pixels.
        p.Canvas.Restore();
    }

    /// <summary>The marble (or, for the noble symbols, gold-rimmed) tablet filling the painter.</summary>
    public static void Tablet(Painter p, bool golden)
    {
        var rect = new SKRect(3, 3, p.Width - 3, p.Height - 3);
        p.GradientRoundRect(rect, 14, golden ? Gold : MarbleTop, golden ? DarkGold : MarbleBottom);
        var inner = new SKRect(9, 9, p.Width - 9, p.Height - 9);
        // The marble face covers all but a 6 pixel rim of the first rectangle, so golden changes
        // only the rim and the thin line, never the ground behind the figure.
        p.GradientRoundRect(inner, 10, MarbleTop, MarbleBottom);
        p.OutlineRoundRect(inner, 10, golden ? DarkGold : new Color(0.55f, 0.5f, 0.42f), 2);
    }

    /// <summary>The red band with "WILD" across the bottom of a wild.</summary>
    public static void WildBand(Painter p)
    {
        // Height and width follow the painter but the 10 pixel gap below does not. On a painter
        // 136 high the band is 27.2 high and runs from 98.8 to 126.
        float h = p.Height * 0.2f;
        var band = new SKRect(p.Width * 0.12f, p.Height - h - 10, p.Width * 0.88f, p.Height - 10);
        p.FillRoundRect(band, 6, Crimson);
        p.OutlineRoundRect(band, 6, Gold, 2);
        p.Label("WILD", new SKPoint(band.MidX, band.MidY), h * 0.8f, Gold, true, band.Width - 8);
    }

    private static void CarvedLetter(Painter p, string letter, Color ink)
    {
        var at = new SKPoint(p.Width / 2f, p.Height / 2f);
        // Two characters get a smaller size to suit the width: at a height of 136, "10" is set at
        // about 84 and a single letter at about 98.
        float size = p.Height * (letter.Length > 1 ? 0.62f : 0.72f);
        // The pale copy, 2 pixels down and right, must come first; the inked letter then covers
        // all but a light edge, which makes it look cut into the stone.
        p.Label(letter, new SKPoint(at.X + 2, at.Y + 2), size, new Color(1, 1, 1, 0.8f), true, p.Width * 0.8f);
        p.Label(letter, at, size, ink, true, p.Width * 0.8f, Carve, 3);
    }

    private static void Amphora(Painter p)
    {
        using var body = new SKPath();
        body.MoveTo(58, 24);
        body.LineTo(82, 24);
        body.LineTo(80, 40);
        body.CubicTo(112, 50, 108, 100, 84, 114);
        body.LineTo(88, 122);
        body.LineTo(52, 122);
        body.LineTo(56, 114);
        body.CubicTo(32, 100, 28, 50, 60, 40);
        body.Close();
        using SKPaint fill = Fill(new Color(0.78f, 0.36f, 0.14f));
        p.Canvas.DrawPath(body, fill);
        using SKPaint rim = Stroke(Carve, 3);
        p.Canvas.DrawPath(body, rim);
        // Skia measures angles clockwise from the right, so 90 plus a sweep of 180 draws the left
        // half of the oval; the other handle starts at 270 for the right half.
        p.Canvas.DrawArc(new SKRect(34, 30, 60, 66), 90, 180, false, rim);
        p.Canvas.DrawArc(new SKRect(80, 30, 106, 66), 270, 180, false, rim);
        p.FillRect(new SKRect(44, 70, 96, 80), new Color(0.15f, 0.08f, 0.05f));
        p.FillRect(new SKRect(48, 86, 92, 90), new Color(0.15f, 0.08f, 0.05f));
        p.FillRect(new SKRect(54, 20, 86, 26), Carve);
    }

    /// <summary>A horse's head facing left, <paramref name="scale"/> times the cell's, offset by (dx, dy).</summary>
    private static void HorseHead(Painter p, float dx, float dy, float scale, Color coat)
    {
        p.Canvas.Save();
        // Moving before scaling keeps dx and dy in the caller's units: a point x ends at dx +
        // scale * x. In the other order the offsets would shrink along with the head.
        p.Canvas.Translate(dx, dy);
        p.Canvas.Scale(scale);
        using var head = new SKPath();
        head.MoveTo(96, 122);
        head.LineTo(58, 122);
        head.CubicTo(62, 100, 58, 90, 46, 80);
        head.LineTo(22, 70);
        head.CubicTo(14, 66, 16, 54, 26, 52);
        head.LineTo(56, 34);
        head.LineTo(62, 16);
        head.LineTo(72, 30);
        head.CubicTo(96, 36, 108, 70, 96, 122);
        head.Close();
        using SKPaint fill = Fill(coat);
        p.Canvas.DrawPath(head, fill);
        using SKPaint line = Stroke(Carve, 3);
        p.Canvas.DrawPath(head, line);
        using var mane = new SKPath();
        // The mane starts where the neck's curve starts and follows it, its wide stroke hiding the
        // outline there.
        mane.MoveTo(72, 30);
        mane.CubicTo(100, 40, 112, 80, 100, 120);
        using SKPaint maneLine = Stroke(new Color(0.25f, 0.12f, 0.05f), 9);
        p.Canvas.DrawPath(mane, maneLine);
        p.FillCircle(new SKPoint(54, 50), 4, Carve);
        p.FillCircle(new SKPoint(24, 60), 2.5f, Carve);
        p.Canvas.Restore();
    }

    private static void Quadriga(Painter p)
    {
        // Counts down so that the farthest horse, highest and furthest right, is painted first and
        // the nearer ones overlap it. Horse 3 sits at (21, -3) with the lightest coat, horse 0 at
        // (-6, 6) with the darkest.
        for (int i = 3; i >= 0; i--)
        {
            var coat = new Color(0.55f + 0.08f * i, 0.35f + 0.05f * i, 0.15f + 0.04f * i);
            HorseHead(p, -6 + i * 9, 6 - i * 3, 0.62f, coat);
        }
        var wheel = new SKPoint(104, 98);
        p.FillCircle(wheel, 24, DarkGold);
        p.OutlineCircle(wheel, 24, Carve, 3);
        using SKPaint spoke = Stroke(Carve, 2.5f);
        // Each line crosses the whole wheel, so four of them, 45 degrees apart, give eight spokes.
        // Their reach of 22 stays within the rim's radius of 24.
        for (int k = 0; k < 4; k++)
        {
            double a = k * Math.PI / 4;
            float x = (float)Math.Cos(a) * 22, y = (float)Math.Sin(a) * 22;
            p.Canvas.DrawLine(wheel.X - x, wheel.Y - y, wheel.X + x, wheel.Y + y, spoke);
        }
        // The chariot's body comes after the wheel and hides its top.
        p.FillPolygon([new(84, 56), new(128, 56), new(124, 84), new(88, 84)], Gold);
        p.OutlinePolygon([new(84, 56), new(128, 56), new(124, 84), new(88, 84)], Carve, 2.5f);
    }

    private static void Throne(Painter p)
    {
        p.FillPolygon([new(44, 14), new(96, 14), new(100, 70), new(40, 70)], Gold);
        p.OutlinePolygon([new(44, 14), new(96, 14), new(100, 70), new(40, 70)], DarkGold, 3);
        p.FillRect(new SKRect(52, 24, 88, 62), Crimson);
        p.FillPolygon([new(30, 70), new(110, 70), new(106, 86), new(34, 86)], Gold);
        p.OutlinePolygon([new(30, 70), new(110, 70), new(106, 86), new(34, 86)], DarkGold, 3);
        p.FillRect(new SKRect(36, 86, 46, 122), DarkGold);
        p.FillRect(new SKRect(94, 86, 104, 122), DarkGold);
        p.FillRect(new SKRect(24, 54, 36, 72), Gold);
        p.FillRect(new SKRect(104, 54, 116, 72), Gold);
        // The star comes last, over the top edge of the backrest; its centre at 12 with a radius
        // of 10 keeps it just inside the upper edge of the drawing space.
        p.FillPolygon(Painter.Star(new SKPoint(70, 12), 10, 4, 5), Gold);
        p.OutlinePolygon(Painter.Star(new SKPoint(70, 12), 10, 4, 5), DarkGold, 1.5f);
    }

    private static void Warrior(Painter p)
    {
        using var crest = new SKPath();
        crest.MoveTo(40, 30);
        crest.CubicTo(50, 4, 92, 4, 104, 30);
        crest.LineTo(96, 34);
        crest.CubicTo(86, 16, 56, 16, 46, 34);
        crest.Close();
        using SKPaint red = Fill(Crimson);
        p.Canvas.DrawPath(crest, red);
        // Dome and cheek plates cover the lower ends of the crest painted before, so the plume
        // seems to rise from behind the helmet.
        p.FillCircle(new SKPoint(70, 52), 26, Steel);
        p.FillRect(new SKRect(44, 52, 96, 84), Steel);
        // This bar and the upright one below overlap into a T, the helmet's opening for eyes and
        // nose.
        p.FillRect(new SKRect(56, 50, 84, 58), new Color(0.1f, 0.1f, 0.14f));
        p.FillRect(new SKRect(66, 56, 74, 78), new Color(0.1f, 0.1f, 0.14f));
        p.OutlineCircle(new SKPoint(70, 52), 26, new Color(0.25f, 0.27f, 0.32f), 3);
        p.FillPolygon([new(30, 84), new(110, 84), new(104, 106), new(36, 106)], Bronze);
        p.OutlinePolygon([new(30, 84), new(110, 84), new(104, 106), new(36, 106)], Carve, 2.5f);
        // The shield follows the shoulders so that it lies in front of them; the spear at 118
        // stands clear of their right edge at 110.
        var shield = new SKPoint(30, 80);
        p.FillCircle(shield, 20, Crimson);
        p.OutlineCircle(shield, 20, Gold, 3);
        p.FillCircle(shield, 5, Gold);
        using SKPaint spear = Stroke(new Color(0.4f, 0.25f, 0.1f), 4);
        p.Canvas.DrawLine(118, 12, 118, 106, spear);
        p.FillPolygon([new(118, 4), new(124, 18), new(112, 18)], Steel);
    }

    private static void Emperor(Painter p)
    {
        p.FillPolygon([new(32, 120), new(108, 120), new(100, 88), new(40, 88)], Crimson);
        // The pale fold reuses the robe's left edge and lies over it, so a change to the robe's
        // corners needs the same change here.
        p.FillPolygon([new(40, 88), new(62, 88), new(50, 120), new(32, 120)], new Color(0.96f, 0.94f, 0.88f));
        p.FillRect(new SKRect(60, 74, 80, 92), new Color(0.92f, 0.72f, 0.55f));
        p.FillCircle(new SKPoint(70, 56), 24, new Color(0.94f, 0.76f, 0.6f));
        p.FillCircle(new SKPoint(62, 52), 2.5f, Carve);
        p.FillCircle(new SKPoint(78, 52), 2.5f, Carve);
        using SKPaint mouth = Stroke(Carve, 2);
        p.Canvas.DrawLine(64, 66, 76, 66, mouth);
        p.FillPolygon([new(70, 54), new(74, 62), new(68, 62)], new Color(0.8f, 0.58f, 0.45f));
        for (int i = 0; i < 7; i++)
        {
            // Angles run from 189 to 351 degrees in steps of 27. With y pointing down these lie in
            // the upper half, so the seven leaves arch over the head, the fourth at 270 degrees
            // exactly on top, at (70, 25).
            double a = Math.PI * (1.05 + i * 0.15);
            float x = 70 + (float)Math.Cos(a) * 27, y = 52 + (float)Math.Sin(a) * 27;
            using SKPaint leaf = Fill(new Color(0.25f, 0.6f, 0.2f));
            p.Canvas.Save();
            // Turns the canvas about the leaf's own centre. The added 90 degrees make the upright
            // oval point outwards from the wreath's centre: the top leaf turns by 360 and stays
            // upright.
            p.Canvas.RotateDegrees((float)(a * 180 / Math.PI) + 90, x, y);
            p.Canvas.DrawOval(new SKRect(x - 4, y - 9, x + 4, y + 9), leaf);
            p.Canvas.Restore();
        }
        // The jewel sits on the middle leaf's centre, so it has to follow the loop and move with
        // the wreath.
        p.FillCircle(new SKPoint(70, 25), 4, Gold);
    }

    /// <summary>
    /// Returns a new paint on each call that the caller owns and must dispose, as the using
    /// declarations above do; the same holds for Stroke.
    /// </summary>
    private static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = ArtColors.ToSkia(color), Style = SKPaintStyle.Fill };

    /// <summary>
    /// The width is in the units of the current canvas scale, so a 3 unit line in a horse drawn at
    /// 0.62 comes out at 1.86. Round caps and joins soften open ends and sharp corners.
    /// </summary>
    private static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = ArtColors.ToSkia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}
