/*
 * Runs the repository's shell scripts as child processes and judges them by exit code, combined
 * output and elapsed time. Both tests go through Bash, which passes its command line to Run; Run
 * starts the process in the repository root, collects both output streams and gives back the exit
 * code with the text. The speed test also calls Run directly on the built program, and Timed
 * measures both ways of starting so that they can be compared.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace SlotKiosk.App.Tests.Tools;

/// <summary>
/// The repository's own scripts on this machine: set-up checks what is installed without ever failing by chance or
/// calling apt-get when nothing is missing, and tools/run starts the built program at once on an unchanged tree.
/// </summary>
public sealed class ToolScriptTests
{
    [SkippableFact]
    public void SetUpOnASetUpMachineNeverCallsAptGetIn200Runs()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "tools/setup is for Debian");
        Skip.IfNot(Bash("tools/setup").ExitCode == 0, "this machine is not set up (tools/setup installs what is missing)");
        // An apt-get first on the path that fails loudly: any call of it fails the run.
        string fakes = Directory.CreateTempSubdirectory("slotkiosk-apt-").FullName;
        foreach (string tool in new[] { "apt-get", "sudo" })
        {
            string path = Path.Combine(fakes, tool);
            File.WriteAllText(path, "#!/bin/sh\necho \"$0 called\" >&2\nexit 100\n");
            if (OperatingSystem.IsLinux())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        var environment = new Dictionary<string, string> { ["PATH"] = fakes + ":" + Environment.GetEnvironmentVariable("PATH") };

        var failures = new List<string>();
        for (int run = 0; run < 200; run++)
        {
            (int code, string output) = Bash("tools/setup", environment);
            if (code != 0 || output.Contains("called", StringComparison.Ordinal))
                failures.Add($"run {run}: exit {code} {output}");
        }

        Assert.Empty(failures);
    }

    [Fact]
    public void ASecondRunOnAnUnchangedTreeStartsWithinTwoSecondsOfTheProgramsOwnStart()
    {
        (int code, string output) = Bash("tools/run --headless --frames 1");
        // This run leaves the tree built, so the timed runs below find nothing changed.
        Assert.True(code == 0, output);

        // the best of a few tries: on a loaded machine one run may wait for a core longer than the script's own work
        var tries = new List<string>();
        for (int attempt = 0; attempt < 3; attempt++)
        {
            double script = Timed(() => Bash("tools/run --headless --frames 1"), out (int ExitCode, string Output) second);
            // The dotnet command line sets DOTNET_HOST_PATH for its child processes; using it
            // starts the program with the same dotnet that runs the tests, and the one on the PATH
            // serves otherwise.
            double program = Timed(() => Run(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [BuiltApp(), "--headless", "--frames", "1"], null), out _);
            Assert.True(second.ExitCode == 0, second.Output);
            // MSBuild ends its build summary with "Time Elapsed", so that text would mean the
            // script had built again.
            Assert.DoesNotContain("Time Elapsed", second.Output);
            if (script - program < 2)
                return;
            // Reached only when the script took 2 s or more longer than the program: 3.1 s against
            // 1.4 s has already returned, 3.6 s against 1.4 s is noted and tried again.
            tries.Add($"tools/run took {script:F2} s, the program itself {program:F2} s");
        }
        Assert.Fail(string.Join("\n", tries));
    }

    // Where tools/run builds the program.
    private static string BuiltApp() => Environment.GetEnvironmentVariable("SLOTKIOSK_ARTIFACTS") is { Length: > 0 } artifacts
        ? Path.Combine(artifacts, "bin", "App", "release", "slotkiosk.dll")
        : Path.Combine(RepositoryRoot(), "src", "App", "bin", "Release", "net10.0", "slotkiosk.dll");

    private static double Timed(Func<(int, string)> run, out (int ExitCode, string Output) result)
    {
        var clock = Stopwatch.StartNew();
        result = run();
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// The inner bash reads the script by name, so the file needs no execute permission, and the
    /// outer one splits the command line into words.
    /// </summary>
    private static (int ExitCode, string Output) Bash(string commandLine, IReadOnlyDictionary<string, string>? environment = null) =>
        Run("bash", ["-c", "bash " + commandLine], environment);

    private static (int ExitCode, string Output) Run(string program, string[] args, IReadOnlyDictionary<string, string>? environment)
    {
        var start = new ProcessStartInfo(program)
        {
            WorkingDirectory = RepositoryRoot(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string a in args)
            start.ArgumentList.Add(a);
        start.Environment["SLOTKIOSK_AUDIO"] = "off";
        start.Environment["XDG_DATA_HOME"] = AppProcess.NewDataHome();
        // The caller's variables are set last, so they win over the inherited ones and the two set
        // above.
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using Process process = Process.Start(start)!;
        // Stderr is read in the background while stdout is read to its end; reading one after the
        // other could hang on a child that fills the other pipe.
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(AppProcess.Timeout))
        {
            // The script's own children must go too, as killing only bash would leave them
            // running.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', args)} did not end within {AppProcess.Timeout.TotalSeconds} s");
        }
        // All of stdout comes before all of stderr, so the text does not show the order in which
        // lines of the two were written.
        return (process.ExitCode, output + errors.Result);
    }

    /// <summary>
    /// The compiler fills in this source file's path, and three steps up from its folder, through
    /// Tools, App.Tests and tests, lie at the root. Moving the file to another depth means changing
    /// the number of steps.
    /// </summary>
    private static string RepositoryRoot([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", ".."));
}
