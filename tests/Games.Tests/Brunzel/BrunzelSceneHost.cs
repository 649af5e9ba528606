using SlotKiosk.Engine;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>The real Brunzel scene in a headless host (see <see cref="GameSceneHost"/>), with forced windows.</summary>
public sealed class BrunzelSceneHost(SettingsStore? settings = null, bool withLobby = false, string scene = BrunzelScene.Name)
    : GameSceneHost(new BrunzelSceneSource(), scene, () => ReelsRunning, settings, withLobby,
        host =>
        {
            host.RegisterScene(BrunzelTestScenes.Stops, 1011, BrunzelTestScenes.BuildStops);
            host.RegisterScene(BrunzelTestScenes.FreeGames, 1010, BrunzelTestScenes.BuildFreeGames);
        })
{
    /// <summary>The model's free strips, reel by reel, as the machine behind the facade holds them.</summary>
    public static List<List<string>> FreeStrips()
    {
        var core = (zyq.server.frontendadapter.ZyqFrontendCore)typeof(Slotgame)
            .GetField("mZyqFrontendCore", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(Slotgame.Instance)!;
        return [.. core.GetFreeMode().getReelSetContainer().reelSetsOf(zyq.server.brunzel.BrunzelConfiguration.GAME_INFO.DefaultQuota).Single()
            .Reels.Select(reel => reel.getSymbols().Select(symbol => symbol.Name).ToList())];
    }

    public static bool ReelsRunning => BrunzelReelsScript.IsRunning;

    public static BrunzelReelGameScript Game => BrunzelReelGameScript.Instance!;

    public static BrunzelSymbolScript SymbolAt(int reel, int row) => BrunzelReelsScript.GetResultSymbols()[reel][row];

    /// <summary>Object names of the visible symbols, rows top first.</summary>
    public static string Shown() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).GameObject.Name))));

    /// <summary>Texture names of the visible symbols, rows top first.</summary>
    public static string Textures() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).Sprite!.TextureName))));

    /// <summary>The next spin shows this window, rows of symbol names split by "/", top first.</summary>
    public void NextWindow(string window)
    {
        BrunzelTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<BrunzelTestMatrixSet>()!;
        pictures.mWinTest1 = BrunzelTestMatrixSet.GridOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_5);
    }

    /// <summary>Forces the window of the next spin and presses Start.</summary>
    public void Spin(string window)
    {
        NextWindow(window);
        Press(GamePanel.StartKey);
    }

    /// <summary>Presses the line selector.</summary>
    public void SwitchLines() => Press(BrunzelScene.LineSelectorKey);

    /// <summary>Runs the round to its end, taking the win where a gamble is offered.</summary>
    public void FinishRound(int frames = 20000)
    {
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET
            || (GlobalGameState.CurState is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME && !ReelsRunning
                && !IsSpinning()), frames, "the round's end or its gamble offer");
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET)
        {
            Press(GamePanel.StartKey);
            Host.StepUntil(() => !IsSpinning() && Slotgame.GameState != GlobalGameState.Type.GS_COLLECTORBET
                && GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, frames, "the collected win");
        }
    }

    /// <summary>Whether the game script is inside a spin (sending, rolling or showing).</summary>
    public static bool IsSpinning() => (bool)typeof(BaseReelGameScript<BrunzelReelGameScript, BrunzelReelsScript>)
        .GetProperty("IsSpinning", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(Game)!;

    protected override int IdleFrames => 20000;
}
