namespace SlotKiosk.Engine;

/// <summary>
/// Top of a toolkit tree. With automatic sizing off, <see cref="ManualHeight"/> virtual pixels span the screen
/// height whatever its size; with it on, one virtual pixel is one screen pixel. The root scales itself so that a
/// toolkit camera below it (orthographic, half height 1, at the root's position) shows exactly that: the root's
/// origin is the screen centre.
/// </summary>
public sealed class UIRoot : Behaviour
{
    private int _manualHeight = 720;

    public bool AutomaticSizing { get; set; }

    public int ManualHeight
    {
        get => _manualHeight;
        set => _manualHeight = Math.Max(1, value);
    }

    /// <summary>Virtual pixels across the screen height.</summary>
    public int ActiveHeight => AutomaticSizing ? Math.Max(1, Engine.Screen.Height) : _manualHeight;

    /// <summary>Virtual pixels per screen pixel.</summary>
    public float PixelSizeAdjustment => (float)ActiveHeight / Math.Max(1, Engine.Screen.Height);

    /// <summary>The toolkit camera made by <see cref="Create"/>, or the first one below the root.</summary>
    public Camera? Camera => GameObject.GetComponentInChildren<UICamera>(true) is UICamera ui ? ui.Camera : null;

    /// <summary>Scales the root so that <see cref="ActiveHeight"/> virtual pixels are two world units.</summary>
    public void UpdateScale()
    {
        float scale = 2f / ActiveHeight;
        if (Transform.LocalScale != new Vector3(scale, scale, scale))
            Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>
    /// A root object on <paramref name="layer"/> with a child "Camera": an orthographic toolkit camera that draws
    /// and takes touches on that layer only, over what the cameras of lower depth drew.
    /// </summary>
    public static UIRoot Create(string name, int manualHeight, int layer, float cameraDepth = 10f)
    {
        var rootObject = new GameObject(name) { Layer = layer };
        UIRoot root = rootObject.AddComponent<UIRoot>();
        root.ManualHeight = manualHeight;
        root.UpdateScale();
        var cameraObject = new GameObject("Camera", rootObject) { Layer = layer };
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 1f;
        camera.NearClip = -10f;
        camera.FarClip = 10f;
        camera.CullingMask = 1 << layer;
        camera.Clear = CameraClear.None;
        camera.Depth = cameraDepth;
        cameraObject.AddComponent<UICamera>();
        return root;
    }

    protected override void OnCreate() => UpdateScale();

    internal static void UpdateAll(EngineCore engine)
    {
        foreach (UIRoot root in engine.World.FindComponents<UIRoot>(false))
        {
            if (root.Enabled)
                root.UpdateScale();
        }
    }
}
