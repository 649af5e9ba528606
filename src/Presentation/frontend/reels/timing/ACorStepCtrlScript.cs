namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// Base of a component that puts a routine of its own scheduler at a step number set from outside: one tick per
/// step, so an animation written as a routine can be shown at step n.
/// </summary>
public abstract class ACorStepCtrlScript : Behaviour
{
    public int StepNr = 1;
    public int StepNrOffset;

    protected CoroutineScheduler mCors = CoroutineScheduler.Create();
    protected CoroutineProperties? mAniCorp;
    protected int mCurStepNr;

    /// <summary>The step the routine stands at; 0 when it is not running.</summary>
    public int CurrentStepNr => mCurStepNr;

    protected abstract IEnumerator ControlledCoR();

    public virtual void SetStepNr(int stepNr)
    {
        StepNr = stepNr;
        SetStep(stepNr, StepNrOffset);
    }

    public virtual void SetStepNr(int stepNr, int stepNrOffset)
    {
        StepNr = stepNr;
        SetStep(stepNr, stepNrOffset);
    }

    protected override void OnStart() => SetStep(StepNr, StepNrOffset);

    protected override void OnAfterFrame() => SetStep(StepNr, StepNrOffset);

    protected override void OnDestroying() => mCors.Dispose();

    protected virtual void SetStep(int newStepNr, int stepNrOffset)
    {
        if (mAniCorp is null)
        {
            mAniCorp = mCors.NewCoroutine(ControlledCoR);
            mCurStepNr = 0;
        }
        var target = Math.Max(0, newStepNr + stepNrOffset);
        if (target == mCurStepNr)
            return;
        if (target == 1)
        {
            mCors.RestartCoroutine(mAniCorp);
        }
        else if (target == 0)
        {
            mCors.StopCoroutine(mAniCorp);
        }
        else if (target > mCurStepNr)
        {
            if (mAniCorp is null || !mAniCorp.IsActive)
            {
                mCors.RestartCoroutine(mAniCorp);
                mCurStepNr = 1;
            }
            Tick(target - mCurStepNr);
        }
        else
        {
            mCors.RestartCoroutine(mAniCorp);
            Tick(target - 1);
        }
        mCurStepNr = target;
    }

    void Tick(int times)
    {
        for (var i = 0; i < times; i++)
            mCors.Update(CoroutineScheduler.UpdateType.NORMAL);
    }
}
