namespace SlotKiosk.Engine;

/// <summary>
/// A laid-out text: its glyphs and the block they fill. <see cref="Bounds"/> is the block in local units
/// (advance widths × line heights), so spaces count and an empty text has no size.
/// </summary>
public sealed class TextLayout
{
    public TextLayout(IReadOnlyList<PlacedGlyph> glyphs, Rect bounds, int lineCount, float emSize)
    {
        Glyphs = glyphs;
        Bounds = bounds;
        LineCount = lineCount;
        EmSize = emSize;
    }

    public IReadOnlyList<PlacedGlyph> Glyphs { get; }
    public Rect Bounds { get; }
    public int LineCount { get; }

    /// <summary>World units per em the text was laid out with.</summary>
    public float EmSize { get; }

    public float Width => Bounds.Width;
    public float Height => Bounds.Height;
}
