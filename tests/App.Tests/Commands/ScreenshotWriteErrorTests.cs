using System.Diagnostics;
using SlotKiosk.App.Scenes;

namespace SlotKiosk.App.Tests.Commands;

/// <summary>
/// A screenshot that cannot be written: onto a folder, onto a full device and into a
/// read-only folder (a read-only bind mount, for root cannot be stopped by permissions; skipped where mounts are
/// not allowed). Each run ends with exit code 2 and one line that says so, never an unhandled exception.
/// </summary>
public sealed class ScreenshotWriteErrorTests : IDisposable
{
    private readonly List<string> mMounts = [];

    public void Dispose()
    {
        foreach (string mount in mMounts)
            Run("umount", "-l", mount);
    }

    [SkippableTheory]
    [InlineData("folder")]
    [InlineData("full device")]
    [InlineData("read-only folder")]
    public void AScreenshotThatCannotBeWrittenEndsWithOneLineAndExitCode2(string place)
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        string shot = Target(place);

        (int code, string output) = AppProcess.Run("--scene", EngineTestScene.Name, "--frames", "3", "--screenshot", shot);

        Assert.True(code == 2, $"exit {code}: {output}");
        string line = Assert.Single(output.Split('\n'), l => l.Contains(shot, StringComparison.Ordinal));
        Assert.StartsWith($"The screenshot \"{shot}\" could not be written: ", line);
        Assert.DoesNotContain("Unhandled exception", output);
        Assert.DoesNotContain("   at ", output);
        Assert.DoesNotContain("Usage:", output);
    }

    private string Target(string place)
    {
        string folder = Directory.CreateTempSubdirectory("slotkiosk-shot-").FullName;
        switch (place)
        {
            case "folder":
                return Directory.CreateDirectory(Path.Combine(folder, "shot.png")).FullName;
            case "full device":
                Skip.IfNot(File.Exists("/dev/full"), "no /dev/full here");
                return "/dev/full";
            default:
                Skip.IfNot(OperatingSystem.IsLinux() && Run("mount", "--bind", folder, folder), "a read-only bind mount is not allowed here (needs root with mount rights)");
                mMounts.Add(folder);
                Skip.IfNot(Run("mount", "-o", "remount,bind,ro", folder), "the bind mount cannot be made read-only here");
                return Path.Combine(folder, "shot.png");
        }
    }

    private static bool Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string a in args)
            start.ArgumentList.Add(a);
        try
        {
            using Process process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
