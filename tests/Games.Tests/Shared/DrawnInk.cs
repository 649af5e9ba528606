using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// Where a drawn quad's picture actually has ink, read from its texture's pixels: a painted text or plate fills only
/// part of its quad, and what a player sees is that part. Screen pixels, origin bottom left, as in the draw list.
/// </summary>
public static class DrawnInk
{
    /// <summary>The screen bounds of the pixels of the quad whose alpha reaches <paramref name="alpha"/>, or null for none.</summary>
    public static Rect? Bounds(DrawItem quad, float alpha = 0.35f) => Bounds(quad, p => p.A >= alpha);

    /// <summary>The screen bounds of the quad's pixels that <paramref name="wanted"/> accepts, or null for none.</summary>
    public static Rect? Bounds(DrawItem quad, Func<Color, bool> wanted)
    {
        QuadMap map = QuadMap.Of(quad);
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = int.MinValue, y1 = int.MinValue;
        for (int y = map.PixelMinY; y <= map.PixelMaxY; y++)
        {
            for (int x = map.PixelMinX; x <= map.PixelMaxX; x++)
            {
                if (wanted(map.Texture.GetPixel(x, y)))
                {
                    (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
                }
            }
        }
        if (x0 > x1)
        {
            return null;
        }
        Vector2 a = map.ScreenOf(x0, y0), b = map.ScreenOf(x1 + 1, y1 + 1);
        return Rect.MinMax(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    /// <summary>The quad's texture pixels that lie under a screen area (clipped to the quad).</summary>
    public static IEnumerable<Color> PixelsUnder(DrawItem quad, Rect screen)
    {
        QuadMap map = QuadMap.Of(quad);
        (int ax, int ay) = map.PixelOf(new Vector2(screen.XMin, screen.YMin));
        (int bx, int by) = map.PixelOf(new Vector2(screen.XMax, screen.YMax));
        for (int y = Math.Max(map.PixelMinY, Math.Min(ay, by)); y <= Math.Min(map.PixelMaxY, Math.Max(ay, by)); y++)
        {
            for (int x = Math.Max(map.PixelMinX, Math.Min(ax, bx)); x <= Math.Min(map.PixelMaxX, Math.Max(ax, bx)); x++)
            {
                yield return map.Texture.GetPixel(x, y);
            }
        }
    }

    /// <summary>The quad's texture pixel under a screen point.</summary>
    public static Color PixelAt(DrawItem quad, Vector2 screen)
    {
        QuadMap map = QuadMap.Of(quad);
        (int x, int y) = map.PixelOf(screen);
        return map.Texture.GetPixel(Math.Clamp(x, map.PixelMinX, map.PixelMaxX), Math.Clamp(y, map.PixelMinY, map.PixelMaxY));
    }

    public static Rect Grown(Rect r, float by) => Rect.MinMax(r.XMin - by, r.YMin - by, r.XMax + by, r.YMax + by);

    public static bool Inside(Rect inner, Rect outer, float slack = 0.5f) =>
        inner.XMin >= outer.XMin - slack && inner.YMin >= outer.YMin - slack && inner.XMax <= outer.XMax + slack && inner.YMax <= outer.YMax + slack;

    /// <summary>The linear map between an unrotated quad's screen rectangle and its texture's pixels.</summary>
    private sealed record QuadMap(Texture2D Texture, Rect Screen, Vector2 UvAtMin, Vector2 UvAtMax)
    {
        public static QuadMap Of(DrawItem quad)
        {
            Texture2D texture = quad.Texture as Texture2D ?? throw new InvalidOperationException($"{quad} has no readable texture");
            Vector3[] vertices = quad.Mesh.Vertices;
            Vector2[] uv = quad.Mesh.Uv;
            int left = 0, right = 0, bottom = 0, top = 0;
            for (int i = 1; i < vertices.Length; i++)
            {
                left = vertices[i].X < vertices[left].X ? i : left;
                right = vertices[i].X > vertices[right].X ? i : right;
                bottom = vertices[i].Y < vertices[bottom].Y ? i : bottom;
                top = vertices[i].Y > vertices[top].Y ? i : top;
            }
            Vector2 Window(Vector2 meshUv) => new(quad.UvRect.X + meshUv.X * quad.UvRect.Width, quad.UvRect.Y + meshUv.Y * quad.UvRect.Height);
            return new QuadMap(texture, quad.ScreenRect, new Vector2(Window(uv[left]).X, Window(uv[bottom]).Y),
                new Vector2(Window(uv[right]).X, Window(uv[top]).Y));
        }

        private float U0 => Math.Min(UvAtMin.X, UvAtMax.X) * Texture.Width;
        private float U1 => Math.Max(UvAtMin.X, UvAtMax.X) * Texture.Width;
        private float V0 => Math.Min(UvAtMin.Y, UvAtMax.Y) * Texture.Height;
        private float V1 => Math.Max(UvAtMin.Y, UvAtMax.Y) * Texture.Height;

        public int PixelMinX => Math.Clamp((int)MathF.Round(U0), 0, Texture.Width - 1);
        public int PixelMaxX => Math.Clamp((int)MathF.Round(U1) - 1, 0, Texture.Width - 1);
        public int PixelMinY => Math.Clamp((int)MathF.Round(V0), 0, Texture.Height - 1);
        public int PixelMaxY => Math.Clamp((int)MathF.Round(V1) - 1, 0, Texture.Height - 1);

        public Vector2 ScreenOf(float px, float py)
        {
            float u = px / Texture.Width, v = py / Texture.Height;
            float tx = (u - UvAtMin.X) / (UvAtMax.X - UvAtMin.X), ty = (v - UvAtMin.Y) / (UvAtMax.Y - UvAtMin.Y);
            return new Vector2(Screen.XMin + tx * Screen.Width, Screen.YMin + ty * Screen.Height);
        }

        public (int X, int Y) PixelOf(Vector2 screen)
        {
            float tx = (screen.X - Screen.XMin) / Screen.Width, ty = (screen.Y - Screen.YMin) / Screen.Height;
            float u = UvAtMin.X + tx * (UvAtMax.X - UvAtMin.X), v = UvAtMin.Y + ty * (UvAtMax.Y - UvAtMin.Y);
            return ((int)MathF.Floor(u * Texture.Width), (int)MathF.Floor(v * Texture.Height));
        }
    }
}
