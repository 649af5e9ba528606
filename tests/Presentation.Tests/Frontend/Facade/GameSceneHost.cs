using GameServer.Tests.Fixtures;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

/// <summary>
/// A headless host with a game scene "Game" (a facade on the test slot machine and a test-picture set) and an
/// empty scene "Lobby". The settings store is the test's own, so a second host can start from what the first left.
/// </summary>
public sealed class GameSceneHost : IDisposable
{
    public const string GameName = "TestSlot";
    public const string GameScene = "Game";
    public const string LobbyScene = "Lobby";

    public GameSceneHost(Action<Slotgame>? configure = null, MemorySettingsStore? settings = null, bool development = true)
    {
        Settings = settings ?? new MemorySettingsStore();
        Host = new HeadlessHost(options =>
        {
            options.Engine.Services.Set<SettingsStore>(Settings);
            options.Engine.DevelopmentBuild = development;
        });
        Host.RegisterScene(LobbyScene, 0, _ => new GameObject("Lobby"));
        Host.RegisterScene(GameScene, 1, _ =>
        {
            var root = new GameObject("Slotgame");
            root.SetActive(false);
            var pictures = root.AddComponent<PictureTestMatrixSet>();
            var facade = root.AddComponent<Slotgame>();
            facade.GameName = GameName;
            facade.GamblingMachineTypeName = typeof(TestSlotGamblingMachine).FullName!;
            facade.TestMatrixSet = pictures;
            configure?.Invoke(facade);
            root.SetActive(true);
        });
    }

    public HeadlessHost Host { get; }

    public MemorySettingsStore Settings { get; }

    public Slotgame Facade => Slotgame.Instance ?? throw new InvalidOperationException("No facade registered");

    /// <summary>Loads the game scene and steps until it is built.</summary>
    public GameSceneHost OpenGame()
    {
        Load(GameScene);
        return this;
    }

    /// <summary>Leaves for the lobby: the game scene is destroyed, which saves the game.</summary>
    public void LeaveGame() => Load(LobbyScene);

    public void Load(string scene) => Host.LoadScene(scene);

    /// <summary>One spin at the current stake showing the picture of <paramref name="mode"/>.</summary>
    public bool Spin(TestMatrixSetForTarvik.TestMode mode, string action = "PLAY")
    {
        Slotgame.SetTestMatrix(mode);
        return Slotgame.GetNextResponse(action);
    }

    public void Dispose() => Host.Dispose();
}
