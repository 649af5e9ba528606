using SlotKiosk.Engine;
using SlotKiosk.Games.Plumvexa;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>
/// The real Plumvexa scene in a headless host, driven by the panel's keys, with the short test sound set so bells
/// and summaries pass quickly. The settings store is the test's own, so a second host continues from what the
/// first stored; a lobby "KIOSK" is registered only when asked.
/// </summary>
public sealed class PlumvexaSceneHost : IDisposable
{
    public const string OtherScene = "Elsewhere";
    public const double FrameSeconds = 1 / 60.0;
    public const double ShortSounds = 0.1;

    private int mSoundsSeen;

    public PlumvexaSceneHost(SettingsStore? settings = null, bool withLobby = false, double soundScale = ShortSounds)
    {
        PlumvexaSounds.Scale = soundScale;
        Settings = settings ?? new MemorySettingsStore();
        Host = new HeadlessHost(o =>
        {
            o.FrameSeconds = FrameSeconds;
            o.Engine.Services.Set<SettingsStore>(Settings);
        });
        Host.Engine.Scenes.AddSource(new PlumvexaSceneSource());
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

    public static bool ReelsRunning => PlumvexaReelsScript.IsRunning;

    public static PlumvexaReelGameScript Game => PlumvexaReelGameScript.Instance!;

    public static string SymbolAt(int reel, int row) => PlumvexaReelsScript.GetResultSymbols()[reel][row].SymbolName;

    public static string[] VisibleRows() => Enumerable.Range(0, 3)
        .Select(row => string.Concat(Enumerable.Range(0, 5).Select(reel => SymbolAt(reel, row)[0])))
        .ToArray();

    public void Open()
    {
        Host.LoadScene(PlumvexaScene.Name);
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

    /// <summary>A panel press by button name, as the control panel hands it to the scene's receiver.</summary>
    public void PressButton(string buttonName)
    {
        var obj = new GameObject("Press " + buttonName);
        OnButtonScript button = obj.AddComponent<OnButtonScript>();
        button.ButtonName = buttonName;
        button.ButtonPressedFlag = true;
        DandBScript.ButtonMsgReceivingObject!.SendMessage("OnButton", button);
        EngineObject.Destroy(obj);
        Host.Step();
    }

    /// <summary>Spins on a window of three rows of strip codes, top first.</summary>
    public void SpinOn(params string[] rows)
    {
        ScriptedTestMatrix.Use(rows);
        Press(PlumvexaScene.StartKey);
    }

    public void StepUntilIdle() =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && !ReelsRunning
            && Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME && Slotgame.GetWinSum() == 0, 4000, "the game to wait for a button");

    public void StepUntilChoice() =>
        Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");

    /// <summary>Names of the clips started since the last call.</summary>
    public List<string> TakeSounds() => TakeSoundStarts().Select(s => s.ClipName).ToList();

    public List<SoundStart> TakeSoundStarts()
    {
        List<SoundStart> starts = Sounds.Starts.Skip(mSoundsSeen).ToList();
        mSoundsSeen = Sounds.Starts.Count;
        return starts;
    }

    public void Dispose()
    {
        Host.Dispose();
        PlumvexaSounds.Scale = 1;
    }
}
