namespace SlotKiosk.Presentation.Tests.Lobby;

/// <summary>How the test content server mistreats a path.</summary>
public enum ContentFault
{
    None,
    Status500,
    Stall,
    /// <summary>The length is announced, half the body is sent, then the connection is cut.</summary>
    ShortBody,

    /// <summary>HEAD announces the whole length; GET sends half of it without a length and ends cleanly.</summary>
    ShortUnannounced,
}
