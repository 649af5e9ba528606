using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby scene, built in code: camera, the controller on "main", the circle holder, the ring's page mover,
/// the corner buttons and the settings box. Found by the app among its scene catalogues.
/// </summary>
public sealed class KioskScenes : ISceneSource
{
    public const string SceneName = "KIOSK";
    public const int BuildIndex = 1;

    private const float UiDistance = 3f;

    public SceneDefinition? Find(string name) => name == SceneName ? new SceneDefinition(SceneName, BuildIndex, Build) : null;

    public static void Build(Scene scene)
    {
        scene.PointerEvents = PointerEventMode.All;
        LobbyDataResources.Register(ResourceRegistry.Current);
        LobbyTeaserArt.Register(ResourceRegistry.Current);
        var cameraObj = new GameObject("Main Camera");
        cameraObj.Transform.LocalPosition = new Vector3(0, 0, -15);
        Camera camera = cameraObj.AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 60;
        camera.BackgroundColor = new Color(0.05f, 0.07f, 0.15f, 1);

        var holder = new GameObject("boxHolder");
        holder.Transform.LocalPosition = new Vector3(0, mainControl.HolderHiddenY, 0);

        var mover = new GameObject("ringPageMover");
        mover.Transform.LocalPosition = new Vector3(0, 0, -10);
        mover.AddComponent<BoxCollider>().Size = new Vector3(60, 40, 0.1f);
        KioskPageMoveScript pm = mover.AddComponent<KioskPageMoveScript>();
        pm.UseYFlag = false;
        pm.XFlipMode = true;
        pm.Pages = new Vector2(mainControl.numBoxes, 0);
        pm.PageSize = new Vector2(300, 0);
        pm.ScreenHeight = 640;
        pm.InvXPageCountFlag = true;
        pm.CameraObj = camera;

        // The corner buttons sit on a plane in front of the camera whose height is 640 units.
        var ui = new GameObject("uiRoot", cameraObj);
        ui.Transform.LocalPosition = new Vector3(0, 0, UiDistance);
        float unit = UiDistance * MathF.Tan(camera.FieldOfView / 2 * MathF.PI / 180f) / 320f;
        ui.Transform.LocalScale = new Vector3(unit, unit, unit);
        GameObject settingsBtn = CornerButton("settingsBTN", "Einstellungen", ui);
        GameObject backBtn = CornerButton("settings_backBTN", "Zurück", ui);
        GameObject facebookBtn = CornerButton("FacebookBTN", "Seite", ui);

        // The game start reaches these two by name only.
        new GameObject("LevelLoader").AddComponent<LevelLoaderScript>();
        new GameObject("AssetBundleLoaderManager").AddComponent<AssetBundleLoaderManagerScript>();

        var main = new GameObject(mainControl.ObjectName);
        main.AddComponent<dataReader>();
        mainControl control = main.AddComponent<mainControl>();
        control.PmScript = pm;
        control.boxHolder = holder.Transform;
        control.SettingsButton = settingsBtn;
        control.SettingsBackButton = backBtn;
        control.FacebookButton = facebookBtn;
        control.BoxFactory = MakeBox;

        control.settingsBox = SettingsBox();
        control.loaderModel = LoaderModel();
    }

    /// <summary>The turning loading model, tilted towards the viewer.</summary>
    private static GameObject LoaderModel()
    {
        var model = new GameObject("loaderModel");
        model.Transform.LocalPosition = new Vector3(0, -0.7f, 0);
        model.Transform.LocalEulerAngles = model.Transform.LocalEulerAngles with { X = -60 };
        model.Transform.LocalScale = new Vector3(1, 2, 1);
        for (int i = 0; i < 4; i++)
        {
            MeshRenderer blade = Panel("blade" + i, 0.25f, 1.2f, Vector3.Zero, settingsButtonScript.LitColor, model);
            blade.Transform.LocalEulerAngles = new Vector3(90, i * 45, 0);
        }
        model.AddComponent<loaderModelScript>();
        return model;
    }

    private static GameObject MakeBox()
    {
        var box = new GameObject("box");
        Panel("panel", 4f, 5f, Vector3.Zero, new Color(0.15f, 0.2f, 0.45f, 1), box);
        menuBoxScript script = box.AddComponent<menuBoxScript>();
        script.headL = Label("headL", "", new Vector3(0, 2.1f, -0.05f), box);
        script.headR = Label("headR", "", new Vector3(0, -2.1f, -0.05f), box);
        script.arrowTop = Arrow("arrowTop", mainControl.TopArrowTag, 1.6f, box);
        script.arrowBtm = Arrow("arrowBtm", mainControl.BottomArrowTag, -1.6f, box);
        MeshRenderer sign = Panel("noConnection", 1.5f, 1.5f, new Vector3(0, 0, -0.05f), new Color(0.8f, 0.2f, 0.2f, 1), box);
        sign.Enabled = false;
        script.centerPlane = sign.GameObject;
        return box;
    }

    private static GameObject Arrow(string name, string tag, float y, GameObject box)
    {
        GameObject arrow = Panel(name, 0.6f, 0.3f, new Vector3(0, y, -0.05f), Color.White, box).GameObject;
        arrow.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.3f, 0.1f);
        arrow.Tag = tag;
        return arrow;
    }

    private static GameObject SettingsBox()
    {
        var root = new GameObject("settingsBox");
        root.Transform.LocalPosition = new Vector3(0, menuBoxSettingsScript.HiddenY, -8);
        var box = new GameObject("content", root);
        Panel("panel", 7f, 5f, Vector3.Zero, new Color(0.12f, 0.12f, 0.2f, 1), box);
        Label("headline", "EINSTELLUNGEN", new Vector3(0, 2f, -0.05f), box);
        GameObject on = Button("BTN_push_on", "Push an", new Vector3(-1.5f, 0.8f, -0.1f), box);
        GameObject off = Button("BTN_push_off", "Push aus", new Vector3(1.5f, 0.8f, -0.1f), box);
        on.GetComponent<settingsButtonScript>()!.toggleGroup = [off];
        off.GetComponent<settingsButtonScript>()!.toggleGroup = [on];
        Button("BTN_ResetGames", "Alle Spiele zurücksetzen", new Vector3(0, -0.4f, -0.1f), box);
        var slider = new GameObject("volumeSlider", box);
        slider.Transform.LocalPosition = new Vector3(0, -1.6f, -0.1f);
        Panel("track", 5f, 0.2f, Vector3.Zero, Color.White, slider);
        slider.AddComponent<settingsSliderScript>();
        root.AddComponent<menuBoxSettingsScript>().content = box;
        box.SetActive(false);
        return root;
    }

    private static GameObject Button(string name, string caption, Vector3 position, GameObject? parent)
    {
        MeshRenderer bg = Panel(name, 2.6f, 0.7f, position, settingsButtonScript.GreyColor, parent);
        GameObject obj = bg.GameObject;
        obj.AddComponent<BoxCollider>().Size = new Vector3(2.6f, 0.7f, 0.1f);
        settingsButtonScript script = obj.AddComponent<settingsButtonScript>();
        script.btnBG = bg;
        script.btnLabel = Label("label", caption, new Vector3(0, 0, -0.05f), obj);
        return obj;
    }

    private static GameObject CornerButton(string name, string caption, GameObject ui)
    {
        MeshRenderer bg = Panel(name, mainControl.CornerButtonSize.X, mainControl.CornerButtonSize.Y, Vector3.Zero,
            settingsButtonScript.LitColor, ui);
        GameObject obj = bg.GameObject;
        obj.AddComponent<BoxCollider>().Size = new Vector3(mainControl.CornerButtonSize.X, mainControl.CornerButtonSize.Y, 1);
        obj.AddComponent<settingsButtonScript>();
        TextMesh label = Label("label", caption, new Vector3(0, 0, -0.5f), obj);
        label.Transform.LocalScale = new Vector3(0.7f, 0.7f, 0.7f);
        return obj;
    }

    private static MeshRenderer Panel(string name, float width, float height, Vector3 position, Color color, GameObject? parent)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(width, height);
        MeshRenderer renderer = obj.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material(Shader.Opaque) { Name = name, Color = color };
        return renderer;
    }

    private static TextMesh Label(string name, string text, Vector3 position, GameObject parent)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        TextMesh mesh = obj.AddComponent<TextMesh>();
        obj.AddComponent<MeshRenderer>();
        mesh.CharacterSize = 10f;
        mesh.FontSize = 36;
        mesh.Anchor = TextAnchor.MiddleCenter;
        mesh.Color = parent.GetComponent<menuBoxScript>() != null ? Color.White : Color.Black;
        mesh.Text = text;
        return mesh;
    }
}
