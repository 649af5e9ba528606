/*
 * Assembles the whole scene in code, with Build as the entry point and one private method each for
 * reels, cabinet, win lines and panel. Layout holds the measures they share, such as cell size,
 * reel height and layers, so window, masks and line marks move together. Templates are registered
 * before they are looked up, and the atlas is created before the reels whose sprites use it.
 */
using SlotKiosk.Games.Oberquint.Art;
using zyq.server.oberquint;

namespace SlotKiosk.Games.Oberquint;

/// <summary>Builds the Oberquint game scene: camera, sounds, facade, reels, win lines, panel and game script.</summary>
public static class OberquintScene
{
    public const string Name = "Oberquint";

    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 109, Cell: OberquintSymbolArt.Size, ReelsY: 85, Velocity: 2600)
    {
        ReelTemplate = "ObqReel", ReelCount = 3, PanelY = -440,
    };

    public const string WinLineTemplate = "ObqWinLine";

    /// <summary>The scene's own layers: the pay table and the re-win screen hide the reels by leaving them out of the camera.</summary>
    public const int PaytableLayer = GameLayers.Paytable, RewinLayer = 15;

    public const string RewinLayerName = "ObqRewin";

    /// <summary>
    /// Entry i belongs to line i + 1 and colours its mark, its tag and its cell frames alike.
    /// </summary>
    public static readonly Color[] LineColors =
    [
        new(1, 0.85f, 0.1f), new(0.95f, 0.25f, 0.2f), new(0.3f, 0.6f, 1), new(0.3f, 0.9f, 0.35f), new(0.9f, 0.4f, 1),
    ];

    /// <summary>Straight marks are a thin band; the diagonals reach above and below the window so their tags clear the rows'.</summary>
    private const float StraightHeight = 16, DiagonalHeight = 512, MarkWidth = 660;

    public static void Build(Scene scene)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.04f, 0.02f, 0.1f), blackRed: true,
            [.. GameLayers.Of("Obq", RewinScript.DisplaysLayer), (RewinLayer, RewinLayerName)]);
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        // Both templates must be registered before the game script below asks for them by name.
        PaytableTemplate.Register(templates);
        RewinTemplate.Register(templates);
        ReelGameScene.Background(OberquintArt.Background);
        SceneQuads.Quad("Logo", OberquintArt.Logo, 640, 124, new Vector3(0, 478, Layout.FrontZ));
        // Both boards sit at depth 200, behind the cabinet at 100, and on the reels' layer, so
        // they vanish with the reels when a screen leaves that layer out.
        SceneQuads.Quad("Re-win board", OberquintArt.RewinBoard, OberquintArt.BoardWidth, OberquintArt.BoardHeight, new Vector3(-600, Layout.ReelsY, 200)).GameObject.Layer = Layout.ReelsLayer;
        SceneQuads.Quad("Pay board", OberquintArt.PayBoard, OberquintArt.BoardWidth, OberquintArt.BoardHeight, new Vector3(600, Layout.ReelsY, 200)).GameObject.Layer = Layout.ReelsLayer;
        OberquintSounds.Create();
        OberquintAtlas.Create();

        // The machine is passed as a type name; taking it from typeof keeps the text right if the
        // class is renamed.
        GameObject facadeObject = ReelGameScene.Facade<ObqLineSet, ObqTestMatrixSet>(Name, typeof(OberquintGamblingMachine).FullName!, testCases =>
        {
            testCases.hasFeatureGame = true;
            testCases.FeatureGameTestMode = TestMatrixSetForTarvik.TestMode.WINTEST_ADDONGAME_1;
        });

        buildReels(facadeObject);
        buildCabinet();
        buildWinLines();

        ReelGameScene.Script<ReelGameScript>((game, scriptObject) =>
        {
            game.LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
            game.BlackRedRiskGame = SceneManager.Template(BlackRedRiskTemplates.Screen);
            game.Paytable = SceneManager.Template(PaytableTemplate.Name);
            game.BonusGame = SceneManager.Template(RewinTemplate.Name);
            // Called in here because the panel needs the script's object as its receiver.
            buildPanel(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>One sprite template per symbol on the scene's atlas, and the reel template; a reel rests with its bottom row on the window's.</summary>
    private static void buildReels(GameObject parent) =>
        ReelGameScene.ReelSet<ReelScript, ReelsScript>(parent, Layout.Reels,
            OberquintConfiguration.SYMBOLS.Select(s => s.Name), (obj, name) =>
        {
            // The still picture goes by the symbol's name and its win animation by that name plus
            // the suffix, so both must exist in the atlas.
            OberquintAtlas.Sprite(obj, name, name + OberquintAtlas.AnimationSuffix);
            obj.AddComponent<SymbolScript>();
            obj.Layer = Layout.ReelsLayer;
        }, reels => reels.GameObject.Layer = Layout.ReelsLayer);

    /// <summary>
    /// The golden cabinet behind the window, and in front of the symbols the backdrop again above and below it
    /// (cut from the same picture, so it joins seamlessly) with a gold rim at the window's edges.
    /// </summary>
    private static void buildCabinet()
    {
        float window = Layout.Cell * 3;
        // The extra 70 lets the cabinet show 35 beyond the window on each side.
        SceneQuads.Quad("Cabinet", OberquintArt.Cabinet, window + 70, window + 70, new Vector3(0, Layout.ReelsY, 100)).GameObject.Layer = Layout.ReelsLayer;
        float top = Screen.Height / 2f, bottom = -Screen.Height / 2f;
        // The window is three cells high around ReelsY, so its edges lie one and a half cells
        // above and below 85.
        float windowTop = Layout.ReelsY + window / 2, windowBottom = Layout.ReelsY - window / 2;
        // The bands lie in front of the symbols and hide those moving past the window. They start
        // one rim height away from its edge, leaving that strip to the rims.
        ReelGameScene.BackdropBand("Window top", OberquintArt.Background, windowTop + OberquintArt.RimHeight, top, Layout.MaskZ, Layout.ReelsLayer);
        ReelGameScene.BackdropBand("Window bottom", OberquintArt.Background, bottom, windowBottom - OberquintArt.RimHeight, Layout.MaskZ, Layout.ReelsLayer);
        // A rim is placed by its centre, hence half its height outward: its inner edge then meets
        // the window exactly and its outer edge meets the band.
        foreach ((string name, float y) in new[] { ("Window top rim", windowTop + OberquintArt.RimHeight / 2), ("Window bottom rim", windowBottom - OberquintArt.RimHeight / 2) })
        {
            SceneQuads.Quad(name, OberquintArt.Rim, window + 70, OberquintArt.RimHeight, new Vector3(0, y, Layout.MaskZ), null).GameObject.Layer = Layout.ReelsLayer;
        }
    }

    private static void buildWinLines()
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        // The registry belongs to the engine, not to this scene, so the template may already be
        // there when the scene is built again.
        if (!templates.Has(WinLineTemplate))
        {
            templates.Register(WinLineTemplate, obj =>
            {
                obj.AddComponent<MeshFilter>();
                obj.AddComponent<MeshRenderer>();
                obj.AddComponent<WinLineScript>();
                foreach (string tag in new[] { "Nr_Left", "Nr_Right" })
                {
                    SceneQuads.Quad(tag, null, 48, 48, Vector3.Zero, obj);
                }
                for (int k = 0; k < 5; k++)
                {
                    SceneQuads.Quad("Frame" + k, null, Layout.Cell, Layout.Cell, Vector3.Zero, obj);
                }
                // Must follow the creation of tags and frames, so that the recursive call reaches
                // them as well.
                obj.SetLayerRecursively(Layout.ReelsLayer);
            });
        }
        var linesObject = new GameObject("WinLines");
        // Kept inactive until the script's fields are filled, so that it does not start on empty
        // arrays; the last statement switches it on.
        linesObject.SetActive(false);
        linesObject.Transform.LocalPosition = new Vector3(0, Layout.ReelsY, 0);
        linesObject.Layer = Layout.ReelsLayer;
        WinLinesScript lines = linesObject.AddComponent<WinLinesScript>();
        lines.WinLine = SceneManager.Template(WinLineTemplate);
        lines.XposOffset = 0;
        lines.YposOffset = 0;
        // Order of the lines: middle, top and bottom row, then the two diagonals, which are
        // centred on the window. All the arrays below follow this order.
        lines.WinLinePos = [new(0, 0), new(0, Layout.Cell), new(0, -Layout.Cell), new(0, 0), new(0, 0)];
        lines.WinLineWidth = [MarkWidth, MarkWidth, MarkWidth, MarkWidth, MarkWidth];
        // The fifth height is negative to set the second diagonal apart from the first; the
        // texture heights drop the sign, giving 512 for both.
        lines.WinLineHeight = [StraightHeight, StraightHeight, StraightHeight, DiagonalHeight, -DiagonalHeight];
        lines.WinLineTexWidth = (int)MarkWidth;
        lines.WinLineTexHeight = [.. lines.WinLineHeight.Select(h => (int)Math.Abs(h))];
        float half = MarkWidth / 2, tagY = DiagonalHeight / 2;
        // Points are relative to the mark's centre, which is why the three rows share one path:
        // their offset is already in WinLinePos. The diagonals bend at the centres of the outer
        // cells and end at x = ±330, y = ±256.
        SKPoint[][] paths =
        [
            [new(-half, 0), new(half, 0)],
            [new(-half, 0), new(half, 0)],
            [new(-half, 0), new(half, 0)],
            [new(-half, tagY), new(-Layout.Cell, Layout.Cell), new(Layout.Cell, -Layout.Cell), new(half, -tagY)],
            [new(-half, -tagY), new(-Layout.Cell, -Layout.Cell), new(Layout.Cell, Layout.Cell), new(half, tagY)],
        ];
        Material Of(string name, Texture texture) => new(Shader.Transparent) { Name = name, MainTexture = texture };
        // Indexes start at 0 but names and art at 1, so i = 0 makes "Line1". The texture heights
        // are read here and must be set before.
        lines.WinLineMaterial = [.. Enumerable.Range(0, 5).Select(i =>
            Of("Line" + (i + 1), OberquintArt.LineMark(i + 1, (int)MarkWidth, lines.WinLineTexHeight[i], paths[i], LineColors[i])))];
        lines.WinLineNrMaterial = [.. Enumerable.Range(0, 5).Select(i => Of("Tag" + (i + 1), OberquintArt.Tag(i + 1, LineColors[i])))];
        lines.WinLineFrameMaterial = [.. Enumerable.Range(0, 5).Select(i => Of("Frame" + (i + 1), OberquintArt.CellFrame(i + 1, LineColors[i])))];
        linesObject.SetActive(true);
    }

    private static void buildPanel(GameObject receiver)
    {
        var panelObject = new GameObject(DandBScript.ObjectName);
        // Stays inactive while the panel is being filled, and is switched on only when complete.
        panelObject.SetActive(false);
        panelObject.Transform.LocalPosition = Layout.PanelAt;
        // Created once outside Display, so all amount displays share the same digit texture.
        Texture2D digits = DigitStrip.Create("oberquint/digits", 40, 60, OberquintArt.Gold, outline: Color.Black);
        // Handed to GamePanel.Fill, which supplies name, label and x for a display. Everything
        // hangs on a box 110 above the panel's origin.
        GameObject Display(string name, string label, float x)
        {
            var box = new GameObject(name + " box", panelObject);
            box.Transform.LocalPosition = new Vector3(x, 110, 0);
            SceneQuads.Quad(name + " back", null, 300, 70, new Vector3(-120, 0, 5), box, new Color(0.06f, 0.02f, 0.14f, 0.9f));
            // Being 8 larger than the back and one step deeper, it shows as a border 4 wide.
            SceneQuads.Quad(name + " rim", null, 308, 78, new Vector3(-120, 0, 6), box, OberquintArt.DarkGold);
            SceneQuads.Text(name + " label", label, 28, new Vector3(-120, 52, 0), Color.White, box);
            return GamePanel.AmountDigits(name, box, digits, d => d.ShowMinDigits = 1).GameObject;
        }
        GamePanel.Fill(panelObject, receiver, Layout.PanelLayer,
            new PanelFaces(new Color(0.35f, 0.35f, 0.4f), new Color(0.6f, 0.45f, 0.1f), new Color(0.2f, 0.35f, 0.8f), new Color(0.75f, 0.2f, 0.2f), new Color(0.1f, 0.6f, 0.2f)), Display);
        panelObject.SetActive(true);
    }
}
