/*
 * Walks the share menu from opening to sending by clicking its objects by path and stepping the
 * host. ShareScene adds a tracker and a panel with the drop-down, whose object carries both the
 * share menu and the screenshot component. Results are read from the screenshot's Picture, the
 * recorded analytics events and, for the file test, a temporary data folder.
 */
using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>The share menu: its screen picture, the analytics record of a share, and its two files.</summary>
public class KitShareTests
{
    private static KitScene ShareScene() => new(s =>
    {
        // The flag must be off for shares to be recorded during a test run.
        new GameObject("Tracker").AddComponent<ZyqTrackerScript>().DontTrackInEditorFlag = false;
        MrnvPanelFactory.Create(null, s.Receiver, new Vector3(0, -300, 0), withDropDown: true);
    });

    private static GameObject DropDownObject => GameObject.Find("UI DropDown")!;

    private static void Click(string path) => GameObject.Find(path)!.SendMessage("OnClick");

    /// <summary>
    /// Evaluated anew at each use, so a test reads it after the click it is checking.
    /// </summary>
    private static IEnumerable<AnalyticsEvent> Shares =>
        Analytics.Current.Recorded.Where(e => e.Name == "sharedOnfacebook");

    [Fact]
    public void ConfirmingRightAfterOpeningRecordsTheWholeTextAndKeepsThePicture()
    {
        using KitScene scene = ShareScene();
        zyq_takeScreenShot shot = DropDownObject.GetComponent<zyq_takeScreenShot>()!;
        MrnvDandBScript.ClickDdmOpenBtn();

        Click("UI DropDown/top/dropDownPanel/shareBTN");
        // The picture is not ready at once after the click, so up to 10 steps are allowed.
        scene.Host.StepUntil(() => shot.Picture is not null, 10, "the picture");
        Texture2D picture = shot.Picture!;
        scene.Host.Step(2);
        Assert.True(GameObject.Find("dropDownPanel")!.ActiveSelf);
        Click("UI DropDown/facebookGroup/fbMenu_windowPanel/fbMenu_eintragenBTN");
        scene.Host.Step(3);

        // The same instance must survive the confirmation, so it was neither retaken nor dropped.
        Assert.Same(picture, shot.Picture);
        AnalyticsEvent share = Assert.Single(Shares);
        Assert.Equal("Ich spiele gerade Murnival in der Quenor Vilta App", share.Parameters["Message"]);
        Assert.Equal("... facebook wird kontaktiert ...", DropDownObject.GetComponent<zyq_facebookMenuScript>()!.loaderLabel!.Text);
    }

    [Fact]
    public void ClosingDropsThePictureOnlyWhenTheWindowHasSlidOut()
    {
        using KitScene scene = ShareScene();
        zyq_takeScreenShot shot = DropDownObject.GetComponent<zyq_takeScreenShot>()!;
        zyq_facebookMenuScript share = DropDownObject.GetComponent<zyq_facebookMenuScript>()!;
        share.show(true);
        scene.Host.StepSeconds(0.5);

        share.hide();
        // The picture is still held 0.3 s after hide and gone by 0.5 s, so it outlives the start
        // of the slide.
        scene.Host.StepSeconds(0.3);
        Assert.NotNull(shot.Picture);
        scene.Host.StepSeconds(0.2);

        Assert.Null(shot.Picture);
        Assert.Empty(Shares);
    }

    /// <summary>
    /// The text is cut at the colon and trimmed: the first case loses " 10200", the second is cut
    /// inside a word, and the third has no colon and only loses its outer spaces.
    /// </summary>
    [Theory]
    [InlineData("Mein neuer Highscore bei Murnival: 10200", "Mein neuer Highscore bei Murnival")]
    [InlineData("Ich spiele gerade Mur:nival in der Quenor Vilta App", "Ich spiele gerade Mur")]
    [InlineData("  ohne Doppelpunkt ", "ohne Doppelpunkt")]
    public void TheRecordedTextEndsBeforeItsLastColon(string post, string logged) =>
        Assert.Equal(logged, zyq_takeScreenShot.LoggedText(post));

    [Fact]
    public void DeletingTheFilesRemovesBothAndMindsNoneMissing()
    {
        string folder = Directory.CreateTempSubdirectory("kit-share").FullName;
        // Comes before the scene, so the components work in the temporary folder.
        DataFolder.Redirect(folder);
        try
        {
            using KitScene scene = ShareScene();
            // Only one of the two share files is written, so the deletion also meets a missing
            // one.
            File.WriteAllText(Path.Combine(folder, zyq_takeScreenShot.PostMessageFilename), "text");
            File.WriteAllText(Path.Combine(folder, "other.txt"), "kept");

            DropDownObject.GetComponent<zyq_takeScreenShot>()!.DeleteFiles();

            // Files are removed by name: a stranger in the same folder stays.
            Assert.Equal(["other.txt"], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            // The redirect is static and would otherwise carry over into later tests, so it is
            // undone even after a failure.
            DataFolder.Redirect(null);
            Directory.Delete(folder, true);
        }
    }
}
