namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Keeps a scene camera from drawing the drop-down menu's layer: the menu has a camera of its own, and a scene
/// camera that drew that layer too would show the menu a second time, shrunk to a speck at the screen's centre.
/// On a camera's object it keeps that camera off <see cref="dropDown"/>; on the menu itself, the main camera. The
/// camera's other layers stay as the scene set them. Set when the scene starts.
/// </summary>
public class DropDownCullingMaskScript : Behaviour
{
    public GameObject? dropDown;

    protected override void OnStart()
    {
        GameObject menu = IsAlive(dropDown) ? dropDown! : GameObject;
        if ((GetComponent<Camera>() ?? Camera.Main) is { } camera)
        {
            camera.CullingMask &= ~LayerManagerScript.GetLayerValue(menu.Layer);
        }
    }
}
