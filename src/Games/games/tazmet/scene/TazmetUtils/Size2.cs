/*
 * Carries a width and a height as attributes of one XML element.
 */
using System.Xml.Serialization;

namespace TazmetUtils;

public sealed class Size2
{
    [XmlAttribute] public float width;
    [XmlAttribute] public float height;
}
