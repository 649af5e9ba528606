using System.Xml.Serialization;

namespace TazmetUtils;

/// <summary>One sprite of an atlas: the main-texture offset and scale that cut it out, its trimmed and whole size.</summary>
public sealed class Texture
{
    [XmlAttribute] public int id;
    [XmlAttribute] public string? name;
    public Vec2 offset = new();
    public Vec2 scale = new();
    public Size2 size = new();
    public Vec2 position = new();
    public Size2 origSize = new();
    public Rotated rotated = new();

    /// <summary>The atlas image; the loader sets it.</summary>
    [XmlIgnore] public SlotKiosk.Engine.Texture? tarvikTexture;
}
