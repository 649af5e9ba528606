namespace SlotKiosk.Engine;

/// <summary>Style of a text. We carry regular and bold glyphs; italic shapes fall back to them.</summary>
public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
