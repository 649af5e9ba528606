using RestClient;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

internal static class TransferWait
{
    /// <summary>
    /// Polls like the downloader, once per "frame", until the transfer has finished. It waits without holding a
    /// thread, so a busy machine's thread pool can still run the transfer; it gives up only after half a minute.
    /// </summary>
    public static async Task UntilFinished(ABundleLoadRequest request, CoroutineScheduler? scheduler = null)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!request.Finished)
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"The transfer did not finish; last message: {request.LastMessage}");
            scheduler?.Update(CoroutineScheduler.UpdateType.NORMAL);
            await Task.Delay(5);
        }
    }

    /// <summary>Waits without holding a thread until the condition holds; false after half a minute.</summary>
    public static async Task<bool> Until(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                return false;
            await Task.Delay(5);
        }
        return true;
    }
}
