namespace zyq.server.gamingbase.utils;

/// <summary>Distinct values in ascending order; adding a present value fails like the sorted list does.</summary>
[Serializable]
public class SortedSet<T> : SortedList<T, byte> where T : notnull
{
    public SortedSet()
    {
    }

    public SortedSet(List<T> list)
    {
        foreach (var value in list)
        {
            Add(value);
        }
    }

    public T? Min => Count == 0 ? default : Keys[0];

    public T? Max => Count == 0 ? default : Keys[Count - 1];

    public bool Contains(T value) => ContainsKey(value);

    public void Add(T value) => Add(value, 0);
}
