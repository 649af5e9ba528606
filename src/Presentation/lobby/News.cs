namespace SlotKiosk.Presentation.Lobby;

/// <summary>One news post of the feed, or an information item handed to the detail view.</summary>
public sealed class News
{
    public const string NormalType = "normal";

    public const string ExternalType = "external";

    public int id;
    public string type = "";
    /// <summary>The feed's title as it came, markup and all.</summary>
    public string title = "";
    public string excerpt = "";
    public string content = "";

    /// <summary>Address of the post's first picture; null when the post has none.</summary>
    public string? imagePath;

    public string thumbPath = "";
    public string permaLink = "";
    public DateTime date;

    /// <summary>The title as the lobby draws it: cleaned up as the excerpt and the content are.</summary>
    public string ShownTitle => FeedText.StripStuff(title);
}
