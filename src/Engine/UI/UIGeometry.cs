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
        var vertices = new Vector3[kept.Count * 4];
        var uv = new Vector2[kept.Count * 4];
        var colors = new Color[kept.Count * 4];
        var triangles = new int[kept.Count * 6];
        for (int i = 0; i < kept.Count; i++)
        {
            Rect p = kept[i].Position, t = kept[i].Uv;
            int v = i * 4;
            float px = p.X + p.Width, py = p.Y + p.Height, tx = t.X + t.Width, ty = t.Y + t.Height;
            vertices[v] = new Vector3(p.X, p.Y, 0);
            vertices[v + 1] = new Vector3(p.X, py, 0);
            vertices[v + 2] = new Vector3(px, py, 0);
            vertices[v + 3] = new Vector3(px, p.Y, 0);
            uv[v] = new Vector2(t.X, t.Y);
            uv[v + 1] = new Vector2(t.X, ty);
            uv[v + 2] = new Vector2(tx, ty);
            uv[v + 3] = new Vector2(tx, t.Y);
            colors[v] = colors[v + 1] = colors[v + 2] = colors[v + 3] = kept[i].Color * tint;
            int n = i * 6;
            triangles[n] = v;
            triangles[n + 1] = v + 1;
            triangles[n + 2] = v + 2;
            triangles[n + 3] = v;
            triangles[n + 4] = v + 2;
            triangles[n + 5] = v + 3;
        }
        mesh.Clear();
        mesh.Vertices = vertices;
        mesh.Uv = uv;
        mesh.Colors = colors;
        mesh.Triangles = triangles;
    }
}
