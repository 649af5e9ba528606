/*
 * Spins chosen reels on a Saltamor scene run by the test and compares what the game decides with
 * what it shows and plays. Most tests spin through mGame, read the wins from Slotgame's static
 * GetSlotLineWin, step the host until a named moment, check the picture or sounds there, and then
 * finish the spin. The bell and Fan sound tests instead settle a spin on a bare SaltamorTable and
 * pass the odds in directly. The order matters: wins can be read straight after the spin, but
 * frames, glow and loop exist only once the host has been stepped to them.
 */
using SaltamorFrontend;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Saltamor;

/// <summary>Line wins on the real scene at one credit a line: what line 1 pays, how it is shown, its bell and sounds; the pay table.</summary>
public sealed class SaltamorWinShowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets its own scene
    /// host, which Dispose ends.
    /// </summary>
    private readonly SaltamorSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private static SlotLineWin? LineOne() => GetSlotLineWin().SingleOrDefault(w => w.LineId == 1);

    /// <summary>The middle row between rows that start no run on line 1 (other lines may pay beside it).</summary>
    [Theory]
    [InlineData("M M Q J K", "Man", 2, 10)]
    [InlineData("M M M T J", "Man", 3, 50)]
    [InlineData("M M M H J", "Hat", 4, 50)]
    [InlineData("M M F F J", "Fan", 4, 100)]
    [InlineData("M M M M M", "Man", 5, 1000)]
    public void LineOnePaysAsTheWildStrategyGreaterDecidesAndShowsItsFramesOverTheWinningCells(string middle, string symbol, int items, long pays)
    {
        // A Man stands in for other symbols, and the better reading of the line must win. "M M Q J
        // K" is three Queens for 5 (the pay table's 50 at ten credits a line) or two Men for 10,
        // so Man with 2 items is expected. For "M M M H J" three Men and four Hats both pay 50,
        // and the Hat reading is expected.
        mGame.Spin(SaltamorTable.AroundMiddle(middle));
        SlotLineWin win = Assert.IsType<SlotLineWin>(LineOne());
        Assert.Equal((symbol, items, pays), (win.Symbol.Name, win.getItems().Count, win.WinSum));

        // The win is known before anything is drawn, so the frames and symbol depth are checked
        // only once the script reports the line shown.
        mGame.Host.StepUntil(() => SaltamorWinLinesScript.LineOf(1) is { IsLineShown: true }, 600, "line 1 shown");
        Assert.Equal(items, SaltamorWinLinesScript.LineOf(1)!.ShownFrames);
        Assert.All(win.getItems(), item => Assert.Equal(SaltamorSymbolScript.ShownDepth, SaltamorSceneHost.SymbolAt(item.Point.X, item.Point.Y).Transform.LocalPosition.Z));
        mGame.FinishSpin();
        Assert.Empty(mGame.Host.Errors);
    }

    [Theory]
    [InlineData("B M M J K")]
    [InlineData("M Q J K A")]
    public void ABullFirstOrAManBeforeAnEndedRunPaysNothingOnLineOne(string middle)
    {
        // Men do not carry on a run that a Bull begins. In "M Q J K A" the Man makes at most two
        // Queens before the Jack ends the run, and neither that nor a lone Man pays.
        mGame.Spin(SaltamorTable.AroundMiddle(middle));
        Assert.Null(LineOne());
        mGame.FinishSpin();
    }

    [Fact]
    public void FiveMenRingTheTopBellLightTheRedGlowAndTheirSummaryIsTheFiveMenSound()
    {
        // Drops the sounds gathered so far, so the list taken after the spin holds this spin's
        // sounds.
        mGame.TakeSounds();
        mGame.Spin(SaltamorTable.AroundMiddle("M M M M M"));
        mGame.Host.StepUntil(() => SaltamorWinLinesScript.IsRedGlowLit, 900, "the red glow");
        // Checked at the moment the red glow is lit and before FinishSpin moves the show on. Row 1
        // is the middle row, where the five Men lie.
        Assert.All(Enumerable.Range(0, 5), reel => Assert.True(SaltamorSceneHost.SymbolAt(reel, 1).Glow!.ActiveSelf));
        Assert.Equal(SaltamorManAnimScript.SLQ_MAN, SaltamorSceneHost.SymbolAt(0, 1).Animation!.FrameAniName);
        mGame.FinishSpin();
        List<string> sounds = mGame.TakeSounds();
        Assert.Contains(SaltamorSounds.Bell3, sounds);
        Assert.Contains("SLQMan5", sounds);
    }

    /// <summary>
    /// No line wins are passed, so the odds alone choose the bell. The cases sit on the edges: 19
    /// is still below the first bell, 20 and 99 give Bell1, and 100 gives Bell2.
    /// </summary>
    [Theory]
    [InlineData(19, "")]
    [InlineData(20, "Bell1")]
    [InlineData(99, "Bell1")]
    [InlineData(100, "Bell2")]
    public void TheBellFollowsTheOdds(long odds, string bell) => Assert.Equal(bell, SaltamorReelGameScript.BellOf([], odds));

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    [InlineData(5000)]
    public void ALineOfFiveMenRingsTheTopBellAtAnyOdds(long odds)
    {
        // The table settles the spin without the scene's show, which gives a real five-Men win to
        // pair with any odds. At odds 1 no bell would be due by the odds alone, so Bell3 must come
        // from the line itself.
        var table = new SaltamorTable();
        table.Spin(10, SaltamorTable.AroundMiddle("M M M M M"));
        Assert.Equal("Bell3", SaltamorReelGameScript.BellOf([.. table.Played.getWinnings().OfType<SlotLineWin>()], odds));
    }

    [Theory]
    [InlineData(20, "SLQSwin")]
    [InlineData(21, "SLQMwin")]
    [InlineData(99, "SLQMwin")]
    [InlineData(100, "SLQLwin")]
    [InlineData(500, "SLQHwin")]
    public void AFanLineOfFourSoundsByTheOdds(long odds, string sound)
    {
        // The same four-Fan win serves all cases, and the odds argument makes the difference. 20
        // still gives the small sound and 21 the next one, which holds through 99; 100 and 500
        // reach the two above.
        var table = new SaltamorTable();
        table.Spin(10, SaltamorTable.AroundMiddle("F F F F J"));
        SlotLineWin fans = table.Played.getWinnings().OfType<SlotLineWin>().Single(w => w.LineId == 1);
        Assert.Equal(sound, SaltamorSceneHost.Game.GetSoundNameForSlotline(fans, odds));
    }

    [Fact]
    public void ThreeWinsPlayTheEvaluationSoundForEachLineAndLoopAfterTheLast()
    {
        // three Fans start every one of the ten lines
        mGame.TakeSounds();
        mGame.Spin("F F F J K/F F F Q A/F F F T J");
        List<SlotLineWin> wins = GetSlotLineWin();
        Assert.Equal(10, wins.Count);
        // The loop begins after the last line has been shown, so by then each of the ten lines has
        // had its evaluation sound.
        mGame.Host.StepUntil(() => SaltamorSceneHost.Game.mLoopWin is { IsRunning: true }, 1800, "the loop of wins");
        // Taken as the loop starts and before FinishSpin, so that later sounds do not enter the
        // count of ten.
        List<string> sounds = mGame.TakeSounds();
        Assert.Equal(10, sounds.Count(s => s == SaltamorSounds.Evaluation));
        // Comparing the filtered list as a sequence checks that both sounds play once and that the
        // bell comes first.
        Assert.Equal(["Bell1", "SLQSwin"], sounds.Where(s => s is "Bell1" or "SLQSwin"));
        mGame.FinishSpin();
    }

    [Fact]
    public void ThePayTableAtStakeHundredShowsFiveMenTenThousandAndThreeOfHatRoseGuitarHundredFifty()
    {
        // A stake of 100 over ten lines is ten credits a line, so the table shows ten times the
        // one-credit pays: five Men 1000 x 10 = 10,000, four Fans 100 x 10 = 1,000.
        mGame.SetStake(100);
        // Sets the pressed button directly instead of tapping it. The game handles it while the
        // host steps, so the menu must be open before an entry is chosen.
        SaltamorSceneHost.Game.mPressedButton = SaltamorReelGameScript.EnumPressedButtons.DROPDOWNMENU;
        mGame.Host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 300, "the drop-down menu");
        SaltamorSceneHost.Game.OnMenuEntry("Paytable");
        mGame.Host.StepUntil(() => SaltamorPaytableScript.Instance is not null, 600, "the pay table");
        mGame.Host.Step(3);

        long Shown(string display) => mGame.Host.Get<SpriteDigitsScript>(display).Value;
        Assert.Equal((10_000L, 150L, 1_000L, 50L, 1_000L), (Shown("ManDigits5"), Shown("HGRDigits3"), Shown("AKDigits5"), Shown("TJQDigits3"), Shown("FanDigits4")));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ATapOnTheScreenDuringTheLineShowAddsTheWholeWinAtOnceAndGoesOnToTheLoop()
    {
        mGame.TakeSounds();
        mGame.Spin("F F F J K/F F F Q A/F F F T J");
        // Looks at the recorded starts without taking them, so the count at the end still includes
        // the sounds from before the tap.
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName == SaltamorSounds.Evaluation), 900, "the first line shown");
        mGame.Host.TapObject("ReelGame/" + SlotKiosk.Presentation.Gamble.GambleParts.ScreenButtonName);
        mGame.Host.Step(3);
        Assert.Equal(GetWinSum(), DandBScript.WinningDigits!.Value);
        // The limit of 120 is far below the 1800 allowed for the full show of the same reels, so a
        // tap that skipped nothing would run out of steps here.
        mGame.Host.StepUntil(() => SaltamorSceneHost.Game.mLoopWin is { IsRunning: true }, 120, "the loop within the skip's pause");
        // Without a tap these reels give exactly ten evaluation sounds; fewer shows that the
        // remaining lines were skipped.
        Assert.True(mGame.TakeSounds().Count(s => s == SaltamorSounds.Evaluation) < 10);
        mGame.FinishSpin();
        Assert.Empty(mGame.Host.Errors);
    }
}
