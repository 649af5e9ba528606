/*
 * Imitates saving and loading by copying an object graph through reflection, so a test can see
 * what a game looks like after it was stored. RoundTrip starts the recursive copy, which handles
 * simple values, arrays, lists and dictionaries itself and passes other objects to copyFields or
 * copyProperties. The declared type of the slot travels along, because it decides whether a number
 * keeps its type. Nothing remembers what was already copied: an object reached by two paths
 * becomes two objects, and the graph must not contain a cycle.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SlotKiosk.GameServer.Tests.Risk;

/// <summary>
/// Reads an object graph back the way a saved game is read: marked types field by field without running a
/// constructor and without their not-saved fields, unmarked ones through their public properties, and whole
/// numbers in object-typed slots as 64-bit.
/// </summary>
internal static class SavedForm
{
    public static T RoundTrip<T>(T value) where T : class => (T)copy(value, typeof(object))!;

    private static object? copy(object? value, Type slotType)
    {
        if (value == null)
        {
            return null;
        }
        Type type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is string || value is decimal)
        {
            bool objectSlot = slotType == typeof(object);
            // An int 5 in an object slot comes back as the long 5, while in an int slot it stays
            // an int. A cast to int on such an object value therefore fails after the round trip.
            if (objectSlot && value is int or short or byte or sbyte or ushort or uint)
            {
                return Convert.ToInt64(value);
            }
            // A boxed enum does not match the integer pattern above, so it is turned into its
            // number here.
            return objectSlot && type.IsEnum ? Convert.ToInt64(value) : value;
        }
        if (value is Type)
        {
            return value;
        }
        if (type.IsArray)
        {
            var source = (Array)value;
            Type element = type.GetElementType()!;
            var array = Array.CreateInstance(element, source.Length);
            for (int i = 0; i < source.Length; i++)
            {
                array.SetValue(copy(source.GetValue(i), element), i);
            }
            return array;
        }
        // Lists and dictionaries must be caught before the field-wise check, since List and
        // Dictionary are themselves marked serializable and would be copied by their internal
        // fields.
        if (type.IsGenericType && value is IList list && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            Type element = type.GetGenericArguments()[0];
            var copied = (IList)Activator.CreateInstance(type)!;
            foreach (object? item in list)
            {
                copied.Add(copy(item, element));
            }
            return copied;
        }
        if (type.IsGenericType && value is IDictionary dictionary)
        {
            Type[] arguments = type.GetGenericArguments();
            // The new dictionary comes from the parameterless constructor, so a custom comparer is
            // not carried over.
            var copied = (IDictionary)Activator.CreateInstance(type)!;
            foreach (DictionaryEntry entry in dictionary)
            {
                copied.Add(copy(entry.Key, arguments[0])!, copy(entry.Value, arguments[1]));
            }
            return copied;
        }
        return isFieldWise(type) ? copyFields(value, type) : copyProperties(value, type);
    }

    private static bool isFieldWise(Type type)
    {
        // The mark is not inherited, so the base types are searched too: one marked ancestor makes
        // the whole object field-wise.
        for (Type? current = type; current != null && current != typeof(object); current = current.BaseType)
        {
            if (current.IsDefined(typeof(SerializableAttribute), false))
            {
                return true;
            }
        }
        return false;
    }

    private static object copyFields(object value, Type type)
    {
        object copied = RuntimeHelpers.GetUninitializedObject(type);
        // Private fields of a base type are not listed for the derived type, hence the walk up the
        // chain; DeclaredOnly keeps inherited fields from being copied twice. Skipped fields keep
        // their default value, as no initializer has run.
        for (Type? current = type; current != null && current != typeof(object); current = current.BaseType)
        {
            foreach (FieldInfo field in current.GetFields(BindingFlags.Instance | BindingFlags.Public
                | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.IsDefined(typeof(NonSerializedAttribute), false))
                {
                    field.SetValue(copied, copy(field.GetValue(value), field.FieldType));
                }
            }
        }
        return copied;
    }

    // Unmarked types are read back through a constructor whose parameters match their public properties.
    private static object copyProperties(object value, Type type)
    {
        PropertyInfo[] properties = type.GetProperties(BindingFlags.Instance | BindingFlags.Public);
        // The constructor with the most parameters is used, and each parameter needs a public
        // property of the same name, ignoring case; otherwise First throws.
        ConstructorInfo constructor = type.GetConstructors()
            .OrderByDescending(candidate => candidate.GetParameters().Length)
            .First();
        object?[] arguments = constructor.GetParameters()
            .Select(parameter => properties.First(property =>
                string.Equals(property.Name, parameter.Name, StringComparison.OrdinalIgnoreCase)).GetValue(value))
            .ToArray();
        object copied = constructor.Invoke(arguments);
        // The constructor received the uncopied values. Properties with a setter are now
        // overwritten with copies, while those without one keep what the constructor stored.
        foreach (PropertyInfo property in properties)
        {
            if (property.CanWrite && property.CanRead && property.GetIndexParameters().Length == 0)
            {
                property.SetValue(copied, copy(property.GetValue(value), property.PropertyType));
            }
        }
        return copied;
    }
}
