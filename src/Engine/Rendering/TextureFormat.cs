namespace SlotKiosk.Engine;

/// <summary>Pixel formats a texture is created with. All are kept as RGBA bytes; RGB24 keeps alpha at 255.</summary>
public enum TextureFormat
{
    RGB24,
    RGBA32,
    ARGB32,
}
