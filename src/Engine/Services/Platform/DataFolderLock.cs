namespace SlotKiosk.Engine;

/// <summary>
/// An advisory lock on the data folder, so that two copies of the app never write the same files: the lock file
/// "slotkiosk.lock" in the folder, held with an exclusive lock for as long as the process runs (the system drops it
/// when the process ends, however it ends). Taking it writes nothing into an existing lock file.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "slotkiosk.lock";

    int _descriptor;

    DataFolderLock(DataFolderLockState state, int descriptor, string? problem)
    {
        State = state;
        _descriptor = descriptor;
        Problem = problem;
    }

    public DataFolderLockState State { get; }

    /// <summary>Why no lock was made, for the log; null when it is held or held elsewhere.</summary>
    public string? Problem { get; }

    /// <summary>Takes the lock of <paramref name="folder"/>, creating the folder when missing; never throws.</summary>
    public static DataFolderLock Take(string folder)
    {
        if (OperatingSystem.IsWindows())
            return new DataFolderLock(DataFolderLockState.Unavailable, -1, "no advisory locks on this system");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(DataFolderLockState.Unavailable, -1, error.Message);
        }
        var path = Path.Combine(folder, FileName);
        var descriptor = Libc.open(path, Libc.ReadOnly | Libc.Create | Libc.CloseOnExec, Convert.ToInt32("644", 8));
        if (descriptor < 0)
            return new DataFolderLock(DataFolderLockState.Unavailable, -1, $"cannot open {path} (error {System.Runtime.InteropServices.Marshal.GetLastPInvokeError()})");
        if (Libc.flock(descriptor, Libc.LockExclusive | Libc.LockNonBlocking) == 0)
            return new DataFolderLock(DataFolderLockState.Held, descriptor, null);
        var errno = System.Runtime.InteropServices.Marshal.GetLastPInvokeError();
        Libc.close(descriptor);
        return errno == Libc.WouldBlock
            ? new DataFolderLock(DataFolderLockState.HeldByAnotherCopy, -1, null)
            : new DataFolderLock(DataFolderLockState.Unavailable, -1, $"cannot lock {path} (error {errno})");
    }

    public void Dispose()
    {
        if (_descriptor < 0)
            return;
        Libc.close(_descriptor);
        _descriptor = -1;
    }
}
