namespace SlotKiosk.Games.LunescaII.Art;

/// <summary>
/// The painted atlas of the ten win lines: per line its path over the cell centres ("Line" + number), its number
/// tag ("Tag" + number) and the outline of a winning cell in its colour ("Frame" + number).
/// </summary>
public static class LunescaIIWinLinesArt
{
    public const string CacheName = "lunescaii/winlines";
    public const string LinePrefix = "Line", TagPrefix = "Tag", FramePrefix = "Frame";
    public const int TagSize = 46;
    public const int Stroke = 7;
    public const int FrameThickness = 8;

    private static readonly LineTag Tag = new(10, Color.White, 26, Color.Black);

    public static readonly LineData[] Lines =
    [
        LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5,
        LineData5QVR.LINE6, LineData5QVR.LINE7, LineData5QVR.LINE8, LineData5QVR.LINE9, LineData5QVR.LINE10,
    ];

    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.3f, 0.25f), new(0.3f, 0.65f, 1), new(0.35f, 0.95f, 0.4f), new(0.9f, 0.45f, 1),
        new(1, 0.6f, 0.15f), new(0.3f, 0.95f, 0.9f), new(1, 0.45f, 0.7f), new(0.7f, 0.85f, 0.3f), new(0.75f, 0.75f, 1),
    ];

    /// <summary>Height of a line's graphic: the rows its path spans, and the stroke.</summary>
    public static int LineHeight(LineData line, float cell) => WinLineArt.LineHeight(line, cell, Stroke);

    /// <summary>Height of the graphic's centre above the middle row.</summary>
    public static float LineCentreY(LineData line, float cell) => WinLineArt.LineCentreY(line, cell);

    /// <summary>Height of a row's centre above the graphic's centre.</summary>
    public static float RowAboveCentre(LineData line, int row, float cell) => (1 - row) * cell - LineCentreY(line, cell);

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in Lines)
        {
            LineData data = line;
            Color color = LineColors[line.LineNumber - 1];
            string number = line.LineNumber.ToString(CultureInfo.InvariantCulture);
            builder.Add(LinePrefix + number, texWidth, LineHeight(line, cell), p => paintPath(p, data, cell, color));
            builder.Add(TagPrefix + number, TagSize, TagSize, p => paintTag(p, data.LineNumber, color));
            builder.Add(FramePrefix + number, (int)cell, (int)cell, p => p.OutlineRoundRect(
                new SKRect(FrameThickness / 2f, FrameThickness / 2f, cell - FrameThickness / 2f, cell - FrameThickness / 2f), 10, color, FrameThickness));
        }
        return builder.Build(CacheName);
    });

    private static void paintPath(Painter p, LineData line, float cell, Color color)
    {
        float top = WinLineArt.PathTop(line, cell, Stroke);
        using SKPath path = WinLineArt.PathThrough(WinLineArt.CellCentres(line, p.Width / 2f, cell, row => row * cell - top), 0, p.Width);
        p.RoundStroke(path, color, Stroke);
    }

    private static void paintTag(Painter p, int number, Color color) => Tag.Paint(p, number.ToString(CultureInfo.InvariantCulture), color);
}
