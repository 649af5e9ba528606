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
    public bool EnableOnButtonForwardingFlag;
    public bool ButtonPressedFlag;
    public bool ButtonHeldFlag;
    public bool ButtonExitFlag;

    public static readonly List<MrnvOnButtonScript> msScriptObjs = [];

    private bool mLockFlag;
    private bool mLockAsLongAsAppPausedFlag;

    static MrnvOnButtonScript() => StaticResets.Register(msScriptObjs.Clear);

    public void Lock(bool lockFlag, bool lockAsLongAsAppPausedFlag)
    {
        mLockFlag = lockFlag;
        mLockAsLongAsAppPausedFlag = lockAsLongAsAppPausedFlag;
    }

    public static void LockAll(bool lockFlag, bool lockAsLongAsAppPausedFlag)
    {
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

    public void OnMouseExit()
    {
        if (!ButtonPressedFlag)
            return;
        ButtonExitFlag = true;
        ReleaseStep();
    }

    /// <summary>Re-sends another button's message as this button's when forwarding is on.</summary>
    public void OnButton(MrnvOnButtonScript button)
    {
        if (ReferenceEquals(button, this) || !EnableOnButtonForwardingFlag)
            return;
        ButtonPressedFlag = button.ButtonPressedFlag;
        ButtonHeldFlag = button.ButtonHeldFlag;
        ButtonExitFlag = button.ButtonExitFlag;
        Send();
    }

    protected override void OnCreate() => RegisterAtCreation();

    /// <summary>Plain buttons join the class-wide list; lit buttons replace this step.</summary>
    protected virtual void RegisterAtCreation() => msScriptObjs.Add(this);

    protected override void OnStart()
    {
        if (OnButtonObj.Count == 0)
            OnButtonObj.Add(GameObject);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && mLockAsLongAsAppPausedFlag)
            mLockFlag = false;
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
            StopRoutine(nameof(HeldTimeCoR));
            StartRoutine(nameof(HeldTimeCoR));
        }
        Send();
    }

    private void ReleaseStep()
    {
        ButtonHeldFlag = false;
        if (!ButtonPressedFlag)
            return;
        ButtonPressedFlag = false;
        if (mLockFlag)
            return;
        Send();
    }

    public IEnumerator HeldTimeCoR()
    {
        float start = Time.RealTimeSinceStartup;
        while (ButtonPressedFlag)
        {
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
        foreach (GameObject receiver in OnButtonObj.ToList())
        {
            if (IsAlive(receiver))
                receiver.SendMessage("OnButton", this);
        }
    }
}
