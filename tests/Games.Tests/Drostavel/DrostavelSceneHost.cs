using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>
/// The real Drostavel scene in a headless host (see <see cref="GameSceneHost"/>) with forced windows written in the
/// codes of <see cref="DrostavelTable"/>.
/// </summary>
public sealed class DrostavelSceneHost : GameSceneHost
{
    public DrostavelSceneHost(SettingsStore? settings = null, bool withLobby = false)
        : base(new DrostavelSceneSource(), DrostavelScene.Name, () => ReelsRunning, settings, withLobby)
    {
    }

    public static bool ReelsRunning => DrostavelReelsScript.IsRunning;

    public static DrostavelReelGameScript Game => DrostavelReelGameScript.Instance!;

    public static DrostavelFreeGameHandler Handler => DrostavelFreeGameHandler.Instance!;

    protected override int IdleFrames => 20000;

    /// <summary>Every request from now on draws this window (until <see cref="DrawAgain"/>).</summary>
    public void Force(string window)
    {
        DrostavelTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<DrostavelTestMatrixSet>()!;
        pictures.WinTests[8] = GridOf(window, DrostavelTable.SymbolOf);
        Slotgame.SetTestMatrix(TestMode.WINTEST_9);
    }

    public static void DrawAgain() => Slotgame.SetTestMatrix(TestMode.NONE);

    /// <summary>Presses Left until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(DrostavelScene.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>One spin on the window; the spins after it draw again.</summary>
    public void Spin(string window)
    {
        Force(window);
        Press(DrostavelScene.StartKey);
        DrawAgain();
    }

    public void StepUntilStopped() => Host.StepUntil(() => !ReelsRunning, 3000, "the reels to stop");

    /// <summary>Steps until the game waits for Start in the free games.</summary>
    public void StepUntilFreeGameIdle(int frames = 20000) =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME
            && !ReelsRunning && !Game.IsPlaying && DandBScript.StartButton is { } start && !start.IsLocked, frames,
            "the free game to wait for Start");
}
