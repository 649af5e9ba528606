/*
 * Assembles the game's whole object tree in code, in one pass through Build. Templates and atlases
 * come first, since the later steps look them up by name or draw from them; then come the
 * backgrounds, the facade with the reels under it, the win lines and the logo. The game script is
 * created last, and its callback receives the finished objects, so anything it is handed must
 * exist by then. The small helpers at the end make sprites, animations and digit displays for the
 * larger steps. Positions are local to the parent, and a smaller z is nearer the viewer.
 */
using SlotKiosk.Games.Brunzel.Art;
using zyq.server.brunzel;

namespace SlotKiosk.Games.Brunzel;

/// <summary>
/// Builds the Brunzel scene: camera, sounds, atlases, the main and free backgrounds, facade, reels in the object
/// "BrunzelReels", win lines, line selector, logo, the free-game banner, counters and end banner, the templates of
/// ball, wand and glitter, panel and game script.
/// </summary>
public static class BrunzelScene
{
    public const string Name = "Brunzel";

    /// <summary>
    /// Cell is both the row height and the reel symbol's height, and ReelsY is the centre of the
    /// middle row. MaskZ is the depth of the background bands that cover the symbols outside the
    /// window.
    /// </summary>
    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 124, Cell: BrunzelReelScript.Height, ReelsY: 40, Velocity: 2000) { MaskZ = -33 };

    /// <summary>
    /// Taken from the effects art, so that the reel spacing and the pictures drawn for it change
    /// together.
    /// </summary>
    public const int ReelStep = BrunzelEffectsArt.ReelStep;
    public const string WinLineTemplateName = "BrunzelWinLine";
    public const string WildTemplate = "BrunzelWild";
    public const string WandTemplate = "BrunzelWand";
    public const string GlitterTemplate = "BrunzelGlitter";
    public const string ReelsHolderName = "BrunzelReels";
    /// <summary>
    /// The depths run from the background at 500 to the wand at -80, nearest the viewer. The order
    /// carries the picture: mask, lines, frames, glitter, start banner, end banner and wand each
    /// cover the one before.
    /// </summary>
    public const float BackgroundZ = 500, ReelMaskZ = -34, LinesZ = -36, FrameZ = -40, BigFrameZ = -41,
        GlitterZ = -45, BannerZ = -70, EndZ = -72, WandZ = -80;
    public const float LogoY = 420, CounterY = 320, SelectorX = -640;
    /// <summary>
    /// One tag's size plus a gap of 2, the distance by which tags that share a row are stacked.
    /// </summary>
    public const float TagStep = BrunzelEffectsArt.TagSize + 2;
    public const float NrOffset = 24;

    public const int PaytableLayer = GameLayers.Paytable;

    public static readonly Key LineSelectorKey = Key.L;
    public static readonly Vector3 ReelsHolderHome = new(0, 0, 10);

    /// <summary>Objects face along +z: "towards the viewer" is against it.</summary>
    public static readonly Vector3 Forward = new(0, 0, 1);

    public static float WindowTop => Layout.Reels.WindowTop;

    public static float WindowBottom => Layout.Reels.WindowBottom;

    /// <summary>The height of a row's centre, row 0 at the top.</summary>
    public static float RowY(int row) => Layout.ReelsY + (1 - row) * Layout.Cell;

    /// <summary>
    /// The machine goes to the facade as a class name, so the namespace must be part of it;
    /// FullName is not null for an ordinary class.
    /// </summary>
    public static void Build(Scene scene) => Build(scene, typeof(BrunzelGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with chosen stops).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.04f, 0.01f, 0.08f), blackRed: true, GameLayers.Of(Name));
        new GameObject("FadeInOut").AddComponent<FadeInOut>();
        // Both screen templates are registered before the game script is made, because its
        // callback refers to them by name.
        BrunzelPaytableTemplate.Register(EngineCore.Current.Scenes.Templates, PaytableLayer);
        InfoScreenTemplate.Register<BrunzelInfoScript>(EngineCore.Current.Scenes.Templates, BrunzelInfoScript.TemplateName, PaytableLayer, BrunzelInfoScript.Page);
        BrunzelSounds.Create();
        TexAtlasScript symbols = Atlas(BrunzelAtlasArt.Name, BrunzelAtlasArt.Art, BrunzelAtlasArt.GridOf);
        TexAtlasScript effects = Atlas(BrunzelEffectsArt.Name, BrunzelEffectsArt.Art, BrunzelEffectsArt.GridOf);
        Backgrounds backgrounds = BuildBackgrounds();

        // The facade object is also the parent of the reels' holder, so it has to be made before
        // BuildReels.
        GameObject facadeObject = ReelGameScene.Facade<BrunzelLineSet, BrunzelTestMatrixSet>(Name, gamblingMachineTypeName);
        facadeObject.AddComponent<BrunzelMatrixInjection>();
        BuildReels(facadeObject, symbols);
        SpriteScript reelMask = Sprite("ReelMask", effects, BrunzelEffectsArt.Mask, new Vector3(0, Layout.ReelsY, ReelMaskZ));
        BuildWinLines(effects);
        RegisterTemplates(symbols, effects);
        SpriteScript logo = Sprite("Logo", effects, BrunzelEffectsArt.Logo, new Vector3(0, LogoY, Layout.FrontZ));
        // The same frames and pace as LogoFirstFrame, LogoLastFrame and LogoSecondsPerFrame, which
        // PlayLogoAnim writes again before each run; a change here alone lasts only until then.
        Animate(logo, 1, 140, 0.07f);
        // One digit strip serves the start banner, the counter and the end banner. The cache key
        // names the art, so a strip already held under that key is used again instead of being
        // drawn anew.
        Texture2D fgDigits = ArtCache.Shared.GetOrCreate("brunzel/fg-digits", () => DigitStrip.Create("brunzel/fg-digits", 26, 40, new Color(1, 0.85f, 0.35f), outline: Color.Black));

        // The callback fills the script's fields from objects made above. The three Template
        // lookups for wild, wand and glitter need RegisterTemplates to have run, and the panel and
        // the line selector take the script's own object as the receiver of their buttons.
        ReelGameScene.Script<BrunzelReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Layout.Cell, BlackRedRiskTemplates.Screen, BrunzelPaytableTemplate.Name);
            game.InfoScreen = SceneManager.Template(BrunzelInfoScript.TemplateName);
            game.LineSelector = LineSelector(effects, scriptObject);
            game.Logo = logo.GameObject;
            game.reelMask = reelMask;
            (game.background_Top, game.background_bottom, game.fg_Background_Top, game.fg_Background_bottom) = backgrounds;
            game.fg_StartBanner = StartBanner(effects, fgDigits);
            BuildCounter(game, effects, fgDigits);
            BuildEndBanner(game, effects, fgDigits);
            game.wild = SceneManager.Template(WildTemplate);
            game.wand = SceneManager.Template(WandTemplate);
            game.reelGlitter = SceneManager.Template(GlitterTemplate);
            BuildPanel(scriptObject);
        });
        // The camera from the first step is needed again here, to tie the touch input to it.
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>
    /// Build takes this apart by position into four fields of the same type, so swapping two
    /// parameters would still compile but put the wrong picture into a field.
    /// </summary>
    private readonly record struct Backgrounds(GameObject MainTop, GameObject MainBottom, GameObject FreeTop, GameObject FreeBottom);

    /// <summary>
    /// The object stays inactive while its atlas component is added and filled, and is switched on
    /// only once the grid entries are complete.
    /// </summary>
    private static TexAtlasScript Atlas(string name, PaintedAtlas art, Func<string, (int, int, int)?> gridOf)
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.FillGrid(obj.AddComponent<TexAtlasScript>(), art, gridOf);
        obj.SetActive(true);
        return atlas;
    }

    /// <summary>
    /// A top and a bottom half for each game; the free ones in front, transparent in the main game. Each half is drawn
    /// again, with its own material, in front of the reels beyond the window, so the rolling symbols vanish there.
    /// </summary>
    private static Backgrounds BuildBackgrounds()
    {
        GameObject Half(string name, Texture2D texture, bool top, float z, float alpha)
        {
            // Each half is as wide as the screen and half as high, meeting its partner at y = 0:
            // the top one spans 0 to h, the bottom one -h to 0.
            float w = Screen.Width, h = Screen.Height / 2f;
            MeshRenderer half = SceneQuads.Quad(name, texture, w, h, new Vector3(0, top ? h / 2 : -h / 2, z), null, new Color(1, 1, 1, alpha));
            // The band covers only the part of its half beyond the window: from the window's top
            // up to h, or from -h up to the window's bottom.
            float lower = top ? WindowTop : -h, upper = top ? h : WindowBottom;
            // Turns the band's edges into texture heights from 0 to 1 within its half, so that the
            // band repeats exactly the strip behind it. With h = 500 and a window top of 200, the
            // top band runs from 200 / 500 = 0.4 to 1; with a window bottom of -100, the bottom
            // one runs from 0 to 400 / 500 = 0.8.
            float v0 = top ? (lower) / h : (lower + h) / h, v1 = top ? upper / h : (upper + h) / h;
            // The free game's band stands half a unit nearer than the main one, at -33.5 against
            // -33, so it covers the main band once it is opaque. Both stay behind the reel mask at
            // -34.
            MeshRenderer band = SceneQuads.Quad(name + " band", texture, w, upper - lower, new Vector3(0, (lower + upper) / 2, Layout.MaskZ + (z < BackgroundZ ? -0.5f : 0)));
            // The mesh made by Quad is replaced by one that shows only the slice from v0 to v1;
            // without it the whole picture would be squeezed into the band.
            band.GetComponent<MeshFilter>()!.SharedMesh = QuadMesh.Create(w, upper - lower, new Rect(0, v0, 1, v1 - v0));
            // Sharing the half's material makes the band take on the same alpha, so fading a
            // background fades its band with it.
            band.SharedMaterial = half.SharedMaterial;
            // The band was placed in scene coordinates, while its half is centred at h / 2 or -h /
            // 2; keeping the world pose stops the new parent from shifting it.
            band.GameObject.Transform.SetParent(half.Transform, keepWorldPose: true);
            return half.GameObject;
        }
        return new Backgrounds(
            Half("background_Top", BrunzelSceneryArt.MainTop, true, BackgroundZ, 1),
            Half("background_bottom", BrunzelSceneryArt.MainBottom, false, BackgroundZ, 1),
            Half("fg_Background_Top", BrunzelSceneryArt.FreeTop, true, BackgroundZ - 1, 0),
            Half("fg_Background_bottom", BrunzelSceneryArt.FreeBottom, false, BackgroundZ - 1, 0));
    }

    /// <summary>One template per symbol, named as the model names it; the reels stand in "BrunzelReels", 147 apart.</summary>
    private static void BuildReels(GameObject parent, TexAtlasScript atlas)
    {
        foreach (ReelSymbol symbol in BrunzelConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            // The template carries the model's symbol name, and the same names go to the reel
            // template below, so the two lists must agree.
            ReelGameScene.RegisterSymbolTemplate(name, obj =>
            {
                SpriteScript sprite = ReelGameScene.SymbolSprite(obj, atlas, null, name, "");
                // The HAT rests on a frame of its own; the other symbols share one rest frame.
                sprite.FrameNr = name == "HAT" ? BrunzelAtlasArt.HatRestFrame : BrunzelAtlasArt.RestFrame;
                SpriteFrameAniScript animation = obj.GetComponent<SpriteFrameAniScript>()!;
                animation.FrameAniName = null;
                animation.TimePerFrame = 0.05f;
                animation.NrOfFramesToPlay = 0;
                // The HAT's animation ends on the frame just before its rest frame, the others' on
                // the last of their SymbolFrames, counted from 0.
                animation.EndFrameNr = (name == "HAT" ? BrunzelAtlasArt.HatRestFrame : BrunzelAtlasArt.SymbolFrames) - 1;
                obj.AddComponent<BrunzelSymbolScript>();
                obj.Layer = Layout.ReelsLayer;
            });
        }
        ReelGameScene.RegisterReelTemplate<BrunzelReelScript>(Layout.Reels,
            BrunzelConfiguration.SYMBOLS.Select(s => s.Name));
        var holder = new GameObject(ReelsHolderName, parent);
        holder.Transform.LocalPosition = ReelsHolderHome;
        holder.Layer = Layout.ReelsLayer;
        // The reels are centred on the holder: with a step of 147 the five stand at -294, -147, 0,
        // 147 and 294.
        ReelGameScene.Reels<BrunzelReelsScript>(holder, Layout.Reels,
            reels => reels.Xpositions = [.. Enumerable.Range(0, 5).Select(i => (i - 2) * ReelStep)]);
    }

    /// <summary>The ten lines over the window, their tags beside it stacked by the row they start or end on, the big frame.</summary>
    private static void BuildWinLines(TexAtlasScript effects)
    {
        WinLineTemplate.Register<BrunzelWinLineScript>(EngineCore.Current.Scenes.Templates, WinLineTemplateName, Layout.ReelsLayer);
        var linesObject = new GameObject("WinLines");
        // The object is switched on at the end of the method, when the fields of its component
        // have been filled.
        linesObject.SetActive(false);
        linesObject.Layer = Layout.ReelsLayer;
        linesObject.Transform.LocalPosition = new Vector3(0, 0, LinesZ);
        BrunzelWinLinesScript lines = linesObject.AddComponent<BrunzelWinLinesScript>();
        LineData[] data = BrunzelConfiguration.PAY_LINES;
        lines.WinLine = SceneManager.Template(WinLineTemplateName);
        lines.WinLineTexAtlas = effects;
        lines.XposOffset = 0;
        lines.YposOffset = Layout.ReelsY;
        // Five reel steps and 20 more, so a line reaches 10 past the outer steps on each side if
        // it is centred: 5 * 147 + 20 = 755 for a step of 147.
        lines.WinLineTexWidth = ReelStep * 5 + 20;
        lines.NrOffset = NrOffset;
        // The positions, materials and both tag offsets are parallel arrays in the order of
        // PAY_LINES. The material names count from 1, so index 0 takes the name ending in 1.
        lines.WinLinePos = WinLineArt.Positions(data, Layout.Cell);
        lines.WinLineMaterial = [.. data.Select((_, i) => BrunzelEffectsArt.LinePrefix + (i + 1))];
        // TagY gives a height in the scene, but the offset is measured from the line's own centre,
        // so ReelsY and that centre are taken off. For a line starting on row 0, RowY is 40 + 126
        // = 166; less 40 leaves 126, to which the stacking is added and from which the line's
        // centre is subtracted.
        lines.WinTagLeftOffset = [.. data.Select((line, i) => TagY(data, i, 0) - Layout.ReelsY - WinLineArt.LineCentreY(line, Layout.Cell))];
        // The right tag looks at the last point of the line, where the left one looks at the
        // first.
        lines.WinTagRightOffset = [.. data.Select((line, i) => TagY(data, i, line.Points.Count - 1) - Layout.ReelsY - WinLineArt.LineCentreY(line, Layout.Cell))];
        var tags5 = new GameObject("line5Tags", linesObject);
        // The parent already stands at LinesZ, so that depth is subtracted to land on FrontZ. The
        // big frame below does the same: -41 + 36 = -5 under a parent at -36.
        tags5.Transform.LocalPosition = new Vector3(SelectorX, Layout.ReelsY - 70, Layout.FrontZ - LinesZ);
        SceneQuads.Text("line5Tags text", "Linien 1-5", 24, Vector3.Zero, new Color(1, 0.85f, 0.35f), tags5);
        // on the reels' layer with its line selector, so the black/red screen leaves it out with them
        tags5.SetLayerRecursively(linesObject.Layer);
        lines.line5Tags = tags5;
        SpriteScript big = Sprite("bigFrame", effects, BrunzelEffectsArt.BigFramePrefix + "5er", new Vector3(0, Layout.ReelsY, BigFrameZ - LinesZ), linesObject);
        // Runs over the frames 0 to BigFrameFrames - 1 and back again.
        Animate(big, 0, BrunzelEffectsArt.BigFrameFrames - 1, 0.1f, pingPong: true);
        lines.bigFrame = big.GameObject;
        linesObject.SetActive(true);
    }

    /// <summary>The height of a line's tag at one end: its row, moved by its place among the lines ending on that row there.</summary>
    private static float TagY(LineData[] lines, int index, int point) =>
        RowY(lines[index].Points[point].Y) + LineTagSpread.Above(lines, lines[index], atEnd: point != 0, TagStep);

    /// <summary>The ball, wand and glitter templates, made anew at every load: their atlases belong to this scene.</summary>
    private static void RegisterTemplates(TexAtlasScript symbols, TexAtlasScript effects)
    {
        // Registration only stores the recipes under their names; Build fetches the templates by
        // those names for the game script afterwards.
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        templates.Register(WildTemplate, root =>
        {
            SpriteScript sprite = AddSprite(root, symbols, BrunzelAtlasArt.MiddlePrefix + "BALL");
            Animation(root, sprite, 0, BrunzelAtlasArt.MiddleOpenEnd, 0.05f).NrOfFramesToPlay = 15;
            root.Layer = Layout.ReelsLayer;
        });
        templates.Register(WandTemplate, root =>
        {
            SpriteScript sprite = AddSprite(root, effects, BrunzelEffectsArt.WandPrefix + 1);
            SpriteFrameAniScript animation = Animation(root, sprite, 0, BrunzelEffectsArt.WandFrames - 1, 0.05f);
            WandScript wandScript = root.AddComponent<WandScript>();
            // The wand's picture is split over several atlas entries, numbered from 1. WandScript
            // gets all their names in order, together with the sprite and animation it works on,
            // and the sprite starts on the first.
            wandScript.anim = [.. Enumerable.Range(1, BrunzelEffectsArt.WandSegments).Select(i => BrunzelEffectsArt.WandPrefix + i)];
            wandScript.sprite = sprite;
            wandScript.animScript = animation;
            root.Layer = Layout.ReelsLayer;
        });
        templates.Register(GlitterTemplate, root =>
        {
            SpriteScript sprite = AddSprite(root, effects, BrunzelEffectsArt.Glitter);
            // Going from frame 0 to the last takes one step fewer than there are frames, the same
            // count PlayLogoAnim uses for its 140 - 1.
            Animation(root, sprite, 0, BrunzelEffectsArt.GlitterFrames - 1, 0.06f).NrOfFramesToPlay = BrunzelEffectsArt.GlitterFrames - 1;
            root.Layer = Layout.ReelsLayer;
        });
    }

    /// <summary>
    /// Makes the switch for 5 and 10 lines as a sprite with a collider and a button. The button
    /// reports to the receiver under LineSelectorButton, the name OnOwnButton compares with, so
    /// both must use the constant. The object is inactive while the button is set up, and the
    /// collider is fitted last, when the sprite has been applied.
    /// </summary>
    private static SpriteScript LineSelector(TexAtlasScript effects, GameObject receiver)
    {
        SpriteScript sprite = Sprite(BrunzelReelGameScript.LineSelectorButton, effects, BrunzelEffectsArt.LineSelector, new Vector3(SelectorX, Layout.ReelsY, Layout.FrontZ));
        GameObject obj = sprite.GameObject;
        obj.SetActive(false);
        obj.AddComponent<BoxCollider>();
        OnButtonScript button = obj.AddComponent<OnButtonScript>();
        button.ButtonName = BrunzelReelGameScript.LineSelectorButton;
        button.Key = LineSelectorKey;
        button.OnButtonObj.Add(receiver);
        obj.SetActive(true);
        sprite.Apply();
        sprite.SetBoxColliderBounds();
        return sprite;
    }

    /// <summary>
    /// Makes the banner that announces the free games and leaves it hidden, with its number
    /// switched off as well, so whoever shows the banner must also switch on the number if it is
    /// wanted.
    /// </summary>
    private static FreeGameBanner StartBanner(TexAtlasScript effects, Texture2D digits)
    {
        FreeGameBanner banner = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "fg_StartBanner",
            Atlas = effects,
            PlateTexture = BrunzelEffectsArt.BannerPrefix + 6,
            TextName = "fg_StartBannerText",
            TextTexture = BrunzelEffectsArt.BannerText,
            MakeNumber = root => SpriteDigitsFactory.Create("fg_StartBannerNumber", root, 2, digits, 0, d => d.HideUnusedDigitsFlag = true),
        });
        banner.Transform.LocalPosition = new Vector3(0, Layout.ReelsY, BannerZ);
        banner.Number?.GameObject.SetActive(false);
        // The layer is set after the parts exist, since it reaches only the children already
        // there.
        banner.GameObject.SetLayerRecursively(Layout.ReelsLayer);
        banner.Hide();
        return banner;
    }

    /// <summary>The counter plate above the reels: "Spiel n von m", the balls below; a <see cref="FreeGameCounter"/> on it.</summary>
    private static void BuildCounter(BrunzelReelGameScript game, TexAtlasScript effects, Texture2D digits)
    {
        SpriteScript plate = Sprite("fgGameVon", effects, BrunzelEffectsArt.CounterPlate, new Vector3(0, CounterY, Layout.FrontZ));
        GameObject root = plate.GameObject;
        // The three displays are children of the plate, so switching the plate on or off takes
        // them along; z -0.1 keeps them just in front of it.
        game.currentRound = Digits("currentRound", root, digits, 3, new Vector3(-12, 22, -0.1f));
        game.totalRounds = Digits("totalRounds", root, digits, 3, new Vector3(120, 22, -0.1f));
        game.wildCount = Digits("wildCount", root, digits, 3, new Vector3(60, -27, -0.1f));
        FreeGameCounter counter = root.AddComponent<FreeGameCounter>();
        // The counter is given its displays by object name, so these strings must match the names
        // passed to Digits above.
        counter.RoundDigitsName = "currentRound";
        counter.TotalDigitsName = "totalRounds";
        root.SetLayerRecursively(Layout.ReelsLayer);
        root.SetActive(false);
        game.fgGameVon = counter;
    }

    /// <summary>
    /// Makes the end banner in its starting state: the root and the text are off and the plate is
    /// scaled to nothing. Activating the root therefore shows neither plate nor text until the
    /// plate is scaled up and the text switched on.
    /// </summary>
    private static void BuildEndBanner(BrunzelReelGameScript game, TexAtlasScript effects, Texture2D digits)
    {
        var root = new GameObject("FGEnd_Object");
        root.Transform.LocalPosition = new Vector3(0, Layout.ReelsY, EndZ);
        SpriteScript plate = Sprite("EndBanner", effects, BrunzelEffectsArt.EndPlate, Vector3.Zero, root);
        plate.Transform.LocalScale = Vector3.Zero;
        SpriteScript text = Sprite("EndBanner1", effects, BrunzelEffectsArt.EndLost, new Vector3(0, 40, -1), root);
        text.GameObject.SetActive(false);
        game.FG_WinDigits = Digits("FG_WinDigits", root, digits, 7, new Vector3(0, -90, -1));
        // the series' win centred under the banner's text, however many places it takes, and as large as a display's
        game.FG_WinDigits.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
        game.FG_WinDigits.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        root.SetLayerRecursively(Layout.ReelsLayer);
        root.SetActive(false);
        game.FGEnd_Object = root;
    }

    /// <summary>
    /// Makes a display whose unused places stay hidden but which keeps at least one digit: in three
    /// places 7 shows as 7, and 0 still shows as 0.
    /// </summary>
    private static SpriteDigitsScript Digits(string name, GameObject parent, Texture2D digits, int places, Vector3 at)
    {
        SpriteDigitsScript display = SpriteDigitsFactory.Create(name, parent, places, digits, 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            d.ShowMinDigits = 1;
        });
        display.Transform.LocalPosition = at;
        return display;
    }

    /// <summary>
    /// Makes a sprite on an object of its own, on the reels' layer, and applies it at once. The
    /// position is local, so a caller that passes a parent must give the offset from it and not the
    /// place in the scene.
    /// </summary>
    private static SpriteScript Sprite(string name, TexAtlasScript atlas, string texture, Vector3 position, GameObject? parent = null)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Layer = Layout.ReelsLayer;
        SpriteScript sprite = AddSprite(obj, atlas, texture);
        sprite.Apply();
        return sprite;
    }

    /// <summary>
    /// Only sets the atlas and the texture name; applying the sprite is left to the caller. The
    /// templates use it directly on their root object.
    /// </summary>
    private static SpriteScript AddSprite(GameObject obj, TexAtlasScript atlas, string texture)
    {
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = atlas;
        sprite.TextureName = texture;
        return sprite;
    }

    /// <summary>
    /// Sets up an animation on a finished sprite's own object, with the frame count at 0; templates
    /// that need a count call Animation and set it themselves.
    /// </summary>
    private static void Animate(SpriteScript sprite, int begin, int end, float secondsPerFrame, bool pingPong = false)
    {
        SpriteFrameAniScript animation = Animation(sprite.GameObject, sprite, begin, end, secondsPerFrame);
        animation.PingPongFrameAniModeFlag = pingPong;
        animation.NrOfFramesToPlay = 0;
    }

    /// <summary>
    /// Adds the animation and points it at the sprite it drives. Both frame numbers are the first
    /// and last frame themselves, so callers with n frames from 0 pass n - 1. The frame count is
    /// left for the caller to set.
    /// </summary>
    private static SpriteFrameAniScript Animation(GameObject obj, SpriteScript sprite, int begin, int end, float secondsPerFrame)
    {
        SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = sprite;
        animation.BeginFrameNr = begin;
        animation.EndFrameNr = end;
        animation.TimePerFrame = secondsPerFrame;
        return animation;
    }

    /// <summary>
    /// The panel's buttons report to the receiver, which is the game script's object, so the panel
    /// can only be built inside the script's callback.
    /// </summary>
    private static void BuildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.3f, 0.2f, 0.4f), new Color(0.55f, 0.35f, 0.1f), new Color(0.3f, 0.15f, 0.6f), new Color(0.65f, 0.15f, 0.35f),
            new Color(0.15f, 0.5f, 0.3f)),
        GamePanel.Digits("brunzel/panel-digits", new Color(1, 0.85f, 0.35f)), new Color(0.06f, 0.01f, 0.12f, 0.85f), new Color(1, 0.85f, 0.5f));
}
