namespace SlotKiosk.Presentation.Frontend;

/// <summary>Waits for the next LATE tick of the scheduler.</summary>
public sealed class YIWaitForLateUpdate : IYieldInstruction
{
    public bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) => false;

    public bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) =>
        updateType == CoroutineScheduler.UpdateType.LATE;
}
