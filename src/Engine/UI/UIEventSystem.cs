/*
 * Routes each frame's touches to toolkit objects, remembering per finger which object was pressed
 * and through which camera. Run sorts the usable cameras and passes each touch on by phase: Press
 * records the target, while drags and Release look it up through Held. Moves therefore keep going
 * to the pressed object even after the finger has slid off it.
 */
namespace SlotKiosk.Engine;

/// <summary>Delivers touches to widgets through the toolkit cameras, after the native pointer events.</summary>
internal sealed class UIEventSystem : IFrameSystem
{
    private readonly Dictionary<int, (GameObject Target, UICamera Camera)> _pressed = new();

    public FramePhase Phase => FramePhase.Pointer;

    public int Order => 10;

    /// <summary>The toolkit camera through which a finger pressed a widget, while it stays down.</summary>
    public UICamera? PressedThrough(int fingerId) => Held(fingerId, out var pressed) ? pressed.Camera : null;

    public void Run(EngineCore engine)
    {
        // Root scales follow the screen height, so they are refreshed before any hit test.
        UIRoot.UpdateAll(engine);
        UICamera[] cameras = engine.World.FindComponents<UICamera>(false)
            .Where(c => c.CanTakeEvents)
            .OrderByDescending(c => c.Camera!.Depth).ThenByDescending(c => c.InstanceId)
            .ToArray();
        foreach (Touch touch in engine.Input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    Press(cameras, touch);
                    break;
                case TouchPhase.Moved:
                    if (Held(touch.FingerId, out var moved))
                        UICamera.Deliver(moved.Camera, touch, moved.Target, "OnDrag", touch.DeltaPosition);
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled:
                    Release(touch);
                    break;
            }
        }
    }

    private void Press(UICamera[] cameras, Touch touch)
    {
        foreach (UICamera camera in cameras)
        {
            GameObject? target = camera.HitAt(touch.Position);
            if (target == null)
                continue;
            // Stored before delivery, so PressedThrough already answers inside the OnPress
            // handler.
            _pressed[touch.FingerId] = (target, camera);
            UICamera.Deliver(camera, touch, target, "OnPress", true);
            return;
        }
    }

    private void Release(Touch touch)
    {
        if (!Held(touch.FingerId, out var pressed))
            return;
        // Removed before delivery, so PressedThrough gives null during the release and click
        // handlers.
        _pressed.Remove(touch.FingerId);
        UICamera.Deliver(pressed.Camera, touch, pressed.Target, "OnPress", false);
        // Checked after the release handler, which may have destroyed the target or disabled the
        // camera; a cancelled touch gives no click.
        if (touch.Phase == TouchPhase.Ended && EngineObject.IsAlive(pressed.Target) && pressed.Camera.CanTakeEvents &&
            ReferenceEquals(pressed.Camera.HitAt(touch.Position), pressed.Target))
            UICamera.Deliver(pressed.Camera, touch, pressed.Target, "OnClick", null);
    }

    /// <summary>
    /// Drops an entry whose target or camera was destroyed; on false, the out value must not be
    /// used.
    /// </summary>
    private bool Held(int fingerId, out (GameObject Target, UICamera Camera) pressed)
    {
        if (!_pressed.TryGetValue(fingerId, out pressed))
            return false;
        if (EngineObject.IsAlive(pressed.Target) && EngineObject.IsAlive(pressed.Camera))
            return true;
        _pressed.Remove(fingerId);
        return false;
    }
}
