namespace SlotKiosk.App.Tests;

/// <summary>The real app started as a player starts it: every resource it asks for on the way to the lobby is built in.</summary>
public sealed class StartResourcesTests
{
    [Fact]
    public void AStartOfTheAppLogsNoMissingResource()
    {
        (int code, string output) = AppProcess.Run("--headless", "--dev", "--frames", "600");

        Assert.True(code == 0, output);
        Assert.DoesNotContain("not found", output);
    }
}
