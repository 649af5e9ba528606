using System.Globalization;
using Newtonsoft.Json;

namespace SlotKiosk.Engine;

/// <summary>
/// The settings file: <c>{"format":1,"values":{"key":{"int":5},"key2":{"float":"0.5"},"key3":{"string":"…"}}}</c>.
/// Floats are kept as round-trip invariant text, so every value (NaN and infinities too) reads back bit for bit.
/// </summary>
internal static class SettingsFileFormat
{
    const int Version = 1;

    public static void Write(Stream stream, IReadOnlyDictionary<string, SettingValue> values)
    {
        using var text = new StreamWriter(stream, new System.Text.UTF8Encoding(false), 1 << 16, leaveOpen: true);
        using var json = new JsonTextWriter(text) { Formatting = Formatting.None };
        json.WriteStartObject();
        json.WritePropertyName("format");
        json.WriteValue(Version);
        json.WritePropertyName("values");
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            json.WriteStartObject();
            switch (value.Kind)
            {
                case SettingKind.Int:
                    json.WritePropertyName("int");
                    json.WriteValue(value.Int);
                    break;
                case SettingKind.Float:
                    json.WritePropertyName("float");
                    json.WriteValue(value.Float.ToString("R", CultureInfo.InvariantCulture));
                    break;
                default:
                    json.WritePropertyName("string");
                    json.WriteValue(value.Text);
                    break;
            }
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.WriteEndObject();
    }

    /// <summary>Reads a whole settings file; any deviation from the format throws <see cref="FormatException"/>.</summary>
    public static Dictionary<string, SettingValue> Read(Stream stream)
    {
        using var text = new StreamReader(stream, System.Text.Encoding.UTF8);
        using var json = new JsonTextReader(text)
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
        };
        var values = new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        var sawFormat = false;
        try
        {
            Expect(json, JsonToken.StartObject);
            while (Next(json) == JsonToken.PropertyName)
            {
                var name = (string)json.Value!;
                if (name == "format")
                {
                    Next(json);
                    if (json.TokenType != JsonToken.Integer || json.Value is not long format || format != Version)
                        throw new FormatException("unknown settings format " + json.Value);
                    sawFormat = true;
                }
                else if (name == "values")
                    ReadValues(json, values);
                else
                    throw new FormatException("unexpected member " + name);
            }
            if (json.TokenType != JsonToken.EndObject || json.Read())
                throw new FormatException("trailing content");
        }
        catch (JsonException error)
        {
            throw new FormatException(error.Message, error);
        }
        if (!sawFormat)
            throw new FormatException("no format member");
        return values;
    }

    static void ReadValues(JsonTextReader json, Dictionary<string, SettingValue> values)
    {
        Expect(json, JsonToken.StartObject);
        while (Next(json) == JsonToken.PropertyName)
        {
            var key = (string)json.Value!;
            Expect(json, JsonToken.StartObject);
            Expect(json, JsonToken.PropertyName);
            var kind = (string)json.Value!;
            Next(json);
            values[key] = kind switch
            {
                "int" when json.TokenType == JsonToken.Integer => SettingValue.Of(Int32Of(json.Value, key)),
                "float" when json.TokenType == JsonToken.String =>
                    SettingValue.Of(float.Parse((string)json.Value!, NumberStyles.Float, CultureInfo.InvariantCulture)),
                "string" when json.TokenType == JsonToken.String => SettingValue.Of((string)json.Value!),
                _ => throw new FormatException($"bad value for key {key}"),
            };
            Expect(json, JsonToken.EndObject);
        }
        if (json.TokenType != JsonToken.EndObject)
            throw new FormatException("values not closed");
    }

    // The reader gives a whole number beyond 64 bits as a big integer, which no cast turns into a long.
    static int Int32Of(object? value, string key) =>
        value is long number && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : throw new FormatException($"value of key {key} is outside the 32-bit range");

    static JsonToken Next(JsonTextReader json) =>
        json.Read() ? json.TokenType : throw new FormatException("file ends early");

    static void Expect(JsonTextReader json, JsonToken token)
    {
        if (Next(json) != token)
            throw new FormatException($"expected {token}, found {json.TokenType}");
    }
}
