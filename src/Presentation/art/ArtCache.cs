namespace SlotKiosk.Presentation.Art;

/// <summary>
/// Generated art by name: the first request makes it, later ones get the same object until it is dropped or
/// destroyed. Main thread only, like the scenes that ask.
/// </summary>
public sealed class ArtCache
{
    private readonly Dictionary<string, object> mItems = new(StringComparer.Ordinal);

    /// <summary>The cache the scenes share.</summary>
    public static ArtCache Shared { get; } = new();

    public T GetOrCreate<T>(string name, Func<T> make) where T : class
    {
        if (mItems.TryGetValue(name, out object? found) && found is T typed && IsUsable(typed))
            return typed;
        T made = make();
        mItems[name] = made;
        return made;
    }

    public bool Contains(string name) => mItems.TryGetValue(name, out object? found) && IsUsable(found);

    public void Drop(string name) => mItems.Remove(name);

    public void Clear() => mItems.Clear();

    private static bool IsUsable(object item) => item is not EngineObject e || EngineObject.IsAlive(e);
}
