/*
 * Checks what the DebugScript calls leave in a HeadlessHost's log. With DevelopmentBuild set, a
 * call yields one entry at its own level; in a host with default options the same call yields
 * none, and clearing DebugEnabledFlag silences even a development build. That flag is static, so
 * these tests stay out of parallel runs and the one that clears it has to restore it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

[Collection(FacadeStaticsCollection.Name)]
public class DebugScriptTests
{
    /// <summary>
    /// Holds the call, its level and the exact text expected. Two arguments are joined by one
    /// space, so a null second argument still leaves "Restore " with its trailing space.
    /// </summary>
    public static TheoryData<Action, LogLevel, string> Calls() => new()
    {
        { () => DebugScript.Log("plain"), LogLevel.Info, "plain" },
        { () => DebugScript.Log("Spins", 3), LogLevel.Info, "Spins 3" },
        { () => DebugScript.LogWarning(2.5), LogLevel.Warning, "2.5" },
        { () => DebugScript.LogWarning("Late", "frame"), LogLevel.Warning, "Late frame" },
        { () => DebugScript.LogError("broken"), LogLevel.Error, "broken" },
        { () => DebugScript.LogError("Restore", null), LogLevel.Error, "Restore " },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void ADevelopmentBuildLogsAtTheLevelOfTheCall(Action call, LogLevel level, string line)
    {
        using var host = new HeadlessHost(options => options.Engine.DevelopmentBuild = true);

        call();

        // Single fails on a missing entry and also on a second one with the same text.
        var entry = Assert.Single(host.Log.Entries, entry => entry.Message == line);
        Assert.Equal(level, entry.Level);
    }

    [Theory]
    [MemberData(nameof(Calls))]
    public void AReleaseBuildLogsNothing(Action call, LogLevel level, string line)
    {
        using var host = new HeadlessHost();

        call();

        Assert.DoesNotContain(host.Log.Entries, entry => entry.Level == level && entry.Message == line);
    }

    [Fact]
    public void TheSwitchSilencesADevelopmentBuild()
    {
        using var host = new HeadlessHost(options => options.Engine.DevelopmentBuild = true);
        try
        {
            DebugScript.DebugEnabledFlag = false;
            DebugScript.LogError("hidden");
        }
        finally
        {
            DebugScript.DebugEnabledFlag = true;
        }

        Assert.DoesNotContain(host.Log.Entries, entry => entry.Message == "hidden");
    }
}
