/*
 * Assembles the game's scene in one pass of Build, which creates camera, layers, sounds and atlas
 * first and the displays after them. The private helpers each make one group of objects, and Build
 * or the helper stores the results in fields of the game script, which is how that script reaches
 * its displays. That script's object stays inactive until the fields are filled and is switched on
 * near the end. Symbols, the reel and the direct-win burst are registered as templates and fetched
 * by name, so registering has to come before fetching. The helpers share no mutable state, only
 * the constants for position, depth and layer.
 */
using zyq.server.Ferolind;

/// <summary>
/// Builds the Ferolind scene: the single reel in the middle, the three ladders on the left, the pay table on the
/// right, the jackpot with its button and the autostart limit below the reel, then the panel.
/// </summary>
public static class FerolindScene
{
    public const string Name = "Ferolind";
    public const int BuildIndex = 114;
    public const float Cell = FerolindAtlasArt.Cell;
    public const float ReelX = 0, ReelY = 150;
    public const float PanelY = -420;
    public const string DirectWinTemplate = "FerolindDirectWin";
    /// <summary>
    /// Lower z lies nearer the viewer. From back to front: reel frame 100, masks -40, rims -41,
    /// fire -50, direct-win burst -51, texts and digits -60, big-win banner -70, warning -75. A new
    /// element has to fit into this order or it vanishes behind a neighbour.
    /// </summary>
    public const float MaskZ = -40, FireZ = -50, FrontZ = -60, BannerZ = -70;
    /// <summary>
    /// The limit shares its x with the ladders, so it stands in their column, below them.
    /// </summary>
    public const float LaddersX = -560, TablesX = 450, JackpotY = -75, JackpotButtonY = -170, LimitX = -560, LimitY = -170;
    public const int ReelsLayer = 12, PanelLayer = 13;

    /// <summary>
    /// BuildReels both registers the reel template from this layout and looks it up by its
    /// ReelTemplate, so the two stay in step. Count 1 matches the single entry put into Xpositions.
    /// </summary>
    public static readonly ReelSetLayout Reels = new("FerolindReel", Cell, ReelY, ReelsLayer, 2600, Count: 1);

    public const string ReelsLayerName = "FerolindReels", PanelLayerName = "FerolindPanel";

    public static readonly Key JackpotKey = Key.J, LimitUpKey = Key.UpArrow, LimitDownKey = Key.DownArrow;

    /// <summary>Pay-table digits: not reached (offsets 0 and 20) and reached (10 and 30), the two low places a shade warmer.</summary>
    public static readonly Color[] TableColors =
    [
        new(0.45f, 0.5f, 0.45f), new(1, 0.85f, 0.3f), new(0.5f, 0.55f, 0.5f), new(1, 0.95f, 0.5f),
    ];

    /// <summary>
    /// The order matters: the atlas is created before the sprites that draw on it, the direct-win
    /// template is registered before it is fetched, and the game script is activated only once its
    /// fields are set.
    /// </summary>
    public static void Build(Scene scene)
    {
        Camera camera = SceneQuads.PixelCamera(new Color(0.02f, 0.08f, 0.04f));
        ReelGameScene.NameLayers((ReelsLayer, ReelsLayerName), (PanelLayer, PanelLayerName));
        new GameObject("CrossFade").AddComponent<CrossFadeScript>();
        ReelGameScene.RegisterGambleScreens(true);
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        ReelGameScene.Background(FerolindFeatureArt.Background);
        // The extra 40 leaves a 20-wide border on each side of the cell, the same margin the
        // window masks use, and z 100 keeps the frame behind the strip.
        MeshRenderer reelFrame = SceneQuads.Quad("Reel frame", FerolindFeatureArt.ReelFrame, Cell + 40, Cell + 40, new Vector3(ReelX, ReelY, 100));
        reelFrame.GameObject.Layer = ReelsLayer;
        SceneQuads.Text("Title", "Ferolind", 84, new Vector3(0, 470, FrontZ), new Color(0.75f, 1, 0.5f));
        FerolindSounds.Create();
        FerolindAtlas.Create();

        // the developer menu's last entry forces a blank
        GameObject facadeObject = ReelGameScene.Facade<FerolindLineSet, FerolindTestMatrixSet>(Name, typeof(FerolindGamblingMachine).FullName!, menu =>
        {
            menu.hasFeatureGame = true;
            menu.FeatureGameTestMode = TestMatrixSetForTarvik.TestMode.WINTEST_5;
        });

        var scriptObject = new GameObject("ReelGame");
        // Kept inactive while the fields are assigned, so the script does not start up with
        // displays still missing. Anything the script needs at its start has to be set before the
        // activation below.
        scriptObject.SetActive(false);
        FerolindReelGameScript game = scriptObject.AddComponent<FerolindReelGameScript>();
        // This height spaces the strip in the reel script, while frame and masks use Cell itself.
        // The cast drops a fraction, so Cell has to be a whole number or the symbols drift against
        // the window.
        game.SymbolHeight = (int)Cell;
        BuildReels(facadeObject);
        BuildWindowMasks();
        // The masks begin at the cell's edges and so cover the frame's upper and lower border. The
        // rims go one step in front of them, at -41, which keeps the border visible.
        ReelGameScene.FrameRims(reelFrame, ReelY + Cell / 2, ReelY - Cell / 2, MaskZ - 1);
        game.LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
        game.BlackRedRiskGame = SceneManager.Template(BlackRedRiskTemplates.Screen);
        game.Ladders = BuildLadders();
        game.PaytableTables = BuildPaytable();
        game.JackPotValue = Digits("JackPotValue", null, 7, new Vector3(0, JackpotY, FrontZ), 48, 72, new Color(1, 0.9f, 0.35f));
        // the jackpot and the limit stand on the game's layer, so a gamble screen that draws only its own layers and
        // the panel's hides them
        game.JackPotValue.GameObject.SetLayerRecursively(ReelsLayer);
        SceneQuads.Text("Jackpot label", "Jackpot", 34, new Vector3(0, JackpotY + 55, FrontZ), new Color(1, 0.9f, 0.5f)).GameObject.Layer = ReelsLayer;
        game.JackpotButton = TouchSprite("JackpotButton", FerolindFeatureArt.JackpotButton, FerolindReelGameScript.JackpotButtonName, JackpotKey,
            new Vector3(0, JackpotButtonY, FrontZ), scriptObject, FerolindReelGameScript.JackpotOffFrame);
        BuildLimit(game, scriptObject);
        game.ReelFire = Animated("ReelFire", FerolindFeatureArt.ReelFire, FerolindFeatureArt.FireFrames, 0.07f, new Vector3(ReelX, ReelY, FireZ));
        game.BigWinBanner = Animated("BigWinBanner", FerolindFeatureArt.BigWinBanner, FerolindFeatureArt.BannerFrames, 0.15f, new Vector3(0, 360, BannerZ));
        game.BigWinBanner.GameObject.Layer = ReelsLayer;
        // Has to run before the next line, which fetches the template by the name registered here.
        RegisterDirectWin();
        game.DirectWinprefab = SceneManager.Template(DirectWinTemplate);
        game.WarningBanner = BuildWarning();
        // taps anywhere off the panel shorten the win show
        GambleParts.ScreenButton(scriptObject);
        BuildPanel(scriptObject);
        // From here on the game script is live, so this stays behind the last assignment to it.
        scriptObject.SetActive(true);

        ReelGameScene.TouchInput(camera);
    }

    /// <summary>One template per symbol; the blank's carries its two half pictures.</summary>
    private static void BuildReels(GameObject parent)
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        foreach (ReelSymbol symbol in FerolindConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            // The callback captures the loop's symbol and name. Both are fresh in each pass, so it
            // builds its own symbol whenever it is run.
            ReelGameScene.RegisterSymbolTemplate(name, obj =>
            {
                SpriteScript sprite = FerolindAtlas.Sprite(obj, FerolindAtlas.Symbols, name);
                SpriteFrameAniScript animation = FerolindAtlas.Animation(sprite, 0, FerolindAtlasArt.SymbolFrames - 1, 0.1f, pingPong: true);
                animation.PauseFrameNr = 0;
                if (symbol == FerolindConfiguration.BLANK)
                {
                    // Only the blank gets this component and two child pictures. They sit a
                    // quarter cell below and above the centre, the middles of the two halves: a
                    // cell of 200 would give -50 and 50. Pair 0 is merely the one it is built
                    // with.
                    FerolindBlankSymbol blank = obj.AddComponent<FerolindBlankSymbol>();
                    (string lower, string upper) = FerolindBlankSymbol.PairOf(0);
                    blank.Symbol1 = Half(obj, "Symbol1", lower, -Cell / 4);
                    blank.Symbol2 = Half(obj, "Symbol2", upper, Cell / 4);
                }
                obj.AddComponent<FerolindSymbolScript>();
                // Comes after the halves are attached, so that the blank's children get the reel
                // layer too.
                obj.SetLayerRecursively(ReelsLayer);
            });
        }
        // The reel template is given the symbols by name, the same names the loop above
        // registered, so a symbol added to SYMBOLS reaches both.
        ReelGameScene.RegisterReelTemplate<FerolindReelScript>(Reels,
            FerolindConfiguration.SYMBOLS.Select(s => s.Name));
        var reelsObject = new GameObject("Reels", parent);
        reelsObject.SetActive(false);
        FerolindReelsScript reels = reelsObject.AddComponent<FerolindReelsScript>();
        reels.Reel = SceneManager.Template(Reels.ReelTemplate);
        // One x position for the one reel. The casts lose nothing as long as ReelX and ReelY are
        // whole, as 0 and 150 are.
        reels.Xpositions = [(int)ReelX];
        reels.Yposition = (int)ReelY;
        reelsObject.SetActive(true);
    }

    /// <summary>
    /// The half is a child of the blank, so it rolls along with it, and its z of -1 puts it in
    /// front of the blank's own picture.
    /// </summary>
    private static GameObject Half(GameObject blank, string name, string textureName, float y)
    {
        var half = new GameObject(name, blank);
        half.Transform.LocalPosition = new Vector3(0, y, -1);
        FerolindAtlas.Sprite(half, FerolindAtlas.Symbols, textureName);
        return half;
    }

    /// <summary>
    /// Pieces of the backdrop above and below the cell, in front of the strip, hide the symbols rolling in and out;
    /// they look like the backdrop, so the reel's column ends at its frame instead of running through the title and
    /// the panel.
    /// </summary>
    private static void BuildWindowMasks()
    {
        // The origin is the screen's centre, so a height of 1080 runs from -540 to 540. With a
        // cell of 200 around y 150 the window would be 50 to 250, the upper patch 250 to 540 and
        // the lower one -540 to 50.
        float top = Screen.Height / 2f, bottom = -Screen.Height / 2f;
        float windowTop = ReelY + Cell / 2, windowBottom = ReelY - Cell / 2;
        // The 20 on each side matches the border of the reel frame, so the patches are as wide as
        // the frame. Title and jackpot stay visible in front of them because they stand at FrontZ.
        float left = ReelX - Cell / 2 - 20, right = ReelX + Cell / 2 + 20;
        ReelGameScene.BackdropPatch("Window top", FerolindFeatureArt.Background, Rect.MinMax(left, windowTop, right, top), MaskZ, 0);
        ReelGameScene.BackdropPatch("Window bottom", FerolindFeatureArt.Background, Rect.MinMax(left, bottom, right, windowBottom), MaskZ, 0);
    }

    /// <summary>"Ladders" with the clover, coin and ladybug ladders; the win-line script reaches them through it.</summary>
    private static GameObject BuildLadders()
    {
        var ladders = new GameObject("Ladders");
        ladders.SetActive(false);
        ladders.Transform.LocalPosition = new Vector3(LaddersX, ReelY - 20, FrontZ);
        for (int i = 0; i < FerolindFeatureArt.Ladders.Length; i++)
        {
            var ladder = new GameObject(FerolindFeatureArt.Ladders[i].Name, ladders);
            // Gives x -150, 0 and 150 around the parent. The i - 1 centres exactly three ladders;
            // another count would need another offset.
            ladder.Transform.LocalPosition = new Vector3((i - 1) * 150, 0, 0);
            SpriteScript sprite = FerolindAtlas.Sprite(ladder, FerolindAtlas.Features, FerolindFeatureArt.Ladders[i].Name);
            FerolindAtlas.Animation(sprite, 0, 1, 0.25f);
        }
        // Added once the ladders exist as children, and pointed at their common parent, which is
        // also what the game script receives.
        ladders.AddComponent<FerolindWinLinesScript>().Ladder = ladders;
        ladders.SetLayerRecursively(ReelsLayer);
        ladders.SetActive(true);
        return ladders;
    }

    /// <summary>Three tables of five rows ("TableLuck", "TableCoins", "TableBug"), level 1 at the bottom, and the big win below.</summary>
    private static GameObject BuildPaytable()
    {
        var paytable = new GameObject("Paytable");
        paytable.SetActive(false);
        paytable.Transform.LocalPosition = new Vector3(TablesX, ReelY - 20, FrontZ);
        // One strip holds the ten digits once per colour, so a colour is chosen by a frame offset
        // of ten times its index in TableColors. Reordering the colours changes what the offsets
        // 0, 10, 20 and 30 show.
        Texture2D strip = DigitStrip.CreateSets("ferolind/tabledigits", 26, 40, TableColors);
        (string Table, string Row, string Label)[] tables = [("TableLuck", "Luck", "Klee"), ("TableCoins", "Coins", "Münze"), ("TableBug", "Bug", "Käfer")];
        var script = paytable.AddComponent<FerolindPayTableScript>();
        // Keeps the tables in the order of the array above, which the assignment to Luck, Coins
        // and Bug further down relies on.
        var made = new GameObject[3];
        for (int t = 0; t < tables.Length; t++)
        {
            var table = new GameObject(tables[t].Table, paytable);
            table.Transform.LocalPosition = new Vector3((t - 1) * 170, 0, 0);
            for (int level = 1; level <= 5; level++)
            {
                // The object's name is row name plus level, such as "Luck1" to "Luck5". The rows
                // rise by 62 from -150, so level 5 lies at 98, below the table's label at 180.
                SpriteDigitsFactory.Create(tables[t].Row + level, table, 6, strip, 0, d =>
                {
                    d.HideUnusedDigitsFlag = true;
                    d.ShowMinDigits = 1;
                    d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
                }, TableColors.Length).Transform.LocalPosition = new Vector3(0, -150 + (level - 1) * 62, 0);
            }
            // The colour comes from the ladder with the same index, so tables and ladders have to
            // keep the same order.
            SceneQuads.Text(tables[t].Table + " label", tables[t].Label, 28, new Vector3((t - 1) * 170, 180, 0), FerolindFeatureArt.Ladders[t].Color, paytable);
            made[t] = table;
        }
        SceneQuads.Text("BigWin label", "Großgewinn", 28, new Vector3(0, -200, 0), new Color(1, 0.6f, 0.5f), paytable);
        script.BigWinValue = SpriteDigitsFactory.Create("BigWinValue", paytable, 6, strip, 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
            // Offset 30 picks the fourth colour, the warmer of the two reached ones.
            d.DefaultFrameOffset = 30;
        }, TableColors.Length);
        script.BigWinValue.Transform.LocalPosition = new Vector3(0, -245, 0);
        (script.Luck, script.Coins, script.Bug) = (made[0], made[1], made[2]);
        paytable.SetLayerRecursively(ReelsLayer);
        paytable.SetActive(true);
        return paytable;
    }

    /// <summary>The limit display with its no-limit sign between the down and up buttons.</summary>
    private static void BuildLimit(FerolindReelGameScript game, GameObject receiver)
    {
        SceneQuads.Text("Limit label", "Autostart bis Jackpot", 28, new Vector3(LimitX, LimitY + 62, FrontZ), new Color(0.8f, 1, 0.7f)).GameObject.Layer = ReelsLayer;
        game.AutoRunLimit = Digits("AutoRunLimit", null, 5, new Vector3(LimitX, LimitY, FrontZ), 32, 50, new Color(0.8f, 1, 0.7f));
        game.AutoRunLimit.GameObject.SetLayerRecursively(ReelsLayer);
        // Lies on the same spot as the limit digits. Nothing here hides either, so choosing
        // between number and sign is left to the game script, which holds both.
        game.TarnexSprite = SceneQuads.Quad("Tarnex", FerolindFeatureArt.Tarnex, 220, 70, new Vector3(LimitX, LimitY, FrontZ)).GameObject;
        game.TarnexSprite.Layer = ReelsLayer;
        TouchSprite("AutoRunLimitDown", FerolindFeatureArt.LimitDown, FerolindReelGameScript.LimitDownButtonName, LimitDownKey,
            new Vector3(LimitX - 170, LimitY, FrontZ), receiver, FerolindReelGameScript.LimitRestingFrame);
        TouchSprite("AutoRunLimitUp", FerolindFeatureArt.LimitUp, FerolindReelGameScript.LimitUpButtonName, LimitUpKey,
            new Vector3(LimitX + 170, LimitY, FrontZ), receiver, FerolindReelGameScript.LimitRestingFrame);
    }

    /// <summary>A sprite of the features atlas that sends its presses and releases straight to the game script.</summary>
    private static SpriteScript TouchSprite(string name, string textureName, string buttonName, Key key, Vector3 position, GameObject receiver, int frame)
    {
        // Built inactive so that the button has its name, key and receiver before it starts. The
        // receiver may itself still be inactive, as it is while Build runs.
        var obj = new GameObject(name);
        obj.SetActive(false);
        obj.Transform.LocalPosition = position;
        SpriteScript sprite = FerolindAtlas.Sprite(obj, FerolindAtlas.Features, textureName);
        sprite.FrameNr = frame;
        obj.AddComponent<BoxCollider>();
        OnButtonScript button = obj.AddComponent<OnButtonScript>();
        button.ButtonName = buttonName;
        button.Key = key;
        button.OnButtonObj.Add(receiver);
        obj.Layer = ReelsLayer;
        obj.SetActive(true);
        sprite.Apply();
        // Comes after Apply, so the touch area is taken from the sprite with its frame already
        // set.
        sprite.SetBoxColliderBounds();
        return sprite;
    }

    /// <summary>
    /// Takes a number of frames and plays up to index frames - 1, so 8 frames run from 0 to 7 and
    /// at 0.07 seconds each one pass lasts 0.56 seconds. The object is returned active; showing and
    /// hiding it is up to the holder.
    /// </summary>
    private static SpriteFrameAniScript Animated(string name, string textureName, int frames, float secondsPerFrame, Vector3 position)
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        obj.Transform.LocalPosition = position;
        SpriteFrameAniScript animation = FerolindAtlas.Animation(FerolindAtlas.Sprite(obj, FerolindAtlas.Features, textureName), 0, frames - 1, secondsPerFrame);
        obj.Layer = ReelsLayer;
        obj.SetActive(true);
        return animation;
    }

    private static void RegisterDirectWin()
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        // The name may already be registered when the scene is built again; the existing template
        // is then kept.
        if (templates.Has(DirectWinTemplate))
        {
            return;
        }
        templates.Register(DirectWinTemplate, obj =>
        {
            // One step in front of the reel fire and still behind the texts and digits.
            obj.Transform.LocalPosition = new Vector3(ReelX, ReelY, FireZ - 1);
            FerolindAtlas.Animation(FerolindAtlas.Sprite(obj, FerolindAtlas.Features, FerolindFeatureArt.DirectWin), 0, FerolindFeatureArt.BurstFrames - 1, 0.08f);
            obj.Layer = ReelsLayer;
        });
    }

    private static GameObject BuildWarning()
    {
        MeshRenderer quad = SceneQuads.Quad("WarningBanner", FerolindFeatureArt.Warning, 900, 130, new Vector3(0, ReelY, BannerZ - 5));
        quad.GameObject.Layer = ReelsLayer;
        quad.GameObject.AddComponent<FerolindWarningB>();
        // Built switched off, so the banner stays hidden until its object is activated through the
        // reference handed to the game script.
        quad.GameObject.SetActive(false);
        return quad.GameObject;
    }

    /// <summary>
    /// The strip's texture is named after the display, such as "ferolind/JackPotValue", so two
    /// displays with different sizes or colours need different names. The position is local to the
    /// parent; with a null parent, as both callers pass, it is the place in the scene.
    /// </summary>
    private static SpriteDigitsScript Digits(string name, GameObject? parent, int places, Vector3 position, int cellWidth, int cellHeight, Color color)
    {
        SpriteDigitsScript digits = SpriteDigitsFactory.Create(name, parent, places, DigitStrip.Create("ferolind/" + name, cellWidth, cellHeight, color, outline: Color.Black), 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            d.ShowMinDigits = 1;
            d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
        });
        digits.Transform.LocalPosition = position;
        digits.GameObject.SetLayerRecursively(ReelsLayer);
        return digits;
    }

    // a collected jackpot or big win counts up in two seconds, whatever its size
    private static void BuildPanel(GameObject receiver) => GamePanel.Build(receiver, new Vector3(0, PanelY, FrontZ), PanelLayer,
        new PanelFaces(new Color(0.3f, 0.38f, 0.32f), new Color(0.6f, 0.45f, 0.1f), new Color(0.15f, 0.5f, 0.2f), new Color(0.75f, 0.2f, 0.2f), new Color(0.1f, 0.6f, 0.25f)),
        GamePanel.Digits("ferolind/digits", new Color(0.8f, 1, 0.5f)), new Color(0.02f, 0.08f, 0.04f, 0.85f), Color.White, d => d.MaxTime = 2);

}
