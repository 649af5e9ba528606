namespace SlotKiosk.Games.Plumvexa.Art;

/// <summary>Background, reel frame, logo and the red glow of five-of-a-kind wins.</summary>
public static class PlumvexaArt
{
    public static Texture2D Background => ArtCache.Shared.GetOrCreate("plumvexa/background", () =>
        PaintedTexture.Create("plumvexa/background", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.3f, 0.08f, 0.42f), new Color(0.12f, 0.04f, 0.28f), new Color(0.03f, 0.02f, 0.1f));
            for (int i = 0; i < 40; i++)
            {
                p.FillCircle(new SKPoint(i * 97 % 480, i * 53 % 120), 1 + i % 3 * 0.6f, new Color(1, 0.9f, 0.7f, 0.35f));
            }
        }));

    /// <summary>
    /// The gold rim round the reel window, <paramref name="width"/> x <paramref name="height"/> with a rim of
    /// <paramref name="rim"/>; its inside is clear, so it stands in front of the reels.
    /// </summary>
    public static Texture2D ReelFrame(int width, int height, int rim) => ArtCache.Shared.GetOrCreate("plumvexa/reelframe", () =>
        PaintedTexture.Create("plumvexa/reelframe", width, height, p =>
        {
            using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
            ring.AddRoundRect(new SKRect(0, 0, width, height), 26, 26);
            ring.AddRoundRect(new SKRect(rim, rim, width - rim, height - rim), 10, 10);
            using var gold = new SKPaint { IsAntialias = true };
            gold.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                [ArtColors.ToSkia(new Color(1, 0.9f, 0.45f)), ArtColors.ToSkia(new Color(0.62f, 0.34f, 0.05f)),
                    ArtColors.ToSkia(new Color(1, 0.8f, 0.3f))], SKShaderTileMode.Clamp);
            p.Canvas.DrawPath(ring, gold);
            p.OutlineRoundRect(new SKRect(rim - 3, rim - 3, width - rim + 3, height - rim + 3), 12, new Color(0.45f, 0.08f, 0.4f), 5);
            for (int i = 0; i < 18; i++)
            {
                float x = 40 + i * (width - 80) / 17f;
                p.FillCircle(new SKPoint(x, rim / 2f), 5, new Color(1, 0.97f, 0.8f));
                p.FillCircle(new SKPoint(x, height - rim / 2f), 5, new Color(1, 0.97f, 0.8f));
            }
        }));

    /// <summary>The dark glass behind the reels.</summary>
    public static Texture2D ReelWindow => ArtCache.Shared.GetOrCreate("plumvexa/reelwindow", () =>
        PaintedTexture.Create("plumvexa/reelwindow", 64, 64, p =>
            p.VerticalGradient(new Color(0.12f, 0.05f, 0.2f), new Color(0.03f, 0.02f, 0.08f), new Color(0.12f, 0.05f, 0.2f))));

    /// <summary>The title over the reels: the name in gold with a plum beside it.</summary>
    public static Texture2D Logo => ArtCache.Shared.GetOrCreate("plumvexa/logo", () =>
        PaintedTexture.Create("plumvexa/logo", 720, 130, p =>
        {
            p.Glow(new SKRect(40, 20, 680, 110), 40, new Color(1, 0.5f, 0.9f, 0.6f), 14);
            p.Label("PLUMVEXA", new SKPoint(400, 66), 92, new Color(1, 0.86f, 0.3f), bold: true, maxWidth: 560,
                outline: new Color(0.35f, 0.05f, 0.3f), outlineWidth: 8);
            p.PaintPlaced(8, 8, 0.72f, PlumvexaSymbolArt.Size, plum => PlumvexaSymbolArt.PaintSymbol(plum, "Plum"));
        }));

    /// <summary>A red halo round a reel cell, brightest at its rim; drawn additively over the symbol.</summary>
    public static Texture2D RedGlow => ArtCache.Shared.GetOrCreate("plumvexa/redglow", () =>
        PaintedTexture.Create("plumvexa/redglow", 128, 128, p =>
        {
            var rect = new SKRect(10, 10, 118, 118);
            p.OutlineGlow(rect, 18, new Color(1, 0.08f, 0.04f, 0.95f), 14, 5);
            p.OutlineRoundRect(rect, 18, new Color(1, 0.3f, 0.15f), 3);
            p.RadialGradient(new SKPoint(64, 64), 56, new Color(1, 0.1f, 0.05f, 0), new Color(1, 0.1f, 0.05f, 0.35f));
        }));
}
