namespace SlotKiosk.Engine;

/// <summary>One glyph of a laid-out text: the pen on the baseline in local units (y up) and its tint.</summary>
public readonly record struct PlacedGlyph(char Char, FontFace Face, float PenX, float BaselineY, Color Color);
