using Newtonsoft.Json;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Maps a JSON text into flat records, one per object: property name to a text or a list of texts. Records with a
/// repeated property or an array of objects are dropped; malformed text ends the mapping with what was completed.
/// </summary>
public sealed class ZyqJsonMapper
{
    readonly string mJsonString;
    readonly bool mSuccessfulFlag;
    bool mMalformedFlag;
    readonly List<Dictionary<string, object>> mDataObjects = [];

    public ZyqJsonMapper(string jsonString)
    {
        mJsonString = jsonString ?? "";
        mSuccessfulFlag = MapJson();
    }

    public bool IsSuccessful => mSuccessfulFlag;

    /// <summary>The text broke off as no JSON text does; the records before the fault are kept.</summary>
    public bool IsMalformed => mMalformedFlag;

    public int Count => mDataObjects.Count;

    /// <summary>Maps the text anew into the records; true when at least one record was completed.</summary>
    public bool MapJson()
    {
        mDataObjects.Clear();
        mMalformedFlag = false;
        bool completed = false;
        try
        {
            using var reader = new JsonTokenReader(mJsonString);
            while (SkipToObjectStart(reader))
            {
                if (ReadRecord(reader) is { } record)
                {
                    mDataObjects.Add(record);
                    completed = true;
                }
            }
        }
        catch (JsonException)
        {
            // Malformed or cut-off text: the records completed so far stay.
            mMalformedFlag = true;
        }
        return completed;
    }

    public string GetValue(int index, string property) =>
        Record(index) is { } record && record.TryGetValue(property, out var value) && value is string text ? text : "";

    public string GetValue(int index, string property, int arrayIndex) =>
        List(index, property) is { } list && arrayIndex >= 0 && arrayIndex < list.Count ? list[arrayIndex] : "";

    public bool ArrayContains(int index, string property, string value) =>
        List(index, property) is { } list && list.Contains(value, StringComparer.Ordinal);

    Dictionary<string, object>? Record(int index) => index >= 0 && index < mDataObjects.Count ? mDataObjects[index] : null;

    List<string>? List(int index, string property) =>
        Record(index) is { } record && record.TryGetValue(property, out var value) ? value as List<string> : null;

    static bool SkipToObjectStart(JsonTokenReader reader)
    {
        while (reader.Read())
        {
            if (reader.Token == JsonToken.StartObject)
                return true;
        }
        return false;
    }

    /// <summary>The record begun at an object start, or null when it is dropped.</summary>
    static Dictionary<string, object>? ReadRecord(JsonTokenReader reader)
    {
        var record = new Dictionary<string, object>(StringComparer.Ordinal);
        string key = "";
        List<string>? list = null;
        while (reader.Read())
        {
            switch (reader.Token)
            {
                case JsonToken.EndObject:
                    return list is null ? record : null;
                case JsonToken.PropertyName:
                    if (list is not null)
                        return null;
                    key = reader.Text ?? "";
                    break;
                case JsonToken.StartArray:
                    if (list is not null)
                        return null;
                    list = [];
                    break;
                case JsonToken.EndArray when list is not null:
                    if (key.Length == 0 || record.ContainsKey(key))
                        return null;
                    record[key] = list;
                    list = null;
                    key = "";
                    break;
                default:
                    if (list is not null)
                    {
                        if (reader.Text is { } item)
                            list.Add(item);
                        break;
                    }
                    if (key.Length == 0 || record.ContainsKey(key))
                        return null;
                    if (reader.Text is { } text && reader.Token != JsonToken.StartObject)
                        record[key] = text;
                    key = "";
                    break;
            }
        }
        return null;
    }
}
