namespace SlotKiosk.Engine;

/// <summary>
/// Lays out every rectangle: layout groups arrange their children, parents before children, and every rectangle
/// takes its place from its anchors. Runs before each frame is drawn and whenever a caller asks.
/// </summary>
public static class UILayout
{
    /// <summary>Recomputes the layout of all rectangles of the running engine at once.</summary>
    public static void RebuildAll() => RebuildAll(EngineCore.Current);

    internal static void RebuildAll(EngineCore engine)
    {
        foreach (UIRect rect in engine.World.FindComponents<UIRect>(false))
        {
            if (rect.Enabled && !HasRectAbove(rect))
                Rebuild(rect);
        }
    }

    /// <summary>
    /// The size a rectangle asks of its layout group along an axis: the larger of its element's minimum and its
    /// preferred size, which is the element's preferred size when given, else its own group's preferred size,
    /// else the rectangle's present size.
    /// </summary>
    public static float PreferredSize(UIRect rect, UIRectAxis axis)
    {
        UILayoutElement? element = rect.GetComponent<UILayoutElement>();
        UIVerticalLayoutGroup? group = rect.GetComponent<UIVerticalLayoutGroup>();
        bool horizontal = axis == UIRectAxis.Horizontal;
        float wish = element == null || !element.Enabled ? -1f : horizontal ? element.PreferredWidth : element.PreferredHeight;
        float preferred = wish >= 0f ? wish
            : group != null && group.Enabled ? horizontal ? group.PreferredWidth : group.PreferredHeight
            : horizontal ? rect.Size.X : rect.Size.Y;
        float min = element == null || !element.Enabled ? -1f : horizontal ? element.MinWidth : element.MinHeight;
        return MathF.Max(preferred, min);
    }

    private static void Rebuild(UIRect rect)
    {
        rect.ApplyPosition();
        if (rect.GetComponent<UIVerticalLayoutGroup>() is UIVerticalLayoutGroup group && group.Enabled)
            group.Arrange();
        for (int i = 0; i < rect.Transform.ChildCount; i++)
        {
            GameObject child = rect.Transform.GetChild(i).GameObject;
            if (child.ActiveInScene && child.GetComponent<UIRect>() is UIRect inner && inner.Enabled)
                Rebuild(inner);
        }
    }

    private static bool HasRectAbove(UIRect rect) =>
        rect.Transform.Parent is Transform parent && parent.GameObject.ActiveInScene &&
        parent.GameObject.GetComponent<UIRect>() is UIRect outer && outer.Enabled;
}
