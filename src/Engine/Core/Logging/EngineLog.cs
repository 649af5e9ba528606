namespace SlotKiosk.Engine;

/// <summary>
/// The engine log. Lines go to the current engine's hub on its main thread; from other threads (or with no engine)
/// to the fallback hub, which writes to the console until the app sets its own.
/// </summary>
public static class EngineLog
{
    private static LogHub s_fallback = CreateConsoleHub();

    public static LogHub Fallback
    {
        get => Volatile.Read(ref s_fallback);
        set => Volatile.Write(ref s_fallback, value);
    }

    private static LogHub Hub => EngineCore.TryGetCurrent()?.Log ?? Fallback;

    /// <summary>The development-build flag of the current engine (off by default, a command-line switch on the desktop).</summary>
    public static bool IsDevelopmentBuild => EngineCore.TryGetCurrent()?.IsDevelopmentBuild ?? false;

    public static void Info(string message) => Hub.Write(LogLevel.Info, message);

    public static void Warning(string message) => Hub.Write(LogLevel.Warning, message);

    public static void Error(string message) => Hub.Write(LogLevel.Error, message);

    /// <summary>Message and stack trace (with inner exceptions), prefixed by where it happened.</summary>
    public static void Exception(Exception exception, string? where = null) =>
        Hub.Write(LogLevel.Exception, where is null ? exception.ToString() : $"Exception in {where}: {exception}");

    private static LogHub CreateConsoleHub()
    {
        var hub = new LogHub();
        hub.AddSink(new ConsoleLogSink());
        return hub;
    }
}
