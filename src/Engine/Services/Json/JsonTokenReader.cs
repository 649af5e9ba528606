using System.Globalization;
using Newtonsoft.Json;

namespace SlotKiosk.Engine;

/// <summary>
/// Streams the tokens of a JSON text one at a time. <see cref="Text"/> gives a value token as text the same way on
/// every machine: strings as they are (date-like ones too), whole numbers and reals in invariant form, booleans as
/// "True" and "False", null as null. Malformed or cut-off text makes <see cref="Read"/> throw a <see cref="JsonException"/>.
/// </summary>
public sealed class JsonTokenReader : IDisposable
{
    readonly JsonTextReader _reader;

    public JsonTokenReader(string json) : this(new StringReader(json))
    {
    }

    public JsonTokenReader(TextReader text) => _reader = new JsonTextReader(text)
    {
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
        Culture = CultureInfo.InvariantCulture,
        MaxDepth = TypeNamedJson.MaxDepth,
    };

    public JsonToken Token => _reader.TokenType;

    /// <summary>The value of a value token, or a property's name.</summary>
    public object? Value => _reader.Value;

    public string? Text => _reader.Value switch
    {
        null => null,
        string text => text,
        bool flag => flag ? "True" : "False",
        double real => real.ToString("R", CultureInfo.InvariantCulture),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        var other => other.ToString(),
    };

    public int Depth => _reader.Depth;

    /// <summary>Moves to the next token; false at the end of the text. A text cut off inside an object or array throws.</summary>
    public bool Read()
    {
        if (_reader.Read())
            return true;
        if (_reader.Depth > 0 || _reader.TokenType is JsonToken.PropertyName or JsonToken.StartObject or JsonToken.StartArray)
            throw new JsonReaderException($"The JSON text ends inside {_reader.Path}");
        return false;
    }

    public void Dispose() => _reader.Close();
}
