/*
 * Steps enumerator-based routines through the phases of a frame. StartCoroutine and
 * RestartCoroutine list a routine and run its first step at once; later steps come from Update,
 * which walks the list in order. For each routine, PrepareStep applies commands and pauses and
 * asks the last yielded value whether to go on, Step moves the enumerator, and HandOver starts a
 * newly yielded instruction, looping while it says go on now. Routines leave the list through
 * RemoveCorp, which also corrects the position of a running walk. Static state holds the global
 * pause, the commands queued by routine id and the schedulers reached by the calls on all of them.
 */
using System.Runtime.CompilerServices;
using CommandType = SlotKiosk.Presentation.Frontend.CoroutineProperties.CommandType;
using LayerType = SlotKiosk.Presentation.Frontend.CoroutineProperties.LayerType;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The app's own scheduler of frame-stepped routines. One component owns it, ticks it once per frame and may
/// dispose it. Main thread only.
/// </summary>
public sealed class CoroutineScheduler
{
    public enum UpdateType
    {
        /// <summary>
        /// Passed by StartCoroutine and RestartCoroutine for the immediate first step, so waits for
        /// a NORMAL, LATE, FIXED or ONRENDEROBJECT tick do not end on it.
        /// </summary>
        START = 0,
        NORMAL = 1,
        LATE = 2,
        FIXED = 3,
        ONRENDEROBJECT = 4,
    }

    /// <summary>Proof of being the scheduler for the handle's internal setters; only the scheduler holds one.</summary>
    public sealed class CoroutineSchedulerPrivateKey
    {
        private CoroutineSchedulerPrivateKey()
        {
        }

        /// <summary>
        /// Runs once, when the Key getter forces it. The private constructor keeps other classes
        /// from making a key, and the field that receives it is private to the scheduler.
        /// </summary>
        static CoroutineSchedulerPrivateKey() => msKey = new CoroutineSchedulerPrivateKey();
    }

    private static CoroutineSchedulerPrivateKey? msKey;
    private static readonly List<CoroutineScheduler> msCorsInstanceList = [];
    /// <summary>
    /// Keyed by routine id with one entry each, so a later command replaces an earlier one that has
    /// not been applied yet.
    /// </summary>
    private static readonly Dictionary<int, CommandType> msCommandList = [];
    private static bool msPauseAllFlag;
    private static uint msPauseAllMask;

    private readonly int mThisUniqueId;
    private readonly List<CoroutineProperties> mCorpsList = [];
    private bool mPauseFlag;
    private uint mPauseMask;
    private CoroutineProperties? mCurrentCorProp;

    // Position and end of the running tick's walk; removals during the tick shift them.
    private int mTickIndex;
    private int mTickCount;

    private CoroutineScheduler() => mThisUniqueId = UniqueIds.Next();

    private static CoroutineSchedulerPrivateKey Key
    {
        get
        {
            // Reading msKey does not by itself initialize the nested class, so its static
            // constructor is run explicitly. Repeated calls do nothing more.
            RuntimeHelpers.RunClassConstructor(typeof(CoroutineSchedulerPrivateKey).TypeHandle);
            return msKey!;
        }
    }

    public int UniqueId => mThisUniqueId;

    /// <summary>
    /// Set only around a routine's step and its instruction's Start and Update; this is how an
    /// instruction such as YIReturn finds the routine it acts for.
    /// </summary>
    public CoroutineProperties? CurrentCorProp => mCurrentCorProp;

    public bool IsPaused => mPauseFlag;

    public uint PauseMask
    {
        get => mPauseMask;
        set => mPauseMask = value;
    }

    public static bool IsPausedAll => msPauseAllFlag;

    public static uint PauseAllMask
    {
        get => msPauseAllMask;
        set => msPauseAllMask = value;
    }

    /// <summary>The routines in the order they were added; read-only view for the owner.</summary>
    public IReadOnlyList<CoroutineProperties> Coroutines => mCorpsList;

    public static CoroutineScheduler Create() => new();

    public CoroutineProperties? StartCoroutine(Func<IEnumerator>? routine) =>
        StartCoroutine(routine, LayerType.NONE, LayerType.NONE, LayerType.NONE);

    public CoroutineProperties? StartCoroutine(Func<IEnumerator>? routine, LayerType pauseLayer) =>
        StartCoroutine(routine, pauseLayer, LayerType.NONE, LayerType.NONE);

    /// <summary>
    /// Null when there is no routine or its handle could not be made. The first step has already
    /// run on return unless a pause held it, so the handle may belong to a routine that has already
    /// ended and left the list.
    /// </summary>
    public CoroutineProperties? StartCoroutine(Func<IEnumerator>? routine, LayerType pauseLayer, LayerType stopLayer, LayerType restartLayer)
    {
        var corp = NewCoroutine(routine, pauseLayer, stopLayer, restartLayer);
        if (corp is null)
            return null;
        mCorpsList.Add(corp);
        corp.SetActiveFlag(Key, true);
        UpdateCoroutine(corp, UpdateType.START);
        return corp;
    }

    public CoroutineProperties? NewCoroutine(Func<IEnumerator>? routine) =>
        NewCoroutine(routine, LayerType.NONE, LayerType.NONE, LayerType.NONE);

    public CoroutineProperties? NewCoroutine(Func<IEnumerator>? routine, LayerType pauseLayer, LayerType stopLayer, LayerType restartLayer)
    {
        if (routine is null)
            return null;
        try
        {
            return new CoroutineProperties(routine, pauseLayer, stopLayer, restartLayer);
        }
        catch (Exception error)
        {
            LogError(error);
            return null;
        }
    }

    /// <summary>Brings a running or ended routine back to its first step, which runs at once. False for none, or when its body gives no fresh step sequence.</summary>
    public bool RestartCoroutine(CoroutineProperties? corp)
    {
        if (corp is null)
            return false;
        // A listed routine keeps its entry, so it is not walked twice in a tick; one that has left
        // is appended at the end.
        if (mCorpsList.Contains(corp))
            corp.Command = CommandType.STOP;
        else
            mCorpsList.Add(corp);
        try
        {
            corp.ResetCoroutineEnumerator();
        }
        catch (Exception error)
        {
            Fail(corp, error);
            return false;
        }
        corp.SetActiveFlag(Key, true);
        UpdateCoroutine(corp, UpdateType.START);
        return true;
    }

    public bool StopCoroutine(CoroutineProperties? corp)
    {
        if (corp is null)
            return false;
        // Read before the command is set, so the result tells whether there was an active routine
        // to stop.
        var wasActive = corp.IsActive;
        corp.Command = CommandType.STOP;
        return wasActive;
    }

    public bool PauseCoroutine(CoroutineProperties? corp, bool pauseFlag)
    {
        if (corp is null || !corp.IsActive)
            return false;
        // Resuming writes NONE over whatever command was set before. PrepareStep changes the
        // paused flag at the routine's next update.
        corp.Command = pauseFlag ? CommandType.PAUSE : CommandType.NONE;
        return true;
    }

    public void Update(UpdateType updateType) => Scheduler(updateType);

    public void Stop()
    {
        foreach (var corp in mCorpsList.ToArray())
            corp.Command = CommandType.STOP;
    }

    public void Stop(uint mask)
    {
        foreach (var corp in mCorpsList.ToArray())
        {
            // One shared bit is enough: layer 4 with mask 6 gives 4 and matches, with mask 3 it
            // gives 0 and does not. A zero mask selects nothing.
            if (((uint)corp.StopLayer & mask) != 0)
                corp.Command = CommandType.STOP;
        }
    }

    public void Restart()
    {
        // Walks a copy, because a restart runs a first step at once and that may add or remove
        // routines, which would break a walk over the list itself.
        foreach (var corp in mCorpsList.ToArray())
            RestartCoroutine(corp);
    }

    public void Restart(uint mask)
    {
        foreach (var corp in mCorpsList.ToArray())
        {
            if (((uint)corp.RestartLayer & mask) != 0)
                RestartCoroutine(corp);
        }
    }

    public void Pause(bool pauseFlag) => mPauseFlag = pauseFlag;

    public void Dispose()
    {
        // Takes the first entry until none is left, so routines added while others are removed go
        // too. Unlike Stop, this does not wait for a tick.
        while (mCorpsList.Count > 0)
            RemoveCorp(mCorpsList[0]);
        RemoveFromStaticList();
    }

    /// <summary>
    /// Create does not register a scheduler; until this call the static calls on all schedulers
    /// pass it by. The list then keeps it alive until it is removed or disposed.
    /// </summary>
    public void AddToStaticList()
    {
        if (!msCorsInstanceList.Contains(this))
            msCorsInstanceList.Add(this);
    }

    public void RemoveFromStaticList() => msCorsInstanceList.Remove(this);

    public static void StopAll() => ForEachScheduler(cors => cors.Stop());

    public static void StopAll(uint mask) => ForEachScheduler(cors => cors.Stop(mask));

    public static void RestartAll() => ForEachScheduler(cors => cors.Restart());

    public static void RestartAll(uint mask) => ForEachScheduler(cors => cors.Restart(mask));

    // A copy of the list: a scheduler stopped or restarted may add or remove schedulers.
    private static void ForEachScheduler(Action<CoroutineScheduler> action)
    {
        foreach (var cors in msCorsInstanceList.ToArray())
            action(cors);
    }

    public static void UpdateAll(UpdateType updateType)
    {
        foreach (var cors in msCorsInstanceList.ToArray())
            cors.Update(updateType);
    }

    public static void PauseAll(bool pauseFlag) => msPauseAllFlag = pauseFlag;

    /// <summary>Queues a command for the routine with that identity, applied at its next update in whatever scheduler runs it.</summary>
    public static void SetCommand(int corPropertiesUniqueId, CommandType command) => msCommandList[corPropertiesUniqueId] = command;

    private void Scheduler(UpdateType updateType)
    {
        if (msPauseAllFlag || mPauseFlag)
            return;
        // A step may call Update on this same scheduler, so the outer walk's position is kept and
        // put back afterwards, even on an exception.
        var (outerIndex, outerCount) = (mTickIndex, mTickCount);
        mTickIndex = 0;
        // Fixed at the start: routines appended during the tick lie beyond it and are first walked
        // in the next tick.
        mTickCount = mCorpsList.Count;
        try
        {
            // The list can be shorter than the count after a nested tick, whose removals were
            // counted only in its own walk.
            while (mTickIndex < mTickCount && mTickIndex < mCorpsList.Count)
            {
                var corp = mCorpsList[mTickIndex];
                UpdateCoroutine(corp, updateType);
                // Moves on only if the routine still stands here. With A, B, C and B at index 1, B
                // ending leaves A, C, and index 1 is already C.
                if (mTickIndex < mCorpsList.Count && ReferenceEquals(mCorpsList[mTickIndex], corp))
                    mTickIndex++;
            }
        }
        finally
        {
            (mTickIndex, mTickCount) = (outerIndex, outerCount);
        }
    }

    private void UpdateCoroutine(CoroutineProperties corp, UpdateType updateType)
    {
        if (!PrepareStep(corp, updateType))
            return;
        while (true)
        {
            // One call can make several steps: after YIGetCorps the routine steps again at once,
            // while a yielded null ends the loop until a later tick.
            if (!Step(corp))
                return;
            if (!HandOver(corp, updateType))
                return;
            // The instruction let the routine go on at once: only a queued command can hold it now.
            ApplyQueuedCommand(corp);
            // Only STOP is acted on here; PrepareStep handles the other commands at the next
            // update.
            if (corp.Command == CommandType.STOP)
            {
                RemoveCorp(corp);
                return;
            }
        }
    }

    /// <summary>Commands, pauses and the last handed-over value; true when the routine makes a step now.</summary>
    private bool PrepareStep(CoroutineProperties corp, UpdateType updateType)
    {
        ApplyQueuedCommand(corp);
        // Checked again here because first steps do not pass through Scheduler, and because a
        // routine may set a pause in the middle of a walk.
        if (msPauseAllFlag || mPauseFlag)
            return false;
        var pauseMask = mPauseMask | msPauseAllMask;
        // Pauses are tested before STOP and RESTART, so a held routine carries those commands out
        // only once it is released.
        if (((uint)corp.PauseLayer & pauseMask) != 0 || corp.Command == CommandType.PAUSE || corp.IsParentPaused)
        {
            if (!corp.IsPaused)
                SetPauseFlag(corp, true);
            return false;
        }
        if (corp.IsPaused)
            SetPauseFlag(corp, false);
        switch (corp.Command)
        {
            case CommandType.RESTART:
                // The restart makes the first step itself, so false keeps the caller from making a
                // second one.
                RestartCoroutine(corp);
                return false;
            case CommandType.STOP:
                RemoveCorp(corp);
                return false;
        }
        // Before the first step the enumerator has no current value to judge, so the routine steps
        // on whatever kind of tick comes.
        if (!corp.IsInitialized)
            return true;
        // A yielded null waits for the next NORMAL tick, skipping LATE or FIXED ones; a yielded
        // handle waits until that routine is inactive; another plain value, such as 5, goes on at
        // the next update of any kind.
        switch (corp.GetCoroutineEnumerator().Current)
        {
            case IYieldInstruction instruction:
                return WithCurrent(corp, () => instruction.Update(updateType, this));
            case CoroutineProperties awaited:
                return !awaited.IsActive;
            case null:
                return updateType == UpdateType.NORMAL;
            default:
                return true;
        }
    }

    /// <summary>Advances the routine by one step; false when it was removed.</summary>
    private bool Step(CoroutineProperties corp)
    {
        bool stepped;
        try
        {
            stepped = WithCurrent(corp, corp.GetCoroutineEnumerator().MoveNext);
        }
        catch (Exception error)
        {
            Fail(corp, error);
            return false;
        }
        corp.SetActiveFlag(Key, stepped);
        if (!corp.IsActive)
        {
            RemoveCorp(corp);
            return false;
        }
        corp.SetInitializedFlag(Key, true);
        return true;
    }

    /// <summary>Starts the instruction the step handed over; true when the routine goes on in this tick.</summary>
    private bool HandOver(CoroutineProperties corp, UpdateType updateType)
    {
        // Other yielded values have nothing to start; PrepareStep judges them at the next update.
        if (corp.GetCoroutineEnumerator().Current is not IYieldInstruction instruction)
            return false;
        bool goOn;
        try
        {
            goOn = WithCurrent(corp, () => instruction.Start(updateType, this));
        }
        catch (Exception error)
        {
            Fail(corp, error);
            return false;
        }
        // For a break, false means end rather than wait. YIBreakIfBusy returns true when it
        // obtained the id, and the routine then goes on.
        if (instruction is YIBreak)
        {
            if (!goOn)
            {
                corp.SetActiveFlag(Key, false);
                RemoveCorp(corp);
            }
            return goOn;
        }
        if (instruction is YIStartCoroutine { corp: { } child })
            AdoptChild(corp, child);
        return goOn;
    }

    private void AdoptChild(CoroutineProperties parent, CoroutineProperties child)
    {
        // A child that ended in its first step has already left; holding it would keep a dead entry.
        var children = parent.GetChildCorpList(Key);
        // The same instruction restarts its earlier child when yielded again, so the child may
        // already be listed.
        if (!child.IsActive || children.Contains(child))
            return;
        children.Add(child);
        child.SetParentCorp(Key, parent);
        // SetPauseFlag reaches only the children present when the pause changes, so a later one is
        // told here.
        if (parent.IsPaused)
            child.SetParentPausedFlag(Key, true);
    }

    private T WithCurrent<T>(CoroutineProperties corp, Func<T> action)
    {
        // Calls nest: a child's first step runs inside its parent's Start, and the parent must be
        // current again afterwards.
        var previous = mCurrentCorProp;
        mCurrentCorProp = corp;
        try
        {
            return action();
        }
        finally
        {
            mCurrentCorProp = previous;
        }
    }

    private static void ApplyQueuedCommand(CoroutineProperties corp)
    {
        // Removing the entry while reading it makes each queued command apply once; without an
        // entry the present command stays.
        if (msCommandList.Remove(corp.UniqueId, out var command))
            corp.Command = command;
    }

    private static void SetPauseFlag(CoroutineProperties corp, bool pausedFlag)
    {
        var key = Key;
        corp.SetPausedFlag(key, pausedFlag);
        // Reaches direct children only; each passes the pause on to its own children when its next
        // update sets its flag.
        foreach (var child in corp.GetChildCorpList(key))
            child.SetParentPausedFlag(key, pausedFlag);
    }

    private void Fail(CoroutineProperties corp, Exception error)
    {
        // The error goes no further than this routine: it is kept on the handle, and the other
        // routines go on.
        LogError(error);
        corp.SetException(Key, error);
        corp.SetActiveFlag(Key, false);
        RemoveCorp(corp);
    }

    private static void LogError(Exception error)
    {
        if (EngineLog.IsDevelopmentBuild)
            EngineLog.Error(error.Message + error.StackTrace);
    }

    private void RemoveCorp(CoroutineProperties corp)
    {
        var key = Key;
        corp.SetActiveFlag(key, false);
        var index = mCorpsList.IndexOf(corp);
        if (index >= 0)
        {
            mCorpsList.RemoveAt(index);
            // Keeps the walk aligned: if the routine at index 1 of 3 removes the one at 0, the
            // count becomes 2 and the index 0, where the running routine now stands.
            if (index < mTickCount)
                mTickCount--;
            if (index < mTickIndex)
                mTickIndex--;
        }
        // A command left in the queue would otherwise hit the same handle when it is restarted
        // later.
        msCommandList.Remove(corp.UniqueId);
        corp.GetParentCorp(key)?.GetChildCorpList(key).Remove(corp);
        corp.SetParentCorp(key, null);
    }
}
