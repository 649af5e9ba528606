/*
 * Turns presses, holds and releases into one message that carries the button itself, so a receiver
 * tells the cases apart by reading the button's flags. Pointer events and PressButton lead to
 * PressStep and ReleaseStep, which update the flags first and then call Send. With sliding
 * enabled, OnFrame also drags the button along a fixed path, lets it glide back and carries out a
 * delayed release. The slide path is taken at creation, so position and SlideEnd must be set
 * before that.
 */
using System.Collections;
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// A touchable control: the engine's pointer events on its collider become "OnButton" messages with this button to
/// its receivers, once on press, once more when held for <see cref="ButtonHeldTime"/>, once on release.
/// </summary>
public class MrnvOnButtonScript : Behaviour
{
    public List<GameObject> OnButtonObj = [];
    public string ButtonName = "";
    public object? UserObject;
    public float ButtonHeldTime;
    public bool EnableSlideButtonFlag;
    public GameObject? SlideEffectObject;
    public Vector3 SlideEnd;
    public bool EnableOnButtonForwardingFlag;
    public bool ButtonPressedFlag;
    public bool ButtonHeldFlag;
    public bool ButtonExitFlag;
    public bool SlideButtonOnFlag;

    public static readonly List<MrnvOnButtonScript> msScriptObjs = [];

    private bool mLockFlag;
    private bool mLockAsLongAsAppPausedFlag;
    private Vector3 mSlideBegin;
    private Vector3 mSlideVector;
    private Vector3 mMouseStart;
    /// <summary>
    /// The frame in which the pointer left a slider, or -1 while no delayed release is pending.
    /// </summary>
    private int mOnMouseExitFrameCount = -1;
    private bool mSliderAtBeginPosFlag = true;

    static MrnvOnButtonScript() => StaticResets.Register(msScriptObjs.Clear);

    public void Lock(bool lockFlag, bool lockAsLongAsAppPausedFlag)
    {
        mLockFlag = lockFlag;
        mLockAsLongAsAppPausedFlag = lockAsLongAsAppPausedFlag;
    }

    public static void LockAll(bool lockFlag, bool lockAsLongAsAppPausedFlag)
    {
        // Reaches just the buttons in the class-wide list, so a subclass that replaces
        // RegisterAtCreation without joining the list is not locked here.
        foreach (MrnvOnButtonScript button in msScriptObjs.Where(IsAlive))
            button.Lock(lockFlag, lockAsLongAsAppPausedFlag);
    }

    /// <summary>Press and release, as a touch would.</summary>
    public void PressButton()
    {
        PressStep();
        ReleaseStep();
    }

    public void OnMouseDown() => PressStep();

    public void OnMouseUp() => ReleaseStep();

    /// <summary>A slider lets go only when the pointer has stayed off it for two frames; a plain button at once.</summary>
    public void OnMouseExit()
    {
        if (EnableSlideButtonFlag)
        {
            // Only notes the frame; OnFrame does the release, and OnMouseEnter cancels it if the
            // pointer comes back in time.
            mOnMouseExitFrameCount = Time.FrameCount;
            return;
        }
        if (!ButtonPressedFlag)
            return;
        // Set before the release so that the message already shows that the pointer left and was
        // not lifted. The flag stays set until the next press.
        ButtonExitFlag = true;
        ReleaseStep();
    }

    public void OnMouseEnter() => mOnMouseExitFrameCount = -1;

    public void ResetSlideButton()
    {
        if (!EnableSlideButtonFlag)
            return;
        Transform.LocalPosition = mSlideBegin;
        SlideButtonOnFlag = false;
        mSliderAtBeginPosFlag = true;
    }

    /// <summary>Re-sends another button's message as this button's when forwarding is on.</summary>
    public void OnButton(MrnvOnButtonScript button)
    {
        // A button may be its own receiver, so without the identity check a forwarding button
        // would answer its own message by sending it again without end.
        if (ReferenceEquals(button, this) || !EnableOnButtonForwardingFlag)
            return;
        ButtonPressedFlag = button.ButtonPressedFlag;
        ButtonHeldFlag = button.ButtonHeldFlag;
        ButtonExitFlag = button.ButtonExitFlag;
        SlideButtonOnFlag = button.SlideButtonOnFlag;
        Send();
    }

    protected override void OnCreate() => RegisterAtCreation();

    /// <summary>Plain buttons join the class-wide list and note their slide path; lit buttons replace this step.</summary>
    protected virtual void RegisterAtCreation()
    {
        msScriptObjs.Add(this);
        mSlideBegin = Transform.LocalPosition;
        // The path is kept as a vector from the begin: begin (10, 0, 0) and SlideEnd (110, 0, 0)
        // give (100, 0, 0). Later changes to SlideEnd have no effect on it.
        mSlideVector = SlideEnd - mSlideBegin;
    }

    protected override void OnEnabled()
    {
        ResetSlideButton();
        // Stopped before it is started, so that enabling the button again does not leave two hint
        // loops moving the same object.
        StopRoutine(nameof(SlideEffectCoR));
        StartRoutine(nameof(SlideEffectCoR));
    }

    protected override void OnFrame()
    {
        if (!EnableSlideButtonFlag)
            return;
        if (ButtonPressedFlag)
        {
            mSliderAtBeginPosFlag = false;
            // Only the part of the drag along the path counts. With a path of (100, 0), a drag of
            // (60, 20) moves the button by (60, 0); one of (120, 5) reaches the end, switches the
            // slider on and is held at 100. A drag backwards is set to zero.
            Vector3 dragged = Vector3.Project(PointerInButtonUnits() - mMouseStart, mSlideVector);
            if (Vector3.Dot(dragged, mSlideVector) < 0)
                dragged = Vector3.Zero;
            SlideButtonOnFlag = dragged.SqrMagnitude >= mSlideVector.SqrMagnitude;
            Transform.LocalPosition = mSlideBegin + (SlideButtonOnFlag ? mSlideVector : dragged);
        }
        else if (!SlideButtonOnFlag && !mSliderAtBeginPosFlag)
        {
            // Halves the remaining distance every frame: from 80 units away it takes ten frames to
            // come below 0.1, where the slider counts as resting and the hint may run again.
            Transform.LocalPosition = (Transform.LocalPosition + mSlideBegin) * 0.5f;
            mSliderAtBeginPosFlag = Vector3.Distance(Transform.LocalPosition, mSlideBegin) < 0.1f;
        }
        // An exit noted in frame 100 releases in frame 102 at the earliest, which leaves the
        // pointer time to re-enter while the slider catches up with it.
        if (mOnMouseExitFrameCount > 0 && mOnMouseExitFrameCount + 1 < Time.FrameCount)
            ReleaseStep();
    }

    /// <summary>Shows a slider's hint running along its path now and then while it rests at its begin.</summary>
    public IEnumerator SlideEffectCoR()
    {
        SlideEffectObject?.SetActive(false);
        yield return null;
        SlideEffectObject?.SetActive(false);
        yield return new WaitSeconds(1);
        while (true)
        {
            if (!IsAlive(SlideEffectObject) || !EnableSlideButtonFlag || !mSliderAtBeginPosFlag)
            {
                yield return null;
                continue;
            }
            SlideEffectObject!.Transform.LocalPosition = mSlideBegin;
            SlideEffectObject.SetActive(true);
            // Covers the path in 25 steps of about a thirtieth of a second, roughly 0.83 s in all,
            // and breaks off as soon as the slider is dragged.
            for (int i = 0; i < 25 && mSliderAtBeginPosFlag && EnableSlideButtonFlag; i++)
            {
                SlideEffectObject.Transform.LocalPosition += mSlideVector / 25;
                yield return new WaitSeconds(0.033333f);
            }
            SlideEffectObject.SetActive(false);
            yield return new WaitSeconds(2);
            yield return null;
        }
    }

    /// <summary>The pointer in world units through the main camera, divided by the button's world scale.</summary>
    private Vector3 PointerInButtonUnits()
    {
        if (Camera.Main is not { } camera)
            return Vector3.Zero;
        Vector2 pointer = Input.PointerPosition;
        // The depth handed over is the camera's distance from the plane z = 0, for example 10 for
        // a camera at z = -10.
        Vector3 world = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, -camera.Transform.Position.Z));
        Vector3 scale = Transform.LossyScale;
        // Brings the pointer into the units of LocalPosition: 50 world units at scale 0.5 are 100
        // here. An axis whose scale is zero or negative stays undivided, which also avoids a
        // division by zero.
        return new Vector3(scale.X > 0 ? world.X / scale.X : world.X, scale.Y > 0 ? world.Y / scale.Y : world.Y, 0);
    }

    protected override void OnStart()
    {
        // Without receivers the button reports to its own object, where other components can
        // handle the message.
        if (OnButtonObj.Count == 0)
            OnButtonObj.Add(GameObject);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        // A lock asked for only as long as the app is paused ends on resuming; any other lock
        // stays until Lock is called again.
        if (mLockAsLongAsAppPausedFlag)
            mLockFlag = false;
        ResetSlideButton();
    }

    protected override void OnDestroying() => msScriptObjs.Remove(this);

    private void PressStep()
    {
        if (mLockFlag)
            return;
        ButtonPressedFlag = true;
        ButtonExitFlag = false;
        if (ButtonHeldTime > 0)
        {
            // Ends the timer of an earlier press, so that a quick second press is timed from its
            // own start.
            StopRoutine(nameof(HeldTimeCoR));
            StartRoutine(nameof(HeldTimeCoR));
        }
        Send();
        if (EnableSlideButtonFlag)
            mMouseStart = PointerInButtonUnits();
    }

    private void ReleaseStep()
    {
        ButtonHeldFlag = false;
        mOnMouseExitFrameCount = -1;
        if (!ButtonPressedFlag)
            return;
        ButtonPressedFlag = false;
        // A lock set during a press still lets the pressed state clear above, but the receivers
        // get no release message.
        if (mLockFlag)
            return;
        Send();
    }

    public IEnumerator HeldTimeCoR()
    {
        float start = Time.RealTimeSinceStartup;
        while (ButtonPressedFlag)
        {
            // Sends the held message once and ends; a release before the time is up ends the loop
            // without one.
            if (Time.RealTimeSinceStartup - start > ButtonHeldTime)
            {
                if (mLockFlag)
                    yield break;
                ButtonHeldFlag = true;
                Send();
                yield break;
            }
            yield return null;
        }
    }

    private void Send()
    {
        // Works on a copy, so a receiver may change the receiver list while it handles the
        // message.
        foreach (GameObject receiver in OnButtonObj.ToList())
        {
            if (IsAlive(receiver))
                receiver.SendMessage("OnButton", this);
        }
    }
}
