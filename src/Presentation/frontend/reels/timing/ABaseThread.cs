namespace SlotKiosk.Presentation.Frontend;

/// <summary>Base of a class that runs its work on one worker thread, which returns when <see cref="IsQuit"/> is set.</summary>
public abstract class ABaseThread
{
    protected Thread? mWorkerThread;
    bool mQuitThreadFlag;

    public bool IsAlive => mWorkerThread is { IsAlive: true };

    public bool IsQuit => Volatile.Read(ref mQuitThreadFlag);

    public void Start() => Start(ThreadPriority.Normal);

    public void Start(ThreadPriority threadPriority)
    {
        if (IsAlive)
            return;
        mWorkerThread = new Thread(WorkerThread) { Priority = threadPriority, IsBackground = true };
        Volatile.Write(ref mQuitThreadFlag, false);
        mWorkerThread.Start();
    }

    /// <summary>Asks the worker to quit and waits until it has returned.</summary>
    public void Stop()
    {
        Volatile.Write(ref mQuitThreadFlag, true);
        if (mWorkerThread is { } worker && worker != Thread.CurrentThread)
            worker.Join();
    }

    protected abstract void WorkerThread();
}
