/*
 * Finds by reflection which frame-style hooks a behaviour type overrides, so that
 * ObjectWorld.RunHook can pass over the rest. For builds a table on the first request for a type
 * and keeps it for the life of the process.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>Per behaviour type: which hooks it overrides and its execution order, found once.</summary>
internal sealed class HookTable
{
    private static readonly ConcurrentDictionary<Type, HookTable> s_tables = new();

    /// <summary>
    /// Only hooks listed here can be reported by Overrides; for the others, such as Create or
    /// Start, it returns false.
    /// </summary>
    private static readonly (Hook Hook, string Method, Type[] Parameters)[] s_methods =
    [
        (Hook.Frame, "OnFrame", Type.EmptyTypes),
        (Hook.AfterFrame, "OnAfterFrame", Type.EmptyTypes),
        (Hook.FixedStep, "OnFixedStep", Type.EmptyTypes),
        (Hook.Gui, "OnGui", Type.EmptyTypes),
        (Hook.Pause, "OnPause", [typeof(bool)]),
    ];

    private readonly HashSet<Hook> _overridden = [];

    private HookTable(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        foreach (var (hook, name, parameters) in s_methods)
        {
            MethodInfo? m = type.GetMethod(
                name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, parameters);
            // An override is declared in a different class from its base definition. A method that
            // is merely inherited, or hidden with new, has both in the same class and does not
            // count.
            if (m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType)
            {
                _overridden.Add(hook);
            }
        }
    }

    public int Order { get; }

    public static HookTable For(Type type) => s_tables.GetOrAdd(type, t => new HookTable(t));

    /// <summary>Frame-style hooks are skipped for types that leave them empty.</summary>
    public bool Overrides(Hook hook) => _overridden.Contains(hook);
}
