using SlotKiosk.Engine;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// What every framework game's scene builds alike: the pixel camera, the scene's named layers, the fade and the
/// gamble screens, the facade, the bands that hide symbols rolling in and out of the window, the control panel's
/// displays and the touch input.
/// </summary>
public static class GameSceneKit
{
    /// <summary>The full-screen fade, and the framework's ladder (and black/red) screens, registered once per process.</summary>
    public static void FadeAndGambleScreens(bool withBlackRed)
    {
        new GameObject("CrossFade").AddComponent<CrossFadeScript>();
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        if (!templates.Has(LadderRiskTemplates.Screen))
        {
            LadderRiskTemplates.Register(templates);
        }
        if (withBlackRed && !templates.Has(BlackRedRiskTemplates.Screen))
        {
            BlackRedRiskTemplates.Register(templates);
        }
    }

    /// <summary>
    /// The facade object "Slotgame" with the game's line set and test windows, playing on the gambling machine of
    /// that class name, and the developer menu of test windows (drawn in development builds only).
    /// </summary>
    public static Slotgame Facade<TLineSet, TTests>(string gameName, string gamblingMachineTypeName, Action<TestCaseGUI>? testCases = null)
        where TLineSet : LineSetForTarvik
        where TTests : TestMatrixSetForTarvik
    {
        var facadeObject = new GameObject("Slotgame");
        facadeObject.SetActive(false);
        TLineSet lineSet = facadeObject.AddComponent<TLineSet>();
        TTests tests = facadeObject.AddComponent<TTests>();
        Slotgame facade = facadeObject.AddComponent<Slotgame>();
        facade.GameName = gameName;
        facade.GamblingMachineTypeName = gamblingMachineTypeName;
        facade.SlotgameLineSet = lineSet;
        facade.TestMatrixSet = tests;
        TestCaseGUI menu = facadeObject.AddComponent<TestCaseGUI>();
        testCases?.Invoke(menu);
        facadeObject.SetActive(true);
        return facade;
    }

    /// <summary>Touches ray-cast through <paramref name="camera"/> into press and release messages.</summary>
    public static void Touch(Camera camera)
    {
        var touch = new GameObject("Touch").AddComponent<OnMouseDownUpEmuScript>();
        touch.CameraObj = camera;
        touch.EnabledFlag = true;
    }

    /// <summary>The main camera: orthographic, one world unit per design-screen pixel, in front of everything at z -100.</summary>
    public static Camera PixelCamera(Color background)
    {
        var obj = new GameObject("Main Camera");
        obj.Transform.LocalPosition = new Vector3(0, 0, -100);
        Camera camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = Screen.Height / 2f;
        camera.NearClip = 1;
        camera.FarClip = 1000;
        camera.BackgroundColor = background;
        camera.IsMain = true;
        return camera;
    }

    /// <summary>The scene's layer list ("LayerManager") with the game's own layers named at their indices.</summary>
    public static LayerManagerScript NameLayers(params (int Index, string Name)[] layers)
    {
        var obj = new GameObject("LayerManager");
        obj.SetActive(false);
        LayerManagerScript manager = obj.AddComponent<LayerManagerScript>();
        manager.GetLayers();
        foreach ((int index, string name) in layers)
        {
            manager.Layers[index] = name;
        }
        obj.SetActive(true);
        return manager;
    }

    /// <summary>Plain bands above and below the reel window, at depth <paramref name="z"/> in front of the symbols.</summary>
    public static void WindowMasks(float windowTop, float windowBottom, float z, Color band)
    {
        float top = Screen.Height / 2f, bottom = -Screen.Height / 2f;
        SceneQuads.Quad("Window top", null, Screen.Width, top - windowTop, new Vector3(0, (top + windowTop) / 2, z), null, band);
        SceneQuads.Quad("Window bottom", null, Screen.Width, windowBottom - bottom, new Vector3(0, (windowBottom + bottom) / 2, z), null, band);
    }

    /// <summary>
    /// A panel display "<paramref name="name"/> box" at (<paramref name="x"/>, <paramref name="y"/>): a plate, its
    /// label above and seven digit places; gives the digits' object, as <see cref="GamePanel.Fill"/> asks.
    /// </summary>
    public static GameObject PanelDisplay(GameObject panel, string name, string label, float x, float y, Texture2D digits,
        Color plate, Color labelColor, Action<SpriteDigitsScript>? configure = null)
    {
        var box = new GameObject(name + " box", panel);
        box.Transform.LocalPosition = new Vector3(x, y, 0);
        SceneQuads.Quad(name + " back", null, 300, 70, new Vector3(-120, 0, 5), box, plate);
        SceneQuads.Text(name + " label", label, 28, new Vector3(-120, 55, 0), labelColor, box);
        return SpriteDigitsFactory.Create(name, box, 7, digits, 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            configure?.Invoke(d);
        }).GameObject;
    }
}
