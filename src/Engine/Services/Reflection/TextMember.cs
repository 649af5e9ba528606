/*
 * Pairs an object with one of its string members, so a caller can read and replace texts without
 * knowing the class. Of builds the list: Collect adds the target's own strings, then those of the
 * elements in its arrays. Collect and PublicValues both take their candidates from Members, so one
 * filter decides what is seen. The search goes one array level deep: arrays inside the elements
 * are not followed.
 */
using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>A public string field or property of one object, read and written in place.</summary>
public sealed class TextMember(object owner, MemberInfo member)
{
    public object Owner { get; } = owner;

    public MemberInfo Member { get; } = member;

    public string Name => Member.Name;

    public string? Value
    {
        get => Member is FieldInfo info ? (string?)info.GetValue(Owner) : (string?)((PropertyInfo)Member).GetValue(Owner);
        set
        {
            if (Member is FieldInfo info)
                info.SetValue(Owner, value);
            else
                ((PropertyInfo)Member).SetValue(Owner, value);
        }
    }

    /// <summary>
    /// The public writable string fields and properties of an object, then those of the elements of its public
    /// arrays of non-primitive elements. Members declared by the engine's own classes (names, tags) are skipped.
    /// </summary>
    public static IReadOnlyList<TextMember> Of(object target)
    {
        var found = new List<TextMember>();
        Collect(target, found);
        foreach (var array in PublicValues(target).OfType<Array>())
        {
            // A string array is left out because its elements have no member to write through; an
            // int array holds no texts.
            if (array.GetType().GetElementType() is { IsPrimitive: false } element && element != typeof(string))
            {
                foreach (var item in array)
                {
                    if (item is not null)
                        Collect(item, found);
                }
            }
        }
        return found;
    }

    static void Collect(object target, List<TextMember> found)
    {
        foreach (var member in Members(target.GetType()))
        {
            var type = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
            if (type == typeof(string))
                found.Add(new TextMember(target, member));
        }
    }

    static IEnumerable<object> PublicValues(object target)
    {
        foreach (var member in Members(target.GetType()))
        {
            var value = member is FieldInfo field ? field.GetValue(target) : ((PropertyInfo)member).GetValue(target);
            if (value is not null)
                yield return value;
        }
    }

    static IEnumerable<MemberInfo> Members(Type type)
    {
        // The test is on the declaring class, so a class from another assembly keeps its own
        // members and loses just those inherited from the engine.
        var engine = typeof(TextMember).Assembly;
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!field.IsInitOnly && field.DeclaringType?.Assembly != engine)
                yield return field;
        }
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            // CanWrite is also true for a private setter, hence the IsPublic test; indexers are
            // skipped because reading one needs an argument.
            if (property.CanRead && property.CanWrite && property.GetIndexParameters().Length == 0
                && property.SetMethod!.IsPublic && property.DeclaringType?.Assembly != engine)
                yield return property;
        }
    }
}
