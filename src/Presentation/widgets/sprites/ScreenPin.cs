namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// An object pinned to a point of a camera's screen, in pixels or normalised over the viewport (0 to 1), and the
/// point read back from where the object stands. Without a live camera nothing moves and no point is read.
/// </summary>
public static class ScreenPin
{
    public static void Place(Transform transform, Camera? camera, Vector3 point, bool normalized)
    {
        if (!EngineObject.IsAlive(camera))
            return;
        transform.Position = normalized ? camera!.ViewportToWorldPoint(point) : camera!.ScreenToWorldPoint(point);
    }

    public static Vector3? PointOf(Transform transform, Camera? camera, bool normalized)
    {
        if (!EngineObject.IsAlive(camera))
            return null;
        return normalized ? camera!.WorldToViewportPoint(transform.Position) : camera!.WorldToScreenPoint(transform.Position);
    }
}
