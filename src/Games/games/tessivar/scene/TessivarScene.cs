/*
 * Assembles the scene from code in one pass of Build, whose order matters because later steps find
 * earlier objects by name. Cameras come first, since the win lines look up the frame camera;
 * atlases come before the sprites, which fetch theirs through Atlas. The logos, border and streak
 * display are made before the game script, whose set-up takes references to them and builds the
 * reels and panel. Layers and camera depths together decide what covers what: main camera, rows,
 * win frames, then screens.
 */
using SlotKiosk.Games.Tessivar.Art;
using zyq.server.Tessivar;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// Builds the Tessivar game scene: the main camera and, over it, one camera per symbol row (each shows only its
/// row's band, so a rolling cell never shows through its neighbours), the frame camera of the win lines and the top
/// camera of the screens; sounds, atlases, facade, the 15 cells on their backgrounds, border, logos, streak
/// display and free-game counter, win lines, panel and game script.
/// </summary>
public static class TessivarScene
{
    public const string Name = "Tessivar";

    /// <summary>
    /// ReelsY is the height of the middle row's centre; the rows above and below lie one Cell away.
    /// </summary>
    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 130, Cell: TessivarSymbolArt.Size, ReelsY: 70, Velocity: 2400);

    public const int Cells = TessivarConfigration.Cells;
    /// <summary>
    /// This and LogoY must stay below Layout: static fields are initialised in textual order, and
    /// each reads one above it.
    /// </summary>
    public static readonly float CounterY = Layout.Reels.WindowTop + 45;
    public static readonly float LogoY = CounterY + 70;
    /// <summary>
    /// The cameras sit at z -100 and look towards larger z, so a smaller value is nearer the
    /// viewer: cell backgrounds, then the border, then the lines in front.
    /// </summary>
    public const float CellBackgroundZ = 100, ShownBackgroundZ = 50, BorderZ = -20, LinesZ = -50;
    public const float WinFramesWidening = 1.08f;
    /// <summary>
    /// Below the rows' depth of 1, so the main camera's picture is drawn first and the others go
    /// over it.
    /// </summary>
    public const float MainCameraDepth = 0.5f;

    /// <summary>
    /// These are also the names of the atlas objects, by which Atlas finds them.
    /// </summary>
    public const string SymbolsAtlas = "TessivarSymbols", OctopusAtlas = "TessivarOctopus", ScreensAtlas = "TessivarScreens";
    public const string BannerAtlas = "TessivarBanner", WinLinesAtlas = "TessivarWinLinesAtlas";
    public const string FramesCameraName = "FramesCamera", TopCameraName = "TopLayerCamera", CellBackgroundsName = "CellBackgrounds";

    /// <summary>The scene's layers; the reels' is the layout's too, which the win lines name as a constant.</summary>
    public const int ReelsLayer = GameLayers.Reels, PaytableLayer = 14, FirstRowLayer = 15, FramesLayer = 18, TopLayer = 19;

    public static readonly Key StartKey = GamePanel.StartKey, LeftKey = GamePanel.LeftKey, RightKey = GamePanel.RightKey,
        AutostartKey = GamePanel.AutostartKey, MenuKey = GamePanel.MenuKey;

    /// <summary>
    /// Rows 0 to 2 give layers 15 to 17; a row 3 would run into FramesLayer. The needed layers must
    /// stay consecutive, as Build masks them out as one block.
    /// </summary>
    public static int RowLayer(int row) => FirstRowLayer + row;

    /// <summary>
    /// Camera names count from 1, rows from 0: row 0 has CameraRow1.
    /// </summary>
    public static string RowCameraName(int row) => "CameraRow" + (row + 1);

    /// <summary>World y of a row's centre, row 0 at the top.</summary>
    public static float RowY(int row) => Layout.ReelsY + (1 - row) * Layout.Cell;

    public static Texture2D BannerDigits => FreeGameArt.Digits("tessivar/banner-digits", 44, 64);

    /// <summary>The add-on choice's points amount: gold when won, from frame 10 on in the grey of a prize not won.</summary>
    public static Texture2D PunkteDigits => TessivarScreenArt.PunkteDigits;

    public static void Build(Scene scene) => Build(scene, typeof(TessivarGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with scripted draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = SceneQuads.PixelCamera(new Color(0.02f, 0.08f, 0.16f));
        camera.Depth = MainCameraDepth;
        ReelGameScene.NameLayers((ReelsLayer, "TessivarReels"), (Layout.PanelLayer, DandBScript.ObjectName), (PaytableLayer, "TessivarPaytable"),
            (RowLayer(0), RowCameraName(0)), (RowLayer(1), RowCameraName(1)), (RowLayer(2), RowCameraName(2)),
            (FramesLayer, FramesCameraName), (TopLayer, TopCameraName));
        // the rows, the win frames and the top layer are their own cameras': the main camera drawing the top layer as
        // well would draw the screens under the rows (and dim twice); its touch input rays at the top layer still
        camera.CullingMask = Layers.All & ~(0b11111 << FirstRowLayer);
        // Each row camera starts with the whole screen and is narrowed to its band in the loop
        // below.
        Camera[] rows = [.. Enumerable.Range(0, 3).Select(row => OverlayCamera(RowCameraName(row), RowLayer(row), 1))];
        for (int row = 0; row < 3; row++)
        {
            FrameRow(rows[row], row, 1);
        }
        OverlayCamera(FramesCameraName, FramesLayer, 2);
        Camera top = OverlayCamera(TopCameraName, TopLayer, 3);
        new GameObject("CrossFade").AddComponent<CrossFadeScript>();
        ReelGameScene.RegisterGambleScreens(blackRed: true);
        SceneQuads.Quad("Sea", TessivarScreenArt.Backdrop, Screen.Width, Screen.Height, new Vector3(0, 0, 500));
        TessivarSounds.Create();
        // Has to run before any sprite is made, as SceneObject and the cell backgrounds look their
        // atlas up at once.
        buildAtlases();
        TessivarTemplates.Register();

        GameObject facadeObject = ReelGameScene.Facade<TessivarLineSet, TessivarTestMatrixSet>(Name, gamblingMachineTypeName,
            menu => menu.FreeGameTestMode = TessivarTestMatrixSet.ScatterMode);
        GameObject border = SceneObject("Borders", ScreensAtlas, TessivarTextures.Border, new Vector3(0, Layout.ReelsY, BorderZ));
        buildCellBackgrounds();
        GameObject mainLogo = SceneObject("MainGameLogo", ScreensAtlas, TessivarTextures.MainLogo, new Vector3(0, LogoY, Layout.FrontZ));
        GameObject freeLogo = SceneObject("FreeGameLogo", ScreensAtlas, TessivarTextures.FreeLogo, new Vector3(0, LogoY, Layout.FrontZ));
        FreeGameCounter counter = FreeGameCounter.Build("FreeGameCounter", freeLogo, TessivarTemplates.RoundDigits, TessivarTemplates.TotalDigits,
            TessivarTemplates.Round, TessivarTemplates.Total);
        SceneQuads.Text("Von", "von", 40, new Vector3(0, CounterY, Layout.FrontZ), TessivarSymbolArt.Foam).Transform.SetParent(counter.Transform, true);
        // Done after the counter and the text are attached, because only children present at this
        // moment get the layer. The reels later lift and restore this tree by its root's layer, so
        // it must be uniform.
        freeLogo.SetLayerRecursively(ReelsLayer);
        freeLogo.SetActive(false);
        // The cells span 2.5 cells to either side of x 0, so this lies 150 left of their edge,
        // level with the top row.
        GameObject streak = SceneObject("Streak", ScreensAtlas, TessivarTextures.StreakLabel, new Vector3(-2.5f * Layout.Cell - 150, RowY(0), Layout.FrontZ));
        SpriteDigitsScript streakDigits = SpriteDigitsFactory.Create("StreakDigits", streak, 1, BannerDigits, 0,
            d => d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER);
        streakDigits.Transform.LocalPosition = new Vector3(0, -80, 0);
        // Repeated for the whole tree because SceneObject set the layer on the root only, before
        // the digits existed.
        streak.SetLayerRecursively(ReelsLayer);

        GameObject? panel = null;
        TessivarReelGameScript game = ReelGameScene.Script<TessivarReelGameScript>((script, scriptObject) =>
        {
            script.SymbolHeight = (int)Layout.Cell;
            script.LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
            script.BlackRedRiskGame = SceneManager.Template(BlackRedRiskTemplates.Screen);
            script.Paytable = SceneManager.Template(TessivarTemplates.Paytable);
            script.freeGameBannerTemplate = SceneManager.Template(TessivarTemplates.StartBanner);
            script.freeGameEndBannerTemplate = SceneManager.Template(TessivarTemplates.EndBanner);
            script.addOnGame = SceneManager.Template(TessivarTemplates.AddOn);
            script.jackpotTemplate = SceneManager.Template(TessivarTemplates.Wheel);
            script.jackpotBannerTemplate = SceneManager.Template(TessivarTemplates.JackpotBanner);
            script.mainGameLogo = mainLogo;
            script.freeGameLogo = freeLogo;
            script.streaksDigits = streakDigits;
            // The true includes inactive objects: the counter hangs under the free-game logo,
            // which was switched off above. First throws if no digits have that name, so a renamed
            // template shows up while the scene is being built.
            script.freeGameRound = counter.GameObject.GetComponentsInChildren<SpriteDigitsScript>(true).First(d => d.GameObject.Name == TessivarTemplates.RoundDigits);
            script.totalFreeGames = counter.GameObject.GetComponentsInChildren<SpriteDigitsScript>(true).First(d => d.GameObject.Name == TessivarTemplates.TotalDigits);
            // The middle row's camera, the row that holds the centre cell and its wild.
            script.cameraRow2 = rows[1];
            script.Borders = border;
            // Built here because the reels hang under the script's own object.
            buildReels(scriptObject, top.GameObject, border, mainLogo, freeLogo, streak);
            panel = buildPanel(scriptObject);
        });
        // Relies on the frame camera made above, which it finds by name.
        buildWinLines();
        ReelGameScene.TouchInput(camera, 1 << TopLayer);
    }

    /// <summary>The running scene's atlas object of that name.</summary>
    public static TexAtlasScript? Atlas(string objectName) =>
        GameObject.Find(objectName) is { } obj && EngineObject.IsAlive(obj) ? obj.GetComponent<TexAtlasScript>() : null;

    /// <summary>Frames a row camera on its row's band, <paramref name="widening"/> times its height (scale kept).</summary>
    public static void FrameRow(Camera? camera, int row, float widening)
    {
        if (camera is null)
        {
            return;
        }
        // Size and viewport shrink together, so the scale stays one world unit to a pixel. On a
        // screen 1000 high, a band of 200 centred at 100 gets size 100 and a viewport from 0.5
        // with height 0.2: 200 units on 200 pixels. Changing one without the other would stretch
        // the symbols.
        float band = Layout.Cell * widening, centre = RowY(row), height = Screen.Height;
        camera.Transform.Position = new Vector3(0, centre, -100);
        camera.OrthographicSize = band / 2;
        camera.Viewport = new Rect(0, (centre - band / 2 + height / 2) / height, 1, band / height);
    }

    /// <summary>
    /// Makes a camera that draws a single layer over what is already on screen. It clears nothing,
    /// so the pictures of lower depth stay visible wherever its layer is empty.
    /// </summary>
    private static Camera OverlayCamera(string name, int layer, float depth)
    {
        var obj = new GameObject(name) { Layer = layer };
        obj.Transform.LocalPosition = new Vector3(0, 0, -100);
        Camera camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        // Half the screen's height, as an orthographic size counts from the centre; this makes one
        // unit one pixel.
        camera.OrthographicSize = Screen.Height / 2f;
        camera.NearClip = 1;
        // With the camera at z -100, objects from z -99 to 900 are drawn.
        camera.FarClip = 1000;
        camera.Clear = CameraClear.None;
        camera.CullingMask = 1 << layer;
        camera.Depth = depth;
        return camera;
    }

    private static void buildAtlases()
    {
        var holder = new GameObject("TessivarAtlases");
        Make(SymbolsAtlas, TessivarAtlasArt.Symbols(), TessivarAtlasArt.SymbolGrids, holder);
        Make(OctopusAtlas, TessivarAtlasArt.Octopus(), TessivarAtlasArt.OctopusGrids, holder);
        Make(ScreensAtlas, TessivarAtlasArt.Screens(), TessivarAtlasArt.ScreenGrids, holder);
        // The banner art has no frame grids, so the list is empty and the lookup in Make gives
        // null for each of its entries.
        Make(BannerAtlas, FreeGameArt.Banner("tessivar/banner", TessivarTextures.BannerPlate, 720, 420,
            (TessivarTextures.BannerFree, "FREISPIELE"), (TessivarTextures.BannerEnd, "GEWONNEN"), (TessivarTextures.BannerJackpot, "JACKPOT")), [], holder);
    }

    private static void Make(string name, PaintedAtlas art, IEnumerable<TessivarAtlasArt.Grid> grids, GameObject parent)
    {
        var obj = new GameObject(name, parent);
        // Inactive until the atlas is filled, so that it goes live with its entries complete.
        obj.SetActive(false);
        // Two grids of the same name would throw here.
        Dictionary<string, TessivarAtlasArt.Grid> byName = grids.ToDictionary(g => g.Name, StringComparer.Ordinal);
        // Inside the lambda, name is the entry's and hides the atlas's. An entry with a grid is
        // cut into its columns, rows and frames; for the others the answer is null.
        PaintedAtlasEntries.FillGrid(obj.AddComponent<TexAtlasScript>(), art,
            name => byName.TryGetValue(name, out TessivarAtlasArt.Grid? grid) ? (grid.Columns, grid.Rows, grid.Frames) : null);
        obj.SetActive(true);
    }

    /// <summary>A background behind every cell, named by its cell and the point's row ("70" for cell 7).</summary>
    private static void buildCellBackgrounds()
    {
        var holder = new GameObject(CellBackgroundsName);
        for (int cell = 0; cell < Cells; cell++)
        {
            string name = cell.ToString(System.Globalization.CultureInfo.InvariantCulture) + "0";
            var obj = new GameObject(name, holder);
            // Integer division gives the column: cell 7 is in column 2, so x is 0, and in row 1,
            // the middle one.
            obj.Transform.LocalPosition = new Vector3((cell / 3 - 2) * Layout.Cell, RowY(cell % 3), CellBackgroundZ);
            TessivarTemplates.Sprite(obj, Atlas(ScreensAtlas), TessivarTextures.Cell);
            // On the reels' layer the main camera draws the backgrounds, so they lie beneath all
            // that the row cameras show.
            obj.Layer = ReelsLayer;
        }
    }

    private static void buildReels(GameObject parent, GameObject top, GameObject border, GameObject mainLogo, GameObject freeLogo, GameObject streak)
    {
        // The template must be registered before the reels are built from it. Its layer is only a
        // start: each cell moves itself to its row's layer in InitReel.
        ReelGameScene.RegisterReelTemplate<TessivarReelScript>(TessivarTemplates.Reel, Layout.Velocity, Layout.AdjustStopSnd, RowLayer(0),
            TessivarConfigration.SYMBOLS.Select(s => s.Name));
        ReelGameScene.Reels<TessivarReelsScript>(parent, TessivarTemplates.Reel, 5, Layout.Cell, Layout.ReelsY, reels =>
        {
            // Cut to whole numbers, since the reels keep their row heights as int.
            reels.Ypos = [.. Enumerable.Range(0, 3).Select(row => (int)RowY(row))];
            reels.wildTemplate = SceneManager.Template(TessivarTemplates.Wild);
            // The border, both logos and the streak display are handed over so that the reels can
            // lift them to the top camera's layer during a roll.
            reels.reelCover = border;
            reels.topCamera = top;
            reels.mainGameLogo = mainLogo;
            reels.freeGameLogo = freeLogo;
            reels.streak = streak;
        });
    }

    /// <summary>The 20 lines over the cells, their tags beside the window: lines 1 to 10 nearer it, 11 to 20 further out.</summary>
    private static void buildWinLines()
    {
        WinLineTemplate.Register<TessivarWinLineScript>(EngineCore.Current.Scenes.Templates, TessivarTemplates.WinLine, FramesLayer);
        int texWidth = (int)(5 * Layout.Cell);
        var linesObject = new GameObject("WinLines");
        // Switched off while the fields below are set and on again as the last step, so the lines
        // do not run half configured.
        linesObject.SetActive(false);
        linesObject.Layer = FramesLayer;
        linesObject.Transform.LocalPosition = new Vector3(0, 0, LinesZ);
        TessivarWinLinesScript lines = linesObject.AddComponent<TessivarWinLinesScript>();
        lines.WinLine = SceneManager.Template(TessivarTemplates.WinLine);
        lines.XposOffset = 0;
        lines.YposOffset = Layout.ReelsY;
        lines.WinLineTexWidth = texWidth;
        lines.WinLineTexAtlas = ReelGameScene.PaintedAtlas(WinLinesAtlas, TessivarWinLinesArt.Create(Layout.Cell, texWidth));
        // One centre per line, in the order of TessivarLines.All; the two tag lists below follow
        // the same order and must keep it.
        lines.WinLinePos = [.. TessivarLines.All.Select(line => new Vector2(0, WinLineArt.LineCentreY(TessivarWinLinesArt.GridOf(line), Layout.Cell)))];
        // Ten tags share the height of three cells. The first sits half a step below the window's
        // top, so each is centred in its tenth; near leaves a gap of 12 between the cells and the
        // tag's edge.
        float step = 3 * Layout.Cell / 10f, top = Layout.ReelsY + 1.5f * Layout.Cell - step / 2, near = 2.5f * Layout.Cell + 12 + TessivarWinLinesArt.TagSize / 2f;
        Vector2 Tag(LineData line, int side) =>
            new(side * (near + (line.LineNumber > 10 ? TessivarWinLinesArt.TagSize + 4 : 0)), top - (line.LineNumber - 1) % 10 * step);
        lines.LineTagPosition = [.. TessivarLines.All.Select(line => Tag(line, -1))];
        lines.RightTagPosition = [.. TessivarLines.All.Select(line => Tag(line, 1))];
        // Finds the camera by name, so it must exist by now.
        lines.frameCamera = GameObject.Find(FramesCameraName);
        linesObject.SetActive(true);
    }

    private static GameObject buildPanel(GameObject receiver)
    {
        Texture2D digits = DigitStrip.Create("tessivar/panel-digits", 40, 60, TessivarSymbolArt.Sand, outline: Color.Black);
        return GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
            new PanelFaces(new Color(0.08f, 0.25f, 0.4f), new Color(0.15f, 0.55f, 0.6f), new Color(0.2f, 0.35f, 0.7f), new Color(0.75f, 0.3f, 0.3f), new Color(0.15f, 0.55f, 0.35f)),
            digits, new Color(0.02f, 0.06f, 0.12f, 0.85f), Color.White).GameObject;
    }

    /// <summary>
    /// Makes a sprite on the reels' layer. Only the object itself gets that layer, so a caller that
    /// adds children has to set it again for the whole tree.
    /// </summary>
    private static GameObject SceneObject(string name, string atlas, string texture, Vector3 at)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = at;
        TessivarTemplates.Sprite(obj, Atlas(atlas), texture);
        obj.Layer = ReelsLayer;
        return obj;
    }
}
