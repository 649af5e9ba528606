namespace SlotKiosk.Engine;

/// <summary>
/// One glyph in thousandths of an em: the pen advance and the ink box relative to the pen on the baseline
/// (y grows downwards, so <see cref="Top"/> is negative for letters above the baseline).
/// </summary>
public readonly record struct GlyphMetrics(int Advance, int Left, int Top, int Right, int Bottom);
