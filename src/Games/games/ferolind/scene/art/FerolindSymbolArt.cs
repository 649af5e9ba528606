/// <summary>The painted Ferolind symbols, each in a <see cref="Size"/> square: clover, coin, ladybug, joker and devil.</summary>
public static class FerolindSymbolArt
{
    /// <summary>
    /// The painters below place shapes with fixed numbers meant for a 200-unit square, so changing
    /// this alone moves only the fallback label and the room callers reserve, and does not scale
    /// the drawings.
    /// </summary>
    public const int Size = 200;

    private static readonly Color Ink = new(0.08f, 0.06f, 0.05f);

    /// <summary>Paints the named symbol; a blank stays empty and an unknown name is written out.</summary>
    public static void Paint(Painter p, string symbolName)
    {
        // The match is exact and case-sensitive. A new symbol needs its own case here, or its name
        // is painted as text.
        switch (symbolName)
        {
            case "GLUCK": Clover(p); break;
            case "COIN": Coin(p); break;
            case "LADYBUG": Ladybug(p); break;
            case "JOKER": Joker(p); break;
            case "DEVIL": Devil(p); break;
            // This empty case keeps a blank out of the default branch, which would otherwise write
            // the word BLANK on the reel.
            case "BLANK": break;
            default: p.Label(symbolName, new SKPoint(Size / 2f, Size / 2f), 40, Ink, bold: true, maxWidth: Size - 20); break;
        }
    }

    /// <summary>A four-leaf clover: four green hearts round a light centre on a short stem.</summary>
    private static void Clover(Painter p)
    {
        var c = new SKPoint(100, 92);
        using var stem = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(new Color(0.15f, 0.45f, 0.12f)) };
        using var stemPath = new SKPath();
        stemPath.MoveTo(c.X, c.Y);
        stemPath.QuadTo(c.X + 10, 150, c.X + 30, 180);
        // The stem goes first, so the leaves and the light centre cover its upper end.
        p.Canvas.DrawPath(stemPath, stem);
        for (int leaf = 0; leaf < 4; leaf++)
        {
            // Each leaf turns from the unrotated canvas to 45, 135, 225 or 315 degrees. Without
            // the save and restore the turns would add up: the second leaf would land at 45 + 135
            // = 180.
            p.Canvas.Save();
            p.Canvas.RotateDegrees(45 + leaf * 90, c.X, c.Y);
            Heart(p, c, new Color(0.35f, 0.8f, 0.25f), new Color(0.1f, 0.45f, 0.1f));
            p.Canvas.Restore();
        }
        // Painted last to cover the spot where the four tips meet; its radius of 9 also hides the
        // inner ends of the veins, which start 8 units out.
        p.FillCircle(c, 9, new Color(0.75f, 0.95f, 0.5f));
    }

    /// <summary>One heart-shaped leaf pointing at <paramref name="c"/>, its lobes 60 units out to the right.</summary>
    private static void Heart(Painter p, SKPoint c, Color light, Color dark)
    {
        using var path = new SKPath();
        path.MoveTo(c.X, c.Y);
        // Upper half of the leaf, bulging about 30 units above the axis. The curve after the short
        // outer edge mirrors it and ends on the tip again, so the path needs no closing call.
        path.CubicTo(c.X + 20, c.Y - 40, c.X + 70, c.Y - 40, c.X + 64, c.Y - 4);
        path.LineTo(c.X + 64, c.Y + 4);
        path.CubicTo(c.X + 70, c.Y + 40, c.X + 20, c.Y + 40, c.X, c.Y);
        // The gradient is set in the leaf's own coordinates, so it turns with the canvas and each
        // leaf runs from dark at the tip to light outside.
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(c.X, c.Y), new SKPoint(c.X + 64, c.Y),
                [ArtColors.ToSkia(dark), ArtColors.ToSkia(light)], SKShaderTileMode.Clamp),
        };
        p.Canvas.DrawPath(path, fill);
        using var vein = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, Color = ArtColors.ToSkia(new Color(0.8f, 1, 0.65f, 0.8f)) };
        p.Canvas.DrawLine(c.X + 8, c.Y, c.X + 52, c.Y, vein);
    }

    /// <summary>A copper coin with a raised rim, a clover stamped in its middle and a shine.</summary>
    private static void Coin(Painter p)
    {
        var c = new SKPoint(100, 100);
        // The light sits up and left of the coin's centre. The farthest edge point is about 35.6 +
        // 84 = 119.6 away, so a radius of 120 just spreads the gradient over the whole disc.
        using var metal = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(78, 72), 120,
                [ArtColors.ToSkia(new Color(1, 0.72f, 0.45f)), ArtColors.ToSkia(new Color(0.55f, 0.25f, 0.08f))], SKShaderTileMode.Clamp),
        };
        p.Canvas.DrawCircle(c, 84, metal);
        p.OutlineCircle(c, 80, new Color(0.45f, 0.2f, 0.06f), 6);
        p.OutlineCircle(c, 66, new Color(0.95f, 0.62f, 0.35f), 4);
        for (int i = 0; i < 32; i++)
        {
            // Steps of 11.25 degrees, so 32 dots close the circle without a repeat; i = 8 gives
            // the bottom dot at (100, 173). Radius 73 is midway between the rings at 66 and 80.
            double a = i * Math.PI / 16;
            p.FillCircle(new SKPoint(c.X + (float)Math.Cos(a) * 73, c.Y + (float)Math.Sin(a) * 73), 2.2f, new Color(0.5f, 0.22f, 0.06f));
        }
        p.Label("1", new SKPoint(c.X, c.Y + 2), 86, new Color(0.55f, 0.26f, 0.08f), bold: true, outline: new Color(1, 0.75f, 0.5f), outlineWidth: 3);
        using var shine = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 7, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(new Color(1, 0.92f, 0.8f, 0.7f)) };
        // Angles run clockwise from the right, so 200 to 250 degrees is the upper left, on the
        // side of the gradient's light. The arc's radius of 62 keeps it inside the inner ring.
        p.Canvas.DrawArc(new SKRect(38, 38, 162, 162), 200, 50, false, shine);
    }

    /// <summary>A red ladybug seen from above: black head, split wing cases, six black spots and feelers.</summary>
    private static void Ladybug(Painter p)
    {
        var black = new Color(0.07f, 0.06f, 0.06f);
        using var legs = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(black) };
        foreach (float y in new[] { 88f, 116f, 144f })
        {
            // The last term fans the legs out: the outer ends lie at y 66.8, 106 and 145.2. The
            // body, painted later, hides all but the ends.
            p.Canvas.DrawLine(100, y, 36, y - 10 + (y - 116) * 0.4f, legs);
            p.Canvas.DrawLine(100, y, 164, y - 10 + (y - 116) * 0.4f, legs);
        }
        p.Canvas.DrawLine(88, 46, 70, 18, legs);
        p.Canvas.DrawLine(112, 46, 130, 18, legs);
        p.FillCircle(new SKPoint(100, 56), 26, black);
        p.FillCircle(new SKPoint(90, 50), 5, new Color(1, 1, 1));
        p.FillCircle(new SKPoint(110, 50), 5, new Color(1, 1, 1));
        using var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(84, 100), 90,
                [ArtColors.ToSkia(new Color(1, 0.35f, 0.25f)), ArtColors.ToSkia(new Color(0.7f, 0.04f, 0.04f))], SKShaderTileMode.Clamp),
        };
        // Must follow the legs and head: it covers the legs' inner parts and the head's lower
        // edge, from y 66 down to 82.
        p.Canvas.DrawOval(new SKRect(38, 66, 162, 182), body);
        using var split = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4, Color = ArtColors.ToSkia(black) };
        p.Canvas.DrawLine(100, 68, 100, 180, split);
        // The spots are mirrored pairs whose x values add up to 200; move both of a pair together.
        foreach ((float x, float y, float r) in new[] { (72f, 100f, 11f), (128f, 100f, 11f), (64f, 140f, 10f), (136f, 140f, 10f), (84f, 166f, 8f), (116f, 166f, 8f) })
        {
            p.FillCircle(new SKPoint(x, y), r, black);
        }
        p.FillCircle(new SKPoint(76, 86), 7, new Color(1, 1, 1, 0.5f));
    }

    /// <summary>A laughing joker: pale face under a two-coloured cap with bells, wide open smile, red nose.</summary>
    private static void Joker(Painter p)
    {
        var purple = new Color(0.45f, 0.1f, 0.7f);
        var green = new Color(0.1f, 0.65f, 0.3f);
        p.FillPolygon([new SKPoint(40, 82), new SKPoint(14, 22), new SKPoint(100, 58)], purple);
        p.FillPolygon([new SKPoint(160, 82), new SKPoint(186, 22), new SKPoint(100, 58)], green);
        p.FillPolygon([new SKPoint(70, 70), new SKPoint(100, 8), new SKPoint(130, 70)], new Color(0.95f, 0.75f, 0.1f));
        // The bell centres repeat the tips of the three cap points above, so a moved tip needs its
        // bell moved too.
        foreach (SKPoint bell in new[] { new SKPoint(14, 22), new SKPoint(186, 22), new SKPoint(100, 8) })
        {
            p.FillCircle(bell, 10, new Color(1, 0.85f, 0.2f));
            p.OutlineCircle(bell, 10, new Color(0.6f, 0.4f, 0.05f), 2);
        }
        // The face covers the lower parts of the cap, so it has to come after them.
        p.FillCircle(new SKPoint(100, 118), 64, new Color(1, 0.94f, 0.86f));
        p.OutlineCircle(new SKPoint(100, 118), 64, new Color(0.6f, 0.45f, 0.4f), 3);
        foreach (float x in new[] { 76f, 124f })
        {
            using var eye = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(Ink) };
            // Sweeping from 200 to 340 degrees passes over the top, which gives upward arches, as
            // of eyes shut in laughter.
            p.Canvas.DrawArc(new SKRect(x - 14, 88, x + 14, 112), 200, 140, false, eye);
        }
        using var mouth = new SKPath();
        mouth.MoveTo(58, 132);
        // The curve only goes halfway to its control point, so the mouth's lowest point is y 166,
        // not 200.
        mouth.QuadTo(100, 200, 142, 132);
        mouth.Close();
        using var mouthPaint = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.55f, 0.05f, 0.1f)) };
        p.Canvas.DrawPath(mouth, mouthPaint);
        // At y 142 the mouth's edge is near x 64.7, so the teeth, starting at 66, just fit inside
        // it.
        p.FillRect(new SKRect(66, 132, 134, 142), new Color(1, 1, 1));
        p.FillCircle(new SKPoint(100, 158), 12, new Color(1, 0.45f, 0.5f));
        p.FillCircle(new SKPoint(100, 120), 11, new Color(0.95f, 0.1f, 0.1f));
        p.FillCircle(new SKPoint(62, 128), 9, new Color(1, 0.5f, 0.5f, 0.5f));
        p.FillCircle(new SKPoint(138, 128), 9, new Color(1, 0.5f, 0.5f, 0.5f));
    }

    /// <summary>A grinning red devil: horns, slanted brows, narrow yellow eyes, a wide toothy grin and a goatee.</summary>
    private static void Devil(Painter p)
    {
        var horn = new Color(0.95f, 0.9f, 0.8f);
        p.FillPolygon([new SKPoint(44, 76), new SKPoint(22, 10), new SKPoint(76, 56)], horn);
        p.FillPolygon([new SKPoint(156, 76), new SKPoint(178, 10), new SKPoint(124, 56)], horn);
        using var face = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(86, 90), 100,
                [ArtColors.ToSkia(new Color(1, 0.3f, 0.15f)), ArtColors.ToSkia(new Color(0.6f, 0.02f, 0.02f))], SKShaderTileMode.Clamp),
        };
        using var head = new SKPath();
        head.MoveTo(100, 192);
        // Left half from chin to crown; the next curve mirrors it about x = 100. The controls lie
        // near x 30, but the cheek reaches only about x 46.
        head.CubicTo(30, 170, 26, 50, 100, 48);
        head.CubicTo(174, 50, 170, 170, 100, 192);
        p.Canvas.DrawPath(head, face);
        p.FillPolygon([new SKPoint(86, 176), new SKPoint(100, 198), new SKPoint(114, 176)], new Color(0.3f, 0.02f, 0.02f));
        using var brow = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(Ink) };
        // The brows drop from y 84 outside to 100 inside; the opposite slope would lose the scowl.
        p.Canvas.DrawLine(56, 84, 90, 100, brow);
        p.Canvas.DrawLine(144, 84, 110, 100, brow);
        p.FillPolygon([new SKPoint(60, 104), new SKPoint(90, 112), new SKPoint(64, 120)], new Color(1, 0.9f, 0.1f));
        p.FillPolygon([new SKPoint(140, 104), new SKPoint(110, 112), new SKPoint(136, 120)], new Color(1, 0.9f, 0.1f));
        using var grin = new SKPath();
        grin.MoveTo(52, 136);
        grin.QuadTo(100, 186, 148, 136);
        // The upper lip returns to the starting corner and closes the crescent. At the middle it
        // lies at y 146 and the lower lip at 161, leaving a mouth 15 units high.
        grin.QuadTo(100, 156, 52, 136);
        using var grinPaint = new SKPaint { IsAntialias = true, Color = ArtColors.ToSkia(new Color(0.15f, 0, 0)) };
        p.Canvas.DrawPath(grin, grinPaint);
        for (int i = 0; i < 6; i++)
        {
            float x = 64 + i * 14;
            // Teeth are 12 wide with gaps of 2. The offset makes their tops follow the upper lip,
            // higher towards the corners: the left top corner is at y 137 for i = 0 and 141 for i
            // = 2, while the tips stay at 156.
            p.FillPolygon([new SKPoint(x, 142 + Math.Abs(i - 2.5f) * -2), new SKPoint(x + 12, 144 + Math.Abs(i - 2.5f) * -2), new SKPoint(x + 6, 156)], new Color(1, 1, 0.95f));
        }
    }
}
