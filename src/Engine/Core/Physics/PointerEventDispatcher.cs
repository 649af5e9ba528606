/*
 * Turns the pointer state into messages on the object under it, remembering the hovered and the
 * pressed object between runs. Each run finds the target once, then sends exit, enter, over, down
 * and up in that order. Handlers may destroy objects, so each target is checked for being alive
 * before a step uses it.
 */
namespace SlotKiosk.Engine;

/// <summary>
/// Native pointer events (phase 4): casts the pointer through the enabled cameras, highest depth first, each with
/// its culling mask and only inside its viewport; the first hit wins. Messages are optional-receiver.
/// </summary>
internal sealed class PointerEventDispatcher
{
    private GameObject? _hovered;
    private GameObject? _pressed;

    public void Run(EngineCore engine)
    {
        PointerEventMode mode = engine.Scenes.ActiveScene.PointerEvents;
        if (mode == PointerEventMode.Off)
        {
            // Forgets both objects without sending exit or up.
            _hovered = null;
            _pressed = null;
            return;
        }

        InputState input = engine.Input;
        GameObject? target = HitUnder(input.PointerPosition);

        if (!ReferenceEquals(target, _hovered))
        {
            if (EngineObject.IsAlive(_hovered))
            {
                _hovered!.SendMessage("OnMouseExit");
            }

            _hovered = target;
            if (EngineObject.IsAlive(target))
            {
                target!.SendMessage("OnMouseEnter");
            }
        }

        if (EngineObject.IsAlive(target))
        {
            target!.SendMessage("OnMouseOver");
        }

        // Modes other than All get the hover messages only.
        if (mode != PointerEventMode.All)
        {
            return;
        }

        if (input.PointerDown && EngineObject.IsAlive(target))
        {
            _pressed = target;
            target!.SendMessage("OnMouseDown");
        }

        if (input.PointerUp && EngineObject.IsAlive(_pressed))
        {
            GameObject pressed = _pressed!;
            // Cleared before the handlers run, so the press is already over if one of them throws.
            _pressed = null;
            pressed.SendMessage("OnMouseUp");
            // Counts as a click only when released over the object that was pressed; dragging off
            // it sends OnMouseUp alone.
            if (ReferenceEquals(pressed, target))
            {
                pressed.SendMessage("OnMouseUpAsButton");
            }
        }
        else if (input.PointerUp)
        {
            _pressed = null;
        }
    }

    private static GameObject? HitUnder(Vector2 screenPoint)
    {
        // Reversed so that the last camera in the list is tried first; one that hits nothing lets
        // the next one try.
        foreach (Camera camera in Enumerable.Reverse(Camera.AllCameras))
        {
            if (!camera.PixelRect.Contains(screenPoint))
            {
                continue;
            }

            Ray ray = camera.ScreenPointToRay(screenPoint);
            if (Physics.Raycast(ray, out RaycastHit hit, camera.FarClip, camera.CullingMask))
            {
                return hit.GameObject;
            }
        }

        return null;
    }
}
