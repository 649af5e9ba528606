namespace SlotKiosk.Tests;

/// <summary>
/// The machine's few places for window runs, shared by every test process: the test command runs several test
/// processes side by side, and each window draws in software on two or three cores. A place is a lock file held open
/// exclusively; a test process that dies gives its places back with it. Half the cores: beside the windows, the
/// in-process tests of the other test processes keep the rest busy.
/// </summary>
internal static class WindowSlots
{
    public static readonly int Count = Math.Max(2, Environment.ProcessorCount / 2);

    /// <summary>The test command gives each run a temp folder of its own, and names this one so runs beside it share it.</summary>
    private static readonly string s_folder = Environment.GetEnvironmentVariable("SLOTKIOSK_WINDOW_SLOTS")
        ?? Path.Combine(Path.GetTempPath(), "slotkiosk-window-slots");

    /// <summary>Waits for a free place and holds it until the returned handle is disposed.</summary>
    public static IDisposable Take()
    {
        Directory.CreateDirectory(s_folder);
        while (true)
        {
            for (int slot = 0; slot < Count; slot++)
            {
                try
                {
                    return new FileStream(Path.Combine(s_folder, $"slot-{slot}.lock"), FileMode.OpenOrCreate,
                        FileAccess.ReadWrite, FileShare.None);
                }
                catch (IOException)
                {
                    // held by another run
                }
            }
            Thread.Sleep(100);
        }
    }
}
