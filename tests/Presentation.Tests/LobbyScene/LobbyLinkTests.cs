/*
 * Taps the lobby's social-page button in a headless host and checks that exactly one process start
 * is requested, with the controller's own page address as its single argument.
 */
using System.Diagnostics;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Tests.Facade;

namespace SlotKiosk.Presentation.Tests.LobbyScene;

/// <summary>The lobby's social-page button; the desktop opener is recorded instead of started.</summary>
[Collection(FacadeStaticsCollection.Name)]
public sealed class LobbyLinkTests : IDisposable
{
    /// <summary>
    /// Filled by the launcher set in the constructor.
    /// </summary>
    private readonly List<ProcessStartInfo> mOpened = [];

    /// <summary>
    /// The launcher is static, so it outlives the test unless Dispose resets it. Returning true
    /// reports a successful start.
    /// </summary>
    public LobbyLinkTests() => AppServices.SetLauncher(start =>
    {
        mOpened.Add(start);
        return true;
    });

    public void Dispose() => AppServices.SetLauncher(null);

    [Fact]
    public void The_social_page_button_opens_the_app_page_in_the_browser()
    {
        using var host = new HeadlessHost(o => o.FrameSeconds = 1 / 60.0);
        host.Engine.Scenes.AddSource(new KioskScenes());
        introStatusScript.setIntroFlag(false);
        host.LoadScene(KioskScenes.SceneName);
        host.StepSeconds(3);
        host.TapObject("FacebookBTN");
        host.Step(2);
        ProcessStartInfo opened = Assert.Single(mOpened);
        // Both sides are compared in the normalised form that Uri produces.
        Assert.Equal(new Uri(host.Find(mainControl.ObjectName)!.GetComponent<mainControl>()!.FacebookUrl).AbsoluteUri,
            Assert.Single(opened.ArgumentList));
        Assert.Empty(host.Errors);
    }
}
