using Newtonsoft.Json;

namespace SlotKiosk.Engine;

/// <summary>
/// Saves a field of type <see cref="Type"/> as its type-name text and reads it back through the allow-list,
/// so a document cannot name a type outside it even where it only stores a reference to a class.
/// </summary>
internal sealed class TypeValueConverter(AllowListBinder binder) : JsonConverter
{
    public override bool CanConvert(Type objectType) => typeof(Type).IsAssignableFrom(objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is null)
            writer.WriteNull();
        else
            writer.WriteValue(binder.FullNameOf((Type)value));
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.String)
            throw new JsonSerializationException($"Expected a type name, found {reader.TokenType}");
        var text = (string)reader.Value!;
        var comma = ModuleSeparator(text);
        return comma < 0 ? binder.BindToType(null, text) : binder.BindToType(text[(comma + 1)..].Trim(), text[..comma]);
    }

    // The module follows the last comma outside the generic brackets.
    static int ModuleSeparator(string text)
    {
        var depth = 0;
        var found = -1;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '[': depth++; break;
                case ']': depth--; break;
                case ',' when depth == 0: found = i; break;
            }
        }
        return found;
    }
}
