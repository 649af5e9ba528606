/*
 * Plays Cindravel from key press to credits in a headless scene and checks plain spins, the rocket
 * feature, the sounds of a win and the loop of wins. A forced spin sets a picture with
 * SetTestMatrix, presses Start and, where later draws must be free, sets NONE again. The server's
 * answer can be read as soon as Press returns, while reels, counters and sounds need the host to
 * be stepped. GameState and GlobalGameState.CurState are read separately, because the model can be
 * finished while the presentation still runs.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Presentation.Widgets;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>The Cindravel scene end to end: panel keys in, the real game server behind the facade.</summary>
public class CindravelSceneTests : IDisposable
{
    /// <summary>
    /// Each test gets a new instance and with it a new scene, so credits start again at 10,000 and
    /// no feature is left over.
    /// </summary>
    private readonly CindravelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void AStakeChangeShowsTheFortyLinesAndTheStakeOfTwoPerLine()
    {
        mGame.Press(CindravelSceneHost.LeftKey);
        mGame.Host.Step(5);

        // One press of the left key brings the stake to 2 on each of the 40 lines, so the wager is
        // 80.
        Assert.Equal(80, GetWager());
        Assert.Equal(40, CindravelWinLinesScript.Lines.Count(line => line.IsLineShown));
        Assert.Equal(80, DandBScript.StakeDigits!.Value);
    }

    [Fact]
    public void APlainSpinShowsTheDrawnWindowAndWaitsAgain()
    {
        mGame.Press(CindravelSceneHost.StartKey);
        Assert.True(CindravelReelsScript.IsRunning);
        // The draw is known while the reels still turn; it is kept here and compared with the
        // symbols once they stand.
        var matrix = GetReelMatrix()!;
        mGame.Host.StepUntil(() => !CindravelReelsScript.IsRunning, 600, "the reels to stop");

        for (int reel = 0; reel < 5; reel++)
        {
            var column = matrix.getExtractAt(reel);
            for (int row = 0; row < 4; row++)
            {
                // The visible window begins SwingOffSize cells into the column: with a size of 2,
                // rows 0 to 3 would be read at 2 to 5.
                Assert.Equal(column.getSymbolAt(column.SwingOffSize + row).Name, CindravelSceneHost.SymbolAt(reel, row));
            }
        }
        Assert.Empty(mGame.Host.Errors);
    }
}

/// <summary>The rocket feature as the scene presents it.</summary>
public class CindravelFeatureSceneTests : IDisposable
{
    private readonly CindravelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void TheTriggerHoldsReelOneAndTheFourReSpinsEachFollowTheirPresentation()
    {
        SetTestMatrix(TestMode.WINTEST_4);
        mGame.Press(CindravelSceneHost.StartKey);
        SetTestMatrix(TestMode.NONE);
        // The model enters the free games with the trigger's answer, before the reels have shown
        // it.
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);

        mGame.Host.StepUntil(() => GetSlotGameResult()!.FreeGameRound == 1, 3000, "the first re-spin");
        CindravelReelGameScript game = CindravelReelGameScript.Instance!;
        Assert.Equal([new(0, 0), new(0, 1), new(0, 2), new(0, 3)], game.pointOnReels);
        Assert.All(game.pointOnReels, cell => Assert.True(game.IsRocketPlaced(cell)));
        // Of the 20 cells the four of the first reel hold rockets, which leaves 16 without one.
        Assert.Equal(16, game.screenSymbols.Keys.Count(cell => !game.IsRocketPlaced(cell)));
        Dictionary<string, object> round1 = GetSlotGameResult()!.getParameters();
        Assert.Equal([0], (List<int>)round1["REEL_ID_ROCKET"]);
        Assert.Equal(4, ((List<Point>)round1["OLD_ROCKET_SYMBOL"]).Count);
        // Only the trigger's stake of 40 has been taken, so the first re-spin cost nothing.
        Assert.Equal(10_000 - 40, DandBScript.CreditsDigits!.Value);

        // frame by frame: the round the model has played, and whether the reels turn (a frame after an answer that
        // holds no slot result, which the game reads as nothing new, is left out)
        var trace = new List<(int Round, bool Running)>();
        mGame.Host.StepUntil(() =>
        {
            if (GetSlotGameResult() is { } result)
                trace.Add((result.FreeGameRound, CindravelReelsScript.IsRunning));
            return GameState != GlobalGameState.Type.GS_FREEGAME;
        }, 6000, "the feature's end");
        // The model leaves the free games with the last draw, so the last presentation still has
        // to play out.
        mGame.StepUntilIdle();

        List<int> rounds = [.. trace.Select(t => t.Round).Where((r, i) => i == 0 || r != trace[i - 1].Round)];
        // Round 0 belongs to results that are not re-spins and is left out. Each round must appear
        // once and in order, so a skipped or repeated re-spin fails.
        Assert.Equal([1, 2, 3, 4], rounds.Where(r => r > 0));
        for (int i = 1; i < trace.Count; i++)
        {
            // Only a change of round counts, and round 1 is exempt because it had already been
            // drawn when the trace began. For the step from 2 to 3, the frame before must have
            // standing reels and some earlier frame of round 2 must have turning ones, so a
            // presentation that was left out fails as well.
            if (trace[i].Round != trace[i - 1].Round && trace[i].Round > 1)
            {
                // the next re-spin is asked for only once the presentation before it has turned its reels and stopped
                Assert.False(trace[i - 1].Running, $"re-spin {trace[i].Round} asked for while the reels turned");
                int before = trace[i - 1].Round;
                Assert.Contains(trace.Take(i), t => t.Round == before && t.Running);
            }
        }
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.Equal(0, CindravelReelGameScript.curReelSpin);
        Assert.Empty(game.screenSymbols);
        // Rockets already destroyed may still be in the list, so only the living ones are checked
        // for their new name.
        Assert.All(game.nonWinningRockets.Where(s => IsAlive(s)), s => Assert.Equal(CindravelSymbolScript.FireworksName, s.GameObject.Name));
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// The small rockets over the reels count the re-spins still to come, as the banner does: four beside its
    /// "4 RAKETEN-DREHUNGEN", one fewer from the start of each re-spin, none left in the last.
    /// </summary>
    [Fact]
    public void TheSmallRocketsCountTheReSpinsToComeAsTheBannerDoes()
    {
        SetTestMatrix(TestMode.WINTEST_4);
        mGame.Press(CindravelSceneHost.StartKey);
        SetTestMatrix(TestMode.NONE);
        CindravelReelGameScript game = CindravelReelGameScript.Instance!;
        // Counts living objects, not list entries, because a rocket that has been taken away may
        // still stand in the list.
        int Standing() => game.smallRockets.Count(IsAlive);
        // Sets keep each distinct pair once, however many frames show it, so a single frame with a
        // wrong count adds a pair and fails the comparison below.
        var banner = new HashSet<(long Number, int Rockets)>();
        var reSpins = new HashSet<(int ReSpin, int Rockets)>();
        mGame.Host.StepUntil(() =>
        {
            if (game.featureBanner is { IsShown: true, Number: { } number })
            {
                banner.Add((number.Value, Standing()));
            }
            // The count is read only while the reels turn, which leaves out the frames between two
            // re-spins.
            if (CindravelReelGameScript.curReelSpin > 0 && CindravelReelsScript.IsRunning)
            {
                reSpins.Add((CindravelReelGameScript.curReelSpin, Standing()));
            }
            // the last re-spin's draw ends the model's free games; its presentation runs on after it
            return GameState != GlobalGameState.Type.GS_FREEGAME && CindravelReelGameScript.curReelSpin == 0;
        }, 6000, "the feature's end");

        Assert.Contains((4L, 4), banner);
        Assert.DoesNotContain(banner, shown => shown.Number == 4 && shown.Rockets != 4);
        // The rockets left are four minus the number of the re-spin, so the third runs under one
        // and the fourth under none.
        Assert.Equal([(1, 3), (2, 2), (3, 1), (4, 0)], reSpins.Order());
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// A full screen in a re-spin ends the feature after its presentation with 40 five-rocket lines; a win that large
    /// offers no gamble, only FINISH_GAME while the model still names the free games, and must still be collected.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AFullScreenInAReSpinEndsTheFeatureAndItsWinTooLargeToGambleIsCollected(int fullScreenRound)
    {
        SetTestMatrix(TestMode.WINTEST_4);
        mGame.Press(CindravelSceneHost.StartKey);
        SetTestMatrix(TestMode.NONE);
        // For case 1 the round waited for is 0, the trigger's own result, so the full screen is
        // forced on the very first re-spin. For case 3 two ordinary re-spins go before it.
        mGame.Host.StepUntil(() => GetSlotGameResult()!.FreeGameRound == fullScreenRound - 1, 6000, "the re-spin before the full screen");
        SetTestMatrix(TestMode.WINTEST_6);
        // reel runs begun once the full screen is drawn: only its own presentation
        int runs = 0;
        bool running = false, drawn = false;
        mGame.Host.StepUntil(() =>
        {
            // Once set, drawn stays set, so answers that follow without the parameter do not stop
            // the count.
            drawn |= GetSlotGameResult()!.getParameters().ContainsKey("ROCKET_FULL_SCREEN");
            // Adds one only where the reels change from standing to turning; a run that lasts many
            // frames counts once.
            runs += drawn && CindravelReelsScript.IsRunning && !running ? 1 : 0;
            running = CindravelReelsScript.IsRunning;
            // Waits on the presentation's state, since the model may be done while the full screen
            // is still being shown.
            return drawn && GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME;
        }, 6000, "the feature's end");
        SetTestMatrix(TestMode.NONE);

        Assert.True((bool)GetSlotGameResult()!.getParameters()["ROCKET_FULL_SCREEN"]);
        Assert.Equal(1, runs);
        Assert.Equal(40, GetSlotLineWin().Count);
        Assert.All(GetSlotLineWin(), win => Assert.Equal(("ROCKET", 5, 1000L), (win.Symbol.Name, win.size(), win.WinSum)));
        Assert.False(IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE));
        // Taking the sounds empties the record, so the check below hears only what is played from
        // here to the collect.
        mGame.TakeSounds();

        mGame.StepUntilIdle();

        Assert.DoesNotContain("Vorauswahl", mGame.TakeSounds());
        // The stake of 40 goes out and 40 lines of 1,000 come in, which makes 49,960.
        Assert.Equal(10_000 - 40 + 40_000, Credits);
        Assert.Equal(GlobalGameState.Type.GS_MAINGAME, GameState);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// Null and anything that is not an engine object count as not alive, so list entries can be
    /// passed in unchecked.
    /// </summary>
    private static bool IsAlive(object? obj) => obj is SlotKiosk.Engine.EngineObject e && SlotKiosk.Engine.EngineObject.IsAlive(e);
}

/// <summary>The sounds of a win show: the bell, the pings and the summary.</summary>
public class CindravelWinSoundTests : IDisposable
{
    private readonly CindravelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Each stake is tested on both sides of its limit of 40 stakes: 40 × 40 = 1,600 stays silent
    /// and 1,601 rings, as do 8,000 and 8,001 at a stake of 200.
    /// </summary>
    [Theory]
    [InlineData(40, 1600, false)]
    [InlineData(40, 1601, true)]
    [InlineData(200, 8000, false)]
    [InlineData(200, 8001, true)]
    public void OnlyAWinAboveFortyStakesRingsTheBell(int wager, long winSum, bool rings)
    {
        // The bell has number 0, so a silent win must give a negative number; a check for a number
        // above 0 would lose the bell.
        Assert.Equal(rings, CindravelReelGameScript.BellSoundNumber(wager, winSum) >= 0);
    }

    [Fact]
    public void TheBellStandsFirstInTheSoundSetAndRingsAtNumberNought()
    {
        Assert.Equal(0, SoundsScript.GetSndNr(CindravelSounds.Bell));

        SetTestMatrix(TestMode.WINTEST_6);
        mGame.TakeSounds();
        mGame.Press(CindravelSceneHost.StartKey);
        mGame.StepUntilIdle();

        List<string> sounds = mGame.TakeSounds();
        int bell = sounds.IndexOf(CindravelSounds.Bell);
        Assert.True(bell >= 0, string.Join(", ", sounds));
        // IndexOf gives −1 for a sound that was not played, so a missing first ping fails here
        // too.
        Assert.True(bell < sounds.IndexOf(CindravelSounds.PingOf(1)), string.Join(", ", sounds));
    }

    /// <summary>
    /// The cases stand at the edges of the steps: 4 and 5, 9 and 10, 29 and 30, 249 and 250 fall on
    /// either side of a change, and 250 gives the highest sound.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    [InlineData(9, 4)]
    [InlineData(10, 5)]
    [InlineData(29, 5)]
    [InlineData(30, 6)]
    [InlineData(249, 6)]
    [InlineData(250, 7)]
    public void TheSummarySoundFollowsTheStakesWon(int multiples, int sound)
    {
        Assert.Equal(sound, CindravelWinLinesScript.SummarySoundNumber(multiples));
    }

    /// <summary>
    /// The division drops the remainder: 39 at a stake of 40 is 0 stakes and gives sound 1, while
    /// 40 is one whole stake and gives sound 2.
    /// </summary>
    [Theory]
    [InlineData(39, "CZDR_win_1")]
    [InlineData(40, "CZDR_win_2")]
    public void ASummaryAtStakeFortyCountsWholeStakes(long winSum, string sound)
    {
        Assert.Equal(sound, CindravelWinLinesScript.SummarySoundOf(winSum, 40));
    }

    [Theory]
    [InlineData(1, "CZDR_Ping01")]
    [InlineData(10, "CZDR_Ping10")]
    [InlineData(40, "CZDR_Ping40")]
    public void EveryWinOfAFullScreenHasAPingOfItsOwn(int position, string ping)
    {
        Assert.Equal(ping, CindravelSounds.PingOf(position));
        // Number 0 is a valid place in the set, so a sound that is found gives 0 or more.
        Assert.True(SoundsScript.GetSndNr(ping) >= 0, ping + " is in the sound set");
    }

    [Fact]
    public void AFullScreenPaysItsFortyRocketLinesCollectsAtOnceAndPingsEachWin()
    {
        SetTestMatrix(TestMode.WINTEST_6);
        mGame.TakeSounds();
        mGame.Press(CindravelSceneHost.StartKey);

        // A win with line number 0 belongs to no line, as the feature's trigger does, and is left
        // out.
        List<SlotLineWin> lines = [.. GetSlotLineWin().Where(w => w.LineId > 0)];
        Assert.Equal(40, lines.Count);
        Assert.All(lines, w => Assert.Equal(("ROCKET", 5, 1000L), (w.Symbol.Name, w.size(), w.WinSum)));
        Assert.True((bool)GetSlotGameResult()!.getParameters()["ROCKET_FULL_SCREEN"]);
        // Rockets filling the first reel would otherwise start the re-spins, but a full screen in
        // the main game pays at once without a feature.
        Assert.NotEqual(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.False(IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE) || IsGameActionIdValid(GameActionId.RISK_BLACKRED_CHOICE));
        mGame.StepUntilIdle();

        Assert.Equal(10_000 - 40 + 40_000, Credits);
        List<string> sounds = mGame.TakeSounds();
        Assert.DoesNotContain("Vorauswahl", sounds);
        // The whole list is compared, so each of the 40 pings must sound exactly once and in the
        // order of the wins.
        Assert.Equal([.. Enumerable.Range(1, 40).Select(CindravelSounds.PingOf)], sounds.Where(s => s.StartsWith(CindravelSounds.PingPrefix, StringComparison.Ordinal)));
        Assert.Contains(CindravelSounds.TopWin, sounds);
        Assert.Equal(0, CindravelReelGameScript.curReelSpin);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ATapDuringTheLineShowAddsTheRemainingWinsAtOnce()
    {
        SetTestMatrix(TestMode.WINTEST_2);
        mGame.Press(CindravelSceneHost.StartKey);
        SetTestMatrix(TestMode.NONE);
        int lineWins = GetSlotLineWin().Count(w => w.LineId > 0);
        // The picture must hold enough line wins that some are still to come when the tap lands
        // after the first.
        Assert.True(lineWins >= 5, $"{lineWins} line wins");
        mGame.TakeSounds();
        // Each poll empties the record, so the pings up to and including the first are gone before
        // the tap.
        mGame.Host.StepUntil(() => mGame.TakeSounds().Contains(CindravelSounds.PingOf(1)), 3000, "the first win's ping");

        mGame.Host.Tap(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");

        Assert.DoesNotContain(mGame.TakeSounds(), s => s.StartsWith(CindravelSounds.PingPrefix, StringComparison.Ordinal));
        // The remaining wins make no ping, yet the counter must show the full sum: the tap
        // shortens the show, not the payment.
        Assert.Equal(GetWinSum(), DandBScript.WinningDigits!.Value);
    }

    [Fact]
    public void WithoutAPressTheGambleOfferCollectsAfterTwoHundredPolls()
    {
        SetTestMatrix(TestMode.WINTEST_1);
        mGame.Press(CindravelSceneHost.StartKey);
        SetTestMatrix(TestMode.NONE);
        // The sum is noted before the collect, so the credits can be checked against it
        // afterwards.
        long win = GetWinSum();
        Assert.True(IsGameActionIdValid(GameActionId.RISK_LADDER_CHOICE));
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 3000, "the gamble offer");
        Assert.Contains("Vorauswahl", mGame.TakeSounds());

        int frames = mGame.Host.StepUntil(() => GameState == GlobalGameState.Type.GS_MAINGAME, 3000, "the collect");

        // StepUntil returns the frames it took, and these times the length of a frame give
        // seconds. Two hundred polls in about 20 seconds make a tenth of a second each; the range
        // leaves room for the frames around them.
        Assert.InRange(frames * GameSceneHost.FrameSeconds, 19.5, 21);
        Assert.Equal(10_000 - 40 + win, Credits);
    }
}

/// <summary>The loop of wins after a show.</summary>
public class CindravelWinLoopTests : IDisposable
{
    private readonly CindravelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Forces one spin and returns a copy of its wins in a list of their own. It presses Start, so
    /// the game must be waiting for a spin when it is called.
    /// </summary>
    private List<SlotLineWin> WinsOf(TestMode picture)
    {
        SetTestMatrix(picture);
        mGame.Press(CindravelSceneHost.StartKey);
        SetTestMatrix(TestMode.NONE);
        return [.. GetSlotLineWin()];
    }

    [Fact]
    public void ALoopOfWinsWithoutALineEndsAtOnceInsteadOfTurningOnTheSpot()
    {
        List<SlotLineWin> trigger = WinsOf(TestMode.WINTEST_4);
        Assert.Equal(0, Assert.Single(trigger).LineId);

        // The loop passes over wins without a line, so with nothing else in the list it would go
        // round without ever yielding. A first MoveNext that returns false shows that it ends
        // instead.
        Assert.False(CindravelWinLinesScript.showLoopWin(trigger).MoveNext());
    }

    [Fact]
    public void TheLoopShowsEachLineWinInTurnAndPassesOverTheWinWithoutALine()
    {
        SlotLineWin scatter = Assert.Single(WinsOf(TestMode.WINTEST_4));
        // The trigger has started the feature, which must be played to its end before Start can
        // spin again.
        mGame.StepUntilIdle();
        // the button check that ran the feature ends a few frames after the game stands idle
        mGame.Host.Step(10);
        List<SlotLineWin> lines = [.. WinsOf(TestMode.WINTEST_2).Where(w => w.LineId > 0).Take(2)];
        Assert.True(lines.Count == 2, $"{GameState} {GlobalGameState.CurState} {GetSlotLineWin().Count} {CindravelReelsScript.IsRunning}");
        mGame.StepUntilIdle();
        // the game's own loop sees the stop after its current second
        CindravelWinLinesScript.StopLoopWinnings();
        // These frames let the game's own loop run out, so the line tags read below are lit only
        // by the loop started next.
        mGame.Host.Step(70);

        // The win without a line stands between the two others, so passing over it has to work in
        // the middle of a round.
        CindravelWinLinesScript.ShowLoopWinning([lines[0], scatter, lines[1]]);
        var lit = new List<int>();
        for (int frame = 0; frame < 250; frame++)
        {
            mGame.Host.Step();
            int[] on = [.. CindravelWinLinesScript.Lines.Where(l => l.IsLineTagLit).Select(l => l.LineNumber)];
            // Frames with no tag or several tags lit are ignored, and a number is added only when
            // it differs from the last, so a line that stays lit for many frames gives one entry.
            if (on.Length == 1 && (lit.Count == 0 || lit[^1] != on[0]))
            {
                lit.Add(on[0]);
            }
        }
        CindravelWinLinesScript.StopLoopWinnings();

        // Four entries cover two full rounds and show that the loop starts again at the first win;
        // Take leaves out anything lit after them.
        Assert.Equal([lines[0].LineId, lines[1].LineId, lines[0].LineId, lines[1].LineId], lit.Take(4));
    }
}
