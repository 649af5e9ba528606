using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace SlotKiosk.Engine;

/// <summary>
/// Plain records to and from JSON by their public instance field names, without type names or indentation
/// (<c>{"mSettingsArray":[{"mKey":"volume","mString":"","mFloat":0.5,"mInt":0}]}</c>). Properties are ignored;
/// members missing from the text keep the record's own values.
/// </summary>
public static class JsonRecordMapper
{
    static readonly JsonSerializerSettings s_settings = new()
    {
        ContractResolver = new PublicFieldResolver(),
        TypeNameHandling = TypeNameHandling.None,
        Formatting = Formatting.None,
        Culture = CultureInfo.InvariantCulture,
        DateParseHandling = DateParseHandling.None,
        MaxDepth = TypeNamedJson.MaxDepth,
    };

    public static string ToJson(object record) => JsonConvert.SerializeObject(record, s_settings);

    /// <exception cref="JsonException">The text is not JSON or does not fit the record.</exception>
    public static T FromJson<T>(string json) where T : class =>
        JsonConvert.DeserializeObject<T>(json, s_settings) ?? throw new JsonSerializationException("The text holds no record");

    sealed class PublicFieldResolver : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            objectType.GetFields(BindingFlags.Instance | BindingFlags.Public).Cast<MemberInfo>().ToList();
    }
}
