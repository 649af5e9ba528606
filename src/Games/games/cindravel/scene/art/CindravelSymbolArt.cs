namespace SlotKiosk.Games.Cindravel.Art;

/// <summary>
/// The painted symbols of the Cindravel reels on a night-blue card: the fruit, bell, star and seven from the shared
/// fruit painters, the ROCKET as a firework rocket and the WILD as its emblem.
/// </summary>
public static class CindravelSymbolArt
{
    public const int Size = FruitArt.Size;

    private static readonly Color RocketRed = new(0.92f, 0.16f, 0.14f), RocketDark = new(0.5f, 0.04f, 0.06f);
    private static readonly Color Gold = new(1, 0.84f, 0.25f), DarkGold = new(0.65f, 0.38f, 0.02f);

    /// <summary>The shared painter's name of each fruit the game's server names in capitals.</summary>
    private static readonly IReadOnlyDictionary<string, string> FruitNames = new Dictionary<string, string>
    {
        ["CHERRY"] = "Cherry", ["LEMON"] = "Lemon", ["ORANGE"] = "Orange", ["PLUM"] = "Plum", ["GRAPES"] = "Grape",
        ["STRAWBERRY"] = "Strawberry", ["MELON"] = "Melon", ["BELL"] = "Bell", ["STAR"] = "Star", ["SEVEN"] = "Seven",
    };

    public static Texture2D For(string symbolName) => SymbolTexture.Of("cindravel/symbol/" + symbolName, Size, Card, p => PaintSymbol(p, symbolName));

    /// <summary>The dark card behind a symbol, filling a <see cref="Size"/> square.</summary>
    public static void Card(Painter p)
    {
        p.GradientRoundRect(new SKRect(4, 4, Size - 4, Size - 4), 18, new Color(0.2f, 0.22f, 0.45f), new Color(0.05f, 0.05f, 0.16f));
        p.OutlineRoundRect(new SKRect(6, 6, Size - 6, Size - 6), 16, new Color(0.55f, 0.6f, 0.95f, 0.6f), 2);
    }

    /// <summary>Paints the named symbol into a <see cref="Size"/> square; an unknown name is written out.</summary>
    public static void PaintSymbol(Painter p, string symbolName)
    {
        switch (symbolName)
        {
            case "ROCKET": Rocket(p, 0); break;
            case "WILD": Wild(p); break;
            default: FruitArt.Paint(p, FruitNames.TryGetValue(symbolName, out string? fruit) ? fruit : symbolName); break;
        }
    }

    /// <summary>A firework rocket standing up, its flame <paramref name="flame"/> (0 to 1) long.</summary>
    public static void Rocket(Painter p, float flame)
    {
        float cx = Size / 2f;
        if (flame > 0)
        {
            p.FillPolygon([new SKPoint(cx - 14, 118), new SKPoint(cx + 14, 118), new SKPoint(cx, 118 + 40 * flame)], new Color(1, 0.7f, 0.1f));
            p.FillPolygon([new SKPoint(cx - 7, 118), new SKPoint(cx + 7, 118), new SKPoint(cx, 118 + 24 * flame)], new Color(1, 1, 0.7f));
        }
        p.FillPolygon([new SKPoint(cx - 22, 92), new SKPoint(cx - 40, 126), new SKPoint(cx - 22, 116)], RocketDark);
        p.FillPolygon([new SKPoint(cx + 22, 92), new SKPoint(cx + 40, 126), new SKPoint(cx + 22, 116)], RocketDark);
        p.GradientRoundRect(new SKRect(cx - 22, 46, cx + 22, 120), 6, RocketRed, RocketDark);
        p.FillRect(new SKRect(cx - 22, 66, cx + 22, 76), Gold);
        p.FillRect(new SKRect(cx - 22, 96, cx + 22, 102), Gold);
        p.FillPolygon([new SKPoint(cx - 24, 48), new SKPoint(cx + 24, 48), new SKPoint(cx, 14)], Gold);
        p.FillPolygon(Painter.Star(new SKPoint(cx, 86), 8, 3.5f, 5), Color.White);
    }

    /// <summary>The WILD emblem: a gold shield with the word on a red band.</summary>
    public static void Wild(Painter p)
    {
        p.FillPolygon(Painter.Star(new SKPoint(80, 80), 74, 54, 12), new Color(1, 0.85f, 0.3f, 0.55f));
        p.GradientRoundRect(new SKRect(18, 40, 142, 120), 22, Gold, DarkGold);
        p.FillRoundRect(new SKRect(24, 58, 136, 102), 10, new Color(0.8f, 0.08f, 0.1f));
        p.Label("WILD", new SKPoint(80, 81), 40, Color.White, bold: true, maxWidth: 108, outline: new Color(0.3f, 0, 0), outlineWidth: 3);
    }

    /// <summary>
    /// One picture of a firework burst: <paramref name="progress"/> 0 is a spark, 1 the burst at its widest, fading.
    /// </summary>
    public static void Burst(Painter p, float progress, int seed)
    {
        var centre = new SKPoint(Size / 2f, Size / 2f);
        Color[] colours = [new(1, 0.3f, 0.3f), new(1, 0.9f, 0.3f), new(0.4f, 0.9f, 1), new(0.7f, 0.4f, 1), new(0.4f, 1, 0.5f)];
        float radius = 12 + 60 * progress;
        float alpha = 1 - 0.6f * progress * progress;
        for (int ray = 0; ray < 14; ray++)
        {
            double angle = (ray * 360 / 14.0 + seed * 11) * Math.PI / 180;
            Color c = colours[(ray + seed) % colours.Length];
            var tip = new SKPoint(centre.X + radius * (float)Math.Cos(angle), centre.Y + radius * (float)Math.Sin(angle));
            p.FillCircle(tip, 5 - 2 * progress, c with { A = alpha });
            var mid = new SKPoint(centre.X + radius * 0.6f * (float)Math.Cos(angle), centre.Y + radius * 0.6f * (float)Math.Sin(angle));
            p.FillCircle(mid, 3, c with { A = alpha * 0.7f });
        }
        p.RadialGradient(centre, 18 * (1 - progress) + 4, new Color(1, 1, 0.85f, alpha), new Color(1, 0.8f, 0.3f, 0));
    }
}
