/*
 * Assembles the game scene out of painted art, templates and scripts, entirely in code. Build is
 * the only way in and its order matters: the atlases come first because later steps look them up
 * by object name through Atlas, then templates are registered under the constant names, and only
 * then are the facade, reels, lines, game script and stage made from them. Objects that carry
 * atlases, win lines or the stage are kept inactive while their fields are filled and switched on
 * afterwards. The constants and Layout hold the depths and sizes that the reels and the game
 * script also read.
 */
using SlotKiosk.Games.Yrma.Art;
using zyq.server.yrma;

namespace SlotKiosk.Games.Yrma;

/// <summary>
/// Builds the Yrma game scene: camera, sounds, atlases, facade, reels on their tiles and backgrounds, the reel
/// cover and its border, win lines, the free-game stage with its banners and counter, panel and game script.
/// </summary>
public static class YrmaScene
{
    public const string Name = "Yrma";

    /// <summary>
    /// Must stay declared above CounterAt: static initializers run in textual order, and CounterAt
    /// computes its position from Layout.
    /// </summary>
    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 128, Cell: YrmaReelScript.Height, ReelsY: 70, Velocity: 2200);

    /// <summary>
    /// This name ties the registration below to YrmaReelScript.InitReel, which fetches the template
    /// by it to put a tile behind each symbol.
    /// </summary>
    public const string SymbolBackgroundTemplate = "SymbolBackground";
    public const string ReelBackgroundTemplate = "YrmaReelBackground";
    /// <summary>
    /// The camera looks towards growing z from CameraZ, so smaller values are nearer: the reel
    /// backgrounds at 100 are 300 units away, the lines at -50 are 150 away and a banner at -90 is
    /// 110 away. The cover at 110 is thus behind the reel backgrounds, its border at -45 in front
    /// of them.
    /// </summary>
    public const float ReelBackgroundZ = 100;
    public const float CoverZ = 110;
    public const float BorderZ = -45;
    public const float LinesZ = -50;
    /// <summary>
    /// YrmaReelGameScript.LadderBackdropDepth is derived from this value (-90 - 5 = -95), so moving
    /// the banners also moves the ladder screen, which must still fit in front of the camera.
    /// </summary>
    public const float BannerZ = -90;

    /// <summary>
    /// The camera stands further back than the shared one: a ladder moved in front of the win show (its line tags come
    /// out to -90) keeps its rungs and captions, thirty units nearer still, inside the near clip.
    /// </summary>
    public const float CameraZ = -200;
    public const float SymbolFrameSeconds = 0.08f;
    public const float BannerScale = 1.8f;

    /// <summary>
    /// The symbol prefix is completed with a family name, as in "YrmaSymbols_Plain"; the others are
    /// whole object names for Atlas.
    /// </summary>
    public const string SymbolAtlasPrefix = "YrmaSymbols_", SceneryAtlas = "YrmaScenery", BannerAtlas = "YrmaBanner";
    public const string PaytableAtlas = "YrmaPaytableAtlas", WinLinesAtlas = "YrmaWinLinesAtlas";
    public const string BannerTemplate = "YrmaBanner", ParticlesTemplate = "YrmaBannerParticles", ShutterTemplate = "YrmaShutter";
    public const string RoundsTemplate = "YrmaBannerRounds", RespinOneTemplate = "YrmaRespinOne", RespinTwoTemplate = "YrmaRespinTwo";
    public const string VonTemplate = "FreegameVonText", TotalTemplate = "FreegameTotalRounds", RoundTemplate = "FreegameCurrentRound";

    public const int PaytableLayer = GameLayers.Paytable;

    public static readonly Key StartKey = GamePanel.StartKey, LeftKey = GamePanel.LeftKey, RightKey = GamePanel.RightKey,
        AutostartKey = GamePanel.AutostartKey, MenuKey = GamePanel.MenuKey;

    /// <summary>Where the round counter stands: above the reel cover.</summary>
    public static readonly Vector3 CounterAt = new(0, Layout.ReelsY + 1.5f * Layout.Cell + 62, -55);

    /// <summary>
    /// The facade takes the machine's class by name, hence the full type name; it is null only for
    /// open generic types, which this class is not.
    /// </summary>
    public static void Build(Scene scene) => Build(scene, typeof(YrmaGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with scripted draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.04f, 0.05f, 0.1f), blackRed: true, GameLayers.Of(Name));
        // Replaces the position the camera has after Begin, so it has to follow that call.
        camera.Transform.LocalPosition = new Vector3(0, 0, CameraZ);
        SceneQuads.Quad("Fjord", YrmaSceneryArt.Backdrop, Screen.Width, Screen.Height, new Vector3(0, 0, 500));
        SceneQuads.Text("Title", "Yrma", 64, new Vector3(0, 480, Layout.FrontZ), YrmaSymbolArt.Gold);
        YrmaSounds.Create();
        // Has to precede the first Atlas call, since an atlas that is not found yields null and
        // leaves the sprite without one.
        List<TexAtlasScript> atlases = buildAtlases();
        YrmaPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        registerTemplates();

        GameObject facadeObject = ReelGameScene.Facade<YrmaLineSet, YrmaTestMatrixSet>(Name, gamblingMachineTypeName);
        // Created inactive so that the cover and border can be hung under it now, while buildStage
        // adds and fills its script later and activates it last.
        GameObject stageObject = new("YrmaStage");
        stageObject.SetActive(false);
        GameObject background = Sprite("Background", Atlas(SceneryAtlas), YrmaTextures.MainCover, new Vector3(0, Layout.ReelsY, CoverZ), stageObject);
        GameObject borders = Sprite(YrmaFreeGameScript.BorderName, Atlas(SceneryAtlas), YrmaTextures.MainCover + YrmaTextures.CoverLine,
            new Vector3(0, Layout.ReelsY, BorderZ), stageObject);
        background.Layer = borders.Layer = Layout.ReelsLayer;
        buildReels(facadeObject);
        Texture fjord = YrmaSceneryArt.Backdrop;
        // Two bands of the backdrop picture run from the window's edges to the screen's top and
        // bottom, half the screen height from the centre, so symbols rolling outside the three
        // rows are masked by matching scenery.
        ReelGameScene.BackdropBand("Window top", fjord, Layout.Reels.WindowTop, Screen.Height / 2f, Layout.MaskZ, Layout.ReelsLayer);
        ReelGameScene.BackdropBand("Window bottom", fjord, -Screen.Height / 2f, Layout.Reels.WindowBottom, Layout.MaskZ, Layout.ReelsLayer);
        buildWinLines();

        // Assigned inside the callback, because the panel needs the script's object as its
        // receiver; the value is read after Script returns.
        GameObject? panel = null;
        YrmaReelGameScript game = ReelGameScene.Script<YrmaReelGameScript>((script, scriptObject) =>
        {
            script.SymbolHeight = (int)Layout.Cell;
            script.LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
            script.BlackRedRiskGame = SceneManager.Template(BlackRedRiskTemplates.Screen);
            script.Paytable = SceneManager.Template(YrmaPaytableTemplate.Name);
            panel = buildPanel(scriptObject);
        });
        // The game script's ReelCover is the border in front of the reels, not the "Background"
        // sprite behind them.
        game.ReelCover = borders;
        game.ButtonPanel = panel;
        // Runs after reels, lines and game script exist, because it activates the stage.
        buildStage(stageObject, atlases);
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>The running scene's atlas object of that name.</summary>
    public static TexAtlasScript? Atlas(string objectName) =>
        GameObject.Find(objectName) is { } obj && EngineObject.IsAlive(obj) ? obj.GetComponent<TexAtlasScript>() : null;

    /// <summary>World y of a row's centre, row 0 at the top.</summary>
    public static float CellCentreY(int row) => Layout.ReelsY + (1 - row) * Layout.Cell;

    /// <summary>The symbol atlases, scenery, banner, pay table and win lines, in the order the texture search walks them.</summary>
    private static List<TexAtlasScript> buildAtlases()
    {
        var holder = new GameObject("YrmaAtlases");
        // One atlas per symbol family, each under its own object name; their place at the head of
        // the list also puts them first in the stage's texture search.
        List<TexAtlasScript> atlases = [.. YrmaAtlasArt.Families.Select(family =>
            Make(SymbolAtlasPrefix + family, YrmaAtlasArt.Create(family), YrmaAtlasArt.Grids(family), holder))];
        atlases.Add(Make(SceneryAtlas, YrmaSceneryArt.Create(), [], holder));
        atlases.Add(Make(BannerAtlas, YrmaBannerArt.Create(), YrmaBannerArt.Grids, holder));
        // The list ends here: the win lines' atlas is made in buildWinLines and handed to the
        // lines directly.
        atlases.Add(Make(PaytableAtlas, YrmaPaytableArt.Create(), [YrmaFrames.Row(YrmaTextures.PaytableFire, YrmaSymbolArt.Size, YrmaSymbolArt.Size, YrmaPaytableArt.FireFrames)], holder));
        return atlases;
    }

    /// <summary>
    /// Fills an atlas on an inactive object and activates it when complete. Grid names must be
    /// unique within one atlas, or ToDictionary throws.
    /// </summary>
    private static TexAtlasScript Make(string name, PaintedAtlas art, IEnumerable<YrmaFrames> grids, GameObject parent)
    {
        var obj = new GameObject(name, parent);
        obj.SetActive(false);
        Dictionary<string, YrmaFrames> byName = grids.ToDictionary(g => g.Name, StringComparer.Ordinal);
        // The lambda's name is the atlas entry being filled and hides the outer name, which is the
        // object's. An entry with no grid gets null, as all scenery entries do.
        TexAtlasScript atlas = PaintedAtlasEntries.FillGrid(obj.AddComponent<TexAtlasScript>(), art,
            name => byName.TryGetValue(name, out YrmaFrames? grid) ? (grid.Columns, grid.Rows, grid.Frames) : null);
        obj.SetActive(true);
        return atlas;
    }

    private static void buildReels(GameObject parent)
    {
        // Looked up once and shared by all symbol templates, which therefore start on the plain
        // family.
        TexAtlasScript? plain = Atlas(SymbolAtlasPrefix + YrmaAtlasArt.Family.Plain);
        foreach (ReelSymbol symbol in YrmaConfiguration.SYMBOLS)
        {
            // Declared inside the loop, so each template's callback captures its own texture and
            // frame count.
            string texture = YrmaTextures.Of(symbol);
            int frames = symbol.Name == "Planks" ? YrmaAtlasArt.PlankFrames : YrmaAtlasArt.SymbolFrames;
            // The symbol's name becomes the template's name. YrmaReelScript recognises planks and
            // shields by "Plank" and "Shield" in the object name, so renaming a symbol would break
            // the sticky copies.
            ReelGameScene.RegisterSymbolTemplate(symbol.Name, obj =>
            {
                SpriteScript sprite = obj.AddComponent<SpriteScript>();
                sprite.TextureAtlas = plain;
                sprite.TextureName = texture;
                SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
                animation.DestSpriteScript = sprite;
                // Frame numbers start at 0, so the last one is the count less one.
                animation.EndFrameNr = frames - 1;
                animation.NrOfFramesToPlay = 0;
                animation.PingPongFrameAniModeFlag = true;
                animation.TimePerFrame = SymbolFrameSeconds;
                // YrmaReelScript casts each strip entry to this type, so no symbol template may
                // lack it.
                obj.AddComponent<YrmaSymbolScript>();
                obj.Layer = Layout.ReelsLayer;
            });
        }
        // Follows the loop, since the reel template refers to the symbol templates by name.
        ReelGameScene.RegisterReelTemplate<YrmaReelScript>(Layout.Reels, YrmaConfiguration.SYMBOLS.Select(s => s.Name));
        ReelGameScene.Reels<YrmaReelsScript>(parent, Layout.Reels, reels => reels.ReelBackground = SceneManager.Template(ReelBackgroundTemplate));
    }

    /// <summary>The templates of the tiles, the reel backgrounds and the free-game staging, registered anew at every load.</summary>
    private static void registerTemplates()
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        templates.Register(SymbolBackgroundTemplate, obj =>
        {
            // The main-game tile is only the default: YrmaReelScript.AddTile sets the texture
            // again for each tile, choosing the free-game one during free games.
            Dress(obj, Atlas(SceneryAtlas), YrmaTextures.Tile);
            obj.Layer = Layout.ReelsLayer;
        });
        templates.Register(ReelBackgroundTemplate, obj =>
        {
            Dress(obj, Atlas(SceneryAtlas), YrmaTextures.Tile);
            // One tile stretched to three times its height backs the three visible rows of a reel.
            obj.Transform.LocalScale = new Vector3(1, 3, 1);
            obj.Layer = Layout.ReelsLayer;
        });
        templates.Register(BannerTemplate, obj =>
        {
            // A full screen height above the centre is outside the picture, whose top edge is at
            // half that height; the stage's second banner position is the same point.
            obj.Transform.LocalPosition = new Vector3(0, Screen.Height, BannerZ);
            FreeGameBanner banner = FreeGameBanner.Fill(obj, new FreeGameBannerParts
            {
                Name = BannerTemplate,
                Atlas = Atlas(BannerAtlas)!,
                PlateTexture = YrmaTextures.Banner,
                TextName = "Text",
                TextTexture = YrmaTextures.TriggerText,
                TextPosition = new Vector3(0, -20, -1),
                MakeNumber = root => SpriteDigitsFactory.Create("BannerWinAmount", root, 7, YrmaBannerArt.Digits, 0, d =>
                {
                    d.HideUnusedDigitsFlag = true;
                    d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
                }),
                NumberPosition = new Vector3(0, -60, -1),
            });
            obj.Transform.LocalScale = new Vector3(BannerScale, BannerScale, 1);
            // Cancels the banner's scale for text and number (1.8 × 1/1.8 = 1), so only the plate
            // is enlarged. Their offsets still grow with it: the text's -20 becomes -36. Both
            // parts exist only after Fill.
            foreach (Transform part in new[] { banner.Text!.Transform, banner.Number!.Transform })
            {
                part.LocalScale = new Vector3(1 / BannerScale, 1 / BannerScale, 1);
            }
            Animate(obj, YrmaBannerArt.BannerFrames, 0.04f);
            obj.SetLayerRecursively(Layout.ReelsLayer);
        });
        templates.Register(RoundsTemplate, obj =>
        {
            obj.Transform.LocalPosition = new Vector3(0, 30, -1);
            // The inverse scale brings the digits back to their own size when they hang under a
            // banner scaled by BannerScale.
            obj.Transform.LocalScale = new Vector3(1 / BannerScale, 1 / BannerScale, 1);
            SpriteDigitsFactory.Create("Digits", obj, 3, YrmaBannerArt.Digits, 0, d =>
            {
                d.HideUnusedDigitsFlag = true;
                d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
            });
            obj.SetLayerRecursively(Layout.ReelsLayer);
        });
        templates.Register(ParticlesTemplate, obj =>
        {
            Dress(obj, Atlas(BannerAtlas), YrmaTextures.Particles);
            Animate(obj, YrmaBannerArt.ParticleFrames, 0.06f);
            obj.Transform.LocalScale = new Vector3(3, 3, 1);
            obj.Layer = Layout.ReelsLayer;
        });
        templates.Register(ShutterTemplate, obj =>
        {
            // One unit behind the border (-44 against -45), so the frame stays visible over the
            // shutter.
            obj.Transform.LocalPosition = new Vector3(0, Layout.ReelsY, BorderZ + 1);
            Dress(obj, Atlas(BannerAtlas), YrmaTextures.Shutter);
            Animate(obj, YrmaBannerArt.ShutterFrames, 0.06f);
            // Stretches a 300 by 180 picture over the window of five by three cells; a cell of 120
            // units, for example, would give a scale of 2 both ways.
            obj.Transform.LocalScale = new Vector3(5 * Layout.Cell / 300f, 3 * Layout.Cell / 180f, 1);
            obj.Layer = Layout.ReelsLayer;
        });
        foreach ((string name, string texture) in new[] { (RespinOneTemplate, YrmaTextures.RespinOne), (RespinTwoTemplate, YrmaTextures.RespinTwo) })
        {
            templates.Register(name, obj =>
            {
                obj.Transform.LocalPosition = new Vector3(0, Layout.ReelsY, BannerZ);
                Dress(obj, Atlas(BannerAtlas), texture);
                obj.Layer = Layout.ReelsLayer;
            });
        }
        templates.Register(VonTemplate, obj =>
        {
            obj.Transform.LocalPosition = CounterAt;
            Dress(obj, Atlas(BannerAtlas), YrmaTextures.OfText);
            obj.Layer = Layout.ReelsLayer;
        });
        // The current round stands 100 units left of the counter's centre and the total as far
        // right, with the text sprite between them. Two digits show values up to 99.
        foreach ((string name, float x) in new[] { (RoundTemplate, -100f), (TotalTemplate, 100f) })
        {
            templates.Register(name, obj =>
            {
                obj.Transform.LocalPosition = CounterAt + new Vector3(x, 0, 0);
                SpriteDigitsFactory.Create("Digits", obj, 2, YrmaBannerArt.Digits, 0, d =>
                {
                    d.HideUnusedDigitsFlag = true;
                    d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
                });
                obj.SetLayerRecursively(Layout.ReelsLayer);
            });
        }
    }

    /// <summary>The free-game stage: the cover and its border found by name, the banners, counter and texture search.</summary>
    private static void buildStage(GameObject stageObject, List<TexAtlasScript> atlases)
    {
        YrmaFreeGameScript stage = stageObject.AddComponent<YrmaFreeGameScript>();
        stage.Banner = SceneManager.Template(BannerTemplate);
        stage.BannerParticles = SceneManager.Template(ParticlesTemplate);
        // Index 0 is the place over the reels, index 1 the one above the screen where the template
        // starts; keep this order.
        stage.BannerPositions = [new Vector3(0, Layout.ReelsY, BannerZ), new Vector3(0, Screen.Height, BannerZ)];
        stage.BannerTotal_Rounds = SceneManager.Template(RoundsTemplate);
        stage.FeatBannerSpinZero = SceneManager.Template(RespinOneTemplate);
        stage.FeatBannerSpinOne = SceneManager.Template(RespinTwoTemplate);
        // These three fields take template names, unlike the banner fields above, which take the
        // templates themselves.
        stage.FreegameVonText = VonTemplate;
        stage.FreegameCurrentRound = RoundTemplate;
        stage.FreegameTotalRounds = TotalTemplate;
        // Copies the list in its order, which is the order of the texture search.
        stage.TexAtlasScriptRef = [.. atlases];
        stage.Shutter = SceneManager.Template(ShutterTemplate);
        stageObject.SetActive(true);
    }

    /// <summary>The 20 lines over the reels, their tags beside the window: lines 1 to 10 on the left, 11 to 20 on the right.</summary>
    private static void buildWinLines()
    {
        WinLineTemplate.Register<YrmaWinLineScript>(EngineCore.Current.Scenes.Templates, "YrmaWinLine", Layout.ReelsLayer);
        int texWidth = (int)(5 * Layout.Cell);
        var linesObject = new GameObject("WinLines");
        // Inactive until the positions and the atlas are set.
        linesObject.SetActive(false);
        linesObject.Layer = Layout.ReelsLayer;
        linesObject.Transform.LocalPosition = new Vector3(0, 0, LinesZ);
        YrmaWinLinesScript lines = linesObject.AddComponent<YrmaWinLinesScript>();
        lines.WinLine = SceneManager.Template("YrmaWinLine");
        lines.XposOffset = 0;
        lines.YposOffset = Layout.ReelsY;
        lines.WinLineTexWidth = texWidth;
        lines.WinLineTexAtlas = ReelGameScene.PaintedAtlas(WinLinesAtlas, YrmaWinLinesArt.Create(Layout.Cell, texWidth));
        // Positions and tags are both built from ALL in its own order, so an index means the same
        // line in both.
        lines.WinLinePos = [.. YrmaLineData5QVR.ALL.Select(line => new Vector2(0, WinLineArt.LineCentreY(line, Layout.Cell)))];
        // Ten tags share the height of three cells, 0.3 cells each. The first is half a step below
        // the window's top, at 1.35 cells above the reels' centre, and the tenth 9 × 0.3 = 2.7
        // cells lower, at 1.35 below it. Sideways, a tag clears the half window of 2.5 cells by 2
        // units.
        float step = 3 * Layout.Cell / 10f, top = Layout.ReelsY + 1.5f * Layout.Cell - step / 2, side = 2.5f * Layout.Cell + 2 + YrmaWinLinesArt.TagSize / 2f;
        lines.LineTagPosition = [.. YrmaLineData5QVR.ALL.Select(line =>
        {
            int i = (line.LineNumber - 1) % 10;
            return new Vector2(line.LineNumber <= 10 ? -side : side, top - i * step);
        })];
        linesObject.SetActive(true);
    }

    private static GameObject buildPanel(GameObject receiver)
    {
        Texture2D digits = DigitStrip.Create("yrma/panel-digits", 40, 60, YrmaSymbolArt.Gold, outline: Color.Black);
        return GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
            new PanelFaces(new Color(0.3f, 0.22f, 0.15f), new Color(0.6f, 0.4f, 0.1f), new Color(0.2f, 0.3f, 0.6f), new Color(0.7f, 0.2f, 0.1f), new Color(0.15f, 0.5f, 0.25f)),
            digits, new Color(0.08f, 0.05f, 0.03f, 0.85f), Color.White, more: (panelObject, panel) =>
            {
                // Positive local z puts the picture behind the panel's own parts; it is made in
                // the callback because it needs the panel's object as parent.
                GameObject back = Sprite("DandBBackground", Atlas(SceneryAtlas), YrmaTextures.MainPanel, new Vector3(0, 0, 8), panelObject);
                back.Layer = Layout.PanelLayer;
                panel.DandBBackgroundObj = back;
            }).GameObject;
    }

    private static GameObject Sprite(string name, TexAtlasScript? atlas, string texture, Vector3 at, GameObject? parent)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = at;
        Dress(obj, atlas, texture);
        return obj;
    }

    private static void Dress(GameObject obj, TexAtlasScript? atlas, string texture)
    {
        // Reuses a sprite already on the object, so dressing it again changes the picture without
        // adding a second component.
        SpriteScript sprite = obj.GetComponent<SpriteScript>() ?? obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = texture;
    }

    /// <summary>A one-shot frame animation over the sprite's frames, not running until asked.</summary>
    private static void Animate(GameObject obj, int frames, float seconds)
    {
        // Needs the SpriteScript on the object beforehand, so Dress or Fill comes first. With 8
        // frames both numbers are 7: seven steps from frame 0 end on the last frame.
        SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = obj.GetComponent<SpriteScript>();
        animation.EndFrameNr = frames - 1;
        animation.NrOfFramesToPlay = frames - 1;
        animation.TimePerFrame = seconds;
    }
}
