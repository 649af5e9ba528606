namespace SlotKiosk.Engine;

/// <summary>
/// Where one glyph sits in its atlas: the pixel rectangle (top-left origin) and the same box relative to the
/// pen on the baseline in ems (y down), so a text quad covers exactly the rasterised pixels.
/// </summary>
public readonly record struct GlyphCell(int X, int Y, int Width, int Height, float LeftEm, float TopEm, float RightEm, float BottomEm);
