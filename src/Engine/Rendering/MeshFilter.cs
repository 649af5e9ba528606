namespace SlotKiosk.Engine;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    private Mesh? mMesh;

    public Mesh? SharedMesh
    {
        get => IsAlive(mMesh) ? mMesh : null;
        set => mMesh = value;
    }

    /// <summary>The mesh, made empty on first access when there is none.</summary>
    public Mesh Mesh
    {
        get
        {
            if (!IsAlive(mMesh))
                mMesh = new Mesh { Name = Name };
            return mMesh!;
        }
        set => mMesh = value;
    }
}
