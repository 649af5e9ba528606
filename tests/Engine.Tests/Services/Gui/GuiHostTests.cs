/*
 * Runs the GUI inside a full headless host, from a component's OnGui hook to the list of drawn
 * controls. It checks that a screen tap and a click by label both reach the button, and that an
 * inactive object draws nothing.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Services.Gui;

// Alone, Gui would name a test namespace here, not the engine's class.
using Gui = SlotKiosk.Engine.Gui;

public class GuiHostTests
{
    sealed class ResetButton : Behaviour
    {
        public int Clicks;

        protected override void OnGui()
        {
            if (Gui.Button(new Rect(10, 10, 60, 40), "Reset"))
                Clicks++;
        }
    }

    [Fact]
    public void AGuiHookIsDrawnEveryFrameAndClickedByATapOrByItsLabel()
    {
        using var host = HostFactory.Empty();
        var button = new GameObject("Overlay").AddComponent<ResetButton>();
        var gui = host.Engine.Services.Get<GuiSystem>();

        host.Step();
        Assert.Equal("Reset", Assert.Single(gui.Drawn).Text);

        // Taps count y from the bottom of the 1080-high screen and GUI rectangles from the top, so
        // the button's centre at (40, 30) is tapped at y = 1050.
        host.Tap(new Vector2(40, 1080 - 30));
        host.Step(2);
        Assert.Equal(1, button.Clicks);

        Assert.True(gui.Click("Reset"));
        // Click only prepares the input; the hook sees it in the next frame.
        host.Step();
        Assert.Equal(2, button.Clicks);

        button.GameObject.SetActive(false);
        host.Step();
        Assert.Empty(gui.Drawn);
    }
}
