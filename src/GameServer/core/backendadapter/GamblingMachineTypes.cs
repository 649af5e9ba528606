namespace zyq.server.backendadapter;

/// <summary>
/// Creates a gambling machine from its full class name. Only concrete subclasses of
/// <see cref="ZyqGamblingMachine"/> with a constructor without arguments qualify; no other type is created.
/// </summary>
public static class GamblingMachineTypes
{
    public static ZyqGamblingMachine create(string? fullTypeName)
    {
        var type = find(fullTypeName)
            ?? throw new ArgumentException("No gambling machine found for class name: " + fullTypeName);
        return (ZyqGamblingMachine)Activator.CreateInstance(type)!;
    }

    public static Type? find(string? fullTypeName)
    {
        if (string.IsNullOrEmpty(fullTypeName))
        {
            return null;
        }
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            var type = assembly.GetType(fullTypeName, false);
            if (type != null && isMachine(type))
            {
                return type;
            }
        }
        // an assembly-qualified name also finds a machine whose assembly is not loaded yet
        var named = Type.GetType(fullTypeName, false);
        return named != null && isMachine(named) ? named : null;
    }

    private static bool isMachine(Type type) =>
        typeof(ZyqGamblingMachine).IsAssignableFrom(type) && !type.IsAbstract && !type.ContainsGenericParameters
        && type.GetConstructor(Type.EmptyTypes) != null;
}
