/*
 * Draws each Ambrosett symbol from plain shapes in a fixed 160 by 160 coordinate space. Callers
 * give a symbol name to Paint, which picks one private method; For wraps that in a texture of its
 * own, while the reel atlas calls Paint once per animation frame on a canvas it has already
 * scaled. The methods keep no state between calls and share only the colours and the small helpers
 * at the end. Each one paints from back to front, so the order of its calls decides what stays
 * visible.
 */
namespace SlotKiosk.Games.Ambrosett.Art;

/// <summary>The painted Ambrosett symbols: city pictures and card faces, each in a <see cref="Size"/> square.</summary>
public static class AmbrosettSymbolArt
{
    /// <summary>
    /// The drawings use literal coordinates that assume 160, such as a centre of 80. Changing this
    /// value alone would move the backdrops and card edges but leave the pictures on them where
    /// they are.
    /// </summary>
    public const int Size = 160;

    private static readonly Color Ink = new(0.1f, 0.08f, 0.12f);
    private static readonly Color Steel = new(0.62f, 0.66f, 0.72f);
    /// <summary>
    /// Serves as the window colour of the fire truck, the car and the cable car, so a change here
    /// shows in all three.
    /// </summary>
    private static readonly Color Glass = new(0.6f, 0.85f, 1f);

    /// <summary>One symbol on its own texture, for the pay table and the lobby's teaser.</summary>
    public static Texture2D For(string symbolName) => SymbolTexture.Of("ambrosett/symbol/" + symbolName, Size, p => Paint(p, symbolName));

    /// <summary>Paints the named symbol; an unknown name is written out.</summary>
    public static void Paint(Painter p, string symbolName)
    {
        // The match is exact and case-sensitive. The atlas passes names from
        // AmbrosettConfiguration.SYMBOLS, so a symbol renamed there without a matching case here
        // falls through to the written-out name.
        switch (symbolName)
        {
            case "Bridge": Bridge(p); break;
            case "FireTruck": FireTruck(p); break;
            case "Car": Car(p); break;
            case "Fruit": Fruit(p); break;
            case "Lantern": Lantern(p); break;
            case "Ace": CardFace(p, "A", new Color(0.85f, 0.1f, 0.15f), new Color(1, 0.55f, 0.2f)); break;
            case "King": CardFace(p, "K", new Color(0.15f, 0.25f, 0.75f), new Color(0.4f, 0.7f, 1)); break;
            case "Queen": CardFace(p, "Q", new Color(0.55f, 0.1f, 0.6f), new Color(0.95f, 0.5f, 0.95f)); break;
            case "Jack": CardFace(p, "J", new Color(0.1f, 0.5f, 0.2f), new Color(0.5f, 0.95f, 0.4f)); break;
            case "CableCar": CableCar(p); break;
            default: p.Label(symbolName, new SKPoint(80, 80), 36, Ink, bold: true, maxWidth: 140); break;
        }
    }

    /// <summary>The wild: a golden suspension bridge over water under a night sky, "WILD" on its deck.</summary>
    private static void Bridge(Painter p)
    {
        p.GradientRoundRect(new SKRect(3, 3, Size - 3, Size - 3), 16, new Color(0.15f, 0.12f, 0.4f), new Color(0.5f, 0.2f, 0.55f));
        p.FillRect(new SKRect(6, 112, Size - 6, Size - 8), new Color(0.1f, 0.3f, 0.55f));
        for (int i = 0; i < 5; i++)
        {
            // Even waves lie at y 124 and odd ones at 134, because % and * bind equally and run
            // left to right: i = 3 gives 3 % 2 * 10 = 10.
            p.FillRect(new SKRect(14 + i * 28, 124 + i % 2 * 10, 34 + i * 28, 127 + i % 2 * 10), new Color(0.6f, 0.8f, 1, 0.6f));
        }
        var gold = new Color(1, 0.78f, 0.2f);
        var darkGold = new Color(0.65f, 0.4f, 0.05f);
        using var arch = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 10, Color = ArtColors.ToSkia(gold), StrokeCap = SKStrokeCap.Round };
        using var path = new SKPath();
        path.MoveTo(10, 108);
        // Both control points lie at y 30, but the curve itself only rises to 0.25 * 108 + 0.75 *
        // 30 = 49.5, at x = 80.
        path.CubicTo(40, 30, 120, 30, 150, 108);
        p.Canvas.DrawPath(path, arch);
        using var cable = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f, Color = ArtColors.ToSkia(new Color(1, 0.9f, 0.6f)) };
        for (int x = 26; x <= 134; x += 12)
        {
            float t = (x - 10) / 140f;
            // A parabola stands in for the arch's curve to find where each hanger starts. At x =
            // 80, t is 0.5 and y is 108 - 59 = 49, close to the arch's top at 49.5. If the arch
            // changes, the 10, 140, 108 and 59 here must follow, or the hangers come loose from
            // it.
            float y = 108 - 4 * t * (1 - t) * 59;
            p.Canvas.DrawLine(x, y, x, 96, cable);
        }
        // The deck comes after the hangers, so it covers their lower ends at y 96.
        p.FillRect(new SKRect(6, 94, Size - 6, 104), darkGold);
        p.FillRect(new SKRect(6, 92, Size - 6, 96), gold);
        // The towers stand 52 either side of the centre and are painted after the deck, so they
        // pass in front of it. The gold bar is 2 smaller on each side, which leaves a dark edge.
        foreach (float x in new[] { 28f, 132f })
        {
            p.FillRect(new SKRect(x - 6, 48, x + 6, 116), darkGold);
            p.FillRect(new SKRect(x - 4, 50, x + 4, 114), gold);
        }
        p.FillPolygon(Painter.Star(new SKPoint(80, 26), 10, 4, 5), new Color(1, 1, 0.8f));
        p.Label("WILD", new SKPoint(80, 144), 26, new Color(1, 0.92f, 0.4f), bold: true, outline: Ink, outlineWidth: 3);
    }

    /// <summary>
    /// The body reaches x 110 and the cab starts at 104, so the overlap leaves no gap between them.
    /// The wheels come last, to cover the lower edge of both.
    /// </summary>
    private static void FireTruck(Painter p)
    {
        Backdrop(p, new Color(1, 0.93f, 0.85f), new Color(0.95f, 0.75f, 0.6f));
        var red = new Color(0.85f, 0.08f, 0.08f);
        p.GradientRoundRect(new SKRect(14, 66, 110, 118), 6, new Color(1, 0.25f, 0.2f), red);
        p.GradientRoundRect(new SKRect(104, 50, 148, 118), 8, new Color(1, 0.25f, 0.2f), red);
        p.FillRoundRect(new SKRect(112, 58, 140, 82), 4, Glass);
        using var ladder = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4, Color = ArtColors.ToSkia(Steel) };
        p.Canvas.DrawLine(14, 60, 100, 44, ladder);
        p.Canvas.DrawLine(14, 68, 100, 52, ladder);
        for (int i = 0; i < 7; i++)
        {
            float x = 20 + i * 12;
            // The rungs follow the slope of the rails, which rise 16 over 86 pixels, or about 2.2
            // for each step of 12. The first starts at y 59, where the upper rail is at x = 20,
            // and each is 8 long, the distance between the rails.
            p.Canvas.DrawLine(x, 59 - i * 2.2f, x, 67 - i * 2.2f, ladder);
        }
        p.FillRect(new SKRect(18, 96, 104, 100), new Color(1, 0.95f, 0.7f));
        p.FillCircle(new SKPoint(120, 46), 6, new Color(0.2f, 0.5f, 1));
        Wheel(p, new SKPoint(40, 120), 15);
        Wheel(p, new SKPoint(122, 120), 15);
    }

    /// <summary>
    /// One closed outline is used twice, first filled and then stroked, so the edge fits the body
    /// exactly. Windows and wheels follow, as they would otherwise be painted over.
    /// </summary>
    private static void Car(Painter p)
    {
        Backdrop(p, new Color(0.9f, 0.96f, 1), new Color(0.65f, 0.8f, 0.95f));
        var blue = new Color(0.1f, 0.35f, 0.85f);
        using var body = new SKPath();
        body.MoveTo(12, 112);
        body.LineTo(12, 88);
        body.LineTo(42, 80);
        body.LineTo(60, 56);
        body.LineTo(106, 56);
        body.LineTo(128, 80);
        body.LineTo(150, 88);
        body.LineTo(150, 112);
        body.Close();
        using var fill = new SKPaint { IsAntialias = true };
        // Only y differs between the two points, so the shade runs straight down, from the roof at
        // 56 to the sill at 112. Both must follow if the outline's height changes.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 56), new SKPoint(0, 112),
            [ArtColors.ToSkia(new Color(0.35f, 0.6f, 1)), ArtColors.ToSkia(blue)], SKShaderTileMode.Clamp);
        p.Canvas.DrawPath(body, fill);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Ink) };
        p.Canvas.DrawPath(body, edge);
        // The two panes stop at x 80 and start again at 86, so the body colour between them forms
        // the door pillar.
        p.FillPolygon([new SKPoint(50, 80), new SKPoint(64, 62), new SKPoint(80, 62), new SKPoint(80, 80)], Glass);
        p.FillPolygon([new SKPoint(86, 80), new SKPoint(86, 62), new SKPoint(102, 62), new SKPoint(118, 80)], Glass);
        p.FillCircle(new SKPoint(146, 96), 5, new Color(1, 0.95f, 0.5f));
        Wheel(p, new SKPoint(44, 114), 16);
        Wheel(p, new SKPoint(118, 114), 16);
    }

    /// <summary>A bowl of fruit: apple, pear, grapes and a banana.</summary>
    private static void Fruit(Painter p)
    {
        Backdrop(p, new Color(1, 0.97f, 0.85f), new Color(0.95f, 0.85f, 0.6f));
        Ball(p, new SKPoint(56, 76), 24, new Color(1, 0.3f, 0.25f), new Color(0.6f, 0.02f, 0.05f));
        Ball(p, new SKPoint(104, 72), 22, new Color(0.8f, 0.95f, 0.3f), new Color(0.35f, 0.6f, 0.05f));
        // The grapes form a triangle of one, two and three from top to bottom, and overlap the
        // apple and pear painted before them.
        foreach ((float x, float y) in new[] { (74f, 58f), (86f, 58f), (80f, 68f), (68f, 68f), (92f, 68f), (80f, 46f) })
        {
            Ball(p, new SKPoint(x, y), 8, new Color(0.7f, 0.4f, 0.9f), new Color(0.3f, 0.05f, 0.45f));
        }
        using var banana = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 12, StrokeCap = SKStrokeCap.Round, Color = ArtColors.ToSkia(new Color(1, 0.85f, 0.2f)) };
        // Angles run clockwise from the right because y points down, so 30 plus a sweep of 120
        // follows the bottom of the oval. The arc ends near y 83 and dips to 98; the bowl, painted
        // later from y 90 down, hides its middle and leaves the ends showing.
        p.Canvas.DrawArc(new SKRect(36, 40, 124, 98), 30, 120, false, banana);
        using var bowl = new SKPath();
        bowl.MoveTo(18, 90);
        bowl.LineTo(142, 90);
        bowl.CubicTo(138, 130, 22, 130, 18, 90);
        using var bowlFill = new SKPaint { IsAntialias = true };
        bowlFill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 90), new SKPoint(0, 128),
            [ArtColors.ToSkia(new Color(0.55f, 0.85f, 0.95f)), ArtColors.ToSkia(new Color(0.15f, 0.45f, 0.65f))], SKShaderTileMode.Clamp);
        p.Canvas.DrawPath(bowl, bowlFill);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Ink) };
        p.Canvas.DrawPath(bowl, rim);
        p.FillRoundRect(new SKRect(62, 124, 98, 134), 4, new Color(0.15f, 0.45f, 0.65f));
    }

    /// <summary>A street lantern on its post, glowing in the dusk.</summary>
    private static void Lantern(Painter p)
    {
        Backdrop(p, new Color(0.25f, 0.25f, 0.5f), new Color(0.08f, 0.08f, 0.25f));
        // The glow fades to zero alpha at radius 60, so it has no visible rim, and it is painted
        // before the post and lamp so that they stand out against it.
        p.RadialGradient(new SKPoint(80, 56), 60, new Color(1, 0.9f, 0.4f, 0.75f), new Color(1, 0.8f, 0.2f, 0));
        var iron = new Color(0.12f, 0.12f, 0.14f);
        p.FillRect(new SKRect(74, 84, 86, 146), iron);
        p.FillRoundRect(new SKRect(60, 140, 100, 150), 3, iron);
        p.FillPolygon([new SKPoint(58, 36), new SKPoint(102, 36), new SKPoint(94, 84), new SKPoint(66, 84)], new Color(1, 0.92f, 0.55f));
        // These corners repeat those of the pane filled just before; change both lists together or
        // the iron edge leaves the glass.
        p.OutlinePolygon([new SKPoint(58, 36), new SKPoint(102, 36), new SKPoint(94, 84), new SKPoint(66, 84)], iron, 4);
        p.FillRect(new SKRect(78, 36, 82, 84), iron);
        // The roof's base lies 2 below the pane's top edge and reaches 6 beyond it on either side,
        // so no gap shows between them.
        p.FillPolygon([new SKPoint(52, 38), new SKPoint(80, 16), new SKPoint(108, 38)], iron);
        p.FillCircle(new SKPoint(80, 14), 5, iron);
    }

    /// <summary>A card face: the letter large in its colours, a small suit pip in two corners.</summary>
    private static void CardFace(Painter p, string letter, Color dark, Color light)
    {
        // The side inset of 10 against 4 at top and bottom makes an upright card of 140 by 152 in
        // the square.
        p.GradientRoundRect(new SKRect(10, 4, Size - 10, Size - 4), 14, new Color(1, 1, 1), new Color(0.86f, 0.86f, 0.9f));
        p.OutlineRoundRect(new SKRect(10, 4, Size - 10, Size - 4), 14, dark, 4);
        // The light letter is a little larger and set off by (1, 2); the dark one painted over it
        // leaves just a coloured edge at the lower right. Swapping the two calls would hide most
        // of the dark letter.
        p.Label(letter, new SKPoint(81, 84), 104, light, bold: true);
        p.Label(letter, new SKPoint(80, 82), 100, dark, bold: true, outline: Ink, outlineWidth: 2);
        p.FillPolygon(Painter.Star(new SKPoint(30, 24), 10, 4, 4), dark);
        // This pip is the first one turned half way round the centre: (160 - 30, 160 - 24) = (130,
        // 136).
        p.FillPolygon(Painter.Star(new SKPoint(130, 136), 10, 4, 4), dark);
    }

    /// <summary>The scatter: a red gondola hanging from its cable over the mountains.</summary>
    private static void CableCar(Painter p)
    {
        p.GradientRoundRect(new SKRect(3, 3, Size - 3, Size - 3), 16, new Color(0.45f, 0.75f, 1), new Color(0.85f, 0.95f, 1));
        p.FillPolygon([new SKPoint(4, 150), new SKPoint(46, 84), new SKPoint(80, 130), new SKPoint(114, 70), new SKPoint(156, 150)],
            new Color(0.35f, 0.5f, 0.6f));
        p.FillPolygon([new SKPoint(104, 86), new SKPoint(114, 70), new SKPoint(124, 86)], Color.White);
        using var cable = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = ArtColors.ToSkia(Ink) };
        p.Canvas.DrawLine(0, 22, 160, 40, cable);
        // The hanger starts on the cable, which at x = 80 is half way from 22 to 40, so at y 31.
        // It runs 2 into the cabin, whose top is at 50 and which is painted over its end.
        p.Canvas.DrawLine(80, 31, 80, 52, cable);
        p.FillRoundRect(new SKRect(66, 26, 94, 36), 4, Steel);
        var red = new Color(0.9f, 0.12f, 0.12f);
        p.GradientRoundRect(new SKRect(38, 50, 122, 124), 12, new Color(1, 0.35f, 0.3f), red);
        p.OutlineRoundRect(new SKRect(38, 50, 122, 124), 12, Ink, 3);
        for (int i = 0; i < 3; i++)
        {
            // Panes 20 wide at a step of 25 leave bars of 5 between them: 46 to 66, 71 to 91 and
            // 96 to 116, within a cabin that spans 38 to 122.
            p.FillRoundRect(new SKRect(46 + i * 25, 60, 66 + i * 25, 86), 4, Glass);
        }
        p.FillRect(new SKRect(38, 96, 122, 102), new Color(1, 0.9f, 0.3f));
        p.Label("SCATTER", new SKPoint(80, 142), 20, Color.White, bold: true, outline: Ink, outlineWidth: 3);
    }

    /// <summary>
    /// Fills the square but for a margin of 3 with rounded corners. It covers what lies beneath, so
    /// it has to be a picture's first call.
    /// </summary>
    private static void Backdrop(Painter p, Color top, Color bottom) =>
        p.GradientRoundRect(new SKRect(3, 3, Size - 3, Size - 3), 16, top, bottom);

    /// <summary>
    /// The hub takes half the given radius, so a wheel of 15 gets a hub of 7.5.
    /// </summary>
    private static void Wheel(Painter p, SKPoint centre, float radius)
    {
        p.FillCircle(centre, radius, Ink);
        p.FillCircle(centre, radius * 0.5f, Steel);
    }

    /// <summary>
    /// The highlight's place and size scale with the radius, so it stays inside at the upper left:
    /// radius 24 at (56, 76) puts a spot of about 5.3 at (47.6, 66.4). It is painted last, above
    /// shading and outline.
    /// </summary>
    private static void Ball(Painter p, SKPoint center, float radius, Color light, Color dark)
    {
        p.RadialGradient(center, radius, light, dark);
        p.OutlineCircle(center, radius, Ink, 2);
        p.FillCircle(new SKPoint(center.X - radius * 0.35f, center.Y - radius * 0.4f), radius * 0.22f, new Color(1, 1, 1, 0.6f));
    }
}
