/*
 * Turns delimited text into records with a character-by-character state machine. The iterator
 * keeps a quoted flag, the current field and the current record; a line break outside quotes ends
 * the record, and EndField moves the finished field into it. The iterator runs only as it is
 * enumerated, while the overload taking a string reads everything at once and gives an empty list
 * for null text.
 */
using System.Text;

namespace HelperClasses;

/// <summary>
/// Splits a text into records of fields by a delimiter and a quote character. Leading blanks of a field are
/// dropped, quoted fields may hold delimiters, doubled quotes and line breaks, and lines without a field are skipped.
/// </summary>
public static class CsvParser
{
    public static List<List<string>> Parse(string? text, char delimiter, char qualifier) =>
        Parse(new StringReader(text), delimiter, qualifier).ToList();

    public static IEnumerable<List<string>> Parse(StringReader reader, char delimiter, char qualifier)
    {
        ArgumentNullException.ThrowIfNull(reader);
        var quoted = false;
        var record = new List<string>();
        var field = new StringBuilder();
        int code;
        while ((code = reader.Read()) != -1)
        {
            var character = (char)code;
            var lineBreak = character == '\n' ? "\n" : null;
            // A pair of carriage return and line feed counts as one break. A lone carriage return
            // is handled as an ordinary character.
            if (character == '\r' && reader.Peek() == '\n')
            {
                reader.Read();
                lineBreak = "\r\n";
            }
            if (lineBreak is not null)
            {
                if (quoted)
                {
                    field.Append(lineBreak);
                    continue;
                }
                // A pending record gets its last field even when that is empty, so "a;" gives "a"
                // and "", while a blank line gives nothing.
                if (record.Count > 0 || field.Length > 0)
                    EndField(record, field);
                if (record.Count > 0)
                {
                    yield return record;
                    record = [];
                }
                continue;
            }
            if (field.Length > 0 || quoted)
            {
                if (character == delimiter && !quoted)
                {
                    EndField(record, field);
                }
                else if (character == qualifier && quoted)
                {
                    // Inside quotes, two quote characters stand for one; a single one closes the
                    // quoted part, and text after it still joins the field.
                    if (reader.Peek() == qualifier)
                    {
                        reader.Read();
                        field.Append(qualifier);
                    }
                    else
                    {
                        quoted = false;
                    }
                }
                else
                {
                    field.Append(character);
                }
            }
            else if (character == qualifier)
            {
                quoted = true;
            }
            else if (character == delimiter)
            {
                // Tested before the blank check, so a tab can serve as delimiter.
                EndField(record, field);
            }
            else if (!char.IsWhiteSpace(character))
            {
                field.Append(character);
            }
        }
        // The last line needs no line break to count.
        if (record.Count > 0 || field.Length > 0)
            EndField(record, field);
        if (record.Count > 0)
            yield return record;
    }

    private static void EndField(List<string> record, StringBuilder field)
    {
        record.Add(field.ToString());
        field.Clear();
    }
}
