using SlotKiosk.Engine;

namespace murnival;

/// <summary>The kit's log: writes only in development builds and only while its switch is on.</summary>
public static class MrnvDebugScript
{
    public static bool DebugEnabledFlag = true;

    static MrnvDebugScript() => StaticResets.Register(() => DebugEnabledFlag = true);

    public static void Log(object? message)
    {
        if (Writes)
            EngineLog.Info(message?.ToString() ?? "");
    }

    public static void Log(string text, object? message)
    {
        if (Writes)
            EngineLog.Info(text + " " + (message?.ToString() ?? ""));
    }

    private static bool Writes => DebugEnabledFlag && EngineLog.IsDevelopmentBuild;
}
