namespace SlotKiosk.Games.Tessivar.Art;

/// <summary>
/// The win lines' atlas: per line its path "tsvr_linie", its tag "tsvr_marker" and its cell frame "tsvr_rahmen"
/// with the two-digit number; the shared textures (lines 1 to 3, frames of 6 to 9) are painted once under the name
/// the lines ask for.
/// </summary>
public static class TessivarWinLinesArt
{
    public const int Stroke = 6;
    public const int TagSize = 40;
    public const int FrameThickness = 6;

    private static readonly Color[] Colors =
    [
        new(1, 0.82f, 0.2f), new(1, 0.4f, 0.35f), new(0.35f, 0.8f, 1), new(0.45f, 0.95f, 0.45f), new(0.85f, 0.5f, 1),
        new(1, 0.6f, 0.2f), new(0.3f, 1, 0.85f), new(1, 0.45f, 0.7f), new(0.75f, 0.9f, 0.25f), new(0.65f, 0.65f, 1),
    ];

    public static Color ColorOf(int n) => Colors[(n - 1) % Colors.Length];

    public static string Number(int n) => n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The line texture of line number b (1 to 20): lines 1 to 3 share the first.</summary>
    public static string LineTexture(int b) => "tsvr_linie" + Number(b <= 3 ? 1 : b);

    public static string TagTexture(int b) => "tsvr_marker" + Number(b);

    /// <summary>The frame texture of line number b: lines 1 to 3 share 01, lines 6 to 9 share 06.</summary>
    public static string FrameTexture(int b) => "tsvr_rahmen" + Number(b <= 3 ? 1 : b is >= 6 and <= 9 ? 6 : b);

    /// <summary>A line's cells as (column, row) points, for its path over the window.</summary>
    public static LineData GridOf(LineData line) =>
        new(line.LineNumber, [.. line.Points.Select(p => new Point(p.X / 3, p.X % 3))]);

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate("tessivar/winlines", () =>
    {
        var builder = new AtlasBuilder();
        var painted = new HashSet<string>(StringComparer.Ordinal);
        foreach (LineData line in TessivarLines.All)
        {
            LineData grid = GridOf(line);
            int n = line.LineNumber;
            Color color = ColorOf(n);
            if (painted.Add(LineTexture(n)))
            {
                builder.Add(LineTexture(n), texWidth, WinLineArt.LineHeight(grid, cell, Stroke), p => WinLineArt.PaintPath(p, grid, cell, color, Stroke));
            }
            builder.Add(TagTexture(n), TagSize, TagSize, p => WinLineArt.PaintTag(p, n, color));
            if (painted.Add(FrameTexture(n)))
            {
                builder.Add(FrameTexture(n), (int)cell, (int)cell, p => WinLineArt.PaintCellFrame(p, color, FrameThickness));
            }
        }
        return builder.Build("tessivar/winlines");
    });
}
