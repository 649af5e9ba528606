namespace SlotKiosk.Engine.Tests.Services.Platform;

public class DataFolderTests
{
    [Theory]
    [InlineData("/x/data", "/home/u", "/x/data/slotkiosk")]
    [InlineData("", "/home/u", "/home/u/.local/share/slotkiosk")]
    [InlineData(null, "/home/u", "/home/u/.local/share/slotkiosk")]
    [InlineData("relative/data", "/home/u", "/home/u/.local/share/slotkiosk")]
    public void TheFolderFollowsXdgDataHomeWhenItIsAbsolute(string? xdg, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, DataFolder.Resolve(name => environment.GetValueOrDefault(name)));
    }
}
