/*
 * Draws each reel symbol from shapes and text on a square card. Paint works in layers: Card lays
 * the background, a glow follows on animated or wild frames, and the picture chosen by name comes
 * last, slightly enlarged around the centre. For hands the still frame to SymbolTexture under a
 * key built from the name. The drawing helpers use fixed card coordinates and paint back to front,
 * so the order of their calls decides what covers what.
 */
namespace SlotKiosk.Games.Drostavel.Art;

/// <summary>
/// The Drostavel symbols on a 180-pixel card: card letters, sword, helmet, breastplate, castle, three knights in
/// their own armour colours, the radiant sun wild and the rearing horse. A frame above 0 lets the picture glow and
/// swell a little; the wild look of a knight glows gold and says "WILD".
/// </summary>
public static class DrostavelSymbolArt
{
    /// <summary>
    /// Only the card and the texture follow this value. The centre (90, 90) and the points of the
    /// pictures are written out, so a new size means redrawing them too.
    /// </summary>
    public const int Size = 180;

    private static readonly Color Ink = new(0.08f, 0.05f, 0.03f);
    private static readonly Color Gold = new(1, 0.82f, 0.25f);
    private static readonly Color Steel = new(0.78f, 0.8f, 0.86f), SteelDark = new(0.35f, 0.37f, 0.45f);

    /// <summary>Armour, plume and shield colours of the three knight groups.</summary>
    private static readonly (Color Armour, Color Plume, Color Shield)[] Knights =
    [
        (new Color(0.7f, 0.78f, 0.95f), new Color(0.2f, 0.4f, 1), new Color(0.15f, 0.3f, 0.85f)),
        (new Color(0.95f, 0.45f, 0.35f), new Color(0.85f, 0.1f, 0.1f), new Color(0.7f, 0.08f, 0.1f)),
        (new Color(0.45f, 0.85f, 0.45f), new Color(0.1f, 0.6f, 0.15f), new Color(0.08f, 0.45f, 0.12f)),
    ];

    /// <summary>The still picture of a symbol as a texture of its own (the pay table's).</summary>
    public static Texture2D For(string symbolName) => SymbolTexture.Of("drostavel/still/" + symbolName, Size, p => Paint(p, symbolName));

    /// <summary>Paints <paramref name="symbolName"/> in frame <paramref name="frame"/> of <paramref name="frames"/>.</summary>
    public static void Paint(Painter p, string symbolName, int frame = 0, int frames = 1, bool wild = false)
    {
        // Half a sine wave over the frames: with 5 frames the pulse runs 0, 0.71, 1, 0.71 and back
        // to about 0. A single frame gives 0, which also avoids a division by zero.
        float pulse = frames > 1 ? (float)Math.Sin(Math.PI * frame / Math.Max(1, frames - 1)) : 0;
        Card(p, symbolName, wild);
        if (pulse > 0 || wild)
        {
            Color glow = wild ? Gold : new Color(1, 0.9f, 0.5f);
            // The glow's opacity at the centre is 0.2 plus up to 0.4, so 0.6 at the peak; a still
            // wild keeps 0.2. It is painted before the scaling, so it does not swell.
            p.RadialGradient(new SKPoint(90, 90), 88, new Color(glow.R, glow.G, glow.B, 0.2f + 0.4f * pulse), new Color(glow.R, glow.G, glow.B, 0));
        }
        SKCanvas canvas = p.Canvas;
        canvas.Save();
        float swell = 1 + 0.06f * pulse;
        // Scales around the card's centre by at most 1.06, so a point at x = 150 moves to 153.6.
        // The card is already painted and keeps its size.
        canvas.Scale(swell, swell, 90, 90);
        // A name without a case here leaves the bare card and raises no error.
        switch (symbolName)
        {
            case "_J" or "_Q" or "_K" or "_A":
                Letter(p, symbolName[1..]);
                break;
            case "SWORD":
                Sword(p);
                break;
            case "HELMET":
                Helmet(p, Steel, new Color(0.8f, 0.65f, 0.2f));
                break;
            case "ARMOR":
                Breastplate(p);
                break;
            case "CASTLE":
                Castle(p);
                break;
            case "KNIGHT_1" or "KNIGHT_2" or "KNIGHT_3":
                // The last character picks the colours: '2' - '1' = 1, the second entry. The case
                // admits only 1 to 3, which keeps the index in range.
                Knight(p, Knights[symbolName[^1] - '1'], wild);
                break;
            case "SUN_QUENOR":
                // The sun is painted in a 160-pixel area, shifted by 10 to sit centred across the
                // 180-pixel card. The inner restore ends that shift before WildMark, which needs
                // card coordinates, while the swell stays in force.
                canvas.Save();
                canvas.Translate(10, 4);
                FruitArt.Sun(new Painter(canvas, 160, 160), FruitArt.SunRays);
                canvas.Restore();
                WildMark(p);
                break;
            case "SCATTER_HORSE":
                Horse(p);
                break;
        }
        canvas.Restore();
    }

    /// <summary>The card behind every symbol: parchment for the cards and pictures, deep blue for the specials.</summary>
    public static void Card(Painter p, string symbolName, bool wild)
    {
        // Any name that starts with KNIGHT counts as special, but the wild look is tested first
        // and overrides the blue card.
        bool special = symbolName is "SUN_QUENOR" or "SCATTER_HORSE" || symbolName.StartsWith("KNIGHT", StringComparison.Ordinal);
        var rect = new SKRect(4, 4, Size - 4, Size - 4);
        if (wild)
        {
            p.GradientRoundRect(rect, 18, new Color(1, 0.9f, 0.45f), new Color(0.7f, 0.38f, 0.05f));
        }
        else if (special)
        {
            p.GradientRoundRect(rect, 18, new Color(0.16f, 0.2f, 0.42f), new Color(0.05f, 0.06f, 0.16f));
        }
        else
        {
            p.GradientRoundRect(rect, 18, new Color(0.95f, 0.9f, 0.76f), new Color(0.78f, 0.68f, 0.5f));
        }
        p.OutlineRoundRect(rect, 18, wild ? Color.White : Gold, 4);
    }

    private static void Letter(Painter p, string letter)
    {
        Color color = letter switch
        {
            "J" => new Color(0.15f, 0.45f, 0.85f),
            "Q" => new Color(0.65f, 0.2f, 0.7f),
            "K" => new Color(0.1f, 0.55f, 0.25f),
            _ => new Color(0.8f, 0.12f, 0.1f),
        };
        p.Label(letter, new SKPoint(90, 92), 128, color, bold: true, outline: Ink, outlineWidth: 6);
    }

    private static void Sword(Painter p)
    {
        // The pointed end of the blade is at the bottom, where the guard and the grip painted
        // afterwards hide it. The outline repeats these points, so change both together.
        p.FillPolygon([new(84, 18), new(96, 18), new(100, 120), new(90, 134), new(80, 120)], Steel);
        p.OutlinePolygon([new(84, 18), new(96, 18), new(100, 120), new(90, 134), new(80, 120)], SteelDark, 3);
        p.FillRoundRect(new SKRect(52, 116, 128, 130), 6, Gold);
        p.FillRoundRect(new SKRect(84, 128, 96, 160), 4, new Color(0.45f, 0.25f, 0.1f));
        p.FillCircle(new SKPoint(90, 164), 9, Gold);
    }

    /// <summary>
    /// Serves the plain helmet and the knights, which pass their armour and plume colours. The two
    /// dark bars meet at y = 94 and form a T-shaped opening.
    /// </summary>
    private static void Helmet(Painter p, Color steel, Color crest)
    {
        var dome = new SKRect(44, 34, 136, 150);
        p.GradientRoundRect(dome, 44, steel, SteelDark);
        p.OutlineRoundRect(dome, 44, Ink, 3);
        p.FillRoundRect(new SKRect(54, 84, 126, 94), 3, Ink);
        p.FillRoundRect(new SKRect(86, 94, 94, 140), 3, Ink);
        p.FillPolygon([new(82, 34), new(98, 34), new(94, 14), new(86, 14)], crest);
    }

    private static void Breastplate(Painter p)
    {
        // The points mirror each other around x = 90 (40 and 140, 70 and 110, 46 and 134); move
        // them in pairs to keep the plate even.
        SKPoint[] plate = [new(40, 36), new(70, 30), new(90, 44), new(110, 30), new(140, 36), new(134, 110), new(90, 158), new(46, 110)];
        p.FillPolygon(plate, Steel);
        p.OutlinePolygon(plate, SteelDark, 4);
        p.FillPolygon([new(90, 50), new(94, 140), new(90, 150), new(86, 140)], SteelDark);
        p.FillCircle(new SKPoint(62, 60), 5, Gold);
        p.FillCircle(new SKPoint(118, 60), 5, Gold);
    }

    private static void Castle(Painter p)
    {
        Color stone = new(0.62f, 0.58f, 0.55f), dark = new(0.3f, 0.27f, 0.25f);
        p.FillRect(new SKRect(30, 80, 150, 160), stone);
        foreach (float x in new[] { 24f, 126f })
        {
            p.FillRect(new SKRect(x, 46, x + 30, 160), stone);
            for (int i = 0; i < 3; i++)
            {
                // Three battlements per tower, 7 wide at steps of 11: the left tower has them at
                // 24, 35 and 46. They reach down to 48, past the tower's top at 46, so no gap
                // shows.
                p.FillRect(new SKRect(x + i * 11, 36, x + i * 11 + 7, 48), stone);
            }
            p.FillPolygon([new(x + 15, 14), new(x + 15, 30), new(x + 30, 22)], new Color(0.85f, 0.15f, 0.1f));
        }
        for (int i = 0; i < 5; i++)
        {
            // Five battlements from x = 56 to 120 fill the wall between the towers, which end at
            // 54 and begin again at 126.
            p.FillRect(new SKRect(56 + i * 14, 70, 64 + i * 14, 82), stone);
        }
        p.FillRoundRect(new SKRect(74, 110, 106, 160), 14, dark);
        p.OutlinePolygon([new(24, 160), new(24, 46), new(156, 46), new(156, 160)], dark, 2);
    }

    private static void Knight(Painter p, (Color Armour, Color Plume, Color Shield) look, bool wild)
    {
        // The plume goes first so that the helmet covers its root; the shield then overlaps the
        // helmet's lower part.
        p.FillPolygon([new(86, 24), new(94, 24), new(120, 6), new(112, 30)], look.Plume);
        Helmet(p, look.Armour, look.Plume);
        var shield = new SKPoint[] { new(58, 112), new(122, 112), new(118, 150), new(90, 172), new(62, 150) };
        p.FillPolygon(shield, look.Shield);
        p.OutlinePolygon(shield, Gold, 4);
        p.FillPolygon(Painter.Star(new SKPoint(90, 138), 16, 7, 5), Gold);
        if (wild)
        {
            WildMark(p);
        }
    }

    private static void Horse(Painter p)
    {
        Color coat = new(0.55f, 0.32f, 0.16f), mane = new(0.18f, 0.1f, 0.05f);
        SKPoint[] body =
        [
            new(60, 164), new(66, 120), new(56, 96), new(70, 70), new(84, 40), new(100, 22), new(118, 26), new(132, 40),
            new(124, 48), new(110, 44), new(104, 60), new(114, 70), new(132, 62), new(140, 72), new(118, 88), new(108, 110),
            new(120, 140), new(112, 164), new(100, 164), new(102, 136), new(88, 124), new(78, 138), new(74, 164),
        ];
        p.FillPolygon(body, coat);
        p.OutlinePolygon(body, mane, 3);
        // The mane shares three points with the body outline, (84, 40), (70, 70) and (100, 22);
        // move them in both or the mane comes away from the neck.
        p.FillPolygon([new(84, 40), new(70, 70), new(62, 58), new(78, 32), new(100, 22)], mane);
        p.FillCircle(new SKPoint(112, 34), 3, Ink);
        p.Label("SCATTER", new SKPoint(90, 170), 18, Gold, bold: true, maxWidth: 120, outline: Ink, outlineWidth: 3);
    }

    /// <summary>
    /// Called after the picture, so the word lies on top of the shield or the sun.
    /// </summary>
    private static void WildMark(Painter p) =>
        p.Label("WILD", new SKPoint(90, 160), 32, Color.White, bold: true, outline: new Color(0.6f, 0.15f, 0), outlineWidth: 5);
}
