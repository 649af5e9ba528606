namespace SlotKiosk.Engine;

/// <summary>A character of a text after markup is read: the face it is drawn with and its tint.</summary>
public readonly record struct StyledChar(char Char, FontFace Face, Color Color);
