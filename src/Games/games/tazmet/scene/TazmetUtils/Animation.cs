using System.Xml.Serialization;

namespace TazmetUtils;

/// <summary>A named animation, its length in seconds and its frames in ascending time.</summary>
public sealed class Animation
{
    [XmlAttribute] public string? name;
    [XmlAttribute] public float length;
    [XmlArray("Frames"), XmlArrayItem("frame")] public Frame[] frames = [];
}
