namespace SlotKiosk.Engine;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/>, or the mesh of its <see cref="TextMesh"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    internal override Mesh? DrawnMesh =>
        GetComponent<TextMesh>()?.Mesh ?? GetComponent<MeshFilter>()?.SharedMesh;

    internal override Material? FallbackMaterial => GetComponent<TextMesh>()?.Font?.Material;
}
