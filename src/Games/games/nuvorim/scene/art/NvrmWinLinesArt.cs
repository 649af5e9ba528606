/*
 * Paints three pictures for each configured win line and packs them into one atlas obtained
 * through the shared art cache. WinLineArt supplies the geometry, while this class adds the
 * colours, the stroke width and the picture names. Size and drawing of a path must use the same
 * cell and Stroke, or the path no longer fits its picture.
 */
using zyq.server.nuvorim;

namespace SlotKiosk.Games.Nuvorim.Art;

/// <summary>
/// The painted atlas of the ten win lines: per line its path over the cell centres (named by its number), its
/// numbered tag and its coloured cell frame.
/// </summary>
public static class NvrmWinLinesArt
{
    public const string CacheName = "nuvorim/winlines";
    public const string TagPrefix = "Qelm_linetag_", FramePrefix = "Qelm_frame_";
    public const int TagSize = 46, Stroke = 7, FrameThickness = 8;

    private static readonly LineTag Tag = new(10, Color.White, 26, Color.Black, TagSize - 8);

    /// <summary>
    /// Indexed by line number minus one, so a line numbered above ten needs another colour here.
    /// </summary>
    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.25f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.85f, 0.4f, 1),
        new(1, 0.55f, 0.15f), new(0.2f, 0.95f, 0.9f), new(1, 0.5f, 0.7f), new(0.7f, 0.95f, 0.3f), new(0.6f, 0.6f, 1),
    ];

    public static int LineHeight(LineData line, float cell) => WinLineArt.LineHeight(line, cell, Stroke);

    /// <summary>Height of the graphic's centre above the middle row.</summary>
    public static float LineCentreY(LineData line, float cell) => WinLineArt.LineCentreY(line, cell);

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in NvrmConfiguration.LINES)
        {
            LineData data = line;
            Color color = LineColors[line.LineNumber - 1];
            string n = line.LineNumber.ToString(CultureInfo.InvariantCulture);
            builder.Add(n, texWidth, LineHeight(line, cell), p => path(p, data, cell, color));
            builder.Add(TagPrefix + n, TagSize, TagSize, p => tag(p, n, color));
            builder.Add(FramePrefix + n, (int)cell, (int)cell, p => p.OutlineRoundRect(new SKRect(3, 3, cell - 3, cell - 3), 14, color, FrameThickness));
        }
        return builder.Build(CacheName);
    });

    private static void path(Painter p, LineData line, float cell, Color color)
    {
        float top = WinLineArt.PathTop(line, cell, Stroke);
        // Subtracting top turns a row's height in the window into a height within this picture.
        // The path then runs half a cell beyond the first and last centres, so it crosses the
        // outer cells completely.
        SKPoint[] centres = WinLineArt.CellCentres(line, p.Width / 2f, cell, row => row * cell - top);
        using SKPath skPath = WinLineArt.PathThrough(centres, centres[0].X - cell / 2f, centres[^1].X + cell / 2f);
        p.RoundStroke(skPath, color, Stroke);
    }

    private static void tag(Painter p, string number, Color color) => Tag.Paint(p, number, color);
}
