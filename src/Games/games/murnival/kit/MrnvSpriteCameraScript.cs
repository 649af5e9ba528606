using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace murnival;

/// <summary>Sets up the scene's orthographic camera so that one world unit is one screen pixel vertically.</summary>
public sealed class MrnvSpriteCameraScript : Behaviour
{
    public bool DefaultSettings = true;
    public bool AutomaticScreenHeightFlag;
    public int ScreenHeight;

    protected override void OnStart() => Init();

    private void Init()
    {
        if (GetComponent<Camera>() is not { } camera)
            return;
        if (DefaultSettings)
            SpriteCameraScript.ApplyDefaultSettings(camera);
        if (AutomaticScreenHeightFlag)
            ScreenHeight = Screen.Height;
        camera.OrthographicSize = ScreenHeight * 0.5f;
    }
}
