namespace SlotKiosk.Engine;

/// <summary>
/// Stacks the active child rectangles of its own rectangle from the top, in sibling order, inside the padding and
/// with <see cref="Spacing"/> between them. Each child gets its preferred size (<see cref="UILayout"/>); force-expand
/// widens children to the inner width, or shares the height left over among them. Where children do not fill the
/// inner area, <see cref="ChildAlignment"/> places the stack and each child across it.
/// </summary>
public sealed class UIVerticalLayoutGroup : Behaviour
{
    public UIPadding Padding { get; set; }

    public float Spacing { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public bool ChildForceExpandWidth { get; set; } = true;

    public bool ChildForceExpandHeight { get; set; } = true;

    /// <summary>The active child rectangles in sibling order.</summary>
    public IReadOnlyList<UIRect> Children
    {
        get
        {
            var children = new List<UIRect>();
            for (int i = 0; i < Transform.ChildCount; i++)
            {
                Transform child = Transform.GetChild(i);
                if (child.GameObject.ActiveInScene && child.GameObject.GetComponent<UIRect>() is UIRect r && r.Enabled)
                    children.Add(r);
            }
            return children;
        }
    }

    public float PreferredWidth =>
        Padding.Left + Padding.Right + Children.Select(c => UILayout.PreferredSize(c, UIRectAxis.Horizontal)).DefaultIfEmpty(0f).Max();

    public float PreferredHeight
    {
        get
        {
            IReadOnlyList<UIRect> children = Children;
            return Padding.Top + Padding.Bottom + children.Sum(c => UILayout.PreferredSize(c, UIRectAxis.Vertical)) +
                   Spacing * Math.Max(0, children.Count - 1);
        }
    }

    /// <summary>Sizes and places the children in the group's rectangle as it is now.</summary>
    public void Arrange()
    {
        if (GetComponent<UIRect>() is not UIRect own)
            return;
        IReadOnlyList<UIRect> children = Children;
        Rect area = own.Rect;
        float innerWidth = area.Width - Padding.Left - Padding.Right;
        float innerHeight = area.Height - Padding.Top - Padding.Bottom;
        float[] heights = children.Select(c => UILayout.PreferredSize(c, UIRectAxis.Vertical)).ToArray();
        float used = heights.Sum() + Spacing * Math.Max(0, children.Count - 1);
        float spare = innerHeight - used;
        if (ChildForceExpandHeight && spare > 0 && children.Count > 0)
        {
            for (int i = 0; i < heights.Length; i++)
                heights[i] += spare / children.Count;
            spare = 0;
        }
        (float across, float down) = AlignmentFractions(ChildAlignment);
        float top = area.YMax - Padding.Top - MathF.Max(0f, spare) * down;
        for (int i = 0; i < children.Count; i++)
        {
            UIRect child = children[i];
            float width = ChildForceExpandWidth ? innerWidth : UILayout.PreferredSize(child, UIRectAxis.Horizontal);
            float left = area.XMin + Padding.Left + (innerWidth - width) * across;
            child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
            child.SizeDelta = new Vector2(width, heights[i]);
            // Anchored to the group's top left corner.
            child.AnchoredPosition = new Vector2(left - area.XMin + child.Pivot.X * width,
                top - area.YMax - (1 - child.Pivot.Y) * heights[i]);
            child.ApplyPosition();
            top -= heights[i] + Spacing;
        }
    }

    private static (float Across, float Down) AlignmentFractions(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (0f, 0f),
        TextAnchor.UpperCenter => (0.5f, 0f),
        TextAnchor.UpperRight => (1f, 0f),
        TextAnchor.MiddleLeft => (0f, 0.5f),
        TextAnchor.MiddleCenter => (0.5f, 0.5f),
        TextAnchor.MiddleRight => (1f, 0.5f),
        TextAnchor.LowerLeft => (0f, 1f),
        TextAnchor.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };
}
