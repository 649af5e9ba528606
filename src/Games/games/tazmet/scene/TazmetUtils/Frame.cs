using System.Xml.Serialization;

namespace TazmetUtils;

/// <summary>One frame of an animation: its sprite's id and its start as a fraction of the animation's length.</summary>
public sealed class Frame
{
    [XmlAttribute] public int id;
    [XmlAttribute] public float time;

    /// <summary>The sprite of <see cref="id"/>; the loader links it.</summary>
    [XmlIgnore] public Texture? texture;
}
