namespace SlotKiosk.Engine;

/// <summary>
/// Look of a kind of control. Sizes are measured with a fixed estimate (average glyph width 0.55 × font size,
/// line height 1.25 × font size), the same on every machine; the backend draws with its real font.
/// </summary>
public sealed class GuiStyle(string name)
{
    const float GlyphWidth = 0.55f;
    const float LineSpacing = 1.25f;

    public string Name { get; } = name;

    public int FontSize { get; set; } = 14;

    public float Padding { get; set; } = 4f;

    public bool WordWrap { get; set; }

    public Color TextColor { get; set; } = Color.White;

    public Color Background { get; set; } = new(0.2f, 0.2f, 0.2f, 0.85f);

    public float LineHeight => FontSize * LineSpacing;

    /// <summary>Height of the content at a width, the padding included.</summary>
    public float CalcHeight(GuiContent content, float width)
    {
        var perLine = WordWrap ? Math.Max(1, (int)((width - 2 * Padding) / (FontSize * GlyphWidth))) : int.MaxValue;
        var lines = content.Text.Split('\n').Sum(line => Math.Max(1, (line.Length + perLine - 1) / perLine));
        return lines * LineHeight + 2 * Padding;
    }

    public float CalcWidth(GuiContent content) =>
        content.Text.Split('\n').Max(line => line.Length) * FontSize * GlyphWidth + 2 * Padding;
}
