namespace SlotKiosk.Engine;

/// <summary>Receives log lines; called under the hub's lock, so one line at a time.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
