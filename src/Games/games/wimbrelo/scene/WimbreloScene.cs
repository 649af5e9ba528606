using zyq.server.wimbrelo;

/// <summary>Builds the Wimbrelo game scene: camera, sounds, atlases, facade, reels, win lines, panel and game script.</summary>
public static class WimbreloScene
{
    public const string Name = "Wimbrelo";

    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 116, Cell: WimbreloReelScript.Height, ReelsY: 40, Velocity: 2000);

    public const string Title = "Pemmits Cap";

    public const float ReelStep = 150;

    /// <summary>Width of a line picture: from the left edge of the first reel to the right edge of the last.</summary>
    public static readonly int WinLineTexWidth = (int)(4 * ReelStep + Layout.Cell);

    /// <summary>Height between tags that share a side and a row.</summary>
    public const float TagStep = 32;

    public const int PaytableLayer = GameLayers.Paytable;

    /// <summary>The frame lists every symbol plays: its win pulse, its turn into a joker, and the cap's reveal and close.</summary>
    public static readonly int[] MainGameAnimFrames = [.. Enumerable.Range(0, WimbreloAtlasArt.Symbols.Frames)];

    public static readonly int[] MorphAnimFrames = [.. Enumerable.Range(0, WimbreloAtlasArt.Morph.Frames)];

    /// <summary>
    /// The cap's reveal (entries 0 to 35) and close (36 to 47), and one more entry: a ranged play up to index 48 ends
    /// only when 48 is the list's last index, else it wraps to the start and never ends.
    /// </summary>
    public static readonly int[] FeatureWinAnimFrames =
    [
        .. Enumerable.Range(0, WimbreloWinLinesScript.RevealEnd).Select(i => i * WimbreloAtlasArt.CapOpeningFrames / WimbreloWinLinesScript.RevealEnd),
        .. Enumerable.Range(0, WimbreloWinLinesScript.CloseEnd - WimbreloWinLinesScript.RevealEnd).Select(i =>
            WimbreloAtlasArt.CapOpeningFrames + i * (WimbreloAtlasArt.CapReveal.Frames - WimbreloAtlasArt.CapOpeningFrames)
            / (WimbreloWinLinesScript.CloseEnd - WimbreloWinLinesScript.RevealEnd)),
        WimbreloAtlasArt.CapReveal.Frames - 1,
    ];

    public static void Build(Scene scene) => Build(scene, typeof(WimbreloGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with scripted pair draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.06f, 0.02f, 0.12f), blackRed: true, GameLayers.Of(Name));
        WimbreloPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        ReelGameScene.Background(WimbreloArt.Background);
        MeshRenderer frame = SceneQuads.Quad("Reel frame", WimbreloArt.ReelFrame, 4 * ReelStep + Layout.Cell + 40, Layout.Cell * 3 + 40,
            new Vector3(0, Layout.ReelsY, 100));
        frame.GameObject.Layer = Layout.ReelsLayer;
        // high enough that the ladder's top rung stays clear of it
        SceneQuads.Text("Title", Title, 72, new Vector3(0, 428, Layout.FrontZ), WimbreloArt.Gold);
        WimbreloSounds.Create();
        List<TexAtlasScript> atlases = WimbreloAtlases.Create();

        GameObject facadeObject = ReelGameScene.Facade<WimbreloLineSet, WimbreloTestMatrixSet>(Name, gamblingMachineTypeName);

        BuildReels(facadeObject);
        ReelGameScene.WindowMasks(Layout, new Color(0.1f, 0.03f, 0.2f));
        ReelGameScene.FrameRims(frame, Layout.Reels.WindowTop, Layout.Reels.WindowBottom, Layout.MaskZ - 2);
        BuildWinLines(atlases);

        ReelGameScene.Script<WimbreloReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Layout.Cell, BlackRedRiskTemplates.Screen, WimbreloPaytableTemplate.Name);
            BuildPanel(scriptObject);
        });

        ReelGameScene.TouchInput(camera);
    }

    /// <summary>The world position of a cell's centre: reel 0 to 4 from the left, row 0 to 2 from the top.</summary>
    public static Vector2 CellCentre(int reel, int row) => new((reel - 2) * ReelStep, Layout.ReelsY + (1 - row) * Layout.Cell);

    /// <summary>One template per symbol, named as the model names it, and the reel template.</summary>
    private static void BuildReels(GameObject parent)
    {
        foreach (ReelSymbol symbol in WimbreloConfiguration.SYMBOLS)
        {
            string texture = WimbreloAtlasArt.Prefix + WimbreloAtlasArt.Word(symbol.Name);
            ReelGameScene.RegisterSymbolTemplate(symbol.Name, obj => BuildSymbol(obj, texture));
        }
        ReelGameScene.RegisterReelTemplate<WimbreloReelScript>(Layout.Reels,
            WimbreloConfiguration.SYMBOLS.Select(symbol => symbol.Name));
        var reelsObject = new GameObject("Reels", parent);
        reelsObject.SetActive(false);
        WimbreloReelsScript reels = reelsObject.AddComponent<WimbreloReelsScript>();
        reels.Reel = SceneManager.Template(Layout.Reels.ReelTemplate);
        reels.Xpositions = [.. Enumerable.Range(0, 5).Select(i => (int)((i - 2) * ReelStep))];
        reels.Yposition = (int)(Layout.ReelsY - Layout.Cell);
        reelsObject.SetActive(true);
    }

    /// <summary>A symbol: its sprite on the "symbols" atlas, one frame grid per mode, and the game's frame animator.</summary>
    private static void BuildSymbol(GameObject obj, string texture)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = WimbreloAtlases.Of(WimbreloAtlasArt.Symbols);
        sprite.TextureName = texture;
        SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = sprite;
        SetSpriteProperties properties = obj.AddComponent<SetSpriteProperties>();
        properties.spriteProperties =
        [
            Grid(SymbolMode.NONE, WimbreloAtlasArt.Symbols), Grid(SymbolMode.MORPH, WimbreloAtlasArt.Morph),
            Grid(SymbolMode.CAPPED_SYMBOL, WimbreloAtlasArt.Replaced), Grid(SymbolMode.SELECTED_SYMBOL, WimbreloAtlasArt.CapReveal),
        ];
        obj.AddComponent<WbrFrameAniScript>();
        WimbreloSymbolScript symbol = obj.AddComponent<WimbreloSymbolScript>();
        symbol.mainGameAnimFrames = MainGameAnimFrames;
        symbol.featureWinAnimFrames = FeatureWinAnimFrames;
        symbol.morphAnimFrames = MorphAnimFrames;
        symbol.morphCapAtlas = WimbreloAtlases.Of(WimbreloAtlasArt.Morph);
        obj.Layer = Layout.ReelsLayer;
    }

    private static StoreSpriteProperties Grid(SymbolMode mode, WimbreloAtlasArt.Family family) => new()
    {
        mode = mode,
        NumberOfXFrames = family.Columns,
        NumberOfYFrames = family.Rows,
        NumberOfTotalFrames = family.Frames,
    };

    /// <summary>The ten win lines: each picture spans its line's rows; its tags stand beyond its ends on the end rows.</summary>
    private static void BuildWinLines(List<TexAtlasScript> atlases)
    {
        WimbreloWinLineTemplate.Register(EngineCore.Current.Scenes.Templates);
        LineData[] lines = WimbreloLineSet.Lines;
        var linesObject = new GameObject("WinLines");
        linesObject.SetActive(false);
        linesObject.Layer = Layout.ReelsLayer;
        WimbreloWinLinesScript script = linesObject.AddComponent<WimbreloWinLinesScript>();
        script.WinLine = SceneManager.Template(WimbreloWinLineTemplate.Name);
        script.XposOffset = 0;
        script.YposOffset = Layout.ReelsY;
        script.WinLineTexWidth = WinLineTexWidth;
        script.WinLinePos = WinLineArt.Positions(lines, Layout.Cell);
        script.WinLineTexHeight = [.. lines.Select(line => WinLineArt.LineHeight(line, Layout.Cell, WimbreloWinLinesArt.Stroke))];
        script.WinTagLeftOffset = [.. lines.Select(line => TagHeight(line, 0))];
        script.WinTagRightOffset = [.. lines.Select(line => TagHeight(line, line.Points.Count - 1))];
        script.WinLineMaterial = [.. lines.Select(line => WimbreloWinLinesArt.LineMaterial(line, Layout.Cell, ReelStep, WinLineTexWidth))];
        script.WinLineNrMaterial = [.. lines.Select(WimbreloWinLinesArt.TagMaterial)];
        script.WinLineFrameMaterial = [.. lines.Select(line => WimbreloWinLinesArt.FrameMaterial(line, (int)Layout.Cell))];
        script.atlasRef = atlases;
        linesObject.SetActive(true);
    }

    /// <summary>A tag's height over its line's centre: on the end row, spread with the other lines ending there.</summary>
    private static float TagHeight(LineData line, int end) =>
        (1 - line.Points[end].Y) * Layout.Cell + LineTagSpread.Above(WimbreloLineSet.Lines, line, atEnd: end != 0, TagStep)
        - WinLineArt.LineCentreY(line, Layout.Cell);

    private static void BuildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.35f, 0.3f, 0.45f), new Color(0.6f, 0.45f, 0.1f), new Color(0.3f, 0.25f, 0.8f), new Color(0.8f, 0.2f, 0.3f), new Color(0.15f, 0.6f, 0.25f)),
        GamePanel.Digits("wimbrelo/digits", new Color(1, 0.85f, 0.3f)), new Color(0.08f, 0.03f, 0.15f, 0.85f), Color.White);
}
