/*
 * Follows a share from opening the menu to the files and the analytics event it leaves behind.
 * Opening the menu only takes a picture, over several frames; posting then writes the picture and
 * the message to the scene's data folder, logs the event and shows the outcome on the loader
 * label. The component's in-use flag marks a running capture, so the tests step the host until it
 * clears before they look at results. A failure is produced either by calling completionHandler
 * directly or by making the folder unusable.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using SlotKiosk.Presentation.Tests.Services.Menu;

namespace SlotKiosk.Presentation.Tests.Services.Share;

/// <summary>The share menu and its screenshot in a game scene, posting into a temporary data folder.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class ShareMenuTests
{
    const string Anytime = "Ich spiele gerade TestSlot in der Quenor Vilta App";

    static IEnumerable<AnalyticsEvent> ShareEvents(MenuScene scene)
    {
        // Analytics.Current belongs to the engine that is current, so the scene's own engine is
        // selected before its events are read.
        scene.Host.Engine.MakeCurrent();
        return Analytics.Current.Recorded.Where(e => e.Name == "sharedOnfacebook");
    }

    static void Post(MenuScene scene)
    {
        scene.Click("fbMenu_eintragenBTN", shareMenu: true);
        scene.Host.StepUntil(() => !scene.Screenshot.mSaveImageInUseFlag, 30, "the capture ended");
        // The flag clears when the capture ends; the further frames let the outcome of the post
        // reach the menu.
        scene.Host.Step(2);
    }

    [Fact]
    public void OpeningTheShareMenuCapturesTheScreenWithoutTheMenusAndLogsNothing()
    {
        using var scene = new MenuScene();

        // The reference is taken before the panel is hidden, so the same object can be checked
        // both while it is inactive and after it has returned.
        var panel = scene.Host.Find(zyq_takeScreenShot.DropDownPanelName)!;

        scene.Share.show(true);
        // The panel is hidden at once, before the first frame, which keeps it out of the picture.
        // Three steps later the picture exists and the panel is back.
        Assert.False(panel.ActiveSelf);
        scene.Host.Step(3);

        Assert.True(scene.Share.isOnScreen);
        Assert.Equal(Anytime, scene.Share.messageLabel!.Text);
        Assert.NotNull(scene.Screenshot.mBackground);
        Assert.Same(scene.Screenshot.mBackground, scene.Screenshot.mScreenshotRenderer!.Material!.MainTexture);
        Assert.True(panel.ActiveSelf);
        Assert.Empty(ShareEvents(scene));
        Assert.False(File.Exists(Path.Combine(scene.DataFolder, "FBPostMessage.txt")));
    }

    [Fact]
    public void ThePostButtonLogsTheEventAndWritesScreenshotAndMessageToTheDataFolder()
    {
        using var scene = new MenuScene();
        scene.Share.show(true);
        scene.Host.Step(3);

        Post(scene);

        var shared = Assert.Single(ShareEvents(scene));
        Assert.Equal(Anytime, shared.Parameters["Message"]);
        Assert.Equal(Anytime, File.ReadAllText(Path.Combine(scene.DataFolder, "FBPostMessage.txt")));
        var png = File.ReadAllBytes(Path.Combine(scene.DataFolder, "FBScreenshot.png"));
        // The starting size does not matter: LoadImage takes the size from the PNG, which must
        // match the screen.
        var image = new Texture2D(2, 2);
        Assert.True(image.LoadImage(png));
        Assert.Equal((scene.Host.Engine.Screen.Width, scene.Host.Engine.Screen.Height), (image.Width, image.Height));
        Assert.Equal("Eintragen erfolgreich!", scene.Share.loaderLabel!.Text);
        // After a successful post the button stays disabled, whereas a failed post leaves it
        // enabled for another try.
        Assert.False(scene.Share.eintragenBTN!.Enabled);
        Assert.False(scene.Screenshot.sendErrorFlag);
    }

    [Fact]
    public void ANewHighScoreIsSharedWithoutItsPointsInTheEvent()
    {
        using var scene = new MenuScene();
        Slotgame.Credits = 15000;
        scene.Scores.show();
        scene.Scores.writeFakeScore();

        // This button closes the score menu, opens the share menu and posts straight away, without
        // a click on the post button.
        scene.Click("hsMenu_facebookBTN");
        scene.Host.StepUntil(() => !scene.Screenshot.mSaveImageInUseFlag, 30, "the capture ended");
        scene.Host.Step(2);

        // The event gets the text only up to its last colon, so the points stay out of the
        // analytics; the message file keeps the full text with ": 15000".
        Assert.Equal("Mein neuer Highscore bei TestSlot", Assert.Single(ShareEvents(scene)).Parameters["Message"]);
        Assert.Equal("Mein neuer Highscore bei TestSlot: 15000", File.ReadAllText(Path.Combine(scene.DataFolder, "FBPostMessage.txt")));
        Assert.False(scene.Scores.isOnScreen);
        Assert.True(scene.Share.isOnScreen);
    }

    [Fact]
    public void AFailedPostShowsTheErrorAndTheNextPostKeepsItsTexts()
    {
        using var scene = new MenuScene();
        scene.Share.show(true);
        scene.Host.Step(3);
        scene.Screenshot.setMessageText("hiscore");
        // Reports a failure by hand, with the error text as the first argument, so no real post
        // has to go wrong.
        scene.Screenshot.completionHandler("refused", null);

        Assert.Equal("Ein Fehler ist aufgetreten!", scene.Share.loaderLabel!.Text);
        Assert.True(scene.Share.eintragenBTN!.Enabled);

        Post(scene);

        // The post after the failure must still carry the high-score text chosen before it, and
        // not fall back to the general message.
        Assert.StartsWith("Mein neuer Highscore bei TestSlot", Assert.Single(ShareEvents(scene)).Parameters["Message"]);
        Assert.Equal("Eintragen erfolgreich!", scene.Share.loaderLabel.Text);
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenReportsTheFailureOnTheCover()
    {
        using var scene = new MenuScene();
        Directory.Delete(scene.DataFolder, recursive: true);
        // A file under the folder's own path makes every write below it fail, and does so even for
        // a user whom folder permissions would not stop.
        File.WriteAllText(scene.DataFolder, "a file where the folder should be");
        scene.Share.show(true);
        scene.Host.Step(3);

        Post(scene);

        Assert.True(scene.Screenshot.sendErrorFlag);
        Assert.Equal("Ein Fehler ist aufgetreten!", scene.Share.loaderLabel!.Text);
        File.Delete(scene.DataFolder);
    }

    [Fact]
    public void ClosingTheWindowReleasesTheScreenshotSoTheNextShareCapturesAnew()
    {
        using var scene = new MenuScene();
        scene.Share.show(true);
        scene.Host.Step(3);
        scene.Screenshot.completionHandler("refused", null);

        scene.Click("fbMenu_closeBTN", shareMenu: true);
        // Closing takes some time, so the host runs on before the test checks that the picture and
        // the error flag have been cleared.
        scene.Host.StepSeconds(0.6);

        Assert.False(scene.Share.isOnScreen);
        Assert.Null(scene.Screenshot.mBackground);
        Assert.False(scene.Screenshot.sendErrorFlag);
    }

    [Fact]
    public void TwoCapturesStartedInOneFrameRunOneAfterTheOther()
    {
        using var scene = new MenuScene();
        int FramesUntilIdle() => scene.Host.StepUntil(() => !scene.Screenshot.mSaveImageInUseFlag, 30, "the captures ended");

        scene.Screenshot.startSaveImage(false, true);
        int one = FramesUntilIdle();
        scene.Screenshot.startSaveImage(false, true);
        scene.Screenshot.startSaveImage(false, true);
        int two = FramesUntilIdle();

        Assert.True(one >= 1);
        // StepUntil returns the number of frames it took. Two captures running side by side would
        // finish in about the time of one, so a higher count shows that the second waited for the
        // first.
        Assert.True(two > one, $"one capture took {one} frames, two took {two}");
        Assert.NotNull(scene.Host.Find(zyq_takeScreenShot.WindowPanelName));
    }

    /// <summary>
    /// The cut is made at the last colon, so "Spiel: Teil 2: 300" keeps the colon that belongs to
    /// the game's name. Text without a colon is only trimmed, and null gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("Mein neuer Highscore bei Zendralo: 15000", "Mein neuer Highscore bei Zendralo")]
    [InlineData("Spiel: Teil 2: 300", "Spiel: Teil 2")]
    [InlineData("  Ich spiele gerade X  ", "Ich spiele gerade X")]
    [InlineData(":", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void TheEventMessageIsTheTextUpToItsLastColonTrimmed(string? message, string expected)
    {
        Assert.Equal(expected, ShareTexts.EventMessageOf(message));
    }

    [Fact]
    public void DeletingTheShareFilesRemovesThemAndIgnoresMissingOnes()
    {
        using var scene = new MenuScene();
        File.WriteAllText(Path.Combine(scene.DataFolder, "FBScreenshot.png"), "x");

        scene.Screenshot.DeleteFiles();
        // The second call finds nothing left to delete and must not throw. Even the first call
        // finds no message file, since only the picture was created.
        scene.Screenshot.DeleteFiles();

        Assert.Empty(Directory.GetFiles(scene.DataFolder));
    }
}
