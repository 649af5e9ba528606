/*
 * Carries an x and y pair as attributes of one XML element.
 */
using System.Xml.Serialization;

namespace TazmetUtils;

public sealed class Vec2
{
    [XmlAttribute] public float x;
    [XmlAttribute] public float y;
}
