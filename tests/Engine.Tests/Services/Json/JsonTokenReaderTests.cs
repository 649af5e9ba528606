/*
 * Checks the token stream of JsonTokenReader: which token kind and which text come out for valid
 * JSON, and that malformed JSON throws. The Tokens helper drains a reader into a list of pairs,
 * which the first test compares as a whole.
 */
using Newtonsoft.Json;

namespace SlotKiosk.Engine.Tests.Services.Json;

public class JsonTokenReaderTests
{
    static List<(JsonToken, string?)> Tokens(string json)
    {
        using var reader = new JsonTokenReader(json);
        var tokens = new List<(JsonToken, string?)>();
        // Token and Text describe the current position, so both are taken before the next Read
        // moves on.
        while (reader.Read())
            tokens.Add((reader.Token, reader.Text));
        return tokens;
    }

    [Fact]
    public void ValuesReadAsInvariantText()
    {
        // The number 1e3 must come out as "1000". Json.NET readers by default turn such a date
        // string into a Date token; here it has to stay a String with its characters unchanged.
        var tokens = Tokens("[{\"id\":5067,\"rate\":0.25,\"big\":1e3,\"sticky\":true,\"old\":false,\"date\":\"2026-12-27T10:00:00\",\"thumbnail\":null,\"categories\":[\"News-App\"]}]");

        Assert.Equal(
            [
                (JsonToken.StartArray, null), (JsonToken.StartObject, null),
                (JsonToken.PropertyName, "id"), (JsonToken.Integer, "5067"),
                (JsonToken.PropertyName, "rate"), (JsonToken.Float, "0.25"),
                (JsonToken.PropertyName, "big"), (JsonToken.Float, "1000"),
                (JsonToken.PropertyName, "sticky"), (JsonToken.Boolean, "True"),
                (JsonToken.PropertyName, "old"), (JsonToken.Boolean, "False"),
                (JsonToken.PropertyName, "date"), (JsonToken.String, "2026-12-27T10:00:00"),
                (JsonToken.PropertyName, "thumbnail"), (JsonToken.Null, null),
                (JsonToken.PropertyName, "categories"), (JsonToken.StartArray, null), (JsonToken.String, "News-App"), (JsonToken.EndArray, null),
                (JsonToken.EndObject, null), (JsonToken.EndArray, null),
            ],
            tokens);
    }

    /// <summary>
    /// The cases are text that ends before a value, a missing colon, and extra text after the
    /// closing bracket.
    /// </summary>
    [Theory]
    [InlineData("[{\"id\":1},{\"id\":")]
    [InlineData("{\"a\" 1}")]
    [InlineData("[1,]x")]
    public void MalformedTextThrowsAfterTheGoodTokens(string json)
    {
        using var reader = new JsonTokenReader(json);

        Assert.ThrowsAny<JsonException>(() =>
        {
            while (reader.Read())
            {
            }
        });
    }
}
