namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>
/// One copy of a picture, refilled for every picture of the same column count: for a caller that writes into a copy
/// and reads it before it asks for the next one.
/// </summary>
public sealed class MatrixCopy
{
    private Matrix? copy;

    /// <summary>A matrix showing what a clone of <paramref name="picture"/> shows; the one of the last call when it fits.</summary>
    public Matrix Of(Matrix picture)
    {
        if (copy == null || copy.ColumnDimension != picture.ColumnDimension)
        {
            return copy = (Matrix)picture.Clone();
        }
        picture.copyInto(copy);
        return copy;
    }
}
