using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace SlotKiosk.Engine;

/// <summary>
/// Names and resolves the types of type-named documents, allowing only: types in namespaces "zyq.server" and
/// "zyq.server.*" of the assemblies given, and their types outside any namespace that carry
/// <see cref="SavedByClassNameAttribute"/>; lists, hash sets, dictionaries, sorted dictionaries, sorted lists and
/// nullables
/// whose arguments are allowed;
/// one-dimensional arrays of allowed types; primitives, decimal, string and object. Any other name, also inside
/// generic arguments, throws a <see cref="DisallowedTypeException"/> that names it, on reading and on writing
/// alike, so nothing is saved that could not be read back. Our own types are written with the fixed module name
/// <see cref="OwnModuleName"/> wherever they live; standard types with their assembly's name.
/// </summary>
public sealed class AllowListBinder : ISerializationBinder
{
    public const string OwnModuleName = "SlotKiosk";

    const string OwnNamespace = "zyq.server";

    static readonly Dictionary<string, Type> s_standardTypes = new Type[]
    {
        typeof(bool), typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint),
        typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal), typeof(char), typeof(string),
        typeof(object),
    }.ToDictionary(type => type.FullName!, StringComparer.Ordinal);

    static readonly Dictionary<string, Type> s_collections = new Type[]
    {
        typeof(List<>), typeof(HashSet<>), typeof(Dictionary<,>), typeof(SortedDictionary<,>), typeof(SortedList<,>), typeof(Nullable<>),
    }.ToDictionary(type => type.FullName!, StringComparer.Ordinal);

    readonly IReadOnlyList<Assembly> _ownAssemblies;
    readonly ConcurrentDictionary<string, Type> _resolved = new(StringComparer.Ordinal);

    public AllowListBinder(params Assembly[] ownAssemblies) => _ownAssemblies = ownAssemblies.Distinct().ToArray();

    public bool IsAllowed(Type type)
    {
        if (type.IsArray)
            return type.GetArrayRank() == 1 && !type.IsVariableBoundArray && IsAllowed(type.GetElementType()!);
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            var definition = type.GetGenericTypeDefinition();
            return (s_collections.ContainsValue(definition) || IsOwn(definition))
                && type.GetGenericArguments().All(IsAllowed);
        }
        return s_standardTypes.ContainsValue(type) || IsOwn(type);
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        if (!IsAllowed(serializedType))
            throw Refused(serializedType.FullName ?? serializedType.Name);
        assemblyName = ModuleOf(serializedType);
        typeName = NameOf(serializedType);
    }

    public Type BindToType(string? assemblyName, string typeName)
    {
        if (_resolved.TryGetValue(typeName, out var known))
            return known;
        TypeNameText parsed;
        try
        {
            parsed = TypeNameText.Parse(typeName);
        }
        catch (FormatException error)
        {
            throw new JsonSerializationException($"Type '{typeName}' is not allowed in saved data: {error.Message}", error);
        }
        var resolved = Resolve(parsed);
        _resolved[typeName] = resolved;
        return resolved;
    }

    /// <summary>The type-name text written for a type, module included, as in "$type".</summary>
    public string FullNameOf(Type type)
    {
        BindToName(type, out var module, out var name);
        return name + ", " + module;
    }

    Type Resolve(TypeNameText name)
    {
        Type type;
        if (name.Arguments.Count > 0)
        {
            var definition = s_collections.GetValueOrDefault(name.Name) ?? FindOwn(name.Name)
                ?? throw Refused(name.ToString());
            if (!definition.IsGenericTypeDefinition || definition.GetGenericArguments().Length != name.Arguments.Count)
                throw Refused(name.ToString());
            type = definition.MakeGenericType(name.Arguments.Select(Resolve).ToArray());
        }
        else
        {
            type = s_standardTypes.GetValueOrDefault(name.Name) ?? FindOwn(name.Name) ?? throw Refused(name.ToString());
            if (type.IsGenericTypeDefinition)
                throw Refused(name.ToString());
        }
        for (var i = 0; i < name.ArrayDepth; i++)
            type = type.MakeArrayType();
        return type;
    }

    Type? FindOwn(string fullName)
    {
        if (!fullName.StartsWith(OwnNamespace + ".", StringComparison.Ordinal) && !SavedByClassNameAttribute.IsPlainName(fullName))
            return null;
        foreach (var assembly in _ownAssemblies)
        {
            var type = assembly.GetType(fullName, throwOnError: false, ignoreCase: false);
            if (type is not null && IsOwn(type))
                return type;
        }
        return null;
    }

    bool IsOwn(Type type) =>
        _ownAssemblies.Contains(type.Assembly) && (type.Namespace is { } space
            ? space == OwnNamespace || space.StartsWith(OwnNamespace + ".", StringComparison.Ordinal)
            : SavedByClassNameAttribute.IsOn(type));

    string ModuleOf(Type type)
    {
        while (type.IsArray)
            type = type.GetElementType()!;
        if (type.IsGenericType)
            type = type.GetGenericTypeDefinition();
        return IsOwn(type) ? OwnModuleName : type.Assembly.GetName().Name!;
    }

    string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.FullName!;
        var arguments = type.GetGenericArguments().Select(argument => "[" + NameOf(argument) + ", " + ModuleOf(argument) + "]");
        return type.GetGenericTypeDefinition().FullName + "[" + string.Join(",", arguments) + "]";
    }

    static DisallowedTypeException Refused(string typeName) => new(typeName);
}
