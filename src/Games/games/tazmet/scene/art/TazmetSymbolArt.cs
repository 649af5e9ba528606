/*
 * Paints each symbol in coordinates that are fractions of a side or box, so the same code serves a
 * small tile and a large one. Paint lays the card down first and then the picture, which Picture
 * chooses by symbol and hands to one private painter. Figure alone takes a box, so it can also be
 * stretched to a tall shape. Within each painter the order of calls is the stacking order: later
 * shapes cover earlier ones. The static colours are the only shared state, and the backgrounds,
 * popup and teaser use some of them too.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using static tazmet.TazmetSymbolTable;

namespace tazmet.Art;

/// <summary>The gold-and-lapis pictures of the symbols, each painted into a square of any size.</summary>
public static class TazmetSymbolArt
{
    public static readonly Color Gold = new(1f, 0.8f, 0.25f), DarkGold = new(0.55f, 0.35f, 0.05f);
    public static readonly Color Lapis = new(0.12f, 0.22f, 0.62f), DeepLapis = new(0.04f, 0.07f, 0.25f);
    public static readonly Color Turquoise = new(0.2f, 0.75f, 0.7f), Carnelian = new(0.8f, 0.25f, 0.12f);

    /// <summary>The tile card: a lapis stone in a gold rim, brighter with <paramref name="glow"/> (0 to 1).</summary>
    public static void Card(Painter p, float glow)
    {
        // Only the width is read, here and in Picture, so the painter is expected to be square; a
        // different height would be ignored.
        float s = p.Width;
        var rim = new SKRect(s * 0.03f, s * 0.03f, s * 0.97f, s * 0.97f);
        // The halo goes down before the rim, which then covers its inner part. At zero glow it
        // would be fully transparent, so it is skipped.
        if (glow > 0)
        {
            p.Glow(rim, s * 0.12f, new Color(1, 0.9f, 0.4f, glow), s * 0.06f);
        }
        p.GradientRoundRect(rim, s * 0.12f, Gold, DarkGold);
        // The inset of 0.08 against the rim's 0.03 leaves a gold border of 5% of the side. Full
        // glow moves the top colour 35% of the way to gold, so its red rises from 0.12 to about
        // 0.43.
        p.GradientRoundRect(new SKRect(s * 0.08f, s * 0.08f, s * 0.92f, s * 0.92f), s * 0.09f,
            Mix(Lapis, Gold, glow * 0.35f), DeepLapis);
    }

    /// <summary>Paints the symbol's card and picture; <paramref name="glow"/> lights both.</summary>
    public static void Paint(Painter p, eSymbol symbol, float glow)
    {
        // The card fills nearly the whole square and would hide a picture painted before it. The
        // glow reaches the card only; the picture's colours are the same at every glow.
        Card(p, glow);
        Picture(p, symbol);
    }

    /// <summary>The picture alone, on a clear ground.</summary>
    public static void Picture(Painter p, eSymbol symbol)
    {
        float s = p.Width;
        switch (symbol)
        {
            case eSymbol.Tazmet: Figure(p, new SKRect(0, 0, s, s)); break;
            case eSymbol.Eye: Eye(p, s); break;
            case eSymbol.Dog: Dog(p, s); break;
            case eSymbol.Bird: Bird(p, s); break;
            case eSymbol.Scarab: Scarab(p, s); break;
            case eSymbol.Key: Key(p, s); break;
            case eSymbol.Flower: Flower(p, s); break;
            case eSymbol.Pyramid: Pyramid(p, s); break;
            // Symbols without a case are drawn as their enum name, so renaming such a member
            // changes the text on its tile.
            default:
                p.Label(symbol.ToString(), new SKPoint(s / 2, s / 2), s * 0.62f, Gold, bold: true,
                    outline: DarkGold, outlineWidth: s * 0.05f);
                break;
        }
    }

    /// <summary>The golden figure of the wild, filling <paramref name="box"/> (tall boxes give it its whole height).</summary>
    public static void Figure(Painter p, SKRect box)
    {
        float w = box.Width, h = box.Height, x = box.Left, y = box.Top;
        // Maps fractions of the box to canvas points, including the box's offset: 0.5 across a box
        // at left 10 and 100 wide gives x = 60.
        SKPoint At(float fx, float fy) => new(x + fx * w, y + fy * h);
        // Headdress with lapis stripes, a face, a broad collar and the body.
        p.FillPolygon([At(0.22f, 0.28f), At(0.3f, 0.08f), At(0.7f, 0.08f), At(0.78f, 0.28f), At(0.7f, 0.4f), At(0.3f, 0.4f)], Gold);
        // The stripes start at 0.12, 0.19, 0.26 and 0.33 of the height; the last ends at 0.355,
        // above the headdress's lower edge at 0.4.
        for (int stripe = 0; stripe < 4; stripe++)
        {
            float fy = 0.12f + stripe * 0.07f;
            p.FillRect(new SKRect(x + 0.26f * w, y + fy * h, x + 0.74f * w, y + (fy + 0.025f) * h), Lapis);
        }
        // The smaller side sets the radius, so the face stays round in a tall box: 140 × 408 gives
        // 14. Painted after the stripes, it covers their middle.
        p.FillCircle(At(0.5f, 0.27f), Math.Min(w, h) * 0.1f, new Color(0.85f, 0.55f, 0.25f));
        p.FillPolygon([At(0.2f, 0.42f), At(0.8f, 0.42f), At(0.7f, 0.52f), At(0.3f, 0.52f)], Turquoise);
        p.FillPolygon([At(0.3f, 0.52f), At(0.7f, 0.52f), At(0.66f, 0.92f), At(0.34f, 0.92f)], Gold);
        p.FillPolygon([At(0.12f, 0.45f), At(0.2f, 0.42f), At(0.34f, 0.7f), At(0.26f, 0.72f)], Gold);
        // Mirrors the arm above: each x is 1 minus its counterpart, so change both together.
        p.FillPolygon([At(0.88f, 0.45f), At(0.8f, 0.42f), At(0.66f, 0.7f), At(0.74f, 0.72f)], Gold);
        p.FillRect(new SKRect(x + 0.36f * w, y + 0.62f * h, x + 0.64f * w, y + 0.66f * h), Carnelian);
        // Repeats the body's corners, which must stay equal to those filled above; drawn last, the
        // outline stays visible over arms and belt.
        p.OutlinePolygon([At(0.3f, 0.52f), At(0.7f, 0.52f), At(0.66f, 0.92f), At(0.34f, 0.92f)], DarkGold, Math.Min(w, h) * 0.02f);
    }

    private static void Eye(Painter p, float s)
    {
        using var almond = new SKPath();
        almond.MoveTo(s * 0.14f, s * 0.46f);
        // The control points lie off the curve: at mid-width the lids pass y = 0.30 and 0.60, not
        // 0.14 and 0.74. The iris at 0.45 with radius 0.13 therefore fits between them.
        almond.QuadTo(s * 0.5f, s * 0.14f, s * 0.86f, s * 0.46f);
        almond.QuadTo(s * 0.5f, s * 0.74f, s * 0.14f, s * 0.46f);
        p.Canvas.DrawPath(almond, Paint(new Color(0.96f, 0.94f, 0.86f)));
        p.FillCircle(new SKPoint(s * 0.5f, s * 0.45f), s * 0.13f, Lapis);
        p.FillCircle(new SKPoint(s * 0.5f, s * 0.45f), s * 0.06f, DeepLapis);
        p.Canvas.DrawPath(almond, Stroke(Gold, s * 0.045f));
        using var tear = new SKPath();
        tear.MoveTo(s * 0.42f, s * 0.6f);
        tear.LineTo(s * 0.38f, s * 0.84f);
        tear.QuadTo(s * 0.3f, s * 0.9f, s * 0.24f, s * 0.82f);
        p.Canvas.DrawPath(tear, Stroke(Gold, s * 0.045f));
        p.Canvas.DrawLine(s * 0.6f, s * 0.62f, s * 0.8f, s * 0.8f, Stroke(Gold, s * 0.04f));
    }

    private static void Dog(Painter p, float s)
    {
        // A lying jackal: tall ears, long snout, the body stretched out.
        Color black = new(0.08f, 0.07f, 0.1f);
        p.FillPolygon([new(s * 0.2f, s * 0.78f), new(s * 0.2f, s * 0.6f), new(s * 0.55f, s * 0.56f), new(s * 0.82f, s * 0.64f),
            new(s * 0.84f, s * 0.78f)], black);
        p.FillPolygon([new(s * 0.16f, s * 0.62f), new(s * 0.2f, s * 0.36f), new(s * 0.24f, s * 0.16f), new(s * 0.3f, s * 0.3f),
            new(s * 0.34f, s * 0.16f), new(s * 0.38f, s * 0.36f), new(s * 0.52f, s * 0.44f), new(s * 0.4f, s * 0.5f),
            new(s * 0.3f, s * 0.62f)], black);
        // Uses the body's points again, so both lists must change together. It follows the head,
        // so the gold line also runs across the neck.
        p.OutlinePolygon([new(s * 0.2f, s * 0.78f), new(s * 0.2f, s * 0.6f), new(s * 0.55f, s * 0.56f), new(s * 0.82f, s * 0.64f),
            new(s * 0.84f, s * 0.78f)], Gold, s * 0.03f);
        p.FillCircle(new SKPoint(s * 0.3f, s * 0.38f), s * 0.025f, Gold);
        p.FillRect(new SKRect(s * 0.22f, s * 0.5f, s * 0.36f, s * 0.54f), Gold);
    }

    private static void Bird(Painter p, float s)
    {
        // A falcon seen from the side, wings folded, with a gold breast.
        p.FillPolygon([new(s * 0.3f, s * 0.3f), new(s * 0.42f, s * 0.2f), new(s * 0.52f, s * 0.24f), new(s * 0.6f, s * 0.5f),
            new(s * 0.78f, s * 0.84f), new(s * 0.5f, s * 0.8f), new(s * 0.34f, s * 0.56f)], new Color(0.45f, 0.3f, 0.15f));
        p.FillPolygon([new(s * 0.34f, s * 0.36f), new(s * 0.5f, s * 0.4f), new(s * 0.5f, s * 0.7f), new(s * 0.38f, s * 0.56f)], Gold);
        p.FillPolygon([new(s * 0.3f, s * 0.3f), new(s * 0.2f, s * 0.34f), new(s * 0.3f, s * 0.36f)], Gold);
        p.FillCircle(new SKPoint(s * 0.4f, s * 0.27f), s * 0.03f, DeepLapis);
        // Both legs start on the body's lower edge, which falls from 0.80 at x = 0.5 to about 0.81
        // at x = 0.58.
        p.Canvas.DrawLine(s * 0.5f, s * 0.8f, s * 0.46f, s * 0.9f, Stroke(Gold, s * 0.03f));
        p.Canvas.DrawLine(s * 0.58f, s * 0.81f, s * 0.58f, s * 0.9f, Stroke(Gold, s * 0.03f));
    }

    private static void Scarab(Painter p, float s)
    {
        Color shell = new(0.1f, 0.45f, 0.4f);
        // Legs come before the shell, which hides their inner ends. The sign of side mirrors them.
        for (int side = -1; side <= 1; side += 2)
        {
            for (int leg = 0; leg < 3; leg++)
            {
                float fy = 0.42f + leg * 0.14f;
                // The last term spreads the legs: the outer ends lie 0.06 higher for the first,
                // level for the second and 0.06 lower for the third.
                p.Canvas.DrawLine(s * 0.5f, s * fy, s * (0.5f + side * 0.34f), s * (fy + 0.06f * (leg - 1)), Stroke(Gold, s * 0.03f));
            }
        }
        p.Canvas.DrawOval(new SKRect(s * 0.28f, s * 0.32f, s * 0.72f, s * 0.86f), Paint(shell));
        p.Canvas.DrawOval(new SKRect(s * 0.28f, s * 0.32f, s * 0.72f, s * 0.86f), Stroke(Gold, s * 0.035f));
        p.Canvas.DrawLine(s * 0.5f, s * 0.42f, s * 0.5f, s * 0.86f, Stroke(Gold, s * 0.025f));
        p.Canvas.DrawOval(new SKRect(s * 0.38f, s * 0.18f, s * 0.62f, s * 0.36f), Paint(shell));
        p.FillCircle(new SKPoint(s * 0.5f, s * 0.14f), s * 0.08f, Carnelian);
    }

    private static void Key(Painter p, float s)
    {
        // An ankh-shaped key: an oval bow, a cross bar, a toothed shaft.
        p.Canvas.DrawOval(new SKRect(s * 0.36f, s * 0.1f, s * 0.64f, s * 0.42f), Stroke(Gold, s * 0.07f));
        p.FillRect(new SKRect(s * 0.22f, s * 0.42f, s * 0.78f, s * 0.5f), Gold);
        p.FillRect(new SKRect(s * 0.46f, s * 0.42f, s * 0.54f, s * 0.9f), Gold);
        p.FillRect(new SKRect(s * 0.54f, s * 0.72f, s * 0.66f, s * 0.77f), Gold);
        p.FillRect(new SKRect(s * 0.54f, s * 0.82f, s * 0.62f, s * 0.87f), Gold);
        p.Canvas.DrawLine(s * 0.5f, s * 0.5f, s * 0.5f, s * 0.88f, Stroke(DarkGold, s * 0.015f));
    }

    private static void Flower(Painter p, float s)
    {
        // A lotus: a fan of petals over its stem and two leaves.
        p.FillRect(new SKRect(s * 0.48f, s * 0.55f, s * 0.52f, s * 0.9f), Turquoise);
        p.Canvas.DrawOval(new SKRect(s * 0.2f, s * 0.72f, s * 0.48f, s * 0.84f), Paint(Turquoise));
        p.Canvas.DrawOval(new SKRect(s * 0.52f, s * 0.72f, s * 0.8f, s * 0.84f), Paint(Turquoise));
        // Five petals at -48, -24, 0, 24 and 48 degrees, painted left to right, so each overlaps
        // the one before it.
        for (int petal = -2; petal <= 2; petal++)
        {
            // Without the save and restore the rotations would add up, and whatever is painted
            // next would be turned as well.
            p.Canvas.Save();
            p.Canvas.RotateDegrees(petal * 24, s * 0.5f, s * 0.58f);
            p.Canvas.DrawOval(new SKRect(s * 0.42f, s * 0.16f, s * 0.58f, s * 0.6f), Paint(petal == 0 ? Carnelian : new Color(0.95f, 0.55f, 0.6f)));
            p.Canvas.DrawOval(new SKRect(s * 0.42f, s * 0.16f, s * 0.58f, s * 0.6f), Stroke(Gold, s * 0.02f));
            p.Canvas.Restore();
        }
    }

    private static void Pyramid(Painter p, float s)
    {
        p.FillRect(new SKRect(s * 0.1f, s * 0.78f, s * 0.9f, s * 0.86f), new Color(0.85f, 0.65f, 0.35f));
        p.FillPolygon([new(s * 0.5f, s * 0.14f), new(s * 0.88f, s * 0.8f), new(s * 0.5f, s * 0.8f)], DarkGold);
        p.FillPolygon([new(s * 0.5f, s * 0.14f), new(s * 0.5f, s * 0.8f), new(s * 0.12f, s * 0.8f)], Gold);
        // The tip's lower corners sit on the pyramid's slopes: 0.14 below the apex the half width
        // is about 0.08.
        p.FillPolygon([new(s * 0.5f, s * 0.14f), new(s * 0.58f, s * 0.28f), new(s * 0.42f, s * 0.28f)], new Color(1, 1, 0.85f));
        for (int row = 1; row < 5; row++)
        {
            float fy = 0.14f + row * 0.132f;
            // Half width grows linearly from 0 at the apex to 0.38 at the base, 0.66 lower. Row 1
            // lies 0.132 down, a fifth of the height, and gets 0.076.
            float half = (fy - 0.14f) * 0.38f / 0.66f;
            p.Canvas.DrawLine(s * (0.5f - half), s * fy, s * (0.5f + half), s * fy, Stroke(DarkGold, s * 0.012f));
        }
    }

    /// <summary>
    /// Blends each channel linearly, alpha included: t = 0 gives a, t = 1 gives b. Nothing clamps
    /// t, so values outside that range overshoot.
    /// </summary>
    public static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    private static SKPaint Paint(Color color) => new() { IsAntialias = true, Color = ArtColors.ToSkia(color) };

    /// <summary>
    /// Round caps extend open lines by half the width at both ends, which softens the ends of legs,
    /// tear and courses.
    /// </summary>
    private static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = ArtColors.ToSkia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
    };
}
