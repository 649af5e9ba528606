using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>
/// The real Wimbrelo scene in a headless host (see <see cref="GameSceneHost"/>), with forced windows; the scene
/// <see cref="PairScene"/> is the same on a machine whose cap pairs take <see cref="WimbreloPairMachine.PairDraw"/>.
/// </summary>
public sealed class WimbreloSceneHost(SettingsStore? settings = null, bool withLobby = false, string scene = WimbreloScene.Name)
    : GameSceneHost(new WimbreloSceneSource(), scene, () => ReelsRunning, settings, withLobby,
        host => host.RegisterScene(PairScene, 916, s => WimbreloScene.Build(s, typeof(WimbreloPairMachine).FullName!)))
{
    public const string PairScene = "WimbreloPairs";

    public static bool ReelsRunning => WimbreloReelsScript.IsRunning;

    public static WimbreloSymbolScript SymbolAt(int reel, int row) => WimbreloReelsScript.GetResultSymbols()[reel][row];

    /// <summary>Object names of the visible symbols, rows top first, without the copies' "(Clone)".</summary>
    public static string Shown() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal)))));

    public static WimbreloReelGameScript Game => WimbreloReelGameScript.Instance!;

    /// <summary>Presses the stake button until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 8 && Slotgame.GetWager() != stake; i++)
        {
            Press(GamePanel.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>The next spin shows this window, rows of strip codes split by "/", top first.</summary>
    public void NextWindow(string window)
    {
        WimbreloTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<WimbreloTestMatrixSet>()!;
        pictures.WinTests[2] = WimbreloTestMatrixSet.GridOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_3);
    }

    public void Spin(string window)
    {
        NextWindow(window);
        Press(GamePanel.StartKey);
    }

    /// <summary>Runs the round to its end, taking the win where a gamble is offered.</summary>
    public void FinishRound()
    {
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET
            || (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !ReelsRunning && Slotgame.GetWinSum() == 0),
            6000, "the round's end or its gamble offer");
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET)
        {
            Press(GamePanel.StartKey);
        }
        StepUntilIdle(6000);
    }

    /// <summary>The visible cap, or null.</summary>
    public static WimbreloSymbolScript? Cap() => WimbreloReelsScript.GetResultSymbols().SelectMany(reel => reel)
        .FirstOrDefault(s => s.GameObject.Name.Contains("Cap", StringComparison.Ordinal));

    /// <summary>The object name of the atlas the symbol's sprite uses.</summary>
    public static string AtlasOf(WimbreloSymbolScript symbol) => symbol.Sprite!.TextureAtlas?.GameObject.Name ?? "";
}
