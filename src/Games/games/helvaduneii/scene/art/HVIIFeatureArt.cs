namespace SlotKiosk.Games.HelvaduneII.Art;

/// <summary>
/// The free-game art: the dragon banner's frames (a dragon flying across, wings beating, over a fiery sky), its
/// border, the captions, the counter plate, the end texts, the pictures of the five pairs, the scatter frame and
/// the two backgrounds.
/// </summary>
public static class HVIIFeatureArt
{
    public const string BannerCache = "helvaduneii/banner";
    public const string BannerTexture = "HVII_DragonFeature";
    public const string BannerPlate = "HVII_Feature_Plate";
    public const int BannerPlateWidth = 980, BannerPlateHeight = 380;
    public const int BannerFrames = 74;
    public const int BannerColumns = 8, BannerRows = 10;
    public const int BannerFrameWidth = 320, BannerFrameHeight = 120;

    private static readonly Color Gold = new(1, 0.84f, 0.3f), DarkGold = new(0.55f, 0.32f, 0.04f);
    private static readonly Color Ink = new(0.12f, 0.03f, 0.02f);
    private static readonly Color DragonGreen = new(0.2f, 0.65f, 0.22f);

    /// <summary>The banner's frames in rows from the top, frame 0 top left.</summary>
    public static PaintedAtlas Banner() => ArtCache.Shared.GetOrCreate(BannerCache, () =>
        new AtlasBuilder(BannerColumns * BannerFrameWidth + 8)
            .Add(BannerTexture, BannerColumns * BannerFrameWidth, BannerRows * BannerFrameHeight, paintBannerFrames)
            .Add(BannerPlate, BannerPlateWidth, BannerPlateHeight, p =>
                // opaque: nothing of the reels may show through a banner's words
                p.GradientRoundRect(new SKRect(0, 0, BannerPlateWidth, BannerPlateHeight), 26, new Color(0.3f, 0.06f, 0.04f), new Color(0.05f, 0.01f, 0.01f)))
            .Build(BannerCache));

    public static Texture2D Border => texture("border", 980, 380, p =>
    {
        p.OutlineRoundRect(new SKRect(6, 6, 974, 374), 26, Gold, 12);
        p.OutlineRoundRect(new SKRect(18, 18, 962, 362), 20, DarkGold, 4);
        foreach (SKPoint corner in new SKPoint[] { new(26, 26), new(954, 26), new(26, 354), new(954, 354) })
        {
            p.FillPolygon(Painter.Star(corner, 22, 8, 4), Gold);
        }
    });

    public static Texture2D FirstCaption => caption("caption-first", "10 FREISPIELE", "Ein Drachenpaar wird gezogen");

    public static Texture2D RetriggerCaption => caption("caption-retrigger", "+10 FREISPIELE", "Das Paar bleibt im Spiel");

    public static Texture2D EndCaption => caption("caption-end", "FREISPIELE GESPIELT", "");

    public static Texture2D WinSumLabel => texture("winsum-label", 360, 70, p =>
        p.Label("GEWINN", new SKPoint(180, 35), 48, Gold, bold: true, outline: Ink, outlineWidth: 6));

    /// <summary>
    /// The counter's plate, its labels above where the round and total digits stand (local x -395 and -180), the pair's
    /// caption left of where its picture stands.
    /// </summary>
    public static Texture2D CounterPlate => texture("counter", CounterWidth, 120, p =>
    {
        float centre = CounterWidth / 2f;
        p.GradientRoundRect(new SKRect(4, 4, CounterWidth - 4, 116), 22, new Color(0.35f, 0.08f, 0.05f, 0.92f), new Color(0.12f, 0.02f, 0.02f, 0.92f));
        p.OutlineRoundRect(new SKRect(4, 4, CounterWidth - 4, 116), 22, Gold, 4);
        p.Label("FREISPIEL", new SKPoint(centre - 410, 26), 24, Gold, bold: true);
        p.Label("VON", new SKPoint(centre - 195, 26), 24, Gold, bold: true);
        p.Label("DRACHENPAAR", new SKPoint(centre + 95, 60), 40, Gold, bold: true, maxWidth: 300, outline: Ink, outlineWidth: 5);
    });

    /// <summary>Where the counter's picture of the pair in play stands, right of its caption.</summary>
    public const float CounterPairX = 345;

    public const int CounterWidth = 1000;

    public static Texture2D ScatterFrame => texture("scatter-frame", (int)HelvaduneIIScene.Cell, (int)HelvaduneIIScene.Cell, p =>
    {
        p.OutlineRoundRect(new SKRect(4, 4, p.Width - 4, p.Height - 4), 14, new Color(0.3f, 1, 0.35f), 8);
        p.OutlineRoundRect(new SKRect(10, 10, p.Width - 10, p.Height - 10), 10, Gold, 3);
    });

    /// <summary>The picture of pair <paramref name="number"/>: both symbols side by side on a shield.</summary>
    public static Texture2D Pair(int number, ReelSymbol first, ReelSymbol second) =>
        texture("pair" + number, PairWidth, PairHeight, p => PaintPair(p, first, second));

    public const int PairWidth = 280, PairHeight = 170;

    /// <summary>A pair's picture in a <see cref="PairWidth"/> x <see cref="PairHeight"/> painter.</summary>
    public static void PaintPair(Painter p, ReelSymbol first, ReelSymbol second)
    {
        p.GradientRoundRect(new SKRect(4, 4, 276, 166), 20, new Color(0.45f, 0.1f, 0.06f), new Color(0.15f, 0.03f, 0.02f));
        p.OutlineRoundRect(new SKRect(4, 4, 276, 166), 20, Gold, 5);
        symbolAt(p, first.Name, 14);
        symbolAt(p, second.Name, 146);
        p.Label("+", new SKPoint(140, 85), 40, Gold, bold: true);
    }

    public static Texture2D MainBackground => texture("bg-main", 480, 270, p =>
    {
        // no part of it so dark that a gamble screen's dimming turns it black
        p.VerticalGradient(new Color(0.12f, 0.2f, 0.38f), new Color(0.12f, 0.14f, 0.24f), new Color(0.1f, 0.11f, 0.18f));
        mountains(p, new Color(0.16f, 0.14f, 0.26f));
    });

    public static Texture2D FreeGameBackground => texture("bg-fg", 480, 270, p =>
    {
        p.VerticalGradient(new Color(0.55f, 0.12f, 0.04f), new Color(0.3f, 0.05f, 0.03f), new Color(0.06f, 0.01f, 0.01f));
        p.RadialGradient(new SKPoint(240, 60), 180, new Color(1, 0.6f, 0.1f, 0.35f), new Color(1, 0.6f, 0.1f, 0));
        mountains(p, new Color(0.12f, 0.03f, 0.02f));
    });

    public static Texture2D ReelFrame => texture("reel-frame", 400, 250, p =>
    {
        p.GradientRoundRect(new SKRect(0, 0, 400, 250), 16, Gold, DarkGold);
        p.FillRoundRect(new SKRect(8, 8, 392, 242), 10, new Color(0.06f, 0.05f, 0.08f));
    });

    private static void symbolAt(Painter p, string name, float x)
    {
        p.Canvas.Save();
        p.Canvas.Translate(x, 25);
        p.Canvas.Scale(120f / HVIISymbolArt.Size);
        var inner = new Painter(p.Canvas, HVIISymbolArt.Size, HVIISymbolArt.Size);
        HVIISymbolArt.Tile(inner);
        HVIISymbolArt.Paint(inner, name);
        p.Canvas.Restore();
    }

    private static void mountains(Painter p, Color color) =>
        p.FillPolygon([new(0, 270), new(0, 190), new(70, 130), new(130, 180), new(210, 110), new(300, 175), new(380, 120), new(480, 185), new(480, 270)], color);

    private static Texture2D caption(string key, string title, string subtitle) => texture(key, 900, 200, p =>
    {
        p.Label(title, new SKPoint(450, 80), 96, Gold, bold: true, maxWidth: 880, outline: Ink, outlineWidth: 10);
        if (subtitle.Length > 0)
        {
            p.Label(subtitle, new SKPoint(450, 165), 40, Color.White, bold: true, maxWidth: 860, outline: Ink, outlineWidth: 5);
        }
    });

    private static Texture2D texture(string key, int width, int height, Action<Painter> paint) =>
        ArtCache.Shared.GetOrCreate("helvaduneii/" + key, () => PaintedTexture.Create("helvaduneii/" + key, width, height, paint));

    /// <summary>Frame k: the sky glows up, the dragon crosses from left to right beating its wings, the title fades in.</summary>
    private static void paintBannerFrames(Painter p)
    {
        for (int frame = 0; frame < BannerFrames; frame++)
        {
            SKCanvas canvas = p.Canvas;
            canvas.Save();
            canvas.Translate(frame % BannerColumns * BannerFrameWidth, frame / BannerColumns * BannerFrameHeight);
            canvas.ClipRect(new SKRect(0, 0, BannerFrameWidth, BannerFrameHeight));
            bannerFrame(new Painter(canvas, BannerFrameWidth, BannerFrameHeight), frame / (float)(BannerFrames - 1));
            canvas.Restore();
        }
    }

    private static void bannerFrame(Painter p, float t)
    {
        p.GradientRoundRect(new SKRect(0, 0, BannerFrameWidth, BannerFrameHeight), 12,
            new Color(0.35f + 0.4f * t, 0.08f + 0.2f * t, 0.04f, 0.95f), new Color(0.08f, 0.02f, 0.02f, 0.95f));
        p.RadialGradient(new SKPoint(160, 120), 150 * t + 10, new Color(1, 0.55f, 0.1f, 0.5f * t), new Color(1, 0.55f, 0.1f, 0));
        float x = -70 + t * (BannerFrameWidth + 30), y = 46 + 6 * (float)Math.Sin(t * 12);
        // No words on the flight: the captions and end texts over it say what happened.
        dragon(p, x, y, (float)Math.Sin(t * 40));
    }

    /// <summary>A flying dragon seen from the side, head to the right, at (x, y); <paramref name="beat"/> from -1 to 1 lifts the wing.</summary>
    private static void dragon(Painter p, float x, float y, float beat)
    {
        Color dark = new(0.06f, 0.32f, 0.1f), belly = new(0.75f, 0.7f, 0.3f);
        float wing = 26 * beat;
        p.FillPolygon([new(x - 6, y - 2), new(x - 20, y - 34 - wing), new(x - 2, y - 26 - wing), new(x + 8, y - 40 - wing), new(x + 18, y - 4)], dark);
        p.FillPolygon([new(x - 60, y + 4), new(x - 40, y - 2), new(x - 24, y + 2), new(x - 44, y + 8)], DragonGreen);
        p.FillPolygon([new(x - 30, y), new(x - 10, y - 8), new(x + 22, y - 8), new(x + 34, y - 2), new(x + 24, y + 10), new(x - 10, y + 10)], DragonGreen);
        p.FillPolygon([new(x - 10, y + 6), new(x + 22, y + 6), new(x + 24, y + 10), new(x - 10, y + 10)], belly);
        p.FillPolygon([new(x + 28, y - 6), new(x + 40, y - 16), new(x + 56, y - 14), new(x + 62, y - 8), new(x + 46, y - 2), new(x + 34, y + 2)], DragonGreen);
        p.FillPolygon([new(x + 42, y - 15), new(x + 38, y - 26), new(x + 48, y - 16)], new Color(0.9f, 0.85f, 0.6f));
        p.FillCircle(new SKPoint(x + 50, y - 11), 2, new Color(1, 0.9f, 0.1f));
        p.FillPolygon([new(x + 62, y - 8), new(x + 86, y - 14), new(x + 80, y - 6), new(x + 90, y), new(x + 62, y - 4)], new Color(1, 0.5f, 0.1f, 0.9f));
        p.FillPolygon([new(x - 4, y - 4), new(x - 16, y - 26 + wing), new(x + 4, y - 18 + wing), new(x + 16, y - 32 + wing), new(x + 22, y - 6)], DragonGreen);
    }
}
