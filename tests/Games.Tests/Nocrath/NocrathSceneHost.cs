using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>
/// The real Nocrath scene in a headless host (see <see cref="GameSceneHost"/>) on the machine whose stops come
/// from <see cref="QueuedStops"/> (drawn as usual while none are queued), with forced main-game windows.
/// </summary>
public sealed class NocrathSceneHost : GameSceneHost
{
    public const string StopsScene = "NocrathStops";

    public NocrathSceneHost(SettingsStore? settings = null, bool withLobby = false, string scene = StopsScene)
        : base(new NocrathSceneSource(), scene, () => ReelsRunning, settings, withLobby,
            host => host.RegisterScene(StopsScene, 917, s => NocrathScene.Build(s, typeof(NocrathStopsMachine).FullName!)))
    {
    }

    public static bool ReelsRunning => NocrathReelsScript.IsRunning;

    public static NocrathReelGameScript Game => NocrathReelGameScript.Instance!;

    public static NocrathFreeGameScript Stage => NocrathFreeGameScript.NocrFGSInstance!;

    public static NocrathSymbolScript SymbolAt(int reel, int row) => NocrathReelsScript.GetVisibleSymbols()[reel][row];

    /// <summary>Texture names of the visible symbols, rows top first.</summary>
    public static string[][] Looks() => [.. Enumerable.Range(0, 3).Select(row =>
        Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row).Sprite!.TextureName).ToArray())];

    /// <summary>Object names of the visible symbols, rows top first, without the copies' "(Clone)".</summary>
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

    /// <summary>The next spin shows this window, rows of strip codes split by "/", top first.</summary>
    public void NextWindow(string window)
    {
        NocrathTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<NocrathTestMatrixSet>()!;
        pictures.WinTests[2] = NocrathTestMatrixSet.GridOf(window);
        Slotgame.SetTestMatrix(TestMode.WINTEST_3);
    }

    /// <summary>One spin on the window; the spins after it draw their stops again.</summary>
    public void Spin(string window)
    {
        NextWindow(window);
        Press(GamePanel.StartKey);
        Slotgame.SetTestMatrix(TestMode.NONE);
    }

    /// <summary>Steps until the game waits for a button in the free games.</summary>
    public void StepUntilFreeGameIdle(int frames = 6000) =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !ReelsRunning
            && Game.mPressedButton == BaseReelGameScript<NocrathReelGameScript, NocrathReelsScript>.EnumPressedButtons.NONE
            && IsWaitingForButton, frames, "the free game to wait for a button");

    /// <summary>The script's routine waits in its button check (not in a show).</summary>
    public static bool IsWaitingForButton => !Game.IsShowing;

    /// <summary>Runs the round to its end, taking the win where a gamble is offered.</summary>
    public void FinishRound()
    {
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET
            || (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !ReelsRunning && Slotgame.GetWinSum() == 0),
            9000, "the round's end or its gamble offer");
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET)
        {
            Press(GamePanel.StartKey);
        }
        StepUntilIdle(6000);
    }
}
