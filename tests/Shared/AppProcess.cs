using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;

namespace SlotKiosk.Tests;

/// <summary>
/// Runs the app as a child process for window and command-line tests: the slotkiosk.dll a solution build put beside
/// this test build, or else `dotnet run` of its project; silent, on a fresh data folder. However many tests,
/// fixtures and test processes start window runs side by side, only a few run at once (<see cref="WindowSlots"/>): a
/// window draws in software on two or three cores, and the in-process tests beside them need one too. Headless runs
/// are not held back (a test may start two at once on purpose), nor runs on a test's own X session, which holds a
/// place for them.
/// </summary>
internal static class AppProcess
{
    /// <summary>How long a run may take before it is killed: long enough for the slowest scripted run on a loaded machine.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(600);

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public const string NoDisplay = "No $DISPLAY: window tests need an X display (the test command runs them under xvfb-run).";

#if DEBUG
    private const string Configuration = "Debug";
#else
    private const string Configuration = "Release";
#endif

    public static (int ExitCode, string Output) Run(params string[] args) => Run(null, args);

    /// <summary>Runs the app; <paramref name="whileRunning"/> gets the process and the output so far.</summary>
    public static (int ExitCode, string Output) Run(Action<Process, Func<string>>? whileRunning, params string[] args) =>
        RunOnAFreshHome(null, whileRunning, args);

    /// <summary>Runs the app on the data folder under <paramref name="dataHome"/>, so a later run continues from what this one stored.</summary>
    public static (int ExitCode, string Output) RunIn(string dataHome, params string[] args) =>
        Run(null, new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome }, args);

    /// <summary>
    /// Runs the app with <paramref name="environment"/> over the test defaults (a null value removes a variable,
    /// for example SLOTKIOSK_AUDIO to let the app probe for a sound device).
    /// </summary>
    public static (int ExitCode, string Output) Run(Action<Process, Func<string>>? whileRunning,
        IReadOnlyDictionary<string, string?> environment, params string[] args) =>
        RunOnAFreshHome(environment, whileRunning, args);

    /// <summary>No caller can reach the fresh home afterwards, so it goes with the run.</summary>
    private static (int ExitCode, string Output) RunOnAFreshHome(IReadOnlyDictionary<string, string?>? environment,
        Action<Process, Func<string>>? whileRunning, string[] args)
    {
        string home = NewDataHome();
        try
        {
            return RunOn(home, environment, whileRunning, args);
        }
        finally
        {
            try
            {
                Directory.Delete(home, recursive: true);
            }
            catch (IOException)
            {
                // a run killed on its time-out may still hold a file there: the folder stays for the machine to clear
            }
        }
    }

    /// <summary>A fresh, empty $XDG_DATA_HOME; the app's data folder is its <see cref="DataFolderName"/>.</summary>
    public static string NewDataHome() => Directory.CreateTempSubdirectory("slotkiosk-data").FullName;

    public const string DataFolderName = "slotkiosk";

    /// <summary>Runs the app on the given $XDG_DATA_HOME, so that several runs share one data folder.</summary>
    public static (int ExitCode, string Output) RunOn(string dataHome, Action<Process, Func<string>>? whileRunning, params string[] args) =>
        RunOn(dataHome, null, whileRunning, args);

    /// <summary>As <see cref="RunOn(string, Action{Process, Func{string}}?, string[])"/>, with the environment of <see cref="Run(Action{Process, Func{string}}?, IReadOnlyDictionary{string, string?}, string[])"/>.</summary>
    public static (int ExitCode, string Output) RunOn(string dataHome, IReadOnlyDictionary<string, string?>? environment,
        Action<Process, Func<string>>? whileRunning, params string[] args) =>
        Start(dataHome, environment, whileRunning, false, args);

    /// <summary>
    /// Runs the app with its standard input open to <paramref name="whileRunning"/> (the process's StandardInput),
    /// for the commands of a --control run; the input is closed when it returns, which ends such a run.
    /// </summary>
    public static (int ExitCode, string Output) RunDriven(Action<Process, Func<string>> whileRunning, params string[] args) =>
        Start(NewDataHome(), null, whileRunning, true, args);

    /// <summary>
    /// As above, on the data folder under <paramref name="dataHome"/> (a later run continues from it) and with
    /// <paramref name="environment"/> over the test defaults (the DISPLAY of a test's own X session).
    /// </summary>
    public static (int ExitCode, string Output) RunDrivenOn(string dataHome, IReadOnlyDictionary<string, string?> environment,
        Action<Process, Func<string>> whileRunning, params string[] args) =>
        Start(dataHome, environment, whileRunning, true, args);

    private static (int ExitCode, string Output) Start(string dataHome, IReadOnlyDictionary<string, string?>? environment,
        Action<Process, Func<string>>? whileRunning, bool withInput, string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = withInput,
            UseShellExecute = false,
        };
        if (BuiltApp() is { } app)
            start.ArgumentList.Add(app);
        else
        {
            foreach (string a in new[] { "run", "--project", Path.Combine(RepositoryRoot(), "src", "App"), "-c", Configuration, "--" })
                start.ArgumentList.Add(a);
        }
        foreach (string a in args)
            start.ArgumentList.Add(a);
        if (GetsTheSmallWindow(args, environment))
        {
            start.ArgumentList.Add("--window");
            start.ArgumentList.Add(SmallWindow);
        }
        if (OpensAWindow(args))
        {
            // The software renderer's drawing threads cost more processor time than they save wall time: drawn on
            // the app's own thread, a frame takes about 45 % less of it (Torvello at 1280 x 720: 15.8 ms instead of
            // 28.3) and, in a small window, about 40 % less in the same wall time. A timed hand asks for more
            // (TimedHandOn).
            start.Environment["LP_NUM_THREADS"] = "0";
        }
        start.Environment["SLOTKIOSK_AUDIO"] = "off";
        start.Environment["XDG_DATA_HOME"] = dataHome;
        foreach ((string name, string? value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        if (!OpensAWindow(args) || OnOwnXSession(environment))
            return Watch(start, whileRunning, args);
        using (WindowSlots.Take())
            return Watch(start, whileRunning, args);
    }

    /// <summary>
    /// The window of a run whose pictures are its screenshots and drawn-text files: those are drawn at the full
    /// screen size whatever the window's, so the frames between them can be small and cheap.
    /// </summary>
    public const string SmallWindow = "320x180";

    /// <summary>
    /// The environment of a hand whose test times what its window shows, on the X session <paramref name="display"/>:
    /// its window is drawn by three of the renderer's threads, since beside thirty busy loops a count-up drawn on the
    /// app's own thread ended past its five seconds. Three keep a 1280 x 720 frame well within a sixtieth of a second
    /// at about 1.5 times the processor time of one (Torvello 24.1 ms against 15.7).
    /// </summary>
    public static Dictionary<string, string?> TimedHandOn(string display) =>
        new() { ["DISPLAY"] = display, ["LP_NUM_THREADS"] = "3" };

    /// <summary>
    /// A window nobody looks at gets the small window; a run on a test's own X session (a hand's, whose test reads
    /// the window itself) and one that names its size keep theirs.
    /// </summary>
    private static bool GetsTheSmallWindow(string[] args, IReadOnlyDictionary<string, string?>? environment) =>
        OpensAWindow(args) && args.FirstOrDefault() != "bench-render" && !args.Contains("--window")
        && !OnOwnXSession(environment);

    /// <summary>A run on a test's own X session draws in the window place the session holds.</summary>
    private static bool OnOwnXSession(IReadOnlyDictionary<string, string?>? environment) =>
        environment?.ContainsKey("DISPLAY") == true;

    /// <summary>Headless runs and the payout command draw nothing, so they never wait for a window place.</summary>
    private static bool OpensAWindow(string[] args) => !args.Contains("--headless") && args.FirstOrDefault() != "payout";

    private static (int ExitCode, string Output) Watch(ProcessStartInfo start, Action<Process, Func<string>>? whileRunning, string[] args)
    {
        using Process process = Process.Start(start)!;
        // the log so far, for the drive: both outputs in the order they came (warnings and errors go to the error
        // output); it only grows at its end, so a place in it stays a place
        var seen = new StringBuilder();
        var errors = new StringBuilder();
        var soFar = new StringBuilder();
        process.OutputDataReceived += (_, e) =>
        {
            lock (seen)
            {
                seen.AppendLine(e.Data);
                soFar.AppendLine(e.Data);
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null)
                return;
            lock (seen)
            {
                errors.AppendLine(e.Data);
                soFar.AppendLine(e.Data);
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            whileRunning?.Invoke(process, () =>
            {
                lock (seen)
                    return soFar.ToString();
            });
        }
        catch (Exception e)
        {
            // A failed drive leaves no app behind; when the app had ended by itself, what it wrote to its error
            // output (a usage error, an unhandled exception) tells why.
            bool ended = process.HasExited;
            process.Kill(entireProcessTree: true);
            string errorOutput = "";
            if (ended && process.WaitForExit(10_000))
            {
                process.WaitForExit();
                lock (seen)
                    errorOutput = errors.ToString().Trim();
            }
            if (errorOutput.Length == 0 || e is Xunit.SkipException)
                throw;
            throw new Xunit.Sdk.XunitException($"{e.Message}\nThe app's error output:\n{errorOutput}", e);
        }
        if (start.RedirectStandardInput)
            process.StandardInput.Close();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            string last;
            lock (seen)
                last = seen.ToString().TrimEnd().Split('\n')[^1];
            throw new TimeoutException($"slotkiosk {string.Join(' ', args)} did not exit within {Timeout.TotalSeconds} s; its last log line: {last}");
        }
        process.WaitForExit();
        lock (seen)
            return (process.ExitCode, seen.ToString() + errors);
    }

    public static string TempFile(string name) => Path.Combine(Directory.CreateTempSubdirectory("slotkiosk-test").FullName, name);

    /// <summary>The "text" lines of a --report-texts run.</summary>
    public static List<string> TextLines(string output) =>
        output.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.StartsWith("text\t", StringComparison.Ordinal)).ToList();

    /// <summary>The app's dll beside this build: in its own folder, or where either output layout put the app's.</summary>
    private static string? BuiltApp()
    {
        string here = AppContext.BaseDirectory.Replace('\\', '/');
        string project = typeof(AppProcess).Assembly.GetName().Name!;
        string[] candidates =
        [
            here,
            here.Replace($"/bin/{project}/", "/bin/App/"),
            here.Replace($"/tests/{project}/bin/", "/src/App/bin/"),
        ];
        return candidates.Select(c => Path.Combine(c, "slotkiosk.dll")).FirstOrDefault(File.Exists);
    }

    private static string RepositoryRoot([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", ".."));
}
