/*
 * Writes a render queue number to a shared material when the component is created, and remembers
 * that material so a later run with a different one first returns the earlier one to its shader's
 * own queue.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>Fixes the render order of one shared material, so every object drawn with it follows.</summary>
public sealed class MaterialRenderQueueScript : Behaviour
{
    public enum QueueType
    {
        ZERO = 0,
        GEOMETRY = 2000,
        TRANSPARENT = 3000,
    }

    private const int ShaderQueue = -1;

    public Material? MaterialObj;
    public QueueType QueueBase = QueueType.ZERO;
    public int Depth = -1;
    public bool DefaultFlag;

    private Material? mMaterialObj;

    protected override void OnCreate()
    {
        if (IsAlive(mMaterialObj) && !ReferenceEquals(mMaterialObj, MaterialObj))
            mMaterialObj!.RenderQueue = ShaderQueue;
        mMaterialObj = MaterialObj;
        if (!IsAlive(MaterialObj))
            return;
        if (!Enabled)
        {
            MaterialObj!.RenderQueue = ShaderQueue;
        }
        else if (DefaultFlag)
        {
            DefaultFlag = false;
            QueueBase = QueueType.ZERO;
            Depth = -1;
            MaterialObj!.RenderQueue = ShaderQueue;
        }
        else
        {
            // The defaults give 0 + -1 = -1, the same as ShaderQueue, so an unconfigured component
            // changes nothing; TRANSPARENT with Depth 5 gives 3005.
            MaterialObj!.RenderQueue = (int)QueueBase + Depth;
        }
    }
}
