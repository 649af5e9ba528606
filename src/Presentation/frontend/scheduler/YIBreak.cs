namespace SlotKiosk.Presentation.Frontend;

/// <summary>A break instruction: sets the routine's return value and ends it; derived types may let it go on.</summary>
public class YIBreak : IYieldInstruction
{
    private readonly object? mReturnValue;

    public YIBreak(object? returnValue) => mReturnValue = returnValue;

    protected object? ReturnValue => mReturnValue;

    public virtual bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler)
    {
        if (scheduler.CurrentCorProp is { } corp)
            corp.ReturnValue = mReturnValue;
        return false;
    }

    public virtual bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) => false;
}
