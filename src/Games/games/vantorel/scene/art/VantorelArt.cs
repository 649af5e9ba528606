namespace SlotKiosk.Games.Vantorel.Art;

/// <summary>Background and reel frame of the Vantorel scene.</summary>
public static class VantorelArt
{
    /// <summary>The night blue of the scene, which the bands hiding the rolling symbols share.</summary>
    public static readonly Color Night = new(0.04f, 0.05f, 0.18f);

    public static Texture2D Background => ArtCache.Shared.GetOrCreate("vantorel/background", () =>
        PaintedTexture.Create("vantorel/background", 480, 270, p =>
        {
            p.Clear(Night);
            p.RadialGradient(new SKPoint(240, 60), 200, new Color(0.3f, 0.35f, 0.8f, 0.35f), new Color(0.3f, 0.35f, 0.8f, 0));
        }));

    /// <summary>The window's rim, drawn in front of the bands so the window keeps its edge all round.</summary>
    public static Texture2D ReelRim => ArtCache.Shared.GetOrCreate("vantorel/reelrim", () =>
        PaintedTexture.Create("vantorel/reelrim", 400, 250, p =>
            p.OutlineRoundRect(new SKRect(4, 4, 396, 246), 14, new Color(0.75f, 0.85f, 1), 7)));

    public static Texture2D ReelFrame => ArtCache.Shared.GetOrCreate("vantorel/reelframe", () =>
        PaintedTexture.Create("vantorel/reelframe", 400, 250, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 400, 250), 16, new Color(0.75f, 0.85f, 1), new Color(0.25f, 0.3f, 0.7f));
            p.FillRoundRect(new SKRect(8, 8, 392, 242), 10, new Color(0.03f, 0.03f, 0.12f));
        }));
}
