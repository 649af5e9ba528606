using SlotKiosk.Engine;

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
        {
            Transform.Position = new Vector3(0, 0, -100);
            Transform.Rotation = Quaternion.Identity;
            Transform.LocalScale = Vector3.One;
            camera.Viewport = new Rect(0, 0, 1, 1);
            camera.CullingMask = Layers.All;
            camera.Depth = -1;
            camera.Orthographic = true;
            camera.NearClip = 1;
            camera.FarClip = 1000;
            camera.FieldOfView = 34.02f;
        }
        if (AutomaticScreenHeightFlag)
            ScreenHeight = Screen.Height;
        camera.OrthographicSize = ScreenHeight * 0.5f;
    }
}
