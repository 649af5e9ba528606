using SlotKiosk.Engine;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.symbol;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>
/// The real Yrma scene in a headless host (see <see cref="GameSceneHost"/>) on the machine whose draws a test can
/// queue (<see cref="YrmaQueuedDraws"/>), with forced windows: rows of symbol codes split by "/", top first.
/// </summary>
public sealed class YrmaSceneHost : GameSceneHost
{
    public const string QueuedScene = "YrmaQueued";

    /// <summary>The scene on the queued machine, or with <paramref name="queued"/> false the game's own scene (a restored game's).</summary>
    public YrmaSceneHost(SettingsStore? settings = null, bool withLobby = false, bool queued = true)
        : base(new YrmaSceneSource(), queued ? QueuedScene : YrmaScene.Name, () => ReelsRunning, settings, withLobby,
            host =>
            {
                YrmaQueuedDraws.Seed(1);
                host.RegisterScene(QueuedScene, 1030, s => YrmaScene.Build(s, typeof(YrmaQueuedMachine).FullName!));
            })
    {
    }

    public static bool ReelsRunning => YrmaReelsScript.IsRunning;

    public static YrmaReelGameScript Game => YrmaReelGameScript.Instance!;

    public static YrmaFreeGameScript Stage => YrmaFreeGameScript.YrmaFreeGameInstance!;

    protected override int IdleFrames => 20000;

    public static YrmaSymbolScript SymbolAt(int reel, int row) => YrmaReelsScript.GetResultSymbols()[reel][row];

    /// <summary>Texture names of the visible symbols, rows top first.</summary>
    public static string[][] Looks() => [.. Enumerable.Range(0, 3).Select(row =>
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).Sprite!.TextureName).ToArray())];

    /// <summary>Presses the stake button until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(YrmaScene.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>Every spin from now on shows this window (until <see cref="DrawAgain"/>).</summary>
    public void Force(string window)
    {
        YrmaTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<YrmaTestMatrixSet>()!;
        pictures.WinTests[10] = YrmaTestMatrixSet.GridOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_11);
    }

    public static void Force(TestMode mode) => Slotgame.SetTestMatrix(mode);

    public static void DrawAgain() => Slotgame.SetTestMatrix(TestMode.NONE);

    /// <summary>
    /// The next spin on a forced window draws <paramref name="bonus"/> as its bonus symbol, then the given numbers (its
    /// re-spins' stops); the forced window's reel-set draw comes first.
    /// </summary>
    public static void NextBonus(ReelSymbol bonus, params int[] then)
    {
        YrmaQueuedDraws.Next.Enqueue(0);
        YrmaQueuedDraws.Next.Enqueue(YrmaQueuedDraws.DrawOf(bonus));
        foreach (int number in then)
        {
            YrmaQueuedDraws.Next.Enqueue(number);
        }
    }

    /// <summary>One spin on the window; the spins after it draw again.</summary>
    public void Spin(string window)
    {
        Force(window);
        Press(YrmaScene.StartKey);
        DrawAgain();
    }

    public void Spin(TestMode mode)
    {
        Force(mode);
        Press(YrmaScene.StartKey);
        DrawAgain();
    }

    /// <summary>Steps until the request's show has ended (the game waits for a button or its gamble offer).</summary>
    public void StepUntilShown(int frames = 20000) =>
        Host.StepUntil(() => !Game.IsShowing || GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, frames, "the spin's show to end");

    /// <summary>Steps until the game waits for a button in the free games.</summary>
    public void StepUntilFreeGameIdle(int frames = 20000) =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !ReelsRunning && !Game.IsShowing, frames,
            "the free game to wait for a button");
}
