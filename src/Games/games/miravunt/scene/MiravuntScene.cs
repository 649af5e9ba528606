using SlotKiosk.Games.Miravunt.Art;
using SlotKiosk.Presentation.Services;
using zyq.server.Miravunt;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// Builds the Miravunt game scene: camera, sounds, atlases, facade, the 3x3 reels in their cabinet with the
/// background cells, win lines, teaser frame, scatter show, free-game background, banners and counter, panel and
/// game script. Reel centres stand at x -236, 0 and 236, the top row at y 160.
/// </summary>
public static class MiravuntScene
{
    public const string Name = "Miravunt";
    public const int BuildIndex = 127;
    public const int CellWidth = 236, Cell = MiravuntSymbolArt.Size;
    public const float ReelsY = 0, TopRowY = ReelsY + Cell;
    public const float PanelY = -450;
    public const string WinLineTemplateName = "MiravuntWinLine";
    public const float MaskZ = -45, FrontZ = -60, FaderZ = -80, BannerZ = -85;
    public const int WinLineTexWidth = 760;

    /// <summary>The scene's own layers: the pay table hides the reels by leaving them out of the camera.</summary>
    public const int ReelsLayer = 12, PanelLayer = 13, PaytableLayer = 14;

    public static readonly ReelSetLayout Reels = new("MiravuntReel", CellWidth, ReelsY, ReelsLayer, 2600, Count: 3);

    public const string ReelsLayerName = "MiravuntReels", PaytableLayerName = "MiravuntPaytable";

    public static readonly Key StartKey = GamePanel.StartKey, LeftKey = GamePanel.LeftKey, RightKey = GamePanel.RightKey,
        AutostartKey = GamePanel.AutostartKey, MenuKey = GamePanel.MenuKey;

    public static void Build(Scene scene)
    {
        Camera camera = ReelGameScene.Begin(MiravuntArt.Night, blackRed: true,
            (ReelsLayer, ReelsLayerName), (PanelLayer, DandBScript.ObjectName), (PaytableLayer, PaytableLayerName));
        MiravuntPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        SceneQuads.Quad("Background", MiravuntArt.Background, Screen.Width, Screen.Height, new Vector3(0, 0, 500));
        MiravuntSounds.Create();
        MiravuntAtlas.Create();

        GameObject facadeObject = ReelGameScene.Facade<MiravuntLineSet, MiravuntTestMatrixSet>(Name, typeof(MiravuntGamblingMachine).FullName!);

        buildReels(facadeObject);
        buildCabinet();
        buildWinLines();
        GameObject teaserFrame = buildTeaserFrame();
        var show = new GameObject("ScatterAnim");
        show.Layer = ReelsLayer;
        show.AddComponent<MiravuntScatterAnimScript>();
        MiravuntFreegamesScript freeGames = MiravuntFreeGameParts.Build();

        ReelGameScene.Script<MiravuntReelGameScript>((game, scriptObject) =>
        {
            game.SymbolHeight = Cell;
            game.LadderRiskGame = SceneManager.Template(LadderRiskTemplates.Screen);
            game.BlackRedRiskGame = SceneManager.Template(BlackRedRiskTemplates.Screen);
            game.Paytable = SceneManager.Template(MiravuntPaytableTemplate.Name);
            game.FreegamesScript = freeGames;
            game.TeaserFrame = teaserFrame;
            buildPanel(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
        camera.GameObject.AddComponent<MiravuntCullingMaskScript>().dropDown = GameObject.Find(zyq_dropDownButtonsScript.DropDownObjectName);
    }

    /// <summary>One template per symbol (its strip of win frames, a blue clone mark as first child), the reels and the background cells.</summary>
    private static void buildReels(GameObject parent)
    {
        foreach (ReelSymbol symbol in MiravuntConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            ReelGameScene.RegisterSymbolTemplate(name, obj =>
            {
                var mark = new GameObject("CloneMark", obj);
                mark.Transform.LocalPosition = new Vector3(0, 0, MiravuntSymbolScript.MarkRestZ);
                MiravuntAtlas.Sprite(mark, MiravuntAtlasArt.CloneMark);
                mark.SetActive(false);
                MiravuntAtlas.Animated(obj, name, MiravuntAtlas.SymbolSecondsPerFrame, 0, true);
                obj.AddComponent<MiravuntSymbolScript>();
                obj.SetLayerRecursively(ReelsLayer);
            });
        }
        ReelGameScene.RegisterReelTemplate<MiravuntReelScript>(Reels,
            MiravuntConfiguration.SYMBOLS.Select(s => s.Name));
        MiravuntReelsScript reels = ReelGameScene.Reels<MiravuntReelsScript>(parent, Reels, r =>
        {
            r.Yposition = (int)(ReelsY - Cell);
            r.GameObject.Layer = ReelsLayer;
        });
        var cells = new GameObject("SymbolBackgrounds");
        for (int reel = 0; reel < 3; reel++)
        {
            var column = new GameObject(reel.ToString(System.Globalization.CultureInfo.InvariantCulture), cells);
            for (int row = 0; row < 3; row++)
            {
                var cell = new GameObject("Cell" + row, column);
                cell.Transform.LocalPosition = new Vector3(reels.Xpositions[reel], TopRowY - row * Cell, MiravuntSymbolScript.BackgroundRestZ);
                MiravuntAtlas.Sprite(cell, MiravuntAtlasArt.CellBackground);
            }
        }
        cells.SetLayerRecursively(ReelsLayer);
        reels.SymbolBackgrounds = cells;
    }

    /// <summary>
    /// The cabinet round the window and, in front of the rolling strips, its body above the window and its base below
    /// it, as wide as the screen, so the whole panel stands on the base.
    /// </summary>
    private static void buildCabinet()
    {
        float width = CellWidth * 3 + 60, top = TopRowY + Cell / 2f, bottom = TopRowY - 2.5f * Cell;
        SceneQuads.Quad("Cabinet", MiravuntArt.Cabinet, width + 20, Cell * 3 + 50, new Vector3(0, ReelsY, 100)).GameObject.Layer = ReelsLayer;
        BuildBody(null, MiravuntArt.Body, 0);
        foreach ((string name, float y) in new[] { ("Window top rim", top + 8), ("Window bottom rim", bottom - 8) })
        {
            SceneQuads.Quad(name, null, width, 16, new Vector3(0, y, MaskZ - 1), null, MiravuntArt.Gold).GameObject.Layer = ReelsLayer;
        }
        SceneQuads.Quad("Logo", MiravuntArt.Logo, 640, 124, new Vector3(0, 400, MaskZ - 2)).GameObject.Layer = ReelsLayer;
    }

    /// <summary>
    /// The cabinet's body above the window and its base below it, in <paramref name="look"/>, at the depth
    /// <paramref name="nearer"/> in front of the strips' mask, under <paramref name="parent"/> (which stands at the origin).
    /// </summary>
    public static void BuildBody(GameObject? parent, Texture2D look, float nearer)
    {
        float width = CellWidth * 3 + 60, top = TopRowY + Cell / 2f, bottom = TopRowY - 2.5f * Cell;
        float screenTop = Screen.Height / 2f, screenBottom = -Screen.Height / 2f, z = MaskZ - nearer - (parent?.Transform.Position.Z ?? 0);
        SceneQuads.Quad("Window top", look, width, screenTop - top, new Vector3(0, (screenTop + top) / 2, z), parent).GameObject.Layer = ReelsLayer;
        SceneQuads.Quad("Window bottom", look, Screen.Width, bottom - screenBottom, new Vector3(0, (bottom + screenBottom) / 2, z), parent).GameObject.Layer = ReelsLayer;
    }

    /// <summary>The five lines: straight ones on their rows, the diagonals through the middle with tags at their ends.</summary>
    private static void buildWinLines()
    {
        WinLineTemplate.Register<MiravuntWinLineScript>(EngineCore.Current.Scenes.Templates, WinLineTemplateName, ReelsLayer);
        ReelGameScene.WinLines<MiravuntWinLinesScript, MiravuntWinLineScript>(ReelsLayer, ReelsY, WinLineTemplateName, MiravuntAtlas.Effects, WinLineTexWidth, lines =>
        {
            lines.WinLinePos = [new(0, 0), new(0, Cell), new(0, -Cell), new(0, 0), new(0, 0)];
            // the diagonals' tags stand a tag beyond the straight lines' tags on the top and bottom rows, so both show
            float diagonalOffset = MiravuntAtlasArt.LineTextureHeight / 2f - Cell - (MiravuntAtlasArt.TagSize + 6);
            lines.TagsPositions =
            [
            new(), new(), new(),
            new() { TagsRelativePosition = [TAG_POSITION.BOTTOM, TAG_POSITION.TOP], YOffset = diagonalOffset },
            new() { TagsRelativePosition = [TAG_POSITION.TOP, TAG_POSITION.BOTTOM], YOffset = diagonalOffset },
            ];
        });
    }

    private static GameObject buildTeaserFrame()
    {
        var frame = new GameObject("TeaserFrame");
        frame.Transform.Position = new Vector3(CellWidth, TopRowY, -35);
        MiravuntAtlas.Animated(frame, MiravuntAtlasArt.TeaserFrame, 0.1f, 0, true);
        frame.Layer = ReelsLayer;
        frame.SetActive(false);
        return frame;
    }

    private static void buildPanel(GameObject receiver) => GamePanel.Build(receiver, new Vector3(0, PanelY, FrontZ), PanelLayer,
        new PanelFaces(new Color(0.35f, 0.3f, 0.45f), new Color(0.6f, 0.45f, 0.1f), new Color(0.2f, 0.35f, 0.8f), new Color(0.75f, 0.2f, 0.2f), new Color(0.1f, 0.6f, 0.2f)),
        GamePanel.Digits("miravunt/digits", MiravuntArt.Gold), new Color(0.05f, 0.02f, 0.12f, 0.9f), Color.White);
}
