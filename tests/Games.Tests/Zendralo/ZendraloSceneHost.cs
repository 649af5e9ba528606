using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// The real Zendralo scene in a headless host (see <see cref="GameSceneHost"/>) with forced windows: rows of symbol
/// names split by "/", top first.
/// </summary>
public sealed class ZendraloSceneHost : GameSceneHost
{
    /// <summary>A window without a win.</summary>
    public const string Losing = "A K Q J Ten/J Ten A K Q/K Q J Ten A";

    public ZendraloSceneHost(SettingsStore? settings = null, bool withLobby = false)
        : base(new ZendraloSceneSource(), ZendraloScene.Name, () => ReelsRunning, settings, withLobby)
    {
    }

    public static bool ReelsRunning => ZendraloReelsScript.IsRunning;

    public static ZendraloReelGameScript Game => ZendraloReelGameScript.Instance!;

    protected override int IdleFrames => 20000;

    /// <summary>Every spin from now on shows this window (until <see cref="DrawAgain"/>).</summary>
    public void Force(string window)
    {
        ZendraloTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<ZendraloTestMatrixSet>()!;
        pictures.WinTests[2] = ZendraloTestMatrixSet.GridOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_3);
    }

    public static void DrawAgain() => Slotgame.SetTestMatrix(TestMode.NONE);

    /// <summary>Presses Left until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(ZendraloScene.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>Switches to single book (a new game opens in double book).</summary>
    public void SingleBook()
    {
        if (Game.NextBookMode != 0)
        {
            Press(ZendraloScene.BookKey);
        }
        Assert.Equal(0, Game.NextBookMode);
    }

    /// <summary>One spin on the window; the spins after it draw again.</summary>
    public void Spin(string window)
    {
        Force(window);
        Press(ZendraloScene.StartKey);
        DrawAgain();
    }

    /// <summary>Steps until the reels have stopped.</summary>
    public void StepUntilStopped() => Host.StepUntil(() => !ReelsRunning, 3000, "the reels to stop");

    /// <summary>Steps until the game waits for a button in the free games.</summary>
    public void StepUntilFreeGameIdle(int frames = 20000) =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !ReelsRunning && Game.IsWaiting, frames,
            "the free game to wait for a button");
}
