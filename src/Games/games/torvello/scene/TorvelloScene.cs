using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello.Art;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>Builds the Torvello game scene: camera, sounds, facade, reels, win lines, panel and game script.</summary>
public static class TorvelloScene
{
    public const string Name = "Torvello";
    public const int BuildIndex = 108;
    public const float Cell = 190;
    public const float ReelsY = 60;
    public const float PanelY = -420;
    public const string ReelTemplate = "TorvelloReel";
    public const float ReelVelocity = 2400;
    public const float AdjustStopSnd = 1;
    public const float MaskZ = -40;
    public const float FrontZ = -60;
    public const string WinLinesAtlasName = "TorvelloWinLinesAtlas";

    /// <summary>Width of a line graphic; its tags stand at its two ends, just outside the reel window.</summary>
    public const int WinLineTexWidth = 1010;

    /// <summary>How far above its end row's centre a V line's tag stands.</summary>
    public const float VTagLift = Cell * 0.3f;

    /// <summary>
    /// The scene's own layers: the pay table hides the reels and the panel by leaving them out of the camera; the
    /// black/red screen keeps the panel's layer, which it knows by the panel's name.
    /// </summary>
    public const int ReelsLayer = 12, PanelLayer = 13, PaytableLayer = 14;
    public const string ReelsLayerName = "TorvelloReels", PanelLayerName = DandBScript.ObjectName, PaytableLayerName = "TorvelloPaytable";

    public static readonly Key StartKey = GamePanel.StartKey, LeftKey = GamePanel.LeftKey, RightKey = GamePanel.RightKey,
        AutostartKey = GamePanel.AutostartKey, MenuKey = GamePanel.MenuKey;

    public static void Build(Scene scene) => Build(scene, typeof(TorvelloGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with scripted gamble draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = SceneQuads.PixelCamera(new Color(0.05f, 0.02f, 0.1f));
        ReelGameScene.NameLayers((ReelsLayer, ReelsLayerName), (PanelLayer, PanelLayerName), (PaytableLayer, PaytableLayerName));
        new GameObject("CrossFade").AddComponent<CrossFadeScript>();
        ReelGameScene.RegisterGambleScreens(blackRed: true);
        TorvelloPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        SceneQuads.Quad("Background", TorvelloArt.Background, Screen.Width, Screen.Height, new Vector3(0, 0, 500));
        SceneQuads.Quad("Reel frame", TorvelloArt.ReelFrame, Cell * 5 + 40, Cell * 3 + 40, new Vector3(0, ReelsY, 100))
            .GameObject.Layer = ReelsLayer;
        SceneQuads.Text("Title", "Torvello", 72, new Vector3(0, 460, FrontZ), new Color(1, 0.85f, 0.2f));
        TorvelloSounds.Create();
        TorvelloAtlas.Create();

        GameObject facadeObject = ReelGameScene.Facade<TorvelloLineSet, TorvelloTestMatrixSet>(Name, gamblingMachineTypeName);

        buildReels(facadeObject);
        buildWindowMasks();
        buildWinLines();

        ReelGameScene.Script<TorvelloReelGameScript>((game, scriptObject) =>
        {
            game.SymbolHeight = (int)Cell;
            game.LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
            game.BlackRedRiskGame = SceneManager.Template(BlackRedRiskTemplates.Screen);
            game.Paytable = SceneManager.Template(TorvelloPaytableTemplate.Name);
            buildPanel(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>One sprite template per fruit on the scene's atlas, and the reel template; the reels' rest position puts the bottom row on the window's.</summary>
    private static void buildReels(GameObject parent)
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        foreach (ReelSymbol symbol in TorvelloConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            if (!templates.Has(name))
            {
                templates.Register(name, obj =>
                {
                    ReelGameScene.SymbolSprite(obj, TorvelloAtlas.Atlas, TorvelloAtlas.Animations, name, name + TorvelloAtlas.AnimationSuffix);
                    obj.AddComponent<TorvelloSymbolScript>();
                    obj.Layer = ReelsLayer;
                });
            }
        }
        ReelGameScene.RegisterReelTemplate<TorvelloReelScript>(ReelTemplate, ReelVelocity, AdjustStopSnd, ReelsLayer,
            TorvelloConfiguration.SYMBOLS.Select(s => s.Name));
        ReelGameScene.Reels<TorvelloReelsScript>(parent, ReelTemplate, 5, Cell, ReelsY);
    }

    /// <summary>
    /// The win lines, laid out when the game starts: each graphic spans its line's rows, with its tags at the
    /// window's sides on the first and last row (the two V lines' tags a little higher, clear of the row lines').
    /// </summary>
    private static void buildWinLines()
    {
        TorvelloWinLineTemplate.Register(EngineCore.Current.Scenes.Templates);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas(WinLinesAtlasName, TorvelloWinLinesArt.Create(Cell, WinLineTexWidth));

        var linesObject = new GameObject("WinLines");
        linesObject.SetActive(false);
        linesObject.Layer = ReelsLayer;
        TorvelloWinLinesScript lines = linesObject.AddComponent<TorvelloWinLinesScript>();
        lines.WinLine = SceneManager.Template(TorvelloWinLineTemplate.Name);
        lines.XposOffset = 0;
        lines.YposOffset = ReelsY;
        lines.WinLineTexWidth = WinLineTexWidth;
        lines.WinLineTexAtlas = atlas;
        lines.WinLinePos = [.. TorvelloLineData5QVR.ALL.Select(line => new Vector2(0, TorvelloWinLinesArt.LineCentreY(line, Cell)))];
        lines.TagsPositions = [.. TorvelloLineData5QVR.ALL.Select(tagsOf)];
        linesObject.SetActive(true);
    }

    private static TagsPositionHolder tagsOf(LineData line)
    {
        float halfHeight = TorvelloWinLinesArt.LineHeight(line, Cell) / 2f;
        float halfSpan = halfHeight - TorvelloWinLinesArt.Stroke / 2f;
        return line.Points[0].Y switch
        {
            // a V from the top row: its tags above the top row's centre
            0 when halfSpan > 0 => new TagsPositionHolder
            {
                TagsRelativePosition = [TAG_POSITION.TOP, TAG_POSITION.TOP],
                YOffset = halfHeight - halfSpan - VTagLift,
            },
            2 when halfSpan > 0 => new TagsPositionHolder
            {
                TagsRelativePosition = [TAG_POSITION.BOTTOM, TAG_POSITION.BOTTOM],
                YOffset = halfHeight - halfSpan + VTagLift,
            },
            _ => new TagsPositionHolder(),
        };
    }

    /// <summary>Bands above and below the window, in front of the symbols, hide those rolling in and out.</summary>
    private static void buildWindowMasks() =>
        ReelGameScene.WindowMasks(ReelsY + Cell * 1.5f, ReelsY - Cell * 1.5f, MaskZ, new Color(0.12f, 0.03f, 0.12f));

    private static void buildPanel(GameObject receiver)
    {
        var panelObject = new GameObject(DandBScript.ObjectName);
        panelObject.SetActive(false);
        panelObject.Transform.LocalPosition = new Vector3(0, PanelY, FrontZ);
        Texture2D digits = DigitStrip.Create("torvello/digits", 40, 60, new Color(1, 0.9f, 0.2f), outline: Color.Black);
        GamePanel.Fill(panelObject, receiver, PanelLayer,
            new PanelFaces(new Color(0.35f, 0.35f, 0.4f), new Color(0.6f, 0.45f, 0.1f), new Color(0.2f, 0.35f, 0.8f), new Color(0.75f, 0.2f, 0.2f), new Color(0.1f, 0.6f, 0.2f)),
            GamePanel.Displays(panelObject, digits, new Color(0.05f, 0.05f, 0.1f, 0.85f), Color.White));
        panelObject.SetActive(true);
    }
}
