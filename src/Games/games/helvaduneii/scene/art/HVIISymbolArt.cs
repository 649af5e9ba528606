/*
 * Draws each reel symbol from plain shapes in fixed coordinates. Paint picks the drawing by symbol
 * name: card names go through a table to one lettered label, the picture symbols to a method each.
 * It leaves the background alone, so a caller wanting the stone tile runs Tile first, as For does,
 * while the golden free-game look puts its own tile beneath. Within a drawing, order is depth:
 * later shapes cover earlier ones.
 */
namespace SlotKiosk.Games.HelvaduneII.Art;

/// <summary>
/// The painted symbols of the HelvaduneII reels in a <see cref="Size"/> square: card letters, a broad sword, a
/// treasure chest, the dark-helmeted warrior, the golden-haired hero and the green dragon marked as wild.
/// </summary>
public static class HVIISymbolArt
{
    /// <summary>
    /// The shapes below use literal coordinates for a 160 square, so changing this alone would
    /// resize the tile but not the symbols. Callers needing another size scale the canvas, as the
    /// pair pictures do with 120 / 160 = 0.75.
    /// </summary>
    public const int Size = 160;

    private static readonly Color Gold = new(1, 0.82f, 0.25f), DarkGold = new(0.6f, 0.38f, 0.05f);
    private static readonly Color Steel = new(0.82f, 0.85f, 0.9f), DarkSteel = new(0.35f, 0.38f, 0.45f);

    /// <summary>
    /// Keys must match the reel symbols' names exactly, case and underscore included; a name
    /// missing here falls through to the switch in Paint.
    /// </summary>
    private static readonly Dictionary<string, (string Letter, Color Face)> Cards = new(StringComparer.Ordinal)
    {
        ["_10"] = ("10", new Color(0.3f, 0.55f, 1)),
        ["_J"] = ("J", new Color(0.35f, 0.85f, 0.35f)),
        ["_Q"] = ("Q", new Color(0.95f, 0.35f, 0.75f)),
        ["_K"] = ("K", new Color(1, 0.55f, 0.15f)),
        ["_A"] = ("A", new Color(0.95f, 0.2f, 0.2f)),
    };

    /// <summary>The symbol on its tile as a texture of its own (pay table, teaser), made once per process.</summary>
    public static Texture2D For(string symbolName) => SymbolTexture.Of("helvaduneii/symbol/" + symbolName, Size, Tile, p => Paint(p, symbolName));

    /// <summary>The dark stone tile behind every symbol.</summary>
    public static void Tile(Painter p) =>
        p.GradientRoundRect(new SKRect(4, 4, Size - 4, Size - 4), 16, new Color(0.2f, 0.17f, 0.22f), new Color(0.08f, 0.06f, 0.1f));

    public static void Paint(Painter p, string symbolName)
    {
        if (Cards.TryGetValue(symbolName, out (string Letter, Color Face) card))
        {
            // The two characters of "10" get size 92 instead of 112, to stay near the width of a
            // single letter.
            p.Label(card.Letter, new SKPoint(80, 84), card.Letter.Length > 1 ? 92 : 112, card.Face, bold: true, maxWidth: 140,
                outline: new Color(0.05f, 0.03f, 0.08f), outlineWidth: 8);
            return;
        }
        switch (symbolName)
        {
            case "SWORD": Sword(p); break;
            case "CHEST": Chest(p); break;
            case "HAGEN": Hagen(p); break;
            case "SIEGFRIED": Siegfried(p); break;
            case "DRAGON": Dragon(p); break;
            // An unknown name is written out as text instead of throwing, so a symbol without a
            // drawing still shows on the reels.
            default: p.Label(symbolName, new SKPoint(80, 80), 30, Color.White, bold: true, maxWidth: 150); break;
        }
    }

    /// <summary>A broad sword, point up, with a golden guard and grip.</summary>
    public static void Sword(Painter p)
    {
        p.FillPolygon([new(66, 110), new(66, 34), new(80, 12), new(94, 34), new(94, 110)], Steel);
        p.FillPolygon([new(80, 18), new(86, 34), new(86, 108), new(80, 108)], DarkSteel);
        // Outlined after both fills, so the shaded strip from x 80 to 86 cannot cover the edge.
        p.OutlinePolygon([new(66, 110), new(66, 34), new(80, 12), new(94, 34), new(94, 110)], new Color(0.15f, 0.15f, 0.2f), 3);
        // Starts at y 108, over the blade's end at 110, so no gap shows; grip and pommel overlap
        // the part above them in the same way.
        p.GradientRoundRect(new SKRect(38, 108, 122, 122), 6, Gold, DarkGold);
        p.GradientRoundRect(new SKRect(72, 120, 88, 144), 4, new Color(0.5f, 0.28f, 0.1f), new Color(0.3f, 0.15f, 0.05f));
        p.FillCircle(new SKPoint(80, 148), 8, Gold);
    }

    /// <summary>A wooden chest with golden bands, its lid open on a heap of coins.</summary>
    public static void Chest(Painter p)
    {
        // The coins come first because lid and box hide most of them: only the strip between the
        // lid's lower edge at y 62 and the box's top at 70 stays visible.
        p.FillCircle(new SKPoint(62, 66), 14, Gold);
        p.FillCircle(new SKPoint(84, 60), 16, Gold);
        p.FillCircle(new SKPoint(104, 68), 13, Gold);
        p.FillPolygon([new(28, 62), new(132, 62), new(124, 30), new(36, 30)], new Color(0.55f, 0.3f, 0.12f));
        p.GradientRoundRect(new SKRect(24, 70, 136, 138), 8, new Color(0.62f, 0.36f, 0.14f), new Color(0.35f, 0.18f, 0.06f));
        p.FillRect(new SKRect(24, 84, 136, 94), Gold);
        p.FillRect(new SKRect(46, 70, 56, 138), Gold);
        p.FillRect(new SKRect(104, 70, 114, 138), Gold);
        p.GradientRoundRect(new SKRect(70, 92, 90, 116), 4, Gold, DarkGold);
        p.FillCircle(new SKPoint(80, 102), 3, Color.Black);
    }

    /// <summary>The warrior under a dark horned helmet with a nose guard.</summary>
    public static void Hagen(Painter p)
    {
        p.FillPolygon([new(34, 150), new(50, 112), new(110, 112), new(126, 150)], new Color(0.3f, 0.1f, 0.1f));
        p.FillCircle(new SKPoint(80, 92), 32, new Color(0.85f, 0.66f, 0.52f));
        p.FillPolygon([new(54, 104), new(80, 132), new(106, 104), new(100, 122), new(80, 140), new(60, 122)], new Color(0.25f, 0.18f, 0.12f));
        p.FillPolygon([new(44, 90), new(46, 56), new(80, 38), new(114, 56), new(116, 90), new(104, 92), new(100, 72), new(60, 72), new(56, 92)],
            new Color(0.18f, 0.18f, 0.22f));
        // Same colour as the helmet and begun at y 70, just above its brim at 72, so the two read
        // as one piece. The eyes at x 68 and 92 lie clear on either side.
        p.FillRect(new SKRect(76, 70, 84, 100), new Color(0.18f, 0.18f, 0.22f));
        p.FillPolygon([new(46, 58), new(24, 26), new(54, 48)], new Color(0.85f, 0.8f, 0.7f));
        p.FillPolygon([new(114, 58), new(136, 26), new(106, 48)], new Color(0.85f, 0.8f, 0.7f));
        p.FillCircle(new SKPoint(68, 88), 3, Color.Black);
        p.FillCircle(new SKPoint(92, 88), 3, Color.Black);
    }

    /// <summary>The golden-haired hero in shining armour.</summary>
    public static void Siegfried(Painter p)
    {
        p.GradientRoundRect(new SKRect(30, 112, 130, 156), 14, Steel, DarkSteel);
        p.FillCircle(new SKPoint(80, 126), 8, Gold);
        // The hair is a disc of radius 42 behind a face of radius 30 set 10 lower, which leaves a
        // golden rim, thickest at the top: y 24 to 46.
        p.FillCircle(new SKPoint(80, 66), 42, Gold);
        p.FillPolygon([new(38, 66), new(30, 118), new(52, 100)], Gold);
        p.FillPolygon([new(122, 66), new(130, 118), new(108, 100)], Gold);
        p.FillCircle(new SKPoint(80, 76), 30, new Color(0.95f, 0.76f, 0.6f));
        // Painted after the face so that the fringe falls over the forehead; its lowest points, at
        // y 62, stay above the eyes at 74.
        p.FillPolygon([new(50, 62), new(80, 36), new(110, 62), new(96, 52), new(80, 60), new(64, 52)], Gold);
        p.FillCircle(new SKPoint(69, 74), 3, new Color(0.15f, 0.3f, 0.7f));
        p.FillCircle(new SKPoint(91, 74), 3, new Color(0.15f, 0.3f, 0.7f));
        p.FillRect(new SKRect(72, 90, 88, 93), new Color(0.7f, 0.3f, 0.3f));
    }

    /// <summary>The green dragon's head with horns and fire, marked "WILD".</summary>
    public static void Dragon(Painter p)
    {
        Color green = new(0.2f, 0.7f, 0.25f), dark = new(0.05f, 0.35f, 0.1f);
        // Horns before the head, which then covers their roots.
        p.FillPolygon([new(48, 44), new(30, 10), new(62, 36)], new Color(0.9f, 0.85f, 0.6f));
        p.FillPolygon([new(100, 40), new(124, 8), new(112, 44)], new Color(0.9f, 0.85f, 0.6f));
        p.FillPolygon([new(36, 60), new(60, 32), new(110, 34), new(140, 70), new(132, 96), new(84, 104), new(40, 96)], green);
        p.FillPolygon([new(84, 104), new(132, 96), new(140, 116), new(96, 118)], dark);
        p.FillPolygon([new(40, 96), new(30, 108), new(52, 104)], dark);
        p.FillCircle(new SKPoint(94, 58), 9, new Color(1, 0.85f, 0.1f));
        p.FillCircle(new SKPoint(96, 58), 4, Color.Black);
        p.FillCircle(new SKPoint(130, 76), 3, Color.Black);
        // The long trigger animation calls this method and then lays its growing flame over it
        // from (138, 100), so moving the mouth means moving that flame too.
        p.FillPolygon([new(138, 104), new(156, 96), new(150, 112), new(158, 122), new(140, 118)], new Color(1, 0.45f, 0.1f));
        // Comes last, keeping the word readable over the drawing; the label's centre, y 140, is
        // the middle of the plate's 126 to 154.
        p.GradientRoundRect(new SKRect(28, 126, 132, 154), 10, Gold, DarkGold);
        p.Label("WILD", new SKPoint(80, 140), 24, new Color(0.2f, 0.05f, 0.05f), bold: true);
    }
}
