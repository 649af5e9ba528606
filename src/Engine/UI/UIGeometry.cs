namespace SlotKiosk.Engine;

/// <summary>The quads a widget draws, in its own local space (virtual pixels).</summary>
public sealed class UIGeometry
{
    private readonly List<UIQuad> _quads = new();

    public IReadOnlyList<UIQuad> Quads => _quads;

    public void Clear() => _quads.Clear();

    public void Add(Rect position, Rect uv, Color color)
    {
        if (position.Width != 0 && position.Height != 0)
            _quads.Add(new UIQuad(position, uv, color));
    }

    /// <summary>
    /// Writes the quads into a mesh, tinted, and cut to <paramref name="clip"/> when given; quads wholly outside
    /// it are left out, so a widget clipped away has an empty mesh and is not drawn at all.
    /// </summary>
    public void WriteTo(Mesh mesh, Color tint, Rect? clip)
    {
        var kept = new List<UIQuad>(_quads.Count);
        foreach (UIQuad quad in _quads)
        {
            UIQuad? q = clip is Rect c ? quad.ClippedTo(c) : quad;
            if (q is UIQuad inside)
                kept.Add(inside);
        }
        var quads = new QuadArrays(kept.Count);
        for (int i = 0; i < kept.Count; i++)
        {
            Rect p = kept[i].Position, t = kept[i].Uv;
            float px = p.X + p.Width, py = p.Y + p.Height, tx = t.X + t.Width, ty = t.Y + t.Height;
            quads.Set(i, p.X, p.Y, px, py, t.X, t.Y, tx, ty, kept[i].Color * tint);
        }
        mesh.Clear();
        mesh.Vertices = quads.Vertices;
        mesh.Uv = quads.Uv;
        mesh.Colors = quads.Colors;
        mesh.Triangles = quads.Triangles;
    }
}
