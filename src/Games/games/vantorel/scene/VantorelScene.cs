using SlotKiosk.Games.Vantorel.Art;
using zyq.server.Vantorel;

namespace SlotKiosk.Games.Vantorel;

/// <summary>Builds the Vantorel game scene: camera, sounds, facade, reels, win lines, the Spiral's masks, panel and game script.</summary>
public static class VantorelScene
{
    public const string Name = "Vantorel", WinLinesAtlasName = "VantorelWinLinesAtlas";

    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 129, Cell, ReelsY: 70, Velocity: 2400);

    /// <summary>A cell of the reels, which the symbols' atlas is painted to.</summary>
    public const float Cell = 150;

    /// <summary>The pay table's layer, which its template names as a constant.</summary>
    public const int PaytableLayer = GameLayers.Paytable;

    /// <summary>Width of a line graphic; its tags stand at its two ends, just outside the reel window.</summary>
    public const int WinLineTexWidth = 880;

    public const string SpiralFrameTemplate = "VantorelSpiralFrame";

    public static void Build(Scene scene) => Build(scene, typeof(VantorelGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with scripted gamble draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.02f, 0.02f, 0.1f), blackRed: true, GameLayers.Of(Name));
        VantorelPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        ReelGameScene.Background(VantorelArt.Background);
        ReelGameScene.ReelFrame(VantorelArt.ReelFrame, Layout);
        SceneQuads.Quad("Reel rim", VantorelArt.ReelRim, Cell * 5 + 40, Cell * 3 + 40, new Vector3(0, Layout.ReelsY, Layout.MaskZ - 1))
            .GameObject.Layer = Layout.ReelsLayer;
        SceneQuads.Text("Title", "Vantorel", 64, new Vector3(0, 440, Layout.FrontZ), new Color(0.75f, 0.85f, 1));
        VantorelSounds.Create();
        VantorelAtlas.Create();

        GameObject facadeObject = ReelGameScene.Facade<VantorelLineSet, VantorelTestMatrixSet>(Name, gamblingMachineTypeName);

        // the reels' rest position puts the bottom row on the window's; each symbol on its own atlas
        ReelGameScene.ReelSet<VantorelReelScript, VantorelReelsScript>(facadeObject, Layout.Reels, VantorelConfiguration.SYMBOLS.Select(s => s.Name),
            (obj, name) =>
            {
                ReelGameScene.SymbolSprite(obj, VantorelAtlas.AtlasOf(name), VantorelAtlas.Animations, name, name + VantorelAtlas.AnimationSuffix);
                obj.AddComponent<VantorelSymbolScript>();
                obj.Layer = Layout.ReelsLayer;
            });
        // bands above and below the window, in front of the symbols, hide those rolling in and out
        ReelGameScene.WindowMasks(Layout, VantorelArt.Night);
        buildWinLines();

        ReelGameScene.Script<VantorelReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Cell, BlackRedRiskTemplates.Screen, VantorelPaytableTemplate.Name);
            game.spiralMasks = [.. VantorelAtlasArt.Masks.Keys.Select(VantorelAtlasArt.Mask)];
            GamePanel.Build(scriptObject, Layout.PanelAt, Layout.PanelLayer,
                new PanelFaces(new Color(0.3f, 0.32f, 0.45f), new Color(0.25f, 0.35f, 0.75f), new Color(0.45f, 0.25f, 0.8f), new Color(0.75f, 0.2f, 0.35f), new Color(0.1f, 0.6f, 0.45f)),
                GamePanel.Digits("vantorel/digits", new Color(0.8f, 0.9f, 1)), new Color(0.05f, 0.05f, 0.1f, 0.85f), Color.White);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>
    /// The win lines, laid out when the game starts: each graphic spans its line's rows with its tags at the window's
    /// sides on the first and last row; and the frame of the Spiral's block.
    /// </summary>
    private static void buildWinLines()
    {
        VantorelWinLineTemplate.Register(EngineCore.Current.Scenes.Templates);
        TexAtlasScript atlas = ReelGameScene.PaintedAtlas(WinLinesAtlasName, VantorelWinLinesArt.Create(Cell, WinLineTexWidth));
        tintPerLine(atlas);
        registerSpiralFrame(atlas);

        ReelGameScene.WinLines<VantorelWinLinesScript, VantorelWinLineScript>(Layout.ReelsLayer, Layout.ReelsY, VantorelWinLineTemplate.Name, atlas, WinLineTexWidth, lines =>
        {
            lines.DefaultFrame = SceneManager.Template(SpiralFrameTemplate);
            lines.WinLinePos = WinLineArt.Positions(VantorelLineData5QVR.PAY_LINES, line => VantorelWinLinesArt.LineCentreY(line, Cell));
            lines.TagsPositions = [.. VantorelLineData5QVR.PAY_LINES.Select(tagsOf)];
        });
    }

    /// <summary>Material n of the line atlas draws in line n's colour; material 0 as painted.</summary>
    private static void tintPerLine(TexAtlasScript atlas)
    {
        Material painted = atlas.AtlasMaterials[0];
        for (int n = 1; n < VantorelWinLinesArt.LineColors.Length; n++)
        {
            atlas.AtlasMaterials.Add(new Material(painted) { Name = painted.Name + "/line" + n, Color = VantorelWinLinesArt.LineColors[n] });
        }
    }

    private static void registerSpiralFrame(TexAtlasScript atlas)
    {
        TemplateRegistry templates = EngineCore.Current.Scenes.Templates;
        templates.Register(SpiralFrameTemplate, root =>
        {
            root.AddComponent<MeshRenderer>().Enabled = false;
            SpriteScript frame = root.AddComponent<SpriteScript>();
            frame.TextureAtlas = atlas;
            frame.TextureName = VantorelWinLinesScript.getFrameTexture(new Point(2, 1));
            root.SetLayerRecursively(Layout.ReelsLayer);
        });
    }

    /// <summary>
    /// Tags at the two ends of a line beside the row it starts (left) and ends (right) on; the up to seven lines of one
    /// row stand in two columns of four, so no tag hides another.
    /// </summary>
    private static TagsPositionHolder tagsOf(LineData line, int index)
    {
        Vector3 at(int reel, int side)
        {
            int row = line.Points[reel].Y;
            LineData[] sharing = [.. VantorelLineData5QVR.PAY_LINES.Where(other => other.Points[reel].Y == row)];
            int k = Array.IndexOf(sharing, line);
            float x = side * (WinLineTexWidth / 2 + k / TagsPerColumn * TagStep);
            float y = Layout.ReelsY + (1 - row) * Cell + (k % TagsPerColumn - (TagsPerColumn - 1) / 2f) * TagStep;
            return new Vector3(x, y, -0.1f * index - 1);
        }
        return new TagsPositionHolder { CustomTagsPosition = true, TagsAbsolutePosition = [at(4, 1), at(0, -1)] };
    }

    private const int TagsPerColumn = 4;
    private const float TagStep = VantorelWinLinesArt.TagSize - 4;
}
