using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.Rules;

namespace SlotKiosk.Games.Tests.Murnival.Scene;

/// <summary>
/// The real Murnival scene on the headless engine, its start positions forced through the random source; the
/// stored settings live in memory and survive <see cref="Reenter"/>, as they would across a scene load.
/// </summary>
public sealed class MurnivalSceneHost : IDisposable
{
    /// <param name="frameSeconds">The frames' length: a loaded machine's frames reach the engine's cap of a third of a second.</param>
    /// <param name="build">The app's own build of the scene (a test scene) instead of one with forced starts.</param>
    public MurnivalSceneHost(MurnivalFixedStarts? starts = null, Action<SettingsStore>? settings = null, double frameSeconds = 1 / 60.0,
        Action<SlotKiosk.Engine.Scene>? build = null)
    {
        MurnivalSavedGame.Forget();
        Starts = starts ?? new MurnivalFixedStarts(0);
        Host = new HeadlessHost(o => o.FrameSeconds = frameSeconds);
        settings?.Invoke(StoredSettings.Store);
        Host.RegisterScene(MurnivalScene.Name, MurnivalScene.BuildIndex, build ?? (scene => MurnivalScene.Build(scene, main =>
        {
            main.random = Starts;
            main.startWait = 0.1f;
        })));
        Host.RegisterScene("KIOSK", 1, _ => new GameObject("Lobby"));
        Enter();
    }

    public HeadlessHost Host { get; }

    public MurnivalFixedStarts Starts { get; set; }

    public mrnv_mainControl Main => Host.Find("main")!.GetComponent<mrnv_mainControl>()!;

    /// <summary>Loads the scene and waits until its reels stand and the first Start would be taken.</summary>
    public void Enter()
    {
        Host.LoadScene(MurnivalScene.Name);
        Host.StepUntil(() => Host.Find("main")?.GetComponent<mrnv_mainControl>() is { symbolList: var lists } && lists[4][4] != null
            && !Main.buttonLock, 600, "the reels to stand");
    }

    /// <summary>Leaves for the lobby and comes back, as a player would.</summary>
    public void Reenter()
    {
        Host.LoadScene("KIOSK");
        Host.Step(2);
        Enter();
    }

    /// <summary>How often a clip has started lately (the engine keeps the last few hundred starts).</summary>
    public int Played(string clip) => Host.Engine.Services.Get<SoundSystem>().Starts.Count(start => start.ClipName == clip);

    public void Press(string button)
    {
        Main.StartRoutine(Main.buttonClicked(button));
        Host.Step();
    }

    /// <summary>
    /// Steps frames of the given lengths in turn until the condition holds, as a loaded machine's uneven frames come;
    /// the engine caps each at a third of a second.
    /// </summary>
    public void StepUnevenUntil(Func<bool> condition, Func<double> frameSeconds, string description)
    {
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 60 * 120, "waited too long for " + description);
            Host.Engine.StepFrame(new FrameInput { RealDeltaSeconds = frameSeconds() });
        }
    }

    /// <summary>Starts a round from the given start positions and waits until its last pass has ended.</summary>
    public void PlayRound(params int[] starts)
    {
        WaitForStart();
        Starts = new MurnivalFixedStarts(starts);
        Main.random = Starts;
        Press("Start");
        Assert.False(Main.startRoundPossible);
        Host.StepUntil(() => Main.startRoundPossible, 60 * 120, "the round to end");
    }

    /// <summary>Waits until a Start would begin a round: the buttons free, the credits counted, no banner.</summary>
    public void WaitForStart() => Host.StepUntil(() => !Main.buttonLock && Main.displayPointsDone && Main.gameMode is "normal" or "freegame",
        60 * 60, "a Start to be taken");

    /// <summary>The end banner's two numbers: the games played and the points won.</summary>
    public (string Played, string Won) EndBannerNumbers => (Main.banner!.gespieltLabel!.Text, Main.banner.punkteLabel!.Text);

    public void Dispose() => Host.Dispose();
}
