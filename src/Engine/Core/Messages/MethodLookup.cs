using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>
/// Methods called by name (messages, routines by name, delayed calls, tween and toolkit callbacks): exact,
/// case-sensitive name; public, non-public and inherited instance methods with zero or one parameter.
/// Found once per (type, name).
/// </summary>
public static class MethodLookup
{
    private const BindingFlags Flags =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> s_cache = new();

    /// <summary>Handlers of that name on the type, most derived first; overridden base methods are left out.</summary>
    public static IReadOnlyList<MethodInfo> Find(Type type, string name) =>
        s_cache.GetOrAdd((type, name), key => Scan(key.Item1, key.Item2));

    private static MethodInfo[] Scan(Type type, string name)
    {
        var found = new List<MethodInfo>();
        for (Type? t = type; t is not null && !IsEngineBase(t); t = t.BaseType)
        {
            foreach (MethodInfo m in t.GetMethods(Flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition || m.GetParameters().Length > 1)
                {
                    continue;
                }

                bool hidden = found.Any(f => f.GetBaseDefinition() == m.GetBaseDefinition() ||
                                             SameParameters(f, m));
                if (!hidden)
                {
                    found.Add(m);
                }
            }
        }

        return found.ToArray();
    }

    // Engine base classes hold no handlers: a message named "Rotate" or "StopAllRoutines" reaches nothing.
    private static bool IsEngineBase(Type t) =>
        t == typeof(object) || t == typeof(EngineObject) || t == typeof(Component) || t == typeof(Behaviour);

    private static bool SameParameters(MethodInfo a, MethodInfo b) =>
        a.GetParameters().Select(p => p.ParameterType).SequenceEqual(b.GetParameters().Select(p => p.ParameterType));

    /// <summary>
    /// Picks the handler for an argument: with an argument, a one-parameter method it is assignable to
    /// (no numeric conversion), else a parameterless one; without, a parameterless one, else a one-parameter one
    /// that then gets its type's default. Null when no method of that name exists; throws on a type mismatch.
    /// </summary>
    public static MethodInfo? Select(Type type, string name, MessageArgument argument, out object?[] parameters)
    {
        IReadOnlyList<MethodInfo> methods = Find(type, name);
        parameters = [];
        if (methods.Count == 0)
        {
            return null;
        }

        MethodInfo? none = methods.FirstOrDefault(m => m.GetParameters().Length == 0);
        if (argument.IsPresent)
        {
            foreach (MethodInfo m in methods)
            {
                ParameterInfo[] ps = m.GetParameters();
                if (ps.Length == 1 && Accepts(ps[0].ParameterType, argument.Value))
                {
                    parameters = [argument.Value];
                    return m;
                }
            }

            if (none is not null)
            {
                return none;
            }

            string given = argument.Value?.GetType().Name ?? "null";
            throw new ArgumentException(
                $"{type.Name}.{name} does not take an argument of type {given}.");
        }

        if (none is not null)
        {
            return none;
        }

        Type p = methods[0].GetParameters()[0].ParameterType;
        parameters = [p.IsValueType ? Activator.CreateInstance(p) : null];
        return methods[0];
    }

    private static bool Accepts(Type parameterType, object? value) =>
        value is null ? !parameterType.IsValueType || Nullable.GetUnderlyingType(parameterType) is not null
            : parameterType.IsInstanceOfType(value);

    /// <summary>
    /// Calls a method by name on a component. A method returning an enumerator is started as a routine of that
    /// behaviour (its first step runs inside this call). Returns false when the component has no such method.
    /// Exceptions from the method are logged, not thrown.
    /// </summary>
    public static bool Invoke(Component target, string name, MessageArgument argument)
    {
        MethodInfo? method;
        object?[] parameters;
        try
        {
            method = Select(target.GetType(), name, argument, out parameters);
        }
        catch (ArgumentException ex)
        {
            EngineLog.Error($"Call of '{name}' on '{target.SafeName}' failed: {ex.Message}");
            return true;
        }

        if (method is null)
        {
            return false;
        }

        object? result;
        try
        {
            result = method.Invoke(target, parameters);
        }
        catch (TargetInvocationException ex) when (ex.InnerException is not null)
        {
            EngineLog.Exception(ex.InnerException, $"'{name}' on {target.GetType().Name} of '{target.SafeName}'");
            return true;
        }

        if (result is IEnumerator routine)
        {
            if (target is Behaviour behaviour)
            {
                behaviour.Engine.Routines.Start(behaviour, routine, null);
            }
            else
            {
                EngineLog.Error($"'{name}' returned a routine, but {target.GetType().Name} cannot run routines.");
            }
        }

        return true;
    }
}
