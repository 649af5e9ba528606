using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace tazmet.Art;

/// <summary>The painted backgrounds of base and free games, the ten line pictures, the covers and the popup plate.</summary>
public static class TazmetSceneArt
{
    public const int BackgroundWidth = 1066, BackgroundHeight = 600;

    /// <summary>The window the lines are painted over: five reels of 145 and three rows of 136 scene units.</summary>
    public const int WindowWidth = 725, WindowHeight = 408;

    /// <summary>The scene behind the black/red table: the base game's sky and pyramids without the reel window.</summary>
    public static Texture2D GambleBackdrop() => ArtCache.Shared.GetOrCreate("tazmet/gambleBackdrop", () =>
        PaintedTexture.Create("tazmet_background_gamble", BackgroundWidth, BackgroundHeight, p =>
        {
            PaintSky(p, false);
            p.Label("TAZMET", new SKPoint(BackgroundWidth / 2f, 40), 44, TazmetSymbolArt.Gold, bold: true,
                outline: TazmetSymbolArt.DeepLapis, outlineWidth: 4);
        }));

    private static void PaintSky(Painter p, bool feature)
    {
        Color top = feature ? new Color(0.35f, 0.08f, 0.12f) : new Color(0.06f, 0.1f, 0.3f);
        Color bottom = feature ? new Color(0.12f, 0.02f, 0.06f) : new Color(0.02f, 0.03f, 0.1f);
        p.VerticalGradient(top, bottom);
        PaintPyramids(p, feature);
    }

    public static Texture2D Background(bool feature) => ArtCache.Shared.GetOrCreate("tazmet/background" + feature, () =>
        PaintedTexture.Create("tazmet_background_" + (feature ? "feature" : "base"), BackgroundWidth, BackgroundHeight, p =>
        {
            PaintSky(p, feature);
            // The reel window, whose centre lies 64 units above the picture's centre.
            var window = new SKRect(BackgroundWidth / 2f - 380, 236 - 214, BackgroundWidth / 2f + 380, 236 + 214);
            p.Glow(window, 16, new Color(1, 0.8f, 0.3f, 0.5f), 14);
            p.GradientRoundRect(window, 16, TazmetSymbolArt.Gold, TazmetSymbolArt.DarkGold);
            window.Inflate(-10, -10);
            p.FillRoundRect(window, 10, new Color(0.03f, 0.03f, 0.08f));
            p.Label(feature ? "FREISPIELE" : "TAZMET", new SKPoint(BackgroundWidth / 2f, 11), 20, TazmetSymbolArt.Gold,
                bold: true, outline: TazmetSymbolArt.DeepLapis, outlineWidth: 3);
        }));

    private static void PaintPyramids(Painter p, bool feature)
    {
        Color stone = feature ? new Color(0.55f, 0.25f, 0.15f, 0.5f) : new Color(0.75f, 0.6f, 0.3f, 0.35f);
        foreach ((float x, float size) in new[] { (90f, 150f), (230f, 90f), (880f, 170f), (1000f, 100f) })
        {
            float baseY = BackgroundHeight - 40;
            p.FillPolygon([new SKPoint(x - size, baseY), new SKPoint(x, baseY - size), new SKPoint(x + size, baseY)], stone);
        }
    }

    /// <summary>One line through its cells' centres, in its colour, over the whole window.</summary>
    public static Texture2D Line(int line, int[] rows) => ArtCache.Shared.GetOrCreate("tazmet/line" + line, () =>
        PaintedTexture.Create("tazmet_line" + line, WindowWidth, WindowHeight, p =>
        {
            var points = new List<SKPoint> { new(0, Y(rows[0])) };
            for (int reel = 0; reel < 5; reel++)
            {
                points.Add(new SKPoint(72.5f + 145 * reel, Y(rows[reel])));
            }
            points.Add(new SKPoint(WindowWidth, Y(rows[4])));
            using var shadow = Stroke(new Color(0, 0, 0, 0.6f), 11);
            using var stroke = Stroke(TazmetLines.Colors[line], 6);
            using var path = new SKPath();
            path.AddPoly([.. points], false);
            p.Canvas.DrawPath(path, shadow);
            p.Canvas.DrawPath(path, stroke);
        }));

    private static float Y(int row) => 68 + 136 * row;

    private static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        Color = ArtColors.ToSkia(color),
    };

    /// <summary>The static win frames' colours: the lines' four, then the pyramids'.</summary>
    public static readonly Color[] RahmenColors = [.. TazmetLines.Shades, new(1, 0.95f, 0.75f)];

    /// <summary>A static frame's width: a cell's, a little short of the reels' pitch.</summary>
    public const float RahmenWidth = 140;

    /// <summary>A white ring around one cell; its material gives it the line's colour.</summary>
    public static Texture2D CellRahmen() => ArtCache.Shared.GetOrCreate("tazmet/cellRahmen", () =>
        PaintedTexture.Create("tazmet_cell_rahmen", 140, 136, RahmenRing));

    /// <summary>A white ring around a whole reel, for a reel a Tazmet stands on.</summary>
    public static Texture2D ReelRahmen() => ArtCache.Shared.GetOrCreate("tazmet/reelRahmen", () =>
        PaintedTexture.Create("tazmet_reel_rahmen", 140, 408, RahmenRing));

    private static void RahmenRing(Painter p)
    {
        var ring = new SKRect(4, 4, p.Width - 4, p.Height - 4);
        p.OutlineRoundRect(ring, 12, new Color(0, 0, 0, 0.6f), 8);
        p.OutlineRoundRect(ring, 12, Color.White, 5);
    }

    /// <summary>A button's light: a warm ring just outside its face (the middle 200 × 90 of 230 × 120), which stays clear.</summary>
    public static Texture2D ButtonLight() => ArtCache.Shared.GetOrCreate("tazmet/buttonLight", () =>
        PaintedTexture.Create("tazmet_button_light", 230, 120, p =>
        {
            var ring = new SKRect(8, 8, 222, 112);
            p.OutlineGlow(ring, 18, new Color(1, 0.85f, 0.35f, 0.9f), 6, 2);
            p.OutlineRoundRect(ring, 18, new Color(1, 0.92f, 0.6f, 1), 2);
        }));

    /// <summary>The plate of a popup: gold rim around lapis.</summary>
    public static Texture2D PopupPlate() => ArtCache.Shared.GetOrCreate("tazmet/popup", () =>
        PaintedTexture.Create("tazmet_popup", 640, 300, p =>
        {
            var plate = new SKRect(10, 10, 630, 290);
            p.Glow(plate, 24, new Color(1, 0.85f, 0.4f, 0.6f), 10);
            p.GradientRoundRect(plate, 24, TazmetSymbolArt.Gold, TazmetSymbolArt.DarkGold);
            plate.Inflate(-12, -12);
            p.GradientRoundRect(plate, 16, TazmetSymbolArt.Lapis, TazmetSymbolArt.DeepLapis);
        }));

    /// <summary>A plain square the covers and the legend frame are tinted from.</summary>
    public static Texture2D White() => ArtCache.Shared.GetOrCreate("tazmet/white", () =>
        PaintedTexture.Create("tazmet_white", 8, 8, p => p.Clear(new Color(1, 1, 1))));
}
