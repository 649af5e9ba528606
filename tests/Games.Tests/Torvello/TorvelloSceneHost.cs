using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// The real Torvello scene in a headless host, driven by the panel's keys. The settings store is the test's own,
/// so a second host continues from what the first stored; a lobby "KIOSK" is registered only when asked.
/// </summary>
public sealed class TorvelloSceneHost : IDisposable
{
    public const string OtherScene = "Elsewhere";
    public const double FrameSeconds = 1 / 60.0;

    private int mSoundsSeen;

    private readonly string mScene;

    /// <param name="scene">Torvello itself, or one of <see cref="TorvelloGambleScenes"/>.</param>
    public TorvelloSceneHost(SettingsStore? settings = null, bool withLobby = false, string scene = TorvelloScene.Name)
    {
        mScene = scene;
        Settings = settings ?? new MemorySettingsStore();
        Host = new HeadlessHost(o =>
        {
            o.FrameSeconds = FrameSeconds;
            o.Engine.Services.Set<SettingsStore>(Settings);
        });
        Host.Engine.Scenes.AddSource(new TorvelloSceneSource());
        Host.RegisterScene(OtherScene, 0, _ => new GameObject("Nothing"));
        int index = 904;
        foreach ((string name, Action<Scene> build) in TorvelloGambleScenes.Builders)
        {
            Host.RegisterScene(name, index++, build);
        }
        if (withLobby)
        {
            Host.RegisterScene(TorvelloMenuButton.LobbyScene, 1, _ => new GameObject("Lobby"));
        }
        Open();
    }

    public HeadlessHost Host { get; }

    public SettingsStore Settings { get; }

    public SoundSystem Sounds => Host.Engine.Services.Get<SoundSystem>();

    public static bool ReelsRunning => TorvelloReelsScript.IsRunning;

    /// <summary>Name of the symbol shown at (reel, row from the top).</summary>
    public static string SymbolAt(int reel, int row) => TorvelloReelsScript.GetResultSymbols()[reel][row].SymbolName;

    public void Open()
    {
        Host.LoadScene(mScene);
        Host.Step(2);
    }

    /// <summary>Leaves the game scene, which destroys it and so saves the game.</summary>
    public void Leave()
    {
        Host.LoadScene(OtherScene);
        Host.Step();
    }

    public void Press(Key key)
    {
        Host.TapKey(key);
        Host.Step(2);
    }

    /// <summary>Steps until the game script waits for a button in the main game again.</summary>
    public void StepUntilIdle() =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !ReelsRunning
            && Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME && Slotgame.GetWinSum() == 0, 3000, "the game to wait for a button");

    /// <summary>Names of the clips started since the last call.</summary>
    public List<string> TakeSounds()
    {
        List<string> names = Sounds.Starts.Skip(mSoundsSeen).Select(s => s.ClipName).ToList();
        mSoundsSeen = Sounds.Starts.Count;
        return names;
    }

    public void Dispose() => Host.Dispose();
}
