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
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                writeContent(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            // A half-written copy only takes the space a full disk lacks; the old file is untouched.
            TryDelete(temp);
            throw;
        }
        FlushFolder(folder);
    }

    static void TryDelete(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    // Without this the rename itself may be lost on power failure; a failure here changes nothing we can mend.
    static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var fd = Libc.open(folder, Libc.ReadOnly);
        if (fd < 0)
            return;
        Libc.fsync(fd);
        Libc.close(fd);
    }
}
