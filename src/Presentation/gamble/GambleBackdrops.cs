namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The ladders' backdrops: the alpha of the lower strip (opaque over its lower 112 rows, fading over the top 16), and
/// a dimming backdrop kept clear of the panel's displays.
/// </summary>
public static class GambleBackdrops
{
    public const int StripRows = 128;

    /// <summary>Alpha of row <paramref name="row"/> (0 = bottom) of the 128-row strip.</summary>
    public static float StripAlpha(int row) => Math.Min(1f, (StripRows - 1 - row) * 8f / (StripRows - 1));

    /// <summary>
    /// Raises a backdrop of <paramref name="height"/> (its own units) until its lower edge stands above the panel's
    /// displays, so it covers none of them.
    /// </summary>
    public static void KeepAboveDisplays(Transform backdrop, float height)
    {
        if (DandBScript.DisplaysTop is not { } top || backdrop.Parent is not { } parent)
            return;
        float lowerEdge = backdrop.TransformPoint(new Vector3(0, -height / 2, 0)).Y;
        if (lowerEdge < top)
        {
            Vector3 p = backdrop.LocalPosition;
            backdrop.LocalPosition = new Vector3(p.X, p.Y + (top - lowerEdge) / Math.Max(0.0001f, parent.LossyScale.Y), p.Z);
        }
    }
}
