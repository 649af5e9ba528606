using System.Globalization;

namespace SlotKiosk.Engine;

/// <summary>
/// Advance and ink box of every glyph we rasterise, measured once from DejaVu Sans and DejaVu Sans Bold
/// in thousandths of an em (y down from the baseline). Layout reads only these tables, so text measures
/// the same on every machine, with or without the fonts installed. The values are data: each typeface's
/// table is a tab-separated file in metrics/, built into this assembly.
/// </summary>
internal static class FontMetricsTable
{
    internal const int Ascent = 928;
    internal const int Descent = 236;

    /// <summary>The number of values a glyph's row holds: code point, advance, left, top, right, bottom.</summary>
    internal const int RowLength = 6;

    /// <summary>
    /// The rows of the typeface file <paramref name="fontFileName"/>, one after another: the code point (hex in the
    /// file) and then its advance, left, top, right and bottom.
    /// </summary>
    internal static int[] RowsOf(string fontFileName)
    {
        string resource = "metrics/" + Path.GetFileNameWithoutExtension(fontFileName) + ".tsv";
        using Stream stream = typeof(FontMetricsTable).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException("No glyph metrics are built in for " + fontFileName);
        using var reader = new StreamReader(stream);
        return Parse(reader, resource);
    }

    /// <summary>Reads a table: a line of column names, then a glyph a line.</summary>
    /// <exception cref="FormatException">A line holds other than six values, or one is not a number.</exception>
    internal static int[] Parse(TextReader reader, string source)
    {
        reader.ReadLine();
        var rows = new List<int>();
        int lineNumber = 1;
        while (reader.ReadLine() is { } line)
        {
            lineNumber++;
            string[] fields = line.Split('\t');
            if (fields.Length != RowLength)
            {
                throw new FormatException($"{source} line {lineNumber}: {fields.Length} values, not {RowLength}");
            }
            rows.Add(int.Parse(fields[0], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
            for (int i = 1; i < RowLength; i++)
            {
                rows.Add(int.Parse(fields[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
            }
        }
        return rows.ToArray();
    }
}
