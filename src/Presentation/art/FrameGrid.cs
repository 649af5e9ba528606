using SkiaSharp;

namespace SlotKiosk.Presentation.Art;

/// <summary>
/// One atlas entry of animation frames in a grid: <see cref="Frames"/> cells of <see cref="CellWidth"/> ×
/// <see cref="CellHeight"/>, <see cref="Columns"/> to a row, frame f in column f % columns and row f / columns from the
/// top. A long animation fits an atlas of the usual width this way.
/// </summary>
public sealed record FrameGrid(string Name, int CellWidth, int CellHeight, int Frames, int Columns)
{
    public int Rows => (Frames + Columns - 1) / Columns;

    public int Width => CellWidth * Columns;

    public int Height => CellHeight * Rows;

    /// <summary>Frames side by side, as many columns as frames.</summary>
    public static FrameGrid Row(string name, int cellWidth, int cellHeight, int frames) => new(name, cellWidth, cellHeight, frames, frames);

    /// <summary>Adds the entry to <paramref name="builder"/>; <paramref name="paint"/> paints frame f into a cell-sized painter.</summary>
    public void AddTo(AtlasBuilder builder, Action<Painter, int> paint) =>
        builder.Add(Name, Width, Height, p =>
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                SKCanvas canvas = p.Canvas;
                canvas.Save();
                canvas.Translate(frame % Columns * CellWidth, frame / Columns * CellHeight);
                canvas.ClipRect(new SKRect(0, 0, CellWidth, CellHeight));
                paint(new Painter(canvas, CellWidth, CellHeight), frame);
                canvas.Restore();
            }
        });
}
