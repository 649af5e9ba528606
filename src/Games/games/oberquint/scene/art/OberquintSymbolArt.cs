/*
 * Draws the game's symbols with vector shapes, for still pictures as well as for win animations.
 * Paint lays down the tile, lets painterOf choose a drawing method by symbol name, runs it on a
 * slightly enlarged canvas and adds sparkles on top. The symbol methods use fixed coordinates
 * around the centre (100, 100) and share ball and leaf for round bodies and foliage. Code that
 * moves or scales the canvas must restore it, since later drawing uses the same canvas.
 */
namespace SlotKiosk.Games.Oberquint.Art;

/// <summary>
/// The painted Oberquint symbols on a 200 square: each on a dark round tile, drawn as what it is named (a faceted
/// red rhombus, four fruits, a golden bell, a red seven, a radiant sun). Win frames add a pulsing halo and sparkles.
/// </summary>
public static class OberquintSymbolArt
{
    /// <summary>
    /// The symbol methods write their coordinates as plain numbers for a 200 square, so changing
    /// this alone would resize the tile but leave the symbols where they are.
    /// </summary>
    public const int Size = 200;

    private static readonly Color Ink = new(0.12f, 0.05f, 0.05f);
    /// <summary>
    /// Shared colours: Gold is also the tile's rim at full heat and the rim of the seven, so a
    /// change here reaches beyond the bell.
    /// </summary>
    private static readonly Color Gold = new(1, 0.84f, 0.25f), DarkGold = new(0.62f, 0.38f, 0.02f);

    /// <summary>Paints frame <paramref name="frame"/> of <paramref name="frames"/> of the named symbol (frame 0 is the still picture).</summary>
    public static void Paint(Painter p, string symbolName, int frame, int frames)
    {
        // Heat goes from 0 on the first frame to 1 on the last: 0, 1/3, 2/3, 1 for four frames. A
        // single frame gets 0, which avoids dividing by zero.
        float heat = frames > 1 ? frame / (float)(frames - 1) : 0;
        tile(p, heat);
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        float swell = 1 + 0.06f * heat;
        // Scaling about the centre keeps the symbol in place while it grows by up to 6%. The tile
        // is already drawn and the sparkles follow the restore, so neither of them swells.
        canvas.Scale(swell, swell, Size / 2f, Size / 2f);
        painterOf(symbolName)(p);
        canvas.Restore();
        if (frame > 0)
        {
            sparkles(p, frame);
        }
    }

    /// <summary>The still picture alone, for the pay table and the lobby teaser.</summary>
    public static Texture2D For(string symbolName) => SymbolTexture.Of("oberquint/symbol/" + symbolName, Size, p => Paint(p, symbolName, 0, 1));

    /// <summary>
    /// Names must match exactly, including case. An unknown name is written on the tile as text, so
    /// a symbol without a drawing still shows.
    /// </summary>
    private static Action<Painter> painterOf(string symbolName) => symbolName switch
    {
        "RHOMB" => rhomb,
        "LEMON" => lemon,
        "CHERRY" => cherry,
        "ORANGE" => orange,
        "PLUM" => plum,
        "BELL" => bell,
        "SEVEN" => seven,
        "QUENORSUN" => PaintSun,
        _ => p => p.Label(symbolName, new SKPoint(100, 100), 40, Color.White, bold: true, maxWidth: 170),
    };

    private static void tile(Painter p, float heat)
    {
        var rect = new SKRect(6, 6, Size - 6, Size - 6);
        p.GradientRoundRect(rect, 26, Color.Lerp(new Color(0.16f, 0.1f, 0.32f), new Color(0.45f, 0.3f, 0.1f), heat),
            Color.Lerp(new Color(0.04f, 0.02f, 0.1f), new Color(0.2f, 0.08f, 0.02f), heat));
        if (heat > 0)
        {
            // The halo fades to zero alpha at radius 96, so it has no visible edge near the tile's
            // border at 94. The rim is drawn afterwards and stays clear on top.
            p.RadialGradient(new SKPoint(100, 100), 96, new Color(1, 0.85f, 0.35f, 0.55f * heat), new Color(1, 0.7f, 0.2f, 0));
        }
        p.OutlineRoundRect(rect, 26, Color.Lerp(new Color(0.45f, 0.35f, 0.7f), Gold, heat), 4);
    }

    private static void sparkles(Painter p, int frame)
    {
        for (int i = 0; i < 5; i++)
        {
            // Five stars stand 72 degrees apart and turn 24 degrees per frame. Frames 1 to 3
            // therefore differ, while a frame 4 would look like frame 1, because 96 is 72 + 24.
            double angle = (i * 72 + frame * 24) * Math.PI / 180;
            var at = new SKPoint(100 + 78 * (float)Math.Cos(angle), 100 + 78 * (float)Math.Sin(angle));
            p.FillPolygon(Painter.Star(at, 10, 3, 4), Color.White);
        }
    }

    private static void rhomb(Painter p)
    {
        SKPoint top = new(100, 22), right = new(168, 100), bottom = new(100, 178), left = new(32, 100), middle = new(100, 92);
        // The full rhombus goes under the four facets, so a seam between them shows red and not
        // the dark tile. The facets meet at (100, 92), a little above the centre, which makes the
        // lower ones taller.
        p.FillPolygon([top, right, bottom, left], new Color(0.75f, 0.02f, 0.08f));
        p.FillPolygon([top, right, middle], new Color(1, 0.35f, 0.38f));
        p.FillPolygon([top, middle, left], new Color(0.95f, 0.15f, 0.2f));
        p.FillPolygon([left, middle, bottom], new Color(0.6f, 0, 0.05f));
        p.FillPolygon([middle, right, bottom], new Color(0.8f, 0.05f, 0.1f));
        p.OutlinePolygon([top, right, bottom, left], new Color(0.3f, 0, 0.02f), 4);
        p.FillPolygon(Painter.Star(new SKPoint(78, 62), 12, 3, 4), new Color(1, 1, 1, 0.9f));
    }

    private static void cherry(Painter p)
    {
        using var stem = new SKPaint { Color = ArtColors.ToSkia(new Color(0.3f, 0.55f, 0.12f)), StrokeWidth = 7, IsStroke = true, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        using var path = new SKPath();
        path.MoveTo(62, 128);
        path.QuadTo(80, 70, 116, 36);
        // The second MoveTo starts a separate stem in the same path; both stems end at (116, 36).
        // Their lower ends lie inside the cherries, which are drawn later and cover them.
        path.MoveTo(140, 134);
        path.QuadTo(128, 80, 116, 36);
        p.Canvas.DrawPath(path, stem);
        leaf(p, new SKPoint(136, 40), 44, 18, -20);
        ball(p, new SKPoint(62, 138), 34, new Color(1, 0.2f, 0.25f), new Color(0.5f, 0, 0.06f));
        ball(p, new SKPoint(138, 142), 34, new Color(1, 0.2f, 0.25f), new Color(0.5f, 0, 0.06f));
    }

    private static void lemon(Painter p)
    {
        var body = new SKRect(26, 52, 174, 154);
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(78, 80), 110, [ArtColors.ToSkia(new Color(1, 0.98f, 0.5f)),
            ArtColors.ToSkia(new Color(0.92f, 0.75f, 0))], SKShaderTileMode.Clamp);
        p.Canvas.DrawOval(body, fill);
        // The two tips use the body's paint. Its gradient is fixed to the canvas, not to each
        // oval, so the shading runs on from body to tip without a break.
        p.Canvas.DrawOval(new SKRect(14, 92, 38, 114), fill);
        p.Canvas.DrawOval(new SKRect(162, 92, 186, 114), fill);
        using var edge = new SKPaint { Color = ArtColors.ToSkia(new Color(0.55f, 0.4f, 0)), IsStroke = true, StrokeWidth = 4, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
        for (int i = 0; i < 16; i++)
        {
            // Multiplying and taking the remainder scatters the pores without random numbers, so
            // each paint gives the same picture. For i = 3, 123 % 100 = 23 and 87 % 64 = 23 put
            // the pore at (75, 95).
            p.FillCircle(new SKPoint(52 + i * 41 % 100, 72 + i * 29 % 64), 2, new Color(0.85f, 0.7f, 0.05f));
        }
        p.FillCircle(new SKPoint(74, 78), 11, new Color(1, 1, 0.9f, 0.8f));
        leaf(p, new SKPoint(112, 48), 40, 15, 25);
    }

    private static void orange(Painter p)
    {
        ball(p, new SKPoint(100, 110), 68, new Color(1, 0.7f, 0.2f), new Color(0.85f, 0.38f, 0));
        for (int i = 0; i < 20; i++)
        {
            // Same scatter as on the lemon. The pores stay within x 60 to 143 and y 78 to 147,
            // whose farthest corner is about 57 from the centre, inside the radius of 68.
            p.FillCircle(new SKPoint(60 + i * 37 % 84, 78 + i * 23 % 70), 2.2f, new Color(0.8f, 0.4f, 0.02f));
        }
        p.FillCircle(new SKPoint(100, 44), 6, new Color(0.35f, 0.25f, 0.1f));
        leaf(p, new SKPoint(124, 40), 42, 16, -25);
    }

    private static void plum(Painter p)
    {
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateRadialGradient(new SKPoint(80, 86), 110, [ArtColors.ToSkia(new Color(0.7f, 0.4f, 0.9f)),
            ArtColors.ToSkia(new Color(0.25f, 0.03f, 0.42f))], SKShaderTileMode.Clamp);
        var body = new SKRect(38, 48, 162, 176);
        p.Canvas.DrawOval(body, fill);
        using var edge = new SKPaint { Color = ArtColors.ToSkia(new Color(0.15f, 0, 0.25f)), IsStroke = true, StrokeWidth = 4, IsAntialias = true };
        p.Canvas.DrawOval(body, edge);
        using var crease = new SKPaint { Color = ArtColors.ToSkia(new Color(0.2f, 0.02f, 0.32f)), IsStroke = true, StrokeWidth = 4, IsAntialias = true };
        // Skia measures angles clockwise from the right, so 110 to 230 degrees is the left side of
        // the oval, bowing out to x = 86. Passing false leaves an open curve instead of a wedge.
        p.Canvas.DrawArc(new SKRect(86, 52, 138, 172), 110, 120, false, crease);
        p.FillCircle(new SKPoint(76, 84), 12, new Color(1, 1, 1, 0.45f));
        leaf(p, new SKPoint(112, 44), 38, 15, 30);
    }

    private static void bell(Painter p)
    {
        using var shape = new SKPath();
        shape.MoveTo(100, 30);
        // The left side runs down from the crown and the right side comes back up as its mirror
        // image about x = 100. A control point moved on one side needs its partner at 200 - x.
        shape.CubicTo(62, 30, 56, 70, 54, 104);
        shape.CubicTo(52, 130, 40, 142, 28, 152);
        shape.LineTo(172, 152);
        shape.CubicTo(160, 142, 148, 130, 146, 104);
        shape.CubicTo(144, 70, 138, 30, 100, 30);
        shape.Close();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(40, 0), new SKPoint(160, 0),
            [ArtColors.ToSkia(DarkGold), ArtColors.ToSkia(new Color(1, 0.95f, 0.55f)), ArtColors.ToSkia(Gold), ArtColors.ToSkia(DarkGold)],
            [0, 0.35f, 0.6f, 1], SKShaderTileMode.Clamp);
        p.Canvas.DrawPath(shape, fill);
        using var edge = new SKPaint { Color = ArtColors.ToSkia(new Color(0.45f, 0.25f, 0)), IsStroke = true, StrokeWidth = 4, IsAntialias = true };
        p.Canvas.DrawPath(shape, edge);
        // The band covers the bell's straight lower edge at y = 152. The clapper comes after it
        // and so hangs in front, and the knob hides the tip of the crown.
        p.FillRoundRect(new SKRect(24, 148, 176, 162), 6, DarkGold);
        ball(p, new SKPoint(100, 170), 14, Gold, DarkGold);
        p.FillCircle(new SKPoint(100, 26), 9, DarkGold);
        p.FillRoundRect(new SKRect(74, 60, 84, 130), 5, new Color(1, 1, 0.9f, 0.55f));
    }

    private static void seven(Painter p)
    {
        using var shape = new SKPath();
        shape.MoveTo(40, 38);
        shape.LineTo(164, 38);
        shape.LineTo(164, 62);
        shape.CubicTo(128, 96, 108, 130, 104, 172);
        shape.LineTo(66, 172);
        shape.CubicTo(72, 128, 96, 92, 124, 68);
        shape.LineTo(40, 68);
        shape.Close();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 38), new SKPoint(0, 172),
            [ArtColors.ToSkia(new Color(1, 0.35f, 0.3f)), ArtColors.ToSkia(new Color(0.8f, 0.02f, 0.05f)), ArtColors.ToSkia(new Color(0.5f, 0, 0.02f))],
            [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var rim = new SKPaint { Color = ArtColors.ToSkia(Gold), IsStroke = true, StrokeWidth = 10, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The rim is drawn before the fill, which covers the inner half of the 10 wide stroke and
        // leaves 5 of gold outside the shape. Filling first would let the gold eat into the digit.
        p.Canvas.DrawPath(shape, rim);
        p.Canvas.DrawPath(shape, fill);
        using var edge = new SKPaint { Color = ArtColors.ToSkia(new Color(0.35f, 0, 0)), IsStroke = true, StrokeWidth = 3, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        p.Canvas.DrawPath(shape, edge);
        p.FillRect(new SKRect(48, 44, 150, 50), new Color(1, 1, 1, 0.5f));
    }

    /// <summary>The sun scaled about <paramref name="centre"/>, for the logo.</summary>
    public static void PaintSunAt(Painter p, SKPoint centre, float scale)
    {
        p.Canvas.Save();
        // Skia applies the scale to the points first and this shift after it, so (100, 100) lands
        // on the given centre. With centre (300, 80) and scale 0.5 the shift is (250, 30), and
        // adding 50 to each gives (300, 80).
        p.Canvas.Translate(centre.X - 100 * scale, centre.Y - 100 * scale);
        p.Canvas.Scale(scale);
        PaintSun(p);
        p.Canvas.Restore();
    }

    /// <summary>The radiant sun: a gold disc with a face inside a ring of flame-coloured rays.</summary>
    public static void PaintSun(Painter p)
    {
        var c = new SKPoint(100, 100);
        p.RadialGradient(c, 96, new Color(1, 0.92f, 0.4f, 0.9f), new Color(1, 0.55f, 0, 0));
        SKPoint[] rays = Painter.Star(c, 90, 52, 16);
        p.FillPolygon(rays, new Color(1, 0.6f, 0.05f));
        p.OutlinePolygon(rays, new Color(0.75f, 0.28f, 0), 3);
        // A shorter, lighter star with the same 16 points lies on the first, giving each ray a
        // bright core. The disc of radius 48 then hides the middle of both.
        SKPoint[] inner = Painter.Star(c, 70, 50, 16);
        p.FillPolygon(inner, new Color(1, 0.85f, 0.2f));
        ball(p, c, 48, new Color(1, 0.97f, 0.55f), new Color(1, 0.72f, 0.05f));
        // The face must follow the ball, whose highlight reaches down over the top of the left
        // eye.
        p.FillCircle(new SKPoint(84, 92), 6, Ink);
        p.FillCircle(new SKPoint(116, 92), 6, Ink);
        using var smile = new SKPaint { Color = ArtColors.ToSkia(Ink), IsStroke = true, StrokeWidth = 5, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        // The arc from 20 to 160 degrees passes the bottom of its oval, because y grows downwards,
        // so the mouth curves into a smile.
        p.Canvas.DrawArc(new SKRect(78, 86, 122, 124), 20, 140, false, smile);
    }

    private static void ball(Painter p, SKPoint center, float radius, Color light, Color dark)
    {
        p.RadialGradient(center, radius, light, dark);
        p.OutlineCircle(center, radius, Ink, 3);
        // The highlight scales with the ball and stays inside it: for radius 34 it sits 11.9 left
        // and 13.6 above the centre, with a radius of about 7.5.
        p.FillCircle(new SKPoint(center.X - radius * 0.35f, center.Y - radius * 0.4f), radius * 0.22f, new Color(1, 1, 1, 0.6f));
    }

    private static void leaf(Painter p, SKPoint at, float length, float width, float degrees)
    {
        p.Canvas.Save();
        // The point given is the middle of the leaf, not its stalk, and the leaf turns about it.
        // Positive degrees turn clockwise, so -20 lifts the right end and 25 lowers it.
        p.Canvas.RotateDegrees(degrees, at.X, at.Y);
        using var fill = new SKPaint { Color = ArtColors.ToSkia(new Color(0.22f, 0.65f, 0.2f)), IsAntialias = true };
        p.Canvas.DrawOval(new SKRect(at.X - length / 2, at.Y - width / 2, at.X + length / 2, at.Y + width / 2), fill);
        using var vein = new SKPaint { Color = ArtColors.ToSkia(new Color(0.1f, 0.4f, 0.1f)), IsStroke = true, StrokeWidth = 2, IsAntialias = true };
        p.Canvas.DrawLine(at.X - length / 2, at.Y, at.X + length / 2, at.Y, vein);
        p.Canvas.Restore();
    }
}
