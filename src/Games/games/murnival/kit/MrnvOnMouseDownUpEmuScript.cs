/*
 * Keeps a layer mask and an on/off state in one scene instance and offers both through static
 * properties. While no instance is alive, reading gives 0 or false and writing does nothing.
 * OnCreate claims the class-wide slot and takes the ignored layers out of the mask.
 */
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Holds the touch settings of the scene; the engine delivers pointer events to colliders itself, so nothing here
/// ray-casts and nothing reads these settings to do so.
/// </summary>
public sealed class MrnvOnMouseDownUpEmuScript : Behaviour
{
    public Camera? CameraObj;
    public float RaycastDistance = 1000;
    public bool UseCameraLayerMaskFlag = true;
    public List<string> IgnoreLayers = [];
    public bool DontDestroyOnLoadLevelFlag;

    public static MrnvOnMouseDownUpEmuScript? msSingleton;

    /// <summary>
    /// Starts with bits 0 to 30 set.
    /// </summary>
    private int mLayerMask = 0x7FFFFFFF;

    static MrnvOnMouseDownUpEmuScript() => StaticResets.Register(() => msSingleton = null);

    public static int RaycastLayerMask
    {
        get => IsAlive(msSingleton) ? msSingleton!.mLayerMask : 0;
        set
        {
            if (IsAlive(msSingleton))
                msSingleton!.mLayerMask = value;
        }
    }

    public static bool Active
    {
        get => IsAlive(msSingleton) && msSingleton!.Enabled;
        set
        {
            if (IsAlive(msSingleton))
                msSingleton!.Enabled = value;
        }
    }

    public int RaycastLayerMaskLocal => mLayerMask;

    protected override void OnCreate()
    {
        // The first living instance keeps the slot; a later one still sets up its own camera and
        // mask.
        if (!IsAlive(msSingleton))
            msSingleton = this;
        CameraObj ??= Camera.Main;
        if (DontDestroyOnLoadLevelFlag && Transform.Parent is null)
            GameObject.KeepAcrossLoads();
        foreach (string name in IgnoreLayers)
        {
            int layer = Layers.NameToLayer(name);
            // Subtracting clears the layer's bit: layer 5 takes away 32 and leaves 0x7FFFFFDF.
            // Names that give a negative number are skipped.
            if (layer >= 0)
                mLayerMask -= 1 << (layer % 32);
        }
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
    }
}
