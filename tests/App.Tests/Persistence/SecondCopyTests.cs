using SlotKiosk.App.Commands;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>Two copies of the app started at once on one data folder: one plays, the other says so and leaves.</summary>
public class SecondCopyTests
{
    [Fact]
    public async Task Of_two_copies_started_at_once_exactly_one_runs_and_the_file_stays_whole()
    {
        var data = new AppDataFolder();
        Assert.Equal(0, data.PlayTorvello(spins: 1).ExitCode);
        long credits = data.Credits();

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
        Assert.InRange(data.Credits(), credits - 8 * 10, long.MaxValue);
        Assert.False(File.Exists(data.SettingsFile + ".tmp"));
        Assert.True(File.Exists(Path.Combine(data.Folder, DataFolderLock.FileName)));
    }
}
