namespace SlotKiosk.Engine;

/// <summary>
/// Draws its object's mesh with its materials when enabled and active. <see cref="Material"/> gives the renderer
/// its own copy of the shared material on first use and frees that copy with the renderer.
/// </summary>
public abstract class Renderer : Behaviour, IWorldBoundsSource
{
    private Material?[] mSharedMaterials = [null];
    private Material? mOwnMaterial;

    /// <summary>The first shared material; writing it changes what every user of that material shows.</summary>
    public Material? SharedMaterial
    {
        get => Alive(mSharedMaterials.Length > 0 ? mSharedMaterials[0] : null);
        set
        {
            if (mSharedMaterials.Length == 0)
                mSharedMaterials = [value];
            else
                mSharedMaterials[0] = value;
        }
    }

    public Material?[] SharedMaterials
    {
        get => mSharedMaterials.Select(Alive).ToArray();
        set => mSharedMaterials = (Material?[])value.Clone();
    }

    /// <summary>
    /// The renderer's own material: a copy of the shared one, made on first access and kept while it is the shared
    /// material. Once it was replaced or destroyed, the next access copies afresh. None without a shared material.
    /// </summary>
    public Material? Material
    {
        get
        {
            Material? shared = SharedMaterial;
            if (shared == null)
                return null;
            if (ReferenceEquals(shared, mOwnMaterial))
                return shared;
            mOwnMaterial = new Material(shared);
            SharedMaterial = mOwnMaterial;
            return mOwnMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Stored only: nothing casts or receives shadows, probes and motion vectors are unused.</summary>
    public bool CastShadows { get; set; }
    public bool ReceiveShadows { get; set; }
    public bool UseLightProbes { get; set; }
    public bool UseReflectionProbes { get; set; }
    public bool MotionVectors { get; set; }

    /// <summary>World-space box of what is drawn, current as soon as the mesh, text or transform changes.</summary>
    public Bounds Bounds
    {
        get
        {
            Mesh? mesh = DrawnMesh;
            if (mesh == null || mesh.VertexCount == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            return WorldBounds.Of(mesh.Bounds, Transform.LocalToWorldMatrix);
        }
    }

    Bounds IWorldBoundsSource.WorldBounds => Bounds;

    /// <summary>The mesh drawn this frame, or none.</summary>
    internal abstract Mesh? DrawnMesh { get; }

    /// <summary>Material used when no shared material is set (text falls back to its font's).</summary>
    internal virtual Material? FallbackMaterial => null;

    internal Material? DrawMaterial => SharedMaterial ?? FallbackMaterial;

    protected override void OnDestroying()
    {
        if (mOwnMaterial != null)
            Destroy(mOwnMaterial);
        mOwnMaterial = null;
    }

    private static Material? Alive(Material? m) => IsAlive(m) ? m : null;
}
