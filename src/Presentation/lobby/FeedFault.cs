namespace SlotKiosk.Presentation.Lobby;

/// <summary>What kept the last feed read from giving posts, as far as the feed boxes' sign tells it.</summary>
public enum FeedFault
{
    /// <summary>An answer came and was read (with or without posts).</summary>
    None,

    /// <summary>No answer: no connection, an error answer or none in time.</summary>
    NoAnswer,

    /// <summary>An answer came, but it is no JSON text the reader could take a post from.</summary>
    Unreadable,
}
