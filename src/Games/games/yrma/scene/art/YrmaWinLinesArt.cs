/*
 * Builds one atlas with three pictures for each win line: its path, its tag and a cell frame.
 * Create registers a size and a paint callback per picture, taking the colour from ColorOf and the
 * name's ending from Number, and the shared cache holds the result under one key.
 */
namespace SlotKiosk.Games.Yrma.Art;

/// <summary>The win lines' atlas: per line n ("01" to "20") its path "yrma1_linie_", its tag "yrma1_linetag_" and its cell frame "yrma1_rahm".</summary>
public static class YrmaWinLinesArt
{
    public const int Stroke = 6;
    public const int TagSize = 40;
    public const int FrameThickness = 6;

    private static readonly Color[] Colors =
    [
        new(1, 0.82f, 0.2f), new(0.95f, 0.25f, 0.2f), new(0.35f, 0.7f, 1), new(0.45f, 0.9f, 0.35f), new(0.85f, 0.45f, 1),
        new(1, 0.55f, 0.15f), new(0.3f, 0.95f, 0.85f), new(1, 0.4f, 0.65f), new(0.7f, 0.85f, 0.2f), new(0.6f, 0.6f, 1),
    ];

    /// <summary>The colour of line <paramref name="n"/>'s path, tag and frames.</summary>
    public static Color ColorOf(int n) => Colors[(n - 1) % Colors.Length];

    /// <summary>
    /// Pads to two digits, so 7 gives "07".
    /// </summary>
    public static string Number(int n) => n.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    public static PaintedAtlas Create(float cell, int texWidth) => ArtCache.Shared.GetOrCreate("yrma/winlines", () =>
    {
        var builder = new AtlasBuilder();
        foreach (LineData line in YrmaLineData5QVR.ALL)
        {
            LineData data = line;
            int n = line.LineNumber;
            Color color = ColorOf(n);
            builder.Add("yrma1_linie_" + Number(n), texWidth, WinLineArt.LineHeight(line, cell, Stroke), p => WinLineArt.PaintPath(p, data, cell, color, Stroke));
            builder.Add("yrma1_linetag_" + Number(n), TagSize, TagSize, p => WinLineArt.PaintTag(p, n, color));
            // The cast drops the fraction: a cell of 150.5 gives a frame of 150 by 150.
            builder.Add("yrma1_rahm" + Number(n), (int)cell, (int)cell, p => WinLineArt.PaintCellFrame(p, color, FrameThickness));
        }
        return builder.Build("yrma/winlines");
    });
}
