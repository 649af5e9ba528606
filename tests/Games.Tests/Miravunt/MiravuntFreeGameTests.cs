/*
 * Plays free-game series in a hosted scene and checks the cells, sounds, banners, credits and game
 * state that come of them. A test triggers a series, forces the window of the coming spins, spins,
 * and steps frames until the scene reaches the wanted state. Results are then read from static
 * members of Slotgame and MiravuntSceneHost, so the order of calls matters: the clone symbol is
 * read only after the trigger, and recorded sounds are emptied before the spin under test. A
 * window is written as three rows split by slashes, with one symbol a reel in each row.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using static zyq.server.Miravunt.MiravuntConfiguration;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// The free games on the real scene: the clone symbol on every reel turns the window into itself after the other
/// wins, the series ends with its banner, a retrigger on the last game plays on.
/// </summary>
public sealed class MiravuntFreeGameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test, so no two tests share a host, and
    /// Dispose ends it after the test.
    /// </summary>
    private readonly MiravuntSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Read from the running game at every access; a series must have been triggered before, or
    /// there is no symbol to build a window from.
    /// </summary>
    private static ReelSymbol Clone => MiravuntSceneHost.Game.CloneSymbol!;

    /// <summary>The clone symbol once on reel 2 and twice on reels 1 and 3, a line of another symbol across the middle.</summary>
    private static string CloneOnEveryReelWithAMiddleLine(out ReelSymbol other)
    {
        // The codes are looked up at run time because the symbol depends on the series; the
        // fillers leave it out, so only the cells placed here hold it.
        string c = MiravuntSceneHost.CodeOf(Clone);
        string[] f = MiravuntSceneHost.FillersBesides(Clone);
        other = MiravuntTable.SymbolOf(f[0]);
        // The clone symbol stands at the top of reels 1 and 3 and at the bottom of reel 2, which
        // leaves six cells to turn; the three f[0] fill the middle row.
        return $"{c} {f[1]} {c}/{f[0]} {f[0]} {f[0]}/{f[2]} {c} {f[3]}";
    }

    [Fact]
    public void TheCloneSymbolOnEveryReelPausesShowsTheOtherWinFirstThenTurnsTheOtherSixCellsAndPaysItsFiveLines()
    {
        mGame.TriggerSeries();
        mGame.Force(CloneOnEveryReelWithAMiddleLine(out ReelSymbol other));
        // Drops what was recorded up to here, so that the sounds taken later belong to this spin
        // alone.
        mGame.TakeSounds();
        mGame.Spin();
        long stopped = Time.FrameCount;
        mGame.StepUntilFreeGameWaits();
        List<SoundStart> sounds = mGame.TakeSoundStarts();

        Assert.True((bool)GetSlotGameResult()!.getParameters()["MIRA_VUNT_TRIGGERED"]);
        List<SlotLineWin> wins = GetSlotLineWin();
        Assert.Equal(5, wins.Count(w => w.Symbol.Id == Clone.Id));
        Assert.Single(wins, w => w.Symbol.Id == other.Id);
        long[] expands = [.. sounds.Where(s => s.ClipName == MiravuntSounds.Expand).Select(s => s.Frame)];
        Assert.Equal(6, expands.Length);
        // Neighbouring starts are paired and their distance in frames turned into seconds; the
        // tolerance is there because a sound can only start on a whole frame.
        Assert.All(expands.Zip(expands.Skip(1)), pair => Assert.Equal(MiravuntReelGameScript.ExpandSeconds, (pair.Second - pair.First) * GameSceneHost.FrameSeconds, 0.02));
        long otherWin = sounds.First(s => s.ClipName == MiravuntSounds.WinStep + 1).Frame;
        Assert.True((otherWin - stopped) * GameSceneHost.FrameSeconds >= MiravuntReelGameScript.CloneWinPause - 0.02, "a pause before the wins");
        Assert.True(otherWin < expands[0], "the other win before the clone symbol spreads");
        Assert.Contains(sounds, s => s.ClipName == MiravuntSounds.WinStep + 5 && s.Frame > expands[^1]);
        // The index runs down one reel after the other: 5 is reel 1, row 2, counted from zero. The
        // suffix on the object's name is cut off to leave the symbol's name.
        Assert.All(Enumerable.Range(0, 9), i => Assert.Equal(Clone.Name, MiravuntSceneHost.NameAt(i / 3, i % 3).Replace("(Clone)", "")));
        Assert.All(Enumerable.Range(0, 9), i => Assert.True(MiravuntSceneHost.CellAt(i / 3, i % 3).IsMarked));
        long win = GetSlotGameResult()!.WinSum;
        // The factors are added unscaled, which holds only at one credit a line.
        Assert.Equal(5L * GetPayTable()!.getWinFactor(Clone, 3) + GetPayTable()!.getWinFactor(other, 3), win);
        int bet = GetWager();
        // The division rounds up to whole stakes: at a bet of 5 a win of 96 gives 100 / 5 = 20 and
        // already rings the first bell. Below 20 no bell is expected.
        string expectedBell = (win + bet - 1) / bet >= 100 ? MiravuntSounds.Bell2 : (win + bet - 1) / bet >= 20 ? MiravuntSounds.Bell1 : "";
        Assert.Equal(expectedBell, sounds.Select(s => s.ClipName).FirstOrDefault(n => n.StartsWith("Bell", StringComparison.Ordinal)) ?? "");
        // one win sound, after the clone symbol's lines, for the whole spin
        SoundStart[] winSounds = [.. sounds.Where(s => s.ClipName.StartsWith(MiravuntSounds.Win, StringComparison.Ordinal) && !s.ClipName.StartsWith(MiravuntSounds.WinStep, StringComparison.Ordinal))];
        // Comparing with a list of one checks the number of win sounds as well as the clip, and
        // the index used next relies on it.
        Assert.Equal([MiravuntReelGameScript.WinSoundOf(win, bet)], winSounds.Select(s => s.ClipName));
        Assert.True(winSounds[0].Frame > expands[^1], "the win sound after the clone symbol spread");
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheCloneSymbolOnReelsOneAndTwoOnlyIsAnOrdinaryFreeGame()
    {
        mGame.TriggerSeries();
        string c = MiravuntSceneHost.CodeOf(Clone);
        string[] f = MiravuntSceneHost.FillersBesides(Clone);
        mGame.Force($"{c} {f[0]} {f[1]}/{f[2]} {c} {f[3]}/{f[4]} {f[5]} {f[0]}");
        mGame.TakeSounds();
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();

        Assert.False((bool)GetSlotGameResult()!.getParameters()["MIRA_VUNT_TRIGGERED"]);
        Assert.DoesNotContain(MiravuntSounds.Expand, mGame.TakeSounds());
        // The bottom cell of reel 1 still shows its filler, so the window was not turned, though
        // the clone symbol's own cell is marked.
        Assert.StartsWith(MiravuntTable.SymbolOf(f[4]).Name, MiravuntSceneHost.NameAt(0, 2));
        Assert.True(MiravuntSceneHost.CellAt(0, 0).IsMarked);
        Assert.False(MiravuntSceneHost.CellAt(0, 2).IsMarked);
    }

    [Fact]
    public void ASeriesWithoutAWinEndsWithTheNoPrizeBannerAndUnlocksTheStakeButtons()
    {
        mGame.TriggerSeries();
        // A forced window stays in force for every following spin until another one replaces it.
        mGame.Force(MiravuntTable.Blank);
        // Stops after nine of the ten games, because the last one leads to a banner and not to
        // another waiting free game.
        for (int round = 1; round < 10; round++)
        {
            mGame.Spin();
            mGame.StepUntilFreeGameWaits();
        }
        Assert.Equal((9, 10), (GetSlotGameResult()!.FreeGameRound, GetSlotGameResult()!.FreeGamesTotal));
        MiravuntFreegamesScript free = MiravuntSceneHost.Game.FreegamesScript!;
        // the clone symbol alone in the corner of the last picture: its mark stands with the banner, not into the main game
        string c = MiravuntSceneHost.CodeOf(Clone);
        string[] f = MiravuntSceneHost.FillersBesides(Clone);
        mGame.Force($"{c} {f[0]} {f[1]}/{f[2]} {f[3]} {f[4]}/{f[5]} {f[0]} {f[2]}");
        mGame.TakeSounds();
        mGame.Spin();
        // Stops while the banner is up, so that the mark can be seen beside it before the scene
        // runs on and clears both.
        mGame.Host.StepUntil(() => free.FreegamesEndBannerNoPrize!.ActiveSelf, 600, "the no-prize banner");
        Assert.False(free.FreegamesEndBanner!.IsShown);
        Assert.True(MiravuntSceneHost.CellAt(0, 0).IsMarked);
        mGame.StepUntilIdle();

        Assert.False(MiravuntSceneHost.CellAt(0, 0).IsMarked);
        Assert.DoesNotContain(MiravuntSounds.EndBanner, mGame.TakeSounds());
        Assert.False(free.FreegamesEndBannerNoPrize!.ActiveSelf);
        Assert.False(free.FGBackground!.ActiveSelf);
        Assert.False(DandBScript.LeftButton!.IsLocked);
        Assert.False(DandBScript.RightButton!.IsLocked);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ASeriesWithAWinEndsWithTheEndBannerShowingItAndMrvBanAndUnlocksTheStakeButtons()
    {
        mGame.TriggerSeries();
        string[] f = MiravuntSceneHost.FillersBesides(Clone);
        mGame.Force($"{f[0]} {f[0]} {f[0]}/{f[1]} {f[2]} {f[3]}/{f[4]} {f[5]} {f[1]}");
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();
        mGame.Force(MiravuntTable.Blank);
        // Starts at 2 because the winning spin above was the first game.
        for (int round = 2; round < 10; round++)
        {
            mGame.Spin();
            mGame.StepUntilFreeGameWaits();
        }
        // Taken before the last game, which is blank and adds nothing, so the banner must show
        // this same sum.
        long win = GetWinSum();
        Assert.True(win > 0);
        MiravuntFreegamesScript free = MiravuntSceneHost.Game.FreegamesScript!;
        mGame.TakeSounds();
        mGame.Spin();
        mGame.Host.StepUntil(() => free.FreegamesEndBanner!.IsShown, 600, "the end banner");

        Assert.Contains(MiravuntSounds.EndBanner, mGame.TakeSounds());
        Assert.Equal(win, free.FreegamesEndBanner!.Number!.Value);
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 900, "the gamble offer of the series' win");
        Assert.False(DandBScript.LeftButton!.IsLocked);
        Assert.False(DandBScript.RightButton!.IsLocked);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ARetriggerOnTheLastFreeGameShowsNoEndBannerAndTheSeriesPlaysOnWithTenMore()
    {
        mGame.TriggerSeries();
        mGame.Force(MiravuntTable.Blank);
        for (int round = 1; round < 10; round++)
        {
            mGame.Spin();
            mGame.StepUntilFreeGameWaits();
        }
        MiravuntFreegamesScript free = MiravuntSceneHost.Game.FreegamesScript!;
        bool endShown = false;
        mGame.Force(MiravuntTable.Trigger);
        mGame.Spin();
        mGame.Host.StepUntil(() =>
        {
            // Looked at on every check and kept, since a banner that came and went would not be
            // seen at the end.
            endShown |= free.FreegamesEndBanner!.IsShown || free.FreegamesEndBannerNoPrize!.ActiveSelf;
            return GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && MiravuntSceneHost.Game.IsWaiting;
        }, 3000, "the free game after the retrigger");

        Assert.False(endShown);
        Assert.True((bool)GetSlotGameResult()!.getParameters()["FREEGAMES_RETRIGGERED"]);
        // The game just played is still number 10, while the total has grown from 10 to 20.
        Assert.Equal((10, 20), (free.Counter!.Round, free.Counter.Total));
        Assert.True(DandBScript.LeftButton!.IsLocked);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheWinOfTheTriggerSpinStaysUncommittedThroughTheSeriesAndIsCollectedAtItsEnd()
    {
        // The top row pays four stakes, 20 credits at a stake of 5; the row of scatters starts the
        // series and adds nothing to the win.
        mGame.Force("LE LE LE/SC SC SC/ME OR PL");
        mGame.Spin();
        MiravuntSceneHost.Unforce();
        mGame.StepUntilPick().Pick(0);
        mGame.StepUntilFreeGameWaits();
        // The stake is already taken and the win not yet paid, which makes this the base for the
        // final comparison.
        long afterStake = Credits;
        mGame.Force(MiravuntTable.Blank);
        for (int round = 1; round <= 10; round++)
        {
            // Checked before each of the ten spins; blank games must leave the sum as the trigger
            // spin made it.
            Assert.Equal(4 * GetWager(), GetWinSum());
            mGame.Spin();
            if (round < 10)
            {
                mGame.StepUntilFreeGameWaits();
            }
        }
        mGame.Host.StepUntil(() => Credits == afterStake + 4 * GetWager(), 3000, "the series' win collected");
    }
}
