namespace SlotKiosk.Engine;

/// <summary>
/// Triangles with per-vertex positions, UVs, colours, normals and tangents. Arrays are copied in and out, so a
/// caller's array never changes a mesh behind its back; <see cref="Version"/> counts changes for renderers and
/// backends that cache.
/// </summary>
public sealed class Mesh : EngineObject
{
    private Vector3[] _vertices = [];
    private int[] _triangles = [];
    private Vector2[] _uv = [];
    private Color[] _colors = [];
    private Vector3[] _normals = [];
    private Vector4[] _tangents = [];
    private string _name = "";

    public override string Name
    {
        get => _name;
        set => _name = value ?? "";
    }

    internal override string SafeName => _name;

    public int Version { get; private set; }

    /// <summary>Axis-aligned box of the vertices; recomputed whenever vertices are set.</summary>
    public Bounds Bounds { get; set; }

    public int VertexCount => _vertices.Length;

    public Vector3[] Vertices
    {
        get => (Vector3[])_vertices.Clone();
        set
        {
            _vertices = (Vector3[])value.Clone();
            RecalculateBounds();
            Changed();
        }
    }

    /// <summary>Vertex indices, three per triangle, each below the vertex count.</summary>
    public int[] Triangles
    {
        get => (int[])_triangles.Clone();
        set
        {
            if (value.Length % 3 != 0)
                throw new ArgumentException($"Triangle list length {value.Length} is not a multiple of 3.");
            foreach (int index in value)
            {
                if ((uint)index >= (uint)_vertices.Length)
                    throw new ArgumentOutOfRangeException(nameof(value), $"Triangle index {index} is outside the {_vertices.Length} vertices.");
            }
            _triangles = (int[])value.Clone();
            Changed();
        }
    }

    public Vector2[] Uv
    {
        get => (Vector2[])_uv.Clone();
        set => SetPerVertex(ref _uv, value, "UVs");
    }

    public Color[] Colors
    {
        get => (Color[])_colors.Clone();
        set => SetPerVertex(ref _colors, value, "colours");
    }

    public Vector3[] Normals
    {
        get => (Vector3[])_normals.Clone();
        set => SetPerVertex(ref _normals, value, "normals");
    }

    public Vector4[] Tangents
    {
        get => (Vector4[])_tangents.Clone();
        set => SetPerVertex(ref _tangents, value, "tangents");
    }

    internal ReadOnlySpan<Vector3> VertexSpan => _vertices;
    internal ReadOnlySpan<int> TriangleSpan => _triangles;
    internal ReadOnlySpan<Vector2> UvSpan => _uv;
    internal ReadOnlySpan<Color> ColorSpan => _colors;

    /// <summary>
    /// Takes over arrays that an engine builder made and checked (text, particles): no copies, one version step.
    /// Without <paramref name="bounds"/> they are computed from the vertices.
    /// </summary>
    internal void Replace(Vector3[] vertices, Vector2[] uv, Color[] colors, int[] triangles, Bounds? bounds = null)
    {
        _vertices = vertices;
        _uv = uv;
        _colors = colors;
        _triangles = triangles;
        _normals = [];
        _tangents = [];
        if (bounds is Bounds given)
            Bounds = given;
        else
            RecalculateBounds();
        Changed();
    }

    /// <summary>Empties the mesh.</summary>
    public void Clear()
    {
        _vertices = [];
        _triangles = [];
        _uv = [];
        _colors = [];
        _normals = [];
        _tangents = [];
        Bounds = default;
        Changed();
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            Bounds = default;
            return;
        }
        Vector3 min = _vertices[0], max = _vertices[0];
        foreach (Vector3 v in _vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Smooth normals: each vertex gets the normalised sum of its triangles' face normals.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[_vertices.Length];
        for (int t = 0; t + 2 < _triangles.Length; t += 3)
        {
            Vector3 a = _vertices[_triangles[t]], b = _vertices[_triangles[t + 1]], c = _vertices[_triangles[t + 2]];
            Vector3 face = Vector3.Cross(b - a, c - a);
            normals[_triangles[t]] += face;
            normals[_triangles[t + 1]] += face;
            normals[_triangles[t + 2]] += face;
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].Normalized;
        _normals = normals;
        Changed();
    }

    private void SetPerVertex<T>(ref T[] field, T[] value, string what)
    {
        if (value.Length != 0 && value.Length != _vertices.Length)
            throw new ArgumentException($"Mesh has {_vertices.Length} vertices but got {value.Length} {what}.");
        field = (T[])value.Clone();
        Changed();
    }

    private void Changed() => Version++;
}
