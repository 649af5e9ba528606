using Timer = System.Threading.Timer;

namespace RestClient;

/// <summary>
/// One run of a network transport: its cancellation, its time-out timer and the destination it writes to.
/// Callbacks of a run that was aborted or replaced by a later one check <see cref="IsCancelled"/> and stay quiet.
/// </summary>
internal sealed class NetworkTransfer(Stream? output)
{
    private readonly CancellationTokenSource mCancel = new();
    private readonly object mTimerLock = new();
    private Timer? mTimer;

    public Stream? Output { get; set; } = output;

    public CancellationToken Token => mCancel.Token;

    public bool IsCancelled => mCancel.IsCancellationRequested;

    public void StartTimer(Action check, int periodMilliseconds)
    {
        lock (mTimerLock)
            mTimer = new Timer(_ => check(), null, periodMilliseconds, periodMilliseconds);
    }

    /// <summary>Stops and disposes the timer; harmless when done before.</summary>
    public void StopTimer()
    {
        lock (mTimerLock)
        {
            mTimer?.Dispose();
            mTimer = null;
        }
    }

    public void Cancel()
    {
        StopTimer();
        try
        {
            mCancel.Cancel();
        }
        catch (AggregateException)
        {
            // A registration of the aborted client threw while unwinding; the run is over either way.
        }
    }
}
