namespace SlotKiosk.Presentation.Frontend;

/// <summary>Waits for the next FIXED tick of the scheduler.</summary>
public sealed class YIWaitForFixedUpdate : IYieldInstruction
{
    public bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) => false;

    public bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) =>
        updateType == CoroutineScheduler.UpdateType.FIXED;
}
