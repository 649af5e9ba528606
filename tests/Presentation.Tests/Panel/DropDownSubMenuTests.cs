using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Sprites;
using static SlotKiosk.Presentation.Tests.Panel.MenuStandIns;

namespace SlotKiosk.Presentation.Tests.Panel;

/// <summary>The drop-down with stand-ins for its high-score and share menus and the screenshot component.</summary>
[Collection(SpriteStaticsCollection.Name)]
public class DropDownSubMenuTests
{
    sealed class Fixture : IDisposable
    {
        /// <summary>
        /// The callback runs while PanelScene is being built and fills the properties, so they are
        /// set once the constructor returns. The camera is attached afterwards, since Entries needs
        /// the finished scene.
        /// </summary>
        public Fixture()
        {
            Scene = new PanelScene(addToDropDown: root =>
            {
                HighScores = root.AddComponent<zyq_highScoreMenuScript>();
                Share = root.AddComponent<zyq_facebookMenuScript>();
                Screenshot = root.AddComponent<zyq_takeScreenShot>();
                Camera = new GameObject("Drop-down camera").AddComponent<Camera>();
            });
            Scene.Entries.dropDownCam = Camera;
        }

        public PanelScene Scene { get; }
        public zyq_highScoreMenuScript HighScores { get; private set; } = null!;
        public zyq_facebookMenuScript Share { get; private set; } = null!;
        public zyq_takeScreenShot Screenshot { get; private set; } = null!;
        public Camera Camera { get; private set; } = null!;

        /// <summary>
        /// Clicks an entry by name and lets a frame pass.
        /// </summary>
        public void Click(string entry)
        {
            Scene.Host.Find(entry)!.SendMessage("OnClick");
            Scene.Host.Step();
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void The_high_score_entry_moves_the_share_menu_out_and_shows_the_list_without_its_cover()
    {
        using var f = new Fixture();
        f.Share.isOnScreen = true;

        f.Click("hiscoreBTN");
        f.Click("hiscoreBTN");

        Assert.Equal(["hide"], f.Share.Calls);
        Assert.Equal(["show", "hideFacePlate"], f.HighScores.Calls);
    }

    [Fact]
    public void The_share_entry_moves_the_high_scores_out_and_shows_the_share_menu_with_a_new_screenshot_once()
    {
        using var f = new Fixture();
        f.HighScores.isOnScreen = true;

        f.Click("shareBTN");
        f.Click("shareBTN");

        Assert.Equal(["hide"], f.HighScores.Calls);
        // The true asks for a new screenshot.
        Assert.Equal(["show True"], f.Share.Calls);
        Assert.Equal(["setMessageText anytime"], f.Screenshot.Calls);
        Assert.False(f.Screenshot.highScoreMode);
        Assert.True(f.Camera.Enabled);
    }

    /// <summary>
    /// A menu that is not on screen gets no hide call.
    /// </summary>
    [Fact]
    public void Closing_the_drop_down_moves_out_whichever_menu_is_on_screen()
    {
        using var f = new Fixture();
        DandBScript.OpenDropDownMenu(true);
        f.Share.isOnScreen = true;

        DandBScript.OpenDropDownMenu(false);

        Assert.Equal(["hide"], f.Share.Calls);
        Assert.Empty(f.HighScores.Calls);
    }

    [Fact]
    public void The_high_score_click_of_the_panel_opens_the_drop_down_unless_the_list_is_already_on_screen()
    {
        using var f = new Fixture();

        Assert.True(DandBScript.ClickDdmHighscoreBtn());
        f.Scene.Host.Step();
        Assert.True(DandBScript.IsDropDownMenuOpen);
        Assert.Equal(["show", "hideFacePlate"], f.HighScores.Calls);

        // Only the record is cleared; the list still counts as on screen. The click then succeeds
        // without showing it again.
        f.HighScores.Calls.Clear();
        Assert.True(DandBScript.ClickDdmHighscoreBtn());
        f.Scene.Host.Step();
        Assert.Empty(f.HighScores.Calls);

        f.HighScores.isOnScreen = false;
        // A disabled menu makes the click fail, even though the list is off screen.
        DandBScript.EnableDropDownMenu(false);
        Assert.False(DandBScript.ClickDdmHighscoreBtn());
    }
}
