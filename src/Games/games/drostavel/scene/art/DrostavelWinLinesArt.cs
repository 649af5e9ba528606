/*
 * Builds one atlas holding three pictures for each win line: path, number tag and cell frame.
 * Create registers a painter for each under a prefix and the line's number, and ArtCache keeps the
 * result under CacheName.
 */
namespace SlotKiosk.Games.Drostavel.Art;

/// <summary>The win-lines atlas: per line its path ("Line" + number), its number tag ("Nr" + number) and its cell frame ("Frame" + number).</summary>
public static class DrostavelWinLinesArt
{
    public const string CacheName = "drostavel/winlines";
    public const string LinePrefix = "Line", TagPrefix = "Nr", FramePrefix = "Frame";
    public const int Stroke = 8, TagSize = 52;

    public static readonly LineData[] Lines = [LineData5QVR.LINE1, LineData5QVR.LINE2, LineData5QVR.LINE3, LineData5QVR.LINE4, LineData5QVR.LINE5];

    /// <summary>
    /// Matched to Lines by index, so a line added there needs a colour here, or Create runs past
    /// the end.
    /// </summary>
    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.25f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.85f, 0.4f, 1),
    ];

    public static int LineHeight(LineData line, float cell) => WinLineArt.LineHeight(line, cell, Stroke);

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        for (int i = 0; i < Lines.Length; i++)
        {
            // Declared inside the loop, so each painter keeps its own line, colour and number even
            // if it runs after the loop has moved on.
            LineData line = Lines[i];
            Color color = LineColors[i];
            int n = i + 1;
            string number = n.ToString(CultureInfo.InvariantCulture);
            builder.Add(LinePrefix + number, texWidth, LineHeight(line, cell), p => WinLineArt.PaintPath(p, line, cell, color, Stroke));
            builder.Add(TagPrefix + number, TagSize, TagSize, p => WinLineArt.PaintTag(p, n, color));
            builder.Add(FramePrefix + number, (int)cell, (int)cell, p => WinLineArt.PaintCellFrame(p, color, 8));
        }
        return builder.Build(CacheName);
    });
}
