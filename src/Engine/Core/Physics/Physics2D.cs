namespace SlotKiosk.Engine;

/// <summary>
/// Point queries against 2-D colliders. Where several overlap, the nearest to the viewer wins (smallest world z,
/// the camera looking along +z); equal z goes to the one made first.
/// </summary>
public static class Physics2D
{
    public static BoxCollider2D? OverlapPoint(Vector2 worldPoint) => OverlapPointAll(worldPoint).FirstOrDefault();

    /// <summary>Every enabled 2-D collider on an active object containing the point, nearest first.</summary>
    public static BoxCollider2D[] OverlapPointAll(Vector2 worldPoint) =>
        EngineCore.Current.World.FindComponents<BoxCollider2D>(includeInactive: false)
            .Where(c => c.IsActiveAndEnabled && c.Contains(worldPoint))
            .OrderBy(c => c.Transform.Position.Z).ThenBy(c => c.InstanceId)
            .ToArray();

    /// <summary>A screen point turned into world space through the main camera; null without a main camera.</summary>
    public static BoxCollider2D? OverlapScreenPoint(Vector2 screenPoint)
    {
        Camera? main = Camera.Main;
        if (main is null)
        {
            return null;
        }

        Vector3 world = main.ScreenToWorldPoint(new Vector3(screenPoint.X, screenPoint.Y, main.NearClip));
        return OverlapPoint(new Vector2(world.X, world.Y));
    }
}
