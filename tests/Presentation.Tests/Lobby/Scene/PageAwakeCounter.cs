using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Scene;

/// <summary>Counts the "OnPageSwitchAwake" messages that reach this very page clone.</summary>
public sealed class PageAwakeCounter : Behaviour
{
    public int Awakened;

    public void OnPageSwitchAwake(PageSwitchScript switcher) => Awakened++;
}
