namespace SlotKiosk.Engine;

/// <summary>Fans log lines out to sinks; safe to call from any thread.</summary>
public sealed class LogHub
{
    private readonly object _lock = new();
    private readonly List<ILogSink> _sinks = [];
    private readonly Func<int> _frame;

    public LogHub(Func<int>? frame = null)
    {
        _frame = frame ?? (() => 0);
    }

    public void AddSink(ILogSink sink)
    {
        lock (_lock)
        {
            _sinks.Add(sink);
        }
    }

    public void RemoveSink(ILogSink sink)
    {
        lock (_lock)
        {
            _sinks.Remove(sink);
        }
    }

    public void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message, _frame(), DateTime.UtcNow);
        lock (_lock)
        {
            foreach (ILogSink sink in _sinks)
            {
                try
                {
                    sink.Write(entry);
                }
                catch (IOException)
                {
                    // A full disk must not stop the game; the other sinks still get the line.
                }
            }
        }
    }
}
