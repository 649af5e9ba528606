using SlotKiosk.Games.HelvaduneII.Art;
using zyq.server.hvd2;

namespace SlotKiosk.Games.HelvaduneII;

/// <summary>
/// Builds the HelvaduneII game scene: camera, the two backgrounds, sounds, atlases, facade, reels, win lines, the
/// dragon banner and the free games' templates, the pay table, the panel and the game script.
/// </summary>
public static class HelvaduneIIScene
{
    public const string Name = "HelvaduneII";

    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 126, Cell, ReelsY: 40, Velocity: 2200) { ReelTemplate = "HVIIReel" };

    /// <summary>A cell of the reels, which the game's art is painted to.</summary>
    public const float Cell = 136;

    public const float BannerZ = -80;
    public const string WinLineTemplateName = "HVIIWinLine";
    public const int WinLineTexWidth = (int)(Cell * 5) + 40;
    public const float BannerSecondsPerFrame = 0.04f;

    public const int PaytableLayer = GameLayers.Paytable;

    public static void Build(Scene scene) => Build(scene, typeof(HVIIGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name.</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.03f, 0.03f, 0.05f), blackRed: true, GameLayers.Of(Name));
        new GameObject("FadeInOut").AddComponent<FadeInOut>();
        HVIISounds.Create();
        new GameObject("SndNames").AddComponent<HVIISndNames>();
        HVIIAtlas.Create();
        Texture2D digits = DigitStrip.Create("helvaduneii/digits", 40, 60, new Color(1, 0.84f, 0.3f), outline: Color.Black);
        HVIIPaytableTemplate.Register(ReelGameScene.PaintedAtlas("HVIIPaytableAtlas", HVIIPaytableArt.Create()),
            ArtCache.Shared.GetOrCreate("helvaduneii/paytable-digits", () =>
                DigitStrip.Create("helvaduneii/paytable-digits", 26, 40, new Color(1, 0.84f, 0.3f), outline: Color.Black)));
        InfoScreenTemplate.Register<HVIIInfoScript>(EngineCore.Current.Scenes.Templates, HVIIInfoScript.TemplateName, PaytableLayer, HVIIInfoScript.Page);
        HVIIFreeGameTemplates.Register(DigitStrip.Create("helvaduneii/counter-digits", 30, 46, new Color(1, 0.9f, 0.4f), outline: Color.Black));
        (GameObject main, GameObject free) = backgrounds();

        GameObject facadeObject = ReelGameScene.Facade<HVIILineSet, HVIITestMatrixSet>(Name, gamblingMachineTypeName);
        facadeObject.AddComponent<HVIIMatrixInjection>();
        buildReels(facadeObject);
        windowMasks(main, free);
        buildWinLines();

        ReelGameScene.Script<HVIIReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Cell, BlackRedRiskTemplates.Screen, HVIIPaytableTemplate.Name);
            game.InfoScreen = SceneManager.Template(HVIIInfoScript.TemplateName);
            game.BG_Main = main;
            game.BG_FG = free;
            buildBanner(game, digits);
            game.FG_txt_firstTime = SceneManager.Template(HVIIFreeGameTemplates.FirstCaption);
            game.FG_txt_Retrigger = SceneManager.Template(HVIIFreeGameTemplates.RetriggerCaption);
            game.groupsArray = [.. Enumerable.Range(1, HVIIReelGameScript.Pairs.Length).Select(n => SceneManager.Template(HVIIFreeGameTemplates.Group(n)))];
            game.FreeGameText = SceneManager.Template(HVIIFreeGameTemplates.Counter);
            game.freeGameEndText = SceneManager.Template(HVIIFreeGameTemplates.EndText);
            game.winSumText = SceneManager.Template(HVIIFreeGameTemplates.WinSumText);
            game.ScatterWinFrame = SceneManager.Template(HVIIFreeGameTemplates.ScatterFrame);
            buildPanel(scriptObject, digits);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>The free games' background behind the main game's, which fades away to show it.</summary>
    private static (GameObject Main, GameObject Free) backgrounds()
    {
        MeshRenderer free = SceneQuads.Quad("BG_FG", HVIIFeatureArt.FreeGameBackground, Screen.Width, Screen.Height, new Vector3(0, 0, 510));
        MeshRenderer main = SceneQuads.Quad("BG_Main", HVIIFeatureArt.MainBackground, Screen.Width, Screen.Height, new Vector3(0, 0, 500));
        MeshRenderer frame = ReelGameScene.ReelFrame(HVIIFeatureArt.ReelFrame, Layout);
        ReelGameScene.FrameRims(frame, Layout.Reels.WindowTop, Layout.Reels.WindowBottom, Layout.MaskZ - 2);
        // on the reels' layer, which the pay table leaves out
        SceneQuads.Text("Title", "HelvaduneII", 72, new Vector3(0, 460, Layout.FrontZ), new Color(1, 0.84f, 0.3f)).GameObject.Layer = Layout.ReelsLayer;
        return (main.GameObject, free.GameObject);
    }

    /// <summary>
    /// Patches of both backgrounds above and below the window, in front of the symbols rolling in and out: the main
    /// game's patches share its background's material, so they fade with it and show the free games' behind.
    /// </summary>
    private static void windowMasks(GameObject main, GameObject free)
    {
        float left = -2.5f * Cell - 20, width = 5 * Cell + 40;
        float top = Layout.Reels.WindowTop, bottom = Layout.Reels.WindowBottom;
        Rect above = Rect.MinMax(left, top, left + width, Screen.Height / 2f), below = Rect.MinMax(left, -Screen.Height / 2f, left + width, bottom);
        Material mainMaterial = main.GetComponent<Renderer>()!.Material!;
        Texture backdrop = free.GetComponent<Renderer>()!.SharedMaterial!.MainTexture!;
        foreach ((string name, Rect area) in new[] { ("top", above), ("bottom", below) })
        {
            ReelGameScene.BackdropPatch("Mask " + name + " FG", backdrop, area, Layout.MaskZ, Layout.ReelsLayer);
            ReelGameScene.BackdropPatch("Mask " + name, mainMaterial.MainTexture!, area, Layout.MaskZ - 1, Layout.ReelsLayer).SharedMaterial = mainMaterial;
        }
    }

    /// <summary>One sprite template per symbol on the atlas, its animation symbol + "_main", and the reel template.</summary>
    private static void buildReels(GameObject parent) =>
        ReelGameScene.ReelSet<HVIIReelScript, HVIIReelsScript>(parent, Layout.Reels,
            HVIIConfiguration.SYMBOLS.Select(s => s.Name), ReelGameScene.AtlasSymbol<HVIISymbolScript>(HVIIAtlas.Atlas, HVIIAtlas.Animations, HVIIAtlas.MainLook, Layout.ReelsLayer));

    /// <summary>
    /// The five lines laid out over the reels when the game starts, their tags at the window's sides near the line's
    /// first row: a line from the bottom row gives its tag height below its centre.
    /// </summary>
    private static void buildWinLines()
    {
        WinLineTemplate.Register<HVIIWinLineScript>(EngineCore.Current.Scenes.Templates, WinLineTemplateName, Layout.ReelsLayer);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("HVIIWinLinesAtlas", HVIIWinLinesArt.Create(Cell, WinLineTexWidth));
        ReelGameScene.WinLines<HVIIWinLinesScript, HVIIWinLineScript>(Layout.ReelsLayer, Layout.ReelsY, WinLineTemplateName, atlas, WinLineTexWidth, lines =>
        {
            lines.WinLinePos = WinLineArt.Positions(HVIIWinLinesArt.Lines, Cell);
            lines.WinLineWidth = [.. HVIIWinLinesArt.Lines.Select(_ => WinLineTexWidth + 10f)];
            lines.WinLineHeight = [.. HVIIWinLinesArt.Lines.Select(tagHeight)];
            lines.ScatterWinFrame = SceneManager.Template(HVIIFreeGameTemplates.ScatterFrame);
        });
    }

    /// <summary>Twice the tag's height over the line's centre: a V line's tag stands nearer the middle row than a row line's.</summary>
    private static float tagHeight(LineData line)
    {
        float span = (line.Points.Max(p => p.Y) - line.Points.Min(p => p.Y)) * Cell;
        float lifted = span > 0 ? span - VTagDrop * 2 : 0;
        return line.Points[0].Y == 2 ? -lifted : lifted;
    }

    /// <summary>How far a V line's tag stands from its first row, towards the middle.</summary>
    public const float VTagDrop = 50;

    /// <summary>
    /// The dragon banner "FG_Dragon_Banner" on the framework's banner: its plate, the frame animation
    /// "HVII_DragonFeature" of 74 frames, the games awarded and the border "HVII_Feature_Border".
    /// </summary>
    private static void buildBanner(HVIIReelGameScript game, Texture2D digits)
    {
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("HVIIBannerAtlas", HVIIFeatureArt.Banner());
        TexAtlasScript.TexProperties frames = atlas.Atlas.First(entry => entry.Name == HVIIFeatureArt.BannerTexture);
        frames.FramesEnabledFlag = true;
        frames.Xframes = HVIIFeatureArt.BannerColumns;
        frames.Yframes = HVIIFeatureArt.BannerRows;
        frames.NrOfFramesEnabledFlag = true;
        frames.NrOfFrames = HVIIFeatureArt.BannerFrames;
        // painted from the top, counted from the top: the texture's rows count from its bottom
        frames.YframesTopToBottomFlag = true;
        atlas.Apply();
        var root = new GameObject("FG_Dragon_Banner");
        root.Transform.LocalPosition = new Vector3(0, Layout.ReelsY, BannerZ);
        FreeGameBanner banner = FreeGameBanner.Fill(root, new FreeGameBannerParts
        {
            Name = root.Name,
            Atlas = atlas,
            PlateTexture = HVIIFeatureArt.BannerPlate,
            TextName = HVIIReelGameScript.FeatureAnimationName,
            TextTexture = HVIIFeatureArt.BannerTexture,
            MakeNumber = parent => SpriteDigitsFactory.Create("Games", parent, 2, digits),
            NumberPosition = new Vector3(400, 125, -0.3f),
        });
        banner.Number!.SetValue(HVIIConfiguration.FreeGamesPerTrigger, false);
        GameObject animationObject = banner.Text!.GameObject;
        animationObject.Transform.LocalScale = new Vector3(3, 3, 1);
        SpriteFrameAniScript animation = animationObject.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = banner.Text;
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = HVIIFeatureArt.BannerFrames - 1;
        animation.TimePerFrame = BannerSecondsPerFrame;
        animation.ExactTimingFlag = true;
        MeshRenderer border = SceneQuads.Quad(HVIIReelGameScript.FeatureBorderName, HVIIFeatureArt.Border,
            HVIIFeatureArt.BannerPlateWidth, HVIIFeatureArt.BannerPlateHeight, new Vector3(0, 0, -0.2f), root);
        root.SetLayerRecursively(Layout.ReelsLayer);
        game.FG_Dragon_Banner = root;
        game.dragonsFeatureAnim = animationObject;
        game.dragonsBorder = border.GameObject;
    }

    private static void buildPanel(GameObject receiver, Texture2D digits) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.3f, 0.3f, 0.35f), new Color(0.55f, 0.42f, 0.1f), new Color(0.15f, 0.3f, 0.7f), new Color(0.7f, 0.15f, 0.12f), new Color(0.12f, 0.55f, 0.2f)),
        digits, new Color(0.04f, 0.04f, 0.08f, 0.85f), new Color(1, 0.9f, 0.6f));
}
