using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Raylib;

/// <summary>
/// Fits the fixed design resolution into a window of any size: scaled by the smaller ratio, centred, with black
/// bars on the two sides that are left over.
/// </summary>
public readonly record struct Letterbox(int DesignWidth, int DesignHeight, int WindowWidth, int WindowHeight)
{
    public float Scale => MathF.Min(WindowWidth / (float)DesignWidth, WindowHeight / (float)DesignHeight);

    /// <summary>Where the design image lands in the window (pixels, top-left origin).</summary>
    public Rect Destination
    {
        get
        {
            float w = DesignWidth * Scale, h = DesignHeight * Scale;
            return new Rect((WindowWidth - w) / 2f, (WindowHeight - h) / 2f, w, h);
        }
    }

    /// <summary>
    /// A window point (top-left origin) as a design screen point (bottom-left origin); null on the bars. Points
    /// within half a design pixel of the edge count as on it, so rounding never loses the image's border.
    /// </summary>
    public Vector2? ToScreen(Vector2 windowPoint)
    {
        Rect d = Destination;
        float x = (windowPoint.X - d.X) / Scale;
        float yFromTop = (windowPoint.Y - d.Y) / Scale;
        const float slack = 0.5f;
        if (x < -slack || yFromTop < -slack || x > DesignWidth + slack || yFromTop > DesignHeight + slack)
            return null;
        return ToScreenClamped(windowPoint);
    }

    /// <summary>Like <see cref="ToScreen"/> but clamped to the design area, for drags that leave it.</summary>
    public Vector2 ToScreenClamped(Vector2 windowPoint)
    {
        Rect d = Destination;
        float x = Math.Clamp((windowPoint.X - d.X) / Scale, 0, DesignWidth);
        float yFromTop = Math.Clamp((windowPoint.Y - d.Y) / Scale, 0, DesignHeight);
        return new Vector2(x, DesignHeight - yFromTop);
    }
}
