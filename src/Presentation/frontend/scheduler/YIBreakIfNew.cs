namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Lets the newest run of a routine hold an id: an older run that holds it gets STOP at its next update. Never
/// makes the routine wait.
/// </summary>
public sealed class YIBreakIfNew : IYieldInstruction
{
    private static readonly HeldRoutineIds msHeld = new();

    private readonly string mId;
    private readonly bool mIncludeAllCorsFlag;
    private int mCorsUniqueId;
    private CoroutineProperties? mCorp;

    public YIBreakIfNew(string id, bool includeAllCorsFlag)
    {
        mId = id;
        mIncludeAllCorsFlag = includeAllCorsFlag;
    }

    // Frees the id of a run whose scheduler was dropped without being disposed.
    ~YIBreakIfNew() => FinishedCoRCallback(mCorp);

    public bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler)
    {
        mCorsUniqueId = mIncludeAllCorsFlag ? 0 : scheduler.UniqueId;
        var running = scheduler.CurrentCorProp;
        if (running is null)
            return true;
        mCorp = running;
        lock (msHeld.Lock)
        {
            var ids = msHeld.In(mCorsUniqueId);
            // A run that meets its own id again is not an older run.
            if (ids.TryGetValue(mId, out var older) && older.mBusyFlag && older.mCorpUniqueId != running.UniqueId)
                CoroutineScheduler.SetCommand(older.mCorpUniqueId, CoroutineProperties.CommandType.STOP);
            ids[mId] = new HeldRoutineIds.Holder { mCorpUniqueId = running.UniqueId };
        }
        running.AddFinishedCoRCallback(FinishedCoRCallback);
        return true;
    }

    public bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) => false;

    /// <summary>Releases the id unless a newer run has taken it over.</summary>
    public void FinishedCoRCallback(CoroutineProperties? corp)
    {
        if (corp is null)
            return;
        corp.RemoveFinishedCoRCallback(FinishedCoRCallback);
        lock (msHeld.Lock)
        {
            msHeld.Free(mCorsUniqueId, mId, holder => holder.mCorpUniqueId == corp.UniqueId);
            mCorp = null;
        }
    }
}
