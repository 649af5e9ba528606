using SlotKiosk.Games.Cindravel.Art;
using zyq.server.cindravel;

namespace SlotKiosk.Games.Cindravel;

/// <summary>Builds the Cindravel game scene: camera, sounds, facade, reels, win lines, rockets, panel and game script.</summary>
public static class CindravelScene
{
    public const string Name = "Cindravel";

    /// <summary>The reels' height is the middle row of the window's upper half; the window's centre lies half a cell above it.</summary>
    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 131, Cell, ReelsY: 0, Velocity: 2600);

    public const int Rows = CindravelConfiguration.VisibleRows;

    /// <summary>A cell of the reels, which the symbols' atlas is painted to.</summary>
    public const float Cell = 140;

    public static readonly float WindowCentreY = Layout.ReelsY + Cell / 2;
    public const string WinLinesAtlasName = "CindravelWinLinesAtlas";
    public const string RocketTemplate = "CindravelRocket";
    public const string SmallRocketTemplate = "CindravelSmallRocket";
    public const string LaunchTemplate = "CindravelRocketLaunch";
    public const string ExplosionTemplate = "CindravelRocketExplosion";
    public const string ReelFrameTemplate = "CindravelReelHighlight";

    public const float WindowWidth = Cell * 5;
    public const float WindowHeight = Cell * Rows;

    /// <summary>Width of a line graphic: the window and a little beyond, short of the tags.</summary>
    public const int WinLineTexWidth = (int)(Cell * 5);

    /// <summary>The scene's own layers: the pay table hides the reels and the panel by leaving them out of the camera.</summary>
    public const int PaytableLayer = GameLayers.Paytable;

    public static void Build(Scene scene) => Build(scene, typeof(CindravelGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with scripted draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.02f, 0.02f, 0.08f), blackRed: true, GameLayers.Of(Name));
        CindravelPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        InfoScreenTemplate.Register<CindravelInfoScript>(EngineCore.Current.Scenes.Templates, CindravelInfoScript.TemplateName, PaytableLayer, CindravelInfoScript.Page);
        SceneQuads.Quad("Background", CindravelArt.Background, Screen.Width, Screen.Height, new Vector3(0, 0, 500));
        SceneQuads.Quad("Reel frame", CindravelArt.ReelFrame, WindowWidth + 40, WindowHeight + 40, new Vector3(0, WindowCentreY, 100))
            .GameObject.Layer = Layout.ReelsLayer;
        SceneQuads.Text("Title", Name, 64, new Vector3(0, 470, Layout.FrontZ), new Color(1, 0.8f, 0.3f));
        CindravelSounds.Create();
        CindravelAtlas.Create();

        GameObject facadeObject = ReelGameScene.Facade<CindravelLineSet, CindravelTestMatrixSet>(Name, gamblingMachineTypeName,
            menu => menu.FreeGameTestMode = TestMatrixSetForTarvik.TestMode.WINTEST_5);
        facadeObject.AddComponent<CindravelMatrixInjection>();

        buildReels(facadeObject);
        ReelGameScene.WindowMasks(WindowCentreY + WindowHeight / 2, WindowCentreY - WindowHeight / 2, Layout.MaskZ, new Color(0.08f, 0.07f, 0.24f), Layout.ReelsLayer);
        buildWinLines();
        CindravelRocketTemplates.Register(EngineCore.Current.Scenes.Templates);

        ReelGameScene.Script<CindravelReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Cell, BlackRedRiskTemplates.Screen, CindravelPaytableTemplate.Name);
            game.InfoScreen = SceneManager.Template(CindravelInfoScript.TemplateName);
            game.rocketSymbol = SceneManager.Template(RocketTemplate);
            game.smallRocket = SceneManager.Template(SmallRocketTemplate);
            game.rocketAppear = SceneManager.Template(LaunchTemplate);
            game.rocketExplode = SceneManager.Template(ExplosionTemplate);
            game.mainFrame = SceneManager.Template(ReelFrameTemplate);
            game.featureBanner = buildBanner(scriptObject);
            game.resumeHint = CindravelResumeHint.Build(scriptObject, new Vector3(0, WindowCentreY, -85), Layout.ReelsLayer);
            buildPanel(scriptObject);
            // a tap anywhere skips the win show
            GambleParts.ScreenButton(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>A winning ROCKET's stages on the reels: start, swipe and burst counted, the fireworks endless.</summary>
    public static readonly string[] RocketStages = CindravelAtlasArt.RocketStages;

    /// <summary>
    /// The pass limits of those stages: the start plays once, the swipe and the burst twice each, the first time a
    /// rocket wins (its pass count keeps rising, so later wins play each stage once).
    /// </summary>
    public static readonly int[] RocketPasses = [0, 3, 6, CindravelPlayAnimSeq.Endless];

    /// <summary>One sprite template per symbol on the scene's atlas, and the reel template.</summary>
    private static void buildReels(GameObject parent) =>
        ReelGameScene.ReelSet<CindravelReelScript, CindravelReelsScript>(parent, Layout.Reels,
            CindravelConfiguration.SYMBOLS.Select(s => s.Name), (obj, name) =>
        {
            if (name == CindravelConfiguration.ROCKET.Name)
            {
                CindravelRocketTemplates.Stages(obj, RocketStages, RocketPasses);
            }
            else
            {
                ReelGameScene.SymbolSprite(obj, CindravelAtlas.Atlas, CindravelAtlas.Animations, name, name + CindravelAtlas.AnimationSuffix);
            }
            obj.AddComponent<CindravelSymbolScript>();
            obj.Layer = Layout.ReelsLayer;
        });

    /// <summary>The 40 win lines, laid out when the game starts, their tags stacked beside the window.</summary>
    private static void buildWinLines()
    {
        CindravelWinLineTemplate.Register(EngineCore.Current.Scenes.Templates);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas(WinLinesAtlasName, CindravelWinLinesArt.Create(Cell, WinLineTexWidth));
        ReelGameScene.WinLines<CindravelWinLinesScript, CindravelWinLineScript>(Layout.ReelsLayer, WindowCentreY, CindravelWinLineTemplate.Name, atlas, WinLineTexWidth, lines =>
        {
            lines.WinLinePos = [.. CindravelLineData5x4QVR.PAY_LINES.Select(line => new Vector2(0, CindravelWinLinesArt.LineCentreY(line, Cell)))];
            lines.TagPositions = [.. CindravelLineData5x4QVR.PAY_LINES.Select(line =>
            CindravelWinLineScript.TagPosition(line.LineNumber, 0, WindowCentreY, WindowWidth, WindowHeight))];
        });
    }

    /// <summary>The banner that opens the feature with its number of re-spins, hidden until then.</summary>
    private static FreeGameBanner buildBanner(GameObject parent)
    {
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("CindravelBannerAtlas",
            FreeGameArt.Banner("cindravel/banner", BannerPlate, 640, 240, (BannerText, "RAKETEN-DREHUNGEN")));
        Texture2D digits = FreeGameArt.Digits("cindravel/banner-digits", 48, 72);
        FreeGameBanner banner = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "RocketBanner", Atlas = atlas, PlateTexture = BannerPlate, TextName = "RocketBannerText", TextTexture = BannerText,
            TextPosition = new Vector3(0, -50, -0.1f),
            MakeNumber = root => SpriteDigitsFactory.Create("RocketBannerNumber", root, 1, digits, 0, d => d.HideUnusedDigitsFlag = true),
            NumberPosition = new Vector3(0, 40, -0.1f),
        }, parent);
        banner.Transform.Position = new Vector3(0, WindowCentreY, -80);
        banner.GameObject.SetLayerRecursively(Layout.ReelsLayer);
        banner.Hide();
        return banner;
    }

    public const string BannerPlate = "CZDR_banner_plate", BannerText = "CZDR_banner_text";

    private static void buildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.3f, 0.32f, 0.45f), new Color(0.55f, 0.4f, 0.1f), new Color(0.2f, 0.35f, 0.8f), new Color(0.75f, 0.2f, 0.2f), new Color(0.1f, 0.6f, 0.2f)),
        GamePanel.Digits("cindravel/digits", new Color(1, 0.85f, 0.35f)), new Color(0.03f, 0.03f, 0.12f, 0.85f), Color.White);
}
