/*
 * Paints the scene's larger pictures into one atlas, each under the name its constant gives.
 * Register ties every name to a pixel size and a paint callback; the hall and the window frame
 * each have one painter that takes the look as a flag, so both looks share their geometry and
 * differ only in colour. The reel pitch and row height set the sizes of the frame and the pattern
 * overview, and the frame's dividers follow the pitch as well.
 */
using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;

namespace murnival;

/// <summary>
/// The scene's painted pictures besides the symbols: the haunted hall behind the reels in both looks, the reel
/// window's frame, the overview of the ten patterns, and the logo.
/// </summary>
public static class MurnivalSceneArt
{
    public const string AtlasPath = "murnival/mrnv_normal";
    public const string Background = "background";
    public const string BackgroundFreeGame = "backgroundFG";
    public const string Frame = "frame";
    public const string FrameFreeGame = "frameFG";
    public const string Overview = "demoLines";
    public const string Logo = "logo";

    /// <summary>Reel pitch and row height of the window in the toolkit's virtual pixels.</summary>
    public const int ReelPitch = 152;
    public const int RowHeight = 136;
    /// <summary>
    /// Five reels of 152 give 760 pixels, three rows of 136 give 408. The overview's grid positions
    /// are fixed numbers chosen within this size, so they do not follow a change here.
    /// </summary>
    public const int WindowWidth = 5 * ReelPitch;
    public const int WindowHeight = 3 * RowHeight;

    public static void Register(ResourceRegistry registry) => PaintedUIAtlas.Register(registry, AtlasPath, builder =>
    {
        builder.Add(Background, 1136, 640, p => Hall(p, false));
        builder.Add(BackgroundFreeGame, 1136, 640, p => Hall(p, true));
        // The extra 40 pixels are a border of 20 on each side of the reel window; WindowFrame
        // counts on that 20 when it places the dividers.
        builder.Add(Frame, WindowWidth + 40, WindowHeight + 40, p => WindowFrame(p, false));
        builder.Add(FrameFreeGame, WindowWidth + 40, WindowHeight + 40, p => WindowFrame(p, true));
        builder.Add(Overview, WindowWidth, WindowHeight, PatternOverview);
        builder.Add(Logo, 420, 70, p => p.Label("MURNIVAL", new SKPoint(210, 35), 54, new Color(0.95f, 0.8f, 0.35f),
            bold: true, outline: new Color(0.2f, 0.05f, 0.25f), outlineWidth: 6));
    });

    private static void Hall(Painter p, bool freeGame)
    {
        Color top = freeGame ? new Color(0.05f, 0.22f, 0.18f) : new Color(0.18f, 0.08f, 0.26f);
        p.VerticalGradient(top, ArtColors.Shade(top, -0.7f));
        p.RadialGradient(new SKPoint(568, 120), 420, new Color(1, 1, 0.9f, freeGame ? 0.18f : 0.12f), new Color(1, 1, 1, 0));
        // The sixth arch starts at x = 1090 and would end at 1200, so the picture's right edge at
        // 1136 cuts it off.
        for (int arch = 0; arch < 6; arch++)
        {
            float x = 40 + arch * 210;
            p.FillRoundRect(new SKRect(x, 60, x + 110, 640), 55, ArtColors.WithAlpha(Color.Black, 0.25f));
        }
        p.FillCircle(new SKPoint(90, 70), 30, new Color(0.95f, 0.95f, 0.85f, 0.8f));
    }

    private static void WindowFrame(Painter p, bool freeGame)
    {
        var outer = new SKRect(2, 2, p.Width - 2, p.Height - 2);
        Color rim = freeGame ? new Color(0.75f, 0.9f, 0.85f) : new Color(0.9f, 0.72f, 0.3f);
        // A stroke lies centred on its path, so 14 pixels on a path inset by 9 cover 2 to 16
        // pixels from the edge. That keeps the rim within the 20 pixel border and off the reels.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, Color = ArtColors.ToSkia(rim) };
        p.Canvas.DrawRoundRect(new SKRect(9, 9, p.Width - 9, p.Height - 9), 18, 18, paint);
        p.OutlineRoundRect(outer, 20, ArtColors.Shade(rim, -0.5f), 3);
        // Only the four inner boundaries get a line, at x = 172, 324, 476 and 628; the rim closes
        // the outer sides.
        for (int reel = 1; reel < 5; reel++)
        {
            float x = 20 + reel * ReelPitch;
            p.FillRect(new SKRect(x - 1, 20, x + 1, p.Height - 20), ArtColors.WithAlpha(rim, 0.35f));
        }
    }

    /// <summary>The ten patterns as small five-by-three grids with the pattern's cells lit, two rows of five.</summary>
    private static void PatternOverview(Painter p)
    {
        p.FillRoundRect(new SKRect(0, 0, p.Width, p.Height), 18, new Color(0.05f, 0.02f, 0.08f, 0.82f));
        p.Label("GEWINNLINIEN", new SKPoint(p.Width / 2f, 30), 30, new Color(0.95f, 0.8f, 0.35f), bold: true);
        const float cell = 22;
        for (int pattern = 1; pattern <= 10; pattern++)
        {
            // Patterns count from 1, and the integer division picks the line of grids. Pattern 7
            // has index 6, so it lands in column 1 of the second line: left = 28 + 146 = 174, top
            // = 74 + 168 = 242.
            float left = 28 + (pattern - 1) % 5 * 146, top = 74 + (pattern - 1) / 5 * 168;
            int[] rows = MurnivalTables.allPatterns[pattern - 1];
            for (int reel = 0; reel < 5; reel++)
            {
                for (int row = 0; row < 3; row++)
                {
                    // Row 0 is the bottom row of the grid, hence 2 - row. The 3 pixels taken off
                    // each box leave the gaps between cells.
                    var box = new SKRect(left + reel * cell, top + (2 - row) * cell, left + reel * cell + cell - 3, top + (2 - row) * cell + cell - 3);
                    // The pattern holds one row number per reel, so at most one cell lights in
                    // each column.
                    p.FillRect(box, rows[reel] == row ? MurnivalComboLineArt.Colour(pattern) : new Color(0.3f, 0.25f, 0.35f));
                }
            }
            p.Label(pattern.ToString(), new SKPoint(left + 2.5f * cell, top + 3 * cell + 22), 26, Color.White, bold: true);
        }
    }
}
