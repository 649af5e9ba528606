using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SlotKiosk.Engine;

/// <summary>
/// The settings file: <c>{"format":1,"values":{"key":{"int":5},"key2":{"float":"0.5"},"key3":{"string":"…"}}}</c>.
/// Floats are kept as round-trip invariant text, so every value (NaN and infinities too) reads back bit for bit.
/// </summary>
internal static class SettingsFileFormat
{
    const int Version = 1;

    /// <summary>
    /// The deepest a value is read, counted from its key: a value of the format is two levels deep, and one nested
    /// deeper than this costs only its key, however deep it goes (it is skipped without being held).
    /// </summary>
    public const int MaxValueDepth = 32;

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

    /// <summary>
    /// Reads a whole settings file. A file whose shape deviates from the format throws <see cref="FormatException"/>;
    /// a key whose value has no kind of the format, one its content does not fit (an int outside 32 bits, a float
    /// that is no number) or one nested deeper than <see cref="MaxValueDepth"/>, is left out of the values and named
    /// among the unreadable keys. A member beside "format" and "values" that this version does not know is skipped
    /// and named among the ignored members.
    /// </summary>
    public static SettingsFileContent Read(Stream stream)
    {
        using var text = new StreamReader(stream, System.Text.Encoding.UTF8);
        using var json = new JsonTextReader(text)
        {
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
            // Depth is bounded per value below; the reader's own limit would refuse the whole file for one of them.
            MaxDepth = null,
        };
        var content = new SettingsFileContent(new(StringComparer.Ordinal), new(StringComparer.Ordinal), []);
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
                    ReadValues(json, content);
                else
                {
                    // Skip reads on without recursing, however deep the member's value is nested.
                    Next(json);
                    json.Skip();
                    content.IgnoredMembers.Add(name);
                }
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
        return content;
    }

    static void ReadValues(JsonTextReader json, SettingsFileContent content)
    {
        Expect(json, JsonToken.StartObject);
        while (Next(json) == JsonToken.PropertyName)
        {
            var key = (string)json.Value!;
            Next(json);
            // The whole value is read, whatever it holds, so the next key starts where it should.
            var stored = ReadBounded(json);
            if (stored != null && ValueOf(stored) is { } value)
            {
                content.Values[key] = value;
                content.Unreadable.Remove(key);
            }
            else
            {
                content.Values.Remove(key);
                content.Unreadable[key] = stored == null ? $"nested deeper than {MaxValueDepth} levels" : Describe(stored);
            }
        }
        if (json.TokenType != JsonToken.EndObject)
            throw new FormatException("values not closed");
    }

    /// <summary>
    /// The value the reader stands on, token by token; none when it is nested deeper than <see cref="MaxValueDepth"/>,
    /// and then the reader stands on its last token all the same.
    /// </summary>
    static JToken? ReadBounded(JsonTextReader json)
    {
        var start = json.Depth;
        using var copy = new JTokenWriter();
        while (true)
        {
            if (json.Depth - start >= MaxValueDepth)
            {
                while (json.Depth > start)
                    Next(json);
                return null;
            }
            copy.WriteToken(json.TokenType, json.Value);
            if (json.Depth == start && json.TokenType is not (JsonToken.StartObject or JsonToken.StartArray or JsonToken.StartConstructor))
                return copy.Token;
            Next(json);
        }
    }

    /// <summary>The value of <c>{"int":n}</c>, <c>{"float":"x"}</c> or <c>{"string":"s"}</c>; none for anything else.</summary>
    static SettingValue? ValueOf(JToken stored)
    {
        if (stored is not JObject { Count: 1 } entry || entry.Properties().Single() is not { Value: JValue value } only)
            return null;
        // The reader gives a whole number beyond 64 bits as a big integer, which is no long.
        return (only.Name, value.Type) switch
        {
            ("int", JTokenType.Integer) when value.Value is long number && number is >= int.MinValue and <= int.MaxValue =>
                SettingValue.Of((int)number),
            ("float", JTokenType.String) when float.TryParse((string)value.Value!, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) =>
                SettingValue.Of(number),
            ("string", JTokenType.String) => SettingValue.Of((string)value.Value!),
            _ => null,
        };
    }

    static string Describe(JToken stored)
    {
        if (stored is JObject { Count: 1 } entry && entry.Properties().Single() is { Name: "int", Value: JValue { Type: JTokenType.Integer } })
            return "an int outside the 32-bit range";
        var shown = stored.ToString(Formatting.None);
        return "no value of the format: " + (shown.Length <= 80 ? shown : shown[..80] + "...");
    }

    static JsonToken Next(JsonTextReader json) =>
        json.Read() ? json.TokenType : throw new FormatException("file ends early");

    static void Expect(JsonTextReader json, JsonToken token)
    {
        if (Next(json) != token)
            throw new FormatException($"expected {token}, found {json.TokenType}");
    }
}
