namespace SlotKiosk.Games.Yrma.Art;

/// <summary>
/// The pay-table pictures (main game and free games): a carved board with each paying symbol and its run lengths,
/// the rules of Shield, Fire Bowl and Planks below; the values stand in digit displays over it.
/// </summary>
public static class YrmaPaytableArt
{
    public const int Width = 1400, Height = 860;
    public const int FireFrames = 8;

    /// <summary>The paying symbols in the board's order, four to a row.</summary>
    public static readonly string[] Paying = ["Yrma", "Woman", "Helmet", "Horn", "Axe", "Rune", "_A", "_K", "_Q", "_J", "_T"];

    /// <summary>Board centre of a paying symbol's cell, origin at the picture's centre, y up.</summary>
    public static Vector2 CellCentre(int index) => new(-525 + index % 4 * 350, 250 - index / 4 * 190);

    /// <summary>Where the burning fire bowl stands: the board's free cell after the paying symbols.</summary>
    public static Vector2 FireCell => CellCentre(Paying.Length);

    /// <summary>Offset of a run length's value from its cell's centre.</summary>
    public static Vector2 ValueOffset(int count) => new(120, (count - 4) * 52);

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate("yrma/paytable", () =>
    {
        var builder = new AtlasBuilder();
        builder.Add(YrmaTextures.Paytable, Width, Height, p => Board(p, new Color(0.3f, 0.18f, 0.08f)));
        builder.Add(YrmaTextures.FreePaytable, Width, Height, p => Board(p, new Color(0.42f, 0.1f, 0.04f)));
        YrmaFrames.Row(YrmaTextures.PaytableFire, YrmaSymbolArt.Size, YrmaSymbolArt.Size, FireFrames).AddTo(builder, YrmaSymbolArt.FireBowl);
        return builder.Build("yrma/paytable");
    });

    private static void Board(Painter p, Color wood)
    {
        var outer = new SKRect(4, 4, p.Width - 4, p.Height - 4);
        p.GradientRoundRect(outer, 30, ArtColors.Shade(wood, 0.2f), ArtColors.Shade(wood, -0.55f));
        p.OutlineRoundRect(outer, 30, YrmaSymbolArt.Gold, 6);
        p.Label("GEWINNTABELLE", new SKPoint(p.Width / 2f, 50), 54, YrmaSymbolArt.Gold, true, 800, new Color(0.15f, 0.05f, 0, 1), 4);
        for (int i = 0; i < Paying.Length; i++)
        {
            Vector2 c = CellCentre(i);
            var at = new SKPoint(p.Width / 2f + c.X, p.Height / 2f - c.Y);
            p.FillRoundRect(new SKRect(at.X - 165, at.Y - 88, at.X + 165, at.Y + 88), 14, new Color(0, 0, 0, 0.3f));
            p.Canvas.Save();
            p.Canvas.Translate(at.X - 160, at.Y - 65);
            p.Canvas.Scale(130f / YrmaSymbolArt.Size);
            YrmaSymbolArt.Paint(p, Paying[i]);
            p.Canvas.Restore();
            for (int count = 3; count <= 5; count++)
            {
                Vector2 value = ValueOffset(count);
                p.Label(count + "x", new SKPoint(at.X - 5, at.Y - value.Y), 30, Color.White, true);
            }
        }
        string[] rules =
        [
            "Schild: Joker, ersetzt alle Symbole außer der Feuerschale",
            "3 Feuerschalen: 10 Freispiele, in Freispielen 10 weitere",
            "Planken stehen für das Bonussymbol des Spiels; 3 Planken auf Walze 1: bis zu 2 Nachdrehs",
        ];
        for (int i = 0; i < rules.Length; i++)
        {
            p.Label(rules[i], new SKPoint(p.Width / 2f, 700 + i * 46), 30, YrmaSymbolArt.Gold, false, p.Width - 120);
        }
    }
}
