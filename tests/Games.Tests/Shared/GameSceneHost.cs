using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// A real game scene in a headless host, driven by the panel's keys. The settings store is the test's own, so a
/// second host continues from what the first stored; a lobby "KIOSK" is registered only when asked.
/// <paramref name="beforeOpen"/> runs on the new host before the game scene loads.
/// </summary>
public abstract class GameSceneHost : IDisposable
{
    public const string OtherScene = "Elsewhere";
    public const double FrameSeconds = 1 / 60.0;

    private readonly string mSceneName;
    private readonly Func<bool> mReelsRunning;
    private int mSoundsSeen;

    protected GameSceneHost(ISceneSource game, string sceneName, Func<bool> reelsRunning, SettingsStore? settings, bool withLobby,
        Action<HeadlessHost>? beforeOpen = null)
    {
        mSceneName = sceneName;
        mReelsRunning = reelsRunning;
        Settings = settings ?? new MemorySettingsStore();
        Host = new HeadlessHost(o =>
        {
            o.FrameSeconds = FrameSeconds;
            o.Engine.Services.Set<SettingsStore>(Settings);
        });
        Host.Engine.Scenes.AddSource(game);
        Host.RegisterScene(OtherScene, 0, _ => new GameObject("Nothing"));
        if (withLobby)
        {
            Host.RegisterScene(KioskMenuButton.LobbyScene, 1, _ => new GameObject("Lobby"));
        }
        beforeOpen?.Invoke(Host);
        Open();
    }

    public HeadlessHost Host { get; }

    public SettingsStore Settings { get; }

    public SoundSystem Sounds => Host.Engine.Services.Get<SoundSystem>();

    public void Open()
    {
        Host.LoadScene(mSceneName);
        Host.Step(2);
    }

    /// <summary>Leaves the game scene, which destroys it and so saves the game.</summary>
    public void Leave()
    {
        Host.LoadScene(OtherScene);
        Host.Step();
    }

    /// <summary>From the gamble offer into the ladder (Left), once it waits for a press: what the main camera draws then.</summary>
    public List<DrawItem> OpenLadder()
    {
        Press(GamePanel.LeftKey);
        Host.StepUntil(() => LadderRiskScript.Instance is { IsWaitingForPress: true }, 900, "the ladder");
        Host.Step(2);
        return MainCameraItems();
    }

    /// <summary>What the main camera drew in the last frame, in drawing order.</summary>
    public List<DrawItem> MainCameraItems() => [.. Host.Engine.GetSystem<DrawSystem>()!.Last.Cameras.Single(c => c.Camera == Camera.Main).Items];

    /// <summary>Where the ladder's top rung stands on the screen in <paramref name="drawn"/>.</summary>
    public static Rect TopRung(IEnumerable<DrawItem> drawn) =>
        drawn.Where(i => i.Object.Name == "Segment" && i.Path.Contains("/" + LadderRiskScript.LadderName + "/", StringComparison.Ordinal))
            .Select(i => i.ScreenRect).MaxBy(r => r.YMax);

    public void Press(Key key)
    {
        Host.TapKey(key);
        Host.Step(2);
    }

    /// <summary>
    /// Steps until the game script waits for a button in the main game again, the credits no longer counting (a Start
    /// press during the count only ends it).
    /// </summary>
    public void StepUntilIdle(int? frames = null) => Host.StepUntil(() => WaitsInTheMainGame, frames ?? IdleFrames, "the game to wait for a button");

    /// <summary>The game script waits for a button in the main game, the credits no longer counting.</summary>
    public bool WaitsInTheMainGame => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !mReelsRunning()
        && Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME && Slotgame.GetWinSum() == 0
        && DandBScript.CreditsDigits is not { IsAnimatingFlag: true };

    /// <summary>Names of the clips started since the last call.</summary>
    public List<string> TakeSounds() => TakeSoundStarts().Select(s => s.ClipName).ToList();

    /// <summary>The clip starts since the last call of this or <see cref="TakeSounds"/>.</summary>
    public List<SoundStart> TakeSoundStarts()
    {
        List<SoundStart> starts = Sounds.Starts.Skip(mSoundsSeen).ToList();
        mSoundsSeen = Sounds.Starts.Count;
        return starts;
    }

    public virtual void Dispose() => Host.Dispose();

    /// <summary>How many frames <see cref="StepUntilIdle"/> waits at most unless told: a game with long shows waits longer.</summary>
    protected virtual int IdleFrames => 3000;
}
