namespace SlotKiosk.Engine;

/// <summary>One log line; <see cref="Frame"/> is the engine frame it was written in (0 before the first).</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, int Frame, DateTime TimeUtc)
{
    public bool IsError => Level is LogLevel.Error or LogLevel.Exception;

    public override string ToString() => $"[{Frame}] {Level.ToString().ToUpperInvariant()}: {Message}";
}
