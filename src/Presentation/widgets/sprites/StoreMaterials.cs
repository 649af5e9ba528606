namespace SlotKiosk.Presentation.Widgets;

/// <summary>A set of materials that game scripts keep together in the scene.</summary>
public sealed class StoreMaterials(Material[] materials)
{
    public Material[] materials = materials;
}
