/*
 * Covers the platform services a game asks about its surroundings: language, reachability, opening
 * links, quitting and the phone features a desktop lacks. Tests that need an engine build a host
 * first, since the static services take their answers from it. The link test swaps the process
 * launcher for a recorder, so no program is started.
 */
using System.Diagnostics;
using System.Globalization;
using SlotKiosk.Engine.Tests.Core.Fixtures;

namespace SlotKiosk.Engine.Tests.Services.Platform;

public class PlatformServiceTests
{
    /// <summary>
    /// German matches for both de-DE and de-AT, so the region does not matter. Japanese has no
    /// match here, and the empty name is the invariant culture; both give English.
    /// </summary>
    [Theory]
    [InlineData("de-DE", DeviceLanguage.German)]
    [InlineData("de-AT", DeviceLanguage.German)]
    [InlineData("fr-FR", DeviceLanguage.French)]
    [InlineData("nb-NO", DeviceLanguage.Norwegian)]
    [InlineData("ja-JP", DeviceLanguage.English)]
    [InlineData("", DeviceLanguage.English)]
    public void TheDeviceLanguageComesFromTheCultureWithEnglishAsFallBack(string culture, DeviceLanguage expected) =>
        Assert.Equal(expected, SystemFacts.LanguageOf(CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void ReachabilityComesFromTheHostAndTheHomeFolderStandsInForUserProfile()
    {
        // The override fixes the answer, so the test does not depend on a real network.
        using var host = HostFactory.WithScene(_ => { }, options => options.Engine.Services.Set(new Reachability { Override = false }));

        Assert.False(SystemFacts.IsInternetReachable);
        Assert.Equal(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), SystemFacts.EnvironmentVariable("userprofile"));
        Assert.True(SystemFacts.SystemMemoryMb > 0);
        Assert.False(SystemFacts.IsPhonePlatform || SystemFacts.IsEditor || SystemFacts.IsDevelopmentBuild);
    }

    /// <summary>
    /// Other schemes, a bare path and a host without a scheme are refused. Spaces are escaped as
    /// %20, so "a b" becomes "a%20b" and the address remains a single argument.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/feed?a=1&b=2", "https://example.org/feed?a=1&b=2")]
    [InlineData("http://example.org/a b;rm -rf ~", "http://example.org/a%20b;rm%20-rf%20~")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("example.org", null)]
    public void OnlyHttpAndHttpsUrlsAreOpenedAsOneArgument(string url, string? opened)
    {
        var started = new List<ProcessStartInfo>();
        AppServices.SetLauncher(start =>
        {
            started.Add(start);
            return true;
        });
        try
        {
            Assert.Equal(opened is not null, AppServices.OpenUrl(url));
        }
        finally
        {
            // The launcher is static; without this reset later tests would keep calling the
            // recorder.
            AppServices.SetLauncher(null);
        }
        if (opened is null)
            Assert.Empty(started);
        else
        {
            var start = Assert.Single(started);
            // With no shell involved and the address as one list entry, characters such as ";" and
            // "&" are not interpreted as commands.
            Assert.False(start.UseShellExecute);
            Assert.Equal([opened], start.ArgumentList);
        }
    }

    [Fact]
    public void QuitRunsTheQuitSequenceAtTheEndOfTheFrame()
    {
        using var host = HostFactory.Empty();

        AppServices.Quit();
        // Quit just records the request; the engine shuts down when the frame has been stepped.
        Assert.False(host.Engine.IsShutDown);
        host.Step();

        Assert.True(host.Engine.IsShutDown);
    }

    [Fact]
    public void StandInsAnswerAsADesktopWithoutPhoneServices()
    {
        // Starts as null so that a callback that is not invoked fails the test, rather than
        // passing as false.
        bool? initialised = null;
        SocialNetwork.Init(ok => initialised = ok);

        Assert.False(initialised);
        Assert.False(SocialNetwork.IsLoggedIn);
        Assert.False(ExpansionFiles.RunsOnPhonePlatform);
        Assert.NotNull(ExpansionFiles.MainFilePath(ExpansionFiles.Folder));
    }
}
