/*
 * Checks how a feed link is split into target, label and width, or kept whole as the target.
 */
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby;

public sealed class FeedLinkTests
{
    /// <summary>
    /// The labelled form is label@width@target: exactly three parts with a number in the middle. A
    /// minus sign, an empty middle or a fourth part leaves the link whole.
    /// </summary>
    [Theory]
    [InlineData("Anmelden@400@https://x/form", "https://x/form", "Anmelden", 400)]
    [InlineData("https://x/page", "https://x/page", null, null)]
    [InlineData("mailto:info@kiosk.example", "mailto:info@kiosk.example", null, null)]
    [InlineData("Text@breit@https://x", "Text@breit@https://x", null, null)]
    [InlineData("Text@-5@https://x", "Text@-5@https://x", null, null)]
    [InlineData("a@1@b@c", "a@1@b@c", null, null)]
    [InlineData("Text@@https://x", "Text@@https://x", null, null)]
    public void OnlyAMiddleNumberMakesTheLabelledForm(string link, string target, string? label, int? width)
    {
        var parsed = FeedLink.Parse(link);

        Assert.Equal((target, label, width), (parsed.Target, parsed.Label, parsed.Width));
        Assert.Equal(label is not null, parsed.IsLabelled);
    }
}
