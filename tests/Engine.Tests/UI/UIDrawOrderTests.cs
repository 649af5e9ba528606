/*
 * Checks the order in which toolkit widgets are drawn and which of them are left out. Each test
 * builds a small scene through ToolkitScene.Create, steps the host so that a frame is drawn, and
 * reads the draw items from ToolkitScene.Drawn, whose sequence is the draw order. A change made
 * after a frame needs another Step before it can be seen. The last two tests set a widget's own
 * Enabled switch against the active state of its object.
 */
namespace SlotKiosk.Engine.Tests.UI;

public class UIDrawOrderTests
{
    [Fact]
    public void PanelsByDepthThenWidgetsByDepthThenCreationOrder()
    {
        using HeadlessHost host = ToolkitScene.Create(root =>
        {
            GameObject front = ToolkitScene.Child(root, "front");
            front.AddComponent<UIPanel>().Depth = 2;
            GameObject back = ToolkitScene.Child(root, "back");
            back.AddComponent<UIPanel>().Depth = -1;
            ToolkitScene.Sprite(front.Transform, "front high", depth: 9);
            ToolkitScene.Sprite(front.Transform, "front low", depth: 0);
            ToolkitScene.Sprite(back.Transform, "back high", depth: 50);
            // Widgets under no panel sort as if their panel had depth 0: they land after "back" at
            // -1 and before "front" at 2. Panel depth outranks widget depth, so "back high" comes
            // first in spite of its 50.
            ToolkitScene.Sprite(root, "no panel", depth: 3);
            ToolkitScene.Sprite(root, "no panel tie a", depth: 1);
            ToolkitScene.Sprite(root, "no panel tie b", depth: 1);
        });
        host.Step();

        Assert.Equal(["back high", "no panel tie a", "no panel tie b", "no panel", "front low", "front high"],
            ToolkitScene.Drawn(host).Select(i => i.Object.Name));
    }

    [Fact]
    public void DistanceFromTheCameraDoesNotReorderWidgets()
    {
        using HeadlessHost host = ToolkitScene.Create(root =>
        {
            // A back-to-front sort by distance would draw the object at z 500 first; the depths
            // demand the reverse.
            ToolkitScene.Sprite(root, "far but on top", depth: 2).Transform.LocalPosition = new Vector3(0, 0, 500);
            ToolkitScene.Sprite(root, "near but below", depth: 1).Transform.LocalPosition = new Vector3(0, 0, -500);
        });
        host.Step();

        Assert.Equal(["near but below", "far but on top"], ToolkitScene.Drawn(host).Select(i => i.Object.Name));
    }

    [Fact]
    public void ADepthChangedAtRunTimeShowsInTheNextFrameAndHiddenWidgetsAreLeftOut()
    {
        UISprite? a = null, b = null, c = null;
        using HeadlessHost host = ToolkitScene.Create(root =>
        {
            a = ToolkitScene.Sprite(root, "a", depth: 1);
            b = ToolkitScene.Sprite(root, "b", depth: 2);
            c = ToolkitScene.Sprite(root, "c", depth: 3);
        });
        host.Step();

        // With a at 10 and c still at 3, a moves from first to last. b drops out through its own
        // switch although its object stays active.
        a!.Depth = 10;
        b!.Enabled = false;
        c!.Alpha = 0.25f;
        host.Step();

        Assert.Equal(["c", "a"], ToolkitScene.Drawn(host).Select(i => i.Object.Name));
        // A widget's own alpha ends up in the vertex colours of its mesh, whereas the renderer
        // fade in the next test ends up in the material colour.
        Assert.Equal(0.25f, ToolkitScene.DrawnItem(host, "c").Mesh.Colors[0].A, 4);
    }

    [Fact]
    public void AFadeOfAWidgetTreeThroughItsRenderersKeepsTheToolkitOrderAndClipping()
    {
        using HeadlessHost host = ToolkitScene.Create(root =>
        {
            GameObject menu = ToolkitScene.Child(root, "menu");
            UIPanel panel = menu.AddComponent<UIPanel>();
            panel.Clipping = UIClipping.HardClip;
            // The range is narrower than the sprites, so a working clip shows as a drawn width of
            // 60 virtual pixels.
            panel.ClipRange = new Vector4(0, 0, 60, 400);
            ToolkitScene.Sprite(panel, "front", depth: 5);
            ToolkitScene.Sprite(panel, "back", depth: 1);
        });
        host.Step();
        host.Engine.MakeCurrent();

        // The tween gets the parent object and reaches the sprites through their renderers.
        // Stepping 0.5 seconds outlasts its 0.1 seconds, so the alpha has arrived at 0.2.
        Tweens.FadeTo(host.Find("menu")!, 0.2f, new TweenOptions { Duration = 0.1f, Ease = "linear" });
        host.StepSeconds(0.5);
        // Front falls from 5 to 0, below back at 1. The redraw has to swap the two while the faded
        // materials and the cut stay as they are.
        host.Find("UI Root/menu/front")!.GetComponent<UISprite>()!.Depth = 0;
        host.Step();

        Assert.Equal(["front", "back"], ToolkitScene.Drawn(host).Select(i => i.Object.Name));
        Assert.All(ToolkitScene.Drawn(host), i =>
        {
            Assert.Equal(0.2f, i.Material.Color.A, 3);
            Assert.Equal(60 * 720f / 640f, i.ScreenRect.Width, 2);
        });
    }

    [Fact]
    public void AWidgetSwitchedOffBeforeItsObjectFirstShowsStaysHiddenUntilSwitchedOn()
    {
        UITexture? widget = null;
        using HeadlessHost host = ToolkitScene.Create(root =>
        {
            GameObject late = ToolkitScene.Child(root, "late");
            // The object is inactive before the widget is added, so Enabled is already false when
            // the object is first shown.
            late.SetActive(false);
            widget = late.AddComponent<UITexture>();
            widget.Texture = new Texture2D(4, 4);
            widget.Enabled = false;
        });
        host.Engine.MakeCurrent();
        widget!.GameObject.SetActive(true);
        host.Step();
        Assert.DoesNotContain(ToolkitScene.Drawn(host), i => i.Object.Name == "late");

        widget.Enabled = true;
        host.Step();

        Assert.Contains(ToolkitScene.Drawn(host), i => i.Object.Name == "late");
    }

    [Fact]
    public void AWidgetSwitchedOffWhileItsObjectIsHiddenStaysHiddenWhenTheObjectReturns()
    {
        using HeadlessHost host = ToolkitScene.Create(root => ToolkitScene.Sprite(root, "entry"));
        host.Step();
        host.Engine.MakeCurrent();
        GameObject entry = host.Find("entry")!;

        // The switch is made while the object is inactive; activating the object again must not
        // turn the widget back on.
        entry.SetActive(false);
        entry.GetComponent<UISprite>()!.Enabled = false;
        entry.SetActive(true);
        host.Step();

        Assert.DoesNotContain(ToolkitScene.Drawn(host), i => i.Object.Name == "entry");
    }
}
