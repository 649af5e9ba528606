namespace SlotKiosk.Engine;

/// <summary>Per-engine services by type (settings store, resources, audio, web), so a test host can swap them.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = [];

    public void Set<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        TryGet(out T? service)
            ? service!
            : throw new InvalidOperationException($"No {typeof(T).Name} service is registered with this engine.");

    public bool TryGet<T>(out T? service) where T : class
    {
        if (_services.TryGetValue(typeof(T), out object? found))
        {
            service = (T)found;
            return true;
        }

        service = null;
        return false;
    }

    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        if (!TryGet(out T? service))
        {
            service = create();
            _services[typeof(T)] = service;
        }

        return service!;
    }

    public bool Has<T>() where T : class => _services.ContainsKey(typeof(T));
}
