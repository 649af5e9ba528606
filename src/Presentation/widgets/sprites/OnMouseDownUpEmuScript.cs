/*
 * After each frame, every current touch is cast as a ray from the camera, and the object it meets
 * gets the mouse message that fits the touch phase. A table from finger id to the object under it
 * links the passes: a touch that begins on an object adds an entry, moves compare against it to
 * send exit and enter, and the end removes it. The table is emptied when the camera is unusable or
 * the app has just resumed, so those fingers send nothing more until they touch down again. The
 * static members act on one registered instance.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// Turns the fingers on the screen into "OnMouseDown", "OnMouseUp", "OnMouseEnter" and "OnMouseExit" to the
/// objects they touch, after each frame, one finger at a time by its id. Touches are ignored for half a second
/// of real time after the app returns from the background.
/// </summary>
public sealed class OnMouseDownUpEmuScript : Behaviour
{
    /// <summary>Real seconds after a return from the background during which touches are ignored.</summary>
    public const float ResumeGuardSeconds = 0.5f;

    /// <summary>
    /// Bits 0 to 30 are set and bit 31 is clear.
    /// </summary>
    private const int AllLayersBelow31 = 0x7FFFFFFF;

    public bool EnabledFlag;
    public Camera? CameraObj;
    public Camera? CameraObj2;
    public float RaycastDistance = 1000;
    public bool UseCameraLayerMaskFlag = true;

    /// <summary>Layers an overlay camera draws over this camera's picture whose objects take touches as well (with the camera's mask).</summary>
    public int OverlayLayers;
    public List<string>? IgnoreLayers;
    public bool DontDestroyOnLoadLevelFlag;

    private static OnMouseDownUpEmuScript? msSingleton;

    private int mLayerMask = AllLayersBelow31;
    /// <summary>
    /// A null value means the finger began on an object but is now over none, so it can still enter
    /// another. A missing entry means its moves and its end are ignored.
    /// </summary>
    public SortedDictionary<int, GameObject?> HitGameObjects = [];
    private float mResumeTime;

    static OnMouseDownUpEmuScript() => StaticResets.Register(() => msSingleton = null);

    /// <summary>
    /// Reads 0 and ignores writes while no instance is registered. The mask counts only when
    /// UseCameraLayerMaskFlag is off.
    /// </summary>
    public static int RaycastLayerMask
    {
        get => msSingleton is not null ? msSingleton.mLayerMask : 0;
        set
        {
            if (msSingleton is not null)
                msSingleton.mLayerMask = value;
        }
    }

    /// <summary>Switches the registered instance on or off; while off no pass runs and the finger table stays.</summary>
    public static bool Active
    {
        get => msSingleton is not null && IsAlive(msSingleton) && msSingleton.Enabled;
        set
        {
            if (msSingleton is not null && IsAlive(msSingleton))
                msSingleton.Enabled = value;
        }
    }

    public int RaycastLayerMaskLocal
    {
        get => mLayerMask;
        set => mLayerMask = value;
    }

    protected override void OnCreate()
    {
        // The first living instance keeps the registration; later ones handle touches too but are
        // not reached through the static members.
        if (msSingleton is null || !IsAlive(msSingleton))
            msSingleton = this;
        if (!IsAlive(CameraObj))
            CameraObj = Camera.Main;
        if (DontDestroyOnLoadLevelFlag)
            GameObject.KeepAcrossLoads();
        foreach (string name in IgnoreLayers ?? [])
        {
            int layer = Layers.NameToLayer(name);
            // Layer 8, for example, clears the bit worth 256; a name that gives a negative number
            // is skipped, as it cannot be shifted into a mask.
            if (layer >= 0)
                mLayerMask &= ~(1 << layer);
        }
    }

    protected override void OnDestroying()
    {
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        // Objects held when the app was paused get no "OnMouseUp", because their entries are
        // dropped without a message.
        HitGameObjects.Clear();
        mResumeTime = Time.RealTimeSinceStartup;
    }

    protected override void OnAfterFrame()
    {
        if (!EnabledFlag)
            return;
        if (!IsAlive(CameraObj) || !CameraObj!.GameObject.ActiveInHierarchy || !CameraObj.Enabled)
        {
            HitGameObjects.Clear();
            return;
        }
        float now = Time.RealTimeSinceStartup;
        // A resume at 100 s ignores touches until 100.5 s. The field starts at 0, so the first
        // half second of the clock is guarded as well.
        if (mResumeTime <= now && now < mResumeTime + ResumeGuardSeconds)
        {
            HitGameObjects.Clear();
            return;
        }
        int mask = UseCameraLayerMaskFlag ? CameraObj.CullingMask | OverlayLayers : mLayerMask;
        Camera? second = IsAlive(CameraObj2) ? CameraObj2 : null;
        int mask2 = second is null ? 0 : UseCameraLayerMaskFlag ? second.CullingMask : mLayerMask;
        foreach (Touch touch in Input.Touches.ToArray())
            HandleTouch(touch, CameraObj, mask, second, mask2);
    }

    private void HandleTouch(Touch touch, Camera camera, int mask, Camera? second, int mask2)
    {
        int finger = touch.FingerId;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // Leaving without an entry also silences this finger's later moves and its end,
                // not just the press.
                if (TakenByWidgetAbove(finger, camera))
                    break;
                if (HitAt(touch.Position, camera, mask, second, mask2) is { } down)
                {
                    HitGameObjects[finger] = down;
                    down.SendMessage("OnMouseDown", MessageReceiver.Required);
                }
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                // A finger that began on nothing never enters an object by sliding onto it.
                if (!HitGameObjects.TryGetValue(finger, out GameObject? over))
                    break;
                GameObject? now = HitAt(touch.Position, camera, mask, second, mask2);
                if (now is not null)
                {
                    if (ReferenceEquals(over, now))
                        break;
                    if (IsAlive(over))
                        over!.SendMessage("OnMouseExit", MessageReceiver.Required);
                    // The entry follows the finger, so the object it ends on gets the up message,
                    // even if another one got the down.
                    HitGameObjects[finger] = now;
                    now.SendMessage("OnMouseEnter", MessageReceiver.Required);
                }
                else if (over is not null)
                {
                    HitGameObjects[finger] = null;
                    if (IsAlive(over))
                        over.SendMessage("OnMouseExit", MessageReceiver.Required);
                }
                break;
            // Ended and cancelled touches both land here; a finger that is over nothing has a null
            // entry, which is removed without a message.
            default:
                if (HitGameObjects.Remove(finger, out GameObject? up) && IsAlive(up))
                    up!.SendMessage("OnMouseUp", MessageReceiver.Required);
                break;
        }
    }

    /// <summary>A widget drawn over this camera's picture (a drop-down over the reels) keeps its touch to itself.</summary>
    private static bool TakenByWidgetAbove(int finger, Camera camera) =>
        UICamera.PressedThrough(finger)?.Camera is { } widgetCamera && widgetCamera.Depth > camera.Depth;

    private GameObject? HitAt(Vector2 screen, Camera camera, int mask, Camera? second, int mask2)
    {
        Ray ray = camera.ScreenPointToRay(new Vector3(screen.X, screen.Y, 0));
        if (!Physics.Raycast(ray, out RaycastHit hit, RaycastDistance, mask))
            return null;
        if (second is null)
            return hit.Transform.GameObject;
        // With a second camera, the first hit is treated as a screen showing that camera's
        // picture: its texture coordinate becomes the viewport point, so a hit at (0.5, 0.5) looks
        // through the middle of the second view. A miss there counts as touching nothing.
        Ray through = second.ViewportPointToRay(new Vector3(hit.TextureCoord.X, hit.TextureCoord.Y, 0));
        return Physics.Raycast(through, out RaycastHit seen, RaycastDistance, mask2) ? seen.Transform.GameObject : null;
    }
}
