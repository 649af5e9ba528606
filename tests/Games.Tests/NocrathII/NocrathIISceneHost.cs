using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.NocrathII;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.NocrathII;

/// <summary>The real NocrathII scene in a headless host (see <see cref="GameSceneHost"/>), with forced windows.</summary>
public sealed class NocrathIISceneHost(SettingsStore? settings = null, bool withLobby = false, string scene = NocrathIIScene.Name)
    : GameSceneHost(new NocrathIISceneSource(), scene, () => ReelsRunning, settings, withLobby,
        host => host.RegisterScene(NocrathIITestScenes.StickyWilds, 929, NocrathIITestScenes.Build))
{
    public static bool ReelsRunning => NocrathIIReelsScript.IsRunning;

    public static NocrathIIReelGameScript Game => NocrathIIReelGameScript.Instance!;

    public static NocrathIISymbolScript SymbolAt(int reel, int row) => NocrathIIReelsScript.GetResultSymbols()[reel][row];

    /// <summary>Object names of the visible symbols, rows top first, without the copies' "(Clone)".</summary>
    public static string Shown() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal)))));

    /// <summary>Presses the stake button until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(GamePanelKeys.Left);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>The next spin shows this window, rows of strip codes split by "/", top first.</summary>
    public void NextWindow(string window)
    {
        NocrathIITestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<NocrathIITestMatrixSet>()!;
        pictures.ReelIDMatrix = IdsOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_1);
    }

    public void Spin(string window)
    {
        NextWindow(window);
        Press(GamePanelKeys.Start);
    }

    /// <summary>Runs the round to its end, taking the win where a gamble is offered.</summary>
    public void FinishRound(int frames = 9000)
    {
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET
            || (GlobalGameState.CurState is GlobalGameState.Type.GS_MAINGAME or GlobalGameState.Type.GS_FREEGAME && !ReelsRunning
                && !IsSpinning()), frames, "the round's end or its gamble offer");
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET)
        {
            Press(GamePanelKeys.Start);
            Host.StepUntil(() => !IsSpinning() && Slotgame.GameState != GlobalGameState.Type.GS_COLLECTORBET
                && GlobalGameState.CurState != GlobalGameState.Type.GS_COLLECTORBET, frames, "the collected win");
        }
    }

    /// <summary>Whether the game script is inside a spin (sending, rolling or showing).</summary>
    public static bool IsSpinning() => (bool)typeof(BaseReelGameScript<NocrathIIReelGameScript, NocrathIIReelsScript>)
        .GetProperty("IsSpinning", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(Game)!;

    public static int[,] IdsOf(string window) => NocrathIITestScenes.IdsOf(window);
}

/// <summary>The panel's keys.</summary>
public static class GamePanelKeys
{
    public static readonly Key Start = GamePanel.StartKey, Left = GamePanel.LeftKey, Right = GamePanel.RightKey, Autostart = GamePanel.AutostartKey;
}
