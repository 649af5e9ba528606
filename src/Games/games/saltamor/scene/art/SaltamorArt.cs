namespace SaltamorFrontend.Art;

/// <summary>Backdrops of the main and the free games, the reel frame and the title of the Saltamor scene.</summary>
public static class SaltamorArt
{
    public static readonly Color Gold = new(1, 0.8f, 0.25f);

    /// <summary>A sunset over a bullring: red sky into dusk, the arena's arches below.</summary>
    public static Texture2D Background => ArtCache.Shared.GetOrCreate("saltamor/background", () =>
        PaintedTexture.Create("saltamor/background", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.85f, 0.35f, 0.12f), new Color(0.55f, 0.08f, 0.1f), new Color(0.12f, 0.02f, 0.05f));
            arches(p, new Color(0.3f, 0.05f, 0.05f, 0.6f));
        }));

    /// <summary>The free games' night: deep blue with the frost's stars and the same arches.</summary>
    public static Texture2D FreeGameBackground => ArtCache.Shared.GetOrCreate("saltamor/freegames", () =>
        PaintedTexture.Create("saltamor/freegames", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.1f, 0.25f, 0.55f), new Color(0.05f, 0.1f, 0.3f), new Color(0.02f, 0.03f, 0.1f));
            var random = new Random(7);
            for (int i = 0; i < 60; i++)
            {
                p.FillPolygon(Painter.Star(new SKPoint(random.Next(480), random.Next(160)), 3, 1, 4), new Color(0.85f, 0.95f, 1, 0.8f));
            }
            arches(p, new Color(0.05f, 0.1f, 0.25f, 0.7f));
        }));

    public static Texture2D ReelFrame => ArtCache.Shared.GetOrCreate("saltamor/reelframe", () =>
        PaintedTexture.Create("saltamor/reelframe", 400, 250, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 400, 250), 16, Gold, new Color(0.55f, 0.3f, 0.05f));
            p.FillRoundRect(new SKRect(8, 8, 392, 242), 10, new Color(0.16f, 0.04f, 0.05f));
        }));

    /// <summary>The label above the free-game number.</summary>
    public static Texture2D FreeGameLabel => ArtCache.Shared.GetOrCreate("saltamor/freegamelabel", () =>
        PaintedTexture.Create("saltamor/freegamelabel", 360, 64, p =>
        {
            p.GradientRoundRect(new SKRect(2, 2, 358, 62), 14, new Color(0.2f, 0.45f, 0.85f), new Color(0.05f, 0.15f, 0.45f));
            p.OutlineRoundRect(new SKRect(2, 2, 358, 62), 14, Gold, 3);
            p.Label("FREISPIEL", new SKPoint(180, 32), 38, Color.White, bold: true, maxWidth: 330, outline: Color.Black, outlineWidth: 2);
        }));

    /// <summary>"VON" between the free game's number and the series' total.</summary>
    public static Texture2D FreeGameTotalLabel => ArtCache.Shared.GetOrCreate("saltamor/freegametotallabel", () =>
        PaintedTexture.Create("saltamor/freegametotallabel", 120, 48, p =>
            p.Label("VON", new SKPoint(60, 24), 32, Color.White, bold: true, outline: Color.Black, outlineWidth: 2)));

    private static void arches(Painter p, Color color)
    {
        p.FillRect(new SKRect(0, 200, 480, 270), color);
        for (int i = 0; i < 12; i++)
        {
            float x = i * 40 + 20;
            p.FillRoundRect(new SKRect(x - 12, 210, x + 12, 262), 12, new Color(0, 0, 0, 0.35f));
        }
    }
}
