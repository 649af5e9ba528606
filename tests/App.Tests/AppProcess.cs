/*
 * Starts the built app as a child process for a test and returns its exit code with its output.
 * Run gathers standard output line by line in a locked buffer and standard error in a task, then
 * joins them, standard output first. An optional callback can work with the running process before
 * Run waits for its end.
 */
using System.Diagnostics;

namespace SlotKiosk.App.Tests;

/// <summary>Runs the built app (the slotkiosk.dll next to the tests) as a child process, without sound.</summary>
internal static class AppProcess
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public const string NoDisplay = "No $DISPLAY: window tests need an X display (the test command runs them under xvfb-run).";

    public static (int ExitCode, string Output) Run(params string[] args) => Run(null, args);

    /// <summary>Runs the app; <paramref name="whileRunning"/> gets the process and the output so far.</summary>
    public static (int ExitCode, string Output) Run(Action<Process, Func<string>>? whileRunning, params string[] args)
    {
        string app = Path.Combine(AppContext.BaseDirectory, "slotkiosk.dll");
        // Prefers the dotnet host named by the environment and otherwise takes the one found on
        // the path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(app);
        foreach (string a in args)
            start.ArgumentList.Add(a);
        start.Environment["SLOTKIOSK_AUDIO"] = "off";
        // A new data folder for each run keeps runs from sharing stored data.
        start.Environment["XDG_DATA_HOME"] = Directory.CreateTempSubdirectory("slotkiosk-data").FullName;

        using Process process = Process.Start(start)!;
        var seen = new System.Text.StringBuilder();
        process.OutputDataReceived += (_, e) =>
        {
            // Output lines arrive on another thread while the callback may be reading the buffer.
            lock (seen)
                seen.AppendLine(e.Data);
        };
        process.BeginOutputReadLine();
        // Both streams are drained while the app runs, because a full pipe would block it until
        // the timeout.
        Task<string> errors = process.StandardError.ReadToEndAsync();
        whileRunning?.Invoke(process, () =>
        {
            lock (seen)
                return seen.ToString();
        });
        // The limit counts from the callback's return, not from the start of the process.
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"slotkiosk {string.Join(' ', args)} did not exit within {Timeout.TotalSeconds} s.");
        }
        // The timed wait can return before the last output lines are handled; this one also waits
        // for the end of the redirected output.
        process.WaitForExit();
        lock (seen)
            return (process.ExitCode, seen + errors.Result);
    }

    public static string TempFile(string name) => Path.Combine(Directory.CreateTempSubdirectory("slotkiosk-test").FullName, name);

    /// <summary>The "text" lines of a --report-texts run.</summary>
    public static List<string> TextLines(string output) =>
        output.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.StartsWith("text\t", StringComparison.Ordinal)).ToList();
}
