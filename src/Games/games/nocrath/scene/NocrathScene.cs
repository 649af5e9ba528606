/*
 * Assembles the playable scene in one pass through Build, which NocrathSceneSource hands to the
 * app as the scene's builder. Build works in dependency order: sounds and atlases come first, then
 * the named templates, then the reels, win lines and free-game stage that fetch those templates,
 * and last the game script with its panel. The parts are tied together by name: Atlas finds atlas
 * objects by their object name, and templates are registered and fetched under the string
 * constants of this class. Positions are largely derived from Layout, so cell size and reel height
 * are changed there. The small helpers at the end dress objects with sprites, frame animations and
 * digits for both scene objects and templates.
 */
using zyq.server.nocrath;

/// <summary>
/// Builds the Nocrath game scene: camera, sounds, atlases, facade with the free-game stage, reels, win lines, the
/// gargoyles, fires, logo, banners and round display of the series, the panel and the game script.
/// </summary>
public static class NocrathScene
{
    public const string Name = "Nocrath";

    /// <summary>
    /// The cell size is the reel script's own symbol height, so strip movement, win lines and cell
    /// centres keep one scale.
    /// </summary>
    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 117, Cell: NocrathReelScript.Height, ReelsY: 20, Velocity: 2200);

    /// <summary>
    /// Five reels of 150 give 750. This must stay below Layout, because static initialisers run in
    /// textual order and would otherwise read it before it is set.
    /// </summary>
    public static readonly int WinLineTexWidth = (int)(5 * Layout.Cell);
    public const float SymbolFrameSeconds = 0.08f;
    /// <summary>
    /// BatFramesToPlay depends on this value: 9 frames before take-off take 0.72 s, the flight
    /// takes 2 s, and 2.72 s at 0.08 s a frame make 34 steps. Change one and the other has to
    /// follow.
    /// </summary>
    public const float EffectFrameSeconds = 0.08f;
    public const float ReelFireFrameSeconds = 0.1f;
    /// <summary>The bat flaps until it has landed: it sets off at its frame 9 and flies 2 s.</summary>
    public const int BatFramesToPlay = 34;

    public const string BatTemplate = "NocrathBat";
    public const string ScatterBorderTemplate = "NocrathScatterBorder";
    /// <summary>
    /// Completed with 0 for the left fireball and 1 for the right, the same order as the stage's
    /// arrays.
    /// </summary>
    public const string FireballTemplatePrefix = "NocrathFireball";
    public const string ReelFireTemplate = "NocrathReelFire";
    public const string StartFireTemplate = "NocrathStartFire";
    public const string BannerTemplate = "Banner";
    /// <summary>
    /// Names the digit display created inside the banner, not a template of its own.
    /// </summary>
    public const string BannerValueName = "BannerEndValue";
    public const string RoundTextTemplate = "FreeGameWonText";
    public const string TotalRoundsTemplate = "FreeGameTotalRounds";

    public const int PaytableLayer = GameLayers.Paytable;

    /// <summary>Where the round display stands: left of the logo, above the reels.</summary>
    public static readonly Vector3 RoundDisplayAt = new(-600, 330, -55);

    public static void Build(Scene scene) => Build(scene, typeof(NocrathGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with chosen stops).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.05f, 0.01f, 0.06f), blackRed: true, GameLayers.Of(Name));
        // Greater z lies further back: this picture at 500 stands behind the reel background at
        // 100, while symbols are raised towards negative z.
        SceneQuads.Quad("Night", NocrathBackgroundArt.Night, Screen.Width, Screen.Height, new Vector3(0, 0, 500));
        NocrathSounds.Create();
        var atlasesObject = new GameObject("Atlases");
        List<TexAtlasScript> symbolAtlases = NocrathAtlases.Symbols(atlasesObject);
        foreach (string show in NocrathAtlases.ShowNames)
        {
            // The atlas objects must exist before anything below calls Atlas, which looks them up
            // by name and yields null when there is none.
            NocrathAtlases.Show(show, atlasesObject);
        }
        NocrathPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        // Has to run before BuildReels, BuildWinLines and BuildStage, since they fetch the bat,
        // scatter border, fireball, fire and banner templates from the registry.
        RegisterShowTemplates();

        GameObject facadeObject = ReelGameScene.Facade<NocrathLineSet, NocrathTestMatrixSet>(Name, gamblingMachineTypeName);
        GameObject background = SpriteObject("Background", Atlas(NocrathAtlases.Background), NocrathBackgroundArt.Main, new Vector3(0, Layout.ReelsY, 100), null);
        // SpriteObject leaves the layer alone, unlike Animate, so it is set here.
        background.Layer = Layout.ReelsLayer;
        BuildReels(facadeObject);
        Texture night = NocrathBackgroundArt.Night;
        // The two bands run from the window's edges to the screen's edges and cover symbols that
        // stand outside the three visible rows, such as the one above the window. They reuse the
        // night picture to match the backdrop.
        ReelGameScene.BackdropBand("Window top", night, Layout.Reels.WindowTop, Screen.Height / 2f, Layout.MaskZ, Layout.ReelsLayer);
        ReelGameScene.BackdropBand("Window bottom", night, -Screen.Height / 2f, Layout.Reels.WindowBottom, Layout.MaskZ, Layout.ReelsLayer);
        BuildWinLines();
        // The stage needs the background object and the symbol atlases made above, so both are
        // passed in rather than searched for again.
        BuildStage(facadeObject, symbolAtlases, background);

        ReelGameScene.Script<NocrathReelGameScript>((game, scriptObject) =>
        {
            // The paytable is passed by name only, which relies on its template having been
            // registered above.
            game.UseScreens(Layout.Cell, BlackRedRiskTemplates.Screen, NocrathPaytableTemplate.Name);
            BuildPanel(scriptObject);
        });

        ReelGameScene.TouchInput(camera);
    }

    /// <summary>The running scene's atlas object of that name.</summary>
    public static TexAtlasScript? Atlas(string objectName) =>
        GameObject.Find(objectName) is { } obj && EngineObject.IsAlive(obj) ? obj.GetComponent<TexAtlasScript>() : null;

    /// <summary>The world position of a cell's centre: reel 0 to 4 from the left, row 0 to 2 from the top.</summary>
    public static Vector2 CellCentre(int reel, int row) => new((reel - 2) * Layout.Cell, Layout.ReelsY + (1 - row) * Layout.Cell);

    /// <summary>
    /// Registers one template per symbol, then the reel template that refers to those symbols, and
    /// only then creates the reels under the facade.
    /// </summary>
    private static void BuildReels(GameObject parent)
    {
        foreach ((string symbol, string code) in NocrathSymbolCodes.All)
        {
            // Both names are locals of the loop body, so each template's callback keeps the pair
            // belonging to its own symbol.
            string texture = NocrathSymbolCodes.BaseName(code);
            string looks = NocrathAtlases.SymbolObjectName(NocrathSymbolAtlasArt.Family.Looks, code);
            ReelGameScene.RegisterSymbolTemplate(symbol, obj =>
            {
                SpriteScript sprite = obj.AddComponent<SpriteScript>();
                sprite.TextureAtlas = Atlas(looks);
                sprite.TextureName = texture;
                SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
                animation.DestSpriteScript = sprite;
                // Frames count from zero, so the last one is the count less one; the -1 below
                // makes the look loop endlessly. ChangeLook in the reel script sets both again
                // when a symbol changes its look.
                animation.EndFrameNr = NocrathSymbolAtlasArt.LookFrames - 1;
                animation.NrOfFramesToPlay = -1;
                animation.TimePerFrame = SymbolFrameSeconds;
                obj.AddComponent<NocrathSymbolScript>();
                obj.Layer = Layout.ReelsLayer;
            });
        }
        ReelGameScene.RegisterReelTemplate<NocrathReelScript>(Layout.Reels, NocrathSymbolCodes.Symbols);
        // Each symbol picks the bat up from here in its OnStart, by climbing two parents to the
        // reels script. Without it FlyBats still flips the destinations, but no bat is seen.
        ReelGameScene.Reels<NocrathReelsScript>(parent, Layout.Reels, reels => reels.FlyingBats = SceneManager.Template(BatTemplate));
    }

    private static void BuildWinLines()
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        WinLineTemplate.Register<NocrathWinLineScript>(templates, "NocrathWinLine", Layout.ReelsLayer);
        LineData[] lines = NocrathLineSet.Lines;
        var linesObject = new GameObject("WinLines");
        // The object stays inactive until all script fields are filled, so whatever activation
        // sets off does not meet a half-filled script.
        linesObject.SetActive(false);
        linesObject.Layer = Layout.ReelsLayer;
        NocrathWinLinesScript script = linesObject.AddComponent<NocrathWinLinesScript>();
        script.WinLine = SceneManager.Template("NocrathWinLine");
        script.XposOffset = 0;
        // Same vertical shift as in CellCentre, so the lines run through the middle of the cells.
        script.YposOffset = Layout.ReelsY;
        script.WinLineTexWidth = WinLineTexWidth;
        script.WinLinePos = WinLineArt.Positions(lines, Layout.Cell);
        // Positions, heights and tag offsets are parallel arrays in the order of
        // NocrathLineSet.Lines; reordering one alone would mix up the lines.
        script.WinLineTexHeight = [.. lines.Select(line => WinLineArt.LineHeight(line, Layout.Cell, NocrathWinLinesArt.Stroke))];
        script.WinTagOffsetX = [.. lines.Select(line => line.LineNumber <= 3 ? 0 : NocrathWinLinesArt.TagSize + 6)];
        script.WinLineAtlas = ReelGameScene.PaintedAtlas("NocrathWinLinesAtlas", NocrathWinLinesArt.Create(Layout.Cell, WinLineTexWidth));
        script.ScatterBorder = SceneManager.Template(ScatterBorderTemplate);
        linesObject.SetActive(true);
    }

    /// <summary>The free-game stage on the facade object, the parent of "Reels": gargoyles, logo and the templates of the show.</summary>
    private static void BuildStage(GameObject facadeObject, List<TexAtlasScript> symbolAtlases, GameObject background)
    {
        TexAtlasScript? gargoyles = Atlas(NocrathAtlases.Gargoyles);
        GameObject left = AnimatedObject("Gargoyle left", gargoyles, NocrathFxArt.GargoyleLeft, new Vector3(-560, 60, -45), EffectFrameSeconds);
        GameObject right = AnimatedObject("Gargoyle right", gargoyles, NocrathFxArt.GargoyleRight, new Vector3(560, 60, -45), EffectFrameSeconds);
        GameObject logo = AnimatedObject("Logo", Atlas(NocrathAtlases.Logo), NocrathFxArt.Logo, new Vector3(0, 272, -50), EffectFrameSeconds);
        // Rests the logo on its first frame until the show starts it. The component is sure to be
        // there, because AnimatedObject has just added it.
        logo.GetComponent<SpriteFrameAniScript>()!.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        NocrathFreeGameScript stage = facadeObject.AddComponent<NocrathFreeGameScript>();
        stage.AtlasRef = symbolAtlases;
        // In the paired arrays of the stage, index 0 is left and index 1 is right; gargoyles,
        // fireballs, start and end markers must agree on this.
        stage.Gargoyles = [left, right];
        stage.Fireballs = [SceneManager.Template(FireballTemplatePrefix + 0), SceneManager.Template(FireballTemplatePrefix + 1)];
        stage.BurnReel = SceneManager.Template(ReelFireTemplate);
        stage.StartReelFire = SceneManager.Template(StartFireTemplate);
        stage.Logo = logo;
        // Works out at y = 20 - 240 = -220, a little below the bottom row, whose lower edge is 20
        // - 225 = -205.
        stage.StartFirePos = Marker("Start fire", new Vector3(0, Layout.ReelsY - Layout.Cell * 1.6f, -2));
        stage.FireballsStartPos = [Marker("Fireball start left", new Vector3(-520, 110, -46)), Marker("Fireball start right", new Vector3(520, 110, -46))];
        // Works out at y = 20 - 210 = -190, within the bottom row, so each fireball travels down
        // and inwards from its start marker at y = 110.
        stage.FirballsEndPos = [Marker("Fireball end left", new Vector3(-300, Layout.ReelsY - Layout.Cell * 1.4f, -46)),
            Marker("Fireball end right", new Vector3(300, Layout.ReelsY - Layout.Cell * 1.4f, -46))];
        stage.Background = background;
        stage.Banner = SceneManager.Template(BannerTemplate);
        stage.BannerStartText = NocrathBannerArt.StartText.Name;
        stage.BannerEndText = NocrathBannerArt.EndText.Name;
        // These three are handed over as template names, not as template objects like the banner,
        // so each must equal the name used in RegisterShowTemplates.
        stage.FreeGameWonText = RoundTextTemplate;
        stage.FreeGameRound = NocrathFreeGameScript.RoundDigitsName;
        stage.FreeGameTotalRounds = TotalRoundsTemplate;
    }

    /// <summary>The templates the show makes its one-shot objects from, registered anew at every load.</summary>
    private static void RegisterShowTemplates()
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        // Leaving framesToPlay at 0 means one pass through the strip, as Animate resolves it. The
        // animation does not start by itself; the code that makes a copy starts it, as FlyBats
        // does with RunFromBegin.
        void OneShot(string name, string atlas, NocrathStrip strip, float seconds, int framesToPlay = 0) =>
            templates.Register(name, obj => Animate(obj, Atlas(atlas), strip, seconds, framesToPlay, running: false));
        OneShot(BatTemplate, NocrathAtlases.Bat, NocrathFxArt.Bat, EffectFrameSeconds, BatFramesToPlay);
        OneShot(FireballTemplatePrefix + 0, NocrathAtlases.Fire, NocrathFxArt.FireballLeft, EffectFrameSeconds);
        OneShot(FireballTemplatePrefix + 1, NocrathAtlases.Fire, NocrathFxArt.FireballRight, EffectFrameSeconds);
        OneShot(ReelFireTemplate, NocrathAtlases.Fire, NocrathFxArt.ReelFire, ReelFireFrameSeconds);
        OneShot(StartFireTemplate, NocrathAtlases.Fire, NocrathFxArt.StartFire, EffectFrameSeconds);
        // Loops until it is stopped or removed, and takes its strip from the bat atlas.
        templates.Register(ScatterBorderTemplate, obj => Animate(obj, Atlas(NocrathAtlases.Bat), NocrathFxArt.ScatterBorder, EffectFrameSeconds, -1, running: false));
        void Still(string name, string entry, Vector3 at) =>
            templates.Register(name, obj =>
            {
                obj.Transform.LocalPosition = at;
                Dress(obj, Atlas(NocrathAtlases.Banner), entry);
                obj.Layer = Layout.ReelsLayer;
            });
        templates.Register(BannerTemplate, obj =>
        {
            obj.Transform.LocalPosition = new Vector3(0, Layout.ReelsY, -70);
            FreeGameBanner.Fill(obj, new FreeGameBannerParts
            {
                Name = BannerTemplate,
                Atlas = Atlas(NocrathAtlases.Banner)!,
                PlateTexture = NocrathBannerArt.Banner.Name,
                TextName = "Text",
                TextTexture = NocrathBannerArt.StartText.Name,
                TextPosition = new Vector3(0, 40, -1),
                MakeNumber = banner => SpriteDigitsFactory.Create(BannerValueName, banner, 7, NocrathBannerArt.BannerDigits, 0, d =>
                {
                    // Together with the centring below, a short amount stands in the middle of the
                    // plate instead of filling seven places.
                    d.HideUnusedDigitsFlag = true;
                    d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
                }),
                NumberPosition = new Vector3(0, -45, -1),
            });
            // Comes after Fill, because only children that already exist can receive the layer.
            obj.SetLayerRecursively(Layout.ReelsLayer);
        });
        Still(RoundTextTemplate, NocrathBannerArt.RoundText.Name, RoundDisplayAt);
        // Registered under the stage script's own constant, which BuildStage also assigns to
        // FreeGameRound. The offset places the digits in their slot of the round text and one unit
        // nearer, so they are drawn in front of it.
        templates.Register(NocrathFreeGameScript.RoundDigitsName, obj =>
            Digits(obj, NocrathBannerArt.RoundDigits, 2, RoundDisplayAt + new Vector3(NocrathBannerArt.RoundSlotX, 0, -1), centred: true));
        templates.Register(TotalRoundsTemplate, obj =>
            Digits(obj, NocrathBannerArt.RoundDigits, 2, RoundDisplayAt + new Vector3(NocrathBannerArt.TotalSlotX, 0, -1), centred: true));
    }

    /// <summary>A digit display as the child "Digits" of the template's root, which stands at <paramref name="at"/>.</summary>
    private static void Digits(GameObject obj, Texture2D strip, int places, Vector3 at, bool centred)
    {
        // The root carries the position and the digits hang below it as a child, so moving the
        // root moves the whole display.
        obj.Transform.LocalPosition = at;
        SpriteDigitsFactory.Create("Digits", obj, places, strip, 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            if (centred)
            {
                d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
            }
        });
        obj.SetLayerRecursively(Layout.ReelsLayer);
    }

    private static GameObject SpriteObject(string name, TexAtlasScript? atlas, string texture, Vector3 at, GameObject? parent)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = at;
        Dress(obj, atlas, texture);
        return obj;
    }

    /// <summary>
    /// Adds the sprite only and sets neither layer nor position; callers do that themselves.
    /// </summary>
    private static void Dress(GameObject obj, TexAtlasScript? atlas, string texture)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = texture;
    }

    private static GameObject AnimatedObject(string name, TexAtlasScript? atlas, NocrathStrip strip, Vector3 at, float seconds)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = at;
        Animate(obj, atlas, strip, seconds, 0, running: false);
        return obj;
    }

    /// <summary>A sprite of the strip with its frame animation: once through its frames (or <paramref name="framesToPlay"/> steps, -1 endless).</summary>
    private static void Animate(GameObject obj, TexAtlasScript? atlas, NocrathStrip strip, float seconds, int framesToPlay, bool running)
    {
        // Must come first, as the animation below fetches the sprite component added here.
        Dress(obj, atlas, strip.Name);
        SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = obj.GetComponent<SpriteScript>();
        animation.EndFrameNr = strip.Frames - 1;
        // Steps are one fewer than frames: a strip of 10 frames starts on frame 0 and reaches
        // frame 9 after 9 steps. Other values, -1 included, pass through unchanged.
        animation.NrOfFramesToPlay = framesToPlay != 0 ? framesToPlay : strip.Frames - 1;
        animation.TimePerFrame = seconds;
        animation.RunAtStartFlag = running;
        obj.Layer = Layout.ReelsLayer;
    }

    /// <summary>
    /// An empty object that only holds a position for the stage to read through its transform.
    /// </summary>
    private static Transform Marker(string name, Vector3 at)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = at;
        return obj.Transform;
    }

    /// <summary>
    /// The receiver is the object carrying the game script, which is why the panel is built inside
    /// the script callback in Build.
    /// </summary>
    private static void BuildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.3f, 0.2f, 0.3f), new Color(0.55f, 0.35f, 0.1f), new Color(0.45f, 0.08f, 0.12f), new Color(0.7f, 0.1f, 0.15f), new Color(0.15f, 0.5f, 0.2f)),
        GamePanel.Digits("nocrath/panel-digits", new Color(1, 0.8f, 0.3f)), new Color(0.12f, 0.02f, 0.05f, 0.85f), Color.White);
}
