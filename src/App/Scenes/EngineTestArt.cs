/*
 * Paints the pictures the app's own scenes share. Each property asks the shared cache by key and
 * paints only when the key is not there yet, so a property can be read as often as needed. A key
 * must stay unique, because two pictures under one key would share the first one painted.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace SlotKiosk.App.Scenes;

/// <summary>The painted textures of the engine test scene, made once per process.</summary>
public static class EngineTestArt
{
    public static Texture2D Background => ArtCache.Shared.GetOrCreate("enginetest/background", () =>
        PaintedTexture.Create("enginetest/background", 480, 270, p =>
            p.VerticalGradient(new Color(0.05f, 0.08f, 0.25f), new Color(0.18f, 0.05f, 0.30f), new Color(0.02f, 0.02f, 0.08f))));

    /// <summary>
    /// Plain white takes on whatever tint the material gives it, so one small texture serves
    /// coloured squares of any size.
    /// </summary>
    public static Texture2D White => ArtCache.Shared.GetOrCreate("enginetest/white", () =>
        PaintedTexture.Create("enginetest/white", 4, 4, p => p.Clear(Color.White)));

    public static Texture2D Star => ArtCache.Shared.GetOrCreate("enginetest/star", () =>
        PaintedTexture.Create("enginetest/star", 256, 256, p =>
        {
            var c = new SKPoint(128, 128);
            // Painted first so that it lies under the star. The glow fades to zero alpha at radius
            // 128, exactly the texture's edge, so no square border shows.
            p.RadialGradient(c, 128, new Color(1, 0.9f, 0.4f, 0.7f), new Color(1, 0.6f, 0, 0));
            SKPoint[] star = Painter.Star(c, 110, 48, 5);
            p.FillPolygon(star, new Color(1, 0.78f, 0.1f));
            p.OutlinePolygon(star, new Color(0.55f, 0.3f, 0), 6);
        }));

    public static Texture2D Coin => ArtCache.Shared.GetOrCreate("enginetest/coin", () =>
        PaintedTexture.Create("enginetest/coin", 200, 200, p =>
        {
            var c = new SKPoint(100, 100);
            p.FillCircle(c, 96, new Color(0.75f, 0.1f, 0.1f));
            p.OutlineCircle(c, 96, new Color(1, 0.85f, 0.3f), 8);
            p.Label("7", c, 120, Color.White, bold: true, outline: Color.Black, outlineWidth: 6);
        }));

    public static PaintedAtlas Button => ArtCache.Shared.GetOrCreate("enginetest/button", () =>
        ButtonFrames.Create("enginetest/button", new ButtonStyle(320, 110, new Color(0.1f, 0.55f, 0.2f), "Drehen")));

    /// <summary>
    /// EngineTestScene puts each digit on a quad of the same 64 by 96.
    /// </summary>
    public static Texture2D Digits => ArtCache.Shared.GetOrCreate("enginetest/digits", () =>
        DigitStrip.Create("enginetest/digits", 64, 96, new Color(1, 0.9f, 0.2f), outline: Color.Black));
}
