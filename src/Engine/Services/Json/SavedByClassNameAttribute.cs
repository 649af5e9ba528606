namespace SlotKiosk.Engine;

/// <summary>
/// Admits a type outside any namespace to type-named documents, where it is named by its class name alone: a saved
/// format that fixed such names. Only types of the binder's own assemblies that carry this count; nested types and
/// generic types never do.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SavedByClassNameAttribute : Attribute
{
    internal static bool IsOn(Type type) =>
        type.Namespace is null && !type.IsNested && !type.IsGenericType && type.IsDefined(typeof(SavedByClassNameAttribute), false);

    /// <summary>A name that can only be such a type's: no namespace, nesting or generic part.</summary>
    internal static bool IsPlainName(string fullName) => fullName.Length > 0 && fullName.IndexOfAny(['.', '+', '`']) < 0;
}
