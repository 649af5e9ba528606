using System.Collections.Concurrent;
using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>
/// Instance methods by exact, case-sensitive name and parameter count, of any visibility, inherited ones
/// included (also private methods of base classes), most derived first and overrides counted once.
/// Cached per (type, name, parameter count); shared by messages, routines and callbacks by name.
/// </summary>
public static class MethodLookup
{
    static readonly ConcurrentDictionary<(Type, string, int), MethodInfo[]> msCache = new();

    public static IReadOnlyList<MethodInfo> Find(Type type, string name, int parameterCount) =>
        msCache.GetOrAdd((type, name, parameterCount), key => Collect(key.Item1, key.Item2, key.Item3));

    /// <summary>The first method of that name that takes no argument, or one the argument can be passed to.</summary>
    public static MethodInfo? FindFor(Type type, string name, object? argument)
    {
        foreach (var method in Find(type, name, 1))
        {
            var parameter = method.GetParameters()[0].ParameterType;
            if (argument is null ? !parameter.IsValueType || Nullable.GetUnderlyingType(parameter) is not null
                : parameter.IsInstanceOfType(argument))
                return method;
        }
        return null;
    }

    static MethodInfo[] Collect(Type type, string name, int parameterCount)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var found = new List<MethodInfo>();
        var overridden = new HashSet<MethodInfo>();
        for (var current = type; current is not null; current = current.BaseType)
        {
            foreach (var method in current.GetMethods(flags))
            {
                if (method.Name != name || method.IsGenericMethodDefinition || method.GetParameters().Length != parameterCount)
                    continue;
                var root = method.GetBaseDefinition();
                if (overridden.Add(root))
                    found.Add(method);
            }
        }
        return found.ToArray();
    }
}
