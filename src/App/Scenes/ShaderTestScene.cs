using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.App.Scenes;

/// <summary>
/// The effect programs side by side: a soft-clipped quad, an alpha-masked quad and a video-style quad with its
/// alpha packed below the picture. <see cref="Probes"/> names screen points inside and outside of each effect.
/// </summary>
public static class ShaderTestScene
{
    public const string Name = "ShaderTest";

    private static readonly Color s_magenta = new(1, 0, 1, 1);
    private static readonly Color s_cyan = new(0, 1, 1, 1);
    private static readonly Color s_orange = new(1, 0.5f, 0, 1);

    /// <summary>Screen points (origin bottom left, 1920 × 1080) and the colour each must show.</summary>
    public static readonly (string What, Vector2 Point, Color Color)[] Probes =
    [
        ("inside the clip rectangle", new Vector2(360, 540), Color.Red),
        ("outside the clip rectangle", new Vector2(180, 540), Color.Black),
        ("where the mask is opaque", new Vector2(860, 540), Color.Green),
        ("where the mask is clear", new Vector2(1060, 540), Color.Black),
        ("where packed alpha is 1", new Vector2(1460, 540), Color.Blue),
        ("where packed alpha is 0", new Vector2(1660, 540), Color.Black),
        ("the middle of a camera's texture", new Vector2(960, 190), Color.Yellow),
        ("the corner of a camera's texture", new Vector2(880, 110), s_magenta),
        ("the first cell of a mesh larger than one batch", new Vector2(1461, 91), s_cyan),
        ("the last cell of a mesh larger than one batch", new Vector2(1659, 289), s_cyan),
        ("a turned quad through a perspective camera", new Vector2(1680, 945), s_orange),
        ("the clipped-off half of the turned quad", new Vector2(1710, 945), Color.Gray),
        ("the perspective camera's own background", new Vector2(1450, 820), Color.Gray),
        ("beside the perspective camera's viewport", new Vector2(1430, 945), Color.Black),
    ];

    /// <summary>The layer only the perspective camera sees.</summary>
    public const int PerspectiveLayer = 10;

    /// <summary>The layer only the texture camera sees.</summary>
    public const int TextureLayer = 9;

    public static void Build(Scene scene)
    {
        SceneQuads.PixelCamera(Color.Black).CullingMask = ~((1 << TextureLayer) | (1 << PerspectiveLayer));
        DrawnByATextureCamera();
        SeenInPerspective();
        ManyCells();

        MeshRenderer clipped = SceneKit.Sprite("Clipped", EngineTestArt.White, 400, 400, new Vector3(-600, 0, 0),
            Color.Red, Engine.Shader.Find("SlotKiosk/SoftClip"));
        clipped.SharedMaterial!.SetMatrix("_WorldToLocal", Matrix4x4.Identity);
        clipped.SharedMaterial.SetVector("_XyWidthHeight", new Vector4(-700, -100, 200, 200));
        clipped.SharedMaterial.SetVector("_RangeLeftBottomRightTop", new Vector4(20, 0, 20, 0));

        MeshRenderer masked = SceneKit.Sprite("Masked", EngineTestArt.White, 400, 400, Vector3.Zero,
            Color.Green, Engine.Shader.Find("SlotKiosk/AlphaMask"));
        masked.SharedMaterial!.SetTexture(Engine.Shader.AlphaMaskProperty, HalfMask());

        SceneKit.Sprite("Packed", PackedFrame(), 400, 400, new Vector3(600, 0, 0),
            shader: Engine.Shader.Find("SlotKiosk/PackedAlphaTopBottom"));
    }

    /// <summary>A second camera draws a yellow square on magenta into a texture that a quad on screen shows.</summary>
    private static void DrawnByATextureCamera()
    {
        var target = new RenderTexture(128, 128) { Name = "camera texture" };
        var obj = new GameObject("Texture camera");
        obj.Transform.LocalPosition = new Vector3(5000, 0, -100);
        Camera camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 64;
        camera.NearClip = 1;
        camera.FarClip = 1000;
        camera.Depth = -1;
        camera.CullingMask = 1 << TextureLayer;
        camera.BackgroundColor = s_magenta;
        camera.Target = target;
        SceneKit.Sprite("Seen by the texture camera", EngineTestArt.White, 64, 64, new Vector3(5000, 0, 0), Color.Yellow)
            .GameObject.Layer = TextureLayer;
        SceneKit.Sprite("Camera texture", target, 200, 200, new Vector3(0, -350, 0), shader: Engine.Shader.Opaque);
    }

    /// <summary>
    /// A perspective camera in the top right quarter looks at a quad turned 45° about the vertical, soft-clipped
    /// in its own plane to the half whose nearer edge is the screen middle.
    /// </summary>
    private static void SeenInPerspective()
    {
        var obj = new GameObject("Perspective camera");
        obj.Transform.LocalPosition = new Vector3(8000, 0, -300);
        Camera camera = obj.AddComponent<Camera>();
        camera.FieldOfView = 60;
        camera.NearClip = 1;
        camera.FarClip = 1000;
        camera.Depth = 1;
        camera.Viewport = new Rect(0.75f, 0.75f, 0.25f, 0.25f);
        camera.CullingMask = 1 << PerspectiveLayer;
        camera.BackgroundColor = Color.Gray;
        MeshRenderer quad = SceneKit.Sprite("Turned quad", EngineTestArt.White, 200, 200, new Vector3(8000, 0, 0), s_orange,
            Engine.Shader.Find("SlotKiosk/SoftClip"));
        quad.GameObject.Layer = PerspectiveLayer;
        quad.Transform.LocalRotation = Quaternion.Euler(0, 45, 0);
        quad.SharedMaterial!.SetMatrix("_WorldToLocal", quad.Transform.WorldToLocalMatrix);
        quad.SharedMaterial.SetVector("_XyWidthHeight", new Vector4(-100, -100, 120, 200));
        quad.SharedMaterial.SetVector("_RangeLeftBottomRightTop", Vector4.Zero);
    }

    /// <summary>A 200 × 200 grid of 100 × 100 cells (20,000 triangles), more than one draw batch holds.</summary>
    private static void ManyCells()
    {
        const int cells = 100;
        const float size = 2f;
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        for (int row = 0; row < cells; row++)
            for (int column = 0; column < cells; column++)
            {
                int v = vertices.Count;
                float x = -100 + column * size, y = -100 + row * size;
                vertices.AddRange([new(x, y, 0), new(x, y + size, 0), new(x + size, y + size, 0), new(x + size, y, 0)]);
                triangles.AddRange([v, v + 1, v + 2, v, v + 2, v + 3]);
            }
        var obj = new GameObject("Many cells");
        obj.Transform.LocalPosition = new Vector3(600, -350, 0);
        obj.AddComponent<MeshFilter>().SharedMesh = new Mesh
        {
            Vertices = vertices.ToArray(),
            Colors = Enumerable.Repeat(s_cyan, vertices.Count).ToArray(),
            Triangles = triangles.ToArray(),
        };
        obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(Engine.Shader.Transparent) { MainTexture = EngineTestArt.White };
    }

    private static Texture2D HalfMask()
    {
        var mask = new Texture2D(8, 8) { Name = "half mask", WrapMode = TextureWrapMode.Clamp, FilterMode = FilterMode.Point };
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 8; x++)
                mask.SetPixel(x, y, new Color(1, 1, 1, x < 4 ? 1 : 0));
        mask.Apply();
        return mask;
    }

    /// <summary>Blue picture in the upper half; below it the alpha: white on the left, black on the right.</summary>
    private static Texture2D PackedFrame()
    {
        var frame = new Texture2D(8, 16) { Name = "packed frame", WrapMode = TextureWrapMode.Clamp, FilterMode = FilterMode.Point };
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 8; x++)
                frame.SetPixel(x, y, y >= 8 ? Color.Blue : x < 4 ? Color.White : Color.Black);
        frame.Apply();
        return frame;
    }
}
