/*
 * Overwrites in place each cell of a one- or two-dimensional array; a reference-type value is
 * stored as the same instance in all cells, not copied for each.
 */
namespace SlotKiosk.Presentation.Frontend;

/// <summary>Fills arrays with one value; a missing array is left alone.</summary>
public static class ArrayExtensions
{
    public static void Init<T>(this T[]? array, T value)
    {
        if (array is not null)
            Array.Fill(array, value);
    }

    public static void Init<T>(this T[,]? array, T value)
    {
        if (array is null)
            return;
        for (var row = 0; row < array.GetLength(0); row++)
        {
            for (var column = 0; column < array.GetLength(1); column++)
                array[row, column] = value;
        }
    }
}
