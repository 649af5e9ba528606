namespace SlotKiosk.Engine;

/// <summary>
/// Draws its object's mesh with its materials when enabled and active. <see cref="Material"/> gives the renderer
/// its own copy of the shared material on first use and frees that copy with the renderer.
/// </summary>
public abstract class Renderer : Behaviour, IWorldBoundsSource
{
    private Material?[] _sharedMaterials = [null];
    private Material? _ownMaterial;

    /// <summary>The first shared material; writing it changes what every user of that material shows.</summary>
    public Material? SharedMaterial
    {
        get => Alive(_sharedMaterials.Length > 0 ? _sharedMaterials[0] : null);
        set
        {
            if (_sharedMaterials.Length == 0)
                _sharedMaterials = [value];
            else
                _sharedMaterials[0] = value;
        }
    }

    public Material?[] SharedMaterials
    {
        get => _sharedMaterials.Select(Alive).ToArray();
        set => _sharedMaterials = (Material?[])value.Clone();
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
            if (ReferenceEquals(shared, _ownMaterial))
                return shared;
            _ownMaterial = new Material(shared);
            SharedMaterial = _ownMaterial;
            return _ownMaterial;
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
        if (_ownMaterial != null)
            Destroy(_ownMaterial);
        _ownMaterial = null;
    }

    private static Material? Alive(Material? m) => IsAlive(m) ? m : null;
}
