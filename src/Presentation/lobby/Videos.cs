namespace SlotKiosk.Presentation.Lobby;

/// <summary>One video post of the feed.</summary>
public sealed class Videos
{
    public int id;
    /// <summary>The feed's title as it came, markup and all.</summary>
    public string title = "";
    public string videoPath = "";
    public string thumbPath = "";

    /// <summary>The title as the lobby draws it: cleaned up as a news post's is.</summary>
    public string ShownTitle => FeedText.StripStuff(title);
}
