using SlotKiosk.Engine;
using SlotKiosk.Games.Vantorel;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.Vantorel;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Vantorel;

/// <summary>The real Vantorel scene in a headless host (see <see cref="GameSceneHost"/>), with forced windows.</summary>
public sealed class VantorelSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new VantorelSceneSource(), VantorelScene.Name, () => ReelsRunning, settings, withLobby)
{
    public static bool ReelsRunning => VantorelReelsScript.IsRunning;

    public static VantorelReelGameScript Game => VantorelReelGameScript.Instance!;

    public static VantorelWinLinesScript Lines => VantorelWinLinesScript.Instance!;

    public static VantorelSymbolScript SymbolAt(int reel, int row) => VantorelReelsScript.GetResultSymbols()[reel][row];

    /// <summary>The visible window in strip letters, rows top first.</summary>
    public static string Shown() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
        Enumerable.Range(0, 5).Select(reel => VantorelTable.LetterOf(symbolNamed(SymbolAt(reel, row).GameObject.Name))))));

    /// <summary>The next spin shows this window, rows of strip letters split by "/", top first.</summary>
    public void NextWindow(string window)
    {
        VantorelTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<VantorelTestMatrixSet>()!;
        pictures.mWinTest3 = GridOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_3);
    }

    /// <summary>One spin on the window; the spins after it are drawn again.</summary>
    public void Spin(string window)
    {
        NextWindow(window);
        Press(GamePanel.StartKey);
        Slotgame.SetTestMatrix(TestMode.NONE);
    }

    /// <summary>Steps until the collect-or-gamble choice is offered.</summary>
    public void StepUntilChoice(int frames = 6000) =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, frames, "the collect-or-gamble choice");

    public static ReelSymbol[,] GridOf(string window) => VantorelTestScenes.GridOf(window);

    private static ReelSymbol symbolNamed(string objectName) =>
        VantorelConfiguration.SYMBOLS.First(symbol => objectName.StartsWith(symbol.Name, StringComparison.Ordinal));
}
