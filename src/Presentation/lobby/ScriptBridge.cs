using System.Reflection;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Calls a public static method of the app by class name (the plain name, as "LevelLoaderScript") and method name,
/// with one of seven result types. Nothing is caught and no result is converted: an unknown class, a missing or
/// ambiguous method, a failing method and a result of another type all reach the caller.
/// </summary>
public static class ScriptBridge
{
    /// <summary>The app's main code module, where the bundle manager and the level loader live.</summary>
    static readonly Assembly msAssem = typeof(ScriptBridge).Assembly;

    static readonly Lazy<IReadOnlyDictionary<string, string>> msFullNames = new(() =>
        msAssem.GetExportedTypes().GroupBy(type => type.Name, StringComparer.Ordinal)
            .Where(group => group.Count() == 1)
            .ToDictionary(group => group.Key, group => group.Single().FullName!, StringComparer.Ordinal));

    static readonly StaticInvoker msInvoker = new(msAssem);

    public static void VoidInvoke(string className, string methodName, params object?[] args) =>
        msInvoker.Invoke(FullName(className), methodName, args);

    public static int IntInvoke(string className, string methodName, params object?[] args) =>
        msInvoker.Invoke<int>(FullName(className), methodName, args);

    public static uint UintInvoke(string className, string methodName, params object?[] args) =>
        msInvoker.Invoke<uint>(FullName(className), methodName, args);

    public static long LongInvoke(string className, string methodName, params object?[] args) =>
        msInvoker.Invoke<long>(FullName(className), methodName, args);

    public static float FloatInvoke(string className, string methodName, params object?[] args) =>
        msInvoker.Invoke<float>(FullName(className), methodName, args);

    public static bool BoolInvoke(string className, string methodName, params object?[] args) =>
        msInvoker.Invoke<bool>(FullName(className), methodName, args);

    public static string? StringInvoke(string className, string methodName, params object?[] args) =>
        msInvoker.InvokeForText(FullName(className), methodName, args);

    // A plain name that two namespaces share is not resolved: the full name must be given then.
    static string FullName(string className) =>
        msFullNames.Value.TryGetValue(className, out var fullName) ? fullName : className;
}
