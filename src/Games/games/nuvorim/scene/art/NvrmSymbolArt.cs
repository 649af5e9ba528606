/*
 * Paints each symbol with code in a 176 by 176 square whose y grows downwards. Paint lays down the
 * card and then calls Figure, which picks one of the private painters by name; Figure can also be
 * called alone when no card is wanted. Shapes cover what was drawn before them, so the order of
 * calls inside a painter is part of the picture. Most figures use literal coordinates centred on x
 * = 88, so changing Size alone would resize the card but not the figures.
 */
namespace SlotKiosk.Games.Nuvorim.Art;

/// <summary>
/// The painted Nuvorim symbols in a <see cref="Size"/> square: Ten to A as ornate card letters, a domed palace, a
/// flying carpet, a genie rising from smoke, a veiled woman and the oil lamp with its glow.
/// </summary>
public static class NvrmSymbolArt
{
    public const int Size = 176;

    public static readonly Color Gold = new(1, 0.84f, 0.3f), DarkGold = new(0.55f, 0.33f, 0.03f);
    public static readonly Color Night = new(0.08f, 0.04f, 0.2f);

    /// <summary>
    /// Keyed by symbol name, not by the painted text, so "10" is found under "Ten". Figure reads it
    /// without a fallback: a new letter case there needs an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Color> LetterColors = new()
    {
        ["Ten"] = new(0.3f, 0.75f, 1), ["J"] = new(0.35f, 0.9f, 0.45f), ["Q"] = new(0.95f, 0.4f, 0.8f),
        ["K"] = new(1, 0.55f, 0.2f), ["A"] = new(0.95f, 0.25f, 0.25f),
    };

    /// <summary>The card behind a symbol: deep blue with a gold rim.</summary>
    public static void Card(Painter p, float glow = 0)
    {
        // The outer plate is inset by 3 and the inner one by 9, which leaves a gold rim 6 wide.
        p.GradientRoundRect(new SKRect(3, 3, Size - 3, Size - 3), 20, Gold, DarkGold);
        p.GradientRoundRect(new SKRect(9, 9, Size - 9, Size - 9), 15, new Color(0.2f, 0.12f, 0.42f), Night);
        if (glow > 0)
        {
            // The glow changes only the opacity at the centre, 0.4 times its value, so 0.5 gives
            // 0.2. It fades to nothing at radius 88, where it reaches the middle of each side.
            p.RadialGradient(new SKPoint(Size / 2f, Size / 2f), Size / 2f, new Color(1, 0.9f, 0.5f, 0.4f * glow), new Color(1, 0.9f, 0.5f, 0));
        }
    }

    /// <summary>Paints the named symbol onto its card; an unknown name is written out.</summary>
    public static void Paint(Painter p, string name, float glow = 0)
    {
        Card(p, glow);
        Figure(p, name, glow);
    }

    /// <summary>The symbol's figure alone, without its card.</summary>
    public static void Figure(Painter p, string name, float glow = 0)
    {
        switch (name)
        {
            case "Ten": letter(p, "10", LetterColors[name]); break;
            case "J" or "Q" or "K" or "A": letter(p, name, LetterColors[name]); break;
            case "Palace": palace(p); break;
            case "Carpet": carpet(p); break;
            case "Genie": genie(p); break;
            case "Woman": woman(p); break;
            case "Lamp": lamp(p, glow); break;
            default: p.Label(name, new SKPoint(Size / 2f, Size / 2f), 30, Color.White, true); break;
        }
    }

    /// <summary>A card letter with a gold outline and little stars as ornaments at its corners.</summary>
    private static void letter(Painter p, string text, Color color)
    {
        var centre = new SKPoint(Size / 2f, Size / 2f + 4);
        // Text of more than one character, here only "10", is set at 96 instead of 112 because two
        // characters need more width.
        p.Label(text, centre, text.Length > 1 ? 96 : 112, color, true, Size - 24, Gold, 5);
        foreach (SKPoint at in new[] { new SKPoint(30, 30), new SKPoint(Size - 30, 30), new SKPoint(30, Size - 30), new SKPoint(Size - 30, Size - 30) })
        {
            p.FillPolygon(Painter.Star(at, 9, 3, 4), Gold);
        }
    }

    private static void palace(Painter p)
    {
        Color wall = new(0.95f, 0.9f, 0.8f), dome = new(0.3f, 0.75f, 0.9f);
        p.FillRect(new SKRect(38, 92, 138, 150), wall);
        // Drawn after the wall, so the dome's lower part, down to y = 122, stands in front of it.
        p.FillCircle(new SKPoint(88, 88), 34, dome);
        p.FillPolygon([new(88, 36), new(82, 58), new(94, 58)], Gold);
        // The towers stand 58 to either side of the centre line x = 88.
        foreach (float x in new[] { 30f, 146f })
        {
            p.FillRect(new SKRect(x - 7, 70, x + 7, 150), wall);
            p.FillCircle(new SKPoint(x, 68), 9, dome);
        }
        p.FillRoundRect(new SKRect(76, 112, 100, 150), 10, Night);
        // Comes last so that the ground strip, from y = 148, covers the feet of wall, towers and
        // door, which end at 150.
        p.FillRect(new SKRect(20, 148, 156, 156), Gold);
    }

    private static void carpet(Painter p)
    {
        // One outline serves both the filling and the gold edge, so the two stay aligned when a
        // corner moves.
        SKPoint[] carpetShape = [new(22, 110), new(70, 86), new(156, 70), new(150, 104), new(104, 124), new(26, 140)];
        p.FillPolygon(carpetShape, new Color(0.8f, 0.12f, 0.2f));
        p.OutlinePolygon(carpetShape, Gold, 5);
        p.FillPolygon([new(60, 108), new(92, 94), new(120, 96), new(88, 112)], new Color(0.2f, 0.4f, 0.85f));
        for (int i = 0; i < 5; i++)
        {
            // The beads run from (28, 144) to (44, 156), just below the carpet's lower left
            // corner.
            p.FillCircle(new SKPoint(28 + i * 4, 144 + i * 3), 3, Gold);
        }
        p.FillPolygon(Painter.Star(new SKPoint(130, 40), 12, 4, 4), Gold);
    }

    private static void genie(Painter p)
    {
        Color skin = new(0.35f, 0.6f, 0.95f), smoke = new(0.75f, 0.8f, 1, 0.85f);
        // The puffs climb to the right and shrink, from radius 16 at (72, 150) to radius 12 at
        // (112, 102). They precede the body, which hides the upper end of the trail.
        for (int i = 0; i < 5; i++)
        {
            p.FillCircle(new SKPoint(72 + i * 10, 150 - i * 12), 16 - i, smoke);
        }
        p.FillPolygon([new(60, 112), new(116, 112), new(104, 70), new(72, 70)], skin);
        p.FillCircle(new SKPoint(88, 54), 22, skin);
        p.FillRoundRect(new SKRect(64, 24, 112, 40), 8, new Color(0.85f, 0.15f, 0.25f));
        p.FillCircle(new SKPoint(88, 26), 6, Gold);
        p.FillCircle(new SKPoint(80, 52), 3, Color.White);
        p.FillCircle(new SKPoint(96, 52), 3, Color.White);
        p.FillRect(new SKRect(44, 76, 62, 86), skin);
        p.FillRect(new SKRect(114, 76, 132, 86), skin);
    }

    private static void woman(Painter p)
    {
        Color veil = new(0.55f, 0.2f, 0.75f), skin = new(0.95f, 0.78f, 0.62f);
        p.FillPolygon([new(40, 160), new(136, 160), new(118, 70), new(58, 70)], veil);
        p.FillCircle(new SKPoint(88, 66), 36, veil);
        // Radius 22 inside the veil's 36 leaves a band of cloth around the face.
        p.FillCircle(new SKPoint(88, 68), 22, skin);
        // Slightly transparent cloth over the face from y = 74 down; the eyes at y = 64 stay clear
        // of it.
        p.FillRoundRect(new SKRect(66, 74, 110, 96), 8, new Color(0.9f, 0.85f, 1, 0.9f));
        p.FillCircle(new SKPoint(80, 64), 3, Night);
        p.FillCircle(new SKPoint(96, 64), 3, Night);
        p.FillCircle(new SKPoint(88, 44), 6, Gold);
    }

    private static void lamp(Painter p, float glow)
    {
        // The lamp shines even without a highlight: opacity is 0.55 at glow 0 and 0.85 at glow 1.
        // It is painted first so that it lies behind the metal.
        p.Glow(new SKRect(40, 50, 136, 130), 40, new Color(1, 0.8f, 0.3f, 0.55f + 0.3f * glow), 16);
        p.FillPolygon([new(30, 104), new(60, 90), new(124, 90), new(150, 70), new(140, 100), new(118, 126), new(58, 126)], Gold);
        p.FillRoundRect(new SKRect(74, 126, 110, 140), 6, DarkGold);
        p.FillRoundRect(new SKRect(80, 74, 104, 92), 8, DarkGold);
        p.FillPolygon([new(30, 104), new(18, 92), new(32, 96)], Gold);
        p.FillPolygon([new(92, 30), new(84, 60), new(100, 60)], new Color(1, 0.55f, 0.1f));
        // The bright core must follow the larger orange flame, which would otherwise cover it.
        p.FillPolygon([new(92, 42), new(88, 58), new(96, 58)], new Color(1, 0.95f, 0.6f));
        p.Label("WILD", new SKPoint(88, 158), 22, Color.White, true);
    }
}
