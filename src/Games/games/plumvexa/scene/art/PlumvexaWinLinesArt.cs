namespace SlotKiosk.Games.Plumvexa.Art;

/// <summary>
/// The painted atlas of the win lines: the straight line "linie_10_1_2_3" that the three row lines share, the V
/// lines "linie_10_4" and "linie_10_5", the number tags "rg_LineTag_1" to "rg_LineTag_5" and the cell frames
/// "rg_rahmen10_1_2_3", "rg_rahmen10_4" and "rg_rahmen10_5".
/// </summary>
public static class PlumvexaWinLinesArt
{
    public const string CacheName = "plumvexa/winlines";
    public const string RowLine = "linie_10_1_2_3";
    public const string RowFrame = "rg_rahmen10_1_2_3";
    public const string LinePrefix = "linie_10_";
    public const string FramePrefix = "rg_rahmen10_";
    public const string TagPrefix = "rg_LineTag_";
    public const int Stroke = 8;
    public const int TagSize = 52;
    public const int FrameThickness = 8;

    /// <summary>Colour of line n (1-based): the rows gold, the V from the top red, the V from the bottom blue.</summary>
    public static Color ColorOf(int lineNumber) => lineNumber switch
    {
        4 => new Color(1, 0.25f, 0.2f),
        5 => new Color(0.3f, 0.65f, 1),
        _ => new Color(1, 0.82f, 0.15f),
    };

    public static string LineTexture(int lineNumber) => lineNumber <= 3 ? RowLine : LinePrefix + lineNumber;

    public static string FrameTexture(int lineNumber) => lineNumber <= 3 ? RowFrame : FramePrefix + lineNumber;

    public static string TagTexture(int lineNumber) => TagPrefix + lineNumber;

    /// <summary>Height of a line's graphic: the rows its path spans, and the stroke.</summary>
    public static int LineHeight(LineData line, float cell) => WinLineArt.LineHeight(line, cell, Stroke);

    /// <summary>Height of the graphic's centre above the middle row.</summary>
    public static float LineCentreY(LineData line, float cell) => WinLineArt.LineCentreY(line, cell);

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        LineData[] lines = PlumvexaConfigration.LINES;
        builder.Add(RowLine, texWidth, LineHeight(lines[0], cell), p => paintPath(p, lines[0], cell, ColorOf(1)));
        for (int n = 4; n <= 5; n++)
        {
            LineData line = lines[n - 1];
            Color color = ColorOf(n);
            builder.Add(LinePrefix + n, texWidth, LineHeight(line, cell), p => paintPath(p, line, cell, color));
        }
        for (int n = 1; n <= 5; n++)
        {
            int number = n;
            builder.Add(TagTexture(n), TagSize, TagSize, p => paintTag(p, number));
        }
        foreach (int n in new[] { 1, 4, 5 })
        {
            Color color = ColorOf(n);
            builder.Add(FrameTexture(n), (int)cell, (int)cell, p =>
            {
                p.OutlineRoundRect(new SKRect(3, 3, cell - 3, cell - 3), 14, ArtColors.Shade(color, -0.45f), FrameThickness + 4);
                p.OutlineRoundRect(new SKRect(5, 5, cell - 5, cell - 5), 12, color, FrameThickness);
            });
        }
        return builder.Build(CacheName);
    });

    /// <summary>The path through the centres of the line's cells, the middle reel at the graphic's centre.</summary>
    private static void paintPath(Painter p, LineData line, float cell, Color color)
    {
        float top = WinLineArt.PathTop(line, cell, Stroke);
        using SKPath path = WinLineArt.PathThrough(WinLineArt.CellCentres(line, p.Width / 2f, cell, row => row * cell - top), 0, p.Width);
        p.RoundStroke(path, ArtColors.Shade(color, -0.6f), Stroke);
        p.RoundStroke(path, color, Stroke - 3);
    }

    /// <summary>A round badge in the line's colour with its number.</summary>
    private static void paintTag(Painter p, int number)
    {
        var centre = new SKPoint(TagSize / 2f, TagSize / 2f);
        Color color = ColorOf(number);
        p.RadialGradient(centre, TagSize / 2f - 2, ArtColors.Shade(color, 0.35f), ArtColors.Shade(color, -0.35f));
        p.OutlineCircle(centre, TagSize / 2f - 3, Color.White, 3);
        p.Label(number.ToString(System.Globalization.CultureInfo.InvariantCulture), centre, 30, Color.Black, bold: true);
    }
}
