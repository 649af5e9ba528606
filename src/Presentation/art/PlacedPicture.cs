namespace SlotKiosk.Presentation.Art;

/// <summary>Pictures painted at their own size and placed, scaled, on a larger painting (a symbol beside a title).</summary>
public static class PlacedPicture
{
    /// <summary>
    /// Paints a <paramref name="size"/> square picture with its top left at (<paramref name="x"/>, <paramref name="y"/>),
    /// scaled by <paramref name="scale"/>.
    /// </summary>
    public static void PaintPlaced(this Painter p, float x, float y, float scale, int size, Action<Painter> paint)
    {
        p.Canvas.Save();
        p.Canvas.Translate(x, y);
        p.Canvas.Scale(scale);
        paint(new Painter(p.Canvas, size, size));
        p.Canvas.Restore();
    }
}
