using SlotKiosk.Games.Torvello.Art;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>Builds the Torvello game scene: camera, sounds, facade, reels, win lines, panel and game script.</summary>
public static class TorvelloScene
{
    public const string Name = "Torvello", WinLinesAtlasName = "TorvelloWinLinesAtlas";

    public static readonly ReelGameLayout Layout = new(Name, BuildIndex: 108, Cell: 190, ReelsY: 60, Velocity: 2400);

    /// <summary>The pay table's layer, which its template names as a constant.</summary>
    public const int PaytableLayer = GameLayers.Paytable;

    /// <summary>Width of a line graphic; its tags stand at its two ends, just outside the reel window.</summary>
    public const int WinLineTexWidth = 1010;

    /// <summary>How far above its end row's centre a V line's tag stands.</summary>
    public static readonly float VTagLift = Layout.Cell * 0.3f;

    public static void Build(Scene scene) => Build(scene, typeof(TorvelloGamblingMachine).FullName!);

    /// <summary>The scene on the gambling machine of that class name (a test's machine with scripted gamble draws).</summary>
    public static void Build(Scene scene, string gamblingMachineTypeName)
    {
        Camera camera = ReelGameScene.Begin(new Color(0.05f, 0.02f, 0.1f), blackRed: true, GameLayers.Of(Name));
        TorvelloPaytableTemplate.Register(EngineCore.Current.Scenes.Templates);
        ReelGameScene.Background(TorvelloArt.Background);
        ReelGameScene.ReelFrame(TorvelloArt.ReelFrame, Layout);
        SceneQuads.Text("Title", "Torvello", 72, new Vector3(0, 460, Layout.FrontZ), new Color(1, 0.85f, 0.2f));
        TorvelloSounds.Create();
        TorvelloAtlas.Create();

        GameObject facadeObject = ReelGameScene.Facade<TorvelloLineSet, TorvelloTestMatrixSet>(Name, gamblingMachineTypeName);

        // the reels' rest position puts the bottom row on the window's
        ReelGameScene.ReelSet<TorvelloReelScript, TorvelloReelsScript>(facadeObject, Layout.Reels, TorvelloConfiguration.SYMBOLS.Select(s => s.Name),
            ReelGameScene.AtlasSymbol<TorvelloSymbolScript>(TorvelloAtlas.Atlas, TorvelloAtlas.Animations, TorvelloAtlas.AnimationSuffix, Layout.ReelsLayer));
        // bands above and below the window, in front of the symbols, hide those rolling in and out
        ReelGameScene.WindowMasks(Layout, new Color(0.12f, 0.03f, 0.12f));
        buildWinLines();

        ReelGameScene.Script<TorvelloReelGameScript>((game, scriptObject) =>
        {
            game.UseScreens(Layout.Cell, BlackRedRiskTemplates.Screen, TorvelloPaytableTemplate.Name);
            GamePanel.Build(scriptObject, Layout.PanelAt, Layout.PanelLayer,
                new PanelFaces(new Color(0.35f, 0.35f, 0.4f), new Color(0.6f, 0.45f, 0.1f), new Color(0.2f, 0.35f, 0.8f), new Color(0.75f, 0.2f, 0.2f), new Color(0.1f, 0.6f, 0.2f)),
                GamePanel.Digits("torvello/digits", new Color(1, 0.9f, 0.2f)), new Color(0.05f, 0.05f, 0.1f, 0.85f), Color.White);
        });
        ReelGameScene.TouchInput(camera);
    }

    /// <summary>
    /// The win lines, laid out when the game starts: each graphic spans its line's rows, with its tags at the
    /// window's sides on the first and last row (the two V lines' tags a little higher, clear of the row lines').
    /// </summary>
    private static void buildWinLines()
    {
        TorvelloWinLineTemplate.Register(EngineCore.Current.Scenes.Templates);
        ReelGameScene.WinLines<TorvelloWinLinesScript, TorvelloWinLineScript>(Layout.ReelsLayer, Layout.ReelsY, TorvelloWinLineTemplate.Name,
            WinLinesAtlasName, TorvelloWinLinesArt.Create(Layout.Cell, WinLineTexWidth), WinLineTexWidth, lines =>
        {
            lines.WinLinePos = WinLineArt.Positions(TorvelloLineData5QVR.ALL, line => TorvelloWinLinesArt.LineCentreY(line, Layout.Cell));
            lines.TagsPositions = [.. TorvelloLineData5QVR.ALL.Select(tagsOf)];
        });
    }

    private static TagsPositionHolder tagsOf(LineData line)
    {
        float halfHeight = TorvelloWinLinesArt.LineHeight(line, Layout.Cell) / 2f;
        float halfSpan = halfHeight - TorvelloWinLinesArt.Stroke / 2f;
        return line.Points[0].Y switch
        {
            // a V from the top row: its tags above the top row's centre
            0 when halfSpan > 0 => new TagsPositionHolder
            {
                TagsRelativePosition = [TAG_POSITION.TOP, TAG_POSITION.TOP],
                YOffset = halfHeight - halfSpan - VTagLift,
            },
            2 when halfSpan > 0 => new TagsPositionHolder
            {
                TagsRelativePosition = [TAG_POSITION.BOTTOM, TAG_POSITION.BOTTOM],
                YOffset = halfHeight - halfSpan + VTagLift,
            },
            _ => new TagsPositionHolder(),
        };
    }
}
