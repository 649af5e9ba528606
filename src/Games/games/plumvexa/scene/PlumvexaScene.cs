using SlotKiosk.Games.Plumvexa.Art;
using zyq.server.Plumvexa;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>Builds the Plumvexa game scene: camera, sounds, facade, reels, win lines, panel, screens and game script.</summary>
public static class PlumvexaScene
{
    public const string Name = "Plumvexa";

    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 110, Cell: 180, ReelsY: 70, Velocity: 2600) { MaskZ = -45 };

    /// <summary>The scene's own layers beside the layout's; the panel's is the one the black/red screen keeps in view.</summary>
    public const int PaytableLayer = 14, GambleLayer = 15;

    public const float FrameZ = -48;
    public const int FrameRim = 34;
    public static readonly int FrameWidth = (int)(Layout.Cell * 5) + 2 * FrameRim, FrameHeight = (int)(Layout.Cell * 3) + 2 * FrameRim;
    public const int WinLineTexWidth = 1010;
    public const string WinLinesAtlasName = "PlumvexaWinLinesAtlas";

    public const string ReelsLayerName = "PlumvexaReels", PanelLayerName = "Displays&Buttons",
        PaytableLayerName = "PlumvexaPaytable", GambleLayerName = "PlumvexaGamble";

    public static void Build(Scene scene) => Build(scene, typeof(PlumvexaGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (test scenes script the machine's draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.05f, 0.02f, 0.1f), blackRed: false,
            (Layout.ReelsLayer, ReelsLayerName), (Layout.PanelLayer, PanelLayerName), (PaytableLayer, PaytableLayerName),
            (GambleLayer, GambleLayerName));
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        PlumvexaBlackRedTemplate.Register(templates);
        PlumvexaPaytableTemplate.Register(templates);
        ReelGameScene.Background(PlumvexaArt.Background);
        SceneQuads.Quad("Reel window", PlumvexaArt.ReelWindow, Layout.Cell * 5 + 20, Layout.Cell * 3 + 20, new Vector3(0, Layout.ReelsY, 100))
            .GameObject.Layer = Layout.ReelsLayer;
        SceneQuads.Quad("Reel frame", PlumvexaArt.ReelFrame(FrameWidth, FrameHeight, FrameRim), FrameWidth, FrameHeight,
            new Vector3(0, Layout.ReelsY, FrameZ)).GameObject.Layer = Layout.ReelsLayer;
        SceneQuads.Quad("Logo", PlumvexaArt.Logo, 600, 108, new Vector3(0, 468, Layout.FrontZ)).GameObject.Layer = Layout.ReelsLayer;
        PlumvexaSounds.Create();
        PlumvexaAtlas.Create();

        GameObject facadeObject = ReelGameScene.Facade<PlumvexaLineSet, PlumvexaTestMatrix>(Name, gamblingMachineTypeName);

        GameObject? dropDown = null;
        ReelGameScene.Script<PlumvexaReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Layout.Cell, PlumvexaBlackRedTemplate.Name, PlumvexaPaytableTemplate.Name);
            dropDown = buildPanel(scriptObject);
        });
        camera.GameObject.AddComponent<PlumvexaCullingMaskHandler>().dropDown = dropDown;

        buildReels(facadeObject);
        buildWindowMasks();
        buildWinLines();

        ReelGameScene.TouchInput(camera);
    }

    /// <summary>One sprite template per symbol, its first child the red glow, and the reel template.</summary>
    private static void buildReels(GameObject parent) =>
        ReelGameScene.ReelSet<PlumvexaReelScript, PlumvexaReelsScript>(parent, Layout.Reels,
            PlumvexaConfigration.SYMBOLS.Select(s => s.Name), (obj, name) =>
        {
            MeshRenderer glow = SceneQuads.Quad("RedGlow", PlumvexaArt.RedGlow, Layout.Cell, Layout.Cell, new Vector3(0, 0, -2), obj,
                null, Shader.Additive);
            glow.GameObject.SetActive(false);
            ReelGameScene.SymbolSprite(obj, PlumvexaAtlas.Atlas, PlumvexaAtlas.Animations, name, name + PlumvexaAtlas.AnimationSuffix);
            obj.AddComponent<PlumvexaSymbolScript>();
            obj.SetLayerRecursively(Layout.ReelsLayer);
        });

    /// <summary>The five lines over the reels: the row lines at their rows, the V lines over the middle; tags beside the window.</summary>
    private static void buildWinLines()
    {
        PlumvexaWinLineTemplate.Register(EngineCore.Current.Scenes.Templates);
        ReelGameScene.WinLines<PlumvexaWinLinesScript, PlumvexaWinLineScript>(Layout.ReelsLayer, Layout.ReelsY, PlumvexaWinLineTemplate.Name,
            WinLinesAtlasName, PlumvexaWinLinesArt.Create(Layout.Cell, WinLineTexWidth), WinLineTexWidth, lines =>
        {
            lines.WinLinePos = WinLineArt.Positions(PlumvexaConfigration.LINES, line => PlumvexaWinLinesArt.LineCentreY(line, Layout.Cell));
            lines.LineTagPosition = [.. PlumvexaConfigration.LINES.Select(tagOf)];
        });
    }

    /// <summary>A line's left tag beside the window at its first row (a V's a little inwards of its row line's), relative to the line.</summary>
    private static Vector2 tagOf(LineData line)
    {
        float firstRowY = (1 - line.Points[0].Y) * Layout.Cell - PlumvexaWinLinesArt.LineCentreY(line, Layout.Cell);
        float lift = line.Points.Any(p => p.Y != line.Points[0].Y) ? (line.Points[0].Y == 0 ? -Layout.Cell * 0.32f : Layout.Cell * 0.32f) : 0;
        return new Vector2(-(Layout.Cell * 2.5f + FrameRim + 34), firstRowY + lift);
    }

    /// <summary>
    /// Bands of the background above and below the window, in front of the symbols, hide those rolling in and out;
    /// the gold rim in front of them covers the seam.
    /// </summary>
    private static void buildWindowMasks()
    {
        float top = Screen.Height / 2f, bottom = -Screen.Height / 2f;
        float windowTop = Layout.Reels.WindowTop, windowBottom = Layout.Reels.WindowBottom;
        ReelGameScene.BackdropBand("Window top", PlumvexaArt.Background, windowTop, top, Layout.MaskZ, Layout.ReelsLayer);
        ReelGameScene.BackdropBand("Window bottom", PlumvexaArt.Background, bottom, windowBottom, Layout.MaskZ, Layout.ReelsLayer);
    }

    /// <summary>The control panel with its displays and lit buttons; returns its drop-down menu.</summary>
    private static GameObject buildPanel(GameObject receiver)
    {
        Texture2D digits = ArtCache.Shared.GetOrCreate("plumvexa/digits", () =>
            DigitStrip.Create("plumvexa/digits", 40, 60, new Color(1, 0.88f, 0.25f), outline: Color.Black));
        DandBScript panel = GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
            new PanelFaces(new Color(0.4f, 0.25f, 0.5f), new Color(0.6f, 0.4f, 0.1f), new Color(0.75f, 0.12f, 0.15f), new Color(0.15f, 0.15f, 0.2f), new Color(0.1f, 0.6f, 0.2f)),
            digits, new Color(0.06f, 0.02f, 0.12f, 0.9f), new Color(1, 0.9f, 0.7f));
        return panel.DropDownObj!;
    }
}
