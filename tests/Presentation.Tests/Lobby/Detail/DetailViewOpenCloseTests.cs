/*
 * Follows the detail view through opening, closing and reopening. Opening hands the screen from
 * the main camera to the view's own camera and fills the labels; closing hands it back, clears the
 * texts, returns the content to its top and notifies the controller and the settings box. The
 * tests drive this through a DetailHost rig and look at the visible texts, the camera states and
 * the messages its recorders received.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Presentation.Tests.Lobby.Detail;

public sealed class DetailViewOpenCloseTests
{
    [Fact]
    public void AnOpenedPostShowsHeadlineDateAndTextThroughTheViewsOwnCameraOnly()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post("Neue Walzen im Kiosk", "Drei neue Spiele warten.", date: new DateTime(2026, 3, 7, 18, 30, 0)));

        Assert.True(rig.View.activated);
        Assert.False(rig.MainCamera.Enabled);
        Assert.True(rig.View.cam!.Enabled);
        Assert.True(rig.View.cam.GetComponent<UICamera>()!.Enabled);
        Assert.Contains("Neue Walzen im Kiosk", rig.VisibleTexts);
        // The date appears day first and without the 18:30 of the record, as a text of its own;
        // the body is searched for as a part of a text.
        Assert.Contains("07.03.2026", rig.VisibleTexts);
        Assert.Contains(rig.VisibleTexts, t => t.Contains("Drei neue Spiele warten.", StringComparison.Ordinal));
        FrameDrawing frame = rig.Host.Engine.GetSystem<DrawSystem>()!.Last;
        Assert.All(frame.Cameras, c => Assert.Same(rig.View.cam, c.Camera));
    }

    [Fact]
    public void TheCloseButtonGivesTheLobbyBackItsCameraAndTellsControllerAndSettingsBox()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post("Schlagzeile", DetailHost.Words(400)));
        // Scrolling away from the top first gives the closing something to undo, otherwise the
        // position check below would pass without a reset.
        rig.Host.Engine.MakeCurrent();
        rig.View.scrollContents(5);
        rig.Host.Step(30);

        rig.Close();

        Assert.False(rig.View.activated);
        Assert.True(rig.MainCamera.Enabled);
        Assert.False(rig.View.cam!.Enabled);
        Assert.False(rig.View.cam.GetComponent<UICamera>()!.Enabled);
        // Comparing whole lists also proves that each receiver got its message once and nothing
        // else.
        Assert.Equal(["checkMenuBoxVisible"], rig.Controller.Received);
        Assert.Equal(["showHideSettingsButtons settings"], rig.SettingsBox.Received);
        Assert.Equal(rig.Half, rig.ScrollPosition);
        Assert.Equal("", rig.View.contentHead!.Text);
        Assert.Equal("", rig.View.contentTopText!.Text.Trim());
        Assert.False(rig.View.textMode);
        Assert.DoesNotContain("Schlagzeile", rig.VisibleTexts);
    }

    [Fact]
    public void AClosedViewTakesNoTouchesAndItsMoverIsOff()
    {
        using var rig = new DetailHost();
        Assert.False(rig.View.PmScript!.EnabledFlag);
        rig.Open(DetailHost.Post(content: DetailHost.Words(400)));
        Assert.True(rig.View.PmScript.EnabledFlag);
        // The point is taken while the view is open and used again after it has closed, so the
        // touches hit the very place that scrolled before.
        Vector2 start = rig.PointOf("detailPageMover");
        rig.Close();
        Assert.False(rig.View.PmScript.EnabledFlag);

        rig.Host.Engine.MakeCurrent();
        Assert.Equal(rig.Half, rig.ScrollPosition);
        rig.Host.TouchDown(start);
        rig.Host.Step();
        // The drag has the size that scrolls an open view; here the position must stay exactly at
        // the top.
        for (int i = 1; i <= 10; i++)
        {
            rig.Host.TouchMove(start + new Vector2(0, 30 * i));
            rig.Host.Step();
        }
        rig.Host.TouchUp(start + new Vector2(0, 300));
        rig.Host.StepSeconds(1);
        Assert.Equal(rig.Half, rig.ScrollPosition);
    }

    [Fact]
    public void ARecordWithoutADateShowsNone()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post("Info ohne Datum"), informationItem: true);
        Assert.Equal("", rig.View.contentDate!.Text);
        Assert.Contains("Info ohne Datum", rig.VisibleTexts);
    }

    /// <summary>A title is cleaned up as the reader cleans a post's text; markup left in a text is shown as written, never as styling.</summary>
    [Fact]
    public void ATitlesMarkupIsRemovedAndMarkupInTheTextIsShownAsWritten()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post("Neu: <b>Torvello</b> &amp; <color=red>mehr</color>", "Text mit <i>Auszeichnung</i>."));
        // The tags and the named reference vanish, but the blanks on both sides of the reference
        // stay, which leaves two in a row.
        Assert.Equal("Neu: Torvello  mehr", rig.View.contentHead!.Text);
        // Blanks get no glyph, so the layout holds 4 + 8 + 4 = 16 glyphs. A tag that had slipped
        // through as text would raise the count.
        Assert.Equal("Neu:Torvellomehr".Length, rig.View.contentHead.Layout.Glyphs.Count);
        Assert.Contains(rig.View.contentTopText!.Layout.Glyphs, g => g.Char == '<');
    }

    [Fact]
    public void ReopeningRightAfterClosingDoesNotBringBackTheOldPicture()
    {
        using var rig = new DetailHost();
        rig.Open(DetailHost.Post());
        rig.Close();
        rig.Open(DetailHost.Post("Zweiter Eintrag"), informationItem: true);
        // Half a second gives a picture left over from the first post time to turn up; neither the
        // picture nor its substitute may show.
        rig.Host.StepSeconds(0.5);
        Assert.False(rig.View.contentPic!.GameObject.ActiveSelf);
        Assert.False(rig.View.contentPicNull!.GameObject.ActiveSelf);
    }
}
