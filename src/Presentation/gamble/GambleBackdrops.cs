namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The ladders' backdrops: the alpha of the lower strip (opaque over its lower 112 rows, fading over the top 16), and
/// a dimming backdrop kept clear of the panel's displays and in front of what the game draws behind it.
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

    /// <summary>
    /// The nearest depth (smallest world z) of what the main camera draws of the game over <paramref name="area"/>'s
    /// width and height: every renderer on an active object but the screen's own and the panel's, switched off ones
    /// too (a win show blinks its frames by switching their renderers) unless they span the whole screen (a fade, in
    /// front of everything on purpose). None where nothing of the game stands there.
    /// </summary>
    public static float? FrontOfGame(GameObject screen, Bounds area)
    {
        int panel = DandBScript.PanelLayers, drawn = Camera.Main?.CullingMask ?? -1;
        float? front = null;
        foreach (Renderer renderer in GameObject.FindObjectsOfType<Renderer>())
        {
            int layer = 1 << renderer.GameObject.Layer;
            if (!renderer.GameObject.ActiveInHierarchy || (panel & layer) != 0 || (drawn & layer) == 0 || renderer.Transform.IsChildOf(screen.Transform))
                continue;
            Bounds b = renderer.Bounds;
            if (!renderer.Enabled && b.Size.X >= Screen.Width && b.Size.Y >= Screen.Height)
                continue;
            if (b.Max.X <= area.Min.X || b.Min.X >= area.Max.X || b.Max.Y <= area.Min.Y || b.Min.Y >= area.Max.Y)
                continue;
            front = Math.Min(front ?? float.MaxValue, b.Min.Z);
        }
        return front;
    }
}
