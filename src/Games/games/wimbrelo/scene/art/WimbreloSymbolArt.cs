/// <summary>
/// The painted Wimbrelo symbols in a <see cref="Size"/> square: the card faces Q, K, A, J and 10, the horse, the
/// falcon, the princess, the emperor, the jester (Joker) and the jester's cap.
/// </summary>
public static class WimbreloSymbolArt
{
    /// <summary>
    /// The painters below use literal coordinates laid out for a 128 square with its centre at 64.
    /// Only the backdrop and the textures follow this constant, and the atlas cells take their size
    /// from it, so changing it alone would leave the drawings at their old scale.
    /// </summary>
    public const int Size = 128;

    public static readonly Color Ink = new(0.1f, 0.06f, 0.12f);
    /// <summary>
    /// Used for the bells and brim of the cap and for both crowns, usually paired with `DarkGold`
    /// as the edge or the lower gradient colour.
    /// </summary>
    public static readonly Color Gold = new(1, 0.8f, 0.2f);
    public static readonly Color DarkGold = new(0.62f, 0.4f, 0.05f);
    private static readonly Color Skin = new(1, 0.84f, 0.7f);

    /// <summary>One symbol on its own texture, for the pay table.</summary>
    public static Texture2D For(string symbolName) => SymbolTexture.Of("wimbrelo/symbol/" + symbolName, Size, p => Paint(p, symbolName));

    /// <summary>Paints the named symbol (the model's name or the word without its underscore).</summary>
    public static void Paint(Painter p, string symbolName)
    {
        // All leading underscores are dropped, so "_Horse" and "Horse" give the same picture. The
        // match is case-sensitive, and the words must agree with those the atlas lists in
        // `AllWords`.
        switch (symbolName.TrimStart('_'))
        {
            case "Q": CardFace(p, "Q", new Color(0.55f, 0.12f, 0.62f), new Color(0.95f, 0.6f, 0.95f), Heart); break;
            case "K": CardFace(p, "K", new Color(0.12f, 0.25f, 0.72f), new Color(0.5f, 0.75f, 1), Spade); break;
            case "A": CardFace(p, "A", new Color(0.82f, 0.1f, 0.12f), new Color(1, 0.6f, 0.4f), Diamond); break;
            case "J": CardFace(p, "J", new Color(0.08f, 0.48f, 0.2f), new Color(0.55f, 0.95f, 0.5f), Club); break;
            // The word is "T" but the printed face is "10". It shares the diamond pip with the ace
            // and differs from it by colour.
            case "T": CardFace(p, "10", new Color(0.85f, 0.45f, 0.05f), new Color(1, 0.85f, 0.35f), Diamond); break;
            case "Horse": Horse(p); break;
            case "Falcon": Falcon(p); break;
            case "Princess": Princess(p); break;
            case "Emperor": Emperor(p); break;
            case "Joker": Joker(p); break;
            case "Cap": Cap(p); break;
            // An unknown name is written out as text, underscores included and without a backdrop,
            // so it shows up on the reel instead of throwing.
            default: p.Label(symbolName, new SKPoint(64, 64), 30, Ink, bold: true, maxWidth: 116); break;
        }
    }

    /// <summary>The jester's cap: three floppy points in harlequin colours, each with a golden bell.</summary>
    public static void CapShape(Painter p, float cx, float baseY, float scale, float tilt)
    {
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        // Points are scaled first, then tilted, then moved, so the cap rocks about the middle of
        // its base line at (cx, baseY) and keeps its shape at any tilt. For example, the middle
        // tip (0, -62) at scale 0.55 and baseY 50 lands at y = 50 - 34.1 = 15.9.
        canvas.Translate(cx, baseY);
        canvas.RotateDegrees(tilt);
        canvas.Scale(scale);
        (SKPoint tip, Color color)[] points =
        [
            (new SKPoint(-50, -40), new Color(0.85f, 0.1f, 0.2f)),
            (new SKPoint(0, -62), new Color(0.15f, 0.35f, 0.85f)),
            (new SKPoint(50, -40), new Color(0.1f, 0.6f, 0.25f)),
        ];
        // All three points rise from the same base, -26 to 26, so they overlap and the later ones
        // cover the earlier: green lies over blue, blue over red.
        foreach ((SKPoint tip, Color color) in points)
        {
            using var path = new SKPath();
            path.MoveTo(-26, 0);
            // The first control point sits a little above the tip and the second at 0.4 of its
            // height, which makes one side bulge and the other sag, so the point looks floppy. For
            // the tip (-50, -40) they are (-20, -44) and (-15, -16).
            path.QuadTo(tip.X * 0.4f, tip.Y * 1.1f, tip.X, tip.Y);
            path.QuadTo(tip.X * 0.3f, tip.Y * 0.4f, 26, 0);
            path.Close();
            using var fill = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(color) };
            canvas.DrawPath(path, fill);
            using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2, Color = ArtColors.ToSkia(Ink) };
            canvas.DrawPath(path, edge);
            p.FillCircle(tip, 7, Gold);
            p.OutlineCircle(tip, 7, DarkGold, 2);
        }
        // The brim comes after the points because it hides their outlined bottom edges at y = 0.
        // Its four studs sit at x = -24, -8, 8 and 24, halfway down the band.
        p.GradientRoundRect(new SKRect(-34, -6, 34, 10), 5, Gold, DarkGold);
        for (int i = 0; i < 4; i++)
        {
            p.FillCircle(new SKPoint(-24 + i * 16, 2), 3, new Color(0.9f, 0.15f, 0.2f));
        }
        // Without this, whatever the caller paints next, such as the "JOKER" label, would be
        // moved, tilted and scaled with the cap.
        canvas.Restore();
    }

    private static void Backdrop(Painter p, Color top, Color bottom)
    {
        // The atlas repeats this inset of 3 and radius of 14 when it clips the jester's shine and
        // paints the plate under the lifting cap, so those must change along with it.
        p.GradientRoundRect(new SKRect(3, 3, Size - 3, Size - 3), 14, top, bottom);
        p.OutlineRoundRect(new SKRect(3, 3, Size - 3, Size - 3), 14, DarkGold, 3);
    }

    private static void CardFace(Painter p, string letter, Color ink, Color light, Action<Painter, SKPoint, float, Color> pip)
    {
        Backdrop(p, new Color(1, 0.98f, 0.92f), new Color(0.92f, 0.86f, 0.74f));
        // The glow fades to the same colour at zero alpha, so only its opacity changes towards the
        // rim. The alpha of `light` itself is ignored.
        p.RadialGradient(new SKPoint(64, 60), 44, new Color(light.R, light.G, light.B, 0.55f), new Color(light.R, light.G, light.B, 0));
        p.Label(letter, new SKPoint(64, 60), 78, ink, bold: true, maxWidth: 100, outline: Color.White, outlineWidth: 4);
        // The pips come after the letter and so lie on top where they meet. `pip` gets a centre
        // and a radius and must keep roughly within that radius: the large one covers about y = 95
        // to 117, the small one 15 to 29.
        pip(p, new SKPoint(64, 106), 11, ink);
        pip(p, new SKPoint(20, 22), 7, ink);
    }

    private static void Heart(Painter p, SKPoint at, float r, Color color)
    {
        // The lobes are a little wider than half the radius, so they overlap in the middle and
        // leave no slit above the triangle. At r = 11 each has radius 6.05 and its centre 5.5 off
        // the axis.
        p.FillCircle(new SKPoint(at.X - r * 0.5f, at.Y - r * 0.3f), r * 0.55f, color);
        p.FillCircle(new SKPoint(at.X + r * 0.5f, at.Y - r * 0.3f), r * 0.55f, color);
        p.FillPolygon([new(at.X - r, at.Y - r * 0.1f), new(at.X + r, at.Y - r * 0.1f), new(at.X, at.Y + r)], color);
    }

    private static void Spade(Painter p, SKPoint at, float r, Color color)
    {
        // An upside-down heart: the lobes sit below the centre and the triangle points up. The
        // last polygon is the stem, which widens from the centre down to y + r and shows beneath
        // the lobes.
        p.FillCircle(new SKPoint(at.X - r * 0.5f, at.Y + r * 0.2f), r * 0.55f, color);
        p.FillCircle(new SKPoint(at.X + r * 0.5f, at.Y + r * 0.2f), r * 0.55f, color);
        p.FillPolygon([new(at.X - r, at.Y + r * 0.1f), new(at.X + r, at.Y + r * 0.1f), new(at.X, at.Y - r)], color);
        p.FillPolygon([new(at.X, at.Y), new(at.X - r * 0.4f, at.Y + r), new(at.X + r * 0.4f, at.Y + r)], color);
    }

    private static void Diamond(Painter p, SKPoint at, float r, Color color) =>
        p.FillPolygon([new(at.X, at.Y - r), new(at.X + r * 0.75f, at.Y), new(at.X, at.Y + r), new(at.X - r * 0.75f, at.Y)], color);

    private static void Club(Painter p, SKPoint at, float r, Color color)
    {
        // The side discs stand 0.1r apart and are joined through the top disc, which overlaps
        // both. The stem then runs down between them.
        p.FillCircle(new SKPoint(at.X, at.Y - r * 0.5f), r * 0.45f, color);
        p.FillCircle(new SKPoint(at.X - r * 0.5f, at.Y + r * 0.1f), r * 0.45f, color);
        p.FillCircle(new SKPoint(at.X + r * 0.5f, at.Y + r * 0.1f), r * 0.45f, color);
        p.FillPolygon([new(at.X, at.Y), new(at.X - r * 0.4f, at.Y + r), new(at.X + r * 0.4f, at.Y + r)], color);
    }

    /// <summary>A brown horse's head with a dark mane, facing left, on a green meadow.</summary>
    private static void Horse(Painter p)
    {
        Backdrop(p, new Color(0.7f, 0.9f, 1), new Color(0.35f, 0.7f, 0.3f));
        var brown = new Color(0.55f, 0.3f, 0.12f);
        p.FillPolygon([new(84, 22), new(96, 40), new(100, 74), new(96, 112), new(58, 112), new(62, 84), new(46, 76), new(22, 82),
            new(16, 70), new(30, 52), new(60, 30), new(72, 14)], brown);
        // The mane reuses the corners (84, 22), (96, 40), (100, 74) and (96, 112) of the head's
        // back edge so that no sky shows between them. Move these points in both polygons
        // together.
        p.FillPolygon([new(84, 22), new(104, 44), new(108, 84), new(100, 112), new(96, 112), new(100, 74), new(96, 40)], new Color(0.2f, 0.1f, 0.05f));
        p.FillPolygon([new(72, 14), new(76, 2), new(82, 20)], brown);
        p.FillCircle(new SKPoint(56, 48), 4, Ink);
        p.FillCircle(new SKPoint(22, 74), 2.5f, Ink);
        p.OutlinePolygon([new(46, 76), new(56, 90), new(62, 84)], new Color(0.3f, 0.15f, 0.05f), 2);
    }

    /// <summary>A falcon with spread wings and a hooked beak against a sky.</summary>
    private static void Falcon(Painter p)
    {
        Backdrop(p, new Color(0.55f, 0.75f, 1), new Color(0.95f, 0.85f, 0.65f));
        var wing = new Color(0.45f, 0.32f, 0.2f);
        p.FillPolygon([new(64, 60), new(8, 34), new(18, 52), new(10, 58), new(24, 70), new(20, 78), new(54, 80)], wing);
        // The right wing mirrors the left about x = 64, each x becoming 128 - x. The body follows
        // and covers the roots where the wings meet.
        p.FillPolygon([new(64, 60), new(120, 34), new(110, 52), new(118, 58), new(104, 70), new(108, 78), new(74, 80)], wing);
        p.FillPolygon([new(54, 52), new(74, 52), new(78, 96), new(64, 116), new(50, 96)], new Color(0.75f, 0.62f, 0.45f));
        p.FillCircle(new SKPoint(64, 44), 13, new Color(0.4f, 0.28f, 0.18f));
        // The beak starts at the centre of the head and is painted over it, so only its tip at x =
        // 80 passes the head's edge at 77. The eye stays left of it, with the white first and the
        // pupil on top.
        p.FillPolygon([new(64, 44), new(80, 48), new(70, 58)], new Color(1, 0.75f, 0.1f));
        p.FillCircle(new SKPoint(60, 40), 3.5f, Color.White);
        p.FillCircle(new SKPoint(60, 40), 2, Ink);
        for (int i = 0; i < 3; i++)
        {
            p.FillRect(new SKRect(56, 66 + i * 9, 72, 69 + i * 9), new Color(0.45f, 0.32f, 0.2f));
        }
    }

    /// <summary>A princess with golden hair, a small crown and a pink dress.</summary>
    private static void Princess(Painter p)
    {
        Backdrop(p, new Color(1, 0.85f, 0.92f), new Color(0.85f, 0.55f, 0.8f));
        p.FillPolygon([new(36, 124), new(50, 84), new(78, 84), new(92, 124)], new Color(0.95f, 0.35f, 0.6f));
        // Painted from back to front: the hair covers the shoulders of the dress, and the face, 22
        // in radius, leaves 8 units of hair on either side. The crown then stands on the top of
        // the face at y = 36.
        p.FillRoundRect(new SKRect(34, 38, 94, 96), 26, new Color(1, 0.82f, 0.3f));
        p.FillCircle(new SKPoint(64, 58), 22, Skin);
        p.FillCircle(new SKPoint(56, 56), 2.5f, Ink);
        p.FillCircle(new SKPoint(72, 56), 2.5f, Ink);
        p.FillCircle(new SKPoint(64, 68), 3.5f, new Color(0.9f, 0.3f, 0.4f));
        p.FillPolygon([new(48, 36), new(52, 22), new(58, 32), new(64, 18), new(70, 32), new(76, 22), new(80, 36)], Gold);
        p.FillCircle(new SKPoint(64, 26), 3, new Color(0.9f, 0.1f, 0.4f));
    }

    /// <summary>A bearded emperor under a tall jewelled crown, in a red cloak with ermine.</summary>
    private static void Emperor(Painter p)
    {
        Backdrop(p, new Color(0.6f, 0.1f, 0.12f), new Color(0.3f, 0.02f, 0.1f));
        p.FillPolygon([new(20, 124), new(36, 90), new(92, 90), new(108, 124)], new Color(0.8f, 0.08f, 0.1f));
        p.FillRect(new SKRect(36, 88, 92, 98), Color.White);
        p.FillCircle(new SKPoint(64, 62), 22, Skin);
        // The beard must follow the face and the ermine, as it covers the chin and hangs over the
        // white strip down to y = 100. It starts at 66, below the eyes.
        p.FillPolygon([new(42, 66), new(86, 66), new(78, 94), new(64, 100), new(50, 94)], new Color(0.85f, 0.85f, 0.88f));
        p.FillCircle(new SKPoint(56, 58), 2.5f, Ink);
        p.FillCircle(new SKPoint(72, 58), 2.5f, Ink);
        p.FillPolygon([new(40, 44), new(40, 16), new(52, 30), new(64, 10), new(76, 30), new(88, 16), new(88, 44)], Gold);
        // The outline repeats the corners of the filled crown, so both lists must be edited
        // together. The jewels come last to lie on top.
        p.OutlinePolygon([new(40, 44), new(40, 16), new(52, 30), new(64, 10), new(76, 30), new(88, 16), new(88, 44)], DarkGold, 2);
        p.FillCircle(new SKPoint(64, 34), 4, new Color(0.1f, 0.4f, 0.95f));
        p.FillCircle(new SKPoint(50, 38), 3, new Color(0.9f, 0.1f, 0.2f));
        p.FillCircle(new SKPoint(78, 38), 3, new Color(0.1f, 0.75f, 0.3f));
    }

    /// <summary>The jester: a grinning face under the cap, a ruff, and "JOKER" below, clear of a win frame.</summary>
    private static void Joker(Painter p)
    {
        Backdrop(p, new Color(0.98f, 0.9f, 0.3f), new Color(0.9f, 0.45f, 0.1f));
        p.FillPolygon([new(30, 98), new(44, 86), new(54, 98), new(64, 86), new(74, 98), new(84, 86), new(98, 98), new(64, 108)], Color.White);
        p.FillCircle(new SKPoint(64, 68), 22, Skin);
        p.FillCircle(new SKPoint(56, 64), 3, Ink);
        p.FillCircle(new SKPoint(72, 64), 3, Ink);
        p.FillCircle(new SKPoint(48, 72), 4, new Color(1, 0.45f, 0.5f));
        p.FillCircle(new SKPoint(80, 72), 4, new Color(1, 0.45f, 0.5f));
        using (var smile = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Ink) })
        {
            // Angles run clockwise from the right because y points down, so the sweep from 20 to
            // 160 degrees follows the bottom of the oval and gives a smile. Passing false for the
            // centre draws the curve alone, without lines to the middle.
            p.Canvas.DrawArc(new SKRect(52, 64, 76, 82), 20, 140, false, smile);
        }
        // Placed after the face so that the brim covers the forehead. At scale 0.55 it spans about
        // y = 46.7 to 55.5, which keeps it clear of the eyes, whose tops are at 61.
        CapShape(p, 64, 50, 0.55f, 0);
        p.Label("JOKER", new SKPoint(64, 109), 15, Color.White, bold: true, outline: Ink, outlineWidth: 3);
    }

    /// <summary>The jester's cap on its own over a purple ground.</summary>
    private static void Cap(Painter p)
    {
        Backdrop(p, new Color(0.45f, 0.2f, 0.7f), new Color(0.18f, 0.05f, 0.35f));
        p.RadialGradient(new SKPoint(64, 72), 50, new Color(1, 0.9f, 0.4f, 0.5f), new Color(1, 0.9f, 0.4f, 0));
        // The cap's place, size and tilt equal those of the atlas reveal when it is fully closed
        // (t = 0), so the cap does not jump as the reveal starts or ends. The teaser wiggle rocks
        // about the same point, so keep the three in step.
        CapShape(p, 64, 92, 0.95f, 0);
    }
}
