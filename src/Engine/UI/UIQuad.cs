namespace SlotKiosk.Engine;

/// <summary>
/// One axis-aligned quad of widget geometry: where, which part of the texture, what colour. The texture window
/// runs from the position's (X, Y) corner to its far corner, so either may be flipped.
/// </summary>
public readonly record struct UIQuad(Rect Position, Rect Uv, Color Color)
{
    /// <summary>
    /// The part of the quad inside <paramref name="clip"/>, with its texture window cut to match; null when
    /// nothing is left.
    /// </summary>
    public UIQuad? ClippedTo(Rect clip)
    {
        float x0 = MathF.Max(Position.XMin, clip.XMin), x1 = MathF.Min(Position.XMax, clip.XMax);
        float y0 = MathF.Max(Position.YMin, clip.YMin), y1 = MathF.Min(Position.YMax, clip.YMax);
        if (x0 >= x1 || y0 >= y1)
            return null;
        Rect p = Position, t = Uv;
        float U(float x) => t.X + (x - p.X) / p.Width * t.Width;
        float V(float y) => t.Y + (y - p.Y) / p.Height * t.Height;
        return new UIQuad(Rect.MinMax(x0, y0, x1, y1), new Rect(U(x0), V(y0), U(x1) - U(x0), V(y1) - V(y0)), Color);
    }
}
