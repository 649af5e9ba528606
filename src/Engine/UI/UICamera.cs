namespace SlotKiosk.Engine;

/// <summary>
/// Turns touches into toolkit events for the widgets its camera sees. Each touch is cast through the toolkit
/// cameras, highest depth first, against touch areas on the event mask; where several areas are hit, the widget
/// drawn on top wins. The pressed object gets "OnPress" (true, then false), "OnDrag" with the movement in screen
/// pixels while held, and "OnClick" when the touch ends over it again. Receivers are optional.
/// </summary>
public sealed class UICamera : Behaviour
{
    private int? _eventMask;

    [ThreadStatic]
    private static UICamera? s_current;

    [ThreadStatic]
    private static Touch s_currentTouch;

    /// <summary>The camera on the same object.</summary>
    public Camera? Camera => GetComponent<Camera>();

    /// <summary>Layers whose touch areas take events; the camera's culling mask unless set.</summary>
    public int EventMask
    {
        get => _eventMask ?? (Camera is Camera c ? c.CullingMask : 0);
        set => _eventMask = value;
    }

    /// <summary>The toolkit camera whose event is being delivered, or none outside an event.</summary>
    public static UICamera? Current => s_current;

    /// <summary>The touch of the event being delivered.</summary>
    public static Touch CurrentTouch => s_currentTouch;

    /// <summary>The ray through the current touch, from the current camera.</summary>
    public static Ray? CurrentRay =>
        s_current?.Camera is Camera c ? c.ScreenPointToRay(new Vector3(s_currentTouch.Position.X, s_currentTouch.Position.Y, 0)) : null;

    /// <summary>
    /// The toolkit camera through which the finger pressed a widget in this frame or since, while it stays down;
    /// none if no widget took it.
    /// </summary>
    public static UICamera? PressedThrough(int fingerId) =>
        EngineCore.Current.GetSystem<UIEventSystem>()?.PressedThrough(fingerId);

    internal bool CanTakeEvents => IsActiveAndEnabled && Camera is Camera c && c.IsActiveAndEnabled;

    /// <summary>The object whose touch area is on top under a screen point, or none.</summary>
    internal GameObject? HitAt(Vector2 screenPoint)
    {
        Camera? camera = Camera;
        if (camera == null || !camera.PixelRect.Contains(screenPoint))
            return null;
        Ray ray = camera.ScreenPointToRay(new Vector3(screenPoint.X, screenPoint.Y, 0));
        RaycastHit[] hits = Physics.RaycastAll(ray, camera.FarClip - camera.NearClip, EventMask);
        if (hits.Length == 0)
            return null;
        RaycastHit best = hits[0];
        foreach (RaycastHit hit in hits)
        {
            if (UIDrawOrder.Compare(hit.GameObject, best.GameObject) > 0)
                best = hit;
        }
        return best.GameObject;
    }

    internal static void Deliver(UICamera camera, Touch touch, GameObject target, string message, object? argument)
    {
        UICamera? outerCamera = s_current;
        Touch outerTouch = s_currentTouch;
        s_current = camera;
        s_currentTouch = touch;
        try
        {
            if (argument is null)
                target.SendMessage(message);
            else
                target.SendMessage(message, argument);
        }
        finally
        {
            s_current = outerCamera;
            s_currentTouch = outerTouch;
        }
    }
}
