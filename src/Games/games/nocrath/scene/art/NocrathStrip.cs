/// <summary>
/// One atlas entry of animation frames: <see cref="Frames"/> cells of <see cref="CellWidth"/> × <see cref="CellHeight"/>
/// in a grid <see cref="Columns"/> wide, frame f in column f % columns and row f / columns counted from the top
/// (a scene atlas entry takes it with Xframes = columns, Yframes = rows, rows top to bottom).
/// </summary>
public sealed record NocrathStrip(string Name, int CellWidth, int CellHeight, int Frames, int Columns)
{
    public int Rows => (Frames + Columns - 1) / Columns;

    public int Width => CellWidth * Columns;

    public int Height => CellHeight * Rows;

    /// <summary>A strip of all frames side by side.</summary>
    public static NocrathStrip Row(string name, int cellWidth, int cellHeight, int frames) => new(name, cellWidth, cellHeight, frames, frames);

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
