using System.Diagnostics;

namespace SlotKiosk.App.Tests.RealInput;

/// <summary>
/// An X server of the test's own (Xvfb on a display number it picks itself) with a window manager (openbox), and
/// the X tools run against it: xdotool for a hand's pointer and keys, xwd for window dumps. The session holds a
/// window place (<see cref="WindowSlots"/>) from before its server starts until it ends, and the app runs on its
/// display take none of their own: sessions waiting for a place would otherwise hold their servers idle.
/// </summary>
internal sealed class XSession : IDisposable
{
    public static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "xwd"];

    private static readonly TimeSpan ToolTimeout = TimeSpan.FromSeconds(120);

    private readonly IDisposable mPlace;
    private readonly Process mServer;
    private readonly System.Text.StringBuilder mWindowManagerErrors = new();
    private Process? mWindowManager;

    public XSession()
    {
        mPlace = WindowSlots.Take();
        try
        {
            mServer = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x800x24", "-nolisten", "tcp");
            string? number = mServer.StandardOutput.ReadLine();
            if (string.IsNullOrWhiteSpace(number))
                throw new InvalidOperationException("Xvfb did not say which display it took: " + mServer.StandardError.ReadToEnd());
            Display = ":" + number.Trim();
            Drain(mServer, output: false);
            StartWindowManager();
        }
        catch
        {
            Stop(mWindowManager);
            Stop(mServer);
            mPlace.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Starts the window manager and waits until it has announced what it supports: until then xdotool refuses to
    /// activate a window ("claims not to support _NET_ACTIVE_WINDOW"). An openbox that ends during its start (seen
    /// now and then on a loaded machine) is started again, twice at most.
    /// </summary>
    private void StartWindowManager()
    {
        var waited = Stopwatch.StartNew();
        for (int start = 1; ; start++)
        {
            mWindowManager = Start("openbox", "--sm-disable");
            Drain(mWindowManager, output: true, mWindowManagerErrors);
            while (Execute("xdotool", ["getactivewindow"]).Errors.Contains("claims not to support", StringComparison.Ordinal))
            {
                if (waited.Elapsed > ToolTimeout || (mWindowManager.HasExited && start == 3))
                    throw new InvalidOperationException(
                        $"the window manager did not start within {waited.Elapsed.TotalSeconds:0} s ({State}): {mWindowManagerErrors}");
                if (mWindowManager.HasExited)
                    break;
                Thread.Sleep(50);
            }
            if (!mWindowManager.HasExited)
                return;
            mWindowManager.Dispose();
        }
    }

    /// <summary>The DISPLAY value of this server.</summary>
    public string Display { get; }

    public static bool ToolsInstalled => Tools.All(OnPath);

    /// <summary>Runs an X tool on this display and gives its output; fails with its error text.</summary>
    public byte[] RunBytes(string tool, params string[] args)
    {
        (int code, byte[] output, string errors) = Execute(tool, args);
        if (code != 0)
            throw new InvalidOperationException($"{tool} {string.Join(' ', args)} failed ({code}): {errors}");
        return output;
    }

    /// <summary>Runs an X tool on this display; false when it exits with an error (xdotool's search when no window matches).</summary>
    public bool TryRun(string tool, out string output, params string[] args)
    {
        (int code, byte[] bytes, _) = Execute(tool, args);
        output = System.Text.Encoding.UTF8.GetString(bytes).Trim();
        return code == 0;
    }

    /// <summary>Whether the X server and the window manager still run, for a failure that may come from either.</summary>
    public string State => $"Xvfb {Display} {Running(mServer)}, openbox {Running(mWindowManager)}";

    private static string Running(Process? process) => process is null ? "not started" : process.HasExited ? $"ended ({process.ExitCode})" : "running";

    private (int Code, byte[] Output, string Errors) Execute(string tool, string[] args)
    {
        using Process process = Start(tool, args);
        using var output = new MemoryStream();
        Task copy = process.StandardOutput.BaseStream.CopyToAsync(output);
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(ToolTimeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{tool} {string.Join(' ', args)} did not finish within {ToolTimeout.TotalSeconds} s ({State}).");
        }
        copy.Wait();
        return (process.ExitCode, output.ToArray(), errors.Result);
    }

    public string Run(string tool, params string[] args) => System.Text.Encoding.UTF8.GetString(RunBytes(tool, args)).Trim();

    public void Dispose()
    {
        Stop(mWindowManager);
        Stop(mServer);
        mPlace.Dispose();
    }

    private Process Start(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string a in args)
            start.ArgumentList.Add(a);
        if (Display is not null)
            start.Environment["DISPLAY"] = Display;
        return Process.Start(start)!;
    }

    /// <summary>Reads what a long-lived process writes, so a full pipe never stops it.</summary>
    private static void Drain(Process process, bool output, System.Text.StringBuilder? errors = null)
    {
        process.ErrorDataReceived += (_, line) =>
        {
            if (errors is not null && line.Data is { } text)
                lock (errors)
                    errors.AppendLine(text);
        };
        process.BeginErrorReadLine();
        if (!output)
            return;
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
    }

    private static void Stop(Process? process)
    {
        if (process is null)
            return;
        try
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
        }
        process.Dispose();
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));
}
