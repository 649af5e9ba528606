namespace SlotKiosk.App.Tests.RealInput;

/// <summary>A hand that waits for the app's window: an app that ends without one fails the wait at once, saying why.</summary>
[Collection(nameof(AppWindowTests))]
public sealed class AppWindowTests
{
    [SkippableFact]
    public void TheWaitForAWindowEndsWithTheAppAndTellsWhatItWrote()
    {
        Skip.IfNot(XSession.ToolsInstalled, $"Real-input window tests need {string.Join(", ", XSession.Tools)} (tools/setup installs them).");
        using var x = new XSession();

        Exception failure = Assert.ThrowsAny<Exception>(() => AppProcess.Run((app, soFar) => AppWindow.Find(x, "SlotKiosk", app, soFar),
            new Dictionary<string, string?> { ["DISPLAY"] = x.Display }, "--frames", "x"));

        Assert.Contains("the app ended (2)", failure.Message);
        Assert.Contains("Xvfb " + x.Display + " running, openbox running", failure.Message);
        Assert.Contains("--frames takes a whole number above 0, not \"x\"", failure.Message);
    }
}
