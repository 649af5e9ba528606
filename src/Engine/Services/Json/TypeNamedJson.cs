using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;

namespace SlotKiosk.Engine;

/// <summary>
/// Writes and reads documents in which every object carries "$type" first ("Full.Name, Module", nested classes
/// joined by "+"), lists and arrays as {"$type", "$values"}, dictionaries as one member per entry; enums as
/// integers, invariant culture, no indentation, no references (an object reached twice is written twice, a loop
/// is an error). Only types of the <see cref="AllowListBinder"/> are written or read; reading is limited to
/// <see cref="MaxDepth"/> levels. Values in object-typed slots come back by their JSON kind: whole numbers as
/// <see cref="long"/>, reals as <see cref="double"/>, strings (also date-like ones) as strings, bools as bools;
/// objects and collections keep their recorded type.
/// </summary>
public sealed class TypeNamedJson
{
    public const int MaxDepth = 256;

    readonly JsonSerializerSettings _settings;

    public TypeNamedJson(params Assembly[] ownAssemblies)
    {
        Binder = new AllowListBinder(ownAssemblies);
        _settings = new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.All,
            SerializationBinder = Binder,
            ContractResolver = new FieldWiseContractResolver(),
            Converters = { new TypeValueConverter(Binder) },
            Formatting = Formatting.None,
            Culture = CultureInfo.InvariantCulture,
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
            MaxDepth = MaxDepth,
            ReferenceLoopHandling = ReferenceLoopHandling.Error,
            PreserveReferencesHandling = PreserveReferencesHandling.None,
            MissingMemberHandling = MissingMemberHandling.Ignore,
        };
    }

    public AllowListBinder Binder { get; }

    public string Write(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return JsonConvert.SerializeObject(value, typeof(object), _settings);
    }

    /// <summary>Reads a document whose top object is a <typeparamref name="T"/>; an empty or null document fails.</summary>
    public T Read<T>(string json) where T : class
    {
        ArgumentNullException.ThrowIfNull(json);
        var value = JsonConvert.DeserializeObject(json, typeof(object), _settings)
            ?? throw new JsonSerializationException("The document holds no object");
        return value as T ?? throw new JsonSerializationException(
            $"The document holds a '{value.GetType().FullName}', not a '{typeof(T).FullName}'");
    }
}
