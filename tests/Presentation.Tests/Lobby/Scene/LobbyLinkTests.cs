/*
 * Taps the button in the full lobby scene and checks the address opened, the analytics event and
 * the error list.
 */
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Tests.Frontend.Facade;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

/// <summary>The lobby's social-page button; the desktop opener is recorded instead of started.</summary>
[Collection(FacadeStaticsCollection.Name)]
public sealed class LobbyLinkTests
{
    [Fact]
    public void TheSocialPageButtonOpensTheAppPageInTheBrowser()
    {
        using var lobby = new KioskSceneHost();
        lobby.WaitForBoxes();
        lobby.Host.TapObject("FacebookBTN");
        lobby.Host.Step(2);
        // The opener receives the address in the normalised form that Uri gives it, while the
        // event keeps the text as configured.
        Assert.Equal([new Uri(lobby.Lobby.FacebookUrl).AbsoluteUri], lobby.Opened);
        Assert.Equal(lobby.Lobby.FacebookUrl, Assert.Single(lobby.Events("externalLink")).Parameters["Link"]);
        Assert.Empty(lobby.Host.Errors);
    }
}
