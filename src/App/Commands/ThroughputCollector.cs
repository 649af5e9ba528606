using System.Diagnostics;
using System.Runtime;

namespace SlotKiosk.App.Commands;

/// <summary>
/// A payout run allocates on every thread at full speed and wants the server collector: a heap per payout thread,
/// collected in parallel, never in the background, at full size from the start. The lobby must stay small, so the
/// app itself runs on the workstation collector and a payout run starts the program once more with the server
/// collector (and the compiler's start-up setting below) set through the runtime's environment settings. Both can
/// only be chosen at process start.
/// </summary>
public static class ThroughputCollector
{
    private static readonly (string Name, string Value)[] s_settings =
    [
        ("DOTNET_gcServer", "1"),
        ("DOTNET_gcConcurrent", "0"),
        ("DOTNET_GCHeapCount", "8"),
        ("DOTNET_GCDynamicAdaptationMode", "0"),
        // Other programs on the machine keep their cores: the collector's threads are not bound to any.
        ("DOTNET_GCNoAffinitize", "1"),
        // The run's code is optimised as soon as it is called often, not after start-up has gone quiet: else every
        // payout thread plays its first second or more on unoptimised code.
        ("DOTNET_TC_CallCountingDelayMs", "0"),
    ];

    /// <summary>
    /// True when this process already runs on the server collector (or was started for it), or is not the program
    /// itself (a test host calling the command), which is not started again.
    /// </summary>
    public static bool InPlace => GCSettings.IsServerGC || Environment.GetEnvironmentVariable(s_settings[0].Name) != null
        || System.Reflection.Assembly.GetEntryAssembly() != typeof(ThroughputCollector).Assembly;

    /// <summary>Runs this program again with <paramref name="args"/> on the server collector; its exit code, or null when it cannot be started.</summary>
    public static int? RunAgain(IReadOnlyList<string> args)
    {
        string? process = Environment.ProcessPath;
        if (process == null)
            return null;
        var start = new ProcessStartInfo(process) { UseShellExecute = false };
        // Started as "dotnet slotkiosk.dll": the host needs the program's file first.
        if (Path.GetFileNameWithoutExtension(process) == "dotnet")
            start.ArgumentList.Add(typeof(ThroughputCollector).Assembly.Location);
        foreach (string arg in args)
            start.ArgumentList.Add(arg);
        foreach ((string name, string value) in s_settings)
            start.Environment[name] = value;
        try
        {
            using Process child = Process.Start(start)!;
            child.WaitForExit();
            return child.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
