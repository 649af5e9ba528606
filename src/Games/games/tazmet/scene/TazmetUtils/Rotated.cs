using System.Xml.Serialization;

namespace TazmetUtils;

/// <summary>"true" when the sprite lies turned by a quarter turn in the atlas.</summary>
public sealed class Rotated
{
    [XmlAttribute] public string? value;

    public bool IsTurned => value == "true";
}
