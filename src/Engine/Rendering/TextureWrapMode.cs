/*
 * Sampling choice for UVs outside 0..1; a Texture starts with Repeat.
 */
namespace SlotKiosk.Engine;

public enum TextureWrapMode
{
    Clamp,
    Repeat,
}
