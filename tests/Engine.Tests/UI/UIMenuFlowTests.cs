/*
 * Runs a small menu from touch to tween to drawn frame. Menu wires two buttons to the SlidingMenu
 * behaviour: the tab starts a tween that moves the panel, and the entry records its name in
 * Clicked. The tests step the host to let tweens advance, then check where the panel went, which
 * taps counted and which colours were drawn.
 */
namespace SlotKiosk.Engine.Tests.UI;

/// <summary>
/// A sliding menu as games build it: a panel moved by the tweening library, a tab whose colour a value tween
/// pulses, entries clicked through the toolkit camera wherever the panel has slid to.
/// </summary>
public class UIMenuFlowTests
{
    /// <summary>
    /// The buttons and the value tween find the private methods here by name, given as strings, so
    /// renaming one means changing its string too.
    /// </summary>
    public sealed class SlidingMenu : Behaviour
    {
        public UISprite? Tab { get; set; }
        public GameObject? Panel { get; set; }
        public List<string> Clicked { get; } = new();

        private void triangleButtonHandler() =>
            Tweens.MoveTo(Panel!, new Vector3(0, 1, 0), new TweenOptions
            {
                Duration = 0.25f, Ease = "easeInOutCubic", Local = true, IgnoreTimeScale = true,
            });

        /// <summary>
        /// Takes the clicked object, while triangleButtonHandler takes nothing; AddClick is used
        /// with both shapes.
        /// </summary>
        private void buttonClicked(GameObject obj) => Clicked.Add(obj.Name);

        private void updateTriangle(float value) => Tab!.Color = new Color(value, 0.3f, 0.3f, 1);

        public void Pulse() => Tweens.ValueTo(GameObject, 0.3f, 1f, new TweenOptions
        {
            Name = "pulse", Duration = 1f, Loop = TweenLoop.PingPong, IgnoreTimeScale = true, OnUpdate = "updateTriangle",
        });
    }

    private static HeadlessHost Menu(out SlidingMenu menu)
    {
        SlidingMenu? made = null;
        HeadlessHost host = ToolkitScene.Create(root =>
        {
            made = root.GameObject.AddComponent<SlidingMenu>();
            // The panel starts at y 78 and the tween's local target is y 1, a slide of 77 virtual
            // pixels.
            GameObject panel = ToolkitScene.Child(root, "dropDownPanel", 0, 78);
            panel.AddComponent<UIPanel>().Depth = 3;
            made.Panel = panel;
            made.Tab = ToolkitScene.Sprite(panel.Transform, "triangleBTN", 0, 230);
            made.Tab.AddTouchArea();
            made.Tab.GameObject.AddComponent<UIButton>().AddClick(made, "triangleButtonHandler");
            UISprite entry = ToolkitScene.Sprite(panel.Transform, "menuBTN", 0, 150);
            entry.AddTouchArea();
            entry.GameObject.AddComponent<UIButton>().AddClick(made, "buttonClicked");
        });
        host.Step();
        menu = made!;
        return host;
    }

    [Fact]
    public void TheTabSlidesThePanelDownEvenWithTheGameStoppedAndItsEntryIsClickedWhereItArrived()
    {
        using HeadlessHost host = Menu(out SlidingMenu menu);
        // Only a tween that ignores the time scale can still move the panel now.
        host.TimeScale = 0;
        Vector2 entryBefore = host.ScreenPointOf("menuBTN");

        host.TapObject("triangleBTN");
        host.StepSeconds(0.3);
        Vector2 entryAfter = host.ScreenPointOf("menuBTN");
        // The entry has left this point: it was at 78 + 150 = 228, and the tab now sits there at 1
        // + 230 = 231. Whatever the tap starts, Clicked gains nothing from it, so the one name in
        // the list comes from the second tap.
        host.Tap(entryBefore);
        host.Tap(entryAfter);

        Assert.Equal(1, host.Find("dropDownPanel")!.Transform.LocalPosition.Y, 3);
        Assert.Equal(77 * 720f / 640f, entryBefore.Y - entryAfter.Y, 1);
        Assert.Equal(["menuBTN"], menu.Clicked);
    }

    [Fact]
    public void APulsingTabSwingsItsDrawnRedBetweenTheEnds()
    {
        using HeadlessHost host = Menu(out SlidingMenu menu);
        host.Engine.MakeCurrent();
        menu.Pulse();

        var reds = new List<float>();
        // Each frame's red is sampled because the tween has no end to wait for. The ranges leave
        // slack, since a frame needn't fall exactly on a turning point.
        for (int frame = 0; frame < 150; frame++)
        {
            host.Step();
            reds.Add(ToolkitScene.DrawnItem(host, "triangleBTN").Mesh.Colors[0].R);
        }

        Assert.InRange(reds.Min(), 0.3f, 0.32f);
        Assert.InRange(reds.Max(), 0.98f, 1f);
        Assert.All(ToolkitScene.DrawnItem(host, "triangleBTN").Mesh.Colors, c => Assert.Equal(0.3f, c.G, 4));
    }
}
