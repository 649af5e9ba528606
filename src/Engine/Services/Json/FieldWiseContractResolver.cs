using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace SlotKiosk.Engine;

/// <summary>
/// Contracts for type-named documents. A type is field-wise when it or any base class carries
/// <see cref="SerializableAttribute"/>: every instance field of any visibility is saved under its declared name
/// (an auto-property's hidden field under the property's name), base class fields first, each class in
/// declaration order; <see cref="NonSerializedAttribute"/> fields and statics are left out; objects are made
/// without running a constructor or field initialisers, so unsaved fields read back as null, 0 or false.
/// Two saved fields of one name in a hierarchy are an error when the contract is built.
/// Unmarked types keep the usual public fields and properties (read-only ones through a matching constructor).
/// </summary>
public sealed class FieldWiseContractResolver : DefaultContractResolver
{
    public FieldWiseContractResolver()
    {
        IgnoreSerializableAttribute = true;
        IgnoreSerializableInterface = true;
    }

    public static bool IsFieldWise(Type type)
    {
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
        {
            if (current.IsDefined(typeof(SerializableAttribute), inherit: false))
                return true;
        }
        return false;
    }

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        if (!IsFieldWise(objectType) || objectType.IsValueType && objectType.IsPrimitive)
            return contract;
        contract.Properties.Clear();
        foreach (var property in SavedFields(objectType))
            contract.Properties.Add(property);
        contract.MemberSerialization = MemberSerialization.Fields;
        contract.OverrideCreator = null;
        contract.CreatorParameters.Clear();
        contract.DefaultCreator = () => RuntimeHelpers.GetUninitializedObject(objectType);
        contract.DefaultCreatorNonPublic = false;
        return contract;
    }

    IEnumerable<JsonProperty> SavedFields(Type objectType)
    {
        var chain = new Stack<Type>();
        for (var current = objectType; current is not null && current != typeof(object); current = current.BaseType)
            chain.Push(current);
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var type in chain)
        {
            var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute), inherit: false))
                .OrderBy(field => field.MetadataToken);
            foreach (var field in fields)
            {
                var name = SavedName(field);
                if (!names.Add(name))
                    throw new JsonSerializationException($"Type '{objectType.FullName}' has two saved fields named '{name}'");
                var property = CreateProperty(field, MemberSerialization.Fields);
                property.PropertyName = name;
                property.UnderlyingName = field.Name;
                property.Readable = true;
                property.Writable = true;
                property.Ignored = false;
                property.HasMemberAttribute = true;
                property.ValueProvider = new ReflectionValueProvider(field);
                yield return property;
            }
        }
    }

    static string SavedName(FieldInfo field)
    {
        const string suffix = ">k__BackingField";
        var name = field.Name;
        return name.StartsWith('<') && name.EndsWith(suffix, StringComparison.Ordinal) ? name[1..^suffix.Length] : name;
    }
}
