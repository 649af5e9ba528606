using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>Runs the built app beside this test build (or builds and runs it from its project), silent, on a fresh data folder.</summary>
public static class TorvelloAppProcess
{
    private static readonly TimeSpan sTimeout = TimeSpan.FromSeconds(240);

#if DEBUG
    private const string Configuration = "Debug";
#else
    private const string Configuration = "Release";
#endif

    public static (int Code, string Output) Run(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (builtApp() is { } app)
        {
            start.ArgumentList.Add(app);
        }
        else
        {
            foreach (string a in new[] { "run", "--project", Path.Combine(repositoryRoot(), "src", "App"), "-c", Configuration, "--" })
            {
                start.ArgumentList.Add(a);
            }
        }
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }
        start.Environment["SLOTKIOSK_AUDIO"] = "off";
        start.Environment["XDG_DATA_HOME"] = Directory.CreateTempSubdirectory("torvello-data").FullName;

        using Process process = Process.Start(start)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(sTimeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"slotkiosk {string.Join(' ', args)} did not exit within {sTimeout.TotalSeconds} s.");
        }
        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }

    /// <summary>The app's dll where a solution build put it: beside this build's folder in either output layout.</summary>
    private static string? builtApp()
    {
        string here = AppContext.BaseDirectory.Replace('\\', '/');
        string[] candidates =
        [
            here.Replace("/bin/Games.Tests/", "/bin/App/"),
            here.Replace("/tests/Games.Tests/bin/", "/src/App/bin/"),
        ];
        return candidates.Where(c => c != here).Select(c => Path.Combine(c, "slotkiosk.dll")).FirstOrDefault(File.Exists);
    }

    private static string repositoryRoot([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", ".."));
}
