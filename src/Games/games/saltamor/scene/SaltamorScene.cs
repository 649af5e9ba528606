/*
 * Builds the Saltamor scene in code, from the camera and backdrops to the panel. The order
 * matters: templates are registered by name before the objects that use them, and the game script
 * comes last because its callback collects references to what was built before. Layout supplies
 * the shared cell size, window edges, depths and layers, and a smaller z stands nearer the viewer.
 * The free-game backdrop and the banner are built complete but hidden, for the game script and its
 * holder to show later.
 */
using SaltamorFrontend;
using SaltamorFrontend.Art;
using zyq.server.Saltamor;

namespace SaltamorFrontend;

/// <summary>
/// Builds the Saltamor game scene: camera, sounds, atlas, the main and free-game backdrops with the free-game
/// number, facade, reels, win lines, the frozen Men's parent and template, the banner, panel and game script.
/// </summary>
public static class SaltamorScene
{
    public const string Name = "Saltamor";

    /// <summary>
    /// The measures that the reels, masks, lines, banner and panel are all placed by. MaskZ is the
    /// depth of the main backdrop's bands, and FreeMaskZ and RimZ have to stay in front of it.
    /// </summary>
    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 120, Cell: SaltamorAtlasArt.CellSize, ReelsY: 70, Velocity: 2400) { MaskZ = -45 };

    public const string WinLineTemplateName = "SaltamorWinLine";
    /// <summary>
    /// A template of its own, so a frozen Man can be made apart from the reel strips; buildReels
    /// registers it and Build looks it up.
    /// </summary>
    public const string FrozenManTemplate = "SaltamorFrozenMan";
    public const string GlowName = "Glow";
    /// <summary>
    /// Stacked towards the viewer from MaskZ at -45: the free games' bands at -46 cover the main
    /// ones, the frame's rims at -47 cover both, and the banner at -80 covers them all.
    /// </summary>
    public const float FreeMaskZ = -46, RimZ = -47, BannerZ = -80;
    /// <summary>
    /// Used both to name the digit objects and to tell the FreeGameCounter which names to look for,
    /// so the two uses must stay the same.
    /// </summary>
    public const string RoundDigitsName = "CurntFreeRound", TotalDigitsName = "FreeRoundsTotal";

    public const int PaytableLayer = GameLayers.Paytable;

    /// <summary>Where the free-game number stands: left of the reels.</summary>
    public static readonly Vector3 FreeGameNumberPosition = new(-735, 150, Layout.FrontZ);
    public static void Build(Scene scene) => Build(scene, typeof(SaltamorGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name.</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.1f, 0.02f, 0.03f), blackRed: true, GameLayers.Of(Name));
        // Registered before the game script is given this template's name in UseScreens.
        SaltamorPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        SaltamorSounds.Create();
        // One object carries both the texture atlas and the animation container; buildReels and
        // the game script fetch them from it.
        GameObject atlasObject = SaltamorAtlas.Create();

        ReelGameScene.Background(SaltamorArt.Background);
        MeshRenderer frame = ReelGameScene.ReelFrame(SaltamorArt.ReelFrame, Layout);
        // The two bands repeat the backdrop picture above and below the window, in front of the
        // reels, so symbols rolling outside the window are hidden.
        ReelGameScene.BackdropBand("Window top", SaltamorArt.Background, Layout.Reels.WindowTop, Screen.Height / 2f, Layout.MaskZ, Layout.ReelsLayer);
        ReelGameScene.BackdropBand("Window bottom", SaltamorArt.Background, -Screen.Height / 2f, Layout.Reels.WindowBottom, Layout.MaskZ, Layout.ReelsLayer);
        // Drawn again in front of the bands, which would otherwise cover the frame's edges at the
        // top and bottom of the window.
        ReelGameScene.FrameRims(frame, Layout.Reels.WindowTop, Layout.Reels.WindowBottom, RimZ);
        GameObject freeGameBg = buildFreeGameBackdrop();
        SceneQuads.Text("Title", "Saltamor", 72, new Vector3(0, 455, Layout.FrontZ), SaltamorArt.Gold);

        GameObject facadeObject = ReelGameScene.Facade<SaltamorLineSet, SaltamorTestMatrixSet>(Name, gamblingMachineTypeName);
        buildReels(facadeObject, atlasObject);
        buildWinLines();
        var frozenParent = new GameObject("FreezSymbols");
        frozenParent.Layer = Layout.ReelsLayer;
        SaltamorBannerScript banner = buildBanner();

        // The reels, lines, banner and backdrop already exist here, so the callback can hand them
        // all to the game script.
        ReelGameScene.Script<SaltamorReelGameScript>((game, scriptObject) =>
        {
            FrameAniContainerScript animations = atlasObject.GetComponent<FrameAniContainerScript>()!;
            game.UseScreens(Layout.Cell, BlackRedRiskTemplates.Screen, SaltamorPaytableTemplate.Name);
            // All five kinds share one container, so ContainerOf returns the same object for each
            // of them; what differs is the animation name each symbol was built with.
            game.manContainer = game.bullContainer = game.guitarContainer = game.hatContainer = game.roseContainer = animations;
            game.mBanner = banner;
            // The backdrop is switched off by now, so the search must include inactive objects.
            // Without that the counter would be null and SetCurntFreeRound would silently do
            // nothing.
            game.mFreeGameCounter = freeGameBg.GetComponentInChildren<FreeGameCounter>(includeInactive: true);
            game.mCurntFreeRound = game.mFreeGameCounter?.GetComponentInChildren<SpriteDigitsScript>(includeInactive: true);
            // Needs buildReels to have run, as that is where the template is registered.
            game.mManSymbol = SceneManager.Template(FrozenManTemplate);
            game.mFreezSymbolParent = frozenParent.Transform;
            // Set by buildWinLines above; earlier there would be no instance to take.
            game.winLines = SaltamorWinLinesScript.Instance;
            // The holder fades this backdrop on the game script's scheduler, or switches it on at
            // once on a restore.
            SaltamorReelGameUiHolderScript holder = scriptObject.AddComponent<SaltamorReelGameUiHolderScript>();
            holder.mFreeGameBg = freeGameBg.Transform;
            game.mUiHolder = holder;
            buildPanel(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>The free games' night over the main backdrop, its own bands round the window and the free-game number; hidden.</summary>
    private static GameObject buildFreeGameBackdrop()
    {
        // Everything of the free games hangs under this one root, so showing, hiding or fading it
        // takes the picture, bands and number together.
        var root = new GameObject("FreeGameBg");
        SceneQuads.Quad("Night", SaltamorArt.FreeGameBackground, Screen.Width, Screen.Height, new Vector3(0, 0, 450), root);
        // One unit in front of the main bands; at the same depth the two pictures would compete
        // for the same place.
        ReelGameScene.BackdropBand("Night top", SaltamorArt.FreeGameBackground, Layout.Reels.WindowTop, Screen.Height / 2f, FreeMaskZ, Layout.ReelsLayer)
            .Transform.SetParent(root.Transform);
        ReelGameScene.BackdropBand("Night bottom", SaltamorArt.FreeGameBackground, -Screen.Height / 2f, Layout.Reels.WindowBottom, FreeMaskZ, Layout.ReelsLayer)
            .Transform.SetParent(root.Transform);
        var number = new GameObject("FreeGameNumber", root);
        number.Transform.LocalPosition = FreeGameNumberPosition;
        SceneQuads.Quad("Label", SaltamorArt.FreeGameLabel, 300, 54, new Vector3(0, 60, 0), number);
        var round = new GameObject(RoundDigitsName, number);
        round.Transform.LocalPosition = new Vector3(0, -20, -0.1f);
        // Two digits are enough for the ten rounds; the unused one is hidden, so round 7 reads
        // "7".
        SpriteDigitsFactory.Create("Digits", round, 2, SaltamorBannerArt.Digits, 0, d => d.HideUnusedDigitsFlag = true);
        // painted, so it fades with the rest of the free games' night
        SceneQuads.Quad("Total label", SaltamorArt.FreeGameTotalLabel, 120, 48, new Vector3(0, -95, 0), number);
        var total = new GameObject(TotalDigitsName, number);
        // its two digits centred under the label, as the one digit of a round stands
        total.Transform.LocalPosition = new Vector3(SaltamorBannerArt.DigitWidth / 2f, -165, -0.1f);
        SpriteDigitsFactory.Create("Digits", total, 2, SaltamorBannerArt.Digits, 0, d => d.HideUnusedDigitsFlag = true);
        // The names are given before the first numbers, so the counter knows its two displays by
        // the time it has to fill them.
        FreeGameCounter counter = number.AddComponent<FreeGameCounter>();
        counter.RoundDigitsName = RoundDigitsName;
        counter.TotalDigitsName = TotalDigitsName;
        counter.SetRound(1);
        // a series is always the same length: nothing adds to it
        counter.SetTotal(SaltamorConstants.MAX_FREE_ROUNDS);
        // Done after every child is in place, since objects added later would miss the layer.
        root.SetLayerRecursively(Layout.ReelsLayer);
        root.SetActive(false);
        return root;
    }

    /// <summary>One template per symbol with its glow as child 0, the frozen Man's template, and the reel template.</summary>
    private static void buildReels(GameObject parent, GameObject atlasObject)
    {
        TexAtlasScript atlas = atlasObject.GetComponent<TexAtlasScript>()!;
        FrameAniContainerScript animations = atlasObject.GetComponent<FrameAniContainerScript>()!;
        foreach (ReelSymbol symbol in SaltamorConfigration.ReelSymbols)
        {
            string name = symbol.Name;
            // The symbol's name serves three times: as template name, as texture and animation
            // name, and in the reel template's list below.
            ReelGameScene.RegisterSymbolTemplate(name, obj => buildSymbol(obj, name, atlas, animations));
        }
        ReelGameScene.RegisterSymbolTemplate(FrozenManTemplate, obj =>
        {
            buildSymbol(obj, SaltamorConfigration.Man.Name, atlas, animations);
            // The object takes the Man's name although its template has another, so code that
            // tells symbols by object name sees a Man.
            obj.Name = SaltamorConfigration.Man.Name;
        });
        // Lists only the ReelSymbols, so the frozen Man's template never comes onto a strip.
        ReelGameScene.RegisterReelTemplate<SaltamorReelScript>(Layout.Reels,
            SaltamorConfigration.ReelSymbols.Select(s => s.Name));
        ReelGameScene.Reels<SaltamorReelsScript>(parent, Layout.Reels);
    }

    /// <summary>
    /// Shared by the reel symbols and the frozen Man, so a change here reaches both.
    /// </summary>
    private static void buildSymbol(GameObject obj, string name, TexAtlasScript atlas, FrameAniContainerScript animations)
    {
        // The Man alone has a dance texture, an animation name of his own and an extra script; the
        // others use their name as texture and add WinSuffix for the win animation.
        bool man = name == SaltamorConfigration.Man.Name;
        string texture = man ? SaltamorAtlasArt.ManDance : name;
        ReelGameScene.SymbolSprite(obj, atlas, animations, texture, man ? SaltamorManAnimScript.SLQ_MAN : name + SaltamorAtlas.WinSuffix);
        var glow = new GameObject(GlowName, obj);
        SpriteScript glowSprite = glow.AddComponent<SpriteScript>();
        glowSprite.TextureAtlas = atlas;
        glowSprite.TextureName = name == SaltamorConfigration.Bull.Name ? SaltamorAtlasArt.BullGlow : SaltamorAtlasArt.RedGlow;
        // Half a unit behind the symbol, so the glow shows round it and doesn't cover it.
        glow.Transform.LocalPosition = new Vector3(0, 0, 0.5f);
        glow.SetActive(false);
        obj.AddComponent<SaltamorSymbolScript>();
        if (man)
        {
            obj.AddComponent<SaltamorManAnimScript>();
        }
        obj.SetLayerRecursively(Layout.ReelsLayer);
    }

    /// <summary>The ten lines: straight ones on their rows, the others centred on the window; tags in slots beside their rows.</summary>
    private static void buildWinLines()
    {
        WinLineTemplate.Register<SaltamorWinLineScript>(EngineCore.Current.Scenes.Templates, WinLineTemplateName, Layout.ReelsLayer);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("SaltamorWinLinesAtlas", SaltamorWinLinesArt.Create());
        ReelGameScene.WinLines<SaltamorWinLinesScript, SaltamorWinLineScript>(Layout.ReelsLayer, Layout.ReelsY, WinLineTemplateName, atlas, SaltamorWinLinesArt.LineWidth, lines =>
        {
            // The lines are centred one cell above ReelsY; the cast drops any fraction.
            lines.OffsetToCenter = (int)(Layout.ReelsY + Layout.Cell);
            lines.NrOffsetY = 0;
            // Positions and tags are both made from PayLines in its own order, so entry n of each
            // belongs to the same line.
            lines.WinLinePos = WinLineArt.Positions(SaltamorConfigration.PayLines, Layout.Cell);
            lines.LineTagPosition = [.. SaltamorConfigration.PayLines.Select(tagOf)];
        });
    }

    /// <summary>
    /// Each row's tags stand in slots one above the other: on the top row lines 2, 4, 10, 6, on the middle row 8, 1, 9,
    /// on the bottom row 7, 3, 5. Lines 6 and 7 end on the other outer row, where their mirrored right tags take the
    /// slots the other lines leave free.
    /// </summary>
    private static Vector2 tagOf(LineData line)
    {
        // The height of a tag plus a gap of 2 units.
        float slot = SaltamorWinLinesArt.TagSize + 2;
        float offset = line.LineNumber switch
        {
            2 or 7 => 1.5f, 4 or 3 => 0.5f, 10 or 5 => -0.5f, 6 => -1.5f,
            8 => 1, 9 => -1,
            _ => 0,
        } * slot;
        // The line's first point decides the row: row 0 gives one cell up, row 1 gives 0 and row 2
        // one cell down.
        float rowY = (1 - line.Points[0].Y) * Layout.Cell;
        // Left of the line by half its width, half a tag and a gap of 4; a width of 1000 and a tag
        // of 40 would give -524.
        float x = -(SaltamorWinLinesArt.LineWidth / 2f + SaltamorWinLinesArt.TagSize / 2f + 4);
        // The line's own centre is subtracted because the tag is measured from it; otherwise the
        // tag of a line not centred on the window would slip off its row.
        return new Vector2(x, rowY + offset - WinLineArt.LineCentreY(line, Layout.Cell));
    }

    /// <summary>The banner: its picture on the framework's banner plate, the Bull emblem above, the win's digits below.</summary>
    private static SaltamorBannerScript buildBanner()
    {
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("SaltamorBannerAtlas", SaltamorBannerArt.Create());
        FreeGameBanner banner = FreeGameBanner.Create(new FreeGameBannerParts
        {
            Name = "Banner",
            Atlas = atlas,
            PlateTexture = SaltamorConstants.SLQ_SOF_BANNER,
            TextName = "Emblem",
            TextTexture = SaltamorBannerArt.Emblem,
            TextPosition = new Vector3(0, SaltamorBannerArt.Height / 2f, -0.1f),
            MakeNumber = root => SpriteDigitsFactory.Create("WinAmount", root, 7, SaltamorBannerArt.Digits, 0,
                d => (d.HideUnusedDigitsFlag, d.Xalign) = (true, SpriteDigitsScript.Xalignments.ALIGN_CENTER)),
            NumberPosition = SaltamorBannerArt.DigitsPosition,
        });
        // At the reels' height, and far enough forward to cover the rims and both sets of bands.
        banner.Transform.LocalPosition = new Vector3(0, Layout.ReelsY, BannerZ);
        SaltamorBannerScript script = banner.GameObject.AddComponent<SaltamorBannerScript>();
        // The script gets the plate and digits it has to change; an end banner with a win puts its
        // total into these seven places.
        script.mBannerBg = banner.Plate;
        script.mWinAmountDigits = banner.Number;
        banner.GameObject.SetLayerRecursively(Layout.ReelsLayer);
        // Stays hidden until the game script calls ShowBannerScreen.
        banner.Hide();
        return script;
    }

    /// <summary>
    /// The receiver is the game script's object, which is why the panel is built inside the
    /// callback, where that object exists.
    /// </summary>
    private static void buildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.35f, 0.25f, 0.2f), new Color(0.6f, 0.4f, 0.1f), new Color(0.55f, 0.08f, 0.1f), new Color(0.75f, 0.15f, 0.15f),
            new Color(0.1f, 0.55f, 0.2f)),
        GamePanel.Digits("saltamor/digits", SaltamorArt.Gold), new Color(0.12f, 0.03f, 0.04f, 0.85f), Color.White);
}
