/*
 * Follows spins through the complete test scene: a touch on a panel button, the server's answer,
 * the running reels, the win show and the choice to collect. Each test creates its own
 * FrameworkSceneHost, sets the wanted picture before touching Start, and steps frames until a
 * condition holds. Results are checked both in the static Slotgame facade and in what the sprites
 * display. The helpers at the end bring the scene to a stopped spin or to the choice, and must run
 * while the host is alive.
 */
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Tests.Frontend.Facade;
using SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Presentation.Tests.Frontend.FrameworkScene;

/// <summary>The road of one spin through the framework test scene: touches in, reels, digits and sounds out.</summary>
[Collection(FacadeStaticsCollection.Name)]
public class FrameworkSceneTests
{
    /// <summary>
    /// Frame limit for a spin to end: 900 frames at 1/60 second are 15 seconds.
    /// </summary>
    const int SpinFrames = 900;

    [Fact]
    public void TheOpeningShowsTheInitMatrixTheCreditsTheStakeAndLitButtons()
    {
        using var scene = new FrameworkSceneHost();

        Assert.Equal(ColumnsOf(PictureTestMatrixSet.RowsOf(GetReelMatrix()!)), scene.WindowColumns());
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GlobalGameState.CurState);
        Assert.Equal(FrameworkTestScene.InitialCredits, scene.CreditsShown);
        Assert.Equal(GetWager(), DandBScript.StakeDigits!.Value);
        Assert.All(FrameworkTestScene.ButtonNames, name => Assert.True(Lit(scene, name), name + " is lit"));
        Assert.Empty(scene.Host.Errors);
    }

    [Theory]
    [InlineData(PictureTestMatrixSet.NoWin)]
    [InlineData(PictureTestMatrixSet.LineWin)]
    public void ATouchOnStartSpinsThroughTheServerAndTheReelsStopOnItsMatrix(TestMatrixSetForTarvik.TestMode picture)
    {
        using var scene = new FrameworkSceneHost();
        // Kept so the test can show later that the window really changed and the reels did not
        // merely stay put.
        var opening = scene.WindowColumns();
        int stake = GetWager();
        // Must come before the touch, because the spin it starts fetches the matrix.
        SetTestMatrix(picture);

        scene.Touch("Start");
        scene.Host.StepUntil(() => FrameworkTestReelsScript.IsRunning, 10, "the reels to spin");

        // The stake is taken while the reels still run, before the result is visible.
        Assert.Equal(FrameworkTestScene.InitialCredits - stake, Credits);
        Assert.All(FrameworkTestScene.ButtonNames, name => Assert.False(Lit(scene, name), name + " is dark while the reels spin"));
        scene.Host.StepUntil(() => !FrameworkTestReelsScript.IsRunning, SpinFrames, "the reels to stop");
        var expected = ColumnsOf(PictureTestMatrixSet.Pictures[picture]);
        // Checks the server's matrix against the picture first, then the window against the same
        // columns, which separates a wrong matrix from a wrong display.
        Assert.Equal(expected, ColumnsOf(PictureTestMatrixSet.RowsOf(GetReelMatrix()!)));
        Assert.Equal(expected, scene.WindowColumns());
        Assert.NotEqual(opening, scene.WindowColumns());
        // Holds for the winning picture too: a win is not in the displayed credits when the reels
        // stop.
        Assert.Equal(FrameworkTestScene.InitialCredits - stake, scene.CreditsShown);
        Assert.Empty(scene.Host.Errors);
    }

    [Fact]
    public void ATouchOnStartWhileTheReelsSpinStopsThemEarlyOnTheSameMatrix()
    {
        // Plays one whole spin in its own scene and returns the frames it took to stop. The scene
        // is disposed on return, so the two runs never overlap on the static facade.
        int FramesToStop(bool quickStop)
        {
            using var scene = new FrameworkSceneHost();
            SetTestMatrix(PictureTestMatrixSet.NoWin);
            scene.Touch("Start");
            scene.Host.StepUntil(() => FrameworkTestReelsScript.IsRunning, 10, "the reels to spin");
            // Lets the reels run for five frames, so that the second touch meets a spin in
            // progress.
            scene.Host.Step(5);
            if (quickStop)
                scene.Touch("Start");
            int frames = scene.Host.StepUntil(() => !FrameworkTestReelsScript.IsRunning, SpinFrames, "the reels to stop");
            Assert.Equal(ColumnsOf(PictureTestMatrixSet.Pictures[PictureTestMatrixSet.NoWin]), scene.WindowColumns());
            // One stake is gone in both runs, so the second touch did not buy another spin.
            Assert.Equal(FrameworkTestScene.InitialCredits - GetWager(), Credits);
            return frames;
        }

        int plain = FramesToStop(false);
        int quick = FramesToStop(true);

        // The early stop must save more than a fifth of the time: against 100 plain frames it has
        // to stay below 80.
        Assert.True(quick < plain * 0.8, $"quick stop took {quick} frames, a plain spin {plain}");
    }

    [Fact]
    public void ASpinWithoutAWinGoesBackToTheButtonsWithoutAChoice()
    {
        using var scene = new FrameworkSceneHost();
        SetTestMatrix(PictureTestMatrixSet.NoWin);

        Spin(scene);
        // Gives a choice offered by mistake a further 60 frames to appear.
        scene.Host.StepSeconds(1);

        // Searches the sounds started so far, so a choice sound that has already ended would be
        // found too.
        Assert.DoesNotContain(FrameworkTestGameScript.ChoiceSound, scene.Sounds.Starts.Select(s => s.ClipName));
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GlobalGameState.CurState);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.True(Lit(scene, "Start"));
    }

    [Fact]
    public void EachLineWinIsShownForTheLengthOfItsWinSoundWhileTheWinningsCountUp()
    {
        using var scene = new FrameworkSceneHost();
        long before = Credits;
        SetTestMatrix(FrameworkPictures.ThreeLines);
        Spin(scene);
        var wins = GetSlotLineWin();
        // Sorted because only the set of winning lines matters here; the order of the show is
        // compared further down.
        Assert.Equal([1, 2, 3], wins.Select(w => w.LineId).Order());

        var winnings = new List<long>();
        // The condition also serves as a sampler: each evaluation records the displayed winnings
        // before it looks for the choice sound.
        scene.Host.StepUntil(() =>
        {
            winnings.Add(scene.WinningsShown);
            return scene.Sounds.Starts.Any(s => s.ClipName == FrameworkTestGameScript.ChoiceSound);
        }, 1200, "the collect-or-gamble choice");

        long choice = scene.Sounds.Starts.Last(s => s.ClipName == FrameworkTestGameScript.ChoiceSound).Frame;
        var shows = scene.Sounds.Starts.Where(s => s.ClipName.StartsWith("Win", StringComparison.Ordinal)).ToList();
        Assert.Equal(wins.Select(w => FrameworkTestGameScript.WinSoundOf(w.LineId)), shows.Select(s => s.ClipName));
        // A show ends where the next win sound starts, and the last one where the choice sound
        // starts. Starts at frames f1, f2 and f3 therefore get the ends f2, f3 and choice.
        var ends = shows.Skip(1).Select(s => s.Frame).Append(choice).ToList();
        for (int i = 0; i < shows.Count; i++)
        {
            double shown = (ends[i] - shows[i].Frame) * FrameworkSceneHost.FrameSeconds;
            double sound = FrameworkTestScene.WinSoundSeconds(wins[i].LineId);
            // A show may not be shorter than its sound, and may exceed it by 0.05 seconds, which
            // is three frames.
            Assert.InRange(shown, sound, sound + 0.05);
        }
        long sum = wins.Sum(w => w.WinSum);
        Assert.Equal(sum, winnings[^1]);
        // Keeps only values strictly between zero and the sum. A display that jumped straight to
        // the sum would leave none, and at least four are required.
        var counted = winnings.Distinct().Where(w => w > 0 && w < sum).ToList();
        Assert.True(counted.Count > 3, "the winnings count up rather than jump: " + string.Join(",", winnings.Distinct()));
        // Distinct keeps the order of first appearance, so a list equal to its sorted self means
        // that the count only rose.
        Assert.Equal(counted.Order(), counted);
        Assert.False(DandBScript.IsCreditsDigitsActive, "the winnings replace the credits during the show");
        Assert.Equal(before - GetWager(), Credits);
    }

    [Fact]
    public void WithoutATouchTheChoiceCollectsAfter200PollsOfATenthOfASecond()
    {
        using var scene = new FrameworkSceneHost();
        int stake = GetWager();
        long win = SpinToTheChoice(scene);
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GlobalGameState.CurState);
        Assert.True(IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE), "the server offers a gamble");

        // Stops 0.2 seconds before the full waiting time. The later step of 0.4 seconds ends 0.2
        // seconds after it, so collecting must happen between the two checks.
        scene.Host.StepSeconds(FrameworkTestGameScript.CollectPolls * FrameworkTestGameScript.PollSeconds - 0.2);
        Assert.Equal(win, GetIngameDepotCredits());
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GlobalGameState.CurState);

        scene.Host.StepSeconds(0.4);
        Assert.Equal(0, GetIngameDepotCredits());
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.False(SoundsScript.IsPlaying(FrameworkTestGameScript.ChoiceSound));
        // Needs both conditions, since digits whose count has not started yet are not animating
        // either.
        scene.Host.StepUntil(() => !DandBScript.CreditsDigits!.IsAnimatingFlag && scene.CreditsShown == Credits, 300, "the credits to count up");
        Assert.Equal(FrameworkTestScene.InitialCredits - stake + win, scene.CreditsShown);
        Assert.Empty(scene.Host.Errors);
    }

    [Fact]
    public void ATouchOnStartInTheChoiceCollectsAtOnce()
    {
        using var scene = new FrameworkSceneHost();
        long win = SpinToTheChoice(scene);
        // Read after the spin, when the stake is already deducted, so collecting should add
        // exactly the win.
        long before = Credits;

        scene.Touch("Start");
        scene.Host.StepSeconds(0.2);

        Assert.Equal(0, GetIngameDepotCredits());
        Assert.Equal(before + win, Credits);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GlobalGameState.CurState);
        // Start also begins spins, so the touch must be used up by collecting.
        Assert.False(FrameworkTestReelsScript.IsRunning, "the collecting touch starts no spin");
    }

    [Fact]
    public void TheCreditDisplayShowsThePlayerDepotOnlyUntilTheWinIsCollected()
    {
        using var scene = new FrameworkSceneHost();
        int stake = GetWager();
        long win = SpinToTheChoice(scene);

        Assert.Equal(win, GetIngameDepotCredits());
        Assert.Equal(FrameworkTestScene.InitialCredits - stake, Credits);
        Assert.Equal(Credits, scene.CreditsShown);
        Assert.Equal(win, scene.WinningsShown);

        scene.Touch("Start");
        // The winnings have taken the place of the credits, so this waits for the credits digits
        // to return as well as for their count to finish.
        scene.Host.StepUntil(() => DandBScript.IsCreditsDigitsActive && !DandBScript.CreditsDigits!.IsAnimatingFlag, 300, "the credits to show again");
        Assert.Equal(FrameworkTestScene.InitialCredits - stake + win, scene.CreditsShown);
    }

    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void ATouchOnLeftOrRightChangesTheStakeAndItsDisplay(string button)
    {
        using var scene = new FrameworkSceneHost();
        int stake = GetWager();
        // Right jumps to the largest stake, while Left moves one step up from the current one.
        int expected = button == "Right" ? GetMaxWager() : NextStake(stake);

        scene.Touch(button);
        scene.Host.Step(2);

        Assert.Equal(expected, GetWager());
        Assert.Equal(expected, DandBScript.StakeDigits!.Value);
        Assert.False(FrameworkTestReelsScript.IsRunning);
    }

    /// <summary>Touches start and steps until the reels have spun and stopped.</summary>
    static void Spin(FrameworkSceneHost scene)
    {
        scene.Touch("Start");
        // Right after the touch the reels may not be running yet; without this wait the next one
        // could end at once, before the spin began.
        scene.Host.StepUntil(() => FrameworkTestReelsScript.IsRunning, 10, "the reels to spin");
        scene.Host.StepUntil(() => !FrameworkTestReelsScript.IsRunning, SpinFrames, "the reels to stop");
    }

    /// <summary>Spins the line-win picture and steps until the choice is offered; returns the win.</summary>
    static long SpinToTheChoice(FrameworkSceneHost scene)
    {
        SetTestMatrix(PictureTestMatrixSet.LineWin);
        scene.Touch("Start");
        // Waits for the state and the sound together, so the choice is fully offered on return.
        // The limit of 1500 frames is 25 seconds.
        scene.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET
            && SoundsScript.IsPlaying(FrameworkTestGameScript.ChoiceSound), 1500, "the collect-or-gamble choice");
        long win = GetSlotLineWin().Sum(w => w.WinSum);
        // A win of zero would make the callers' comparisons before and after collecting
        // meaningless.
        Assert.True(win > 0);
        return win;
    }

    /// <summary>
    /// Works out the expected stake independently of the facade. With wagers 1, 2, 5 and 10 on five
    /// lines, 5 leads to 10, and 50 at index 3 leads to (3 + 1) % 4 = 0, which is 5 again.
    /// </summary>
    static int NextStake(int stake)
    {
        int lines = ActiveLinesCount;
        var stakes = GameServer.Tests.Fixtures.TestSlotConfiguration.PossibleWagers.Select(w => w * lines).ToList();
        return stakes[(stakes.IndexOf(stake) + 1) % stakes.Count];
    }

    /// <summary>
    /// A flashing button counts as lit even in its unlit phase, so the answer does not depend on
    /// the frame. A button that is not found counts as not lit.
    /// </summary>
    static bool Lit(FrameworkSceneHost scene, string button) =>
        scene.Host.Get<ButtonScript>(DandBScript.ObjectName + "/" + FrameworkTestScene.ButtonObject(button)) is { } b && (b.IsOnFlag || b.IsFlashingFlag);

    /// <summary>
    /// Turns rows into the column form of WindowColumns: AAABC, BBBBB, CCCAB become ABC, ABC, ABC,
    /// BBA, CBB. The first row sets the number of columns, so the others must be at least as long.
    /// </summary>
    static List<string> ColumnsOf(string[] rows) =>
        Enumerable.Range(0, rows[0].Length).Select(c => string.Concat(rows.Select(row => row[c]))).ToList();
}
