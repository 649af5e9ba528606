namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Cuts what is drawn below it to a rectangle with soft edges: every clipping material of the renderers below
/// the panel is replaced by the panel's own copy, which gets the rectangle and the panel's transform after each
/// frame. Everything below a nested panel is left to that panel.
/// </summary>
public sealed class ClippingPanelScript : Behaviour
{
    public const string RectProperty = "_XyWidthHeight";
    public const string RangeProperty = "_RangeLeftBottomRightTop";
    public const string WorldToLocalProperty = "_WorldToLocal";

    /// <summary>Kept for scenes: there is no scene editor to work in.</summary>
    public bool ActiveInEditModeFlag;
    public float X;
    public float Y;
    public float Width;
    public float Height;
    /// <summary>Kept for scenes; the soft ranges decide the edges.</summary>
    public bool SoftClipFlag;
    public float LeftSoftRange;
    public float RightSoftRange;
    public float TopSoftRange;
    public float BottomSoftRange;

    // Source material id -> its copy; a copy's own id -> none (it is already the panel's).
    private readonly Dictionary<int, Material?> mUsedMaterials = [];

    public void Refresh()
    {
        mUsedMaterials.Clear();
        Collect(Transform);
        SceneManager.UnloadUnusedResources();
    }

    /// <summary>Gives one renderer (say one added below the panel later) the panel's copies of its materials.</summary>
    public void ApplyMaterials(Renderer renderer)
    {
        Material?[] materials = renderer.SharedMaterials;
        for (int i = 0; i < materials.Length; i++)
            materials[i] = ClipCopy(materials[i]);
        renderer.SharedMaterials = materials;
    }

    protected override void OnStart()
    {
        Collect(Transform);
        SceneManager.UnloadUnusedResources();
    }

    protected override void OnAfterFrame()
    {
        var rect = new Vector4(X, Y, Width, Height);
        var ranges = new Vector4(LeftSoftRange, BottomSoftRange, RightSoftRange, TopSoftRange);
        Matrix4x4 worldToLocal = Transform.WorldToLocalMatrix;
        foreach (Material? copy in mUsedMaterials.Values)
        {
            if (!IsAlive(copy))
                continue;
            copy!.SetVector(RectProperty, rect);
            copy.SetVector(RangeProperty, ranges);
            copy.SetMatrix(WorldToLocalProperty, worldToLocal);
        }
    }

    protected override void OnDestroying()
    {
        mUsedMaterials.Clear();
        SceneManager.UnloadUnusedResources();
    }

    private void Collect(Transform parent)
    {
        foreach (Transform child in parent)
        {
            if (child.GetComponent<ClippingPanelScript>() is null)
                Collect(child);
            if (child.GetComponent<Renderer>() is { } renderer)
                ApplyMaterials(renderer);
        }
    }

    private Material? ClipCopy(Material? material)
    {
        if (!IsAlive(material) || !material!.HasProperty(RectProperty))
            return material;
        if (mUsedMaterials.TryGetValue(material.InstanceId, out Material? stored))
            return IsAlive(stored) ? stored : material;
        var copy = new Material(material);
        mUsedMaterials[material.InstanceId] = copy;
        mUsedMaterials[copy.InstanceId] = null;
        return copy;
    }
}
