using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.EngineScene;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>
/// A small kit scene: a camera of one unit per pixel, the engine facade, the kit's sound set, a receiver that keeps
/// every message it is sent, and whatever <paramref name="build"/> adds (the panel, a gamble screen, digits...).
/// </summary>
public sealed class KitScene : IDisposable
{
    public const string SceneName = "MurnivalKitTest";
    public const string GameName = "Murnival";

    public KitScene(Action<KitScene>? build = null, Action<HeadlessHostOptions>? options = null)
    {
        Host = new HeadlessHost(options);
        Host.RegisterScene(SceneName, 0, scene =>
        {
            scene.PointerEvents = PointerEventMode.All;
            BuildBase();
            build?.Invoke(this);
        });
        Host.RegisterScene("KIOSK", 1, _ => new GameObject("Lobby"));
        Host.LoadScene(SceneName);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public GameObject Receiver { get; private set; } = null!;

    public MessageLog Messages { get; private set; } = null!;

    public MeterOnlySlotgame Facade { get; private set; } = null!;

    public MrnvSoundsScript Sounds { get; private set; } = null!;

    private void BuildBase()
    {
        var cameraObj = new GameObject("Main Camera");
        cameraObj.Transform.Position = new Vector3(0, 0, -100);
        Camera camera = cameraObj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 360;
        camera.IsMain = true;
        camera.NearClip = 1;
        Facade = MurnivalEngineScene<MeterOnlySlotgame>.AddFacade("engine", f => f.GameName = GameName);
        Sounds = MrnvKitSounds.CreateSet("Sounds", null);
        Receiver = new GameObject("Receiver");
        Messages = Receiver.AddComponent<MessageLog>();
    }

    /// <summary>The kit sounds that are playing now.</summary>
    public static bool Playing(string sound) => MrnvSoundsScript.IsPlaying(sound);

    public void Dispose() => Host.Dispose();
}
