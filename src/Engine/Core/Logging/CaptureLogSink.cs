/*
 * Collects log entries in memory, in the order written, and hands them out as copies. Write,
 * Entries and Clear share one lock on the list, because a reader does not hold the lock of the hub
 * that writes.
 */
namespace SlotKiosk.Engine;

/// <summary>Keeps every line, for tests.</summary>
public sealed class CaptureLogSink : ILogSink
{
    private readonly List<LogEntry> _entries = [];

    public void Write(LogEntry entry)
    {
        lock (_entries)
        {
            _entries.Add(entry);
        }
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
            {
                // The copy lets callers enumerate while further lines arrive.
                return _entries.ToArray();
            }
        }
    }

    public IReadOnlyList<LogEntry> Errors => Entries.Where(e => e.IsError).ToArray();

    public void Clear()
    {
        lock (_entries)
        {
            _entries.Clear();
        }
    }
}
