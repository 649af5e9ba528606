using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;

namespace SlotKiosk.Presentation.Art;

/// <summary>
/// Painters of a game's win-line atlas: a line's path through the centres of its cells, a round number tag and a
/// cell outline. A path's graphic spans the rows its line touches, with the middle reel at its centre.
/// </summary>
public static class WinLineArt
{
    /// <summary>Height of a line's graphic: the rows its path spans, and the stroke.</summary>
    public static int LineHeight(LineData line, float cell, int stroke) => (int)((LastRow(line) - FirstRow(line)) * cell) + stroke;

    /// <summary>Where a line's graphic starts below the window's top: its first row, less half the stroke.</summary>
    public static float PathTop(LineData line, float cell, int stroke) => FirstRow(line) * cell - stroke / 2f;

    /// <summary>Height of the graphic's centre above the middle of a three-row window.</summary>
    public static float LineCentreY(LineData line, float cell) => (1 - (FirstRow(line) + LastRow(line)) / 2f) * cell;

    /// <summary>Where the graphics of <paramref name="lines"/> stand over the reels: each at its centre between its rows.</summary>
    public static Vector2[] Positions(IEnumerable<LineData> lines, float cell) => Positions(lines, line => LineCentreY(line, cell));

    /// <summary>Where the graphics of <paramref name="lines"/> stand over the reels, for a game whose graphics centre otherwise.</summary>
    public static Vector2[] Positions(IEnumerable<LineData> lines, Func<LineData, float> centreY) =>
        [.. lines.Select(line => new Vector2(0, centreY(line)))];

    /// <summary>The path over the cells, <paramref name="stroke"/> wide, with a dark edge so it reads over any symbol.</summary>
    /// <param name="reelStep">Distance between reel centres where it differs from the cell height.</param>
    public static void PaintPath(Painter p, LineData line, float cell, Color color, int stroke, float? reelStep = null)
    {
        float top = PathTop(line, cell, stroke);
        using SKPath path = PathThrough(CellCentres(line, p.Width / 2f, reelStep ?? cell, row => row * cell - top));
        p.RoundStroke(path, new Color(0, 0, 0, 0.55f), stroke + 4f);
        p.RoundStroke(path, color, stroke);
    }

    /// <summary>
    /// The centres of the line's cells on a graphic whose middle reel stands at <paramref name="centreX"/>, the reels
    /// <paramref name="reelStep"/> apart, a row's centre at the height <paramref name="rowY"/> gives.
    /// </summary>
    public static SKPoint[] CellCentres(LineData line, float centreX, float reelStep, Func<int, float> rowY) =>
        [.. line.Points.Select(point => new SKPoint(centreX + (point.X - (line.Points.Count - 1) / 2f) * reelStep, rowY(point.Y)))];

    /// <summary>
    /// A path through <paramref name="centres"/>; where <paramref name="startX"/> or <paramref name="endX"/> is given it
    /// runs level from there to the first centre, or on from the last one.
    /// </summary>
    public static SKPath PathThrough(SKPoint[] centres, float? startX = null, float? endX = null)
    {
        var path = new SKPath();
        path.MoveTo(startX is { } start ? new SKPoint(start, centres[0].Y) : centres[0]);
        foreach (SKPoint centre in startX is null ? centres.Skip(1) : centres)
        {
            path.LineTo(centre);
        }
        if (endX is { } end)
        {
            path.LineTo(new SKPoint(end, centres[^1].Y));
        }
        return path;
    }

    /// <summary>A round tag in the line's colour with its number, filling the painter.</summary>
    public static void PaintTag(Painter p, int number, Color color)
    {
        var centre = new SKPoint(p.Width / 2f, p.Height / 2f);
        float radius = Math.Min(p.Width, p.Height) / 2f - 2;
        p.RadialGradient(centre, radius, color, new Color(color.R * 0.55f, color.G * 0.55f, color.B * 0.55f));
        p.OutlineCircle(centre, radius, Color.White, 2.5f);
        p.Label(number.ToString(System.Globalization.CultureInfo.InvariantCulture), centre, radius * 1.25f, Color.White,
            bold: true, maxWidth: radius * 1.6f, outline: new Color(0, 0, 0, 0.8f), outlineWidth: 2.5f);
    }

    /// <summary>The outline of one winning cell.</summary>
    public static void PaintCellFrame(Painter p, Color color, float thickness)
    {
        var rect = new SKRect(thickness / 2, thickness / 2, p.Width - thickness / 2, p.Height - thickness / 2);
        p.OutlineRoundRect(rect, 12, color, thickness);
        p.OutlineRoundRect(new SKRect(rect.Left + thickness, rect.Top + thickness, rect.Right - thickness, rect.Bottom - thickness),
            8, new Color(1, 1, 1, 0.6f), 2);
    }

    private static int FirstRow(LineData line) => line.Points.Min(p => p.Y);

    private static int LastRow(LineData line) => line.Points.Max(p => p.Y);
}
