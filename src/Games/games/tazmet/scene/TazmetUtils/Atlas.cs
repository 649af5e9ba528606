using System.Xml.Serialization;

namespace TazmetUtils;

/// <summary>One atlas image by file name, its sprites and the strips that use them.</summary>
public sealed class Atlas
{
    [XmlAttribute] public string? name;
    [XmlArray("Textures"), XmlArrayItem("texture")] public Texture[] textures = [];
    [XmlArray("AnimStrips"), XmlArrayItem("animStrip")] public AnimStrip[] animStrips = [];
}
