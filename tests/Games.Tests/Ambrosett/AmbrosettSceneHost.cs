using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>The real Ambrosett scene in a headless host (see <see cref="GameSceneHost"/>).</summary>
public sealed class AmbrosettSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new AmbrosettSceneSource(), AmbrosettScene.Name, () => ReelsRunning, settings, withLobby)
{
    public static bool ReelsRunning => AmbrosettReelsScript.IsRunning;

    public static AmbrosettSymbolScript SymbolAt(int reel, int row) => AmbrosettReelsScript.GetResultSymbols()[reel][row];

    /// <summary>Presses the stake button until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 6 && Slotgame.GetWager() != stake; i++)
        {
            Press(GamePanel.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>The next spin shows this window, rows of strip letters top first.</summary>
    public void NextWindow(params string[] rows)
    {
        AmbrosettTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<AmbrosettTestMatrixSet>()!;
        pictures.WinTests[2] = AmbrosettTestMatrixSet.GridOf(rows);
        Slotgame.SetTestMatrix(TestMatrixSetForTarvik.TestMode.WINTEST_3);
    }

    public void Spin(params string[] rows)
    {
        NextWindow(rows);
        Press(GamePanel.StartKey);
    }

    // the CableCar lottery and the free games take their time
    protected override int IdleFrames => 6000;
}
