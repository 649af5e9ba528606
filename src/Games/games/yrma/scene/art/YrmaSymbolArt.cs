/*
 * Draws the Yrma symbols from plain shapes in the coordinates of one cell, origin at the top left
 * and y downwards. Paint picks the painter by symbol name; animations call FireBowl directly to
 * choose a flicker phase. Callers place, scale, tilt or fade a symbol by setting up the canvas
 * first, as the painters themselves do not move it. Within each painter the order of calls is the
 * depth order, since later shapes cover earlier ones.
 */
namespace SlotKiosk.Games.Yrma.Art;

/// <summary>
/// The painted Yrma symbols, one cell square each: carved card letters, rune stone, battle axe, horn, helmet, the
/// two portraits, the burning fire bowl, the round wooden shield and the weathered planks (golden at <c>gold</c> 1).
/// </summary>
public static class YrmaSymbolArt
{
    /// <summary>
    /// Many painters use literal coordinates made for 170, the rune and the axe among them, so
    /// changing this value alone would shift some shapes and not others. To draw a symbol at
    /// another size, scale the canvas, as the pay table does with 130 / Size.
    /// </summary>
    public const int Size = 170;

    /// <summary>The radius of the shield's wooden face inside its iron rim, in a cell of <see cref="Size"/>.</summary>
    public const float ShieldFaceRadius = 66;

    /// <summary>
    /// These two are also the colours the planks reach at full gilding, so changing them alters the
    /// golden planks as well as the frames and lettering of the other art classes.
    /// </summary>
    public static readonly Color Gold = new(1, 0.82f, 0.28f), DeepGold = new(0.72f, 0.45f, 0.05f);
    private static readonly Color Wood = new(0.55f, 0.34f, 0.16f), DarkWood = new(0.3f, 0.17f, 0.07f);
    private static readonly Color Iron = new(0.72f, 0.74f, 0.78f), DarkIron = new(0.32f, 0.34f, 0.38f);
    private static readonly Color Skin = new(0.96f, 0.8f, 0.66f), Ink = new(0.12f, 0.06f, 0.03f);

    /// <summary>Paints the named symbol into a <see cref="Size"/> square; <paramref name="gold"/> 0 to 1 gilds the Planks.</summary>
    public static void Paint(Painter p, string symbolName, float gold = 0)
    {
        // Names are matched exactly, including case and the leading underscore of the card
        // letters; "_T" shows "10".
        switch (symbolName)
        {
            case "_T": Card(p, "10", new Color(0.35f, 0.6f, 0.95f)); break;
            case "_J": Card(p, "J", new Color(0.45f, 0.85f, 0.4f)); break;
            case "_Q": Card(p, "Q", new Color(0.95f, 0.45f, 0.75f)); break;
            case "_K": Card(p, "K", new Color(0.95f, 0.3f, 0.25f)); break;
            case "_A": Card(p, "A", Gold); break;
            case "Rune": Rune(p); break;
            case "Axe": Axe(p); break;
            case "Horn": Horn(p); break;
            case "Helmet": Helmet(p); break;
            case "Woman": Portrait(p, new Color(0.55f, 0.28f, 0.12f), new Color(0.2f, 0.45f, 0.3f), false); break;
            case "Yrma": Portrait(p, new Color(0.98f, 0.85f, 0.45f), new Color(0.55f, 0.1f, 0.12f), true); break;
            // Phase 0 makes the resting bowl identical to the first frame of its animation.
            case "FireBowl": FireBowl(p, 0); break;
            case "Shield": Shield(p); break;
            case "Planks": Planks(p, gold); break;
            // A name without a painter is written out as text, so a newly configured symbol still
            // gets a visible picture and does not stop the atlas from being built.
            default: p.Label(symbolName, new SKPoint(Size / 2f, Size / 2f), 30, Color.White, bold: true); break;
        }
    }

    /// <summary>The fire bowl with its flames at a phase of their flicker.</summary>
    public static void FireBowl(Painter p, int phase)
    {
        float c = Size / 2f;
        for (int i = 0; i < 5; i++)
        {
            float x = c - 44 + i * 22;
            // Each flame is shifted by 1.7 in phase so that they do not rise together. The height
            // stays between 42 and 74: at phase 0 the first flame is 58 high and the second about
            // 71.
            float h = 58 + 16 * (float)Math.Sin((phase + i * 1.7) * 1.3);
            Flame(p, x, 98, 18, h, new Color(1, 0.45f, 0.05f));
            // The yellow core goes over the orange flame, narrower and at 60 percent of its
            // height, leaving an orange edge.
            Flame(p, x, 98, 10, h * 0.6f, new Color(1, 0.9f, 0.3f));
        }
        // The bowl and its rim follow the flames because the rim, from y = 92 to 102, hides the
        // flat flame bases at 98.
        using var bowl = new SKPath();
        bowl.MoveTo(c - 62, 96);
        bowl.LineTo(c + 62, 96);
        bowl.QuadTo(c + 52, 140, c, 142);
        bowl.QuadTo(c - 52, 140, c - 62, 96);
        DrawPath(p, bowl, DarkIron, Ink, 3);
        p.FillRect(new SKRect(c - 64, 92, c + 64, 102), Iron);
        p.FillRect(new SKRect(c - 8, 140, c + 8, 154), DarkIron);
        p.FillRoundRect(new SKRect(c - 34, 152, c + 34, 162), 4, DarkIron);
    }

    private static void Card(Painter p, string letter, Color color)
    {
        var plate = new SKRect(18, 18, Size - 18, Size - 18);
        p.GradientRoundRect(plate, 16, Wood, DarkWood);
        for (int i = 0; i < 5; i++)
        {
            float y = 34 + i * 26;
            p.FillRect(new SKRect(26, y, Size - 26, y + 2), new Color(0.25f, 0.13f, 0.05f, 0.5f));
        }
        p.OutlineRoundRect(plate, 16, Ink, 4);
        // The dark copy sits 3 pixels right and 4 down and is painted first, so the coloured
        // letter leaves it visible as a shadow.
        var centre = new SKPoint(Size / 2f + 3, Size / 2f + 4);
        p.Label(letter, centre, 96, new Color(0, 0, 0, 0.55f), bold: true, maxWidth: 120);
        p.Label(letter, new SKPoint(Size / 2f, Size / 2f), 96, color, bold: true, maxWidth: 120, outline: Ink, outlineWidth: 5);
    }

    private static void Rune(Painter p)
    {
        // The same points serve the fill and the outline, which keeps the edge on the stone when a
        // corner is moved.
        SKPoint[] stone = [new(40, 20), new(128, 26), new(150, 92), new(132, 152), new(44, 150), new(22, 88)];
        p.FillPolygon(stone, new Color(0.55f, 0.57f, 0.6f));
        p.OutlinePolygon(stone, new Color(0.2f, 0.21f, 0.24f), 5);
        using var glyph = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeCap = SKStrokeCap.Round,
            Color = ArtColors.ToSkia(new Color(0.3f, 0.85f, 1)) };
        // The stem comes first; the three branches start on it at x = 84, and the round caps hide
        // the joints.
        p.Canvas.DrawLine(84, 42, 84, 130, glyph);
        p.Canvas.DrawLine(84, 60, 116, 40, glyph);
        p.Canvas.DrawLine(84, 84, 116, 64, glyph);
        p.Canvas.DrawLine(84, 84, 56, 60, glyph);
    }

    private static void Axe(Painter p)
    {
        using var handle = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round,
            Color = ArtColors.ToSkia(Wood) };
        // The handle goes down first, so that the blade and the back spike cover it where they
        // meet, near (103, 52).
        p.Canvas.DrawLine(52, 156, 118, 22, handle);
        using var blade = new SKPath();
        blade.MoveTo(96, 40);
        blade.QuadTo(150, 30, 156, 82);
        blade.QuadTo(126, 78, 104, 96);
        blade.Close();
        DrawPath(p, blade, Iron, DarkIron, 4);
        using var back = new SKPath();
        back.MoveTo(100, 52);
        back.LineTo(70, 38);
        back.LineTo(78, 66);
        back.Close();
        DrawPath(p, back, Iron, DarkIron, 3);
    }

    private static void Horn(Painter p)
    {
        using var horn = new SKPath();
        horn.MoveTo(30, 60);
        horn.QuadTo(70, 150, 150, 120);
        horn.LineTo(144, 96);
        horn.QuadTo(84, 112, 48, 44);
        horn.Close();
        DrawPath(p, horn, new Color(0.95f, 0.88f, 0.7f), new Color(0.45f, 0.35f, 0.2f), 4);
        for (int i = 0; i < 3; i++)
        {
            // The studs follow a bend because y grows with the square of t: the first lies at
            // about (68, 77), the last at about (112, 104).
            float t = 0.35f + i * 0.2f;
            p.FillCircle(new SKPoint(30 + 110 * t, 60 + 60 * t * t + 10), 7, Gold);
        }
        p.FillRoundRect(new SKRect(136, 92, 156, 126), 5, Gold);
    }

    private static void Helmet(Painter p)
    {
        float c = Size / 2f;
        // The side factor mirrors the horn about the centre line. Both horns are painted before
        // the dome, which covers their roots.
        foreach (int side in new[] { -1, 1 })
        {
            using var horn = new SKPath();
            horn.MoveTo(c + side * 44, 82);
            horn.QuadTo(c + side * 82, 70, c + side * 76, 22);
            horn.QuadTo(c + side * 64, 60, c + side * 36, 62);
            horn.Close();
            DrawPath(p, horn, new Color(0.95f, 0.9f, 0.75f), new Color(0.45f, 0.38f, 0.25f), 3);
        }
        using var dome = new SKPath();
        dome.MoveTo(c - 52, 112);
        dome.QuadTo(c - 54, 40, c, 38);
        dome.QuadTo(c + 54, 40, c + 52, 112);
        dome.Close();
        DrawPath(p, dome, Iron, DarkIron, 4);
        // The band hides the dome's lower edge at y = 112, and the nose guard is then painted over
        // the band.
        p.FillRect(new SKRect(c - 56, 104, c + 56, 120), Gold);
        p.FillRect(new SKRect(c - 7, 112, c + 7, 150), DarkIron);
    }

    private static void Portrait(Painter p, Color hair, Color dress, bool heroine)
    {
        float c = Size / 2f;
        var frame = new SKRect(12, 12, Size - 12, Size - 12);
        p.GradientRoundRect(frame, 20, heroine ? new Color(0.35f, 0.1f, 0.25f) : new Color(0.2f, 0.25f, 0.35f), new Color(0.05f, 0.04f, 0.08f));
        // The hair disc has to lie behind the body and face; the fringe further down is painted
        // after the face to cross the forehead.
        p.FillCircle(new SKPoint(c, 82), 46, hair);
        using var body = new SKPath();
        body.MoveTo(c - 60, Size - 14);
        // A quadratic curve rises only half-way to its control point, so from 156 towards 100 the
        // shoulders peak at y = 128. The hair disc ends at 82 + 46 = 128 too, which closes the
        // space below the chin.
        body.QuadTo(c, 100, c + 60, Size - 14);
        body.Close();
        DrawPath(p, body, dress, Ink, 2);
        p.FillCircle(new SKPoint(c, 78), 30, Skin);
        p.FillCircle(new SKPoint(c - 11, 74), 4, Ink);
        p.FillCircle(new SKPoint(c + 11, 74), 4, Ink);
        p.FillRoundRect(new SKRect(c - 9, 90, c + 9, 94), 2, new Color(0.75f, 0.25f, 0.3f));
        p.FillRect(new SKRect(c - 36, 50, c + 36, 62), hair);
        // Only the heroine gets the two side braids, the crown and the thicker golden frame.
        if (heroine)
        {
            foreach (int side in new[] { -1, 1 })
            {
                p.FillRoundRect(new SKRect(c + side * 40 - 8, 70, c + side * 40 + 8, 134), 8, hair);
            }
            p.FillPolygon([new(c - 30, 46), new(c - 18, 26), new(c - 6, 44), new(c + 6, 24), new(c + 18, 44), new(c + 30, 26), new(c + 30, 50), new(c - 30, 50)], Gold);
        }
        p.OutlineRoundRect(frame, 20, heroine ? Gold : new Color(0.7f, 0.6f, 0.45f), heroine ? 6 : 4);
    }

    private static void Shield(Painter p)
    {
        var centre = new SKPoint(Size / 2f, Size / 2f);
        // The iron disc shows as an 8-pixel rim around the face of radius 66, and the gold ring at
        // radius 70 runs along the middle of it.
        p.FillCircle(centre, 74, DarkIron);
        p.FillCircle(centre, ShieldFaceRadius, Wood);
        for (int i = -2; i <= 2; i++)
        {
            float x = centre.X + i * 26;
            p.FillRect(new SKRect(x - 1.5f, centre.Y - 64, x + 1.5f, centre.Y + 64), DarkWood);
        }
        p.FillCircle(centre, 22, Iron);
        p.OutlineCircle(centre, 22, DarkIron, 4);
        p.OutlineCircle(centre, 70, Gold, 4);
    }

    private static void Planks(Painter p, float gold)
    {
        // Both ends of the board gradient are blended by the same amount, so at 0 the boards are
        // grey-brown and at 1 they run from Gold to DeepGold.
        Color top = Mix(new Color(0.62f, 0.55f, 0.45f), Gold, gold), bottom = Mix(new Color(0.38f, 0.32f, 0.25f), DeepGold, gold);
        for (int i = 0; i < 4; i++)
        {
            // Boards are 32 high at a pitch of 36, leaving gaps of 4; the four span y = 14 to 154.
            var board = new SKRect(14, 14 + i * 36, Size - 14, 46 + i * 36);
            p.GradientRoundRect(board, 4, top, bottom);
            p.OutlineRoundRect(board, 4, Mix(new Color(0.2f, 0.17f, 0.13f), new Color(0.5f, 0.3f, 0), gold), 2.5f);
            p.FillRect(new SKRect(40 + i * 14, board.MidY - 1, 92 + i * 10, board.MidY + 1), new Color(0, 0, 0, 0.3f));
            p.FillCircle(new SKPoint(26, board.MidY), 3.5f, DarkIron);
            p.FillCircle(new SKPoint(Size - 26, board.MidY), 3.5f, DarkIron);
        }
        // The sparkle appears only past half gilding and then grows and brightens with it. In the
        // eight-frame strip it first shows at frame 4, where gold is 4/7.
        if (gold > 0.5f)
        {
            p.FillPolygon(Painter.Star(new SKPoint(Size - 40, 36), 16 * gold, 5, 4), new Color(1, 1, 0.9f, gold));
        }
    }

    private static void Flame(Painter p, float x, float baseY, float halfWidth, float height, Color color)
    {
        using var flame = new SKPath();
        flame.MoveTo(x - halfWidth, baseY);
        // Two mirrored curves meet in a point at the full height, with their control points at 60
        // percent of it, so the flame stays broad low down and narrows towards the tip.
        flame.QuadTo(x - halfWidth, baseY - height * 0.6f, x, baseY - height);
        flame.QuadTo(x + halfWidth, baseY - height * 0.6f, x + halfWidth, baseY);
        flame.Close();
        using var paint = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(color) };
        p.Canvas.DrawPath(flame, paint);
    }

    private static void DrawPath(Painter p, SKPath path, Color fill, Color edge, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(fill) };
        p.Canvas.DrawPath(path, paint);
        // The stroke is centred on the path and painted after the fill, so a width of 4 reaches 2
        // pixels beyond the shape. The caller keeps ownership of the path and disposes it.
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = ArtColors.ToSkia(edge) };
        p.Canvas.DrawPath(path, stroke);
    }

    /// <summary>
    /// Blends all four channels, alpha included. The factor is not clamped: 0 gives a, 1 gives b,
    /// and values outside that range go beyond the two colours.
    /// </summary>
    public static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
