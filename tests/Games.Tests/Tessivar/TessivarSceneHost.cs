using SlotKiosk.Engine;
using SlotKiosk.Games.Tessivar;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.Tessivar;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>
/// The real Tessivar scene in a headless host (see <see cref="GameSceneHost"/>) on the game's own machine; a test
/// forces the first picture of a spin through the developer panel's grid: rows of symbol names split by "/", top first.
/// </summary>
public sealed class TessivarSceneHost : GameSceneHost
{
    public TessivarSceneHost(SettingsStore? settings = null, bool withLobby = false)
        : base(new TessivarSceneSource(), TessivarScene.Name, () => ReelsRunning, settings, withLobby)
    {
    }

    public static bool ReelsRunning => TessivarReelsScript.IsRunning;

    public static TessivarReelGameScript Game => TessivarReelGameScript.Instance!;

    protected override int IdleFrames => 30000;

    /// <summary>The names of the visible symbols, cell by cell.</summary>
    public static string[] Cells() => [.. TessivarReelsScript.GetResultSymbols().Select(cell => cell[0].GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal))];

    /// <summary>The next spin starts from this window (the panel's grid, used once).</summary>
    public void Force(string window)
    {
        TessivarTestMatrixSet panel = Host.Find("Slotgame")!.GetComponent<TessivarTestMatrixSet>()!;
        string[][] rows = [.. window.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                panel.indexArr[row, column] = Array.FindIndex(TessivarConfigration.SYMBOLS, s => s.Name == rows[row][column]);
            }
        }
        Slotgame.SetTestMatrix(TessivarTestMatrixSet.PanelMode);
    }

    public void Spin(string window)
    {
        Force(window);
        Start();
    }

    /// <summary>Presses Start once the round's routine has let go of its last press (it clears the button a frame after the show).</summary>
    public void Start()
    {
        Host.Step(2);
        Press(TessivarScene.StartKey);
    }

    public void SetStake(int stake)
    {
        for (int i = 0; i < 12 && Slotgame.GetWager() != stake; i++)
        {
            Press(TessivarScene.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>Steps until the request's show has ended (the game waits for a button or its gamble offer).</summary>
    public void StepUntilShown(int frames = 30000) =>
        PlayUntil(() => !Game.IsShowing || GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, frames, "the spin's show to end");

    /// <summary>Steps until the game waits for a button in the free games.</summary>
    public void StepUntilFreeGameIdle(int frames = 30000) => PlayUntil(() => FreeGameWaits, frames, "the free game to wait for a button");

    private static bool FreeGameWaits => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !ReelsRunning && !Game.IsShowing;

    /// <summary>
    /// Steps until the main game waits for a button again, pressing Start at each free game the round won (a spin on
    /// the game's own draws starts a series now and then, which waits for Start game by game).
    /// </summary>
    public void PlayUntilIdle()
    {
        for (int presses = 0; presses < 200; presses++)
        {
            PlayUntil(() => WaitsInTheMainGame || FreeGameWaits, 30000, "the game to wait for a button");
            if (WaitsInTheMainGame)
                return;
            Start();
        }
        throw new TimeoutException("the free games did not end within 200 presses of Start");
    }

    /// <summary>
    /// Spins the window and plays until its win is offered for a gamble. The streak's re-spins draw anew and now and
    /// then win free games, which offer nothing until the series is played: Start is pressed at each of its games, and
    /// a series that ends without an offer is followed by another spin of the window.
    /// </summary>
    public void SpinUntilTheGambleOffer(string window)
    {
        SpinAndWaitForItsShow(window);
        for (int presses = 0; presses < 200; presses++)
        {
            PlayUntil(() => Offered || RoundOver || WaitsForStartInTheSeries, 30000, "the gamble offer or a wait for Start");
            if (Offered)
                return;
            if (RoundOver)
                SpinAndWaitForItsShow(window);
            else
                Start();
        }
        throw new TimeoutException("no gamble was offered within 200 presses of Start");
    }

    private void SpinAndWaitForItsShow(string window)
    {
        Spin(window);
        Host.StepUntil(() => Game.IsShowing, 600, "the spin to start");
    }

    private bool RoundOver => WaitsInTheMainGame && !Game.IsShowing;

    private static bool Offered => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET;

    /// <summary>A series won, or one of its games, waits for Start (the trigger leaves the main game's state standing).</summary>
    private static bool WaitsForStartInTheSeries => Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME && !ReelsRunning && !Game.IsShowing;

    /// <summary>The shown add-on choice, or null.</summary>
    public TessivarAddOnGameScript? AddOnScreen => Host.FindAny(TessivarTemplates.AddOn + "(Clone)")?.GetComponent<TessivarAddOnGameScript>();

    /// <summary>The screen point of the add-on choice's shell at <paramref name="place"/>.</summary>
    public Vector2 ShellPoint(int place) => Host.ScreenPointOf(TessivarTemplates.AddOn + "(Clone)/buttonsContainer/" + place);

    /// <summary>
    /// Steps until the condition holds, touching the first shell of any add-on choice as a player would (it waits
    /// for a touch): the finger down in one frame, up in the next.
    /// </summary>
    public void PlayUntil(Func<bool> condition, int frames, string description)
    {
        Vector2? touching = null;
        Host.StepUntil(() =>
        {
            if (touching is { } point)
            {
                Host.TouchUp(point);
                touching = null;
            }
            else if (AddOnScreen is { PickedIndex: < 0 })
            {
                touching = ShellPoint(0);
                Host.TouchDown(touching.Value);
            }
            return condition();
        }, frames, description + " (state " + GlobalGameState.CurState + ", model " + Slotgame.GameState + ")");
    }
}
