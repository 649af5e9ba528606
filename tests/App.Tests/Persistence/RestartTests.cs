using SlotKiosk.Engine;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// The real app, run twice on one data folder: what two spins of Torvello left behind at the quit comes back at
/// the next start, in the window and headless alike, and lives in the settings file of the data folder.
/// </summary>
public class RestartTests
{
    public static TheoryData<bool> Modes => new() { false, true };

    [SkippableTheory]
    [MemberData(nameof(Modes))]
    public void TwoSpinsQuitAndARestartBringBackTheCreditsAndTheStake(bool window)
    {
        Skip.If(window && !AppProcess.HasDisplay, AppProcess.NoDisplay);
        var data = new AppDataFolder();

        (int code, string first) = data.PlayTorvello(spins: 2, window: window);

        Assert.True(code == 0, first);
        Assert.True(File.Exists(data.SettingsFile), "the settings file is in the data folder");
        long credits = data.Credits();
        Assert.Equal(10, data.Wager());
        Assert.NotEqual(10_000, credits);
        Assert.True(data.HasSavedGame());

        (code, string second) = data.PlayTorvello(spins: 0, raiseStake: false, window: window);

        Assert.True(code == 0, second);
        Assert.Contains("Game restored", second);
        Assert.DoesNotContain("New game", second);
        Assert.Equal((credits, 10), (data.Credits(), data.Wager()));
        Assert.False(File.Exists(Path.Combine(data.Folder, FileSettingsStore.DefaultFileName + ".tmp")));
    }
}
