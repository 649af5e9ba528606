using SaltamorFrontend;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.Saltamor;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>The real Saltamor scene in a headless host (see <see cref="GameSceneHost"/>), spun on forced windows.</summary>
public sealed class SaltamorSceneHost(SettingsStore? settings = null, bool withLobby = false)
    : GameSceneHost(new SaltamorSceneSource(), SaltamorScene.Name, () => ReelsRunning, settings, withLobby)
{
    public static readonly Key Start = GamePanel.StartKey, Left = GamePanel.LeftKey, Right = GamePanel.RightKey,
        Autostart = GamePanel.AutostartKey, Menu = GamePanel.MenuKey;

    public static bool ReelsRunning => SaltamorReelsScript.IsRunning;

    public static SaltamorReelGameScript Game => SaltamorReelGameScript.Instance!;

    public static SaltamorSymbolScript SymbolAt(int reel, int row) => SaltamorReelsScript.GetResultSymbols()[reel][row];

    /// <summary>Symbol names of the visible window, rows top first split by "/".</summary>
    public static string Shown() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).SymbolName))));

    /// <summary>Presses the stake button until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(Left);
            Host.Step(2);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>Every following spin shows this window (rows of symbol letters split by "/", top first) until told otherwise.</summary>
    public void NextWindow(string? window)
    {
        if (window is null)
        {
            Slotgame.SetTestMatrix(TestMode.NONE);
            return;
        }
        Host.Find("Slotgame")!.GetComponent<SaltamorTestMatrixSet>()!.Custom = SaltamorTestMatrixSet.GridOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_4);
    }

    /// <summary>Starts a spin on the window and steps until its reels stand.</summary>
    public void Spin(string? window)
    {
        NextWindow(window);
        Press(Start);
        Host.StepUntil(() => !ReelsRunning, 1200, "the reels to stand");
    }

    /// <summary>Whether the game script is inside a spin (sending, rolling or showing).</summary>
    public static bool IsSpinning() => (bool)typeof(BaseReelGameScript<SaltamorReelGameScript, SaltamorReelsScript>)
        .GetProperty("IsSpinning", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(Game)!;

    /// <summary>Steps until the spin's show has ended (its choice taken when one is offered).</summary>
    public void FinishSpin(int frames = 6000)
    {
        Host.StepUntil(() => !IsSpinning() || GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, frames, "the spin's end or its choice");
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET && IsSpinning())
        {
            Press(Start);
            Host.StepUntil(() => !IsSpinning(), frames, "the collected win");
        }
    }

    protected override int IdleFrames => 6000;
}
