namespace SlotKiosk.Presentation.Frontend;

/// <summary>Lets a routine learn its scheduler and its own handle, without costing a frame.</summary>
public sealed class YIGetCorps : IYieldInstruction
{
    public CoroutineScheduler? cors { get; private set; }

    public CoroutineProperties? corp { get; private set; }

    public bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler)
    {
        cors = scheduler;
        corp = scheduler.CurrentCorProp;
        return true;
    }

    public bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) => false;
}
