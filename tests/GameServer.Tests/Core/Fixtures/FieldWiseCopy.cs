using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SlotKiosk.GameServer.Tests.Core.Fixtures;

/// <summary>
/// Writes and reads objects the way the saved game does: a type marked [Serializable] (itself or a
/// base) is copied field by field without running its constructor, skipping [NonSerialized] fields;
/// lists and dictionaries are copied element-wise; other values (also types saved by their public
/// properties, such as cards) are kept as they are.
/// </summary>
public static class FieldWiseCopy
{
    public static T roundTrip<T>(T value) where T : class => (T)copy(value, new Dictionary<object, object>(ReferenceEqualityComparer.Instance))!;

    public static bool isFieldWise(Type type)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            if (t.IsDefined(typeof(SerializableAttribute), false) && t.Namespace?.StartsWith("zyq.", StringComparison.Ordinal) == true)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The saved field names of a type, base classes first, in declaration order.</summary>
    public static List<string> savedFieldNames(Type type) => savedFields(type).Select(f => f.Name).ToList();

    private static IEnumerable<FieldInfo> savedFields(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            chain.Push(t);
        }
        foreach (var t in chain)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                         | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken))
            {
                if (!field.IsDefined(typeof(NonSerializedAttribute), false))
                {
                    yield return field;
                }
            }
        }
    }

    private static object? copy(object? value, Dictionary<object, object> seen)
    {
        if (value == null || value is string || value.GetType().IsValueType || value is Type)
        {
            return value;
        }
        if (seen.TryGetValue(value, out var done))
        {
            return done;
        }
        var type = value.GetType();
        if (value is IDictionary dictionary && type.IsGenericType)
        {
            var target = (IDictionary)Activator.CreateInstance(type)!;
            seen[value] = target;
            foreach (DictionaryEntry entry in dictionary)
            {
                target[copy(entry.Key, seen)!] = copy(entry.Value, seen);
            }
            return target;
        }
        if (value is IList list && type.IsGenericType)
        {
            var target = (IList)Activator.CreateInstance(type)!;
            seen[value] = target;
            foreach (var item in list)
            {
                target.Add(copy(item, seen));
            }
            return target;
        }
        if (!isFieldWise(type))
        {
            return value;
        }
        var created = RuntimeHelpers.GetUninitializedObject(type);
        seen[value] = created;
        foreach (var field in savedFields(type))
        {
            field.SetValue(created, copy(field.GetValue(value), seen));
        }
        return created;
    }
}
