namespace SlotKiosk.Games.Kobrenhal.Art;

/// <summary>
/// The painted atlases the symbol changes cut from, by their index in the game script's list (8 and 12 stay empty):
/// the ordinary symbols (9), the break animations that crack a wild's cell and spread it over its reel, the
/// golden and wild reel-long textures, and the five-of-a-kind sprites of the win-line display.
/// A cell texture is <see cref="CellWidth"/> x <see cref="CellHeight"/> per frame, a reel-long one three cells tall.
/// </summary>
public static class KobrenhalAtlasArt
{
    public const int CellWidth = 140, CellHeight = 136, ReelHeight = CellHeight * 3;
    public const int CellFrames = 4, BreakFrames = 6;
    public const int AtlasCount = 16;

    public const string WithoutWild = "_withoutwild";

    /// <summary>The ordinary texture of each model symbol on atlas 9.</summary>
    public static IReadOnlyDictionary<string, string> SymbolTextures { get; } = new Dictionary<string, string>
    {
        ["_10"] = "_10", ["_J"] = "_J", ["_Q"] = "_Q", ["_K"] = "_K", ["_A"] = "_A", ["VASE"] = "Vase", ["HORSE"] = "Horse",
        ["QUADRIGA"] = "Quadriga", ["THRONE"] = "Throne", ["WARRIOR"] = "Warrior", ["EMPEROR"] = "Emperor",
    };

    /// <summary>The textures of each atlas by index; the break textures name the row their wild breaks out of.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> TexturesOf = new Dictionary<int, string[]>
    {
        [0] = ["Warrior_Break_BOTTOM"],
        [1] = ["Emperor_wild_high_Main"],
        [2] = ["Emperor_Break_BOTTOM_MainGame"],
        [3] = ["Emperor_Break_TOP_FreeGame"],
        [4] = ["Warrior_Break_MIDDLE"],
        [5] = ["Warrior_Break_TOP"],
        [6] = ["Emperor_Break_BOTTOM_MIDDLE"],
        [7] = ["Emperor_Break_BOTTOM_TOP"],
        [9] = [.. SymbolTextures.Values, "Kbv_emperor" + WithoutWild, "Kbv_warrior" + WithoutWild],
        [10] = ["Emperor_Break_Middle_FreeGame"],
        [11] = ["KBV_Emperor_BREAK_Free_Bottom"],
        [13] = ["Emperpr_golden_high_long"],
        [14] = ["Emperpr_golden_high_long" + WithoutWild],
        [15] = ["Warrior_wild_high_long"],
    };

    /// <summary>The five-of-a-kind sprites of the win-line display, by their index in its atlas list.</summary>
    public static readonly string[] FiveOfAKindTextures = ["horse_low2", "Quadriga_low2", "Throne_low2", "vase_low2"];

    /// <summary>Frames side by side in a texture of these atlases.</summary>
    public static int FramesOf(string texture) => texture.Contains("Break", StringComparison.OrdinalIgnoreCase) ? BreakFrames : CellFrames;

    /// <summary>Whether the texture spans the whole reel.</summary>
    public static bool IsReelLong(string texture) =>
        texture.Contains("Break", StringComparison.OrdinalIgnoreCase) || texture.Contains("_long", StringComparison.Ordinal);

    /// <summary>The painted atlas of index <paramref name="index"/>, or null for an index without textures.</summary>
    public static PaintedAtlas? Atlas(int index) => TexturesOf.TryGetValue(index, out string[]? textures)
        ? ArtCache.Shared.GetOrCreate("kobrenhal/atlas" + index, () =>
        {
            var builder = new AtlasBuilder();
            foreach (string texture in textures)
            {
                string name = texture;
                builder.Add(name, CellWidth * FramesOf(name), IsReelLong(name) ? ReelHeight : CellHeight, p => PaintStrip(p, name));
            }
            return builder.Build("kobrenhal/atlas" + index);
        })
        : null;

    /// <summary>The five-of-a-kind sprites in one atlas, each a strip of cell frames.</summary>
    public static PaintedAtlas FiveOfAKind => ArtCache.Shared.GetOrCreate("kobrenhal/low2", () =>
    {
        var builder = new AtlasBuilder();
        foreach (string texture in FiveOfAKindTextures)
        {
            string name = texture;
            builder.Add(name, CellWidth * CellFrames, CellHeight, p => PaintFrames(p, CellFrames, CellHeight, (f, k) => FiveOfAKindFrame(f, name, k)));
        }
        return builder.Build("kobrenhal/low2");
    });

    /// <summary>The model symbol a texture shows: its own symbol for an ordinary one, else the wild it names.</summary>
    public static string SymbolOf(string texture)
    {
        foreach ((string symbol, string ordinary) in SymbolTextures)
        {
            if (texture == ordinary)
            {
                return symbol;
            }
        }
        return texture.Contains("arrior", StringComparison.Ordinal) ? "WARRIOR" : "EMPEROR";
    }

    private static void PaintStrip(Painter strip, string texture)
    {
        int frames = FramesOf(texture);
        string symbol = SymbolOf(texture);
        bool wildMark = !texture.EndsWith(WithoutWild, StringComparison.Ordinal);
        if (texture.Contains("Break", StringComparison.OrdinalIgnoreCase))
        {
            int origin = texture.Contains("TOP", StringComparison.OrdinalIgnoreCase) ? 0
                : texture.Contains("MIDDLE", StringComparison.OrdinalIgnoreCase) ? 1 : 2;
            bool golden = texture.Contains("Free", StringComparison.Ordinal);
            PaintFrames(strip, frames, ReelHeight, (p, k) => BreakFrame(p, symbol, origin, k / (frames - 1f), golden));
        }
        else if (IsReelLong(texture))
        {
            bool golden = texture.Contains("golden", StringComparison.Ordinal);
            PaintFrames(strip, frames, ReelHeight, (p, k) => WildReel(p, symbol, golden, wildMark, Pulse(k)));
        }
        else
        {
            PaintFrames(strip, frames, CellHeight, (p, k) =>
            {
                KobrenhalSymbolArt.Paint(p, symbol, Pulse(k), wildMark);
                if (texture == "Emperor_wild_high_Main")
                {
                    p.OutlineRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 14, new Color(1, 0.2f, 0.15f), 4);
                }
            });
        }
    }

    private static float Pulse(int frame) => frame / (CellFrames - 1f);

    /// <summary>Each frame painted in its own cell of the strip, left to right.</summary>
    private static void PaintFrames(Painter strip, int frames, int height, Action<Painter, int> paint) =>
        FrameStrip.Cells(strip, frames, CellWidth, height, paint);

    /// <summary>The whole reel as one wild: a golden or steel ground, the figure large in the middle and twice small.</summary>
    public static void WildReel(Painter p, string symbol, bool golden, bool wildMark, float glow)
    {
        bool emperor = symbol == "EMPEROR";
        Color top = golden ? KobrenhalSymbolArt.Gold : emperor ? new Color(0.75f, 0.12f, 0.12f) : new Color(0.55f, 0.6f, 0.7f);
        Color bottom = golden ? KobrenhalSymbolArt.DarkGold : emperor ? new Color(0.3f, 0.03f, 0.05f) : new Color(0.2f, 0.22f, 0.3f);
        p.GradientRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 16, top, bottom);
        p.RadialGradient(new SKPoint(p.Width / 2f, p.Height / 2f), p.Height * 0.45f, new Color(1, 0.95f, 0.6f, 0.25f + 0.35f * glow),
            new Color(1, 0.95f, 0.6f, 0));
        p.OutlineRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 16, golden ? new Color(1, 0.95f, 0.7f) : KobrenhalSymbolArt.Gold, 4);
        foreach (float y in new[] { 10f, CellHeight * 2 + 6 })
        {
            p.Canvas.Save();
            p.Canvas.Translate(20, y);
            KobrenhalSymbolArt.PaintFigure(new Painter(p.Canvas, CellWidth - 40, CellHeight - 16), symbol);
            p.Canvas.Restore();
        }
        p.Canvas.Save();
        p.Canvas.Translate(-10, CellHeight - 14);
        KobrenhalSymbolArt.PaintFigure(new Painter(p.Canvas, CellWidth + 20, CellHeight + 28), symbol);
        p.Canvas.Restore();
        if (wildMark)
        {
            p.Canvas.Save();
            p.Canvas.Translate(0, CellHeight * 2);
            KobrenhalSymbolArt.WildBand(new Painter(p.Canvas, CellWidth, CellHeight));
            p.Canvas.Restore();
        }
    }

    /// <summary>
    /// The wild's cell cracks open (first frames) and the wild spreads from its row over the reel until, at
    /// <paramref name="progress"/> 1, the reel-long wild stands; <paramref name="originRow"/> counts from the top.
    /// </summary>
    private static void BreakFrame(Painter p, string symbol, int originRow, float progress, bool golden)
    {
        float crack = Math.Min(1, progress * 2.5f);
        float spread = Math.Clamp((progress - 0.3f) / 0.7f, 0, 1);
        float cellTop = originRow * CellHeight;
        float reach = spread * ReelHeight;
        var shown = new SKRect(0, Math.Max(0, cellTop - reach), p.Width, Math.Min(ReelHeight, cellTop + CellHeight + reach));
        p.Canvas.Save();
        p.Canvas.ClipRect(shown);
        // the band comes with the whole reel: a label cut off by the spread would stand outside what the frame shows
        WildReel(p, symbol, golden, !golden && spread >= 1, progress);
        p.Canvas.Restore();
        if (spread < 1)
        {
            p.Canvas.Save();
            p.Canvas.Translate(0, cellTop);
            var cell = new Painter(p.Canvas, CellWidth, CellHeight);
            // the cracking cell loses its wild band: the reel-long wild brings it
            if (spread == 0)
            {
                KobrenhalSymbolArt.Paint(cell, symbol, crack, wildMark: false);
            }
            Cracks(cell, crack * (1 - spread));
            p.Canvas.Restore();
        }
    }

    private static void Cracks(Painter p, float amount)
    {
        if (amount <= 0)
        {
            return;
        }
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ArtColors.ToSkia(new Color(1, 0.95f, 0.7f, amount)),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
        };
        var centre = new SKPoint(p.Width / 2f, p.Height / 2f);
        for (int i = 0; i < 7; i++)
        {
            double a = i * Math.PI * 2 / 7 + 0.3;
            float length = 70 * amount;
            var mid = new SKPoint(centre.X + (float)Math.Cos(a + 0.25) * length * 0.5f, centre.Y + (float)Math.Sin(a + 0.25) * length * 0.5f);
            var end = new SKPoint(centre.X + (float)Math.Cos(a) * length, centre.Y + (float)Math.Sin(a) * length);
            p.Canvas.DrawLine(centre, mid, paint);
            p.Canvas.DrawLine(mid, end, paint);
        }
    }

    /// <summary>A picture symbol on a gold frame whose sparkles wander from frame to frame.</summary>
    private static void FiveOfAKindFrame(Painter p, string texture, int frame)
    {
        string symbol = texture switch
        {
            "horse_low2" => "HORSE",
            "Quadriga_low2" => "QUADRIGA",
            "Throne_low2" => "THRONE",
            _ => "VASE",
        };
        p.GradientRoundRect(new SKRect(1, 1, p.Width - 1, p.Height - 1), 16, KobrenhalSymbolArt.Gold, KobrenhalSymbolArt.DarkGold);
        p.Canvas.Save();
        p.Canvas.Translate(6, 6);
        KobrenhalSymbolArt.Paint(new Painter(p.Canvas, p.Width - 12, p.Height - 12), symbol, Pulse(frame));
        p.Canvas.Restore();
        for (int i = 0; i < 5; i++)
        {
            double a = (i * 72 + frame * 18) * Math.PI / 180;
            var at = new SKPoint(p.Width / 2f + 58 * (float)Math.Cos(a), p.Height / 2f + 56 * (float)Math.Sin(a));
            p.FillPolygon(Painter.Star(at, 9, 3, 4), Color.White);
        }
    }
}
