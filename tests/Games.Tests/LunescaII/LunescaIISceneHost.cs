using SlotKiosk.Engine;
using SlotKiosk.Games.LunescaII;
using SlotKiosk.Presentation.Frontend;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>The real LunescaII scene in a headless host (see <see cref="GameSceneHost"/>), with forced windows.</summary>
public sealed class LunescaIISceneHost(SettingsStore? settings = null, bool withLobby = false, string scene = LunescaIIScene.Name,
    Action<HeadlessHost>? beforeOpen = null)
    : GameSceneHost(new LunescaIISceneSource(), scene, () => ReelsRunning, settings, withLobby, beforeOpen)
{
    public static bool ReelsRunning => LunescaIIReelsScript.IsRunning;

    public static LunescaIIReelGameScript Game => LunescaIIReelGameScript.Instance!;

    public static LunescaIISymbolScript SymbolAt(int reel, int row) => LunescaIIReelsScript.GetResultSymbols()[reel][row];

    /// <summary>Names of the visible symbols, rows top first.</summary>
    public static string Shown() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).symbolName))));

    /// <summary>Looks of the visible symbols (their animation names), rows top first.</summary>
    public static string Looks() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).CurrentLook))));

    protected override int IdleFrames => 6000;

    /// <summary>Presses the stake button until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(GamePanel.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>Every following spin shows this window of symbol names, rows split by "/", top first, until <see cref="DrawnWindows"/>.</summary>
    public void NextWindow(string window)
    {
        LunescaIITestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<LunescaIITestMatrixSet>()!;
        pictures.WinTests[0] = TestMatrixSetForTarvik.GridOf(window, LunescaIITestMatrixSet.SymbolOf);
        Slotgame.SetTestMatrix(TestMode.WINTEST_1);
    }

    /// <summary>The following spins show the machine's own draws again.</summary>
    public static void DrawnWindows() => Slotgame.SetTestMatrix(TestMode.NONE);

    public void Spin(string window)
    {
        NextWindow(window);
        Press(GamePanel.StartKey);
    }

    /// <summary>Steps until the game waits for Start in the shown state, the reels at rest and no spin running.</summary>
    public void StepUntilWaiting(GlobalGameState.Type shown, int frames = 20000) =>
        Host.StepUntil(() => GlobalGameState.CurState == shown && !ReelsRunning && !IsSpinning(), frames, "the game to wait in " + shown);

    /// <summary>Whether the game script is inside a spin (sending, rolling or showing).</summary>
    public static bool IsSpinning() => (bool)typeof(BaseReelGameScript<LunescaIIReelGameScript, LunescaIIReelsScript>)
        .GetProperty("IsSpinning", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(Game)!;
}
