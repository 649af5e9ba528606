/*
 * Assembles the Tazmet scene from two coordinate systems that meet on one screen: reel objects lie
 * flat in x-z under a camera that shows 600 units of height, while panel, popups and touch areas
 * are placed for the pixel camera. Build makes the view first, hands its camera and animation
 * table to the game, then adds screens, panel and touch controller, and activates the game object
 * last. The TazmetView instance is the shared state: the helper methods fill its fields, and later
 * steps read what earlier ones stored. Objects that need their fields set are kept inactive
 * meanwhile.
 */
using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using tazmet.Art;

namespace tazmet;

/// <summary>
/// Builds the Tazmet scene in code: the reels' own camera looking along y (x across, z up the screen, half-height
/// 300), the pixel camera of panel, popups and gamble screens, the facade with its own-model flag, the panel and the
/// game component with every object it draws.
/// </summary>
public static class TazmetScene
{
    public const string Name = "Tazmet";
    public const int BuildIndex = 133;

    /// <summary>
    /// Layers decide which camera draws an object: the reels' camera takes ReelsLayer and
    /// BackdropLayer, and the pixel camera takes the rest. Each number is used as a bit position in
    /// the culling masks, so a change here reaches both cameras.
    /// </summary>
    public const int ReelsLayer = 12, PanelLayer = 13, BackdropLayer = 14;
    public const string ReelsLayerName = "TazmetReels", BackdropLayerName = "TazmetBackdrop";

    /// <summary>Depths along y, nearer the reels' camera the higher: backdrop, tiles, lines, covers, static and flashing frames, masks, tags.</summary>
    public const float BackdropY = 0, LineY = 310, CoverY = 360, RahmenY = 370, FrameY = 380, MaskY = 400, TagY = 450;

    /// <summary>The z the reels' camera is centred on, and the centre of the reel window.</summary>
    public const float CameraZ = -40, WindowZ = 24;

    /// <summary>
    /// Counted in the pixel camera's units from the middle of the screen. Panel buttons are placed
    /// relative to it, so the debug row at 960 ends up at 490.
    /// </summary>
    public const float PanelY = -470;

    /// <summary>How far a button's light stands behind its face, away from the pixel camera.</summary>
    public const float LightBehindButton = 1;
    /// <summary>
    /// Number of sound sources BuildSounds creates under the player, besides the looping background
    /// source on the player object itself.
    /// </summary>
    public const int Channels = 8;

    /// <summary>
    /// The first five are the shared panel's own keys, so they follow GamePanel. LineKey and
    /// CreditKey belong to the two buttons BuildPanel adds.
    /// </summary>
    public static readonly Key StartKey = GamePanel.StartKey, LeftKey = GamePanel.LeftKey, RightKey = GamePanel.RightKey,
        AutostartKey = GamePanel.AutostartKey, MenuKey = GamePanel.MenuKey, LineKey = Key.L, CreditKey = Key.C;

    /// <summary>
    /// Gives the scene definition a method that takes only the scene; no game values are overridden
    /// this way.
    /// </summary>
    public static void Build(Scene scene) => Build(scene, null);

    /// <summary>The scene; <paramref name="setUp"/> sets the game's scene values (a test's stop draw) before it starts.</summary>
    public static void Build(Scene scene, Action<Tazmet>? setUp)
    {
        Camera pixels = SceneQuads.PixelCamera(Color.Black);
        // This camera clears nothing, so the reels picture stays visible wherever no panel, popup
        // or screen covers it. The black ground comes from the reels' camera.
        pixels.Clear = CameraClear.None;
        pixels.CullingMask = Layers.All & ~(1 << ReelsLayer) & ~(1 << BackdropLayer);
        ReelGameScene.NameLayers((ReelsLayer, ReelsLayerName), (PanelLayer, DandBScript.ObjectName), (BackdropLayer, BackdropLayerName));
        new GameObject("CrossFade").AddComponent<CrossFadeScript>();
        ReelGameScene.RegisterGambleScreens(blackRed: true);

        var facadeObject = new GameObject("Slotgame");
        // Inactive until the name and the flag are set, so the facade does not become active with
        // default values.
        facadeObject.SetActive(false);
        Slotgame facade = facadeObject.AddComponent<Slotgame>();
        facade.GameName = Name;
        facade.UseThirdPartyGameLogicFlag = true;
        facadeObject.SetActive(true);

        var gameObject = new GameObject("Tazmet");
        // The game stays inactive through all the wiring below, including setUp and the panel, and
        // is switched on only when its fields and the controller are complete.
        gameObject.SetActive(false);
        Tazmet game = gameObject.AddComponent<Tazmet>();
        // Comes before the rest because the game, the panel's debug buttons and the controller all
        // take objects from this view.
        TazmetView view = BuildView();
        game.view = view;
        // Game and view share one camera object, so the slide in TazmetSceneBase moves the reels'
        // picture and leaves the pixel camera where it is.
        game.orthoCamera = view.reelCamera;
        game.animTable = view.animTable;
        game.soundPlayer = BuildSounds();
        game.helpScreen = TazmetHelpScreen.Build(gameObject);
        game.introScreen = IntroScreen();
        game.miniGameScreen = MiniGameScreen();
        game.LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
        game.BlackRedRiskGame = SceneManager.Template(BlackRedRiskTemplates.Screen);
        // Runs after the fields above are assigned, so a caller can replace them, and before the
        // game is activated.
        setUp?.Invoke(game);
        DandBScript panel = BuildPanel(gameObject, view, out GameObject lineButton);
        TazmetController controller = SpinArea(game);
        controller.animTable = view.animTable;
        controller.kvqButton = lineButton;
        ButtonLights(controller, panel);
        controller.HudCreditText = CreditLabel(panel);
        gameObject.SetActive(true);
        ReelGameScene.TouchInput(pixels);
    }

    /// <summary>The reel window as a touch area, behind panel and popups: a touch held there switches on autoplay.</summary>
    private static TazmetController SpinArea(Tazmet game)
    {
        // Pixels per reel unit, since the reels' camera shows 600 units over the screen height. At
        // a height of 1080 it is 1.8, which puts the area's centre (24 + 40) * 1.8 = 115.2 pixels
        // above the middle.
        float unit = Screen.Height / 600f;
        var area = new GameObject("SpinArea");
        // Larger z is farther from the pixel camera: 50 puts the area behind popups (-50), the
        // mini game (-55) and the panel (-60).
        area.Transform.LocalPosition = new Vector3(0, (WindowZ - CameraZ) * unit, 50);
        area.AddComponent<BoxCollider>().Size = new Vector3(5 * 145 * unit, 3 * TazmetView.TilePitch * unit, 1);
        TazmetController controller = area.AddComponent<TazmetController>();
        controller.tazmet = game;
        controller.spinArea = area.AddComponent<OnButtonScript>();
        controller.spinArea.ButtonName = "SpinArea";
        return controller;
    }

    /// <summary>
    /// The game's own lights around the panel's Start, Autostart, Left (red) and Right (black) buttons. Each stands
    /// behind its button, so the face in front keeps its label readable whatever the light's picture.
    /// </summary>
    private static void ButtonLights(TazmetController controller, DandBScript panel)
    {
        // A button the panel does not have yields null, and the controller's field for that light
        // is then null too.
        MeshRenderer? Light(GameObject? button)
        {
            if (button == null)
            {
                return null;
            }
            // Being a child of the button, the light moves and hides with it, and its position is
            // relative to the button's centre.
            MeshRenderer light = SceneQuads.Quad(button.Name + " light", TazmetSceneArt.ButtonLight(), 230, 120, new Vector3(0, 0, LightBehindButton), button);
            light.GameObject.SetLayerRecursively(PanelLayer);
            light.Enabled = false;
            return light;
        }
        controller.spinButtonFlash = Light(panel.StartButtonObj);
        controller.autoSpinButtonFlash = Light(panel.AutostartButtonObj);
        controller.redButtonFlash = Light(panel.LeftButtonObj);
        controller.blackButtonFlash = Light(panel.RightButtonObj);
    }

    /// <summary>The label over the credit display is the game's own picture, "Kredit" or, with a win pending, "Gewinn".</summary>
    private static MeshRenderer? CreditLabel(DandBScript panel)
    {
        // The label is looked up by its path inside the panel, so renaming either object there
        // makes this return null and leaves the panel's own text showing.
        if (panel.Transform.Find("Credits box/Credits label") is not { } text)
        {
            return null;
        }
        text.GameObject.SetActive(false);
        // Takes over the hidden text's place and parent. It starts without a texture, so there is
        // no picture until one is assigned.
        MeshRenderer label = SceneQuads.Quad("HudCreditText", null, 120, 30, text.LocalPosition, text.Parent!.GameObject);
        label.GameObject.SetLayerRecursively(PanelLayer);
        return label;
    }

    /// <summary>The game's title over the whole screen while the intro sounds; the game slides in from under it.</summary>
    private static GameObject IntroScreen()
    {
        var intro = new GameObject("IntroScreen");
        // At -70 the intro stands in front of the panel (-60), the mini game (-55) and the popups
        // (-50). Its own parts are stacked the same way: backdrop 0, plate -1, texts -2.
        intro.Transform.LocalPosition = new Vector3(0, 0, -70);
        SceneQuads.Quad("IntroBackdrop", TazmetSceneArt.White(), Screen.Width, Screen.Height, Vector3.Zero, intro, new Color(0.03f, 0.05f, 0.15f, 1));
        SceneQuads.Quad("IntroPlate", TazmetSceneArt.PopupPlate(), 900, 420, new Vector3(0, 60, -1), intro);
        SceneQuads.Text("IntroTitle", "TAZMET", 110, new Vector3(0, 120, -2), TazmetSymbolArt.Gold, intro);
        SceneQuads.Text("IntroLine", "Drei Pyramiden bringen 12 Freispiele", 38, new Vector3(0, -20, -2), Color.White, intro);
        intro.SetActive(false);
        return intro;
    }

    /// <summary>The mini game's plate over the reels: Left drops the win, Right collects it.</summary>
    private static GameObject MiniGameScreen()
    {
        var mini = new GameObject("MiniGameScreen");
        // Between the popups at -50 and the panel at -60, so it covers a popup while the panel's
        // buttons stay in front of it.
        mini.Transform.LocalPosition = new Vector3(0, 80, -55);
        SceneQuads.Quad("MiniGamePlate", TazmetSceneArt.PopupPlate(), 900, 380, Vector3.Zero, mini);
        SceneQuads.Text("MiniGameTitle", "MINISPIEL", 60, new Vector3(0, 70, -1), TazmetSymbolArt.Gold, mini);
        SceneQuads.Text("MiniGameLine", "Links verwerfen, rechts nehmen", 38, new Vector3(0, -50, -1), Color.White, mini);
        mini.SetActive(false);
        return mini;
    }

    /// <summary>
    /// Creates what the reels' camera sees and stores it in the view. The order matters: the table
    /// is loaded before the tags ask it for pictures, the legend exists before BuildTexts hangs its
    /// title there, and ShowMode runs once the objects are in place.
    /// </summary>
    private static TazmetView BuildView()
    {
        var view = new TazmetView { reelLayer = ReelsLayer, backdropLayer = BackdropLayer };
        view.reelCamera = ReelCamera();
        TazmetAtlasArt art = TazmetAtlasArt.Create();
        var tableObject = new GameObject("TazmetAnimTable");
        tableObject.SetActive(false);
        view.animTable = tableObject.AddComponent<TazmetAnimTable>();
        view.animTable.animXml = art.Xml;
        view.animTable.textures = [art.Atlas.Texture];
        // Called explicitly after XML and texture are set, because the tags below use the table
        // during this same build.
        view.animTable.load();
        tableObject.SetActive(true);

        var reels = new GameObject("Reels") { Layer = ReelsLayer };
        // The three backdrops are centred on the camera's z, not the window's, since they fill the
        // screen. They share one place and depth, so only one should be active at a time.
        view.BackgroundBase = Flat("BackgroundBase", reels, TazmetSceneArt.Background(false), TazmetSceneArt.BackgroundWidth,
            TazmetSceneArt.BackgroundHeight, new Vector3(0, BackdropY, CameraZ)).GameObject;
        view.BackgroundFeature = Flat("BackgroundFeature", reels, TazmetSceneArt.Background(true), TazmetSceneArt.BackgroundWidth,
            TazmetSceneArt.BackgroundHeight, new Vector3(0, BackdropY, CameraZ)).GameObject;
        view.GambleBackdrop = Flat("GambleBackdrop", reels, TazmetSceneArt.GambleBackdrop(), TazmetSceneArt.BackgroundWidth,
            TazmetSceneArt.BackgroundHeight, new Vector3(0, BackdropY, CameraZ)).GameObject;
        view.GambleBackdrop.SetActive(false);
        view.MaskBase = Masks("MaskBase", reels, false);
        view.MaskFeature = Masks("MaskFeature", reels, true);
        // The backdrop has a layer of its own: the black/red table stands over it with the reels hidden.
        foreach (GameObject? backdrop in new[] { view.BackgroundBase, view.BackgroundFeature, view.MaskBase, view.MaskFeature, view.GambleBackdrop })
        {
            backdrop?.SetLayerRecursively(BackdropLayer);
        }
        view.wheelObjects = [.. Enumerable.Range(0, 20).Select(i => Flat("Tile" + i, reels, null, 1, 1, Vector3.Zero).GameObject)];
        // Covers are numbered down each reel: index = reel * 3 + row, so cover 8 is reel 2, row 2.
        // The flashing frames further down count across the rows instead.
        view.reelCovers = [.. Enumerable.Range(0, 15).Select(i => Flat("Cover" + i, reels, TazmetSceneArt.White(),
            TazmetView.TilePitch, TazmetView.TilePitch, CellCentre(i / 3, i % 3, CoverY)))];
        view.linies = [.. Enumerable.Range(0, 10).Select(line => Flat("Line" + (line + 1), reels,
            TazmetSceneArt.Line(line, LineRows[line]),
            TazmetSceneArt.WindowWidth, TazmetSceneArt.WindowHeight, new Vector3(0, LineY, WindowZ)).GameObject)];
        view.tags = [.. Enumerable.Range(0, 20).Select(i => Tag(view.animTable, reels, i))];
        view.legend = new GameObject("Legend", reels) { Layer = ReelsLayer };
        // Slots run from bottom to top, 72 units apart: slot 0 at z -150, slot 5 at z 210.
        view.InterfaceSymbols = [.. Enumerable.Range(0, 6).Select(slot =>
            Flat("InterfaceSymbol" + slot, view.legend, null, 1, 1, new Vector3(-470, TagY, -150 + slot * 72)).GameObject)];
        view.legendSlots = [.. view.InterfaceSymbols.Select(slot => slot.Transform.LocalPosition)];
        // Each overlay sits 5 units nearer the camera than its slot, so it is drawn over the
        // symbol.
        view.FlashOverlay = [.. view.legendSlots.Select((at, slot) =>
            Flat("FlashOverlay" + slot, view.legend, null, 1, 1, at + new Vector3(0, 5, 0)).GameObject)];
        // One material per colour over the same frame picture, so a frame is recoloured by giving
        // it another material.
        view.rahmenMaterials = [.. TazmetSceneArt.RahmenColors.Select((colour, m) =>
            new Material(Shader.Transparent) { Name = "Rahmen" + m, MainTexture = TazmetSceneArt.CellRahmen(), Color = colour })];
        // One list holds two kinds: first the single-cell frames, numbered down each reel like the
        // covers, then five frames as high as a whole reel. The frame of a reel is therefore at
        // Tazmet.CellRahmen + reel.
        view.rahmenObjects =
        [
            .. Enumerable.Range(0, Tazmet.CellRahmen).Select(i => Flat("Rahmen" + i, reels, TazmetSceneArt.CellRahmen(),
                TazmetSceneArt.RahmenWidth, TazmetView.TilePitch, CellCentre(i / 3, i % 3, RahmenY))),
            .. Enumerable.Range(0, 5).Select(reel => Flat("ReelRahmen" + reel, reels, TazmetSceneArt.ReelRahmen(),
                TazmetSceneArt.RahmenWidth, 3 * TazmetView.TilePitch, CellCentre(reel, 1, RahmenY))),
        ];
        foreach (MeshRenderer frame in view.rahmenObjects)
        {
            // Only the renderer is switched off; the object stays active, so showing a frame means
            // enabling its renderer.
            frame.Enabled = false;
        }
        // Numbered across the rows: index = row * 5 + reel, so frame 8 is reel 3, row 1, while
        // cover 8 is reel 2, row 2. Code that pairs the two lists has to convert the index.
        view.rahmenFlash = [.. Enumerable.Range(0, 15).Select(i => Flat("RahmenFlash" + i, reels, null, 1, 1,
            CellCentre(i % 5, i / 5, FrameY)).GameObject)];
        // One per reel, centred on the middle row so that it can span all three.
        view.tazmetRahmenFlash = [.. Enumerable.Range(0, 5).Select(reel => Flat("TazmetRahmenFlash" + reel, reels, null, 1, 1,
            CellCentre(reel, 1, FrameY)).GameObject)];
        view.kvq = Flat("kvq", reels, null, 1, 1, TazmetView.KvqTen).GameObject;
        view.lightbeam = Flat("LightBeam", reels, TazmetSceneArt.White(), 1, 1, Vector3.Zero);
        view.lightbeam.GameObject.SetActive(false);
        foreach (GameObject slot in view.InterfaceSymbols)
        {
            slot.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Transparent) { Name = slot.Name };
        }
        BuildTexts(view);
        view.ShowMode(Tazmet.eGameMode.Base);
        return view;
    }

    /// <summary>
    /// Must stay above LineRows: static fields are initialised in the order they are written, and
    /// LineRows already calls this object.
    /// </summary>
    private static readonly TazmetLinie s_linie = new(new TazmetSymbolTable());

    /// <summary>
    /// LineRows[line][reel] is the row the line crosses on that reel, with both indices from 0. The
    /// line pictures and the tags read the same table, so they agree with each other.
    /// </summary>
    private static readonly int[][] LineRows =
        [.. Enumerable.Range(0, 10).Select(line => Enumerable.Range(0, 5).Select(reel => s_linie.RowOf(line, reel)).ToArray())];

    /// <summary>
    /// wheelPositions gives the centre of the top row. Each further row lies one tile pitch lower
    /// in z, and y only chooses the depth, so callers can stack things over the same cell.
    /// </summary>
    private static Vector3 CellCentre(int reel, int row, float y) =>
        new(TazmetView.wheelPositions[reel].X, y, TazmetView.wheelPositions[reel].Z - row * TazmetView.TilePitch);

    /// <summary>
    /// Stands at y 2000 and is turned to look down the y axis. Clip planes 1 and 4000 cover y from
    /// 1999 to -2000, which includes all the depths from BackdropY to TagY. With half-height 300
    /// around CameraZ it shows z from -340 to 260.
    /// </summary>
    private static Camera ReelCamera()
    {
        var obj = new GameObject("Reel Camera");
        obj.Transform.LocalPosition = new Vector3(0, 2000, CameraZ);
        obj.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        Camera camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 300;
        camera.NearClip = 1;
        camera.FarClip = 4000;
        // The reels' picture has to be drawn before the pixel camera's, as this camera clears the
        // screen to black and the other paints on top.
        camera.Depth = -1;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Color.Black;
        camera.CullingMask = (1 << ReelsLayer) | (1 << BackdropLayer);
        return camera;
    }

    /// <summary>A quad lying in the x-z plane, facing the reels' camera, mirrored by a negative x scale as the tiles are.</summary>
    private static MeshRenderer Flat(string name, GameObject parent, Texture? texture, float width, float height, Vector3 at)
    {
        var obj = new GameObject(name, parent) { Layer = ReelsLayer };
        obj.Transform.LocalPosition = at;
        // The shared mesh has u = 0 at x = +0.5, so the negative width turns the picture the right
        // way round: at width 100 that edge lands at x = -50, the left side. A positive scale
        // would show it mirrored.
        obj.Transform.LocalScale = new Vector3(-width, 1, height);
        obj.AddComponent<MeshFilter>().SharedMesh = FlatMesh.Value;
        MeshRenderer renderer = obj.AddComponent<MeshRenderer>();
        // Each quad gets its own material, so changing the texture, offset or colour of one leaves
        // the others alone. Band relies on this.
        renderer.SharedMaterial = new Material(Shader.Transparent) { Name = name, MainTexture = texture, Color = Color.White };
        return renderer;
    }

    /// <summary>
    /// A single unit square, built on first use and shared by the quads from Flat; their size comes
    /// from the transform, so the vertices must not be changed for one object.
    /// </summary>
    private static readonly Lazy<Mesh> FlatMesh = new(() => new Mesh
    {
        Name = "TazmetTile",
        Vertices = [new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f), new(-0.5f, 0, -0.5f)],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Colors = [Color.White, Color.White, Color.White, Color.White],
        Triangles = [0, 1, 2, 0, 2, 3],
    });

    /// <summary>The background over the rolling tiles, with the window cut out, in front of the tiles.</summary>
    private static GameObject Masks(string name, GameObject parent, bool feature)
    {
        var masks = new GameObject(name, parent) { Layer = ReelsLayer };
        // The window is three tile pitches high around WindowZ. One full-width band covers from
        // its top edge to the screen's top, the other from the screen's bottom to its lower edge,
        // hiding tiles that roll beyond the three rows.
        float windowTop = WindowZ + 1.5f * TazmetView.TilePitch, windowBottom = WindowZ - 1.5f * TazmetView.TilePitch;
        float screenTop = CameraZ + 300, screenBottom = CameraZ - 300;
        Texture2D picture = TazmetSceneArt.Background(feature);
        float width = TazmetSceneArt.BackgroundWidth;
        Band(masks, picture, width, windowTop, screenTop);
        Band(masks, picture, width, screenBottom, windowBottom);
        return masks;
    }

    /// <summary>
    /// The limits are z values with lower below upper. The quad is stretched between them, and its
    /// texture is cut to the same stretch so that it lines up with the full backdrop behind.
    /// </summary>
    private static void Band(GameObject parent, Texture2D picture, float width, float lower, float upper)
    {
        MeshRenderer band = Flat("Band", parent, picture, width, upper - lower, new Vector3(0, MaskY, (lower + upper) / 2));
        // The band shows its own part of the picture: v runs from the screen's bottom (0) to its top (1).
        float v0 = (lower - (CameraZ - 300)) / 600, v1 = (upper - (CameraZ - 300)) / 600;
        // A band from z 200 to 260, for example, gives v0 = 540 / 600 = 0.9 and v1 = 1, so offset
        // 0.9 and scale 0.1 show the top tenth of the picture.
        band.SharedMaterial!.MainTextureOffset = new Vector2(0, v0);
        band.SharedMaterial.MainTextureScale = new Vector2(1, v1 - v0);
    }

    /// <summary>Tag i of the 20: line i/2 at the window's left (even) or right (odd) side, at its row there.</summary>
    private static GameObject Tag(TazmetAnimTable table, GameObject parent, int i)
    {
        // Tag 7, for example, is line index 3 on the right side, read at reel 4.
        int line = i / 2;
        bool left = i % 2 == 0;
        int reel = left ? 0 : 4;
        int row = LineRows[line][reel];
        // The lines that meet this edge in the same row, in line order; the list contains at least
        // this line itself.
        int[] sharing = [.. Enumerable.Range(0, 10).Where(l => LineRows[l][reel] == row)];
        // Spreads tags of one row evenly around its centre, 34 units apart: three lines get -34, 0
        // and 34, and a line alone gets 0.
        float spread = (Array.IndexOf(sharing, line) - (sharing.Length - 1) / 2f) * 34;
        float z = TazmetView.wheelPositions[0].Z - row * TazmetView.TilePitch + spread;
        MeshRenderer tag = Flat("Tag" + i, parent, null, 1, 1, Vector3.Zero);
        table.updateAnimationOnSceneObject(tag.GameObject, 853, line.ToString(CultureInfo.InvariantCulture), 0,
            new Vector3(left ? -390 : 390, TagY, z), true);
        // Multiplies the scale the table call has left on the tag, so it has to come after that
        // call.
        tag.Transform.LocalScale = Vector3.Scale(tag.Transform.LocalScale, new Vector3(1.1f, 1, 1.1f));
        return tag.GameObject;
    }

    private static void BuildTexts(TazmetView view)
    {
        Color gold = TazmetSymbolArt.Gold;
        // These texts belong to the pixel camera, so reel units are multiplied by this to stand
        // beside the reels at any screen height.
        float unit = Screen.Height / 600f;
        view.freeGameText = SceneQuads.Text("FreeGameCounter", "", 36, new Vector3(470 * unit, 60, 0), gold);
        view.freeGameText.GameObject.SetActive(false);
        var legendTitle = SceneQuads.Text("LegendTitle", "VERWANDLUNG", 22, new Vector3(-470 * unit, 515, 0), gold);
        // Keeps its world position while becoming a child of the legend, so it is shown and hidden
        // together with the symbols.
        legendTitle.GameObject.Transform.SetParent(view.legend!.Transform, true);
        // The legend is on ReelsLayer, which the pixel camera skips; layer 0 keeps the title
        // visible to that camera.
        legendTitle.GameObject.Layer = 0;
        // Only the price popup passes its line text on to the view, to be filled with a value
        // later; the discarded texts keep what is written here.
        view.popups =
        [
            Popup("PopupFreeGame", "12 FREISPIELE", "START drücken", out _),
            FreeGameWonPopup(view),
            Popup("PopupFreeGamePriceWon", "FREISPIELE BEENDET", "", out view.priceWonText),
            Popup("PopupFreeGameEnd", "FREISPIELE BEENDET", "", out _),
            Popup("PopupGameOver", "SPIEL VORBEI", "", out _),
        ];
    }

    /// <summary>The games a free spin added: two digits over the painted "FREISPIEL"/"FREISPIELE", then "GEWONNEN".</summary>
    private static GameObject FreeGameWonPopup(TazmetView view)
    {
        GameObject popup = Popup("PopupFreeGameWon", "", "GEWONNEN", out TextMesh line);
        // Moved down from -60 to make room for the picture, which is centred at -20 and reaches
        // down to -70.
        line.GameObject.Transform.LocalPosition = new Vector3(0, -105, -1);
        Texture2D digits = DigitStrip.Create("tazmet/popupDigits", 80, 120, TazmetSymbolArt.Gold, outline: Color.Black);
        view.freeGameWonPopupText = WonDigit("FreeGameWonUnits", digits, popup);
        view.freeGameWonPopupText1 = WonDigit("FreeGameWonTens", digits, popup);
        view.freeGameWonPicture = SceneQuads.Quad("FreeGameWonPicture", null, 520, 100, new Vector3(0, -20, -1), popup);
        return popup;
    }

    private static MeshRenderer WonDigit(string name, Texture2D digits, GameObject popup)
    {
        MeshRenderer digit = SceneQuads.Quad(name, digits, 80, 120, new Vector3(0, 85, -1), popup);
        // Shows one tenth of the strip, the width of one digit; moving the texture offset by 0.1
        // selects the next. Both digits start at the same place with the same part showing.
        digit.SharedMaterial!.MainTextureScale = new Vector2(0.1f, 1);
        return digit;
    }

    /// <summary>
    /// Plate, title and line under one inactive parent, so activating the parent shows the whole
    /// popup. The line is handed out for callers that move it or change its text later.
    /// </summary>
    private static GameObject Popup(string name, string title, string line, out TextMesh lineText)
    {
        var popup = new GameObject(name);
        popup.Transform.LocalPosition = new Vector3(0, 80, -50);
        SceneQuads.Quad(name + "Plate", TazmetSceneArt.PopupPlate(), 760, 360, Vector3.Zero, popup);
        SceneQuads.Text(name + "Title", title, 54, new Vector3(0, 50, -1), TazmetSymbolArt.Gold, popup);
        lineText = SceneQuads.Text(name + "Line", line, 44, new Vector3(0, -60, -1), Color.White, popup);
        popup.SetActive(false);
        return popup;
    }

    private static SoundPlayer BuildSounds()
    {
        var obj = new GameObject("SoundPlayer");
        obj.SetActive(false);
        // The looping background has a source of its own on the player object, so it does not take
        // up one of the channels. Clips are looked up by the enum's numeric value.
        obj.AddComponent<SoundSource>().Clip = TazmetSounds.Clips[(int)SoundPlayer.eSounds.FeatureBackground];
        obj.GetComponent<SoundSource>()!.Loop = true;
        SoundPlayer player = obj.AddComponent<SoundPlayer>();
        player.sounds = TazmetSounds.Clips;
        player.emitters = [.. Enumerable.Range(0, Channels).Select(i => new GameObject("Channel" + i, obj).AddComponent<SoundSource>())];
        obj.SetActive(true);
        return player;
    }

    /// <summary>The debug switch and, while it is on, a button over each reel that moves its picture by one step.</summary>
    private static void DebugButtons(GameObject panelObject, TazmetView view)
    {
        SceneButton(panelObject, "Debug", "Debug", Key.D, 860, 960);
        view.debugColumns = new GameObject("DebugColumns", panelObject);
        float unit = Screen.Height / 600f;
        for (int reel = 0; reel < 5; reel++)
        {
            // Keys D1 to D5 belong to reels 0 to 4. The buttons hang under the columns object so
            // they can be hidden together, and therefore name the panel as their receiver
            // explicitly.
            SceneButton(view.debugColumns, "DebugCol" + reel, "+1", Key.D1 + reel, TazmetView.wheelPositions[reel].X * unit, 960, panelObject);
        }
        view.debugColumns.SetActive(false);
    }

    /// <summary>
    /// The panel is filled while inactive and then switched on. The view is needed only for the
    /// debug buttons; the line button is handed out because the controller keeps a reference to it.
    /// </summary>
    private static DandBScript BuildPanel(GameObject receiver, TazmetView view, out GameObject lineButton)
    {
        var panelObject = new GameObject(DandBScript.ObjectName);
        panelObject.SetActive(false);
        panelObject.Transform.LocalPosition = new Vector3(0, PanelY, -60);
        Texture2D digits = DigitStrip.Create("tazmet/digits", 40, 60, TazmetSymbolArt.Gold, outline: Color.Black);
        DandBScript panel = GamePanel.Fill(panelObject, receiver, PanelLayer,
            new PanelFaces(new Color(0.3f, 0.3f, 0.4f), new Color(0.6f, 0.45f, 0.1f), new Color(0.15f, 0.25f, 0.65f),
                new Color(0.7f, 0.2f, 0.15f), new Color(0.1f, 0.55f, 0.3f)),
            GamePanel.Displays(panelObject, digits, new Color(0.03f, 0.05f, 0.15f, 0.9f), TazmetSymbolArt.Gold));
        lineButton = SceneButton(panelObject, "Line", "Linien", LineKey, 760);
        SceneButton(panelObject, "IncCredit", "Kredit", CreditKey, -820);
        panelObject.SetActive(true);
        // In other builds neither the debug buttons nor view.debugColumns is created, so users of
        // that field must cope with its absence.
        if (EngineLog.IsDevelopmentBuild)
        {
            DebugButtons(panelObject, view);
        }
        return panel;
    }

    /// <summary>A button beside the panel's own that the panel passes on to the game; <paramref name="y"/> above the panel's row.</summary>
    private static GameObject SceneButton(GameObject parent, string name, string label, Key key, float x, float y = 0, GameObject? panelObject = null)
    {
        ButtonScript button = LitButtonFactory.Create<ButtonScript>(name + " button", parent,
            new ButtonStyle(160, 90, new Color(0.35f, 0.3f, 0.15f), label), name, b => b.Key = key);
        button.Transform.LocalPosition = new Vector3(x, y, 0);
        // Presses go to the panel object, which is the parent unless the caller names another one.
        button.OnButtonObj.Add(panelObject ?? parent);
        button.GameObject.SetLayerRecursively(PanelLayer);
        return button.GameObject;
    }
}
