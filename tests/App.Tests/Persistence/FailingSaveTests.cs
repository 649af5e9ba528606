using System.Diagnostics;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// Saves that cannot be written, in the real app: a read-only data folder, a full file system, a file standing
/// where the data folder should be. Play goes on for ten spins, the player is told once, the earlier file stays
/// as it was, and a later start on a writable folder finds the earlier game. Read-only and full need mounts
/// (root); without them the case is skipped with the reason, and the file in the way always runs.
/// </summary>
public sealed class FailingSaveTests : IDisposable
{
    private const string FailedSave = "Settings could not be saved";
    private const string NoticeShown = "A notice is shown to the player";
    private const string KeptInMemory = "Game kept in memory; the settings could not be written";

    private readonly List<string> mMounts = [];

    public void Dispose()
    {
        foreach (string mount in Enumerable.Reverse(mMounts))
            Run("umount", "-l", mount);
    }

    [SkippableFact]
    public void AReadOnlyDataFolderKeepsPlayGoingAndTheEarlierGame()
    {
        var data = new AppDataFolder();
        Assert.Equal(0, data.PlayTorvello(spins: 2).ExitCode);
        (long credits, int wager) = (data.Credits(), data.Wager());
        byte[] earlier = File.ReadAllBytes(data.SettingsFile);
        Skip.IfNot(Mount("--bind", data.Folder, data.Folder) && Remount(data.Folder, "remount,bind,ro"),
            "a read-only bind mount is not allowed here (needs root with mount rights); chmod does not stop root");

        AssertPlayGoesOnAndTellsOnce(data);

        Assert.Equal(earlier, File.ReadAllBytes(data.SettingsFile));
        Unmount(data.Folder);
        AssertEarlierGameComesBack(data, credits, wager);
    }

    [SkippableFact]
    public void AFullFileSystemKeepsPlayGoingAndTheEarlierGame()
    {
        var data = new AppDataFolder();
        Assert.Equal(0, data.PlayTorvello(spins: 2).ExitCode);
        (long credits, int wager) = (data.Credits(), data.Wager());
        byte[] earlier = File.ReadAllBytes(data.SettingsFile);
        string[] files = Directory.GetFiles(data.Folder);
        string stash = Directory.CreateTempSubdirectory("slotkiosk-stash").FullName;
        foreach (string file in files)
            File.Copy(file, Path.Combine(stash, Path.GetFileName(file)));
        Skip.IfNot(Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs", data.Folder), "a small tmpfs cannot be mounted here (needs root with mount rights)");
        foreach (string file in files)
            File.Copy(Path.Combine(stash, Path.GetFileName(file)), file);
        FillUp(data.Folder);

        AssertPlayGoesOnAndTellsOnce(data);

        Assert.Equal(earlier, File.ReadAllBytes(data.SettingsFile));
        Assert.False(File.Exists(data.SettingsFile + ".tmp"), "no half-written copy is left");
        Unmount(data.Folder);
        AssertEarlierGameComesBack(data, credits, wager);
    }

    [Fact]
    public void AFileWhereTheDataFolderShouldBeKeepsPlayGoingAndStaysAsItWas()
    {
        var data = new AppDataFolder();
        File.WriteAllText(data.Folder, "someone else's file");

        AssertPlayGoesOnAndTellsOnce(data);

        Assert.Equal("someone else's file", File.ReadAllText(data.Folder));
    }

    [SkippableFact]
    public void InTheWindowThePlayerReadsTheMessageOverTheGame()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        var data = new AppDataFolder();
        File.WriteAllText(data.Folder, "someone else's file");
        string shot = AppProcess.TempFile("save-failed.png");

        // the developer menu's "Low Value" picture makes the spin a small win; the press at 400 collects it, which
        // ends the round and saves; the message stays 8 s and at least 300 frames, past the screenshot at 600 (on
        // fixed steps, so a busy machine's slow frames do not run its 8 s out first)
        (int code, string output) = AppProcess.RunOn(data.Home, null, "--dev", "--fixed-step", "--scene", SlotKiosk.Games.Torvello.TorvelloScene.Name,
            "--frames", "600", "--input", $"20:tap:96,54 40:tap:326,313 60:key:{AppDataFolder.StartKey} 400:key:{AppDataFolder.StartKey}",
            "--screenshot", shot);

        Assert.True(code == 0, output);
        Assert.Contains("A notice is shown to the player", output);
        using SkiaSharp.SKBitmap image = SkiaSharp.SKBitmap.Decode(shot);
        Assert.True(NoticeBand.Pixels(image) > 100_000, $"the red band of the message across the top of {shot}");
    }

    private static void AssertPlayGoesOnAndTellsOnce(AppDataFolder data)
    {
        (int code, string output) = data.PlayTorvello(spins: 12);

        Assert.True(code == 0, output);
        Assert.DoesNotContain("Unhandled exception", output);
        Assert.Equal(1, AppDataFolder.Count(output, FailedSave));
        Assert.Equal(1, AppDataFolder.Count(output, NoticeShown));
        // ten more spins were answered after the first failed save, each round kept in memory
        int firstFailure = output.IndexOf(KeptInMemory, StringComparison.Ordinal);
        Assert.True(firstFailure >= 0, output);
        Assert.True(AppDataFolder.Spins(output[firstFailure..]) >= 10, output);
        Assert.True(AppDataFolder.Count(output, KeptInMemory) >= 10, output);
        Assert.DoesNotContain("INFO: Game saved", output);
    }

    private static void AssertEarlierGameComesBack(AppDataFolder data, long credits, int wager)
    {
        (int code, string output) = data.PlayTorvello(spins: 0, raiseStake: false);
        Assert.True(code == 0, output);
        Assert.Contains("Game restored", output);
        Assert.Equal((credits, wager), (data.Credits(), data.Wager()));
    }

    // Leaves less room than one settings file needs.
    private static void FillUp(string folder)
    {
        using var filler = new FileStream(Path.Combine(folder, "filler"), FileMode.Create);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
        }
    }

    private bool Mount(params string[] args)
    {
        if (!OperatingSystem.IsLinux() || !Run("mount", args))
            return false;
        mMounts.Add(args[^1]);
        return true;
    }

    private static bool Remount(string folder, string options) => Run("mount", "-o", options, folder);

    private void Unmount(string folder)
    {
        Assert.True(Run("umount", folder), "umount " + folder);
        mMounts.Remove(folder);
    }

    private static bool Run(string program, params string[] args)
    {
        try
        {
            using Process process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
