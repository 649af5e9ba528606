using System.Text;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Builds an app address "scheme://" plus named values ("/m" + name + "/" + value), opens it, and reads a named
/// value back. Values: enumeration members "s" + name, integers "i" + digits, bytes and byte arrays "b" + digits
/// per byte; texts are read ("s" + text) but not written. Only http and https addresses are ever opened, without a
/// shell; malformed values read back as none instead of throwing.
/// </summary>
public static class OpenUrlScript
{
    static readonly PerEngineSlot<UrlParts, UrlParts> msParts = new(() => new UrlParts());

    static UrlParts Parts => msParts.Value;

    public static void SetScheme(string scheme) => Parts.Scheme = scheme ?? "";

    public static void SetSchemeSpecificPart(string specificPart) => Parts.SpecificPart = specificPart ?? "";

    public static void SetSchemeSpecificPart(string messageName, object? obj)
    {
        Parts.SpecificPart = "";
        AddSchemeSpecificPart(messageName, obj);
    }

    public static void AddSchemeSpecificPart(string messageName, object? obj)
    {
        if (string.IsNullOrEmpty(messageName))
            return;
        Parts.SpecificPart += "/m" + messageName + "/" + Serialize(obj);
    }

    public static string GetScheme() => Parts.Scheme;

    public static string GetSchemeSpecificPart() => Parts.SpecificPart;

    public static string GetUrl() => Parts.Scheme + "://" + Parts.SpecificPart;

    /// <summary>Hands the address to the desktop when it is an http or https address; true when it was opened.</summary>
    public static bool OpenUrl() => Parts.Scheme.Length > 0 && AppServices.OpenUrl(GetUrl());

    /// <summary>The value named <paramref name="messageName"/> in the address as the type, or null.</summary>
    public static object? DeserializeUrl(string? url, string messageName, Type type)
    {
        if (url is null)
            return null;
        var pieces = url.Split('/');
        int at = Array.IndexOf(pieces, "m" + messageName);
        return at < 0 || at == pieces.Length - 1 ? null : Deserialize(pieces[at + 1], type);
    }

    public static string Serialize(object? obj) => obj switch
    {
        Enum member => "s" + member,
        int number => "i" + number.ToString(CultureInfo.InvariantCulture),
        byte value => "b" + value.ToString(CultureInfo.InvariantCulture),
        byte[] values => string.Concat(values.Select(v => "b" + v.ToString(CultureInfo.InvariantCulture))),
        _ => "",
    };

    public static object? Deserialize(string? str, Type type)
    {
        if (string.IsNullOrEmpty(str))
            return null;
        var rest = str[1..];
        return str[0] switch
        {
            'b' when type == typeof(byte) => ReadByte(rest),
            'b' when type == typeof(byte[]) => ReadBytes(str),
            'i' when type == typeof(int) => int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null,
            's' when type.IsEnum => Enum.GetNames(type).Contains(rest) ? Enum.Parse(type, rest) : null,
            's' when type == typeof(string) => rest,
            _ => null,
        };
    }

    static object? ReadByte(string digits) =>
        byte.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;

    // Every "b" that is not the last character starts one element; one that is not a byte spoils the whole array.
    static byte[]? ReadBytes(string text)
    {
        var values = new List<byte>();
        var digits = new StringBuilder();
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != 'b' || i == text.Length - 1)
                continue;
            digits.Clear();
            for (int j = i + 1; j < text.Length && text[j] != 'b'; j++)
                digits.Append(text[j]);
            if (ReadByte(digits.ToString()) is not byte value)
                return null;
            values.Add(value);
        }
        return values.Count > 0 ? values.ToArray() : null;
    }

    sealed class UrlParts
    {
        public string Scheme = "";
        public string SpecificPart = "";
    }
}
