/*
 * Spins forced windows with known wins and checks what the win show plays and moves.
 * SpinUntilShown brings each test to the start of the show, with the recorded sounds taken
 * beforehand. The tests then step frame by frame, as the bell, the shake, the line sounds and the
 * scatter's frames are states that pass. Sounds are compared by name, filtered by prefix or by the
 * list of summaries.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>The bells with the symbols' shake, the summary sounds and the pace of the line show, on the real scene.</summary>
public sealed class NocrathWinShowTests : IDisposable
{
    /// <summary>
    /// The names of these amounts give the window's win at the stake of 5. Wins grow with the
    /// stake: this one pays 300 at 5 and 600 at 10.
    /// </summary>
    private const string ThreeHundred = "Ke Q Ke K K/Ke Ke V V Q/Ke K Ke Ko K";
    private const string FiveHundredFifty = "V A A A A/Sw Ko K V K/Q K Ko J Ko";
    private const string HundredFortyFive = "Ke Q Ke T J/A Ke V Ke Sw/V Ko Ko Q J";
    private const string HundredNinetyFive = "K K V J K/Q K Ko V Fm/K Sw K A A";
    private const string TwoHundred = "Fm V Fm K Q/Q Fm Fm T Fm/K Ke V Q Q";
    private const string NineHundredNinetyFive = "Fm Sw Ke Ko A/Ko V V Ke T/V Ko Fm Ko V";
    private const string SixWins = "V V V V V/A A A A A/A A A A A";

    private readonly NocrathSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Sounds from before the spin are taken first, so a later TakeSounds is about this spin. The
    /// extra frame after the reels stop lets the show begin before a test looks at it.
    /// </summary>
    private void SpinUntilShown(string window)
    {
        mGame.TakeSounds();
        mGame.Spin(window);
        mGame.Host.StepUntil(() => !NocrathSceneHost.ReelsRunning, 900, "the reels");
        mGame.Host.Step();
    }

    /// <summary>
    /// The bell depends on win divided by stake, not on the amount: 600 / 10 = 60 and 1560 / 40 =
    /// 39 ring the 9x bell, 1100 / 10 = 110 the 12x bell. The largest win, 5800 at stake 200, is
    /// only 29 stakes and rings none, which LastBell reports as the text "NULL".
    /// </summary>
    [Theory]
    [InlineData(10, ThreeHundred, 600, "NQX_DickeGlocken9x")]
    [InlineData(10, FiveHundredFifty, 1100, "NQX_DickeGlocken12x")]
    [InlineData(200, HundredFortyFive, 5800, "NULL")]
    [InlineData(40, HundredNinetyFive, 1560, "NQX_DickeGlocken9x")]
    public void ABigWinRingsTheBellOfItsRatioToTheStakeAndShakesAllSymbolsForTheBellsLength(int stake, string window, long win, string bell)
    {
        mGame.SetStake(stake);
        SpinUntilShown(window);
        Assert.Equal(win, GetSlotGameResult()!.WinSum);
        Assert.Equal(bell, NocrathSceneHost.Game.LastBell);
        List<string> sounds = mGame.TakeSounds();
        Assert.Equal(bell == "NULL" ? [] : [bell], sounds.Where(s => s.StartsWith("NQX_DickeGlocken", StringComparison.Ordinal)));
        if (bell == "NULL")
        {
            return;
        }
        NocrathSymbolScript corner = NocrathSceneHost.SymbolAt(0, 0);
        // A set keeps distinct heights only, so three or more mean real movement and not one jump
        // to a new place.
        var heights = new HashSet<float>();
        for (int frame = 0; frame < 30; frame++)
        {
            heights.Add(corner.Transform.LocalPosition.Y);
            Assert.Equal(NocrathSymbolScript.Nearer, corner.Transform.LocalPosition.Z);
            mGame.Host.Step();
        }
        Assert.True(heights.Count >= 3, "the symbols shake");
        // Steps the bell's full length on top of the 30 frames already run, so the shake is over
        // when the position is checked.
        mGame.Host.StepSeconds(SoundsScript.GetClipLength(bell));
        // back on its cell; the win show may raise it nearer
        Assert.Equal((0f, 3 * NocrathScene.Layout.Cell), (corner.Transform.LocalPosition.X, corner.Transform.LocalPosition.Y));
    }

    /// <summary>
    /// At stake 5 the wins are 195, 200 and 995. The first two lie on either side of a change of
    /// sound: 39 stakes play Midwin, 40 play Mid2.
    /// </summary>
    [Theory]
    [InlineData(HundredNinetyFive, 39, "NQX_NocrathNightV4_Midwin")]
    [InlineData(TwoHundred, 40, "NQX_NocrathNightV5_Mid2")]
    [InlineData(NineHundredNinetyFive, 199, "NQX_NocrathNightV3_Topwin")]
    public void TheSummarySoundFollowsTheTotalWinInStakes(string window, int stakes, string summary)
    {
        SpinUntilShown(window);
        Assert.Equal(stakes * 5L, GetSlotGameResult()!.WinSum);
        mGame.Host.StepUntil(() => NocrathWinLinesScript.GetmCurrentSoundName() == summary, 3000, "the summary sound");
        string[] summaries = [.. NocrathSounds.Summaries.Select(s => s.Name)];
        // Comparing the whole filtered list also proves that no second summary was played.
        Assert.Equal([summary], mGame.TakeSounds().Where(summaries.Contains));
    }

    /// <summary>Five line wins and the scatter: each line win sounds its number; the scatter, sixth, shows 0.6 s in silence.</summary>
    [Fact]
    public void AmongSixWinsTheScatterIsShownForAMomentWithoutASound()
    {
        SpinUntilShown(SixWins);
        List<SlotLineWin> wins = [.. GetSlotLineWin()];
        Assert.Equal(6, wins.Count);
        int scatter = wins.FindIndex(w => w.LineId == 0);
        // Line id 0 marks the scatter; index 5 puts it last, after the five line wins.
        Assert.Equal(5, scatter);
        mGame.Host.StepUntil(() => NocrathWinLinesScript.Instance!.sctterBorderClones.Count == 5, 6000, "the scatter's frames");
        Assert.Equal(Enumerable.Range(0, 5).Select(reel => NocrathScene.CellCentre(reel, 0)),
            NocrathWinLinesScript.Instance!.sctterBorderClones.Select(border => new Vector2(border.Transform.Position.X, border.Transform.Position.Y)));
        int framesShown = 0;
        // Counts frames until the scatter's frames go or a sound name is set. A sound during its
        // turn would end the count early and drop the time below 0.55 s.
        mGame.Host.StepUntil(() =>
        {
            framesShown++;
            return NocrathWinLinesScript.Instance!.sctterBorderClones.Count == 0 || NocrathWinLinesScript.GetmCurrentSoundName().Length > 0;
        }, 600, "the scatter to pass");
        Assert.InRange(framesShown * GameSceneHost.FrameSeconds, 0.55, 0.65);
        List<string> lineSounds = [.. mGame.TakeSounds().Where(s => s.StartsWith(NocrathSounds.WinLinePrefix, StringComparison.Ordinal))];
        // Exactly the numbers 1 to 5 in order, so the sixth win added no line sound.
        Assert.Equal(Enumerable.Range(1, 5).Select(n => NocrathSounds.WinLinePrefix + n), lineSounds);
    }

    /// <summary>
    /// The middle row's three K are the only win. ShowWinning is also called directly with it, and
    /// the sounds are taken afterwards, so the silence covers both the round's own show and that
    /// call.
    /// </summary>
    [Fact]
    public void ALoneWinIsShownWithoutALineSoundAndItsTagsOn()
    {
        SpinUntilShown("J T A Q K/K K K A T/T J Q A Q");
        SlotLineWin win = GetSlotLineWin().Single();
        mGame.Host.StepUntil(() => NocrathWinLinesScript.Instance!.WinLinesList[0].IsFrameShown(0), 600, "the win");
        Assert.Equal(0f, NocrathWinLinesScript.ShowWinning([win], win, true, -1, true));
        Assert.True(NocrathWinLinesScript.Instance!.WinLinesList[0].IsTagShown);
        Assert.DoesNotContain(mGame.TakeSounds(), s => s.StartsWith(NocrathSounds.WinLinePrefix, StringComparison.Ordinal));
    }
}
