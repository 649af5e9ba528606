using System.Reflection;

namespace SlotKiosk.Engine;

/// <summary>
/// Names one instance field as "FullTypeName fieldName" (the declaring class's name). Lists are in a stable
/// order, base class first, then declaration order, so a writer and a reader build identical lists.
/// </summary>
public sealed class FieldDescriptor
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    FieldDescriptor(FieldInfo field) => Field = field;

    public FieldInfo Field { get; }

    public string Text => Field.DeclaringType!.FullName + " " + Field.Name;

    public object? Get(object target) => Field.GetValue(target);

    public void Set(object target, object? value) => Field.SetValue(target, value);

    public override string ToString() => Text;

    /// <summary>The chosen fields of a type and its bases.</summary>
    public static IReadOnlyList<FieldDescriptor> List(Type type, Func<FieldInfo, bool> choose)
    {
        var chain = new Stack<Type>();
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
            chain.Push(current);
        return chain.SelectMany(level => level.GetFields(Flags).OrderBy(field => field.MetadataToken))
            .Where(choose).Select(field => new FieldDescriptor(field)).ToArray();
    }

    /// <summary>The field a descriptor text names on a type or one of its bases, or null.</summary>
    public static FieldDescriptor? Find(Type type, string text)
    {
        var blank = text.LastIndexOf(' ');
        if (blank <= 0)
            return null;
        var (typeName, fieldName) = (text[..blank], text[(blank + 1)..]);
        for (var current = type; current is not null; current = current.BaseType)
        {
            if (current.FullName == typeName)
                return current.GetField(fieldName, Flags) is { } field ? new FieldDescriptor(field) : null;
        }
        return null;
    }
}
