/*
 * Paints the scene's two pictures through ArtCache.Shared, each under its own key, which must stay
 * distinct.
 */
namespace SlotKiosk.Games.Torvello.Art;

/// <summary>Background and reel frame of the Torvello scene.</summary>
public static class TorvelloArt
{
    public static Texture2D Background => ArtCache.Shared.GetOrCreate("torvello/background", () =>
        PaintedTexture.Create("torvello/background", 480, 270, p =>
            p.VerticalGradient(new Color(0.35f, 0.05f, 0.12f), new Color(0.15f, 0.02f, 0.2f), new Color(0.03f, 0.01f, 0.06f))));

    public static Texture2D ReelFrame => ArtCache.Shared.GetOrCreate("torvello/reelframe", () =>
        PaintedTexture.Create("torvello/reelframe", 400, 250, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 400, 250), 16, new Color(1, 0.8f, 0.25f), new Color(0.6f, 0.35f, 0.05f));
            // Painted second, over the gradient: inset by 8 on each side (400 - 8 = 392, 250 - 8 =
            // 242), it leaves the gradient showing as a rim.
            p.FillRoundRect(new SKRect(8, 8, 392, 242), 10, new Color(0.12f, 0.05f, 0.08f));
        }));
}
