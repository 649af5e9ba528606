namespace SlotKiosk.Engine;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? _mesh;

    public Mesh? SharedMesh
    {
        get => IsAlive(_mesh) ? _mesh : null;
        set => _mesh = value;
    }

    /// <summary>The mesh, made empty on first access when there is none.</summary>
    public Mesh Mesh
    {
        get
        {
            if (!IsAlive(_mesh))
                _mesh = new Mesh { Name = Name };
            return _mesh!;
        }
        set => _mesh = value;
    }
}
