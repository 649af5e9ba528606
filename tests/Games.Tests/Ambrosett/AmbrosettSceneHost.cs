using SlotKiosk.Engine;
using SlotKiosk.Games.Ambrosett;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Games.Tests.Ambrosett;

/// <summary>
/// The real Ambrosett scene in a headless host, driven by the panel's keys. The settings store is the test's own,
/// so a second host continues from what the first stored; a lobby "KIOSK" is registered only when asked.
/// </summary>
public sealed class AmbrosettSceneHost : IDisposable
{
    public const string OtherScene = "Elsewhere";
    public const double FrameSeconds = 1 / 60.0;

    private int mSoundsSeen;

    public AmbrosettSceneHost(SettingsStore? settings = null, bool withLobby = false)
    {
        Settings = settings ?? new MemorySettingsStore();
        Host = new HeadlessHost(o =>
        {
            o.FrameSeconds = FrameSeconds;
            o.Engine.Services.Set<SettingsStore>(Settings);
        });
        Host.Engine.Scenes.AddSource(new AmbrosettSceneSource());
        Host.RegisterScene(OtherScene, 0, _ => new GameObject("Nothing"));
        if (withLobby)
        {
            Host.RegisterScene(KioskMenuButton.LobbyScene, 1, _ => new GameObject("Lobby"));
        }
        Open();
    }

    public HeadlessHost Host { get; }

    public SettingsStore Settings { get; }

    public SoundSystem Sounds => Host.Engine.Services.Get<SoundSystem>();

    public static bool ReelsRunning => AmbrosettReelsScript.IsRunning;

    public static AmbrosettSymbolScript SymbolAt(int reel, int row) => AmbrosettReelsScript.GetResultSymbols()[reel][row];

    public void Open()
    {
        Host.LoadScene(AmbrosettScene.Name);
        Host.Step(2);
    }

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

    /// <summary>Presses the stake button until the total stake is <paramref name="stake"/>.</summary>
    public void SetStake(int stake)
    {
        for (int i = 0; i < 6 && Slotgame.GetWager() != stake; i++)
        {
            Press(AmbrosettScene.LeftKey);
        }
        Assert.Equal(stake, Slotgame.GetWager());
    }

    /// <summary>The next spin shows this window, rows of strip letters top first.</summary>
    public void NextWindow(params string[] rows)
    {
        AmbrosettTestMatrixSet pictures = Host.Find("Slotgame")!.GetComponent<AmbrosettTestMatrixSet>()!;
        pictures.mWinTest3 = AmbrosettTestMatrixSet.GridOf(rows);
        Slotgame.SetTestMatrix(TestMatrixSetForTarvik.TestMode.WINTEST_3);
    }

    public void Spin(params string[] rows)
    {
        NextWindow(rows);
        Press(AmbrosettScene.StartKey);
    }

    public void StepUntilIdle(int frames = 6000) =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !ReelsRunning
            && Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME && Slotgame.GetWinSum() == 0, frames, "the game to wait for a button");

    /// <summary>Names of the clips started since the last call.</summary>
    public List<string> TakeSounds()
    {
        List<string> names = Sounds.Starts.Skip(mSoundsSeen).Select(s => s.ClipName).ToList();
        mSoundsSeen = Sounds.Starts.Count;
        return names;
    }

    public void Dispose() => Host.Dispose();
}
