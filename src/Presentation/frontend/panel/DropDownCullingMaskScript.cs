using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Keeps the camera on its object from drawing the drop-down menu's layer: the menu has a camera of its own, and
/// a scene camera that drew that layer too would show the menu a second time, shrunk to a speck at the screen's
/// centre. Set when the scene starts.
/// </summary>
public class DropDownCullingMaskScript : Behaviour
{
    public GameObject? dropDown;

    protected override void OnStart()
    {
        if (GetComponent<Camera>() is { } camera && IsAlive(dropDown))
        {
            camera.CullingMask = Layers.All & ~LayerManagerScript.GetLayerValue(dropDown!.Layer);
        }
    }
}
