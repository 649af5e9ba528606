using SlotKiosk.Games.Ambrosett.Art;
using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>Builds the Ambrosett game scene: camera, sounds, facade, tiles and reels, win lines, lottery, panel and game script.</summary>
public static class AmbrosettScene
{
    public const string Name = "Ambrosett";

    // high enough that the frame's bottom rim stays clear of the panel's captions
    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 112, Cell: 170, ReelsY: 56, Velocity: 2400);

    public const float LotteryY = 430;
    public const float LotteryZ = -80;
    public const string WildTemplateSuffix = AmbrosettSymbolScript.WildMark;
    public const float TilesZ = 10;

    /// <summary>Width of a line graphic; its tags stand at its two ends, just outside the reel frame.</summary>
    public const int WinLineTexWidth = 960;

    /// <summary>Height between tags that share a side and a row.</summary>
    public const float TagStep = 44;

    public const int PaytableLayer = GameLayers.Paytable;

    public static void Build(Scene scene) => Build(scene, typeof(AmbrosettGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (test scenes script the machine's draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.04f, 0.03f, 0.1f), blackRed: true,
            GameLayers.Of(Name, "AmbrosettPanel"));
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        AmbrosettPaytableTemplate.Register(templates);
        AmbrosettLotteryTemplates.Register(templates);
        AmbrosettScatterFrameTemplate.Register(templates);
        ReelGameScene.Background(AmbrosettArt.Background);
        MeshRenderer reelFrame = ReelGameScene.ReelFrame(AmbrosettArt.ReelFrame, Layout, 44);
        SceneQuads.Text("Title", "Ambrosett", 80, new Vector3(0, 440, Layout.FrontZ), AmbrosettArt.Gold);
        AmbrosettSounds.Create();
        AmbrosettAtlas.Create();

        GameObject facadeObject = ReelGameScene.Facade<AmbrosettLineSet, AmbrosettTestMatrixSet>(Name, gamblingMachineTypeName);

        GameObject tiles = BuildTiles();
        BuildReels(facadeObject, tiles);
        BuildWindowMasks();
        ReelGameScene.FrameRims(reelFrame, Layout.Reels.WindowTop, Layout.Reels.WindowBottom, Layout.MaskZ - 1);
        BuildWinLines();

        ReelGameScene.Script<AmbrosettReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Layout.Cell, BlackRedRiskTemplates.Screen, AmbrosettPaytableTemplate.Name);
            game.Lottery = SceneManager.Template(AmbrosettLotteryTemplates.Five);
            game.Lottery_4 = SceneManager.Template(AmbrosettLotteryTemplates.Four);
            game.Lottery_3 = SceneManager.Template(AmbrosettLotteryTemplates.Three);
            BuildPanel(scriptObject);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>The world position of a cell's centre: reel 0 to 4 from the left, row 0 to 2 from the top.</summary>
    public static Vector2 CellCentre(int reel, int row) => new((reel - 2) * Layout.Cell, Layout.ReelsY + (1 - row) * Layout.Cell);

    /// <summary>"SymbolBackgrounds": one child per reel, each with a tile per row, top first, behind the symbols.</summary>
    private static GameObject BuildTiles()
    {
        var tiles = new GameObject("SymbolBackgrounds");
        tiles.Transform.LocalPosition = new Vector3(0, 0, TilesZ);
        for (int reel = 0; reel < 5; reel++)
        {
            var column = new GameObject(reel.ToString(System.Globalization.CultureInfo.InvariantCulture), tiles);
            for (int row = 0; row < 3; row++)
            {
                Vector2 centre = CellCentre(reel, row);
                SceneQuads.Quad(row.ToString(System.Globalization.CultureInfo.InvariantCulture), AmbrosettArt.SymbolTile,
                    Layout.Cell - 4, Layout.Cell - 4, new Vector3(centre.X, centre.Y, 0), column);
            }
        }
        tiles.SetLayerRecursively(Layout.ReelsLayer);
        return tiles;
    }

    /// <summary>One sprite template per symbol (the wild's named with "Spiral"), and the reel template.</summary>
    private static void BuildReels(GameObject parent, GameObject tiles)
    {
        foreach (ReelSymbol symbol in AmbrosettConfiguration.SYMBOLS)
        {
            string name = symbol.Name;
            string template = TemplateOf(symbol);
            ReelGameScene.RegisterSymbolTemplate(template, obj =>
            {
                ReelGameScene.SymbolSprite(obj, AmbrosettAtlas.Atlas, AmbrosettAtlas.Animations, name, name + AmbrosettAtlas.AnimationSuffix);
                obj.AddComponent<AmbrosettSymbolScript>();
                obj.Layer = Layout.ReelsLayer;
            });
        }
        ReelGameScene.RegisterReelTemplate<AmbrosettReelScript>(Layout.Reels,
            AmbrosettConfiguration.SYMBOLS.Select(TemplateOf));
        ReelGameScene.Reels<AmbrosettReelsScript>(parent, Layout.Reels, reels => reels.SymbolBackgrounds = tiles);
    }

    /// <summary>The wild's template carries "Spiral" in its name, so its copies keep their look through the win shows.</summary>
    public static string TemplateOf(ReelSymbol symbol) =>
        symbol == AmbrosettConfiguration.Bridge ? symbol.Name + WildTemplateSuffix : symbol.Name;

    /// <summary>
    /// The win lines, laid out when the game starts: each graphic spans its line's rows; its tags stand beside the
    /// window on the rows where the line enters and leaves, stacked where lines share a row.
    /// </summary>
    private static void BuildWinLines()
    {
        AmbrosettWinLineTemplate.Register(EngineCore.Current.Scenes.Templates);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas("AmbrosettWinLinesAtlas", AmbrosettWinLinesArt.Create(Layout.Cell, WinLineTexWidth));
        ReelGameScene.WinLines<AmbrosettWinLinesScript, AmbrosettWinLineScript>(Layout.ReelsLayer, Layout.ReelsY, AmbrosettWinLineTemplate.Name, atlas, WinLineTexWidth, lines =>
        {
            lines.WinLinePos = WinLineArt.Positions(AmbrosettLineData5QVR.LINES, Layout.Cell);
            lines.TagsPositions = [.. AmbrosettLineData5QVR.LINES.Select(TagsOf)];
            lines.DefaultFrame = SceneManager.Template(AmbrosettScatterFrameTemplate.Name);
        });
    }

    /// <summary>Each tag on its end row, the lines sharing a side and a row spread over that row by line number.</summary>
    private static TagsPositionHolder TagsOf(LineData line)
    {
        Vector3 Place(int end, float x)
        {
            int row = line.Points[end].Y;
            LineData[] sharing = [.. AmbrosettLineData5QVR.LINES.Where(other => other.Points[end].Y == row)];
            int slot = Array.IndexOf(sharing, line);
            float offset = (slot - (sharing.Length - 1) / 2f) * TagStep;
            return new Vector3(x, Layout.ReelsY + (1 - row) * Layout.Cell - offset, -1 - 0.1f * (line.LineNumber - 1));
        }
        float half = WinLineTexWidth / 2;
        return new TagsPositionHolder
        {
            CustomTagsPosition = true,
            TagsAbsolutePosition = [Place(line.Points.Count - 1, half), Place(0, -half)],
        };
    }

    private static readonly Color BandColour = new(0.07f, 0.05f, 0.16f);

    /// <summary>Bands above and below the window, in front of the symbols, hide those rolling in and out.</summary>
    private static void BuildWindowMasks() =>
        ReelGameScene.WindowMasks(Layout, BandColour);

    // a lottery prize or a collected top win counts up in two seconds, whatever its size
    private static void BuildPanel(GameObject receiver) => GamePanel.Build(receiver, Layout.PanelAt, Layout.PanelLayer,
        new PanelFaces(new Color(0.35f, 0.35f, 0.4f), new Color(0.6f, 0.45f, 0.1f), new Color(0.2f, 0.35f, 0.8f), new Color(0.75f, 0.2f, 0.2f), new Color(0.1f, 0.6f, 0.2f)),
        GamePanel.Digits("ambrosett/digits", new Color(1, 0.88f, 0.35f)), new Color(0.04f, 0.04f, 0.12f, 0.85f), Color.White, d => d.MaxTime = 2,
        (panelObject, _) => PanelBand(panelObject));

    /// <summary>
    /// The band under the window again on the panel's layer, far behind everything: the gamble screens leave the
    /// reels' layer and its mask out, and the skyline would otherwise run behind the panel's displays.
    /// </summary>
    private static void PanelBand(GameObject panelObject)
    {
        float bottom = -Screen.Height / 2f, top = Layout.Reels.WindowBottom;
        Vector3 at = new Vector3(0, (bottom + top) / 2, PanelBandZ) - Layout.PanelAt;
        SceneQuads.Quad("Band", null, Screen.Width, top - bottom, at, panelObject, BandColour).GameObject.Layer = Layout.PanelLayer;
    }

    /// <summary>Just in front of the backdrop, behind every screen.</summary>
    private const float PanelBandZ = 400;
}
