/*
 * Checks where DataFolder puts saved files: first the rule that picks a folder from environment
 * variables, then an engine given its own location, through which FileSettingsStore saves.
 */
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Services.Platform;

public class DataFolderTests
{
    /// <summary>
    /// An empty, missing or relative XDG_DATA_HOME falls back to .local/share under HOME.
    /// </summary>
    [Theory]
    [InlineData("/x/data", "/home/u", "/x/data/slotkiosk")]
    [InlineData("", "/home/u", "/home/u/.local/share/slotkiosk")]
    [InlineData(null, "/home/u", "/home/u/.local/share/slotkiosk")]
    [InlineData("relative/data", "/home/u", "/home/u/.local/share/slotkiosk")]
    public void TheFolderFollowsXdgDataHomeWhenItIsAbsolute(string? xdg, string home, string expected)
    {
        // Variables come through a lookup function, so the real process environment is left alone.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataFolder.Resolve(name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void AnEngineWithItsOwnFolderKeepsItsFilesThere()
    {
        var folder = Directory.CreateTempSubdirectory("slotkiosk-data-").FullName;
        try
        {
            // Declared inside the try block, so the host is disposed before the finally block
            // deletes the folder it uses.
            using var host = HostFactory.WithScene(_ => { }, options => options.Engine.Services.Set(new DataFolderLocation(folder)));
            var store = FileSettingsStore.InDataFolder();
            store.SetInt("pushEnabled", 1);
            store.Save();

            Assert.Equal(folder, DataFolder.Current);
            Assert.Equal(Path.Combine(folder, FileSettingsStore.DefaultFileName), store.FilePath);
            Assert.True(File.Exists(store.FilePath));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
