using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>
/// Calls a public static method by class and method name in the assemblies given. Reflection picks the overload
/// that fits the run-time types of the arguments. Results are not converted: asking for a <see cref="long"/>
/// when the method returns an <see cref="int"/> fails. Nothing is caught: a missing class or method, an
/// ambiguous match, a failing method (inside a <see cref="TargetInvocationException"/>) and a wrong result all throw.
/// </summary>
public sealed class StaticInvoker(params Assembly[] assemblies)
{
    public void Invoke(string className, string methodName, params object?[] args) => Call(className, methodName, args);

    public T Invoke<T>(string className, string methodName, params object?[] args) where T : struct =>
        Call(className, methodName, args) switch
        {
            null => throw new InvalidCastException($"{className}.{methodName} returned null, not a {typeof(T).Name}"),
            T value => value,
            var other => throw new InvalidCastException(
                $"{className}.{methodName} returned a {other.GetType().Name}, not a {typeof(T).Name}"),
        };

    public string? InvokeForText(string className, string methodName, params object?[] args) =>
        Call(className, methodName, args) switch
        {
            null => null,
            string text => text,
            var other => throw new InvalidCastException($"{className}.{methodName} returned a {other.GetType().Name}, not a String"),
        };

    object? Call(string className, string methodName, object?[] args)
    {
        var type = assemblies.Select(assembly => assembly.GetType(className, throwOnError: false, ignoreCase: false))
            .FirstOrDefault(found => found is not null)
            ?? throw new MissingMemberException($"No class '{className}'");
        return type.InvokeMember(methodName, BindingFlags.InvokeMethod | BindingFlags.Public | BindingFlags.Static,
            Type.DefaultBinder, null, args);
    }
}
