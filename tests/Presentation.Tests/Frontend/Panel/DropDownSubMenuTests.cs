/*
 * Checks that the high-score list and the share menu take turns on the drop-down, whether an entry
 * is clicked, the drop-down closes or the panel's own high-score call is used. Fixture builds a
 * PanelScene and adds both menus, the screenshot component and a camera while the drop-down is put
 * together. A test then brings one menu on screen, triggers the change and reads the isOnScreen
 * flags. The panel is driven through static members of DandBScript, so the tests rely on the one
 * panel of the current scene.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;

namespace SlotKiosk.Presentation.Tests.Frontend.Panel;

/// <summary>The drop-down with the high-score menu, the share menu and the screenshot component on its object.</summary>
[Collection(SpriteStaticsCollection.Name)]
public class DropDownSubMenuTests
{
    sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            // Runs inside the PanelScene constructor while the drop-down's root is still inactive,
            // so the properties below are filled before the constructor returns.
            Scene = new PanelScene(addToDropDown: root =>
            {
                Screenshot = root.AddComponent<zyq_takeScreenShot>();
                Share = root.AddComponent<zyq_facebookMenuScript>();
                HighScores = root.AddComponent<zyq_highScoreMenuScript>();
                Camera = new GameObject("Drop-down camera").AddComponent<Camera>();
            });
            // Entries is created after the callback has run, so the camera can only be handed over
            // here.
            Scene.Entries.dropDownCam = Camera;
        }

        public PanelScene Scene { get; }
        public zyq_highScoreMenuScript HighScores { get; private set; } = null!;
        public zyq_facebookMenuScript Share { get; private set; } = null!;
        public zyq_takeScreenShot Screenshot { get; private set; } = null!;
        public Camera Camera { get; private set; } = null!;

        public void Click(string entry)
        {
            // Names are those of the scene objects, so the pay table is "paytableBTN" although its
            // field is spelt paytabelBTN.
            Scene.Host.Find(entry)!.SendMessage("OnClick");
            Scene.Host.Step();
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void TheHighScoreEntryMovesTheShareMenuOutAndShowsTheListWithoutItsCover()
    {
        using var f = new Fixture();
        f.Share.show(false);
        // Puts the cover up first, so that the last assertion shows the click took it away.
        f.HighScores.showFacePlate("enlist");

        f.Click("hiscoreBTN");

        Assert.False(f.Share.isOnScreen);
        Assert.True(f.HighScores.isOnScreen);
        Assert.False(f.HighScores.showingEnlist);
    }

    [Fact]
    public void TheShareEntryMovesTheHighScoresOutAndShowsTheShareMenuWithTheAnytimeText()
    {
        using var f = new Fixture();
        f.HighScores.show();
        // Starts from true, so the click has to reset it for the test to pass.
        f.Screenshot.highScoreMode = true;

        f.Click("shareBTN");

        Assert.False(f.HighScores.isOnScreen);
        Assert.True(f.Share.isOnScreen);
        Assert.False(f.Screenshot.highScoreMode);
        Assert.StartsWith("Ich spiele gerade", f.Screenshot.postMessage);
        Assert.True(f.Camera.Enabled);
    }

    [Fact]
    public void PaytableAndReelsEntriesMoveBothMenusOut()
    {
        using var f = new Fixture();
        // Each entry is tried against one menu: the pay table against the high scores, the reels
        // against the share menu.
        f.HighScores.show();
        f.Click("paytableBTN");
        Assert.False(f.HighScores.isOnScreen);

        f.Share.show(false);
        f.Click("reelsBTN");
        Assert.False(f.Share.isOnScreen);
    }

    [Fact]
    public void ClosingTheDropDownMovesOutWhicheverMenuIsOnScreen()
    {
        using var f = new Fixture();
        DandBScript.OpenDropDownMenu(true);
        f.Share.show(false);

        DandBScript.OpenDropDownMenu(false);

        Assert.False(f.Share.isOnScreen);
        Assert.False(f.HighScores.isOnScreen);
    }

    [Fact]
    public void TheHighScoreClickOfThePanelOpensTheDropDownUnlessTheListIsAlreadyOnScreen()
    {
        using var f = new Fixture();

        Assert.True(DandBScript.ClickDdmHighscoreBtn());
        f.Scene.Host.Step();
        Assert.True(DandBScript.IsDropDownMenuOpen);
        Assert.True(f.HighScores.isOnScreen);

        DandBScript.OpenDropDownMenu(false);
        f.HighScores.show();
        // True here means the call was accepted, not that the drop-down opened: with the list
        // already on screen it stays closed.
        Assert.True(DandBScript.ClickDdmHighscoreBtn());
        Assert.False(DandBScript.IsDropDownMenuOpen);

        // Hides the list first, so the false result comes from the disabled drop-down alone.
        f.HighScores.hide();
        DandBScript.EnableDropDownMenu(false);
        Assert.False(DandBScript.ClickDdmHighscoreBtn());
    }
}
