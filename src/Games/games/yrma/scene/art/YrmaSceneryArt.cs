/*
 * Paints the static surroundings of the reels: a small backdrop texture and one atlas with tiles,
 * covers and panels. Create adds each piece once in main-game and once in free-game colours, and
 * both looks go through the same Tile, Cover or Panel painter, so a change of shape reaches both.
 * The backdrop is cached under its own key, apart from the atlas. Sizes derive from
 * YrmaSymbolArt.Size where a piece has to fit the symbol cells.
 */
namespace SlotKiosk.Games.Yrma.Art;

/// <summary>
/// The Yrma scenery: a fjord at dusk behind everything, and the atlas of the symbol tiles, the reel covers with
/// their carved borders and the panel backgrounds, each in its main-game and its free-game (fire-lit) look.
/// </summary>
public static class YrmaSceneryArt
{
    /// <summary>
    /// Five by three cells of 170 plus 35 pixels on each side give 920 by 580. Cover's opening
    /// starts at Border + 8 = 34, so it clears the cells by one pixel all round; change Border and
    /// this margin together.
    /// </summary>
    public const int CoverWidth = 5 * YrmaSymbolArt.Size + 70, CoverHeight = 3 * YrmaSymbolArt.Size + 70;
    public const int PanelWidth = 1880, PanelHeight = 150;
    public const int Border = 26;

    private static readonly Color MainWood = new(0.36f, 0.22f, 0.1f), FreeWood = new(0.45f, 0.12f, 0.05f);

    public static Texture2D Backdrop => ArtCache.Shared.GetOrCreate("yrma/backdrop", () =>
        PaintedTexture.Create("yrma/backdrop", 480, 270, p =>
        {
            p.VerticalGradient(new Color(0.12f, 0.16f, 0.32f), new Color(0.35f, 0.22f, 0.3f), new Color(0.06f, 0.08f, 0.12f));
            p.FillPolygon([new(0, 200), new(70, 120), new(130, 170), new(200, 90), new(270, 160), new(340, 100), new(420, 150), new(480, 110), new(480, 270), new(0, 270)],
                new Color(0.08f, 0.1f, 0.16f));
            // The water is painted after the mountains and hides everything of them below y = 215.
            p.FillRect(new SKRect(0, 215, 480, 270), new Color(0.05f, 0.08f, 0.14f));
            for (int i = 0; i < 30; i++)
            {
                // The multiplications with remainder scatter the stars in a fixed pattern, the
                // same at each painting. Star 8, for example, lands at (8, 56). All centres stay
                // above y = 80, clear of the highest peak at 90.
                p.FillCircle(new SKPoint(i * 61 % 480, i * 37 % 80), 0.8f, new Color(1, 1, 0.9f, 0.7f));
            }
        }));

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate("yrma/scenery", () =>
    {
        var builder = new AtlasBuilder();
        int cell = YrmaSymbolArt.Size;
        builder.Add(YrmaTextures.Tile, cell, cell, p => Tile(p, new Color(0.2f, 0.14f, 0.1f), new Color(0.1f, 0.07f, 0.05f)));
        builder.Add(YrmaTextures.FreeTile, cell, cell, p => Tile(p, new Color(0.35f, 0.1f, 0.05f), new Color(0.15f, 0.03f, 0.02f)));
        builder.Add(YrmaTextures.MainCover, CoverWidth, CoverHeight, p => Cover(p, MainWood, new Color(0.06f, 0.05f, 0.05f), true));
        // The line variant has the cover's exact size, so both can be laid on the same spot. With
        // filled false the window colour is not read.
        builder.Add(YrmaTextures.MainCover + YrmaTextures.CoverLine, CoverWidth, CoverHeight, p => Cover(p, MainWood, Color.Clear, false));
        builder.Add(YrmaTextures.FreeCover, CoverWidth, CoverHeight, p => Cover(p, FreeWood, new Color(0.12f, 0.03f, 0.02f), true));
        builder.Add(YrmaTextures.FreeCover + YrmaTextures.CoverLine, CoverWidth, CoverHeight, p => Cover(p, FreeWood, Color.Clear, false));
        builder.Add(YrmaTextures.MainPanel, PanelWidth, PanelHeight, p => Panel(p, MainWood));
        builder.Add(YrmaTextures.FreePanel, PanelWidth, PanelHeight, p => Panel(p, FreeWood));
        return builder.Build("yrma/scenery");
    });

    private static void Tile(Painter p, Color top, Color bottom)
    {
        p.GradientRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 10, top, bottom);
        p.OutlineRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 10, new Color(0, 0, 0, 0.6f), 2);
    }

    /// <summary>A carved wooden frame with gold studs; the cover fills the window dark, the line leaves it clear.</summary>
    private static void Cover(Painter p, Color wood, Color window, bool filled)
    {
        var outer = new SKRect(2, 2, p.Width - 2, p.Height - 2);
        var inner = new SKRect(Border + 8, Border + 8, p.Width - Border - 8, p.Height - Border - 8);
        // The window has to be filled before the ring and the outlines, which then cover its edge.
        // Without the fill the opening stays transparent.
        if (filled)
        {
            p.FillRoundRect(inner, 6, window);
        }
        // Even-odd filling turns the inner rectangle into a hole. Both outlines run the same way
        // round, so the default winding rule would fill the window with wood as well.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddRoundRect(outer, 22, 22);
        ring.AddRoundRect(inner, 6, 6);
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, p.Height),
            [ArtColors.ToSkia(ArtColors.Shade(wood, 0.12f)), ArtColors.ToSkia(wood), ArtColors.ToSkia(ArtColors.Shade(wood, -0.4f))], SKShaderTileMode.Clamp) };
        p.Canvas.DrawPath(ring, paint);
        p.OutlineRoundRect(outer, 22, YrmaSymbolArt.DeepGold, 4);
        p.OutlineRoundRect(inner, 6, YrmaSymbolArt.Gold, 3);
        for (int i = 0; i < 12; i++)
        {
            // Twelve studs have eleven gaps, so a width of 920 spaces them 80 apart, from x = 20
            // to 900. Their centres lie 17 pixels from the top and bottom edge, on the wooden
            // band.
            float x = 20 + i * (p.Width - 40) / 11f;
            p.FillCircle(new SKPoint(x, Border / 2f + 4), 5, YrmaSymbolArt.Gold);
            p.FillCircle(new SKPoint(x, p.Height - Border / 2f - 4), 5, YrmaSymbolArt.Gold);
        }
    }

    private static void Panel(Painter p, Color wood)
    {
        p.GradientRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 20, ArtColors.Shade(wood, 0.2f), ArtColors.Shade(wood, -0.5f));
        p.OutlineRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 20, YrmaSymbolArt.DeepGold, 4);
    }
}
