using System.Runtime.InteropServices;

namespace SlotKiosk.Engine.Raylib.Audio;

/// <summary>
/// Sends the process's standard error (file descriptor 2) to /dev/null until disposed. The sound libraries below
/// Raylib write their own error wall there while probing for a device that is not there; the probe's outcome is
/// reported by us in one line instead. Does nothing where there is no POSIX libc.
/// </summary>
internal sealed partial class StandardErrorSilencer : IDisposable
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    private int _saved = -1;

    public StandardErrorSilencer()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        try
        {
            Console.Error.Flush();
            int sink = Open("/dev/null", WriteOnly);
            if (sink < 0)
                return;
            _saved = Dup(StandardError);
            if (_saved >= 0 && Dup2(sink, StandardError) < 0)
            {
                Close(_saved);
                _saved = -1;
            }
            Close(sink);
        }
        catch (DllNotFoundException)
        {
            _saved = -1;
        }
    }

    public void Dispose()
    {
        if (_saved < 0)
            return;
        Dup2(_saved, StandardError);
        Close(_saved);
        _saved = -1;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
