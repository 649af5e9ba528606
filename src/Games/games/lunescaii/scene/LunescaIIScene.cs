using SlotKiosk.Games.LunescaII.Art;
using zyq.server.lnsd;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// Builds the LunescaII game scene: camera, sounds, atlases, the night scenery with its covers, logo, banners and
/// head banner, facade, reels, win lines, the lion and the pictures of the special symbols, pay table, panel and
/// game script.
/// </summary>
public static class LunescaIIScene
{
    public const string Name = "LunescaII";

    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 121, Cell, ReelsY: 98, Velocity: 2600);

    /// <summary>A cell of the reels: the 128-pixel cell of the game's design, at the kiosk screen's scale of 1.5.</summary>
    public const float Cell = 192;

    public const string WinLineTemplateName = "LunescaIIWinLine";
    public const string LionTemplate = "Lunesca_Lion_Anim";
    public const string PictureTemplatePrefix = "LNII_RandomSymbol_";
    public const string MirrorName = "MIRROR";
    public const float CoverZ = -45, HeadZ = -50, BannerZ = -70, PictureZ = -85;
    public const float LogoY = 480;
    public const int WinLineTexWidth = 1008;
    public const float TagOffset = 23;
    public const float TagStep = 48;

    public const int PaytableLayer = GameLayers.Paytable;

    public static float WindowTop => Layout.Reels.WindowTop;

    public static float WindowBottom => Layout.Reels.WindowBottom;

    public static void Build(Scene scene) => Build(scene, typeof(LunescaIIGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with scripted draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.02f, 0.02f, 0.08f), blackRed: true, GameLayers.Of(Name));
        new GameObject("FadeInOut").AddComponent<FadeInOut>();
        LunescaIISounds.Create();
        new GameObject("SndNames").AddComponent<LunescaIISndNames>();
        LunescaIIAtlas.Create();
        TexAtlasScript scenery = ReelGameScene.PaintedAtlas("LunescaIIScenery", LunescaIISceneryArt.Create());
        stripOf(scenery, LunescaIISceneryArt.Logo, LunescaIISceneryArt.LogoFrames);
        stripOf(scenery, LunescaIISceneryArt.Lion, LunescaIISceneryArt.LionFrames);
        buildBackdrop();

        GameObject facadeObject = ReelGameScene.Facade<LunescaIILineSet, LunescaIITestMatrixSet>(Name, gamblingMachineTypeName);
        facadeObject.AddComponent<LunescaIIMatrixInjection>();
        buildReels(facadeObject);
        buildWinLines();
        LunescaIIFreeGameScenery free = LunescaIIFreeGameScenery.Build(scenery);
        LunescaIIPaytableTemplate.Register(scenery);

        ReelGameScene.Script<LunescaIIReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Cell, BlackRedRiskTemplates.Screen, LunescaIIPaytableTemplate.Name);
            free.Dress(game);
            buildPanel(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>The atlas entry is a strip of that many frames side by side.</summary>
    private static void stripOf(TexAtlasScript atlas, string entryName, int frames)
    {
        PaintedAtlasEntries.CutStrip(atlas.Atlas.First(e => e.Name == entryName), frames);
        atlas.Apply();
    }

    /// <summary>The night sky, the reel window and the sky again above and below it, hiding the rolling symbols.</summary>
    private static void buildBackdrop()
    {
        Texture2D sky = LunescaIISceneryArt.Background;
        ReelGameScene.Background(sky);
        MeshRenderer window = SceneQuads.Quad("Reel window", LunescaIISceneryArt.ReelWindow, Cell * 5 + 40, Cell * 3 + 40, new Vector3(0, Layout.ReelsY, 100));
        window.GameObject.Layer = Layout.ReelsLayer;
        ReelGameScene.BackdropBand("Window top", sky, WindowTop, Screen.Height / 2f, Layout.MaskZ, Layout.ReelsLayer);
        ReelGameScene.BackdropBand("Window bottom", sky, -Screen.Height / 2f, WindowBottom, Layout.MaskZ, Layout.ReelsLayer);
        ReelGameScene.FrameRims(window, WindowTop, WindowBottom, Layout.MaskZ - 1);
    }

    /// <summary>One template per symbol on the scene's atlas, its id the symbol's, and the reel template.</summary>
    private static void buildReels(GameObject parent)
    {
        foreach (ReelSymbol symbol in LunescaIIConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            int id = symbol.Id;
            ReelGameScene.RegisterSymbolTemplate(name, obj =>
            {
                ReelGameScene.SymbolSprite(obj, LunescaIIAtlas.Atlas, LunescaIIAtlas.Animations, name, name);
                obj.AddComponent<LunescaIISymbolScript>().id = id;
                obj.Layer = Layout.ReelsLayer;
            });
        }
        ReelGameScene.RegisterReelTemplate<LunescaIIReelScript>(Layout.Reels,
            LunescaIIConfiguration.SYMBOLS.Select(s => s.Name));
        ReelGameScene.Reels<LunescaIIReelsScript>(parent, Layout.Reels);
    }

    /// <summary>
    /// The ten lines over the window, each graphic spanning its rows; the tags beyond the window's sides, those of
    /// lines that start (or end) on the same row stacked within that row.
    /// </summary>
    private static void buildWinLines()
    {
        WinLineTemplate.Register<LunescaIIWinLineScript>(EngineCore.Current.Scenes.Templates, WinLineTemplateName, Layout.ReelsLayer,
            line => line.NrOffset = TagOffset);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("LunescaIIWinLinesAtlas", LunescaIIWinLinesArt.Create(Cell, WinLineTexWidth));
        ReelGameScene.WinLines<LunescaIIWinLinesScript, LunescaIIWinLineScript>(Layout.ReelsLayer, Layout.ReelsY, WinLineTemplateName, atlas, WinLineTexWidth, lines =>
        {
            LineData[] all = LunescaIIWinLinesArt.Lines;
            lines.WinLinePos = WinLineArt.Positions(all, line => LunescaIIWinLinesArt.LineCentreY(line, Cell));
            lines.WinTagLeftOffset = [.. all.Select(line => tagHeight(all, line, atEnd: false))];
            lines.WinTagRightOffset = [.. all.Select(line => tagHeight(all, line, atEnd: true))];
        });
    }

    /// <summary>The tag's height over its line's centre: its row's, shifted by its place among the lines ending on that row.</summary>
    private static float tagHeight(LineData[] all, LineData line, bool atEnd) =>
        LunescaIIWinLinesArt.RowAboveCentre(line, atEnd ? line.Points[^1].Y : line.Points[0].Y, Cell)
        + LineTagSpread.Above(all, line, atEnd, TagStep);

    private static void buildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.3f, 0.32f, 0.45f), new Color(0.25f, 0.3f, 0.7f), new Color(0.45f, 0.15f, 0.6f), new Color(0.6f, 0.2f, 0.45f),
            new Color(0.15f, 0.55f, 0.35f)),
        GamePanel.Digits("lunescaii/digits", LunescaIISceneryArt.Silver), new Color(0.03f, 0.03f, 0.12f, 0.85f), Color.White);
}
