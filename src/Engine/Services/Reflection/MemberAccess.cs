/*
 * Finds an instance member by name through reflection, then reads it, writes it or gives its
 * declared type. The public methods all go through Find, which walks from the target's run-time
 * type up its base classes and returns a field or a property. When nothing matches, Get and Set
 * throw MissingMemberException, while TypeOf returns null.
 */
using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>Reads and writes an instance field or property by name, any visibility, inherited ones included.</summary>
public static class MemberAccess
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static object? Get(object target, string name) => Find(target, name) switch
    {
        FieldInfo field => field.GetValue(target),
        PropertyInfo property => property.GetValue(target),
        _ => throw Missing(target, name),
    };

    public static void Set(object target, string name, object? value)
    {
        switch (Find(target, name))
        {
            case FieldInfo field:
                field.SetValue(target, value);
                break;
            // A property without a setter falls to the default case and throws as if it were
            // missing.
            case PropertyInfo { CanWrite: true } property:
                property.SetValue(target, value);
                break;
            default:
                throw Missing(target, name);
        }
    }

    public static Type? TypeOf(object target, string name) => Find(target, name) switch
    {
        FieldInfo field => field.FieldType,
        PropertyInfo property => property.PropertyType,
        _ => null,
    };

    static MemberInfo? Find(object target, string name)
    {
        ArgumentNullException.ThrowIfNull(target);
        // Flags has DeclaredOnly, so each class is asked separately: this reaches private members
        // of base classes, and the most derived match wins.
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, Flags) is { } field)
                return field;
            if (type.GetProperty(name, Flags) is { } property && property.GetIndexParameters().Length == 0)
                return property;
        }
        return null;
    }

    static MissingMemberException Missing(object target, string name) => new(target.GetType().FullName, name);
}
