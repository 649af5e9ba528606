namespace SlotKiosk.Engine;

/// <summary>Everything besides the string that decides where the glyphs of a text go.</summary>
public sealed record TextLayoutOptions
{
    /// <summary>Font size used when a text gives 0 or less.</summary>
    public const int DefaultFontSize = 16;

    public int FontSize { get; init; }
    public float CharacterSize { get; init; } = 1f;
    public FontStyle Style { get; init; } = FontStyle.Normal;
    public TextAnchor Anchor { get; init; } = TextAnchor.UpperLeft;
    public TextAlignment Alignment { get; init; } = TextAlignment.Left;
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Distance between tab stops, in widths of a space.</summary>
    public float TabSize { get; init; } = 4f;

    public bool RichText { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>
    /// World units per em: font size × character size / 10, so a size-10 text at character size 1 is one unit
    /// per em, and texts from 3-D scenes keep their usual proportions.
    /// </summary>
    public float EmSize => (FontSize > 0 ? FontSize : DefaultFontSize) * CharacterSize / 10f;
}
