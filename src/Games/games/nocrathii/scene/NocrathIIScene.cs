using SlotKiosk.Games.NocrathII.Art;

namespace zyq.server.NocrathII;

/// <summary>
/// Builds the NocrathII game scene: camera, sounds, atlases, the two sceneries with banner, statistics and the
/// transition video, facade, reels, win lines, panel and game script.
/// </summary>
public static class NocrathIIScene
{
    public const string Name = "NocrathII";

    /// <summary>The masks stand between the rolling symbols (0) and the win lines (-10): the scenery drawn again round the window.</summary>
    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 118, Cell: NocrathIISymbolArt.Size, ReelsY: 0, Velocity: 2200) { MaskZ = -5 };

    public const string WinLineTemplate = "NocrathIIWinLine";
    public const string WildIndicatorTemplate = "NocrathIIWildIndicator";
    public const string BatTemplate = "NocrathIIFlyBat";

    /// <summary>Scenery pictures that stand in front of the masks.</summary>
    public const float FrontSceneryZ = -6;

    public const float TitleY = 400;
    public const float StatsY = 330;
    public const float BatSecondsPerFrame = 0.06f;
    public const float SymbolSecondsPerFrame = 0.05f;
    public const float TagStep = NocrathIIWinLinesArt.TagSize + 6;

    public const int PaytableLayer = GameLayers.Paytable;

    public static void Build(Scene scene) => Build(scene, typeof(NocrathIIGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with a seeded generator).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.03f, 0.01f, 0.04f), blackRed: true, GameLayers.Of(Name));
        NocrathIISounds.Create();
        TexAtlasScript symbols = NocrathIISymbolAtlasArt.Symbols.CreateAtlasObject();
        TexAtlasScript free0 = NocrathIISymbolAtlasArt.FreeSymbols.CreateAtlasObject();
        TexAtlasScript free1 = NocrathIISymbolAtlasArt.FreeSymbolsExtra.CreateAtlasObject();
        TexAtlasScript lines = NocrathIIWinLinesArt.Sheet.CreateAtlasObject();
        TexAtlasScript banners = NocrathIIBannerArt.Sheet.CreateAtlasObject();
        TexAtlasScript effects = NocrathIIEffectsArt.Sheet.CreateAtlasObject();
        NocrathIIPaytableTemplate.Register(NocrathIIPaytableArt.Sheet.CreateAtlasObject());
        GameObject backgrounds = NocrathIISceneryBuilder.Build(banners);

        GameObject facadeObject = ReelGameScene.Facade<NocrathIILineSet, NocrathIITestMatrixSet>(Name, gamblingMachineTypeName);
        BuildReels(facadeObject, symbols, [free0, free1]);
        BuildWinLines(lines);
        RegisterEffectTemplates(effects);

        ReelGameScene.Script<NocrathIIReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Layout.Cell, BlackRedRiskTemplates.Screen, NocrathIIPaytableTemplate.Name);
            game.Backgrounds = backgrounds;
            game.WildIndicator = SceneManager.Template(WildIndicatorTemplate);
            game.FlyBat = SceneManager.Template(BatTemplate);
            BuildPanel(scriptObject);
        });

        ReelGameScene.TouchInput(camera);
    }

    /// <summary>The world position of a cell's centre: reel 0 to 4 from the left, row 0 to 2 from the top.</summary>
    public static Vector2 CellCentre(int reel, int row) => new((reel - 2) * Layout.Cell, Layout.ReelsY + (1 - row) * Layout.Cell);

    /// <summary>One template per symbol, named as the model names it, on the base atlas with both free atlases at hand.</summary>
    private static void BuildReels(GameObject parent, TexAtlasScript symbols, TexAtlasScript[] freeAtlases)
    {
        foreach (ReelSymbol symbol in NocrathIIConfiguration.SYMBOLS)
        {
            NocrathIISymbolTextureSet textures = NocrathIISymbolAtlasArt.TexturesOf(symbol.Name);
            ReelGameScene.RegisterSymbolTemplate(symbol.Name, obj => BuildSymbol(obj, symbol.Name, textures.BaseTexture, symbols, freeAtlases));
        }
        ReelGameScene.RegisterReelTemplate<NocrathIIReelScript>(Layout.Reels,
            NocrathIIConfiguration.SYMBOLS.Select(symbol => symbol.Name));
        ReelGameScene.Reels<NocrathIIReelsScript>(parent, Layout.Reels);
    }

    private static void BuildSymbol(GameObject obj, string symbol, string texture, TexAtlasScript atlas, TexAtlasScript[] freeAtlases)
    {
        ReelGameScene.SymbolSprite(obj, atlas, null, texture, "");
        SpriteFrameAniScript animation = obj.GetComponent<SpriteFrameAniScript>()!;
        animation.FrameAniName = null;
        animation.TimePerFrame = SymbolSecondsPerFrame;
        animation.NrOfFramesToPlay = -1;
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = NocrathIISymbolAtlasArt.Symbols.FramesOf(texture) - 1;
        if (symbol == "Vampire")
        {
            var frame = new GameObject("ScatterFrame", obj);
            SpriteScript frameSprite = frame.AddComponent<SpriteScript>();
            frameSprite.TextureAtlas = atlas;
            frameSprite.TextureName = NocrathIISymbolAtlasArt.ScatterFrame;
            frame.Transform.LocalPosition = new Vector3(0, 0, -2);
            SpriteFrameAniScript frameAnimation = frame.AddComponent<SpriteFrameAniScript>();
            frameAnimation.DestSpriteScript = frameSprite;
            frameAnimation.TimePerFrame = 0.08f;
            frameAnimation.NrOfFramesToPlay = -1;
            frameAnimation.EndFrameNr = NocrathIISymbolAtlasArt.LoopFrames - 1;
            frameAnimation.RunAtStartFlag = true;
        }
        NocrathIISymbolScript script = obj.AddComponent<NocrathIISymbolScript>();
        script.SymFgAtlas = freeAtlases;
        obj.SetLayerRecursively(Layout.ReelsLayer);
    }

    /// <summary>The five lines: pictures centred on the window, tags beyond their ends, frames over the cells.</summary>
    private static void BuildWinLines(TexAtlasScript atlas)
    {
        Register(WinLineTemplate, root =>
        {
            root.AddComponent<SpriteScript>();
            foreach (string tag in new[] { NocrathIIWinLineScript.LeftTag, NocrathIIWinLineScript.RightTag })
            {
                new GameObject(tag, root).AddComponent<SpriteScript>();
            }
            for (int k = 0; k < 5; k++)
            {
                var frame = new GameObject(NocrathIIWinLineScript.FramePrefix + k, root);
                frame.AddComponent<SpriteScript>();
            }
            root.AddComponent<NocrathIIWinLineScript>();
            root.SetLayerRecursively(Layout.ReelsLayer);
        });
        var linesObject = new GameObject("WinLines");
        linesObject.SetActive(false);
        linesObject.Layer = Layout.ReelsLayer;
        NocrathIIWinLinesScript script = linesObject.AddComponent<NocrathIIWinLinesScript>();
        script.WinLine = SceneManager.Template(WinLineTemplate);
        script.XposOffset = 0;
        script.YposOffset = Layout.ReelsY;
        script.WinLineTexWidth = NocrathIIWinLinesArt.LineWidth;
        script.WinLineTexAtlas = atlas;
        // lines 1 to 3 stand on their rows; the V lines span the window from its centre
        script.WinLinePos = [new Vector2(0, 0), new Vector2(0, Layout.Cell), new Vector2(0, -Layout.Cell), new Vector2(0, 0), new Vector2(0, 0)];
        script.TagsPositions =
        [
            Tags(TAG_POSITION.MIDDLE, TAG_POSITION.MIDDLE), Tags(TAG_POSITION.MIDDLE, TAG_POSITION.MIDDLE),
            Tags(TAG_POSITION.MIDDLE, TAG_POSITION.MIDDLE), Tags(TAG_POSITION.TOP, TAG_POSITION.TOP, TagStep),
            Tags(TAG_POSITION.BOTTOM, TAG_POSITION.BOTTOM, TagStep),
        ];
        linesObject.SetActive(true);
    }

    /// <summary>The V lines end on the rows of lines 2 and 3: their tags stand one tag further out.</summary>
    private static TagsPositionHolder Tags(TAG_POSITION right, TAG_POSITION left, float outwards = 0) =>
        new() { TagsRelativePosition = [right, left], XOffset = outwards };

    /// <summary>The wild indicator (a plaque with its count) and the flying bat of the conversion.</summary>
    private static void RegisterEffectTemplates(TexAtlasScript effects)
    {
        Register(WildIndicatorTemplate, root =>
        {
            SpriteScript plate = root.AddComponent<SpriteScript>();
            plate.TextureAtlas = effects;
            plate.TextureName = NocrathIIEffectsArt.WildIndicator;
            SpriteDigitsScript digits = AtlasDigitsFactory.Create("Count", root, 2, NocrathIIDigitArt.Indicator, NocrathIIDigitArt.IndicatorLook,
                d => d.HideUnusedDigitsFlag = true);
            digits.Transform.LocalPosition = new Vector3(NocrathIIEffectsArt.IndicatorDigitX, 0, -0.1f);
            root.SetLayerRecursively(Layout.ReelsLayer);
        });
        Register(BatTemplate, root =>
        {
            SpriteScript bat = root.AddComponent<SpriteScript>();
            bat.TextureAtlas = effects;
            bat.TextureName = NocrathIIEffectsArt.Bat;
            SpriteFrameAniScript flap = root.AddComponent<SpriteFrameAniScript>();
            flap.DestSpriteScript = bat;
            flap.TimePerFrame = BatSecondsPerFrame;
            flap.NrOfFramesToPlay = -1;
            flap.BeginFrameNr = 0;
            flap.EndFrameNr = NocrathIIEffectsArt.BatFrames - 1;
            root.SetLayerRecursively(Layout.ReelsLayer);
        });
    }

    /// <summary>Registers a template anew at every load, as the symbols are: its atlas belongs to this scene.</summary>
    private static void Register(string name, Action<GameObject> build) => EngineCore.Current.Scenes.Templates.Register(name, build);

    private static void BuildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.3f, 0.2f, 0.3f), new Color(0.5f, 0.3f, 0.05f), new Color(0.45f, 0.05f, 0.1f), new Color(0.6f, 0.08f, 0.12f),
            new Color(0.7f, 0.1f, 0.1f)),
        GamePanel.Digits("nocrathii/panel-digits", new Color(1, 0.85f, 0.4f)), new Color(0.08f, 0.01f, 0.03f, 0.85f), Color.White);
}
