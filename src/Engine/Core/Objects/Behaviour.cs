using System.Collections;

namespace SlotKiosk.Engine;

/// <summary>
/// Base of scripts. Lifecycle hooks are virtual methods; override only those you need (the engine calls a hook
/// only on types that override it):
/// <list type="bullet">
/// <item><see cref="OnCreate"/>: once, first, inside the call that adds it, or when its object first becomes active.</item>
/// <item><see cref="OnEnabled"/>/<see cref="OnDisabled"/>: when its enabled flag or its object's activity changes.</item>
/// <item><see cref="OnStart"/>: once, in the first frame after it became live, enabled and active.</item>
/// <item><see cref="OnFrame"/>, <see cref="OnAfterFrame"/>, <see cref="OnFixedStep"/>, <see cref="OnGui"/>: while enabled and active.</item>
/// <item><see cref="OnDestroying"/>: once, after <see cref="OnDisabled"/>, on destroy, scene unload and quit.</item>
/// <item><see cref="OnPause"/>: when the app pauses or resumes.</item>
/// </list>
/// An exception from a hook is logged and the frame goes on; a behaviour whose creation hook threw stays attached.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal LifeState Life = new();

    /// <summary>Its start hook has run.</summary>
    internal bool Started => Life.Started;

    /// <summary>Frames, after-frames, fixed steps and GUI only while enabled; routines keep running when disabled.</summary>
    public bool Enabled
    {
        get
        {
            ThrowIfDestroyed();
            return _enabled;
        }
        set
        {
            ThrowIfDestroyed();
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (Owner is not null)
            {
                Owner.Engine.World.OnEnabledChanged(this);
            }
        }
    }

    internal bool EnabledFlag => _enabled;

    /// <summary>Enabled, and its object active in the scene.</summary>
    public bool IsActiveAndEnabled => IsAlive(this) && _enabled && Owner is not null && Owner.ActiveInScene;

    internal int ExecutionOrder => HookTable.For(GetType()).Order;

    protected virtual void OnCreate() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnStart() { }
    protected virtual void OnFrame() { }
    protected virtual void OnAfterFrame() { }
    protected virtual void OnFixedStep() { }
    protected virtual void OnGui() { }
    protected virtual void OnDestroying() { }
    protected virtual void OnPause(bool paused) { }

    internal void RunHook(Hook hook, bool flag = false)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnabled(); break;
            case Hook.Disable: OnDisabled(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.AfterFrame: OnAfterFrame(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Gui: OnGui(); break;
            case Hook.Destroy: OnDestroying(); break;
            case Hook.Pause: OnPause(flag); break;
        }
    }

    /// <summary>Starts a routine owned by this behaviour; its first step runs before this returns.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine, null);

    /// <summary>Starts a routine under a name, so that it can be stopped by that name (a routine of several arguments).</summary>
    public Routine StartRoutine(IEnumerator routine, string name) => Engine.Routines.Start(this, routine, name);

    /// <summary>Starts the routine method of that name (which may take one argument); stop it again by name.</summary>
    public Routine StartRoutine(string methodName) => Engine.Routines.StartByName(this, methodName, MessageArgument.None);

    public Routine StartRoutine(string methodName, object? argument) =>
        Engine.Routines.StartByName(this, methodName, MessageArgument.Of(argument));

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null)
        {
            Engine.Routines.Stop(routine);
        }
    }

    public void StopRoutine(IEnumerator routine) => Engine.Routines.StopEnumerator(this, routine);

    /// <summary>Stops every routine of this behaviour started under that name (not those started from an enumerator).</summary>
    public void StopRoutine(string methodName) => Engine.Routines.StopByName(this, methodName);

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>
    /// Calls an own method by name after <paramref name="delay"/> s of scaled time (phase 6). Fires whether or not
    /// this behaviour is enabled or its object active; dropped when it is destroyed.
    /// </summary>
    public void CallLater(string methodName, float delay) => Engine.DelayedCalls.Add(this, methodName, delay, -1f);

    /// <summary>As <see cref="CallLater"/>, then again every <paramref name="interval"/> s until cancelled.</summary>
    public void CallRepeating(string methodName, float delay, float interval) =>
        Engine.DelayedCalls.Add(this, methodName, delay, interval);

    public void CancelCall(string methodName) => Engine.DelayedCalls.Cancel(this, methodName);

    public void CancelAllCalls() => Engine.DelayedCalls.Cancel(this, null);

    public bool IsCallPending(string methodName) => Engine.DelayedCalls.IsPending(this, methodName);

    public bool IsAnyCallPending() => Engine.DelayedCalls.IsPending(this, null);

    internal override void ResetForCopy(GameObject newOwner)
    {
        base.ResetForCopy(newOwner);
        Life = new LifeState();
    }
}
