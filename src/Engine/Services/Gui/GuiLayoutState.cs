namespace SlotKiosk.Engine;

/// <summary>Where the next automatically placed control goes: controls stack downwards inside the current area.</summary>
internal sealed class GuiLayoutState
{
    public const float Spacing = 4f;

    readonly Stack<(Rect Area, float Cursor)> _areas = new();
    Rect _area;
    float _cursor;

    public void Reset(Rect screen)
    {
        _areas.Clear();
        _area = screen;
        _cursor = screen.Y;
    }

    public Rect Next(float width, float height)
    {
        var rect = new Rect(_area.X, _cursor, Math.Min(width, _area.Width), height);
        _cursor += height + Spacing;
        return rect;
    }

    public void BeginArea(Rect area)
    {
        _areas.Push((_area, _cursor));
        _area = area;
        _cursor = area.Y;
    }

    public void EndArea()
    {
        if (_areas.Count == 0)
            throw new InvalidOperationException("GUI layout area ended that was never begun");
        (_area, _cursor) = _areas.Pop();
    }
}
