namespace SlotKiosk.Games.Vantorel.Art;

/// <summary>
/// The painted atlas of the win lines: per line its path over the cell centres ("Line01" to "Line20"), its number
/// tags at the left and right end, a white cell frame and the four white frames of the Spiral's block cut to the
/// window, each tinted by the line's material.
/// </summary>
public static class VantorelWinLinesArt
{
    public const string CacheName = "vantorel/winlines";
    public const string CellFrame = "Frame_141x140";
    public const int TagSize = 38;
    public const int Stroke = 5;
    public const int FrameThickness = 7;

    private static readonly LineTag Tag = new(8, Color.White, 24, Color.Black);

    /// <summary>The spiral frame textures by the block's size in cells (columns, rows) inside the window.</summary>
    public static readonly IReadOnlyDictionary<string, (int Columns, int Rows)> SpiralFrames = new Dictionary<string, (int, int)>
    {
        ["Frame_282x280"] = (2, 2),
        ["Frame_282x420"] = (2, 3),
        ["Frame_423x420"] = (3, 3),
        ["Frame_423x280"] = (3, 2),
    };

    /// <summary>One colour per line number 1 to 20, index 0 white for the untinted material.</summary>
    public static readonly Color[] LineColors = [.. Enumerable.Range(0, 21).Select(colorOf)];

    public static string Number(int lineNumber) => lineNumber.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Height of a line's graphic: the rows its path spans, and the stroke.</summary>
    public static int LineHeight(LineData line, float cell) => WinLineArt.LineHeight(line, cell, Stroke);

    /// <summary>Height of the graphic's centre above the middle row.</summary>
    public static float LineCentreY(LineData line, float cell) => WinLineArt.LineCentreY(line, cell);

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in VantorelLineData5QVR.PAY_LINES)
        {
            LineData data = line;
            Color color = LineColors[line.LineNumber];
            string nn = Number(line.LineNumber);
            builder.Add("Line" + nn, texWidth, LineHeight(line, cell), p => paintPath(p, data, cell, color));
            builder.Add("LineTag" + nn, TagSize, TagSize, p => paintTag(p, data.LineNumber, color));
            builder.Add("LineTag" + nn + "_Right", TagSize, TagSize, p => paintTag(p, data.LineNumber, color));
        }
        builder.Add(CellFrame, (int)cell, (int)cell, p => p.OutlineRoundRect(p.Bounds, 6, Color.White, FrameThickness));
        foreach ((string name, (int columns, int rows)) in SpiralFrames)
        {
            builder.Add(name, (int)(cell * columns), (int)(cell * rows), p => p.OutlineRoundRect(p.Bounds, 10, Color.White, FrameThickness + 2));
        }
        return builder.Build(CacheName);
    });

    private static Color colorOf(int lineNumber)
    {
        if (lineNumber == 0)
        {
            return Color.White;
        }
        float hue = (lineNumber - 1) * 0.61803f % 1f;
        SKColor sk = SKColor.FromHsv(hue * 360, 75, 100);
        return new Color(sk.Red / 255f, sk.Green / 255f, sk.Blue / 255f);
    }

    /// <summary>The path through the centres of the line's cells, the middle reel at the graphic's centre.</summary>
    private static void paintPath(Painter p, LineData line, float cell, Color color)
    {
        float top = WinLineArt.PathTop(line, cell, Stroke);
        using SKPath path = WinLineArt.PathThrough(WinLineArt.CellCentres(line, p.Width / 2f, cell, row => row * cell - top), 0, p.Width);
        p.RoundStroke(path, color, Stroke);
    }

    private static void paintTag(Painter p, int number, Color color) => Tag.Paint(p, number.ToString(CultureInfo.InvariantCulture), color);
}
