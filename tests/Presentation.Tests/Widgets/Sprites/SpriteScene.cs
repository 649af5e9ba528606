using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

/// <summary>
/// A headless host with one scene: an orthographic main camera at (0, 0, -100) showing one unit per pixel on an
/// 800 x 600 screen, so world (0, 0) is screen (400, 300). The test builds its objects into the scene.
/// </summary>
public sealed class SpriteScene : IDisposable
{
    public const int ScreenWidth = 800;
    public const int ScreenHeight = 600;
    public const string SceneName = "Sprites";

    public SpriteScene(Action<SpriteScene> build, double frameSeconds = 1 / 60.0)
    {
        Host = new HeadlessHost(o =>
        {
            o.FrameSeconds = frameSeconds;
            o.Engine.ScreenWidth = ScreenWidth;
            o.Engine.ScreenHeight = ScreenHeight;
        });
        Host.RegisterScene(SceneName, 0, _ =>
        {
            var cameraObject = new GameObject("Camera");
            cameraObject.Transform.Position = new Vector3(0, 0, -100);
            Camera = cameraObject.AddComponent<Camera>();
            Camera.IsMain = true;
            Camera.Orthographic = true;
            Camera.OrthographicSize = ScreenHeight / 2f;
            Camera.NearClip = 1;
            build(this);
        });
        Host.LoadScene(SceneName);
    }

    public HeadlessHost Host { get; }

    public Camera Camera { get; private set; } = null!;

    public ResourceRegistry Resources => Host.Engine.Services.Get<ResourceRegistry>();

    /// <summary>The screen point that shows world point (x, y).</summary>
    public static Vector2 ScreenAt(float x, float y) => new(ScreenWidth / 2f + x, ScreenHeight / 2f + y);

    /// <summary>A plain painted texture of the given size registered as a resource under its name.</summary>
    public static Texture2D RegisterTexture(ResourceRegistry registry, string name, int width, int height)
    {
        Texture2D texture = PaintedTexture.Create(name, width, height, _ => { });
        registry.Register<Texture2D>(name, () => texture);
        return texture;
    }

    /// <summary>An atlas whose one material shows <paramref name="texture"/>, with the given entries.</summary>
    public static TexAtlasScript MakeAtlas(string name, Texture? texture, params TexAtlasScript.TexProperties[] entries)
    {
        var atlas = new GameObject(name).AddComponent<TexAtlasScript>();
        atlas.AtlasMaterials.Add(new Material(Shader.Find("Transparent/Diffuse")!) { MainTexture = texture });
        atlas.Atlas.AddRange(entries);
        return atlas;
    }

    public static TexAtlasScript.TexProperties Entry(string name, int x, int y, int width, int height) =>
        new() { Name = name, OffsetX = x, OffsetY = y, Width = width, Height = height };

    /// <summary>A sprite on a new object, configured before its first initialisation.</summary>
    public static SpriteScript MakeSprite(string name, Action<SpriteScript> configure, GameObject? parent = null)
    {
        var obj = new GameObject(name, parent);
        obj.SetActive(false);
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        configure(sprite);
        obj.SetActive(true);
        return sprite;
    }

    /// <summary>What the last drawn frame showed of the object at <paramref name="path"/>.</summary>
    public DrawItem? Drawn(string path) =>
        Host.Engine.GetSystem<DrawSystem>()!.Last.ItemsOf(path).SingleOrDefault();

    public void Dispose() => Host.Dispose();
}
