namespace SlotKiosk.Engine;

/// <summary>
/// Resources by name ("kiosk/data_games", "murnival/symbols/mrnv_symbols"): generators register a producer per
/// name and type; a resource is made on its first load and cached until unloaded (made lazily, so a scene only
/// pays for what it uses). One name may carry resources of several types. A missing resource gives null and a
/// warning naming it. Main thread only.
/// </summary>
public sealed class ResourceRegistry
{
    readonly Dictionary<string, List<Entry>> _entries = new(StringComparer.Ordinal);
    readonly Action<string> _warn;

    public ResourceRegistry(Action<string>? warn = null) => _warn = warn ?? EngineLog.Warning;

    /// <summary>The current engine's registry.</summary>
    public static ResourceRegistry Current => EngineCore.Current.Services.Get<ResourceRegistry>();

    public IEnumerable<string> Names => _entries.Keys;

    /// <summary>Registers (or replaces) the producer of a name for type <typeparamref name="T"/>.</summary>
    public void Register<T>(string name, Func<T> producer) where T : class
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(producer);
        var entries = _entries.TryGetValue(name, out var found) ? found : _entries[name] = [];
        entries.RemoveAll(entry => entry.Type == typeof(T));
        entries.Add(new Entry(typeof(T), producer));
    }

    /// <summary>Registers a ready-made resource.</summary>
    public void Add<T>(string name, T resource) where T : class
    {
        Register(name, () => resource);
        Load<T>(name);
    }

    public bool Exists<T>(string name) where T : class => Find(name, typeof(T)) is not null;

    public T? Load<T>(string name) where T : class
    {
        var entry = Find(name, typeof(T));
        if (entry is null)
        {
            _warn($"Resource '{name}' of type {typeof(T).Name} not found");
            return null;
        }
        return (T)(entry.Made ??= entry.Producer());
    }

    /// <summary>Every resource of the type directly or deeper under a folder, ordered by name.</summary>
    public IReadOnlyList<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        return _entries.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal) && Exists<T>(name))
            .Order(StringComparer.Ordinal).Select(name => Load<T>(name)!).ToArray();
    }

    public bool IsMade(string name) => _entries.TryGetValue(name, out var entries) && entries.Any(entry => entry.Made is not null);

    /// <summary>Drops the made resources of a name; the next load makes them afresh.</summary>
    public void Unload(string name)
    {
        if (_entries.TryGetValue(name, out var entries))
            entries.ForEach(entry => entry.Made = null);
    }

    /// <summary>Drops every made resource that <paramref name="inUse"/> does not claim.</summary>
    public void UnloadUnused(Func<object, bool> inUse)
    {
        foreach (var entry in _entries.Values.SelectMany(entries => entries))
        {
            if (entry.Made is { } made && !inUse(made))
                entry.Made = null;
        }
    }

    Entry? Find(string name, Type type)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _entries.TryGetValue(name, out var entries) ? entries.FirstOrDefault(entry => type.IsAssignableFrom(entry.Type)) : null;
    }

    sealed class Entry(Type type, Func<object> producer)
    {
        public Type Type { get; } = type;

        public Func<object> Producer { get; } = producer;

        public object? Made { get; set; }
    }
}
