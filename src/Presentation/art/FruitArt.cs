/*
 * Draws slot symbols from vector shapes at fixed coordinates. Paint looks a name up through
 * painterOf and runs the painter it gets, while Plum, Grape and Sun can also be called directly
 * with their own colours or ray count. The coordinates assume a 160 unit square with y growing
 * downwards, and the painter's own size is not read, so a caller that wants another size scales
 * the canvas first, as FrameStrip.Scaled does. Shapes are laid down back to front, so the order of
 * the draw calls decides what covers what. Ball and leaf are the shared building blocks.
 */
namespace SlotKiosk.Presentation.Art;

/// <summary>
/// Fruit-slot symbols painted into a <see cref="Size"/> square, for every fruit game that shows them: a red seven,
/// a golden bell, fruit, a star and a radiant sun. An unknown name is written out. A game whose grapes, plums or sun
/// look otherwise paints them through the painters that take their colours or rays.
/// </summary>
public static class FruitArt
{
    /// <summary>
    /// The painters below use literal coordinates rather than this constant, so changing it alone
    /// does not rescale the art.
    /// </summary>
    public const int Size = 160;

    private static readonly Color Outline = new(0.16f, 0.07f, 0.04f);
    private static readonly Color Leaf = new(0.22f, 0.62f, 0.2f);
    private static readonly Color Stem = new(0.42f, 0.26f, 0.1f);

    public static readonly Color PlumLight = new(0.66f, 0.36f, 0.85f), PlumDark = new(0.26f, 0.04f, 0.42f);
    public static readonly Color GrapeLight = new(0.62f, 0.36f, 0.82f), GrapeDark = new(0.3f, 0.08f, 0.45f);
    public const int SunRays = 16;

    public static void Paint(Painter p, string symbolName)
    {
        // The fallback writes the name in the middle of the square, at most 140 wide, which leaves
        // 10 free on either side.
        Action<Painter> painter = painterOf(symbolName)
            ?? (q => q.Label(symbolName, new SKPoint(80, 80), 36, Color.White, bold: true, maxWidth: 140));
        painter(p);
    }

    /// <summary>
    /// Matching is exact and case-sensitive, so "seven" yields null and ends up as text. Painters
    /// with extra parameters are wrapped in lambdas that supply the stock values.
    /// </summary>
    private static Action<Painter>? painterOf(string symbolName) => symbolName switch
    {
        "Seven" => Seven,
        "Bell" => Bell,
        "Melon" => Melon,
        "Plum" => q => Plum(q, PlumLight, PlumDark),
        "Orange" => Orange,
        "Lemon" => Lemon,
        "Cherry" => Cherry,
        "Grape" => q => Grape(q, GrapeLight, GrapeDark),
        "Star" => Star,
        "Strawberry" => Strawberry,
        "Sun" => q => Sun(q, SunRays),
        _ => null,
    };

    private static void Seven(Painter p)
    {
        using var path = new SKPath();
        // The contour runs clockwise: the top bar from y 30, the curved right side down to the
        // foot at y 136, then back up the inner curve to the bar's underside at y 54.
        path.MoveTo(34, 30);
        path.LineTo(128, 30);
        path.LineTo(128, 50);
        path.CubicTo(104, 74, 88, 104, 84, 136);
        path.LineTo(56, 136);
        path.CubicTo(62, 104, 80, 76, 100, 54);
        path.LineTo(34, 54);
        path.Close();
        using var fill = new SKPaint { IsAntialias = true };
        // The gradient spans exactly the path's height, 30 to 136, so both end colours are
        // reached.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 30), new SKPoint(0, 136),
            [ArtColors.ToSkia(new Color(1, 0.35f, 0.3f)), ArtColors.ToSkia(new Color(0.75f, 0.02f, 0.05f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawPath(path, fill);
        using var gold = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 5,
            StrokeJoin = SKStrokeJoin.Round,
            Color = ArtColors.ToSkia(new Color(1, 0.85f, 0.3f))
        };
        p.Canvas.DrawPath(path, gold);
        using var shine = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(1, 1, 1, 0.45f)) };
        p.Canvas.DrawRect(new SKRect(40, 34, 120, 40), shine);
    }

    private static void Bell(Painter p)
    {
        using var path = new SKPath();
        // The contour mirrors itself about x = 80: the rim runs from 26 to 134, and the curves on
        // the two sides use matching control points.
        path.MoveTo(80, 26);
        path.CubicTo(50, 26, 44, 60, 42, 90);
        path.CubicTo(40, 110, 28, 116, 26, 124);
        path.LineTo(134, 124);
        path.CubicTo(132, 116, 120, 110, 118, 90);
        path.CubicTo(116, 60, 110, 26, 80, 26);
        path.Close();
        using var fill = new SKPaint { IsAntialias = true };
        // Without explicit positions the three colours are spaced evenly, which puts the bright
        // one at x = 80 and makes the body look round.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(30, 0), new SKPoint(130, 0),
            [ArtColors.ToSkia(new Color(0.75f, 0.48f, 0.05f)), ArtColors.ToSkia(new Color(1, 0.9f, 0.4f)),
                ArtColors.ToSkia(new Color(0.7f, 0.42f, 0.02f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Outline) };
        p.Canvas.DrawPath(path, edge);
        // The clapper is painted after the body and overlaps the rim: it spans y 119 to 141, the
        // rim lies at 124.
        p.FillCircle(new SKPoint(80, 130), 11, new Color(0.8f, 0.5f, 0.05f));
        p.OutlineCircle(new SKPoint(80, 130), 11, Outline, 3);
        p.FillCircle(new SKPoint(80, 22), 7, new Color(0.85f, 0.6f, 0.1f));
        p.FillRoundRect(new SKRect(60, 44, 68, 100), 4, new Color(1, 1, 0.85f, 0.55f));
    }

    private static void Melon(Painter p)
    {
        var body = new SKRect(18, 34, 142, 134);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(62, 66), 100, [ArtColors.ToSkia(new Color(0.5f, 0.85f, 0.32f)),
            ArtColors.ToSkia(new Color(0.06f, 0.38f, 0.1f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawOval(body, fill);
        using var stripe = new SKPaint { Color = ArtColors.ToSkia(new Color(0.04f, 0.28f, 0.05f)), IsStroke = true, StrokeWidth = 6, IsAntialias = true };
        foreach (float x in new[] { 40f, 62f, 84f, 106f, 128f })
        {
            // Skia measures angles clockwise from the right, so 270 with a sweep of 180 draws the
            // right half of the oval, top to bottom. Each stripe bulges furthest at x + 10, for
            // instance 94 for x = 84.
            p.Canvas.DrawArc(new SKRect(x - 40, 36, x + 10, 132), 270, 180, false, stripe);
        }
        using var edge = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
        p.FillCircle(new SKPoint(56, 60), 9, new Color(1, 1, 1, 0.4f));
    }

    /// <summary>A plum from <paramref name="light"/> at its highlight to <paramref name="dark"/> at its edge.</summary>
    public static void Plum(Painter p, Color light, Color dark)
    {
        using var fill = new SKPaint { IsAntialias = true };
        // The centre lies up and to the left of the body's middle (80, 90), which places the
        // highlight there. The body's far edge is about 75 from it, so the radius of 82 stops just
        // short of the full dark colour.
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(62, 72), 82, [ArtColors.ToSkia(light), ArtColors.ToSkia(dark)],
            SKShaderTileMode.Clamp);
        var body = new SKRect(30, 40, 130, 140);
        p.Canvas.DrawOval(body, fill);
        using var edge = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
        // Crease, stem and leaf keep their fixed colours; only the body follows the arguments.
        using var crease = new SKPaint { Color = ArtColors.ToSkia(new Color(0.18f, 0.02f, 0.3f)), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        // From 110 degrees over 120 the arc follows the left side of its oval, passing x = 70 at
        // mid height.
        p.Canvas.DrawArc(new SKRect(70, 44, 112, 136), 110, 120, false, crease);
        p.FillCircle(new SKPoint(60, 72), 10, new Color(1, 1, 1, 0.45f));
        using var stem = new SKPaint { Color = ArtColors.ToSkia(Stem), StrokeWidth = 5, IsStroke = true, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawLine(80, 42, 86, 24, stem);
        leaf(p, new SKPoint(100, 30), 30, 12, -25);
    }

    private static void Orange(Painter p)
    {
        Ball(p, new SKPoint(80, 88), 56, new Color(1, 0.7f, 0.18f), new Color(0.88f, 0.4f, 0));
        for (int i = 0; i < 16; i++)
        {
            // Multiplying and taking the remainder scatters the pores without a random source, so
            // each painting is identical. They stay within x 52 to 109 and y 62 to 115, inside the
            // ball; i = 2 lands at (68, 108).
            p.FillCircle(new SKPoint(52 + i * 37 % 58, 62 + i * 23 % 54), 2, new Color(0.86f, 0.44f, 0.04f));
        }
        leaf(p, new SKPoint(94, 32), 32, 13, -20);
    }

    private static void Lemon(Painter p)
    {
        var body = new SKRect(20, 46, 140, 126);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(64, 70), 84, [ArtColors.ToSkia(new Color(1, 0.98f, 0.5f)),
            ArtColors.ToSkia(new Color(0.9f, 0.76f, 0))], SKShaderTileMode.Clamp);
        p.Canvas.DrawOval(body, fill);
        // The tips reuse the body's paint, and its gradient is fixed to the canvas rather than to
        // the shape, so their colour continues the body's shading.
        p.Canvas.DrawOval(new SKRect(10, 78, 30, 94), fill);
        p.Canvas.DrawOval(new SKRect(130, 78, 150, 94), fill);
        using var edge = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
        p.FillCircle(new SKPoint(58, 68), 9, new Color(1, 1, 0.85f, 0.8f));
    }

    private static void Cherry(Painter p)
    {
        using var stem = new SKPaint { Color = ArtColors.ToSkia(Stem), StrokeWidth = 6, IsStroke = true, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        // Both stems meet at (92, 30) and end inside the fruit, so the balls must follow to hide
        // the lower ends.
        p.Canvas.DrawLine(50, 104, 92, 30, stem);
        p.Canvas.DrawLine(110, 110, 92, 30, stem);
        leaf(p, new SKPoint(106, 32), 32, 14, 20);
        Ball(p, new SKPoint(48, 112), 28, new Color(0.98f, 0.18f, 0.2f), new Color(0.55f, 0, 0.06f));
        Ball(p, new SKPoint(108, 116), 28, new Color(0.98f, 0.18f, 0.2f), new Color(0.55f, 0, 0.06f));
    }

    /// <summary>
    /// A shaded sphere used for oranges, cherries, grapes and the sun's face. The highlight scales
    /// with the radius and stays inside: its far edge is about 0.75 of the radius from the centre.
    /// </summary>
    private static void Ball(Painter p, SKPoint center, float radius, Color light, Color dark)
    {
        p.RadialGradient(center, radius, light, dark);
        p.OutlineCircle(center, radius, Outline, 3);
        p.FillCircle(new SKPoint(center.X - radius * 0.35f, center.Y - radius * 0.4f), radius * 0.22f, new Color(1, 1, 1, 0.6f));
    }

    /// <summary>
    /// The leaf is centred on the given point and turned about it, positive degrees clockwise. Save
    /// and Restore keep the rotation from reaching whatever is drawn next.
    /// </summary>
    private static void leaf(Painter p, SKPoint at, float length, float width, float degrees)
    {
        p.Canvas.Save();
        p.Canvas.RotateDegrees(degrees, at.X, at.Y);
        using var fill = new SKPaint { Color = ArtColors.ToSkia(Leaf), IsAntialias = true };
        p.Canvas.DrawOval(new SKRect(at.X - length / 2, at.Y - width / 2, at.X + length / 2, at.Y + width / 2), fill);
        using var vein = new SKPaint { Color = ArtColors.ToSkia(new Color(0.1f, 0.4f, 0.1f)), IsStroke = true, StrokeWidth = 2, IsAntialias = true };
        p.Canvas.DrawLine(at.X - length / 2, at.Y, at.X + length / 2, at.Y, vein);
        p.Canvas.Restore();
    }

    /// <summary>A bunch of grapes, each berry from <paramref name="light"/> to <paramref name="dark"/>.</summary>
    public static void Grape(Painter p, Color light, Color dark)
    {
        (float X, float Y)[] berries =
        [
            (52, 58), (80, 56), (108, 58), (66, 82), (94, 82), (52, 104), (80, 106), (108, 104), (66, 126), (94, 126), (80, 146),
        ];
        foreach ((float x, float y) in berries)
        {
            // The shift of 8 keeps the bunch in the square: the lowest berry would otherwise reach
            // 146 + 16 = 162, and now ends at 154. Neighbours in a row are 28 apart but 32 wide,
            // so later berries overlap earlier ones.
            Ball(p, new SKPoint(x, y - 8), 16, light, dark);
        }
        using var stem = new SKPaint { Color = ArtColors.ToSkia(Stem), StrokeWidth = 5, IsStroke = true, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        p.Canvas.DrawLine(80, 40, 80, 18, stem);
        leaf(p, new SKPoint(100, 26), 34, 14, -15);
    }

    private static void Star(Painter p)
    {
        var c = new SKPoint(80, 84);
        SKPoint[] star = Painter.Star(c, 66, 28, 5);
        // The glow's square is the star's centre plus and minus 66, the star's first radius, and
        // it is painted first to stay behind.
        p.Glow(new SKRect(14, 18, 146, 150), 40, new Color(1, 0.85f, 0.2f, 0.5f), 10);
        p.FillPolygon(star, new Color(1, 0.82f, 0.12f));
        p.OutlinePolygon(star, new Color(0.65f, 0.35f, 0), 4);
        // A smaller, paler star moved up and to the left serves as the highlight.
        p.FillPolygon(Painter.Star(new SKPoint(72, 74), 24, 10, 5), new Color(1, 1, 0.75f, 0.7f));
    }

    private static void Strawberry(Painter p)
    {
        using var body = new SKPath();
        body.MoveTo(80, 146);
        body.CubicTo(40, 120, 22, 80, 36, 58);
        body.CubicTo(50, 42, 110, 42, 124, 58);
        body.CubicTo(138, 80, 120, 120, 80, 146);
        body.Close();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(66, 76), 86, [ArtColors.ToSkia(new Color(1, 0.3f, 0.3f)),
            ArtColors.ToSkia(new Color(0.65f, 0, 0.08f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawPath(body, fill);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Outline) };
        p.Canvas.DrawPath(body, edge);
        for (int i = 0; i < 18; i++)
        {
            // Seeds use the same repeatable scatter as the orange's pores: i = 3 gives 87 % 68 =
            // 19 and 51 % 60 = 51, so (65, 117).
            p.FillCircle(new SKPoint(46 + i * 29 % 68, 66 + i * 17 % 60), 2.5f, new Color(1, 0.9f, 0.4f));
        }
        foreach (float degrees in new[] { -50f, -15f, 15f, 50f })
        {
            // One number sets both tilt and place: -50 puts a leaf at x = 55 and 50 at x = 105,
            // fanning the crown about x = 80. Coming last, the leaves cover the berry's top edge.
            leaf(p, new SKPoint(80 + degrees * 0.5f, 46), 30, 11, degrees);
        }
    }

    /// <summary>The wild: a radiant sun, that many rays round a smiling face.</summary>
    public static void Sun(Painter p, int rays)
    {
        var c = new SKPoint(80, 80);
        // The halo fades to zero alpha at its rim, so it blends into whatever lies behind.
        p.RadialGradient(c, 78, new Color(1, 0.92f, 0.35f, 0.95f), new Color(1, 0.55f, 0, 0));
        SKPoint[] corona = Painter.Star(c, 76, 46, rays);
        p.FillPolygon(corona, new Color(1, 0.62f, 0.04f));
        p.OutlinePolygon(corona, new Color(0.75f, 0.3f, 0), 3);
        // The face's radius of 44 stays just under the corona's 46, so the bases of the rays
        // remain visible around it.
        Ball(p, c, 44, new Color(1, 0.96f, 0.45f), new Color(1, 0.68f, 0.04f));
        p.FillCircle(new SKPoint(66, 72), 5, Outline);
        p.FillCircle(new SKPoint(94, 72), 5, Outline);
        using var smile = new SKPaint { Color = ArtColors.ToSkia(Outline), IsStroke = true, StrokeWidth = 4, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        // Starting at 20 degrees and sweeping 140 clockwise traces the lower part of the oval,
        // symmetric about x = 80, which reads as a smile.
        p.Canvas.DrawArc(new SKRect(62, 70, 98, 102), 20, 140, false, smile);
    }
}
