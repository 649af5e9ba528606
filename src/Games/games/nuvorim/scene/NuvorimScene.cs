/*
 * Assembles the game's objects in code and wires them to the game script. NuvorimSceneSource hands
 * Build to the app as the scene's builder, and Build works strictly downwards: layers and camera,
 * templates, sounds and atlas, facade with the reels, win lines, and last the script's callback,
 * which fills in references to what was made before. The order matters because later steps find
 * templates and the atlas by name. The layout constants are the one source of sizes and depths, so
 * reels, frame, masks and lines move together.
 */
using SlotKiosk.Games.Nuvorim.Art;
using zyq.server.nuvorim;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// Builds the Nuvorim game scene: camera, sounds, atlases, facade, the 5x3 reels in their frame, the ten win lines,
/// the line toggle, the free-game parts (backdrop, special-symbol box, closed-symbol row, round counter, banners),
/// the Durvan offer and outcome panels, panel and game script. Reel centres stand 180 apart, the middle row at y 80.
/// </summary>
public static class NuvorimScene
{
    /// <summary>
    /// Doubles as the key NuvorimSceneSource.Find compares with, the teaser's game name and the
    /// facade's name, so changing it changes all of them.
    /// </summary>
    public const string Name = "Nuvorim";

    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 132, Cell, ReelsY, Velocity: 2600) { ReelTemplate = "NvrmReel", MaskZ = -50 };

    /// <summary>The cell and the window's middle row, which the game's art reads too.</summary>
    public const int Cell = NvrmAtlasArt.Cell;
    public const float ReelsY = 80;

    public const string WinLineTemplateName = "NvrmWinLine";
    /// <summary>
    /// Depths fall towards the viewer, with the backdrop at 500 and the reel frame at 100. Win
    /// lines (-42) therefore lie behind the window masks (-50), picks (-52) just in front of them
    /// and banners (-85) nearest.
    /// </summary>
    public const float LinesZ = -42, FrameZ = -45, PickZ = -52, BannerZ = -85;
    public const int WinLineTexWidth = Cell * 5 + 20;
    /// <summary>
    /// These read Layout.FrontZ, and static fields are initialised in textual order, so they must
    /// stay below Layout.
    /// </summary>
    public static readonly Vector3 BoxAt = new(-745, ReelsY, Layout.FrontZ), CounterAt = new(745, ReelsY, Layout.FrontZ), LineToggleAt = new(-745, -160, Layout.FrontZ);

    /// <summary>The scene's own layers: the pay table hides the reels by leaving them out of the camera.</summary>
    public const int PaytableLayer = GameLayers.Paytable;

    public const string ReelsLayerName = "NvrmReels", PaytableLayerName = "NvrmPaytable";
    public const string RoundDigits = "FgRoundDigits", TotalDigits = "FgTotalDigits";

    public static readonly Key StartKey = GamePanel.StartKey, LeftKey = GamePanel.LeftKey, RightKey = GamePanel.RightKey,
        AutostartKey = GamePanel.AutostartKey, MenuKey = GamePanel.MenuKey, LineToggleKey = Key.L, BuyKey = Key.B;

    public static void Build(Scene scene)
    {
        // the buy button lights while the pointer rests on it
        scene.PointerEvents = PointerEventMode.HoverOnly;
        Camera camera = ReelGameScene.Begin(NvrmSymbolArt.Night, blackRed: true,
            (Layout.ReelsLayer, ReelsLayerName), (Layout.PanelLayer, DandBScript.ObjectName), (PaytableLayer, PaytableLayerName));
        // Registered before the game script's callback, which asks for this template by name.
        NvrmPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        GameObject baseParts = SceneQuads.Quad("BaseBG", NvrmArt.Background, Screen.Width, Screen.Height, new Vector3(0, 0, 500)).GameObject;
        NvrmSounds.Create();
        // Must precede every sprite: NvrmAtlas.Sprite looks the atlas object up by name, and a
        // sprite made earlier would be given a null atlas.
        NvrmAtlas.Create();

        GameObject facadeObject = ReelGameScene.Facade<NvrmLineSet, NvrmTestMatrixSet>(Name, typeof(NvrmGamblingMachine).FullName!);

        buildReels(facadeObject);
        // The margin of 40 leaves 20 on each side of the five by three cells; at 180 a cell the
        // frame is 940 by 580.
        SceneQuads.Quad("Reel frame", NvrmArt.ReelFrame, Cell * 5 + 40, Cell * 3 + 40, new Vector3(0, ReelsY, 100)).GameObject.Layer = Layout.ReelsLayer;
        ReelGameScene.WindowMasks(Layout, new Color(0.1f, 0.04f, 0.2f));
        buildWinLines();
        GameObject logo = sprite("Logo", NvrmAtlasArt.Logo, new Vector3(0, 440, Layout.FrontZ), null);
        GameObject pleaseSelect = sprite("PleaseSelectText", NvrmAtlasArt.PleaseSelect, new Vector3(0, 440, Layout.FrontZ), null);
        // It stands exactly where the logo does, so it starts hidden.
        pleaseSelect.SetActive(false);

        ReelGameScene.Script<NvrmReelGameScript>((game, scriptObject) =>
        {
            game.SymbolHeight = Cell;
            game.LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
            game.BlackRedRiskGame = SceneManager.Template(BlackRedRiskTemplates.Screen);
            game.Paytable = SceneManager.Template(NvrmPaytableTemplate.Name);
            game.Logo = logo;
            game.PleaseSelectText = pleaseSelect;
            // Made inside the callback because the button needs the script object as its receiver;
            // the free-game parts then take the same toggle.
            GameObject toggle = lineToggle(scriptObject);
            game.LineToggleBtnSS = toggle.GetComponent<SpriteScript>();
            NvrmFreeGameParts.Build(baseParts, toggle, logo);
            NvrmDurvanParts.Build(scriptObject);
            buildPanel(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>A sprite of the atlas picture on the reels' layer.</summary>
    public static GameObject sprite(string name, string texture, Vector3 position, GameObject? parent)
    {
        var obj = new GameObject(name, parent) { Layer = Layout.ReelsLayer };
        // Without a parent the position is in world space, otherwise it is relative to the parent.
        if (parent is null)
        {
            obj.Transform.Position = position;
        }
        else
        {
            obj.Transform.LocalPosition = position;
        }
        NvrmAtlas.Sprite(obj, texture).Apply();
        return obj;
    }

    /// <summary>A button of the scene's own that sends its name to the game script.</summary>
    public static GameObject Button(string name, string texture, Vector3 position, GameObject? parent, GameObject receiver, Key key)
    {
        GameObject obj = sprite(name, texture, position, parent);
        obj.AddComponent<BoxCollider>();
        OnButtonScript button = obj.AddComponent<OnButtonScript>();
        // The object's name is also what the receiver is sent, so renaming a button changes its
        // message.
        button.ButtonName = name;
        button.Key = key;
        button.OnButtonObj.Add(receiver);
        // Comes last, as it needs both the collider and the sprite whose texture is already
        // applied.
        obj.GetComponent<SpriteScript>()!.SetBoxColliderBounds();
        return obj;
    }

    private static GameObject lineToggle(GameObject receiver) =>
        Button(NvrmReelGameScript.LineToggleName, NvrmAtlasArt.LineToggle, LineToggleAt, null, receiver, LineToggleKey);

    private static void buildReels(GameObject parent) =>
        ReelGameScene.ReelSet<NvrmReelScript, NvrmReelsScript>(parent, Layout.Reels,
            NvrmConfiguration.SYMBOLS.Select(s => s.Name), (obj, name) =>
        {
            // A symbol's name is also its strip's name in the atlas, so each entry of SYMBOLS
            // needs a picture of that name.
            NvrmAtlas.Animated(obj, name);
            // Every symbol gets exactly one symbol script: the lamp its own, for the scatter win,
            // the others the common one.
            if (name == NvrmConfiguration.Lampe.Name)
            {
                lampOf(obj);
            }
            else
            {
                obj.AddComponent<NvrmSymbolScript>();
            }
            obj.Layer = Layout.ReelsLayer;
        }, r => r.GameObject.Layer = Layout.ReelsLayer);

    /// <summary>The lamp's script with its looks and the frame of a scatter win, hidden until one.</summary>
    private static void lampOf(GameObject obj)
    {
        NvrmLampSymbolScript lamp = obj.AddComponent<NvrmLampSymbolScript>();
        // Both looks share the scene's one atlas, which is null if NvrmAtlas.Create has not run.
        lamp.ScatterTexAtlas = lamp.ScatterGlowTexAtlas = NvrmAtlas.Atlas;
        var frame = new GameObject(nameof(NvrmLampSymbolScript.ScatterWinFrame), obj) { Layer = Layout.ReelsLayer };
        // One unit nearer than the lamp, so the frame is drawn over it.
        frame.Transform.LocalPosition = new Vector3(0, 0, -1);
        NvrmAtlas.Sprite(frame, NvrmAtlasArt.ScatterWinFrame);
        frame.SetActive(false);
        lamp.ScatterWinFrame = frame;
    }

    private static void buildWinLines()
    {
        WinLineTemplate.Register<NvrmWinLineScript>(EngineCore.Current.Scenes.Templates, WinLineTemplateName, Layout.ReelsLayer);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("NvrmWinLinesAtlas", NvrmWinLinesArt.Create(Cell, WinLineTexWidth));
        var linesObject = new GameObject("WinLines");
        // Kept inactive while the script is added and its fields are filled, and switched on only
        // at the end, so it is never active half set up.
        linesObject.SetActive(false);
        linesObject.Layer = Layout.ReelsLayer;
        linesObject.Transform.Position = new Vector3(0, 0, LinesZ);
        NvrmWinLinesScript lines = linesObject.AddComponent<NvrmWinLinesScript>();
        lines.WinLine = SceneManager.Template(WinLineTemplateName);
        lines.XposOffset = 0;
        lines.YposOffset = ReelsY;
        lines.WinLineTexWidth = WinLineTexWidth;
        lines.WinLineTexAtlas = atlas;
        // One position per entry of LINES, in the same order, so an index means the same line in
        // both. The heights come from the same cell size the line pictures were painted with.
        lines.WinLinePos = [.. NvrmConfiguration.LINES.Select(line => new Vector2(0, NvrmWinLinesArt.LineCentreY(line, Cell)))];
        linesObject.SetActive(true);
    }

    private static void buildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.35f, 0.25f, 0.5f), new Color(0.6f, 0.45f, 0.1f), new Color(0.2f, 0.35f, 0.8f), new Color(0.75f, 0.2f, 0.2f), new Color(0.1f, 0.6f, 0.2f)),
        GamePanel.Digits("nuvorim/digits", NvrmSymbolArt.Gold), new Color(0.05f, 0.02f, 0.15f, 0.9f), Color.White);
}
