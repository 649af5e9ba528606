namespace SlotKiosk.Engine;

/// <summary>Quads: four corners around the local origin, two triangles, UVs covering a window of the texture.</summary>
public static class QuadMesh
{
    public static Mesh Create(float width, float height) => Create(width, height, new Rect(0, 0, 1, 1));

    public static Mesh Create(float width, float height, Rect uv)
    {
        float x = width / 2f, y = height / 2f;
        return new Mesh
        {
            Name = "Quad",
            Vertices = [new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)],
            Uv = [new(uv.XMin, uv.YMin), new(uv.XMin, uv.YMax), new(uv.XMax, uv.YMax), new(uv.XMax, uv.YMin)],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }
}
