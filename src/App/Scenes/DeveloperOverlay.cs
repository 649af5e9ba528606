using SlotKiosk.Engine;

namespace SlotKiosk.App.Scenes;

/// <summary>A small GUI panel of the test scene: frame counter and a toggle, to show overlays are drawn.</summary>
public sealed class DeveloperOverlay : Behaviour
{
    public const string ToggleText = "Zeitlupe";

    private bool _slow;

    protected override void OnGui()
    {
        // Bottom left, clear of the title and the markers; GUI rectangles count from the top.
        float top = Screen.Height - 130;
        Gui.Box(new Rect(20, top, 300, 110), "Entwickler");
        Gui.Label(new Rect(30, top + 30, 280, 30), $"Bild {Time.FrameCount}");
        _slow = Gui.Toggle(new Rect(30, top + 65, 200, 34), _slow, ToggleText);
        Time.TimeScale = _slow ? 0.25f : 1f;
    }
}
