using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>
/// The app's free-game test scene played headless on fixed frames, to find the frames at which the real app, given
/// the same scripted input, shows what a test wants: Start at frame 60, then Start half a second after each wait.
/// </summary>
internal sealed class NocrathRehearsal : IDisposable
{
    public const int FirstPress = 60;
    public const int PressAfterIdle = 30;

    private readonly List<int> mPresses = [];

    public NocrathRehearsal()
    {
        Host = new HeadlessHost(o =>
        {
            o.FrameSeconds = GameSceneHost.FrameSeconds;
            o.Engine.Services.Set<SettingsStore>(new MemorySettingsStore());
        });
        Host.Engine.Scenes.AddSource(new NocrathSceneSource());
        Host.RegisterScene(NocrathTestScenes.FreeGames, 928, NocrathTestScenes.BuildFreeGames);
        Host.LoadScene(NocrathTestScenes.FreeGames);
    }

    public HeadlessHost Host { get; }

    public int Frame => Host.Engine.Clock.FrameCount;

    /// <summary>The presses so far as the app's --input script.</summary>
    public string Input => string.Join(" ", mPresses.Select(f => f.ToString(CultureInfo.InvariantCulture) + ":key:" + GamePanel.StartKey));

    /// <summary>The trigger spin and the start sequence, until the series waits for Start.</summary>
    public void StartSeries()
    {
        PressAt(FirstPress);
        Host.StepUntil(() => Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME && Idle(), 3000, "the series to wait");
    }

    /// <summary>Starts the next free game half a second after the last wait.</summary>
    public void PressStart() => PressAt(Frame + PressAfterIdle);

    /// <summary>Plays free games until round <paramref name="round"/> has ended and the series waits again.</summary>
    public void PlayTo(int round)
    {
        while (Slotgame.GetSlotGameResult()?.FreeGameRound < round)
        {
            int next = Slotgame.GetSlotGameResult()!.FreeGameRound + 1;
            PressStart();
            Host.StepUntil(() => Slotgame.GetSlotGameResult()?.FreeGameRound == next && Idle(), 3000, "free game " + next + " to end");
        }
    }

    public void Dispose() => Host.Dispose();

    private void PressAt(int frame)
    {
        Host.Step(frame - Frame);
        mPresses.Add(frame);
        Host.TapKey(GamePanel.StartKey);
    }

    private static bool Idle() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !NocrathReelsScript.IsRunning
        && NocrathReelGameScript.Instance is { IsShowing: false };
}
