/*
 * Builds the atlas of win-line graphics, number tags and cell frames, and maps a line number to
 * the texture name that shows it. Create walks the configured pay lines, then the frame groups,
 * and registers each picture under a name that LineTexture and FrameTexture also produce. The
 * names and the grouping therefore have to change on both sides together.
 */
using zyq.server.Saltamor;

namespace SaltamorFrontend.Art;

/// <summary>
/// The painted atlas of the ten lines: one straight graphic for lines 1 to 3 ("linie_10_1_2_3"), one per other line
/// ("linie_10_" + n), the number tags ("rg_LineTag_" + n) and the four cell frames ("rg_rahmen10_" + group).
/// </summary>
public static class SaltamorWinLinesArt
{
    public const string CacheName = "saltamor/winlines";
    public const string StraightLine = "linie_10_1_2_3";
    public const string LinePrefix = "linie_10_";
    public const string TagPrefix = "rg_LineTag_";
    public const string FramePrefix = "rg_rahmen10_";
    public const int Stroke = 7;
    public const int TagSize = 46;
    public const int FrameThickness = 7;

    /// <summary>Width of a line graphic: the reels and a little beyond, its tags outside.</summary>
    public const int LineWidth = 5 * SaltamorAtlasArt.CellSize + 20;

    /// <summary>
    /// Indexed by line number minus one, so a line numbered above 10 would need another entry here.
    /// The first three are equal because those lines share one graphic.
    /// </summary>
    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(1, 0.85f, 0.1f), new(1, 0.85f, 0.1f), new(0.3f, 0.9f, 0.35f), new(0.85f, 0.4f, 1),
        new(1, 0.55f, 0.1f), new(0.2f, 0.85f, 0.85f), new(1, 0.45f, 0.7f), new(0.65f, 0.85f, 0.2f), new(0.4f, 0.6f, 1),
    ];

    public static readonly (string Group, Color Color)[] FrameGroups =
    [
        ("1_2_3", new Color(1, 0.85f, 0.1f)), ("4_8_10", new Color(0.3f, 0.9f, 0.35f)), ("5_9", new Color(0.95f, 0.2f, 0.2f)),
        ("6_7", new Color(1, 0.55f, 0.1f)),
    ];

    public static string LineTexture(int n) => n <= 3 ? StraightLine : LinePrefix + n;

    public static string FrameTexture(int n) => FramePrefix + n switch
    {
        1 or 2 or 3 => "1_2_3",
        4 or 8 or 10 => "4_8_10",
        5 or 9 => "5_9",
        _ => "6_7",
    };

    public static PaintedAtlas Create() => ArtCache.Shared.GetOrCreate(CacheName, () =>
    {
        var builder = new AtlasBuilder(4096);
        float cell = SaltamorAtlasArt.CellSize;
        foreach (LineData line in SaltamorConfigration.PayLines)
        {
            LineData data = line;
            int n = line.LineNumber;
            if (n == 1 || n > 3)
            {
                builder.Add(LineTexture(n), LineWidth, WinLineArt.LineHeight(line, cell, Stroke),
                    p => WinLineArt.PaintPath(p, data, cell, LineColors[n - 1], Stroke));
            }
            builder.Add(TagPrefix + n, TagSize, TagSize, p => WinLineArt.PaintTag(p, n, LineColors[n - 1]));
        }
        foreach ((string group, Color color) in FrameGroups)
        {
            builder.Add(FramePrefix + group, (int)cell, (int)cell, p => WinLineArt.PaintCellFrame(p, color, FrameThickness));
        }
        return builder.Build(CacheName);
    });
}
