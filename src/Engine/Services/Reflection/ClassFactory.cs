using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>
/// Makes objects by full class name ("Namespace.Outer+Inner"), but only of classes that derive from
/// <typeparamref name="TBase"/> in the assemblies given, through their parameterless constructor. Factories
/// registered by name come first, so a class can be made without reflection where that matters.
/// </summary>
public sealed class ClassFactory<TBase> where TBase : class
{
    readonly IReadOnlyList<Assembly> _assemblies;
    readonly Dictionary<string, Func<TBase>> _factories = new(StringComparer.Ordinal);

    public ClassFactory(params Assembly[] assemblies) => _assemblies = assemblies;

    public void Register(string fullName, Func<TBase> factory) => _factories[fullName] = factory;

    public bool CanCreate(string fullName) => _factories.ContainsKey(fullName) || Find(fullName) is not null;

    /// <summary>The creatable class of that name, or null when there is none or it is not a <typeparamref name="TBase"/>.</summary>
    public Type? Find(string fullName)
    {
        ArgumentNullException.ThrowIfNull(fullName);
        foreach (var assembly in _assemblies)
        {
            var type = assembly.GetType(fullName, throwOnError: false, ignoreCase: false);
            if (type is { IsAbstract: false, IsGenericTypeDefinition: false } && typeof(TBase).IsAssignableFrom(type)
                && type.GetConstructor(Type.EmptyTypes) is not null)
                return type;
        }
        return null;
    }

    /// <exception cref="ArgumentException">No such class, or it is not a <typeparamref name="TBase"/>.</exception>
    public TBase Create(string fullName)
    {
        if (_factories.TryGetValue(fullName, out var factory))
            return factory();
        var type = Find(fullName)
            ?? throw new ArgumentException($"No class '{fullName}' derived from {typeof(TBase).Name} can be created", nameof(fullName));
        return (TBase)Activator.CreateInstance(type)!;
    }
}
