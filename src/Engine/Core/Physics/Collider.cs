namespace SlotKiosk.Engine;

/// <summary>
/// A shape for ray-casts, oriented by its transform (negative scales too) and following it at once.
/// Triggers are hit; disabled colliders and inactive objects are not.
/// </summary>
public abstract class Collider : Behaviour, IWorldBoundsSource
{
    public bool IsTrigger { get; set; }

    public abstract Bounds WorldBounds { get; }

    /// <summary>Distance along the ray (world units) to the first point inside the shape.</summary>
    internal abstract bool Intersect(Ray ray, out float distance, out Vector2 textureCoord);

    /// <summary>The ray in local coordinates, with a direction scaled so local t equals world distance.</summary>
    private protected bool ToLocal(Ray ray, out Vector3 origin, out Vector3 direction)
    {
        Matrix4x4 toLocal = Transform.WorldToLocalMatrix;
        origin = toLocal.MultiplyPoint3x4(ray.Origin);
        direction = toLocal.MultiplyVector(ray.Direction);
        return direction.SqrMagnitude > 0f && !float.IsNaN(direction.X);
    }
}
