namespace SlotKiosk.Presentation.Lobby;

/// <summary>One video post of the feed.</summary>
public sealed class Videos
{
    public int id;
    public string title = "";
    public string videoPath = "";
    public string thumbPath = "";
}
