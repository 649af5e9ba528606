namespace SlotKiosk.Engine;

/// <summary>
/// A text on screen in a drawn frame and the box it must stand in, both in screen pixels (origin bottom left): a
/// text mesh's bounds against the screen, or a label painted into a drawn texture against the part of the picture
/// it was painted for, cut to what the item shows of the texture (<see cref="Painted"/>). <see cref="Source"/> names
/// the drawn object.
/// </summary>
public readonly record struct DrawnText(string Text, Rect Ink, Rect Box, string Source, bool Painted)
{
    private const float Invisible = 0.02f;

    /// <summary>Whether the ink lies inside the box, give or take <paramref name="slack"/> pixels.</summary>
    public bool StandsInside(float slack) =>
        Ink.XMin >= Box.XMin - slack && Ink.XMax <= Box.XMax + slack && Ink.YMin >= Box.YMin - slack && Ink.YMax <= Box.YMax + slack;

    /// <summary>The texts of every item drawn to the screen that shows something.</summary>
    public static IEnumerable<DrawnText> Of(FrameDrawing frame)
    {
        var screen = new Rect(0, 0, frame.ScreenWidth, frame.ScreenHeight);
        foreach (DrawItem item in frame.ScreenItems)
        {
            if (item.Color.A < Invisible)
                continue;
            if (!string.IsNullOrEmpty(item.Text))
                yield return new DrawnText(item.Text, item.ScreenRect, screen, item.Path, false);
            else if (item.Texture is Texture2D { PaintedTexts.Count: > 0 } texture && UvWindow(item) is Rect window)
            {
                foreach (PaintedText text in texture.PaintedTexts)
                {
                    if (OnScreen(text, texture, window, item.ScreenRect) is DrawnText drawn)
                        yield return drawn with { Source = item.Path };
                }
            }
        }
    }

    /// <summary>
    /// A painted label on screen, if the item shows its middle: texture pixels (top down) become UVs (bottom up),
    /// the item's window of UVs spans its screen rect.
    /// </summary>
    private static DrawnText? OnScreen(PaintedText text, Texture2D texture, Rect window, Rect screen)
    {
        Rect ink = ToUv(text.Ink, texture), box = ToUv(text.Box, texture);
        if (!window.Contains(ink.Center))
            return null;
        Rect shownBox = Rect.MinMax(MathF.Max(box.XMin, window.XMin), MathF.Max(box.YMin, window.YMin),
            MathF.Min(box.XMax, window.XMax), MathF.Min(box.YMax, window.YMax));
        return new DrawnText(text.Text, OnScreen(ink, window, screen), OnScreen(shownBox, window, screen), "", true);
    }

    private static Rect ToUv(Rect pixels, Texture2D texture) =>
        Rect.MinMax(pixels.XMin / texture.Width, 1 - pixels.YMax / texture.Height, pixels.XMax / texture.Width, 1 - pixels.YMin / texture.Height);

    private static Rect OnScreen(Rect uv, Rect window, Rect screen)
    {
        float X(float u) => screen.X + (u - window.XMin) / window.Width * screen.Width;
        float Y(float v) => screen.Y + (v - window.YMin) / window.Height * screen.Height;
        return Rect.MinMax(X(uv.XMin), Y(uv.YMin), X(uv.XMax), Y(uv.YMax));
    }

    /// <summary>
    /// The UVs a plain quad shows (its four corners through the material's window), or null for other meshes and
    /// turned items, whose pictures do not span their screen rect.
    /// </summary>
    private static Rect? UvWindow(DrawItem item)
    {
        ReadOnlySpan<Vector2> uv = item.Mesh.UvSpan;
        Matrix4x4 m = item.LocalToWorld;
        if (uv.Length != 4 || MathF.Abs(m.M01) > 1e-4f || MathF.Abs(m.M10) > 1e-4f || m.M00 <= 0 || m.M11 <= 0)
            return null;
        float uMin = float.MaxValue, vMin = float.MaxValue, uMax = float.MinValue, vMax = float.MinValue;
        foreach (Vector2 p in uv)
        {
            float u = item.UvRect.X + p.X * item.UvRect.Width, v = item.UvRect.Y + p.Y * item.UvRect.Height;
            (uMin, uMax, vMin, vMax) = (MathF.Min(uMin, u), MathF.Max(uMax, u), MathF.Min(vMin, v), MathF.Max(vMax, v));
        }
        return uMax > uMin && vMax > vMin ? Rect.MinMax(uMin, vMin, uMax, vMax) : null;
    }
}
