namespace SlotKiosk.Presentation.Art;

/// <summary>
/// Several looks of the digits 0 to 9 in one atlas, each look one entry of ten equal cells, so that a display
/// changes its look by the texture name of its digit sprites (a plain and a lit look, for example).
/// </summary>
public static class DigitLooks
{
    /// <summary>How one look paints: the digits' colour, and an optional plate behind each cell.</summary>
    public readonly record struct Look(string Name, Color Digit, Color? Plate = null, Color? Outline = null);

    public static PaintedAtlas Create(string cacheName, int cellWidth, int cellHeight, params Look[] looks) =>
        ArtCache.Shared.GetOrCreate(cacheName, () =>
        {
            var builder = new AtlasBuilder();
            foreach (Look look in looks)
            {
                Look painted = look;
                builder.Add(look.Name, cellWidth * DigitStrip.DigitCount, cellHeight, p => Paint(p, painted, cellWidth, cellHeight));
            }
            return builder.Build(cacheName);
        });

    private static void Paint(Painter p, Look look, int cellWidth, int cellHeight)
    {
        for (int d = 0; d < DigitStrip.DigitCount; d++)
        {
            var cell = new SKRect(d * cellWidth, 0, (d + 1) * cellWidth, cellHeight);
            if (look.Plate is Color plate)
            {
                p.FillRoundRect(new SKRect(cell.Left + 1, cell.Top + 2, cell.Right - 1, cell.Bottom - 2), 5, plate);
            }
            p.Label(d.ToString(System.Globalization.CultureInfo.InvariantCulture), new SKPoint(cell.MidX, cell.MidY),
                cellHeight * 0.78f, look.Digit, true, cellWidth * 0.9f, look.Outline, look.Outline.HasValue ? cellHeight * 0.06f : 0);
        }
    }
}
