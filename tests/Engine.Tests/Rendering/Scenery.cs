/*
 * Builds small scenes for the drawing tests and reads back what was drawn. Screen is passed to the
 * host as its options, Camera and Quad create objects in the scene, and Drawn and ScreenPaths look
 * at the last frame, so the host has to be stepped before they are called.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Rendering;

/// <summary>Cameras, quads and texts for drawing tests; one world unit per pixel on an 800 × 600 screen.</summary>
internal static class Scenery
{
    public const int Width = 800;
    public const int Height = 600;

    public static void Screen(HeadlessHostOptions o)
    {
        o.Engine.ScreenWidth = Width;
        o.Engine.ScreenHeight = Height;
    }

    public static Camera Camera(string name = "Camera", float depth = 0, int mask = ~0, float z = -100)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = new Vector3(0, 0, z);
        Camera camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        // The orthographic size is half the visible height: 300 units up and down on 600 pixels
        // give one unit per pixel, with the world origin at the screen's centre.
        camera.OrthographicSize = Height / 2f;
        camera.NearClip = 1;
        // From the default z of -100, the clip planes take in objects from z -99 to 900.
        camera.FarClip = 1000;
        camera.Depth = depth;
        camera.CullingMask = mask;
        return camera;
    }

    public static MeshRenderer Quad(string name, Vector3 position, float size = 100, Shader? shader = null,
        Texture? texture = null, int layer = 0, GameObject? parent = null)
    {
        var obj = new GameObject(name, parent) { Layer = layer };
        obj.Transform.LocalPosition = position;
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(size, size);
        MeshRenderer renderer = obj.AddComponent<MeshRenderer>();
        // Every quad gets a new material, so quads share one only if a test assigns it.
        renderer.SharedMaterial = new Material(shader ?? Shader.Transparent) { MainTexture = texture };
        return renderer;
    }

    public static FrameDrawing Drawn(HeadlessHost host) => host.Engine.GetSystem<DrawSystem>()!.Last;

    public static List<string> ScreenPaths(HeadlessHost host) => Drawn(host).ScreenItems.Select(i => i.Path).ToList();
}
