/*
 * Paints the still textures of the black/red gamble screen and the frames of its animated logo.
 * Each texture is requested from the shared art cache under a fixed key, or one ending in the
 * given text, with a painter that supplies the picture when the cache needs it. Layers go down
 * back to front, so the order of the paint calls decides what stays visible. The logo painter
 * bypasses the cache and draws straight into a cell its caller chooses.
 */
namespace SlotKiosk.Games.Plumvexa.Art;

/// <summary>The painted parts of the Plumvexa black/red screen: its table, the colour plaques and the title.</summary>
public static class PlumvexaGambleArt
{
    public static Texture2D Table => ArtCache.Shared.GetOrCreate("plumvexa/blackred/table", () =>
        PaintedTexture.Create("plumvexa/blackred/table", 750, 380, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 750, 380), 28, new Color(1, 0.85f, 0.35f), new Color(0.55f, 0.3f, 0.04f));
            // Inset by 8 on each side, so the gold laid down before it survives only as a rim 8
            // wide.
            p.GradientRoundRect(new SKRect(8, 8, 742, 372), 22, new Color(0.55f, 0.05f, 0.1f), new Color(0.18f, 0.01f, 0.04f));
            // The outer colour has alpha 0, which lets the glow fade into the red without a
            // visible edge.
            p.RadialGradient(new SKPoint(375, 170), 340, new Color(0.75f, 0.1f, 0.15f, 0.5f), new Color(0.2f, 0, 0.03f, 0));
            for (int i = 0; i < 24; i++)
            {
                // The stars run from x = 30 to 30 + 23 * 29 = 697, in two rows each 22 from the
                // table's edge.
                float x = 30 + i * 29;
                p.FillPolygon(Painter.Star(new SKPoint(x, 22), 5, 2, 4), new Color(1, 0.85f, 0.4f, 0.6f));
                p.FillPolygon(Painter.Star(new SKPoint(x, 358), 5, 2, 4), new Color(1, 0.85f, 0.4f, 0.6f));
            }
        }));

    /// <summary>A gold frame with stars, round the black strip at the table's left.</summary>
    public static Texture2D MarginRim => ArtCache.Shared.GetOrCreate("plumvexa/blackred/marginrim", () =>
        PaintedTexture.Create("plumvexa/blackred/marginrim", 124, 481, p =>
        {
            p.GradientRoundRect(new SKRect(0, 0, 124, 481), 14, new Color(1, 0.88f, 0.4f), new Color(0.6f, 0.33f, 0.05f));
            // Opaque black, not a hole: it leaves a gold rim of 10 and hides whatever is drawn
            // behind it.
            p.FillRoundRect(new SKRect(10, 10, 114, 471), 6, Color.Black);
        }));

    public static Texture2D Title => ArtCache.Shared.GetOrCreate("plumvexa/blackred/title", () =>
        PaintedTexture.Create("plumvexa/blackred/title", 720, 110, p =>
        {
            p.Label("SCHWARZ", new SKPoint(180, 55), 70, new Color(0.1f, 0.1f, 0.12f), bold: true, maxWidth: 330,
                outline: new Color(1, 0.85f, 0.35f), outlineWidth: 6);
            p.Label("oder", new SKPoint(410, 60), 38, new Color(1, 0.9f, 0.6f), bold: true);
            p.Label("ROT", new SKPoint(560, 55), 70, new Color(0.9f, 0.08f, 0.1f), bold: true, maxWidth: 240,
                outline: new Color(1, 0.85f, 0.35f), outlineWidth: 6);
        }));

    /// <summary>A plaque telling which panel key picks the colour.</summary>
    public static Texture2D Plaque(string text, bool red) => ArtCache.Shared.GetOrCreate("plumvexa/blackred/plaque/" + text, () =>
        PaintedTexture.Create("plumvexa/blackred/plaque/" + text, 260, 80, p =>
        {
            Color face = red ? new Color(0.85f, 0.08f, 0.1f) : new Color(0.1f, 0.1f, 0.12f);
            // The inset of 2 leaves room for the outer half of the outline, which is 4 wide.
            p.GradientRoundRect(new SKRect(2, 2, 258, 78), 20, ArtColors.Shade(face, 0.3f), face);
            p.OutlineRoundRect(new SKRect(2, 2, 258, 78), 20, new Color(1, 0.85f, 0.35f), 4);
            p.Label(text, new SKPoint(130, 40), 34, Color.White, bold: true, maxWidth: 230);
        }));

    /// <summary>A display frame with its caption above the digits.</summary>
    public static Texture2D DisplayBox(string caption) => ArtCache.Shared.GetOrCreate("plumvexa/blackred/box/" + caption, () =>
        PaintedTexture.Create("plumvexa/blackred/box/" + caption, 300, 110, p =>
        {
            // The box starts at y = 34 to keep the band above it free for the caption; the digits
            // are not painted here.
            p.FillRoundRect(new SKRect(2, 34, 298, 108), 14, new Color(0.03f, 0.02f, 0.06f, 0.92f));
            p.OutlineRoundRect(new SKRect(2, 34, 298, 108), 14, new Color(1, 0.8f, 0.3f), 3);
            p.Label(caption, new SKPoint(150, 16), 26, new Color(1, 0.9f, 0.6f), bold: true, maxWidth: 290);
        }));

    /// <summary>Four frames of the logo under a passing shine, for the peak's logo animation.</summary>
    public static void PaintLogoFrame(Painter p, int frame, SKRect cell)
    {
        p.Label("PLUMVEXA", new SKPoint(cell.MidX, cell.MidY), cell.Height * 0.6f, new Color(1, 0.86f, 0.3f), bold: true,
            maxWidth: cell.Width * 0.9f, outline: new Color(0.4f, 0.05f, 0.3f), outlineWidth: 5);
        // Frames 0 to 3 put the star at 0.15, 0.38, 0.61 and 0.84 of the cell's width; a frame 4
        // would land at 1.07, outside the cell.
        float x = cell.Left + cell.Width * (0.15f + 0.23f * frame);
        p.FillPolygon(Painter.Star(new SKPoint(x, cell.MidY - cell.Height * 0.2f), cell.Height * 0.25f, cell.Height * 0.07f, 4),
            new Color(1, 1, 1, 0.9f));
    }
}
