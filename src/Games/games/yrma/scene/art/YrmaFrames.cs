namespace SlotKiosk.Games.Yrma.Art;

/// <summary>
/// One animated atlas entry of the Yrma art: <see cref="Frames"/> cells of <see cref="CellWidth"/> ×
/// <see cref="CellHeight"/>, <see cref="Columns"/> to a row, rows from the top, painted and cut by the same numbers.
/// </summary>
public sealed record YrmaFrames(string Name, int CellWidth, int CellHeight, int Frames, int Columns)
{
    public int Rows => (Frames + Columns - 1) / Columns;

    /// <summary>Frames side by side, as many columns as frames.</summary>
    public static YrmaFrames Row(string name, int cellWidth, int cellHeight, int frames) => new(name, cellWidth, cellHeight, frames, frames);

    /// <summary>Adds the entry to <paramref name="builder"/>; <paramref name="paint"/> paints frame f into a cell-sized painter.</summary>
    public void AddTo(AtlasBuilder builder, Action<Painter, int> paint) => builder.AddFrames(Name, CellWidth, CellHeight, Columns, Frames, paint);
}
