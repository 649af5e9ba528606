/*
 * Checks how a post's link text becomes the button's label, width and address, and what a press
 * sends. The text is either a plain address or label@width@address. Opening a post sets up the
 * button, and a tap on it reaches the recorder on the controller's object as linkClicked.
 */
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Detail;

public sealed class DetailLinkTests
{
    public static TheoryData<string, bool, string, int, string> Links => new()
    {
        // link text, shown, label, width, target
        { "https://127.0.0.1/artikel", true, "Webseite anzeigen...", 334, "https://127.0.0.1/artikel" },
        { "Zum Turnier@400@https://127.0.0.1/turnier", true, "Zum Turnier", 400, "https://127.0.0.1/turnier" },
        { "Zum Turnier@breit@https://127.0.0.1/turnier", true, "Zum Turnier", 334, "https://127.0.0.1/turnier" },
        { "Mail@300@mailto:info@127.0.0.1", true, "Mail", 300, "mailto:info@127.0.0.1" },
        { "mailto:info@127.0.0.1", true, "Webseite anzeigen...", 334, "mailto:info@127.0.0.1" },
        { "noLink", false, "", 0, "" },
        { "", false, "", 0, "" },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void TheLinkTextDecidesTheButtonsLabelWidthAndAddress(string linkText, bool shown, string label, int width, string target)
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(permaLink: linkText));
        detailLinkScript link = rig.Link;

        Assert.Equal(shown, link.IsShown);
        Assert.Equal(shown, link.boxLabel!.Enabled);
        Assert.Equal(shown, link.boxBG!.TouchAreaEnabled);
        if (!shown)
            return;
        Assert.Equal(label, link.boxLabel.Text);
        Assert.Equal(width, link.boxBG.Width);
        // The label leaves 75 units of the button free, so a width of 334 gives lines of 259.
        Assert.Equal(width - 75, link.boxLabel.LineWidth);
        Assert.Equal(target, link.getTarget());
        Assert.Contains(label, rig.VisibleTexts);
    }

    [Fact]
    public void ATapOnTheLinkButtonSendsItsAddressToTheController()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(content: "Mehr dazu im Netz.", permaLink: "https://127.0.0.1/artikel?id=7"));
        rig.Host.Tap(rig.PointOf("scrollPanel/contentBox/contentLinkBox"));
        rig.Host.Step();
        Assert.Equal(["linkClicked https://127.0.0.1/artikel?id=7"], rig.Controller.Received);
    }

    [Fact]
    public void AHiddenLinkButtonSendsNothing()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post(permaLink: "https://127.0.0.1/alt"));
        rig.Host.Engine.MakeCurrent();
        // The button had a valid address before, so a leftover target would show up as a recorded
        // call.
        rig.Box.setLink("noLink");
        rig.Host.Step();
        rig.Host.Tap(rig.PointOf("scrollPanel/contentBox/contentLinkBox"));
        rig.Host.Step();
        // The direct call bypasses the touch area, so the hidden state itself must stop the
        // message.
        rig.Link.callLink();
        Assert.Empty(rig.Controller.Received);
    }
}
