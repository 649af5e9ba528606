namespace SlotKiosk.Presentation.Frontend;

/// <summary>Sets the routine's return value; the routine goes on at the next normal tick.</summary>
public sealed class YIReturn : IYieldInstruction
{
    public YIReturn(object? returnValue) => this.returnValue = returnValue;

    public object? returnValue { get; set; }

    public bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler)
    {
        if (scheduler.CurrentCorProp is { } corp)
            corp.ReturnValue = returnValue;
        return false;
    }

    public bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) =>
        updateType == CoroutineScheduler.UpdateType.NORMAL;
}
