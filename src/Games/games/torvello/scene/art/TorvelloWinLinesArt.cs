namespace SlotKiosk.Games.Torvello.Art;

/// <summary>
/// The painted atlas of the win lines: per line its path over the cell centres (named by its number), its number
/// tag with a dim and a lit frame, and the four coloured cell outlines.
/// </summary>
public static class TorvelloWinLinesArt
{
    public const string CacheName = "torvello/winlines";
    public const string TagPrefix = "TRVB_feld_linie";
    public const int TagFrames = 2;
    public const int TagSize = 44;
    public const int Stroke = 6;
    public const int FrameThickness = 8;

    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.25f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.85f, 0.4f, 1),
    ];

    public static readonly IReadOnlyDictionary<string, Color> FrameColors = new Dictionary<string, Color>
    {
        ["Green"] = new(0.2f, 0.85f, 0.25f),
        ["Yellow"] = new(1, 0.85f, 0.1f),
        ["Red"] = new(0.95f, 0.15f, 0.15f),
        ["Orange"] = new(1, 0.55f, 0.1f),
    };

    /// <summary>Height of a line's graphic: the rows its path spans, and the stroke.</summary>
    public static int LineHeight(LineData line, float cell) => WinLineArt.LineHeight(line, cell, Stroke);

    /// <summary>Height of the graphic's centre above the middle row.</summary>
    public static float LineCentreY(LineData line, float cell) => WinLineArt.LineCentreY(line, cell);

    /// <summary>All five lines <paramref name="texWidth"/> wide over cells of <paramref name="cell"/>, each frame one cell.</summary>
    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in TorvelloLineData5QVR.ALL)
        {
            LineData data = line;
            Color color = LineColors[line.LineNumber - 1];
            builder.Add(line.LineNumber.ToString(System.Globalization.CultureInfo.InvariantCulture), texWidth, LineHeight(line, cell),
                p => paintPath(p, data, cell, color));
            builder.Add(TagPrefix + line.LineNumber, TagSize * TagFrames, TagSize, p => paintTag(p, data.LineNumber, color));
        }
        foreach ((string name, Color color) in FrameColors)
        {
            builder.Add(name, (int)cell, (int)cell, p => p.OutlineRoundRect(p.Bounds, 0, color, FrameThickness));
        }
        return builder.Build(CacheName);
    });

    /// <summary>The path through the centres of the line's cells, the middle reel at the graphic's centre.</summary>
    private static void paintPath(Painter p, LineData line, float cell, Color color)
    {
        float top = WinLineArt.PathTop(line, cell, Stroke);
        using SKPath path = WinLineArt.PathThrough(WinLineArt.CellCentres(line, p.Width / 2f, cell, row => row * cell - top));
        p.RoundStroke(path, color, Stroke);
    }

    /// <summary>Frame 0 dim, frame 1 lit: the line's colour behind its number.</summary>
    private static void paintTag(Painter p, int number, Color color)
    {
        for (int frame = 0; frame < TagFrames; frame++)
        {
            bool lit = frame == 1;
            var cellRect = new SKRect(frame * TagSize + 2, 2, (frame + 1) * TagSize - 2, TagSize - 2);
            Color face = lit ? color : new Color(color.R * 0.3f, color.G * 0.3f, color.B * 0.3f);
            p.FillRoundRect(cellRect, 8, face);
            p.OutlineRoundRect(cellRect, 8, lit ? Color.White : new Color(0.35f, 0.35f, 0.35f), 2);
            p.Label(number.ToString(System.Globalization.CultureInfo.InvariantCulture), new SKPoint(cellRect.MidX, cellRect.MidY), 28,
                lit ? Color.Black : new Color(0.55f, 0.55f, 0.55f), bold: true);
        }
    }
}
