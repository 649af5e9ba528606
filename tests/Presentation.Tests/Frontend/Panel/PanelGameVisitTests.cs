/*
 * Runs the panel beside the real Slotgame facade and the analytics tracker, to check what the
 * credits display shows during a game and which visit events are recorded. GameWithPanel adds the
 * tracker and the facade after the panel has been built in the same scene. The first test moves
 * the facade through PLAY and FINISH_GAME and refreshes the display with ShowCredits after each.
 * The second pauses, resumes and leaves the scene, and reads the analytics client's record.
 */
using GameServer.Tests.Fixtures;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;

namespace SlotKiosk.Presentation.Tests.Frontend.Panel;

/// <summary>The panel in a scene with the real facade on the test slot and the analytics tracker.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class PanelGameVisitTests
{
    const string GameName = "TestSlot";

    static PanelScene GameWithPanel() => new(addToScene: () =>
    {
        var tracker = new GameObject("Tracker");
        tracker.AddComponent<ZyqTrackerScript>().DontTrackInEditorFlag = false;
        var root = new GameObject("Slotgame");
        // Kept inactive until the fields are set, so the facade starts with its game name, machine
        // type and test matrices in place.
        root.SetActive(false);
        var pictures = root.AddComponent<PictureTestMatrixSet>();
        var facade = root.AddComponent<Slotgame>();
        facade.GameName = GameName;
        facade.SaveAndRestoreGameFlag = false;
        facade.GamblingMachineTypeName = typeof(TestSlotGamblingMachine).FullName!;
        facade.TestMatrixSet = pictures;
        root.SetActive(true);
    });

    [Fact]
    public void TheCreditsDisplayShowsThePlayerDepotWithoutTheUncollectedWin()
    {
        using var scene = GameWithPanel();
        DandBScript.ShowCredits(false);
        long before = DandBScript.CreditsDigits!.Value;
        Assert.Equal(Slotgame.GetInitialCredits(), before);

        Slotgame.SetTestMatrix(PictureTestMatrixSet.LineWin);
        Assert.True(Slotgame.GetNextResponse("PLAY"));
        Assert.True(Slotgame.GetIngameDepotCredits() > 0);
        DandBScript.ShowCredits(false);
        // The win is already in the in-game depot but not in the display: with 1000 credits, a
        // wager of 10 and a win of 50 it shows 990 now and 1040 after FINISH_GAME.
        Assert.Equal(before - Slotgame.GetWager(), DandBScript.CreditsDigits.Value);

        long win = Slotgame.GetWinSum();
        Assert.True(Slotgame.GetNextResponse("FINISH_GAME"));
        DandBScript.ShowCredits(false);
        Assert.Equal(before - Slotgame.GetLastWager() + win, DandBScript.CreditsDigits.Value);
    }

    [Fact]
    public void AGameVisitIsTimedFromTheSceneStartAgainAfterAResumeAndEndsWithTheScene()
    {
        using var scene = GameWithPanel();
        scene.Host.Step();
        var client = Analytics.Current;
        // Queries the record anew at each call, so later calls include events added since.
        string[] Timed() => client.Recorded.Where(r => r.Kind == "event" && r.Timed).Select(r => r.Name).ToArray();

        Assert.Equal(["loadingGame", "loadingGame_" + GameName], Timed());
        Assert.Equal(GameName, client.Recorded.First(r => r.Name == "loadingGame").Parameters["Name"]);
        int sessions = client.Recorded.Count(r => r.Kind == "session");

        scene.Host.Pause(true);
        scene.Host.Pause(false);
        scene.Host.Step();
        Assert.Equal(sessions + 1, client.Recorded.Count(r => r.Kind == "session"));
        // Two events from the scene start and the same two again after the resume.
        Assert.Equal(4, Timed().Length);

        // Leaving needs the lobby scene, which PanelScene registers by default.
        scene.Host.LoadScene("KIOSK");
        scene.Host.Step();
        // The pair was started twice, so Distinct leaves the names of what ended, not how often.
        Assert.Equal(["loadingGame", "loadingGame_" + GameName],
            client.Recorded.Where(r => r.Kind == "end").Select(r => r.Name).Distinct().ToArray());
    }
}
