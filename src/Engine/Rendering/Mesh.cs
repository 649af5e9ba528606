namespace SlotKiosk.Engine;

/// <summary>
/// Triangles with per-vertex positions, UVs, colours, normals and tangents. Arrays are copied in and out, so a
/// caller's array never changes a mesh behind its back; <see cref="Version"/> counts changes for renderers and
/// backends that cache.
/// </summary>
public sealed class Mesh : EngineObject
{
    private Vector3[] mVertices = [];
    private int[] mTriangles = [];
    private Vector2[] mUv = [];
    private Color[] mColors = [];
    private Vector3[] mNormals = [];
    private Vector4[] mTangents = [];
    private string mName = "";

    public override string Name
    {
        get => mName;
        set => mName = value ?? "";
    }

    internal override string SafeName => mName;

    public int Version { get; private set; }

    /// <summary>Axis-aligned box of the vertices; recomputed whenever vertices are set.</summary>
    public Bounds Bounds { get; set; }

    public int VertexCount => mVertices.Length;

    public Vector3[] Vertices
    {
        get => (Vector3[])mVertices.Clone();
        set
        {
            mVertices = (Vector3[])value.Clone();
            RecalculateBounds();
            Changed();
        }
    }

    /// <summary>Vertex indices, three per triangle, each below the vertex count.</summary>
    public int[] Triangles
    {
        get => (int[])mTriangles.Clone();
        set
        {
            if (value.Length % 3 != 0)
                throw new ArgumentException($"Triangle list length {value.Length} is not a multiple of 3.");
            foreach (int index in value)
            {
                if ((uint)index >= (uint)mVertices.Length)
                    throw new ArgumentOutOfRangeException(nameof(value), $"Triangle index {index} is outside the {mVertices.Length} vertices.");
            }
            mTriangles = (int[])value.Clone();
            Changed();
        }
    }

    public Vector2[] Uv
    {
        get => (Vector2[])mUv.Clone();
        set => SetPerVertex(ref mUv, value, "UVs");
    }

    public Color[] Colors
    {
        get => (Color[])mColors.Clone();
        set => SetPerVertex(ref mColors, value, "colours");
    }

    public Vector3[] Normals
    {
        get => (Vector3[])mNormals.Clone();
        set => SetPerVertex(ref mNormals, value, "normals");
    }

    public Vector4[] Tangents
    {
        get => (Vector4[])mTangents.Clone();
        set => SetPerVertex(ref mTangents, value, "tangents");
    }

    internal ReadOnlySpan<Vector3> VertexSpan => mVertices;
    internal ReadOnlySpan<int> TriangleSpan => mTriangles;
    internal ReadOnlySpan<Vector2> UvSpan => mUv;
    internal ReadOnlySpan<Color> ColorSpan => mColors;

    /// <summary>
    /// Takes over arrays that an engine builder made and checked (text, particles): no copies, one version step.
    /// Without <paramref name="bounds"/> they are computed from the vertices.
    /// </summary>
    internal void Replace(Vector3[] vertices, Vector2[] uv, Color[] colors, int[] triangles, Bounds? bounds = null)
    {
        mVertices = vertices;
        mUv = uv;
        mColors = colors;
        mTriangles = triangles;
        mNormals = [];
        mTangents = [];
        if (bounds is Bounds given)
            Bounds = given;
        else
            RecalculateBounds();
        Changed();
    }

    /// <summary>Empties the mesh.</summary>
    public void Clear()
    {
        mVertices = [];
        mTriangles = [];
        mUv = [];
        mColors = [];
        mNormals = [];
        mTangents = [];
        Bounds = default;
        Changed();
    }

    public void RecalculateBounds()
    {
        if (mVertices.Length == 0)
        {
            Bounds = default;
            return;
        }
        Vector3 min = mVertices[0], max = mVertices[0];
        foreach (Vector3 v in mVertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Smooth normals: each vertex gets the normalised sum of its triangles' face normals.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[mVertices.Length];
        for (int t = 0; t + 2 < mTriangles.Length; t += 3)
        {
            Vector3 a = mVertices[mTriangles[t]], b = mVertices[mTriangles[t + 1]], c = mVertices[mTriangles[t + 2]];
            Vector3 face = Vector3.Cross(b - a, c - a);
            normals[mTriangles[t]] += face;
            normals[mTriangles[t + 1]] += face;
            normals[mTriangles[t + 2]] += face;
        }
        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].Normalized;
        mNormals = normals;
        Changed();
    }

    private void SetPerVertex<T>(ref T[] field, T[] value, string what)
    {
        if (value.Length != 0 && value.Length != mVertices.Length)
            throw new ArgumentException($"Mesh has {mVertices.Length} vertices but got {value.Length} {what}.");
        field = (T[])value.Clone();
        Changed();
    }

    private void Changed() => Version++;
}
