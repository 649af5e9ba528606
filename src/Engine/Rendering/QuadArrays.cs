namespace SlotKiosk.Engine;

/// <summary>
/// The vertex, UV, colour and triangle arrays of a mesh made of upright quads, each laid out as
/// <see cref="QuadMesh"/> lays out one: corners from the lower left clockwise, two triangles sharing the first corner.
/// </summary>
internal sealed class QuadArrays
{
    public QuadArrays(int count)
    {
        Vertices = new Vector3[count * 4];
        Uv = new Vector2[count * 4];
        Colors = new Color[count * 4];
        Triangles = new int[count * 6];
    }

    public Vector3[] Vertices { get; }

    public Vector2[] Uv { get; }

    public Color[] Colors { get; }

    public int[] Triangles { get; }

    /// <summary>
    /// Quad <paramref name="index"/> from corner (x0, y0) to (x1, y1), showing the texture from (u0, v0) at the first
    /// corner to (u1, v1) at the opposite one, in one colour.
    /// </summary>
    public void Set(int index, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1, Color color)
    {
        int v = index * 4;
        Vertices[v] = new Vector3(x0, y0, 0);
        Vertices[v + 1] = new Vector3(x0, y1, 0);
        Vertices[v + 2] = new Vector3(x1, y1, 0);
        Vertices[v + 3] = new Vector3(x1, y0, 0);
        Uv[v] = new Vector2(u0, v0);
        Uv[v + 1] = new Vector2(u0, v1);
        Uv[v + 2] = new Vector2(u1, v1);
        Uv[v + 3] = new Vector2(u1, v0);
        Colors[v] = Colors[v + 1] = Colors[v + 2] = Colors[v + 3] = color;
        int t = index * 6;
        Triangles[t] = v;
        Triangles[t + 1] = v + 1;
        Triangles[t + 2] = v + 2;
        Triangles[t + 3] = v;
        Triangles[t + 4] = v + 2;
        Triangles[t + 5] = v + 3;
    }
}
