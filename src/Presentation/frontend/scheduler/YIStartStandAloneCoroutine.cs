using LayerType = SlotKiosk.Presentation.Frontend.CoroutineProperties.LayerType;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Starts a routine on the running routine's scheduler (restarts it when this object started one before), and
/// with the wait flag waits until it has ended. The started routine does not stop or pause with the starter.
/// </summary>
public class YIStartStandAloneCoroutine : IYieldInstruction
{
    private readonly Func<IEnumerator> mCoroutine;
    private readonly LayerType mPauseLayer;
    private readonly LayerType mStopLayer;
    private readonly LayerType mRestartLayer;
    private readonly bool mWaitFlag;
    private CoroutineScheduler? mCors;
    private CoroutineProperties? mCorp;

    public YIStartStandAloneCoroutine(Func<IEnumerator> routine, bool waitFlag)
        : this(routine, waitFlag, LayerType.NONE, LayerType.NONE, LayerType.NONE)
    {
    }

    public YIStartStandAloneCoroutine(Func<IEnumerator> routine, bool waitFlag, LayerType pauseLayer)
        : this(routine, waitFlag, pauseLayer, LayerType.NONE, LayerType.NONE)
    {
    }

    public YIStartStandAloneCoroutine(Func<IEnumerator> routine, bool waitFlag, LayerType pauseLayer, LayerType stopLayer, LayerType restartLayer)
    {
        mCoroutine = routine;
        mWaitFlag = waitFlag;
        mPauseLayer = pauseLayer;
        mStopLayer = stopLayer;
        mRestartLayer = restartLayer;
    }

    public CoroutineScheduler? cors => mCors;

    public CoroutineProperties? corp => mCorp;

    public bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler)
    {
        mCors = scheduler;
        if (mCorp is null)
            mCorp = scheduler.StartCoroutine(mCoroutine, mPauseLayer, mStopLayer, mRestartLayer);
        else
            scheduler.RestartCoroutine(mCorp);
        if (mCorp is null)
            return true;
        return !mWaitFlag || !mCorp.IsActive;
    }

    public bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) =>
        updateType == CoroutineScheduler.UpdateType.NORMAL && (mCorp is null || !mCorp.IsActive);
}
