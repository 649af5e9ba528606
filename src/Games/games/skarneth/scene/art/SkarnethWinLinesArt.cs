/*
 * Paints a path texture and a numbered tag for each configured pay line, adds two cell frames, and
 * builds them into one atlas. Create goes through the shared art cache under CacheName and
 * registers a paint callback per texture, which calls the private paint methods. LineTexture and
 * TagTexture form the names used at registration, so a lookup needs the same line number.
 */
using zyq.server.skarneth;

namespace SlotKiosk.Games.Skarneth.Art;

/// <summary>
/// The painted atlas of the ten win lines: each line's path over the window (672 wide, the window's height), its
/// number tag and the two cell frames, 140 x 136 for a symbol and 140 x 184 for a volcano.
/// </summary>
public static class SkarnethWinLinesArt
{
    public const string CacheName = "skarneth/winlines";
    public const int TexWidth = 672;
    public const int TexHeight = 3 * SkarnethSymbolArt.Height;
    public const int TagSize = 40;
    public const string TagPrefix = "SKRN_LineTag";
    public const string LinePrefix = "SKRN_Line";
    public const string Frame = "SKRN_Frame";
    public const string VolcanoFrame = "SKRN_FrameVolcano";
    public const int Stroke = 6;

    private static readonly LineTag Tag = new(8, new Color(0.2f, 0.1f, 0.05f), 24, new Color(0.1f, 0.05f, 0.02f));

    /// <summary>
    /// Indexed by line number minus one, so numbers must run from 1 to 10; an eleventh pay line
    /// needs another colour here or Create throws.
    /// </summary>
    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.3f, 0.65f, 1), new(0.35f, 0.9f, 0.35f), new(1, 0.35f, 0.3f), new(0.85f, 0.45f, 1),
        new(1, 0.6f, 0.15f), new(0.2f, 0.9f, 0.85f), new(1, 0.5f, 0.75f), new(0.7f, 0.95f, 0.2f), new(0.95f, 0.95f, 0.95f),
    ];

    public static string LineTexture(int number) => LinePrefix + number.ToString(CultureInfo.InvariantCulture);

    public static string TagTexture(int number) => TagPrefix + number.ToString(CultureInfo.InvariantCulture);

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in SkarnethConfiguration.PAY_LINES)
        {
            LineData data = line;
            Color color = LineColors[line.LineNumber - 1];
            builder.Add(LineTexture(line.LineNumber), TexWidth, TexHeight, p => paintPath(p, data, color));
            builder.Add(TagTexture(line.LineNumber), TagSize, TagSize, p => paintTag(p, data.LineNumber, color));
        }
        builder.Add(Frame, SkarnethSymbolArt.Width, SkarnethSymbolArt.Height, p => paintFrame(p, new Color(1, 0.85f, 0.2f)));
        builder.Add(VolcanoFrame, SkarnethSymbolArt.Width, SkarnethSymbolArt.VolcanoHeight, p => paintFrame(p, new Color(1, 0.4f, 0.1f)));
        return builder.Build(CacheName);
    });

    private static void paintFrame(Painter p, Color color)
    {
        // The inset of 3 is half the stroke of 6, so a stroke centred on the rectangle stays
        // inside the texture.
        p.OutlineRoundRect(new SKRect(3, 3, p.Width - 3, p.Height - 3), 10, color, 6);
        p.OutlineRoundRect(new SKRect(8, 8, p.Width - 8, p.Height - 8), 7, new Color(color.R, color.G, color.B, 0.4f), 2);
    }

    private static void paintPath(Painter p, LineData line, Color color)
    {
        // Row centres sit half a cell down: at height 136, rows 0, 1 and 2 give 68, 204 and 340.
        // The path runs from x = 20 to 652, half a tag in from each edge.
        SKPoint[] centres = WinLineArt.CellCentres(line, p.Width / 2f, SkarnethScene.Pitch, row => (row + 0.5f) * SkarnethSymbolArt.Height);
        using SKPath path = WinLineArt.PathThrough(centres, TagSize / 2f, p.Width - TagSize / 2f);
        // Drawn first and 4 wider, so the coloured stroke on top leaves a dark rim of 2 on each
        // side.
        p.RoundStroke(path, new Color(0, 0, 0, 0.6f), Stroke + 4f);
        p.RoundStroke(path, color, Stroke);
    }

    private static void paintTag(Painter p, int number, Color color) => Tag.Paint(p, number.ToString(CultureInfo.InvariantCulture), color);
}
