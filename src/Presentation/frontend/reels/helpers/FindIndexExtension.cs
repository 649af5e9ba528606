namespace SlotKiosk.Presentation.Frontend;

/// <summary>Index searches over any sequence.</summary>
public static class FindIndexExtension
{
    /// <summary>The position of the first element the predicate accepts; -1 when none does.</summary>
    public static int FindIndex<T>(this IEnumerable<T> items, Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(predicate);
        var index = 0;
        foreach (var item in items)
        {
            if (predicate(item))
                return index;
            index++;
        }
        return -1;
    }

    public static int IndexOf<T>(this IEnumerable<T> items, T item)
    {
        var comparer = EqualityComparer<T>.Default;
        return items.FindIndex(element => comparer.Equals(element, item));
    }
}
