using SlotKiosk.Engine;

namespace SlotKiosk.App.Scenes;

/// <summary>A small GUI panel of the test scene: frame counter and a toggle, to show overlays are drawn.</summary>
public sealed class DeveloperOverlay : Behaviour
{
    public const string ToggleText = "Zeitlupe";

    private bool mSlow;

    protected override void OnGui()
    {
        Gui.Box(new Rect(20, 20, 300, 110), "Entwickler");
        Gui.Label(new Rect(30, 50, 280, 30), $"Bild {Time.FrameCount}");
        mSlow = Gui.Toggle(new Rect(30, 85, 200, 34), mSlow, ToggleText);
        Time.TimeScale = mSlow ? 0.25f : 1f;
    }
}
