using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The real Wimbrelo scene in a headless host (see <see cref="GameSceneHost"/>), with forced windows.</summary>
public sealed class WimbreloSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new WimbreloSceneSource(), WimbreloScene.Name, () => ReelsRunning, settings, withLobby)
{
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
            Press(WimbreloScene.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>The next spin shows this window, rows of strip codes split by "/", top first.</summary>
    public void NextWindow(string window)
    {
        WimbreloTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<WimbreloTestMatrixSet>()!;
        pictures.mWinTest3 = WimbreloTestMatrixSet.GridOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_3);
    }

    public void Spin(string window)
    {
        NextWindow(window);
        Press(WimbreloScene.StartKey);
    }
}
