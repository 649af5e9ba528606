using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby scene, built in code: cameras, the controller on "main" with its feed reader and games-info list, the
/// circle holder, the ring's page mover, the corner buttons, the settings box, the dialog, the detail view and the
/// app services the game start calls by name. Found by the app among its scene catalogues.
/// </summary>
public sealed class KioskScenes : ISceneSource
{
    public const string SceneName = "KIOSK";
    public const int BuildIndex = 1;

    private const float UiDistance = 3f;

    public const float BoxScale = 0.01f;
    public const float BoxWidth = 400f;
    public const float BoxHeight = 500f;
    private const float ArrowWidth = 60f;
    private const float ArrowHeight = 30f;

    public SceneDefinition? Find(string name) => name == SceneName ? new SceneDefinition(SceneName, BuildIndex, Build) : null;

    public IEnumerable<string> Names => [SceneName];

    public static void Build(Scene scene)
    {
        scene.PointerEvents = PointerEventMode.All;
        LobbyDataResources.Register(ResourceRegistry.Current);
        LobbyTeaserArt.Register(ResourceRegistry.Current);
        LobbyMedia.Register(ResourceRegistry.Current);
        var cameraObj = new GameObject("Main Camera");
        cameraObj.Transform.LocalPosition = new Vector3(0, 0, -15);
        Camera camera = cameraObj.AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 60;
        camera.BackgroundColor = new Color(0.05f, 0.07f, 0.15f, 1);

        var holder = new GameObject("boxHolder");
        holder.Transform.LocalPosition = new Vector3(0, mainControl.HolderHiddenY, 0);

        var mover = new GameObject("ringPageMover");
        // In front of the boxes, behind the settings box, whose items are touched directly.
        mover.Transform.LocalPosition = new Vector3(0, 0, -7.2f);
        mover.AddComponent<BoxCollider>().Size = new Vector3(60, 40, 0.1f);
        KioskPageMoveScript pm = mover.AddComponent<KioskPageMoveScript>();
        // The vertical axis scrolls the front box's teasers; its group sets the range.
        pm.UseYFlag = true;
        pm.XFlipMode = true;
        pm.AllowSubColliderFlag = true;
        pm.SendOnPmMouseEventFlag = true;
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
        // Without a content address no game bundle can be downloaded.
        new GameObject("AssetBundleLoaderManager").AddComponent<AssetBundleLoaderManagerScript>().SrcFolder =
            LobbySettings.Resolve(LobbySettings.ContentAddress, LobbySettings.BundleFolder) ?? "";

        new GameObject("ZyqTracker").AddComponent<ZyqTrackerScript>();
        // The game teasers find their pictures here when the boxes are built.
        GameButtonsContainerScript.Build();
        DetailViewTemplate.Build();

        var titleCamObj = new GameObject("gameTitleCam");
        titleCamObj.Transform.LocalPosition = new Vector3(0, 0, -15);
        Camera titleCam = titleCamObj.AddComponent<Camera>();
        titleCam.Depth = 50;
        titleCam.CullingMask = 0;
        titleCam.BackgroundColor = Color.Black;
        titleCam.Enabled = false;

        var main = new GameObject(mainControl.ObjectName);
        main.AddComponent<dataReader>();
        main.AddComponent<JsonMagic>();
        main.AddComponent<SoundSource>();
        KioskGamesInfoScript gamesInfo = main.AddComponent<KioskGamesInfoScript>();
        gamesInfo.Csv = KioskGamesInfoTable.Csv;
        mainControl control = main.AddComponent<mainControl>();
        control.PmScript = pm;
        control.GamesInfoScript = gamesInfo;
        control.boxHolder = holder.Transform;
        control.SettingsButton = settingsBtn;
        control.SettingsBackButton = backBtn;
        control.FacebookButton = facebookBtn;
        control.BgBusySymbol = BusySign(ui);
        control.BoxFactory = MakeBox;
        control.gameTitleCam = titleCam;
        control.DialogBoxObj = KioskDialogBox.Build();
        control.overlayPanel = OverlayPanel();
        control.swipeSound = ResourceRegistry.Current.Load<SoundClip>(LobbyMedia.SwipeSound);
        control.buttonClickSound = ResourceRegistry.Current.Load<SoundClip>(LobbyMedia.ClickSound);
        SetGroupTemplates(control);

        control.settingsBox = SettingsBox();
        control.loaderModel = LoaderModel();
    }

    private static void SetGroupTemplates(mainControl control)
    {
        GUIgroupTemplates.Register(EngineCore.Current.Scenes.Templates);
        control.galerieGuiPF = SceneManager.Template(GUIgroupTemplates.galerieGuiPF);
        control.newsGuiPF = SceneManager.Template(GUIgroupTemplates.newsGuiPF);
        control.gamesGuiPF = SceneManager.Template(GUIgroupTemplates.gamesGuiPF);
        control.hiscoreGuiPF = SceneManager.Template(GUIgroupTemplates.hiscoreGuiPF);
        control.gamesInfoGuiPF = SceneManager.Template(GUIgroupTemplates.gamesInfoGuiPF);
        control.praevGuiPF = SceneManager.Template(GUIgroupTemplates.praevGuiPF);
    }

    /// <summary>A busy text low on the screen while the lobby builds or loads.</summary>
    private static GameObject BusySign(GameObject ui)
    {
        TextMesh label = Label("bgBusySymbol", "Bitte warten ...", new Vector3(0, -250, -0.5f), ui);
        label.Transform.LocalScale = Vector3.One;
        label.Color = settingsButtonScript.LitColor;
        label.GameObject.SetActive(false);
        return label.GameObject;
    }

    /// <summary>A black cover over the whole screen while the intro plays: a camera over the others that draws nothing.</summary>
    private static GameObject OverlayPanel()
    {
        var cover = new GameObject("overlayPanel");
        Camera camera = cover.AddComponent<Camera>();
        camera.Depth = 60;
        camera.CullingMask = 0;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Color.Black;
        cover.SetActive(false);
        return cover;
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

    /// <summary>
    /// A menu box: scaled to 0.01, so its content is laid out in box units (panel 400 x 500 around the origin,
    /// headline at the top edge, arrows at the top and bottom edges). The panel sits a little behind the teaser group.
    /// </summary>
    public static GameObject MakeBox()
    {
        var box = new GameObject("box");
        box.Transform.LocalScale = new Vector3(BoxScale, BoxScale, BoxScale);
        Panel("panel", BoxWidth, BoxHeight, new Vector3(0, 0, 2), new Color(0.15f, 0.2f, 0.45f, 1), box);
        menuBoxScript script = box.AddComponent<menuBoxScript>();
        script.headL = BoxLabel("headL", new Vector3(0, BoxHeight / 2 + 20, -5), Color.White, box);
        // The second headline is the first one's shadow.
        script.headR = BoxLabel("headR", new Vector3(2, BoxHeight / 2 + 18, -4), new Color(0.02f, 0.03f, 0.1f, 1), box);
        script.arrowTop = Arrow("arrowTop", mainControl.TopArrowTag, BoxHeight / 2, box);
        script.arrowBtm = Arrow("arrowBtm", mainControl.BottomArrowTag, -BoxHeight / 2, box);
        MeshRenderer sign = Panel("noConnection", 150, 150, new Vector3(0, 0, -5), new Color(0.8f, 0.2f, 0.2f, 1), box);
        sign.Enabled = false;
        script.centerPlane = sign.GameObject;
        return box;
    }

    private static TextMesh BoxLabel(string name, Vector3 position, Color color, GameObject box)
    {
        TextMesh label = Label(name, "", position, box);
        label.Transform.LocalScale = Vector3.One;
        label.Color = color;
        return label;
    }

    private static GameObject Arrow(string name, string tag, float y, GameObject box)
    {
        GameObject arrow = Panel(name, ArrowWidth, ArrowHeight, new Vector3(0, y, -5), settingsButtonScript.LitColor, box).GameObject;
        arrow.GetComponent<MeshFilter>()!.SharedMesh = ArrowMesh(tag == mainControl.TopArrowTag);
        arrow.AddComponent<BoxCollider>().Size = new Vector3(ArrowWidth, ArrowHeight, 10);
        arrow.Tag = tag;
        return arrow;
    }

    /// <summary>A triangle pointing up or down, filling the arrow's touch area.</summary>
    private static Mesh ArrowMesh(bool up)
    {
        float x = ArrowWidth / 2f, y = ArrowHeight / 2f;
        Vector3[] corners = up ? [new(-x, -y, 0), new(0, y, 0), new(x, -y, 0)] : [new(-x, y, 0), new(x, y, 0), new(0, -y, 0)];
        return new Mesh
        {
            Name = up ? "arrowUp" : "arrowDown",
            Vertices = corners,
            Uv = [new(0, 0), new(0.5f, 1), new(1, 0)],
            Colors = [Color.White, Color.White, Color.White],
            Triangles = [0, 1, 2],
        };
    }

    private static GameObject SettingsBox()
    {
        var root = new GameObject("settingsBox");
        root.Transform.LocalPosition = new Vector3(0, menuBoxSettingsScript.HiddenY, -8);
        var box = new GameObject("content", root);
        Panel("panel", 7f, 5f, Vector3.Zero, new Color(0.12f, 0.12f, 0.2f, 1), box);
        Label("headline", "EINSTELLUNGEN", new Vector3(0, 2f, -0.05f), box).Color = Color.White;
        GameObject on = Button("BTN_push_on", "Push an", 2.6f, new Vector3(-1.5f, 0.8f, -0.1f), box);
        GameObject off = Button("BTN_push_off", "Push aus", 2.6f, new Vector3(1.5f, 0.8f, -0.1f), box);
        on.GetComponent<settingsButtonScript>()!.toggleGroup = [off];
        off.GetComponent<settingsButtonScript>()!.toggleGroup = [on];
        Button("BTN_ResetGames", "Alle Spiele zurücksetzen", 5.6f, new Vector3(0, -0.4f, -0.1f), box);
        Label("volumeLabel", "Lautstärke", new Vector3(0, -1.15f, -0.05f), box).Color = Color.White;
        var slider = new GameObject("volumeSlider", box);
        slider.Transform.LocalPosition = new Vector3(0, -1.75f, -0.1f);
        Panel("track", settingsSliderScript.TrackWidth, 0.12f, Vector3.Zero, settingsButtonScript.GreyColor, slider);
        slider.AddComponent<BoxCollider>().Size = new Vector3(settingsSliderScript.TrackWidth + 0.4f, 0.5f, 0.1f);
        settingsSliderScript volume = slider.AddComponent<settingsSliderScript>();
        volume.knob = Panel("knob", 0.3f, 0.45f, new Vector3(0, 0, -0.02f), settingsButtonScript.LitColor, slider).Transform;
        root.AddComponent<menuBoxSettingsScript>().content = box;
        box.SetActive(false);
        return root;
    }

    /// <summary>A settings button: its coloured background shows as a frame around a dark plate with the caption.</summary>
    private static GameObject Button(string name, string caption, float width, Vector3 position, GameObject? parent)
    {
        MeshRenderer bg = Panel(name, width, 0.7f, position, settingsButtonScript.GreyColor, parent);
        GameObject obj = bg.GameObject;
        obj.AddComponent<BoxCollider>().Size = new Vector3(width, 0.7f, 0.1f);
        Panel("plate", width - 0.1f, 0.6f, new Vector3(0, 0, -0.02f), new Color(0.08f, 0.08f, 0.14f, 1), obj);
        settingsButtonScript script = obj.AddComponent<settingsButtonScript>();
        script.btnBG = bg;
        script.btnLabel = Label("label", caption, new Vector3(0, 0, -0.05f), obj);
        script.toggle(false);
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
