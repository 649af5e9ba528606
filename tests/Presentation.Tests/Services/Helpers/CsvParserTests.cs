/*
 * Checks the CSV parser in two ways: whole texts compared with their expected records, and a lazy
 * parse over a reader that is watched record by record. Delimiter and qualifier are passed in with
 * each call.
 */
using HelperClasses;

namespace SlotKiosk.Presentation.Tests.Services.Helpers;

public class CsvParserTests
{
    /// <summary>
    /// Two qualifiers inside a quoted field give one, and a qualifier in the middle of an unquoted
    /// field is plain text. Unquoted fields lose leading blanks but keep trailing ones. Blank lines
    /// give no record, a lone \r does not end a line, and an unclosed quote runs to the end of the
    /// text.
    /// </summary>
    public static TheoryData<string, string[][]> Texts => new()
    {
        { "a;b;c", [["a", "b", "c"]] },
        { "a;", [["a", ""]] },
        { ";", [["", ""]] },
        { ";;;", [["", "", "", ""]] },
        { "a;  b ", [["a", "b "]] },
        { "\"x;\"\"y\"\"\nz\";w", [["x;\"y\"\nz", "w"]] },
        { "\"x\r\ny\"", [["x\r\ny"]] },
        { "\"ab\"cd", [["abcd"]] },
        { "a\"b\";c", [["a\"b\"", "c"]] },
        { "\"  kept \";x", [["  kept ", "x"]] },
        { "a;b\nc;d\n", [["a", "b"], ["c", "d"]] },
        { "a;b\r\nc;d\r\n", [["a", "b"], ["c", "d"]] },
        { "a;b\nc", [["a", "b"], ["c"]] },
        { "\n\n  \n\t\n", [] },
        { "a\n\n\nb", [["a"], ["b"]] },
        { "a\rb", [["a\rb"]] },
        { "\"open;to the end", [["open;to the end"]] },
        { "textid;de;en\nhello;Hallo;Hello", [["textid", "de", "en"], ["hello", "Hallo", "Hello"]] },
        { "", [] },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void ParseSplitsRecordsAndFields(string text, string[][] expected)
    {
        var records = CsvParser.Parse(text, ';', '"');

        Assert.Equal(expected, records.Select(record => record.ToArray()).ToArray());
    }

    [Fact]
    public void ParseOfNoTextGivesNoRecord()
    {
        // The cast picks the string overload, since a bare null could also mean a reader.
        Assert.Empty(CsvParser.Parse((string?)null, ';', '"'));
    }

    [Fact]
    public void TheLazyParseProducesEachRecordWhenItsLineEnds()
    {
        var reader = new HelperClasses.StringReader("a;b\nc");
        using var records = CsvParser.Parse(reader, ';', '"').GetEnumerator();

        Assert.True(records.MoveNext());
        Assert.Equal(["a", "b"], records.Current);
        // The line break is consumed but the second line is untouched, which proves that records
        // are produced on demand.
        Assert.Equal('c', reader.Peek());
        Assert.True(records.MoveNext());
        Assert.Equal(["c"], records.Current);
        Assert.False(records.MoveNext());
    }

    [Fact]
    public void OtherDelimitersAndQualifiersWorkTheSame()
    {
        var records = CsvParser.Parse("'a,b',c\n", ',', '\'');

        Assert.Equal(["a,b", "c"], Assert.Single(records));
    }
}
