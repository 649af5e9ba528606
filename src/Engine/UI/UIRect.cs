namespace SlotKiosk.Engine;

/// <summary>
/// A layout rectangle placed in the rectangle of its parent's <see cref="UIRect"/> (a rectangle whose parent has
/// none is a top one: it stays where its object is and its size is <see cref="SizeDelta"/>): its anchors are fractions of the parent rectangle, its size is the anchors' span plus
/// <see cref="SizeDelta"/>, and its <see cref="Pivot"/> (fractions of its own size) sits at the anchors' pivot
/// point moved by <see cref="AnchoredPosition"/>. The object's local x and y follow; z is left alone.
/// </summary>
public sealed class UIRect : Behaviour
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The rectangle in the object's local space (the pivot at the origin).</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size
    {
        get
        {
            Vector2 parent = ParentRect.Size;
            return new Vector2(parent.X * (AnchorMax.X - AnchorMin.X) + SizeDelta.X,
                parent.Y * (AnchorMax.Y - AnchorMin.Y) + SizeDelta.Y);
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(UIRectAxis axis, float size)
    {
        Vector2 parent = ParentRect.Size;
        SizeDelta = axis == UIRectAxis.Horizontal
            ? new Vector2(size - parent.X * (AnchorMax.X - AnchorMin.X), SizeDelta.Y)
            : new Vector2(SizeDelta.X, size - parent.Y * (AnchorMax.Y - AnchorMin.Y));
    }

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] GetWorldCorners()
    {
        ApplyPosition();
        Rect r = Rect;
        return
        [
            Transform.TransformPoint(new Vector3(r.XMin, r.YMin, 0)),
            Transform.TransformPoint(new Vector3(r.XMin, r.YMax, 0)),
            Transform.TransformPoint(new Vector3(r.XMax, r.YMax, 0)),
            Transform.TransformPoint(new Vector3(r.XMax, r.YMin, 0)),
        ];
    }

    /// <summary>Puts the object where its anchors and anchored position say; a top rectangle stays where it is.</summary>
    public void ApplyPosition()
    {
        if (OuterRect == null)
            return;
        Rect parent = ParentRect;
        float x = parent.X + parent.Width * (AnchorMin.X + (AnchorMax.X - AnchorMin.X) * Pivot.X) + AnchoredPosition.X;
        float y = parent.Y + parent.Height * (AnchorMin.Y + (AnchorMax.Y - AnchorMin.Y) * Pivot.Y) + AnchoredPosition.Y;
        Vector3 at = Transform.LocalPosition;
        if (at.X != x || at.Y != y)
            Transform.LocalPosition = new Vector3(x, y, at.Z);
    }

    private UIRect? OuterRect => Transform.Parent is Transform parent ? parent.GameObject.GetComponent<UIRect>() : null;

    private Rect ParentRect => OuterRect is UIRect outer ? outer.Rect : new Rect(0, 0, 0, 0);
}
