namespace SlotKiosk.Engine;

/// <summary>Warnings and errors to standard error, the rest to standard output.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogEntry entry)
    {
        TextWriter target = entry.Level == LogLevel.Info ? Console.Out : Console.Error;
        target.WriteLine(entry.ToString());
    }
}
