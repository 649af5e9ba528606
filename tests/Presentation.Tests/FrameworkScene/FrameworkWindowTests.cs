using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace SlotKiosk.Presentation.Tests.FrameworkScene;

/// <summary>The framework test scene in a real window: a screenshot shows reels, digits and lit buttons.</summary>
public class FrameworkWindowTests
{
    static readonly TimeSpan sTimeout = TimeSpan.FromSeconds(240);

    [SkippableFact]
    public void The_window_shows_the_reels_the_digits_and_the_buttons()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "No $DISPLAY: window tests need an X display (the test command runs them under xvfb-run).");
        string shot = Path.Combine(Directory.CreateTempSubdirectory("slotkiosk-fw").FullName, "fw.png");

        (int code, string output) = RunApp("--scene", FrameworkTestScene.Name, "--frames", "120", "--screenshot", shot);

        Assert.True(code == 0, output);
        using SKBitmap image = SKBitmap.Decode(shot);
        Assert.Equal((1920, 1080), (image.Width, image.Height));
        // screen rows run top down: the window spans y 380 to -100 around the middle, the panel lies below it
        var window = new SKRectI(960 + FrameworkTestScene.ReelX[0] - 90, 540 - 380, 960 + FrameworkTestScene.ReelX[^1] + 90, 540 + 100);
        foreach ((string what, SKRectI area, Func<SKColor, bool> wanted, int least) in new (string, SKRectI, Func<SKColor, bool>, int)[]
        {
            ("painted symbols fill the reel window", window, Saturated, 100_000),
            ("the symbols carry white letters", window, p => p is { Red: > 240, Green: > 240, Blue: > 240 }, 5_000),
            ("the credits and stake digits are drawn", new SKRectI(0, 540 + 180, 1920, 540 + 280), Yellow, 1_000),
            ("the three buttons are drawn", new SKRectI(0, 540 + 350, 1920, 540 + 490), Saturated, 40_000),
        })
        {
            int found = Count(image, area, wanted);
            Assert.True(found > least, $"{what}: {found} pixels, wanted more than {least}\n{output}");
        }
    }

    static bool Saturated(SKColor p) => Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue)) > 80;

    static bool Yellow(SKColor p) => p.Red > 200 && p.Green > 160 && p.Blue < 120;

    static int Count(SKBitmap image, SKRectI area, Func<SKColor, bool> wanted)
    {
        int count = 0;
        for (int y = area.Top; y < area.Bottom; y++)
            for (int x = area.Left; x < area.Right; x++)
                if (wanted(image.GetPixel(x, y)))
                    count++;
        return count;
    }

    /// <summary>Runs the built app beside this test build, or builds and runs it from its project, without sound.</summary>
    static (int Code, string Output) RunApp(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (BuiltApp() is { } app)
        {
            start.ArgumentList.Add(app);
        }
        else
        {
            foreach (string a in new[] { "run", "--project", Path.Combine(RepositoryRoot(), "src", "App"), "-c", Configuration, "--" })
                start.ArgumentList.Add(a);
        }
        foreach (string a in args)
            start.ArgumentList.Add(a);
        start.Environment["SLOTKIOSK_AUDIO"] = "off";
        start.Environment["XDG_DATA_HOME"] = Directory.CreateTempSubdirectory("slotkiosk-data").FullName;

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

#if DEBUG
    const string Configuration = "Debug";
#else
    const string Configuration = "Release";
#endif

    /// <summary>The app's dll where a solution build put it: beside this build's folder in either output layout.</summary>
    static string? BuiltApp()
    {
        string here = AppContext.BaseDirectory.Replace('\\', '/');
        string[] candidates =
        [
            here.Replace("/bin/Presentation.Tests/", "/bin/App/"),
            here.Replace("/tests/Presentation.Tests/bin/", "/src/App/bin/"),
        ];
        return candidates.Where(c => c != here).Select(c => Path.Combine(c, "slotkiosk.dll")).FirstOrDefault(File.Exists);
    }

    static string RepositoryRoot([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", ".."));
}
