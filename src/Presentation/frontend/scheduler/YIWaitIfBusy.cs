namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Lets runs take turns on an id: a run waits while another holds it or while a run of higher priority holds or
/// waits for it. The id is keyed by scheduler, or across all schedulers with the include-all flag.
/// </summary>
public sealed class YIWaitIfBusy : IYieldInstruction
{
    public enum PriorityType
    {
        LOW = 0,
        MEDIUM = 1,
        HIGH = 2,
    }

    private sealed class Busy
    {
        public bool mBusyFlag = true;
        public readonly int[] mPriorityArray = new int[3];
        public int mWaitingCounter;
    }

    private static readonly Dictionary<int, Dictionary<string, Busy>> msBusyDict = [];
    private static readonly object msLockObj = new();

    private readonly string mId;
    private readonly bool mIncludeAllCorsFlag;
    private readonly PriorityType mPriority;
    private Busy? mBusy;
    private bool mWaitingFlag;
    private CoroutineProperties? mCorp;
    private int mCorsUnique;

    public YIWaitIfBusy(string id, bool includeAllCorsFlag, PriorityType priority)
    {
        mId = id;
        mIncludeAllCorsFlag = includeAllCorsFlag;
        mPriority = priority;
    }

    // Frees the id (or the place in the queue) of a run whose scheduler was dropped without being disposed.
    ~YIWaitIfBusy() => FinishedCoRCallback(mCorp);

    /// <summary>The number of instructions waiting for this instruction's id.</summary>
    public int WaitingCounter
    {
        get
        {
            lock (msLockObj)
                return mBusy?.mWaitingCounter ?? 0;
        }
    }

    public bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler)
    {
        var running = scheduler.CurrentCorProp;
        if (running is null)
            return true;
        mCorp = running;
        running.AddFinishedCoRCallback(FinishedCoRCallback);
        mCorsUnique = mIncludeAllCorsFlag ? 0 : scheduler.UniqueId;
        lock (msLockObj)
        {
            if (!msBusyDict.TryGetValue(mCorsUnique, out var ids))
                msBusyDict[mCorsUnique] = ids = [];
            if (!ids.TryGetValue(mId, out var record))
            {
                mBusy = new Busy();
                mBusy.mPriorityArray[(int)mPriority] = 1;
                ids[mId] = mBusy;
                return true;
            }
            mBusy = record;
            record.mPriorityArray[(int)mPriority]++;
            if (record.mBusyFlag || HigherPriority(mPriority))
            {
                record.mWaitingCounter++;
                mWaitingFlag = true;
                return false;
            }
            record.mBusyFlag = true;
            return true;
        }
    }

    public bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler)
    {
        lock (msLockObj)
        {
            if (mBusy is null)
                return true;
            if (mBusy.mBusyFlag || HigherPriority(mPriority))
                return false;
            mBusy.mWaitingCounter--;
            mBusy.mBusyFlag = true;
            mWaitingFlag = false;
            return true;
        }
    }

    /// <summary>Whether an instruction of a priority above the given one holds or waits for the id.</summary>
    public bool HigherPriority(PriorityType priority)
    {
        lock (msLockObj)
        {
            if (mBusy is null)
                return false;
            for (var higher = (int)priority + 1; higher < mBusy.mPriorityArray.Length; higher++)
            {
                if (mBusy.mPriorityArray[higher] > 0)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Gives the id (or the place in the queue) up at once, as the end of the routine would.</summary>
    public void Release() => FinishedCoRCallback(mCorp);

    public void FinishedCoRCallback(CoroutineProperties? corp)
    {
        if (corp is null)
        {
            mCorp = null;
            return;
        }
        corp.RemoveFinishedCoRCallback(FinishedCoRCallback);
        lock (msLockObj)
        {
            if (mBusy is null || !ReferenceEquals(corp, mCorp))
                return;
            if (mWaitingFlag)
            {
                mWaitingFlag = false;
                mBusy.mWaitingCounter--;
            }
            else
            {
                mBusy.mBusyFlag = false;
            }
            mBusy.mPriorityArray[(int)mPriority]--;
            if (!mBusy.mBusyFlag && mBusy.mWaitingCounter < 1
                && msBusyDict.TryGetValue(mCorsUnique, out var ids) && ids.TryGetValue(mId, out var record) && ReferenceEquals(record, mBusy))
            {
                ids.Remove(mId);
                if (ids.Count == 0)
                    msBusyDict.Remove(mCorsUnique);
            }
            mBusy = null;
            mCorp = null;
        }
    }
}
