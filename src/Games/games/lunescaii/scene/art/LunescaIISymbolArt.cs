/*
 * Draws a symbol by name with plain shapes, for the reel atlas, the scenery's pictures and pay
 * table, and the lobby teaser. Paint lays down the tile, then the figure, then a dark veil for the
 * grey look, while PaintFigure draws the figure without a tile. Card letters come from a lookup
 * table and the other symbols have a method each, with the name written out as text when neither
 * matches. The class keeps no changing state; callers move and scale the canvas beforehand.
 */
namespace SlotKiosk.Games.LunescaII.Art;

/// <summary>
/// The moonlit LunescaII symbols painted into a <see cref="Size"/> square: card letters, a ring, an altar, a
/// unicorn, a woman's portrait and the hand mirror marked as wild. A look tints the tile: grey for a losing
/// symbol, gold-rimmed for a special symbol of the free games.
/// </summary>
public static class LunescaIISymbolArt
{
    /// <summary>
    /// The figures use literal coordinates centred near 80, so changing this resizes the tile and
    /// leaves the figures as they are. To draw at another size, scale the canvas, as the pay table
    /// does with 70 / 160.
    /// </summary>
    public const int Size = 160;

    /// <summary>
    /// Grey shares the normal tile and differs by the veil that Paint adds; Special swaps the tile
    /// and leaves the figure unchanged.
    /// </summary>
    public enum Look
    {
        Normal,
        Grey,
        Special,
    }

    private static readonly Color TileTop = new(0.16f, 0.18f, 0.4f), TileBottom = new(0.05f, 0.05f, 0.16f);
    private static readonly Color Silver = new(0.86f, 0.9f, 1f), Gold = new(1f, 0.82f, 0.3f), DarkGold = new(0.62f, 0.4f, 0.05f);
    private static readonly Color Ink = new(0.04f, 0.03f, 0.1f);

    /// <summary>
    /// The keys are symbol names with their underscore and must match the configuration exactly, or
    /// PaintFigure falls through to writing the raw name.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, (string Letter, Color Color)> Cards = new Dictionary<string, (string, Color)>
    {
        ["_10"] = ("10", new Color(0.35f, 0.8f, 1f)),
        ["_J"] = ("J", new Color(0.45f, 0.95f, 0.55f)),
        ["_Q"] = ("Q", new Color(1f, 0.45f, 0.75f)),
        ["_K"] = ("K", new Color(1f, 0.7f, 0.25f)),
        ["_A"] = ("A", new Color(0.9f, 0.35f, 0.35f)),
    };

    /// <summary>The symbol on its tile; <paramref name="glow"/> from 0 to 1 lights the tile for an animation frame.</summary>
    public static void Paint(Painter p, string symbolName, Look look, float glow)
    {
        Tile(p, look, glow);
        PaintFigure(p, symbolName);
        if (look == Look.Grey)
        {
            // The veil must come last to dim tile and figure together. At an opacity of 0.62 it
            // lets 38 percent through, so gold (1, 0.82, 0.3) turns into about (0.44, 0.37, 0.19).
            p.FillRoundRect(new SKRect(6, 6, Size - 6, Size - 6), 18, new Color(0.1f, 0.1f, 0.12f, 0.62f));
        }
    }

    /// <summary>The figure alone, without its tile (the teaser and the pictures of the special symbols).</summary>
    public static void PaintFigure(Painter p, string symbolName)
    {
        if (Cards.TryGetValue(symbolName, out (string Letter, Color Color) card))
        {
            // The two characters of "10" get the smaller size 84 so that they fit beside each
            // other; single letters use 104.
            p.Label(card.Letter, new SKPoint(80, 84), card.Letter.Length > 1 ? 84 : 104, card.Color, bold: true, maxWidth: 130,
                outline: Ink, outlineWidth: 8);
            // Without this return the switch below would reach its default and write the raw name
            // over the letter.
            return;
        }
        switch (symbolName)
        {
            case "RING": Ring(p); break;
            case "ALTAR": Altar(p); break;
            case "UNICORN": Unicorn(p); break;
            case "WOMAN": Woman(p); break;
            case "MIRROR": Mirror(p); break;
            default: p.Label(symbolName, new SKPoint(80, 80), 30, Color.White, bold: true, maxWidth: 140); break;
        }
    }

    /// <summary>
    /// The glow raises the opacity at the moon's centre from 0.22 to 0.52; the four reel frames
    /// pass 0, 1/3, 2/3 and 1 and so get 0.22, 0.32, 0.42 and 0.52.
    /// </summary>
    private static void Tile(Painter p, Look look, float glow)
    {
        var rect = new SKRect(6, 6, Size - 6, Size - 6);
        if (look == Look.Special)
        {
            // The gold rectangle is covered from 12 inwards by the violet one, leaving a rim 10
            // wide. It starts at 2 instead of 6, so a special tile is slightly larger than a
            // normal one.
            p.GradientRoundRect(new SKRect(2, 2, Size - 2, Size - 2), 20, Gold, DarkGold);
            p.GradientRoundRect(new SKRect(12, 12, Size - 12, Size - 12), 12, new Color(0.42f, 0.12f, 0.45f), new Color(0.14f, 0.02f, 0.2f));
        }
        else
        {
            p.GradientRoundRect(rect, 18, TileTop, TileBottom);
            p.OutlineRoundRect(rect, 18, new Color(0.55f, 0.6f, 0.9f, 0.8f), 3);
        }
        // the moon behind every figure
        p.RadialGradient(new SKPoint(80, 80), 70, new Color(0.7f, 0.78f, 1f, 0.22f + 0.3f * glow), new Color(0.7f, 0.78f, 1f, 0));
    }

    private static void Ring(Painter p)
    {
        p.OutlineCircle(new SKPoint(80, 96), 40, DarkGold, 18);
        // The narrower gold stroke on the same circle leaves 3.5 of dark gold on both sides as an
        // edge.
        p.OutlineCircle(new SKPoint(80, 96), 40, Gold, 11);
        // The gem follows the band because its lower tip at y = 66 overlaps the band's top. The
        // outline below repeats these four points, so change both together.
        p.FillPolygon([new SKPoint(80, 22), new SKPoint(102, 46), new SKPoint(80, 66), new SKPoint(58, 46)], new Color(0.3f, 0.85f, 1f));
        p.OutlinePolygon([new SKPoint(80, 22), new SKPoint(102, 46), new SKPoint(80, 66), new SKPoint(58, 46)], Silver, 3);
        p.FillCircle(new SKPoint(72, 38), 5, Color.White);
    }

    private static void Altar(Painter p)
    {
        var stone = new Color(0.7f, 0.7f, 0.78f);
        p.GradientRoundRect(new SKRect(32, 78, 128, 138), 4, stone, new Color(0.38f, 0.38f, 0.46f));
        // The slab overlaps the block by 4, hiding the seam between them; its top at y = 66 is
        // where the candles end.
        p.GradientRoundRect(new SKRect(22, 66, 138, 82), 4, Silver, stone);
        p.FillRect(new SKRect(46, 92, 56, 130), new Color(0.3f, 0.3f, 0.38f));
        p.FillRect(new SKRect(104, 92, 114, 130), new Color(0.3f, 0.3f, 0.38f));
        foreach (float x in new[] { 50f, 80f, 110f })
        {
            p.FillRect(new SKRect(x - 6, 40, x + 6, 66), new Color(1f, 0.96f, 0.86f));
            p.FillPolygon([new SKPoint(x, 18), new SKPoint(x + 7, 34), new SKPoint(x, 40), new SKPoint(x - 7, 34)], new Color(1f, 0.6f, 0.1f));
            p.FillCircle(new SKPoint(x, 33), 3, new Color(1f, 0.95f, 0.5f));
        }
    }

    private static void Unicorn(Painter p)
    {
        var white = new Color(0.96f, 0.96f, 1f);
        SKPoint[] head =
        [
            new(58, 40), new(92, 34), new(118, 58), new(132, 96), new(122, 112), new(100, 104), new(86, 136), new(48, 138), new(44, 96),
        ];
        p.FillPolygon(head, white);
        p.OutlinePolygon(head, new Color(0.4f, 0.45f, 0.7f), 3);
        // Horn and mane follow the head's outline so that they cover it where they join the head.
        p.FillPolygon([new SKPoint(76, 38), new SKPoint(96, 4), new SKPoint(90, 40)], Gold);
        p.FillPolygon([new SKPoint(58, 40), new SKPoint(34, 70), new SKPoint(26, 120), new SKPoint(46, 104), new SKPoint(48, 70)],
            new Color(0.75f, 0.55f, 1f));
        p.FillCircle(new SKPoint(96, 64), 6, Ink);
        p.FillCircle(new SKPoint(124, 98), 3, new Color(0.5f, 0.5f, 0.6f));
    }

    private static void Woman(Painter p)
    {
        p.FillCircle(new SKPoint(80, 80), 64, new Color(0.35f, 0.12f, 0.4f));
        p.OutlineCircle(new SKPoint(80, 80), 64, Gold, 6);
        // hair falling behind the face, the face, the shoulders
        p.FillCircle(new SKPoint(80, 70), 40, new Color(0.12f, 0.06f, 0.05f));
        // The same colour as the hair circle above joins both into one shape, reaching down to y =
        // 118 behind the shoulders, which start at 112.
        p.FillRect(new SKRect(42, 70, 118, 118), new Color(0.12f, 0.06f, 0.05f));
        p.FillCircle(new SKPoint(80, 74), 28, new Color(1f, 0.84f, 0.72f));
        p.FillRoundRect(new SKRect(46, 112, 114, 142), 20, new Color(0.2f, 0.35f, 0.85f));
        p.FillCircle(new SKPoint(70, 72), 3.5f, Ink);
        p.FillCircle(new SKPoint(90, 72), 3.5f, Ink);
        p.FillRoundRect(new SKRect(72, 86, 88, 90), 2, new Color(0.8f, 0.15f, 0.3f));
        p.FillPolygon(Painter.Star(new SKPoint(80, 40), 10, 4, 5), Silver);
    }

    private static void Mirror(Painter p)
    {
        p.FillRoundRect(new SKRect(70, 100, 90, 150), 8, Gold);
        p.OutlineRoundRect(new SKRect(70, 100, 90, 150), 8, DarkGold, 3);
        // The disc ends at y = 116 and so covers the handle's top, which begins at 100; the glass
        // then leaves a gold rim 10 wide.
        p.FillCircle(new SKPoint(80, 64), 52, Gold);
        p.FillCircle(new SKPoint(80, 64), 42, new Color(0.72f, 0.86f, 1f));
        p.RadialGradient(new SKPoint(66, 50), 34, new Color(1, 1, 1, 0.9f), new Color(1, 1, 1, 0));
        // The lettering goes on after the shine so it stays readable, and its limit of 78 keeps it
        // within the 84 wide glass.
        p.Label("WILD", new SKPoint(80, 68), 28, new Color(0.7f, 0.05f, 0.35f), bold: true, maxWidth: 78, outline: Color.White, outlineWidth: 4);
    }
}
