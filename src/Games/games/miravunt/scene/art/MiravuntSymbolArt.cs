/*
 * Draws one named symbol in a fixed 160 by 160 coordinate space, which Paint scales to the
 * painter's real size. Paint lays a win glow, swells the canvas, hands over to the method chosen
 * by name and then adds sparkles on top. For asks for the still frame as a texture under a key
 * built from the name. The drawing methods share only the colour constants and paint back to
 * front, so swapping two calls changes which shape covers the other.
 */
namespace SlotKiosk.Games.Miravunt.Art;

/// <summary>
/// The painted Miravunt symbols on a 160 square: classic fruit-machine pictures (a BAR block, a golden bell,
/// cherries, a lemon, a melon slice, an orange, a plum, a red seven, a gold star) and the bonus scatter as a glowing
/// token whose ring colour tells its reel. Win frames let the picture swell and sparkle.
/// </summary>
public static class MiravuntSymbolArt
{
    /// <summary>
    /// The literal coordinates below assume this value, with 80 as the centre, so changing it alone
    /// would shift and rescale the pictures.
    /// </summary>
    public const int Size = 160;

    private static readonly Color Ink = new(0.1f, 0.04f, 0.04f);
    private static readonly Color Gold = new(1, 0.84f, 0.25f), DarkGold = new(0.62f, 0.38f, 0.02f);
    private static readonly Color[] ScatterRings = [new(0.3f, 0.8f, 1), new(0.6f, 1, 0.4f), new(1, 0.5f, 0.9f)];

    /// <summary>Frame <paramref name="frame"/> of <paramref name="frames"/> of the named symbol; frame 0 is the still picture.</summary>
    public static void Paint(Painter p, string symbolName, int frame, int frames, int scatterReel = 0)
    {
        // Runs from 0 on the first frame to 1 on the last: with 5 frames, frame 2 gives 2 / 4 =
        // 0.5. A single frame gives 0 and so avoids dividing by zero.
        float heat = frames > 1 ? frame / (float)(frames - 1) : 0;
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        // Width and height scale separately, so a painter that is not square stretches the picture
        // instead of cropping it.
        canvas.Scale(p.Width / (float)Size, p.Height / (float)Size);
        if (heat > 0)
        {
            // Painted before the swell and the symbol, so it stays behind the picture at a fixed
            // radius; the outer colour has alpha 0 to fade without an edge.
            p.RadialGradient(new SKPoint(80, 80), 80, new Color(1, 0.95f, 0.6f, 0.45f * heat), new Color(1, 0.9f, 0.4f, 0));
        }
        // This inner save lets the swell be undone before the sparkles, which keep their own size
        // and distance.
        canvas.Save();
        float swell = 1 + 0.07f * heat;
        // Scaling about (80, 80) holds the centre still: at full heat x = 150 moves to 80 + 70 *
        // 1.07 = 154.9.
        canvas.Scale(swell, swell, 80, 80);
        // The scatter is kept out of painterOf because it also needs the reel and the heat, which
        // an Action<Painter> does not carry.
        if (symbolName == "BonusScatter")
        {
            scatter(p, scatterReel, heat);
        }
        else
        {
            painterOf(symbolName)(p);
        }
        canvas.Restore();
        // The count equals the frame number, so frame 0 has no sparkles and frame 3 has three.
        for (int i = 0; i < frame; i++)
        {
            // Angles come from the indexes and not from chance, so a frame repeats exactly. In
            // frame 2 the two sparkles sit at 80 and 177 degrees; each new frame turns them by 40.
            double angle = (i * 97 + frame * 40) * Math.PI / 180;
            p.FillPolygon(Painter.Star(new SKPoint(80 + 64 * (float)Math.Cos(angle), 80 + 64 * (float)Math.Sin(angle)), 8, 3, 4), Color.White);
        }
        canvas.Restore();
    }

    /// <summary>The still picture alone (pay table, lobby teaser).</summary>
    public static Texture2D For(string symbolName) => SymbolTexture.Of("miravunt/symbol/" + symbolName, Size, p => Paint(p, symbolName, 0, 1));

    /// <summary>
    /// Names match case-sensitively; an unknown one is written out as text instead of throwing, so
    /// a missing picture shows itself on screen.
    /// </summary>
    private static Action<Painter> painterOf(string symbolName) => symbolName switch
    {
        "Bar" => bar,
        "Bell" => bell,
        "Cherry" => cherry,
        "Lemon" => lemon,
        "Melon" => melon,
        "Orange" => orange,
        "Plum" => plum,
        "Seven" => seven,
        "Star" => star,
        _ => p => p.Label(symbolName, new SKPoint(80, 80), 30, Color.White, true, 150, Ink, 3),
    };

    private static void bar(Painter p)
    {
        var block = new SKRect(14, 46, 146, 114);
        p.GradientRoundRect(block, 10, new Color(0.2f, 0.2f, 0.25f), new Color(0.02f, 0.02f, 0.05f));
        p.OutlineRoundRect(block, 10, Gold, 5);
        p.Label("BAR", new SKPoint(80, 81), 50, Gold, true, 120, Ink, 3);
    }

    private static void bell(Painter p)
    {
        using var path = new SKPath();
        path.MoveTo(80, 22);
        path.CubicTo(40, 26, 42, 90, 22, 118);
        path.LineTo(138, 118);
        // Mirrors the first curve about x = 80 (42 becomes 118, 40 becomes 120); move both
        // together to keep the bell even.
        path.CubicTo(118, 90, 120, 26, 80, 22);
        path.Close();
        // The gradient spans x 30 to 130 while the bell reaches from 22 to 138; Clamp carries the
        // dark gold on to both edges.
        using var fill = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(30, 0), new SKPoint(130, 0),
            [ArtColors.ToSkia(DarkGold), ArtColors.ToSkia(Gold), ArtColors.ToSkia(DarkGold)], SKShaderTileMode.Clamp) };
        p.Canvas.DrawPath(path, fill);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = ArtColors.ToSkia(Ink) };
        p.Canvas.DrawPath(path, rim);
        // Comes after the outline so that the band hides the straight lower edge at y = 118.
        p.FillRoundRect(new SKRect(16, 114, 144, 128), 6, DarkGold);
        p.FillCircle(new SKPoint(80, 136), 12, Gold);
        p.FillCircle(new SKPoint(80, 18), 8, DarkGold);
    }

    private static void cherry(Painter p)
    {
        using var stem = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = ArtColors.ToSkia(new Color(0.2f, 0.5f, 0.1f)) };
        using var path = new SKPath();
        path.MoveTo(48, 100);
        path.QuadTo(70, 40, 104, 24);
        // A second MoveTo starts the other stem in the same path; both end at (104, 24), where the
        // leaf begins.
        path.MoveTo(112, 108);
        path.QuadTo(104, 60, 104, 24);
        p.Canvas.DrawPath(path, stem);
        p.FillPolygon([new SKPoint(104, 24), new SKPoint(140, 14), new SKPoint(122, 40)], new Color(0.25f, 0.65f, 0.15f));
        // The fruits come after the stems and cover their lower ends. The lighter disc is moved 3
        // up and left, leaving the shade at the lower right.
        foreach (SKPoint at in new[] { new SKPoint(48, 112), new SKPoint(112, 118) })
        {
            p.FillCircle(at, 28, new Color(0.55f, 0.02f, 0.05f));
            p.FillCircle(new SKPoint(at.X - 3, at.Y - 3), 24, new Color(0.9f, 0.08f, 0.12f));
            p.FillCircle(new SKPoint(at.X - 10, at.Y - 10), 6, new Color(1, 0.7f, 0.7f));
        }
    }

    private static void lemon(Painter p)
    {
        var body = new SKRect(16, 40, 144, 124);
        p.Canvas.DrawOval(body, Fill(new Color(0.85f, 0.7f, 0.05f)));
        p.Canvas.DrawOval(new SKRect(22, 44, 138, 116), Fill(new Color(1, 0.92f, 0.2f)));
        // The tips reach 8 units around x = 12 and 148, overlapping the body's ends at 16 and 144
        // so that no gap shows.
        p.FillCircle(new SKPoint(12, 82), 8, new Color(0.85f, 0.7f, 0.05f));
        p.FillCircle(new SKPoint(148, 82), 8, new Color(0.85f, 0.7f, 0.05f));
        p.Canvas.DrawOval(new SKRect(44, 56, 84, 72), Fill(new Color(1, 1, 0.75f, 0.8f)));
    }

    private static void melon(Painter p)
    {
        using var rind = new SKPath();
        // Skia measures angles clockwise from the right, so 20 to 160 degrees is the lower part of
        // the oval, and Close adds the straight cut edge.
        rind.AddArc(new SKRect(10, -40, 150, 140), 20, 140);
        rind.Close();
        p.Canvas.DrawPath(rind, Fill(new Color(0.1f, 0.5f, 0.15f)));
        using var flesh = new SKPath();
        // The oval ends at y = 126 against 140 for the rind, which leaves 14 units of green at the
        // bottom.
        flesh.AddArc(new SKRect(20, -30, 140, 126), 20, 140);
        flesh.Close();
        p.Canvas.DrawPath(flesh, Fill(new Color(0.95f, 0.2f, 0.25f)));
        for (int i = 0; i < 5; i++)
        {
            // Seeds step 17 to the right and alternate between y = 70 and y = 84 through i % 2.
            p.Canvas.DrawOval(new SKRect(40 + i * 17, 70 + (i % 2) * 14, 47 + i * 17, 82 + (i % 2) * 14), Fill(Ink));
        }
    }

    private static void orange(Painter p)
    {
        p.FillCircle(new SKPoint(80, 86), 56, new Color(0.85f, 0.4f, 0.02f));
        // A smaller disc, shifted 4 up and left, leaves a darker crescent at the lower right as
        // shading.
        p.FillCircle(new SKPoint(76, 82), 50, new Color(1, 0.6f, 0.1f));
        p.FillCircle(new SKPoint(60, 64), 10, new Color(1, 0.85f, 0.5f, 0.8f));
        p.FillPolygon([new SKPoint(80, 32), new SKPoint(110, 14), new SKPoint(100, 38)], new Color(0.2f, 0.6f, 0.15f));
    }

    private static void plum(Painter p)
    {
        p.Canvas.DrawOval(new SKRect(26, 34, 134, 140), Fill(new Color(0.3f, 0.05f, 0.4f)));
        p.Canvas.DrawOval(new SKRect(30, 36, 126, 132), Fill(new Color(0.55f, 0.15f, 0.7f)));
        p.Canvas.DrawOval(new SKRect(46, 54, 66, 84), Fill(new Color(0.85f, 0.6f, 1, 0.7f)));
        p.FillPolygon([new SKPoint(80, 38), new SKPoint(96, 12), new SKPoint(88, 40)], new Color(0.35f, 0.25f, 0.1f));
        p.FillPolygon([new SKPoint(90, 24), new SKPoint(130, 16), new SKPoint(108, 36)], new Color(0.25f, 0.6f, 0.15f));
    }

    private static void seven(Painter p)
    {
        p.Label("7", new SKPoint(82, 84), 150, new Color(0.9f, 0.05f, 0.08f), true, 150, Gold, 8);
    }

    private static void star(Painter p)
    {
        // Kept in a variable because the same points are filled first and outlined last; the
        // smaller gold star between them leaves a dark gold border.
        SKPoint[] outer = Painter.Star(new SKPoint(80, 84), 70, 30, 5);
        p.FillPolygon(outer, DarkGold);
        p.FillPolygon(Painter.Star(new SKPoint(80, 84), 60, 26, 5), Gold);
        p.OutlinePolygon(outer, Ink, 3);
        p.FillCircle(new SKPoint(70, 70), 8, new Color(1, 1, 0.85f, 0.9f));
    }

    /// <summary>A glowing token; its ring colour is that of its reel (0 to 2).</summary>
    private static void scatter(Painter p, int reel, float heat)
    {
        // Clamping keeps the index inside the three colours: reel -1 uses the first and reel 5 the
        // last.
        Color ring = ScatterRings[Math.Clamp(reel, 0, 2)];
        // The disc of radius 56 covers the middle, so the glow shows only outside it; its alpha
        // rises from 0.6 to 1 with the heat.
        p.RadialGradient(new SKPoint(80, 80), 78, new Color(ring.R, ring.G, ring.B, 0.6f + 0.4f * heat), new Color(ring.R, ring.G, ring.B, 0));
        p.FillCircle(new SKPoint(80, 80), 56, new Color(0.1f, 0.05f, 0.3f));
        p.OutlineCircle(new SKPoint(80, 80), 56, ring, 7);
        p.FillPolygon(Painter.Star(new SKPoint(80, 72), 30, 13, 8), Gold);
        p.Label("BONUS", new SKPoint(80, 114), 24, Color.White, true, 96, Ink, 3);
    }

    private static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = ArtColors.ToSkia(color) };
}
