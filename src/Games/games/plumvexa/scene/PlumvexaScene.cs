using SlotKiosk.Games.Plumvexa.Art;
using zyq.server.Plumvexa;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>Builds the Plumvexa game scene: camera, sounds, facade, reels, win lines, panel, screens and game script.</summary>
public static class PlumvexaScene
{
    public const string Name = "Plumvexa";
    public const int BuildIndex = 110;
    public const float Cell = 180;
    public const float ReelsY = 70;
    public const float PanelY = -420;
    public const float FrontZ = -60;
    public const float MaskZ = -45;
    public const float FrameZ = -48;
    public const int FrameRim = 34;
    public const int FrameWidth = (int)(Cell * 5) + 2 * FrameRim, FrameHeight = (int)(Cell * 3) + 2 * FrameRim;
    public const int WinLineTexWidth = 1010;
    public const string WinLinesAtlasName = "PlumvexaWinLinesAtlas";

    /// <summary>The scene's own layers; the panel's is the one the black/red screen keeps in view.</summary>
    public const int ReelsLayer = 12, PanelLayer = 13, PaytableLayer = 14, GambleLayer = 15;

    public static readonly ReelSetLayout Reels = new("PlumvexaReel", Cell, ReelsY, ReelsLayer, 2600);

    public const string ReelsLayerName = "PlumvexaReels", PanelLayerName = "Displays&Buttons",
        PaytableLayerName = "PlumvexaPaytable", GambleLayerName = "PlumvexaGamble";

    public static void Build(Scene scene) => Build(scene, typeof(PlumvexaGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (test scenes script the machine's draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.05f, 0.02f, 0.1f), blackRed: false,
            (ReelsLayer, ReelsLayerName), (PanelLayer, PanelLayerName), (PaytableLayer, PaytableLayerName),
            (GambleLayer, GambleLayerName));
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        PlumvexaBlackRedTemplate.Register(templates);
        PlumvexaPaytableTemplate.Register(templates);
        ReelGameScene.Background(PlumvexaArt.Background);
        SceneQuads.Quad("Reel window", PlumvexaArt.ReelWindow, Cell * 5 + 20, Cell * 3 + 20, new Vector3(0, ReelsY, 100))
            .GameObject.Layer = ReelsLayer;
        SceneQuads.Quad("Reel frame", PlumvexaArt.ReelFrame(FrameWidth, FrameHeight, FrameRim), FrameWidth, FrameHeight,
            new Vector3(0, ReelsY, FrameZ)).GameObject.Layer = ReelsLayer;
        SceneQuads.Quad("Logo", PlumvexaArt.Logo, 600, 108, new Vector3(0, 468, FrontZ)).GameObject.Layer = ReelsLayer;
        PlumvexaSounds.Create();
        PlumvexaAtlas.Create();

        GameObject facadeObject = ReelGameScene.Facade<PlumvexaLineSet, PlumvexaTestMatrix>(Name, gamblingMachineTypeName);

        GameObject? dropDown = null;
        ReelGameScene.Script<PlumvexaReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Cell, PlumvexaBlackRedTemplate.Name, PlumvexaPaytableTemplate.Name);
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
        ReelGameScene.ReelSet<PlumvexaReelScript, PlumvexaReelsScript>(parent, Reels,
            PlumvexaConfigration.SYMBOLS.Select(s => s.Name), (obj, name) =>
        {
            MeshRenderer glow = SceneQuads.Quad("RedGlow", PlumvexaArt.RedGlow, Cell, Cell, new Vector3(0, 0, -2), obj,
                null, Shader.Additive);
            glow.GameObject.SetActive(false);
            ReelGameScene.SymbolSprite(obj, PlumvexaAtlas.Atlas, PlumvexaAtlas.Animations, name, name + PlumvexaAtlas.AnimationSuffix);
            obj.AddComponent<PlumvexaSymbolScript>();
            obj.SetLayerRecursively(ReelsLayer);
        });

    /// <summary>The five lines over the reels: the row lines at their rows, the V lines over the middle; tags beside the window.</summary>
    private static void buildWinLines()
    {
        PlumvexaWinLineTemplate.Register(EngineCore.Current.Scenes.Templates);
        ReelGameScene.WinLines<PlumvexaWinLinesScript, PlumvexaWinLineScript>(ReelsLayer, ReelsY, PlumvexaWinLineTemplate.Name,
            WinLinesAtlasName, PlumvexaWinLinesArt.Create(Cell, WinLineTexWidth), WinLineTexWidth, lines =>
        {
            lines.WinLinePos = WinLineArt.Positions(PlumvexaConfigration.LINES, line => PlumvexaWinLinesArt.LineCentreY(line, Cell));
            lines.LineTagPosition = [.. PlumvexaConfigration.LINES.Select(tagOf)];
        });
    }

    /// <summary>A line's left tag beside the window at its first row (a V's a little inwards of its row line's), relative to the line.</summary>
    private static Vector2 tagOf(LineData line)
    {
        float firstRowY = (1 - line.Points[0].Y) * Cell - PlumvexaWinLinesArt.LineCentreY(line, Cell);
        float lift = line.Points.Any(p => p.Y != line.Points[0].Y) ? (line.Points[0].Y == 0 ? -Cell * 0.32f : Cell * 0.32f) : 0;
        return new Vector2(-(Cell * 2.5f + FrameRim + 34), firstRowY + lift);
    }

    /// <summary>
    /// Bands of the background above and below the window, in front of the symbols, hide those rolling in and out;
    /// the gold rim in front of them covers the seam.
    /// </summary>
    private static void buildWindowMasks()
    {
        float top = Screen.Height / 2f, bottom = -Screen.Height / 2f;
        float windowTop = ReelsY + Cell * 1.5f, windowBottom = ReelsY - Cell * 1.5f;
        ReelGameScene.BackdropBand("Window top", PlumvexaArt.Background, windowTop, top, MaskZ, ReelsLayer);
        ReelGameScene.BackdropBand("Window bottom", PlumvexaArt.Background, bottom, windowBottom, MaskZ, ReelsLayer);
    }

    /// <summary>The control panel with its displays and lit buttons; returns its drop-down menu.</summary>
    private static GameObject buildPanel(GameObject receiver)
    {
        Texture2D digits = ArtCache.Shared.GetOrCreate("plumvexa/digits", () =>
            DigitStrip.Create("plumvexa/digits", 40, 60, new Color(1, 0.88f, 0.25f), outline: Color.Black));
        DandBScript panel = GamePanel.Build(receiver, new Vector3(0, PanelY, FrontZ), PanelLayer,
            new PanelFaces(new Color(0.4f, 0.25f, 0.5f), new Color(0.6f, 0.4f, 0.1f), new Color(0.75f, 0.12f, 0.15f), new Color(0.15f, 0.15f, 0.2f), new Color(0.1f, 0.6f, 0.2f)),
            digits, new Color(0.06f, 0.02f, 0.12f, 0.9f), new Color(1, 0.9f, 0.7f));
        return panel.DropDownObj!;
    }
}
