namespace SlotKiosk.Engine;

/// <summary>Where a ray met a collider. <see cref="TextureCoord"/> is set for quad colliders (0..1 across the quad).</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance, Vector2 TextureCoord)
{
    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;
}
