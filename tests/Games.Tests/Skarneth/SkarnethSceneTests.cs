/*
 * Drives the slot scene in a headless host with panel key presses and checks what the player would
 * see and hear. A typical test sets the stake, empties the sound record, spins on a developer
 * picture that fixes the outcome, and steps the host until a condition holds. The results are then
 * read from Slotgame and from the static members of the reel and game scripts, so the order of
 * steps decides what is seen. Other tests skip the spin and call the game's scripts directly to
 * check thresholds, positions or timing.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Skarneth;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Skarneth;

/// <summary>The Skarneth scene end to end: panel keys in, the real game server behind the facade.</summary>
public sealed class SkarnethSceneTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so every case,
    /// each InlineData row included, starts on its own host and Dispose ends it.
    /// </summary>
    private readonly SkarnethSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>The number tags at either end stand apart, also where four lines start or end on one row.</summary>
    [Fact]
    public void NoLineTagCoversAnother()
    {
        // The same check runs once for the left tags and once for the right, because lines that
        // are apart at one end may meet at the other.
        foreach (Func<SkarnethWinLineScript, Transform?> end in new Func<SkarnethWinLineScript, Transform?>[] { l => l.mNrLeft, l => l.mNrRight })
        {
            // Sorting the ten heights leaves the nearest tags side by side, so comparing
            // neighbours is enough to cover every pair.
            float[] heights = [.. Enumerable.Range(1, 10).Select(id => end(SkarnethWinLinesScript.LineOf(id)!)!.Position.Y).Order()];
            Assert.All(heights.Zip(heights.Skip(1)), pair =>
                Assert.True(pair.Second - pair.First >= Games.Skarneth.Art.SkarnethWinLinesArt.TagSize - 4, $"tags at {pair.First} and {pair.Second}"));
        }
    }

    [Fact]
    public void TheSingleWinShowsWithoutAHoldAndClosesWithItsSound()
    {
        // The stake is fixed first because the wins, the bell and the closing sound all depend on
        // it. Here 400 at a stake of 10 is 40 stakes.
        mGame.SetStake(10);
        // Drops what sounded while the stake was being set, so the later checks see only this
        // spin.
        mGame.TakeSounds();
        mGame.Spin(TestMode.WINTEST_1);
        mGame.StepUntilReelsStopped();
        Assert.Equal("STATUE STATUE TEMPLE TEMPLE EXPLORER/TEMPLE AMULET STATUE _K _J/_A _K _K STATUE STATUE", SkarnethSceneHost.Shown());
        mGame.Host.StepUntil(() => DandBScript.WinningDigits!.Value == 400, 2400, "the win on the winnings display after the bell");
        List<string> sounds = [];
        // TakeSounds hands over what was recorded since the last call, so each step's batch is
        // added to the list. Keeping only the latest batch would lose earlier sounds and make the
        // check for counting sounds below meaningless.
        mGame.Host.StepUntil(() =>
        {
            sounds.AddRange(mGame.TakeSounds());
            return sounds.Contains("SKRN_W_SOUND_5");
        }, 2400, "the closing sound");
        // The SKRN_MW_ sounds count wins shown one after another, so a single win must go by
        // without one.
        Assert.DoesNotContain(sounds, s => s.StartsWith("SKRN_MW_", StringComparison.Ordinal));
    }

    [Fact]
    public void FiveVolcanoesStartTheChainAndTheirBallsFlyToTheFiveCellsOfTheFirstFreeGame()
    {
        mGame.SetStake(10);
        mGame.TakeSounds();
        mGame.Spin(TestMode.WINTEST_5);
        mGame.StepUntilReelsStopped();
        // The pairs are line id and win. Id 0 is the scatter win of the volcanoes, listed after
        // the line wins; together they give 30 + 5 + 5 + 500 + 1000 = 1540.
        Assert.Equal([(1, 30L), (4, 5L), (8, 5L), (9, 500L), (0, 1000L)], Slotgame.GetSlotLineWin().Select(w => (w.LineId, w.WinSum)));
        Assert.Equal(1540, Slotgame.GetSlotGameResult()!.WinSum);
        mGame.StepUntilFreeRoundWaits();
        Assert.Contains("SKRN_FG_TRIGGER", mGame.TakeSounds());
        Assert.Equal("Vemmar Games_Title", SkarnethSceneHost.Game.LogoTitle);
        // X is the reel and Y the row from the top, the same order SymbolAt takes its arguments
        // in.
        Point[] trigger = [new(0, 1), new(1, 1), new(2, 2), new(3, 2), new(4, 0)];
        // each trigger volcano, 24 below its row, left its ball 24 above itself: on its cell
        Assert.Equal(trigger.Select(SkarnethReelGameScript.CellPosition).Select(c => (c.X, c.Y)).Order(),
            GameObject.FindAllWithTag("Volcano").Select(b => (b.Transform.Position.X, b.Transform.Position.Y)).Order());
        // The balls now stand where the trigger volcanoes were, so the symbols beneath must be
        // hidden or each volcano would show twice.
        Assert.All(trigger, p => Assert.False(SkarnethSceneHost.SymbolAt(p.X, p.Y).IsVisible));

        // The chosen picture stays for every later spin. Without this reset the free game would
        // land on the trigger picture again.
        Slotgame.SetTestMatrix(TestMode.NONE);
        mGame.Press(GamePanel.StartKey);
        // The result is there as soon as Start is pressed, while the balls are still to fly. Its
        // cells are drawn by the server, so the test compares with them instead of with fixed
        // positions.
        List<Point> placed = Assert.IsType<List<Point>>(Slotgame.GetSlotGameResult()!.getParameters()["VOLCANO_POINTS"]);
        Assert.Equal(5, placed.Select(p => (p.X, p.Y)).Distinct().Count());
        mGame.Host.StepUntil(() => GameObject.FindAllWithTag("VolcanoAppear").Length + GameObject.FindAllWithTag("Volcano").Count(b => !b.GetComponent<Renderer>()!.Enabled) >= 5,
            600, "the balls to open their volcanoes");
        // a ball has arrived once it is less than 3 units from its cell
        GameObject[] balls = GameObject.FindAllWithTag("Volcano");
        // A ball that has opened its volcano only has its renderer switched off, so it is still
        // found by tag. Five balls and five distinct cells mean one ball for each cell.
        Assert.Equal(5, balls.Length);
        Assert.All(placed, p => Assert.Single(balls, b =>
            Vector2.Distance(new Vector2(b.Transform.Position.X, b.Transform.Position.Y), new Vector2(SkarnethReelGameScript.CellPosition(p).X, SkarnethReelGameScript.CellPosition(p).Y)) < 3));
    }

    /// <summary>Start pressed round after round until the chain's last round has shown its end banner.</summary>
    private long PlayChainToItsBanner()
    {
        mGame.SetStake(10);
        mGame.Spin(TestMode.WINTEST_5);
        mGame.StepUntilFreeRoundWaits();
        Slotgame.SetTestMatrix(TestMode.NONE);
        // The number of rounds depends on the draws, so the loop ends on the banner; 60 only keeps
        // an endless chain from hanging the test.
        for (int round = 0; round < 60 && !SkarnethSceneHost.Game.freeGame_EndBanner!.ActiveSelf; round++)
        {
            mGame.Press(GamePanel.StartKey);
            // After the last round the game never waits for Start in a free round again, so the
            // banner has to end the wait as well.
            mGame.Host.StepUntil(() => SkarnethSceneHost.Game.freeGame_EndBanner!.ActiveSelf
                || (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && !SkarnethSceneHost.ReelsRunning && !SkarnethSceneHost.IsSpinning()),
                20000, "the next free round or the end banner");
        }
        Assert.True(SkarnethSceneHost.Game.freeGame_EndBanner!.ActiveSelf);
        return Slotgame.GetWinSum();
    }

    [Fact]
    public void TheEndBannerHoldsTheChainsWinEightSecondsWhateverIsPressedThenTheGameGoesOn()
    {
        // The helper reads the win while the banner is still up, which lets it be compared with
        // the banner's own digits.
        long won = PlayChainToItsBanner();
        Assert.Equal(won, SkarnethSceneHost.Game.freeGameWinSum!.Value);
        // The division drops the remainder: at a stake of 10, a win of 499 counts as 49 stakes and
        // takes the short sound, 500 counts as 50 and takes the long one.
        string endSound = won / Slotgame.GetWager() >= 50 ? "SKRN_F_END_LONG_1" : "SKRN_F_END_SHORT_1";
        Assert.Contains(endSound, mGame.TakeSounds());
        Assert.Equal("SKRN1_Logo_Z19&22", SkarnethSceneHost.Game.LogoTitle);
        float shownSince = Time.CurrentTime;
        for (int press = 0; press < 600 && SkarnethSceneHost.Game.freeGame_EndBanner!.ActiveSelf; press++)
        {
            // Time passes only inside Press here, as the loop has no step of its own. Start and
            // the stake key take turns to show that neither closes the banner early.
            mGame.Press(press % 2 == 0 ? GamePanel.StartKey : GamePanel.LeftKey);
        }
        Assert.InRange(Time.CurrentTime - shownSince, 7.8f, 8.2f);
        Assert.Empty(GameObject.FindAllWithTag("Volcano"));
        Assert.Empty(GameObject.FindAllWithTag("VolcanoAppear"));
        mGame.StepUntilIdle();
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, Slotgame.GameState);
    }

    [Fact]
    public void ThreeWinsShowOneByOneWithTheirCountingSoundsEachHeldSevenTenthsOfASecond()
    {
        mGame.SetStake(10);
        mGame.Spin(TestMode.WINTEST_2);
        mGame.StepUntilReelsStopped();
        // Together 680, or 68 stakes, which falls in the range of SKRN_W_SOUND_5, the closing
        // sound awaited below.
        Assert.Equal([600L, 30L, 50L], Slotgame.GetSlotLineWin().Select(w => w.WinSum));
        mGame.TakeSoundStarts();
        // Looks at the starts without taking them, so the list taken afterwards still holds all
        // three counting sounds with their frames.
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName == "SKRN_W_SOUND_5"), 3000, "the closing sound");
        List<SoundStart> starts = mGame.TakeSoundStarts();
        SoundStart[] counts = [.. starts.Where(s => s.ClipName.StartsWith("SKRN_MW_", StringComparison.Ordinal))];
        Assert.Equal(["SKRN_MW_01", "SKRN_MW_02", "SKRN_MW_03"], counts.Select(s => s.ClipName));
        // Frames between neighbouring starts times the frame length give seconds; the range leaves
        // a few frames around the hold of 0.7.
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.InRange((pair.Second.Frame - pair.First.Frame) * GameSceneHost.FrameSeconds, 0.68, 0.76));
    }

    [Fact]
    public void TheMiddleTeaserStretchesTheLastReelsAndRingsWhenTheThirdReelStops()
    {
        Slotgame.SetTestMatrix(TestMode.WINTEST_8);
        mGame.TakeSounds();
        mGame.Press(GamePanel.StartKey);
        // The first three reels grow by two symbols each, 6, 8, 10. The last two carry 19 and 28,
        // so they run clearly longer.
        Assert.Equal([6, 8, 10, 19, 28], Enumerable.Range(0, 5).Select(x => Slotgame.GetReelMatrix()!.getSymbolsAt(x).Count));
        // Reels 0 and 2 hold their own index and the others -1, which matches the two stop sounds
        // and the final teaserCount of 2.
        Assert.Equal([0, -1, 2, -1, -1], SkarnethReelsScript.Instance!.teasersArray);
        // The sounds must be taken at this moment, while the last reel still rolls, to show that
        // the middle teaser's sound does not wait for the end of the spin.
        mGame.Host.StepUntil(() => !SkarnethReelsScript.Reels[2].IsRollingFlag, 2000, "the third reel to stop");
        List<string> sounds = mGame.TakeSounds();
        Assert.Equal(2, sounds.Count(s => s == "SKRN_T_STOP"));
        Assert.Contains("SKRN_WalzenLaufTeaserMid", sounds);
        Assert.True(SkarnethReelsScript.Reels[4].IsRollingFlag, "the stretched last reel still runs");
        mGame.StepUntilReelsStopped();
        Assert.Equal(2, SkarnethReelsScript.teaserCount);
    }

    [Fact]
    public void ABallThreeHundredUnitsAwayMovesAFixedShareOfItPerFrameAndSitsOnItsCellAfterFourteenFrames()
    {
        Vector3 cell = SkarnethReelGameScript.CellPosition(new Point(2, 1));
        GameObject ball = GameObject.Instantiate(SkarnethSceneHost.Game.fireballToBeGenerated!, new Vector3(cell.X - 300, cell.Y, -1), Quaternion.Identity);
        ball.SendMessage("Move", cell);
        // Move makes the first step at once: 7.5 percent of the 300 units is 22.5.
        Assert.Equal(cell.X - 300 + 22.5f, ball.Transform.Position.X, 3);
        mGame.Host.Step(12);
        // Thirteen steps of 22.5 make 292.5, so 7.5 units are left. A fourteenth full step would
        // overshoot, and the ball is set on the cell instead.
        Assert.Equal(cell.X - 7.5f, ball.Transform.Position.X, 3);
        mGame.Host.Step(1);
        Assert.Equal(new Vector3(cell.X, cell.Y, -1), ball.Transform.Position);
        Assert.Empty(GameObject.FindAllWithTag("VolcanoAppear"));
        // The ball rests on its cell before it opens, so no opened volcano may exist on landing,
        // and exactly one after this pause.
        mGame.Host.StepSeconds(0.55);
        Assert.False(ball.GetComponent<Renderer>()!.Enabled);
        GameObject opened = Assert.Single(GameObject.FindAllWithTag("VolcanoAppear"));
        Assert.Equal(cell with { Z = 109 }, opened.Transform.Position);
    }

    /// <summary>
    /// The bell goes by win over stake: from 40 stakes Glocke20sec, from 35 up to there
    /// Glocke30sec, below that none. So at 10, 399 is just short of the first and 349 of the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(10, 400, "Glocke20sec")]
    [InlineData(10, 399, "Glocke30sec")]
    [InlineData(10, 350, "Glocke30sec")]
    [InlineData(10, 349, null)]
    [InlineData(40, 1600, "Glocke20sec")]
    [InlineData(60, 2100, "Glocke30sec")]
    [InlineData(200, 7000, "Glocke30sec")]
    [InlineData(200, 6999, null)]
    public void TheBellFollowsStakeAndWin(int stake, int win, string? bell) => Assert.Equal(bell, SkarnethReelGameScript.BellFor(stake, win));

    /// <summary>A bell cut short by the screen button still waits out its length; the small win that follows rings none.</summary>
    [Fact]
    public void ASpinWithoutABellRingsNoneEvenWhileAnEarlierBellStillWaits()
    {
        SkarnethReelGameScript game = SkarnethSceneHost.Game;
        game.StartRoutine(game.InvokeBellSound(10, 400), nameof(SkarnethReelGameScript.InvokeBellSound));
        Assert.Equal(SoundsScript.GetSndNr("Glocke20sec"), game.curBellSndNr);
        Assert.Equal(SoundsScript.GetClipLength("Glocke20sec"), game.curBellSoundLength);
        mGame.Host.Step(30);
        // Stops the sound but not the routine, which is still waiting out the clip's length when
        // the second call starts.
        SoundsScript.StopAll();
        mGame.TakeSounds();
        game.StartRoutine(game.InvokeBellSound(10, 50), nameof(SkarnethReelGameScript.InvokeBellSound));
        // Checked before any further step: a win of 5 stakes must clear the earlier bell's number
        // and length as soon as its routine starts.
        Assert.Equal((-1, 0f), (game.curBellSndNr, game.curBellSoundLength));
        mGame.Host.Step(30);
        Assert.DoesNotContain(mGame.TakeSounds(), s => s.StartsWith("Glocke", StringComparison.Ordinal));
    }

    /// <summary>
    /// The ratio is the win in whole stakes. The rows sit on or beside the limits, such as 2 and 3,
    /// 38 and 39, or 318 and 319.
    /// </summary>
    [Theory]
    [InlineData(0, "SKRN_W_SOUND_1")]
    [InlineData(2, "SKRN_W_SOUND_1")]
    [InlineData(3, "SKRN_W_SOUND_2")]
    [InlineData(14, "SKRN_W_SOUND_3")]
    [InlineData(38, "SKRN_W_SOUND_4")]
    [InlineData(39, "SKRN_W_SOUND_5")]
    [InlineData(158, "SKRN_W_SOUND_6")]
    [InlineData(318, "SKRN_W_SOUND_7")]
    [InlineData(319, "SKRN_W_SOUND_8")]
    public void TheClosingSoundFollowsTheWinInStakes(int ratio, string sound) => Assert.Equal(sound, SkarnethWinLinesScript.ClosingSoundOf(ratio));

    /// <summary>
    /// The offset grows with the number of digits, except that 0 has a place of its own, at -20,
    /// apart from the one-digit 7 at -10.
    /// </summary>
    [Theory]
    [InlineData(0, -20)]
    [InlineData(7, -10)]
    [InlineData(45, 0)]
    [InlineData(1234, 20)]
    [InlineData(12345, 60)]
    [InlineData(100000, 75)]
    public void TheEndBannersDigitsStandByTheirCount(int win, float x)
    {
        SkarnethSceneHost.Game.CenterWinSum(win);
        Assert.Equal(x, SkarnethSceneHost.Game.positionWinSum!.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Seven rows of three values, for runs of five, four and three. Each value at 200 is twenty
    /// times the one at 10, as the stake is.
    /// </summary>
    [Theory]
    [InlineData(10, new long[] { 2000, 500, 50, 1000, 100, 20, 1200, 300, 30, 600, 150, 15, 400, 100, 10, 150, 40, 5, 100, 30, 5 })]
    [InlineData(200, new long[] { 40000, 10000, 1000, 20000, 2000, 400, 24000, 6000, 600, 12000, 3000, 300, 8000, 2000, 200, 3000, 800, 100, 2000, 600, 100 })]
    public void ThePayTableShowsWhatEachRunPaysAtTheStake(int stake, long[] shown)
    {
        mGame.SetStake(stake);
        GameObject screen = GameObject.Instantiate(SkarnethSceneHost.Game.Paytable!);
        mGame.Host.Step(2);
        long[] values = [.. SkarnethPaytableScript.Rows.SelectMany(row => new[] { 5, 4, 3 }.Select(n =>
            mGame.Host.FindAny(SkarnethPaytableScript.DigitsName(row.Prefix, n))!.GetComponent<SpriteDigitsScript>()!.Value))];
        Assert.Equal(shown, values);
        GameObject.Destroy(screen);
    }

    [Fact]
    public void ANewBackgroundLevelStartsOnlyOnceTheOldOneHasStopped()
    {
        SkarnethReelGameScript game = SkarnethSceneHost.Game;
        game.RefreshLevel();
        Assert.True(SoundsScript.IsPlaying("SKRN_FG_BACKGROUND_LEVEL1"));
        // Asks for level 3 while level 1 still plays. The next refresh must leave both the sound
        // and prevFGSound as they are.
        game.curFGSound = 3;
        game.RefreshLevel();
        Assert.Equal((true, false, 1), (SoundsScript.IsPlaying("SKRN_FG_BACKGROUND_LEVEL1"), SoundsScript.IsPlaying("SKRN_FG_BACKGROUND_LEVEL3"), game.prevFGSound));
        // Once level 1 no longer plays, the same call starts level 3 and moves prevFGSound on to
        // 3.
        SoundsScript.Pause("SKRN_FG_BACKGROUND_LEVEL1");
        game.RefreshLevel();
        Assert.Equal((false, true, 3), (SoundsScript.IsPlaying("SKRN_FG_BACKGROUND_LEVEL1"), SoundsScript.IsPlaying("SKRN_FG_BACKGROUND_LEVEL3"), game.prevFGSound));
    }

    /// <summary>Over the short teaser's win of 5 the ladder stands highest: its top rung stays below the title plate.</summary>
    [Fact]
    public void TheLaddersTopRungStaysBelowTheTitlePlate()
    {
        // The stake is left as the scene starts with it; the win of 5 is checked before the ladder
        // opens because the ladder's height depends on it.
        mGame.Spin(TestMode.WINTEST_9);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 6000, "the gamble offer");
        Assert.Equal(5, Slotgame.GetWinSum());

        List<DrawItem> drawn = mGame.OpenLadder();
        Rect plate = drawn.Single(i => i.Object == SkarnethSceneHost.Game.Logo).ScreenRect;
        Rect top = GameSceneHost.TopRung(drawn);
        Assert.False(top.Overlaps(plate), $"the top rung {top} stands on the title plate {plate}");
    }
}
