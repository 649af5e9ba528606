/*
 * Builds the whole Quasmir scene in code through one entry point, Build, which goes from camera
 * and layer names to sounds, atlas and templates and then to the objects that use them. The order
 * matters: templates are looked up by name only after RegisterTemplates has run, and the helpers
 * write the objects they make into fields of the QuasmirReelGameScript, which must therefore exist
 * first. Objects whose scripts need filled fields are built inactive and switched on last. The
 * constants and vectors at the top place everything, and the reel script reads the figure's
 * positions from them too.
 */
using SlotKiosk.Games.Quasmir.Art;
using zyq.server.Quasmir;

namespace SlotKiosk.Games.Quasmir;

/// <summary>
/// Builds the Quasmir game scene: camera, sounds, facade, the reels on the left with the Tarnex arrows and the table
/// of steps below them, the five towers with their values and the jackpot row on the right, the win lines, the
/// Quasmir figure and its flying digits, the panel and the game script.
/// </summary>
public static class QuasmirScene
{
    /// <summary>
    /// Serves as layout name and as the facade's GameName, so a change here reaches both.
    /// </summary>
    public const string Name = "Quasmir";

    /// <summary>
    /// Must stay above the other static fields that use it: C# initialises static fields in textual
    /// order, so a field placed before this one would compute its value from a layout not yet set.
    /// </summary>
    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 114, Cell: 140, ReelsY: 140, Velocity: 2400) { MaskZ = -45 };

    /// <summary>
    /// The centre of the reel block, which is the middle of reel 2. With 140-wide cells the five
    /// reels cover x -770 to -70, leaving the right half of the screen to the towers.
    /// </summary>
    public const float ReelsX = -420;
    /// <summary>
    /// The shared centre line of the Tarnex display, the step table and the jackpot buttons, so
    /// moving it moves the three together.
    /// </summary>
    public const float RowY = -170;
    /// <summary>
    /// The foot of the tower shafts. Step values and top displays are measured upwards from here,
    /// the symbols and per-win values 30 below it, so the towers move as a whole.
    /// </summary>
    public const float TowerBaseY = -100;
    // the jackpot row stands inside the tower window, below its top rim
    public const float JackpotX = 480, JackpotY = 415;
    /// <summary>
    /// This and the next three names are the keys for both registering and fetching a template;
    /// using the constant in both places keeps the two from drifting apart.
    /// </summary>
    public const string QuasmirSymbolTemplate = "QuasmirSymbol";
    public const string GlowTemplate = "QuasmirTableGlow";
    public const string AlertMenuTemplate = "QuasmirAlertMenu";
    public const string AlertChangeWagerTemplate = "QuasmirAlertChangeWager";
    /// <summary>
    /// 5 * 140 + 40 = 740, so a win line's picture reaches 20 beyond the cells on either side. The
    /// atlas, the win-line script and the tag positions all take this one value, which keeps the
    /// tags at the ends of the drawn lines.
    /// </summary>
    public static readonly int WinLineTexWidth = 5 * (int)Layout.Cell + 40;

    /// <summary>
    /// Build ties these names to the layer numbers in Layout; the objects themselves are put on
    /// layers by number.
    /// </summary>
    public const string ReelsLayerName = "QuasmirReels", PanelLayerName = "QuasmirPanel";

    /// <summary>The event figure stops riding down with the first reel at the reels' middle row.</summary>
    public static readonly float EventPinY = Layout.ReelsY;

    /// <summary>Where the event figure lands on the first reel (local to it); on a new game's first spin 65 lower.</summary>
    public static readonly Vector3 EventStart = new(0, 4.5f * Layout.Cell + 65, -0.5f);
    /// <summary>
    /// 4.5 * 140 = 630 above the first reel's origin, against 695 for the other spins. Being local
    /// to the reel, the figure moves down with it.
    /// </summary>
    public static readonly Vector3 EventStartFirstSpin = new(0, 4.5f * Layout.Cell, -0.5f);

    /// <summary>The passing figure's start and its slide from above the reels to below them.</summary>
    public static readonly Vector3 PassByStart = new(ReelsX, Layout.ReelsY + 1.4f * Layout.Cell, -0.5f);
    /// <summary>
    /// Two cells above the reels' centre, y 420. The figure is first set to PassByStart, and the
    /// tween then moves it from here.
    /// </summary>
    public static readonly Vector3 PassByFrom = new(ReelsX, Layout.ReelsY + 2f * Layout.Cell, -0.5f);
    /// <summary>
    /// 2.25 cells below the centre, y -175. The slide is thus 595 long, and a shorter tween
    /// duration makes it faster without changing its path.
    /// </summary>
    public static readonly Vector3 PassByTo = new(ReelsX, Layout.ReelsY - 2.25f * Layout.Cell, -0.5f);

    /// <summary>The flying step values land in the jackpot display.</summary>
    public static readonly Vector3 FlyingDigitsTarget = new(JackpotX, JackpotY, -12);

    private static readonly Color Gold = new(1, 0.85f, 0.35f);

    /// <summary>The x of tower t's column (melon 0 to lemon 4).</summary>
    public static float TowerX(int tower) => 128 + tower * 166;

    // offsets from a tower's x: its shaft, the right edge of its value column and of its direct-win display, which
    // stands on the indicator's row right of it; five-digit values clear the shaft and the last tower's stay
    // inside the window's rim
    public const float ShaftX = -12, ValuesX = 82, DirectWinX = 86;

    /// <summary>The "je" caption's offset from a tower's x: just before the value of one direct win it names.</summary>
    public const float CaptionX = 20;

    /// <summary>The tower's two symbols before its "je": the first one's centre from the tower's x, their size.</summary>
    public const float TowerSymbolsX = -37, TowerSymbolSize = 26;

    /// <summary>
    /// Expects to run once per scene load. Moving a step needs care: atlas before sprites,
    /// templates before lookups, the game script before the helpers that fill it, and activation
    /// after them all.
    /// </summary>
    public static void Build(Scene scene)
    {
        Camera camera = SceneQuads.PixelCamera(new Color(0.05f, 0.02f, 0.1f));
        ReelGameScene.NameLayers((Layout.ReelsLayer, ReelsLayerName), (Layout.PanelLayer, PanelLayerName));
        new GameObject("CrossFade").AddComponent<CrossFadeScript>();
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        // The registry is reached through the engine and not through this scene, so the screens
        // may already be there, for instance when the scene is built a second time; they are then
        // kept as they are.
        if (!templates.Has(LadderRiskTemplates.Screen))
        {
            LadderRiskTemplates.Register(templates);
        }
        if (!templates.Has(BlackRedRiskTemplates.Screen))
        {
            BlackRedRiskTemplates.Register(templates);
        }
        QuasmirSounds.Create();
        // Has to come before every sprite below, since they take their pictures from QuasmirAtlas.
        // The win-line width goes in so that the line pictures match the width given to the
        // win-line script.
        QuasmirAtlas.Create(Layout.Cell, WinLineTexWidth);
        RegisterTemplates(templates);
        // Five by three cells with 15 to spare on each side: 730 by 450. At z 100 it lies behind
        // the symbols and in front of the background at 500.
        SceneQuads.Quad("Reel window", QuasmirPartsArt.Window, Layout.Cell * 5 + 30, Layout.Cell * 3 + 30, new Vector3(ReelsX, Layout.ReelsY, 100))
            .GameObject.Layer = Layout.ReelsLayer;
        // Covers x 55 to 905 and y -160 to 460, which is the room the five tower columns and the
        // jackpot display have to fit into.
        SceneQuads.Quad("Tower window", QuasmirPartsArt.Window, 850, 620, new Vector3(JackpotX, 150, 100)).GameObject.Layer = Layout.ReelsLayer;

        var facadeObject = new GameObject("Slotgame");
        // Held inactive until the line set, test matrices and machine name are assigned, so the
        // facade does not start work with empty fields.
        facadeObject.SetActive(false);
        QuasmirLineSet lineSet = facadeObject.AddComponent<QuasmirLineSet>();
        QuasmirTestMatrixSet tests = facadeObject.AddComponent<QuasmirTestMatrixSet>();
        Slotgame facade = facadeObject.AddComponent<Slotgame>();
        facade.GameName = Name;
        // The machine is handed over by type name; taking it from typeof keeps the string right
        // when the class is renamed or moved.
        facade.GamblingMachineTypeName = typeof(QuasmirGamblingMachine).FullName!;
        facade.SlotgameLineSet = lineSet;
        facade.TestMatrixSet = tests;
        facadeObject.AddComponent<TestCaseGUI>();
        facadeObject.AddComponent<QuasmirTestCase>();
        facadeObject.SetActive(true);

        var scriptObject = new GameObject("ReelGame");
        // Inactive until all helpers below are done: the game script on it then finds its logos,
        // arrows, buttons and towers already assigned when it comes to life.
        scriptObject.SetActive(false);
        BuildBackgrounds(scriptObject);
        // the reels stand left of the jackpot tower, not in the middle
        ReelGameScene.Reels<QuasmirReelsScript>(scriptObject, Layout.Reels,
            reels => reels.Xpositions = [.. reels.Xpositions.Select(x => x + (int)ReelsX)]);
        // Added before the Build helpers because they store what they create in its fields, and
        // after the reels so that both sit under the same object.
        QuasmirReelGameScript game = scriptObject.AddComponent<QuasmirReelGameScript>();
        // The reels ask the game script for this height to space their symbols, so it must equal
        // the layout's cell. The cast would cut off a fraction, which a cell of 140 does not have.
        game.SymbolHeight = (int)Layout.Cell;
        game.LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
        game.BlackRedRiskGame = SceneManager.Template(BlackRedRiskTemplates.Screen);
        // The reel script makes a copy of this for each passing or landing figure; where it is
        // null the spin goes on without one.
        game.quasmirSymbol = SceneManager.Template(QuasmirSymbolTemplate);
        game.AlertMenu = SceneManager.Template(AlertMenuTemplate);
        game.AlertChangeWager = SceneManager.Template(AlertChangeWagerTemplate);
        BuildLogos(game);
        BuildTarnex(scriptObject, game);
        BuildJackpotRow(scriptObject, game);
        BuildTowers(game);
        GambleParts.ScreenButton(scriptObject);
        BuildPanel(scriptObject);
        // Comes after the towers and the panel, the last helpers that depend on this object being
        // still asleep.
        scriptObject.SetActive(true);

        new GameObject("FlyingDigits").AddComponent<QuasmirFlyingDigitsScript>();
        BuildWindowMasks();
        BuildWinLines();

        // Gets the camera made at the start of Build, so presses are judged by the same view the
        // player sees.
        var touch = new GameObject("Touch").AddComponent<OnMouseDownUpEmuScript>();
        touch.CameraObj = camera;
        touch.EnabledFlag = true;
    }

    /// <summary>The centre of a cell: reel 0 to 4 from the left, row 0 to 2 from the top.</summary>
    public static Vector2 CellCentre(int reel, int row) => new(ReelsX + (reel - 2) * Layout.Cell, Layout.ReelsY + (1 - row) * Layout.Cell);

    /// <summary>
    /// Makes the templates known by name; the objects come later, when copies are made. Build calls
    /// it before the first SceneManager.Template for one of these names.
    /// </summary>
    private static void RegisterTemplates(TemplateRegistry templates)
    {
        foreach (ReelSymbol symbol in QuasmirConfiguration.SYMBOLS)
        {
            // One name ties together the template, the still picture and, with the suffix added,
            // the animation. A symbol renamed in the configuration therefore needs its atlas
            // entries renamed as well.
            string name = symbol.Name;
            ReelGameScene.RegisterSymbolTemplate(name, obj =>
            {
                ReelGameScene.SymbolSprite(obj, QuasmirAtlas.Symbols, QuasmirAtlas.Animations, name, name + QuasmirAtlas.AnimationSuffix);
                obj.AddComponent<QuasmirSymbolScript>();
                obj.Layer = Layout.ReelsLayer;
            });
        }
        // The reel gets the symbols' names only, so these must be the very names registered in the
        // loop above.
        ReelGameScene.RegisterReelTemplate<QuasmirReelScript>(Layout.Reels,
            QuasmirConfiguration.SYMBOLS.Select(s => s.Name));
        if (!templates.Has(QuasmirSymbolTemplate))
        {
            // The figure is one template for two uses. The reel script switches its animation on
            // for the event and off for the pass-by, where it also sets the first picture of the
            // first atlas itself.
            templates.Register(QuasmirSymbolTemplate, obj =>
            {
                SpriteScript sprite = obj.AddComponent<SpriteScript>();
                sprite.TextureAtlas = QuasmirAtlas.Event(0);
                sprite.TextureName = QuasmirEventArt.PictureName(0);
                QuasmirAnimScript anim = obj.AddComponent<QuasmirAnimScript>();
                // The order counts: the reel script takes entry 0 for the passing figure, the same
                // atlas the sprite above starts with.
                anim.BgAtlas = [QuasmirAtlas.Event(0)!, QuasmirAtlas.Event(1)!];
                // the reel script wakes it for the event; the passing figure stays still
                anim.Enabled = false;
                obj.Layer = Layout.ReelsLayer;
            });
        }
        if (!templates.Has(GlowTemplate))
        {
            // Drawn additively, so the glow brightens what lies under it instead of covering it.
            templates.Register(GlowTemplate, obj =>
                SceneQuads.Quad("Glow", GlowSprite.GlowTexture, 30, 18, Vector3.Zero, obj, new Color(1, 0.85f, 0.3f), Shader.Additive));
        }
        RegisterHint(templates, AlertMenuTemplate, "Das Menü öffnet erst,\nwenn der Jackpot eingesammelt ist.");
        RegisterHint(templates, AlertChangeWagerTemplate, "Der Einsatz ändert sich erst,\nwenn der Jackpot eingesammelt ist.");
        QuasmirWinLineTemplate.Register(templates);
    }

    /// <summary>
    /// Registers a message plate centred on the reels under the given name. A name already present
    /// is left alone, so a changed text takes effect only in a registry that does not have it yet.
    /// </summary>
    private static void RegisterHint(TemplateRegistry templates, string name, string text)
    {
        if (templates.Has(name))
        {
            return;
        }
        templates.Register(name, obj =>
        {
            // z -80 is nearer to the camera than the window masks at -45, so the bands cannot
            // cover the message. The plate is 760 wide and so overlaps the 730-wide reel window at
            // both sides.
            obj.Transform.LocalPosition = new Vector3(ReelsX, Layout.ReelsY, -80);
            SceneQuads.Quad("Plate", null, 760, 110, Vector3.Zero, obj, new Color(0.15f, 0.03f, 0.25f, 0.95f));
            SceneQuads.Text("Text", text, 30, new Vector3(0, 0, -1), Color.White, obj);
        });
    }

    /// <summary>"Background" and the flashing "FlashBG" under the game script's object.</summary>
    private static void BuildBackgrounds(GameObject scriptObject)
    {
        SceneQuads.Quad("Background", QuasmirPartsArt.Background, Screen.Width, Screen.Height, new Vector3(0, 0, 500), scriptObject);
        var flash = new GameObject("FlashBG", scriptObject);
        // One unit in front of the background at 500, so the flash covers it but stays behind
        // everything else.
        flash.Transform.LocalPosition = new Vector3(0, 0, 499);
        // Stretches a 240 by 135 picture over the full screen; at 1920 by 1080 both factors are 8.
        // A picture of another size needs other divisors.
        flash.Transform.LocalScale = new Vector3(Screen.Width / 240f, Screen.Height / 135f, 1);
        SpriteScript sprite = flash.AddComponent<SpriteScript>();
        sprite.TextureAtlas = QuasmirAtlas.Parts;
        sprite.TextureName = QuasmirPartsArt.FlashBackground;
        // Starts hidden; it is meant to show only while the background flashes.
        flash.SetActive(false);
    }

    /// <summary>
    /// Needs the game script already on its object, since it hangs both logos under that object and
    /// stores them in its fields. The first sits above the reels, the second above the right end of
    /// the tower window.
    /// </summary>
    private static void BuildLogos(QuasmirReelGameScript game)
    {
        game.logo = AnimatedSprite("Logo", game.GameObject, QuasmirPartsArt.Logo, new Vector3(ReelsX, 455, Layout.FrontZ), 0.08f);
        game.logo.Transform.LocalScale = new Vector3(1.75f, 1.75f, 1);
        game.vorkanLogo = AnimatedSprite("VorkanLogo", game.GameObject, QuasmirPartsArt.VorkanLogo, new Vector3(820, 505, Layout.FrontZ), 0.1f);
        // the towers' title goes with the towers where a gamble screen leaves the reels' layer undrawn
        game.vorkanLogo.Layer = Layout.ReelsLayer;
    }

    /// <summary>
    /// Makes a sprite from the parts atlas with a frame animation running over frames 0 to
    /// LogoFrames - 1. Both logos must therefore have that same number of frames, and only their
    /// pace differs.
    /// </summary>
    private static GameObject AnimatedSprite(string name, GameObject parent, string texture, Vector3 at, float secondsPerFrame)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = at;
        SpriteScript sprite = obj.AddComponent<SpriteScript>();
        sprite.TextureAtlas = QuasmirAtlas.Parts;
        sprite.TextureName = texture;
        SpriteFrameAniScript animation = obj.AddComponent<SpriteFrameAniScript>();
        animation.DestSpriteScript = sprite;
        animation.NrOfFramesToPlay = 1;
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = QuasmirPartsArt.LogoFrames - 1;
        animation.TimePerFrame = secondsPerFrame;
        return obj;
    }

    /// <summary>"Autobis" below the reels: the Tarnex caption or its value between the two arrows, and the table of steps.</summary>
    private static void BuildTarnex(GameObject scriptObject, QuasmirReelGameScript game)
    {
        var autobis = new GameObject("Autobis", scriptObject);
        autobis.Transform.LocalPosition = new Vector3(-290, RowY, Layout.FrontZ);
        SceneQuads.Quad("Plate", null, 360, 64, new Vector3(0, 0, 2), autobis, new Color(0.1f, 0.04f, 0.2f, 0.9f));
        SceneQuads.Text("Label", "Autostart-Stopp bei Jackpot", 20, new Vector3(0, 46, 0), Gold, autobis);
        SceneQuads.Text("TarnexText", "AUS", 34, Vector3.Zero, Color.White, autobis);
        // The strip is cached under its key, so building the scene again reuses it. Two strips of
        // different size or colour must not share a key, or the second caller would get the first
        // one's picture.
        Texture2D digits = ArtCache.Shared.GetOrCreate("quasmir/tarnex-digits", () =>
            DigitStrip.Create("quasmir/tarnex-digits", 26, 40, Color.White, outline: Color.Black));
        SpriteDigitsScript value = SpriteDigitsFactory.Create("AutobisDigits", autobis, 5, digits, 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
        });
        // Stands on the same spot as "TarnexText", one unit nearer, so the two overlap unless one
        // of them is hidden or empty.
        value.Transform.LocalPosition = new Vector3(0, 0, -1);
        // The arrows hang under "Autobis" but report to the game script's object. At 140 to either
        // side of x -290 they end up at -430 and -150, inside the 360-wide plate.
        game.tarnexDown = Arrow("TarnexDown", autobis, false, -140, scriptObject);
        game.tarnexUp = Arrow("TarnexUp", autobis, true, 140, scriptObject);
        // on the game's layer, so a gamble screen that draws only its own layers and the panel's hides it
        autobis.SetLayerRecursively(Layout.ReelsLayer);

        var table = new GameObject("TableSteps", scriptObject);
        table.Transform.LocalPosition = new Vector3(-640, RowY, Layout.FrontZ);
        // The parent's scale of 2 and the picture's 0.5 cancel out, so the table is drawn at its
        // own size, while anything else placed directly under "TableSteps" comes out twice as
        // large.
        table.Transform.LocalScale = new Vector3(2, 2, 1);
        var picture = new GameObject("Table", table);
        picture.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        picture.Transform.LocalPosition = new Vector3(0, 0, 1);
        SpriteScript sprite = picture.AddComponent<SpriteScript>();
        sprite.TextureAtlas = QuasmirAtlas.Parts;
        sprite.TextureName = QuasmirPartsArt.StepTable;
        table.SetLayerRecursively(Layout.ReelsLayer);
    }

    /// <summary>
    /// The name does double duty as object name and as the button name the receiver gets, so
    /// renaming an arrow changes what the game script hears.
    /// </summary>
    private static GameObject Arrow(string name, GameObject parent, bool up, float x, GameObject receiver)
    {
        var arrow = new GameObject(name, parent);
        arrow.Transform.LocalPosition = new Vector3(x, 0, -2);
        SpriteScript sprite = arrow.AddComponent<SpriteScript>();
        sprite.TextureAtlas = QuasmirAtlas.Parts;
        sprite.TextureName = QuasmirPartsArt.ArrowName(up, "");
        SceneButton(arrow, name, QuasmirPartsArt.ArrowSize, QuasmirPartsArt.ArrowSize, receiver);
        return arrow;
    }

    /// <summary>
    /// Turns an object into a button: the collider gives the area that can be pressed, ButtonName
    /// tells the receiver which one it was. The size is passed in and not read from the sprite, so
    /// it has to follow the picture's size.
    /// </summary>
    private static OnButtonScript SceneButton(GameObject obj, string name, float width, float height, GameObject receiver)
    {
        BoxCollider collider = obj.AddComponent<BoxCollider>();
        collider.Size = new Vector3(width, height, 1);
        OnButtonScript button = obj.AddComponent<OnButtonScript>();
        button.ButtonName = name;
        button.OnButtonObj.Add(receiver);
        return button;
    }

    /// <summary>The jackpot row under the towers: full collect, partial collect and take the held-back sum.</summary>
    private static void BuildJackpotRow(GameObject scriptObject, QuasmirReelGameScript game)
    {
        // Filled in the order of QuasmirPartsArt.Buttons and then handed out by index, so that
        // table must keep the order full, partial, take.
        GameObject[] buttons = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            (string name, string _) = QuasmirPartsArt.Buttons[i];
            var obj = new GameObject(name, scriptObject);
            // i - 1 runs -1, 0, 1, which puts the buttons at x 230, 480 and 730, centred under the
            // tower window.
            obj.Transform.LocalPosition = new Vector3(JackpotX + (i - 1) * 250, RowY, Layout.FrontZ);
            SpriteScript sprite = obj.AddComponent<SpriteScript>();
            sprite.TextureAtlas = QuasmirAtlas.Parts;
            sprite.TextureName = name;
            sprite.FrameNr = 2;
            SceneButton(obj, name, QuasmirPartsArt.ButtonWidth, QuasmirPartsArt.ButtonHeight, scriptObject);
            obj.SetLayerRecursively(Layout.ReelsLayer);
            buttons[i] = obj;
        }
        game.FullJackpotButton = buttons[0];
        game.PartialJackpotButton = buttons[1];
        game.PartialTakeWinButton = buttons[2];
    }

    /// <summary>The tower display: five towers with their step values, top values, direct-win displays, and the jackpot.</summary>
    private static void BuildTowers(QuasmirReelGameScript game)
    {
        var display = new GameObject("Towers");
        display.SetActive(false);
        // Holds four colour sets, and the displays using it are told colourSets: 4. The two
        // numbers have to change together, or digits would be cut from the wrong place in the
        // strip.
        Texture2D stepDigits = ArtCache.Shared.GetOrCreate("quasmir/step-digits", () =>
            DigitStrip.CreateSets("quasmir/step-digits", 16, 24, [Color.White, Gold, Color.White, Gold], outline: Color.Black));
        Texture2D bigDigits = ArtCache.Shared.GetOrCreate("quasmir/big-digits", () =>
            DigitStrip.CreateSets("quasmir/big-digits", 30, 46, [Gold], outline: new Color(0.3f, 0.05f, 0.3f)));
        var jackpotLabel = SceneQuads.Text("JackpotLabel", "JACKPOT", 30, new Vector3(JackpotX - 160, JackpotY, Layout.FrontZ), Gold, display);
        jackpotLabel.GameObject.Layer = Layout.ReelsLayer;
        SpriteDigitsScript jackpot = SpriteDigitsFactory.Create("JackpotDigits", display, 7, bigDigits, 0, d => d.HideUnusedDigitsFlag = true);
        jackpot.Transform.LocalPosition = new Vector3(JackpotX + 150, JackpotY, Layout.FrontZ);

        GameObject?[] perWin = new GameObject?[5];
        for (int t = 0; t < 5; t++)
        {
            (string name, int steps, Color colour) = QuasmirPartsArt.Towers[t];
            float x = TowerX(t);
            // Runs one past the number of steps: 1 to steps are the step values with four digits,
            // steps + 1 is the top value with six. A tower of 8 steps would get nine displays.
            for (int k = 1; k <= steps + 1; k++)
            {
                string digitsName = k <= steps ? QuasmirPaytableScript.StepDigitsName(t, k) : QuasmirPaytableScript.TopDigitsName(t);
                SpriteDigitsScript step = SpriteDigitsFactory.Create(digitsName, display, k <= steps ? 4 : 6, stepDigits, 0,
                    d => d.HideUnusedDigitsFlag = true, colourSets: 4);
                // k - 0.5 puts each value at the middle of its step: the first half a step above
                // the tower's foot, the top value half a step below the shaft's upper end.
                step.Transform.LocalPosition = new Vector3(x + ValuesX, TowerBaseY + (k - 0.5f) * QuasmirPartsArt.StepHeight, Layout.FrontZ);
                QuasmirPaytableScript.SetDigitsYellowOffsetUnapplied(step.GameObject);
            }
            GameObject tower = BuildTower(name, steps, x, QuasmirPartsArt.TowerSymbols[t]);
            SpriteDigitsScript proSteps = SpriteDigitsFactory.Create(name + "ProSteps", display, 5, stepDigits, 0,
                d => d.HideUnusedDigitsFlag = true, colourSets: 4);
            // y -130, the same line as the tower's symbols and its "je", so the three read as one
            // caption.
            proSteps.Transform.LocalPosition = new Vector3(x + ValuesX, TowerBaseY - 30, Layout.FrontZ);
            perWin[t] = proSteps.GameObject;
            float topY = TowerBaseY + (steps + 1.5f) * QuasmirPartsArt.StepHeight + 12;
            SpriteDigitsScript yellow = SpriteDigitsFactory.Create(name + "DirectWinYellow", display, 6, stepDigits, 0,
                d => d.HideUnusedDigitsFlag = true, colourSets: 4);
            // The yellow and the plain display share one position; the yellow one begins switched
            // off so that the two are not drawn over each other.
            yellow.Transform.LocalPosition = new Vector3(x + DirectWinX, topY, Layout.FrontZ);
            QuasmirPaytableScript.SetDigitsYellowOffsetUnapplied(yellow.GameObject);
            yellow.GameObject.SetActive(false);
            SpriteDigitsScript plain = SpriteDigitsFactory.Create(name + "DirectWin", display, 6, stepDigits, 0,
                d => d.HideUnusedDigitsFlag = true, colourSets: 4);
            plain.Transform.LocalPosition = new Vector3(x + DirectWinX, topY, Layout.FrontZ);
            SetTower(game, t, tower, yellow.GameObject, plain.GameObject);
        }
        // Reaches only what is attached by now, so a display added below this call would miss the
        // layer. The towers stand outside this object and set their layer themselves.
        display.SetLayerRecursively(Layout.ReelsLayer);
        var tableSteps = GameObject.Find("TableSteps");
        QuasmirPaytableScript table = display.AddComponent<QuasmirPaytableScript>();
        // perWin follows the tower order melon, bell, seven, plum, lemon, the order of
        // QuasmirPartsArt.Towers and of SetTower.
        table.melonProStepsValueGO = perWin[0];
        table.bellProStepsValueGO = perWin[1];
        table.sevenProStepsValueGO = perWin[2];
        table.plumProStepsValueGO = perWin[3];
        table.lemonProStepsValueGO = perWin[4];
        table.tableGlow = SceneManager.Template(GlowTemplate);
        table.tableSteps = tableSteps;
        display.SetActive(true);
    }

    /// <summary>
    /// A tower: its sprite of steps (renderer off at height 0), the "Indicator" above it, and below it the symbols
    /// that climb it before the caption "beipro".
    /// </summary>
    private static GameObject BuildTower(string name, int steps, float x, string[] symbols)
    {
        var tower = new GameObject(name);
        // One row more than the steps, for the top value.
        float height = (steps + 1) * QuasmirPartsArt.StepHeight;
        // The object sits at the shaft's middle, so its children count from there: height / 2 is
        // the upper end and -height / 2 the foot at TowerBaseY.
        tower.Transform.LocalPosition = new Vector3(x + ShaftX, TowerBaseY + height / 2, Layout.FrontZ);
        SpriteScript sprite = tower.AddComponent<SpriteScript>();
        sprite.TextureAtlas = QuasmirAtlas.Parts;
        sprite.TextureName = name;
        // the empty shaft stays in view while the tower's own picture is off at height 0
        SceneQuads.Quad("Shaft", null, QuasmirPartsArt.TowerWidth, height, new Vector3(0, 0, 1), tower, new Color(0.2f, 0.1f, 0.3f, 0.8f));
        var indicator = new GameObject("Indicator", tower);
        indicator.Transform.LocalPosition = new Vector3(0, height / 2 + 22, -1);
        SpriteScript badge = indicator.AddComponent<SpriteScript>();
        badge.TextureAtlas = QuasmirAtlas.Parts;
        badge.TextureName = QuasmirPartsArt.Indicator;
        // Subtracting ShaftX undoes the tower's own shift: 20 + 12 = 32 from the shaft is 20 from
        // the tower's x. The symbols below do the same and stand at -37 and, 28 further on, -9.
        SceneQuads.Text("beipro", "je", 20, new Vector3(CaptionX - ShaftX, -height / 2 - 30, -1), Gold, tower);
        for (int i = 0; i < symbols.Length; i++)
        {
            SceneQuads.Quad("Symbol " + symbols[i], QuasmirPartsArt.TowerSymbol(symbols[i]), TowerSymbolSize, TowerSymbolSize,
                new Vector3(TowerSymbolsX - ShaftX + i * (TowerSymbolSize + 2), -height / 2 - 30, -1), tower);
        }
        tower.SetLayerRecursively(Layout.ReelsLayer);
        return tower;
    }

    /// <summary>
    /// Stores a tower and its two direct-win displays in the fields for index t. The default branch
    /// is the lemon tower, index 4; the caller's loop passes 0 to 4 only.
    /// </summary>
    private static void SetTower(QuasmirReelGameScript game, int t, GameObject tower, GameObject yellow, GameObject plain)
    {
        switch (t)
        {
            case 0: (game.melonTowerGO, game.melonTowerDirectWinYellowDigit, game.melonTowerDirectWinDigit) = (tower, yellow, plain); break;
            case 1: (game.bellTowerGO, game.bellTowerDirectWinYellowDigit, game.bellTowerDirectWinDigit) = (tower, yellow, plain); break;
            case 2: (game.sevenTowerGO, game.sevenTowerDirectWinYellowDigit, game.sevenTowerDirectWinDigit) = (tower, yellow, plain); break;
            case 3: (game.plumTowerGO, game.plumTowerDirectWinYellowDigit, game.plumTowerDirectWinDigit) = (tower, yellow, plain); break;
            default: (game.lemonTowerGO, game.lemonTowerDirectWinYellowDigit, game.lemonTowerDirectWinDigit) = (tower, yellow, plain); break;
        }
    }

    private static void BuildWinLines()
    {
        // Inactive until the template, offsets, positions and tags are set, since the script on it
        // needs them all.
        var linesObject = new GameObject("WinLines");
        linesObject.SetActive(false);
        linesObject.Layer = Layout.ReelsLayer;
        QuasmirWinLinesScript lines = linesObject.AddComponent<QuasmirWinLinesScript>();
        lines.WinLine = SceneManager.Template(QuasmirWinLineTemplate.Name);
        lines.XposOffset = ReelsX;
        lines.YposOffset = Layout.ReelsY;
        lines.WinLineTexWidth = WinLineTexWidth;
        lines.WinLineTexAtlas = QuasmirAtlas.Parts;
        // Positions and tags are both made from QuasmirConfiguration.LINES in its order, so entry
        // n of either list belongs to the same line.
        lines.WinLinePos = WinLineArt.Positions(QuasmirConfiguration.LINES, Layout.Cell);
        lines.TagsPositions = [.. QuasmirConfiguration.LINES.Select(TagsOf)];
        linesObject.SetActive(true);
    }

    /// <summary>Each tag beside the window on the row where its line enters or leaves, spread where lines share a row.</summary>
    private static TagsPositionHolder TagsOf(LineData line)
    {
        Vector3 Place(int end, float x)
        {
            int row = line.Points[end].Y;
            // Collects the lines that have the same row at this end. It reads the same point index
            // from all lines, so each must have a point there.
            LineData[] sharing = [.. QuasmirConfiguration.LINES.Where(other => other.Points[end].Y == row)];
            int slot = Array.IndexOf(sharing, line);
            // Centres the group on the row. With three lines the offsets are -1, 0 and 1 times the
            // spacing, with two -0.5 and 0.5; as the offset is subtracted from y, the line listed
            // first gets the highest tag.
            float offset = (slot - (sharing.Length - 1) / 2f) * (QuasmirPartsArt.TagSize + 4);
            return new Vector3(ReelsX + x, Layout.ReelsY + (1 - row) * Layout.Cell - offset, -1 - 0.1f * line.LineNumber);
        }
        float half = WinLineTexWidth / 2f;
        return new TagsPositionHolder
        {
            CustomTagsPosition = true,
            TagsAbsolutePosition = [Place(line.Points.Count - 1, half), Place(0, -half)],
        };
    }

    /// <summary>Bands above and below the reel window, in front of the symbols, hide those rolling in and out.</summary>
    private static void BuildWindowMasks()
    {
        float top = Screen.Height / 2f, bottom = -Screen.Height / 2f;
        // Each band fills the space from the window's edge to the screen's edge: its height is the
        // difference of the two and its centre their mean. With edges at 540 and 350 that gives a
        // height of 190 centred on 445.
        float windowTop = Layout.Reels.WindowTop, windowBottom = Layout.Reels.WindowBottom;
        var band = new Color(0.06f, 0.02f, 0.12f);
        float width = Layout.Cell * 5 + 40;
        SceneQuads.Quad("Window top", null, width, top - windowTop, new Vector3(ReelsX, (top + windowTop) / 2, Layout.MaskZ), null, band)
            .GameObject.Layer = Layout.ReelsLayer;
        SceneQuads.Quad("Window bottom", null, width, windowBottom - bottom, new Vector3(ReelsX, (windowBottom + bottom) / 2, Layout.MaskZ), null, band)
            .GameObject.Layer = Layout.ReelsLayer;
    }

    /// <summary>
    /// Button presses on the panel go to the receiver, the game script's object. The panel lies on
    /// its own layer and 10 nearer than the other front objects, so it is drawn over them.
    /// </summary>
    private static void BuildPanel(GameObject receiver)
    {
        Texture2D digits = ArtCache.Shared.GetOrCreate("quasmir/panel-digits", () =>
            DigitStrip.Create("quasmir/panel-digits", 40, 60, new Color(1, 0.85f, 0.35f), outline: Color.Black));
        GamePanel.Build(receiver, new Vector3(0, Layout.PanelY, Layout.FrontZ - 10), Layout.PanelLayer,
            new PanelFaces(new Color(0.35f, 0.2f, 0.5f), new Color(0.6f, 0.4f, 0.1f), new Color(0.5f, 0.15f, 0.7f),
                new Color(0.2f, 0.1f, 0.3f), new Color(0.1f, 0.6f, 0.2f)),
            digits, new Color(0.06f, 0.02f, 0.12f, 0.9f), new Color(0.9f, 0.8f, 1));
    }
}
