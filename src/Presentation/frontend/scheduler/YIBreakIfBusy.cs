namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Lets one run of a routine hold an id: a second run that meets the same id while it is held ends at once with the
/// given return value (and, with the restart flag, restarts the holder). The id is keyed by scheduler, or across
/// all schedulers with the include-all flag.
/// </summary>
public sealed class YIBreakIfBusy : YIBreak
{
    private static readonly HeldRoutineIds msHeld = new();

    private readonly string mId;
    private readonly bool mIncludeAllCorsFlag;
    private readonly bool mRestartFlag;
    private HeldRoutineIds.Holder? mBusy;
    private int mCorsUniqueId;
    private CoroutineProperties? mCorp;

    public YIBreakIfBusy(string id, bool includeAllCorsFlag, object? returnValue, bool restartFlag)
        : base(returnValue)
    {
        mId = id;
        mIncludeAllCorsFlag = includeAllCorsFlag;
        mRestartFlag = restartFlag;
    }

    // Frees the id of a run whose scheduler was dropped without being disposed.
    ~YIBreakIfBusy() => FinishedCoRCallback(mCorp);

    public override bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler)
    {
        mCorsUniqueId = mIncludeAllCorsFlag ? 0 : scheduler.UniqueId;
        var running = scheduler.CurrentCorProp;
        if (running is null)
            return false;
        lock (msHeld.Lock)
        {
            var ids = msHeld.In(mCorsUniqueId);
            if (ids.TryGetValue(mId, out var record) && record.mBusyFlag)
            {
                running.ReturnValue = ReturnValue;
                if (mRestartFlag)
                    CoroutineScheduler.SetCommand(record.mCorpUniqueId, CoroutineProperties.CommandType.RESTART);
                return false;
            }
            if (record is null)
            {
                record = new HeldRoutineIds.Holder { mCorpUniqueId = running.UniqueId };
                ids[mId] = record;
            }
            record.mBusyFlag = true;
            mBusy = record;
            mCorp = running;
        }
        running.AddFinishedCoRCallback(FinishedCoRCallback);
        return true;
    }

    /// <summary>Releases the id; only the run that holds it can release it.</summary>
    public void FinishedCoRCallback(CoroutineProperties? corp)
    {
        if (corp is null)
            return;
        corp.RemoveFinishedCoRCallback(FinishedCoRCallback);
        lock (msHeld.Lock)
        {
            if (mBusy is null || !ReferenceEquals(corp, mCorp))
                return;
            mBusy.mBusyFlag = false;
            msHeld.Free(mCorsUniqueId, mId, holder => ReferenceEquals(holder, mBusy));
            mBusy = null;
            mCorp = null;
        }
    }
}
