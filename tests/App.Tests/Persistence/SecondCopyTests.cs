/*
 * Checks that a data folder admits one running app at a time, and that a refused copy changes
 * nothing there. Both tests first play one spin, so that a saved game and credits exist to compare
 * against. One then races two real processes and tells winner from loser by exit code; the other
 * takes the folder's lock itself, starts a windowed copy against it and compares the folder before
 * and after.
 */
using SlotKiosk.App.Commands;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>Two copies of the app started at once on one data folder: one plays, the other says so and leaves.</summary>
public class SecondCopyTests
{
    [Fact]
    public async Task OfTwoCopiesStartedAtOnceExactlyOneRunsAndTheFileStaysWhole()
    {
        var data = new AppDataFolder();
        Assert.Equal(0, data.PlayTorvello(spins: 1).ExitCode);
        long credits = data.Credits();

        // Either copy may win the race, so the results are sorted by exit code and not by the
        // order of the tasks.
        Task<(int ExitCode, string Output)>[] copies =
        [
            Task.Run(() => data.PlayTorvello(spins: 2, raiseStake: false)),
            Task.Run(() => data.PlayTorvello(spins: 2, raiseStake: false)),
        ];
        (int ExitCode, string Output)[] results = await Task.WhenAll(copies);

        (int ExitCode, string Output) played = Assert.Single(results, r => r.ExitCode == 0);
        (int ExitCode, string Output) refused = Assert.Single(results, r => r.ExitCode == AppStorage.AlreadyRunningExitCode);
        Assert.Contains(AppStorage.AlreadyRunningMessage, refused.Output);
        Assert.Contains("Another copy of the app is running on the data folder", refused.Output);
        Assert.DoesNotContain("Game", refused.Output);
        Assert.Contains("Game restored", played.Output);
        Assert.True(data.HasSavedGame());
        // Two spins asked make 2 * 2 + 4 = 8 presses of Start, so at most 8 stakes of 10 can be
        // lost: 80 credits below the starting amount. Wins have no bound here.
        Assert.InRange(data.Credits(), credits - 8 * 10, long.MaxValue);
        // A save goes through this temporary file and a rename, so a leftover would mean an
        // unfinished save.
        Assert.False(File.Exists(data.SettingsFile + ".tmp"));
        Assert.True(File.Exists(Path.Combine(data.Folder, DataFolderLock.FileName)));
    }

    [SkippableFact]
    public void ASecondCopyInTheWindowShowsTheMessageAndLeavesTheFolderAlone()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        var data = new AppDataFolder();
        Assert.Equal(0, data.PlayTorvello(spins: 1).ExitCode);
        Dictionary<string, (DateTime, string)> before = Snapshot(data.Folder);
        string shot = AppProcess.TempFile("already-running.png");

        // the test holds the lock as the running copy would, so nothing else writes meanwhile
        using (DataFolderLock running = DataFolderLock.Take(data.Folder))
        {
            Assert.Equal(DataFolderLockState.Held, running.State);
            (int code, string output) = AppProcess.RunOn(data.Home, null, "--frames", "30", "--screenshot", shot);

            Assert.True(code == AppStorage.AlreadyRunningExitCode, output);
            Assert.Contains(AppStorage.AlreadyRunningMessage, output);
        }

        // Files are compared by path, so one added or removed fails this as well as one rewritten.
        Assert.Equal(before, Snapshot(data.Folder));
        using SkiaSharp.SKBitmap image = SkiaSharp.SKBitmap.Decode(shot);
        Assert.True(NoticeBand.Pixels(image) > 50_000, $"the message band across the top of {shot}");
    }

    /// <summary>Every file's time and bytes; the lock file only by its time, since a copy still letting go may hold it.</summary>
    private static Dictionary<string, (DateTime, string)> Snapshot(string folder) =>
        Directory.GetFiles(folder).ToDictionary(f => f, f => (File.GetLastWriteTimeUtc(f),
            Path.GetFileName(f) == DataFolderLock.FileName ? "" : Convert.ToBase64String(File.ReadAllBytes(f))));
}
