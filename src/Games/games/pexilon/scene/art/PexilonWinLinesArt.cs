using zyq.server.Pexilon;

namespace zyq.server.Pexilon;

/// <summary>
/// The painted atlas of the five win lines: the straight green line "pxln1_green" of the three row lines, the
/// yellow V "pxln1_yellow" of line 4 and the red one "pxln1_red" of line 5; the tags "pxln1_left_line1" to 5 and
/// "pxln1_right_line1" to 5; the cell frames "pxln1_bdr_green", "pxln1_bdr_yellow" and "pxln1_bdr_red".
/// </summary>
public static class PexilonWinLinesArt
{
    public const string CacheName = "pexilon/winlines";
    public const int TagSize = 44;
    public const int Stroke = 7;
    public const int FrameThickness = 7;

    public static readonly Color Green = new(0.3f, 0.95f, 0.35f);
    public static readonly Color Yellow = new(1, 0.9f, 0.15f);
    public static readonly Color Red = new(1, 0.25f, 0.2f);

    /// <summary>The colour name of line n (1-based): the row lines green, line 4 yellow, line 5 red.</summary>
    public static string ColourOf(int lineNumber) => lineNumber switch { 4 => "yellow", 5 => "red", _ => "green" };

    public static string LineTexture(int lineNumber) => "pxln1_" + ColourOf(lineNumber);

    public static string FrameTexture(int lineNumber) => "pxln1_bdr_" + ColourOf(lineNumber);

    public static string TagTexture(int lineNumber, bool left) => "pxln1_" + (left ? "left" : "right") + "_line" + lineNumber;

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder();
        (LineData Line, Color Colour)[] shapes =
        [
            (PexilonConfiguration.LINES[0], Green), (PexilonConfiguration.LINES[3], Yellow), (PexilonConfiguration.LINES[4], Red),
        ];
        foreach ((LineData line, Color colour) in shapes)
        {
            builder.Add(LineTexture(line.LineNumber), texWidth, WinLineArt.LineHeight(line, cell, Stroke),
                p => WinLineArt.PaintPath(p, line, cell, colour, Stroke));
            builder.Add(FrameTexture(line.LineNumber), (int)cell, (int)cell, p => WinLineArt.PaintCellFrame(p, colour, FrameThickness));
        }
        foreach (LineData line in PexilonConfiguration.LINES)
        {
            Color colour = shapes.First(s => ColourOf(s.Line.LineNumber) == ColourOf(line.LineNumber)).Colour;
            foreach (bool left in new[] { true, false })
            {
                builder.Add(TagTexture(line.LineNumber, left), TagSize, TagSize, p => WinLineArt.PaintTag(p, line.LineNumber, colour));
            }
        }
        return builder.Build(CacheName);
    });
}
