using SlotKiosk.Engine;
using SlotKiosk.Games.HelvaduneII;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.symbol;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.HelvaduneII;

/// <summary>
/// The real HelvaduneII scene in a headless host (see <see cref="GameSceneHost"/>) with forced windows written as
/// <see cref="HelvaduneIITable"/> writes them: rows of codes split by "/", top first.
/// </summary>
public sealed class HelvaduneIISceneHost : GameSceneHost
{
    public HelvaduneIISceneHost(SettingsStore? settings = null, bool withLobby = false)
        : base(new HelvaduneIISceneSource(), HelvaduneIIScene.Name, () => ReelsRunning, settings, withLobby)
    {
    }

    public static bool ReelsRunning => HVIIReelsScript.IsRunning;

    public static HVIIReelGameScript Game => HVIIReelGameScript.Instance!;

    protected override int IdleFrames => 20000;

    /// <summary>Every spin from now on shows this window (until <see cref="DrawAgain"/>).</summary>
    public void Force(string window)
    {
        HVIITestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<HVIITestMatrixSet>()!;
        pictures.mWinTest1 = GridOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_4);
    }

    /// <summary>The developer picture of that mode for every spin from now on.</summary>
    public static void Picture(TestMode mode) => Slotgame.SetTestMatrix(mode);

    public static void DrawAgain() => Slotgame.SetTestMatrix(TestMode.NONE);

    /// <summary>Presses Left until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(GamePanel.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>One spin on the window; the spins after it draw again.</summary>
    public void Spin(string window)
    {
        Force(window);
        StartSpin();
    }

    /// <summary>Presses Start until the reels run; the spins after this one draw again.</summary>
    public void StartSpin()
    {
        for (int i = 0; i < 20 && !ReelsRunning; i++)
        {
            Press(GamePanel.StartKey);
            Host.StepUntil(() => ReelsRunning || Game.IsWaiting, 600, "the spin to start");
        }
        Assert.True(ReelsRunning, "the reels run");
        DrawAgain();
    }

    public void StepUntilStopped() => Host.StepUntil(() => !ReelsRunning, 3000, "the reels to stop");

    /// <summary>Steps until the game waits for a button in the free games.</summary>
    public void StepUntilFreeGameIdle(int frames = 20000) =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !ReelsRunning && Game.IsWaiting, frames,
            "the free game to wait for a button");

    /// <summary>A 3 x 5 grid of the codes, top row first.</summary>
    public static ReelSymbol[,] GridOf(string window)
    {
        string[][] rows = [.. window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        var grid = new ReelSymbol[rows.Length, rows[0].Length];
        for (int row = 0; row < rows.Length; row++)
        {
            for (int reel = 0; reel < rows[row].Length; reel++)
            {
                grid[row, reel] = HelvaduneIITable.SymbolOf(rows[row][reel]);
            }
        }
        return grid;
    }
}
