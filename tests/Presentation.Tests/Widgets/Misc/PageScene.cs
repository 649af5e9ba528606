using SlotKiosk.Engine;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Misc;

/// <summary>
/// A page mover "Pager" whose touch area covers the 800 x 600 screen in front of a page "Page" holding a button
/// "Page/Button" at world (0, 0) that logs what is passed on to it. Frames last 1/60 s.
/// </summary>
public sealed class PageScene : IDisposable
{
    public PageScene(Action<PageMoveScript> configure, Action<SpriteScene>? extra = null)
    {
        Scene = new SpriteScene(s =>
        {
            var touch = new GameObject("Touch");
            touch.SetActive(false);
            touch.AddComponent<OnMouseDownUpEmuScript>().EnabledFlag = true;
            touch.SetActive(true);

            Page = new GameObject("Page");
            var button = new GameObject("Button", Page);
            button.AddComponent<BoxCollider>().Size = new Vector3(100, 50, 1);
            Button = button.AddComponent<PassedOnLog>();

            var pager = new GameObject("Pager");
            pager.SetActive(false);
            pager.Transform.Position = new Vector3(0, 0, -10);
            pager.AddComponent<BoxCollider>().Size = new Vector3(800, 600, 1);
            Mover = pager.AddComponent<PageMoveScript>();
            Mover.PageObj = Page;
            Mover.AllowSubColliderFlag = true;
            Mover.SendOnPmMouseEventFlag = true;
            configure(Mover);
            pager.SetActive(true);
            extra?.Invoke(s);
        });
        Host.StepSeconds(OnMouseDownUpEmuScript.ResumeGuardSeconds);
    }

    public SpriteScene Scene { get; }
    public HeadlessHost Host => Scene.Host;
    public PageMoveScript Mover { get; private set; } = null!;
    public GameObject Page { get; private set; } = null!;
    public PassedOnLog Button { get; private set; } = null!;
    public Vector2 Position => Page.Transform.LocalPosition;

    public static Vector2 At(float x, float y) => SpriteScene.ScreenAt(x, y);

    public void Down(Vector2 at)
    {
        Host.TouchDown(at);
        Host.Step();
    }

    /// <summary>Moves the finger from where it is to <paramref name="to"/> in even steps, one per frame.</summary>
    public void Slide(Vector2 from, Vector2 to, int frames)
    {
        for (int i = 1; i <= frames; i++)
        {
            Host.TouchMove(from + (to - from) * (i / (float)frames));
            Host.Step();
        }
    }

    public void Up(Vector2 at)
    {
        Host.TouchUp(at);
        Host.Step();
    }

    /// <summary>Presses, drags in <paramref name="frames"/> frames and lets go at once: a flick.</summary>
    public void Flick(Vector2 from, Vector2 to, int frames)
    {
        Down(from);
        Slide(from, to, frames);
        Up(to);
    }

    public void Dispose() => Scene.Dispose();
}
