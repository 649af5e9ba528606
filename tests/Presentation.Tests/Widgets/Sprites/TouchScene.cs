using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

/// <summary>
/// A sprite scene with the touch pass switched on and touchable boxes of 100 x 50 units: "A" at world (-200, 0)
/// and "B" at (0, 0), each logging the pointer messages it gets into its own <see cref="MessageLog"/>.
/// </summary>
public sealed class TouchScene : IDisposable
{
    public static readonly Vector2 OverA = SpriteScene.ScreenAt(-200, 0);
    public static readonly Vector2 OverB = SpriteScene.ScreenAt(0, 0);
    public static readonly Vector2 OverNothing = SpriteScene.ScreenAt(300, 200);

    public TouchScene(Action<SpriteScene>? build = null)
    {
        Scene = new SpriteScene(s =>
        {
            var touch = new GameObject("Touch");
            touch.SetActive(false);
            Touch = touch.AddComponent<OnMouseDownUpEmuScript>();
            Touch.EnabledFlag = true;
            touch.SetActive(true);
            A = MakeBox("A", new Vector3(-200, 0, 0)).AddComponent<MessageLog>();
            B = MakeBox("B", Vector3.Zero).AddComponent<MessageLog>();
            build?.Invoke(s);
        });
        // The touch pass counts start-up as its first return: its guard holds for the first half second too.
        Scene.Host.StepSeconds(OnMouseDownUpEmuScript.ResumeGuardSeconds);
    }

    public SpriteScene Scene { get; }
    public HeadlessHost Host => Scene.Host;
    public OnMouseDownUpEmuScript Touch { get; private set; } = null!;
    public MessageLog A { get; private set; } = null!;
    public MessageLog B { get; private set; } = null!;

    public static GameObject MakeBox(string name, Vector3 position)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider>().Size = new Vector3(100, 50, 1);
        return obj;
    }

    public void Down(Vector2 at, int finger = 0)
    {
        Host.TouchDown(at, finger);
        Host.Step();
    }

    public void Move(Vector2 to, int finger = 0)
    {
        Host.TouchMove(to, finger);
        Host.Step();
    }

    public void Up(Vector2 at, int finger = 0)
    {
        Host.TouchUp(at, finger);
        Host.Step();
    }

    public void Dispose() => Scene.Dispose();
}
