/*
 * Assembles the whole scene in code, from camera and sounds to the game script that drives it.
 * Build first makes the atlases and registers the screen templates, then places the scenery,
 * reels, win lines and free-game objects, and last hands references to them to the game script.
 * That order matters, because the script's setup uses objects and templates made before it.
 * Positions come from the shared Layout and Cell, and depth from z, where a smaller value stands
 * nearer the viewer.
 */
using SlotKiosk.Games.Kobrenhal.Art;
using zyq.server.kobrenhal;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>
/// Builds the Kobrenhal game scene: camera, sounds, the atlases of the symbol changes, the two sceneries, reels,
/// win lines, the free-game presentation with its banners and info panel, panel and game script.
/// </summary>
public static class KobrenhalScene
{
    /// <summary>
    /// Doubles as the lookup key: KobrenhalSceneSource.Find returns the scene only for exactly this
    /// text, and the layout, layers and facade are set up under it too.
    /// </summary>
    public const string Name = "Kobrenhal";

    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 122, Cell, ReelsY: 90, Velocity: 2000) { ReelCount = KobrenhalReelsScript.ReelCount };

    /// <summary>Rows stand exactly this far apart: the play routine finds them at local heights 0, 136 and 272.</summary>
    public const float Cell = KobrenhalAtlasArt.CellHeight;

    public const float SymbolWidth = KobrenhalAtlasArt.CellWidth;
    public const float ReelPitch = 150;

    public const string WinLineTemplateName = "KobrenhalWinLine";

    /// <summary>The sceneries stand in front of the rolling symbols (their window cut out), behind the lifted winners.</summary>
    public const float SceneryZ = -3, FreeSceneryZ = -3.5f;

    public const float BannerZ = -80;

    /// <summary>The symbols' sprites stand on their cell's bottom edge, so a reel-long texture grows up over the reel.</summary>
    public static readonly Vector2 SymbolOrigin = new(0, -Cell / 2);

    public const int PaytableLayer = GameLayers.Paytable;

    public static float WindowTop => Layout.Reels.WindowTop;

    public static float WindowBottom => Layout.Reels.WindowBottom;

    /// <summary>
    /// KobrenhalSceneSource passes this form on as the scene's builder; the machine travels as a
    /// full class name, so the overload below can build the same scene on another one.
    /// </summary>
    public static void Build(Scene scene) => Build(scene, typeof(KobrenhalGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name.</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.08f, 0.03f, 0.02f), blackRed: true, GameLayers.Of(Name));
        new GameObject("FadeInOut").AddComponent<FadeInOut>();
        KobrenhalSounds.Create();
        new GameObject("KobrenhalSndNames").AddComponent<KobrenhalSndNames>();
        // An index without art keeps a null entry, so that a position in the list remains the
        // atlas number; filtering the nulls out would shift the later atlases.
        List<TexAtlasScript?> atlases = [.. Enumerable.Range(0, KobrenhalAtlasArt.AtlasCount).Select(MakeAtlas)];
        // Atlas 9 holds the ordinary symbol pictures, shared by the paytable and the reel symbols,
        // so it must have art.
        TexAtlasScript symbols = atlases[9]!;
        // Both screens are registered here because the game script below asks for them by template
        // name.
        KobrenhalPaytableTemplate.Register(EngineCore.Current.Scenes.Templates, symbols);
        InfoScreenTemplate.Register<KobrenhalInfoScript>(EngineCore.Current.Scenes.Templates, KobrenhalInfoScript.TemplateName, PaytableLayer, KobrenhalInfoScript.Page);

        MeshRenderer main = SceneQuads.Quad("QVR_Background", KobrenhalSceneryArt.Main, Screen.Width, Screen.Height, new Vector3(0, 0, SceneryZ));
        // Stands in front of the main scenery but starts with alpha 0, so the main one shows until
        // this tint is raised.
        MeshRenderer free = SceneQuads.Quad("FG_Background", KobrenhalSceneryArt.Free, Screen.Width, Screen.Height, new Vector3(0, 0, FreeSceneryZ),
            tint: new Color(1, 1, 1, 0));
        // The lower bands interleave with the sceneries: main at -3, its band at -3.2, free at
        // -3.5 and the free band at -3.7. Each band covers its own scenery, and the free pair
        // covers the main pair.
        GameObject mainLower = SceneQuads.Quad("QVR_BackgroundLower", KobrenhalSceneryArt.LowerBand(false), Screen.Width, 260,
            new Vector3(0, Layout.PanelY, -3.2f)).GameObject;
        MeshRenderer freeLower = SceneQuads.Quad("FG_BackgroundLower", KobrenhalSceneryArt.LowerBand(true), Screen.Width, 260,
            new Vector3(0, Layout.PanelY, -3.7f), tint: new Color(1, 1, 1, 0));
        // Five pitches of 150 make it 750 wide, and three cells of 136 make it 408 high. At z 100
        // it lies behind the symbols.
        SceneQuads.Quad("Reel back", KobrenhalSceneryArt.ReelBack, ReelPitch * 5, Cell * 3, new Vector3(0, Layout.ReelsY, 100)).GameObject.Layer = Layout.ReelsLayer;
        // gold on a dark board: on the pale pediment itself it could hardly be read
        SceneQuads.Quad("Title plate", KobrenhalSceneryArt.TitlePlate, 480, 96, new Vector3(0, 470, Layout.FrontZ + 1));
        // One unit nearer than its plate, which would otherwise compete with the text for the same
        // depth.
        SceneQuads.Text("Title", "Kobren Hal", 64, new Vector3(0, 470, Layout.FrontZ), KobrenhalSymbolArt.Gold);

        GameObject facadeObject = ReelGameScene.Facade<KobrenhalLineSet, KobrenhalTestMatrixSet>(Name, gamblingMachineTypeName);
        facadeObject.AddComponent<KobrenhalMatrixInjection>();
        BuildReels(facadeObject, symbols);
        BuildWinLines();
        (GameObject handlerObject, KobrenhalFreeGameHandler handler) = KobrenhalFreeGames.Build(main, free, freeLower, mainLower);

        // The callback only wires up what exists by now: sceneries, atlases, templates and the
        // free-game handler. A new reference for the script needs its object built above this
        // call.
        ReelGameScene.Script<KobrenhalReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Cell, BlackRedRiskTemplates.Screen, KobrenhalPaytableTemplate.Name);
            game.InfoScreen = SceneManager.Template(KobrenhalInfoScript.TemplateName);
            game.FreeGameScriptObject = handlerObject;
            game.atlasRef = atlases;
            game.FG_Background = free;
            game.QVR_Background = main;
            game.FGInfo = handler.FG_DisplayInfo;
            game.curFreeGameRound = KobrenhalFreeGames.RoundDigits(handler);
            game.totalFreeGames = KobrenhalFreeGames.TotalDigits(handler);
            // OfType drops the null entries, so a handler lacking a banner gives a shorter list
            // instead of one with a hole.
            game.Banners = [.. new[] { handler.FreeGameBanner?.GameObject, handler.EndBanner_Display?.GameObject }.OfType<GameObject>()];
            // At z -4 it stands in front of both lower bands, the nearer of which is at -3.7.
            SceneQuads.Quad("DandB_BG", KobrenhalSceneryArt.LowerBand(false), 1560, 240, new Vector3(0, Layout.PanelY + 40, -4));
            BuildPanel(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>
    /// Returns null for an index that has no art; Build keeps that null as a placeholder.
    /// </summary>
    private static TexAtlasScript? MakeAtlas(int index) => KobrenhalAtlasArt.Atlas(index) is { } art
        ? Framed("KobrenhalAtlas" + index, art)
        : null;

    private static TexAtlasScript Framed(string name, PaintedAtlas art)
    {
        var holder = new GameObject(name);
        // The holder is inactive while the atlas is added and filled, so the atlas first becomes
        // active with its entries complete.
        holder.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.FillFramed(holder.AddComponent<TexAtlasScript>(), art, KobrenhalAtlasArt.FramesOf);
        holder.SetActive(true);
        return atlas;
    }

    /// <summary>One template per model symbol on the ordinary atlas, and five reels of them 150 apart.</summary>
    private static void BuildReels(GameObject parent, TexAtlasScript symbols)
    {
        // Symbol templates are registered under the model's names, and the reel template below
        // receives the same names, so both must come from the same SYMBOLS list.
        foreach (ReelSymbol symbol in KobrenhalConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            ReelGameScene.RegisterSymbolTemplate(name, obj => BuildSymbol(obj, symbols, KobrenhalAtlasArt.SymbolTextures[name]));
        }
        ReelGameScene.RegisterReelTemplate<KobrenhalReelScript>(Layout.Reels,
            KobrenhalConfiguration.SYMBOLS.Select(s => s.Name));
        // Subtracting 2 centres the five reels on x 0: indexes 0 to 4 give -300, -150, 0, 150 and
        // 300.
        ReelGameScene.Reels<KobrenhalReelsScript>(parent, Layout.Reels,
            reels => reels.Xpositions = [.. Enumerable.Range(0, KobrenhalReelsScript.ReelCount).Select(i => (int)((i - 2) * ReelPitch))]);
    }

    private static void BuildSymbol(GameObject obj, TexAtlasScript atlas, string texture)
    {
        SpriteScript sprite = ReelGameScene.SymbolSprite(obj, atlas, null, texture, "");
        // Together with SymbolOrigin this puts the picture's bottom edge half a cell, 68 for a
        // cell of 136, below the object's position. A cell-high picture is thus centred, and a
        // taller one grows upwards only.
        sprite.Origin = SpriteScript.Origins.ORIGIN_BOTTOMCENTER;
        sprite.OriginOffset = SymbolOrigin;
        SpriteFrameAniScript animation = obj.GetComponent<SpriteFrameAniScript>()!;
        animation.FrameAniName = null;
        animation.TimePerFrame = 0.12f;
        animation.NrOfFramesToPlay = -1;
        animation.BeginFrameNr = 0;
        // Frames count from 0, hence the minus one; setProperties derives the end frame in the
        // same way when it switches layouts.
        animation.EndFrameNr = KobrenhalAtlasArt.CellFrames - 1;
        KobrenhalSetSpriteProperties layouts = obj.AddComponent<KobrenhalSetSpriteProperties>();
        int cell = KobrenhalAtlasArt.CellFrames, broken = KobrenhalAtlasArt.BreakFrames;
        // One record per mode, as setProperties picks by mode and leaves the sprite unchanged when
        // none matches. The first two modes use the cell's frame count, the two modified ones that
        // of the breaking pictures.
        layouts.spriteProperties =
        [
            new(KobrenhalSymbolMode.NONE, cell, 1, cell), new(KobrenhalSymbolMode.CHANGED, cell, 1, cell),
            new(KobrenhalSymbolMode.MODIFIED_MAIN, broken, 1, broken), new(KobrenhalSymbolMode.MODIFIED_FREE, broken, 1, broken),
        ];
        obj.AddComponent<KobrenhalSymbolScript>();
        obj.SetLayerRecursively(Layout.ReelsLayer);
    }

    /// <summary>The five lines: pictures over the window, tags at its sides, frames over the cells.</summary>
    private static void BuildWinLines()
    {
        // Registered first, because the script's WinLine is fetched by this template name a few
        // lines below.
        WinLineTemplate.Register<KobrenhalWinLineScript>(EngineCore.Current.Scenes.Templates, WinLineTemplateName, Layout.ReelsLayer);
        TexAtlasScript lines = ReelGameScene.PaintedAtlas("KobrenhalWinLinesAtlas", KobrenhalWinLinesArt.Create());
        TexAtlasScript fiveOfAKind = Framed("KobrenhalFiveOfAKindAtlas", KobrenhalAtlasArt.FiveOfAKind);
        var linesObject = new GameObject("WinLines");
        // Kept inactive until the fields are set, so the win-line script becomes active only when
        // its atlas, positions and template are in place.
        linesObject.SetActive(false);
        linesObject.Layer = Layout.ReelsLayer;
        KobrenhalWinLinesScript script = linesObject.AddComponent<KobrenhalWinLinesScript>();
        script.WinLine = SceneManager.Template(WinLineTemplateName);
        script.XposOffset = 0;
        // Lifts the lines by the same height as the reels, so that they stay over the window if
        // the layout moves it.
        script.YposOffset = Layout.ReelsY;
        script.WinLineTexWidth = KobrenhalWinLinesArt.LineWidth;
        script.WinLineTexAtlas = lines;
        script.WinLinePos = WinLineArt.Positions(KobrenhalConfiguration.PAY_LINES, KobrenhalWinLinesArt.LineCentreY);
        // The four slots share one atlas, so whichever of them is used shows the same pictures.
        script.atlasRef = [fiveOfAKind, fiveOfAKind, fiveOfAKind, fiveOfAKind];
        // At z -10 the lines stand in front of both sceneries and their bands.
        linesObject.Transform.LocalPosition = new Vector3(0, 0, -10);
        linesObject.SetActive(true);
    }

    /// <summary>
    /// The receiver is the game script's own object, and the digits take the same gold as the
    /// scene's title.
    /// </summary>
    private static void BuildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.35f, 0.25f, 0.2f), new Color(0.6f, 0.4f, 0.08f), new Color(0.55f, 0.12f, 0.1f), new Color(0.7f, 0.18f, 0.12f),
            new Color(0.2f, 0.5f, 0.15f)),
        GamePanel.Digits("kobrenhal/digits", KobrenhalSymbolArt.Gold), new Color(0.12f, 0.04f, 0.03f, 0.85f), Color.White);
}
