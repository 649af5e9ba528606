/*
 * Ranks log lines by kind: ConsoleLogSink sends only Info to standard output, and LogEntry.IsError
 * holds for Error and Exception.
 */
namespace SlotKiosk.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
