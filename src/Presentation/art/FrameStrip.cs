namespace SlotKiosk.Presentation.Art;

/// <summary>
/// An atlas entry's strip of animation frames: cells side by side from the left, each frame painted in its own cell
/// and clipped to it.
/// </summary>
public static class FrameStrip
{
    /// <summary>Paints <paramref name="frames"/> cells of <paramref name="width"/> by <paramref name="height"/>, frame 0 leftmost.</summary>
    public static void Cells(Painter strip, int frames, int width, int height, Action<Painter, int> paint)
    {
        SKCanvas canvas = strip.Canvas;
        for (int frame = 0; frame < frames; frame++)
        {
            canvas.Save();
            canvas.Translate(frame * width, 0);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            paint(new Painter(canvas, width, height), frame);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Square cells of <paramref name="cellSize"/>, each showing a picture that <paramref name="paintFrame"/> paints at
    /// the symbol art's own <paramref name="artSize"/>, scaled to <paramref name="pictureSize"/> in the cell's middle so
    /// that a clear margin parts neighbouring frames; <paramref name="paintCell"/>, when given, paints the whole cell first.
    /// </summary>
    public static void Scaled(Painter strip, int frames, int cellSize, int pictureSize, int artSize, Action<Painter, int> paintFrame,
        Action<Painter, int>? paintCell = null)
    {
        float scale = pictureSize / (float)artSize;
        float inset = (cellSize - pictureSize) / 2f;
        Cells(strip, frames, cellSize, cellSize, (cell, frame) =>
        {
            paintCell?.Invoke(cell, frame);
            cell.Canvas.Translate(inset, inset);
            cell.Canvas.Scale(scale);
            paintFrame(new Painter(cell.Canvas, artSize, artSize), frame);
        });
    }
}
