namespace SlotKiosk.Presentation.Lobby;

/// <summary>The no-connection sign of a feed box: a press on it (passed on by the page mover) asks the feed again.</summary>
public sealed class FeedSignScript : Behaviour
{
    public void OnPmMouseUp()
    {
        GameObject? main = GameObject.Find(mainControl.ObjectName);
        if (IsAlive(main))
            main!.SendMessage(nameof(mainControl.feedSignPressed));
    }
}
