/*
 * Paints every win-line graphic of the game into one atlas, cached under a single name. For each
 * entry of the line data, Create adds the line's path and its two tags in that line's colour, then
 * one cell outline per frame colour. LineTexture and TagTexture build the keys, so lookups should
 * go through them too.
 */
namespace SlotKiosk.Games.Ambrosett.Art;

/// <summary>
/// The painted atlas of the ten win lines: "Line01" to "Line10", their tags "LineTag" + n + "left"/"right", and
/// the cell outlines "Green", "Yellow", "Red" and "Orange".
/// </summary>
public static class AmbrosettWinLinesArt
{
    public const string CacheName = "ambrosett/winlines";
    public const int TagSize = 40;
    public const int Stroke = 6;
    public const int FrameThickness = 8;

    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.25f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.85f, 0.4f, 1),
        new(1, 0.55f, 0.1f), new(0.2f, 0.9f, 0.9f), new(1, 0.45f, 0.7f), new(0.7f, 0.9f, 0.2f), new(0.6f, 0.6f, 1),
    ];

    public static readonly IReadOnlyDictionary<string, Color> FrameColors = new Dictionary<string, Color>
    {
        ["Green"] = new(0.2f, 0.85f, 0.25f),
        ["Yellow"] = new(1, 0.85f, 0.1f),
        ["Red"] = new(0.95f, 0.15f, 0.15f),
        ["Orange"] = new(1, 0.55f, 0.1f),
    };

    /// <summary>
    /// Pads to two digits: 1 gives "Line01", 10 gives "Line10".
    /// </summary>
    public static string LineTexture(int number) => "Line" + number.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Unpadded, unlike the line names: 3 on the left gives "LineTag3left".
    /// </summary>
    public static string TagTexture(int number, bool left) => "LineTag" + number + (left ? "left" : "right");

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in AmbrosettLineData5QVR.LINES)
        {
            LineData data = line;
            Color color = LineColors[line.LineNumber - 1];
            // The painter captures this iteration's own data and colour, so each texture keeps its
            // line whenever it is painted.
            builder.Add(LineTexture(line.LineNumber), texWidth, WinLineArt.LineHeight(line, cell, Stroke),
                p => WinLineArt.PaintPath(p, data, cell, color, Stroke));
            foreach (bool left in new[] { true, false })
            {
                builder.Add(TagTexture(line.LineNumber, left), TagSize, TagSize, p => WinLineArt.PaintTag(p, data.LineNumber, color));
            }
        }
        foreach ((string name, Color color) in FrameColors)
        {
            // The cast drops any fraction: a cell of 90.8 gives a 90-pixel square.
            builder.Add(name, (int)cell, (int)cell, p => WinLineArt.PaintCellFrame(p, color, FrameThickness));
        }
        return builder.Build(CacheName);
    });
}
