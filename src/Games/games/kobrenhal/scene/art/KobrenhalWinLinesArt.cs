using zyq.server.kobrenhal;

namespace SlotKiosk.Games.Kobrenhal.Art;

/// <summary>
/// The win lines' atlas: per line its path over the cell centres (named by its number, <see cref="LineWidth"/>
/// wide), its number tag, and its one-cell and whole-reel frames in the line's colour.
/// </summary>
public static class KobrenhalWinLinesArt
{
    public const string CacheName = "kobrenhal/winlines";
    public const int LineWidth = 672, Stroke = 7, TagSize = 46, FrameThickness = 7;
    public const string TagPrefix = "Nr", FramePrefix = "Frame", BigFramePrefix = "BigFrame";

    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.25f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.85f, 0.4f, 1),
    ];

    private static readonly LineTag Tag = new(9, Color.White, 30, Color.Black);

    public static string Number(int lineNumber) => lineNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>Height of a line's picture: the rows its path spans, and the stroke.</summary>
    public static int LineHeight(LineData line) => WinLineArt.LineHeight(line, KobrenhalScene.Cell, Stroke);

    /// <summary>Height of the picture's centre above the middle row.</summary>
    public static float LineCentreY(LineData line) => WinLineArt.LineCentreY(line, KobrenhalScene.Cell);

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in KobrenhalConfiguration.PAY_LINES)
        {
            LineData data = line;
            Color color = LineColors[line.LineNumber - 1];
            string n = Number(line.LineNumber);
            builder.Add(n, LineWidth, LineHeight(line), p => PaintPath(p, data, color));
            builder.Add(TagPrefix + n, TagSize, TagSize, p => PaintTag(p, data.LineNumber, color));
            builder.Add(FramePrefix + n, (int)KobrenhalScene.SymbolWidth, (int)KobrenhalScene.Cell,
                p => p.OutlineRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 10, color, FrameThickness));
            builder.Add(BigFramePrefix + n, (int)KobrenhalScene.SymbolWidth, (int)KobrenhalScene.Cell * 3,
                p => p.OutlineRoundRect(new SKRect(2, 2, p.Width - 2, p.Height - 2), 14, color, FrameThickness));
        }
        return builder.Build(CacheName);
    });

    private static void PaintPath(Painter p, LineData line, Color color)
    {
        float top = WinLineArt.PathTop(line, KobrenhalScene.Cell, Stroke);
        SKPoint[] centres = WinLineArt.CellCentres(line, p.Width / 2f, KobrenhalScene.ReelPitch, row => row * KobrenhalScene.Cell - top);
        using SKPath path = WinLineArt.PathThrough(centres, 0, p.Width);
        p.RoundStroke(path, color, Stroke);
    }

    private static void PaintTag(Painter p, int number, Color color) => Tag.Paint(p, Number(number), color);
}
