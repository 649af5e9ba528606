namespace SlotKiosk.Games.NocrathII.Art;

/// <summary>
/// How one atlas entry is cut into animation frames: <see cref="Columns"/> x <see cref="Rows"/> equal cells,
/// counted left to right and rows from the top, of which the first <see cref="Frames"/> are used.
/// </summary>
public readonly record struct NocrathIIFrameGrid(int Columns, int Rows, int Frames)
{
    public static readonly NocrathIIFrameGrid Single = new(1, 1, 1);

    /// <summary>The smallest grid of at most <paramref name="maxColumns"/> columns holding <paramref name="frames"/>.</summary>
    public static NocrathIIFrameGrid Of(int frames, int maxColumns)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        int columns = Math.Min(frames, maxColumns);
        return new NocrathIIFrameGrid(columns, (frames + columns - 1) / columns, frames);
    }
}
