/*
 * Records each message a teaser receives as a line of text, so that tests can compare content and
 * order with plain strings. Messages are matched by method name, so the names here must stay equal
 * to those the group sends.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Tests.Lobby.Teasers;

/// <summary>Notes, in order, the messages a group hands a teaser; a copy of a teaser goes on from the original's notes.</summary>
public sealed class TeaserMessageRecorder : Behaviour
{
    public List<string> Received { get; } = [];

    /// <summary>
    /// A bool is written as True or False with a capital, which the expected texts must match.
    /// </summary>
    public void setDeactivated(bool para) => Received.Add($"setDeactivated({para})");
    public void setID(int val) => Received.Add($"setID({val})");
    public void setHeadText(string tx) => Received.Add($"setHeadText({tx})");
    public void setBodyText(string tx) => Received.Add($"setBodyText({tx})");
    /// <summary>
    /// Null would otherwise print as nothing and look like an empty address.
    /// </summary>
    public void setPic(string pc) => Received.Add($"setPic({pc ?? "none"})");
    public void setPermaLink(string lnk) => Received.Add($"setPermaLink({lnk})");
    public void setVideoLink(string url) => Received.Add($"setVideoLink({url})");
    public void setSceneName(string val) => Received.Add($"setSceneName({val})");
    public void setRequires512MB() => Received.Add("setRequires512MB");
    public void displayTextOnly() => Received.Add("displayTextOnly");
    public void displayTextAndPic() => Received.Add("displayTextAndPic");
    public void displayExternalLink() => Received.Add("displayExternalLink");
}
