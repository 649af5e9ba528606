using Newtonsoft.Json;

namespace SlotKiosk.Engine;

/// <summary>A type-named document names a type that the allow-list refuses; carries the name alone, never the document.</summary>
public sealed class DisallowedTypeException(string typeName)
    : JsonSerializationException($"Type '{typeName}' is not allowed in saved data")
{
    public string TypeName { get; } = typeName;
}
