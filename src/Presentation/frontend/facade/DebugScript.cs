/*
 * Routes messages to the engine log's info, warning or error sink through one gate in Write, which
 * drops them outside development builds or while DebugEnabledFlag is false. The text is built
 * before that gate, so a message's ToString runs even when nothing is logged.
 */
namespace SlotKiosk.Presentation.Frontend;

/// <summary>The presentation's log: writes to the engine log only in development builds while enabled.</summary>
public static class DebugScript
{
    public static bool DebugEnabledFlag = true;

    public static void Log(object? message) => Write(EngineLog.Info, TextOf(message));

    public static void Log(string text, object? message) => Write(EngineLog.Info, text + " " + TextOf(message));

    public static void LogWarning(object? message) => Write(EngineLog.Warning, TextOf(message));

    public static void LogWarning(string text, object? message) => Write(EngineLog.Warning, text + " " + TextOf(message));

    public static void LogError(object? message) => Write(EngineLog.Error, TextOf(message));

    public static void LogError(string text, object? message) => Write(EngineLog.Error, text + " " + TextOf(message));

    /// <summary>
    /// The invariant culture keeps numbers and dates alike whatever the machine's regional
    /// settings; null becomes an empty text.
    /// </summary>
    static string TextOf(object? message) => Convert.ToString(message, System.Globalization.CultureInfo.InvariantCulture) ?? "";

    static void Write(Action<string> sink, string line)
    {
        if (EngineLog.IsDevelopmentBuild && DebugEnabledFlag)
            sink(line);
    }
}
