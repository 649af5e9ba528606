namespace SlotKiosk.Engine;

/// <summary>
/// The metrics of one typeface style: which characters it has and how wide they are. Unknown characters are
/// measured and drawn as '?'.
/// </summary>
public sealed class FontFace
{
    public const char Replacement = '?';

    public static FontFace Regular { get; } = new("DejaVuSans.ttf");
    public static FontFace Bold { get; } = new("DejaVuSans-Bold.ttf");

    private readonly Dictionary<char, GlyphMetrics> _glyphs = new();
    private readonly List<char> _characters = new();

    private FontFace(string fileName)
    {
        FileName = fileName;
        int[] rows = FontMetricsTable.RowsOf(fileName);
        for (int i = 0; i < rows.Length; i += FontMetricsTable.RowLength)
        {
            char c = (char)rows[i];
            _glyphs[c] = new GlyphMetrics(rows[i + 1], rows[i + 2], rows[i + 3], rows[i + 4], rows[i + 5]);
            _characters.Add(c);
        }
    }

    public static FontFace For(FontStyle style) =>
        style is FontStyle.Bold or FontStyle.BoldAndItalic ? Bold : Regular;

    /// <summary>The typeface file the glyphs are rasterised from.</summary>
    public string FileName { get; }

    /// <summary>Distance from the baseline to the top of a line, in thousandths of an em.</summary>
    public int Ascent => FontMetricsTable.Ascent;

    /// <summary>Distance from the baseline to the bottom of a line, in thousandths of an em.</summary>
    public int Descent => FontMetricsTable.Descent;

    /// <summary>Height of one line (ascent + descent) in ems.</summary>
    public float LineHeightEm => (Ascent + Descent) / 1000f;

    /// <summary>Characters in table order, the order of the glyph atlas.</summary>
    public IReadOnlyList<char> Characters => _characters;

    public bool Contains(char c) => _glyphs.ContainsKey(c);

    /// <summary>The glyph drawn for <paramref name="c"/>: itself when we have it, else the replacement.</summary>
    public char Resolve(char c) => _glyphs.ContainsKey(c) ? c : Replacement;

    public GlyphMetrics this[char c] => _glyphs[Resolve(c)];
}
