namespace SlotKiosk.Presentation.Frontend;

/// <summary>Waits for the next ONRENDEROBJECT tick of the scheduler.</summary>
public sealed class YIWaitForOnRenderObject : IYieldInstruction
{
    public bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) => false;

    public bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) =>
        updateType == CoroutineScheduler.UpdateType.ONRENDEROBJECT;
}
