using static SlotKiosk.Games.NocrathII.Art.NocrathIIShapes;

namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// The win-line atlas "nxII_winlines" (<see cref="Sheet"/>), one frame per entry: the line graphics
/// "nxII_linie_10_1_2_3" (the straight line of lines 1 to 3, <see cref="LineWidth"/> x <see cref="Stroke"/>),
/// "nxII_linie_10_4" (the V from the top row, down to the bottom row and back) and "nxII_linie_10_5" (the
/// upturned V), both <see cref="LineWidth"/> x (2 cells + <see cref="Stroke"/>) with the middle reel at the centre
/// and reels <see cref="ReelStep"/> apart; the cell frames "nxII_rahm01_03" (lines 1 to 3), "nxII_rahm06_07"
/// (line 4), "nxII_rahm05_09" (line 5), each <see cref="FrameSize"/> square; the number tags "nxII_linetag_1" to
/// "nxII_linetag_5", <see cref="TagSize"/> square, in the colour of their line.
/// </summary>
public static class NocrathIIWinLinesArt
{
    public const string StraightLine = "nxII_linie_10_1_2_3";
    public const string VLine = "nxII_linie_10_4";
    public const string CapLine = "nxII_linie_10_5";
    public const string TagPrefix = "nxII_linetag_";
    public static readonly string[] FrameNames = ["nxII_rahm01_03", "nxII_rahm06_07", "nxII_rahm05_09"];

    /// <summary>A line graphic's width: past the window's outer edges, so the tags at its ends stand outside.</summary>
    public const int LineWidth = 800;

    public const int Stroke = 10;
    public const int ReelStep = NocrathIISymbolArt.Size;
    public const int Cell = NocrathIISymbolArt.Size;
    public const int FrameSize = NocrathIISymbolArt.Size;
    public const int TagSize = 44;

    /// <summary>Colours of the lines 1 to 5 (lines 1 to 3 share one graphic and one frame).</summary>
    public static readonly Color[] LineColors =
    [
        new(0.95f, 0.15f, 0.15f), new(0.95f, 0.15f, 0.15f), new(0.95f, 0.15f, 0.15f), new(0.75f, 0.35f, 1), new(0.35f, 0.85f, 1),
    ];

    public static readonly NocrathIIAtlasSheet Sheet = Build();

    /// <summary>The frame texture of line number n (1 to 5).</summary>
    public static string FrameOf(int line) => line <= 3 ? FrameNames[0] : line == 4 ? FrameNames[1] : FrameNames[2];

    public static string LineOf(int line) => line <= 3 ? StraightLine : line == 4 ? VLine : CapLine;

    private static NocrathIIAtlasSheet Build()
    {
        var sheet = new NocrathIIAtlasSheet("nxII_winlines");
        int vHeight = 2 * Cell + Stroke;
        sheet.Add(StraightLine, LineWidth, Stroke, NocrathIIFrameGrid.Single, (p, _) => PaintPath(p, [1, 1, 1, 1, 1], LineColors[0]));
        sheet.Add(VLine, LineWidth, vHeight, NocrathIIFrameGrid.Single, (p, _) => PaintPath(p, [0, 1, 2, 1, 0], LineColors[3]));
        sheet.Add(CapLine, LineWidth, vHeight, NocrathIIFrameGrid.Single, (p, _) => PaintPath(p, [2, 1, 0, 1, 2], LineColors[4]));
        sheet.Add(FrameNames[0], FrameSize, FrameSize, NocrathIIFrameGrid.Single, (p, _) => PaintFrame(p, LineColors[0]));
        sheet.Add(FrameNames[1], FrameSize, FrameSize, NocrathIIFrameGrid.Single, (p, _) => PaintFrame(p, LineColors[3]));
        sheet.Add(FrameNames[2], FrameSize, FrameSize, NocrathIIFrameGrid.Single, (p, _) => PaintFrame(p, LineColors[4]));
        for (int n = 1; n <= 5; n++)
        {
            int number = n;
            sheet.Add(TagPrefix + n, TagSize, TagSize, NocrathIIFrameGrid.Single, (p, _) => PaintTag(p, number, LineColors[number - 1]));
        }
        return sheet;
    }

    /// <summary>The path over the reel centres (rows from the top; a straight line is one row high), edged dark.</summary>
    private static void PaintPath(Painter p, int[] rows, Color color)
    {
        int top = rows.Min();
        using var path = new SKPath();
        path.MoveTo(0, (rows[0] - top) * Cell + Stroke / 2f);
        for (int i = 0; i < rows.Length; i++)
            path.LineTo(p.Width / 2f + (i - 2) * ReelStep, (rows[i] - top) * Cell + Stroke / 2f);
        path.LineTo(p.Width, (rows[^1] - top) * Cell + Stroke / 2f);
        GlowStroke(p, path, ArtColors.WithAlpha(color, 0.5f), Stroke + 6, 4);
        Stroke(p, path, new Color(0.05f, 0, 0.02f, 0.8f), Stroke);
        Stroke(p, path, color, Stroke - 4);
        Stroke(p, path, ArtColors.Shade(color, 0.55f), 2);
    }

    private static void PaintFrame(Painter p, Color color)
    {
        var outer = new SKRect(2, 2, FrameSize - 2, FrameSize - 2);
        using var ring = new SKPath();
        ring.AddRoundRect(outer, 12, 12);
        ring.AddRoundRect(new SKRect(9, 9, FrameSize - 9, FrameSize - 9), 8, 8, SKPathDirection.CounterClockwise);
        Halo(p, ring, ArtColors.WithAlpha(color, 0.6f), 3);
        FillVertical(p, ring, ArtColors.Shade(color, 0.45f), ArtColors.Shade(color, -0.45f));
        foreach (SKPoint corner in new[] { P(9, 9), P(FrameSize - 9, 9), P(9, FrameSize - 9), P(FrameSize - 9, FrameSize - 9) })
            p.FillPolygon(Painter.Star(corner, 8, 3, 4), ArtColors.Shade(color, 0.7f));
    }

    private static void PaintTag(Painter p, int number, Color color)
    {
        var at = P(TagSize / 2f, TagSize / 2f);
        using SKPath shield = Poly(P(4, 5), P(TagSize - 4, 5), P(TagSize - 4, 24), P(TagSize / 2f, TagSize - 2), P(4, 24));
        FillVertical(p, shield, NocrathIISymbolArt.Gold, NocrathIISymbolArt.DarkGold);
        using SKPath inner = Poly(P(8, 9), P(TagSize - 8, 9), P(TagSize - 8, 23), P(TagSize / 2f, TagSize - 7), P(8, 23));
        FillVertical(p, inner, ArtColors.Shade(color, 0.1f), ArtColors.Shade(color, -0.6f));
        p.Label(number.ToString(System.Globalization.CultureInfo.InvariantCulture), P(at.X, at.Y - 2), 22, Color.White, bold: true,
            outline: new Color(0.1f, 0, 0.05f), outlineWidth: 3);
    }
}
