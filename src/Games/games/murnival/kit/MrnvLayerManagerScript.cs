/*
 * Turns a layer name into its index in the scene's list and that index into a single mask bit. The
 * instance takes the class-wide slot when created and gives it up when destroyed; the static
 * lookups read its list, so they answer -1 and 0 while no instance is alive.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>The scene's list of render-layer names, turning a name into its camera-mask bit.</summary>
public sealed class MrnvLayerManagerScript : Behaviour
{
    public List<string> Layers = [];

    public static MrnvLayerManagerScript? msSingleton;

    static MrnvLayerManagerScript() => StaticResets.Register(() => msSingleton = null);

    public static int GetLayerNr(string layerName)
    {
        if (!IsAlive(msSingleton) || string.IsNullOrEmpty(layerName))
            return -1;
        return msSingleton!.Layers.IndexOf(layerName);
    }

    public static int GetLayerValue(string layerName)
    {
        int nr = GetLayerNr(layerName);
        // An unknown name gives the empty mask 0 instead of a shift by -1. Index 3 gives 8; index
        // 32 wraps round to bit 0 and gives 1.
        return nr < 0 ? 0 : 1 << (nr % 32);
    }

    /// <summary>Fills the list with the engine's layer names 0 to 31.</summary>
    public void GetLayers()
    {
        Layers.Clear();
        for (int i = 0; i < 32; i++)
            Layers.Add(SlotKiosk.Engine.Layers.LayerToName(i));
    }

    protected override void OnCreate()
    {
        if (IsAlive(msSingleton) && !ReferenceEquals(msSingleton, this))
            throw new InvalidOperationException("LayerManagerScript is a Singleton");
        msSingleton = this;
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
    }
}
