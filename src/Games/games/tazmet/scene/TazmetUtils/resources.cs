using System.Xml.Serialization;

namespace TazmetUtils;

// The description's own name for its root record.
#pragma warning disable CS8981
/// <summary>The whole atlas description.</summary>
[XmlRoot("resources", Namespace = "")]
public sealed class resources
{
    [XmlArray("Atlases"), XmlArrayItem("atlas")] public Atlas[] atlases = [];
}
#pragma warning restore CS8981
