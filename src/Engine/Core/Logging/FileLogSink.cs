namespace SlotKiosk.Engine;

/// <summary>Appends lines to a file (the log in the data folder), flushing each so a crash keeps them.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    public FileLogSink(string path)
    {
        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        _writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read))
        {
            AutoFlush = true,
        };
    }

    public void Write(LogEntry entry) => _writer.WriteLine($"{entry.TimeUtc:yyyy-MM-dd HH:mm:ss.fff} {entry}");

    public void Dispose() => _writer.Dispose();
}
