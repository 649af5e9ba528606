using murnival;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Murnival.Scene;

namespace SlotKiosk.Games.Tests.Murnival.Saving;

/// <summary>
/// The real scene left for the lobby in every state of a round, by the scene load and by the back key, then entered
/// again: a lost round played before saves 9,990; a round whose reels spin, whose win is shown or offered for a
/// gamble is kept as it was drawn, its win of 30 collected (10,010); a gamble under way leaves the save before its
/// round (9,990, the stake of its spin back); free games and the pay table come back as they were.
/// </summary>
public class MurnivalLeavingTests
{
    public static TheoryData<string, bool> States()
    {
        var data = new TheoryData<string, bool>();
        foreach (string state in new[] { "idle", "spinning", "win shown", "choice", "ladder", "black/red", "pay table", "pay table at the choice" })
        {
            data.Add(state, false);
            data.Add(state, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(States))]
    public void LeavingInEveryStateKeepsWhatTheRoundHasBooked(string state, bool backKey)
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.Loses);
        scene.WaitForStart();
        Assert.Equal(9990, scene.Main.points);
        int expected = ReachState(scene, state);

        Leave(scene, backKey);
        Assert.Equal(expected, StoredSettings.GetInt("savePoints"));
        scene.Enter();
        Assert.Equal((expected, "normal"), (scene.Main.points, scene.Main.gameMode));
        scene.PlayRound(MurnivalStarts.Loses);
        Assert.Equal(expected - 10, scene.Main.points);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingAFreeGameWhileItsReelsSpinKeepsItsWinAndTheSeries(bool backKey)
    {
        using var scene = new MurnivalSceneHost();
        scene.PlayRound(MurnivalStarts.FourSlidesMain);
        scene.WaitForStart();
        Assert.Equal("freegame", scene.Main.gameMode);
        (int credits, int games) = (scene.Main.points, scene.Main.freegames);
        scene.Main.random = new Rules.MurnivalFixedStarts(MurnivalStarts.OneSlide);
        scene.Press("Start");
        scene.Host.Step(10);

        Leave(scene, backKey);
        scene.Enter();
        Assert.Equal(("freegame", games, 1), (scene.Main.gameMode, scene.Main.freegames, scene.Main.freegamesPlayed));
        Assert.True(scene.Main.points > credits, $"the free game's win is kept: {scene.Main.points} after {credits}");
        Assert.Equal(scene.Main.points - credits, scene.Main.freeGamePoints);
    }

    [Fact]
    public void LeavingBeforeTheFirstRoundEndsSavesTheRoundItself()
    {
        using var scene = new MurnivalSceneHost();
        scene.Main.random = new Rules.MurnivalFixedStarts(MurnivalStarts.OneSlide);
        scene.Press("Start");
        scene.Host.Step(5);

        scene.Reenter();
        Assert.Equal(10020, scene.Main.points);
    }

    public static TheoryData<string, int[]> CascadingRounds() => new()
    {
        { "one slide", MurnivalStarts.OneSlide },
        { "eight patterns in three slides", MurnivalStarts.EightPatternsInThreeSlides },
        { "four slides and free games", MurnivalStarts.FourSlidesMain },
    };

    /// <summary>
    /// A round left while its reels spin is ended in plain code: its save holds the picture the cascade leaves, with
    /// each symbol's strip position carried along as the scene's sprites carry theirs, the reels' walk, the credits
    /// and the free games, as the same round played out in the scene saves them.
    /// </summary>
    [Theory]
    [MemberData(nameof(CascadingRounds))]
    public void ARoundLeftWhileItsReelsSpinSavesWhatTheRoundPlayedOutSaves(string round, int[] starts)
    {
        Dictionary<string, int> played;
        using (var scene = new MurnivalSceneHost())
        {
            scene.PlayRound(starts);
            scene.WaitForStart();
            Leave(scene, backKey: false);
            played = SavedRound();
        }
        Dictionary<string, int> left;
        using (var scene = new MurnivalSceneHost())
        {
            scene.Main.random = new Rules.MurnivalFixedStarts(starts);
            scene.Press("Start");
            scene.Host.Step(10);
            Leave(scene, backKey: false);
            left = SavedRound();
        }
        Assert.All(played, saved => Assert.Equal((round, saved.Key, saved.Value), (round, saved.Key, left[saved.Key])));
    }

    /// <summary>
    /// The stored keys of the round's outcome: the credits, the free games and per reel its walk and its five symbols
    /// with their positions (not the stones, which the start banner of a series puts back).
    /// </summary>
    private static Dictionary<string, int> SavedRound()
    {
        var keys = new List<string> { "savePoints", "saveFreegames", "saveFreegamesPlayed" };
        for (int reel = 0; reel < 5; reel++)
        {
            keys.Add("saveReel" + reel + "Index");
            keys.Add("saveSymCounter" + reel);
            for (int row = 0; row < 5; row++)
            {
                keys.Add("saveReel" + reel + "NRData" + row);
                keys.Add("saveReel" + reel + "IDData" + row);
            }
        }
        return keys.ToDictionary(key => key, key => StoredSettings.GetInt(key, -1));
    }

    /// <summary>Plays the round of a win of 30 to the state; the credits the state keeps on leaving.</summary>
    private static int ReachState(MurnivalSceneHost scene, string state)
    {
        mrnv_mainControl main = scene.Main;
        if (state == "idle")
        {
            return 9990;
        }
        if (state == "pay table")
        {
            scene.Press("Paytable");
            scene.Host.StepUntil(() => main.gameMode == "paytable" && !MrnvCrossFadeScript.IsFadingFlag, 600, "the pay table");
            return 9990;
        }
        main.random = new Rules.MurnivalFixedStarts(MurnivalStarts.OneSlide);
        scene.Press("Start");
        switch (state)
        {
            case "spinning":
                scene.Host.Step(10);
                Assert.Equal(0, main.earnings);
                return 10010;
            case "win shown":
                scene.Host.StepUntil(() => main.earnings > 0, 600, "the win shown");
                return 10010;
        }
        scene.Host.StepUntil(() => !main.buttonLock && main.gameMode == "win", 600, "the choice");
        switch (state)
        {
            case "ladder":
                scene.Press("Left");
                scene.Host.StepUntil(() => main.RiskScreen is not null, 600, "the ladder");
                return 9990;
            case "black/red":
                scene.Press("Right");
                scene.Host.StepUntil(() => main.RiskScreen is not null, 600, "the card table");
                return 9990;
            case "pay table at the choice":
                scene.Press("Paytable");
                scene.Host.StepUntil(() => main.gameMode == "paytable" && !MrnvCrossFadeScript.IsFadingFlag, 600, "the pay table");
                return 10010;
        }
        return 10010;
    }

    private static void Leave(MurnivalSceneHost scene, bool backKey)
    {
        if (!backKey)
        {
            scene.Host.LoadScene("KIOSK");
        }
        else
        {
            scene.Host.KeyDown(Input.BackKey);
            scene.Host.Step();
            scene.Host.KeyUp(Input.BackKey);
        }
        scene.Host.StepUntil(() => scene.Host.Find("main") is null, 60, "the scene left");
    }
}
