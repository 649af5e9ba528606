/// <summary>Keeps the drop-down menu's layer out of the camera on the same object.</summary>
public sealed class PlumvexaCullingMaskHandler : Behaviour
{
    public GameObject? dropDown;

    protected override void OnStart()
    {
        if (GetComponent<Camera>() is { } camera && IsAlive(dropDown))
        {
            camera.CullingMask = Layers.All & ~(1 << dropDown!.Layer);
        }
    }
}
