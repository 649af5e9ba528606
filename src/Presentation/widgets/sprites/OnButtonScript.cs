/*
 * Pointer, page mover and key input all end in Press and Release, which keep the state flags and
 * send one message to the receivers; a routine started by the press adds the hold message. With
 * sliding enabled, OnFrame also drags the knob along the line from its start position to SlideEnd
 * and lets it glide back, while a second routine animates a hint object along the same line. A
 * button's own lock and the global lock both silence messages, and either can be set to lift
 * itself when the app resumes.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// A touchable control: turns pointer messages (or the page mover's, or a key) into one message, "OnButton" by
/// default, sent with the button to its receivers on the press, once on a hold longer than
/// <see cref="ButtonHeldTime"/> (real time) and on the release. Receivers read <see cref="ButtonPressedFlag"/>
/// and <see cref="ButtonHeldFlag"/> to tell the three apart.
/// </summary>
public class OnButtonScript : Behaviour
{
    /// <summary>
    /// 25 steps with waits of about 1/30 s carry the hint over the whole slide in roughly 0.83 s.
    /// </summary>
    private const int SlideHintMoves = 25;
    private const float SlideHintMoveSeconds = 0.033333f;

    public List<GameObject> OnButtonObj = [];
    public string? ButtonName;
    public string OnButtonFunction = "OnButton";
    public object? UserObject;
    public float ButtonHeldTime;
    public bool EnableSlideButtonFlag;
    public GameObject? SlideEffectObject;
    public Vector3 SlideEnd;
    public bool EnableOnButtonForwardingFlag;
    public bool ButtonPressedFlag;
    public bool ButtonHeldFlag;
    public bool ButtonExitFlag;
    public bool IgnoreLockAllFlag;
    public bool SlideButtonOnFlag;
    public bool PageMoveScriptFlag;
    public Key Key = Key.None;

    private static readonly List<OnButtonScript> msScriptObjs = [];
    private static bool msLockAllFlag;
    private static bool msLockAllAsLongAsAppPausedFlag;

    private bool mLockFlag;
    private bool mLockAsLongAsAppPausedFlag;
    private Vector3 mSlideBegin;
    private Vector3 mSlideVector;
    private Vector3 mMouseStart;
    /// <summary>
    /// Frame in which the pointer left a slide button, or -1 while no exit is pending.
    /// </summary>
    private int mOnMouseExitFrameCount = -1;
    /// <summary>
    /// False from the first dragged frame until the knob is back at its start; it gates both the
    /// glide back and the hint.
    /// </summary>
    private bool mSliderAtBeginPosFlag = true;
    private Routine? mHoldWatch;
    private Routine? mSlideHint;

    static OnButtonScript() => StaticResets.Register(() =>
    {
        msScriptObjs.Clear();
        msLockAllFlag = false;
        msLockAllAsLongAsAppPausedFlag = false;
    });

    public static bool IsLockedAll => msLockAllFlag;

    /// <summary>
    /// With the second argument true, the next return from pause clears the lock; otherwise it
    /// holds until another call. Buttons with IgnoreLockAllFlag are not affected.
    /// </summary>
    public static void LockAll(bool lockFlag, bool lockAsLongAsAppPausedFlag)
    {
        msLockAllFlag = lockFlag;
        msLockAllAsLongAsAppPausedFlag = lockAsLongAsAppPausedFlag;
    }

    /// <summary>This button's own lock only; the global lock is not included.</summary>
    public bool IsLocked => mLockFlag;

    public void Lock(bool lockFlag, bool lockAsLongAsAppPausedFlag)
    {
        mLockFlag = lockFlag;
        mLockAsLongAsAppPausedFlag = lockAsLongAsAppPausedFlag;
    }

    /// <summary>A press and at once a release, as if touched and lifted.</summary>
    public void PressButton()
    {
        Press();
        Release();
    }

    public void ResetSlideButton()
    {
        if (!EnableSlideButtonFlag)
            return;
        Transform.LocalPosition = mSlideBegin;
        SlideButtonOnFlag = false;
        mSliderAtBeginPosFlag = true;
    }

    public void OnMouseDown()
    {
        // PageMoveScriptFlag picks the one source this button listens to, so a touch reported by
        // both the pointer and the page mover is not counted twice.
        if (!PageMoveScriptFlag)
            Press();
    }

    public void OnMouseUp()
    {
        if (!PageMoveScriptFlag)
            Release();
    }

    public void OnMouseExit()
    {
        if (!PageMoveScriptFlag)
            PointerExit();
    }

    public void OnMouseEnter()
    {
        if (!PageMoveScriptFlag)
            mOnMouseExitFrameCount = -1;
    }

    public void OnPmMouseDown()
    {
        if (PageMoveScriptFlag)
            Press();
    }

    public void OnPmMouseUp()
    {
        if (PageMoveScriptFlag)
            Release();
    }

    /// <summary>Re-sends another button's message as this button's own, when forwarding is on.</summary>
    public void OnButton(OnButtonScript button)
    {
        // A button with no receivers sends to its own object, so its message comes back here;
        // without the check against itself, forwarding would send again without end.
        if (ReferenceEquals(button, this) || !EnableOnButtonForwardingFlag || button is null)
            return;
        // The state is copied before sending because receivers get this button, not the source,
        // and read the flags from it.
        ButtonPressedFlag = button.ButtonPressedFlag;
        ButtonHeldFlag = button.ButtonHeldFlag;
        ButtonExitFlag = button.ButtonExitFlag;
        SlideButtonOnFlag = button.SlideButtonOnFlag;
        SendButtonMessage();
    }

    protected override void OnCreate()
    {
        msScriptObjs.Add(this);
        // SlideEnd is a local position like this one; the start must be recorded before any reset,
        // which moves the knob back to it.
        mSlideBegin = Transform.LocalPosition;
        mSlideVector = SlideEnd - Transform.LocalPosition;
    }

    protected override void OnStart()
    {
        if (OnButtonObj.Count == 0)
            OnButtonObj.Add(GameObject);
    }

    protected override void OnEnabled()
    {
        ResetSlideButton();
        // The previous hint routine is stopped first, so enabling again never leaves two of them
        // moving the same object.
        StopRoutine(mSlideHint);
        mSlideHint = StartRoutine(SlideHintCoR());
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        if (msLockAllAsLongAsAppPausedFlag)
        {
            msLockAllAsLongAsAppPausedFlag = false;
            msLockAllFlag = false;
        }
        if (mLockAsLongAsAppPausedFlag)
        {
            mLockAsLongAsAppPausedFlag = false;
            mLockFlag = false;
        }
        ResetSlideButton();
    }

    protected override void OnDestroying() => msScriptObjs.Remove(this);

    protected override void OnFrame()
    {
        if (Key != Key.None)
        {
            if (Input.GetKeyDown(Key))
                Press();
            else if (Input.GetKeyUp(Key))
                Release();
        }
        if (EnableSlideButtonFlag)
            MoveSlideKnob();
        // An exit on a slide button releases only after a full frame has passed: left in frame
        // 100, it releases in frame 102, unless OnMouseEnter or a release sets the field back to
        // -1 before that.
        if (mOnMouseExitFrameCount >= 1 && Time.FrameCount - mOnMouseExitFrameCount > 1)
            Release();
    }

    private bool IsLockedNow => mLockFlag || (msLockAllFlag && !IgnoreLockAllFlag);

    private void Press()
    {
        // A press refused by a lock leaves ButtonPressedFlag as it was, so the release that
        // follows a refused press sends nothing either.
        if (IsLockedNow)
            return;
        // Must be set before the hold watch starts, since that routine runs only while the flag is
        // true.
        ButtonPressedFlag = true;
        ButtonExitFlag = false;
        if (ButtonHeldTime > 0)
        {
            StopRoutine(mHoldWatch);
            mHoldWatch = StartRoutine(HoldWatchCoR());
        }
        SendButtonMessage();
        if (EnableSlideButtonFlag)
            mMouseStart = PointerInButtonUnits();
    }

    private void Release()
    {
        ButtonHeldFlag = false;
        mOnMouseExitFrameCount = -1;
        // Without a press there is nothing to report, so a pointer exit followed by the pointer
        // going up sends one release only.
        if (!ButtonPressedFlag)
            return;
        ButtonPressedFlag = false;
        // A lock set during the press swallows the release message, but the flags are already
        // cleared, so the button does not stay pressed.
        if (IsLockedNow)
            return;
        SendButtonMessage();
    }

    private void PointerExit()
    {
        // A finger dragging the knob may slip off the collider briefly, so the exit is only noted
        // here and OnFrame decides.
        if (EnableSlideButtonFlag)
        {
            mOnMouseExitFrameCount = Time.FrameCount;
            return;
        }
        if (!ButtonPressedFlag)
            return;
        // Set before the release message so receivers can tell leaving from lifting; it stays set
        // until the next accepted press.
        ButtonExitFlag = true;
        Release();
    }

    private void SendButtonMessage()
    {
        // Iterates over a copy, so a receiver may change the list while handling the message.
        foreach (GameObject receiver in OnButtonObj.ToArray())
        {
            if (IsAlive(receiver))
                receiver.SendMessage(OnButtonFunction, this, MessageReceiver.Optional);
        }
    }

    private IEnumerator HoldWatchCoR()
    {
        float start = Time.RealTimeSinceStartup;
        while (ButtonPressedFlag)
        {
            // A finger or key already up in this frame's input lets go later in the frame: that press was no hold.
            if (Time.RealTimeSinceStartup - start > ButtonHeldTime && !Input.GetMouseButtonUp(0)
                && !(Key != Key.None && Input.GetKeyUp(Key)))
            {
                // If the button is locked when the hold time is reached, the watch ends without a
                // message, and lifting the lock later does not bring one.
                if (!IsLockedNow)
                {
                    ButtonHeldFlag = true;
                    SendButtonMessage();
                }
                yield break;
            }
            yield return null;
        }
    }

    private void MoveSlideKnob()
    {
        if (ButtonPressedFlag)
        {
            mSliderAtBeginPosFlag = false;
            Vector3 d = PointerInButtonUnits() - mMouseStart;
            // Only the part of the drag along the slide counts, and a backward drag counts as
            // zero. With a slide of (100, 0, 0), a drag of (60, 20, 0) moves the knob by 60 and
            // stays off; (120, 20, 0) is held at 100 and switches on.
            Vector3 s = Vector3.Dot(d, mSlideVector) > 0 ? Vector3.Project(d, mSlideVector) : Vector3.Zero;
            SlideButtonOnFlag = s.SqrMagnitude >= mSlideVector.SqrMagnitude;
            if (SlideButtonOnFlag)
                s = mSlideVector;
            Transform.LocalPosition = mSlideBegin + s;
        }
        else if (!SlideButtonOnFlag && !mSliderAtBeginPosFlag)
        {
            // Halves the remaining distance each frame, 80 to 40 to 20 and so on, until under 0.1.
            // A knob released at the end is switched on and skips this, so it stays there until
            // reset.
            Transform.LocalPosition = mSlideBegin + (Transform.LocalPosition - mSlideBegin) / 2;
            if (Vector3.Distance(Transform.LocalPosition, mSlideBegin) < 0.1f)
                mSliderAtBeginPosFlag = true;
        }
    }

    private Vector3 PointerInButtonUnits()
    {
        Camera? camera = Camera.Main;
        if (camera is null)
            return Vector3.Zero;
        Vector2 pointer = Input.PointerPosition;
        Vector3 p = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, 0));
        Vector3 scale = Transform.LossyScale;
        // Dividing by the world scale makes pointer distances comparable with the local slide
        // vector; a zero or negative scale leaves the value undivided.
        if (scale.X > 0)
            p.X /= scale.X;
        if (scale.Y > 0)
            p.Y /= scale.Y;
        return p;
    }

    private bool SlideHintMayRun => EnableSlideButtonFlag && mSliderAtBeginPosFlag;

    private IEnumerator SlideHintCoR()
    {
        SetSlideHint(false);
        yield return null;
        if (!IsAlive(SlideEffectObject))
            yield break;
        SetSlideHint(false);
        yield return new WaitSeconds(1);
        while (true)
        {
            while (!SlideHintMayRun)
                yield return null;
            SlideEffectObject!.Transform.LocalPosition = mSlideBegin;
            SetSlideHint(true);
            // Checked before each step, so grabbing the knob cuts the hint short.
            for (int i = 0; i < SlideHintMoves && SlideHintMayRun; i++)
            {
                SlideEffectObject.Transform.LocalPosition += mSlideVector / SlideHintMoves;
                yield return new WaitSeconds(SlideHintMoveSeconds);
            }
            SetSlideHint(false);
            yield return new WaitSeconds(2);
            yield return null;
        }
    }

    private void SetSlideHint(bool shown)
    {
        if (IsAlive(SlideEffectObject))
            SlideEffectObject!.SetActive(shown);
    }
}
