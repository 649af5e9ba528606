using SlotKiosk.Games.Skarneth.Art;
using zyq.server.skarneth;

namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// Builds the Skarneth game scene: camera, sounds, atlases, backdrop with the logo, facade, reels whose cells stand
/// at (−281 + 141·X, 94 − 136·Y, 110), win lines, the volcano templates, the end banner, panel and game script.
/// </summary>
public static class SkarnethScene
{
    public const string Name = "Skarneth";

    /// <summary>The reels' window is centred at a height of -42; its masks stand behind the symbols' cells.</summary>
    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 125, Cell: SkarnethReelScript.Height, ReelsY: -42, Velocity: 2200) { MaskZ = 100 };

    // Four tags on the top row and three on the middle one share a row step of 136: a tag paints 36 of its 40.
    public const float TagStep = SkarnethWinLinesArt.TagSize - 2;
    public const float Pitch = 141;
    public const float ReelsZ = SkarnethReelGameScript.CellZ;
    public const int ReelsBaseY = -178;
    public static readonly int[] ReelXs = [-281, -140, 1, 142, 283];
    public const float LogoY = 420;
    public const float BannerZ = -90;
    public const string WinLineTemplate = "SkarnethWinLine";
    public const string BallTemplate = "SkarnethVolcanoBall";
    public const string AppearTemplate = "SkarnethVolcanoAppear";
    public const string EruptionTemplate = "SkarnethEruption";
    public const string TriggerTemplate = "SkarnethTriggerVolcano";
    public const string WildTextTemplate = "SkarnethWildText";
    public const string FreeGameRoundName = "FreeGameRound";

    /// <summary>Where the free game's number stands: left of the reels.</summary>
    public static readonly Vector3 FreeGameNumberPosition = new(-720, 150, Layout.FrontZ);
    public const string GreenFrameTemplate = "SkarnethGreenFrame";
    public const float CardSecondsPerFrame = 0.12f;
    public const float EffectSecondsPerFrame = 0.06f;

    public const int DefaultLayer = 0;
    public const int PaytableLayer = GameLayers.Paytable;

    public static void Build(Scene scene) => Build(scene, typeof(SkarnethGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name.</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.04f, 0.03f, 0.02f), blackRed: true, GameLayers.Of(Name));
        new GameObject("FadeInOut").AddComponent<FadeInOut>();
        ReelGameScene.Background(SkarnethSceneryArt.Background);
        SceneQuads.Quad("Reel frame", SkarnethSceneryArt.ReelFrame, Pitch * 5 + 36, Layout.Cell * 3 + 36, new Vector3(1, Layout.ReelsY, 300))
            .GameObject.Layer = Layout.ReelsLayer;
        SkarnethSounds.Create();
        new GameObject("SndNames").AddComponent<SkarnethSndNames>();
        TexAtlasScript atlas = SkarnethAtlasArt.CreateAtlasObject("SkarnethAtlas");
        GameObject logo = buildLogo();
        SkarnethPaytableTemplate.Register(atlas);
        InfoScreenTemplate.Register<SkarnethInfoScript>(EngineCore.Current.Scenes.Templates, SkarnethInfoScript.TemplateName, PaytableLayer, SkarnethInfoScript.Page);
        registerVolcanoTemplates(atlas);

        GameObject facadeObject = ReelGameScene.Facade<SkarnethLineSet, SkarnethTestMatrixSet>(Name, gamblingMachineTypeName,
            menu =>
            {
                // the developer menu's feature picture: the five volcanoes
                menu.hasFeatureGame = true;
                menu.FeatureGameTestMode = TestMatrixSetForTarvik.TestMode.WINTEST_5;
            });
        facadeObject.AddComponent<SkarnethMatrixInjection>();
        buildReels(facadeObject, atlas);
        buildWindowMasks();
        buildWinLines(atlas);
        (FreeGameBanner banner, GameObject winSumHolder) = buildEndBanner(atlas);
        FreeGameCounter freeGameNumber = buildFreeGameNumber();

        ReelGameScene.Script<SkarnethReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Layout.Cell, BlackRedRiskTemplates.Screen, SkarnethPaytableTemplate.Name);
            game.InfoScreen = SceneManager.Template(SkarnethInfoScript.TemplateName);
            game.volcanoToBeGenerated = SceneManager.Template(TriggerTemplate);
            game.fireballToBeGenerated = SceneManager.Template(BallTemplate);
            game.effectsToBeGenerated = SceneManager.Template(EruptionTemplate);
            game.WildText = SceneManager.Template(WildTextTemplate);
            game.freeGame_EndBanner = banner.GameObject;
            game.freeGameWinSum = banner.Number;
            game.positionWinSum = winSumHolder;
            game.FreeGameNumber = freeGameNumber;
            game.Logo = logo;
            buildPanel(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>
    /// The backdrop drawn again above and below the window, as wide as the reels, hides the symbols rolling in and out;
    /// it lies on the backdrop's layer, so a gamble screen that dims the reels leaves it as the backdrop is.
    /// </summary>
    private static void buildWindowMasks()
    {
        float left = ReelXs[0] - Pitch / 2 - 20, right = ReelXs[^1] + Pitch / 2 + 20;
        ReelGameScene.BackdropPatch("Mask above", SkarnethSceneryArt.Background, Rect.MinMax(left, Layout.Reels.WindowTop, right, Screen.Height / 2f), Layout.MaskZ, DefaultLayer);
        ReelGameScene.BackdropPatch("Mask below", SkarnethSceneryArt.Background, Rect.MinMax(left, -Screen.Height / 2f, right, Layout.Reels.WindowBottom), Layout.MaskZ, DefaultLayer);
    }

    /// <summary>The logo on an atlas object of its own, so that its fades touch no other sprite's material.</summary>
    private static GameObject buildLogo()
    {
        TexAtlasScript logoAtlas = SkarnethAtlasArt.CreateAtlasObject("SkarnethLogoAtlas");
        var logo = new GameObject("Logo");
        logo.Transform.LocalPosition = new Vector3(1, LogoY, Layout.FrontZ);
        SpriteScript sprite = logo.AddComponent<SpriteScript>();
        sprite.TextureAtlas = logoAtlas;
        sprite.TextureName = SkarnethSceneryArt.MainTitle;
        logo.Layer = Layout.ReelsLayer;
        return logo;
    }

    /// <summary>One template per symbol, named as the model names it; a volcano has three atlases, any other symbol two.</summary>
    private static void buildReels(GameObject parent, TexAtlasScript atlas)
    {
        foreach (ReelSymbol symbol in SkarnethConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            bool volcano = symbol == SkarnethConfiguration.VOLCANO;
            string texture = volcano ? SkarnethTextures.BurstPart1 : name;
            ReelGameScene.RegisterSymbolTemplate(name, obj =>
            {
                symbolSprite(obj, atlas, texture, volcano ? 15 : SkarnethAtlasArt.CardFrames - 1, volcano ? 0.05f : CardSecondsPerFrame, !volcano);
                obj.AddComponent<SkqSymbolScript>().Atlases = volcano ? [atlas, atlas, atlas] : [atlas, atlas];
                obj.Layer = Layout.ReelsLayer;
            });
        }
        ReelGameScene.RegisterReelTemplate<SkarnethReelScript>(Layout.Reels,
            SkarnethConfiguration.SYMBOLS.Select(s => s.Name));
        ReelGameScene.Reels<SkarnethReelsScript>(parent, Layout.Reels, reels =>
        {
            reels.Xpositions = [.. ReelXs];
            reels.Yposition = ReelsBaseY;
            reels.Transform.LocalPosition = new Vector3(0, 0, ReelsZ);
        });
    }

    private static SpriteScript symbolSprite(GameObject obj, TexAtlasScript atlas, string texture, int endFrame, float secondsPerFrame, bool pingPong)
    {
        SpriteScript sprite = ReelGameScene.SymbolSprite(obj, atlas, null, texture, "");
        SkarnethAtlasArt.UseGrid(sprite, texture);
        SpriteFrameAniScript animation = obj.GetComponent<SpriteFrameAniScript>()!;
        animation.FrameAniName = null;
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = endFrame;
        animation.NrOfFramesToPlay = -1;
        animation.TimePerFrame = secondsPerFrame;
        animation.PingPongFrameAniModeFlag = pingPong;
        return sprite;
    }

    /// <summary>The ball, the volcano it opens, its eruption, the trigger volcano, the wild label and the green frame.</summary>
    private static void registerVolcanoTemplates(TexAtlasScript atlas)
    {
        register(AppearTemplate, obj =>
        {
            symbolSprite(obj, atlas, SkarnethTextures.OpenedVolcano, 0, EffectSecondsPerFrame, false);
            obj.AddComponent<SkqSymbolScript>().Atlases = [atlas, atlas];
            obj.Tag = SkarnethReelGameScript.VolcanoAppearTag;
        });
        register(EruptionTemplate, obj =>
        {
            effect(obj, atlas, SkarnethTextures.Eruption, 8).RunAtStartFlag = true;
        });
        register(BallTemplate, obj =>
        {
            SpriteScript sprite = obj.AddComponent<SpriteScript>();
            sprite.TextureAtlas = atlas;
            sprite.TextureName = SkarnethTextures.Ball;
            VolcanoScript ball = obj.AddComponent<VolcanoScript>();
            ball.volcanoAppear = SceneManager.Template(AppearTemplate);
            ball.volcanoEffects = SceneManager.Template(EruptionTemplate);
            obj.Tag = VolcanoScript.BallTag;
        });
        register(TriggerTemplate, obj =>
        {
            effect(obj, atlas, SkarnethTextures.TriggerVolcano, 12);
            obj.AddComponent<InitialVolcano>().fireBall = SceneManager.Template(BallTemplate);
        });
        register(WildTextTemplate, obj =>
        {
            effect(obj, atlas, SkarnethTextures.WildText, 6);
            obj.Tag = SkarnethWinLinesScript.WildTag;
        });
        register(GreenFrameTemplate, obj =>
        {
            SpriteScript sprite = obj.AddComponent<SpriteScript>();
            sprite.TextureAtlas = atlas;
            sprite.TextureName = SkarnethTextures.GreenFrame;
            obj.Tag = SkarnethWinLinesScript.GreenFrameTag;
        });
    }

    /// <summary>A sprite whose animation plays its frames once.</summary>
    private static SpriteFrameAniScript effect(GameObject obj, TexAtlasScript atlas, string texture, int frames)
    {
        symbolSprite(obj, atlas, texture, frames - 1, EffectSecondsPerFrame, false);
        SpriteFrameAniScript animation = obj.GetComponent<SpriteFrameAniScript>()!;
        animation.NrOfFramesToPlay = frames;
        return animation;
    }

    /// <summary>Registers a template anew at every load, with the scene's layer: its atlas belongs to this scene.</summary>
    private static void register(string name, Action<GameObject> build) =>
        EngineCore.Current.Scenes.Templates.Register(name, obj =>
        {
            build(obj);
            obj.SetLayerRecursively(Layout.ReelsLayer);
        });

    /// <summary>The ten lines centred over the window, tags at both ends on the rows the line starts and ends on, spread over the row.</summary>
    private static void buildWinLines(TexAtlasScript symbolsAtlas)
    {
        Presentation.Frontend.WinLineTemplate.Register<SkarnethWinLineScript>(EngineCore.Current.Scenes.Templates, WinLineTemplate, Layout.ReelsLayer);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("SkarnethWinLinesAtlas", SkarnethWinLinesArt.Create());
        ReelGameScene.WinLines<SkarnethWinLinesScript, SkarnethWinLineScript>(Layout.ReelsLayer, 0, WinLineTemplate, atlas, SkarnethWinLinesArt.TexWidth, lines =>
        {
            lines.WinLinePos = [.. SkarnethConfiguration.PAY_LINES.Select(_ => new Vector2(1, Layout.ReelsY))];
            LineData[] all = SkarnethConfiguration.PAY_LINES;
            lines.WinTagLeftOffset = [.. all.Select(l => (1 - l.Points[0].Y) * Layout.Cell + LineTagSpread.Above(all, l, atEnd: false, TagStep))];
            lines.WinTagRightOffset = [.. all.Select(l => (1 - l.Points[^1].Y) * Layout.Cell + LineTagSpread.Above(all, l, atEnd: true, TagStep))];
            lines.GreenFrame = SceneManager.Template(GreenFrameTemplate);
            lines.WildText = SceneManager.Template(WildTextTemplate);
        });
    }

    /// <summary>The end banner over the reels with the chain's win under its text; the digits sit on a holder the game centres.</summary>
    private static Texture2D BannerDigits() =>
        DigitStrip.Create("skarneth/banner-digits", 44, 66, new Color(1, 0.85f, 0.3f), outline: new Color(0.3f, 0.05f, 0));

    /// <summary>The number of the free game in the chain, left of the reels; hidden outside the chain.</summary>
    private static FreeGameCounter buildFreeGameNumber()
    {
        var root = new GameObject("FreeGameNumber");
        root.Transform.LocalPosition = FreeGameNumberPosition;
        SceneQuads.Text("Label", "FREISPIEL", 40, new Vector3(0, 60, 0), new Color(1, 0.85f, 0.3f), root);
        var round = new GameObject(FreeGameRoundName, root);
        round.Transform.LocalPosition = new Vector3(0, -20, 0);
        SpriteDigitsFactory.Create("Digits", round, 3, BannerDigits(), 0, d => d.HideUnusedDigitsFlag = true);
        FreeGameCounter counter = root.AddComponent<FreeGameCounter>();
        counter.RoundDigitsName = FreeGameRoundName;
        root.SetLayerRecursively(Layout.ReelsLayer);
        root.SetActive(false);
        return counter;
    }

    private static (FreeGameBanner Banner, GameObject WinSumHolder) buildEndBanner(TexAtlasScript atlas)
    {
        Texture2D digits = BannerDigits();
        GameObject? holder = null;
        FreeGameBanner banner = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "FreeGameEndBanner",
            Atlas = atlas,
            PlateTexture = SkarnethSceneryArt.BannerPlate,
            TextName = "EndBannerText",
            TextTexture = SkarnethSceneryArt.BannerText,
            TextPosition = new Vector3(0, 90, -0.1f),
            MakeNumber = root =>
            {
                holder = new GameObject("positionWinSum", root);
                return SpriteDigitsFactory.Create("freeGameWinSum", holder, 7, digits, 0, d => d.HideUnusedDigitsFlag = true);
            },
            NumberPosition = new Vector3(0, -60, -0.1f),
        });
        banner.Transform.LocalPosition = new Vector3(1, Layout.ReelsY, BannerZ);
        banner.GameObject.SetLayerRecursively(Layout.ReelsLayer);
        return (banner, holder!);
    }

    private static void buildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.35f, 0.3f, 0.25f), new Color(0.6f, 0.35f, 0.05f), new Color(0.2f, 0.4f, 0.15f), new Color(0.75f, 0.25f, 0.1f),
            new Color(0.15f, 0.55f, 0.2f)),
        GamePanel.Digits("skarneth/digits", new Color(1, 0.75f, 0.2f)), new Color(0.06f, 0.04f, 0.02f, 0.85f), Color.White);
}
