/*
 * Plays the Plumvexa scene headlessly through panel presses and checks stakes, reel windows, wins,
 * bells, step sounds, autostart and the state after a reload. A test usually fixes the next window
 * through a test mode or SpinOn, presses Start, steps frames until a condition holds, and then
 * compares the facade's results with the sounds and displays. TakeSounds hands over the sounds
 * gathered so far, so tests call it before an action to drop earlier ones. Reel, win-line and
 * facade state is static, so a test opens its own scene and disposes of it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Plumvexa;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Plumvexa;

/// <summary>The Plumvexa scene end to end: panel keys in, the real game server behind the facade.</summary>
public class PlumvexaSceneTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so a case starts with 10,000
    /// credits, the stake of 5 and sounds at a tenth of their length.
    /// </summary>
    private readonly PlumvexaSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void SevensOnEveryCellAtStakeTwoHundredPayFiveTopWinsRingBellThreeAndCollectAtOnce()
    {
        // One step right from the opening stake of 5 wraps round to the top stake of 200.
        mGame.Press(GamePanel.RightKey);
        Assert.Equal(200, GetWager());
        mGame.TakeSounds();

        SetTestMatrix(TestMode.WINTEST_1);
        mGame.Press(GamePanel.StartKey);
        List<SlotLineWin> wins = GetSlotLineWin();
        Assert.Equal([1, 2, 3, 4, 5], wins.Select(w => w.LineId).Order());
        Assert.All(wins, w => Assert.Equal(200_000, w.WinSum));
        Assert.Equal(1_000_000, GetSlotGameResult()!.WinSum);
        // Start already stands for finishing the game and no gamble is on offer, so StepUntilIdle
        // below reaches the collected state without another press.
        Assert.Equal(GameActionId.FINISH_GAME, GetGameActionIdByButton(Button.START));
        Assert.False(IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE));

        mGame.Host.StepUntil(() => SoundsScript.IsPlaying("WinTop"), 1200, "the summary sound");
        Assert.Equal(["SSSSS", "SSSSS", "SSSSS"], PlumvexaSceneHost.VisibleRows());
        // Five lines of five symbols make 25 places on only 15 cells, so a cell shared by several
        // lines must glow once, not once per line.
        Assert.Equal(15, PlumvexaWinLinesScript.redGlowContainer.Count(g => g.ActiveSelf));
        mGame.StepUntilIdle();

        Assert.Equal(10_000 - 200 + 1_000_000, Credits);
        List<string> sounds = mGame.TakeSounds();
        // The odds here are 1,000,000 / 200 = 5,000.
        Assert.Contains("Bell3", sounds);
        Assert.DoesNotContain("VorauswahlRisiko", sounds);
        Assert.Equal(["WinStep1", "WinStep2", "WinStep3", "WinStep4", "WinStep5"], sounds.Where(s => s.StartsWith("WinStep", StringComparison.Ordinal)));
        Assert.Empty(mGame.Host.Errors);
    }

    [Theory]
    [InlineData(TestMode.NONE, false)]
    [InlineData(TestMode.WINTEST_1, true)]
    [InlineData(TestMode.WINTEST_11, true)]
    [InlineData(TestMode.WINTEST_12, false)]
    [InlineData(TestMode.WINTEST_ADDONGAME_1, false)]
    public void TheScenesTestPictureIsSevensEverywhereForTheFirstElevenModesOnly(TestMode mode, bool sevens)
    {
        PlumvexaTestMatrix tests = mGame.Host.Find("Slotgame")!.GetComponent<PlumvexaTestMatrix>()!;

        var matrix = tests.GetMatrix(mode);

        // No matrix means the scene has no picture of its own for that mode, as for NONE and
        // WINTEST_12.
        Assert.Equal(sevens, matrix is not null);
        if (matrix is not null)
        {
            Assert.Equal(["SSSSS", "SSSSS", "SSSSS"], PlumvexaModelTests.RowsOf(matrix));
        }
    }

    [Fact]
    public void TestModeNoneSpinsOnTheReels()
    {
        SetTestMatrix(TestMode.NONE);
        for (int spin = 0; spin < 3; spin++)
        {
            mGame.Press(GamePanel.StartKey);
            // The matrix is cut to three rows of five symbols first; a larger one would differ
            // from the Sevens by its size alone and the check would prove nothing.
            Assert.NotEqual(["SSSSS", "SSSSS", "SSSSS"], PlumvexaModelTests.RowsOf(GetReelMatrix()!).Take(3).Select(r => r[..5]));
            mGame.Host.StepUntil(() => !PlumvexaSceneHost.ReelsRunning, 1200, "the reels to stop");
            // A win waits at the collect-or-gamble offer, so a second Start press takes it before
            // the scene can go idle; without a win that press would start another spin.
            if (GetWinSum() > 0)
            {
                mGame.Press(GamePanel.StartKey);
            }
            mGame.StepUntilIdle();
        }
    }

    /// <summary>Odds are the win over the stake, rounded up; the bell rings before the line show.</summary>
    [Theory]
    [InlineData("PPPLO/CCCCM/CLOMS", 95, "")]
    [InlineData("LLLLO/MOPSB/OPMBS", 100, "Bell1")]
    [InlineData("BBBBO/MOPSL/OPMLS", 500, "Bell2")]
    public void BellsRingByTheOddsOfTheWin(string window, long win, string bell)
    {
        mGame.TakeSounds();
        mGame.SpinOn(window.Split('/'));
        mGame.StepUntilChoice();

        // At the stake of 5 the three wins give odds of 19, 20 and 100, so the first case sits
        // just below the lowest bell.
        Assert.Equal(win, GetSlotGameResult()!.WinSum);
        List<string> sounds = mGame.TakeSounds();
        // Joining the names makes a second or wrong bell fail as well, and an empty string stands
        // for no bell.
        Assert.Equal(bell, string.Concat(sounds.Where(s => s.StartsWith("Bell", StringComparison.Ordinal))));
        if (bell.Length > 0)
        {
            Assert.True(sounds.IndexOf(bell) < sounds.FindIndex(s => s.StartsWith("Win", StringComparison.Ordinal)));
        }
    }

    [Theory]
    [InlineData("OOOOC/LLLBP/MBPOC", new[] { 1, 2 })]
    [InlineData("OOOMB/LLLBP/CCMOB", new[] { 1, 2, 5 })]
    [InlineData("PPPOL/LPOMB/PPPLO", new[] { 1, 2, 3, 5 })]
    [InlineData("PPPOL/PPPMB/PPPLO", new[] { 1, 2, 3, 4, 5 })]
    public void SeveralWinsRiseThroughTheStepSoundsAndTheLastGetsStepFive(string window, int[] steps)
    {
        mGame.TakeSounds();
        mGame.SpinOn(window.Split('/'));
        mGame.StepUntilChoice();

        Assert.Equal(steps.Length, GetSlotLineWin().Count);
        // Step 5 closes the show only from three wins on: two wins play 1, 2, three play 1, 2, 5
        // and four play 1, 2, 3, 5.
        Assert.Equal(steps.Select(s => "WinStep" + s), mGame.TakeSounds().Where(s => s.StartsWith("WinStep", StringComparison.Ordinal)));
        Assert.Equal(GetSlotGameResult()!.WinSum, DandBScript.WinningDigits!.Value);
    }

    [Fact]
    public void ASingleWinIsShownWithoutStepSoundAndGoesStraightToTheSummary()
    {
        mGame.SpinOn("MMSOB", "CCPPB", "LBPOC");
        mGame.Host.StepUntil(() => !PlumvexaSceneHost.ReelsRunning, 1200, "the reels to stop");
        // The mixer's position when the reels stop is the zero point for timing the summary sound
        // below.
        long stopped = mGame.Sounds.Frame;
        mGame.TakeSounds();
        mGame.StepUntilChoice();

        List<SoundStart> starts = mGame.TakeSoundStarts();
        Assert.DoesNotContain(starts, s => s.ClipName.StartsWith("WinStep", StringComparison.Ordinal));
        SoundStart summary = starts.Single(s => s.ClipName == "WinTiny");
        // A tenth of the mix rate is a tenth of a second of sound, which leaves no room for a line
        // show before the summary.
        Assert.InRange(summary.Frame - stopped, 0, SoundSystem.MixRate / 10);
        Assert.Equal(5, DandBScript.WinningDigits!.Value);
    }

    [Fact]
    public void ANewGameWaitsOnTheIntroUntilTheFirstPressWhichAlsoStartsTheSpin()
    {
        mGame.Host.StepSeconds(0.1);
        Assert.True(SoundsScript.IsPlaying(PlumvexaSounds.Intro));
        Assert.False(PlumvexaSceneHost.ReelsRunning);
        Assert.Empty(GetSlotLineWin());

        mGame.Press(GamePanel.StartKey);

        Assert.True(PlumvexaSceneHost.ReelsRunning);
        // The stake of 5 is taken from 10,000 by the same press that ends the intro.
        Assert.Equal(9995, Credits);
        mGame.Host.StepSeconds(0.4);
        Assert.False(SoundsScript.IsPlaying(PlumvexaSounds.Intro));
    }

    [Fact]
    public void AutostartCollectsAWinAtOnceAndSpinsOn()
    {
        ScriptedTestMatrix.Use("MMSOB", "CCPPB", "LBPOC");
        mGame.TakeSounds();
        mGame.Press(GamePanel.AutostartKey);
        Assert.True(DandBScript.IsAutostartActive);

        int spins = 0;
        mGame.Host.StepUntil(() =>
        {
            // Sounds are drained only while the reels run, and the stop sound is left out, so a
            // spin counts once, by its running sound.
            if (PlumvexaSceneHost.ReelsRunning && mGame.TakeSounds().Any(s => s.StartsWith("Reel", StringComparison.Ordinal) && s != "Reelstop"))
            {
                spins++;
            }
            return spins >= 3;
        }, 600, "three autostart spins within ten seconds");

        // The count reaches three as the third spin starts: three stakes are paid but only two
        // wins of 5 are in, giving 9,995.
        Assert.Equal(10_000 - 3 * 5 + 2 * 5, Credits);
        Assert.NotEqual(GlobalGameState.Type.GS_BLACKREDRISK, GameState);
        Assert.False(SoundsScript.IsPlaying("VorauswahlRisiko"));
        // The second press switches autostart off; otherwise new spins would keep the scene from
        // going idle.
        mGame.Press(GamePanel.AutostartKey);
        mGame.StepUntilIdle();
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheClassWideCountersStartFreshWithEverySceneAndTheStopCountIsBackAtNoughtAfterASpin()
    {
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !PlumvexaSceneHost.ReelsRunning, 1200, "the reels to stop");
        Assert.Equal(0, PlumvexaReelScript.reelStopCount);
        // These statics outlive a scene, so they are filled with stale values that only a reset on
        // opening can clear.
        PlumvexaReelScript.reelStopCount = 3;
        PlumvexaReelsScript.soundName = "ReelC";
        PlumvexaWinLinesScript.SoundNr = 4;
        PlumvexaWinLinesScript.redGlowContainer.Add(new GameObject("stale glow"));

        mGame.Leave();
        mGame.Open();

        Assert.Equal((0, "", 0, 0), (PlumvexaReelScript.reelStopCount, PlumvexaReelsScript.soundName,
            PlumvexaWinLinesScript.SoundNr, PlumvexaWinLinesScript.redGlowContainer.Count));
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => !PlumvexaSceneHost.ReelsRunning, 1200, "the reels to stop");
        Assert.False(SoundsScript.IsPlaying(PlumvexaReelsScript.soundName));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void LeftCyclesTheStakesWithBetOneAndMaxBetAtTheTopAndShowsTheLines()
    {
        mGame.TakeSounds();
        var seen = new List<(int, bool)>();
        for (int press = 0; press < 11; press++)
        {
            // Hiding the lines before the press proves that the press itself shows them again.
            PlumvexaWinLinesScript.ShowWinLines(false);
            mGame.Press(GamePanel.LeftKey);
            List<string> sounds = mGame.TakeSounds();
            Assert.Contains("Bet1", sounds);
            Assert.All(Enumerable.Range(0, 5), i => Assert.True(mGame.Host.FindAny("WinLines/" + i)!.GetComponent<PlumvexaWinLineScript>()!.IsLineShown));
            seen.Add((GetWager(), sounds.Contains("Maxbet_Button")));
        }
        // Eleven presses walk from 5 through every stake and back to 5; the max-bet sound joins
        // only at 200.
        Assert.Equal([(10, false), (20, false), (30, false), (40, false), (50, false), (60, false), (80, false),
            (100, false), (150, false), (200, true), (5, false)], seen);
    }
}
