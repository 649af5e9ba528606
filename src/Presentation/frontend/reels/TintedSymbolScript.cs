namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A symbol that tints itself (dimmed while others win, say). The copies of a symbol template share its material,
/// so the symbol tints a copy of its own, released with it.
/// </summary>
public abstract class TintedSymbolScript : BaseSymbolScript
{
    protected Material? mOwnMaterial;

    /// <summary>Tints the symbol's own material; before it has one, nothing changes.</summary>
    public void SetColor(Color color)
    {
        if (mOwnMaterial is not null)
        {
            mOwnMaterial.Color = color;
        }
    }

    /// <summary>Takes a copy of the renderer's material as the symbol's own; call it once the sprite has its material.</summary>
    protected void TakeOwnMaterial()
    {
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        if (IsAlive(renderer) && renderer!.SharedMaterial is { } shared)
        {
            mOwnMaterial = new Material(shared);
            renderer.SharedMaterial = mOwnMaterial;
        }
    }

    /// <summary>
    /// After a look from another atlas the sprite brings that atlas's shared material: the symbol takes its own copy
    /// again, keeping its tint.
    /// </summary>
    public void RetakeOwnMaterial()
    {
        MeshRenderer? renderer = GetComponent<MeshRenderer>();
        if (!IsAlive(renderer) || renderer!.SharedMaterial is not { } shared || ReferenceEquals(shared, mOwnMaterial))
        {
            return;
        }
        Color tint = mOwnMaterial?.Color ?? shared.Color;
        if (mOwnMaterial is not null)
        {
            Destroy(mOwnMaterial);
        }
        mOwnMaterial = new Material(shared) { Color = tint };
        renderer.SharedMaterial = mOwnMaterial;
    }

    protected override void OnDestroying()
    {
        if (mOwnMaterial is not null)
        {
            Destroy(mOwnMaterial);
        }
    }
}
