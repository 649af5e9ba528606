/*
 * Turns type-name text into a tree of name, generic arguments and array depth, and back into text.
 * Parse starts a recursive descent in ParseType, which calls itself for each generic argument; one
 * position, passed by ref, moves forward through the whole text. Malformed input ends in a
 * FormatException. Module names are dropped on the way.
 */
using System.Text;

namespace SlotKiosk.Engine;

/// <summary>
/// A parsed type name as saved documents write it: "Name`2[[Arg, Module],[Arg, Module]][]".
/// Parsing never loads anything; resolving is the binder's job.
/// </summary>
internal sealed record TypeNameText(string Name, IReadOnlyList<TypeNameText> Arguments, int ArrayDepth)
{
    public static TypeNameText Parse(string text)
    {
        var position = 0;
        var parsed = ParseType(text, ref position);
        // ParseType stops at a comma, so "Foo, Module" fails here; a caller must cut off the outer
        // module first.
        if (position != text.Length)
            throw new FormatException($"Unexpected text after type name '{text}'");
        return parsed;
    }

    public override string ToString()
    {
        // Arguments format themselves recursively without modules, giving
        // "List`1[[System.Int32]]", which Parse accepts again.
        var text = new StringBuilder(Name);
        if (Arguments.Count > 0)
            text.Append('[').AppendJoin(",", Arguments.Select(argument => "[" + argument + "]")).Append(']');
        for (var i = 0; i < ArrayDepth; i++)
            text.Append("[]");
        return text.ToString();
    }

    static TypeNameText ParseType(string text, ref int position)
    {
        var start = position;
        while (position < text.Length && text[position] is not ('[' or ']' or ','))
            position++;
        var name = text[start..position].Trim();
        if (name.Length == 0)
            throw new FormatException($"Missing type name in '{text}'");
        var arguments = new List<TypeNameText>();
        // Two brackets open arguments, while "[]" is left for the array loop below. "[,]" matches
        // neither, so the caller rejects it.
        if (At(text, position, "[["))
        {
            position++;
            while (true)
            {
                Expect(text, ref position, '[');
                arguments.Add(ParseType(text, ref position));
                if (At(text, position, ","))
                {
                    position++;
                    SkipModule(text, ref position);
                }
                Expect(text, ref position, ']');
                if (!At(text, position, ","))
                    break;
                position++;
            }
            Expect(text, ref position, ']');
        }
        var arrayDepth = 0;
        // Each pair adds one level: "System.Int32[][]" gives depth 2.
        while (At(text, position, "[]"))
        {
            position += 2;
            arrayDepth++;
        }
        return new TypeNameText(name, arguments, arrayDepth);
    }

    // Modules are informational: the allow-list decides by full name alone.
    static void SkipModule(string text, ref int position)
    {
        // Stopping at '[' too makes the caller's Expect refuse a bracket inside a module name.
        while (position < text.Length && text[position] is not (']' or '['))
            position++;
    }

    /// <summary>
    /// At the end of the text this compares an empty remainder and gives false, so callers need no
    /// length check.
    /// </summary>
    static bool At(string text, int position, string expected) =>
        string.CompareOrdinal(text, position, expected, 0, expected.Length) == 0;

    static void Expect(string text, ref int position, char expected)
    {
        if (position >= text.Length || text[position] != expected)
            throw new FormatException($"Expected '{expected}' at {position} in type name '{text}'");
        position++;
    }
}
