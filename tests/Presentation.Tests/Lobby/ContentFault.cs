namespace SlotKiosk.Presentation.Tests.Lobby;

/// <summary>How the test content server mistreats a path.</summary>
public enum ContentFault
{
    None,
    Status500,
    Stall,
    ShortBody,
}
