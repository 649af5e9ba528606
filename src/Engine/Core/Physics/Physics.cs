namespace SlotKiosk.Engine;

/// <summary>Ray-casts against the colliders of the current scene.</summary>
public static class Physics
{
    /// <summary>The nearest hit within the distance on the layers of the mask.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.All)
    {
        RaycastHit[] all = RaycastAll(ray, maxDistance, layerMask);
        hit = all.Length > 0 ? all[0] : default;
        return all.Length > 0;
    }

    /// <summary>Every hit, nearest first; equal distances in creation order.</summary>
    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All)
    {
        var hits = new List<RaycastHit>();
        foreach (Collider c in EngineCore.Current.World.FindComponents<Collider>(includeInactive: false))
        {
            if (!c.IsActiveAndEnabled || !Layers.Contains(layerMask, c.GameObject.Layer))
            {
                continue;
            }

            if (c.Intersect(ray, out float distance, out Vector2 uv) && distance <= maxDistance)
            {
                hits.Add(new RaycastHit(c, ray.GetPoint(distance), distance, uv));
            }
        }

        return hits.OrderBy(h => h.Distance).ThenBy(h => h.Collider.InstanceId).ToArray();
    }
}
