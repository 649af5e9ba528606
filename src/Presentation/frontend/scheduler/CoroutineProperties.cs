/*
 * Holds the state of one routine: the function that makes its enumerator, the current enumerator,
 * the pending command, pause flags, layer masks and links to parent and children. It does not
 * advance the enumerator itself; the scheduler changes the activity, pause, exception and parent
 * state through methods that demand its private key object. Setting STOP travels down the children
 * and then runs the finished callbacks, and ResetCoroutineEnumerator is the way back from it.
 */
namespace SlotKiosk.Presentation.Frontend;

/// <summary>The handle of one routine of a <see cref="CoroutineScheduler"/>.</summary>
public sealed class CoroutineProperties
{
    /// <summary>
    /// STOP alone has effects inside this class; the other values are just stored for a reader of
    /// Command.
    /// </summary>
    public enum CommandType
    {
        NONE = 0,
        PAUSE = 1,
        STOP = 2,
        QUIT = 3,
        RESTART = 4,
    }

    /// <summary>
    /// One bit per layer, so layers combine with the or operator: LAYER_0 with LAYER_2 is 1 + 4 =
    /// 5. The unsigned base type leaves room for bit 31.
    /// </summary>
    [Flags]
    public enum LayerType : uint
    {
        NONE = 0,
        LAYER_0 = 1u << 0,
        LAYER_1 = 1u << 1,
        LAYER_2 = 1u << 2,
        LAYER_3 = 1u << 3,
        LAYER_4 = 1u << 4,
        LAYER_5 = 1u << 5,
        LAYER_6 = 1u << 6,
        LAYER_7 = 1u << 7,
        LAYER_8 = 1u << 8,
        LAYER_9 = 1u << 9,
        LAYER_10 = 1u << 10,
        LAYER_11 = 1u << 11,
        LAYER_12 = 1u << 12,
        LAYER_13 = 1u << 13,
        LAYER_14 = 1u << 14,
        LAYER_15 = 1u << 15,
        LAYER_16 = 1u << 16,
        LAYER_17 = 1u << 17,
        LAYER_18 = 1u << 18,
        LAYER_19 = 1u << 19,
        LAYER_20 = 1u << 20,
        LAYER_21 = 1u << 21,
        LAYER_22 = 1u << 22,
        LAYER_23 = 1u << 23,
        LAYER_24 = 1u << 24,
        LAYER_25 = 1u << 25,
        LAYER_26 = 1u << 26,
        LAYER_27 = 1u << 27,
        LAYER_28 = 1u << 28,
        LAYER_29 = 1u << 29,
        LAYER_30 = 1u << 30,
        LAYER_31 = 1u << 31,
    }

    private readonly int mThisUniqueId;
    private readonly List<CoroutineProperties> mChildCorpList = [];
    /// <summary>
    /// Kept because an iterator's enumerator cannot be rewound; each restart calls this again for a
    /// fresh one.
    /// </summary>
    private readonly Func<IEnumerator> mCoroutine;
    private IEnumerator mCoroutineEnumerator;
    private readonly List<Action<CoroutineProperties>> mFinishedCoRCallback = [];
    private bool mInitializedFlag;
    private bool mActiveFlag;
    private bool mPausedFlag;
    /// <summary>
    /// Separate from the routine's own pause, so clearing one leaves the other standing.
    /// </summary>
    private bool mParentPausedFlag;
    private CommandType mCommand = CommandType.NONE;
    private LayerType mStopLayer;
    private LayerType mPauseLayer;
    private LayerType mRestartLayer;
    private object? mReturnValue;
    private Exception? mException;
    private CoroutineProperties? mParentCorp;

    /// <summary>Makes the handle and asks the body for its first step sequence; throws when the body gives none.</summary>
    internal CoroutineProperties(Func<IEnumerator> coroutine, LayerType pauseLayer, LayerType stopLayer, LayerType restartLayer)
    {
        mThisUniqueId = UniqueIds.Next();
        mCoroutine = coroutine;
        mCoroutineEnumerator = NewEnumerator();
        mPauseLayer = pauseLayer;
        mStopLayer = stopLayer;
        mRestartLayer = restartLayer;
    }

    public int UniqueId => mThisUniqueId;

    /// <summary>
    /// Turns false as soon as STOP is set, even while the active flag itself is still true.
    /// </summary>
    public bool IsActive => mActiveFlag && mCommand != CommandType.STOP;

    public bool IsInitialized => mInitializedFlag;

    public bool IsPaused => mPausedFlag;

    public bool IsParentPaused => mParentPausedFlag;

    public Exception? CorException => mException;

    /// <summary>
    /// Outlives STOP but is cleared by ResetCoroutineEnumerator, so read it before a restart.
    /// </summary>
    public object? ReturnValue
    {
        get => mReturnValue;
        set => mReturnValue = value;
    }

    /// <summary>Once STOP is set, later writes are ignored until a restart; setting STOP stops the children and runs the finished callbacks once.</summary>
    public CommandType Command
    {
        get => mCommand;
        set
        {
            if (mCommand == CommandType.STOP)
                return;
            // Stored before children and callbacks are reached, so a callback that sets STOP again
            // returns at the check above instead of recursing.
            mCommand = value;
            if (value != CommandType.STOP)
                return;
            // The loops run over copies, since a callback may add or remove entries, which would
            // break a walk over the live list.
            foreach (var child in mChildCorpList.ToArray())
                child.Command = CommandType.STOP;
            foreach (var callback in mFinishedCoRCallback.ToArray())
                callback(this);
        }
    }

    public LayerType StopLayer
    {
        get => mStopLayer;
        set => mStopLayer = value;
    }

    public LayerType PauseLayer
    {
        get => mPauseLayer;
        set => mPauseLayer = value;
    }

    public LayerType RestartLayer
    {
        get => mRestartLayer;
        set => mRestartLayer = value;
    }

    public void AddFinishedCoRCallback(Action<CoroutineProperties> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        // Adding an equal delegate twice still gives one call per stop.
        if (!mFinishedCoRCallback.Contains(callback))
            mFinishedCoRCallback.Add(callback);
    }

    public void RemoveFinishedCoRCallback(Action<CoroutineProperties> callback) => mFinishedCoRCallback.Remove(callback);

    /// <summary>
    /// Writes the command field directly, because the Command setter ignores writes after STOP.
    /// Callbacks, children, parent, active flag and pause flags are kept, so the same callbacks run
    /// again at the next stop.
    /// </summary>
    public void ResetCoroutineEnumerator()
    {
        mCoroutineEnumerator = NewEnumerator();
        mCommand = CommandType.NONE;
        mInitializedFlag = false;
        mReturnValue = null;
        mException = null;
    }

    /// <summary>
    /// Fetch it again after a reset; one obtained earlier still belongs to the previous run.
    /// </summary>
    public IEnumerator GetCoroutineEnumerator() => mCoroutineEnumerator;

    public void SetActiveFlag(CoroutineScheduler.CoroutineSchedulerPrivateKey key, bool activeFlag)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Deactivating goes through the setter so that children stop and callbacks run, unless
        // STOP was already set. Activating does not lift STOP: IsActive stays false until the
        // enumerator is reset.
        if (!activeFlag)
            Command = CommandType.STOP;
        mActiveFlag = activeFlag;
    }

    public void SetInitializedFlag(CoroutineScheduler.CoroutineSchedulerPrivateKey key, bool initializedFlag)
    {
        ArgumentNullException.ThrowIfNull(key);
        mInitializedFlag = initializedFlag;
    }

    public void SetException(CoroutineScheduler.CoroutineSchedulerPrivateKey key, Exception? exception)
    {
        ArgumentNullException.ThrowIfNull(key);
        mException = exception;
    }

    /// <summary>
    /// Sets the upward link only; the caller must also update the parent's child list, or a STOP on
    /// the parent will not reach this routine.
    /// </summary>
    public void SetParentCorp(CoroutineScheduler.CoroutineSchedulerPrivateKey key, CoroutineProperties? parent)
    {
        ArgumentNullException.ThrowIfNull(key);
        mParentCorp = parent;
    }

    public CoroutineProperties? GetParentCorp(CoroutineScheduler.CoroutineSchedulerPrivateKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return mParentCorp;
    }

    /// <summary>
    /// Hands out the live list, so changes to it decide which routines a STOP reaches.
    /// </summary>
    public List<CoroutineProperties> GetChildCorpList(CoroutineScheduler.CoroutineSchedulerPrivateKey key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return mChildCorpList;
    }

    public void SetPausedFlag(CoroutineScheduler.CoroutineSchedulerPrivateKey key, bool pausedFlag)
    {
        ArgumentNullException.ThrowIfNull(key);
        mPausedFlag = pausedFlag;
    }

    public void SetParentPausedFlag(CoroutineScheduler.CoroutineSchedulerPrivateKey key, bool parentPausedFlag)
    {
        ArgumentNullException.ThrowIfNull(key);
        mParentPausedFlag = parentPausedFlag;
    }

    /// <summary>
    /// For an iterator method this runs none of the body yet; that begins with the first MoveNext.
    /// A plain function may return null, which is refused here.
    /// </summary>
    private IEnumerator NewEnumerator() =>
        mCoroutine() ?? throw new InvalidOperationException("The routine body gave no step sequence.");
}
