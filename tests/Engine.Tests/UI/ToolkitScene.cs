using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.UI;

/// <summary>A host whose scene holds a toolkit root of 640 virtual pixels on its own layer, on a 1280×720 screen.</summary>
public static class ToolkitScene
{
    public const int Layer = 26;
    public const int VirtualHeight = 640;

    static ToolkitScene() => Layers.Register(Layer, "ToolkitTest");

    public static HeadlessHost Create(Action<UIRoot> build, int screenWidth = 1280, int screenHeight = 720) =>
        HostFactory.WithScene(_ =>
        {
            UIRoot root = UIRoot.Create("UI Root", VirtualHeight, Layer);
            build(root);
        }, o =>
        {
            o.Engine.ScreenWidth = screenWidth;
            o.Engine.ScreenHeight = screenHeight;
        });

    /// <summary>A child object of <paramref name="parent"/> on the toolkit layer at a virtual position.</summary>
    public static GameObject Child(Component parent, string name, float x = 0, float y = 0)
    {
        var obj = new GameObject(name, parent.GameObject) { Layer = Layer };
        obj.Transform.LocalPosition = new Vector3(x, y, 0);
        obj.Transform.LocalScale = Vector3.One;
        return obj;
    }

    /// <summary>A plain white 100×40 sprite of a one-sprite atlas.</summary>
    public static UISprite Sprite(Component parent, string name, float x = 0, float y = 0, int depth = 0)
    {
        UISprite sprite = Child(parent, name, x, y).AddComponent<UISprite>();
        sprite.Atlas = WhiteAtlas();
        sprite.SpriteName = "white";
        sprite.Width = 100;
        sprite.Height = 40;
        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>What the toolkit camera drew in the last frame, in draw order.</summary>
    public static IReadOnlyList<DrawItem> Drawn(HeadlessHost host) =>
        host.Engine.GetSystem<DrawSystem>()!.Last.Cameras.Single(c => c.CameraPath == "UI Root/Camera").Items;

    public static DrawItem DrawnItem(HeadlessHost host, string name) => Drawn(host).Single(i => i.Object.Name == name);

    private static UIAtlas WhiteAtlas()
    {
        var texture = new Texture2D(8, 8) { Name = "white" };
        var atlas = new UIAtlas("test/white", texture);
        atlas.Add(new UIAtlasSprite("white", new Rect(0, 0, 8, 8)));
        return atlas;
    }
}
