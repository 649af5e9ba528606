namespace SlotKiosk.Presentation.Frontend;

/// <summary>Waits, on normal ticks, until the engine's web request is done; no request means no wait.</summary>
public sealed class YIWaitForWebRequest : IYieldInstruction
{
    private readonly WebRequest? mRequest;

    public YIWaitForWebRequest(WebRequest? request) => mRequest = request;

    public bool Start(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) => false;

    public bool Update(CoroutineScheduler.UpdateType updateType, CoroutineScheduler scheduler) =>
        updateType == CoroutineScheduler.UpdateType.NORMAL && (mRequest is null || mRequest.IsDone);
}
