using System.Xml.Serialization;

namespace TazmetUtils;

/// <summary>All animations that share one strip id.</summary>
public sealed class AnimStrip
{
    [XmlAttribute] public int id;
    [XmlArray("Animations"), XmlArrayItem("animation")] public Animation[] animations = [];
}
