using System.Runtime.InteropServices;

namespace SlotKiosk.Engine;

/// <summary>
/// Replaces a file so that a crash at any moment leaves either the old or the new content:
/// write a temporary file beside it, flush it to the disk, rename it over the target, flush the folder.
/// </summary>
internal static class AtomicFile
{
    public static string TempPathFor(string path) => path + ".tmp";

    public static void Write(string path, Action<Stream> writeContent)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temp = TempPathFor(path);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            writeContent(stream);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
        FlushFolder(folder);
    }

    // Without this the rename itself may be lost on power failure; a failure here changes nothing we can mend.
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var fd = Native.open(folder, Native.ReadOnly);
        if (fd < 0)
            return;
        Native.fsync(fd);
        Native.close(fd);
    }

    static class Native
    {
        public const int ReadOnly = 0;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int fd);
    }
}
