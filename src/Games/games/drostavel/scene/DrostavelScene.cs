using SlotKiosk.Games.Drostavel.Art;
using zyq.server.drostavel;

namespace SlotKiosk.Games.Drostavel;

/// <summary>
/// Builds the Drostavel game scene: camera, the two backgrounds, sounds, atlases, facade, reels with their symbol
/// templates, win lines, the free-game presentation with its banner, counters and indicators, the panel on its
/// background and the game script.
/// </summary>
public static class DrostavelScene
{
    public const string Name = "Drostavel";

    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 123, Cell: 190, ReelsY: 60, Velocity: 2400);

    public const string WinLineTemplateName = "DrostavelWinLine", RedFrameTemplate = "DrostavelRedFrame";
    public static readonly int WinLineTexWidth = (int)(Layout.Cell * 5) + 60;
    public const int PaytableLayer = GameLayers.Paytable;

    public const string MainBackgroundName = "QVR_Background", FreeGameBackgroundName = "FG_Background";
    public static readonly float IndicatorsY = Layout.Reels.WindowTop + 40;

    public static readonly Key StartKey = GamePanel.StartKey, LeftKey = GamePanel.LeftKey, RightKey = GamePanel.RightKey,
        AutostartKey = GamePanel.AutostartKey, MenuKey = GamePanel.MenuKey;

    public static void Build(Scene scene) => Build(scene, typeof(DrostavelGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name.</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(ClearColour, blackRed: true, GameLayers.Of(Name));
        new GameObject("FadeInOut").AddComponent<FadeInOut>();
        DrostavelSounds.Create();
        new GameObject("DrostavelSndNames").AddComponent<DrostavelSndNames>();
        TexAtlasScript feature = framedAtlas("DrostavelFeatureAtlas", DrostavelFeatureArt.Sheet(), DrostavelFeatureArt.FramesOf);
        DrostavelPaytableTemplate.Register(EngineCore.Current.Scenes.Templates, feature);
        InfoScreenTemplate.Register<DrostavelInfoScript>(EngineCore.Current.Scenes.Templates, DrostavelInfoScript.TemplateName, PaytableLayer, DrostavelInfoScript.Page);
        MeshRenderer main = SceneQuads.Quad(MainBackgroundName, DrostavelFeatureArt.MainBackground, Screen.Width, Screen.Height, new Vector3(0, 0, 500));
        MeshRenderer free = SceneQuads.Quad(FreeGameBackgroundName, DrostavelFeatureArt.FreeGameBackground, Screen.Width, Screen.Height,
            new Vector3(0, 0, 499), null, new Color(1, 1, 1, 0));
        MeshRenderer frame = ReelGameScene.ReelFrame(DrostavelFeatureArt.ReelFrame, Layout);
        SceneQuads.Text("Title", "Drostavel", 64, new Vector3(0, 470, Layout.FrontZ), new Color(1, 0.85f, 0.3f));

        GameObject facadeObject = ReelGameScene.Facade<DrostavelLineSet, DrostavelTestMatrixSet>(Name, gamblingMachineTypeName,
            menu => menu.FreeGameTestMode = TestMatrixSetForTarvik.TestMode.WINTEST_8);
        facadeObject.AddComponent<DrostavelMatrixInjection>();
        buildReels(facadeObject);
        windowMasks(main, free);
        ReelGameScene.FrameRims(frame, Layout.Reels.WindowTop, Layout.Reels.WindowBottom, Layout.MaskZ - 2);
        buildWinLines(feature);
        Texture2D digits = DigitStrip.Create("drostavel/digits", 40, 60, new Color(1, 0.88f, 0.35f), outline: Color.Black);
        DrostavelFreeGameHandler handler = DrostavelFreeGameBuilder.Build(feature, main.GameObject, free.GameObject);

        ReelGameScene.Script<DrostavelReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Layout.Cell, BlackRedRiskTemplates.Screen, DrostavelPaytableTemplate.Name);
            game.InfoScreen = SceneManager.Template(DrostavelInfoScript.TemplateName);
            game.FreeGameScriptObject = handler.GameObject;
            game.FG_Background = free.GameObject;
            game.QVR_Background = main.GameObject;
            game.curFreeGameRound = handler.Current_Round;
            game.totalFreeGames = handler.Total_Rounds;
            game.FGInfo = handler.FG_DisplayInfo;
            game.Banners = [handler.FreeGameBanner];
            handler.DandB_BG = game.DandB_BG = buildPanel(scriptObject, digits, feature);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>
    /// The backdrops again over the reels' column above and below the window, in front of the symbols rolling in and
    /// out: they share the backdrops' materials, so they fade with them between the main and the free-game look, on
    /// an opaque ground of the clear colour, so that half way through the cross-fade, both looks half clear, the
    /// column shows what the screen around it shows and no symbol through it.
    /// </summary>
    private static void windowMasks(MeshRenderer main, MeshRenderer free)
    {
        float left = -2.5f * Layout.Cell - 30, right = 2.5f * Layout.Cell + 30, top = Layout.Reels.WindowTop, bottom = Layout.Reels.WindowBottom;
        foreach (Rect area in new[] { Rect.MinMax(left, top, right, Screen.Height / 2f), Rect.MinMax(left, -Screen.Height / 2f, right, bottom) })
        {
            MeshRenderer ground = SceneQuads.Quad("Backdrop mask ground", null, area.Width, area.Height, new Vector3(area.Center.X, area.Center.Y, Layout.MaskZ + 1),
                null, ClearColour);
            ground.GameObject.Layer = Layout.ReelsLayer;
            foreach ((MeshRenderer backdrop, float z) in new[] { (main, Layout.MaskZ), (free, Layout.MaskZ - 1) })
            {
                MeshRenderer patch = ReelGameScene.BackdropPatch(backdrop.GameObject.Name + " mask", backdrop.SharedMaterial!.MainTexture!, area, z, Layout.ReelsLayer);
                patch.SharedMaterial = backdrop.SharedMaterial;
            }
        }
    }

    /// <summary>The camera's clear colour, which shows where both backdrops stand half clear.</summary>
    private static readonly Color ClearColour = new(0.03f, 0.03f, 0.08f);

    /// <summary>A scene atlas of the painted sheet, each entry cut into the frames <paramref name="framesOf"/> gives it side by side.</summary>
    public static TexAtlasScript framedAtlas(string name, PaintedAtlas art, Func<string, int> framesOf)
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.FillFramed(obj.AddComponent<TexAtlasScript>(), art, framesOf);
        obj.SetActive(true);
        return atlas;
    }

    /// <summary>The symbols' atlas: a knight's sheets hold rows of frames, the others one picture.</summary>
    private static TexAtlasScript symbolAtlas()
    {
        var obj = new GameObject("DrostavelSymbols");
        obj.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.Fill(obj.AddComponent<TexAtlasScript>(), DrostavelAtlasArt.Symbols());
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas.Where(e => DrostavelAtlasArt.IsKnight(e.Name)))
        {
            sheet(entry, DrostavelAtlasArt.KnightFrames);
        }
        atlas.Apply();
        obj.SetActive(true);
        return atlas;
    }

    private static void sheet(TexAtlasScript.TexProperties entry, int frames)
    {
        entry.FramesEnabledFlag = true;
        entry.Xframes = DrostavelAtlasArt.Columns;
        entry.Yframes = DrostavelAtlasArt.RowsOf(frames);
        entry.NrOfFramesEnabledFlag = true;
        entry.NrOfFrames = frames;
    }

    /// <summary>
    /// One template per symbol: the knights with their wild look and wild sequence, the pictures and the horse with
    /// the frame grids of their long and short win animations; and the reel template.
    /// </summary>
    private static void buildReels(GameObject parent)
    {
        TexAtlasScript atlas = symbolAtlas();
        foreach (ReelSymbol symbol in DrostavelConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            ReelGameScene.RegisterSymbolTemplate(name, obj => symbolTemplate(obj, atlas, name));
        }
        ReelGameScene.RegisterReelTemplate<DrostavelReelScript>(Layout.Reels,
            DrostavelConfiguration.SYMBOLS.Select(s => s.Name));
        ReelGameScene.Reels<DrostavelReelsScript>(parent, Layout.Reels);
    }

    private static void symbolTemplate(GameObject obj, TexAtlasScript atlas, string name)
    {
        ReelGameScene.SymbolSprite(obj, atlas, null, name, "");
        SpriteFrameAniScript animation = obj.GetComponent<SpriteFrameAniScript>()!;
        animation.NrOfFramesToPlay = -1;
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = 0;
        animation.TimePerFrame = 0.09f;
        DrostavelSymbolScript script = obj.AddComponent<DrostavelSymbolScript>();
        if (DrostavelAtlasArt.IsKnight(name))
        {
            DrostavelChangeSprite change = obj.AddComponent<DrostavelChangeSprite>();
            change.NewTexName = name + DrostavelAtlasArt.WildSuffix;
            change.NewFrameEndNo = DrostavelAtlasArt.KnightFrames - 1;
            script.freeGameAnimFrames = [.. Enumerable.Range(0, DrostavelAtlasArt.KnightFrames)];
        }
        else if (DrostavelAtlasArt.AnimationSheets.SelectMany(a => a).Where(s => s.Symbol == name).Select(s => s.Frames).FirstOrDefault() is > 0 and int frames)
        {
            int rows = DrostavelAtlasArt.RowsOf(frames);
            obj.AddComponent<DrostavelSetSpriteProperties>().spriteProperties =
            [
                new() { mode = DrostavelSymbolMode.NONE, NumberOfXFrames = DrostavelAtlasArt.Columns, NumberOfYFrames = rows, NumberOfTotalFrames = frames },
                new() { mode = DrostavelSymbolMode.CHANGED4X, NumberOfXFrames = DrostavelAtlasArt.Columns, NumberOfYFrames = rows,
                    NumberOfTotalFrames = (DrostavelWinAnimations.PictureOf(name, DrostavelWinAnimations.Display.FewItems)?.EndFrame ?? frames - 1) + 1 },
            ];
        }
        obj.Layer = Layout.ReelsLayer;
    }

    private static void buildWinLines(TexAtlasScript feature)
    {
        WinLineTemplate.Register<DrostavelWinLineScript>(EngineCore.Current.Scenes.Templates, WinLineTemplateName, Layout.ReelsLayer);
        registerRedFrame(feature);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("DrostavelWinLinesAtlas", DrostavelWinLinesArt.Create(Layout.Cell, WinLineTexWidth));
        ReelGameScene.WinLines<DrostavelWinLinesScript, DrostavelWinLineScript>(Layout.ReelsLayer, Layout.ReelsY, WinLineTemplateName, atlas, WinLineTexWidth, lines =>
        {
            lines.LineCentreY = [.. DrostavelWinLinesArt.Lines.Select(line => WinLineArt.LineCentreY(line, Layout.Cell))];
            lines.WinLinePos = [.. lines.LineCentreY.Select(y => new Vector2(0, y))];
            lines.RedFrame = SceneManager.Template(RedFrameTemplate);
            lines.atlasRef = [.. Enumerable.Range(0, DrostavelAtlasArt.AnimationSheets.Length)
            .Select(i => ReelGameScene.PaintedAtlas("DrostavelAnimations" + i, DrostavelAtlasArt.Animations(i)))];
        });
    }

    /// <summary>The red frame round a horse of a scatter win: a template tagged "RedFrame", whose copies the win show finds by the tag.</summary>
    private static void registerRedFrame(TexAtlasScript feature) =>
        EngineCore.Current.Scenes.Templates.Register(RedFrameTemplate, root =>
        {
            SpriteScript sprite = root.AddComponent<SpriteScript>();
            sprite.TextureAtlas = feature;
            sprite.TextureName = DrostavelFeatureArt.RedFrame;
            root.Tag = DrostavelWinLinesScript.RedFrameTag;
            root.Layer = Layout.ReelsLayer;
        });

    /// <summary>The panel on its background sprite "DandB_BG" (texture "drst_mp", "drst_mp_fg" in free games).</summary>
    private static SpriteScript buildPanel(GameObject receiver, Texture2D digits, TexAtlasScript feature)
    {
        SpriteScript? sprite = null;
        GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
            new PanelFaces(new Color(0.35f, 0.32f, 0.3f), new Color(0.6f, 0.45f, 0.1f), new Color(0.2f, 0.3f, 0.75f), new Color(0.7f, 0.15f, 0.15f), new Color(0.15f, 0.55f, 0.2f)),
            digits, new Color(0.04f, 0.04f, 0.1f, 0.85f), new Color(1, 0.9f, 0.6f), more: (panelObject, _) =>
            {
                var background = new GameObject("DandB_BG", panelObject);
                background.Transform.LocalPosition = new Vector3(0, 55, 10);
                sprite = background.AddComponent<SpriteScript>();
                sprite.TextureAtlas = feature;
                sprite.TextureName = DrostavelFeatureArt.MainPanel;
                background.Layer = Layout.PanelLayer;
            });
        return sprite!;
    }
}
