/*
 * Drives the Ferolind scene through its panel keys and compares what the server reports with what
 * the screen and the sounds show. Most tests first force the symbol of the coming spins, then play
 * and read the result parameters, the wins and the scene objects. PlayOneSpin stops at a collect
 * or gamble offer, so a win can be inspected there, while Spin also collects it. Amounts are for a
 * stake of 10 unless a test raises it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Gamble;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.model.betting.win;
using zyq.server.gamingbase.model.game.risk.ladder;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Ferolind;

/// <summary>The Ferolind scene end to end: panel keys in, the real game server behind the facade.</summary>
public class FerolindSceneTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of this class for each test case, so each starts
    /// with its own host and Dispose ends it.
    /// </summary>
    private readonly FerolindSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void SevenCloversFromANewGameClimbToTheTopAndPayTheDirectWinFromTheSixthOn()
    {
        Assert.Equal(10, GetWager());
        FerolindSceneHost.Force(TestMode.WINTEST_2);
        var levels = new List<int>();
        var jackpots = new List<int>();
        for (int spin = 1; spin <= 7; spin++)
        {
            // Stopping at the offer keeps this spin's result readable; CollectAndWait at the end
            // of the loop then clears the way for the next Start.
            mGame.PlayOneSpin();
            Dictionary<string, object> p = FerolindSceneHost.Parameters;
            levels.Add((int)p["GLUCK_LEVEL"]);
            jackpots.Add((int)p["JackPotValue"]);
            Assert.False((bool)p["BigWinBool"]);
            List<Win> wins = GetSlotGameResult()!.getWinnings();
            if (spin >= 6)
            {
                Win win = Assert.Single(wins);
                // The top of the clover ladder pays 10 times the stake, 10 * 10 = 100, and the
                // seventh clover pays it again.
                Assert.Equal(("Ferolind", 10, 100L), (win.Name, win.WinFactor, win.WinSum));
                Assert.True((bool)p["GLUCK_DW"]);
            }
            else
            {
                Assert.Empty(wins);
            }
            mGame.CollectAndWait();
            Assert.Equal("GLUCK", FerolindSceneHost.Shown);
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 6], levels);
        // The jackpot follows the level, not the number of clovers, so it stays at 100 once the
        // ladder is full.
        Assert.Equal([10, 20, 40, 70, 100, 100, 100], jackpots);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheJackpotButtonCollectsAStandingJackpotWithoutStakeAndKeepsThePicture()
    {
        FerolindSceneHost.Force(TestMode.WINTEST_2);
        mGame.Spin();
        FerolindSceneHost.Force(TestMode.WINTEST_1);
        mGame.Spin();
        // The first clover is worth 10 and the first coin 30. The coin comes last, so it is the
        // picture that has to stay.
        Assert.Equal(40, (int)FerolindSceneHost.Parameters["JackPotValue"]);
        Assert.Equal(FerolindReelGameScript.JackpotActiveFrame, FerolindSceneHost.Game.JackpotButton!.FrameNr);
        long credits = Credits;
        // A joker is set up for the next spin, so if the button turned the reel, the cell would
        // show it and the COIN checks below would fail.
        FerolindSceneHost.Force(TestMode.WINTEST_4);

        mGame.Host.KeyDown(FerolindScene.JackpotKey);
        mGame.Host.Step(3);
        // Holding the key only changes the button's frame; the release collects.
        Assert.Equal(FerolindReelGameScript.JackpotPressedFrame, FerolindSceneHost.Game.JackpotButton.FrameNr);
        mGame.Host.KeyUp(FerolindScene.JackpotKey);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 300, "collect or gamble");

        Win win = Assert.Single(GetSlotGameResult()!.getWinnings());
        Assert.Equal(("BigWin", 40L), (win.Name, win.WinSum));
        Dictionary<string, object> p = FerolindSceneHost.Parameters;
        Assert.Equal("Collect_Jackpot", p["WIN_TYPE"]);
        Assert.Equal((0, 0, 0, 0), ((int)p["GLUCK_LEVEL"], (int)p["COIN_LEVEL"], (int)p["LADYBUG_LEVEL"], (int)p["JackPotValue"]));
        Assert.Equal("COIN", GetReelMatrix()!.getSymbolAt(new zyq.server.gamingbase.slotmachine.line.Point(0, 1)).Name);
        Assert.Equal("COIN", FerolindSceneHost.Shown);
        Assert.True(IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE));
        Assert.Equal(FerolindReelGameScript.JackpotOffFrame, FerolindSceneHost.Game.JackpotButton.FrameNr);

        mGame.CollectAndWait();
        // The credits were read before the press, so a gain of exactly 40 also proves that no
        // stake was taken.
        Assert.Equal(credits + 40, Credits);
        Assert.DoesNotContain(GetGameActions(), a => a.Name == "ACCEPT_WIN");
        Assert.Empty(mGame.Host.Errors);
    }

    [Theory]
    [InlineData("Left")]
    [InlineData("Right")]
    public void WhileAJackpotStandsTheStakeStaysAndTheWarningShows(string button)
    {
        // One clover is enough to make a jackpot of 10 stand, which locks the stake.
        FerolindSceneHost.Force(TestMode.WINTEST_2);
        mGame.Spin();
        // Neither stake button may be lit or flash, before the press or after it, since neither
        // can change the stake now.
        Assert.False(DandBScript.LeftButton!.IsOnFlag || DandBScript.LeftButton.IsFlashingFlag);
        Assert.False(DandBScript.RightButton!.IsOnFlag || DandBScript.RightButton.IsFlashingFlag);
        GameObject warning = FerolindSceneHost.Game.WarningBanner!;
        Assert.False(warning.ActiveSelf);

        mGame.Press(button == "Left" ? GamePanel.LeftKey : GamePanel.RightKey);
        mGame.Host.Step(5);

        Assert.Equal(10, GetWager());
        Assert.True(warning.ActiveSelf);
        Assert.False(DandBScript.LeftButton.IsOnFlag || DandBScript.LeftButton.IsFlashingFlag);
        Assert.False(DandBScript.RightButton.IsOnFlag || DandBScript.RightButton.IsFlashingFlag);
        // The warning goes away by itself, without another key.
        mGame.Host.StepSeconds(5);
        Assert.False(warning.ActiveSelf);
    }

    /// <summary>
    /// The ladder after six clovers (a win of 100) or six ladybugs (3500): its dimming backdrop over the game's own rows (the ladders, the pay table and the
    /// jackpot stand as near as the panel does), ending above the panel's captions, and its rungs drawn, every one of
    /// them: slid down, the lower ones vanished in mid-air over the jackpot button.
    /// </summary>
    [Theory]
    [InlineData(TestMode.WINTEST_2)]
    [InlineData(TestMode.WINTEST_3)]
    public void TheLadderDimsTheGamesRowsAndLeavesThePanelsCaptionsClear(TestMode sixOf)
    {
        FerolindSceneHost.Force(sixOf);
        for (int spin = 1; spin <= 6; spin++)
        {
            // The first five spins win nothing and the sixth fills the ladder, so the loop ends at
            // the offer from which Left opens the gamble.
            mGame.PlayOneSpin();
        }
        Assert.Equal(GlobalGameState.Type.GS_COLLECTORBET, GlobalGameState.CurState);
        mGame.Press(GamePanel.LeftKey);
        mGame.Host.StepUntil(() => LadderRiskScript.Instance is not null, 600, "the ladder");
        // The ladder gets time to finish moving in, so its final position is measured.
        mGame.Host.StepSeconds(2.5);

        List<DrawItem> items = mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems.ToList();
        // Rungs without width are left out, so one that has vanished makes the count fall short of
        // LadderData.
        List<DrawItem> rungs = items.Where(i => i.Path.Contains("/" + LadderRiskScript.LadderName + "/LadderRiskSegment", StringComparison.Ordinal)
            && i.Object.Name is "Segment" or "NullSegment" && i.ScreenRect.Width > 0).ToList();
        Assert.True(rungs.Count == LadderData.Items.Length, $"{rungs.Count} of the ladder's {LadderData.Items.Length} rungs are drawn");
        // The items are in drawing order, so a higher index is drawn later and lies on top.
        int backdrop = items.FindIndex(i => i.Object.Name == LadderRiskScript.BackgroundName);
        Assert.True(backdrop >= 0, "the ladder's backdrop is drawn");
        // If the last item of these rows comes before the backdrop, all the others do too.
        int lastRow = items.FindLastIndex(i => i.Path.StartsWith("Paytable/", StringComparison.Ordinal) || i.Path.StartsWith("Ladders/", StringComparison.Ordinal));
        Assert.True(lastRow >= 0 && lastRow < backdrop, $"{items[lastRow].Path} is drawn over the ladder's backdrop");
        Rect dimmed = items[backdrop].ScreenRect;
        foreach (string caption in new[] { "Gewinn", "Einsatz" })
        {
            int drawn = items.FindIndex(i => i.Text == caption);
            Assert.True(drawn >= 0, $"the panel's caption {caption} is drawn");
            Assert.All(rungs, r => Assert.True(r.ScreenRect.YMin >= items[drawn].ScreenRect.YMax, $"a rung {r.ScreenRect} stands on the caption {caption}"));
            // A caption stays clear in either of two ways: it is drawn after the backdrop, or the
            // backdrop does not reach it.
            Assert.True(drawn > backdrop || !items[drawn].ScreenRect.Overlaps(dimmed),
                $"the ladder's backdrop {dimmed} dims the panel's caption {caption} {items[drawn].ScreenRect}");
        }
    }

    [Fact]
    public void WithoutAJackpotLeftRaisesTheStakeAndThePayTableFollows()
    {
        mGame.Press(GamePanel.LeftKey);
        mGame.Host.Step(5);

        Assert.Equal(20, GetWager());
        // The table shows amounts for the new stake: 10 * 20 = 200 for the full clover ladder and
        // 500 * 20 = 10000 for the big win.
        Assert.Equal(200, SpriteDigitsScript.Find(mGame.Host.FindAny("Paytable/TableLuck/Luck5"))!.Value);
        Assert.Equal(10000, SpriteDigitsScript.Find(mGame.Host.FindAny("Paytable/BigWinValue"))!.Value);
        Assert.False(FerolindSceneHost.Game.WarningBanner!.ActiveSelf);
    }

    [Fact]
    public void AutostartWithALimitOf1000EndsOnTheSpinWhoseJackpotReachesItAndLightsTheJackpotButton()
    {
        for (int i = 0; i < 5; i++)
        {
            mGame.Press(FerolindScene.LimitUpKey);
        }
        Assert.Equal(1000, FerolindSceneHost.Game.AutoRunLimit!.Value);
        FerolindSceneHost.Force(TestMode.WINTEST_3);
        var jackpots = new List<int>();
        // A result left from before autostart is remembered here so that it is not counted as a
        // spin.
        object? seen = GetSlotGameResult();

        mGame.Press(GamePanel.AutostartKey);
        // The condition is evaluated again and again while one result stands, so a jackpot is
        // noted only when the result object changes.
        mGame.Host.StepUntil(() =>
        {
            if (GetSlotGameResult() is { } result && result != seen)
            {
                seen = result;
                jackpots.Add((int)result.getParameters()["JackPotValue"]);
            }
            return !DandBScript.IsAutostartActive;
        }, 3000, "autostart to end");
        // The extra frames would let a wrongly started fourth spin show itself; the ladybug level
        // of 3 below rules one out.
        mGame.Host.Step(120);

        // The third ladybug brings the jackpot to exactly 1000, so reaching the limit is enough to
        // end autostart; it need not be exceeded.
        Assert.Equal([100, 400, 1000], jackpots);
        Assert.Equal(3, (int)FerolindSceneHost.Parameters["LADYBUG_LEVEL"]);
        Assert.True(FerolindSceneHost.Game.isJcackButtonActive);
        Assert.Equal(FerolindReelGameScript.JackpotActiveFrame, FerolindSceneHost.Game.JackpotButton!.FrameNr);
        // The list on the engine also catches errors from the frames that ran after autostart
        // ended.
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>Limit presses at stake 10 from a start index: the limit shown after the last press and the index then.</summary>
    [Theory]
    [InlineData(8, 1, 0, 0)]
    [InlineData(7, 1, 2500, 8)]
    [InlineData(1, -1, 0, 9)]
    [InlineData(1, -2, 2500, 8)]
    public void TheLimitButtonsWrapPastEitherEnd(int startIndex, int presses, int shown, int index)
    {
        // A new game starts at index 0, so the number of upward presses is the start index.
        for (int i = 0; i < startIndex; i++)
        {
            mGame.Press(FerolindScene.LimitUpKey);
        }
        for (int i = 0; i < Math.Abs(presses); i++)
        {
            mGame.Press(presses > 0 ? FerolindScene.LimitUpKey : FerolindScene.LimitDownKey);
        }

        // Both 0 and 9 mean no limit, but each is reached from one side: up from 8 goes to 0, and
        // down from 0 goes to 9.
        Assert.Equal(index, FerolindSceneHost.Game.AutoRunLimitIndex);
        // Without a limit the digits are hidden and the other sprite takes their place, so their
        // value is checked only when they show.
        Assert.Equal(shown != 0, FerolindSceneHost.Game.AutoRunLimit!.GameObject.ActiveSelf);
        Assert.Equal(shown == 0, FerolindSceneHost.Game.TarnexSprite!.ActiveSelf);
        if (shown != 0)
        {
            Assert.Equal(shown, FerolindSceneHost.Game.AutoRunLimit.Value);
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ADevilPlaysTheLosingSoundOnlyWhenItDestroysAJackpot(bool jackpotFirst, bool plays)
    {
        if (jackpotFirst)
        {
            FerolindSceneHost.Force(TestMode.WINTEST_2);
            mGame.Spin();
        }
        FerolindSceneHost.Force(TestMode.WINTEST_6);
        // This takes away the sounds of the clover spin, so the check below hears the devil's spin
        // alone.
        mGame.TakeSounds();

        mGame.Spin();

        Assert.Equal(plays, (bool)FerolindSceneHost.Parameters["devilforfirst"]);
        Assert.Equal(plays, mGame.TakeSounds().Contains(FerolindSounds.Negative));
        Assert.Equal(0, (int)FerolindSceneHost.Parameters["JackPotValue"]);
    }

    /// <summary>From the stop to the end of the spin: the ladder sound and 0.1 s, or 0.3 s and 0.1 s for a still symbol.</summary>
    [Theory]
    [InlineData(TestMode.WINTEST_2, "FRLD_GewLeiter_LowVal1")]
    [InlineData(TestMode.WINTEST_1, "FRLD_GewLeiter_MidVaL1")]
    [InlineData(TestMode.WINTEST_5, "")]
    [InlineData(TestMode.WINTEST_6, "")]
    public void ASpinWithoutAWinEndsAfterItsLadderSoundWithoutACollect(TestMode mode, string ladderSound)
    {
        FerolindSceneHost.Force(mode);
        mGame.Press(GamePanel.StartKey);
        // The start has to be awaited first; otherwise the wait for the stop could be met before
        // the reel has moved.
        mGame.Host.StepUntil(() => FerolindReelsScript.IsRunning, 60, "the reel to start");
        mGame.TakeSounds();
        mGame.Host.StepUntil(() => !FerolindReelsScript.IsRunning, 600, "the reel to stop");
        int stopped = Time.FrameCount;
        bool collected = false;
        mGame.Host.StepUntil(() =>
        {
            // The state is noted at every step, because a collect could come and go before the
            // spin ends.
            collected |= GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET;
            return !FerolindSceneHost.Game.IsPlaying;
        }, 600, "the spin to end");

        // A still symbol, blank or devil, gives 0.3 + 0.1 = 0.4 s; with a ladder sound the clip's
        // length replaces the 0.3.
        float expected = (ladderSound.Length > 0 ? SoundsScript.GetClipLength(ladderSound) : FerolindReelGameScript.StillSymbolPause) + FerolindReelGameScript.NoWinPause;
        Assert.InRange((Time.FrameCount - stopped) * GameSceneHost.FrameSeconds, expected - 0.05, expected + 0.05);
        Assert.False(collected);
        List<string> sounds = mGame.TakeSounds();
        Assert.Equal(ladderSound.Length > 0, sounds.Contains(ladderSound));
        Assert.Contains(GetGameActions(), a => a.Name == "ACCEPT_WIN");
    }

    [Fact]
    public void TheMenuReturnsToTheLobby()
    {
        // The shared host has no lobby to return to, so this test opens a second one with it.
        using var withLobby = new FerolindSceneHost(withLobby: true);
        withLobby.Press(GamePanel.MenuKey);
        withLobby.Host.Step(3);
        Assert.NotNull(withLobby.Host.Find("Lobby"));
        Assert.Null(withLobby.Host.Find("ReelGame"));
    }
}
