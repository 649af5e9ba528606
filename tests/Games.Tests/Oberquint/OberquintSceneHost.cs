using System.Reflection;
using SlotKiosk.Engine;
using SlotKiosk.Games.Oberquint;
using SlotKiosk.Presentation.Frontend;
using zyq.server.backendadapter;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.utils;
using zyq.server.operatorlayer;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>
/// The real Oberquint scene in a headless host, driven by the panel's keys. The settings store is the test's own,
/// so a second host continues from what the first stored; a lobby "KIOSK" is registered only when asked.
/// </summary>
public sealed class OberquintSceneHost : IDisposable
{
    public const string OtherScene = "Elsewhere";
    public const double FrameSeconds = 1 / 60.0;

    private int mSoundsSeen;

    public OberquintSceneHost(SettingsStore? settings = null, bool withLobby = false)
    {
        Settings = settings ?? new MemorySettingsStore();
        Host = new HeadlessHost(o =>
        {
            o.FrameSeconds = FrameSeconds;
            o.Engine.Services.Set<SettingsStore>(Settings);
        });
        Host.Engine.Scenes.AddSource(new OberquintSceneSource());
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

    public static bool ReelsRunning => ReelsScript.IsRunning;

    /// <summary>Name of the symbol shown at (reel, row from the top).</summary>
    public static string SymbolAt(int reel, int row) => ReelsScript.GetResultSymbols()[reel][row].SymbolName;

    public void Open()
    {
        Host.LoadScene(OberquintScene.Name);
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
            && Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME && Slotgame.GetWinSum() == 0, 6000, "the game to wait for a button");

    /// <summary>Names of the clips started since the last call.</summary>
    public List<string> TakeSounds()
    {
        List<string> names = Sounds.Starts.Skip(mSoundsSeen).Select(s => s.ClipName).ToList();
        mSoundsSeen = Sounds.Starts.Count;
        return names;
    }

    /// <summary>
    /// Seeds the generator of the game server behind the scene's facade, so the draws of the next request are the
    /// ones a machine seeded alike makes. Reached by reflection: the app never hands its generator out.
    /// </summary>
    public static void SeedServer(long seed)
    {
        object core = fieldOfType(Slotgame.Instance!, typeof(ZyqFrontendCore));
        object casino = fieldOfType(core, typeof(ZyqCasinoForFrontend));
        var machine = (ZyqGamblingMachine)fieldOfType(casino, typeof(ZyqGamblingMachine));
        ((CongruentialRandom)machine.getMediator().MainGame.RandomGenerator).init(seed);
    }

    private static object fieldOfType(object owner, Type type) =>
        owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(f => type.IsAssignableFrom(f.FieldType)).Select(f => f.GetValue(owner)).First(v => v is not null)!;

    public void Dispose() => Host.Dispose();
}
