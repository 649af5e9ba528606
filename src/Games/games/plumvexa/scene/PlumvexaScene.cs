using SlotKiosk.Engine;
using SlotKiosk.Games.Plumvexa.Art;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;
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
    public const string ReelTemplate = "PlumvexaReel";
    public const float ReelVelocity = 2600;
    public const float AdjustStopSnd = 1;
    public const int WinLineTexWidth = 1010;
    public const string WinLinesAtlasName = "PlumvexaWinLinesAtlas";

    /// <summary>The scene's own layers; the panel's is the one the black/red screen keeps in view.</summary>
    public const int ReelsLayer = 12, PanelLayer = 13, PaytableLayer = 14, GambleLayer = 15;
    public const string ReelsLayerName = "PlumvexaReels", PanelLayerName = "Displays&Buttons",
        PaytableLayerName = "PlumvexaPaytable", GambleLayerName = "PlumvexaGamble";

    public static readonly Key StartKey = GamePanel.StartKey, LeftKey = GamePanel.LeftKey, RightKey = GamePanel.RightKey,
        AutostartKey = GamePanel.AutostartKey, MenuKey = GamePanel.MenuKey;

    public static void Build(Scene scene)
    {
        Camera camera = GameSceneParts.PixelCamera(new Color(0.05f, 0.02f, 0.1f));
        GameSceneParts.Layers((ReelsLayer, ReelsLayerName), (PanelLayer, PanelLayerName), (PaytableLayer, PaytableLayerName), (GambleLayer, GambleLayerName));
        new GameObject("CrossFade").AddComponent<CrossFadeScript>();
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        if (!templates.Has(LadderRiskTemplates.Screen))
        {
            LadderRiskTemplates.Register(templates);
        }
        PlumvexaBlackRedTemplate.Register(templates);
        PlumvexaPaytableTemplate.Register(templates);
        SceneQuads.Quad("Background", PlumvexaArt.Background, Screen.Width, Screen.Height, new Vector3(0, 0, 500));
        SceneQuads.Quad("Reel window", PlumvexaArt.ReelWindow, Cell * 5 + 20, Cell * 3 + 20, new Vector3(0, ReelsY, 100))
            .GameObject.Layer = ReelsLayer;
        SceneQuads.Quad("Reel frame", PlumvexaArt.ReelFrame(FrameWidth, FrameHeight, FrameRim), FrameWidth, FrameHeight,
            new Vector3(0, ReelsY, FrameZ)).GameObject.Layer = ReelsLayer;
        SceneQuads.Quad("Logo", PlumvexaArt.Logo, 600, 108, new Vector3(0, 468, FrontZ)).GameObject.Layer = ReelsLayer;
        PlumvexaSounds.Create();
        PlumvexaAtlas.Create();

        var facadeObject = new GameObject("Slotgame");
        facadeObject.SetActive(false);
        PlumvexaLineSet lineSet = facadeObject.AddComponent<PlumvexaLineSet>();
        PlumvexaTestMatrix tests = facadeObject.AddComponent<PlumvexaTestMatrix>();
        Slotgame facade = facadeObject.AddComponent<Slotgame>();
        facade.GameName = Name;
        facade.GamblingMachineTypeName = typeof(PlumvexaGamblingMachine).FullName!;
        facade.SlotgameLineSet = lineSet;
        facade.TestMatrixSet = tests;
        facadeObject.AddComponent<TestCaseGUI>();
        facadeObject.SetActive(true);

        var scriptObject = new GameObject("ReelGame");
        scriptObject.SetActive(false);
        PlumvexaReelGameScript game = scriptObject.AddComponent<PlumvexaReelGameScript>();
        game.SymbolHeight = (int)Cell;
        game.LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
        game.BlackRedRiskGame = SceneManager.Template(PlumvexaBlackRedTemplate.Name);
        game.Paytable = SceneManager.Template(PlumvexaPaytableTemplate.Name);
        // taps anywhere off the panel shorten the win show
        GambleParts.ScreenButton(scriptObject);
        GameObject dropDown = buildPanel(scriptObject);
        scriptObject.SetActive(true);
        camera.GameObject.AddComponent<PlumvexaCullingMaskHandler>().dropDown = dropDown;

        buildReels(facadeObject);
        buildWindowMasks();
        buildWinLines();

        var touch = new GameObject("Touch").AddComponent<OnMouseDownUpEmuScript>();
        touch.CameraObj = camera;
        touch.EnabledFlag = true;
    }

    /// <summary>One sprite template per symbol, its first child the red glow, and the reel template.</summary>
    private static void buildReels(GameObject parent)
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        foreach (ReelSymbol symbol in PlumvexaConfigration.SYMBOLS)
        {
            string name = symbol.Name;
            if (templates.Has(name))
            {
                continue;
            }
            templates.Register(name, obj =>
            {
                MeshRenderer glow = SceneQuads.Quad("RedGlow", PlumvexaArt.RedGlow, Cell, Cell, new Vector3(0, 0, -2), obj,
                    null, Shader.Additive);
                glow.GameObject.SetActive(false);
                SpriteScript sprite = obj.AddComponent<SpriteScript>();
                sprite.TextureAtlas = PlumvexaAtlas.Atlas;
                sprite.TextureName = name;
                SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
                animation.DestSpriteScript = sprite;
                animation.FrameAniContainer = PlumvexaAtlas.Animations;
                animation.FrameAniName = name + PlumvexaAtlas.AnimationSuffix;
                obj.AddComponent<PlumvexaSymbolScript>();
                obj.SetLayerRecursively(ReelsLayer);
            });
        }
        if (!templates.Has(ReelTemplate))
        {
            templates.Register(ReelTemplate, obj =>
            {
                TransformAnimationScript motion = obj.AddComponent<TransformAnimationScript>();
                motion.UseLocalPositionFlag = true;
                motion.LinearVelocity = ReelVelocity;
                motion.SpringMaxAmp = 24;
                motion.SpringDuration = 0.2f;
                motion.SpringFreq = 5;
                PlumvexaReelScript reel = obj.AddComponent<PlumvexaReelScript>();
                reel.Symbols = PlumvexaConfigration.SYMBOLS.Select(s => SceneManager.Template(s.Name)).ToArray();
                reel.AdjustStopSnd = AdjustStopSnd;
                obj.Layer = ReelsLayer;
            });
        }
        var reelsObject = new GameObject("Reels", parent);
        reelsObject.SetActive(false);
        PlumvexaReelsScript reels = reelsObject.AddComponent<PlumvexaReelsScript>();
        reels.Reel = SceneManager.Template(ReelTemplate);
        reels.Xpositions = [.. Enumerable.Range(0, 5).Select(i => (int)((i - 2) * Cell))];
        reels.Yposition = (int)(ReelsY - Cell);
        reelsObject.SetActive(true);
    }

    /// <summary>The five lines over the reels: the row lines at their rows, the V lines over the middle; tags beside the window.</summary>
    private static void buildWinLines()
    {
        PlumvexaWinLineTemplate.Register(EngineCore.Current.Scenes.Templates);
        var atlasObject = new GameObject(WinLinesAtlasName);
        atlasObject.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(atlasObject.AddComponent<TexAtlasScript>(), PlumvexaWinLinesArt.Create(Cell, WinLineTexWidth));
        atlasObject.SetActive(true);

        var linesObject = new GameObject("WinLines");
        linesObject.SetActive(false);
        linesObject.Layer = ReelsLayer;
        PlumvexaWinLinesScript lines = linesObject.AddComponent<PlumvexaWinLinesScript>();
        lines.WinLine = SceneManager.Template(PlumvexaWinLineTemplate.Name);
        lines.XposOffset = 0;
        lines.YposOffset = ReelsY;
        lines.WinLineTexWidth = WinLineTexWidth;
        lines.WinLineTexAtlas = atlas;
        lines.WinLinePos = [.. PlumvexaConfigration.LINES.Select(line => new Vector2(0, PlumvexaWinLinesArt.LineCentreY(line, Cell)))];
        lines.LineTagPosition = [.. PlumvexaConfigration.LINES.Select(tagOf)];
        linesObject.SetActive(true);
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
        maskBand("Window top", windowTop, top);
        maskBand("Window bottom", bottom, windowBottom);
    }

    private static void maskBand(string name, float from, float to)
    {
        float height = Screen.Height;
        var uv = new Rect(0, (from + height / 2) / height, 1, (to - from) / height);
        var obj = new GameObject(name) { Layer = ReelsLayer };
        obj.Transform.LocalPosition = new Vector3(0, (from + to) / 2, MaskZ);
        obj.AddComponent<MeshFilter>().SharedMesh = QuadMesh.Create(Screen.Width, to - from, uv);
        obj.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent) { Name = name, MainTexture = PlumvexaArt.Background };
    }

    /// <summary>The control panel with its displays and lit buttons; returns its drop-down menu.</summary>
    private static GameObject buildPanel(GameObject receiver)
    {
        var panelObject = new GameObject(DandBScript.ObjectName);
        panelObject.SetActive(false);
        panelObject.Transform.LocalPosition = new Vector3(0, PanelY, FrontZ);
        Texture2D digits = ArtCache.Shared.GetOrCreate("plumvexa/digits", () =>
            DigitStrip.Create("plumvexa/digits", 40, 60, new Color(1, 0.88f, 0.25f), outline: Color.Black));
        GameObject Display(string name, string label, float x)
        {
            var box = new GameObject(name + " box", panelObject);
            box.Transform.LocalPosition = new Vector3(x, 120, 0);
            SceneQuads.Quad(name + " back", null, 300, 70, new Vector3(-120, 0, 5), box, new Color(0.06f, 0.02f, 0.12f, 0.9f));
            SceneQuads.Text(name + " label", label, 28, new Vector3(-120, 55, 0), new Color(1, 0.9f, 0.7f), box);
            return SpriteDigitsFactory.Create(name, box, 7, digits, 0, d => d.HideUnusedDigitsFlag = true).GameObject;
        }
        DandBScript panel = GamePanel.Fill(panelObject, receiver, PanelLayer,
            new PanelFaces(new Color(0.4f, 0.25f, 0.5f), new Color(0.6f, 0.4f, 0.1f), new Color(0.75f, 0.12f, 0.15f), new Color(0.15f, 0.15f, 0.2f), new Color(0.1f, 0.6f, 0.2f)), Display);
        panelObject.SetActive(true);
        return panel.DropDownObj!;
    }
}
