/*
 * Drives the Ferolind scene in a test host: a test mode forces the picture, a spin or key press
 * plays it, and the test reads back sounds, sprite frames, frame offsets or alpha. Ladder levels
 * carry over from spin to spin, so the order and number of spins in a test decide what it expects.
 * The ladder tests read frames after a finished spin, while the big-win and warning tests also
 * stop the clock in mid-show. Two theories call static functions of the game directly and need no
 * spin.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>What the Ferolind scene shows of the ladders: reel-run sounds, ladder frames, pay-table colours and the big win.</summary>
public class FerolindShowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one starts on a fresh
    /// scene with empty ladders.
    /// </summary>
    private readonly FerolindSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private SpriteScript Ladder(string name) => mGame.Host.FindAny("Ladders/" + name)!.GetComponent<SpriteScript>()!;

    [Fact]
    public void TheReelRunSoundRisesEverySecondHitInARowAndTheDevilStartsItAgain()
    {
        var sounds = new List<string>();
        TestMode[] picture = [TestMode.WINTEST_1, TestMode.WINTEST_1, TestMode.WINTEST_1, TestMode.WINTEST_1, TestMode.WINTEST_1, TestMode.WINTEST_6, TestMode.WINTEST_1];
        foreach (TestMode mode in picture)
        {
            FerolindSceneHost.Force(mode);
            // Empties the recording first, so that only sounds of the coming spin are added.
            mGame.TakeSounds();
            mGame.Spin();
            sounds.AddRange(mGame.TakeSounds().Where(s => s.StartsWith(FerolindSounds.ReelRunPrefix, StringComparison.Ordinal)));
        }

        // Hits 1 to 5 give steps 1, 1, 2, 2, 3. The WINTEST_6 spin still sounds step 3, and only
        // the spin after it is back at step 1.
        Assert.Equal(["FRLD_WLaufSt1", "FRLD_WLaufSt1", "FRLD_WLaufSt2", "FRLD_WLaufSt2", "FRLD_WLaufSt3", "FRLD_WLaufSt3", "FRLD_WLaufSt1"], sounds);
    }

    /// <summary>
    /// The value here is already the step, not the count of hits: 9 gives St9, while 10 and 14 both
    /// give St10.
    /// </summary>
    [Theory]
    [InlineData(1, "FRLD_WLaufSt1")]
    [InlineData(9, "FRLD_WLaufSt9")]
    [InlineData(10, "FRLD_WLaufSt10")]
    [InlineData(14, "FRLD_WLaufSt10")]
    public void TheReelRunSoundStopsRisingAtTheTenth(int value, string sound) =>
        Assert.Equal(sound, FerolindReelsScript.ReelRunSoundOf(value));

    [Fact]
    public void LaddersShowTheirLevelsATopPaysYellowAndTheRowsReachedLightUp()
    {
        FerolindSceneHost.Force(TestMode.WINTEST_1);
        for (int i = 0; i < 3; i++)
        {
            mGame.Spin();
        }
        Assert.Equal((0, 3, 0), (Ladder("LuckLadder").FrameNr, Ladder("CoinLadder").FrameNr, Ladder("LadyLadder").FrameNr));
        GameObject coins = mGame.Host.FindAny("Paytable/TableCoins")!;
        // With the coin ladder at 3, rows 1 to 3 carry offset 30 and rows 4 and 5 stay at 20.
        Assert.Equal([30, 30, 30, 20, 20], Enumerable.Range(1, 5).Select(level => OnesOffset(coins, level)));
        Assert.Equal(10, mGame.Host.FindAny("Paytable/TableCoins/Coins3/2")!.GetComponent<SpriteScript>()!.FrameOffset);

        // levels 4 and 5, then 6 with its direct win: 5 and 6 look alike, a top that pays shows yellow until the next spin
        var frames = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            mGame.Spin();
            frames.Add(Ladder("CoinLadder").FrameNr);
        }
        Assert.Equal([4, FerolindReelGameScript.TopLadderFrame, FerolindWinLinesScript.YellowOffset], frames);
    }

    [Fact]
    public void TheBigWinBlinksTheLaddersThenShowsThemAllFullUntilTheDevil()
    {
        (TestMode Mode, int Spins)[] climbs = [(TestMode.WINTEST_2, 5), (TestMode.WINTEST_1, 5), (TestMode.WINTEST_3, 4)];
        // Five, five and four spins leave the third ladder one hit short, so the forced WINTEST_3
        // below completes all three.
        foreach ((TestMode mode, int spins) in climbs)
        {
            FerolindSceneHost.Force(mode);
            for (int i = 0; i < spins; i++)
            {
                mGame.Spin();
            }
        }
        FerolindSceneHost.Force(TestMode.WINTEST_3);
        // Start is pressed without playing the spin out, because the checks that follow need the
        // scene while the big-win banner still runs.
        mGame.Press(GamePanel.StartKey);
        mGame.Host.StepUntil(() => FerolindSceneHost.Game.BigWinBanner!.IsPlaying, 600, "the big-win show");

        Assert.True((bool)FerolindSceneHost.Parameters["BigWinBool"]);
        Assert.Equal(5000, GetWinSum());
        Assert.All(new[] { "LuckLadder", "CoinLadder", "LadyLadder" }, name => Assert.Equal(FerolindWinLinesScript.RedOffset, Ladder(name).FrameOffset));
        mGame.CollectAndWait();
        // Collecting ends the blinking: the offset falls from red back to 0 and all three ladders
        // stay on the full frame.
        Assert.All(new[] { "LuckLadder", "CoinLadder", "LadyLadder" }, name =>
            Assert.Equal((0, FerolindReelGameScript.BigWinLadderFrame), (Ladder(name).FrameOffset, Ladder(name).FrameNr)));

        FerolindSceneHost.Force(TestMode.WINTEST_5);
        mGame.Spin();
        // A WINTEST_5 spin leaves the accepted big win standing, with the luck ladder full and all
        // five of its pay-table rows lit.
        Assert.True((bool)FerolindSceneHost.Parameters["BigWinAccepted"]);
        Assert.Equal(FerolindReelGameScript.BigWinLadderFrame, Ladder("LuckLadder").FrameNr);
        GameObject luck = mGame.Host.FindAny("Paytable/TableLuck")!;
        Assert.Equal([30, 30, 30, 30, 30], Enumerable.Range(1, 5).Select(level => OnesOffset(luck, level)));

        FerolindSceneHost.Force(TestMode.WINTEST_6);
        mGame.Spin();
        // WINTEST_6 ends that state: the flag clears and all three ladders drop to frame 0.
        Assert.False((bool)FerolindSceneHost.Parameters["BigWinAccepted"]);
        Assert.Equal((0, 0, 0), (Ladder("LuckLadder").FrameNr, Ladder("CoinLadder").FrameNr, Ladder("LadyLadder").FrameNr));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheWarningStaysTwoSecondsThenFadesByAStepEveryTenthAndHidesItself()
    {
        FerolindSceneHost.Force(TestMode.WINTEST_2);
        mGame.Spin();
        mGame.Press(GamePanel.LeftKey);
        FerolindWarningB warning = FerolindSceneHost.Game.WarningBanner!.GetComponent<FerolindWarningB>()!;
        mGame.Host.StepUntil(() => warning.GameObject.ActiveSelf, 10, "the warning");

        // Just short of the two seconds, so the alpha must still be exactly 1.
        mGame.Host.StepSeconds(1.9);
        Assert.Equal(1, warning.Alpha);
        // At 2.02 s in total the first fade step has been taken and the second, a tenth later, has
        // not.
        mGame.Host.StepSeconds(0.12);
        Assert.Equal(1 - FerolindWarningB.FadeStep, warning.Alpha, 3);
        mGame.Host.StepSeconds(1);
        // At about 3.02 s the range leaves room for a step falling on either side of the reading.
        Assert.InRange(warning.Alpha, 0.35f, 0.55f);
        // About 4.22 s after the warning appeared, the fade has run out and the object has
        // switched itself off.
        mGame.Host.StepSeconds(1.2);
        Assert.False(warning.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The last valid index is the length less one: stake 10 has 9 entries, so index 8 gives 2500.
    /// Index 9, one past the end, and index -1 both give 0 with the length unchanged. Index 0 of
    /// stake 50 also gives 0, though it lies inside the list.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 2500, 9)]
    [InlineData(10, 9, 0, 9)]
    [InlineData(200, 12, 25000, 13)]
    [InlineData(50, 0, 0, 12)]
    [InlineData(100, 12, 25000, 13)]
    [InlineData(60, 11, 15000, 12)]
    [InlineData(20, 9, 5000, 10)]
    [InlineData(30, 10, 10000, 11)]
    [InlineData(10, -1, 0, 9)]
    public void TheLimitListOfAStakeGivesItsValueAtAnIndexAndItsLength(int stake, int index, int limit, int length) =>
        Assert.Equal([limit, length], FerolindAutoStartTable.GetASLimit(stake, index));

    /// <summary>The frame offset of the ones digit of a pay-table row.</summary>
    private static int OnesOffset(GameObject table, int level) =>
        table.Transform.GetChild(level - 1).Find("0")!.GameObject.GetComponent<SpriteScript>()!.FrameOffset;
}
