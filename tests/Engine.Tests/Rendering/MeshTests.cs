/*
 * Checks the rules a mesh keeps for its arrays: bounds come from the vertices, triangle lists and
 * per-vertex arrays must fit them, and arrays are copied on the way in and out.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Rendering;

public class MeshTests
{
    /// <summary>
    /// Spans x -1..3 and y -2..2, hence the centre (1, 0, 0) and size (4, 4, 0). Vertices are set
    /// first, because triangle indices are checked against them.
    /// </summary>
    private static Mesh Quad() => new()
    {
        Vertices = [new(-1, -2, 0), new(-1, 2, 0), new(3, 2, 0), new(3, -2, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    [Fact]
    public void BoundsFollowTheVertices()
    {
        Mesh mesh = Quad();

        Assert.Equal(new Vector3(1, 0, 0), mesh.Bounds.Center);
        Assert.Equal(new Vector3(4, 4, 0), mesh.Bounds.Size);
    }

    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 4 })]
    [InlineData(new[] { 0, -1, 2 })]
    public void BadTriangleListsAreRefused(int[] triangles)
    {
        Mesh mesh = Quad();

        // Refused are a length that is no multiple of three, index 4 where the last vertex is 3,
        // and a negative index.
        Assert.ThrowsAny<ArgumentException>(() => mesh.Triangles = triangles);
    }

    [Fact]
    public void PerVertexArraysMustMatchTheVertexCount()
    {
        Mesh mesh = Quad();

        Assert.Throws<ArgumentException>(() => mesh.Uv = [Vector2.Zero]);
    }

    [Fact]
    public void ArraysHandedInOrOutAreCopies()
    {
        var vertices = new Vector3[] { Vector3.Zero, Vector3.One, Vector3.Up };
        var mesh = new Mesh { Vertices = vertices };

        vertices[0] = new Vector3(9, 9, 9);
        // This writes into a copy that is dropped at once, so the mesh keeps its old vertex.
        mesh.Vertices[1] = new Vector3(7, 7, 7);

        Assert.Equal(Vector3.Zero, mesh.Vertices[0]);
        Assert.Equal(Vector3.One, mesh.Vertices[1]);
    }

    [Fact]
    public void NormalsOfAFlatQuadFaceTheSameWay()
    {
        Mesh mesh = Quad();

        mesh.RecalculateNormals();

        // The corners run clockwise seen from negative z, which turns both normals that way.
        Assert.All(mesh.Normals, n => Assert.Equal(new Vector3(0, 0, -1), n));
    }
}
