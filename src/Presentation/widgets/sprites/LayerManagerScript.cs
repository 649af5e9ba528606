namespace SlotKiosk.Presentation.Widgets;

/// <summary>The scene's layer names: a name's position in <see cref="Layers"/> is its layer number.</summary>
public sealed class LayerManagerScript : BaseSingletonScript<LayerManagerScript>
{
    private const int LayerCount = 32;

    public List<string> Layers = [];

    /// <summary>The layer number of a name, or -1 without a manager, for an empty name or one not in the list.</summary>
    public static int GetLayerNr(string layerName)
    {
        if (!IsAlive(Instance) || string.IsNullOrEmpty(layerName))
            return -1;
        return Instance!.Layers.FindIndex(name => string.Equals(name, layerName, StringComparison.Ordinal));
    }

    /// <summary>The bit of a name's layer, or 0 when it has none.</summary>
    public static int GetLayerValue(string layerName)
    {
        int nr = GetLayerNr(layerName);
        return nr < 0 ? 0 : GetLayerValue(nr);
    }

    public static int GetLayerValue(int layerNr) => layerNr < 0 ? 0 : 1 << (layerNr % LayerCount);

    public static IReadOnlyList<string> GetLayerNames() =>
        IsAlive(Instance) ? Instance!.Layers.AsReadOnly() : Array.Empty<string>();

    /// <summary>Fills the list anew with the engine's names of its 32 layers (an unnamed layer gives an empty text).</summary>
    public void GetLayers()
    {
        Layers.Clear();
        for (int layer = 0; layer < LayerCount; layer++)
            Layers.Add(SlotKiosk.Engine.Layers.LayerToName(layer) ?? "");
    }
}
