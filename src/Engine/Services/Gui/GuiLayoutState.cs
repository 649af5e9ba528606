namespace SlotKiosk.Engine;

/// <summary>Where the next automatically placed control goes: controls stack downwards inside the current area.</summary>
internal sealed class GuiLayoutState
{
    public const float Spacing = 4f;

    readonly Stack<(Rect Area, float Cursor)> mAreas = new();
    Rect mArea;
    float mCursor;

    public void Reset(Rect screen)
    {
        mAreas.Clear();
        mArea = screen;
        mCursor = screen.Y;
    }

    public Rect Next(float width, float height)
    {
        var rect = new Rect(mArea.X, mCursor, Math.Min(width, mArea.Width), height);
        mCursor += height + Spacing;
        return rect;
    }

    public void BeginArea(Rect area)
    {
        mAreas.Push((mArea, mCursor));
        mArea = area;
        mCursor = area.Y;
    }

    public void EndArea()
    {
        if (mAreas.Count == 0)
            throw new InvalidOperationException("GUI layout area ended that was never begun");
        (mArea, mCursor) = mAreas.Pop();
    }
}
