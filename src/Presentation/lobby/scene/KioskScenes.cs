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

    private static readonly Color CornerFace = new(0.35f, 0.35f, 0.42f);
    private static readonly Color PageFace = new(0.2f, 0.35f, 0.8f);

    public SceneDefinition? Find(string name) => name == SceneName ? new SceneDefinition(SceneName, BuildIndex, Build) : null;

    public IEnumerable<string> Names => [SceneName];

    public static void Build(Scene scene)
    {
        scene.PointerEvents = PointerEventMode.All;
        LobbyDataResources.Register(ResourceRegistry.Current);
        LobbyTeaserArt.Register(ResourceRegistry.Current);
        LobbyMedia.Register(ResourceRegistry.Current);
        LobbySceneArt.Register(ResourceRegistry.Current);
        ReleasedSceneList.Register(ResourceRegistry.Current);
        var cameraObj = new GameObject("Main Camera");
        cameraObj.Transform.LocalPosition = new Vector3(0, 0, -15);
        Camera camera = cameraObj.AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 60;
        camera.BackgroundColor = new Color(0.03f, 0.02f, 0.08f, 1);
        Backdrop();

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
        GameObject settingsBtn = CornerButton("settingsBTN", "Einstellungen", CornerFace, ui);
        GameObject backBtn = CornerButton("settings_backBTN", "Zurück", CornerFace, ui);
        GameObject facebookBtn = CornerButton("FacebookBTN", "Seite", PageFace, ui);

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
        gamesInfo.ResourcesFolder = LobbyTeaserArt.GamesInfoFolder;
        LobbyTeaserArt.RegisterGamesInfoPictures(ResourceRegistry.Current, KioskGamesInfoTable.Csv);
        mainControl control = main.AddComponent<mainControl>();
        control.PmScript = pm;
        control.GamesInfoScript = gamesInfo;
        control.boxHolder = holder.Transform;
        control.SettingsButton = settingsBtn;
        control.SettingsBackButton = backBtn;
        control.FacebookButton = facebookBtn;
        control.BgBusySymbol = BusySign(ui);
        control.BoxFactory = KioskMenuBox.Make;
        control.gameTitleCam = titleCam;
        control.DialogBoxObj = KioskDialogBox.Build();
        control.overlayPanel = OverlayPanel();
        control.swipeSound = ResourceRegistry.Current.Load<SoundClip>(LobbyMedia.SwipeSound);
        control.buttonClickSound = ResourceRegistry.Current.Load<SoundClip>(LobbyMedia.ClickSound);
        SetGroupTemplates(control);

        control.settingsBox = KioskSettingsBox.Build();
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
        TextMesh label = KioskSceneParts.Label("bgBusySymbol", "Bitte warten ...", new Vector3(0, -250, -0.5f), settingsButtonScript.LitColor, ui);
        label.Transform.LocalScale = Vector3.One;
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
            MeshRenderer blade = KioskSceneParts.Panel("blade" + i, 0.25f, 1.2f, Vector3.Zero, settingsButtonScript.LitColor, model);
            blade.Transform.LocalEulerAngles = new Vector3(90, i * 45, 0);
        }
        model.AddComponent<loaderModelScript>();
        return model;
    }

    /// <summary>
    /// The backdrop far behind the circle, filling the view, and in front of it faint rays from the circle's
    /// middle. They stand still, so a still lobby shows a still picture.
    /// </summary>
    private static void Backdrop()
    {
        KioskSceneParts.Picture("backdrop", LobbySceneArt.Backdrop, 110, 55, new Vector3(0, 0, 25), null, Shader.Opaque);
        MeshRenderer rays = KioskSceneParts.Picture("rays", LobbySceneArt.Rays, 34, 34, new Vector3(0, 0.4f, 12), null, Shader.Additive);
        rays.SharedMaterial!.Color = new Color(1, 1, 1, 0.18f);
    }

    /// <summary>A corner button in the framework's painted family; it lights while it is pressed.</summary>
    private static GameObject CornerButton(string name, string caption, Color face, GameObject ui)
    {
        LobbyButtonFace button = LobbyButtons.Quad(name, ui, Vector3.Zero, mainControl.CornerButtonSize, face, caption);
        button.LightWhilePressed = true;
        button.GameObject.AddComponent<settingsButtonScript>();
        return button.GameObject;
    }
}
