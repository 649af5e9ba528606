/*
 * Drives the scene with panel keys and taps, and checks credits, game state, sounds and scene
 * objects after each stage of a round. SpinOn fixes the picture of the next spin where a test
 * needs a known win: suns everywhere, two cherries, or a win of forty stakes. TakeSounds empties
 * the sound record, so calling it before an action limits the later check to what that action
 * caused. Waits are counted in frames through StepUntil. Game values come from the static facade,
 * which serves the host in use.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>The Torvello scene end to end: panel keys in, the real game server behind the facade.</summary>
public class TorvelloSceneTests : IDisposable
{
    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The picture must be in place before the start key is pressed, because that press requests
    /// the spin's result.
    /// </summary>
    private void SpinOn(TestMode picture)
    {
        SetTestMatrix(picture);
        mGame.Press(GamePanel.StartKey);
    }

    [Fact]
    public void ASpinTakesTheStakeAtOnceAndTheCreditsDisplayFollows()
    {
        mGame.TakeSounds();
        mGame.Press(GamePanel.StartKey);

        Assert.Equal(9995, Credits);
        Assert.True(TorvelloSceneHost.ReelsRunning);
        Assert.Contains(mGame.TakeSounds(), s => s.StartsWith("Walzenlauf", StringComparison.Ordinal));
        // The display follows the credits with a delay. The wait also ends when the reels stop, so
        // a display that lags too long fails on the value in the next line and not on a timeout.
        mGame.Host.StepUntil(() => DandBScript.CreditsDigits!.Value == 9995 || !TorvelloSceneHost.ReelsRunning, 600, "the display");
        Assert.Equal(9995, DandBScript.CreditsDigits!.Value);
        mGame.StepUntilIdle();
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void SunOnEveryCellAtStakeTwentyFivePaysFiveTopWinsAndCollectsAtOnce()
    {
        mGame.Press(GamePanel.LeftKey);
        mGame.Press(GamePanel.LeftKey);
        Assert.Equal(25, GetWager());
        mGame.TakeSounds();

        SpinOn(TestMode.WINTEST_1);
        List<SlotLineWin> wins = GetSlotLineWin();
        // The ids are sorted first, so the order in which the facade lists the wins does not
        // matter here.
        Assert.Equal([1, 2, 3, 4, 5], wins.Select(w => w.LineId).Order());
        Assert.All(wins, w => Assert.Equal(25_000, w.WinSum));
        // Without the ladder action there is no decision to wait for, which is why the win is
        // collected at once and the offer sound must be missing below.
        Assert.False(IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE));
        mGame.StepUntilIdle();

        Assert.Equal(10_000 - 25 + 125_000, Credits);
        Assert.Equal("Sun", TorvelloSceneHost.SymbolAt(4, 2));
        List<string> sounds = mGame.TakeSounds();
        Assert.DoesNotContain("Vorauswahl", sounds);
        // The filter keeps the order of the sounds, so this fixes the whole sequence: the bell,
        // one part for each of the five lines, then the summary. The win is 125,000 / 25 = 5,000
        // stakes, which selects TRVB_WinTop.
        Assert.Equal(["Glocke20sec", "TRVB_Win5Part_1", "TRVB_Win5Part_2", "TRVB_Win5Part_3", "TRVB_Win5Part_4",
            "TRVB_Win5Part_5", "TRVB_WinTop"], sounds.Where(s => s.StartsWith("TRVB_", StringComparison.Ordinal) || s == "Glocke20sec"));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TwoCherriesPayFiveOfferTheGambleAndLeftOpensTheLadder()
    {
        SpinOn(TestMode.WINTEST_2);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the gamble offer");

        Assert.Equal(5, Assert.Single(GetSlotLineWin()).WinSum);
        Assert.Contains("Vorauswahl", mGame.TakeSounds());
        // The win of 5 is not yet in the credits: 10,000 − 5 = 9,995 holds as long as the offer is
        // open.
        Assert.Equal(9995, Credits);
        mGame.Press(GamePanel.LeftKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_LADDERRISK, 600, "the ladder");

        Assert.Equal(GlobalGameState.Type.GS_LADDERRISK, GameState);
        Assert.NotNull(mGame.Host.Find("LadderRiskScript"));
    }

    [Fact]
    public void LeftCyclesTheStakesWithBetAndMaxBetAtTheTopRightJumpsToTheTop()
    {
        mGame.TakeSounds();
        // Sounds are taken after each press, so every entry pairs a stake with the sounds of its
        // own press.
        var seen = new List<(int, bool)>();
        for (int press = 0; press < 6; press++)
        {
            mGame.Press(GamePanel.LeftKey);
            List<string> sounds = mGame.TakeSounds();
            Assert.Contains("Bet", sounds);
            seen.Add((GetWager(), sounds.Contains("MaxBet")));
            Assert.Equal(GetWager(), DandBScript.StakeDigits!.Value);
        }
        // Six presses make one full round from the initial 5 back to 5, and only the step to 200
        // plays MaxBet.
        Assert.Equal([(10, false), (25, false), (50, false), (100, false), (200, true), (5, false)], seen);

        mGame.Press(GamePanel.RightKey);
        // The jump goes from 5 straight to 200, past the stakes between.
        Assert.Equal(200, GetWager());
        Assert.Contains("MaxBet", mGame.TakeSounds());
    }

    [Fact]
    public void FortyTimesTheStakeRingsTheBellBeforeTheSummary()
    {
        mGame.TakeSounds();
        SpinOn(TestMode.WINTEST_3);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");

        // At stake 5 this is 200 / 5 = 40 stakes, the lowest factor with the TRVB_WinBig summary.
        Assert.Equal(200, GetSlotGameResult()!.WinSum);
        List<string> sounds = mGame.TakeSounds();
        Assert.DoesNotContain(sounds, s => s.StartsWith("TRVB_Win5Part_", StringComparison.Ordinal));
        int bell = sounds.IndexOf("Glocke20sec");
        // IndexOf returns −1 for a missing sound, so the lower bound of 0 catches a missing bell,
        // and a missing summary makes the upper bound −2, which fails too.
        Assert.InRange(bell, 0, sounds.IndexOf("TRVB_WinBig") - 1);
    }

    [Fact]
    public void TheBlackRedScreenOpensBehindTheFullScreenFade()
    {
        SpinOn(TestMode.WINTEST_2);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 1200, "the gamble offer");
        mGame.Press(GamePanel.RightKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_BLACKREDRISK, 120, "the black/red state");

        // The state changes before the screen exists: the script object must still be missing
        // during the fade, and the fade flag must be down once it appears.
        Assert.True(CrossFadeScript.IsFadingFlag);
        Assert.Null(mGame.Host.Find(BlackRedRiskTemplates.ScriptObject));
        mGame.Host.StepUntil(() => mGame.Host.Find(BlackRedRiskTemplates.ScriptObject) is not null, 120, "the black/red screen");
        Assert.False(CrossFadeScript.IsFadingFlag);
        Assert.Empty(mGame.Host.Errors);
    }

    [Theory]
    [InlineData(1, "Green")]
    [InlineData(3, "Green")]
    [InlineData(4, "Yellow")]
    [InlineData(5, "Red")]
    [InlineData(8, "Yellow")]
    [InlineData(9, "Red")]
    [InlineData(10, "Yellow")]
    [InlineData(6, "Orange")]
    [InlineData(11, "Orange")]
    public void EachLineOutlinesItsCellsInTheColourOfItsNumber(int line, string color)
    {
        Assert.Equal(color, TorvelloWinLineScript.FrameColorOf(line));
        if (line <= 5)
        {
            SpriteScript frame = mGame.Host.FindAny($"WinLines/{line - 1}/Frame0")!.GetComponent<SpriteScript>()!;
            // The name alone could match without a usable texture, so its validity is compared
            // too.
            Assert.Equal((color, true), (frame.TextureName, frame.IsValidTextureName));
        }
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 39 is still medium and 40 big, 200 is still huge
    /// and 201 top.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "TRVB_WinTiny")]
    [InlineData(3, "TRVB_WinTiny")]
    [InlineData(4, "TRVB_WinVerySmall")]
    [InlineData(7, "TRVB_WinVerySmall")]
    [InlineData(8, "TRVB_WinSmall")]
    [InlineData(15, "TRVB_WinSmall")]
    [InlineData(16, "TRVB_WinMedium")]
    [InlineData(39, "TRVB_WinMedium")]
    [InlineData(40, "TRVB_WinBig")]
    [InlineData(79, "TRVB_WinBig")]
    [InlineData(80, "TRVB_WinHuge")]
    [InlineData(200, "TRVB_WinHuge")]
    [InlineData(201, "TRVB_WinTop")]
    [InlineData(5000, "TRVB_WinTop")]
    public void TheSummarySoundFollowsTheWinInWholeStakes(long factor, string sound) =>
        Assert.Equal(sound, TorvelloWinLinesScript.SummarySoundOf(factor));

    [Fact]
    public void ARefusedSpinLeavesTheGameWaitingAndALaterSpinPlays()
    {
        // Three credits do not cover the stake of 5, so the request is refused.
        Credits = 3;
        mGame.Press(GamePanel.StartKey);
        mGame.Host.Step(5);

        Assert.True(IsLastRequestFailed);
        Assert.False(TorvelloSceneHost.ReelsRunning);
        Assert.Equal(3, Credits);
        // After the refusal the game is in its waiting state with nothing deducted, which is what
        // lets the later spin start.
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GlobalGameState.CurState);

        Credits = 100;
        // the display counts up to the new credits first
        mGame.Host.Step(2);
        mGame.StepUntilIdle();
        mGame.Press(GamePanel.StartKey);
        // The spin that now succeeds takes its stake from the new amount: 100 − 5 = 95.
        Assert.Equal(95, Credits);
        Assert.True(TorvelloSceneHost.ReelsRunning);
    }

    [Fact]
    public void TheMenuStaysInTheGameWhenTheBuildHasNoLobby()
    {
        mGame.Press(GamePanel.MenuKey);
        mGame.Host.Step(3);
        // The game object is still there, so the key neither unloaded the scene nor raised an
        // error.
        Assert.NotNull(mGame.Host.Find("ReelGame"));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheMenuReturnsToTheLobby()
    {
        // This test needs a host of its own, because the one in the field is built without a
        // lobby.
        using var withLobby = new TorvelloSceneHost(withLobby: true);
        withLobby.Press(GamePanel.MenuKey);
        withLobby.Host.Step(3);
        Assert.NotNull(withLobby.Host.Find("Lobby"));
        Assert.Null(withLobby.Host.Find("ReelGame"));
    }

    [Fact]
    public void TheSceneValuesReachTheReelsAndLinesAndASecondGameScriptIsRefused()
    {
        Assert.Equal((int)TorvelloScene.Layout.Cell, TorvelloReelGameScript.GetSymbolHeight());
        Assert.Equal([(1, 0), (2, 1), (3, 2), (4, 3), (5, 4)], TorvelloReelGameScript.getLineIdNumber());

        // The refusal is not thrown at the caller but recorded by the host, so a frame is stepped
        // and the error list searched.
        new GameObject("Second").AddComponent<TorvelloReelGameScript>();
        mGame.Host.Step();
        Assert.Contains(mGame.Host.Errors, e => e.ToString().Contains("ReelsScript is a Singleton", StringComparison.Ordinal));
    }

    [Fact]
    public void AutostartSpinsByItselfAndCollectsEveryWinAtOnce()
    {
        SetTestMatrix(TestMode.WINTEST_3);
        mGame.TakeSounds();
        mGame.Press(GamePanel.AutostartKey);

        // frames, not time: each win rings the 20 s bell; gamble offers waiting out their 200 polls would add 20 s each
        int frames = mGame.Host.StepUntil(() => Credits >= 10_000 + 2 * 195, 9000, "two collected autostart wins");
        // Two wins may take no more than two bells and two collect waits. Dividing by the frame
        // time turns these seconds into the frame count measured above.
        double bound = 2 * (TorvelloSounds.BellSeconds + TorvelloReelGameScript.CollectPolls * TorvelloReelGameScript.PollSeconds);
        Assert.InRange(frames, 1, bound / TorvelloSceneHost.FrameSeconds);
        Assert.False(SoundsScript.IsPlaying("Vorauswahl"));
        // Collecting wins must not switch the autostart off.
        Assert.True(DandBScript.IsAutostartActive);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ATapOnTheScreenDuringTheLineShowSkipsTheRemainingLines()
    {
        SpinOn(TestMode.WINTEST_1);
        mGame.TakeSounds();
        // Waiting for the first line's sound places the tap inside the line show, with later lines
        // still to come.
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName == "TRVB_Win5Part_1"), 1800, "the first line's sound");
        mGame.Host.TapObject("Screen");
        mGame.StepUntilIdle();

        List<string> sounds = mGame.TakeSounds();
        // Only the last part is ruled out, so the test does not depend on how quickly the tap
        // takes effect.
        Assert.DoesNotContain("TRVB_Win5Part_5", sounds);
        // Skipping shortens the show but not the payment: 10,000 − 5 + 25,000 = 34,995.
        Assert.Equal(10_000 - 5 + 25_000, Credits);
        Assert.Empty(mGame.Host.Errors);
    }

    [Theory]
    [InlineData(20_000, false)]
    [InlineData(100, true)]
    public void TheHighscoreLightShowsOnlyWhileTheCreditsBeatTheLowestHighscore(long lowestScore, bool lit)
    {
        // The credits start at 10,000, between the two rows: they beat a lowest score of 100 but
        // not one of 20,000.
        zyq_highScoreMenuScript.msLowestScore = lowestScore;
        mGame.Press(GamePanel.StartKey);
        mGame.StepUntilIdle();

        Assert.Equal(lit, mGame.Host.FindAny("Highscore light")!.ActiveSelf);
    }

    [Fact]
    public void TheGameKeepsTheScreenAwake()
    {
        // A different value is set first, so finding NeverSleep later proves that the running game
        // wrote it.
        Screen.SleepTimeout = 30;
        // The extra half second carries the wait past one refresh interval.
        mGame.Host.StepSeconds(TorvelloReelGameScript.SleepRefreshSeconds + 0.5);

        Assert.Equal(TorvelloReelGameScript.NeverSleep, Screen.SleepTimeout);
    }

    [Fact]
    public void AShownWinOutlinesOnlyTheCellsOnTheReelsItCovers()
    {
        SpinOn(TestMode.WINTEST_2);
        int line = Assert.Single(GetSlotLineWin()).LineId;
        // The frame is looked up by the win's line number minus one; each call reads its current
        // state.
        SpriteScript Frame(int reel) => mGame.Host.FindAny($"WinLines/{line - 1}/Frame{reel}")!.GetComponent<SpriteScript>()!;
        mGame.Host.StepUntil(() => Frame(0).Visible, 1200, "the win's outlines");

        // Two cherries cover the first two reels, so the line's other three frames stay hidden.
        Assert.Equal([true, true, false, false, false], Enumerable.Range(0, 5).Select(r => Frame(r).Visible));
        mGame.StepUntilIdle();
        mGame.Press(GamePanel.StartKey);
        Assert.True(TorvelloSceneHost.ReelsRunning);
        // The next spin must clear the outlines as soon as it starts, while the reels are still
        // running.
        Assert.All(Enumerable.Range(0, 5), r => Assert.False(Frame(r).Visible));
    }
}
