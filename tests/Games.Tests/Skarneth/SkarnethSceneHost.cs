using SlotKiosk.Engine;
using SlotKiosk.Games.Skarneth;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Skarneth;

/// <summary>The real Skarneth scene in a headless host (see <see cref="GameSceneHost"/>), its developer pictures at hand.</summary>
public sealed class SkarnethSceneHost(SettingsStore? settings = null, bool withLobby = false, ISceneSource? source = null)
    : GameSceneHost(source ?? new SkarnethSceneSource(), SkarnethScene.Name, () => ReelsRunning, settings, withLobby)
{
    public static bool ReelsRunning => SkarnethReelsScript.IsRunning;

    public static SkarnethReelGameScript Game => SkarnethReelGameScript.Instance!;

    public static SkqSymbolScript SymbolAt(int reel, int row) => SkarnethReelsScript.GetResultSymbols()[reel][row];

    /// <summary>Object names of the visible symbols, rows top first.</summary>
    public static string Shown() => string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ",
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal)))));

    /// <summary>Presses the stake button until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(GamePanel.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>Spins on the developer picture of that mode (every later spin too, until another is chosen).</summary>
    public void Spin(TestMode mode)
    {
        Slotgame.SetTestMatrix(mode);
        Press(GamePanel.StartKey);
    }

    public void StepUntilReelsStopped() => Host.StepUntil(() => !ReelsRunning, 3000, "the reels to stop");

    /// <summary>Steps until the game waits for Start in a free round.</summary>
    public void StepUntilFreeRoundWaits() =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !ReelsRunning && !IsSpinning(), 20000,
            "the free round to wait for Start");

    /// <summary>Whether the game script is inside a spin (sending, rolling or showing).</summary>
    public static bool IsSpinning() => (bool)typeof(BaseReelGameScript<SkarnethReelGameScript, SkarnethReelsScript>)
        .GetProperty("IsSpinning", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(Game)!;

    protected override int IdleFrames => 20000;
}
