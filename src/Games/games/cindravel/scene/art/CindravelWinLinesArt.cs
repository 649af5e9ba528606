using zyq.server.cindravel;

namespace SlotKiosk.Games.Cindravel.Art;

/// <summary>
/// The painted atlas of the win lines: per line its path over the cell centres (named by its number), its number
/// tag with a dim and a lit frame, and one cell outline per line colour.
/// </summary>
public static class CindravelWinLinesArt
{
    public const string CacheName = "cindravel/winlines";
    public const string TagPrefix = "CZDR_line_tag";
    public const string FramePrefix = "CZDR_line_frame";
    public const int TagFrames = 2;
    public const int TagSize = 28;
    public const int Stroke = 5;
    public const int FrameThickness = 7;

    /// <summary>Ten colours, each worn by every tenth line.</summary>
    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.25f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.85f, 0.4f, 1),
        new(1, 0.55f, 0.1f), new(0.2f, 0.9f, 0.9f), new(1, 0.45f, 0.75f), new(0.7f, 0.9f, 0.2f), new(0.95f, 0.95f, 0.95f),
    ];

    public static Color ColorOf(int lineNumber) => LineColors[(lineNumber - 1) % LineColors.Length];

    /// <summary>Height of a line's graphic: the rows its path spans, and the stroke.</summary>
    public static int LineHeight(LineData line, float cell) => WinLineArt.LineHeight(line, cell, Stroke);

    /// <summary>Height of the graphic's centre above the middle of the four-row window.</summary>
    public static float LineCentreY(LineData line, float cell) =>
        ((CindravelConfiguration.VisibleRows - 1) / 2f - (line.Points.Min(p => p.Y) + line.Points.Max(p => p.Y)) / 2f) * cell;

    /// <summary>All 40 lines <paramref name="texWidth"/> wide over cells of <paramref name="cell"/>, each outline one cell.</summary>
    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in CindravelLineData5x4QVR.PAY_LINES)
        {
            LineData data = line;
            Color color = ColorOf(line.LineNumber);
            builder.Add(line.LineNumber.ToString(System.Globalization.CultureInfo.InvariantCulture), texWidth, LineHeight(line, cell),
                p => WinLineArt.PaintPath(p, data, cell, color, Stroke));
            builder.Add(TagPrefix + line.LineNumber, TagSize * TagFrames, TagSize, p => paintTag(p, data.LineNumber, color));
        }
        for (int colour = 0; colour < LineColors.Length; colour++)
        {
            Color color = LineColors[colour];
            builder.Add(FramePrefix + colour, (int)cell, (int)cell, p => WinLineArt.PaintCellFrame(p, color, FrameThickness));
        }
        return builder.Build(CacheName);
    });

    /// <summary>Frame 0 dim, frame 1 lit: the line's colour behind its number.</summary>
    private static void paintTag(Painter p, int number, Color color)
    {
        for (int frame = 0; frame < TagFrames; frame++)
        {
            bool lit = frame == 1;
            Color face = lit ? color : new Color(color.R * 0.3f, color.G * 0.3f, color.B * 0.3f);
            var cell = new Painter(p.Canvas, TagSize, TagSize);
            p.Canvas.Save();
            p.Canvas.Translate(frame * TagSize, 0);
            WinLineArt.PaintTag(cell, number, face);
            p.Canvas.Restore();
        }
    }
}
