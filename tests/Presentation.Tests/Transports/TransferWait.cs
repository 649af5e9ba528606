using RestClient;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Transports;

internal static class TransferWait
{
    /// <summary>Polls like the downloader, once per "frame", until the transfer has finished; fails after a few seconds.</summary>
    public static void UntilFinished(ABundleLoadRequest request, CoroutineScheduler? scheduler = null)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!request.Finished)
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"The transfer did not finish; last message: {request.LastMessage}");
            scheduler?.Update(CoroutineScheduler.UpdateType.NORMAL);
            Thread.Sleep(5);
        }
    }
}
